using Zuno.Content.Venues;
using Buttons = Zuno.Engine.Input.PointerButton;

namespace Zuno.Journeys;

/// <summary>In the headset the floating menu, and the console that hangs under it, come back before a view that turned away.</summary>
public sealed class RoomHudHeadsetFollowTests
{
    [Fact]
    public async Task AfterTheHeadTurnsAwayTheMenuComesBackInStepsOfFiveDegreesAndTheConsoleWithIt()
    {
        await using var app = await Journey.StartSignedIn();
        await app.Do(() => RuntimeVRLoader.Instance!.userSpecifiedVrEnabled = true);
        await app.EnterWithConsole(VenueList.Theater);
        await app.SeeConsoleOn(PosterWindowState.Teleport);

        // The floating button closes the console that the room opened, and opens it again before the eyes.
        await app.Do(HudLinks.PressFloatingMenuButton);
        await app.SeeConsoleClosed();
        await app.Do(HudLinks.PressFloatingMenuButton);
        await app.SeeConsoleOn(PosterWindowState.Teleport);
        await app.Advance(0.5f);
        Assert.True(await app.Read(() => Offset(MenuYaw()) <= 90), "The menu does not start before the eyes.");

        // A right-drag turns the head well past a right angle to the right; the menu follows to the right.
        var steps = await TurnTheHead(app, 600);
        Assert.NotEmpty(steps);
        Assert.All(steps, step => Assert.InRange(step, 4.9f, 5.1f));
        Assert.True(await app.Read(() => Offset(MenuYaw()) <= 90), "The menu did not come back before the eyes.");
        await app.Advance(0.3f);
        Assert.InRange(await app.Read(ConsoleAside), 0, 30);
        (await app.Screenshot("hud-vr-console-followed", 1)).Dispose();

        // It rests at the edge of the view, on the left. Turned 210 degrees to the left at once, the head leaves it behind on
        // the right, and it comes back the shorter way, to the left.
        await app.Do(() => VRCamera.Instance!.Transform.Rotation = Rotations.FromEuler(0, -210, 0) * VRCamera.Instance.Transform.Rotation);
        steps = await FollowUntilBack(app);
        Assert.NotEmpty(steps);
        Assert.All(steps, step => Assert.InRange(step, -5.1f, -4.9f));
        Assert.True(await app.Read(() => Offset(MenuYaw()) <= 90), "The menu did not come back from the left.");

        // A teleport leaves the follower off for a frame after the player is placed, and on again after.
        await app.Do(() => ControllerLocation.Instance!.GoToPoint(0, back: false));
        var seenOff = false;
        for (var frame = 0; frame < 240 && !seenOff; frame++)
        {
            await app.Advance(0.01f);
            seenOff = await app.Read(() => !Follower().Enabled);
        }

        Assert.True(seenOff, "The follower stayed on through the teleport.");
        await app.Until(() => Follower().Enabled, 5);
    }

    /// <summary>Right-drags the head round by that many logical units, then records the menu's turn in each frame until it is back.</summary>
    private static async Task<List<float>> TurnTheHead(Journey app, float units)
    {
        var scale = await app.Read(() => Zuno.Engine.Desktop.Window.Scale);
        var from = new Vector2(640 - (units / 2), 360) * scale;
        await app.Drag(from, from + new Vector2(units * scale, 0), Buttons.Right);
        return await FollowUntilBack(app);
    }

    /// <summary>The menu's turn in each frame until it is back before the eyes.</summary>
    private static async Task<List<float>> FollowUntilBack(Journey app)
    {
        var steps = new List<float>();
        for (var frame = 0; frame < 40 && await app.Read(() => Offset(MenuYaw()) > 90); frame++)
        {
            var before = await app.Read(MenuYaw);
            await app.Advance(0.01f);
            steps.Add(Maths.AngleDifference(before, await app.Read(MenuYaw)));
        }

        return steps;
    }

    private static CameraRotationFollower Follower() => Stage.Find<CameraRotationFollower>(includeInactive: true)!;

    private static float MenuYaw() => CameraRotationFollower.Heading(Follower().Transform);

    /// <summary>How far, in degrees, a thing of this yaw is from facing the eyes.</summary>
    private static float Offset(float yaw) => Math.Abs(Maths.AngleDifference(CameraRotationFollower.Heading(VRCamera.Instance!.Camera!.Transform) + 180, yaw));

    /// <summary>How far, in degrees across, the middle of the console's panel lies from where the eyes look.</summary>
    private static float ConsoleAside()
    {
        var canvas = RoomConsoleSteps.HeadsetCanvas();
        var eyes = VRCamera.Instance!.Camera!.Transform;
        var toPanel = (canvas.WorldPointOf(canvas.WorldSize / 2) - eyes.Position) with { Y = 0 };
        var look = eyes.Forward with { Y = 0 };
        return float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(toPanel), Vector3.Normalize(look)), -1, 1)));
    }
}
