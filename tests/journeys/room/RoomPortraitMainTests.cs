using Zuno.Content.Catalogue;
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The portrait console's main page: its four rows of videos, their dots and panels, and its filter bar.</summary>
public sealed class RoomPortraitMainTests
{
    private static readonly (PosterFilter Filter, string Word)[] Rows =
        [(PosterFilter.featured, "zuno-picks"), (PosterFilter.trending, "trending"), (PosterFilter.popular, "popular"), (PosterFilter.recent, "recent")];

    [Fact]
    public async Task FourRowsLoadTheirDotsAndPanelsFollowTheDragAndACategoryReloadsAllFour()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("ray", VenueList.Theater, Orientation.Portrait);
        await app.SeeConsoleOn(PosterWindowState.Main);
        await app.Until(() => AllRowsLoaded());
        foreach (var (_, word) in Rows)
        {
            Assert.Contains(services.Requests, request => request.Contains($"content?type=Content&filter={word}&count=5&page=1"));
        }

        // The panel tells the poster at the row's left edge, and the lit dot is its place.
        var first = await app.Read(() => Tiles(PosterFilter.featured)[0].PosterContent!.title);
        await app.Until(() => Panel(PosterFilter.featured).PosterContent.title == first);
        (await app.Screenshot("room-main-portrait")).Dispose();

        // It also tells the room the player is in, by the title that the venues row shows, and how many players it takes.
        var (room, people, peopleShown) = await app.Read(() => (
            Panel(PosterFilter.featured).NameVenueText!.Text, Panel(PosterFilter.featured).CountPeopleVenueText!.Text,
            Panel(PosterFilter.featured).CountPeopleVenueText!.Owner.ActiveInScene));
        Assert.Equal((VenueList.Theater.Title, $"{VenueList.Theater.Limit}", true), (room, people, peopleShown));

        // The number is the room's limit, and the panel says so, as the venues' cards do: it is not how many are in.
        var facts = await app.Read(() => string.Join(" ", Panel(PosterFilter.featured).NameVenueText!.Owner.Parent!.GetAllBelow<Label>()
            .Where(label => label.Owner.ActiveInScene).Select(label => label.Text)));
        Assert.EndsWith($"{VenueList.Theater.Title} Up to {VenueList.Theater.Limit}", facts);
        var area = await app.Read(() => UiRect.Of(Row(PosterFilter.featured)!.containerPostersComponent!.Owner).WindowArea);
        await app.Drag(new Vector2(area.X + 300, area.Center.Y), new Vector2(area.X + 40, area.Center.Y));
        await app.Advance(0.8f);
        await app.Until(() => Panel(PosterFilter.featured).PosterContent.title != first);
        var (shown, lit) = await app.Read(() => (Panel(PosterFilter.featured).PosterContent.title, LitDot(PosterFilter.featured)));
        Assert.Equal(shown, await app.Read(() => Tiles(PosterFilter.featured)[LitDot(PosterFilter.featured) - 1].PosterContent!.title));
        Assert.True(lit > 1);
        (await app.Screenshot("room-main-portrait-dragged")).Dispose();

        // A category reloads all four rows.
        await app.Click("Home Category filter");
        await app.Click("Concerts");
        await app.Until(() => AllRowsLoaded());
        foreach (var (_, word) in Rows)
        {
            Assert.Contains(services.Requests, request => request.Contains($"filter={word}&count=5&page=1&videoType=&categories={Category.Concerts.Id}"));
        }

        Assert.Equal("Concerts", await app.Read(() => Row(PosterFilter.featured)!.Owner.Require<P_MainTableFilter>().LowCategories_Text!.Text));

        // The keyboard opened and closed without a search leaves the page loaded, so that the console still closes.
        await app.Click("Search home");
        await app.Until(() => WorldUI.Instance!.GetKeyboard()!.Keyboard.ActiveInScene);
        await app.Click("Close keyboard");
        await app.Until(() => !WorldUI.Instance!.GetKeyboard()!.Keyboard.ActiveInScene);
        Assert.True(await app.Read(() => WorldUI.Instance!.CheckCloseMediaConsole()));

        // A search reloads all four rows too.
        await app.Click("Search home");
        await app.Type("night");
        await app.Press(Key.Enter);
        await app.Until(() => WorldUI.Instance!.GetKeyboard()!.Keyboard.ActiveInScene == false && AllRowsSettled());
        foreach (var (_, word) in Rows)
        {
            Assert.Contains(services.Requests, request => request.Contains($"filter={word}&count=5&page=1&videoType=&categories={Category.Concerts.Id}&search=night"));
        }

        // The panel's more button opens the details of the poster it tells; closing them goes back to the rows.
        var told = await app.Read(() => Panel(PosterFilter.featured).PosterContent.title);
        await app.Click("More about Zuno picks");
        await app.Until(() => WorldUI.Instance!.TargetWindow == Zuno.App.Window.DetailsContent
            && WorldUI.Instance.GetDetailPoster()!.PosterContent!.title == told);
        await app.See("Play");
        await app.Click("Close console");
        await app.Until(() => WorldUI.Instance!.TargetWindow == Zuno.App.Window.PostersTable);

        await app.Click("Close console");
        await app.SeeConsoleClosed();
    }

    private static MediaConsoleTableAsync? Row(PosterFilter filter) => WorldUI.Instance?.GetTable(GlobalPointTable.MainTablePosters, filter);

    private static PosterItemController[] Tiles(PosterFilter filter) => [.. Row(filter)!.Blocks.Select(block => block.Require<PosterItemController>())];

    private static PortraitPosterInfoController Panel(PosterFilter filter) => Row(filter)!.Owner.Require<PortraitPosterInfoController>();

    /// <summary>The place of the white dot under the row, from 1.</summary>
    private static int LitDot(PosterFilter filter) => Row(filter)!.containerPostersComponent!.MainTableScrollStats!.Owner.Children
        .Select(dot => dot.Require<PointScrollComponent>()).First(dot => dot.Image!.Color == Color.Hex(0xFFFFFF)).Index;

    private static bool AllRowsSettled() => WorldUI.Instance!.CheckCloseMediaConsole()
        && Rows.All(row => WorldUI.Instance.States.GetStateMainTablePostersEnable(row.Filter));

    private static bool AllRowsLoaded() => WorldUI.Instance!.CheckCloseMediaConsole()
        && Rows.All(row => WorldUI.Instance.States.GetStateMainTablePostersEnable(row.Filter) && Row(row.Filter)!.Blocks.Count == 5);
}
