/*
 * Follows the console's channels page from a press on its tab to the server's request and back to
 * the tiles. Each test starts its own services and app, enters a venue and opens the page with
 * OpenListPage, which returns once the table has tiles. The tiles are then compared with the
 * ChannelContent they hold and with the requests that the services recorded. `Shown` reads live
 * interface objects, so it is called inside app.Read or app.Until.
 */
using System.Globalization;
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The console's channels page: the server's channels, their order by update, a channel opened and a channel liked.</summary>
public sealed class ConsoleChannelsTests
{
    /// <summary>
    /// Landscape and portrait fill the same slot; the channel row on the portrait main page has its
    /// own, MainTableChannels.
    /// </summary>
    private const GlobalPointTable Slot = GlobalPointTable.ChannelsTable;

    [Fact]
    public async Task TheFeaturedChannelsShowTheirFactsSortNewestFirstWithoutARequestAndTheConsoleStillCloses()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("cal", VenueList.Theater, Orientation.Landscape);
        await app.OpenListPage("Channels", PosterWindowState.Channels, Slot);

        // The match is on a piece of the query text, so the order of the parameters counts as well
        // as their values.
        Assert.Contains(services.Requests, request => request.Contains("channel?count=5&filter=zuno-picks&page=1&featured=true&search="));
        // OpenListPage waits for tiles, not for their texts, so the texts need a wait of their own
        // before they are read.
        await app.Until(() => Shown(Slot).All(tile => tile.TextAmountTime!.Text == "00:00:00"));
        // Each tuple pairs the drawn texts with what the same tile's content calls for; the number
        // of videos is the length of its `content` array.
        var tiles = await app.Read(() => Shown(Slot).Select(tile => (
            tile.TextNameChannel!.Text, tile.TextNumberVideos!.Text, tile.TextAmountTime!.Text,
            Expected: (tile.ChannelContent!.title, tile.ChannelContent.content!.Length.ToString(CultureInfo.InvariantCulture)))).ToArray());
        Assert.Equal(5, tiles.Length);
        Assert.All(tiles, tile => Assert.Equal((tile.Expected.title, tile.Expected.Item2, "00:00:00"), (tile.Item1, tile.Item2, tile.Item3)));
        // An empty channel would show "0" and still pass the comparison above, so that case is
        // ruled out here.
        Assert.All(tiles, tile => Assert.NotEqual("0", tile.Item2));
        (await app.Screenshot("console-channels-landscape")).Dispose();

        var before = await app.Read(() => Shown(Slot).Select(tile => (tile.ChannelContent!._id, tile.ChannelContent.updatedAt)).ToArray());
        // Counted before the sort is chosen: the same count afterwards shows that the tiles were
        // reordered without asking the server.
        var requests = services.Requests.Count(request => request.Contains("channel?"));
        await app.Click("Channel sort");
        await app.Click("Time -");
        // Ordinal order of the texts equals order in time as long as the stamps share one format:
        // "2024-03-01" comes before "2024-11-01". Channels with equal stamps keep their earlier
        // order, because the sort is stable.
        var newestFirst = before.OrderByDescending(channel => channel.updatedAt, StringComparer.Ordinal).Select(channel => channel._id).ToArray();
        await app.Until(() => Shown(Slot).Select(tile => tile.ChannelContent?._id).SequenceEqual(newestFirst));
        Assert.Equal(requests, services.Requests.Count(request => request.Contains("channel?")));
        // The order on arrival must differ from newest first, or the wait above would have passed
        // without any sorting.
        Assert.NotEqual(before.Select(channel => channel._id), newestFirst);
        (await app.Screenshot("console-channels-newest-first")).Dispose();

        await app.Click("Close console");
        await app.SeeConsoleClosed();
    }

    [Fact]
    public async Task ATileOpensItsChannelAndALikedChannelIsListedUnderLiked()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("dot", VenueList.Cinema, Orientation.Landscape);
        await app.OpenListPage("Channels", PosterWindowState.Channels, Slot);
        var second = await app.Read(() => (Shown(Slot)[1].ChannelContent!._id, Shown(Slot)[1].ChannelContent!.title));
        // The Like button is found by the title near it, so the title has to be drawn before the
        // click.
        await app.Until(() => Shown(Slot)[1].TextNameChannel!.Text == second.title);

        await app.Click("Like", near: second.title);
        await app.Until(() => Shown(Slot)[1].ChannelContent!.liked && Shown(Slot)[1].LikeImageSelected!.Active);
        Assert.Contains(services.Requests, request => request.Contains($"channel/like/{second._id}"));

        await app.Click("Channel filter");
        await app.Click("LIKED");
        // One tile is left because this journey liked one channel; the five tiles of the old list
        // cannot satisfy the wait.
        await app.Until(() => WorldUI.Instance!.States.ChannelTableEnable && Shown(Slot).Length == 1);
        Assert.Equal(second._id, await app.Read(() => Shown(Slot)[0].ChannelContent!._id));
        Assert.Equal("LIKED", await app.Read(() => WorldUI.Instance!.GetTable(Slot)!.Owner.Require<ChannelTableFilters>().MainCategories_Text!.Text));
        Assert.Contains(services.Requests, request => request.Contains("channel?count=5&filter=liked&page=1"));

        await app.Until(() => Shown(Slot)[0].TextNameChannel!.Text == second.title);
        await app.Click(second.title!);
        await app.Until(() => WorldUI.Instance!.TargetWindow == Zuno.App.Window.DetailsChannel);
        Assert.Equal(second._id, await app.Read(() => WorldUI.Instance!.DetailChannelContent._id));
        Assert.True(await app.Read(() => WorldUI.Instance!.IsChangeChannel));
        // The window and its content change first and the name is drawn later, so the name is
        // awaited rather than asserted.
        await app.Until(() => WorldUI.Instance!.GetDetailChannel()!._detailChannelView._nameText!.Text == second.title);
        (await app.Screenshot("console-channels-opened")).Dispose();
    }

    [Fact]
    public async Task InPortraitTheChannelsPageAndTheMainPageRowShowChannels()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("eve", VenueList.Theater, Orientation.Portrait);
        await app.SeeConsoleOn(PosterWindowState.Main);
        // This row fills without a press on a tab, since the portrait console opens on the main
        // page.
        await app.Until(() => Shown(GlobalPointTable.MainTableChannels).Length == 5);
        (await app.Screenshot("console-channels-portrait-main")).Dispose();

        await app.OpenListPage("Channels", PosterWindowState.Channels, Slot);
        // `All` also holds for an empty array, so the count is checked along with it.
        await app.Until(() => Shown(Slot).Length == 5 && Shown(Slot).All(tile => tile.TextAmountTime!.Text == "00:00:00"));
        (await app.Screenshot("console-channels-portrait")).Dispose();
    }

    /// <summary>
    /// The tiles of a slot in the table's order. A missing table gives an empty array, so a wait on
    /// a count goes on instead of failing.
    /// </summary>
    private static ChannelPosterItemController[] Shown(GlobalPointTable slot) => WorldUI.Instance!.GetTable(slot) is { } table
        ? [.. table.Blocks.Select(block => block.Require<ChannelPosterItemController>())]
        : [];
}
