using System.Diagnostics;

namespace Zuno.Relay.Protocol;

/// <summary>A token bucket in real time. A message costs one token, and one more for every 256 bytes.</summary>
internal sealed class RateBudget(double perSecond, double burst)
{
    private double spent;
    private long refilledAt = Stopwatch.GetTimestamp();

    /// <summary>What a client allows itself.</summary>
    public static RateBudget ForSending() => new(120, 240);

    /// <summary>What the server allows a client: enough for all that an honest one piles up during the longest stall.</summary>
    public static RateBudget ForReceiving() => new(240, 2400);

    public static RateBudget ForVoice() => new(150, 150);

    public bool TrySpend(int messageBytes)
    {
        var now = Stopwatch.GetTimestamp();
        spent = Math.Max(0, spent - Stopwatch.GetElapsedTime(refilledAt, now).TotalSeconds * perSecond);
        refilledAt = now;
        var cost = 1 + messageBytes / 256;
        if (spent + cost > burst)
        {
            return false;
        }

        spent += cost;
        return true;
    }
}
