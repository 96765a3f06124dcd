/*
 * Drives the landscape console's main page through loading, paging, filtering, searching and
 * opening an artist. Each test starts its own services and signs a person into the theatre, then
 * waits for the console before touching it. Posters() and Artists() read the app's current tables,
 * so they are called inside Until or Read, which run on the app's side. What the page shows is
 * checked against the tiles, and what it asked for against the addresses recorded in
 * services.Requests. The loading test holds answers back with task completion sources, and the
 * order in which it releases them decides which half-loaded state can be seen.
 */
using Zuno.Content.Catalogue;
using Zuno.Content.Venues;
using static Zuno.Journeys.RoomMainPageSteps;

namespace Zuno.Journeys;

/// <summary>The landscape console's main page: its rows of videos and artists, their paging and the filter bar.</summary>
public sealed class RoomMainPageTests
{
    [Fact]
    public async Task TheMainPageLoadsHotVideosAndArtistsPagesByOneAndFollowsItsFilters()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("mia", VenueList.Theater, Orientation.Landscape);
        await app.SeeConsoleOn(PosterWindowState.Teleport);

        // The rows answer slowly, and the artists slower still: the bar rests, the tiles spin, and close is refused.
        var rowsHeld = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // The request is passed on only once rowsHeld completes, so the posters row stays without
        // an answer until the resting bar has been checked.
        services.Intercept("content?type=Content", async (context, next) =>
        {
            await rowsHeld.Task;
            await next(context);
        });
        // The clock runs on while the artists are held, so that the page can be seen half loaded.
        var artistsHeld = new TaskCompletionSource();
        await app.Do(() => PendingIo.Patience = TimeSpan.FromMilliseconds(50));
        services.Intercept("artist?filter=zuno-picks", async (context, next) =>
        {
            await artistsHeld.Task;
            await next(context);
        });
        await app.Click("Home");
        await app.Until(() => WorldUI.Instance!.State == PosterWindowState.Main);
        // The bar rests in two ways: its button takes no clicks, and its 2D image is faded to an
        // alpha below 0.6.
        await app.Until(() => !Posters()!.Owner.Require<MainTableFilters>().MainFilterButton!.Interactable
            && Posters()!.Owner.Require<MainTableFilters>().D2_Image!.Get<Visual>()!.Color.A < 0.6f);
        rowsHeld.SetResult();
        var coversHeld = new TaskCompletionSource();
        services.Intercept("/files/catalogue/videos/", async (context, next) =>
        {
            await coversHeld.Task;
            await next(context);
        });
        // Posters are in and artists are not: the half-loaded page that the separate holds make
        // possible.
        await app.Until(() => Posters()!.Blocks.Count == 5 && !Artists()!.Blocks.Any());
        // The tiles have their content but their covers are still held, so every circle keeps
        // turning.
        await app.Until(() => Posters()!.Blocks.All(block => block.Require<PosterItemController>().LoadingCircle!.ActiveInScene));
        await app.Click("Close console");
        // The click on close was made while artists and covers were outstanding, so the console
        // must still be there.
        Assert.True(await app.ConsoleShown());
        coversHeld.SetResult();
        artistsHeld.SetResult();
        // Set after the holds are released and before the wait for the whole page.
        await app.Do(() => PendingIo.Patience = TimeSpan.FromSeconds(60));
        await app.SeeMainPageLoaded();
        Assert.Contains(services.Requests, request => request.Contains("content?type=Content&filter=trending&count=5&page=1"));
        Assert.Equal("HOT", await app.BarCaption());
        Assert.True(await app.BarUsable());
        await app.Until(() => Posters()!.Blocks.All(block => block.Require<PosterItemController>() is { LoadingCircle.ActiveInScene: false, ImageView: not null }));
        (await app.Screenshot("room-main-landscape")).Dispose();

        // A drag towards the later videos moves the row on, one video a step, and drags back bring the first page again.
        services.Intercept("content?type=Content", (context, next) => next(context));
        var first = await app.ShownPosters();
        await app.DragPosters(towardsLater: true);
        // The count is awaited as well as the position, so that the titles are read from a full
        // row of five.
        await app.Until(() => Posters()!.LeftElement >= 1 && Posters()!.Blocks.Count == 5);
        var steps = await app.Read(() => Posters()!.LeftElement);
        var moved = await app.ShownPosters();
        // The old and new rows must overlap by what was not scrolled away. If steps is 1, the last
        // four of the first titles equal the first four of the moved ones, and the one title left
        // over must be new.
        Assert.Equal(first[steps..], moved[..(5 - steps)]);
        Assert.Empty(moved[(5 - steps)..].Intersect(first));
        // One drag may not undo the whole move, so it repeats until the first video is leftmost.
        // Five tries is the limit; if they are not enough, the wait below fails instead of the
        // loop running on.
        for (var drag = 0; drag < 5 && await app.Read(() => Posters()!.LeftElement) > 0; drag++)
        {
            await app.DragPosters(towardsLater: false);
        }

