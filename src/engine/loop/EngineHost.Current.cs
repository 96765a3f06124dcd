namespace Zuno.Engine;

/// <summary>Which engine the running code belongs to.</summary>
public sealed partial class EngineHost
{
    /// <summary>
    /// The engine of this flow of work: set where the host is made, it follows that code into its tasks, its awaits and the
    /// threads that it starts. Two tests that each make a host see their own.
    /// </summary>
    private static readonly AsyncLocal<EngineHost?> Flowing = new();

    private static readonly Lock StrayLock = new();

    /// <summary>What code outside every engine asked to run once a host stops, as static state of the app resets itself.</summary>
    private static Action? strayStopped;

    /// <summary>
    /// The engine that is current here. Code that runs outside every engine's flow, such as a finalizer or a native
    /// callback, sees none, and is given what it needs by the engine that set it up.
    /// </summary>
    internal static EngineHost? Current => Flowing.Value is { isDisposed: false } flowing ? flowing : null;

    /// <summary>Whether this host is the one that is current where it is asked.</summary>
    public bool IsCurrent => Current == this;

    /// <summary>A host made while another was current hands the flow back to it once disposed.</summary>
    private void MakeCurrent()
    {
        outer = Current;
        Flowing.Value = this;
    }

    private void StopBeingCurrent()
    {
        isDisposed = true;
        if (Flowing.Value == this)
        {
            Flowing.Value = outer;
        }
    }
}
