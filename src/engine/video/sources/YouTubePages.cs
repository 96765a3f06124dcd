/*
 * Matches a page's host against the YouTube domains and runs yt-dlp to turn the page into a direct
 * stream address, which it reads from the first line of output. Cancelling kills the child and its
 * descendants.
 */
namespace Zuno.Engine.Video;

/// <summary>Finds the stream behind a YouTube page, with the user's own yt-dlp.</summary>
internal static class YouTubePages
{
    private const string Missing = "YouTube videos need the yt-dlp program, which is not installed.";

    private static readonly string[] Domains = ["youtube.com", "youtube-nocookie.com", "youtu.be"];

    public static bool Includes(Uri address) =>
        Domains.Any(domain => ("." + address.Host).EndsWith("." + domain, StringComparison.OrdinalIgnoreCase));

    /// <summary>Blocks, since the thread that starts a child must outlive it.</summary>
    public static Uri Resolve(Uri page, CancellationToken cancel)
    {
        string[] arguments =
            ["--no-playlist", "--socket-timeout", "15", "-f", "best[height<=1080]/best", "-g", "--", page.AbsoluteUri];
        using var process = ChildProcess.Start("yt-dlp", arguments, Missing);
        using var killer = cancel.Register(() => process.Kill(entireProcessTree: true));
        // Drains the error pipe, which would otherwise fill and block the child while its output
        // is read.
        process.BeginErrorReadLine();
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries);
        process.WaitForExit();
        // Comes before the exit code, so that a killed child counts as cancelled, not as a missing
        // video.
        cancel.ThrowIfCancellationRequested();
        return process.ExitCode == 0 && WebAddress.TryParse(lines[0], out var stream)
            ? stream
            : throw new VideoException("yt-dlp found no playable video on this YouTube page. It may need an update.");
    }
}
