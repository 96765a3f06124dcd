using static Zuno.Engine.Tests.UiParts;

namespace Zuno.Engine.Tests;

/// <summary>The window on a real display: what another program sends it arrives as a person's clicks and keys.</summary>
public sealed class RealWindowTests
{
    [Fact]
    public void XdotoolClicksAndTypesInTheWindow()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X servers are driven from outside.");
        using var display = new VirtualDisplay(ownServer: true);
        Assert.NotNull(display.Name);
        using var engine = new TestEngine(graphics: true, inWindow: true);
        var line = Node().Add(new TextLine { Placeholder = "Name" });
        var field = At(40, 40, 300, 44, line).Add(new TextInput { Line = line });
        var send = At(40, 120, 160, 44, Node().Add(new Label { Text = "Send" })).Add(new Button());
        var sent = "";
        send.Clicked += () => sent = field.Text;
        engine.Show(field, send);

        var hands = new Xdotool(display.Name);
        var window = hands.FocusWindow(TestEngine.WindowTitle);
        hands.ClickIn(window, new Vector2(190, 62));
        engine.StepUntil(() => field.IsFocused, describe: () => "The click never focused the field.");
        hands.Type("Hello, Zuno");
        engine.StepUntil(() => field.Text == "Hello, Zuno", describe: () => $"The field holds \"{field.Text}\".");
        hands.ClickIn(window, new Vector2(120, 142));
        engine.StepUntil(() => sent.Length > 0, describe: () => "The button was never clicked.");

        Assert.Equal("Hello, Zuno", sent);
        engine.Screenshot("real-window-typed");
    }

    [Fact]
    public void WithoutADisplayTheAppIsToldWhyAndLaterAWindowOpensEvenAfterAnOffscreenHost()
    {
        using (VirtualDisplay.Hidden())
        {
            var failure = Assert.Throws<PlatformException>(() => new TestEngine(graphics: true, inWindow: true));
            Assert.Equal("There is no display to open a window on.", failure.Message);
        }

        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X servers are started here.");
        using (new TestEngine(graphics: true))
        {
        }

        using var display = new VirtualDisplay(ownServer: true);
        using var engine = new TestEngine(graphics: true, inWindow: true);
        Assert.Equal(1280, engine.Capture().Width);
    }

    /// <summary>
    /// On the software renderer with no 3D view, a frame draws only what changed over the picture that the window keeps, and
    /// ends with the same pixels as a frame drawn whole.
    /// </summary>
    [Fact]
    public void AMovedBoxAndAClosedOverlayAreDrawnAloneAndLeaveWhatAWholeDrawingWould()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X servers are started here.");
        using var display = new VirtualDisplay(ownServer: true);
        using var engine = new TestEngine(graphics: true, inWindow: true);
        Assert.SkipUnless(Window.Native?.ShowsParts == true && Gpu.IsSoftware, "This display cannot show a window in parts.");
        var moving = At(40, 40, 100, 100).Add(new Box { Color = new Color(0.9f, 0.2f, 0.1f) });
        var still = At(700, 500, 300, 60, Node().Add(new Label { Text = "Stays as it was" }));
        engine.Show(moving, still);
        var popup = engine.Show(At(400, 40, 200, 120).Add(new Box { Color = new Color(0.2f, 0.6f, 0.9f, 0.8f) }));

        // The system tells of the new window's exposure when it likes; until then each frame is drawn whole.
        for (var frame = 0; frame < 100 && Window.IsLaidWhole; frame++)
        {
            engine.Step(draw: true);
        }

        moving.Rect.Offset = new Vector2(200, -300);
        popup.Owner.SetActive(false);
        engine.Step(draw: true);
        var drawnInParts = !Window.IsLaidWhole;
        var redrawn = Window.LaidAreas.ToArray();
        var inParts = engine.Capture().ReadPixels();
        Window.IsExposed = true;
        engine.Step(draw: true);

        Assert.True(drawnInParts);
        Assert.True(Window.IsLaidWhole);

        // The laid parts count from the window's lower left corner, the boxes from its upper left.
        var height = Window.Height;
        var stillArea = still.WindowArea;
        var stillPart = new PixelArea((int)stillArea.X, height - (int)(stillArea.Y + stillArea.Height), (int)stillArea.Width, (int)stillArea.Height);
        Assert.DoesNotContain(redrawn, area => area.Overlaps(stillPart));
        Assert.Contains(redrawn, area => area.Holds(new PixelArea(400, height - 160, 200, 120)));
        Assert.Equal(engine.Capture().ReadPixels(), inParts);
    }
}
