using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>A moderator's pause for everyone reaches the room's video through the HUD's panel, whose buttons follow it.</summary>
public sealed class RoomModeratorPauseTests
{
    private const string Moderator = "mia_m";

    [Fact]
    public async Task AReceivedPauseForEveryoneTurnsThePanelsButtonsAndIsNotSentOn()
    {
        await using var services = await TestServices.Start(Moderator);
        var account = await services.CreateAccount(Moderator);
        await services.Stop();
        await services.Resume();
        await using var app = await services.StartInVenue(account, VenueList.Theater);
        await app.CloseConsole();
        await app.Click("More");
        await app.Click("Rotate");
        await app.Until(() => ControllerVideoPlayer.Instance!.mediaPlayer is { IsPlaying: true, IsBuffering: false }, 30);
        await app.Click("Video panel");
        await app.See("Pause");

        // The relay gives the call back to its sender too, as it would come from another moderator.
        await app.Do(() => Player.instance!.networkedPlayer!.RPC("PauseVideoAll", CallTarget.All));
        await app.Until(() => !ControllerVideoPlayer.Instance!.mediaPlayer!.IsPlaying, 10);
        await app.Advance(1);
        Assert.True(await app.Read(() => RoomHudSteps.HudShows("Play") && !RoomHudSteps.HudShows("Pause")), "The panel still offers to pause.");
        Assert.False(await app.Read(() => ControllerVideoPlayer.Instance!.mediaPlayer!.IsPlaying), "The toggle came back and played again.");
    }
}
