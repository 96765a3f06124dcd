using Zuno.Content.Catalogue;

namespace Zuno.Journeys;

/// <summary>A search shows where it was typed, says that the lists are filtered, and a search that finds nothing says so.</summary>
public sealed class SearchTests
{
    [Fact]
    public async Task TheMainSearchShowsItsQueryAndAMissIsNotAnEmptyCatalogue()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        await SearchFor(app, "zzqx");
        await app.See("zzqx");
        await app.See("Rows show videos matching “zzqx”");
        await app.See("Nothing matches “zzqx”");
        await app.SeeNo("Nothing featured yet");
        await app.SeeNo("Popular");

        // The four rows that found nothing fold away, and one notice speaks for them all.
        await app.Until(() => SearchedFor("zzqx"));
        Assert.Single(await app.Texts(), text => text.StartsWith("Nothing matches", StringComparison.Ordinal));
        await app.Screenshot("lobby-search-miss");

        // The keyboard opens on the search in force, and the notice clears it.
        await app.Click("zzqx");
        Assert.Equal("zzqx", await app.Read(() => LobbySteps.Console.keyboard.input));
        await app.Click("Close keyboard");
        await app.Click("Clear search");
        await app.SeeNo("Rows show videos matching “zzqx”");
        await app.See("Search videos");
        await app.SeeMainRows();

        // The banner that the search emptied fills again at its own width, never a thumbnail's.
        await SeeFeaturedAcrossThePage(app);
    }

    [Fact]
    public async Task ARowThatFindsNothingFoldsAwayWhileOthersShowWhatMatches()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        var title = VideoList.All.First(video => !video.IsFeatured && !VideoList.All.Any(other => other.IsFeatured && Finds(other, video.Title))).Title;
        await SearchFor(app, title);
        await app.Until(() => SearchedFor(title));
        var found = await app.Read(() => LobbySteps.Main.searchedRows.Select(row => row.List.parentContent.Children.Count).ToArray());
        Assert.Equal(0, found[0]);
        Assert.All(found[1..], items => Assert.InRange(items, 1, 6));

        await app.See(title);
        await app.See("Popular");
        await app.SeeNo("Nothing matches");
        await app.SeeNo("Nothing featured yet");
        await app.Screenshot("lobby-search-partial");

        // Cleared, the featured row comes back with its heading-less banner.
        await app.Click("Clear search");
        await app.SeeMainRows();
        Assert.DoesNotContain(true, await app.Read(() => LobbySteps.Main.searchedRows.Select(row => row.IsFolded).ToArray()));
        await SeeFeaturedAcrossThePage(app);
    }

    /// <summary>Types the words into the search pill's keyboard and sends them, as a person does.</summary>
    private static async Task SearchFor(Journey app, string words)
    {
        await app.Click("Search videos");
        await app.Type(words);
        await app.Press(Key.Enter);
        await app.SeeNo("Keyboard");
    }

    /// <summary>Whether the four content rows have their first window for the search.</summary>
    private static bool SearchedFor(string words) =>
        LobbySteps.Main.searchedRows.All(row => row.List.search == words && !row.List.isLoading);

    /// <summary>Whether the server's search for these words would find the video: each word in its title, author or genres.</summary>
    private static bool Finds(VideoInfo video, string words) =>
        words.Split(' ').All(word => new[] { video.Title, video.Author }.Concat(video.Genres).Any(text => text.Contains(word, StringComparison.OrdinalIgnoreCase)));

    [Fact]
    public async Task TheFriendsSearchSaysWhatItFiltersBy()
    {
        await using var app = await Journey.StartSignedIn(setup: new AppSetup { Multiplayer = true });
        await app.OpenTab("Friends");
        await app.Click("Search people");
        await app.Type("nobody_by_that_name");
        await app.Press(Key.Enter);
        await app.See("People matching “nobody_by_that_name”");
        await app.See("Nothing matches “nobody_by_that_name”");
        await app.Click("Clear search");
        await app.SeeNo("People matching “nobody_by_that_name”");
    }

    /// <summary>The featured banner spans the page, as its widest allows, and never shrinks to a thumbnail.</summary>
    private static async Task SeeFeaturedAcrossThePage(Journey app)
    {
        await app.Until(() => Pilot.CanClick("Featured video", null));
        await app.Advance(0.2f);
        var area = await app.AreaToClick("Featured video");
        var (scale, page) = await app.Read(() => (Window.Scale, Window.Viewport.Width / Window.Scale));
        Assert.InRange(area.Width / scale, Math.Min(600, page - (2 * Metrics.PageMargin)) - 2, 600.5f);
    }

    [Fact]
    public async Task ALongTextInTheKeyboardShowsItsEnd()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        await app.Click("Search videos");
        var typed = string.Concat(Enumerable.Repeat("abcdefghij", 12)) + "theend";
        await app.Type(typed);
        await app.Advance(0.2f);
        var shown = await app.Read(() => LobbySteps.Console.keyboard.txt_Shown!.ShownLines.Single());
        Assert.StartsWith("…", shown);
        Assert.EndsWith("theend", shown);
        await app.Screenshot("lobby-keyboard-long");
    }
}
