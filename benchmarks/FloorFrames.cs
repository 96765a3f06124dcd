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

    public void Time(int frames, List<double> milliseconds) => Time(engine, frames, milliseconds);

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

    public void Dispose()
    {
        engine.Dispose();
        folder.Delete(recursive: true);
    }
}
