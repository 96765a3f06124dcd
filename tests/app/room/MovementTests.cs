/*
 * Drives a local player with simulated keys and reads back position, turn, speed and movement
 * type. The tests for walking, stairs, jumping and hanging run on the extra course added to the
 * default venue, and the swimming tests use the pool of the Lounge. A test builds its own rig,
 * places the body, lets the engine run and then holds or presses keys. Simulated time passes only
 * through the engine's steps, so a key that is held does nothing until the engine advances.
 */
namespace Zuno.App.Tests.Room;

public sealed class MovementTests
{
    /// <summary>
    /// Walks forward first, so that the later turn to the right starts from a known heading of
    /// about zero. The keys of the second half are pressed by hand because they must stay down
    /// across several checks.
    /// </summary>
    [Fact]
    public void KeysWalkWhereTheCameraLooksAndTheAvatarTurnsIntoTheWalk()
    {
        using var rig = new RoomRig(extra: () => [Course.Build()]);
        rig.Body.Transform.SetPose(Course.Start, Quaternion.Identity);
        // Lines the camera up with the new pose. Keys walk relative to the camera, so a stale
        // heading would send W off the Z axis that the checks measure.
        rig.Rig.ResetRotation();
        rig.Engine.Step(5);

        rig.Hold(1.5f, Key.W);
        var walked = rig.Body.Transform.Position - Course.Start;
        Assert.InRange(walked.Z, 2.5f, 3.3f);
        Assert.InRange(MathF.Abs(walked.X), 0, 0.05f);
        // The mover needs a moment to lose its speed after the key is released.
        rig.Engine.Advance(0.4f);
        Assert.InRange(rig.Mover.GroundSpeed, 0, 0.1f);

        Hands.Key(Key.D, isDown: true);
        // After two steps the turn has to be under way but unfinished, which shows that the body
        // swings round instead of jumping to 90 degrees.
        rig.Engine.Step(2);
        var yaw = rig.Body.Transform.Euler.Y;
        Assert.InRange(yaw, 5, 60);
        rig.Engine.Advance(0.5f);
        Assert.InRange(rig.Body.Transform.Euler.Y, 89, 91);
        Assert.InRange(rig.Mover.GroundSpeed, rig.Mover.BaseSpeed * 0.95f, rig.Mover.BaseSpeed * 1.05f);
        // The velocity field is a share of the run speed, so a walk at base speed reads as base
        // divided by run and stays below one when running is faster.
        Assert.Equal(rig.Mover.BaseSpeed / rig.Mover.RunSpeed, rig.Mover.velocity, 0.02f);

        // Two keys at once walk the diagonal no faster than one key walks straight.
        Hands.Key(Key.W, isDown: true);
        rig.Engine.Advance(0.5f);
        Assert.InRange(rig.Mover.GroundSpeed, rig.Mover.BaseSpeed * 0.95f, rig.Mover.BaseSpeed * 1.05f);
        Hands.Key(Key.W, isDown: false);
        Hands.Key(Key.D, isDown: false);
    }

    [Fact]
    public void StairsAreClimbedAndWallsStop()
    {
        using var rig = new RoomRig(extra: () => [Course.Build()]);
        rig.Body.Transform.SetPose(Course.Start, Quaternion.Identity);
        rig.Rig.ResetRotation();
        rig.Engine.Step(5);

        // Eight seconds are more than the walk needs, so the player climbs to the landing and then
        // goes on pressing against the wall.
        rig.Hold(8, Key.W);

        var end = rig.Body.Transform.Position - Course.Start;
        Assert.InRange(end.Y, Course.LandingHeight - 0.02f, Course.LandingHeight + 0.05f);
        // The position is the body's middle, so it must stop 0.25 to 0.4 metres before the wall's
        // own Z, neither passing through nor halting on the stairs.
        Assert.InRange(end.Z, Course.WallZ - 0.4f, Course.WallZ - 0.25f);
        Assert.True(rig.Mover.IsGroundedPlayer);
    }

