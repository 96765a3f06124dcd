/*
 * Exercises the console's venues page from the user's side and checks the result in three places:
 * the tiles shown, the app's room state and the requests that TestServices counted. Each test
 * starts its own services and enters a venue, then waits with SeeVenuesPage before it reads tiles
 * or clicks. Successful entries are checked by room id, and refused ones by the absence of any
 * change, including a stored LocationPoint. The search test runs in both window shapes, the others
 * in landscape.
 */
using Microsoft.AspNetCore.Http;
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The landscape console's venues page: the venues, going to another, its places, its limit and its filters.</summary>
public sealed class RoomVenueBrowserTests
{
    [Fact]
    public async Task TheCurrentVenueComesFirstAndAnotherIsEnteredThroughTheLoadingScreen()
    {
        await using var services = await TestServices.Start();
        // Answers true only for a path that ends in the Lounge's id, so exactly one tile, the
        // third, may show the airdrop picture.
        services.Intercept("hasActiveAirdrop/", (context, _) => context.Response.WriteAsync(
            context.Request.Path.Value!.EndsWith(VenueList.Lounge.Id, StringComparison.Ordinal) ? "true" : "false"));
        await using var app = await services.StartInVenue("ann", VenueList.Theater, Orientation.Landscape);
        await app.SeeVenuesPage();

        string[] titles = [.. VenueList.All.Select(venue => venue.Title)];
        Assert.Equal(titles, await app.ShownVenues());
        // The airdrop picture depends on a reply of its own, so it is awaited here before all
        // tiles are read in one go.
        await app.Until(() => WorldUI.Instance!.GetTable(GlobalPointTable.VenuesTable)!.Blocks[2].Require<VenuesItemController>()
            .AirdropImg!.ActiveInScene);
        // One tuple per tile: teleport button, places button, limit text, airdrop picture. A
        // hidden counter gives an empty text, so a badge that is not shown fails the comparison
        // even if its label holds the right number.
        var tiles = await app.Read(() => WorldUI.Instance!.GetTable(GlobalPointTable.VenuesTable)!.Blocks
            .Select(block => block.Require<VenuesItemController>())
            .Select(tile => (tile.TeleportBtnUI!.Owner.ActiveInScene, tile.LocationsBtnUI!.Owner.ActiveInScene,
                tile.blockCounter!.ActiveInScene ? tile.countPlayerText!.Text : "", tile.AirdropImg!.ActiveInScene))
            .ToArray());
        // Only the first tile, the venue the player is in, has the teleport button, and it alone
        // lacks the places button. The third is true at the end because of the intercepted reply.
        Assert.Equal([(true, false, "24", false), (false, true, "24", false), (false, true, "24", true), (false, true, "4", false), (false, true, "16", false)], tiles);

        // The number is the room's limit, and the badge says so: it is not how many are in.
        var badges = await app.Read(() => WorldUI.Instance!.GetTable(GlobalPointTable.VenuesTable)!.Blocks
            .Select(block => string.Join(" ", block.Require<VenuesItemController>().blockCounter!.GetAllBelow<Label>().Select(label => label.Text)))
            .ToArray());
        Assert.Equal(["Up to 24", "Up to 24", "Up to 24", "Up to 4", "Up to 16"], badges);
        (await app.Screenshot("room-venues-landscape")).Dispose();

        // Back on the venues page from another tab, the loaded page is kept rather than asked for again.
        var asked = services.Count("type=Door&count=");
        await app.Click("Home");
        await app.SeeConsoleOn(PosterWindowState.Main);
        await app.Click("Venues", near: "Explore");
        await app.SeeVenuesPage();
        // Leaves time for a late request to be sent and counted before the two totals are
        // compared.
        await app.Advance(0.5f);
        Assert.Equal(asked, services.Count("type=Door&count="));
        Assert.Contains(await app.LogLines(), line => line.StartsWith("<color=aqua>PosterWindowTab.Teleport ", StringComparison.Ordinal));

        await app.Click(VenueList.Cinema.Title);
        await app.Until(() => Stage.Find<LoadingScreenComponent>() is not null && GUI.View is { Opened: false });
        (await app.Screenshot("room-venues-leaving", settleSeconds: 0.2f)).Dispose();
        await app.SeeRoom();
        Assert.Equal(VenueList.Cinema.Id, await app.Read(() => GameSystem.Scenes_v2.CurentRoomInternalId));
        // The app's own room id and the network room's name must agree. Without a network room the
        // value is null, and the comparison fails rather than throws.
        Assert.Equal(VenueList.Cinema.Id, await app.Read(() => Network.Room?.Name));
    }

    [Fact]
    public async Task APlaceEntersItsVenueThereAndTheStoredPointIsUsedOnce()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("bea", VenueList.Theater, Orientation.Landscape);
        await app.SeeVenuesPage();

        await app.Click("Places", near: VenueList.Lounge.Title);
        await app.See("The Bar");
        string[] places = [.. VenueList.Lounge.Places.Select(place => place.Name)];
        Assert.Equal(places, await app.ShownPlaces());

        // Titled with its venue, as in a tall window.
        Assert.Equal(VenueList.Lounge.Title, await app.Read(() => ((PlacesPopUp)WorldUI.Instance!.VenuesPopUp!).NameRoomText!.Text));
        (await app.Screenshot("room-venues-places")).Dispose();

