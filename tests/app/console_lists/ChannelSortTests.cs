/*
 * Shows the channels page in landscape, hands it a ready list and fires its own sorting event,
 * then reads the order from the tiles that were built. The hub's state, window and tab are set
 * before the page is activated, because the page belongs to that state.
 */
namespace Zuno.App.Tests.ConsoleLists;

/// <summary>The channels page's "Time -" and "Time +": the channels shown, put in order of their update, with no request.</summary>
public sealed class ChannelSortTests : ClientTest
{
    private readonly WorldUI hub;
    private readonly ChannelTableAdrScrollAsync table;

    public ChannelSortTests()
    {
        hub = EnterRoom();
        (hub.State, hub.TargetWindow, hub.Tab) = (PosterWindowState.Channels, Window.PostersTable, PosterWindowTab.Channels);
        table = ConsoleChannelLayouts.Page(portrait: false);
        Stage.Add(table.Table);
        table.Table.SetActive(true);
        Engine.Step(2);
    }

    /// <summary>
    /// The newest update is b in March 2024, then a in January 2024, then c in December 2023. So
    /// timeM, newest first, gives "bac" and timeP gives "cab"; the last case has no channels at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(ChannelExtraSorting.timeM, "bac")]
    [InlineData(ChannelExtraSorting.timeP, "cab")]
    [InlineData(ChannelExtraSorting.timeM, "")]
    public void TheSortShowsTheChannelsInOrderAsksNothingAndLetsTheConsoleClose(ChannelExtraSorting sorting, string expected)
    {
        table.Contents = expected.Length == 0
            ? []
            : [Channel("a", "2024-01-02T00:00:00.0000000Z"), Channel("b", "2024-03-01T00:00:00.0000000Z"), Channel("c", "2023-12-31T00:00:00.0000000Z")];
        hub.ChannelsExtraSorting = sorting;
        // Cleared first, so that finding it true below proves that the sort set it, also for an
        // empty list.
        hub.States.ChannelTableEnable = false;

        table.CustomCheckDataEvent.Invoke();
        Engine.Step(20);

        Assert.Equal(expected, string.Concat(table.Blocks.Select(block => block.Get<ChannelPosterItemController>()!.ChannelContent!._id)));
        Assert.True(hub.States.ChannelTableEnable);
        Assert.True(hub.States.CheckTablesForPosterWindowState(PosterWindowState.Channels, Window.PostersTable));
        Assert.Empty(Server.Seen);
    }

    private static Channel Channel(string id, string updatedAt) =>
        Json.Parse<Channel>($$"""{ "_id": "{{id}}", "title": "{{id}}", "updatedAt": "{{updatedAt}}" }""");
}
