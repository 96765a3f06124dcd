/*
 * Checks the wardrobe through two apps in one venue: alice changes clothes or glasses, and bruno's
 * app is polled for the result. The first test follows an outfit from the filters through preview,
 * dressing and result card to the next venue. The second does the same for glasses in portrait,
 * then sits alice down and checks that a change is turned down. Both store the person type before
 * opening the wardrobe. After each filter change they wait for the filter itself and then for the
 * list, because the old tiles alone would already satisfy the list check.
 */
using Zuno.Content.Venues;
using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>The room console's wardrobe: trying on, wearing what others see and what the next entry keeps, glasses, and a seat.</summary>
public sealed class WardrobeTests
{
    [Fact]
    public async Task AnOutfitTriedOnAndAppliedIsWornSeenByOthersAndKeptOnTheNextEntry()
    {
        await using var services = await TestServices.Start();
        await using var alice = await services.StartInVenue("alice_a", VenueList.Cinema, Orientation.Landscape);
        await using var bruno = await services.StartInVenue("bruno_b", VenueList.Cinema);
        // Both sides must see each other before anything is worn, as bruno's app is what later
        // proves that the change was passed on.
        await alice.Until(() => Others().Count == 1);

        // The person type that the mode screen stores at sign-up, which picks the clothes and moves that fit.
        await alice.Do(PersonType.Store);
        await bruno.Until(() => Others().Count == 1);

        await alice.OpenWardrobePage("Clothes", PosterWindowState.Clothes, GlobalPointTable.ClothesTable);
        await alice.GoRoundByTheWardrobeTabs("room-console-landscape-avatar-wardrobe-tabs");

        // The access filter narrows the row to the paid items, and back to the free ones.
        await alice.Click("Wardrobe filter");
        await alice.Click("Paid");
        await alice.Until(() => WorldUI.Instance!.States.ClothesTableEnable && WorldUI.Instance.ClothesRightFilter == ClothesFilter.Paid);
        await alice.SeeListLoaded(GlobalPointTable.ClothesTable);
        // The exact titles and their order are compared, so a change to the paid items in the
        // catalogue must be made here too.
        Assert.Equal(["Starlight Gown", "City Trench", "Sweetheart Shades", "Superstar Shades"], await alice.ShownClothes());
        await alice.Click("Wardrobe filter");
        await alice.Click("Free");
        await alice.Until(() => WorldUI.Instance!.States.ClothesTableEnable && WorldUI.Instance.ClothesRightFilter == ClothesFilter.Free);
        await alice.SeeListLoaded(GlobalPointTable.ClothesTable);
        // Read again after the filter is back on free items, as the earlier titles belong to tiles
        // that are no longer listed.
        var titles = await alice.ShownClothes();
        Assert.DoesNotContain("Starlight Gown", titles);
        // Remembers which body the preview shows before the click, so that the wait below can tell
        // a new one from it.
        var before = await alice.PreviewedBody();
        // The key is looked up while the list is loaded. It is what the player, the stored
        // preference and bruno's view are compared with later, since none of them holds the title.
        var key = await alice.ClothesKey(titles[2]);
        await alice.Click(titles[2]);
        // The body is read once into a local, so both comparisons speak of the same moment. 0
        // means that no body is shown, which happens between two previews and must not count as
        // the new one.
        await alice.Until(() => WardrobeSteps.PreviewedBodyNow() is var now && now != 0 && now != before);
        (await alice.Screenshot("room-console-landscape-clothes")).Dispose();

        await alice.Click("Apply clothes");
        // The bar shows under the click blockers, which cover the whole page while the avatar is dressed.
        await alice.Until(() => MediaConsoleLandscapeLeft.Instance!.BlockClicksClothesTable!.ActiveInScene
            && ((ClothesTableBase)WorldUI.Instance!.GetTable(GlobalPointTable.ClothesTable)!).LoadingCircle!.ActiveInScene);
        (await alice.Screenshot("room-console-landscape-clothes-dressing", settleSeconds: 0)).Dispose();
        await alice.See("Avatar's clothes have been changed.");
        Assert.Equal(key, await alice.Read(() => Player.instance!.clothes));
        // The stored preference is checked apart from the player, because the player alone would
        // not show that the choice was saved.
        Assert.Equal(key, await alice.Read(() => Preferences.GetString("nameClothes_Current")));
        // Once the result card shows, neither the loading state nor the menu's click blocker may
        // remain, or the console would stay locked.
        Assert.False(await alice.Read(() => WorldUI.Instance!.ClothesEnableLoading || MediaConsoleLandscapeLeft.Instance!.BlockClicksMenu!.Active));
        (await alice.Screenshot("room-console-landscape-clothes-changed")).Dispose();
        // Allows 5 either side of 420, so small rounding in the layout passes.
        Assert.InRange(await alice.Read(ResultCardWidth), 415, 425);
        await alice.Click("OK");
        await alice.SeeConsoleClosed();
        // Looks at alice from bruno's app, where she is index 0, and allows time for the change to
        // arrive.
        await bruno.Until(() => Others()[0].clothes == key, 20);

        // A new entry dresses the avatar as it was left.
        await alice.Enter(VenueList.Theater);
        Assert.Equal(key, await alice.Read(() => Player.instance!.clothes));
    }

