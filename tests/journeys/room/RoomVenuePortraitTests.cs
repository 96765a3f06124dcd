/*
 * Checks the venues in a tall window, where the main page's row and the full venues page order
 * them differently. Both tests wait for the main page's venue table before they act, then compare
 * tiles with VenueList or with generated places named "Spot n". The places pop-up is opened from
 * either page and must behave the same.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The portrait console's venues: the main page's row, the banner and list in the server's order, sharing and places.</summary>
public sealed class RoomVenuePortraitTests
{
    [Fact]
    public async Task TheVenuesPageShowsTheBannerAndTheServersOrderAndAVenueIsShared()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("ivy", VenueList.Lounge, Orientation.Portrait);
        await app.Until(() => WorldUI.Instance!.State == PosterWindowState.Main && WorldUI.Instance.States.MainTableVenuesEnable);
        // The main page's row puts the current venue first, although the Lounge does not head the
        // server's order.
        Assert.Equal(VenueList.Lounge.Title, (await app.ShownMainPageVenues())[0]);
        (await app.Screenshot("room-venues-portrait-main")).Dispose();

        await app.Click("See all venues");
        await app.SeeVenuesPage();
        await app.Until(() => WorldUI.Instance!.States.VenuesBannerEnable);
        string[] serversOrder = [.. VenueList.All.Select(venue => venue.Title)];
        // Unlike that row, the full list pins nothing: the Lounge keeps its own position in it.
        Assert.Equal(serversOrder, await app.ShownVenues());
        // The banner carries the first three venues of the same order, compared by display name.
        Assert.Equal(serversOrder[..3], await app.Read(() => WorldUI.Instance!.GetTable(GlobalPointTable.VenuesBanner)!.Blocks
            .Select(block => VenueTile.DisplayName(block.Require<P_BannerVenuesPosterItemController>().DoorContent)).ToArray()));
        (await app.Screenshot("room-venues-portrait")).Dispose();

        await app.Click("Share", near: VenueList.Cinema.Title);
        await app.See($"Room Name: {VenueList.Cinema.Key}");
        (await app.Screenshot("room-venues-portrait-share")).Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ThePlacesPopUpIsTitledWithTheVenueAndSevenSwipesReachTheLastFive(bool fromMainPage)
    {
        await using var services = await TestServices.Start();
        services.GivePlaces(VenueList.Cinema, 12);
        await using var app = await services.StartInVenue("jo", VenueList.Theater, Orientation.Portrait);
        await app.Until(() => WorldUI.Instance!.State == PosterWindowState.Main && WorldUI.Instance.States.MainTableVenuesEnable);
        if (fromMainPage)
        {
            var title = VenueList.Cinema.Title;
            // The row can exist before its tiles are filled, so the wait looks for the venue's
            // title, not just for the table.
            await app.Until(() => WorldUI.Instance!.GetTable(GlobalPointTable.MainTableVenues) is { } row
                && row.Blocks.Any(block => VenueTile.DisplayName(block.Get<VenueTile>()?.DoorContent) == title));
        }
        else
        {
            await app.Click("See all venues");
            await app.SeeVenuesPage();
        }

        await app.Click("Places", near: VenueList.Cinema.Title);
        await app.See("Spot 1");
        Assert.Equal(VenueList.Cinema.Title, await app.Read(() => ((P_VenuesPopUpAdrScrollAsync)WorldUI.Instance!.P_VenuesPopUp!).NameRoomText!.Text));
        Assert.Equal(["Spot 1", "Spot 2", "Spot 3", "Spot 4", "Spot 5"], await app.ShownPlaces());
        (await app.Screenshot("room-venues-portrait-places")).Dispose();

        // Twelve places with five on show leave 12 - 5 = 7 steps of one place, from Spots 1 to 5
        // up to Spots 8 to 12.
        for (var swipe = 0; swipe < 7; swipe++)
        {
            await app.PullPlacesPastTheEnd();
        }

        Assert.Equal(["Spot 8", "Spot 9", "Spot 10", "Spot 11", "Spot 12"], await app.ShownPlaces());
        // One pull more at the end must change nothing: no blank tile, and no return to the start.
        await app.PullPlacesPastTheEnd();
        Assert.Equal(["Spot 8", "Spot 9", "Spot 10", "Spot 11", "Spot 12"], await app.ShownPlaces());
    }
}
