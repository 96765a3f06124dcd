using System.Globalization;
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The HUD in the app's real window on an X server of its own, with nothing but the mouse and the keyboard.</summary>
public sealed class RoomHudWindowTests
{
    [Fact]
    public async Task APersonUsesTheHudWithTheMouseAndKeysInBothShapesAndTheWindowKeepsItsPlace()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X servers are driven from outside.");
        using var display = new VirtualDisplay(ownServer: true);
        Assert.NotNull(display.Name);
        await using var app = await Journey.StartSignedIn(new AppSetup { Display = display.Name });
        await app.EnterAndLookAround(VenueList.Lounge);
        await app.KeepRunning();
        var hands = new Xdotool(display.Name);
        var window = hands.FocusWindow(TestEngine.WindowTitle);

        async Task Click(string target)
        {
            var area = await app.AreaToClick(target);
            await app.ClickIn(hands, window, area.Center);
        }

        // Standing: a clap rises from the fan, and a rest of the mouse over a button names it.
        await Click("Reactions");
        await Click("Clap");
        await app.Until(() => Player.instance!.animationSystem!.animator!.StateName == "Applause", 10);
        await app.Screenshot("window-hud-portrait-clap");
        await app.Until(() => !Stage.Find<InteractiveSystem>()!.AnyInFlight, 20);
        await Click("Reactions");
        var screenshot = await app.AreaToClick("Talk and share");
        hands.Run("mousemove", "--window", window, $"{(int)screenshot.Center.X}", $"{(int)screenshot.Center.Y}");
        await app.Until(() => Stage.Find<HudTooltip>()!.Named?.Owner.Name == "Talk and share", 10);
        await app.Screenshot("window-hud-portrait-tooltip");

        // The rotate button gives the window the wide shape, about its own centre.
        var tall = Centre(hands, window);
        await Click("More");
        await Click("Rotate");
        await app.Until(() => Window.Width > Window.Height, 10);
        await app.FramesUntil(() => Vector2.Distance(tall, Centre(hands, window)) <= 4);
        var wide = Centre(hands, window);
        Assert.InRange(Vector2.Distance(tall, wide), 0, 4);
        await app.Screenshot("window-hud-landscape");

        // Jump from the power menu, then Space jumps.
        await Click("Powers");
        await Click("Jump power");
        await app.Until(() => Player.instance!.animationController!.isJump && !Player.instance.animationController.StateChanging, 10);
        await Click("Close powers");
        var ground = (await app.PlayerPosition()).Y;
        hands.Press("space");
        await app.Until(() => Player.instance!.Transform.Position.Y > ground + 0.2f, 5);

        // The headset view and Escape leave the window where it stood.
        await app.Until(() => Player.instance!.movement!.IsGroundedPlayer, 5);
        await Click("Headset view");
        await app.Until(() => RuntimeVRLoader.Instance!.VrEnabled, 10);
        await app.FramesUntil(() => Vector2.Distance(wide, Centre(hands, window)) <= 4);
        Assert.InRange(Vector2.Distance(wide, Centre(hands, window)), 0, 4);
        hands.Press("Escape");
        await app.Until(() => !RuntimeVRLoader.Instance!.VrEnabled, 10);
        await app.FramesUntil(() => Vector2.Distance(wide, Centre(hands, window)) <= 4);
        Assert.InRange(Vector2.Distance(wide, Centre(hands, window)), 0, 4);
        if (await app.Read(() => GUI.View!.Opened))
        {
            await Click("Close console");
        }

        await app.See("Headset view");
    }

    /// <summary>The middle of the window on the X screen, as the X server places it.</summary>
    private static Vector2 Centre(Xdotool hands, string window)
    {
        var lines = hands.Run("getwindowgeometry", window).Split('\n').Select(line => line.Trim()).ToArray();
        var position = lines.Single(line => line.StartsWith("Position:", StringComparison.Ordinal))["Position:".Length..].Trim().Split(' ')[0].Split(',');
        var size = lines.Single(line => line.StartsWith("Geometry:", StringComparison.Ordinal))["Geometry:".Length..].Trim().Split('x');
        float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
        return new Vector2(Number(position[0]) + (Number(size[0]) / 2), Number(position[1]) + (Number(size[1]) / 2));
    }
}
