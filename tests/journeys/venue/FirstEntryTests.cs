/*
 * Follows a signed-in user from the lobby's venues tab into the theater, checks that the view is
 * free and the player can walk, then opens the console from the HUD.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The first entry of the app's life, from the lobby's venues tab.</summary>
public sealed class FirstEntryTests
{
    [Fact]
    public async Task TheFirstEntryLandsInTheVenueFreeToWalkAndTheConsoleButtonOpensTheStartPage()
    {
        await using var app = await Journey.StartSignedIn();
        await app.OpenTab("Venues");
        await app.Click(VenueList.Theater.Title);
        await app.SeeRoom();
        // The room can be on screen before its scene reports ready, so the checks wait for that.
        await app.Until(() => ControllerHallScene.ReadyScene == 1, 30);
        await app.Advance(1);
        (await app.Screenshot("venue-first-entry")).Dispose();

        // The venue shows, with the console's button out and no console over it.
        Assert.False(await app.Read(() => GUI.View!.Opened || HudLinks.LandscapeConsole?.ActiveInScene == true || HudLinks.PortraitConsole?.ActiveInScene == true));
        Assert.True(await app.Read(() => RoomHudSteps.HudShows("Console")));
        var start = await app.PlayerPosition();
        await app.Hold(Key.W, 1.2f);
        // Height is zeroed, so only ground covered counts: settling onto the floor cannot pass for
        // walking.
        Assert.True(((await app.PlayerPosition() - start) with { Y = 0 }).Length() > 1);

        await app.Click("Console");
        await app.Until(() => WorldUI.Instance is { TargetWindow: Zuno.App.Window.PostersTable } hub && hub.CheckCloseMediaConsole(), 30);
        await app.See("Venues");
        Assert.True(await app.Read(() => GUI.View!.Opened && HudLinks.PortraitConsole?.ActiveInScene == true));
    }
}
