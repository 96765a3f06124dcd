/*
 * Opens places pop-ups in their landscape, portrait and frame-stepped forms and follows which
 * tiles they show. Most tests pass a layout through ShowPopUp, which stages it hidden and
 * registers it with the Hub, and then fill it with Open. Door supplies a venue with as many
 * numbered places as the test asks for. The pop-up changes over engine time, so a check comes
 * after the engine has been advanced or stepped.
 */
namespace Zuno.App.Tests.Venues;

/// <summary>The places pop-ups: the headset's pages, the portrait window that swipes move, and what a place enters.</summary>
public sealed class PlacesPopUpTests() : VenueConsole(venues: 4, current: 1, places: 12)
{
    [Fact]
    public void TheHeadsetPagesTenPlacesFourAtATime()
    {
        // The headset view is entered before the layout is built and opened.
        EnterHeadsetView();
        var popUp = ShowPopUp(VenuePageLayouts.LandscapePlaces());
        Open(popUp, venue: 2, places: 10);

        var pages = new List<string> { Shown(popUp) };
        for (var next = 0; next < 3; next++)
        {
            popUp.SetNextGroup();
            Engine.Advance(1);
            pages.Add(Shown(popUp));
        }

        // Ten places make pages of 4, 4 and 2. The third step goes on to an empty page, and one
        // step back returns to the last two places.
        Assert.Equal(["p1 p2 p3 p4", "p5 p6 p7 p8", "p9 p10", ""], pages);
        popUp.SetPrevGroup();
        Engine.Advance(1);
        Assert.Equal("p9 p10", Shown(popUp));
    }

    [Fact]
    public void ThePortraitWindowOfFiveMovesOnePlaceASwipeUpToTheLastPlace()
    {
        var popUp = ShowPopUp(VenuePageLayouts.PortraitPlaces());
        Open(popUp, venue: 2);
        Assert.Equal("p1 p2 p3 p4 p5", Shown(popUp));
        Assert.Equal("Venue 2", popUp.NameRoomText!.Text);

        // Twelve places in a window of five leave 12 - 5 = 7 moves, so the eighth swipe must
        // change nothing. The swipe left then shows p7 at once, which proves that the extra one
        // was not counted.
        for (var swipe = 0; swipe < 8; swipe++)
        {
            SwipeRight(popUp);
        }

        Assert.Equal("p8 p9 p10 p11 p12", Shown(popUp));
        SwipeLeft(popUp);
        Assert.Equal("p7 p8 p9 p10 p11", Shown(popUp));
    }

    [Fact]
    public void OpeningAnotherVenueShowsItsPlacesFromTheFirst()
    {
        var popUp = ShowPopUp(VenuePageLayouts.PortraitPlaces());
        Open(popUp, venue: 2);
        SwipeRight(popUp);
        SwipeRight(popUp);

        // From a tile of the main page's venue row, which is not the venues page.
        Hub.State = PosterWindowState.Main;
        var tile = VenueTileLayouts.Venue();
        Stage.Add(tile.Owner);
        tile.DoorContent = Door(venue: 4, places: 7);
        tile.OpenLocations();
        Engine.Advance(1);
        Assert.Equal("p1 p2 p3 p4 p5", Shown(popUp));
        Assert.Equal("Venue 4", popUp.NameRoomText!.Text);
        // The first venue's two swipes must leave no trace: LeftElement is 0 again, LastElement is
        // 6 with five places shown, and Total is the new venue's 7.
        Assert.Equal((0, 6, 7), (popUp.LeftElement, popUp.LastElement, popUp.Total));
        Assert.All(popUp.Blocks, block => Assert.Equal("v4", block.Get<LocationTile>()!.RoomId));
        // Seven places allow only two moves, so the third swipe stays at p3 to p7.
        SwipeRight(popUp);
        SwipeRight(popUp);
        SwipeRight(popUp);
        Assert.Equal("p3 p4 p5 p6 p7", Shown(popUp));
    }

