namespace Zuno.Engine;

/// <summary>Which engine the running code belongs to.</summary>
public sealed partial class EngineHost
{
    /// <summary>
    /// What code outside every engine asked to run once a host stops, as static state of the app resets itself: the next
    /// host that stops runs it.
    /// </summary>
    private static readonly StrayStops Stray = new();

    /// <summary>
    /// The engine that is current here: the one that this flow of work made, which follows that code into its tasks, its
    /// awaits and the threads that it starts. Code that runs outside every engine's flow, such as a finalizer or a native
    /// callback, sees none, and is given what it needs by the engine that set it up.
    /// </summary>
    internal static EngineHost? Current => EngineState.Here?.Host is { isDisposed: false } host ? host : null;

    /// <summary>Whether this host is the one that is current where it is asked.</summary>
    public bool IsCurrent => Current == this;

    /// <summary>A host made while another was current hands the flow back to it once disposed.</summary>
    private void MakeCurrent()
    {
        outer = Current;
        EngineState.Here = State;
    }

    private void StopBeingCurrent()
    {
        isDisposed = true;
        if (EngineState.Here == State)
        {
            EngineState.Here = outer?.State;
        }
    }

    private sealed class StrayStops
    {
        private readonly Lock gate = new();
        private Action? waiting;

        public void Add(Action action)
        {
            lock (gate)
            {
                waiting += action;
            }
        }

        public void RunAll()
        {
            Action? all;
            lock (gate)
            {
                (all, waiting) = (waiting, null);
            }

            all?.Invoke();
        }
    }
}
