using Zuno.App;
using Zuno.Content.Venues;
using Zuno.JourneyDriver;
using Zuno.Testing;
using static Zuno.Benchmarks.Pool;

namespace Zuno.Benchmarks;

/// <summary>
/// The real app in a process of its own, in the theater with its screen playing and a full room of others walking in view,
/// against a frame that only clears and swaps; then its resident memory over many trips from venue to venue.
/// </summary>
internal sealed class VenueBenchmark : IBenchmark
{
    private const int Rounds = 30;
    private const int FramesPerRound = 20;
    private const int EarlyChanges = 3;
    private const int Changes = 20;

    public string Name => "venue";

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        using var display = AppDisplay.Open();
        var services = Wait(() => TestServices.Start());
        var app = Wait(() => Journey.StartSignedIn(services, Wait(() => services.CreateAccount("viewer")), Setup(display)));
        Wait(() => VenueTrips.Enter(app, VenueList.Theater));
        var (front, facing) = Wait(() => app.Read(() => (
            Player.instance!.Transform.Position + (Player.instance.Transform.Forward * 4),
            Player.instance.Transform.Forward)));
        var crowd = Wait(() => TheaterCrowd.Join(services, VenueList.Theater.Id, front, facing));
        Wait(() => app.Until(
            () => VenueTrips.OthersReady() == TheaterCrowd.Size && VenueTrips.OthersInView() == TheaterCrowd.Size && VenueTrips.ScreenPlays(),
            120));
        Wait(() => app.Do(() => AppFrames.Run(3)));
        Wait(() => app.Screenshot("bench-venue")).Dispose();

        List<double> floor = [], frames = [], shares = [], bytes = [], processBytes = [];
        using (var empty = new FloorFrames(display.Mode))
        {
            // The two take turns, so that other load on the machine weighs on each alike.
            for (var round = 0; round < Rounds; round++)
            {
                empty.Time(FramesPerRound, floor);
                var sample = Wait(() => app.Read(() => AppFrames.Time(FramesPerRound, null)));
                frames.AddRange(sample.Milliseconds);
                shares.AddRange(sample.LogicShares);
                bytes.Add(sample.BytesPerFrame);
                processBytes.Add(sample.ProcessBytesPerFrame);
                Wait(() => app.Do(() => AppFrames.Run(0.2f)));
            }
        }

        var stillPlaying = Wait(() => app.Read(() => VenueTrips.OthersReady() == TheaterCrowd.Size && VenueTrips.ScreenPlays()));
        var renderer = Wait(() => app.Read(() => Gpu.RendererName));
        var growth = Wait(() => VenueTrips.MemoryGrowth(app, EarlyChanges, Changes));
        Wait(() => crowd.DisposeAsync().AsTask());
        Wait(() => app.DisposeAsync().AsTask());
        Wait(() => services.DisposeAsync().AsTask());

        // Figures from a software renderer and from a graphics card are not to be compared, so say which drew them.
        Console.Error.WriteLine($"venue: a typical frame took {FloorFrames.Typical(frames):0.0} ms, a median one {FloorFrames.Median(frames):0.0} ms");
        Console.Error.WriteLine($"venue: its main thread allocated {FloorFrames.Median(bytes):0} bytes a frame");
        Console.Error.WriteLine($"venue: drawn by {renderer}; the crowd and the screen {(stillPlaying ? "lasted" : "did not last")}");
        return
        [
            ("floor_ms", FloorFrames.Typical(floor)),
            ("venue_frame_over_floor", FloorFrames.Typical(frames) / FloorFrames.Typical(floor)),
            ("venue_logic_share", FloorFrames.Median(shares)),
            ("venue_bytes_per_frame", FloorFrames.Median(processBytes)),
            ("venue_memory_growth", growth),
        ];
    }

    private static AppSetup Setup(VirtualDisplay display) => new() { Multiplayer = true, InWindow = display.Mode == DisplayMode.Window };
}
