using static Zuno.App.DetailKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The content detail window of each orientation: the cover, the facts, play and trailer, the description.</summary>
internal static class ContentDetailLayouts
{
    /// <summary>The landscape column of texts, a little under half the page, so the cover shows beside it.</summary>
    private const float BodyWidth = 500;

    /// <summary>
    /// Landscape: the wide cover spans the page behind everything, shaded from the left, where the texts, the actions and the
    /// description scroll in a column; a short description leaves the picture, not an empty page.
    /// </summary>
    public static ControllerDetailContent Landscape()
    {
        var (window, view) = New();
        var cover = Cover(WideCover, Spinner(view));
        view._screenshotImage = cover;
        var body = ScrollColumn(Texts(view), Actions(view), Countdown(view), Unavailable(view), About(view)).Gap(18).Width(BodyWidth).MaxWidth(BodyWidth)
            .AlignSelf(Align.Stretch);
        view.block = body;
        var backdrop = Palette.Backdrop;
        var shade = Stack().Named("Shade").With(new Box
        {
            Gradient = Gradient.Horizontal(backdrop, backdrop.WithAlpha(0.94f), backdrop.WithAlpha(0.55f), backdrop.WithAlpha(0.1f)),
            BlocksPointer = false,
        });
        var root = Stack(cover, shade, Row(body, Spacer()).Align(Align.Start).Padding(Metrics.PageMargin, 16)).Clipped().Grow()
            .Named("Video details").Hidden();
        return Finish(root.Owner, window, view);
    }

    /// <summary>Portrait: the wide cover heads the page and fades into it; the texts, the actions and the description follow.</summary>
    public static ControllerDetailContent Portrait()
    {
        var (window, view) = New();
        var cover = Cover(WideCover, Spinner(view), FadeIntoPage(Spacer().Height(0))).Radius(0);
        view._screenshotImage = cover;
        var body = Column(Texts(view), Actions(view), Countdown(view), Unavailable(view), About(view)).Gap(18)
            .Padding(new Edges(Metrics.PageMargin, 0, Metrics.PageMargin, 24));
        var root = ScrollColumn(cover, body).Grow().Named("Video details").Hidden();
        view.block = root;
        return Finish(root.Owner, window, view);
    }

    private static (ControllerDetailContent Window, DetailContentView View) New() =>
        (new ControllerDetailContent(), new DetailContentView { _defaultScreenshotSprite = ResourcesComponent.Textures.DefaultPosterImg });

    private static ControllerDetailContent Finish(SceneObject root, ControllerDetailContent window, DetailContentView view)
    {
        window._detailContentView = view;
        view.DetailsObj = root;
        return root.With(view).With(window).Require<ControllerDetailContent>();
    }

    private static UiRect Spinner(DetailContentView view)
    {
        var spinner = CoverSpinner();
        view._loadingCircleGO = spinner.Owner;
        return spinner;
    }

    /// <summary>Who made it, a programme's airing, its title, and its format and length.</summary>
    private static UiRect Texts(DetailContentView view)
    {
        var flat = Badge("FLAT", Palette.Raised);
        var sphere = Badge("360°", Palette.Raised, Icon.Panorama).Hidden();
        (view.Text2D, view.Text360) = (flat.Owner, sphere.Owner);
        var facts = Row(flat, sphere, Fact(Icon.Clock, view._lenghtVideoText = CaptionText("00:00:00"))).Gap(12);
        view._airing = AiringLine.Build();
        return Column(
            view._nameText = CaptionText().Lines(1),
            view._airing.Owner,
            view._videoTitleText = TitleText().Lines(3),
            facts).Gap(8);
    }

    /// <summary>Play is the window's one main action; the trailer, like and share stand beside it.</summary>
    private static UiRect Actions(DetailContentView view)
    {
        var play = PrimaryButton("Play", Icon.Play).Hidden();
        var trailer = SecondaryButton("Trailer", Icon.Movie).Hidden();
        var (like, outline, filled) = LikeButton("Like");
        var share = IconButton("Share", Icon.Share);
        share.Glyph().Tint(Palette.Muted);
        (view._playButtonUI, view._playButton, view._playContentGO) = (play, Gaze(play), play.Owner);
        (view._playTrailerButtonUI, view._playTrailerButton, view._playTrailerGO) = (trailer, Gaze(trailer), trailer.Owner);
        (view._likeButtonUI, view._likeButton, view._likeImage, view._likeImageSelected) = (like, Gaze(like), outline, filled);
        (view._shareButtonUI, view._shareButton) = (share, Gaze(share));
        return Row(play, trailer, like, share).Gap(12);
    }

    private static UiRect Unavailable(DetailContentView view)
    {
        var notice = Row(Symbol(Icon.Warning, 20).Tint(Palette.Bad), BodyText("This video can't be played right now.").Muted()).Gap(8).Hidden();
        view._unavailableGO = notice.Owner;
        return notice;
    }

    /// <summary>The description, with the buttons that move the texts beside its heading.</summary>
    private static UiRect About(DetailContentView view)
    {
        var up = IconButton("Scroll up", Icon.ChevronUp, 36);
        var down = IconButton("Scroll down", Icon.ChevronDown, 36);
        (view._btnTopUI, view._btnTop, view._btnBottomUI, view._btnBottom) = (up, Gaze(up), down, Gaze(down));
        var heading = Row(SectionText("About"), Spacer(), up, down).Gap(4);
        return Column(heading, view._descriptionText = BodyText().Muted()).Gap(8);
    }
}
