/*
 * Checks the console's my-list page in both shapes with an account whose likes are known
 * beforehand. The likes are sent straight to the services before the app starts, so the page finds
 * them on its first load. The test then follows the page from the liked videos to the liked
 * channel and on to that channel's details.
 */
using Zuno.Content.Catalogue;
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The console's my-list page: it opens on the videos the user liked, and its buttons show the other lists.</summary>
public sealed class ConsoleMyListTests
{
    private const GlobalPointTable Slot = GlobalPointTable.MyListTable;

    [Theory]
    [InlineData(Orientation.Landscape, "landscape")]
    [InlineData(Orientation.Portrait, "portrait")]
    public async Task ItOpensOnTheLikedVideosAndTheChannelsButtonShowsTheLikedChannels(Orientation shape, string name)
    {
        await using var services = await TestServices.Start();
        // The shape is part of the name, giving "kitlandscape" and "kitportrait".
        var account = await services.CreateAccount($"kit{name}");
        string[] videos = [VideoList.All[3].Id, VideoList.All[7].Id];
        var channel = ChannelList.All[2];
        foreach (var id in videos)
        {
            await services.Get(account, $"content/like/{id}");
        }

        await services.Get(account, $"channel/like/{channel.Id}");
        await using var app = await Journey.StartSignedIn(services, account, new AppSetup { Multiplayer = true });
        await app.Do(() => Window.Orientation = shape);
        await app.EnterWithConsole(VenueList.Theater);
        await app.OpenListPage("My list", PosterWindowState.MyList, Slot);

        // A tile holds a video or a channel, and `stateUpdate` tells which, so PosterContent may
        // be null.
        var shown = await app.Read(() => Shown().Select(tile => (tile.stateUpdate, tile.PosterContent?._id)).ToArray());
        // Both sides are sorted, because the order in which the server lists the likes is not at
        // issue here.
        Assert.Equal(videos.Order(), shown.Select(tile => tile._id!).Order());
        Assert.All(shown, tile => Assert.Equal(StateUpdate.Posters, tile.stateUpdate));
        Assert.Contains(services.Requests, request => request.Contains("content?type=Content&filter=liked&count=5&page=1"));
        await app.Until(() => Shown().All(tile => tile.PosterBtnUI!.Interactable && !tile.LoadingCircle!.Active));
        (await app.Screenshot($"console-my-list-{name}")).Dispose();

        await app.Click("Liked channels");
        // The pattern asks for exactly one tile in the Channels state. The two video tiles shown
        // before cannot match it, so the wait ends only on the new list.
        await app.Until(() => WorldUI.Instance!.States.MyListTableEnable && Shown() is [{ stateUpdate: StateUpdate.Channels }]);
        Assert.Equal(channel.Id, await app.Read(() => Shown()[0].ChannelContent!._id));
        Assert.True(await app.Read(() => WorldUI.Instance!.GetTable(Slot)!.Owner.Require<MyListTableBase>().ChannelsLikedSelected!.Active));
        await app.Until(() => Shown()[0].PosterBtnUI!.Interactable);
        (await app.Screenshot($"console-my-list-channels-{name}")).Dispose();

        // The press must open the one liked channel, as the checks on the details window show.
        await app.Click("Kept");
        await app.Until(() => WorldUI.Instance!.TargetWindow == Zuno.App.Window.DetailsChannel);
        Assert.Equal(channel.Id, await app.Read(() => WorldUI.Instance!.DetailChannelContent._id));
        var title = channel.Title;
        await app.Until(() => WorldUI.Instance!.GetDetailChannel()!._detailChannelView._nameText!.Text == title);
        (await app.Screenshot($"console-my-list-opened-{name}")).Dispose();
    }

    /// <summary>
    /// One tile type serves both shapes and both kinds of content, so a single reader is enough.
    /// </summary>
    private static MyListTile[] Shown() => WorldUI.Instance!.GetTable(Slot) is { } table
        ? [.. table.Blocks.Select(block => block.Require<MyListTile>())]
        : [];
}
