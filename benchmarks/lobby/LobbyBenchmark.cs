using Zuno.App;
using Zuno.JourneyDriver;
using Zuno.Testing;
using static Zuno.Benchmarks.Pool;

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
    private const int CoversOnMain = 8;
    private const float MinimumScroll = 100;

    public string Name => "lobby";

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        using var display = AppDisplay.Open();
        var services = Wait(() => TestServices.Start());
        var setup = new AppSetup { InWindow = display.Mode == DisplayMode.Window };
        var app = Wait(() => Journey.StartSignedIn(services, Wait(() => services.CreateAccount("viewer")), setup));
        Wait(() => app.Until(() => MainTab.CoversShown() >= CoversOnMain, 60));
        Wait(() => app.Do(() => AppFrames.Run(SettlingSeconds)));
        Wait(() => app.Screenshot("bench-lobby")).Dispose();

        List<double> floor = [], idle = [], scroll = [];
        var farthest = float.MaxValue;
        using (var empty = new FloorFrames(display.Mode))
        {
            // The three take turns, so that other load on the machine weighs on each alike.
            for (var round = 0; round < Rounds; round++)
            {
                empty.Time(FramesPerRound, floor);
                scroll.AddRange(Wait(() => app.Read(() => AppFrames.Time(FramesPerRound, MainTab.Wheel))).Milliseconds);
                farthest = Math.Min(farthest, Wait(() => app.Read(MainTab.TakeFarthest)));
                Wait(() => app.Do(() => AppFrames.Run(SettlingSeconds)));
                idle.AddRange(Wait(() => app.Read(() => AppFrames.Time(FramesPerRound, null))).Milliseconds);
            }
        }

        if (farthest < MinimumScroll)
        {
            throw new InvalidOperationException($"The wheel moved the Main tab by only {farthest} units in a round.");
        }

        var renderer = Wait(() => app.Read(() => Gpu.RendererName));
        Wait(() => app.DisposeAsync().AsTask());
        Wait(() => services.DisposeAsync().AsTask());
        Console.Error.WriteLine($"lobby: drawn by {renderer}; every round scrolled the page by {farthest:0} units or more");
        return
        [
            ("floor_ms", FloorFrames.Typical(floor)),
            ("lobby_idle_over_floor", FloorFrames.Typical(idle) / FloorFrames.Typical(floor)),
            ("lobby_scroll_over_floor", FloorFrames.Typical(scroll) / FloorFrames.Typical(floor)),
        ];
    }
}
