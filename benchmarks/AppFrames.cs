using System.Diagnostics;
using Zuno.JourneyDriver;

namespace Zuno.Benchmarks;

/// <summary>Drawn frames of the main thread, and the managed memory that it allocated, and that the whole process did.</summary>
internal sealed record FrameSample(double[] Milliseconds, double[] DrawingMilliseconds, double BytesPerFrame, double ProcessBytesPerFrame)
{
    /// <summary>The share of each frame that the main thread spent outside drawing, presenting and waiting for the GPU.</summary>
    public IEnumerable<double> LogicShares => Milliseconds.Zip(DrawingMilliseconds, (frame, drawing) => 1 - drawing / frame);
}

/// <summary>Runs inside the app's own process, where a journey sends it: frames of the real app, timed one by one.</summary>
internal static class AppFrames
{
    public static FrameSample Time(int frames, Action<int>? before = null)
    {
        var engine = TestApp.Current.Engine;
        var (times, drawing) = (new double[frames], new double[frames]);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var allocatedByAll = GC.GetTotalAllocatedBytes(precise: true);
        for (var frame = 0; frame < frames; frame++)
        {
            before?.Invoke(frame);
            var began = Stopwatch.GetTimestamp();
            engine.Step(draw: true);
            var finishing = Stopwatch.GetTimestamp();
            Gpu.Gl.Finish();
            var finished = Stopwatch.GetTimestamp();
            times[frame] = Stopwatch.GetElapsedTime(began, finished).TotalMilliseconds;
            drawing[frame] = (engine.Host.DrawTime + Stopwatch.GetElapsedTime(finishing, finished)).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        allocatedByAll = GC.GetTotalAllocatedBytes(precise: true) - allocatedByAll;
        return new FrameSample(times, drawing, (double)allocated / frames, (double)allocatedByAll / frames);
    }

    /// <summary>Frames at a real pace without drawing, as between the timed ones, so that what streams in keeps up.</summary>
    public static void Run(float seconds)
    {
        var engine = TestApp.Current.Engine;
        var end = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
        while (Stopwatch.GetTimestamp() < end)
        {
            var began = Stopwatch.GetTimestamp();
            engine.Step();
            var left = TimeSpan.FromSeconds(EngineHost.FrameSeconds) - Stopwatch.GetElapsedTime(began);
            Thread.Sleep(left > TimeSpan.Zero ? left : TimeSpan.Zero);
        }
    }

    /// <summary>
    /// Resident memory as a person sees it: after a few seconds of the app's real frames, in which the app has its own turn
    /// to hand freed native memory back, as it does a few seconds after a release, and with no collection forced.
    /// </summary>
    public static double ResidentMegabytes()
    {
        TestApp.Current.Engine.Step(2, draw: true);
        Run((float)NativeHeap.LeastSecondsApart + 1);
        TestApp.Current.Engine.Step(2, draw: true);
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / 1048576.0;
    }

    /// <summary>
    /// Resident memory once the managed heap has been collected twice, then as <see cref="ResidentMegabytes"/>: what the app
    /// holds, without what only a full collection would free.
    /// </summary>
    public static double CollectedResidentMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return ResidentMegabytes();
    }
}
