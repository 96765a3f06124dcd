using System.Diagnostics;

namespace Zuno.Benchmarks;

/// <summary>
/// A program that the start benchmark launches again and again, each time timed from the launch until the program says that
/// it is shown. It then quits by itself, and the next launch waits for that.
/// </summary>
internal sealed class TimedStart(string program, string[] arguments, IReadOnlyDictionary<string, string?> environment)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The renderer that drew the last start's frame, as the program named it.</summary>
    public string Renderer { get; private set; } = "";

    /// <summary>What else the last start said on standard output before it was shown.</summary>
    public IReadOnlyList<string> Said { get; private set; } = [];

    public double Seconds()
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        var began = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        var complaints = process.StandardError.ReadToEndAsync();
        var said = new List<string>();
        var reading = Task.Run(() => Shown(process.StandardOutput, said));
        if (!reading.Wait(Patience) || !process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();

            // What the program said before it was stopped is what tells why it hung.
            var lastSaid = string.Join("\n", said.TakeLast(20));
            var lastComplaints = complaints.Wait(TimeSpan.FromSeconds(5)) ? Tail(complaints.Result, 40) : "";
            throw new TimeoutException(
                $"{Path.GetFileName(program)} was not shown, or did not quit, within {Patience.TotalMinutes} minutes.\n{lastSaid}\n{lastComplaints}");
        }

        var shown = Pool.Wait(() => reading);

        if (shown is not var (renderer, at))
        {
            throw new InvalidOperationException(
                $"{Path.GetFileName(program)} ended, with code {process.ExitCode}, before it was shown.\n{Pool.Wait(() => complaints)}");
        }

        (Renderer, Said) = (renderer, said);
        return Stopwatch.GetElapsedTime(began, at).TotalSeconds;
    }

    private static string Tail(string text, int lines) => string.Join("\n", text.Split('\n').TakeLast(lines));

    /// <summary>The renderer on the program's line, and when the line came; null if the program ended without it.</summary>
    private static (string Renderer, long At)? Shown(StreamReader output, List<string> said)
    {
        while (output.ReadLine() is { } line)
        {
            if (line.StartsWith(ShownSignal.Line, StringComparison.Ordinal))
            {
                return (line[ShownSignal.Line.Length..].Trim(), Stopwatch.GetTimestamp());
            }

            said.Add(line);
        }

        return null;
    }
}