        await app.Click("The Bar");
        await app.SeeRoom();
        // Places[1] is the entry clicked as "The Bar"; the two must stay in step if the venue's
        // places are reordered.
        var bar = VenueList.Lounge.Places[1].Position;
        Assert.Equal(VenueList.Lounge.Id, await app.Read(() => GameSystem.Scenes_v2.CurentRoomInternalId));
        Assert.True(Vector3.Distance(bar, await app.PlayerPosition()) < 1.5f, $"The player stands at {await app.PlayerPosition()}");
        // The key must be gone after arrival, or a later entry could land at the bar again.
        Assert.False(await app.Read(() => Preferences.Has(LocationPoint.Key)));
    }

    [Fact]
    public async Task AFullVenueGivesTheRoomNoticeAndNothingChanges()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("cai", VenueList.Theater, Orientation.Landscape);
        // Declared outside the try, so that guests who joined before a failure are still disposed
        // in the finally block.
        var guests = new List<RelayPeer>();
        try
        {
            // Four guests fill the room, whose limit is 4, the number passed to Join and shown on
            // its tile as "Up to 4".
            foreach (var name in new[] { "dee", "eli", "fay", "gus" })
            {
                guests.Add(await RelayPeer.Join(services, await services.CreateAccount(name), VenueList.Space.Id, 4));
            }

            // The click must wait until the app's cached room list holds all four guests, or the
            // venue might not yet count as full.
            await app.Until(() => MultiplayerRoomController.Instance!.CachedRoomList.GetValueOrDefault(VenueList.Space.Id) is { PlayerCount: 4 });
            await app.SeeVenuesPage();
            await app.Click(VenueList.Space.Title);
            await app.See("This venue is full right now");
            (await app.Screenshot("room-venues-full")).Dispose();
            // Gives an exit that was wrongly started time to show itself; checking at once could
            // pass too early.
            await app.Advance(2);

            Assert.Equal(VenueList.Theater.Id, await app.Read(() => GameSystem.Scenes_v2.CurentRoomInternalId));
            Assert.False(await app.Read(() => VenueExitFlow.IsRunning || Stage.Find<LoadingScreenComponent>() is not null));
            Assert.False(await app.Read(() => Preferences.Has(LocationPoint.Key)));

            // Closes the first notice, so that the same text seen below can only come from the
            // second attempt.
            await app.Click("OK");
            await app.Click("Places", near: VenueList.Space.Title);
            // The second attempt goes through a place, where a point could be stored for the
            // arrival. A refusal must leave none behind.
            await app.Click(VenueList.Space.Places[0].Name);
            await app.See("This venue is full right now");
            await app.Advance(2);
            Assert.False(await app.Read(() => Preferences.Has(LocationPoint.Key)));
            Assert.Equal(VenueList.Theater.Id, await app.Read(() => GameSystem.Scenes_v2.CurentRoomInternalId));
        }
        finally
        {
            foreach (var guest in guests)
            {
                await guest.DisposeAsync();
            }
        }
    }

    [Fact]
    public async Task HotShowsItsCaptionAndTheSameListFromItsStart()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("hal", VenueList.Cinema, Orientation.Landscape);
        await app.SeeVenuesPage();
        var before = await app.ShownVenues();
        Assert.Equal(VenueList.Cinema.Title, before[0]);

        await app.Click("Venue filter");
        await app.Click("HOT");
        await app.SeeVenuesPage();
        Assert.Equal("HOT", await app.Read(() => WorldUI.Instance!.GetTable(GlobalPointTable.VenuesTable)!.Owner
            .Require<VenuesTableFilters>().MainCategories_Text!.Text));
        // The same titles in the same order: the filter keeps the current venue, Cinema, in front.
        Assert.Equal(before, await app.ShownVenues());
    }

    [Theory]
    [InlineData(Orientation.Landscape)]
    [InlineData(Orientation.Portrait)]
    public async Task ASearchShowsTheReplyWithNothingPinned(Orientation shape)
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("ida", VenueList.Cinema, shape);
        // The tall window opens on the main page, so the venues page is one click further away
        // there.
        if (shape == Orientation.Portrait)
        {
            await app.Until(() => WorldUI.Instance!.State == PosterWindowState.Main);
            await app.Click("See all venues");
        }

        await app.SeeVenuesPage();

        await app.Click("Search venues");
        await app.Type("orbit");
        await app.Press(Key.Enter);
        await app.Until(() => WorldUI.Instance!.GetTable(GlobalPointTable.VenuesTable)!.Blocks.Count == 1);
        // The player is in Cinema, which heads the unfiltered landscape list. Space standing alone
        // shows that a search result gets no current venue added.
        Assert.Equal([VenueList.Space.Title], await app.ShownVenues());
        // Proves that the term went to the server in a venues request, rather than filtering the
        // tiles already loaded.
        Assert.Contains(services.Requests, request => request.Contains("type=Door") && request.Contains("search=orbit"));
        (await app.Screenshot($"room-venues-search-{shape.ToString().ToLowerInvariant()}")).Dispose();

        // A search that finds nothing says so, and does not blame the connection.
        await app.Click("Search venues");
        // Selects the earlier "orbit", so that typing replaces it; otherwise the field would hold
        // both terms.
        await app.PressWithControl(Key.A);
        await app.Type("zzz");
        await app.Press(Key.Enter);
        await app.See("Nothing matches \u201Czzz\u201D.");
        await app.SeeNo("We couldn't load this. Check your connection.");
        (await app.Screenshot($"room-venues-search-none-{shape.ToString().ToLowerInvariant()}")).Dispose();
    }
}
