using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zuno.Engine;

/// <summary>
/// Real work in flight: a transfer, a decode, a connection attempt. A stepped clock holds still until it ends, so that
/// timers which count game time do not run out merely because a test steps faster than the machine works.
/// </summary>
public sealed class PendingIo : IDisposable
{
    internal static readonly TimeSpan DefaultPatience = TimeSpan.FromSeconds(60);

    private static readonly ConcurrentDictionary<PendingIo, long> Started = new();

    private PendingIo()
    {
    }

    /// <summary>How long one piece of work may hold the clock. A test of a server that never answers shortens it.</summary>
    public static TimeSpan Patience { get; set; } = DefaultPatience;

    internal static bool HoldsClock => !Started.IsEmpty && Started.Any(work => Stopwatch.GetElapsedTime(work.Value) < Patience);

    /// <summary>From any thread. Dispose the result once the outcome can be seen from the frame loop.</summary>
    public static PendingIo Begin()
    {
        var work = new PendingIo();
        if (Clock.IsStepped)
        {
            Started[work] = Stopwatch.GetTimestamp();
        }

        return work;
    }

    public void Dispose() => Started.TryRemove(this, out _);

    internal static void Clear()
    {
        Started.Clear();
        Patience = DefaultPatience;
    }
}