        await app.Until(() => Posters()!.LeftElement == 0 && Posters()!.Blocks.Count == 5);
        Assert.Equal(first, await app.ShownPosters());

        // ZUNO PICKS, a category and 360 each send their filter.
        await app.Click("Main filter");
        await app.Click("ZUNO PICKS");
        await app.SeeMainPageLoaded();
        Assert.Contains(services.Requests, request => request.Contains("content?type=Content&filter=zuno-picks&count=5&page=1"));
        Assert.Equal("ZUNO PICKS", await app.BarCaption());
        await app.Click("Category filter");
        await app.Click("Concerts");
        await app.SeeMainPageLoaded();
        // Filters add up: choosing a category keeps zuno-picks in the request, and choosing 360
        // below keeps the category.
        Assert.Contains(services.Requests, request => request.Contains($"filter=zuno-picks&count=5&page=1&videoType=&categories={Category.Concerts.Id}"));
        await app.Click("360");
        await app.Until(() => WorldUI.Instance!.MainTableDimension == "360" && WorldUI.Instance.CheckCloseMediaConsole());
        Assert.Contains(services.Requests, request => request.Contains($"videoType=360&categories={Category.Concerts.Id}"));
        (await app.Screenshot("room-main-landscape-filtered")).Dispose();

        await app.Click("Close console");
        await app.SeeConsoleClosed();
    }

    [Fact]
    public async Task ASearchKeepsTheTilesShutWhileTypingReachesTheRequestAndNoMatchLeavesAUsableBar()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("oli", VenueList.Theater, Orientation.Landscape);
        await app.SeeConsoleOn(PosterWindowState.Teleport);
        await app.OpenMainPage();
        var title = (await app.ShownPosters())[0];

        await app.Click("Search videos");
        await app.Until(() => WorldUI.Instance!.GetKeyboard()!.Keyboard.ActiveInScene);
        await app.Click(title);
        // Gives a details window time to open if the click on the tile had got through the
        // keyboard.
        await app.Advance(0.3f);
        Assert.Equal(Zuno.App.Window.PostersTable, await app.Read(() => WorldUI.Instance!.TargetWindow));

        // The last word of a real title is sure to have a match: "A plain video" would give
        // "video". Being a single word, it also has no space that the request's address would have
        // to encode.
        var word = title.Split(' ')[^1].ToLowerInvariant();
        await app.Type(word);
        await app.Press(Key.Enter);
        await app.Until(() => WorldUI.Instance!.GetKeyboard()!.Keyboard.ActiveInScene == false && WorldUI.Instance.CheckCloseMediaConsole());
        Assert.Contains(services.Requests, request => request.Contains($"filter=trending&count=5&page=1&videoType=&categories=&search={word}"));
        var found = await app.ShownPosters();
        Assert.Contains(title, found);

        await app.Click("Search videos");
        // One Backspace for each letter empties the field, or the new text would be added to the
        // old word.
        foreach (var _ in word)
        {
            await app.Press(Key.Backspace);
        }

        await app.Type("nothing like it");
        await app.Press(Key.Enter);
        // An empty row could also be one that is still loading, so the page must have settled too.
        await app.Until(() => Posters()!.Blocks.Count == 0 && WorldUI.Instance!.CheckCloseMediaConsole());
        await app.See("No videos match");
        Assert.True(await app.BarUsable());
        (await app.Screenshot("room-main-search-empty")).Dispose();
        // Opening the menu shows that the bar really answers, beyond its button being marked as
        // usable.
        await app.Click("Main filter");
        await app.See("POPULAR");
    }

    [Fact]
    public async Task AFeaturedArtistOpensTheArtistsWindowAndTheSameArtistAgainKeepsItLoaded()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("ted", VenueList.Theater, Orientation.Landscape);
        await app.SeeConsoleOn(PosterWindowState.Teleport);
        await app.OpenMainPage();
        var name = await app.Read(() => Artists()!.Blocks[0].Require<StarPosterItemController>().ArtistContent!.name!);

        await app.Click(name);
        await app.Until(() => WorldUI.Instance!.TargetWindow == Zuno.App.Window.DetailArtists);
        await app.See("Bio");
        Assert.Equal(name, await app.Read(() => WorldUI.Instance!.DetailArtistsContent.name));
        // The first artist opened counts as a change; the second visit below, with the same name,
        // must not.
        Assert.True(await app.Read(() => WorldUI.Instance!.IsChangeArtist));
        (await app.Screenshot("room-main-artist-window")).Dispose();

        await app.Press(Key.Escape);
        // The artist's tile can be clicked again only once the main page is back with both rows
        // filled.
        await app.SeeMainPageLoaded();
        await app.Click(name);
        await app.Until(() => WorldUI.Instance!.TargetWindow == Zuno.App.Window.DetailArtists);
        Assert.False(await app.Read(() => WorldUI.Instance!.IsChangeArtist));
    }
}
