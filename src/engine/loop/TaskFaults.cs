namespace Zuno.Engine;

/// <summary>Makes sure that the fault of a task which nobody awaits reaches the log.</summary>
public static class TaskFaults
{
    /// <summary>Lets a task run on unawaited. A fault is logged; a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
        catch (Exception failure)
        {
            Log.Failure(failure, "a task");
        }
    }

    /// <summary>The net for a task that was dropped without <see cref="Forget"/>; it is only caught when it is collected.</summary>
    internal static void LogUnobserved(object? sender, UnobservedTaskExceptionEventArgs arguments)
    {
        // The local services share the process, and their dropped sockets are no fault of the app.
        var failure = arguments.Exception.GetBaseException();
        if (failure.StackTrace?.Contains("Zuno.App", StringComparison.Ordinal) == true)
        {
            MainThread.Post(() => Log.Failure(failure, "a task that nobody awaited"));
        }
    }
}
