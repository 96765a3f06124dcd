/*
 * Checks routines, the tasks made from them and to them, and tweens: when their steps run, what
 * stops them, and where their faults go. The tests start work on a shared owner component, move
 * the stepped clock, and compare the lines that the work left in seen. Outer and Inner are the
 * common example, an iterator nested in another, each with a finally block, so that the order of
 * lines shows how a routine unwinds.
 */
using System.Collections;

namespace Zuno.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestEngine engine = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the engine above is already current when the
    /// owner is put on its stage.
    /// </summary>
    private readonly Component owner = Stage.Add(new SceneObject()).Add<Plain>();
    private readonly List<string> seen = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void TheFirstStepRunsAtOnceAndNestingCostsNoFrame()
    {
        owner.StartRoutine(Outer());
        // Nothing has been stepped yet: StartRoutine runs up to the first real wait, through the
        // nested iterator as well.
        Assert.Equal(["outer", "inner"], seen);

        engine.Advance(0.98f);
        Assert.Equal(2, seen.Count);

        // This step passes the one second of waiting, and in the same frame both iterators run to
        // their ends, the inner one first.
        engine.Step();
        Assert.Equal(["outer", "inner", "inner finally", "outer done", "outer finally"], seen);
    }

    [Theory]
    [InlineData("handle", true)]
    [InlineData("deactivate", true)]
    [InlineData("destroy", true)]
    [InlineData("remove", true)]
    [InlineData("disable", false)]
    public void AStoppedRoutineRunsItsFinallyBlocksAndFreesItsWaiters(string how, bool stops)
    {
        var routine = owner.StartRoutine(Outer());
        var waitingTask = routine.ToTask();
        // A routine whose only step is to wait for the first one, so both kinds of waiter, task
        // and routine, are covered.
        var waitingRoutine = Routine.Start(new[] { routine }.GetEnumerator());
        Action act = how switch
        {
            "handle" => routine.Stop,
            "deactivate" => () => owner.Owner.SetActive(false),
            "destroy" => owner.Owner.Destroy,
            "remove" => owner.Remove,
            _ => () => owner.Enabled = false,
        };

        act();
        // Far less than the second that Inner waits, so a waiter that is done by now was freed by
        // the stop and not by the routine's normal end.
        engine.Step(2);
        Assert.Equal((stops, stops), (waitingTask.IsCompleted, waitingRoutine.IsDone));

        engine.Advance(2);
        Assert.Equal(!stops, seen.Contains("outer done"));
        // The finally blocks run once each, inner before outer, whether the routine was stopped or
        // ran to its end after "disable".
        Assert.Equal(["inner finally", "outer finally"], seen.Where(line => line.EndsWith("finally")));
    }

    [Fact]
    public void ARoutineThatDeactivatesItsOwnerRunsOnToItsNextYield()
    {
        owner.StartRoutine(Steps());
        engine.Step(3);

        Assert.Equal(["same step"], seen);

        IEnumerator Steps()
        {
            // The stop takes hold at the next yield, not in the middle of a step, so the line
            // below still runs and "next step" never does.
            owner.Owner.SetActive(false);
            seen.Add("same step");
            yield return null;
            seen.Add("next step");
        }
    }

    [Fact]
    public void AFaultGoesToTheAwaiterOrElseToTheLog()
    {
        engine.ExpectError("broken");

        Assert.Throws<FormatException>(() => engine.Complete(Routine.AsTask(Failing())));
        // The awaiter got the exception, so the log must not hold it as well.
        Assert.Empty(engine.LogEntries);

        owner.StartRoutine(Failing());
        Routine.AsTask(Failing()).Forget();
        engine.Step(4);
        // One entry from the owner's routine and one from the forgotten task, neither of which has
        // anyone to take its fault.
        Assert.Equal(2, engine.LogEntries.Count);

        static IEnumerator Failing()
        {
            yield return null;
            throw new FormatException("broken");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRoutineFormOfATaskKeepsTheStopRule(bool isStopped)
    {
        owner.StartRoutine(Routine.FromTask(Fetch, seen.Add));

        owner.Owner.SetActive(!isStopped);
        engine.Advance(2);

        Assert.Equal(isStopped ? [] : ["fetched", "result"], seen);

        async Task<string> Fetch(CancellationToken cancellation)
        {
            // Deactivating the owner must cancel this wait through the token; otherwise "fetched"
            // would appear although the routine has stopped.
            await Wait.Seconds(1).ToTask(cancellation);
            seen.Add("fetched");
            return "result";
        }
    }

    [Fact]
    public void TheSteppedClockHoldsForRealWorkAndTheTaskComesBackToTheLoop()
    {
        var loopThread = Environment.CurrentManagedThreadId;

        var (frame, thread) = engine.Complete(Work());

        // Still frame 0 after 100 milliseconds of real work, and the code after the await is back
        // on the thread that steps the engine.
        Assert.Equal((0, loopThread), (frame, thread));

        static async Task<(int, int)> Work()
        {
            await Background.Run(() => Thread.Sleep(100));
            return (Clock.Frame, Environment.CurrentManagedThreadId);
        }
    }

    [Fact]
    public void ATweenEndsOnItsTargetUnlessItsObjectIsDestroyed()
    {
        var (kept, lost) = (0f, 0f);
        Tween.Run(new SceneObject(), 0.5f, value => kept = value).Then(() => seen.Add("kept"));
        Tween.Run(owner, 0.5f, value => lost = value, Ease.Linear).Then(() => seen.Add("lost"));

        engine.Advance(0.25f);
        // Half of the tween's time has passed, so with linear easing the value stops near 0.5, and
        // its Then is not called.
        owner.Owner.Destroy();
        engine.Advance(1);

        Assert.Equal(1, kept);
        Assert.Equal(0.5f, lost, 0.04f);
        Assert.Equal(["kept"], seen);
    }

    private IEnumerator Outer()
    {
        try
        {
            seen.Add("outer");
            yield return Inner();
            seen.Add("outer done");
        }
        finally
        {
            seen.Add("outer finally");
        }
    }

    private IEnumerator Inner()
    {
        try
        {
            seen.Add("inner");
            yield return Wait.Seconds(1);
        }
        finally
        {
            seen.Add("inner finally");
        }
    }

    private sealed class Plain : Component;
}
