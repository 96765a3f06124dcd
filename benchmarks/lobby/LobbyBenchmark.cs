/*
 * Times three kinds of frame in turn, round after round: the floor's in its own process, then the
 * app's wheeled frames, then its frames at rest. The app's timings run inside its process through
 * AppFrames and come back as samples, which Statistics turns into ratios over the floor. Measure
 * is no iterator, so the app has been measured and closed before the caller sees the first figure.
 */
using Zuno.App;
using static Zuno.Benchmarks.Pool;
using static Zuno.Benchmarks.Statistics;

namespace Zuno.Benchmarks;

/// <summary>
/// The real app in a process of its own, signed in on the lobby's Main tab with its covers in, at rest and wheeled up and
/// down, against a frame that only clears and swaps.
/// </summary>
internal sealed class LobbyBenchmark : IBenchmark
{
    private const int Rounds = 30;
    private const int FramesPerRound = 20;
    private const float SettlingSeconds = 3;
    private const float MinimumScroll = 100;

    public string Name => "lobby";

    public string About => "the real app on the lobby's Main tab with its covers in, at rest and wheeled, over a bare frame";

    public string? Renderer { get; private set; }

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        using var bench = SignedInApp.Start();
        var app = bench.App;
        Wait(() => app.Until(() => MainTab.LobbyShown(), 60));
        Wait(() => app.Do(() => AppFrames.Run(SettlingSeconds)));
        Wait(() => app.Screenshot("bench-lobby")).Dispose();

        List<double> floor = [], idle = [], scroll = [], scrollShares = [];
        // Holds the smallest of the rounds' farthest distances; it starts at the largest float so
        // that the first round replaces it.
        var farthest = float.MaxValue;
        using (var empty = new FloorFrames(bench.Display, Orientation.Portrait))
        {
            // The three take turns, so that other load on the machine weighs on each alike.
            for (var round = 0; round < Rounds; round++)
            {
                empty.Time(FramesPerRound, floor);
                // MainTab.Wheel repeats after 20 frames, ten down and ten up, and the frame number
                // restarts at 0 with each call, so a round of 20 frames is one whole trip. Another
                // FramesPerRound would end rounds partway through.
                var scrolled = Wait(() => app.Read(() => AppFrames.Time(FramesPerRound, MainTab.Wheel)));
                scroll.AddRange(scrolled.Milliseconds);
                scrollShares.AddRange(scrolled.LogicShares);
                // Taking the distance also resets it in the app, so each round is judged by its
                // own scroll.
                farthest = Math.Min(farthest, Wait(() => app.Read(MainTab.TakeFarthest)));
                Wait(() => app.Do(() => AppFrames.Run(SettlingSeconds)));
                idle.AddRange(Wait(() => app.Read(() => AppFrames.Time(FramesPerRound, null))).Milliseconds);
            }
        }

        // Ratios from a page that hardly moved would pass for scroll figures, so one round under
        // 100 units fails the whole group.
        if (farthest < MinimumScroll)
        {
            throw new InvalidOperationException($"The wheel moved the Main tab by only {farthest} units in a round.");
        }

        Renderer = bench.RendererName();
        // The plain reading comes first, because the collected one forces full collections that
        // would lower it.
        var resident = Wait(() => app.Read(AppFrames.ResidentMegabytes));
        var collected = Wait(() => app.Read(AppFrames.CollectedResidentMegabytes));
        Console.Error.WriteLine($"lobby: every round scrolled the page by {farthest:0} units or more");
        Console.Error.WriteLine(
            $"lobby: a typical scrolled frame took {Typical(scroll):0.0} ms, {Median(scrollShares):P0} of it outside drawing");
        return
        [
            ("floor_ms", Typical(floor)),
            .. FrameRatios("lobby_idle_over_floor", idle, floor),
            .. FrameRatios("lobby_scroll_over_floor", scroll, floor),
            ("lobby_rss_mb", resident),
            ("lobby_rss_collected_mb", collected),
        ];
    }
}
