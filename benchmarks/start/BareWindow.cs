namespace Zuno.Benchmarks;

/// <summary>
/// The least that a start costs: a process that only opens the engine's window, as the app does, and presents one cleared
/// frame. The start benchmark runs it as <c>Zuno.Benchmarks --bare-window</c>.
/// </summary>
internal static class BareWindow
{
    public const string Argument = "--bare-window";

    public static int Run()
    {
        var folder = Directory.CreateTempSubdirectory("zuno-bench-");
        try
        {
            using var host = new EngineHost(new EngineOptions { DataFolder = folder.FullName, Title = "Zuno" });

            // The host draws its first frame, and presents it, before it asks again.
            host.Run(isFinished: () => host.DrawTime > TimeSpan.Zero);
            ShownSignal.Tell();
            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
