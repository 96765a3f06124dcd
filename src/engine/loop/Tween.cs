using System.Collections;

namespace Zuno.Engine;

/// <summary>A value that moves from 0 to 1 over time. It goes on while its object is inactive, and stops when that is destroyed.</summary>
public sealed class Tween : Wait
{
    private readonly Routine routine;
    private Action? completed;
    private bool isComplete;

    private Tween(SceneObject owner, float seconds, Action<float> apply, Func<float, float> ease) =>
        routine = Routine.Start(Play(owner, seconds, apply, ease));

    public override bool IsDone => routine.IsDone;

    /// <summary>Calls <paramref name="apply"/> now and in every frame, last with exactly 1. Eases out unless told otherwise.</summary>
    public static Tween Run(SceneObject owner, float seconds, Action<float> apply, Func<float, float>? ease = null) =>
        new(owner, seconds, apply, ease ?? Ease.Out);

    /// <summary>Adds what happens when the tween reaches its end. A stopped tween never does.</summary>
    public Tween Then(Action action)
    {
        if (isComplete)
        {
            action();
        }

        completed += action;
        return this;
    }

    public void Stop() => routine.Stop();

    private IEnumerator Play(SceneObject owner, float seconds, Action<float> apply, Func<float, float> ease)
    {
        for (var elapsed = 0f; elapsed < seconds && owner.IsAlive(); elapsed += Clock.Delta)
        {
            apply(ease(elapsed / seconds));
            yield return null;
        }

        if (owner.IsAlive())
        {
            apply(1);
            isComplete = true;
            completed?.Invoke();
        }
    }
}
