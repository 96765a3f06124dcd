using System.Collections.Concurrent;

namespace Zuno.Engine;

/// <summary>
/// What one engine holds between frames. The static facades that the app calls (<see cref="Clock"/>, the window, the
/// input, the stage, the scheduler) read and write the state of the engine that is current where they are called.
/// </summary>
internal sealed class EngineState
{
    /// <summary>
    /// The state of this flow of work: its engine's, set where the host is made and followed into the tasks and threads
    /// that the flow starts. While no engine runs in the flow, it holds what the flow sets up meanwhile, such as a test
    /// that defines its templates first: the next engine made in the flow starts with that. Until then the clock follows
    /// the wall clock and there is no window.
    /// </summary>
    private static readonly AsyncLocal<EngineState?> Flowing = new();

    /// <summary>The state of the engine that is current here, or what this flow holds outside any.</summary>
    public static EngineState Now
    {
        get
        {
            if (Flowing.Value is not { } here || here.Host is { IsStopped: true })
            {
                Flowing.Value = here = new EngineState();
            }

            return here;
        }
    }

    /// <summary>The engine whose state this is; none while the flow holds it outside every engine.</summary>
    public EngineHost? Host { get; private set; }

    internal static EngineState? Here
    {
        get => Flowing.Value;
        set => Flowing.Value = value;
    }

    /// <summary>For a new engine: what this flow set up before it, which no longer stands apart from it.</summary>
    public static EngineState Adopt(EngineHost host)
    {
        var state = Flowing.Value is { Host: null } unowned ? unowned : new EngineState();
        state.Host = host;
        return state;
    }

    public Clock.State Clock { get; } = new();

    public bool LogEnabled { get; set; } = true;

    /// <summary>Whether frames go on while the window has no focus.</summary>
    public bool RunsInBackground { get; set; }

    /// <summary>Whether the next frame runs at once.</summary>
    public bool IsHurried { get; set; }

    public MainThread? MainThread { get; set; }

    public PendingIo.State PendingIo { get; } = new();

    public Scheduler.State Scheduler { get; } = new();

    public Steps.State Steps { get; } = new();

    public Stage.State Stage { get; } = new();

    public Window.State Window { get; } = new();

    public Gpu.State Gpu { get; } = new();

    public Pointer.State Pointer { get; } = new();

    public Keyboard.State Keyboard { get; } = new();

    public List<Touch> Fingers { get; } = [];

    public InputEvents.State InputEvents { get; } = new();

    public Gyroscope.State Gyroscope { get; } = new();

    /// <summary>The game time of the last frame on which the person gave input.</summary>
    public double LastInput { get; set; } = double.MinValue;

    /// <summary>The rest of the engine's parts, by class: each made on first use.</summary>
    private ConcurrentDictionary<Type, object> Parts { get; } = new();

    /// <summary>This engine's one part of a class, such as a list of the components of a kind that run.</summary>
    public T Part<T>()
        where T : class, new()
    {
        return (T)Parts.GetOrAdd(typeof(T), static _ => new T());
    }
}
