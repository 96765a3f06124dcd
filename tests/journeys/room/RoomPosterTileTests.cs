using Zuno.Content.Venues;
using static Zuno.Journeys.RoomMainPageSteps;

namespace Zuno.Journeys;

/// <summary>A video's tile on the console's main page: its like, its share and the way into its details.</summary>
public sealed class RoomPosterTileTests
{
    [Fact]
    public async Task ALikeIsKeptOverAReloadARefusedOneGoesBackAndShareAndDetailsUseTheRecord()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("noa", VenueList.Theater, Orientation.Landscape);
        await app.SeeConsoleOn(PosterWindowState.Teleport);
        await app.OpenMainPage();
        var title = (await app.ShownPosters())[0];

        await app.Click("Like", near: title);
        await app.Until(() => PosterTile(title) is { PosterContent.liked: true, IsLikePending: false, LikeImageSelected.ActiveInScene: true });
        Assert.Contains(services.Requests, request => request.Contains("content/like/"));

        // Another filter and back: the row loads again, and the server's record is liked.
        await app.Click("Main filter");
        await app.Click("NEW");
        await app.SeeMainPageLoaded();
        await app.Click("Main filter");
        await app.Click("HOT");
        await app.SeeMainPageLoaded();
        await app.Until(() => PosterTile(title) is { liked: true, LikeImageSelected.ActiveInScene: true, LikeImage.ActiveInScene: false });
        (await app.Screenshot("room-main-liked")).Dispose();

        // The server refuses the dislike: the heart comes back and the record stays liked.
        services.Answer("content/dislike/", 500, "{}");
        await app.ExpectError("DislikeContentRequest");
        await app.ExpectError("LikeContentRequest");
        await app.Click("Like", near: title);
        await app.See("We couldn't save your like");
        await app.Until(() => PosterTile(title) is { IsLikePending: false, PosterContent.liked: true, LikeImageSelected.ActiveInScene: true });
        services.Mend();

        // Share tells the author, the description and the site.
        var (author, description, site) = await app.Read(() => (PosterTile(title).PosterContent!.author!, PosterTile(title).PosterContent!.description!, LobbyShare.SiteUrl));
        await app.Click("Share", near: title);
        await app.See($"Autor: {author}");
        await app.See($"{description} Download the app {site}");
        (await app.Screenshot("room-main-share")).Dispose();
        await app.Press(Key.Escape);
        await app.SeeNo($"Autor: {author}");

        // A click on the cover opens the video's details.
        await app.Click(title);
        await app.Until(() => WorldUI.Instance!.TargetWindow == Zuno.App.Window.DetailsContent);
        await app.See("Play");
        Assert.Equal(title, await app.Read(() => WorldUI.Instance!.GetDetailPoster()!.PosterContent!.title));
        (await app.Screenshot("room-main-details")).Dispose();
    }
}
