namespace Zuno.App;

/// <summary>
/// What the my-list tiles of both orientations share: one tile holds a channel, an artist or a video, shows its cover and
/// opens the detail window of its kind.
/// </summary>
public abstract class MyListTile : ConsoleCoverTile
{
    public Channel? ChannelContent;
    public PosterContent? PosterContent;
    public ArtistsContent? ArtistContent;
    public TileMotion? Animator;
    public Image? PosterImage;
    public Button? PosterBtnUI;
    public StateUpdate stateUpdate;

    public event Action? UpdateImage;

    protected override Image? CoverImage => PosterImage;

    protected override Button? CoverButton => PosterBtnUI;

    protected override bool HasRecord => stateUpdate switch
    {
        StateUpdate.Channels => ChannelContent is not null,
        StateUpdate.Artists => ArtistContent is not null,
        StateUpdate.Posters => PosterContent is not null,
        _ => false,
    };

    public override Texture? ContentImage => stateUpdate switch
    {
        StateUpdate.Channels when ChannelContent is { } channel =>
            PickCover(channel.HorizontalCover, channel.HorizontalCover, !string.IsNullOrEmpty(channel.horizontalCover)),
        StateUpdate.Artists when ArtistContent is { } artist =>
            PickCover(artist.HorizontalCover, artist.HorizontalCover, !string.IsNullOrEmpty(artist.horizontalCover)),
        StateUpdate.Posters when PosterContent is { } poster =>
            PickCover(poster.HorizontalCover, poster.HorizontalCover, !string.IsNullOrEmpty(poster.horizontalCover)),
        _ => DefaultImage,
    };

    /// <summary>Fills the tile with a record of any of the three kinds; a place, when given, numbers the tile.</summary>
    public void Fill(object record, int? place = null, bool enters = true)
    {
        switch (record)
        {
            case Channel channel:
                (stateUpdate, ChannelContent) = (StateUpdate.Channels, channel);
                break;
            case ArtistsContent artist:
                (stateUpdate, ArtistContent) = (StateUpdate.Artists, artist);
                break;
            case PosterContent poster:
                (stateUpdate, PosterContent) = (StateUpdate.Posters, poster);
                break;
        }

        if (place is { } number)
        {
            IndexPoster = number;
        }

        UpdateImage?.Invoke();
        if (enters)
        {
            Animator?.SetTrigger("TCreate");
        }
    }

    public void OpenDetailsWindow() => StartRoutine(OpenFunc());

    public System.Collections.IEnumerator OpenFunc() => OpenUnlessTyping(NextAction);

    public void NextAction()
    {
        Log.Info($"[{GetType().Name}] NextAction");
        switch (stateUpdate)
        {
            case StateUpdate.Posters when PosterContent is { } poster:
                DetailOpening.Content(poster);
                break;
            case StateUpdate.Artists when ArtistContent is { } artist:
                DetailOpening.Artist(artist);
                break;
            case StateUpdate.Channels when ChannelContent is { } channel:
                DetailOpening.Channel(channel);
                break;
        }
    }

    protected override void OnCreated()
    {
        Animator ??= Owner.Get<TileMotion>();
        PosterBtnUI ??= Owner.Get<Button>();

        // Bound when made rather than at the first frame, so that the table's first fill is never lost.
        UpdateImage += () => LoadPicture().Forget();
        PosterBtnUI?.Clicked += OpenDetailsWindow;
    }

    /// <summary>What the tile shows besides the cover, once the cover has come.</summary>
    protected virtual void SetupInfo()
    {
    }

    private async Task LoadPicture()
    {
        Log.Info($"UpdateImage - {stateUpdate}");
        var data = GameSystem.Data;
        var loaded = stateUpdate switch
        {
            StateUpdate.Channels => await LoadCover(released => data.DownloadImage(released, ChannelContent)),
            StateUpdate.Artists => await LoadCover(released => data.DownloadImage(released, ArtistContent, "horizontal")),
            _ => await LoadCover(released => data.DownloadImage(released, PosterContent, "horizontal")),
        };
        if (loaded)
        {
            SetupInfo();
        }
    }
}
