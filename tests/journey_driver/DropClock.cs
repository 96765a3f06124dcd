namespace Zuno.JourneyDriver;

/// <summary>
/// The real clock moved on to the next full hour, when the server's token and gem drops both begin, so that a journey finds
/// them running for some minutes whenever it starts.
/// </summary>
public sealed class DropClock : TimeProvider
{
    private readonly TimeSpan shift;

    public DropClock()
    {
        var now = DateTimeOffset.UtcNow;
        var hour = new DateTimeOffset(now.Year, now.Month, now.Day, now.Hour, 0, 0, TimeSpan.Zero).AddHours(1);
        shift = hour - now;
    }

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + shift;
}
