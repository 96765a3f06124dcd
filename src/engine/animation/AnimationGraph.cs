namespace Zuno.Engine.Animation;

/// <summary>The states of an <see cref="Animator"/> and the ways between them. One graph serves any number of animators.</summary>
public sealed class AnimationGraph
{
    private readonly List<GraphState> states = [];

    /// <summary>The first is where an animator starts.</summary>
    public IReadOnlyList<GraphState> States => states;

    internal List<Transition> AnyStateTransitions { get; } = [];

    /// <summary>
    /// Adds a state that plays its clip once and then holds the last pose. Without a clip it lasts a second, at rest.
    /// </summary>
    public GraphState Once(string name, AnimationClip? clip) => Add(new GraphState(name, [(0, clip)], null, loops: false));

    /// <summary>Adds a state that repeats its clip.</summary>
    public GraphState Loop(string name, AnimationClip? clip) => Add(new GraphState(name, [(0, clip)], null, loops: true));

    /// <summary>
    /// Adds a state that repeats, in step, the two clips between which a number parameter lies, such as walk and run.
    /// </summary>
    public GraphState Blend(string name, string parameter, params (float At, AnimationClip? Clip)[] clips)
    {
        ArgumentOutOfRangeException.ThrowIfZero(clips.Length);
        return Add(new GraphState(name, [.. clips.OrderBy(entry => entry.At)], parameter, loops: true));
    }

    /// <summary>
    /// Adds a way into a state from every other. These are tried first. Only a trigger restarts the state itself.
    /// </summary>
    public Transition FromAnyState(GraphState target)
    {
        var transition = new Transition(target);
        AnyStateTransitions.Add(transition);
        return transition;
    }

    public GraphState? Find(string name) => states.Find(state => state.Name == name);

    internal bool WaitsFor(string trigger) =>
        states.SelectMany(state => state.Transitions).Concat(AnyStateTransitions)
            .Any(transition => transition.Triggers.Contains(trigger));

    private GraphState Add(GraphState state)
    {
        if (Find(state.Name) is not null)
        {
            throw new ArgumentException($"The graph already has a state named '{state.Name}'.");
        }

        states.Add(state);
        return state;
    }
}
