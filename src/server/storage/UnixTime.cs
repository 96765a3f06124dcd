using System.Globalization;

namespace Zuno.Server.Storage;

/// <summary>Moments as the database holds them and as the app reads them.</summary>
internal static class UnixTime
{
    public static long Now(this TimeProvider time) => time.GetUtcNow().ToUnixTimeSeconds();

    public static long After(this TimeProvider time, TimeSpan span) => (time.GetUtcNow() + span).ToUnixTimeSeconds();

    public static string ToIso(long seconds) => DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime.ToString("O", CultureInfo.InvariantCulture);
}
