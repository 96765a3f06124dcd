using System.Diagnostics;

namespace Zuno.Benchmarks;

/// <summary>
/// The least that a frame costs: an empty stage that only clears and swaps a 1280×720 window. The app that is measured runs
/// in a process of its own, so this engine lives beside it in the benchmark's process, and the two take turns.
/// </summary>
internal sealed class FloorFrames : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zuno-bench-");
    private readonly EngineHost engine;

    public FloorFrames(DisplayMode display) => engine = new EngineHost(new EngineOptions
    {
        DataFolder = folder.FullName,
        Display = display,
        Orientation = Orientation.Landscape,
        SteppedFrom = DateTime.UtcNow,
    });

    public void Time(int frames, List<double> milliseconds)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            engine.Step(draw: true);
            Gpu.Gl.Finish();
            milliseconds.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
    }

    /// <summary>The lower decile: other work on the machine only ever adds time, and most to the frames that use every core.</summary>
    public static double Typical(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 10];
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    public void Dispose()
    {
        engine.Dispose();
        folder.Delete(recursive: true);
    }
}
