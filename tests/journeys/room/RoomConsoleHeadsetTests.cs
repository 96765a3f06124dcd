using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>
/// The room's console in the headset view: a panel bent around the eyes below the resting look, whose tabs a look of 1.5
/// seconds presses.
/// </summary>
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

        // At rest the look passes over the panel's top edge, so that opening it presses nothing; it spans most of the
        // view across, and every column is as far from the eyes.
        Assert.Empty(await app.Read(HitsAtRest));
        var (across, topBelow, bottomBelow, nearest, farthest) = await app.Read(Geometry) switch
        {
            var seen => (seen[0], seen[1], seen[2], seen[3], seen[4]),
        };
        Assert.InRange(across, 40, 54);
        Assert.InRange(topBelow, 2, 8);
        Assert.InRange(bottomBelow, topBelow + 20, 30);
        Assert.InRange(farthest - nearest, 0, 0.02);

        // Dropping onto the floor from where an arrival puts the player, the panel sinks with the eyes all the way down: left
        // where it hung, the look at rest would lie on its top edge.
        await app.Do(() => Player.instance!.PlaceAt(ControllerLocation.ArrivalAt(Player.instance.Transform.Position, Player.instance.movement?.characterController), Player.instance.Transform.Rotation));
        for (var step = 0; step < 12; step++)
        {
            await app.Advance(0.05f);
            Assert.Empty(await app.Read(HitsAtRest));
        }
        await app.Do(() => RoomConsoleSteps.LookAtPoint(Canvas().WorldSize / 2));
        (await app.Screenshot("room-console-headset-venues", 1)).Dispose();

        var looked = await app.Read(() => LookAt("Home"));
        await app.Advance(0.8f);
        (await app.Screenshot("room-console-headset-dwell", 0)).Dispose();
        await app.Until(() => WorldUI.Instance!.State == PosterWindowState.Main);
        var pressed = await app.Read(() => Clock.Time);
        Assert.InRange(pressed - looked, 1.45, 1.7);
        await app.SeeConsoleOn(PosterWindowState.Main);
        (await app.Screenshot("room-console-headset-main", 1)).Dispose();

        // The player menu's help button closes the console and forgets its windows, so that the help video is seen.
        await app.Read(() => RoomConsoleSteps.LookAt("Help video"));
        await app.SeeConsoleClosed();
        Assert.Equal(0, await app.Read(() => WorldUI.Instance!.WindowHistory.Count));
        await app.Do(HudLinks.PressFloatingMenuButton);
        await app.SeeConsoleOn(PosterWindowState.Teleport);

        // Leaving the headset lets the player walk, whatever the look last picked.
        await app.Press(Key.Escape);
        await app.Until(() => !StereoView.Enabled);
        Assert.False(await app.Read(() => EyeRaycaster.Instance!.SelectingMovementButtons));
        Assert.Equal(CanvasMode.Overlay, await app.Read(() => Canvas().Mode));
    }

    private static List<string> HitsAtRest() => [.. Ui.HitsAlong(VRCamera.Instance!.Camera!.CenterRay).Select(hit => hit.Rect.Owner.Name)];

    private static UiCanvas Canvas() => RoomConsoleSteps.HeadsetCanvas();

    /// <summary>
    /// Seen from the eyes: the degrees the panel spans across, those that its top and bottom edges lie below the level, and
    /// the nearest and farthest of its columns along the middle row, in metres.
    /// </summary>
    private static double[] Geometry()
    {
        var canvas = Canvas();
        var eyes = VRCamera.Instance!.Camera!.Transform.Position;
        var size = canvas.WorldSize;
        Vector3 From(float x, float y) => canvas.WorldPointOf(size * new Vector2(x, y)) - eyes;
        static double Degrees(double radians) => radians * 180 / Math.PI;
        double Below(Vector3 to) => Degrees(Math.Atan2(-to.Y, new Vector2(to.X, to.Z).Length()));
        var (left, right) = (Vector3.Normalize(From(0, 0.5f)), Vector3.Normalize(From(1, 0.5f)));
        var distances = Enumerable.Range(0, 11).Select(step => (double)From(step / 10f, 0.5f).Length()).ToList();
        return [Degrees(Math.Acos(Vector3.Dot(left, right))), Below(From(0.5f, 0)), Below(From(0.5f, 1)), distances.Min(), distances.Max()];
    }

    private static double LookAt(string name) => RoomConsoleSteps.LookAt(name);
}
