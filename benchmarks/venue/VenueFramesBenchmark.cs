using Zuno.Content.Venues;
using static Zuno.Benchmarks.Pool;
using static Zuno.Benchmarks.Statistics;

namespace Zuno.Benchmarks;

/// <summary>
/// The real app alone in each venue in turn, standing at its first place with its HUD, against a frame that only clears and
/// swaps: so that a venue can be held against the others.
/// </summary>
internal sealed class VenueFramesBenchmark : IBenchmark
{
    private const int Rounds = 20;
    private const int FramesPerRound = 20;

    public string Name => "venues";

    public string About => "the real app alone in each venue at its first place, over a bare frame";

    public string? Renderer { get; private set; }

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        using var bench = SignedInApp.Start();
        var app = bench.App;
        var figures = new List<(string Figure, double Value)>();
        foreach (var venue in VenueList.All)
        {
            Wait(() => VenueTrips.Enter(app, venue));
            Wait(() => app.Do(() => AppFrames.Run(2)));
            List<double> floor = [], frames = [];
            using (var empty = new FloorFrames(bench.Display, Orientation.Landscape))
            {
                // The two take turns, so that other load on the machine weighs on each alike.
                for (var round = 0; round < Rounds; round++)
                {
                    empty.Time(FramesPerRound, floor);
                    frames.AddRange(Wait(() => app.Read(() => AppFrames.Time(FramesPerRound, null))).Milliseconds);
                }
            }

            Console.Error.WriteLine($"venues: in {venue.Key} a median frame took {Median(frames):0.0} ms, a bare one {Median(floor):0.0} ms");
            figures.AddRange(FrameRatios($"venue_frame_over_floor_{venue.Key.ToLowerInvariant()}", frames, floor));
        }

        Renderer = bench.RendererName();
        return figures;
    }
}
