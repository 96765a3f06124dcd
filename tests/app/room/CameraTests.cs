/*
 * Drives the room camera with mouse input and moved players, then measures it against an anchor
 * 1.45 above the player's feet. Time is advanced after each input, because the camera eases
 * towards its target over several frames. The first test covers orbit and zoom, and the second
 * covers following and walls on the Course, which lies far from the venue.
 */
namespace Zuno.App.Tests.Room;

public sealed class CameraTests
{
    [Fact]
    public void ALeftDragOrbitsTheWheelZoomsAndTheDistanceStaysWithinItsLimits()
    {
        using var rig = new RoomRig();
        rig.Engine.Advance(1);
        // A function, so that each use reads the body's position at that moment.
        var anchor = () => rig.Body.Transform.Position + new Vector3(0, 1.45f, 0);
        var yaw = rig.Rig.Transform.Euler.Y;
        var distance = Vector3.Distance(rig.Rig.Transform.Position, anchor());

        rig.Engine.Drag(new Vector2(600, 360), new Vector2(400, 360));
        rig.Engine.Advance(0.5f);
        Assert.InRange(Maths.AngleDifference(yaw, rig.Rig.Transform.Euler.Y), 40, 80);
        Assert.Equal(distance, Vector3.Distance(rig.Rig.Transform.Position, anchor()), 0.05f);
        var facing = Rotations.Facing(anchor() - rig.Rig.Transform.Position).ToEuler().Y;
        // The rig's yaw must point at the anchor to within a degree, so the drag moved the camera
        // round the player and did not just turn it.
        Assert.Equal(0, Maths.AngleDifference(rig.Rig.Transform.Euler.Y, facing), 1);

        Wheel(rig, notches: 3);
        Assert.InRange(Vector3.Distance(rig.Rig.Transform.Position, anchor()), distance - 2, distance - 1);
        // Many more notches than the range needs, so the distance must stop at its limit. The same
        // holds for the 80 back out.
        Wheel(rig, notches: 40);
        Assert.Equal(CameraSettings.MinPlayerToCamZoomLimit, rig.Rig.DistanceTarget, 0.01f);
        Wheel(rig, notches: -80);
        Assert.Equal(CameraSettings.MaxPlayerToCamZoomLimit, rig.Rig.DistanceTarget, 0.01f);
    }

    [Fact]
    public void TheCameraGlidesAfterThePlayerAndStaysInFrontOfAWallBehindIt()
    {
        using var rig = new RoomRig(extra: () => [Course.Build()]);
        rig.Body.Transform.SetPose(Course.Start, Quaternion.Identity);
        rig.Rig.ResetRotation();
        rig.Engine.Advance(1);
        var camera = rig.Rig.Transform.Position;

        rig.Body.Transform.Position = Course.Start + new Vector3(0, 0, 2);
        rig.Engine.Step();
        // After one frame the camera has moved, but by at most 1 of the 2 metres, so it glides and
        // does not jump. It has caught up after another 0.6 seconds.
        Assert.InRange(Vector3.Distance(camera, rig.Rig.Transform.Position), 0.05f, 1);
        rig.Engine.Advance(0.6f);
        Assert.Equal(2, rig.Rig.Transform.Position.Z - camera.Z, 0.1f);

        // Backed up to the side wall of the course, looking away from it: far from it, and nearer than the closest zoom.
        (float Gap, float Nearest, float Farthest)[] cases =
            [(2.25f, CameraSettings.MinPlayerToCamZoomLimit, 2.25f - CameraSettings.CamSkinWidth), (0.5f, 0.15f, 0.5f)];
        foreach (var (gap, nearest, farthest) in cases)
        {
            // The side wall is centred at X -3 and 0.5 thick, so its face is at -2.75. A gap of
            // 2.25 puts the player at -0.5 and a gap of 0.5 at -2.25. The yaw of 90 faces +X, with
            // the wall behind.
            var start = Course.Start + new Vector3(-2.75f + gap, 0, 0);
            rig.Body.Transform.SetPose(start, Rotations.FromEuler(0, 90, 0));
            rig.Rig.ResetRotation();
            rig.Engine.Advance(1);
            var anchor = start + new Vector3(0, 1.45f, 0);
            camera = rig.Rig.Transform.Position;
            var toCamera = camera - anchor;
            Assert.InRange(toCamera.Length(), nearest, farthest);
            // A sphere of radius 0.1 swept from the anchor to the camera must meet nothing solid,
            // which rules out a camera behind or inside the wall.
            Assert.False(PhysicsWorld.CastSphere(new Ray(anchor, toCamera.Normalized()), 0.1f, toCamera.Length(), RoomRig.Solid, out _));
        }
    }

    /// <summary>
    /// Positive notches zoom in and negative ones zoom out. Each notch gets a frame of its own so
    /// that it is read as separate input, and the last second lets the zoom settle.
    /// </summary>
    private static void Wheel(RoomRig rig, int notches)
    {
        Hands.MoveTo(new Vector2(640, 300));
        for (var notch = 0; notch < Math.Abs(notches); notch++)
        {
            Hands.Wheel(Math.Sign(notches));
            rig.Engine.Step();
        }

        rig.Engine.Advance(1);
    }
}
