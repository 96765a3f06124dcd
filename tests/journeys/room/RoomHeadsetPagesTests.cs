using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The console's pages in the headset view: the main page, and the artists page paged by its arrows.</summary>
public sealed class RoomHeadsetPagesTests
{
    [Fact]
    public async Task TheArrowsPageTheArtistsPastTheEndLeavesAnEmptyRowAndBackRestoresIt()
    {
        await using var app = await Journey.StartSignedIn();
        await app.Do(() => RuntimeVRLoader.Instance!.userSpecifiedVrEnabled = true);
        await app.EnterWithConsole(VenueList.Theater);
        await app.SeeConsoleOn(PosterWindowState.Teleport);

        await app.Read(() => LookAt("Home"));
        await app.Until(() => WorldUI.Instance!.State == PosterWindowState.Main && WorldUI.Instance.CheckCloseMediaConsole()
            && Table(GlobalPointTable.MainTablePosters)!.Blocks.Count == 4);
        await app.Read(LookAway);
        await app.Advance(1.5f);
        await app.Read(LookAtPanel);
        (await app.Screenshot("room-main-headset", 0.5f)).Dispose();

        await app.Read(() => LookAt("Artists"));
        await app.Until(() => WorldUI.Instance!.State == PosterWindowState.Artists && WorldUI.Instance.CheckCloseMediaConsole()
            && Table(GlobalPointTable.ArtistsPosters)!.Blocks.Count == 4);
        await app.Read(LookAtPanel);
        (await app.Screenshot("room-artists-headset", 0.5f)).Dispose();

        // Page on until the row is empty; the last full page is the one before.
        string[] last = [];
        for (var page = 2; page < 8 && await app.Read(() => Table(GlobalPointTable.ArtistsPosters)!.Blocks.Count) > 0; page++)
        {
            last = await app.Read(Shown);
            await Press(app, "Next page", page);
        }

        Assert.Empty(await app.Read(Shown));
        await app.See("No artists match");
        var end = await app.Read(() => Table(GlobalPointTable.ArtistsPosters)!.IndexPageCount);
        await Press(app, "Previous page", end - 1);
        Assert.Equal(last, await app.Read(Shown));
    }

    /// <summary>Looks at an arrow until the row has loaded that page, then away, so that the look presses it once.</summary>
    private static async Task Press(Journey app, string arrow, int page)
    {
        await app.Read(() => LookAt(arrow));
        await app.Until(() => Table(GlobalPointTable.ArtistsPosters)!.IndexPageCount == page && WorldUI.Instance!.CheckCloseMediaConsole());
        await app.Read(LookAway);
        await app.Advance(0.5f);
    }

    private static MediaConsoleTableAsync? Table(GlobalPointTable slot) => WorldUI.Instance?.GetTable(slot);

    private static string[] Shown() =>
        [.. Table(GlobalPointTable.ArtistsPosters)!.Blocks.Select(block => block.Require<ArtistItemController>().ArtistContent?._id ?? "")];

    private static bool LookAt(string name)
    {
        RoomConsoleSteps.LookAt(name);
        return true;
    }

    /// <summary>Turns the head to the panel's title, which nothing presses.</summary>
    private static bool LookAtPanel()
    {
        RoomConsoleSteps.LookAtPoint(RoomConsoleSteps.HeadsetCanvas().WorldSize * new Vector2(0.5f, 0.2f));
        return true;
    }

    private static bool LookAway()
    {
        RoomConsoleSteps.LookAbovePanel();
        return true;
    }
}
