/*
 * Runs seven kinds of console list, each as a table that shows up to five tiles and asks the
 * server for one record per request. Twin builds the hub state, the scripted server, the tile
 * asset, the row and the table, in an order that has everything ready when the table starts. The
 * tests then fire the table's own events and step the engine until requests, tiles and the ready
 * flag agree. Records are named r1, r2 and so on by their place, so the row and the requests can
 * be checked by number.
 */
using Microsoft.AspNetCore.Http;

namespace Zuno.App.Tests.ConsoleLists;

/// <summary>The frame-stepped twins of the console's list pages: a page asked for one record at a time.</summary>
public sealed class ItemByItemTableTests : ClientTest
{
    private const string Tile = "Test/TwinTile";

    /// <summary>
    /// The totals lie around the window of five: 3 ends early, 5 fills it exactly, 9 leaves records
    /// over and 0 has nothing to show.
    /// </summary>
    [Theory]
    [InlineData("clothes", 3)]
    [InlineData("animations", 3)]
    [InlineData("clothes", 9)]
    [InlineData("search", 3)]
    [InlineData("search", 5)]
    [InlineData("channels", 3)]
    [InlineData("channels", 0)]
    [InlineData("my list", 3)]
    [InlineData("my list", 9)]
    [InlineData("live", 3)]
    [InlineData("live", 9)]
    public void APageIsAskedForOneRecordAtATimeAndEndsAtTheTotal(string page, int total)
    {
        var (table, content, ready) = Twin(page, total);

        table.CheckDataEvent.Invoke();
        // Ends on the ready flag or on one request more than there are records, since an empty
        // list may never become ready. The extra steps after it let late tiles and surplus
        // requests show up.
        Engine.StepUntil(() => ready() || Server.Seen.Count(IsOneRecord) > total, seconds: 20);
        Engine.Step(4);

        // A short list is known to end only when the place after its last record comes back empty.
        var shown = Math.Min(total, 5);
        var asked = Math.Min(total + 1, 5);
        Assert.Equal(shown, content.Children.Count);
        // The channels page counts as loaded when its list is empty too, so that the console may close.
        Assert.Equal(shown > 0 || page == "channels", ready());
        // Compares the whole sequence, so a page asked for twice, left out or out of order fails
        // as well.
        Assert.Equal(Enumerable.Range(1, asked).Select(place => $"page={place}"), Server.Seen.Where(IsOneRecord).Select(PageOf));
    }

    [Theory]
    [InlineData("search")]
    [InlineData("channels")]
    [InlineData("my list")]
    [InlineData("live")]
    public void ASwipeMovesTheWindowByOneRecordEachWay(string page)
    {
        var (table, content, ready) = Twin(page, 7);
        table.CheckDataEvent.Invoke();
        // All three conditions are needed, so that the swipe starts from a settled row, r1 to r5,
        // with no request still to come.
        Engine.StepUntil(() => ready() && content.Children.Count == 5 && Server.Seen.Count(IsOneRecord) == 5, seconds: 20);
        Engine.Step(4);

        table.containerPostersComponent!.SwipeRightEvent.Invoke();
        Engine.StepUntil(() => Shown(content).SequenceEqual(["r2", "r3", "r4", "r5", "r6"]), seconds: 20);
        Engine.Step(4);
        // The pair holds the last place in the window and the number of records left behind: (6,
        // 1) means places 2 to 6 are shown.
        Assert.Equal((6, 1), (table.LastDownloadArtistsElement, table.LeftDownloadArtistsElement));

        table.containerPostersComponent.SwipeLeftEvent.Invoke();
        Engine.StepUntil(() => Shown(content).SequenceEqual(["r1", "r2", "r3", "r4", "r5"]), seconds: 20);
        Engine.Step(4);
        Assert.Equal((5, 0), (table.LastDownloadArtistsElement, table.LeftDownloadArtistsElement));

        // With the window at the first record, a further swipe to the left asks for nothing.
        var asked = Server.Seen.Count;
        table.containerPostersComponent.SwipeLeftEvent.Invoke();
        // Ten steps give an unwanted request time to reach the server before the counts are
        // compared.
        Engine.Step(10);
        Assert.Equal(asked, Server.Seen.Count);
    }

