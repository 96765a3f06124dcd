using System.Diagnostics;

namespace Zuno.Engine.Tests;

/// <summary>
/// Twelve seconds of video in several containers. The top half is as red as the time is late and the bottom half is blue; the
/// sound is 400 Hz for six seconds and 1000 Hz after that. So a test can see and hear where a player really is.
/// </summary>
public sealed class Footage : IDisposable
{
    public const int Seconds = 12;

    private const int RedPerSecond = 20;

    private readonly TempFolder folder = new();

    public Footage()
    {
        var picture = $"color=s=64x36:r=20:d={Seconds},format=gbrp,geq=r='lt(Y,18)*T*{RedPerSecond}':g=0:b='gte(Y,18)*255'";
        var sound = $"aevalsrc='0.5*sin(2*PI*t*if(lt(t,6),400,1000))':s=48000:d={Seconds}";
        const string Hls = "-c copy -f hls -hls_time 2 -hls_playlist_type vod";
        Run($"-f lavfi -i {picture} -f lavfi -i {sound} "
            + "-pix_fmt yuv420p -qp 4 -g 40 -sc_threshold 0 -movflags +faststart clip.mp4");
        Run("-i clip.mp4 -c copy index-last.mp4 -c copy -an silent.mp4"
            + $" {Hls} plain.m3u8"
            + $" {Hls} -hls_segment_type fmp4 fragmented.m3u8"
            + $" {Hls} -hls_flags single_file ranges.m3u8"
            + $" {Hls} -hls_enc 1 -hls_enc_key sixteen-letters! -hls_enc_key_url secret.key secret.m3u8"
            + $" {Hls} -an picture.m3u8 -vn -c copy -f hls -hls_time 3 -hls_playlist_type vod sound.m3u8");
        File.WriteAllText(this["master.m3u8"], """
            #EXTM3U
            #EXT-X-MEDIA:TYPE=AUDIO,GROUP-ID="a",NAME="Main, loud",DEFAULT=YES,URI="sound.m3u8"
            #EXT-X-STREAM-INF:BANDWIDTH=9000000,RESOLUTION=7680x4320,AUDIO="a"
            too-large.m3u8
            #EXT-X-STREAM-INF:BANDWIDTH=90000,CODECS="avc1.64000a,mp4a.40.2",RESOLUTION=64x36,AUDIO="a"
            picture.m3u8
            """);
    }

    public string Folder => folder.Path;

    public string this[string name] => folder[name];

    /// <summary>The time in the footage of the picture that a player shows.</summary>
    public static double TimeShownBy(VideoPlayer player) => player.Texture!.PixelAt(32, 6).R * 255.0 / RedPerSecond;

    public void Run(string arguments)
    {
        using var ffmpeg = Process.Start(new ProcessStartInfo("ffmpeg", ["-v", "error", "-nostdin", "-y", .. arguments.Split(' ')])
        {
            WorkingDirectory = Folder,
        })!;
        ffmpeg.WaitForExit();
        Assert.Equal(0, ffmpeg.ExitCode);
    }

    public void Dispose() => folder.Dispose();
}
