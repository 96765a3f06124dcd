namespace Zuno.Hostile.Tests;

/// <summary>A clock that stands at the next full hour, when the server's token and gem drops both begin.</summary>
internal sealed class StillClock : TimeProvider
{
    private readonly DateTimeOffset hour = NextHour();

    public override DateTimeOffset GetUtcNow() => hour;

    private static DateTimeOffset NextHour()
    {
        var now = System.GetUtcNow();
        return new DateTimeOffset(now.Year, now.Month, now.Day, now.Hour, 0, 0, TimeSpan.Zero).AddHours(1);
    }
}
