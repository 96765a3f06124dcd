namespace Zuno.Engine.Animation;

/// <summary>
/// Animates its object's tree by walking an <see cref="AnimationGraph"/>, steered by named parameters. Parameters need no
/// declaration and start at zero. Each time it is enabled it starts again from the graph's first state.
/// </summary>
public sealed class Animator : Animated
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly Dictionary<Type, IStateHook> hooks = [];

    [NotCopied]
    private StateMachine? machine;

    public AnimationGraph? Graph
    {
        get;
        set
        {
            field = value;
            machine = null;
        }
    }

    /// <summary>Takes effect as each state is entered. Null plays the graph's own clips.</summary>
    public ClipOverrides? Overrides { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The name of the current state. During a cross-fade that is the one being entered.</summary>
    public string StateName => Machine?.Current.State!.Name ?? "";

    public bool IsFading => machine?.IsFading == true;

    private StateMachine? Machine
    {
        get
        {
            if (machine is null && Graph is { States: [var first, ..] })
            {
                machine = new StateMachine(this, Graph, Rig);
                machine.Enter(first, 0);
            }

            return machine;
        }
    }

    public float GetNumber(string parameter) => parameters.GetValueOrDefault(parameter);

    public void SetNumber(string parameter, float value) => parameters[parameter] = value;

    public bool GetFlag(string parameter) => GetNumber(parameter) != 0;

    public void SetFlag(string parameter, bool value) => SetNumber(parameter, value ? 1 : 0);

    /// <summary>
    /// Sets a trigger, which stays set until a transition uses it up or <see cref="SetFlag"/> clears it.
    /// A name that no transition of the graph waits for is ignored, so it may come from a peer.
    /// </summary>
    public void Fire(string trigger)
    {
        if (Graph?.WaitsFor(trigger) == true)
        {
            SetFlag(trigger, true);
        }
    }

    /// <summary>Goes straight to a state, or starts it again, and tells whether the graph has one of that name.</summary>
    public bool Play(string state, float fadeSeconds = 0, float progress = 0)
    {
        if (Graph?.Find(state) is not { } found)
        {
            return false;
        }

        Machine!.Enter(found, fadeSeconds, progress);
        return true;
    }

    internal T Hook<T>()
        where T : class, IStateHook, new() => (T)(hooks.GetValueOrDefault(typeof(T)) ?? (hooks[typeof(T)] = new T()));

    internal override void Advance(float seconds) => Machine?.Advance(seconds * Speed);

    internal override void ApplyPose() => machine?.ApplyPose();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        machine = null;
    }
}
