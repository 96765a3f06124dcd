using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>A venue in the headset view: two pictures side by side, and buttons pressed by looking at them.</summary>
public sealed class RoomHeadsetTests
{
    private static readonly List<double> Clicks = [];

    [Fact]
    public async Task InTheHeadsetTheViewIsStereoAndAGazeOfOneAndAHalfSecondsClicksATarget()
    {
        await using var app = await Journey.StartSignedIn();
        await app.Do(() => RuntimeVRLoader.Instance!.userSpecifiedVrEnabled = true);
        await app.Enter(VenueList.Theater);
        Assert.True(await app.Read(() => StereoView.Enabled && VRCamera.Instance!.ViewMode == CamViewMode.FirstPerson));
        Assert.True(await app.Read(() => ControllerGaze.Instance!.GazeEnabled));
        (await app.Screenshot("room-theater-stereo")).Dispose();

        var started = await app.Read(() => LookAtAFrame());
        await app.Advance(1.3f);
        Assert.Equal(0, await app.Read(() => Clicks.Count));
        await app.Advance(0.4f);
        var clicked = await app.Read(() => Clicks.ToArray());
        Assert.Single(clicked);
        Assert.InRange(clicked[0] - started, 1.45, 1.6);
        (await app.Screenshot("room-theater-stereo-gaze")).Dispose();

        // The keys walk where the head looks, and Escape takes the headset off.
        var start = await app.PlayerPosition();
        var ahead = await app.Read(() => VRCamera.Instance!.Camera!.Transform.Forward with { Y = 0 });
        await app.Hold(Key.W, 1);
        var walked = (await app.PlayerPosition() - start) with { Y = 0 };
        Assert.True(Vector3.Dot(walked.Normalized(), ahead.Normalized()) > 0.95f, $"It walked {walked}, not along {ahead}.");
        await app.Press(Key.Escape);
        await app.Advance(0.2f);
        Assert.True(await app.Read(() => !StereoView.Enabled && VRCamera.Instance!.ViewMode == CamViewMode.ThirdPerson));
        Assert.Equal(Orientation.Portrait, await app.Read(() => Window.Orientation));
    }

    [Fact]
    public async Task TheHeadsetButtonOfTheRoomPutsTheHeadsetViewOnAndEscapeTakesItOff()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Lounge);

        // The headset lies on its side, so its button is on the wide window's HUD.
        await app.Click("More");
        await app.Click("Rotate");
        (await app.Screenshot("room-lounge-flat")).Dispose();

        await app.Click("Headset view");
        await app.Advance(0.5f);
        Assert.True(await app.Read(() => StereoView.Enabled && ControllerGaze.Instance!.GazeEnabled));
        Assert.Equal(CamViewMode.FirstPerson, await app.Read(() => VRCamera.Instance!.ViewMode));
        (await app.Screenshot("room-lounge-stereo")).Dispose();

        await app.Press(Key.Escape);
        await app.Advance(0.5f);
        Assert.False(await app.Read(() => StereoView.Enabled || ControllerGaze.Instance!.GazeEnabled));

        // The one press left the headset and did nothing more: the console stays closed.
        Assert.False(await app.ConsoleShown());
        await app.See("Headset view");
    }

    /// <summary>Turns the head to the nearest wall frame in plain sight, and counts its clicks. Gives the time.</summary>
    private static double LookAtAFrame()
    {
        var eyes = VRCamera.Instance!.Camera!.Transform.Position;
        var frame = Stage.FindAll<GazeTrigger>()
            .Where(trigger => trigger.Owner.Parent?.Name.StartsWith("Segment", StringComparison.Ordinal) == true)
            .OrderBy(trigger => Vector3.Distance(trigger.Transform.Position, eyes))
            .First(trigger => PhysicsWorld.CastRay(
                new Ray(eyes, (trigger.Transform.Position - eyes).Normalized()), 60, GazeSettings.PhysicsMask, out var hit)
                && hit.Collider.Owner == trigger.Owner);
        frame.AddOnClickListener(() => Clicks.Add(Clock.Time));
        VRCamera.Instance.Transform.LookAt(frame.Transform.Position);
        return Clock.Time;
    }
}
