namespace Zuno.Engine;

/// <summary>Runs slow work on another thread, counted as <see cref="PendingIo"/>. Await it from the frame loop.</summary>
public static class Background
{
    public static Task<T> Run<T>(Func<T> work) => Track(() => Task.Run(work));

    public static Task<T> Run<T>(Func<Task<T>> work) => Track(() => Task.Run(work));

    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    private static async Task<T> Track<T>(Func<Task<T>> start)
    {
        using var pending = PendingIo.Begin();
        return await start();
    }
}
