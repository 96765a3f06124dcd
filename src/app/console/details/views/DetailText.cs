using System.Globalization;

namespace Zuno.App;

/// <summary>How the detail windows write the server's texts: the two entities that it leaves in them, and play lengths.</summary>
public static class DetailText
{
    /// <summary>Only the apostrophe and the double quote come escaped; any other entity stays as it stands.</summary>
    public static string Clean(string value) => value.Replace("&#x27;", "'", StringComparison.Ordinal).Replace("&quot;", "\"", StringComparison.Ordinal);

    /// <summary>A length in whole seconds as hours of the day, minutes and seconds; nothing for a text that is no whole number.</summary>
    public static string? Length(string? seconds) =>
        int.TryParse(seconds, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? LobbyTime.FromSeconds(value) : null;

    /// <summary>The four lines of a countdown: whole days, then hours, minutes and seconds within the day, each over its word.</summary>
    public static (string Days, string Hours, string Minutes, string Seconds) Countdown(TimeSpan left) => (
        string.Create(CultureInfo.InvariantCulture, $"{left.Days}\nDAYS"),
        string.Create(CultureInfo.InvariantCulture, $"{left.Hours}\nHOURS"),
        string.Create(CultureInfo.InvariantCulture, $"{left.Minutes}\nMINS"),
        string.Create(CultureInfo.InvariantCulture, $"{left.Seconds}\nSECS"));
}
