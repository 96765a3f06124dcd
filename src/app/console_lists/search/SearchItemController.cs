namespace Zuno.App;

/// <summary>
/// A result of the search page: the video's upright cover, whose watch button says whether a trailer comes first; it opens
/// the video's details.
/// </summary>
public sealed class SearchItemController : ConsoleCoverTile
{
    public PosterContent? PosterContent;
    public TileMotion? Animator;
    public Image? Image;
    public GazeTrigger? PosterTrigger;
    public GazeTrigger? WatchBtn;
    public Button? WatchBtnUI;
    public Image? WatchImg;

    /// <summary>The watch button's faces: a trailer still to see, or the video itself.</summary>
    public static readonly Icon TrailerFace = Icon.Movie;
    public static readonly Icon ContentFace = Icon.PlayCircle;

    private GazeTrigger? triggerComponent;

    public event Action? UpdateImage;

    public override Texture? DefaultImage => ResourcesComponent.Textures.DefaultChannelImg;

    public override Texture? ContentImage => PosterContent is { } poster
        ? PickCover(poster.VerticalCover, poster.VerticalCover, !string.IsNullOrEmpty(poster.verticalCover))
        : DefaultImage;

    protected override Image? CoverImage => Image;

    protected override Button? CoverButton => WatchBtnUI;

    protected override bool HasRecord => PosterContent is not null;

    public void Fill(PosterContent poster, int index, bool enters = true)
    {
        PosterContent = poster;
        IndexPoster = index;
        UpdateImage?.Invoke();
        if (enters)
        {
            Animator?.SetTrigger("TCreate");
        }
    }

    public void OpenDetailsWindow() => StartRoutine(CheckLikes());

    public System.Collections.IEnumerator CheckLikes() => OpenUnlessTyping(NextAction);

    public void NextAction()
    {
        Log.Info("[SearchItemController] NextAction");
        if (PosterContent is { } poster)
        {
            DetailOpening.Content(poster);
        }
    }

    protected override void OnCreated()
    {
        Animator ??= Owner.Get<TileMotion>();
        triggerComponent = Owner.Get<GazeTrigger>();
        WatchImg ??= WatchBtn?.Owner.Get<Image>();
        WatchBtn ??= triggerComponent;
        WatchBtnUI ??= Owner.Get<Button>();

        // Bound when made rather than at the first frame, so that the table's first fill is never lost.
        UpdateImage += () => LoadCover(released => GameSystem.Data.DownloadImage(released, PosterContent, "vertical")).Forget();
        WatchBtn?.AddOnClickListener(OpenDetailsWindow);
        WatchBtnUI?.Clicked += OpenDetailsWindow;
    }

    protected override void OnUpdate()
    {
        ShowWatchFace();
        CoverTile.Update(this, HasRecord, DefaultImage, triggerComponent, PosterTrigger, WatchBtn);
    }

    /// <summary>A trailer not yet seen shows the trailer face while the store holds it; one it lacks is forgotten.</summary>
    private void ShowWatchFace()
    {
        if (PosterContent is not { } poster || WatchBtn is null || WatchImg is null)
        {
            return;
        }

        var face = ContentFace;
        if (!string.IsNullOrEmpty(poster.trailerUrl) && !poster.trailerWatched)
        {
            if (!GameSystem.Data.GetAllContent().Exists(content => content.name == poster.trailerUrl))
            {
                poster.trailerUrl = null;
                return;
            }

            face = TrailerFace;
        }

        if (WatchImg.Icon != face)
        {
            WatchImg.Icon = face;
        }
    }
}
