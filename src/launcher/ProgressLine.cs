using Zuno.Content;

namespace Zuno.Launcher;

/// <summary>Shows the first start's generation as one line in the terminal.</summary>
internal sealed class ProgressLine : IProgress<ContentProgress>
{
    private readonly Lock writing = new();
    private int shown = -1;

    public void Report(ContentProgress value)
    {
        // A log file gets a line for every tenth, where a terminal rewrites its one line.
        var step = Console.IsOutputRedirected ? 10 : 1;
        var percent = (int)(value.Fraction * 100) / step * step;
        lock (writing)
        {
            if (percent > shown)
            {
                shown = percent;
                Console.Write($"Making the venues, avatars and videos: {percent}%");
                Console.Write(Console.IsOutputRedirected || percent == 100 ? "\n" : "\r");
            }
        }
    }
}
