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
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue(shape == Orientation.Portrait ? "pia" : "pat", VenueList.Theater, shape);
        await app.SeeConsoleOn(shape == Orientation.Portrait ? PosterWindowState.Main : PosterWindowState.Teleport);
        if (shape == Orientation.Landscape)
        {
            await app.Click("Home");
        }

        await app.Until(() => Picks(shape) is { Length: > 0 } tiles && tiles[0].PosterContent is not null && WorldUI.Instance!.CheckCloseMediaConsole());
        var title = await app.Read(() => Picks(shape)[0].PosterContent!.title!);
        Assert.False(await app.Read(() => Picks(shape)[0].PosterContent!.liked));
        await app.Do(() => Picks(shape)[0].OpenDetailsWindow());
        await LikeOnTheDetails(app);
        await app.Until(() => Picks(shape).Where(tile => tile.PosterContent?.title == title)
            .All(tile => tile is { liked: true, LikeImageSelected.Active: true, LikeImage.Active: false }));
        (await app.Screenshot($"room-home-liked-{shape.ToString().ToLowerInvariant()}")).Dispose();
    }

    private static async Task LikeOnTheDetails(Journey app)
    {
        await app.Until(() => WorldUI.Instance!.TargetWindow == Zuno.App.Window.DetailsContent && WorldUI.Instance.CheckCloseMediaConsole());
        // The room's gestures have a "Like" of their own: the press goes to the heart of the details.
        await app.See("About");
        await app.Click("Like", near: "About");
        await app.Until(() => RoomDetailSteps.ContentWindow.PosterContent!.liked);
        await app.Click("Close console");
        await app.Until(() => WorldUI.Instance!.TargetWindow == Zuno.App.Window.PostersTable);
    }

    private static PosterItemController[] Picks(Orientation shape) =>
        (shape == Orientation.Portrait
            ? WorldUI.Instance?.GetTable(GlobalPointTable.MainTablePosters, PosterFilter.featured)
            : WorldUI.Instance?.GetTable(GlobalPointTable.MainTablePosters)) is { } table
            ? [.. table.Blocks.Select(block => block.Require<PosterItemController>())]
            : [];
}
