using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The pieces that the detail windows' layouts share.</summary>
internal static class DetailKit
{
    /// <summary>A control that the headset's gaze presses too: the trigger sits on the button's own object.</summary>
    public static GazeTrigger Gaze(Button button) => button.Owner.Add<GazeTrigger>();

    /// <summary>A heart that shows whether a thing is liked: its two marks lie on one another, and one shows at a time.</summary>
    public static (Button Button, SceneObject Outline, SceneObject Filled) LikeButton(string name, float size = Metrics.TouchSize)
    {
        var outline = Symbol(Icon.HeartOutline, 24).Tint(Palette.Muted).Centered();
        var filled = Symbol(Icon.Heart, 24).Tint(Palette.Pink).Centered().Hidden();
        var button = Tappable(name, outline, filled).Size(size);
        return (button, outline.Owner, filled.Owner);
    }

    /// <summary>The spinner over a cover until its picture comes.</summary>
    public static UiRect CoverSpinner() => Spinner(28).At(Anchor.Center);

    /// <summary>
    /// A sideways strip of item tiles that pulls the window's one-item steps, with its loading, empty and failed looks. The
    /// window itself is shown only while it is the console's target, so the strip's swipes need no page of their own.
    /// </summary>
    public static (UiRect Strip, ContainerPostersComponent Container, ListStatus Status) Strip(string name, string emptyText, float height)
    {
        var view = ScrollRow().Gap(Metrics.Gap).Named(name);
        var container = view.Owner.Add(new ContainerPostersComponent { content = view.Content, scrollRect = view, SelectedTab = PosterWindowTab.Multiplayer });
        var status = ListStatusView(emptyText, Icon.Movie);
        status.Owner.SetActive(false);
        return (Stack(view, status.At(Anchor.Center)).MinHeight(height), container, status);
    }

    /// <summary>The countdown to a start time: days, hours, minutes and seconds, each number over its word.</summary>
    public static UiRect Countdown(DetailContentView view)
    {
        Label Cell() => SectionText().Font(18, FontWeight.Bold).Centered();
        UiRect Box(Label label) => Column(label).Centered().Width(92).Padding(8, 10).Background(Palette.Raised, Metrics.ControlRadius);
        var row = Row(
            Box(view.Day = Cell()),
            Box(view.Hour = Cell()),
            Box(view.Minuts = Cell()),
            Box(view.Seconds = Cell())).Gap(8);
        var block = Column(Row(Symbol(Icon.Clock, 18).Tint(Palette.AccentLight), CaptionText("Starts in")).Gap(6), row).Gap(8)
            .Named("Starts in").Hidden();
        view.Time_Stream = block.Owner;
        return block;
    }
}
