/*
 * Runs the landscape table against twelve venues with the user in v3, and compares the tiles as a
 * string of venue numbers. A test shows the row, sets up searches, failures or delays, and then
 * loads, swipes or turns pages. The flat view loads eight venues and moves by one per swipe, while
 * the headset view turns pages of three. LeftElement, LastElement and BadIndex show where the row
 * stands in the server's list.
 */
namespace Zuno.App.Tests.Venues;

/// <summary>The landscape venues row: the current venue pinned in front, and swipes that walk the rest in the server's order.</summary>
public sealed class VenueRowTests() : VenueConsole(venues: 12, current: 3)
{
    [Fact]
    public void TheCurrentVenueLeadsAndIsLeftOutOfTheRestAndSwipesWalkTheListWithoutGapsOrRepeats()
    {
        var row = ShowRow();
        Load(row);
        // The server's first page is v1 to v8. Moving v3 to the front keeps the row at eight
        // tiles.
        Assert.Equal("3 1 2 4 5 6 7 8", Shown(row));
        // The current venue's place in the server's list, counted from one. The row needs it to
        // leave that venue out when it walks on.
        Assert.Equal(3, row.BadIndex);

        var seen = new List<string> { Shown(row) };
        // Four swipes bring v12 into view. The other two must change nothing, which the check
        // after the slice confirms.
        for (var swipe = 0; swipe < 6; swipe++)
        {
            SwipeRight(row);
            seen.Add(Shown(row));
        }

        Assert.Equal(["1 2 4 5 6 7 8 9", "2 4 5 6 7 8 9 10", "4 5 6 7 8 9 10 11", "5 6 7 8 9 10 11 12"], seen[1..5]);
        Assert.Equal("5 6 7 8 9 10 11 12", Shown(row));

        // Again two more than needed: four swipes lead back to the pinned venue, and the rest must
        // stop there with LeftElement at 0.
        for (var swipe = 0; swipe < 6; swipe++)
        {
            SwipeLeft(row);
        }

        Assert.Equal("3 1 2 4 5 6 7 8", Shown(row));
        Assert.Equal(0, row.LeftElement);
    }

    [Fact]
    public void AVenueNotOnTheFirstPageStillLeadsIt()
    {
        GameSystem.Scenes_v2.CurentRoomInternalId = VenueCatalogue.Id(11);
        var row = ShowRow();
        Load(row);
        // Nine tiles, not eight: v11 is not among the first eight, so it is added in front of a
        // full page. The first swipe then gives 1 to 9 and the second 2 to 10.
        Assert.Equal("11 1 2 3 4 5 6 7 8", Shown(row));

        for (var swipe = 0; swipe < 4; swipe++)
        {
            SwipeRight(row);
        }

        // The third steps over the current venue's place in the list; the fourth finds no venue beyond the last.
        Assert.Equal("3 4 5 6 7 8 9 10 12", Shown(row));
        Assert.True(row.LastElement > row.Total);
    }

    [Fact]
    public void ASearchShowsTheReplyAsItIsWithNothingPinned()
    {
        var row = ShowRow();
        Catalogue.Venues[2]["title"] = "Another 3";
        Catalogue.Venues[9]["title"] = "Another 10";
        Keyboard.SetText("another");
        // The keyboard's text goes into the request as its search, so it must be set before the
        // load. The titles of v3 and v10 match whatever their case.
        Load(row);

        Assert.Equal("3 10", Shown(row));
    }

    [Fact]
    public void AFailedSwipeLeavesTheRowAsItWasAndTheNextOneWorks()
    {
        var row = ShowRow();
        Load(row);
        SwipeRight(row);
        var (tiles, last, left) = (Shown(row), row.LastElement, row.LeftElement);

        (Catalogue.FailingText, Catalogue.FailuresLeft) = ("count=1", 1);
        // A swipe asks for a single venue, so the one planned failure falls on this request and is
        // used up by it. Tiles and both positions must stay, or the next swipe would skip a venue.
        SwipeRight(row);
        Assert.Equal((tiles, last, left), (Shown(row), row.LastElement, row.LeftElement));
        // A failed swipe must not leave behind a tile that has no venue.
        Assert.DoesNotContain(row.Blocks, block => block.Get<VenueTile>()?.DoorContent is null);

        SwipeRight(row);
        Assert.Equal("2 4 5 6 7 8 9 10", Shown(row));
    }

