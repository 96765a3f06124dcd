using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>From the lobby, and from one venue into another, on a flat window and in the headset, as a person sees the way in.</summary>
public sealed class VenueChangeTests
{
    private const float EntryLimitSeconds = 60;

    /// <summary>How long the view is watched after the player is free, for a fade that would come back.</summary>
    private const float AfterSeconds = 3;

    /// <summary>A loading screen at least this opaque hides the venue behind it.</summary>
    private const float HidingAlpha = 0.9f;

    /// <summary>What every frame that shows the venue must show.</summary>
    private const string Settled = "clear, placed, standing, avatar shown";

    public static TheoryData<string, bool> Entries => new()
    {
        { "lobby", false },
        { "lobby", true },
        { "venue", false },
        { "venue", true },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public async Task OnceTheLoadingScreenLiftsTheViewStaysOpenOnThePlayerStandingAtTheStartPoint(string from, bool headset)
    {
        await using var services = await TestServices.Start();
        var fromLobby = from == "lobby";
        await using var app = fromLobby
            ? await Journey.StartSignedIn(services, await services.CreateAccount("ann"), new AppSetup { Multiplayer = true })
            : await services.StartInVenue("ann", VenueList.Theater, Orientation.Landscape, headset);
        if (fromLobby)
        {
            await app.Do(() => RuntimeVRLoader.Instance!.userSpecifiedVrEnabled = headset);
            await app.OpenTab("Venues");
        }
        else
        {
            await app.SeeVenuesPage();
        }

        var name = $"venue-change-from-{from}-{(headset ? "headset" : "window")}";
        var uncovered = await app.Read(() => WatchEntry(VenueList.Lounge, fromLobby, name));

        Assert.NotEmpty(uncovered);
        Assert.All(uncovered, frame => Assert.Equal(Settled, frame));
        Assert.Equal(VenueList.Lounge.Id, await app.Read(() => GameSystem.Scenes_v2.CurentRoomInternalId));
        if (headset)
        {
            // The console comes up before the eyes where the player stands, and the floating button under it, not where the
            // player was spawned: on the first entry at once, after a venue's tile when the person opens it again.
            if (!fromLobby)
            {
                await app.Do(HudLinks.PressFloatingMenuButton);
            }

            await app.Until(() => WorldUI.Instance is { TargetWindow: Zuno.App.Window.PostersTable } hub && hub.CheckCloseMediaConsole()
                && HudLinks.LandscapeConsole!.ActiveInScene);
            await app.Advance(0.2f);
            var (buttonTop, panelFoot, buttonAway) = await app.Read(RoomConsoleSteps.FloatingButtonAndPanel);
            Assert.True(buttonTop > panelFoot + 0.5, $"The button's top lies {buttonTop:0.0}° below the level, the panel's foot {panelFoot:0.0}°");
            Assert.InRange(buttonAway, 1, 2.5);
        }
    }

    /// <summary>
    /// Runs inside the app: picks the venue, from the lobby's list or from the room console's tile, and steps until the player
    /// is free in the new venue and a while after. It tells, for every frame on which the venue shows through (no loading
    /// screen over it, or one that has begun to clear), whether the view is clear of the teleport's fade, the player placed,
    /// on the floor, and the avatar shown; it saves the first such frame and the last.
    /// </summary>
    private static List<string> WatchEntry(VenueInfo venue, bool fromLobby, string name)
    {
        var engine = TestApp.Current.Engine;
        if (fromLobby)
        {
            TestApp.Current.Pilot.Click(venue.Title);
        }
        else
        {
            RoomVenueSteps.Tile(venue).PosterBtnUI!.Click();
        }

        engine.StepUntil(() => Stage.Find<LoadingScreenComponent>() is not null, 10);
        var seen = new List<string>();
        var freeFrames = 0;
        var frames = 0;
        while (freeFrames < AfterSeconds / EngineHost.FrameSeconds && frames++ < EntryLimitSeconds / EngineHost.FrameSeconds)
        {
            if (seen.Count == 1)
            {
                engine.Screenshot($"{name}-lifting");
            }
            else
            {
                engine.Step(draw: true);
            }

            var screen = Stage.Find<LoadingScreenComponent>();
            if (screen?.Cover?.Alpha >= HidingAlpha || GameSystem.Scenes_v2.CurentRoomInternalId != venue.Id || Player.instance is not { } player)
            {
                continue;
            }

            var fade = Effects.Fade?.RealAlpha ?? 0;
            var avatar = player.avatar3DController;
            seen.Add($"{(fade == 0 ? "clear" : "faded")}, {(ControllerLocation.IsTeleporting ? "not placed" : "placed")}, "
                + $"{(player.movement is { IsGroundedPlayer: true } ? "standing" : "in the air")}, "
                + $"avatar {(avatar is { ShowAvatar: true, avatar3D: not null } ? "shown" : "hidden")}");
            freeFrames = screen is null && GameSystem.Scenes_v2 is { CancellationTokenSource: null } ? freeFrames + 1 : 0;
        }

        engine.Screenshot($"{name}-free");
        return seen;
    }
}