    [Fact]
    public void ChannelsShownAreOrderedByTheirLastUpdateWithoutAskingAgain()
    {
        // The dates run against the places: r1 is updated in April 2022 and r4 in January, so
        // oldest first must turn the row around. A place past the total gets no record, so its
        // date is not sent.
        var (table, content, _) = Twin("channels", 4, place => $"2022-0{5 - place}-01");
        var twin = (ChannelTableAdrScroll)table;
        table.CheckDataEvent.Invoke();
        // Four records take five requests, the last one finding the end of the list.
        Engine.StepUntil(() => Server.Seen.Count(IsOneRecord) == 5 && content.Children.Count == 4, seconds: 20);
        Engine.Step(4);
        var asked = Server.Seen.Count;

        WorldUI.Instance!.ChannelsExtraSorting = ChannelExtraSorting.timeP;
        twin.CustomCheckDataEvent.Invoke();
        Engine.StepUntil(() => twin.tablePosters.Count == 4 && content.Children.Count == 4 && twin.tablePosters[0]._id == "r4", seconds: 10);

        Assert.Equal(["r4", "r3", "r2", "r1"], twin.tablePosters.Select(channel => channel._id));
        // The tiles must carry the same records as the list, in the same order, and not just the
        // same number.
        Assert.Equal(twin.tablePosters, content.Children.Select(block => block.Get<ChannelPosterItemController>()!.ChannelContent));
        Assert.Equal(asked, Server.Seen.Count);
    }

