/*
 * Starts ffmpeg on a DecoderInput and exposes its standard output as a Matroska stream of raw
 * pictures and sound. A background thread reads the log from standard error, which supplies the
 * duration and the error flag. Duration can be asked for at once, since it waits for that thread,
 * but HasComplained is final only after WaitForExit.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zuno.Engine.Video;

/// <summary>One run of the ffmpeg program, which decodes a source from a given time on into one pipe.</summary>
internal sealed partial class Ffmpeg : IDisposable
{
    private const string Missing = "Videos need the ffmpeg program, which is not installed. Install ffmpeg and try again.";

    // Square pixels, even sides, and no more than 4K.
    private const string Shrink = "min(1,min(3840/(iw*sar),2160/ih))";
    /// <summary>
    /// The shrink factor is shared by both sides, so 7680x4320 with square pixels gives 0.5 and
    /// 3840x2160. Halving, truncating and doubling turns a width of 853 into 852;
    /// FrameFormat.ByteCount relies on even sides.
    /// </summary>
    private const string Scale = $"scale=w='max(2,trunc(iw*sar*{Shrink}/2)*2)':h='max(2,trunc(ih*{Shrink}/2)*2)':out_range=tv";

    private readonly Process process;
    private readonly TaskCompletionSource<double> duration = new();
    private readonly Thread logReader;

    public Ffmpeg(DecoderInput input)
    {
        // Order matters to ffmpeg: -ss after the input decodes and drops the skipped part, where
        // before it would seek. The level+info setting adds the [info] and [error] marks that
        // ReadLog looks for.
        string[] arguments =
        [
            .. "-nostdin -hide_banner -nostats -v level+info -threads 2 -filter_threads 1 -max_pixels 40000000".Split(' '),
            .. input.Arguments,
            .. input.SkipSeconds > 0 ? new[] { "-ss", Seconds(input.SkipSeconds) } : [],
            .. $"-map 0:V:0 -map 0:a:0? -map_metadata -1 -vf {Scale} -c:v rawvideo -pix_fmt yuv420p".Split(' '),
            .. "-c:a pcm_s16le -ar 48000 -ac 2 -max_interleave_delta 2000000".Split(' '),
            .. "-f matroska -allow_raw_vfw 1 -write_crc32 0 -cluster_time_limit 1 pipe:1".Split(' '),
        ];
        process = ChildProcess.Start("ffmpeg", arguments, Missing);
        Output = new BufferedStream(process.StandardOutput.BaseStream);
        logReader = new Thread(ReadLog) { IsBackground = true, Name = "Video log" };
        logReader.Start();
    }

    public Stream Output { get; }

    /// <summary>
    /// The input's length in seconds, or 0. It blocks until ffmpeg has said so, which it does before any output.
    /// </summary>
#pragma warning disable RS0030 // Read on the decoding thread, which has nothing else to do until the length is known.
    public double Duration => duration.Task.Result;
#pragma warning restore RS0030

    /// <summary>Whether ffmpeg met an error. It often exits with 0 all the same.</summary>
    public bool HasComplained { get; private set; }

    /// <summary>
    /// Rounds to milliseconds, with a point in every culture: 12.3456 becomes 12.346.
    /// </summary>
    public static string Seconds(double seconds) => seconds.ToString("0.###", CultureInfo.InvariantCulture);

    public void Kill() => process.Kill();

    public void WaitForExit()
    {
        process.WaitForExit();
        // The last log lines may still be unread when the process ends, and both threads update
        // HasComplained.
        logReader.Join();
        HasComplained |= process.ExitCode != 0;
    }

    public void Dispose()
    {
        // Killing comes first because ffmpeg, blocked on a full pipe that nobody reads, would
        // never exit.
        Kill();
        WaitForExit();
        Output.Dispose();
        process.StandardError.Dispose();
        process.Dispose();
    }

    [GeneratedRegex(@"^\[info\]   Duration: (?:(\d{1,5}):(\d\d):(\d\d\.\d+))?")]
    private static partial Regex DurationLine();

    private void ReadLog()
    {
        while (process.StandardError.ReadLine() is { } line)
        {
            HasComplained |= line.Contains("[error]") || line.Contains("[fatal]");
            if (DurationLine().Match(line) is { Success: true } match)
            {
                var hoursMinutesSeconds = match.Groups.Values.Skip(1)
                    .Where(part => part.Success)
                    .Select(part => double.Parse(part.Value, CultureInfo.InvariantCulture));
                // For 01:02:03.50 the sum runs 1, 62, 3723.5. Without captured parts it stays 0,
                // the value for an unknown length.
                duration.TrySetResult(hoursMinutesSeconds.Aggregate(0.0, (sum, part) => (sum * 60) + part));
            }
            else if (line.Contains("Stream mapping:"))
            {
                duration.TrySetResult(0);
            }
        }

        // If the log ends early, this releases a waiting Duration; after an earlier result it does
        // nothing.
        duration.TrySetResult(0);
    }
}
