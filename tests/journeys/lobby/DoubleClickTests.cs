namespace Zuno.Journeys;

/// <summary>The second click of a double click does nothing on the page that the first one opened; a click of its own does.</summary>
public sealed class DoubleClickTests
{
    [Fact]
    public async Task ADoubleClickOnATileOpensItsDetailsAndPlaysNothing()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        var title = await app.FirstTitle(() => LobbySteps.Main.popular);
        var tile = await app.AreaToClick(title, "Popular videos");
        await app.Click(tile.Center);
        var play = await app.AreaToClick("Play");
        await app.Click("Back");
        await app.Advance(1);

        // The second click lands where the details page has its play button, as it does when the two lie in one place.
        await app.Click(tile.Center);
        await app.SecondClick(play.Center);
        await app.See("About");
        await app.Advance(1);
        Assert.False(await app.Read(() => LobbySteps.Console.videoPlayer.Owner.Active));
        await app.Click("Back");
        await app.Advance(1);

        // A click of its own is no second click: the page takes it however soon after it opened.
        await app.Click(tile.Center);
        await app.Advance(0.12f);
        await app.Click(play.Center);
        await app.Until(() => LobbySteps.Console.videoPlayer.Owner.Active);
    }
}
