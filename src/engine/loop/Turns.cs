namespace Zuno.Engine;

/// <summary>
/// Lets the engines of a process hold something one at a time, which the others wait for as they start. An engine made
/// inside the flow of one that holds the turn shares it, rather than wait for it for ever.
/// </summary>
internal sealed class Turns
{
    /// <summary>
    /// The system's video layer drives one display driver for the whole process, and its event queue is the process's too:
    /// so of the engines in one process, one at a time has a window.
    /// </summary>
    public static readonly Turns Display = new();

    private readonly SemaphoreSlim gate = new(1, 1);

    /// <summary>The turn that this flow of work holds.</summary>
    private readonly AsyncLocal<Turn?> held = new();

    public IDisposable Take()
    {
        var turn = new Turn(this);
        if (held.Value is not { IsHeld: true })
        {
            gate.Wait();
            turn.IsHeld = true;
            held.Value = turn;
        }

        return turn;
    }

    private sealed class Turn(Turns turns) : IDisposable
    {
        public bool IsHeld { get; set; }

        public void Dispose()
        {
            if (IsHeld)
            {
                IsHeld = false;
                turns.gate.Release();
            }
        }
    }
}
