/*
 * Drives VenuesTableAdrScroll through loads, swipes, failures and searches against a catalogue of
 * twelve venues. A test builds a table with Twin, loads it with LoadAndWait and then swipes with
 * Right and Left, which step the engine until the table is idle. Results are read back as a short
 * text from Shown, such as "3 1 2 4 5", and as the table's counters. EnableTable is static and
 * therefore shared by all tables, so LoadAndWait clears it before it waits.
 */
namespace Zuno.App.Tests.Venues;

/// <summary>The older, frame-stepped venues table: one venue per request, the current venue pinned in front.</summary>
public sealed class FrameSteppedVenuesTests() : VenueConsole(venues: 12, current: 3)
{
    /// <summary>
    /// Five venues are requested in each case. Current venue 3 or 5 is among them, so it is shown
    /// once, in front, and badIndex holds its number. Venue 11 is not, so it comes on top of all
    /// five, which makes six tiles and a badIndex of 0.
    /// </summary>
    [Theory]
    [InlineData(3, "3 1 2 4 5", 3)]
    [InlineData(11, "11 1 2 3 4 5", 0)]
    [InlineData(5, "5 1 2 3 4", 5)]
    public void APageAsksForOneVenueAtATimeWithTheCurrentOneFirstAndLeftOutOfTheRest(int current, string shown, int bad)
    {
        GameSystem.Scenes_v2.CurentRoomInternalId = VenueCatalogue.Id(current);
        var table = Twin();
        LoadAndWait(table);

        Assert.Equal(shown, Shown(table));
        Assert.Equal(bad, table.badIndex);
        Assert.True(VenuesTableAdrScroll.EnableTable);
        Assert.Equal(["page=1", "page=2", "page=3", "page=4", "page=5"], OneVenueRequests());
        Assert.Equal(table.TablePosters, Tiles(table).Select(tile => tile.DoorContent));
        Assert.All(Tiles(table), tile => Assert.True(tile.PosterBtnUI!.Interactable));
    }

