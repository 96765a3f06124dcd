using System.Diagnostics;
using Zuno.Content;
using Zuno.Server;
using Zuno.Testing;
using static Zuno.Benchmarks.Pool;
using static Zuno.Benchmarks.Statistics;

namespace Zuno.Benchmarks;

/// <summary>
/// A warm start of the real app, as <c>./run</c> starts it, until its window has presented the welcome screen, over a start of
/// a process that only opens the engine's window. Both open their window on an X server of the benchmark's own, and take turns.
/// </summary>
internal sealed class StartBenchmark : IBenchmark
{
    private const int Runs = 9;

    private static readonly TimeSpan PortPatience = TimeSpan.FromMinutes(1);

    public string Name => "start";

    public string About => "a warm start of the real app to its welcome screen, over a process that only opens a window";

    public string? Renderer { get; private set; }

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        // Warm: the content is there before the first start, and the first start of each kind is not timed.
        Wait(() => new ContentLibrary().Prepare());
        using var display = new VirtualDisplay(ownServer: true);
        var home = Directory.CreateTempSubdirectory("zuno-bench-");
        try
        {
            var environment = new Dictionary<string, string?>
            {
                ["DISPLAY"] = display.Name ?? throw new InvalidOperationException("The start benchmark needs Xvfb for its windows."),
                ["WAYLAND_DISPLAY"] = null,

                // The app's profile and the services' data, made by the first start and used again by the others.
                ["XDG_DATA_HOME"] = home.FullName,
            };
            var bare = new TimedStart(Environment.ProcessPath!, [BareWindow.Argument], environment);
            var app = new TimedStart(
                Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "zuno.exe" : "zuno"),
                [],
                new Dictionary<string, string?>(environment) { ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location });

            bare.Seconds();
            app.Seconds();
            List<double> apps = [], bares = [];
            var joined = 0;
            for (var run = 0; run < Runs; run++)
            {
                bares.Add(bare.Seconds());
                joined += AnotherAppHosts() ? 1 : 0;
                apps.Add(app.Seconds());
            }

            Renderer = app.Renderer;
            Console.Error.WriteLine($"start: the app took {Listed(apps)} s, the bare window {Listed(bares)} s");
            if (joined > 0)
            {
                Console.Error.WriteLine(
                    $"start: in {joined} of {Runs} timed starts another app on this machine hosted the local services, which the app only joined");
            }

            yield return ("start_warm_s", Median(apps));
            yield return ("start_bare_window_s", Median(bares));
            yield return ("start_over_bare_window", Median(apps) / Median(bares));
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Whether the local services still run for another app after a while. Where they do, the app joins them, and its start
    /// leaves out their own.
    /// </summary>
    private static bool AnotherAppHosts()
    {
        var waited = Stopwatch.StartNew();
        while (Wait(() => LocalServices.IsRunningAtAsync(LocalServices.DefaultAddress)))
        {
            if (waited.Elapsed > PortPatience)
            {
                return true;
            }

            Thread.Sleep(TimeSpan.FromSeconds(1));
        }

        return false;
    }

    private static string Listed(IEnumerable<double> seconds) => string.Join(", ", seconds.Select(value => $"{value:0.00}"));
}
