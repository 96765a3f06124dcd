/*
 * Shows one programme's wide cover in a carousel block. Fill stores the record and raises
 * UpdateImage, whose handler, joined in OnCreated, starts the cover's download.
 */
namespace Zuno.App;

/// <summary>A cover of the portrait live page's carousel: it only shows its programme.</summary>
public sealed class P_BannerLivePosterItemController : ConsoleCoverTile
{
    public LiveStreamsContent? LiveStreamContent;
    public TileMotion? Animator;
    public Image? PosterImg;
    public Button? PosterUI;

    public event Action? UpdateImage;

    public override Texture? DefaultImage => ResourcesComponent.Textures.DefaultArtistPosterImg;

    public override Texture? ContentImage => LiveStreamContent is { } live
        ? PickCover(live.HorizontalCover, live.HorizontalCover, !string.IsNullOrEmpty(live.horizontalCover))
        : DefaultImage;

    protected override Image? CoverImage => PosterImg;

    protected override Button? CoverButton => PosterUI;

    protected override bool HasRecord => LiveStreamContent is not null;

    public void Fill(LiveStreamsContent live)
    {
        LiveStreamContent = live;
        // The record is already stored here, because the handler's download reads it from the
        // field.
        UpdateImage?.Invoke();
        Animator?.SetTrigger("TCreate");
    }

    protected override void OnCreated()
    {
        Animator ??= Owner.Get<TileMotion>();
        // LiveStreamContent is read when the download starts, not when the handler is joined, so a
        // reused block loads its latest programme.
        UpdateImage += () => LoadCover(released => GameSystem.Data.DownloadImage(released, LiveStreamContent, "horizontal")).Forget();
    }
}
