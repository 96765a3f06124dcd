/*
 * Tests clicking by gaze: a target that stays under the rig's view for 1.5 seconds is clicked
 * once. The tests place a button before the player, switch the rig to first person, aim it with
 * LookAt and advance time to either side of the delay. A listener records clicks in a list, so a
 * repeated click shows as well as a missing one. The overview test sets static teleport state and
 * has to restore it.
 */
namespace Zuno.App.Tests.Room;

public sealed class GazeTests
{
    [Fact]
    public void InTheHeadsetTheViewIsStereoAndAGazeOfOneAndAHalfSecondsClicksOnce()
    {
        using var rig = new RoomRig();
        var (target, clicks) = Target(rig);
        var loader = RuntimeVRLoader.Instance!;
        // VR is switched on and off again before first person, and it must still be on once that
        // view mode is entered.
        loader.VrEnabled = true;
        loader.VrEnabled = false;
        rig.Rig.ViewMode = CamViewMode.FirstPerson;
        rig.Engine.Step(3);
        Assert.True(loader.VrEnabled && StereoView.Enabled);

        // The gaze rests on another point first, so the time on the target is counted from a known
        // moment.
        LookAt(rig, rig.Points[2]);
        rig.Engine.Advance(0.5f);
        LookAt(rig, target);
        rig.Engine.Advance(1.4f);
        Assert.Empty(clicks);
        Assert.True(target.Get<GazeTrigger>()!.InFocus);
        // 1.4 of 1.5 seconds is about 0.93 of the ring, which fits the range.
        Assert.InRange(ZunoReticleView.Instance!._loadingImage!.Fill, 0.85f, 0.97f);

        rig.Engine.Advance(0.2f);
        Assert.Equal(["click"], clicks);
        // Another three seconds, twice the delay, pass with the gaze unmoved, so one long look
        // must not click again.
        rig.Engine.Advance(3);
        Assert.Equal(["click"], clicks);

        loader.VrEnabled = false;
        rig.Engine.Step(3);
        Assert.False(StereoView.Enabled);
        // Leaving VR also returns the rig to third person with a field of view of 60, and the
        // target loses its focus.
        Assert.Equal((CamViewMode.ThirdPerson, 60f), (rig.Rig.ViewMode, rig.Rig.Camera!.FieldOfView));
        Assert.False(target.Get<GazeTrigger>()!.InFocus);
    }

    [Fact]
    public void LookingAwayOrASecondInitBeforeTheDelayClicksNothing()
    {
        using var rig = new RoomRig();
        var (target, clicks) = Target(rig);
        var gaze = ControllerGaze.Instance!;
        rig.Rig.ViewMode = CamViewMode.FirstPerson;
        rig.Engine.Step(3);
        Assert.True(gaze.GazeEnabled);

        LookAt(rig, target);
        rig.Engine.Advance(1);
        // Two looks of one second add up to more than 1.5, so a timer that kept its count while
        // looking away would click.
        LookAt(rig, rig.Points[2]);
        rig.Engine.Advance(1);
        LookAt(rig, target);
        rig.Engine.Advance(1);
        // The second look is cut short after one second. The two calls leave the gaze disabled,
        // the reticle hidden and the target out of focus, so the two seconds that follow bring no
        // click.
        gaze.Init();
        gaze.Init();
        rig.Engine.Advance(2);
        Assert.Empty(clicks);
        Assert.False(gaze.GazeEnabled || ZunoReticleView.Instance!.Owner.ActiveInScene || target.Get<GazeTrigger>()!.InFocus);

        // The target is still in view, and the full delay runs afresh from here: 1.6 seconds bring
        // the first click.
        gaze.GazeEnabled = true;
        rig.Engine.Advance(1.6f);
        Assert.Equal(["click"], clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AtTheOverviewTheGazeFollowsTheRigAndNotADragOfTheView(bool rigFacesTarget)
    {
        using var rig = new RoomRig();
        var (target, clicks) = Target(rig);
        rig.Rig.ViewMode = CamViewMode.FirstPerson;
        rig.Engine.Step(3);
        try
        {
            ControllerLocation.IsTeleporting = true;
            LookAt(rig, target);
            if (!rigFacesTarget)
            {
                // Turn the rig away and drag the view back, so that the camera's centre is on the target again.
                rig.Rig.Transform.Rotation = Rotations.FromEuler(0, rig.Rig.Transform.Euler.Y + 90, 0);
            }

            // The drag turns the view by 90 degrees but not the rig. With the rig on the target
            // the camera looks away and the click must come. With the rig turned away the camera
            // looks at the target and none may come.
            GyroController.Instance!.dragYawDegrees = 90;
            rig.Engine.Advance(0.2f);
            var seen = rig.Rig.Camera!.CenterRay;
            var onTarget = Vector3.Dot(seen.Direction, (target.Transform.Position - seen.Origin).Normalized()) > 0.99f;
            // Confirms the setup before the wait: the camera's centre is on the target only in the
            // case where the rig is not. A dot product of 0.99 allows about 8 degrees.
            Assert.Equal(!rigFacesTarget, onTarget);

            rig.Engine.Advance(1.6f);
            Assert.Equal(rigFacesTarget ? ["click"] : [], clicks);
        }
        finally
        {
            // Both values outlive this rig, IsTeleporting being static, so they are restored even
            // when an assert fails.
            ControllerLocation.IsTeleporting = false;
            GyroController.Instance!.dragYawDegrees = 0;
        }
    }

    /// <summary>A button on the interactive layer, three metres in front of the player's eyes.</summary>
    private static (SceneObject Target, List<string> Clicks) Target(RoomRig rig)
    {
        var clicks = new List<string>();
        var trigger = new GazeTrigger();
        trigger.AddOnClickListener(() => clicks.Add("click"));
        var target = Stage.Add(new SceneObject("Button")
            .With(new Collider { Shape = ColliderShape.Box(new Vector3(0.4f)) })
            .With(trigger));
        target.Layer = RoomLayers.Interactive;
        target.Transform.Position = rig.Body.Transform.PointToWorld(new Vector3(0, 1.6f, 3));
        return (target, clicks);
    }

    /// <summary>
    /// The frame comes first so that the rig takes up its current place, since LookAt turns it from
    /// where it stands.
    /// </summary>
    private static void LookAt(RoomRig rig, SceneObject target)
    {
        rig.Engine.Step();
        rig.Rig.Transform.LookAt(target.Transform.Position);
    }
}
