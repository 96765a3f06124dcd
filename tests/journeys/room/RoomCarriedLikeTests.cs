/*
 * Likes a video from the Zuno picks row and a live programme, each in landscape and portrait, and
 * expects the heart on the matching tiles once the details have closed. Both tests start with
 * InTheTheater, which returns a running journey with the console open, then open a tile's details
 * and hand over to LikeOnTheDetails, which comes back only when the posters table is the target
 * window again. Picks and Programmes read the tiles afresh from their tables at each call, so a
 * wait judges the tiles present at that moment.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>A heart given on a video's details in the room's console is on the tile it was opened from, back in the list.</summary>
public sealed class RoomCarriedLikeTests
{
    [Theory]
    [InlineData(Orientation.Landscape)]
    [InlineData(Orientation.Portrait)]
    public async Task AHeartGivenOnTheDetailsIsOnTheZunoPicksTile(Orientation shape)
    {
        // Disposal runs in reverse order of declaration, so the app is closed before the services
        // it was started from.
        await using var services = await TestServices.Start();
        await using var app = await InTheTheater(services, shape);
        // Landscape opens on the Teleport page, so Home has to be clicked to reach the picks;
        // portrait is already on Main.
        if (shape == Orientation.Landscape)
        {
            await app.Click("Home");
        }

        // The length pattern keeps tiles[0] from being read while the row is still empty, and a
        // tile may be there before its PosterContent is.
        await app.Until(() => Picks(shape) is { Length: > 0 } tiles && tiles[0].PosterContent is not null && WorldUI.Instance!.CheckCloseMediaConsole());
        // The title is kept from before the press because the tiles are found by it afterwards,
        // wherever they then stand in the row.
        var title = await app.Read(() => Picks(shape)[0].PosterContent!.title!);
        Assert.False(await app.Read(() => Picks(shape)[0].PosterContent!.liked));
        await app.Do(() => Picks(shape)[0].OpenDetailsWindow());
        await LikeOnTheDetails(app);
        await app.Until(() => Picks(shape).Where(tile => tile.PosterContent?.title == title)
            .All(tile => tile is { liked: true, LikeImageSelected.Active: true, LikeImage.Active: false }));
        if (shape == Orientation.Portrait)
        {
            // The panel under the row tells the first poster, and its heart too.
            await app.Until(() => WorldUI.Instance!.GetTable(GlobalPointTable.MainTablePosters, PosterFilter.featured)!.Owner
                .Require<PortraitPosterInfoController>() is { LikeOn.Active: true, LikeOff.Active: false } panel && panel.PosterContent.title == title);
        }

        (await app.Screenshot($"room-home-liked-{shape.ToString().ToLowerInvariant()}")).Dispose();
    }

    [Theory]
    [InlineData(Orientation.Landscape)]
    [InlineData(Orientation.Portrait)]
    public async Task AHeartGivenOnAProgrammesDetailsIsOnItsLiveTile(Orientation shape)
    {
        await using var services = await TestServices.Start();
        await using var app = await InTheTheater(services, shape);
        await app.OpenListPage("Live", PosterWindowState.LiveStreams, GlobalPointTable.LiveTable);
        await app.Until(() => Programmes()[0].PosterBtnUI!.Interactable);
        // The id is read before the details open, and picks out the programme's tiles afterwards
        // whatever their position.
        var programme = await app.Read(() => Programmes()[0].LivesContent!._id);
        Assert.False(await app.Read(() => Programmes()[0].LivesContent!.likedByUser));
        await app.Do(() => Programmes()[0].PosterBtnUI!.Click());
        await LikeOnTheDetails(app);
        await app.Until(() => Programmes().Where(tile => tile.LivesContent?._id == programme)
            .All(tile => tile is { liked: true, LikeImageSelected.Active: true, LikeImage.Active: false }));
        (await app.Screenshot($"room-live-liked-{shape.ToString().ToLowerInvariant()}")).Dispose();
    }

    internal static async Task<Journey> InTheTheater(TestServices services, Orientation shape)
    {
        var app = await services.StartInVenue(shape == Orientation.Portrait ? "pia" : "pat", VenueList.Theater, shape);
        // The caller's await using takes hold only once the journey is returned, so a failed wait
        // has to dispose of it here. The services stay the caller's to dispose.
        try
        {
            await app.SeeConsoleOn(shape == Orientation.Portrait ? PosterWindowState.Main : PosterWindowState.Teleport);
            return app;
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    }

    /// <summary>
    /// Needs a details window already opened or opening.
    /// </summary>
    private static async Task LikeOnTheDetails(Journey app)
    {
        await app.Until(() => WorldUI.Instance!.TargetWindow == Zuno.App.Window.DetailsContent && WorldUI.Instance.CheckCloseMediaConsole());
        // The room's gestures have a "Like" of their own: the press goes to the heart of the details.
        await app.See("About");
        await app.Until(() => RoomDetailSteps.ContentView._likeButtonUI is { Interactable: true, Owner.ActiveInScene: true });
        await app.Advance(0.5f);
        await app.Click("Like", near: "About");
        // The console is closed only after the poster itself counts as liked, so the list is
        // checked against a like that has taken effect.
        await app.Until(() => RoomDetailSteps.ContentWindow.PosterContent!.liked);
        await app.Click("Close console");
        await app.Until(() => WorldUI.Instance!.TargetWindow == Zuno.App.Window.PostersTable);
    }

    /// <summary>
    /// Portrait looks the table up with the featured filter, landscape without one. A missing
    /// WorldUI or table gives an empty array, which lets a wait go on polling.
    /// </summary>
    private static PosterItemController[] Picks(Orientation shape) =>
        (shape == Orientation.Portrait
            ? WorldUI.Instance?.GetTable(GlobalPointTable.MainTablePosters, PosterFilter.featured)
            : WorldUI.Instance?.GetTable(GlobalPointTable.MainTablePosters)) is { } table
            ? [.. table.Blocks.Select(block => block.Require<PosterItemController>())]
            : [];

    internal static LiveTile[] Programmes() => WorldUI.Instance!.GetTable(GlobalPointTable.LiveTable) is { } table
        ? [.. table.Blocks.Select(block => block.Require<LiveTile>())]
        : [];
}
