/*
 * Walks one room console through three kinds of details: a live programme on air, one still to
 * come, and a plain video. For each it reads the airing line and its live mark. OpenProgramme
 * clicks a tile in the posters table, so CloseDetails has to bring that table back before the next
 * programme is opened. Both wait for the target window to change before they return.
 */
namespace Zuno.Journeys;

/// <summary>A live programme's details in the room's console say that it is live, and when it airs, as the lobby's do.</summary>
public sealed class RoomLiveDetailsTests
{
    [Theory]
    [InlineData(Orientation.Landscape)]
    [InlineData(Orientation.Portrait)]
    public async Task AProgrammesDetailsShowTheLiveMarkAndWhenItAirsAndAVideosShowNeither(Orientation shape)
    {
        await using var services = await TestServices.Start();
        await using var app = await RoomCarriedLikeTests.InTheTheater(services, shape);
        await app.OpenListPage("Live", PosterWindowState.LiveStreams, GlobalPointTable.LiveTable);
        await app.Until(() => RoomCarriedLikeTests.Programmes().Count(tile => tile.LivesContent is not null) > 4
            && RoomCarriedLikeTests.Programmes()[0].PosterBtnUI!.Interactable);
        var onAir = await app.Read(() => RoomCarriedLikeTests.Programmes().Where(tile => tile.LivesContent is not null)
            .Select(tile => LiveSchedule.IsOnAir(tile.LivesContent!)).ToArray());
        // Array.IndexOf gives -1 when nothing matches, which the next check turns into a clear
        // message. With onAir as [false, true, true], now is 1 and later is 0. The indexes count
        // only tiles with LivesContent, so OpenProgramme has to filter the same way.
        var (now, later) = (Array.IndexOf(onAir, true), Array.IndexOf(onAir, false));
        Assert.True(now >= 0 && later >= 0, "The schedule has a programme on air and one to come.");

        await OpenProgramme(app, now);
        await app.See("On air since");
        Assert.True(await app.Read(() => Airing() is { Owner.ActiveInScene: true, mark.ActiveInScene: true }));
        (await app.Screenshot($"room-live-details-{shape.ToString().ToLowerInvariant()}")).Dispose();
        await CloseDetails(app);

        // One still to come has its start, and no live mark yet.
        await OpenProgramme(app, later);
        await app.See("Starts ");
        Assert.True(await app.Read(() => Airing() is { Owner.ActiveInScene: true, mark.ActiveInScene: false }));
        await CloseDetails(app);

        // A plain video's details have no such line.
        await app.Do(() => DetailOpening.Content(
            new PosterContent { _id = "plain", title = "A plain video", videoType = "2D", time = "20", contentType = "Video" }));
        await app.See("A plain video");
        // The airing line still exists for a plain video; it is its owner that is switched off.
        Assert.False(await app.Read(() => Airing()!.Owner.ActiveInScene));
    }

    private static AiringLine? Airing() => RoomDetailSteps.ContentView._airing;

    private static async Task OpenProgramme(Journey app, int index)
    {
        await app.Do(() => RoomCarriedLikeTests.Programmes().Where(tile => tile.LivesContent is not null).ElementAt(index).PosterBtnUI!.Click());
        // The window alone would not tell which programme was opened, so the content's id is
        // compared with the clicked tile's.
        await app.Until(() => WorldUI.Instance!.TargetWindow == Zuno.App.Window.DetailsContent
            && RoomDetailSteps.ContentWindow.PosterContent?._id
            == RoomCarriedLikeTests.Programmes().Where(tile => tile.LivesContent is not null).ElementAt(index).LivesContent!._id);
    }

    private static async Task CloseDetails(Journey app)
    {
        await app.Click("Close console");
        await app.Until(() => WorldUI.Instance!.TargetWindow == Zuno.App.Window.PostersTable);
    }
}
