namespace Zuno.Engine.Video;

/// <summary>An HLS stream. ffmpeg sees only playlists that we wrote, in which every address leads to the proxy.</summary>
internal sealed class HlsSource(LoopbackProxy proxy, VideoFetcher fetcher, Playlist video, Playlist? sound) : IVideoSource
{
    public bool IsLive => video.IsLive;

    public double? Duration => IsLive ? 0 : video.Duration;

    public string? Problem => proxy.Problem;

    public static async Task<HlsSource> Open(VideoFetcher fetcher, Playlist first, CancellationToken cancel)
    {
        if (first.ChooseVariant() is not var (videoAddress, soundAddress))
        {
            return new HlsSource(new LoopbackProxy(fetcher), fetcher, first, null);
        }

        var video = await fetcher.GetPlaylist(videoAddress, cancel);
        var sound = soundAddress is null ? null : await fetcher.GetPlaylist(soundAddress, cancel);
        return new HlsSource(new LoopbackProxy(fetcher), fetcher, video, sound);
    }

    // Some versions of ffmpeg give no pictures after seeking in HLS. So the playlists start at the wanted segment, and only
    // the rest of the way is skipped.
    public DecoderInput InputFrom(double seconds)
    {
        proxy.Problem = null;
        seconds = IsLive ? 0 : seconds;
        var address = Publish(video, seconds);
        if (sound is not null)
        {
            var master = $"""
                #EXTM3U
                #EXT-X-MEDIA:TYPE=AUDIO,GROUP-ID="sound",NAME="sound",DEFAULT=YES,URI="{Publish(sound, seconds)}"
                #EXT-X-STREAM-INF:BANDWIDTH=1,AUDIO="sound"
                {address}

                """;
            address = proxy.Publish(_ => Task.FromResult(master));
        }

        var cut = Math.Min(video.SegmentStartBefore(seconds), sound?.SegmentStartBefore(seconds) ?? seconds);
        var limits = "-protocol_whitelist http,tcp,crypto -format_whitelist hls,mpegts,mov,aac -f hls -http_persistent 0";
        return new([.. limits.Split(' '), "-analyzeduration", "1000000", "-i", address], seconds - cut);
    }

    public void Dispose() => proxy.Dispose();

    private string Publish(Playlist playlist, double seconds)
    {
        if (playlist.IsLive)
        {
            return proxy.Publish(async cancel => (await fetcher.GetPlaylist(playlist.Address, cancel)).Rewrite(0, proxy.Relay));
        }

        return proxy.Publish(_ => Task.FromResult(playlist.Rewrite(seconds, proxy.Relay)));
    }
}
