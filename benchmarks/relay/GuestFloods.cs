using Zuno.App;
using Zuno.Content.Venues;
using Zuno.JourneyDriver;
using static Zuno.Benchmarks.Pool;
using static Zuno.Benchmarks.Statistics;

namespace Zuno.Benchmarks;

/// <summary>
/// The real app in a room while a guest of its own, a bare relay client on loopback, floods it with a call that the relay
/// or the app bounds: the frames and the memory against those of the same room, quiet, in turns.
/// </summary>
internal sealed class GuestFloods : IBenchmark
{
    private const int Rounds = 6;
    private const int FramesPerRound = 20;

    /// <summary>Calls that a flood queues at once; the guest's client sends them at its own rate, as fast as it allows.</summary>
    private const int CallsPerFlood = 600;

    public string Name => "floods";

    public string About => "the app in a room flooded by a guest's light switch, chat, seat claims and token takes, over the same room quiet";

    public string? Renderer { get; private set; }

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        using var bench = SignedInApp.Start(multiplayer: true, crowd: true);
        var app = bench.App;
        var figures = new List<(string Figure, double Value)>();
        Wait(() => VenueTrips.Enter(app, VenueList.Lounge));
        figures.AddRange(Flood(bench, VenueList.Lounge, "light", (guest, round) => guest.CallTimes("SetLight", CallsPerFlood, round % 2 == 0)));
        figures.AddRange(Flood(bench, VenueList.Lounge, "chat", (guest, round) => guest.CallTimes("SetMsg_RPC", CallsPerFlood, $"line {round}")));
        Wait(() => app.Do(() => GameSystem.Scenes_v2.LoadScene(Scenes.UI_Login)));
        Wait(app.SeeLobby);
        Wait(() => VenueTrips.Enter(app, VenueList.Cinema));
        figures.AddRange(Flood(bench, VenueList.Cinema, "seats", (guest, round) => guest.CallScene("Seats", nameof(NetworkedSitSystem.SetBusy_RPC), CallsPerFlood, round, true)));
        Wait(() => app.Do(() => GameSystem.Scenes_v2.LoadScene(Scenes.UI_Login)));
        Wait(app.SeeLobby);
        Wait(() => VenueTrips.Enter(app, VenueList.Island));
        figures.AddRange(Flood(bench, VenueList.Island, "takes", (guest, round) => guest.CallTimes("TakeCoin_RPC", CallsPerFlood, round)));
        Renderer = bench.RendererName();
        return figures;
    }

    /// <summary>Each round a new guest comes, since one cut off is refused for a while, and floods the room.</summary>
    private static IEnumerable<(string Figure, double Value)> Flood(SignedInApp bench, VenueInfo venue, string kind, Func<RelayPeer, int, Task> flood)
    {
        var app = bench.App;
        var position = Wait(() => app.Read(() => Player.instance!.Transform.Position + (Player.instance.Transform.Forward * 3)));
        Wait(() => app.Do(() => AppFrames.Run(2)));
        var quietMegabytes = Wait(() => app.Read(AppFrames.ResidentMegabytes));
        List<double> quiet = [], flooded = [], quietBytes = [], floodedBytes = [];
        for (var round = 0; round < Rounds; round++)
        {
            var account = Wait(() => bench.Services.CreateAccount($"guest_{kind}_{round}"));
            var guest = Wait(() => RelayPeer.Join(bench.Services, account, venue.Id));
            Wait(() => guest.Spawn(PlayerTemplate.Name, position, _ => { }));
            Wait(() => app.Do(() => AppFrames.Run(0.5f)));
            var calm = Wait(() => app.Read(() => AppFrames.Time(FramesPerRound, null)));
            Wait(() => flood(guest, round));
            var stormy = Wait(() => app.Read(() => AppFrames.Time(FramesPerRound, null)));
            quiet.AddRange(calm.Milliseconds);
            flooded.AddRange(stormy.Milliseconds);
            quietBytes.Add(calm.ProcessBytesPerFrame);
            floodedBytes.Add(stormy.ProcessBytesPerFrame);
            Wait(() => guest.DisposeAsync().AsTask());
        }

        var floodedMegabytes = Wait(() => app.Read(AppFrames.ResidentMegabytes));
        Console.Error.WriteLine($"floods: {kind} in {venue.Key}: frames took {Typical(flooded):0.0} ms at the lower decile and {Median(flooded):0.0} ms at the median, quiet {Typical(quiet):0.0} and {Median(quiet):0.0} ms; " +
            $"{Median(floodedBytes):0} bytes allocated a frame, quiet {Median(quietBytes):0}; {floodedMegabytes:0} MB resident, quiet {quietMegabytes:0} MB");
        foreach (var figure in FrameRatios($"relay_flood_{kind}_frame_over_quiet", flooded, quiet))
        {
            yield return figure;
        }

        yield return ($"relay_flood_{kind}_memory_over_quiet", floodedMegabytes / quietMegabytes);
    }
}
