namespace Zuno.Server.Tests;

/// <summary>A clock that only moves when told to. It starts on a full hour, when both drops begin.</summary>
internal sealed class ManualClock : TimeProvider
{
    private DateTimeOffset now = new(2031, 3, 14, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;
}
