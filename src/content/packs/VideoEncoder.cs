using System.ComponentModel;
using System.Diagnostics;
using System.Text;
using SkiaSharp;

namespace Zuno.Content;

/// <summary>Turns drawn frames and sound into MP4 and HLS with the <c>ffmpeg</c> program.</summary>
/// <remarks>No child outlives us by more than a moment: each one ends with its input, which is our pipe or a short file.</remarks>
public static class VideoEncoder
{
    private const int KeyFrameSeconds = 2;

    // One thread, since jobs already run on every core, and no version stamps: the same input gives the same bytes.
    private static readonly string[] EveryOutput = ["-threads", "1", "-bitexact"];

    /// <summary>Writes a silent MP4. <paramref name="draw"/> paints the whole frame of the given number.</summary>
    public static void Encode(string path, int width, int height, int framesPerSecond, int frames, Action<SKCanvas, int> draw)
    {
        string[] arguments =
        [
            .. $"-f rawvideo -pix_fmt yuv420p -s {width}x{height} -r {framesPerSecond} -i pipe:0".Split(' '),
            .. "-colorspace bt709 -color_range tv".Split(' '),
            .. $"-c:v libx264 -preset veryfast -crf 22 -bf 0 -g {framesPerSecond * KeyFrameSeconds} -sc_threshold 0".Split(' '),
            "-movflags", "+faststart",
        ];
        using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        var planes = new Yuv420(width, height);
        Run(arguments, path, input =>
        {
            for (var frame = 0; frame < frames; frame++)
            {
                using (new SKAutoCanvasRestore(canvas))
                {
                    draw(canvas, frame);
                }

                planes.Convert(bitmap.GetPixelSpan());
                input.Write(planes.Frame);
            }
        });
    }

    /// <summary>
    /// Joins MP4s of one size and rate, which lie beside each output, and lays a sound file under them: one output for each
    /// cut, all in one run of the encoder.
    /// </summary>
    /// <remarks>The pictures are copied, not encoded again, so repeating a piece costs next to nothing.</remarks>
    public static void Join(params IReadOnlyList<(string Path, IEnumerable<string> Pieces, string SoundPath)> cuts)
    {
        var codecs = "-c:v copy -c:a aac -aac_coder fast -b:a 128k -movflags +faststart".Split(' ');
        List<string> arguments = [];
        foreach (var (path, pieces, sound) in cuts)
        {
            var list = path + ".txt";
            File.WriteAllLines(list, pieces.Select(piece => $"file '{Path.GetFileName(piece)}'"));
            arguments.AddRange(["-f", "concat", "-i", list, "-i", sound]);
        }

        // Each output takes its own two inputs, and every output but the last is named here; Run names the last.
        foreach (var (cut, index) in cuts.Select((cut, index) => (cut, index)))
        {
            arguments.AddRange(["-map", $"{2 * index}:v", "-map", $"{2 * index + 1}:a", .. codecs]);
            if (index < cuts.Count - 1)
            {
                arguments.AddRange([.. EveryOutput, cut.Path]);
            }
        }

        Run([.. arguments], cuts[^1].Path);
        foreach (var cut in cuts)
        {
            File.Delete(cut.Path + ".txt");
        }
    }

    /// <summary>Cuts an MP4 into the segments of an on-demand HLS playlist, which are written beside it.</summary>
    public static void Segment(string mp4Path, string playlistPath) =>
        Run(["-i", mp4Path, .. $"-c copy -f hls -hls_time {KeyFrameSeconds} -hls_playlist_type vod".Split(' ')], playlistPath);

    private static void Run(string[] arguments, string output, Action<Stream>? feed = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(output)!);

        string[] all = ["-v", "error", "-y", "-filter_threads", "1", .. arguments, .. EveryOutput, output];
        using var process =
            Start(new ProcessStartInfo("ffmpeg", all) { RedirectStandardInput = true, RedirectStandardError = true });
        // Read as it comes, so that a chatty ffmpeg never fills the pipe; WaitForExit waits for the last line too.
        var errors = new StringBuilder();
        process.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
            {
                errors.AppendLine(line.Data);
            }
        };
        process.BeginErrorReadLine();
        try
        {
            using var input = process.StandardInput.BaseStream;
            feed?.Invoke(input);
        }
        catch (IOException) when (process.WaitForExit(TimeSpan.FromSeconds(5)) && process.ExitCode != 0)
        {
            // ffmpeg gave up early. Its own words, below, say more than the broken pipe.
        }

        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new ContentException($"ffmpeg could not write {Path.GetFileName(output)}: {errors.ToString().Trim()}");
        }
    }

    private static Process Start(ProcessStartInfo start)
    {
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception error)
        {
            throw new ContentException("Zuno needs the ffmpeg program to make its videos. Install ffmpeg and start again.", error);
        }
    }
}
