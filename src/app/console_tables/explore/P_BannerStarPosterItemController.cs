/*
 * Shows one artist's wide cover in a banner tile. Fill stores the record and raises UpdateImage,
 * whose listener, added on creation, starts the download. OnUpdate then hands the tile to
 * CoverTile each frame, telling it whether an artist is set. Destroying the tile cancels a
 * download still running.
 */
namespace Zuno.App;

/// <summary>A banner's picture of a featured artist; it shows, and does nothing when pressed.</summary>
public sealed class P_BannerStarPosterItemController : Component, ICoverTile
{
    public TileMotion? Animator;
    public Image? PosterImg;
    public Button? PosterUI;
    public SceneObject? LoadingCircle;
    public ArtistsContent? ArtistContent;
    public Action? UpdateImage;

    private readonly CancellationTokenSource destroyed = new();

    public static Texture? DefaultImage => ResourcesComponent.Textures.DefaultArtistPosterImg;

    public Texture? ImageView
    {
        get => PosterImg?.Texture;
        // Setting null shows the default artist picture instead of an empty image.
        set => PosterImg?.Texture = value ?? DefaultImage;
    }

    public Texture? ContentImage =>
        ArtistContent is { } artist ? CoverTile.Coming(artist.HorizontalCover, PosterUI, LoadingCircle) : DefaultImage;

    public void Fill(ArtistsContent artist)
    {
        // Stored before the event is raised, because the download listener reads ArtistContent at
        // that moment.
        ArtistContent = artist;
        UpdateImage?.Invoke();
        Animator?.SetTrigger("TCreate");
    }

    protected override void OnCreated()
    {
        // Parts that the builder has already assigned are kept; the object is searched just for
        // missing ones.
        Animator ??= Owner.Get<TileMotion>();
        PosterUI ??= Owner.Get<Button>();
        UpdateImage += () => CoverTile.Download(destroyed, ArtistContent, nameof(P_BannerStarPosterItemController)).Forget();
    }

    protected override void OnUpdate() => CoverTile.Update(this, ArtistContent is not null, DefaultImage, tileTrigger: null);

    protected override void OnDestroyed()
    {
        destroyed.Cancel();
        destroyed.Dispose();
    }
}
