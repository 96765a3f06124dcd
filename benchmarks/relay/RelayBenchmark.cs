using static Zuno.Benchmarks.Statistics;

namespace Zuno.Benchmarks;

/// <summary>Fifty clients in one room: the relay's delay against the bare library's, its lost calls, and its traffic.</summary>
internal sealed class RelayBenchmark : IBenchmark
{
    private const int Rounds = 7;
    private const int TicksPerRound = 2 * Network.TickRate;

    public string Name => "relay";

    public string About =>
        "fifty moving clients in one room: the relay's delay over the bare UDP library's, lost calls, traffic; one speaker's voice: its traffic and delay; one real walking avatar's traffic to one listener";

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        using var relay = new RelayCrowd();
        using var bare = new BareCrowd();
        relay.Run(TicksPerRound);
        bare.Run(TicksPerRound);

        // In turns and by the median, so that a busy moment of the machine does not decide the ratio.
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (Relay: relay.Run(TicksPerRound), Bare: bare.Run(TicksPerRound))).ToList();
        yield return ("relay_p99_ms", Median(rounds.Select(round => round.Relay)));
        yield return ("relay_bare_p99_ms", Median(rounds.Select(round => round.Bare)));
        yield return ("relay_p99_over_bare", Median(rounds.Select(round => round.Relay / round.Bare)));
        yield return ("relay_lost_calls", relay.CountLostCalls());
        yield return ("relay_moving_bytes_per_s", BytesPerAvatarAndSecond(relay));
        relay.IsIdle = true;
        relay.Run(Network.TickRate);
        yield return ("relay_idle_bytes_per_s", BytesPerAvatarAndSecond(relay));
        using (var voice = new VoiceLine())
        {
            yield return ("relay_voice_bytes_per_s", voice.BytesPerSecond(seconds: 5));
            yield return ("voice_mouth_to_ear_ms", voice.MouthToEarMilliseconds(clicks: 12));
        }

        yield return ("relay_walker_bytes_per_s", Walker.BytesPerSecond());

        if (relay.Drops > 0)
        {
            // A machine too busy to answer within the relay's silence limit: the traffic and delays above mean nothing.
            throw new InvalidOperationException($"Clients lost the relay {relay.Drops} times during the run.");
        }
    }

    private static double BytesPerAvatarAndSecond(RelayCrowd relay)
    {
        const int seconds = 3;
        var before = relay.BytesReceivedPerListener;
        relay.Run(seconds * Network.TickRate);
        return (relay.BytesReceivedPerListener - before) / (Crowd.Size - 1) / seconds;
    }
}
