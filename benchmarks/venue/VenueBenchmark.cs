using Zuno.App;
using Zuno.Content.Venues;
using Zuno.JourneyDriver;
using static Zuno.Benchmarks.Pool;
using static Zuno.Benchmarks.Statistics;

namespace Zuno.Benchmarks;

/// <summary>
/// The real app in a process of its own: its changes of venue from the console; in the theater with its screen playing and a
/// full room of others walking in view, against a frame that only clears and swaps, without and with the console open and
/// paging, and with a 360 video on the sphere; then its resident memory over many trips from venue to venue; last, the
/// engine alone with a made-up full venue.
/// </summary>
internal sealed class VenueBenchmark : IBenchmark
{
    private const int Rounds = 30;
    private const int FramesPerRound = 20;
    private const int EarlyChanges = 3;
    private const int Changes = 20;
    private const int Entries = 8;
    private const float IdleSeconds = 60;

    public string Name => "venue";

    public string About =>
        "the real app's first entry from the lobby and its venue changes from the console; alone and idle in the theater; in the full theater, over a bare frame, without and with the console; its memory over venue trips; a made-up full venue on the engine alone";

    public string? Renderer { get; private set; }

    public IEnumerable<(string Figure, double Value)> Measure()
    {
        foreach (var figure in InTheTheater())
        {
            yield return figure;
        }

        // In this process, once the app and the floor frames are done with the display.
        foreach (var figure in EngineCrowd.Measure())
        {
            yield return figure;
        }
    }

    private IEnumerable<(string Figure, double Value)> InTheTheater()
    {
        using var bench = SignedInApp.Start(multiplayer: true, crowd: true);
        var app = bench.App;
        var firstEntry = Wait(() => VenueEntries.TimeFirst(app, VenueList.Theater));
        Wait(() => VenueTrips.Settle(app));

        // Before the crowd comes, which the theater would have to build again on each return.
        var entries = Wait(() => VenueEntries.Time(app, Entries));
        Console.Error.WriteLine($"venue: entries from the console took {string.Join(", ", entries.Select(took => $"{took:0.0}"))} s");
        var (front, facing) = Wait(() => app.Read(() => (
            Player.instance!.Transform.Position + (Player.instance.Transform.Forward * 4),
            Player.instance.Transform.Forward)));
        CloseConsole(app);

        // Alone in the theater, its screen playing, the console closed.
        Wait(() => app.Until(VenueTrips.ScreenPlays, 60));
        var idleShare = Wait(() => app.Read(() => IdleVenue.Share(IdleSeconds)));

        var crowd = Wait(() => TheaterCrowd.Join(bench.Services, VenueList.Theater.Id, front, facing));
        Wait(() => app.Until(
            () => VenueTrips.OthersReady() == TheaterCrowd.Size && VenueTrips.OthersInView() == TheaterCrowd.Size && VenueTrips.ScreenPlays(),
            120));
        Wait(() => app.Do(() => AppFrames.Run(3)));
        Wait(() => app.Screenshot("bench-venue")).Dispose();

        List<double> floor = [], frames = [], shares = [], bytes = [], processBytes = [];
        using (var empty = new FloorFrames(bench.Display, Orientation.Landscape))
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

        var sphere = InTheSphere(app, bench.Display);
        var console = ConsoleOverFloor(bench, app);
        var stillPlaying = Wait(() => app.Read(() => VenueTrips.OthersReady() == TheaterCrowd.Size && VenueTrips.ScreenPlays()));
        Renderer = bench.RendererName();
        var resident = Wait(() => app.Read(AppFrames.ResidentMegabytes));
        var collected = Wait(() => app.Read(AppFrames.CollectedResidentMegabytes));
        var growth = Wait(() => VenueTrips.MemoryGrowth(app, EarlyChanges, Changes));
        Wait(() => crowd.DisposeAsync().AsTask());

        Console.Error.WriteLine($"venue: a typical frame took {Typical(frames):0.0} ms, a median one {Median(frames):0.0} ms");
        Console.Error.WriteLine($"venue: its main thread allocated {Median(bytes):0} bytes a frame");
        Console.Error.WriteLine($"venue: the crowd and the screen {(stillPlaying ? "lasted" : "did not last")}");
        yield return ("venue_first_entry_s", firstEntry);
        yield return ("venue_entry_s", Median(entries));
        yield return ("venue_idle_cpu_share", idleShare);
        yield return ("floor_ms", Typical(floor));
        foreach (var ratio in FrameRatios("venue_frame_over_floor", frames, floor).Concat(console).Concat(sphere))
        {
            yield return ratio;
        }

        yield return ("venue_logic_share", Median(shares));
        yield return ("venue_bytes_per_frame", Median(processBytes));
        yield return ("venue_rss_mb", resident);
        yield return ("venue_rss_collected_mb", collected);
        yield return ("venue_memory_growth", growth);
    }

