using System.Collections.Concurrent;

namespace Zuno.Engine;

/// <summary>
/// What one engine holds between frames. The static facades that the app calls (<see cref="Clock"/>, the window, the
/// input, the stage, the scheduler) read and write the state of the engine that is current where they are called.
/// </summary>
internal sealed class EngineState
{
    /// <summary>What is seen where no engine runs: a clock that follows the wall clock, an empty stage, no window.</summary>
    private static readonly EngineState Detached = new();

    /// <summary>The state of the engine that is current here, or <see cref="Detached"/>.</summary>
    public static EngineState Now => EngineHost.Current?.State ?? Detached;

    public Clock.State Clock { get; } = new();

    public bool LogEnabled { get; set; } = true;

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
