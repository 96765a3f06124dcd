/*
 * Runs the two powers on a real rig and follows the state they leave on a player: the movement
 * type, whether movement is allowed, and the position. The slide starts when the body touches a
 * trigger, while the push is called directly. Both take movement away for a time and have to give
 * it back, so the tests look once during the action and once after it.
 */
namespace Zuno.App.Tests.Room;

/// <summary>The slide and the push, on the course far from the venue.</summary>
public sealed class PowerTests
{
    [Fact]
    public void ASlideCarriesOnlyAPlayerWithTheAbilityAlongItsPointsAndOneWithoutPointsLandsSwimmingAtOnce()
    {
        using var rig = new RoomRig(extra: () => [Course.Build()]);
        // The children of the path are the points, in order. Bend lies straight ahead and End lies
        // to the side and lower, so the ride has a corner and a drop.
        var path = new SceneObject("Path", new SceneObject("Bend"), new SceneObject("End"));
        var slide = new SceneObject("Slide", path).With(new Collider { Shape = ColliderShape.Box(new Vector3(1, 2, 1)), IsTrigger = true })
            .With(new SlideController { parentPoint = path });
        slide.Transform.Position = Course.Start + new Vector3(0, 1, 1);
        path.Children[0].Transform.LocalPosition = new Vector3(0, 0, 2);
        path.Children[1].Transform.LocalPosition = new Vector3(3.5f, -1, 4);
        Stage.Add(slide);
        var abilities = rig.Body.Get<Avatar3DAnimationController>()!;

        abilities.isSlide = false;
        // The slide's origin is one metre above the ground, so one metre down puts the feet on the
        // floor inside the trigger.
        rig.Body.Transform.Position = slide.Transform.Position + Direction.Down;
        rig.Engine.Step(3);
        Assert.Equal(TypeMovement.None, rig.Mover.typeMovement);

        // The player leaves the trigger before the ability is granted, so that the next move
        // counts as a new entry.
        rig.Body.Transform.Position = Course.Start;
        rig.Engine.Step(3);
        abilities.isSlide = true;
        rig.Body.Transform.Position = slide.Transform.Position + Direction.Down;
        rig.Engine.Step(3);
        Assert.Equal(TypeMovement.Slide, rig.Mover.typeMovement);
        Assert.False(rig.Mover.CanMove);
        // Three seconds cover the whole ride. At its end the player swims, can move again and
        // stands on the last point.
        rig.Engine.Advance(3);
        Assert.Equal(TypeMovement.Swim, rig.Mover.typeMovement);
        Assert.True(rig.Mover.CanMove);
        Assert.InRange(Vector3.Distance(path.Children[1].Transform.Position, rig.Body.Transform.Position), 0, 0.05f);

        // With no points there is nothing to wait for, so the routine must finish inside
        // StartRoutine; the checks follow without a single engine step.
        var empty = new SlideController { parentPoint = new SceneObject("No points") };
        rig.Mover.SetTypeMovement(TypeMovement.None);
        Stage.Add(new SceneObject("Bare slide").With(empty)).Get<SlideController>()!.StartRoutine(empty.RollUpPlayer(rig.Body.Get<Player>()!));
        Assert.Equal(TypeMovement.Swim, rig.Mover.typeMovement);
        Assert.True(rig.Mover.CanMove);
    }

    /// <summary>
    /// A moving pusher shifts an unguarded player by 0.4 metres. Either a standing pusher or a
    /// guarded target brings the distance to zero.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0.4f)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    public void APushSendsTheOtherFourTenthsOfAMetreUnlessThePusherStandsOrTheOtherIsGuarded(bool isMoving, bool isGuarded, float expected)
    {
        using var rig = new RoomRig(extra: () => [Course.Build()]);
        var pusher = rig.Body.Get<Player>()!;
        rig.Body.Get<Avatar3DAnimationController>()!.isPush = true;
        // The second player comes from the same fixture and stands 0.7 metres ahead of the pusher.
        var other = Stage.Add(RoomRig.PlayerFixture());
        other.Get<Avatar3DAnimationController>()!.isGuardians = isGuarded;
        rig.Body.Transform.SetPose(Course.Start, Quaternion.Identity);
        other.Transform.Position = Course.Start + new Vector3(0, 0, 0.7f);
        rig.Engine.Step(3);
        var before = other.Transform.Position;

        // Set after the steps and right before the push, because the mover could otherwise replace
        // the value while no key is held.
        rig.Mover.velocity = isMoving ? 1 : 0;
        pusher.PushTouched(other.Get<CapsuleMover>()!);
        Assert.Equal(expected > 0, other.Get<Player>()!.IsPushing);
        // A pushed player loses control at once, and one who is not pushed keeps it.
        Assert.Equal(expected == 0, other.Get<Movement>()!.CanMove);
        rig.Engine.Advance(0.5f);
        // Height is removed from both positions, so settling on the ground does not count as part
        // of the push.
        Assert.Equal(expected, Vector3.Distance(before with { Y = 0 }, other.Transform.Position with { Y = 0 }), 0.03f);
        Assert.True(other.Get<Movement>()!.CanMove);
        Assert.False(other.Get<Player>()!.IsPushing);
    }
}
