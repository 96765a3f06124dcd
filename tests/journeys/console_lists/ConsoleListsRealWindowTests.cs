/*
 * Works the channels and live pages with presses sent through an X server. `person` does the
 * pressing, while `app` waits for the outcome and reads it, and `services` tells what was asked.
 * One visit serves both shapes, so the portrait half starts from the state that the landscape half
 * left.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The console's list pages in a real window on an X server of its own, with nothing but the mouse, in both shapes.</summary>
public sealed class ConsoleListsRealWindowTests
{
    [Fact]
    public async Task APersonSortsChannelsInLandscapeAndFiltersLiveProgrammesInPortrait()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X servers are driven from outside.");
        await using var visit = await RealWindowVisit.EnterTheater("ola");
        var (app, person, services) = (visit.App, visit.Person, visit.Services);

        await person.Click("Channels");
        await app.SeeListPage(PosterWindowState.Channels, GlobalPointTable.ChannelsTable);
        await person.Click("Channel sort");
        await person.Click("Time +");
        // "Time +" puts the oldest first: the stamps in tile order must equal the same stamps
        // sorted upwards. Equal stamps may stand in either order.
        await app.Until(() => WorldUI.Instance!.States.ChannelTableEnable
            && WorldUI.Instance.GetTable(GlobalPointTable.ChannelsTable)!.Blocks
                .Select(block => block.Require<ChannelPosterItemController>().ChannelContent!.updatedAt)
                .Order(StringComparer.Ordinal)
                .SequenceEqual(WorldUI.Instance.GetTable(GlobalPointTable.ChannelsTable)!.Blocks
                    .Select(block => block.Require<ChannelPosterItemController>().ChannelContent!.updatedAt)));
        (await app.Screenshot("window-channels-landscape")).Dispose();

        await app.Do(() => Window.Orientation = Orientation.Portrait);
        await app.Advance(0.5f);
        // The console may be closed after the turn, and a missing view counts as closed; the
        // button is pressed only then.
        if (!await app.Read(() => GUI.View?.Opened == true))
        {
            await person.Click("Console");
        }

        await person.Click("Live");
        await app.SeeListPage(PosterWindowState.LiveStreams, GlobalPointTable.LiveTable);
        await person.Click("Live status");
        await person.Click("Shows");
        // The button named "Shows" stands for the category "past", which the request below carries
        // as its status.
        await app.Until(() => WorldUI.Instance!.States.LiveTableEnable && WorldUI.Instance.LiveCategory == "past");
        Assert.Contains(services.Requests, request => request.Contains("streaming/programs?status=past&count=5&page=1"));
        (await app.Screenshot("window-live-portrait")).Dispose();
    }
}
