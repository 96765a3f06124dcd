using System.Diagnostics;
using Zuno.App.Theme;
using Zuno.Testing;
using static Zuno.App.Theme.Kit;

namespace Zuno.Benchmarks;

/// <summary>
/// A page of 24 cover tiles and 60 labels at 1280×720, at rest and scrolling, against a frame that only clears and swaps.
/// </summary>
internal sealed class UiBenchmark : IBenchmark
{
    private const int Rounds = 30;
    private const int SettlingFrames = 180;
    private const int FramesPerRound = 20;

    public string Name => "ui";

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        using var display = new VirtualDisplay();
        var folder = Directory.CreateTempSubdirectory("zuno-bench-");
        using var engine = new EngineHost(new EngineOptions
        {
            DataFolder = folder.FullName,
            Display = display.Mode,
            Orientation = Orientation.Landscape,
            SteppedFrom = DateTime.UtcNow,
        });
        var list = ScrollColumn([.. Enumerable.Range(0, 4).Select(Shelf)]).Padding(Metrics.PageMargin);
        var page = Stage.Add(OverlayCanvas("Page", 0, Backdrop(list)));
        List<double> floor = [], idle = [], scroll = [];

        // The three take turns, so that other load on the machine weighs on each alike.
        for (var round = 0; round < Rounds; round++)
        {
            page.SetActive(false);
            TimeFrames(engine, floor);
            page.SetActive(true);
            TimeFrames(engine, scroll, frame => list.GlideBy(frame < FramesPerRound / 2 ? 10 : -10));
            Step(engine, SettlingFrames, draw: false);
            TimeFrames(engine, idle);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Step(engine, FramesPerRound, draw: true);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        folder.Delete(recursive: true);

        // Figures from a software renderer and from a graphics card are not to be compared, so say which drew them.
        Console.Error.WriteLine($"ui: drawn by {Gpu.RendererName}");
        return
        [
            ("floor_ms", Typical(floor)),
            ("ui_idle_over_floor", Typical(idle) / Typical(floor)),
            ("ui_scroll_over_floor", Typical(scroll) / Typical(floor)),
            ("ui_idle_bytes_per_frame", (double)allocated / FramesPerRound),
        ];
    }

    private static UiRect Shelf(int row) =>
        Column(
            Row(SectionText($"Shelf number {row}").Grow(), CaptionText("6 videos"), LinkButton("See all")),
            Grid(6, [.. Enumerable.Range(row * 6, 6).Select(Tile)]));

    private static UiRect Tile(int index)
    {
        const int Width = 640, Height = 360;
        var pixels = new byte[Width * Height * 4];
        for (var at = 0; at < pixels.Length; at++)
        {
            pixels[at] = (byte)(at % 4 == 3 ? 255 : (at / (Width * 4)) + (index * 40 * (at % 4)));
        }

        var cover = Cover(WideCover);
        cover.Texture = Texture.FromPixels(Width, Height, pixels);
        cover.Texture.IsOpaque = true;
        var title = StrongText($"Midnight Signals, part {index}");
        return Column(Tappable($"Tile {index}", cover), title, CaptionText("The Night Ferries")).Gap(2);
    }

    private static void TimeFrames(EngineHost engine, List<double> milliseconds, Action<int>? before = null)
    {
        for (var frame = 0; frame < FramesPerRound; frame++)
        {
            before?.Invoke(frame);
            var began = Stopwatch.GetTimestamp();
            engine.Step(draw: true);
            Gpu.Gl.Finish();
            milliseconds.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
    }

    private static void Step(EngineHost engine, int frames, bool draw)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            engine.Step(draw);
        }
    }

    /// <summary>The lower decile: other work on the machine only ever adds time, and most to the frames that use every core.</summary>
    private static double Typical(List<double> values) => values.Order().ElementAt(values.Count / 10);
}
