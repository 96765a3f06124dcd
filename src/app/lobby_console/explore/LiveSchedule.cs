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

    /// <summary>A record of a live programme rather than of a video.</summary>
    public static bool IsProgramme(ContentBase record) => record.contentType?.Contains("LiveTVVideo", StringComparison.Ordinal) == true;

    /// <summary>When a programme airs, as its details say it: on air since, starting, or aired; empty without a start.</summary>
    public static string Airing(PosterContent programme)
    {
        var start = ServerDates.ReadStart(programme.date);
        if (start == default)
        {
            return "";
        }

        var (month, day, time) = LobbyTime.StartParts(start);
        if (SecondsOnAir(programme.date, programme.startAt, programme.endAt) is not null)
        {
            return $"On air since {time}";
        }

        return start > Clock.Now ? $"Starts {month} {day}, {time}" : $"Aired {month} {day}, {time}";
    }
}
