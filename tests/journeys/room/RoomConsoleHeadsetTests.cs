using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The room's console in the headset view: a panel before the eyes, whose tabs a look of 1.5 seconds presses.</summary>
public sealed class RoomConsoleHeadsetTests
{
    [Fact]
    public async Task InTheHeadsetTheConsoleHangsBeforeTheEyesAndALookPressesItsTabs()
    {
        await using var app = await Journey.StartSignedIn();
        await app.Do(() => RuntimeVRLoader.Instance!.userSpecifiedVrEnabled = true);
        await app.EnterWithConsole(VenueList.Theater);
        await app.SeeConsoleOn(PosterWindowState.Teleport);
        Assert.Equal(CanvasMode.World, await app.Read(() => Canvas().Mode));
        await app.Until(() => Stage.Find<VenuesItemController>() is not null);
        (await app.Screenshot("room-console-headset-venues", 1)).Dispose();

        var looked = await app.Read(() => LookAt("Home"));
        await app.Until(() => WorldUI.Instance!.State == PosterWindowState.Main);
        var pressed = await app.Read(() => Clock.Time);
        Assert.InRange(pressed - looked, 1.45, 1.7);
        await app.SeeConsoleOn(PosterWindowState.Main);
        (await app.Screenshot("room-console-headset-main", 1)).Dispose();

        // Leaving the headset lets the player walk, whatever the look last picked.
        await app.Press(Key.Escape);
        await app.Until(() => !StereoView.Enabled);
        Assert.False(await app.Read(() => EyeRaycaster.Instance!.SelectingMovementButtons));
        Assert.Equal(CanvasMode.Overlay, await app.Read(() => Canvas().Mode));
    }

    private static UiCanvas Canvas() => RoomConsoleSteps.HeadsetCanvas();

    private static double LookAt(string name) => RoomConsoleSteps.LookAt(name);
}
