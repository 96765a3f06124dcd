using System.Diagnostics;
using Zuno.JourneyDriver;

namespace Zuno.Benchmarks;

/// <summary>
/// Runs inside the app's own process: its share of one core over so many seconds of its real frame loop, nobody touching
/// it. The local services live in the benchmark's process, so the share is the app's own and its renderer's.
/// </summary>
internal static class IdleVenue
{
    private const float SettlingSeconds = 5;

    public static double Share(float seconds)
    {
        RunFor(SettlingSeconds);
        using var process = Process.GetCurrentProcess();
        var (began, busyBefore) = (Stopwatch.GetTimestamp(), process.TotalProcessorTime);
        RunFor(seconds);
        process.Refresh();
        return (process.TotalProcessorTime - busyBefore) / Stopwatch.GetElapsedTime(began);
    }

    private static void RunFor(float seconds)
    {
        var end = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
        TestApp.Current.Engine.Host.Run(() => Stopwatch.GetTimestamp() > end);
    }
}