    [Fact]
    public void MoreThanTwoHundredAndFiftyFivePlacesAllGetATile()
    {
        var popUp = ShowPopUp(VenuePageLayouts.LandscapePlaces());
        Open(popUp, venue: 2, places: 300);
        Assert.Equal(300, popUp.Blocks.Count);
        Assert.Equal("Place 300", popUp.Blocks[^1].Get<LocationTile>()!.Location!.name);
    }

    [Fact]
    public void ClosingPlaysTheTilesOutAndHidesThePopUp()
    {
        var popUp = ShowPopUp(VenuePageLayouts.LandscapePlaces());
        Open(popUp, venue: 2, places: 3);
        popUp.ExitBtn!.Click();
        // One step after the click the pop-up must still be there, as its tiles are playing out; a
        // second later it is hidden.
        Engine.Step();
        Assert.True(popUp.Owner.Active);
        Engine.Advance(1);
        Assert.False(popUp.Owner.Active);
    }

    [Fact]
    public void TheFrameSteppedPopUpBuildsAgainOnlyForOtherPlaces()
    {
        _ = VenuePageLayouts.LandscapePlaces();
        var row = Kit.ScrollRow();
        var popUp = new VenuesPopUpAdrScroll { NameBlockSpawn = VenuePageLayouts.PlaceTileKey };
        popUp._containerPostersComponent = row.Owner.Add(new ContainerPostersComponent { content = row.Content, scrollRect = row });
        Stage.Add(new SceneObject("Older places", row.Owner).With(popUp));
        List<Location> Places(params string[] ids) => [.. ids.Select(id => new Location { _id = id, name = $"Place {id}" })];

        popUp.RaiseUpdateTable("v2", Places("a", "b", "c"));
        Engine.Advance(1);
        var first = popUp.Blocks.ToList();
        // The same ids in another order must keep the very same blocks.
        popUp.RaiseUpdateTable("v2", Places("c", "b", "a"));
        Engine.Advance(1);
        Assert.Equal(first, popUp.Blocks);

        // The count is still three and only one id differs, yet all the blocks must be new,
        // including those for a and b.
        popUp.RaiseUpdateTable("v2", Places("a", "b", "d"));
        Engine.Advance(1);
        Assert.Equal(["Place a", "Place b", "Place d"], popUp.Blocks.Select(block => block.Get<LocationTile>()!.Location!.name));
        Assert.DoesNotContain(popUp.Blocks, first.Contains);

        popUp.OffTable();
        Engine.Advance(1);
        Assert.False(popUp.Owner.Active);
    }

    private DoorContent Door(int venue, int places)
    {
        // The trip through JSON makes a separate object, so giving it places leaves the
        // catalogue's venue as it was. Venues are numbered from 1 and the list from 0.
        var door = Json.Parse<DoorContent>(System.Text.Json.JsonSerializer.Serialize(Catalogue.Venues[venue - 1]));
        door.locations = [.. Enumerable.Range(1, places).Select(place => new Location { _id = $"p{place}", name = $"Place {place}", playerStartingPosition = "1,0,2" })];
        return door;
    }

    private T ShowPopUp<T>(T popUp)
        where T : PlacesPopUp
    {
        Stage.Add(popUp.Table);
        // Both of the Hub's pop-up fields get the same object, so whichever one a tile uses leads
        // here.
        Hub.VenuesPopUp = Hub.P_VenuesPopUp = popUp;
        popUp.Table.SetActive(false);
        return popUp;
    }

    /// <summary>Opens the pop-up as a venue's tile does, with that many of its places.</summary>
    private void Open(PlacesPopUp popUp, int venue, int places = 12)
    {
        var door = Door(venue, places);
        // The Hub's fields are filled before the event is raised, so the pop-up finds this venue's
        // data when it checks.
        popUp.Owner.SetActive(true);
        (Hub.VenuesRoomId, Hub.VenuesRoomName, Hub.Locations) = (door.roomId!, door.title!, door.locations);
        popUp.CheckDataEvent.Invoke();
        // More than 20 places get ten seconds of engine time instead of one, which the test with
        // 300 tiles relies on.
        Engine.Advance(places > 20 ? 10 : 1);
    }
}
