using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The room's media console: where it opens, how it closes, and its tabs.</summary>
public sealed class RoomConsoleTests
{
    [Fact]
    public async Task InLandscapeTheConsoleOpensOnTheVenuesPage()
    {
        await using var app = await Journey.StartSignedIn();
        await app.Do(() => Window.Orientation = Orientation.Landscape);
        await app.Enter(VenueList.Theater);
        await app.Until(() => WorldUI.Instance!.State == PosterWindowState.Teleport && WorldUI.Instance.TargetWindow == Zuno.App.Window.PostersTable);
        await app.See("Starlight Cinema");
        (await app.Screenshot("room-console-landscape-venues")).Dispose();
    }

    [Fact]
    public async Task InPortraitTheConsoleOpensOnTheMainPage()
    {
        await using var app = await Journey.StartSignedIn();
        await app.Enter(VenueList.Theater);
        await app.Until(() => WorldUI.Instance!.State == PosterWindowState.Main && WorldUI.Instance.TargetWindow == Zuno.App.Window.PostersTable);
        await app.See("Featured");
        (await app.Screenshot("room-console-portrait-main")).Dispose();
    }
}
