namespace Zuno.App;

/// <summary>
/// The tile of one artist on the artists page: the cover with a spinner until it comes, the name, a like, and the way into
/// the artist's window. Each control has a touch button and a gaze trigger.
/// </summary>
public class ArtistItemController : Component, ICoverTile
{
    public ArtistsContent? ArtistContent;
    public TileMotion? Animator;
    public Image? PosterImage;

    /// <summary>The cover's frame; in the headset it takes the shape of the picture it shows.</summary>
    public UiRect? RatioFilter;

    /// <summary>With <see cref="WatchBtn"/> set too, the watch button shows only while the gaze rests on the tile.</summary>
    public GazeTrigger? PosterTrigger;
    public Button? PosterBtnUI;
    public GazeTrigger? WatchBtn;
    public GazeTrigger? likeNew;
    public Button? likeNewUI;
    public SceneObject? LikeImage;
    public SceneObject? LikeImageSelected;
    public SceneObject? LoadingCircle;
    public Label? NameArtistText;
    public Label? GenresText;

    public Action<bool>? UpdateLikeEvent;
    public Action? UpdateImage;
    public bool liked;

    /// <summary>1 while the cover is there, 0 while it is missing.</summary>
    public int UpdateCount;

    private readonly TileLike like = new();
    private readonly CancellationTokenSource destroyed = new();
    private GazeTrigger? triggerComponent;

    public int IndexPoster { get; set; }

    public bool IsLikePending => like.IsPending;

    /// <summary>Whether a gaze on the tile opens the artist, as the landscape tile's watch button does.</summary>
    protected virtual bool HasWatchButton => true;

    public static Texture? DefaultImage => ResourcesComponent.Textures.DefaultPosterImg;

    public Texture? ImageView
    {
        get => PosterImage?.Texture;
        set
        {
            var picture = value ?? DefaultImage;
            PosterImage?.Texture = picture;
            if (RuntimeVRLoader.Instance?.VrEnabled == true && picture is { Height: > 0 })
            {
                RatioFilter?.Aspect = (float)picture.Width / picture.Height;
            }
        }
    }

    public Texture? ContentImage
    {
        get
        {
            if (ArtistContent is not { } artist)
            {
                return DefaultImage;
            }

            UpdateCount = artist.HorizontalCover is null ? 0 : 1;
            return CoverTile.Coming(artist.HorizontalCover, PosterBtnUI, LoadingCircle);
        }
    }

    public static bool CheckLiked(ArtistsContent artist) => StarPosterItemController.IsLiked(artist);

    public void UpdateLiked()
    {
        LikeImage?.SetActive(!liked);
        LikeImageSelected?.SetActive(liked);
    }

    /// <summary>Fills the tile with an artist as the tables do: record, cover, entrance, liked mark.</summary>
    public void Fill(ArtistsContent artist, int index)
    {
        ArtistContent = artist;
        IndexPoster = index;
        GenresText?.Text = artist.GetGenresArray() is { Length: > 0 } genres ? string.Join(" · ", genres) : "Artist";
        UpdateImage?.Invoke();
        Animator?.SetTrigger("TCreate");
        UpdateLikeEvent?.Invoke(CheckLiked(artist));
    }

    /// <summary>The mark changes at once; the record only when the server took the like, else the mark goes back.</summary>
    public void Like()
    {
        if (ArtistContent is not { } artist)
        {
            return;
        }

        triggerComponent?.Enabled = false;
        like.Toggle(CheckLiked(artist), artist._id, GameSystem.ServerCommunication.LikeArtists, ShowLiked, kept =>
        {
            artist.likedByUser = kept ? "TRUE" : "";
            if (ArtistContent == artist)
            {
                liked = kept;
            }
        }).Forget();
    }

    public void OpenDetailsWindow() => ArtistWindow.Open(ArtistContent, "[ArtistItemController]");

    protected override void OnCreated()
    {
        Animator ??= Owner.Get<TileMotion>();
        triggerComponent = Owner.Get<GazeTrigger>();
        if (HasWatchButton)
        {
            WatchBtn ??= triggerComponent;
        }

        PosterBtnUI ??= Owner.Get<Button>();
        UpdateImage += () => DownloadCover().Forget();
        if ((HasWatchButton && WatchBtn is null) || PosterBtnUI is null)
        {
            return;
        }

        UpdateLikeEvent += value =>
        {
            liked = value;
            UpdateLiked();
        };
        likeNew?.AddOnClickListener(Like);
        likeNewUI?.Clicked += Like;
        WatchBtn?.AddOnClickListener(OpenDetailsWindow);
        PosterBtnUI.Clicked += OpenDetailsWindow;
    }

    protected override void OnUpdate() =>
        CoverTile.Update(this, ArtistContent is not null, DefaultImage, triggerComponent, PosterTrigger, WatchBtn);

    protected override void OnDestroyed()
    {
        destroyed.Cancel();
        destroyed.Dispose();
    }

    private void ShowLiked(bool state)
    {
        LikeImage?.SetActive(!state);
        LikeImageSelected?.SetActive(state);
    }

    private async Task DownloadCover()
    {
        var artist = ArtistContent;
        try
        {
            await GameSystem.Data.DownloadImage(destroyed, artist, "horizontal");
            if (artist == ArtistContent && this.IsAlive())
            {
                NameArtistText?.Text = artist?.name ?? artist?.title ?? "";
            }
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error($"[ArtistItemController] {error.Message}");
        }
    }
}
