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

    /// <summary>The caches of scene searches, by the class searched for.</summary>
    public Dictionary<Type, object> SceneCaches { get; } = [];
}
