using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zuno.Engine;

/// <summary>Brings work back to the frame loop. Every <c>await</c> that began on the loop continues through here.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private readonly SynchronizationContext? replaced = Current;
    private readonly int loopThread = Environment.CurrentManagedThreadId;

    private MainThread()
    {
    }

    /// <summary>True on the thread that runs the frames, and anywhere while no engine runs.</summary>
    public static bool IsOnLoop => Running is not { } running || running.loopThread == Environment.CurrentManagedThreadId;

    /// <summary>
    /// In a debug build, fails at once when state that only the frame loop may touch is touched from another thread: such a
    /// fault would otherwise show as a rare race far from its cause. A release build leaves the call out.
    /// </summary>
    [Conditional("DEBUG")]
    public static void Check(string what)
    {
        if (!IsOnLoop)
        {
            throw new InvalidOperationException($"{what} is touched from thread {Environment.CurrentManagedThreadId}, off the frame loop.");
        }
    }

    /// <summary>From any thread: runs the action on the frame loop.</summary>
    public static void Post(Action action) => Running?.Post(state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>The current engine's loop.</summary>
    private static MainThread? Running
    {
        get => EngineState.Now.MainThread;
        set => EngineState.Now.MainThread = value;
    }

    internal static void Install()
    {
        Running = new MainThread();
        SetSynchronizationContext(Running);
    }

    /// <summary>Whatever is posted afterwards is dropped: it belongs to a loop that has ended.</summary>
    internal static void Uninstall()
    {
        SetSynchronizationContext(Running?.replaced);
        Running = null;
    }

    /// <summary>Runs what was posted before the call; what that posts in turn waits for the next.</summary>
    internal static void Drain()
    {
        var queue = Running!.posted;
        for (var remaining = queue.Count; remaining > 0 && queue.TryDequeue(out var work); remaining--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception failure)
            {
                Log.Failure(failure, "a task");
            }
        }
    }
}
