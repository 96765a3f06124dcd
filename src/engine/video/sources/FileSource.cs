namespace Zuno.Engine.Video;

/// <summary>A video in one file: on the disk, or on a server and read through the proxy.</summary>
internal sealed class FileSource : IVideoSource
{
    private readonly LoopbackProxy? proxy;
    private readonly string[] reading;

    public FileSource(string path) => reading = ["-protocol_whitelist", "file", "-i", "file:" + path];

    public FileSource(LoopbackProxy proxy, Uri address)
    {
        this.proxy = proxy;

        // A server closes a connection that a long pause left idle.
        reading =
            [.. "-protocol_whitelist http,tcp -reconnect 1 -reconnect_delay_max 1 -i".Split(' '), proxy.Relay(address, ".video")];
    }

    public bool IsLive => false;

    public double? Duration => null;

    public string? Problem => proxy?.Problem;

    public DecoderInput InputFrom(double seconds)
    {
        proxy?.Problem = null;
        string[] seeking = seconds > 0 ? ["-ss", Ffmpeg.Seconds(seconds)] : [];

        // No playlist formats: they would have ffmpeg open whatever the file names.
        return new(["-format_whitelist", "mov,matroska,mpegts", .. seeking, .. reading]);
    }

    public void Dispose() => proxy?.Dispose();
}
