using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Zuno.Content;
using Zuno.Launcher;
using Zuno.Server;
using Zuno.Testing;
using static Zuno.Benchmarks.Pool;
using static Zuno.Benchmarks.Statistics;

namespace Zuno.Benchmarks;

/// <summary>
/// A warm start of the real app, as <c>./run</c> starts it, until its window has presented the welcome screen, and a signed-in
/// one until the lobby shows its covers, each over a start of a process that only opens the engine's window. All open their
/// window on an X server of the benchmark's own, and take turns. Last, the signed-in app's share of a core in an idle lobby.
/// </summary>
internal sealed class StartBenchmark : IBenchmark
{
    private const int Runs = 9;

    /// <summary>Each a minute long; other work on the machine weighs on a share of a core as it does on a time.</summary>
    private const int IdleRuns = 3;

    private static readonly TimeSpan PortPatience = TimeSpan.FromMinutes(1);

    /// <summary>
    /// The local services' address for every start of the group: a port of its own, so that no app of another person on this
    /// machine hosts them for it, and the starts measure the services' own start each time.
    /// </summary>
    private static readonly Uri Services = new($"http://127.0.0.1:{FreePort()}/");

    public string Name => "start";

    public string About => "warm starts of the real app to its welcome screen and to the lobby, over a bare window; an idle lobby's CPU";

    public string? Renderer { get; private set; }

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        // Warm: the content is there before the first start, and the first start of each kind is not timed.
        Wait(() => new ContentLibrary().Prepare());
        using var display = new VirtualDisplay(ownServer: true);
        using var welcomeHome = new Home();
        using var lobbyHome = new Home();
        var screen = display.Name ?? throw new InvalidOperationException("The start benchmark needs Xvfb for its windows.");
        var bare = new TimedStart(System.Environment.ProcessPath!, [BareWindow.Argument], Variables(screen, welcomeHome, until: null));
        var welcome = App(screen, welcomeHome, until: null);
        var lobby = App(screen, lobbyHome, StartUntil.Lobby);

        bare.Seconds();
        welcome.Seconds();
        List<double> welcomes = [], bares = [];
        var joined = Alternate(bare, bares, welcome, welcomes);

        // A person who signed up with the login kept: every later start goes straight to the lobby.
        App(screen, lobbyHome, StartUntil.SignedUp).Seconds();
        lobby.Seconds();
        List<double> lobbies = [], laterBares = [];
        joined += Alternate(bare, laterBares, lobby, lobbies);

        var idle = App(screen, lobbyHome, StartUntil.Idle);
        var shares = Enumerable.Range(0, IdleRuns).Select(_ => IdleShareOf(idle)).ToList();

        Renderer = welcome.Renderer;
        Console.Error.WriteLine($"start: the app took {Listed(welcomes)} s to its welcome screen, the bare window {Listed(bares)} s");
        Console.Error.WriteLine($"start: signed in, the app took {Listed(lobbies)} s to the lobby, the bare window {Listed(laterBares)} s");
        Console.Error.WriteLine($"start: in an idle lobby the app took {Listed(shares)} of a core");
        if (joined > 0)
        {
            Console.Error.WriteLine(
                $"start: in {joined} of {2 * Runs} timed starts another app on this machine hosted the local services, which the app only joined");
        }

        yield return ("start_warm_s", Median(welcomes));
        yield return ("start_bare_window_s", Median(bares));
        yield return ("start_over_bare_window", Median(welcomes) / Median(bares));
        yield return ("start_to_lobby_s", Median(lobbies));
        yield return ("start_to_lobby_over_bare_window", Median(lobbies) / Median(laterBares));
        yield return ("lobby_idle_cpu_share", Median(shares));
    }

    /// <summary>Times the two programs in turns; returns how many of the app's starts only joined another app's services.</summary>
    private static int Alternate(TimedStart bare, List<double> bares, TimedStart app, List<double> apps)
    {
        var joined = 0;
        for (var run = 0; run < Runs; run++)
        {
            bares.Add(bare.Seconds());
            joined += AnotherAppHosts() ? 1 : 0;
            apps.Add(app.Seconds());
        }

        return joined;
    }

    private static double IdleShareOf(TimedStart idle)
    {
        idle.Seconds();
        var line = idle.Said.FirstOrDefault(line => line.StartsWith(IdleShare.Line, StringComparison.Ordinal))
            ?? throw new InvalidOperationException("The idle start never told its share of a core.");
        return double.Parse(line[IdleShare.Line.Length..], CultureInfo.InvariantCulture);
    }

    private static TimedStart App(string screen, Home home, string? until) => new(
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "zuno.exe" : "zuno"),
        [],
        new Dictionary<string, string?>(Variables(screen, home, until))
        {
            ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location,
        });

    private static Dictionary<string, string?> Variables(string screen, Home home, string? until) => new()
    {
        ["DISPLAY"] = screen,
        ["WAYLAND_DISPLAY"] = null,

        // The app's profile and the services' data, made by the first start and used again by the others.
        ["XDG_DATA_HOME"] = home.Path,
        [StartupHook.Variable] = until,
        [LocalAddress.Variable] = Services.AbsoluteUri,
    };

    /// <summary>
    /// Whether the local services still run for another app after a while. Where they do, the app joins them, and its start
    /// leaves out their own.
    /// </summary>
    private static bool AnotherAppHosts()
    {
        var waited = Stopwatch.StartNew();
        while (Wait(() => LocalServices.IsRunningAtAsync(Services)))
        {
            if (waited.Elapsed > PortPatience)
            {
                return true;
            }

            Thread.Sleep(TimeSpan.FromSeconds(1));
        }

        return false;
    }

    /// <summary>A port that nothing listens on now, on TCP; the relay takes the same number on UDP.</summary>
    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private static string Listed(IEnumerable<double> seconds) => string.Join(", ", seconds.Select(value => $"{value:0.00}"));

    /// <summary>A data folder of the benchmark's own, in place of the user's, for one series of starts.</summary>
    private sealed class Home : IDisposable
    {
        private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zuno-bench-");

        public string Path => folder.FullName;

        public void Dispose() => folder.Delete(recursive: true);
    }
}
