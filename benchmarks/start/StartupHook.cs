using System.Runtime.Loader;
using Zuno.App;
using Zuno.Benchmarks;

/// <summary>
/// The start benchmark names this assembly in <c>DOTNET_STARTUP_HOOKS</c>, so the runtime calls it in the real app's process
/// just before the app's own first line. It changes nothing in the app: it only tells, on standard output, when the screen
/// that <see cref="Variable"/> names has been drawn, by the test that the journeys use to see it, and then quits the app.
/// </summary>
#pragma warning disable CA1050 // The runtime looks for this class outside any namespace.
internal static class StartupHook
#pragma warning restore CA1050
{
    /// <summary>What the start waits for: one of <see cref="StartUntil"/>'s names; the welcome screen when it is not set.</summary>
    public const string Variable = "ZUNO_BENCH_UNTIL";

    /// <summary>The welcome screen's line under the name, which no other screen shows.</summary>
    public const string WelcomeLine = "Front-row seats";

    public static void Initialize()
    {
        // The app's process knows only its own assemblies; what this hook brings with it lies in the hook's own folder.
        var folder = Path.GetDirectoryName(typeof(StartupHook).Assembly.Location)!;
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            Path.Combine(folder, $"{name.Name}.dll") is var path && File.Exists(path) ? context.LoadFromAssemblyPath(path) : null;

        switch (Environment.GetEnvironmentVariable(Variable))
        {
            case StartUntil.SignedUp:
                ShownSignal.WatchFor(WelcomeShown, BenchAccount.SignUp);
                break;
            case StartUntil.Lobby:
                ShownSignal.WatchFor(MainTab.LobbyShown);
                break;
            case StartUntil.Idle:
                ShownSignal.WatchFor(MainTab.LobbyShown, IdleShare.Measure);
                break;
            default:
                ShownSignal.WatchFor(WelcomeShown);
                break;
        }
    }

    private static bool WelcomeShown() =>
        Ui.VisibleTexts().Any(text => text.PlainText.Contains(WelcomeLine, StringComparison.Ordinal) && !text.Rect.IsCovered);
}

/// <summary>The screens that a timed start can wait for.</summary>
internal static class StartUntil
{
    /// <summary>The welcome screen, where an account is made and its login stored, so that later starts go to the lobby.</summary>
    public const string SignedUp = "signed-up";

    /// <summary>The lobby's Main tab with its covers in, reached with a stored login.</summary>
    public const string Lobby = "lobby";

    /// <summary>The lobby as above, and then a minute of it untouched, whose share of a core is told before the app quits.</summary>
    public const string Idle = "idle";
}
