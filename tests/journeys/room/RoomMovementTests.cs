using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>Walking and looking around a venue with the keys and the mouse.</summary>
public sealed class RoomMovementTests
{
    [Fact]
    public async Task KeysWalkTheMouseOrbitsTheWheelZoomsStairsAreClimbedAndWallsStop()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Space);

        // The station's winking beacons are the venue's effect: the room took them, hid them while it loaded and shows them now.
        Assert.True(await app.Read(() => GameSystem.ViewControllers.GetViewController<ControllerEffects>()?.content is [{ Name: "Flares", ActiveInScene: true }]));
        var start = await app.PlayerPosition();
        var (yaw, _) = await app.CameraPose();

        await app.Do(() => Hands.Key(Key.D, isDown: true));
        await app.Advance(0.15f);
        (await app.Screenshot("room-space-turning-into-the-walk", settleSeconds: 0)).Dispose();
        await app.Do(() => Hands.Key(Key.D, isDown: false));
        await app.Advance(0.5f);
        start = await app.PlayerPosition();

        await app.Hold(Key.W, 1.2f);
        var walked = await app.PlayerPosition() - start;
        var ahead = Rotations.FromEuler(0, yaw, 0).Rotate(Direction.Forward);
        Assert.InRange((walked with { Y = 0 }).Length(), 1.5f, 4);
        Assert.True(Vector3.Dot((walked with { Y = 0 }).Normalized(), ahead) > 0.95f, $"It walked {walked}, not along {ahead}.");

        var centre = await app.ViewCentre();
        await app.Drag(centre + new Vector2(300, 0), centre - new Vector2(300, 0));
        await app.Advance(0.6f);
        var (turned, orbitDistance) = await app.CameraPose();
        Assert.InRange(MathF.Abs(Maths.AngleDifference(yaw, turned)), 150, 180);
        Assert.InRange(orbitDistance, 3, await app.Read(() => CameraSettings.MaxPlayerToCamZoomLimit) + 0.1f);

        await app.Wheel(centre, 3);
        await app.Advance(0.6f);
        Assert.InRange((await app.CameraPose()).Distance, orbitDistance - 2.2f, orbitDistance - 1);
        await app.Wheel(centre, -3);

        // Back to the upper deck: up its stairs, and on into the hull, which stops the walk.
        await app.Hold(Key.W, 10);
        var end = await app.PlayerPosition();
        Assert.InRange(end.Y, 0.95f, 1.1f);
        Assert.InRange((end with { Y = 0 }).Length(), 3, 11.7f);
        await app.Hold(Key.W, 2);
        Assert.InRange(Vector3.Distance(end, await app.PlayerPosition()), 0, 0.6f);
        (await app.Screenshot("room-space-upper-deck")).Dispose();
    }
}
