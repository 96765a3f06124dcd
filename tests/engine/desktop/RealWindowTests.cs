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
}
