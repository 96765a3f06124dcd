/*
 * Drives the room's overview point: going up to it, looking around there, and coming down to a
 * teleport point. The first test comes down by gaze and then by a click on a marker; the theory
 * compares three ways down with the camera measured at entry. Both wait on the same pair of
 * values, ControllerLocation.IsTeleporting and a fade whose RealAlpha is 0, before they measure
 * anything. The private helpers run inside the app through Read, and LookAtPoint also turns the
 * camera, so calling it is an action and not just a query.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The overview point: the room seen from above, and a look at a teleport point that goes there.</summary>
public sealed class RoomOverviewTests
{
    [Fact]
    public async Task AtTheOverviewTheViewIsFromTheEyesADragLooksAroundAndALookAtAPointGoesThere()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Cinema);

        await app.Do(() => ControllerLocation.Instance!.GoToOverviewPoint());
        // IsTeleporting stays true for the whole stay at the overview, not just during the move.
        // Together with a fully cleared fade it means the player has arrived and can see; its
        // negation below means the player is down again.
        await app.Until(() => ControllerLocation.IsTeleporting && Effects.Fade is { RealAlpha: 0 }, 10);
        Assert.True(await app.Read(() => VRCamera.Instance!.ViewMode == CamViewMode.FirstPerson && ControllerGaze.Instance!.GazeEnabled));
        Assert.True(await app.Read(() => ControllerLocation.Instance!._points.All(point => point.Owner.ActiveInScene)));
        Assert.Equal("", await app.Read(() => ReticleProblem()));
        (await app.Screenshot("room-cinema-overview")).Dispose();

        var before = await app.Read(() => VRCamera.Instance!.Camera!.Transform.Euler.Y);
        var centre = await app.ViewCentre();
        await app.Drag(centre, centre + new Vector2(200, 0));
        var after = await app.Read(() => VRCamera.Instance!.Camera!.Transform.Euler.Y);
        // The sign is dropped, so either direction of turn passes. For a drag of 200 the range
        // allows 0.1 to 0.3 degrees per unit dragged.
        Assert.InRange(MathF.Abs(Maths.AngleDifference(before, after)), 20, 60);

        // Nothing is clicked here: holding the view on the marker is enough to start the teleport,
        // which the next wait observes.
        var target = await app.Read(() => LookAtPoint(1));
        await app.Until(() => !ControllerLocation.IsTeleporting && Effects.Fade is { RealAlpha: 0 }, 10);
        var arrived = await app.PlayerPosition();
        // Heights are zeroed on both sides, so only the distance across the floor counts and the
        // player's own height can't fail the check.
        Assert.InRange(Vector3.Distance(arrived with { Y = 0 }, target with { Y = 0 }), 0, 0.3f);
        Assert.True(await app.Read(() => VRCamera.Instance!.ViewMode == CamViewMode.ThirdPerson && !ControllerGaze.Instance!.GazeEnabled));
        Assert.False(await app.Read(() => ControllerLocation.Instance!._points.Any(point => point.Owner.ActiveInScene)));

        // A click on a point's marker goes there too.
        await app.Do(() => ControllerLocation.Instance!.GoToOverviewPoint());
        await app.Until(() => ControllerLocation.IsTeleporting && Effects.Fade is { RealAlpha: 0 }, 10);
        var (marker, place) = await app.Read(() => OnScreen(2));
        // Guards the click below: with the marker 60 or less from the centre, the gaze might go to
        // the point first and the test would pass without the click working.
        Assert.True(Vector2.Distance(marker, await app.ViewCentre()) > 60, "The gaze would press the point by itself.");
        await app.Click(marker);
        await app.Until(() => !ControllerLocation.IsTeleporting && Effects.Fade is { RealAlpha: 0 }, 10);
        Assert.InRange(Vector3.Distance(await app.PlayerPosition() with { Y = 0 }, place with { Y = 0 }), 0, 0.3f);
    }

    /// <summary>
    /// The overview's own button comes down to the first point, and every way down lands with the camera of the entry, which
    /// shows the whole person, not one right behind the head.
    /// </summary>
    [Theory]
    [InlineData("button")]
    [InlineData("point")]
    [InlineData("Escape")]
    public async Task EveryWayDownLandsWithTheEntrysCamera(string way)
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Theater);
        await app.Advance(1);
        // Measured after a second in the room, so the camera has had time to settle; the landing
        // gets the same second before it is compared.
        var entry = await app.Read(CameraFromAnchor);

        await app.Click("Teleport");
        await app.Until(() => ControllerLocation.IsTeleporting && Effects.Fade is { RealAlpha: 0 }, 10);
        await app.See(RoomHudLayout.OverviewBackText);
        (await app.Screenshot("room-theater-overview-way-down")).Dispose();
        // Point 0 is where the button and Escape lead. The "point" case overwrites this with point
        // 1, so the distance check after the switch serves all three ways.
        var first = await app.Read(() => ControllerLocation.Instance!._points[0].Position);
        switch (way)
        {
            case "button":
                await app.Click(RoomHudLayout.OverviewBackText);
                break;
            case "point":
                first = await app.Read(() => LookAtPoint(1));
                break;
            default:
                await app.Press(Key.Escape);
                break;
        }

        await app.Until(() => !ControllerLocation.IsTeleporting && Effects.Fade is { RealAlpha: 0 }, 10);
        Assert.InRange(Vector3.Distance(await app.PlayerPosition() with { Y = 0 }, first with { Y = 0 }), 0, 0.3f);
        await app.SeeNo(RoomHudLayout.OverviewBackText);
        await app.Advance(1);
        var landed = await app.Read(CameraFromAnchor);
        (await app.Screenshot($"room-theater-down-by-{way.ToLowerInvariant()}")).Dispose();
        // With an entry distance of 4, a landing at 4.2 passes and one at 4.3 fails; the pitch may
        // differ by less than 2 degrees.
        Assert.True(MathF.Abs(landed.Distance - entry.Distance) < 0.25f && MathF.Abs(landed.Pitch - entry.Pitch) < 2,
            $"Entered with the camera {entry}, landed with {landed}");
    }

    /// <summary>How far the camera is behind the point it follows, and how far it looks down.</summary>
    private static (float Distance, float Pitch) CameraFromAnchor()
    {
        var anchor = Player.instance!.Owner.Get<PlayerOrientationComponent>()!.ThrdPrsnCamFollowAnchor!.Position;
        var camera = VRCamera.Instance!.Camera!.Transform;
        return (Vector3.Distance(camera.Position, anchor), Maths.AngleDifference(0, camera.Euler.X));
    }

    /// <summary>Where a teleport point's marker is seen in the window, and the point's place.</summary>
    private static (Vector2 Marker, Vector3 Place) OnScreen(int index)
    {
        var point = ControllerLocation.Instance!._points[index];
        // The marker is aimed at above the point's place, so the offset is used for the screen
        // position only and the returned place stays the one the player lands on.
        var seen = VRCamera.Instance!.Camera!.WorldToScreen(point.Position + Direction.Up);
        return (new Vector2(seen.X, seen.Y), point.Position);
    }

    /// <summary>
    /// Gives a reason as text instead of a bool, so a failed assertion prints it: "hidden" for an
    /// inactive reticle, the seen position when it is 2 or more from the viewport's centre, and an
    /// empty string otherwise.
    /// </summary>
    private static string ReticleProblem()
    {
        var reticle = ZunoReticleView.Instance!;
        var camera = VRCamera.Instance!.Camera!;
        var seen = camera.WorldToScreen(reticle.Transform.Position);
        return reticle.Owner.ActiveInScene ? Vector2.Distance(new Vector2(seen.X, seen.Y), Window.Viewport.Center) < 2 ? "" : $"at {seen}" : "hidden";
    }

    /// <summary>Looks straight at a teleport point's marker, and gives the point's place.</summary>
    private static Vector3 LookAtPoint(int index)
    {
        var point = ControllerLocation.Instance!._points[index];
        // Yaw left from an earlier drag and the gyroscope's offset are cleared before LookAt, as
        // they could otherwise turn the view away from the marker.
        GyroController.Instance!.dragYawDegrees = 0;
        Gyroscope.Recentre();
        VRCamera.Instance!.Transform.LookAt(point.Position + Direction.Up);
        return point.Position;
    }
}
