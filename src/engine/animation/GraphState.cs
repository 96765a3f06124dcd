namespace Zuno.Engine.Animation;

/// <summary>One state of an <see cref="AnimationGraph"/>.</summary>
public sealed class GraphState
{
    internal GraphState(string name, (float At, AnimationClip? Clip)[] clips, string? blendParameter, bool loops)
    {
        Name = name;
        Clips = clips;
        BlendParameter = blendParameter;
        Loops = loops;
    }

    public string Name { get; }

    public bool Loops { get; }

    public float Speed { get; set; } = 1;

    /// <summary>A number parameter that multiplies <see cref="Speed"/>.</summary>
    public string? SpeedParameter { get; set; }

    internal (float At, AnimationClip? Clip)[] Clips { get; }

    internal string? BlendParameter { get; }

    internal List<Transition> Transitions { get; } = [];

    internal List<Action<Animator, GraphState>> EntryHooks { get; } = [];

    /// <summary>Adds a way out of this state. Of those that are open, the one added first is taken.</summary>
    public Transition To(GraphState target)
    {
        var transition = new Transition(target);
        Transitions.Add(transition);
        return transition;
    }

    /// <summary>Calls the hook each time an animator enters this state.</summary>
    public GraphState OnEnter(Action<Animator, GraphState> hook)
    {
        EntryHooks.Add(hook);
        return this;
    }

    /// <summary>Gives each animator a <typeparamref name="T"/> of its own, and tells it of each entry into this state.</summary>
    public GraphState OnEnter<T>()
        where T : class, IStateHook, new() => OnEnter((animator, state) => animator.Hook<T>().OnStateEnter(animator, state));
}

/// <summary>Something with a memory of its own that reacts when an animator enters a state.</summary>
public interface IStateHook
{
    void OnStateEnter(Animator animator, GraphState state);
}
