using System.Diagnostics;

namespace Zuno.Benchmarks;

/// <summary>
/// What the app costs while nobody touches it: its process's share of one core over a minute of the real frame loop, with
/// whatever turns by itself (the lobby's banner) turning. It is told on standard output as <c>idle: SHARE</c>.
/// </summary>
internal static class IdleShare
{
    public const string Line = "idle:";

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(60);

    public static async Task Measure()
    {
        // The covers have only just come in, and their pictures are still being decoded and uploaded.
        await Task.Run(() => Task.Delay(Settling));
        using var process = Process.GetCurrentProcess();
        var (began, busyBefore) = (Stopwatch.GetTimestamp(), process.TotalProcessorTime);
        await Task.Run(() => Task.Delay(Span));
        process.Refresh();
        var share = (process.TotalProcessorTime - busyBefore) / Stopwatch.GetElapsedTime(began);
        Console.Out.WriteLine(FormattableString.Invariant($"{Line} {share:0.####}"));
    }
}
