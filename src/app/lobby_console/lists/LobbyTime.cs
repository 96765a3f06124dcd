using System.Globalization;

namespace Zuno.App;

/// <summary>
/// Times as the lobby and the console show them: durations as hours, minutes and seconds of two digits, the hours within
/// the day, and a programme's start as its month, its day with the English suffix and its hour.
/// </summary>
public static class LobbyTime
{
    /// <summary>A record's duration, given in whole seconds as text; anything else counts as none.</summary>
    public static string FromSecondsText(string? seconds) =>
        FromSeconds(int.TryParse(seconds, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0);

    public static string FromSeconds(double seconds)
    {
        var time = TimeSpan.FromSeconds(Math.Max(0, Math.Floor(seconds)));
        return string.Create(CultureInfo.InvariantCulture, $"{time.Hours:00}:{time.Minutes:00}:{time.Seconds:00}");
    }

    public static string FromMilliseconds(float milliseconds) => FromSeconds(milliseconds / 1000);

    /// <summary>A start as "March", "21st", "7 PM".</summary>
    public static (string Month, string Day, string Time) StartParts(DateTime start)
    {
        var day = start.Day.ToString(CultureInfo.InvariantCulture) + DaySuffix(start.Day);
        return (start.ToString("MMMM", CultureInfo.InvariantCulture), day, start.ToString("h tt", CultureInfo.InvariantCulture));
    }

    public static string DaySuffix(int day) => day switch
    {
        1 or 21 or 31 => "st",
        2 or 22 => "nd",
        3 or 23 => "rd",
        _ => "th",
    };
}