    [Fact]
    public void AnAnimationSearchWithNoResultLeavesTheSearchButtonUsable()
    {
        var button = new Button();
        // The button is attached before the table starts, through the callback that Twin runs for
        // this.
        var (table, content, _) = Twin("animations", 0, made: twin => ((AnimationsTableAdrScroll)twin).searchButton = button);

        table.CheckDataEvent.Invoke();
        Engine.StepUntil(() => Server.Seen.Count(IsOneRecord) == 1, seconds: 20);
        Engine.Step(10);

        Assert.Empty(content.Children);
        // An empty animation list does not count as loaded, unlike an empty channel list, yet the
        // button must still be free for another search.
        Assert.False(AnimationsTableAdrScroll.EnableTable);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void AMyListButtonShowsItsListFromTheFirstPage()
    {
        var button = new Button();
        var (table, content, _) = Twin("my list", 3, made: twin => ((MyListTableAdrScroll)twin).ChannelsLikedBtn = button);
        var twin = (MyListTableAdrScroll)table;
        table.CheckDataEvent.Invoke();
        Engine.StepUntil(() => MyListTableAdrScroll.EnableTable && content.Children.Count == 3, seconds: 20);
        (twin.LastDownloadArtistsElement, twin.LeftDownloadArtistsElement) = (7, 2);

        // The window places were just moved to (7, 2) by hand, so the (5, 0) found later shows
        // that the click went back to the first page.
        button.Click();
        // Read without a step in between: the click itself clears the flag, so the next wait
        // cannot end on the old list.
        Assert.False(MyListTableAdrScroll.EnableTable);
        // The server's script looks at the page number and not at the path, so the liked channels
        // also come to three records.
        Engine.StepUntil(() => MyListTableAdrScroll.EnableTable && twin.TableChannelsPosters.Count == 3, seconds: 20);

        Assert.Equal((5, 0), (twin.LastDownloadArtistsElement, twin.LeftDownloadArtistsElement));
        Assert.Empty(twin.TablePosters);
        Assert.All(content.Children, block => Assert.Equal(StateUpdate.Channels, block.Get<MyListTile>()!.stateUpdate));
        Assert.Contains(Server.Seen, seen => seen.Target.Contains("channel?count=1&filter=liked&page=1", StringComparison.Ordinal));
    }

    /// <summary>The records of the row's tiles, left to right.</summary>
    private static List<string?> Shown(SceneObject content) => [.. content.Children.Select(block =>
        block.Get<SearchItemController>()?.PosterContent?._id
        ?? block.Get<ChannelPosterItemController>()?.ChannelContent?._id
        ?? block.Get<MyListTile>()?.PosterContent?._id
        ?? block.Get<LiveTile>()?.LivesContent?._id)];

    /// <summary>
    /// Tells the list requests from others by the page size in their query, so that other traffic
    /// does not upset the counts.
    /// </summary>
    private static bool IsOneRecord(SeenRequest seen) => seen.Target.Contains("count=1", StringComparison.Ordinal);

    /// <summary>
    /// Cuts the target at "?" and "&amp;", so "channel?count=1&amp;filter=liked&amp;page=1" gives
    /// "page=1". Throws when there is no page field.
    /// </summary>
    private static string PageOf(SeenRequest seen) =>
        seen.Target.Split('?', '&').First(field => field.StartsWith("page=", StringComparison.Ordinal));

    /// <summary>A twin of the page on a row of its own, over a list of that many records, page 1 of five.</summary>
    private (MainTableAbstr Table, SceneObject Content, Func<bool> Ready) Twin(
        string page, int total, Func<int, string>? updatedAt = null, Action<MainTableAbstr>? made = null)
    {
        var hub = EnterRoom();
        hub.States = hub.Owner.GetOrAdd<WorldUIStates>();
        Server.Script = context =>
        {
            // With one record to a page, the page number is also the record's place. A request
            // without a page number makes the parse throw.
            var place = int.Parse(context.Request.Query["page"]!, System.Globalization.CultureInfo.InvariantCulture);
            var updated = updatedAt?.Invoke(place) ?? "";
            // Past the last record the reply is an empty list with a total of 0; this is how a
            // table learns where a short list ends.
            var body = place <= total
                ? $$"""{ "total": {{total}}, "data": [{ "_id": "r{{place}}", "nameBundle": "n{{place}}", "updatedAt": "{{updated}}" }] }"""
                : """{ "total": 0, "data": [] }""";
            return context.Response.WriteAsync(body);
        };
        (MainTableAbstr Table, PosterWindowState State, Func<Component> Tile, Func<bool> Ready) twin = page switch
        {
            "clothes" => (new ClothesTableAdrScroll(), PosterWindowState.Clothes, () => new ClothesItemController(), () => ClothesTableAdrScroll.EnableTable),
            "animations" => (new AnimationsTableAdrScroll(), PosterWindowState.Anims, () => new AnimsItemController(), () => AnimationsTableAdrScroll.EnableTable),
            "search" => (new SearchTableAdrScroll(), PosterWindowState.Search, () => new SearchItemController(), () => SearchTableAdrScroll.EnableTable),
            "channels" => (new ChannelTableAdrScroll(), PosterWindowState.Channels, () => new ChannelPosterItemController(), () => ChannelTableAdrScroll.EnableTable),
            "live" => (new LiveTableAdrScroll(), PosterWindowState.LiveStreams, () => new LivesItemController(), () => LiveTableAdrScroll.EnableTable),
            _ => (new MyListTableAdrScroll(), PosterWindowState.MyList, () => new MyListItemController(), () => MyListTableAdrScroll.EnableTable),
        };
        // A page name that the switch does not list gets the "my list" table. Readiness is a
        // function because the flags are static and change during the run, so each call reads the
        // present value.
        var (table, state, tile, ready) = twin;
        (hub.State, hub.TargetWindow) = (state, Window.PostersTable);
        // The tile comes from a factory, so each block gets an object and a component of its own;
        // the definition suits this page's kind of tile.
        AssetCatalogue.Define(Tile, () => new SceneObject("Tile").With(tile()));
        var content = new SceneObject("Content");
        var row = Stage.Add(new SceneObject("Row", content).With(new ContainerPostersComponent { content = content }));
        (table.MaxCountElements, table.NameBlock, table.containerPostersComponent) = (5, Tile, row.Get<ContainerPostersComponent>());
        // Runs before the table is staged and started, so that whatever the caller attaches is
        // there for the start.
        made?.Invoke(table);
        Stage.StartNow(Stage.Add(new SceneObject("Twin", row).With(table)));
        return (table, content, ready);
    }
}
