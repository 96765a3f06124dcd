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

    private readonly State owner;

    private PendingIo(State owner) => this.owner = owner;

    /// <summary>How long one piece of work may hold the clock. A test of a server that never answers shortens it.</summary>
    public static TimeSpan Patience
    {
        get => Current.Patience;
        set => Current.Patience = value;
    }

    internal static bool HoldsClock => Current.HoldsClock;

    private static State Current => EngineState.Now.PendingIo;

    /// <summary>From any thread. Dispose the result once the outcome can be seen from the frame loop.</summary>
    public static PendingIo Begin()
    {
        var owner = Current;
        var work = new PendingIo(owner);
        if (Clock.IsStepped)
        {
            owner.Started[work] = Stopwatch.GetTimestamp();
        }

        return work;
    }

    public void Dispose() => owner.Started.TryRemove(this, out _);

    /// <summary>One engine's work in flight. Work ends on whichever thread, so it ends in the engine that began it.</summary>
    internal sealed class State
    {
        public ConcurrentDictionary<PendingIo, long> Started { get; } = new();

        public TimeSpan Patience { get; set; } = DefaultPatience;

        public bool HoldsClock => !Started.IsEmpty && Started.Any(work => Stopwatch.GetElapsedTime(work.Value) < Patience);
    }
}
