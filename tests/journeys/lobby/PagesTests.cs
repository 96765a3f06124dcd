/*
 * Opens the artist, channel and Live pages, and checks how the lobby behaves when the server
 * fails. Failures are made on purpose, by stopping the services or by replacing one answer, and
 * undone within the same test so that recovery is checked too. Each test signs in afresh and waits
 * on the state of the lists, since their tiles arrive after the tab or page has opened.
 */
namespace Zuno.Journeys;

/// <summary>The artist and channel pages, sharing, and every tab without and with the server.</summary>
public sealed class PagesTests
{
    [Fact]
    public async Task ArtistAndChannelPagesListTheirVideosAndShareOpensTheSheet()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        var star = await app.FirstTitle(() => LobbySteps.Main.stars);
        await app.Click(star, near: "Stars row");
        await app.Until(() => LobbySteps.Console.detailsStar.content_Video.Children.Count > 0
            && !LobbySteps.Console.detailsStar.loader.Active);
        await app.Screenshot("lobby-artist");
        await app.Click("Bio");
        await app.Screenshot("lobby-artist-bio");
        await app.Click("Back");

        var channel = await app.FirstTitle(() => LobbySteps.Main.channels);
        await app.Click(channel, near: "Channels row");
        // Until the channel's content is there, its length is null and equals no count, so the
        // wait goes on. After that, every item must have its tile.
        await app.Until(() => LobbySteps.Console.detailsChannel.parent_Content.Children.Count > 0
            && LobbySteps.Console.detailsChannel.parent_Content.Children.Count
            == LobbySteps.Console.detailsChannel.content?.content?.Length);
        await app.Screenshot("lobby-channel");
        await app.Click("Share", near: "Search channel");
        await app.See($"Title: {channel}");
        var site = await app.Read(() => LobbyShare.SiteUrl);
        await app.See($"Download the app {site}");
        await app.Screenshot("lobby-share");
    }

    [Fact]
    public async Task WithTheServerGoneEveryTabSaysSoAndMendsWhenItIsBack()
    {
        await using var app = await Journey.StartSignedIn();
        await app.SeeMainRows();
        // Set before the services stop, so that the error is already expected when the first
        // request fails.
        await app.ExpectError("Response is null");
        await app.Services.Stop();
        // Home is not among these tabs: its rows were filled before the stop, and it reports the
        // failure in a passing message, checked after the loop.
        foreach (var tab in new[] { "Venues", "Artists", "Channels", "Explore", "Live", "My list" })
        {
            // The notice can come up before the tab is pressed or after its load fails, so it is
            // dismissed at both points. The call does nothing when no notice shows.
            await app.DismissNoConnection();
            await app.OpenTab(tab);
            await app.Advance(1);
            await app.DismissNoConnection();
            await app.See("We couldn't load this");
            await app.Screenshot($"lobby-offline-{tab.ToLowerInvariant()}");
        }

        await app.DismissNoConnection();
        await app.OpenTab("Home");
        await app.SeeToast("We couldn't refresh this list. Check your connection.");
        await app.Services.Resume();
        await app.DismissNoConnection();
        // Nothing is pressed here to ask for a reload, so the message has up to 20 seconds to go
        // by itself.
        await app.SeeNo("We couldn't load this", seconds: 20);
        await app.OpenTab("Explore");
        await app.Until(() => Stage.Find<UILogin_MediaConsole_Explore>()!.parentContent.Children.Count == 12);
    }
}

/// <summary>The Live tab's programmes.</summary>
public sealed class LiveTests
{
    [Fact]
    public async Task AProgrammeShowsItsLikeAndOneWithoutAVideoSaysSo()
    {
        await using var app = await Journey.StartSignedIn();
        await app.OpenTab("Live");
        await app.Until(() => Stage.Find<UILogin_MediaConsole_Live>()!.parentContent.Children.Count > 0);
        var first = await app.Read(() => Stage.Find<UILogin_MediaConsole_Live>()!.parentContent.Children[0].Require<UILogin_ItemUI_Live>().content.title!);
        await app.Click("Like", near: first);
        await app.Until(() => Stage.Find<UILogin_MediaConsole_Live>()!.parentContent.Children[0].Require<UILogin_ItemUI_Live>().content.likedByUser);
        await app.OpenTab("Home");
        await app.OpenTab("Live");
        // The wait before the tab change read the like from the tile's content. This one reads the
        // toggle on the tile after the tab was left and opened again, so the like must outlast the
        // visit.
        await app.Until(() => Stage.Find<UILogin_MediaConsole_Live>()!.parentContent.Children.Count > 0
            && Stage.Find<UILogin_MediaConsole_Live>()!.parentContent.Children[0].Require<UILogin_ItemUI_Live>().tgl_Like!.IsOn);
        await app.Screenshot("lobby-live");

        // An empty list with status 200 is a successful answer that holds no video, unlike a lost
        // connection. It is in force until Mend, after which the same press opens the details.
        app.Services.Answer("content?id=", 200, """{ "data": [] }""");
        await app.Click(first);
        await app.SeeToast("This programme has no video yet.");
        // The tile's loading circle must stop on this path too, or the programme would seem to
        // load for ever.
        Assert.False(await app.Read(() => Stage.Find<UILogin_MediaConsole_Live>()!.parentContent.Children[0].Require<UILogin_ItemUI_Live>().LoadingCircle.Active));
        app.Services.Mend();
        await app.Click(first);
        await app.See("About");
    }

    /// <summary>The programme filter's list closes on a press beside it, and stays for a press on itself.</summary>
    [Fact]
    public async Task TheFilterListClosesOnAPressBesideIt()
    {
        await using var app = await Journey.StartSignedIn();
        await app.OpenTab("Live");
        await app.Click("Programme filter");
        await app.See("Coming up");
        // A second press on the filter itself also closes its list, so it is opened once more
        // before the press beside it.
        await app.Click("Programme filter");
        await app.SeeNo("Coming up");
        await app.Click("Programme filter");
        await app.See("Coming up");
        var filter = await app.AreaToClick("Programme filter");
        // The point lies 150 to the left of the filter's edge, level with its middle.
        await app.Click(new Vector2(filter.X - 150, filter.Center.Y));
        await app.SeeNo("Coming up");
        // Closing the list this way must choose nothing.
        Assert.Equal("", await app.Read(() => Stage.Find<UILogin_MediaConsole_Live>()!.categoriesFilter!.GetChooseFilter()));
    }
}
