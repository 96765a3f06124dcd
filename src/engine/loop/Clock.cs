namespace Zuno.Engine;

/// <summary>The one source of time. It follows the wall clock, or stands still between the frames that a test steps.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>Seconds since the last frame; inside a fixed step, <see cref="FixedDelta"/>.</summary>
    public static float Delta
    {
        get => Current.Delta;
        internal set => Current.Delta = value;
    }

    /// <summary>Seconds of game time since the start.</summary>
    public static double Time => Current.Time;

    public static int Frame => Current.Frame;

    public static bool IsStepped => Current.IsStepped;

    public static DateTime UtcNow => Current.UtcNow;

    public static DateTime Now => UtcNow.ToLocalTime();

    private static State Current => EngineState.Now.Clock;

    internal static void Reset(bool stepped, DateTime utcNow)
    {
        var clock = Current;
        (clock.IsStepped, clock.SteppedEpoch) = (stepped, utcNow);
        (clock.Delta, clock.Time, clock.Frame) = (0, 0, 0);
    }

    internal static void Advance(float seconds)
    {
        var clock = Current;
        clock.Delta = seconds;
        clock.Time += seconds;
        clock.Frame++;
    }

    /// <summary>One engine's time.</summary>
    internal sealed class State
    {
        public float Delta { get; set; }

        public double Time { get; set; }

        public int Frame { get; set; }

        public bool IsStepped { get; set; }

        public DateTime SteppedEpoch { get; set; }

#pragma warning disable RS0030 // The one reading of the wall clock, which everything else reads through here.
        public DateTime UtcNow => IsStepped ? SteppedEpoch.AddSeconds(Time) : DateTime.UtcNow;
#pragma warning restore RS0030
    }
}
