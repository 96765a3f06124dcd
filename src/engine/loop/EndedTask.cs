namespace Zuno.Engine;

/// <summary>
/// Reads a task that has already ended: its result, or its fault as thrown. A task still running is a mistake of the
/// caller, never a wait, since the frame loop that it may need would stand still.
/// </summary>
public static class EndedTask
{
    public static T ResultOf<T>(Task<T> task)
    {
        CheckEnded(task);
#pragma warning disable RS0030 // Cannot block: the task has ended.
        return task.GetAwaiter().GetResult();
#pragma warning restore RS0030
    }

    public static void Rethrow(Task task)
    {
        CheckEnded(task);
#pragma warning disable RS0030 // Cannot block: the task has ended.
        task.GetAwaiter().GetResult();
#pragma warning restore RS0030
    }

    private static void CheckEnded(Task task)
    {
        if (!task.IsCompleted)
        {
            throw new InvalidOperationException("The task is still running; await it instead.");
        }
    }
}
