namespace Zuno.Engine.Desktop;

/// <summary>
/// The system's video layer drives one display driver for the whole process, and its event queue is the process's too: so of
/// the engines that live in one process, one at a time has a window. The others wait for their turn as they start.
/// </summary>
internal sealed class DisplayTurn : IDisposable
{
    /// <summary>The one turn of the process.</summary>
    private static readonly SemaphoreSlim Turn = new(1, 1);

    /// <summary>The turn that this flow of work holds: an engine made inside another's flow shares its turn, rather than wait for it.</summary>
    private static readonly AsyncLocal<DisplayTurn?> Held = new();

    private bool isHeld;

    private DisplayTurn()
    {
    }

    public static DisplayTurn Take()
    {
        var turn = new DisplayTurn();
        if (Held.Value is not { isHeld: true })
        {
            Turn.Wait();
            turn.isHeld = true;
            Held.Value = turn;
        }

        return turn;
    }

    public void Dispose()
    {
        if (isHeld)
        {
            isHeld = false;
            Turn.Release();
        }
    }
}