    [Fact]
    public void SwipesWalkTheServersOrderBothWaysAndBackToThePinnedVenue()
    {
        var table = Twin();
        LoadAndWait(table);

        var seen = new List<string>();
        // The first swipe right drops the pinned 3 and brings in 6; later ones slide along the
        // server's order, in which 3 stays left out. Three swipes left undo this and bring the
        // pinned venue back, and the fourth has nowhere to go, so the last two texts are equal.
        foreach (var swipe in new Action<VenuesTableAdrScroll>[] { Right, Right, Right, Left, Left, Left, Left })
        {
            swipe(table);
            seen.Add(Shown(table));
        }

        Assert.Equal(["1 2 4 5 6", "2 4 5 6 7", "4 5 6 7 8", "2 4 5 6 7", "1 2 4 5 6", "3 1 2 4 5", "3 1 2 4 5"], seen);
        Assert.Equal((5, 0), (table.LastDownloadArtistsElement, table.LeftDownloadArtistsElement));
        Assert.Equal(table.TablePosters, Tiles(table).Select(tile => tile.DoorContent));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailedSwipeLeavesTheTilesAndCountersAsTheyWereAndTheNextOneWorks(bool right)
    {
        var table = Twin();
        LoadAndWait(table);
        Right(table);
        Right(table);
        Action<VenuesTableAdrScroll> swipe = right ? Right : Left;
        // Tuples compare by value, so this is a snapshot of the tiles' text and both counters.
        var before = (Shown(table), table.LastDownloadArtistsElement, table.LeftDownloadArtistsElement);

        (Catalogue.FailingText, Catalogue.FailuresLeft) = ("&count=1&", 1);
        swipe(table);
        Assert.Equal(before, (Shown(table), table.LastDownloadArtistsElement, table.LeftDownloadArtistsElement));
        Assert.DoesNotContain(Tiles(table), tile => tile.DoorContent is null);

        // The single failure is used up, so the same swipe now goes through, starting from "2 4 5
        // 6 7".
        swipe(table);
        Assert.Equal(right ? "4 5 6 7 8" : "1 2 4 5 6", Shown(table));
    }

    [Fact]
    public void AReloadAfterSwipesStartsAgainFromTheFirstVenue()
    {
        var table = Twin();
        LoadAndWait(table);
        Right(table);
        Right(table);

        LoadAndWait(table);
        Assert.Equal("3 1 2 4 5", Shown(table));
        Assert.Equal((5, 0), (table.LastDownloadArtistsElement, table.LeftDownloadArtistsElement));
        Right(table);
        Assert.Equal("1 2 4 5 6", Shown(table));
    }

    [Fact]
    public void ASearchShowsTheReplyWithNothingPinned()
    {
        var table = Twin();
        LoadAndWait(table);
        // The list counts from 0, so these are venues 3 and 10. They are renamed after the first
        // load, so only a new request can find them.
        Catalogue.Venues[2]["title"] = "Another 3";
        Catalogue.Venues[9]["title"] = "Another 10";

        Keyboard.SetText("another");
        LoadAndWait(table);

        Assert.Equal("3 10", Shown(table));
        Assert.Equal("another", table.Search_Text!.Text);
        Assert.Equal(0, table.badIndex);
        Assert.True(table.SearchUI!.Interactable);
    }

    [Fact]
    public void WithoutTheCurrentVenueOnTheServerTheLoadGivesUpAfterItsWait()
    {
        GameSystem.Scenes_v2.CurentRoomInternalId = "elsewhere";
        var table = Twin();
        // The event is raised directly because LoadAndWait would wait for a flag that this load
        // does not set.
        table.CheckDataEvent.Invoke();
        Engine.Advance(VenuesTableAdrScroll.FirstTileSeconds - 2);
        Assert.NotNull(table.SearchUI);
        Assert.False(table.SearchUI!.Interactable);

        // Together with the step before, this ends one second past FirstTileSeconds, when the
        // search button must work again.
        Engine.Advance(3);
        Assert.Equal("", Shown(table));
        Assert.False(VenuesTableAdrScroll.EnableTable);
        Assert.True(table.SearchUI.Interactable);
        Assert.Empty(OneVenueRequests());
    }

    private void Right(VenuesTableAdrScroll table) => Swipe(table, table.containerPostersComponent!.SwipeRightEvent);

    private void Left(VenuesTableAdrScroll table) => Swipe(table, table.containerPostersComponent!.SwipeLeftEvent);

    /// <summary>
    /// After each swipe the number of blocks is checked against TablePosters, so a tile left over
    /// or missing fails at the swipe that caused it.
    /// </summary>
    private void Swipe(VenuesTableAdrScroll table, ConsoleEvent swipe)
    {
        swipe.Invoke();
        Engine.Advance(1);
        // A busy machine may answer the step's request later than a second of frames: the next swipe waits for it.
        Engine.StepUntil(() => !table.IsBusy, seconds: 20);
        Assert.Equal(table.TablePosters.Count, Blocks(table).Count);
    }

    private void LoadAndWait(VenuesTableAdrScroll table)
    {
        // The flag of the load before is cleared, as a filter or a search clears it, so that the wait is for this load.
        VenuesTableAdrScroll.EnableTable = false;
        // Requests of earlier loads are forgotten, so OneVenueRequests reports this load alone.
        Server.Seen.Clear();
        table.CheckDataEvent.Invoke();
        Engine.StepUntil(() => VenuesTableAdrScroll.EnableTable, seconds: 20);
        Engine.Step(4);
    }

    /// <summary>
    /// Splitting at both ? and &amp; leaves plain fields, so a target with "&amp;page=2&amp;" in it
    /// gives "page=2". Requests with another count are left out.
    /// </summary>
    private List<string> OneVenueRequests() => [.. Server.Seen
        .Where(seen => seen.Target.Contains("content?type=Door&count=1&", StringComparison.Ordinal))
        .Select(seen => seen.Target.Split('?', '&').First(field => field.StartsWith("page=", StringComparison.Ordinal)))];

    private static IReadOnlyList<SceneObject> Blocks(VenuesTableAdrScroll table) => table.containerPostersComponent!.content!.Children;

    private static IEnumerable<VenuesItemController> Tiles(VenuesTableAdrScroll table) =>
        Blocks(table).Select(block => block.Require<VenuesItemController>());

    /// <summary>
    /// A room id of "v3" becomes "3", and a block without a tile or content shows as "?", so a gap
    /// is seen in the text.
    /// </summary>
    private static string Shown(VenuesTableAdrScroll table) =>
        string.Join(' ', Blocks(table).Select(block => block.Get<VenueTile>()?.DoorContent?.roomId?.TrimStart('v') ?? "?"));

    /// <summary>The table on a row of its own, five venues a page, with its own search button.</summary>
    private VenuesTableAdrScroll Twin()
    {
        _ = VenuePageLayouts.LandscapeVenues();
        var content = new SceneObject("Content");
        var row = Stage.Add(new SceneObject("Row", content).With(new ContainerPostersComponent { content = content }));
        var table = new VenuesTableAdrScroll
        {
            MaxCountElements = 5,
            NameBlock = VenuePageLayouts.VenueTileKey,
            containerPostersComponent = row.Get<ContainerPostersComponent>(),
            SearchUI = new Button(),
            Search_Text = Kit.BodyText(""),
        };
        // The table is started here, so callers can raise its events as soon as they have it.
        Stage.StartNow(Stage.Add(new SceneObject("Older venues", row).With(table)));
        return table;
    }
}
