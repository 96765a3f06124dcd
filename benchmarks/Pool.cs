namespace Zuno.Benchmarks;

/// <summary>
/// Runs the benchmark's asynchronous steps on the thread pool. Its own thread holds an engine whose frame loop it drives,
/// so a step begun there would wait for a frame that never comes.
/// </summary>
internal static class Pool
{
    public static T Wait<T>(Func<Task<T>> step) => Task.Run(step).GetAwaiter().GetResult();

    public static void Wait(Func<Task> step) => Task.Run(step).GetAwaiter().GetResult();
}
