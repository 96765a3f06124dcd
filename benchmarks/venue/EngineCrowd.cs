using System.Diagnostics;
using Zuno.Testing;

namespace Zuno.Benchmarks;

/// <summary>
/// What the engine alone takes to animate and draw a made-up full venue off screen, in mono and in stereo, without the app
/// around it.
/// </summary>
internal static class EngineCrowd
{
    private const int Frames = 120;
    private const int Rounds = 12;
    private const int FramesPerRound = 20;

    public static (string Figure, double Value)[] Measure()
    {
        using var engine = new TestEngine(graphics: true);
        var floor = Run(engine).Milliseconds;
        CrowdScene.Build();
        var crowd = Run(engine);
        engine.Screenshot("bench-crowd");
        StereoView.Enabled = true;
        var stereo = Run(engine);
        engine.Screenshot("bench-crowd-stereo");

        // The floor frames that follow in this process are drawn in mono.
        StereoView.Enabled = false;

        // The baked hall and the same hall in the standard material take turns, so that the machine's load weighs on both.
        List<double> baked = [], standard = [];
        for (var round = 0; round < Rounds; round++)
        {
            CrowdScene.UseBakedMaterials();
            baked.AddRange(Frametimes(engine, FramesPerRound));
            CrowdScene.UseStandardMaterials();
            standard.AddRange(Frametimes(engine, FramesPerRound));
        }

        engine.Screenshot("bench-crowd-standard");
        CrowdScene.UseBakedMaterials();
        return
        [
            ("crowd_floor_ms", floor),
            ("crowd_frame_over_floor", crowd.Milliseconds / floor),
            ("crowd_stereo_over_floor", stereo.Milliseconds / floor),
            ("crowd_logic_share", crowd.LogicShare),
            ("crowd_bytes_per_frame", crowd.Bytes),
            ("crowd_standard_over_baked", Statistics.Median(standard) / Statistics.Median(baked)),
        ];
    }

    /// <summary>The times of some frames, after a few that let a change of shaders settle.</summary>
    private static double[] Frametimes(TestEngine engine, int frames)
    {
        engine.Step(3, draw: true);
        var times = new double[frames];
        for (var frame = 0; frame < frames; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            engine.Step(draw: true);
            times[frame] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }

        return times;
    }

    private static (double Milliseconds, double LogicShare, double Bytes) Run(TestEngine engine)
    {
        engine.Step(Frames, draw: true);
        var times = new double[Frames];
        var drawing = 0.0;
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            engine.Step(draw: true);
            times[frame] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            drawing += engine.Host.DrawTime.TotalMilliseconds;
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        return (times.Order().ElementAt(Frames / 2), 1 - drawing / times.Sum(), (double)bytes / Frames);
    }
}
