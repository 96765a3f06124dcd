/*
 * Drives the main rows and the explore grid by keyboard, drag and wheel, and checks both what the
 * lists hold and which requests reached the test services. The first test keeps the popular titles
 * as its baseline, then searches, clears, and pages one step on and back against it. The second
 * changes filter and video type before it pages the grid. Lists fill some time after an action, so
 * each step waits for their state before the next relies on it.
 */
namespace Zuno.Journeys;

public sealed class LobbyTests
{
    [Fact]
    public async Task MainRowsSearchAndPageBothWays()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        await app.Screenshot("lobby-main");
        var before = await app.Read(() => LobbySteps.Titles(LobbySteps.Main.popular));

        await app.Click("Search videos");
        await app.See("Keyboard");
        await app.Screenshot("lobby-keyboard");
        await app.Type("night");
        await app.Press(Key.Enter);
        await app.SeeNo("Keyboard");
        // One search sends four requests, and the next check shows that none of them goes to the
        // artist list.
        Assert.Equal(4, app.Services.Requests.Count(request => request.Contains("search=night")));
        Assert.Equal(0, app.Services.Requests.Count(request => request.Contains("artist?") && request.Contains("search=night")));
        await app.Until(() => LobbySteps.Main.popular.search == "night" && !LobbySteps.Main.popular.isLoading);
        var found = await app.Read(() => LobbySteps.Titles(LobbySteps.Main.popular));
        Assert.NotEqual(before, found);
        await app.Screenshot("lobby-search");

        // Clearing the search brings the rows back.
        await app.Click("Search videos");
        await app.Click("Clear");
        await app.Until(() => LobbySteps.Main.popular.search == "" && LobbySteps.Main.popular.parentContent.Children.Count == 6);

        await app.Drag("Popular videos", -2400, 0);
        await app.Until(() => LobbySteps.Main.popular.offset_index == 1);
        // With one item to a page, page 7 is the seventh video, the first beyond the six on show.
        // A step of one therefore fetches only the tile that comes into view.
        Assert.Contains(app.Services.Requests, request => request.Contains("page=7&count=1") && request.Contains("filter=popular"));
        var paged = await app.Read(() => LobbySteps.Titles(LobbySteps.Main.popular));
        Assert.Equal(6, paged.Length);
        // If the row held A to F, it now holds B to G, so the old titles without the first equal
        // the new ones without the last.
        Assert.Equal(before[1..], paged[..5]);

        await app.Advance(1);
        await app.Drag("Popular videos", 2400, 0);
        await app.Until(() => LobbySteps.Main.popular.offset_index == 0);
        Assert.Equal(before, await app.Read(() => LobbySteps.Titles(LobbySteps.Main.popular)));
    }

    [Fact]
    public async Task TheExploreGridFiltersAndPagesByTheWheel()
    {
        await using var app = await Journey.StartSignedIn();
        await app.OpenTab("Explore");
        await app.Until(() => Stage.Find<UILogin_MediaConsole_Explore>()!.parentContent.Children.Count == 12);
        await app.Screenshot("lobby-explore");

        await app.Click("Video filter");
        await app.Screenshot("lobby-explore-filters");
        await app.Click("NEW", near: "Video filter");
        // The closing ampersand pins the type as empty; "videoType=360&" would not match this
        // text.
        await app.SeeRequest("filter=recent&categories=&videoType=&");
        await app.Click("360");
        await app.SeeRequest("filter=recent&categories=&videoType=360&");
        // A second press on the same type takes it off again, which the grid shows as none.
        await app.Click("360");
        await app.Until(() => Stage.Find<UILogin_MediaConsole_Explore>()!.videoType == EVideoType.none);
        await app.Click("Video filter");
        await app.Click("ZUNO PICKS", near: "Video filter");
        // Twelve tiles could still be those of the previous filter, so the load must have ended as
        // well.
        await app.Until(() => Stage.Find<UILogin_MediaConsole_Explore>()!.parentContent.Children.Count == 12
            && !Stage.Find<UILogin_MediaConsole_Explore>()!.isLoading);
        await app.Wheel("Explore grid", -40);
        await app.Until(() => Stage.Find<UILogin_MediaConsole_Explore>()!.offset_index >= 1);
        await app.Advance(1);
        // More turns back than the 40 down, so that the grid surely reaches its first window
        // again.
        await app.Wheel("Explore grid", 60);
        await app.Until(() => Stage.Find<UILogin_MediaConsole_Explore>()!.offset_index == 0);
    }
}
