/*
 * Compares the areas that the lobby draws in the window, to see that lengths, title and back
 * buttons stay off the covers, and follows a row's link into the explore grid. The layout test
 * goes from the tiles to a video's details and then a channel page, waiting for each page's loader
 * to stop before it measures. The grid test sets a filter through the link, scrolls away from the
 * top and picks another sort.
 */
namespace Zuno.Journeys;

/// <summary>Nothing of the lobby's own lies over what a cover already says, and a list's links open that list.</summary>
public sealed class LayoutTests
{
    /// <summary>
    /// Looked up again at each use, so a wait on it reads the grid as it is then. A missing grid
    /// makes the next member access throw.
    /// </summary>
    private static UILogin_MediaConsole_Explore ExploreGrid => LobbySteps.Console.tab_explore.GetBelow<UILogin_MediaConsole_Explore>()!;

    [Fact]
    public async Task TheDetailsTitleTheBackButtonAndTheLengthsLeaveTheCoversClear()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        // A tile without a length is passed over, while one with a length must have a poster.
        var covered = await app.Read(() => Stage.FindAll<UILogin_Explore_ItemUI>()
            .Count(tile => tile.txt_Time is { } time && Overlap(time.Rect.WindowArea, tile.img_Poster!.Rect.WindowArea)));
        Assert.Equal(0, covered);

        await app.Click(await app.FirstTitle(() => LobbySteps.Main.popular), near: "Popular videos");
        await app.Until(() => !LobbySteps.Console.detailsVideo.loader.Active);
        await app.Screenshot("lobby-video-details-clear");
        Assert.False(await app.Read(() => Overlap(
            LobbySteps.Console.detailsVideo.txt_VideoTitle.Rect.WindowArea, LobbySteps.Console.detailsVideo.img_Screenshot.Rect.WindowArea)));
        Assert.False(await app.Read(() => Overlap(
            LobbySteps.Console.detailsVideo.btn_Back!.Rect.WindowArea, LobbySteps.Console.detailsVideo.img_Screenshot.Rect.WindowArea)));

        // Under a short description the page's facts and actions take up the height, rather than leaving its lower half bare.
        var (end, height) = await app.Read(() => (UiRect.Of(LobbySteps.Console.detailsVideo.obj_Genres!).WindowArea.Bottom, Window.Height));
        // The genres' lower edge stands for the end of the page: in a window 1000 high it must lie
        // below 800.
        Assert.True(end > height * 0.8f, $"The page ends at {end} of {height}.");
        await app.Click("Back");

        await app.OpenTab("Channels");
        await app.Click("Channel", near: "Channels");
        await app.Until(() => !LobbySteps.Console.detailsChannel.loader.Active);
        await app.Screenshot("lobby-channel-clear");
        Assert.False(await app.Read(() => Overlap(
            LobbySteps.Console.detailsChannel.btn_Back!.Rect.WindowArea, LobbySteps.Console.detailsChannel.img_Screenshot.Rect.WindowArea)));
    }

    [Fact]
    public async Task SeeAllOpensTheRowsOwnListAndANewSortStartsAtTheTop()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        await app.Click("All hot");
        await app.SeeRequest("filter=hot&");
        // The filter's name alone doesn't show that its videos have arrived, so the wait also asks
        // for a finished load and at least one tile.
        await app.Until(() => ExploreGrid.mainFilter == "hot" && !ExploreGrid.isLoading && ExploreGrid.parentContent.Children.Count > 0);
        Assert.Equal("HOT", await app.Read(() => ExploreGrid.mainFilters!.txt_Filter!.Text));

        await app.Wheel("Explore grid", -30);
        // The scroll value is near 1 at the top and falls on the way down. Unless it first drops
        // below 0.9, the last check would pass without any return to the top.
        await app.Until(() => ExploreGrid.scrollRect.Y < 0.9f);
        await app.Click("Video filter");
        await app.Click("NEW", near: "Video filter");
        await app.Until(() => ExploreGrid.mainFilter == "recent");
        Assert.True(await app.Read(() => ExploreGrid.scrollRect.Y) > 0.99f);
    }

    /// <summary>
    /// The comparisons are strict, so areas that only touch do not overlap: one from 0 to 10 and
    /// another starting at 10 fail at 10 &lt; 10.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.X + other.Width && other.X < one.X + one.Width && one.Y < other.Y + other.Height && other.Y < one.Y + one.Height;
}
