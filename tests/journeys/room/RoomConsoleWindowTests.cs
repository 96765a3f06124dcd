using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The room's console in a real window on an X server of its own, driven by its mouse and keyboard alone.</summary>
public sealed class RoomConsoleWindowTests
{
    [Fact]
    public async Task TheConsoleWorksWithTheRealMouseAndKeysInBothShapesAndInTheHeadset()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X servers are driven from outside.");
        using var display = new VirtualDisplay(ownServer: true);
        Assert.NotNull(display.Name);
        await using var app = await Journey.StartSignedIn(new AppSetup { Display = display.Name });
        await app.EnterWithConsole(VenueList.Theater);
        await app.KeepRunning();
        var hands = new Xdotool(display.Name!);
        var window = hands.FocusWindow(TestEngine.WindowTitle);
        async Task Click(string target, string? near = null)
        {
            await app.ClickIn(hands, window, (await app.AreaToClick(target, near)).Center);
        }

        // Portrait: the main page, then the venues page and a search typed on the real keyboard.
        await app.SeeConsoleOn(PosterWindowState.Main);
        await Click("Venues", near: "Explore");
        await app.SeeConsoleOn(PosterWindowState.Teleport);
        await Click("Search venues");
        await app.Until(() => WorldUI.Instance!.GetKeyboard()!.Keyboard.Active);
        hands.Type("cin");
        await app.Until(() => WorldUI.SearchText == "cin");
        await app.Screenshot("window-room-console-portrait-keyboard");
        hands.Press("Return");
        await app.Until(() => !WorldUI.Instance!.GetKeyboard()!.Keyboard.Active && WorldUI.Instance.States.VenuesTableEnable);
        Assert.True(app.Services.Count("search=cin") > 0);
        hands.Press("Escape");
        await app.SeeConsoleClosed();

        // Landscape: the HUD's button opens the console on the venues page, a tab press leads home.
        await app.Do(() => Window.Orientation = Orientation.Landscape);
        await app.Advance(0.5f);
        window = hands.FocusWindow(TestEngine.WindowTitle);
        await Click("Console");
        await app.SeeConsoleOn(PosterWindowState.Teleport);
        await Click("Home");
        await app.SeeConsoleOn(PosterWindowState.Main);
        await app.Screenshot("window-room-console-landscape-home");
        await Click("Close console");
        await app.SeeConsoleClosed();

        // The headset: the console hangs in the room, and Escape takes the headset off again.
        await Click("Headset view");
        await app.Until(() => StereoView.Enabled);
        await app.Until(() => MainMenuComponent.Instance!.Owner.ActiveInScene);
        await app.Do(HudLinks.PressFloatingMenuButton);
        await app.SeeConsoleOn(PosterWindowState.Teleport);
        Assert.Equal(CanvasMode.World, await app.Read(() => Stage.Find<ConsoleCanvasPlacement>(includeInactive: true)!.Canvas.Mode));
        await app.Do(() => RoomConsoleSteps.LookAtPoint(RoomConsoleSteps.HeadsetCanvas().WorldSize / 2));
        await app.Screenshot("window-room-console-headset");
        hands.Press("Escape");
        await app.Until(() => !StereoView.Enabled);
    }
}
