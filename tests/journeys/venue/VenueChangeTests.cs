using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>From the lobby, and from one venue into another, as a person sees the way in.</summary>
public sealed class VenueChangeTests
{
    private const float EntryLimitSeconds = 60;

    /// <summary>How long the view is watched after the player is free, for a fade that would come back.</summary>
    private const float AfterSeconds = 3;

    /// <summary>A loading screen at least this opaque hides the venue behind it.</summary>
    private const float HidingAlpha = 0.9f;

    [Fact]
    public async Task OnceTheLoadingScreenLiftsTheViewStaysOpenOnThePlacedPlayerWithTheAvatar()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("ann", VenueList.Theater, Orientation.Landscape);
        await app.SeeVenuesPage();
        var title = VenueList.Lounge.Title;

        var uncovered = await app.Read(() => WatchEntry(title));

        Assert.NotEmpty(uncovered);
        Assert.All(uncovered, frame => Assert.Equal("clear, placed, avatar shown", frame));
        Assert.Equal(VenueList.Lounge.Id, await app.Read(() => GameSystem.Scenes_v2.CurentRoomInternalId));
    }

    /// <summary>
    /// Runs inside the app: clicks the venue's tile and steps until the player is free in the new venue and a while after,
    /// and tells, for every frame on which the venue shows through (no loading screen over it, or one that has begun to clear), whether
    /// the view is clear of the teleport's fade, the player placed, and the avatar shown.
    /// </summary>
    private static List<string> WatchEntry(string title)
    {
        var engine = TestApp.Current.Engine;
        TestApp.Current.Pilot.Click(title);
        engine.StepUntil(() => Stage.Find<LoadingScreenComponent>() is not null, 10);
        var seen = new List<string>();
        var freeFrames = 0;
        var frames = 0;
        while (freeFrames < AfterSeconds / EngineHost.FrameSeconds && frames++ < EntryLimitSeconds / EngineHost.FrameSeconds)
        {
            engine.Step(draw: true);
            var screen = Stage.Find<LoadingScreenComponent>();
            if (screen?.Cover?.Alpha >= HidingAlpha || GameSystem.Scenes_v2.CurentRoomInternalId != VenueList.Lounge.Id || Player.instance is null)
            {
                continue;
            }

            var fade = Effects.Fade?.RealAlpha ?? 0;
            var avatar = Player.instance.avatar3DController;
            seen.Add($"{(fade == 0 ? "clear" : "faded")}, {(ControllerLocation.IsTeleporting ? "not placed" : "placed")}, "
                + $"avatar {(avatar is { ShowAvatar: true, avatar3D: not null } ? "shown" : "hidden")}");
            freeFrames = screen is null && GameSystem.Scenes_v2 is { CancellationTokenSource: null } ? freeFrames + 1 : 0;
        }

        return seen;
    }
}
