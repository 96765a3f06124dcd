/*
 * Takes the console's live page through its two shapes. The landscape test closes the filter list
 * by a press beside it, asks for upcoming programmes and opens one; the portrait test checks the
 * banner and the table, then filters the table. Both compare the tiles with their LivesContent and
 * with the requests that the services recorded. Both shapes use one slot but different tile types,
 * so `Shown` belongs to landscape and `Portrait` to portrait.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The console's live page: its status and filters, a programme's details, and the portrait banner and table.</summary>
public sealed class ConsoleLiveTests
{
    private const GlobalPointTable Slot = GlobalPointTable.LiveTable;

    [Fact]
    public async Task UpcomingAsksForPendingProgrammesAndATileOpensItsDetailsWithItsStart()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("fin", VenueList.Theater, Orientation.Landscape);
        await app.OpenListPage("Live", PosterWindowState.LiveStreams, Slot);
        (await app.Screenshot("console-live-landscape")).Dispose();

        // The list of programme kinds closes on a press beside it, and gives back the bar that it held while open.
        var kinds = await app.AreaToClick("Live filter");
        await app.Click("Live filter");
        await app.See("Show programmes");
        // The open list holds the whole bar, so the neighbouring button cannot be pressed until
        // the list is closed.
        Assert.False(await app.CanClick("Live status"));
        // The point is reckoned from the button's area, measured before the list opened: with X at
        // 100 and Bottom at 80 it is (600, 430). It has to fall outside the open list, so a larger
        // list needs a larger distance.
        await app.Click(new Vector2(kinds.X + 500, kinds.Bottom + 350));
        await app.SeeNo("Show programmes");

        await app.Click("Live status");
        await app.Click("Upcoming");
        await app.Until(() => WorldUI.Instance!.States.LiveTableEnable && Shown().Length > 0);
        // Landscape asks for eight programmes a page, portrait for five.
        Assert.Contains(services.Requests, request => request.Contains("streaming/programs?status=pending&count=8&page=1&filter=recent&search="));
        // Kept from the first tile now, because the later checks compare the details window with
        // it.
        var first = await app.Read(() => (Shown()[0].LivesContent!._id, Shown()[0].LivesContent!.date, Shown()[0].LivesContent!.DateTimeStart));
        Assert.NotNull(first.date);
        // A tile takes a press only once it is interactable, and its loading circle must be gone
        // too.
        await app.Until(() => Shown()[0].PosterBtnUI!.Interactable && !Shown()[0].LoadingCircle!.Active);

        await app.Click("Programme");
        await app.Until(() => WorldUI.Instance!.TargetWindow == Zuno.App.Window.DetailsContent);
        Assert.Contains(services.Requests, request => request.Contains($"content?type=Content&id={first._id}"));
        // The details hold exactly this one programme, not the whole list that the tile came from.
        Assert.Equal([first._id], await app.Read(() => GameSystem.Data.GetAllVideosDetailLives().Select(content => content._id).ToArray()));
        Assert.Equal(first._id, await app.Read(() => WorldUI.Instance!.GetDetailPoster()!.PosterContent!._id));
        (await app.Screenshot("console-live-opened")).Dispose();
        // Compared with the app's own clock. A start still ahead is what makes the countdown below
        // appear.
        Assert.True(first.DateTimeStart > await app.Read(() => Clock.Now));

        // An upcoming programme's start hides play and counts down to it.
        await app.Until(() => WorldUI.Instance!.GetDetailPoster()!._detailContentView.Time_Stream!.ActiveInScene);
    }

    [Fact]
    public async Task InPortraitTheBannerAndTheTableShowAndAFilterReloadsOnlyTheTable()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("gil", VenueList.Cinema, Orientation.Portrait);
        await app.SeeConsoleOn(PosterWindowState.Main);
        await app.OpenListPage("Live", PosterWindowState.LiveStreams, Slot);
        // The banner is a table of its own with three tiles, and it loads apart from the list
        // below it.
        await app.Until(() => WorldUI.Instance!.States.liveBannerEnable && WorldUI.Instance.GetTable(GlobalPointTable.LiveBanner)!.Blocks.Count == 3);
        await app.Until(() => Portrait().All(tile => tile.DateStartDayText!.Text.Length > 0));
        var dates = await app.Read(() => Portrait().Select(tile => (tile.LivesContent!.date!, tile.DateStartMounthText!.Text,
            tile.DateStartDayText!.Text, tile.DateStartTimeText!.Text)).ToArray());
        // The expected month, day and time are parsed from the date of the same tile, so a text
        // that belongs to another programme is caught.
        Assert.All(dates, date => Assert.Equal(P_LivesItemController.ParseDate(date.Item1), (date.Item2, date.Item3, date.Item4)));
        (await app.Screenshot("console-live-portrait")).Dispose();

        // The banner's requests are told from the table's by their count of 3, the table asking
        // for 5. The "&" keeps a count such as 30 from matching.
        var bannerRequests = services.Requests.Count(request => request.Contains("streaming/programs") && request.Contains("count=3&"));
        await app.Click("Live filter");
        await app.Click("TRENDING");
        await app.Until(() => WorldUI.Instance!.States.LiveTableEnable
            && WorldUI.Instance.GetTable(Slot)!.Owner.Require<LiveTableFilters>().MainCategories_Text!.Text == "TRENDING");
        Assert.Contains(services.Requests, request => request.Contains("count=5&page=1&filter=trending"));
        // The same number as before the filter was chosen: the banner was not asked for again.
        Assert.Equal(bannerRequests, services.Requests.Count(request => request.Contains("streaming/programs") && request.Contains("count=3&")));
        Assert.Equal(3, await app.Read(() => WorldUI.Instance!.GetTable(GlobalPointTable.LiveBanner)!.Blocks.Count));
        (await app.Screenshot("console-live-portrait-trending")).Dispose();
    }

    /// <summary>
    /// The landscape tiles in the table's order, or none while there is no table.
    /// </summary>
    private static LivesItemController[] Shown() => WorldUI.Instance!.GetTable(Slot) is { } table
        ? [.. table.Blocks.Select(block => block.Require<LivesItemController>())]
        : [];

    /// <summary>
    /// The portrait tiles, which split the start into month, day and time texts.
    /// </summary>
    private static P_LivesItemController[] Portrait() => WorldUI.Instance!.GetTable(Slot) is { } table
        ? [.. table.Blocks.Select(block => block.Require<P_LivesItemController>())]
        : [];
}
