/*
 * Takes one person through the console's explore and artists pages, once for each window shape,
 * against a test server whose recorded requests are checked beside what the tables show. Each
 * filter step presses a control, waits for five blocks and for CheckCloseMediaConsole, and only
 * then looks at the requests. The steps build on each other: the artist who is liked, shared and
 * opened at the end is the first one in the list left by the RECENTLY filter.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The console's explore and artists pages: their first lists, their filters, an artist's like and its window.</summary>
public sealed class RoomExploreArtistsTests
{
    [Theory]
    [InlineData(Orientation.Landscape)]
    [InlineData(Orientation.Portrait)]
    public async Task ExploreStartsAtZunoPicksAndArtistsLikeAndOpen(Orientation shape)
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue(shape == Orientation.Portrait ? "pia" : "pat", VenueList.Theater, shape);
        // Explore is pressed only once the console stands on its posters table, the page that the
        // journey sets out from.
        await app.Until(() => WorldUI.Instance!.TargetWindow == Zuno.App.Window.PostersTable);

        await app.Click("Explore");
        // Five blocks are one page, the count=5 of the request checked next. State comes first in
        // the condition, so the explore table is not touched before the page has changed.
        await app.Until(() => WorldUI.Instance!.State == PosterWindowState.Discoverss && Explore()!.Blocks.Count == 5 && WorldUI.Instance.CheckCloseMediaConsole());
        // No filter has been pressed yet, so this request shows that zuno-picks is what the page
        // asks for by itself.
        Assert.Contains(services.Requests, request => request.Contains("content?type=Content&filter=zuno-picks&count=5&page=1"));
        Assert.Equal("ZUNO PICKS", await app.Read(() => Explore()!.Owner.Require<DiscoveryTableFilters>().MainCategories_Text!.Text));
        if (shape == Orientation.Portrait)
        {
            // A banner table that is still null fails the pattern instead of throwing, so the wait
            // simply goes on.
            await app.Until(() => WorldUI.Instance!.States.ExploreBannerEnable && Banner(GlobalPointTable.ExploreBanner) is { Blocks.Count: 5 });
        }

        await app.Click("Explore Main filter");
        await app.Click("NEW");
        // The first list had five blocks too, so the count cannot tell the lists apart; the
        // request and the caption checked below do.
        await app.Until(() => Explore()!.Blocks.Count == 5 && WorldUI.Instance!.CheckCloseMediaConsole());
        Assert.Contains(services.Requests, request => request.Contains("content?type=Content&filter=recent&count=5&page=1"));
        Assert.Equal("NEW", await app.Read(() => Explore()!.Owner.Require<DiscoveryTableFilters>().MainCategories_Text!.Text));
        (await app.Screenshot($"room-explore-{shape.ToString().ToLowerInvariant()}")).Dispose();

        await app.Click("Artists");
        await app.Until(() => WorldUI.Instance!.State == PosterWindowState.Artists && ArtistsPage()!.Blocks.Count == 5 && WorldUI.Instance.CheckCloseMediaConsole());
        Assert.Contains(services.Requests, request => request.Contains("artist?filter=zuno-picks&category=&count=5&page=1"));
        await app.Click("Artists filter");
        await app.Click("RECENTLY");
        await app.Until(() => ArtistsPage()!.Blocks.Count == 5 && WorldUI.Instance!.CheckCloseMediaConsole());
        Assert.Contains(services.Requests, request => request.Contains("artist?filter=recent&category=&count=5&page=1"));
        // Blocks are counted before their texts are known to be filled. The name read further down
        // is used to find things on the screen, so it must not be empty.
        await app.Until(() => ArtistsPage()!.Blocks.All(block => block.Require<ArtistItemController>().NameArtistText!.Text.Length > 0));
        if (shape == Orientation.Portrait)
        {
            await app.Until(() => WorldUI.Instance!.States.ArtistsBannerEnable && Banner(GlobalPointTable.ArtistsBanner) is { Blocks.Count: 5 }
                && WorldUI.Instance.GetTable(GlobalPointTable.ArtistsArtists) is { Blocks.Count: 5 });
        }

        // The name picks out the first tile from here on: it tells which of the five Like buttons
        // to press, and it is itself what opens the artist's window.
        var name = await app.Read(() => ArtistsPage()!.Blocks[0].Require<ArtistItemController>().NameArtistText!.Text);
        await app.Click("Like", near: name);
        // Three things must agree before the like counts as done: no request is pending, the
        // selected image is showing, and the artist's record holds the text "TRUE", which is a
        // string and not a bool.
        await app.Until(() => ArtistsPage()!.Blocks[0].Require<ArtistItemController>() is { IsLikePending: false, LikeImageSelected.ActiveInScene: true, ArtistContent.likedByUser: "TRUE" });
        Assert.Contains(services.Requests, request => request.Contains("artist/like/"));
        (await app.Screenshot($"room-artists-{shape.ToString().ToLowerInvariant()}")).Dispose();
        if (shape == Orientation.Portrait)
        {
            // The portrait tile shares the artist's name with a line for each of its handles.
            var handle = await app.Read(() => ArtistsPage()!.Blocks[0].Require<ArtistItemController>().ArtistContent!.instId!);
            await app.Click("Share artist", near: name);
            await app.See($"Name: {name}");
            await app.See($"{handle} - Instagram");
            await app.See($"{handle} - Facebook");
            (await app.Screenshot("room-artists-share-portrait")).Dispose();
            await app.Press(Key.Escape);
            // The share text contains the name too, so it has to be gone before the tile is
            // pressed by that name.
            await app.SeeNo($"Name: {name}");
        }

        await app.Click(name);
        await app.Until(() => WorldUI.Instance!.TargetWindow == Zuno.App.Window.DetailArtists);
        Assert.Equal(name, await app.Read(() => WorldUI.Instance!.DetailArtistsContent.name));
        Assert.True(await app.Read(() => WorldUI.Instance!.IsChangeArtist));
        await app.See("Bio");
        (await app.Screenshot($"room-artists-window-{shape.ToString().ToLowerInvariant()}")).Dispose();
    }

    /// <summary>
    /// Like the two look-ups below, this asks WorldUI again on each call and gives null while there
    /// is no WorldUI, so no table is held from one step to the next.
    /// </summary>
    private static MediaConsoleTableAsync? Banner(GlobalPointTable slot) => WorldUI.Instance?.GetTable(slot);

    private static MediaConsoleTableAsync? Explore() => WorldUI.Instance?.GetTable(GlobalPointTable.ExplorePosters);

    private static MediaConsoleTableAsync? ArtistsPage() => WorldUI.Instance?.GetTable(GlobalPointTable.ArtistsPosters);
}
