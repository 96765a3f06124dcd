using System.Diagnostics;
using Zuno.App;
using Zuno.Content.Venues;
using Zuno.JourneyDriver;
using Zuno.Testing;

namespace Zuno.Benchmarks;

/// <summary>
/// Changing venues from the console's venues page, as a person does: the time from the click on another venue's tile to
/// the new venue shown and under the person's control, on the app's own loop and clock.
/// </summary>
internal static class VenueEntries
{
    private const float LimitSeconds = 60;

    /// <summary>
    /// Goes through every venue once, so that the timed entries are warm, then times one entry after another. A round ends
    /// in the theater, where the app started; entries in whole rounds end there too.
    /// </summary>
    public static async Task<List<double>> Time(Journey app, int entries)
    {
        var seconds = new List<double>();
        VenueInfo[] round = [VenueList.Cinema, VenueList.Lounge, VenueList.Space, VenueList.Theater];
        for (var entry = 0; entry < round.Length + entries; entry++)
        {
            var venue = round[entry % round.Length];
            await OpenVenuesPage(app);
            var title = venue.Title;
            var traced = entry == round.Length + entries - 1;
            var (took, trace) = await app.Read(() => ClickAndWait(title, traced));
            if (entry >= round.Length)
            {
                seconds.Add(took);
            }

            if (trace is not null)
            {
                Console.Error.WriteLine($"venue: the last timed entry, into {title}, step by step:\n{trace}");
            }
        }

        return seconds;
    }

    /// <summary>
    /// The first entry of the app's life, from the lobby's venues tab as a person goes in: the click on the venue's tile to
    /// the first frame on which the player is free, traced step by step to standard error.
    /// </summary>
    public static async Task<double> TimeFirst(Journey app, VenueInfo venue)
    {
        await app.Click("Venues", near: "My list");
        await app.See(venue.Title);
        var title = venue.Title;
        var (took, trace) = await app.Read(() => ClickAndWait(title, traced: true));
        Console.Error.WriteLine($"venue: the first entry, from the lobby into {title}, step by step:\n{trace}");
        return took;
    }

    private static async Task OpenVenuesPage(Journey app)
    {
        if (!await app.Read(() => GUI.View?.Opened == true))
        {
            await app.Click("Console");
        }

        if (await app.Read(() => WorldUI.Instance?.State != PosterWindowState.Teleport))
        {
            await app.Click("Venues");
        }

        await app.Until(() => WorldUI.Instance is { State: PosterWindowState.Teleport } hub && hub.States.VenuesTableEnable
            && hub.GetTable(GlobalPointTable.VenuesTable) is { Blocks.Count: > 1 });
    }

    /// <summary>Runs inside the app: the click, then the real loop until the venue can be walked in.</summary>
    private static (double Seconds, string? Trace) ClickAndWait(string title, bool traced)
    {
        using var trace = traced ? new EntryTrace() : null;
        var began = Stopwatch.GetTimestamp();
        TestApp.Current.Pilot.Click(title);
        var limit = began + (long)(LimitSeconds * Stopwatch.Frequency);
        TestApp.Current.Engine.Host.Run(() =>
        {
            trace?.Frame();
            return IsShownAndControllable() || Stopwatch.GetTimestamp() > limit;
        });
        return (Stopwatch.GetElapsedTime(began).TotalSeconds, trace?.Report());
    }

    /// <summary>
    /// The venue is clear of every fade and loading screen, and the player placed, with the walking keys reaching them: the
    /// first frame on which the person both sees the venue and may walk in it.
    /// </summary>
    private static bool IsShownAndControllable() =>
        !Keyboard.IsTyping && !VenueExitFlow.IsRunning && GameSystem.Scenes_v2 is { CancellationTokenSource: null, IsLoadingScene: false }
        && GameSystem.ViewControllers.sceneController is ControllerHallScene && Stage.Find<LoadingScreenComponent>() is null
        && Player.instance is not null && !ControllerLocation.IsTeleporting && Effects.Fade is { RealAlpha: 0 };
}
