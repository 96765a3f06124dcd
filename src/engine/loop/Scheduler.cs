/*
 * Keeps one list of waiters per phase in the engine's state. Resume appends to the list of the
 * wait's phase, and Run walks that list in order, calling the continuations whose wait is done and
 * keeping the others for a later run.
 */
namespace Zuno.Engine;

/// <summary>Holds the routines and tasks that wait, and resumes each when its <see cref="Wait"/> is done.</summary>
internal static class Scheduler
{
    public static bool HasWaiters(Phase phase) => Waiters[(int)phase].Count > 0;

    public static void Resume(Wait wait, Action continuation, Routine? routine = null)
    {
        MainThread.Check("The scheduler");
        Waiters[(int)wait.Phase].Add(new Waiter(wait, continuation, routine, Clock.Frame));
    }

    public static void Run(Phase phase)
    {
        var waiters = Waiters[(int)phase];
        // Continuations may append to this same list, so the count is fixed first: newcomers lie
        // beyond it, go untested in this run and survive RemoveRange.
        var count = waiters.Count;
        var kept = 0;
        for (var index = 0; index < count; index++)
        {
            var waiter = waiters[index];
            // A waiter added in frame 7 is first tested in frame 8, so NextFrame, whose IsDone is
            // constantly true, still costs a frame.
            var isTooEarly = phase == Phase.Update && waiter.Frame == Clock.Frame;
            if (isTooEarly || !TryResume(waiter))
            {
                waiters[kept++] = waiter;
            }
        }

        waiters.RemoveRange(kept, count - kept);
    }

    private static List<Waiter>[] Waiters => EngineState.Now.Scheduler.Waiters;

    private static bool TryResume(Waiter waiter)
    {
        try
        {
            if (waiter.Routine is { IsDone: true })
            {
                return true;
            }

            if (!waiter.Wait.IsDone)
            {
                return false;
            }

            waiter.Continuation();
        }
        catch (Exception failure)
        {
            Log.Failure(failure, "a wait");
            waiter.Routine?.Stop();
        }

        return true;
    }

    /// <summary>One engine's waiters, by phase.</summary>
    internal sealed class State
    {
        public List<Waiter>[] Waiters { get; } = [[], [], []];
    }

    internal readonly record struct Waiter(Wait Wait, Action Continuation, Routine? Routine, int Frame);
}