    [Fact]
    public async Task VisorsPutGlassesOnByNumberAndASeatedPersonIsAskedToGetUp()
    {
        await using var services = await TestServices.Start();
        await using var alice = await services.StartInVenue("alice_a", VenueList.Cinema, Orientation.Portrait);
        await using var bruno = await services.StartInVenue("bruno_b", VenueList.Cinema);
        await alice.Until(() => Others().Count == 1);
        await alice.Do(PersonType.Store);

        await alice.OpenWardrobePage("Clothes", PosterWindowState.Clothes, GlobalPointTable.ClothesTable);
        (await alice.Screenshot("room-console-portrait-clothes")).Dispose();
        await alice.GoRoundByTheWardrobeTabs("room-console-portrait-avatar-wardrobe-tabs");
        await alice.Click("Wardrobe category");
        await alice.Click("Visors");
        await alice.Until(() => WorldUI.Instance!.States.ClothesTableEnable && WorldUI.Instance.ClothesLeftFilter == ClothesViewFilter.Glasses);
        await alice.SeeListLoaded(GlobalPointTable.ClothesTable);
        // With the category alone changed, the list holds free and paid glasses together:
        // Sweetheart Shades was among the paid items in the other test.
        Assert.Equal(["Bookshop Rounds", "Studio Frames", "Sunset Pilots", "Retro Wings", "Sweetheart Shades"], await alice.ShownClothes());
        await alice.Click("Sunset Pilots");
        await alice.Click("Apply clothes");
        await alice.See("Avatar's glasses have been changed.");
        // The two numbers for the same pair differ by one. Sunset Pilots is the third of the five
        // tiles, so the preference holds 3 while the avatar's controller holds 2.
        Assert.Equal((3, 2), await alice.Read(() => (Preferences.GetInt("Glasses_ID"), Player.instance!.avatar3DController!.GlassesId)));
        (await alice.Screenshot("room-console-portrait-glasses-changed")).Dispose();
        Assert.InRange(await alice.Read(ResultCardWidth), 455, 470);
        await alice.Click("OK");
        await alice.SeeConsoleClosed();
        // The controller may be null in bruno's app; the comparison is then false and the wait
        // goes on instead of throwing.
        await bruno.Until(() => Others()[0].avatar3DController?.GlassesId == 2, 20);

        // Seated, nothing is worn and the console stays open.
        await alice.Do(() => Player.instance!.PlaceAt(ControllerLocation.Instance!._points[0].Position, Quaternion.Identity));
        await alice.Click("Sit");
        // The glide must have ended as well, so that she is fully seated before the console is
        // opened.
        await alice.Until(() => Player.instance!.IsSitting && !SitSystem.IsGliding, 10);
        await alice.Click("Console");
        await alice.OpenWardrobePage("Clothes", PosterWindowState.Clothes, GlobalPointTable.ClothesTable);
        var titles = await alice.ShownClothes();
        await alice.Click(titles[0]);
        await alice.Click("Apply clothes");
        await alice.See("Please get up to change clothes");
        (await alice.Screenshot("room-console-portrait-clothes-seated")).Dispose();
        await alice.Click("OK");
        // The refusal leaves the console open, unlike a successful change, where OK closes it.
        Assert.True(await alice.ConsoleShown());
        // Still 3 from Sunset Pilots, so the refused change has not touched the stored glasses.
        Assert.Equal(3, await alice.Read(() => Preferences.GetInt("Glasses_ID")));
    }

    /// <summary>The result card's width on the window: a little wider in the narrow portrait window than in landscape.</summary>
    private static float ResultCardWidth() => Stage.Find<PopUpResizer>()!.Owner.Require<UiRect>().WindowArea.Width;
}