    /// <summary>
    /// Covers three conditions in turn: no ability, a jump with a second press in the air, and keys
    /// held during typing.
    /// </summary>
    [Fact]
    public void SpaceJumpsOnceFromTheGroundWithTheAbilityAndTypingSilencesTheKeys()
    {
        using var rig = new RoomRig(extra: () => [Course.Build()]);
        rig.Body.Transform.SetPose(Course.Start, Quaternion.Identity);
        var abilities = rig.Body.Get<Avatar3DAnimationController>()!;
        abilities.isJump = false;
        rig.Engine.Step(5);
        rig.Engine.Press(Key.Space);
        // A quarter of a second is the same delay at which the real jump below is at least half a
        // metre up, so a height near zero here means that no jump began.
        rig.Engine.Advance(0.25f);
        Assert.InRange(rig.Body.Transform.Position.Y, -0.01f, 0.01f);

        abilities.isJump = true;
        rig.Engine.Press(Key.Space);
        rig.Engine.Advance(0.25f);
        var airborne = rig.Body.Transform.Position.Y;
        // This press comes in mid-air. The height is read again 1.5 seconds later, when the player
        // must be back on the ground.
        rig.Engine.Press(Key.Space);
        rig.Engine.Advance(1.5f);

        Assert.InRange(airborne, 0.5f, 1.5f);
        Assert.InRange(rig.Body.Transform.Position.Y, -0.01f, 0.01f);
        var before = rig.Body.Transform.Position;
        // While typing is on, held keys belong to the text field, so a full second of W must leave
        // the player where it stood.
        Keyboard.BeginTyping(new Rect(0, 0, 10, 10));
        rig.Hold(1, Key.W);
        Keyboard.EndTyping();
        Assert.InRange(Vector3.Distance(before, rig.Body.Transform.Position), 0, 1e-4f);
    }

    [Fact]
    public void APlayerWhoseMovementIsOffHangsInPlaceAndFallsOnceItReturns()
    {
        using var rig = new RoomRig(extra: () => [Course.Build()]);
        var above = Course.Start + new Vector3(0, 3, 0);
        rig.Body.Transform.SetPose(above, Quaternion.Identity);
        // Switching movement off suspends falling as well as walking, hence the exact comparison
        // with a start three metres up.
        rig.Mover.CanMove = false;

        rig.Hold(1, Key.W);
        Assert.Equal(above, rig.Body.Transform.Position);

        rig.Mover.CanMove = true;
        // One second has to be enough for the whole three metre fall.
        rig.Engine.Advance(1);
        Assert.InRange(rig.Body.Transform.Position.Y, -0.01f, 0.01f);
    }

    [Fact]
    public void DeepWaterIsSwumInAndTheStairsLeadOutOfIt()
    {
        using var rig = new RoomRig("Lounge");
        rig.Body.Transform.SetPose(new Vector3(10, 0, -4.5f), Quaternion.Identity);
        rig.Rig.ResetRotation();
        rig.Engine.Step(5);

        // The start lies outside the pool, and walking forward along Z leads into the deep water.
        // Entering it also sets the SwimProcess preference to 1.
        rig.Hold(3, Key.W);
        Assert.Equal(TypeMovement.Swim, rig.Mover.typeMovement);
        Assert.Equal(1, Preferences.GetInt("SwimProcess"));

        // The way back is held for four seconds against three on the way in, which leaves time for
        // the slower part and the stairs.
        rig.Hold(4, Key.S);
        Assert.Equal(TypeMovement.None, rig.Mover.typeMovement);
        Assert.True(rig.Body.Transform.Position.Y > -0.1f, "The player is still in the pool.");
    }

    [Fact]
    public void ASwimmerFloatsInTheDeepEndAndSwimsToTheShallowEndAndOut()
    {
        using var rig = new RoomRig("Lounge");
        // The pool's trigger collider is found by its tag, and the height of its transform serves
        // as the water's surface.
        var water = Stage.FindAll<Collider>().First(collider => collider.Owner.Tag == "Water" && collider.IsTrigger);
        var surface = water.Transform.Position.Y;
        rig.Body.Transform.SetPose(new Vector3(10, surface, 6), Quaternion.Identity);
        rig.Rig.ResetRotation();
        // Two seconds let the body settle at its floating depth, since it starts with its origin
        // exactly at the surface.
        rig.Engine.Advance(2);

        Assert.Equal(TypeMovement.Swim, rig.Mover.typeMovement);
        // The ray goes down from the body's origin against the Ground layer. It must hit within
        // five metres and more than 0.3 metres away, so a missing floor fails the check just as a
        // sunken swimmer does.
        var floor = PhysicsWorld.CastRay(new Ray(rig.Body.Transform.Position, Direction.Down), 5, RoomLayers.Mask("Ground"), out var under);
        Assert.True(floor && under.Distance > 0.3f, "The swimmer has sunk to the floor of the deep end.");
        // The origin is at the feet, so a floating body keeps it roughly a metre under the
        // surface.
        Assert.InRange(surface - rig.Body.Transform.Position.Y, 0.8f, 1.3f);

        rig.Hold(6, Key.S);
        Assert.Equal(TypeMovement.None, rig.Mover.typeMovement);
        Assert.True(rig.Body.Transform.Position.Y > -0.1f, $"The swimmer is still in the pool, at {rig.Body.Transform.Position}.");
    }
}
