using System.Globalization;

namespace Zuno.App;

/// <summary>
/// When each banana was taken, kept on the device: seconds since the year 1 in local time, as text in the device's number
/// format. The key joins zone and banana numbers without a separator, so zone 1 banana 12 and zone 11 banana 2 share one.
/// </summary>
public static class BananaClock
{
    public static double Now => Clock.Now.Ticks / (double)TimeSpan.TicksPerSecond;

    public static string KeyOf(int zone, int banana) =>
        GameFlags.BananaTimePrefix + zone.ToString(CultureInfo.InvariantCulture) + banana.ToString(CultureInfo.InvariantCulture);

    /// <summary>0, never taken, when the value is missing or unreadable.</summary>
    public static double TakenAt(int zone, int banana) =>
        double.TryParse(Preferences.GetString(KeyOf(zone, banana)), NumberStyles.Float, CultureInfo.CurrentCulture, out var seconds) ? seconds : 0;

    public static void StoreTaken(int zone, int banana) =>
        Preferences.Set(KeyOf(zone, banana), Now.ToString("G15", CultureInfo.CurrentCulture));
}
