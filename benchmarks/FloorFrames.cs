using System.Diagnostics;
using System.Globalization;

namespace Zuno.Benchmarks;

/// <summary>
/// The least that a frame costs: an empty stage that only clears a window of the same size as the app's and puts all of it
/// on the screen, as a frame in which everything changed (a frame in which nothing did puts nothing there). The app
/// that is measured runs in a process of its own, so the floor does too, on the same display, and the two take turns: each
/// then pays for its own runtime and heap alike, and neither for the local services that the benchmark's process hosts.
/// </summary>
internal sealed class FloorFrames : IDisposable
{
    public const string Argument = "--floor-frames";

    private readonly Process process;

    /// <param name="orientation">The app's orientation, which gives its window size: 540×960 or 1280×720.</param>
    public FloorFrames(DisplayMode display, Orientation orientation)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [Argument, display.ToString(), orientation.ToString()])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        process = Process.Start(start)!;
        if (process.StandardOutput.ReadLine() != "ready")
        {
            throw new InvalidOperationException("The floor frames' process ended before its window opened.");
        }
    }

    /// <summary>Draws so many floor frames in the floor's process, and adds their times.</summary>
    public void Time(int frames, List<double> milliseconds)
    {
        process.StandardInput.WriteLine(frames.ToString(CultureInfo.InvariantCulture));
        var line = process.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException("The floor frames' process ended while it drew.");
        milliseconds.AddRange(line.Split(' ').Select(time => double.Parse(time, CultureInfo.InvariantCulture)));
    }

    /// <summary>Draws so many frames, each timed until the GPU has finished it.</summary>
    /// <param name="before">Runs before each frame, with its number, outside the time.</param>
    public static void Time(EngineHost engine, int frames, List<double> milliseconds, Action<int>? before = null)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            before?.Invoke(frame);
            var began = Stopwatch.GetTimestamp();
            engine.Step(draw: true);
            Gpu.Gl.Finish();
            milliseconds.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
    }

    /// <summary>Draws so many floor frames, each of which clears the whole window and puts all of it on the screen.</summary>
    public static void TimeWhole(EngineHost engine, int frames, List<double> milliseconds) =>
        Time(engine, frames, milliseconds, static _ => Window.ChangeAll());

    /// <summary>
    /// The floor's own process, as <c>Zuno.Benchmarks --floor-frames MODE ORIENTATION</c>: a line with a number asks for so
    /// many frames, and is answered by a line of their times in milliseconds. It ends with its standard input.
    /// </summary>
    public static int Serve(DisplayMode display, Orientation orientation)
    {
        var folder = Directory.CreateTempSubdirectory("zuno-bench-");
        try
        {
            using var engine = new EngineHost(new EngineOptions
            {
                DataFolder = folder.FullName,
                Display = display,
                Orientation = orientation,
                SteppedFrom = DateTime.UtcNow,
            });
            Console.WriteLine("ready");
            List<double> times = [];
            while (Console.ReadLine() is { } asked)
            {
                times.Clear();
                TimeWhole(engine, int.Parse(asked, CultureInfo.InvariantCulture), times);
                Console.WriteLine(string.Join(' ', times.Select(time => time.ToString("0.####", CultureInfo.InvariantCulture))));
            }

            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    public void Dispose()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            process.Kill(entireProcessTree: true);
        }

        process.Dispose();
    }
}
