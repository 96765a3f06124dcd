namespace Zuno.Engine.Animation;

/// <summary>A way into a state. It is open when all its conditions hold.</summary>
public sealed class Transition
{
    private readonly List<(string Parameter, Func<float, bool> Holds)> conditions = [];
    private readonly List<string> triggers = [];
    private float? afterProgress;
    private bool waitsForEnd;

    internal Transition(GraphState target) => Target = target;

    internal GraphState Target { get; }

    internal float FadeSeconds { get; private set; } = 0.2f;

    internal IReadOnlyList<string> Triggers => triggers;

    /// <summary>Needs this trigger to have been fired, and uses it up.</summary>
    public Transition On(string trigger)
    {
        triggers.Add(trigger);
        return this;
    }

    public Transition When(string flag) => When(flag, value => value != 0);

    public Transition Unless(string flag) => When(flag, value => value == 0);

    public Transition When(string parameter, int equals) => When(parameter, value => value == equals);

    public Transition When(string parameter, Func<float, bool> holds)
    {
        conditions.Add((parameter, holds));
        return this;
    }

    /// <summary>Waits until the state has played this far; 1 is once through.</summary>
    public Transition After(float progress)
    {
        afterProgress = progress;
        return this;
    }

    /// <summary>Waits for the end of the state's first pass, less the fade, so that both finish together.</summary>
    public Transition AtEnd()
    {
        waitsForEnd = true;
        return this;
    }

    /// <summary>Sets the length of the cross-fade, which is 0.2 seconds otherwise.</summary>
    public Transition Fade(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    /// <summary>Whether the way is open; if so, its triggers are used up.</summary>
    internal bool TryTake(Animator animator, float progress, float stateSeconds)
    {
        if (progress < afterProgress || (waitsForEnd && progress < Math.Max(0.5f, 1 - FadeSeconds / stateSeconds)))
        {
            return false;
        }

        foreach (var trigger in triggers)
        {
            if (!animator.GetFlag(trigger))
            {
                return false;
            }
        }

        foreach (var (parameter, holds) in conditions)
        {
            if (!holds(animator.GetNumber(parameter)))
            {
                return false;
            }
        }

        foreach (var trigger in triggers)
        {
            animator.SetFlag(trigger, false);
        }

        return true;
    }
}
