/*
 * Drives a ScrollView by pointer, wheel, keys and changed content, and checks where it rests, what
 * Scrolled reports and whether its content is clicked. Each test builds a 400 by 400 view with
 * Scroller, shows it, acts on it and then lets the engine's clock run so that motion can settle.
 * Position.X is 0 at the left end and 1 at the right, but Position.Y is 1 at the top and 0 at the
 * bottom; Distance counts units from the start.
 */
using static Zuno.Engine.Tests.UiParts;

namespace Zuno.Engine.Tests;

public sealed class ScrollViewTests : IDisposable
{
    private static readonly Vector2 Middle = new(200, 200);

    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(Axis.Horizontal, 50)]
    [InlineData(Axis.Horizontal, 20000)]
    [InlineData(Axis.Vertical, 50)]
    [InlineData(Axis.Vertical, 20000)]
    public void PullingPastEitherEndIsReportedWhateverTheLengthAndSpringsBack(Axis axis, float length)
    {
        var view = Scroller(At(0, 0, 400, 400), axis, Sized(length, length));
        var progress = new List<float>();
        // Turns both axes into one measure, 0 at the start and 1 at the end. Values below 0 or
        // above 1 are pulls past an end.
        view.Scrolled += position => progress.Add(axis == Axis.Horizontal ? position.X : 1 - position.Y);
        var pull = axis == Axis.Horizontal ? new Vector2(150, 0) : new Vector2(0, 150);
        engine.Show(view);

        engine.Drag(Middle, Middle + pull);
        engine.Advance(1);
        Assert.InRange(progress.Min(), -0.5f, -0.1f);
        Assert.Equal(0, progress[^1]);

        // X = 1 is the right end and Y = 0 the bottom, so this one value puts either axis at its
        // end.
        view.Position = new Vector2(1, 0);
        engine.Drag(Middle, Middle - pull);
        engine.Advance(1);
        Assert.InRange(progress.Max(), 1.1f, 1.5f);
        Assert.False(view.IsMoving);
    }

    [Fact]
    public void TheWheelPullsPastTheEndAsAHeldPointer()
    {
        // 510 units in a 400 unit view leave 110 to scroll, which is what one wheel notch covers.
        // The first notch lands on the end, and only the second has nothing left to scroll and
        // pulls.
        var view = Scroller(At(0, 0, 400, 400), Axis.Vertical, Sized(null, 510));
        var pagedWhileHeld = false;
        view.Scrolled += position => pagedWhileHeld |= position.Y < -0.1f && Ui.IsPointerHeld;
        engine.Show(view);
        Hands.MoveTo(Middle);

        Hands.Wheel(-1);
        engine.Advance(1);
        Assert.Equal(0, view.Y, tolerance: 0.001);
        Assert.False(pagedWhileHeld);

        Hands.Wheel(-1);
        engine.Advance(1.5f);
        Assert.True(pagedWhileHeld);
        Assert.False(Ui.IsPointerHeld || view.IsMoving);
    }

    [Theory]
    [InlineData(Axis.Horizontal, Key.Right, Key.Left)]
    [InlineData(Axis.Vertical, Key.Down, Key.Up)]
    public void TheArrowKeysOverAShortListPullItPastEitherEnd(Axis axis, Key towardsEnd, Key towardsStart)
    {
        var view = Scroller(At(0, 0, 400, 400), axis, Sized(100, 100));
        var progress = new List<float>();
        view.Scrolled += position => progress.Add(axis == Axis.Horizontal ? position.X : 1 - position.Y);
        engine.Show(view);
        Hands.MoveTo(Middle);

        engine.Press(towardsEnd);
        engine.Step(3);
        Assert.True(progress.Max() > 1.05f && Ui.IsPointerHeld);
        engine.Advance(1);
        engine.Press(towardsStart);
        engine.Step(3);
        Assert.True(progress.Min() < -0.05f);
    }

    [Fact]
    public void ARowInAPageTakesSidewaysMovesOnlyAndADragIsNoClick()
    {
        var tile = Sized(3000, 300).Add(new Button());
        var row = Scroller(Node(), Axis.Horizontal, tile);
        var page = Scroller(At(0, 0, 400, 400), Axis.Vertical, row, Sized(null, 3000));
        (row.Inertia, page.Inertia) = (false, false);
        var clicks = 0;
        tile.Clicked += () => clicks++;
        engine.Show(page);

        engine.Drag(Middle, Middle + new Vector2(-100, -20));
        Assert.Equal((100, 0), (MathF.Round(row.Distance), page.Distance));
        engine.Drag(Middle, Middle + new Vector2(-20, -50));
        Hands.Wheel(0, x: 1);
        engine.Step();
        Hands.Wheel(-1);
        engine.Advance(1);

        // The row has 100 from the first drag plus 110 from the sideways notch; the page has 50
        // from the second drag plus 110 from the upright notch.
        Assert.Equal((210, 160, 0), (MathF.Round(row.Distance), MathF.Round(page.Distance), clicks));
    }

    [Fact]
    public void AFlingCoastsAndThePressThatStopsItIsNoClick()
    {
        var tile = Sized(null, 5000).Add(new Button());
        var view = Scroller(At(0, 0, 400, 400), Axis.Vertical, tile);
        var clicks = 0;
        tile.Clicked += () => clicks++;
        engine.Show(view);

        engine.Drag(Middle, Middle - new Vector2(0, 150), frames: 5);
        engine.Step(10);
        engine.Click(Middle);
        // The drag alone covers 150, so more than 250 can only come from coasting. The first click
        // stops that motion and does not count; the second finds the view at rest and does.
        Assert.True(view.Distance > 250 && !view.IsMoving);
        engine.Click(Middle);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ChangedContentIsReportedAndNeverPassesForAPull()
    {
        var view = Scroller(At(0, 0, 400, 400), Axis.Vertical, Sized(null, 600));
        engine.Show(view);
        var heard = new List<float>();
        view.Scrolled += position => heard.Add(position.Y);

        view.Content.AddChild(Sized(null, 200));
        view.Y = 0;
        // The content is now 800 high, so the end lies at 800 - 400, although no frame has run
        // since the child was added.
        Assert.Equal(400, view.Distance);
        view.Content.AddChild(Sized(null, 400));
        engine.Step();
        view.Content.DestroyChildren();
        engine.Step();

        // 0 is the jump to the end. Content grown to 1200 keeps its distance of 400 out of 800,
        // which is 0.5, and emptied content is back at the start, 1.
        Assert.Equal([0, 0.5f, 1], heard);
    }

    [Fact]
    public void APagedViewComesToRestOnAWholePage()
    {
        var view = Scroller(At(0, 0, 400, 400), Axis.Horizontal, Sized(400, 9), Sized(400, 9), Sized(400, 9));
        view.Paged = true;
        engine.Show(view);

        engine.Drag(Middle, Middle - new Vector2(130, 0));
        engine.Advance(1);
        // Three pages of 400 leave 800 to scroll, so the second page rests at 400 / 800.
        Assert.Equal(0.5f, view.X, tolerance: 0.001);
        Hands.Wheel(-1);
        engine.Advance(1);
        Assert.Equal(1, view.X, tolerance: 0.001);
    }

    [Fact]
    public void TabBringsTheNextControlIntoView()
    {
        var last = Sized(null, 50).Add(new Button());
        engine.Show(Scroller(At(0, 0, 400, 400), Axis.Vertical, Sized(null, 900), last));

        engine.Press(Key.Tab);
        engine.Advance(1);

        Assert.True(last.IsFocused);
        Assert.Equal(50, last.Rect.WindowArea.Height);
    }
}
