using System.Globalization;

namespace Zuno.App;

/// <summary>Durations as the lobby shows them: hours, minutes and seconds of two digits, the hours within the day.</summary>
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
}
