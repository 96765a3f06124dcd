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

    /// <summary>In the headset the canvas hangs under the floating menu button, out of the hub.</summary>
    private static UiCanvas Canvas() => Stage.Find<ConsoleCanvasPlacement>(includeInactive: true)!.Canvas;

    /// <summary>Turns the head to the middle of the named control on the console's panel.</summary>
    internal static double LookAt(string name)
    {
        var canvas = Canvas();
        var control = canvas.Owner.Tree().First(item => item.Name == name && item.ActiveInScene && item.Get<Button>() is not null);
        var area = UiRect.Of(control).AreaIn(canvas.Rect);
        var size = canvas.WorldSize;
        var local = new Vector3(area.Center.X - (size.X / 2), (size.Y / 2) - area.Center.Y, 0);
        VRCamera.Instance!.Transform.LookAt(canvas.Transform.PointToWorld(local));
        return Clock.Time;
    }
}
