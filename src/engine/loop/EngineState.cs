using System.Collections.Concurrent;

namespace Zuno.Engine;

/// <summary>
/// What one engine holds between frames. The static facades that the app calls (<see cref="Clock"/>, the window, the
/// input, the stage, the scheduler) read and write the state of the engine that is current where they are called.
/// </summary>
internal sealed class EngineState
{
    /// <summary>
    /// What a flow of work sets up while no engine runs in it, such as a test that defines its templates first: the next
    /// engine made in that flow starts with it. Until then the clock follows the wall clock and there is no window.
    /// </summary>
    private static readonly AsyncLocal<EngineState?> Unowned = new();

    /// <summary>The state of the engine that is current here, or what this flow holds outside any.</summary>
    public static EngineState Now => EngineHost.Current?.State ?? (Unowned.Value ??= new EngineState());

    /// <summary>For a new engine: what this flow set up before it, which no longer stands apart from it.</summary>
    public static EngineState Adopt()
    {
        var state = Unowned.Value ?? new EngineState();
        Unowned.Value = null;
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
