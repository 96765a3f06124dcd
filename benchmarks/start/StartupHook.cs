using Zuno.Benchmarks;

/// <summary>
/// The start benchmark names this assembly in <c>DOTNET_STARTUP_HOOKS</c>, so the runtime calls it in the real app's process
/// just before the app's own first line. It changes nothing in the app: it only tells, on standard output, when the welcome
/// screen has been drawn, by the test that the journeys use to see it, and then quits the app.
/// </summary>
#pragma warning disable CA1050 // The runtime looks for this class outside any namespace.
internal static class StartupHook
#pragma warning restore CA1050
{
    /// <summary>The welcome screen's line under the name, which no other screen shows.</summary>
    public const string WelcomeLine = "Front-row seats";

    public static void Initialize() => ShownSignal.WatchFor(static () =>
        Ui.VisibleTexts().Any(text => text.PlainText.Contains(WelcomeLine, StringComparison.Ordinal) && !text.Rect.IsCovered));
}
