/*
 * Shows a venue's cover by letting a download and a per-frame check meet in the venue object. Fill
 * stores the venue and raises UpdateImage, which starts the download; OnCreated must have run
 * first, since it binds that handler. RefreshImage never touches the picture itself: OnUpdate
 * reads the venue's cover each frame and copies it to the image.
 */
namespace Zuno.App;

/// <summary>A cover of the portrait venues banner. It only shows the venue; pressing it does nothing.</summary>
public sealed class P_BannerVenuesPosterItemController : Component
{
    public TileMotion? Animator;
    public Image? PosterImg;
    public Button? PosterUI;
    public SceneObject? LoadingCircle;
    public DoorContent? DoorContent;

    private readonly CancellationTokenSource _destroyed = new();
    /// <summary>
    /// True once the current venue's download has ended, even by failure; without it a failed cover
    /// would keep the spinner turning.
    /// </summary>
    private bool _coverSettled;

    public event Action? UpdateImage;

    public static Texture? DefaultImage => ResourcesComponent.Textures.DefaultArtistPosterImg;

    public Texture? ImageView
    {
        get => PosterImg?.Texture;
        set => PosterImg?.Texture = value ?? DefaultImage;
    }

    public Texture? ContentImage => DoorContent?.HorizontalCover;

    public void Fill(DoorContent venue)
    {
        (DoorContent, _coverSettled) = (venue, false);
        UpdateImage?.Invoke();
        Animator?.SetTrigger("TCreate");
    }

    protected override void OnCreated()
    {
        Animator ??= Owner.Get<TileMotion>();
        UpdateImage += () => RefreshImage().Forget();
    }

    /// <summary>A venue without a cover, or whose cover could not be had, shows the default picture and ends its spinner.</summary>
    protected override void OnUpdate()
    {
        if (DoorContent is not { } venue)
        {
            if (ImageView != DefaultImage)
            {
                ImageView = DefaultImage;
            }

            return;
        }

        // With a cover named but not loaded, this is true until the download settles; an empty
        // name makes it false at once.
        var isWaiting = venue.HorizontalCover is null && !_coverSettled && !string.IsNullOrEmpty(venue.horizontalCover);
        PosterUI?.Interactable = !isWaiting;
        LoadingCircle?.SetActive(isWaiting);
        var picture = ContentImage ?? DefaultImage;
        if (ImageView != picture)
        {
            ImageView = picture;
        }
    }

    protected override void OnDestroyed()
    {
        // Cancel comes first because it throws on a disposed source.
        _destroyed.Cancel();
        _destroyed.Dispose();
    }

    private async Task RefreshImage()
    {
        var venue = DoorContent;
        try
        {
            await GameSystem.Data.DownloadImage(_destroyed, venue, "horizontal");
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error($"[P_BannerVenuesPosterItemController] {error}");
        }
        finally
        {
            // Fill may have changed the venue during the await, and an earlier download must not
            // settle the newer one.
            if (venue == DoorContent && !_destroyed.IsCancellationRequested)
            {
                _coverSettled = true;
            }
        }
    }
}
