using System.Collections;

namespace Zuno.App;

/// <summary>The picture of one reaction, played on the user's own screen only.</summary>
public sealed class ReactionAnimsComponent : Component
{
    public ReactionMotion? Animator;
    public TypeReaction TypeReaction;

    /// <summary>Runs as the reaction starts; the picker closes itself through it.</summary>
    public Action? EndAnimationAction;

    public void Play()
    {
        if (Animator is not { } animator)
        {
            return;
        }

        EndAnimationAction?.Invoke();
        animator.Play(ReactionMotion.ReactionState);
        StartRoutine(WaitForAnimation(ReactionMotion.ReactionState));
    }

    public IEnumerator WaitForAnimation(string state)
    {
        while (Animator is { } waiting && waiting.StateName != state)
        {
            yield return null;
        }

        while (Animator is { NormalizedTime: < 1 })
        {
            yield return null;
        }

        Log.Info("[ReactionAnimsComponent] Анимация закончилась");
    }

    protected override void OnCreated() => Animator ??= Owner.Get<ReactionMotion>();
}
