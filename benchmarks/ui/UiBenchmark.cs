/*
 * Measures what a drawn interface page costs per frame, mostly as ratios to a bare frame. Measure
 * builds the page once from Shelf and Tile, then interleaves floor, scrolling and resting frames
 * on one engine, each kind filling its own list. Allocated bytes are counted last, with the page
 * at rest, and Renderer stays null until then.
 */
using Zuno.App.Theme;
using Zuno.Testing;
using static Zuno.App.Theme.Kit;
using static Zuno.Benchmarks.Statistics;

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

    public string About => "a page of 24 cover tiles and 60 labels, at rest and scrolling, over a frame that only clears and swaps";

    public string? Renderer { get; private set; }

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        // Declared before the engine and so disposed after it: an X server started here outlives
        // the engine that presents to it.
        using var display = new VirtualDisplay();
        var folder = Directory.CreateTempSubdirectory("zuno-bench-");
        using var engine = new EngineHost(new EngineOptions
        {
            DataFolder = folder.FullName,
            Display = display.Mode,
            Orientation = Orientation.Landscape,
            SteppedFrom = DateTime.UtcNow,
        });
        // Four shelves of six tiles give the 24 covers; three labels a shelf and two a tile give
        // 12 + 48 = 60.
        var list = ScrollColumn([.. Enumerable.Range(0, 4).Select(Shelf)]).Padding(Metrics.PageMargin);
        var page = Stage.Add(OverlayCanvas("Page", 0, Backdrop(list)));
        List<double> floor = [], idle = [], scroll = [];

        // The three take turns, so that other load on the machine weighs on each alike.
        for (var round = 0; round < Rounds; round++)
        {
            page.SetActive(false);
            FloorFrames.TimeWhole(engine, FramesPerRound, floor);
            page.SetActive(true);
            // Ten frames push one way and ten push back, so each round's pushes cancel out.
            FloorFrames.Time(engine, FramesPerRound, scroll, frame => list.GlideBy(frame < FramesPerRound / 2 ? 10 : -10));
            // These undrawn steps let the glide die down, or the resting frames would still be
            // timing a scroll.
            Step(engine, SettlingFrames, draw: false);
            FloorFrames.Time(engine, FramesPerRound, idle);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Step(engine, FramesPerRound, draw: true);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        folder.Delete(recursive: true);
        Renderer = Gpu.RendererName;
        return
        [
            ("floor_ms", Typical(floor)),
            .. FrameRatios("ui_idle_over_floor", idle, floor),
            .. FrameRatios("ui_scroll_over_floor", scroll, floor),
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
            // The row number sets the shade, the tile's number shifts green and blue, and the byte
            // cast wraps. Tile 3 at row 200 gets red 200, green 320 kept as 64, and blue 440 kept
            // as 184.
            pixels[at] = (byte)(at % 4 == 3 ? 255 : (at / (Width * 4)) + (index * 40 * (at % 4)));
        }

        var cover = Cover(WideCover);
        cover.Texture = Texture.FromPixels(Width, Height, pixels);
        cover.Texture.IsOpaque = true;
        var title = StrongText($"Midnight Signals, part {index}");
        return Column(Tappable($"Tile {index}", cover), title, CaptionText("The Night Ferries")).Gap(2);
    }

    private static void Step(EngineHost engine, int frames, bool draw)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            engine.Step(draw);
        }
    }
}
