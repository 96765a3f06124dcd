/*
 * Checks that a canvas counts a new layout when something it depends on changes, and none while
 * nothing does. The constructor shows two canvases in one engine: the first holds a row, a
 * scrolling banner and a pinned corner, the second is a control that should be laid out again just
 * when the window itself changes. The theory takes the areas before a change, lets `Apply` make
 * it, steps, and then forces a fresh layout through `NeedsLayout` to compare with.
 */
using static Zuno.Engine.Tests.UiParts;

namespace Zuno.Engine.Tests;

/// <summary>A canvas keeps its layout until something that it depends on changes, and then shows what a fresh one would.</summary>
public sealed class KeptLayoutTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly Label label = new() { Text = "Live" };
    private readonly UiRect block = Sized(40, 20);
    private readonly UiRect marker = Sized(10, 10);
    private readonly UiRect corner = Sized(30, 30).Set(rect => rect.Place(Anchor.BottomRight));
    private readonly UiRect page = Sized(300, 100);
    private readonly ScrollView banner;
    private readonly UiCanvas canvas;
    private readonly UiCanvas other;

    public KeptLayoutTests()
    {
        // The row has no size of its own, and its children stand in one line, so a change to the
        // label or the block also shifts what follows.
        var row = At(0, 0, null, null, Node().Add(label).Rect, block, marker).Add(new RowLayout());
        // Two pages of 300 in a view 300 wide leave the banner something to scroll and glide over.
        banner = Scroller(At(0, 100, 300, 100), Axis.Horizontal, page, Sized(300, 100));
        canvas = engine.Show(row, banner, corner);
        other = engine.Show(Sized(20, 20));
    }

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Each name needs a case in `Apply`; one without would change nothing and fail where the areas
    /// must differ from those before.
    /// </summary>
    public static TheoryData<string> Changes =>
    [
        "text", "width", "hidden", "disabled", "order", "moved", "destroyed", "added", "scale", "faded", "window", "scrolled",
        "glided", "gap",
    ];

    [Fact]
    public void NothingChangedLaysNothingOutAndPicturesStillCount()
    {
        var picture = new RenderTexture(8, 8);
        var image = block.Add(new Image { Texture = picture });
        // Adding the image may itself cost a layout, so the counts are taken after this step.
        engine.Step();
        var layouts = (canvas.Layouts, other.Layouts);

        engine.Step(5);
        // New pixels alter no size, so the drawn item must take up the image's new version without
        // a layout.
        picture.MarkChanged();
        engine.Step();

        Assert.Equal(layouts, (canvas.Layouts, other.Layouts));
        Assert.Equal(image.Version, canvas.Drawing.Single(item => item.Visual == image).Version);
        // The canvas must go on asking for the picture in steps that lay nothing out.
        Assert.Equal(Clock.Frame, picture.LastWantedFrame);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void EachKindOfChangeLaysItsCanvasOutAgainAsAFreshLayoutWould(string change)
    {
        var (before, layouts, othersLayouts) = (Areas(), canvas.Layouts, other.Layouts);

        Apply(change);
        // A glide comes to rest before the fresh layout, which would otherwise find the content a step further on.
        engine.Step(change == "glided" ? 120 : 1);
        var kept = Areas();
        // Forces the layout that serves as the yardstick for the kept areas.
        canvas.NeedsLayout = true;
        engine.Step();

        Assert.NotEqual(before, kept);
        Assert.Equal(Areas(), kept);
        // One of the layouts counted is the forced one, so the change needs at least one more of
        // its own.
        Assert.True(canvas.Layouts > layouts + 1, "the change laid nothing out");
        // A new window shape concerns both canvases; other changes must leave the second one
        // alone.
        Assert.Equal(change == "window" ? othersLayouts + 1 : othersLayouts, other.Layouts);
    }

    private void Apply(string change)
    {
        switch (change)
        {
            case "text":
                label.Text = "Live tonight";
                break;
            case "width":
                block.Width = 80;
                break;
            case "hidden":
                block.Owner.SetActive(false);
                break;
            case "disabled":
                label.Enabled = false;
                break;
            case "order":
                marker.Owner.MoveToFirst();
                break;
            case "moved":
                block.Owner.SetParent(corner.Owner);
                break;
            case "destroyed":
                block.Owner.Destroy();
                break;
            case "added":
                // Placed first in the row, so what stood there before is pushed along.
                block.Owner.Parent!.AddChild(Sized(25, 25).Owner).SiblingIndex = 0;
                break;
            case "scale":
                block.Transform.LocalScale = new Vector3(2, 2, 1);
                break;
            case "faded":
                // Fading out must alter the measured areas too, or the theory's first comparison
                // fails.
                block.Owner.Add(new UiGroup()).Alpha = 0;
                break;
            case "window":
                Window.Orientation = Orientation.Portrait;
                break;
            case "scrolled":
                banner.X = 1;
                break;
            case "glided":
                banner.GlideBy(120);
                break;
            case "gap":
                block.Owner.Parent!.Get<RowLayout>()!.Gap = 12;
                break;
        }
    }

    /// <summary>
    /// Window coordinates in a fixed order, so that two results compare place by place; the block
    /// is read even after it has been destroyed.
    /// </summary>
    private Rect[] Areas() => [.. new[] { label.Rect, block, marker, corner, page }.Select(rect => rect.WindowArea)];
}
