namespace Zuno.App;

/// <summary>Where one video's playback data plays from, and the bearer of a protected stream, which goes with that address only.</summary>
public static class PlaybackAddress
{
    /// <summary>A protected stream plays from its first server with its bearer; anything else from its plain address.</summary>
    public static string Of(UrlData data)
    {
        var hub = ControllerVideoPlayer.Instance;
        if (data.server is [var stream, ..] && !string.IsNullOrEmpty(stream) && !string.IsNullOrEmpty(data.jwt))
        {
            hub?.mediaPlayer?.ForcesHls = true;
            hub?.SetHeadersFor(stream, [("Authorization", "Bearer " + data.jwt)]);
            return stream;
        }

        return new[] { data.channel, data.liveVideo, data.url }.First(address => !string.IsNullOrEmpty(address))!;
    }
}
