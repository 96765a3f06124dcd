namespace Zuno.App;

/// <summary>Where a programme stands in its schedule: whether it is on air now, and for how long it has been.</summary>
public static class LiveSchedule
{
    /// <summary>The seconds since the programme began, while it is on air; null before it begins and after it ends.</summary>
    public static double? SecondsOnAir(string? date, int startAt, int endAt)
    {
        var start = ServerDates.ReadStart(date);
        if (start == default)
        {
            return null;
        }

        var (now, end) = (Clock.Now, ServerDates.EndOf(start, startAt, endAt));
        return now >= start && now < end ? (now - start).TotalSeconds : null;
    }

    public static bool IsOnAir(LiveStreamsContent programme) =>
        SecondsOnAir(programme.date, programme.startAt, programme.endAt) is not null;
}
