namespace Zuno.Journeys;

/// <summary>At the real window, a click soon after a details page opened, elsewhere than the first: the page takes it.</summary>
public sealed class RealWindowQuickClickTests
{
    [Theory]
    [InlineData(120)]
    [InlineData(200)]
    public async Task PlayPressedSoonAfterTheDetailsOpenedPlays(int millisecondsBetween)
    {
        await using var window = await SignedInAtWindow.Start("quick_q");
        var (app, person) = (window.App, window.Person);
        await app.SeeMainRows();
        var title = await app.FirstTitle(() => LobbySteps.Main.popular);
        var tile = await app.AreaToClick(title, "Popular videos");

        // Where the page has its play button, learnt on a first visit.
        await person.Click(title, "Popular videos");
        var play = await app.AreaToClick("Play");
        await person.Click("Back");
        await app.SeeNo("About");

        await person.ClickThenClick(tile.Center, play.Center, TimeSpan.FromMilliseconds(millisecondsBetween));
        await app.Until(() => LobbySteps.Console.videoPlayer.Owner.Active, 10);
    }
}
