namespace Zuno.Engine;

/// <summary>The one source of time. It follows the wall clock, or stands still between the frames that a test steps.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    private static DateTime steppedEpoch;

    /// <summary>Seconds since the last frame; inside a fixed step, <see cref="FixedDelta"/>.</summary>
    public static float Delta { get; internal set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static double Time { get; private set; }

    public static int Frame { get; private set; }

    public static bool IsStepped { get; private set; }

#pragma warning disable RS0030 // The one reading of the wall clock, which everything else reads through here.
    public static DateTime UtcNow => IsStepped ? steppedEpoch.AddSeconds(Time) : DateTime.UtcNow;
#pragma warning restore RS0030

    public static DateTime Now => UtcNow.ToLocalTime();

    internal static void Reset(bool stepped, DateTime utcNow)
    {
        (IsStepped, steppedEpoch) = (stepped, utcNow);
        (Delta, Time, Frame) = (0, 0, 0);
    }

    internal static void Advance(float seconds)
    {
        Delta = seconds;
        Time += seconds;
        Frame++;
    }
}
