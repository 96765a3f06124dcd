using System.Globalization;

namespace Zuno.App;

/// <summary>Dates as the server writes and reads them. A text that is no date never fails.</summary>
internal static class ServerDates
{
    /// <summary>Takes the text's own clock value: moving a birthday into the local zone could change its day.</summary>
    public static DateTime? Read(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
            ? date.DateTime
            : null;

    /// <summary>The start of a programme, or the zero date.</summary>
    public static DateTime ReadStart(string? text) =>
        DateTime.TryParseExact(text, "MM/dd/yyyy HH:mm", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : default;

    /// <summary>The start plus the span between two offsets in milliseconds, kept within the range of dates.</summary>
    public static DateTime EndOf(DateTime start, int startAt, int endAt)
    {
        var ticks = start.Ticks + (((long)endAt - startAt) * TimeSpan.TicksPerMillisecond);
        return new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks));
    }

    /// <summary>Whole seconds from 1970 to the date's own clock value, rounded down.</summary>
    public static string UnixTimestamp(DateTime date) =>
        new DateTimeOffset(date.Ticks, TimeSpan.Zero).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
}
