namespace Zuno.App;

/// <summary>Where one video's playback data plays from, and the bearer of a protected stream, which goes with that address only.</summary>
public static class PlaybackAddress
{
    /// <summary>A protected stream plays from its first server with its bearer; anything else from its plain address.</summary>
    public static string Of(UrlData data)
    {
        var address = Choose(data) ?? "";
        if (IsProtected(data))
        {
            var hub = ControllerVideoPlayer.Instance;
            hub?.mediaPlayer?.ForcesHls = true;
            hub?.SetHeadersFor(address, [("Authorization", "Bearer " + data.jwt)]);
        }

        return address;
    }

    /// <summary>The address alone, touching no player: nothing when the data has none.</summary>
    public static string? Choose(UrlData data) => IsProtected(data)
        ? data.server![0]
        : new[] { data.channel, data.liveVideo, data.url }.FirstOrDefault(address => !string.IsNullOrEmpty(address));

    private static bool IsProtected(UrlData data) =>
        data.server is [var stream, ..] && !string.IsNullOrEmpty(stream) && !string.IsNullOrEmpty(data.jwt);
}
