namespace Zuno.Journeys;

/// <summary>Every tab of the lobby, each with its covers, and the way into a venue's places and the profile.</summary>
public sealed class TabsTests
{
    [Fact]
    public async Task AWideWindowShowsMoreTilesAcross()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        await app.Do(() => Window.Orientation = Orientation.Landscape);
        await app.Screenshot("lobby-main-landscape", 1);

        // The way into a venue stays in reach, and covers no row's link to its tab.
        var goToVenue = await app.AreaOf("Go to venue");
        var seeAll = await app.AreaOf("All venues");
        Assert.True(goToVenue.Intersect(seeAll).IsEmpty, $"{goToVenue} covers {seeAll}");
        Assert.True(await app.CanClick("All venues"));
        Assert.True(await app.CanClick("Go to venue"));
        await app.OpenTab("Explore");
        await app.Until(() => Stage.Find<GridColumns>()!.Grid.Count == 5);
        await app.Screenshot("lobby-explore-landscape");

        // A details page keeps its header to a height, so that the title and Play show without scrolling.
        await app.OpenTab("Home");
        var title = await app.FirstTitle(() => LobbySteps.Main.popular);
        await app.Click(title, near: "Popular videos");
        await app.See("About");
        await app.Until(() => !LobbySteps.Console.detailsVideo.loader.Active);
        await app.Screenshot("lobby-video-details-landscape");
        Assert.True(await app.CanClick("Play"));
        await app.Click("Back");

        // A venue's places lie side by side, all in view.
        await app.OpenTab("Venues");
        await app.Click("Places");
        await app.See("Choose a place to start");
        await app.Until(() => !LobbySteps.Console.locationsVenue.loader.Active);
        await app.See("On Stage");
        await app.Screenshot("lobby-venue-places-landscape");
    }

    [Fact]
    public async Task EveryTabShowsItsCoversAndTheMenuItsWays()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        foreach (var tab in new[] { "Venues", "Artists", "Channels", "Explore", "Live" })
        {
            await app.OpenTab(tab);
            await app.Until(() => Stage.FindAll<UILogin_MediaConsole_Content>().Any(list => list.parentContent.Children.Count > 0
                && list.parentContent.Children.All(tile => tile.GetBelow<Image>()?.Texture is not null)));
            await app.Screenshot($"lobby-tab-{tab.ToLowerInvariant()}");
        }

        await app.OpenTab("Venues");
        await app.Click("Places");
        await app.See("Choose a place to start");
        await app.Until(() => !LobbySteps.Console.locationsVenue.loader.Active);
        await app.Screenshot("lobby-venue-places");
        await app.Click("Back");

        await app.Click("Menu");
        await app.See("Profile");
        await app.See("alice_a");
        await app.Screenshot("lobby-menu");
    }
}
