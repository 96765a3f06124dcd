namespace Zuno.App;

/// <summary>
/// The tile of one artist: the cover with a spinner until it comes, the liked mark handed in by its row, and the way into
/// the artist's detail window. The tile has no like of its own.
/// </summary>
public sealed class StarPosterItemController : Component, ICoverTile
{
    public TileMotion? Animator;
    public int IndexPoster;
    public Image? PosterImg;

    /// <summary>With <see cref="WatchGaze"/> set too, the watch trigger shows only while the gaze rests on the tile.</summary>
    public GazeTrigger? PosterGaze;
    public GazeTrigger? WatchGaze;
    public Button? PosterUI;
    public SceneObject? LoadingCircle;
    public SceneObject? Like;
    public SceneObject? LikeSelected;
    public Label? NameText;
    public Label? GenresText;
    public ArtistsContent? ArtistContent;

    public Action<bool>? UpdateLikeEvent;
    public bool liked;
    public Action? UpdateImage;

    private readonly CancellationTokenSource destroyed = new();
    private GazeTrigger? triggerComponent;

    public static Texture? DefaultImage => ResourcesComponent.Textures.DefaultArtistPosterImg;

    public Texture? ImageView
    {
        get => PosterImg?.Texture;
        set => PosterImg?.Texture = value ?? DefaultImage;
    }

    public Texture? ContentImage =>
        ArtistContent is { } artist ? CoverTile.Coming(artist.HorizontalCover, PosterUI, LoadingCircle) : DefaultImage;

    /// <summary>The server marks a liked artist with any text at all.</summary>
    public static bool IsLiked(ArtistsContent artist) => !string.IsNullOrEmpty(artist.likedByUser);

    /// <summary>Fills the tile with an artist as the rows do: record, cover, entrance, liked mark.</summary>
    public void Fill(ArtistsContent artist, int index)
    {
        ArtistContent = artist;
        IndexPoster = index;
        NameText?.Text = artist.title ?? artist.name ?? "";
        GenresText?.Text = artist.GetGenresArray() is { Length: > 0 } genres ? string.Join(" · ", genres) : "Artist";
        UpdateImage?.Invoke();
        Animator?.SetTrigger("TCreate");
        UpdateLikeEvent?.Invoke(IsLiked(artist));
    }

    /// <summary>Opens the artist's detail window; a different artist than the one shown last loads it afresh.</summary>
    public void OpenArtist() => ArtistWindow.Open(ArtistContent, "[StarPosterItemController]");

    protected override void OnCreated()
    {
        Animator ??= Owner.Get<TileMotion>();
        triggerComponent = Owner.Get<GazeTrigger>();
        PosterUI ??= Owner.Get<Button>();
        WatchGaze ??= triggerComponent;
        UpdateImage += () => CoverTile.Download(destroyed, ArtistContent, nameof(StarPosterItemController)).Forget();
        if (WatchGaze is null || PosterUI is null)
        {
            return;
        }

        UpdateLikeEvent += value =>
        {
            liked = value;
            Like?.SetActive(!value);
            LikeSelected?.SetActive(value);
        };
        WatchGaze.AddOnClickListener(OpenArtist);
        PosterUI.Clicked += OpenArtist;
    }

    protected override void OnUpdate() =>
        CoverTile.Update(this, ArtistContent is not null, DefaultImage, triggerComponent, PosterGaze, WatchGaze);

    protected override void OnDestroyed()
    {
        destroyed.Cancel();
        destroyed.Dispose();
    }
}
