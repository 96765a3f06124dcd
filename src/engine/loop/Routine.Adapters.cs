using System.Collections;

namespace Zuno.Engine;

// An operation that exists both as a routine and as a task is written once; these make the other form.
public sealed partial class Routine
{
    /// <summary>The task form of a routine. It has no owner, so it runs to its end; a fault reaches whoever awaits it.</summary>
    public static async Task AsTask(IEnumerator steps)
    {
        var routine = new Routine(steps) { isAwaited = true };
        routine.Begin();
        await routine;
    }

    /// <summary>The task form of a routine that reports its result to a callback.</summary>
    public static async Task<T?> AsTask<T>(Func<Action<T>, IEnumerator> steps)
    {
        T? result = default;
        await AsTask(steps(value => result = value));
        return result;
    }

    /// <summary>The routine form of a task. Stopping the routine cancels the token.</summary>
    public static IEnumerator FromTask(Func<CancellationToken, Task> operation)
    {
        // Never disposed: the operation may outlive a stopped routine and still look at its token.
        var cancellation = new CancellationTokenSource();
        var task = operation(cancellation.Token);
        try
        {
            yield return task;
        }
        finally
        {
            if (!task.IsCompleted)
            {
                cancellation.Cancel();
            }
        }
    }

    /// <summary>The routine form of a task with a result. A stopped routine cancels the token and never calls back.</summary>
    public static IEnumerator FromTask<T>(Func<CancellationToken, Task<T>> operation, Action<T>? onComplete)
    {
        Task<T>? task = null;
        yield return FromTask(cancellation => task = operation(cancellation));
        onComplete?.Invoke(EndedTask.ResultOf(task!));
    }
}
