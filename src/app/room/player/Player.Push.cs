using System.Collections;

namespace Zuno.App;

// The push between players: a player with the push ability who walks into another sends that one off for a moment.
public sealed partial class Player
{
    /// <summary>This player's push volume touches another collider; on every device, for every pair that meets.</summary>
    public void PushTouched(Collider other)
    {
        if (animationController is not { isPush: true } || other.Owner.GetAbove<Player>() is not { } target || target == this)
        {
            return;
        }

        if (movement is not { velocity: > 0 } || other.Owner.Tag != PlayerTemplate.Name)
        {
            return;
        }

        if (target.animationController is { isGuardians: true } || target.IsPushing)
        {
            return;
        }

        AvatarAnimator?.Fire("T_Push");
        (movement as Movement_WithSound)?.audioSource?.PlayOnce(SoundLibrary.Instance.Push);
        target.Pushing(this);
    }

    public void Pushing(Player pusher)
    {
        if (!IsPushing)
        {
            StartRoutine(Pushing_Enumerator(pusher));
        }
    }

    private IEnumerator Pushing_Enumerator(Player pusher)
    {
        IsPushing = true;
        AvatarAnimator?.Fire("T_PushOff");
        movement?.CanMove = false;
        var push = pusher.Transform.Forward with { Y = 0 };
        push = push.LengthSquared() > 0 ? Vector3.Normalize(push) * Power : Vector3.Zero;
        // Counted in whole steps, so that a sum of step times a hair short of the push time adds no step.
        var steps = Math.Max(1, (int)MathF.Round(PlayerSettings.PushingTime / Clock.FixedDelta));
        for (var step = 0; step < steps; step++)
        {
            movement?.characterController.Move(push * Clock.FixedDelta);
            yield return Wait.FixedStep;
        }

        movement?.CanMove = true;
        IsPushing = false;
        Log.Info($"[Player] Pushing_Enumerator(IsPushing:{IsPushing})");
    }
}
