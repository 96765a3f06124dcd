/*
 * Sends clicks, drags and rays at controls and checks which of them respond and what they report.
 * Most tests share one button that covers 100 to 200 on both axes, with `Middle` at its centre,
 * and a counter that the constructor hooks to its clicks. A test shows its tree, moves the pointer
 * through `engine` or `Hands`, and then reads the counter, the control's state or a list of events
 * heard. The last two put the canvas into the world and meet it with rays.
 */
using static Zuno.Engine.Tests.UiParts;

namespace Zuno.Engine.Tests;

public sealed class PointingTests : IDisposable
{
    private static readonly Vector2 Middle = new(150, 150);

    private readonly TestEngine engine = new();
    private readonly Button button = At(100, 100, 100, 100, Node().Add(new Label { Text = "Go" })).Add(new Button());
    /// <summary>
    /// Starts at zero for each case, since xUnit creates the class anew.
    /// </summary>
    private int clicks;

    public PointingTests() => button.Clicked += () => clicks++;

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("plain", true)]
    [InlineData("under a text", true)]
    [InlineData("under a box that lets the pointer through", true)]
    [InlineData("under a transparent group", true)]
    [InlineData("over a later canvas of lower order", true)]
    [InlineData("on top of a later box and its own mask", true)]
    [InlineData("under a box", false)]
    [InlineData("under another canvas", false)]
    [InlineData("disabled", false)]
    [InlineData("in a locked group", false)]
    [InlineData("masked away", false)]
    [InlineData("scaled away", false)]
    public void AClickReachesOnlyWhatIsOnTopAndUsable(string situation, bool reaches)
    {
        // The holder ends at 120 while the button reaches to 200, so `Middle` lies outside the
        // holder; without a mask that must not matter.
        var holder = At(0, 0, 120, 120, button);
        var canvas = engine.Show(holder);
        // Covers are added as the canvas's last child and so lie above the holder.
        void Cover(Component cover) => canvas.Owner.AddChild(cover);
        Dictionary<string, Action> arrange = new()
        {
            ["plain"] = () => { },
            ["under a text"] = () => Cover(Node().Add(new Label { Text = "Hint" })),
            ["under a box that lets the pointer through"] = () =>
                Cover(Node(Node().Add(new Box())).Add(new UiGroup { BlocksPointer = false })),
            ["under a transparent group"] = () => Cover(Node().Add(new Box()).Add(new UiGroup { Alpha = 0 })),
            ["over a later canvas of lower order"] = () => engine.Show(Node().Add(new Box())).Order = -1,
            ["on top of a later box and its own mask"] = () =>
            {
                (button.Rect.OnTop, holder.Masks) = (true, true);
                Cover(Node().Add(new Box()));
            },
            ["under a box"] = () => Cover(Node().Add(new Box())),
            ["under another canvas"] = () => engine.Show(Node().Add(new Box())),
            ["disabled"] = () => button.Interactable = false,
            ["in a locked group"] = () => holder.Add(new UiGroup { Interactable = false }),
            ["masked away"] = () => (holder.Masks, holder.Width) = (true, 90),
            ["scaled away"] = () => button.Transform.LocalScale = Vector3.Zero,
        };
        arrange[situation]();

        engine.Click(Middle);

        // The click and `IsReachable` must agree, so a control cannot call itself reachable and
        // then miss the click.
        Assert.Equal((reaches ? 1 : 0, reaches), (clicks, button.IsReachable));
    }

    [Fact]
    public void AGroupThatRefusesSecondClicksTakesOnlyTheFirstClickOfADoubleClick()
    {
        var holder = At(0, 0, 300, 300, button).Add(new UiGroup { RefusesSecondClick = true });
        engine.Show(holder);

        engine.Click(Middle);
        // Stands for the second press of a double click, as the system would report it.
        engine.Click(Middle, clicks: 2);
        Assert.Equal(1, clicks);

        // Elsewhere a double click presses twice, as it always did.
        holder.RefusesSecondClick = false;
        engine.Click(Middle);
        engine.Click(Middle, clicks: 2);
        // One click from before and two from the double click.
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void APressThatEndsElsewhereOrOnARemovedButtonIsNoClick()
    {
        engine.Show(button);
        engine.Drag(Middle, new Vector2(600, 600), release: false);
        // The button stays pressed and keeps the pointer while that is away from it, until the
        // release.
        Assert.True(Ui.HasPointer && button.IsPressed);
        Hands.Button(isDown: false);
        engine.Step(2);
        Assert.False(Ui.HasPointer || button.IsPressed);

        // The other way round: a press that starts beside the button does not take hold of it on
        // arrival.
        engine.Drag(new Vector2(600, 600), Middle, release: false);
        Assert.False(Ui.HasPointer);
        Hands.Button(isDown: false);
        engine.Step();

        engine.Drag(Middle, Middle, release: false);
        // The button goes while it is held, so the release finds nothing to click.
        button.Owner.Destroy();
        Hands.Button(isDown: false);
        engine.Step();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void PointerEventsReportHoverAndDragsInTheirOwnUnits()
    {
        var pad = At(100, 100, 100, 100).Add(new PointerEvents());
        var heard = new List<string>();
        pad.Entered += () => heard.Add("enter");
        pad.Exited += () => heard.Add("exit");
        pad.Dragged += pointer => heard.Add($"drag {pointer.PointIn(pad.Rect).X} {pointer.PointIn(pad.Rect).Y}");
        pad.Released += _ => heard.Add("release");
        engine.Show(pad);

        // One frame carries the pointer from (150, 150) to (230, 120), beyond the pad's right edge
        // at 200.
        engine.Drag(Middle, Middle + new Vector2(80, -30), frames: 1);

        // The pad goes on hearing the drag after the pointer has left it. The position counts from
        // its top left with y up: 230 - 100 gives 130, and 20 below the top gives -20.
        Assert.Equal(["enter", "exit", "drag 130 -20", "release"], heard);
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndReportsOnlyChanges()
    {
        var group = Node().Add(new ToggleGroup());
        var first = At(0, 0, 50, 50).Add(new Toggle { IsOn = true, Group = group });
        var second = At(100, 100, 100, 100).Add(new Toggle { Group = group });
        var heard = new List<string>();
        first.Changed += on => heard.Add($"first {on}");
        second.Changed += on => heard.Add($"second {on}");
        engine.Show(group, first, second);

        engine.Click(Middle);
        // A second click on the toggle that is on must not turn it off, as the group would then
        // have none.
        engine.Click(Middle);
        second.IsOn = true;
        // Turns the second toggle off as well, and neither of the two reports it.
        first.SetSilently(true);

        Assert.Equal(["first False", "second True"], heard);
        Assert.False(second.IsOn);
    }

    [Fact]
    public void ASliderKeepsItsDragInsideAScrollViewAndAListenerMaySnapIt()
    {
        var slider = Sized(200, 40).Add(new Slider { Max = 10 });
        var view = Scroller(At(0, 0, 200, 200), Axis.Vertical, slider, Sized(10, 900));
        // Sets the value from inside its own event; a rounded value rounds to itself, so the
        // snapping settles at once.
        slider.Changed += value => slider.Value = MathF.Round(value);
        engine.Show(view);

        // The pointer travels 150 down and 41 across. The content is 940 high in a view of 200, so
        // the view could scroll if it took the drag.
        engine.Drag(new Vector2(22, 30), new Vector2(63, 180));
        // An x of 63 on a slider 200 wide lies near 3 of 10, and a `Y` of 1 means that the view
        // still stands at its top.
        Assert.Equal((3, 1), (slider.Value, view.Y));

        slider.Value = 99;
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void ACanvasMovesBetweenTheWindowAndTheWorldWhereRaysHitItsFront()
    {
        var canvas = engine.Show(button);
        canvas.Transform.SetLocalPose(new Vector3(0, 0, 5), Quaternion.Identity, new Vector3(0.01f));
        engine.Step();
        // In window mode the pose set above has no effect on where the button is hit.
        Assert.Same(button, Ui.HitAt(Middle)?.Control);

        canvas.Mode = CanvasMode.World;
        engine.Step();
        // `Middle` seen from the window's centre is (-490, 210) with y up, which the scale of 0.01
        // turns into (-4.9, 2.1).
        var before = new Vector3(-4.9f, 2.1f, 0);
        var hit = Assert.Single(Ui.HitsAlong(new Ray(before, Vector3.UnitZ)));
        hit.Control!.PointerClick(hit.Pointer);

        Assert.Equal(1, clicks);
        Assert.Equal(5, hit.Distance, tolerance: 0.001);
        // The button's transform stands at its top left, (100, 100): (100 - 640) and (360 - 100),
        // both times 0.01.
        Assert.True(Vector3.Distance(new Vector3(-5.4f, 2.6f, 5), button.Transform.Position) < 0.001f);
        // From z 9 the ray comes at the canvas from behind, where it must not be hit.
        Assert.Null(Ui.HitAlong(new Ray(before with { Z = 9 }, -Vector3.UnitZ)));
        Assert.Null(Ui.HitAt(Middle));
    }

    /// <summary>
    /// The points lie 5 inside or 5 outside the button's edges, so even a small error in the bend
    /// gives a wrong answer.
    /// </summary>
    [Theory]
    [InlineData(150, 150, true)]
    [InlineData(105, 105, true)]
    [InlineData(195, 195, true)]
    [InlineData(205, 150, false)]
    [InlineData(95, 150, false)]
    public void ABentCanvasIsMetWhereItsPictureIsBentTo(float x, float y, bool onButton)
    {
        var canvas = engine.Show(button);
        canvas.Transform.SetLocalPose(new Vector3(0, 0, 5), Quaternion.Identity, new Vector3(0.01f));
        (canvas.Mode, canvas.CurveRadius) = (CanvasMode.World, 800);
        engine.Step();
        // The point on the bend's axis at the same height as the tested one: 800 canvas units in
        // front of the canvas are 8 in the world.
        var axis = canvas.Transform.PointToWorld(new Vector3(0, 360 - y, -800));
        var point = canvas.WorldPointOf(new Vector2(x, y));

        // A ray from the axis meets the bent surface head-on. `SingleOrDefault` also fails the
        // test if the canvas is hit twice.
        var met = Ui.HitsAlong(new Ray(axis, Vector3.Normalize(point - axis))).Select(hit => hit.Control).SingleOrDefault();

        Assert.Equal(onButton, met == button);
        Assert.Equal(8, Vector3.Distance(axis, point), tolerance: 0.001);
        // Starts as far behind the surface as the axis is in front of it and looks back, so it
        // meets the reverse side.
        Assert.Empty(Ui.HitsAlong(new Ray(point + (point - axis), Vector3.Normalize(axis - point))));
        // The mesh that is drawn must bend as the hit test does: its first vertex is the canvas's
        // top left corner.
        var corner = canvas.Owner.GetBelow<MeshRenderer>()!.Mesh!.Positions[0];
        Assert.True(Vector3.Distance(canvas.WorldPointOf(Vector2.Zero), canvas.Transform.PointToWorld(corner)) < 0.001f);
    }
}
