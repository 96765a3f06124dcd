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
        set => PosterImg?.Texture = value ?? DefaultImage;
    }

    public Texture? ContentImage
    {
        get
        {
            if (ArtistContent is not { } artist)
            {
                return DefaultImage;
            }

            var hasCover = artist.HorizontalCover is not null;
            PosterUI?.Interactable = hasCover;
            LoadingCircle?.SetActive(!hasCover);
            return artist.HorizontalCover;
        }
    }

    public void Fill(ArtistsContent artist)
    {
        ArtistContent = artist;
        UpdateImage?.Invoke();
        Animator?.SetTrigger("TCreate");
    }

    protected override void OnCreated()
    {
        Animator ??= Owner.Get<TileMotion>();
        PosterUI ??= Owner.Get<Button>();
        UpdateImage += () => DownloadCover().Forget();
    }

    protected override void OnUpdate() => CoverTile.Update(this, ArtistContent is not null, DefaultImage, tileTrigger: null);

    protected override void OnDestroyed()
    {
        destroyed.Cancel();
        destroyed.Dispose();
    }

    private async Task DownloadCover()
    {
        try
        {
            await GameSystem.Data.DownloadImage(destroyed, ArtistContent, "horizontal");
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error($"[P_BannerStarPosterItemController] {error.Message}");
        }
    }
}