    [Fact]
    public void ASlowServerNeverDoublesTheRowWhenLoadsOverlap()
    {
        var row = ShowRow();
        Engine.DelayReplies(0.5f);
        row.CheckDataEvent.Invoke();
        Engine.Step(3);
        // The flag is true once the table has loaded, so it is cleared to have the table load
        // again while the first replies are still held back by half a second.
        Hub.States.VenuesTableEnable = false;
        row.CheckDataEvent.Invoke();
        Engine.Advance(3);

        // Both loads have had their replies by now. Adding each of them to the row would show the
        // venues twice.
        Assert.Equal("3 1 2 4 5 6 7 8", Shown(row));
        Assert.True(Hub.States.VenuesTableEnable);
        Assert.False(row.Status!.Owner.Active);
    }

    [Fact]
    public void AReloadAfterSwipesStartsAgainFromTheFirstVenue()
    {
        var row = ShowRow();
        Load(row);
        SwipeRight(row);
        SwipeRight(row);

        Hub.States.VenuesTableEnable = false;
        Load(row);
        Assert.Equal("3 1 2 4 5 6 7 8", Shown(row));
        // The swipe after the reload must fetch v9. Had the position survived from the two earlier
        // swipes, it would go on from a later venue.
        SwipeRight(row);
        Assert.Equal("1 2 4 5 6 7 8 9", Shown(row));
    }

    [Fact]
    public void AFailedLoadSaysSoAndItsRetryLoadsTheRow()
    {
        var row = ShowRow();
        (Catalogue.FailingText, Catalogue.FailuresLeft) = ("count=8", 1);
        // The row's first load asks for eight venues and so meets the failure.
        Load(row);
        Assert.Equal("", Shown(row));
        Assert.True(row.Status!.Owner.Active);
        // The flag is set even after a failed load, so the retry goes through Reload without the
        // flag being cleared first.
        Assert.True(Hub.States.VenuesTableEnable);

        row.Reload();
        Engine.Advance(1);
        Assert.Equal("3 1 2 4 5 6 7 8", Shown(row));
        Assert.False(row.Status.Owner.Active);
    }

    [Fact]
    public void InTheHeadsetViewTheArrowsPageWholePagesAndAPagePastTheEndIsEmptyNotFailed()
    {
        EnterHeadsetView();
        var row = ShowRow();
        Load(row);
        // The server's first page of three already holds v3, so pinning it just reorders the page.
        // Later pages do not hold it and therefore have four tiles.
        Assert.Equal("3 1 2", Shown(row));

        // Pages of three from the server, with the venue the person stands in first on every one of them.
        foreach (var page in new[] { "3 4 5 6", "3 7 8 9", "3 10 11 12" })
        {
            row.SetNextGroup();
            Engine.Advance(1);
            Assert.Equal(page, Shown(row));
        }

        // Twelve venues fill four pages, so this asks for a fifth. Its empty reply shows no pinned
        // venue either, and the status gives the text for an empty list instead of an error.
        row.SetNextGroup();
        Engine.Advance(1);
        Assert.Equal("", Shown(row));
        Assert.Equal(row.Status!.EmptyText, row.Status.Message.Text);

        row.SetPrevGroup();
        Engine.Advance(1);
        Assert.Equal("3 10 11 12", Shown(row));
    }

    private VenuesTableAdrScrollAsync ShowRow() => Show(VenuePageLayouts.LandscapeVenues(), GlobalPointTable.VenuesTable);
}
