/*
 * Loads the landscape row over four venues with two places each, the user being in v1, and checks
 * the pictures, buttons and counters of the finished tiles. The tests change the catalogue and the
 * settings before the load, because the tiles are filled from them. After Load they advance one
 * more second, which gives the tiles' own requests, such as covers and airdrops, time to be
 * answered.
 */
namespace Zuno.App.Tests.Venues;

/// <summary>What a venue tile shows of its venue, and where its buttons lead.</summary>
public sealed class VenueTileTests() : VenueConsole(venues: 4, current: 1, places: 2)
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AVenueWithoutACoverShowsTheDefaultPictureAndCanBePressed(bool isMissing)
    {
        // One case has no cover address at all, the other an address that the catalogue answers
        // with 404. Both must end in the same default picture.
        var cover = isMissing ? $"{Server.Address}covers/missing.jpg" : "";
        Engine.ExpectError("HTTP 404");
        Catalogue.Venues.ForEach(venue => venue["horizontalCover"] = cover);
        var row = ShowRow();
        Load(row);
        Engine.Advance(1);

        // The current venue v1 takes the first block, so the second one is v2.
        var tile = row.Blocks[1].Require<VenuesItemController>();
        Assert.Equal(ResourcesComponent.Textures.DefaultPosterImg, tile.PosterImage!.Texture);
        // A cover that fails must not leave the tile waiting: its button works and its loading
        // circle is gone.
        Assert.True(tile.PosterBtnUI!.Interactable);
        Assert.False(tile.LoadingCircle!.Active);
        Assert.Equal("Venue 2", tile.NameRoom!.Text);
    }

    [Fact]
    public void TheCurrentVenueOffersTheTeleportAndTheOthersTheirLimitTheirPlacesAndTheAirdrop()
    {
        MultiplayerSettings.Instance.useMultiplayer = true;
        // Three ways to a limit: v1 and v2 have a number, v3 has 0, and v4 has no entry. The last
        // two both show "∞".
        RuntimeGameSettings.Instance.roomsIDs =
        [
            new() { externalId = "Room_1", internalId = "v1", maxPlayersRoomMultiplayer = 24 },
            new() { externalId = "Room_2", internalId = "v2", maxPlayersRoomMultiplayer = 4 },
            new() { externalId = "Room_3", internalId = "v3", maxPlayersRoomMultiplayer = 0 },
        ];
        Catalogue.Airdrops.Add("v3");
        // Position 3 is v4. Without places it must not offer the button that leads to them.
        Catalogue.Venues[3]["locations"] = new List<object>();
        var row = ShowRow();
        Load(row);
        Engine.Advance(1);

        var tiles = row.Blocks.Select(block => block.Require<VenuesItemController>()).ToList();
        // Each row reads teleport button, places button, counter text, airdrop picture. The
        // current venue v1 has the teleport in place of the places button, although it has places
        // too.
        Assert.Equal(
            [(true, false, "24", false), (false, true, "4", false), (false, true, "∞", true), (false, false, "∞", false)],
            tiles.Select(tile => (
                tile.TeleportBtnUI!.Owner.Active,
                tile.LocationsBtnUI!.Owner.Active,
                tile.blockCounter!.Active ? tile.countPlayerText!.Text : "",
                tile.AirdropImg!.Active)));
    }

    [Fact]
    public void MultiplayerOffShowsNoCounterAndNoAirdrop()
    {
        MultiplayerSettings.Instance.useMultiplayer = false;
        // v2 does have an airdrop, so a hidden picture is due to multiplayer being off and not to
        // a missing airdrop.
        Catalogue.Airdrops.Add("v2");
        var row = ShowRow();
        Load(row);
        Engine.Advance(1);

        Assert.All(row.Blocks.Select(block => block.Require<VenuesItemController>()), tile =>
            Assert.False(tile.blockCounter!.Active || tile.AirdropImg!.Active));
    }

    [Fact]
    public void TheTeleportTakesTheUserToTheOverviewAndClosesTheConsoleThatAsked()
    {
        var hud = Stage.Add(new SceneObject("HUD").With(new GUI_System()).With(new GUI_ViewComponent()));
        var view = hud.Require<GUI_ViewComponent>();
        // The view starts open, so that finding it closed after the click means something.
        view.Opened = true;
        var row = ShowRow();
        Load(row);
        Engine.Advance(1);

        // The teleport button is active just on the current venue's tile, which is the first
        // block.
        row.Blocks[0].Require<VenuesItemController>().TeleportBtnUI!.Click();
        Engine.Step(2);

        Assert.False(view.Opened);
        Assert.NotEqual(0, Preferences.GetInt("TeleportDoor"));
    }

    private VenuesTableAdrScrollAsync ShowRow() => Show(VenuePageLayouts.LandscapeVenues(), GlobalPointTable.VenuesTable);
}
