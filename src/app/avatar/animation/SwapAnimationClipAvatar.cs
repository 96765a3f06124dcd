namespace Zuno.App;

/// <summary>Puts a dance or a relax pose into the clip slots of a body's animator, and takes them out again.</summary>
public sealed class SwapAnimationClipAvatar : Component
{
    public AnimatorOverrideController? _animatorOverrideController;
    public ClipOverrides? oldController;

    private Avatar3D? Body => Owner.Get<Avatar3D>();

    private Animator? Animator => Body?.Animation?.Animator;

    public void SaveOldController() => oldController = Animator?.Overrides;

    public void SwapDance(AnimationClip clip)
    {
        if (!Install() || _animatorOverrideController is not { } overrides)
        {
            return;
        }

        overrides[AvatarAnimatorGraph.DanceSlot] = clip;
        Animator!.Fire(Avatar3DAnimationComponent.Dance);
        Log.Info($"Swap: {overrides[AvatarAnimatorGraph.DanceSlot]?.Name}");
    }

    public void SetNextAnimate(YogaElementClip element)
    {
        Log.Info($"--- Setting next animation: {element.Pose.Name}");
        if (!Install() || _animatorOverrideController is not { } overrides)
        {
            return;
        }

        overrides[AvatarAnimatorGraph.YogaStart] = element.Start_Pose;
        overrides[AvatarAnimatorGraph.YogaPose] = element.Pose;
        overrides[AvatarAnimatorGraph.YogaEnd] = element.End_Pose;
        Animator!.Fire(Avatar3DAnimationComponent.Yoga);
    }

    /// <summary>Puts back the saved clips, and the player back at rest; a preview body without a player clears its flags.</summary>
    public void SetIdle()
    {
        if (Animator is { } animator)
        {
            animator.Overrides = oldController;
        }

        var player = Body?.player ?? Player.instance;
        if (player?.Owner.Get<Avatar3DAnimationSystem>() is { } system)
        {
            system.TargetState = Avatar3DAnimationComponent.State.Idle;
        }
        else if (Body?.player is null && Player.instance is null)
        {
            Animator?.SetFlag(Avatar3DAnimationComponent.Dance, false);
            Animator?.SetFlag(Avatar3DAnimationComponent.Yoga, false);
        }
    }

    /// <summary>The body's own clips in the slots, fitted to its build.</summary>
    private bool Install()
    {
        if (Animator is not { } animator || Body is not { } body)
        {
            return false;
        }

        _animatorOverrideController = AvatarSettings.GetAnimatorOverrideAvatar3D(body.isFemale, body.isChild);
        animator.Overrides = _animatorOverrideController?.Overrides;
        return _animatorOverrideController is not null;
    }
}
