/*
 * Two runs swap roles, one for the state being played and one for the state being left. Advance
 * moves time and takes at most one transition through Enter, while ApplyPose samples, mixes and
 * writes the result to the rig. Enter must come first, since both read the current state.
 */
namespace Zuno.Engine.Animation;

/// <summary>Walks a graph for one animator, and cross-fades the poses of its states.</summary>
internal sealed class StateMachine(Animator animator, AnimationGraph graph, Rig rig)
{
    private readonly List<Vector4> pose = [];
    private readonly List<Vector4> leftPose = [];
    private StateRun left = new(animator, rig);
    private bool leftPoseIsFrozen;
    private float fadeLength;
    private float fadeLeft;

    public StateRun Current { get; private set; } = new(animator, rig);

    public bool IsFading => fadeLeft > 0;

    public void Enter(GraphState state, float fadeSeconds, float progress = 0)
    {
        // A fade that interrupts another starts from the mixed pose, held still; anything else would jump.
        if (IsFading)
        {
            MixPose();
            leftPose.Clear();
            leftPose.AddRange(pose);
        }

        // Read before the next line overwrites the fade time that it depends on.
        leftPoseIsFrozen = IsFading;
        // The first entry has no earlier state to fade from, so it takes over at once.
        fadeLength = fadeLeft = Current.State is null ? 0 : fadeSeconds;
        (Current, left) = (left, Current);
        Current.Begin(state, progress);
        foreach (var hook in state.EntryHooks)
        {
            hook(animator, state);
        }
    }

    public void Advance(float seconds)
    {
        Current.Advance(seconds);
        if (IsFading)
        {
            left.Advance(seconds);
            // Negative time plays clips backwards, yet the fade must still run out.
            fadeLeft -= Math.Abs(seconds);
        }

        var way = TakeFirstOpen(graph.AnyStateTransitions, fromAnyState: true)
            ?? TakeFirstOpen(Current.State!.Transitions, fromAnyState: false);
        if (way is not null)
        {
            Enter(way.Target, way.FadeSeconds);
        }
    }

    public void ApplyPose()
    {
        MixPose();
        rig.Apply(pose);
        Current.RunScript();
    }

    private Transition? TakeFirstOpen(List<Transition> transitions, bool fromAnyState)
    {
        var seconds = Current.Seconds;
        foreach (var transition in transitions)
        {
            // Without a trigger to use up, such a transition could be taken again on every
            // advance.
            var wouldRestartForEver = fromAnyState && transition.Target == Current.State && transition.Triggers.Count == 0;
            if (!wouldRestartForEver && transition.TryTake(animator, Current.Progress, seconds))
            {
                return transition;
            }
        }

        return null;
    }

    private void MixPose()
    {
        Current.Sample(pose);
        if (!IsFading)
        {
            return;
        }

        if (!leftPoseIsFrozen)
        {
            left.Sample(leftPose);
        }

        // Falls from 1 to 0: with 0.1 s left of 0.4 it is 0.25, eased to about 0.16 of the old
        // pose.
        var share = fadeLeft / fadeLength;
        rig.Mix(pose, leftPose, share * share * (3 - 2 * share));
    }
}
