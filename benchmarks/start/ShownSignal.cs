namespace Zuno.Benchmarks;

/// <summary>
/// The line by which a process that the start benchmark launched says that a frame which shows what it waited for has been
/// drawn and presented, followed by the name of the renderer.
/// </summary>
internal static class ShownSignal
{
    public const string Line = "shown:";

    private const int PollMilliseconds = 2;

    private static int watching;

    public static void Tell() => Console.Out.WriteLine($"{Line} {Gpu.RendererName}");

    /// <summary>
    /// From the first thread, before the app has started its engine: tells, and quits the app, at the first frame after one
    /// on which <paramref name="isDrawn"/> held, once <paramref name="then"/> has run.
    /// </summary>
    public static void WatchFor(Func<bool> isDrawn, Func<Task>? then = null)
    {
        // An engine's state follows the flow that made it. Read here, on the first thread, the flow's state exists before the
        // app's engine adopts it, and the thread below, which takes the flow along, posts to that engine's loop.
        _ = MainThread.IsOnLoop;

        // Work posted before the engine's loop exists is dropped, so this asks until the loop has taken it.
        var asking = new Thread(() =>
        {
            while (Volatile.Read(ref watching) == 0)
            {
                MainThread.Post(() => Watch(isDrawn, then));
                Thread.Sleep(PollMilliseconds);
            }
        })
        {
            IsBackground = true,
            Name = "Start watch",
        };
        asking.Start();
    }

    private static void Watch(Func<bool> isDrawn, Func<Task>? then)
    {
        if (Interlocked.Exchange(ref watching, 1) == 0)
        {
            _ = TellOnceDrawn(isDrawn, then);
        }
    }

    /// <summary>Asked at each update, what the canvases hold is what the frame before drew and presented.</summary>
    private static async Task TellOnceDrawn(Func<bool> isDrawn, Func<Task>? then)
    {
        do
        {
            await Wait.NextFrame;
        }
        while (!isDrawn());

        try
        {
            await (then?.Invoke() ?? Task.CompletedTask);
        }
        catch (Exception failure)
        {
            // The benchmark reads standard error when the start ends without its line, so the reason reaches it.
            Console.Error.WriteLine($"The start's own step failed: {failure}");
            EngineHost.Quit();
            return;
        }

        Tell();
        EngineHost.Quit();
    }
}