    /// <summary>The theater's own frame is measured without the console that the entries opened.</summary>
    private static void CloseConsole(Journey app)
    {
        if (Wait(() => app.Read(() => ConsolePaging.IsOpen)))
        {
            Wait(() => app.Do(ConsolePaging.Toggle));
        }
    }

    /// <summary>A 360 video on the sphere, the room hidden around it, over the bare frame, taking turns as the theater does.</summary>
    private static IEnumerable<(string Figure, double Value)> InTheSphere(Journey app, DisplayMode display)
    {
        Wait(() => app.Do(SphereVideo.Ask));
        Wait(() => app.Until(SphereVideo.HasAnswer, 30));
        Wait(() => app.Do(SphereVideo.Play));
        Wait(() => app.Until(SphereVideo.Plays, 60));
        Wait(() => app.Do(() => AppFrames.Run(3)));
        Wait(() => app.Screenshot("bench-venue-360")).Dispose();
        List<double> floor = [], frames = [];
        using (var empty = new FloorFrames(display, Orientation.Landscape))
        {
            for (var round = 0; round < Rounds; round++)
            {
                empty.Time(FramesPerRound, floor);
                frames.AddRange(Wait(() => app.Read(() => AppFrames.Time(FramesPerRound, null))).Milliseconds);
                Wait(() => app.Do(() => AppFrames.Run(0.2f)));
            }
        }

        // Leaving the sphere gives the screen back to the ads.
        Wait(() => app.Do(() => ControllerVideoPlayer.Instance!.Off360Mode()));
        Wait(() => app.Until(VenueTrips.ScreenPlays, 60));
        Console.Error.WriteLine($"venue: in the sphere a typical frame took {Typical(frames):0.0} ms");
        return FrameRatios("venue_360_over_floor", frames, floor).ToList();
    }

    /// <summary>The theater's frame with the console open on the venues page while its row pages, over the bare frame.</summary>
    private static IEnumerable<(string Figure, double Value)> ConsoleOverFloor(SignedInApp bench, Journey app)
    {
        Wait(() => app.Do(ConsolePaging.Toggle));
        Wait(() => app.Until(() => ConsolePaging.IsOpen && WorldUI.Instance!.States.VenuesTableEnable, 60));
        Wait(() => app.Do(ConsolePaging.ReloadSmall));
        Wait(() => app.Until(ConsolePaging.Loaded, 60));
        Wait(() => app.Screenshot("bench-venue-console")).Dispose();
        List<double> floor = [], frames = [];
        using (var empty = new FloorFrames(bench.Display, Orientation.Landscape))
        {
            for (var round = 0; round < Rounds; round++)
            {
                empty.Time(FramesPerRound, floor);
                frames.AddRange(Wait(() => app.Read(() => AppFrames.Time(FramesPerRound, ConsolePaging.Swipe))).Milliseconds);
            }
        }

        Wait(() => app.Do(ConsolePaging.Toggle));
        Console.Error.WriteLine($"venue: with the console paging, a typical frame took {Typical(frames):0.0} ms");
        return FrameRatios("venue_console_over_floor", frames, floor).ToList();
    }
}
