/*
 * Checks the rules by which console tiles turn a record into what is shown, shared or sent, mostly
 * by calling static helpers with a record and comparing the result. Two tests go further: the like
 * test holds a server reply back to see the state in between, and the length test fills a real
 * tile's labels. Empty and null fields are tried beside full ones, because records may carry
 * either.
 */
namespace Zuno.App.Tests;

/// <summary>What the console's tiles do with their record: the like, the watch icon and the share texts.</summary>
public sealed class ConsoleTileTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void ALikeIsKeptOnlyWhenTheServerTookIt(bool liked, bool taken)
    {
        var like = new TileLike();
        var shown = new List<bool>();
        bool? stored = null;
        // The reply is completed by hand, so the first request stays pending while the second
        // click is made.
        var reply = new TaskCompletionSource<UpdateContentResponse?>();
        var sent = new List<(string Id, bool Value)>();
        var running = like.Toggle(liked, "a/b", (id, value) =>
        {
            sent.Add((id, value));
            return reply.Task;
        }, shown.Add, value => stored = value);

        // A second click while the first request runs is left out.
        _ = like.Toggle(!liked, "a/b", (id, value) => throw new InvalidOperationException("a second request"), shown.Add, value => stored = value);
        Assert.True(like.IsPending);
        reply.SetResult(taken ? new UpdateContentResponse() : new UpdateContentResponse { error = "refused" });
        // The rest of Toggle runs after the reply, so the engine is stepped before its task is
        // expected to be complete.
        engine.Step(2);

        Assert.True(running.IsCompleted);
        Assert.False(like.IsPending);
        Assert.Equal([("a/b", !liked)], sent);
        // The new value is shown before the reply comes, and a refusal adds the old one to take it
        // back. With liked false and a refusal, the list is true, false, and nothing is stored.
        Assert.Equal(taken ? [!liked] : [!liked, liked], shown);
        Assert.Equal(taken ? !liked : null, stored);
    }

    /// <summary>
    /// An offer needs both an address and an unwatched trailer. The address is compared again
    /// afterwards because the question must not clear it on the record.
    /// </summary>
    [Theory]
    [InlineData("https://zuno.example/trailers/a.mp4", false, true)]
    [InlineData("https://zuno.example/trailers/a.mp4", true, false)]
    [InlineData("", false, false)]
    [InlineData(null, false, false)]
    public void TheWatchIconOffersATrailerWithoutChangingTheRecord(string? trailer, bool watched, bool offers)
    {
        var content = new PosterContent { trailerUrl = trailer, trailerWatched = watched };
        Assert.Equal(offers, PosterItemController.OffersTrailer(content));
        Assert.Equal(trailer, content.trailerUrl);
    }

    /// <summary>
    /// The expected text ends in a space because the site address is joined straight onto it. A
    /// missing author gives the fallback title, and a missing description leaves only the download
    /// sentence.
    /// </summary>
    [Theory]
    [InlineData("Mara Velline", "The last night of the tour.", "Autor: Mara Velline", "The last night of the tour. Download the app ")]
    [InlineData("", "", "Unknown poster...", "Download the app ")]
    [InlineData(null, null, "Unknown poster...", "Download the app ")]
    public void AShareTellsTheAuthorTheDescriptionAndTheSite(string? author, string? description, string title, string text)
    {
        var (shownTitle, shownText) = PosterItemController.ShareTexts(new PosterContent { author = author, description = description });
        Assert.Equal(title, shownTitle);
        Assert.Equal(text + LobbyShare.SiteUrl, shownText);
    }

    /// <summary>
    /// The order is Instagram, Twitter, Facebook, link, and an empty handle leaves out its whole
    /// line rather than a blank one. Each line ends in a space and a line feed, which the
    /// comparison includes.
    /// </summary>
    [Theory]
    [InlineData("Junie Halcott", "junie", "", "june_h", "", "Name: Junie Halcott", "junie - Instagram \njune_h - Facebook \n")]
    [InlineData("", "", "tw", "", "https://junie.example", "Unknown name...", "tw - Twitter \nhttps://junie.example - Link \n")]
    [InlineData(null, null, null, null, null, "Unknown name...", "")]
    public void AnArtistIsSharedWithItsNameAndOneLinePerHandleInAFixedOrder(
        string? name, string? instagram, string? twitter, string? facebook, string? link, string title, string text)
    {
        var artist = new ArtistsContent { name = name, instId = instagram, twitterId = twitter, fbId = facebook, urlId = link };
        Assert.Equal((title, text), P_ArtistItemController.ShareTexts(artist));
    }

    /// <summary>
    /// An id that no category has falls back to All, whose description is the empty string. The way
    /// back from category to id therefore returns the id only for known categories.
    /// </summary>
    [Theory]
    [InlineData("64730f7964e981a3d5cef0f2", "Concerts", CategoryDiscovery.Concerts)]
    [InlineData("64b2c1d0a7e3f5b8c9d10007", "Science", CategoryDiscovery.Science)]
    [InlineData("", "All", CategoryDiscovery.All)]
    [InlineData("64b2c1d0a7e3f5b8c9d19999", "All", CategoryDiscovery.All)]
    public void ACategoryIdNamesItsMenuEntryAndExploreCategory(string id, string entry, CategoryDiscovery category)
    {
        Assert.Equal(entry, ConsoleCategories.ComponentOf(id));
        Assert.Equal(category, MediaConsoleExtensions.CategoryOf(id));
        Assert.Equal(category == CategoryDiscovery.All ? "" : id, category.GetDescription());
    }

    /// <summary>
    /// 3725 seconds are 1 × 3600 + 2 × 60 + 5. 90000 passes a day of 86400 by 3600, so the whole
    /// day drops out and one hour is shown. Text that is no number counts as zero.
    /// </summary>
    [Theory]
    [InlineData("3725", "01:02:05")]
    [InlineData("90000", "01:00:00")]
    [InlineData("", "00:00:00")]
    [InlineData("soon", "00:00:00")]
    public void ATilesLengthIsHoursMinutesAndSecondsWithinTheDay(string time, string shown)
    {
        var tile = new SceneObject("Tile").Add<P_Hot_PosterItemController>();
        (tile.TextNameVideo, tile.TextTime) = (new Label { Text = "kept" }, new Label());
        tile.PosterContent = new PosterContent { title = "", time = time };
        tile.SetupPosterContentInfo();
        Assert.Equal(shown, tile.TextTime.Text);
        // An empty title leaves the label's earlier text in place instead of blanking it.
        Assert.Equal("kept", tile.TextNameVideo.Text);
    }

    /// <summary>
    /// The slash, question mark, equals sign and hash are escaped, so an id cannot add path
    /// segments or start a query or fragment. The dots stay as they are, being harmless to the
    /// split.
    /// </summary>
    [Theory]
    [InlineData("64730f7964e981a3d5cef0f2", "64730f7964e981a3d5cef0f2")]
    [InlineData("../user?x=#", "..%2Fuser%3Fx%3D%23")]
    public void ALikePathCarriesTheRecordsIdAsOneSegment(string id, string encoded)
    {
        Assert.Equal($"http://host/content/like/{encoded}", new LikeContentRequest("http://host/", id, like: true).URL);
        Assert.Equal($"http://host/content/dislike/{encoded}", new LikeContentRequest("http://host/", id, like: false).URL);
        Assert.Equal($"http://host/artist/like/{encoded}", new LikeArtists("http://host/", id, like: true).URL);
    }
}
