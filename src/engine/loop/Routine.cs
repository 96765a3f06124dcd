using System.Collections;
using System.Runtime.ExceptionServices;

namespace Zuno.Engine;

/// <summary>
/// A running frame-stepped routine. Its iterator yields null (the next frame), a <see cref="Wait"/>, another iterator to run
/// nested, or a task. Whoever waits on it resumes when it ends, however it ends.
/// </summary>
public sealed partial class Routine : Wait
{
    private readonly Stack<IEnumerator> nested = new();
    private readonly Action advance;
    private ExceptionDispatchInfo? fault;
    private Task? awaitedTask;
    private bool isDone;
    private bool isAdvancing;
    private bool isAwaited;

    internal Routine(IEnumerator steps)
    {
        nested.Push(steps);
        advance = Advance;
    }

    public override bool IsDone => isDone;

    /// <summary>Starts a routine that has no owner, and so stops only by its handle.</summary>
    public static Routine Start(IEnumerator steps)
    {
        var routine = new Routine(steps);
        routine.Begin();
        return routine;
    }

    /// <summary>Ends the routine and runs its <c>finally</c> blocks. One that stops itself still reaches its next yield.</summary>
    public void Stop()
    {
        isDone = true;
        if (!isAdvancing)
        {
            Unwind();
        }
    }

    internal void Begin() => Advance();

    internal override void Observe() => isAwaited = true;

    internal override void ThrowIfFailed() => fault?.Throw();

    private void Advance()
    {
        isAdvancing = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception failure)
        {
            isDone = true;
            Report(failure);
        }

        isAdvancing = false;
        if (isDone)
        {
            Unwind();
        }
    }

    private void RunToNextWait()
    {
        while (!isDone)
        {
            RethrowTaskFault();
            if (!nested.TryPeek(out var steps))
            {
                isDone = true;
            }
            else if (!steps.MoveNext())
            {
                nested.Pop();
            }
            else if (steps.Current is IEnumerator inner)
            {
                nested.Push(inner);
            }
            else if (WaitFor(steps.Current) is { } wait)
            {
                Scheduler.Resume(wait, advance, this);
                return;
            }
        }
    }

    /// <summary>What a yielded value asks to wait for; null when there is nothing left to wait for.</summary>
    private Wait? WaitFor(object? yielded)
    {
        switch (yielded)
        {
            case null:
                return NextFrame;
            case Wait wait:
                return wait.CanSkip && wait.IsDone ? null : wait;
            case Task task:
                awaitedTask = task;
                return task.IsCompleted ? null : Until(() => task.IsCompleted);
            default:
                throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}.");
        }
    }

    private void RethrowTaskFault()
    {
        var task = awaitedTask;
        awaitedTask = null;
        if (task is not null)
        {
            EndedTask.Rethrow(task);
        }
    }

    private void Report(Exception failure)
    {
        if (isAwaited)
        {
            fault = ExceptionDispatchInfo.Capture(failure);
        }
        else if (failure is not OperationCanceledException)
        {
            Log.Failure(failure, "a routine");
        }
    }

    private void Unwind()
    {
        awaitedTask?.Forget();
        awaitedTask = null;
        while (nested.TryPop(out var steps))
        {
            Log.Guard(() => (steps as IDisposable)?.Dispose(), "the clean-up of a routine");
        }
    }
}
