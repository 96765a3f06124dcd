using Zuno.App;
using Zuno.Content.Venues;
using Zuno.JourneyDriver;

namespace Zuno.Benchmarks;

/// <summary>Going into venues as a person does, from the lobby, and what the benchmark reads of a venue.</summary>
internal static class VenueTrips
{
    public static async Task Enter(Journey app, VenueInfo venue)
    {
        var (id, key) = (venue.Id, venue.Key);
        await app.Do(() => GameSystem.Scenes_v2.LoadRoomScene(id, key));
        await app.Until(
            () => GameSystem.Scenes_v2 is { CancellationTokenSource: null, IsLoadingScene: false }
                && GameSystem.ViewControllers.sceneController is ControllerHallScene && Stage.Find<LoadingScreenComponent>() is null
                && Player.instance is not null && !ControllerLocation.IsTeleporting && Effects.Fade is { RealAlpha: 0 },
            120);
        await Settle(app);
    }

    /// <summary>Turns the window wide and closes the console, if it is open, so that what follows sees the venue.</summary>
    public static async Task Settle(Journey app)
    {
        // A user who turned the phone, as on a desktop window: the 3D view fills 1280×720.
        await app.Do(() => Window.Orientation = Orientation.Landscape);
        await app.Advance(0.5f);

        // The figures are of the venue with its HUD, without a console that the steps before left open.
        await app.Do(() =>
        {
            if (GUI.View?.Opened == true)
            {
                GUI.System?.MenuOnScreen(PosterWindowTab.None, PosterWindowState.Not);
            }
        });
        await app.Advance(0.5f);
    }

    /// <summary>
    /// Resident memory after so many venue changes over that after the first few. A change is a trip from the lobby into the
    /// next venue; the first is the trip into the theater that brought the app here. Back in the theater, the app builds the
    /// crowd's avatars again before it goes on.
    /// </summary>
    public static async Task<double> MemoryGrowth(Journey app, int early, int changes)
    {
        var atEarly = 0.0;
        for (var change = 2; change <= changes; change++)
        {
            await app.Do(() => GameSystem.Scenes_v2.LoadScene(Scenes.UI_Login));
            await app.SeeLobby();
            var venue = VenueList.All[(change - 1) % VenueList.All.Count];
            await Enter(app, venue);
            if (venue == VenueList.Theater)
            {
                await app.Until(() => OthersReady() == TheaterCrowd.Size, 120);
            }

            await app.Do(() => AppFrames.Run(1));
            if (change == early)
            {
                atEarly = await app.Read(AppFrames.CollectedResidentMegabytes);
            }
        }

        var late = await app.Read(AppFrames.CollectedResidentMegabytes);
        Console.Error.WriteLine($"venue: resident {atEarly:0} MB after {early} changes, {late:0} MB after {changes}");
        return late / atEarly;
    }

    /// <summary>Others whose avatar has its outfit on.</summary>
    public static int OthersReady() => Stage.FindAll<Player>().Count(player =>
        player != Player.instance && player.networkedPlayer is { isReady: true }
            && SpawnSystemPlayerController.Instance is { QueueLoadingAvatar3D.Count: 0 });

    /// <summary>Others whose middle the main camera sees inside the window.</summary>
    public static int OthersInView()
    {
        if (Camera.Main is not { } camera)
        {
            return 0;
        }

        return Stage.FindAll<Player>().Count(player =>
        {
            var seen = camera.WorldToScreen(player.Transform.Position + Vector3.UnitY);
            return player != Player.instance && seen.Z > 0 && seen.X >= 0 && seen.X < Window.Width && seen.Y >= 0 && seen.Y < Window.Height;
        });
    }

    /// <summary>The stream plays, and a venue screen shows its current picture.</summary>
    public static bool ScreenPlays()
    {
        var player = ControllerVideoPlayer.Instance?.mediaPlayer;
        return player is { IsPlaying: true, Texture: { } picture } && !player.IsBuffering
            && Stage.FindAll<VenueScreen>().Any(screen => screen.Renderer?.Materials.FirstOrDefault()?.Texture == picture);
    }
}
