/*
 * Checks the way from a venue or a place in it to the next room, with the user in v1 of four
 * venues. Results are read from the stored preferences, the hub's fields and the engine's log. A
 * test that starts the exit flow ends it through FinishWithoutARoom, which has the room load
 * refused, so the flow can be watched to its end without a scene being loaded.
 */
namespace Zuno.App.Tests.Venues;

/// <summary>The road to another venue: the room-full rule, the stored place, and one leave-and-enter flow at a time.</summary>
public sealed class VenueChangeTests() : VenueConsole(venues: 4, current: 1)
{
    [Theory]
    [InlineData("1,2,3", true)]
    [InlineData("-4.5,0,12.25", true)]
    [InlineData("1,2", false)]
    [InlineData("1,2,3,4", false)]
    [InlineData("1;2;3", false)]
    [InlineData("1,2,NaN", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void OnlyAPointOfThreeNumbersIsStored(string? text, bool isStored)
    {
        // An older point is stored first, so a refused text must also remove what was there: "1,2"
        // has to leave no point at all, not "9,9,9".
        Preferences.Set(LocationPoint.Key, "9,9,9");
        Assert.Equal(isStored, LocationPoint.Store(new Location { playerStartingPosition = text }));
        Assert.Equal(isStored ? text : null, Preferences.Has(LocationPoint.Key) ? Preferences.GetString(LocationPoint.Key) : null);
    }

    /// <summary>
    /// With a limit of 8, seven players leave room while eight or nine do not. A limit of 0 means
    /// no limit, and with multiplayer off even 8 of 8 is not full.
    /// </summary>
    [Theory]
    [InlineData(true, 8, 7, false)]
    [InlineData(true, 8, 8, true)]
    [InlineData(true, 8, 9, true)]
    [InlineData(true, 0, 5, false)]
    [InlineData(false, 8, 8, false)]
    public void ARoomIsFullOnlyWithMultiplayerOnAndItsLimitReached(bool multiplayer, int limit, int players, bool isFull)
    {
        MultiplayerSettings.Instance.useMultiplayer = multiplayer;
        var relay = Stage.Add(new SceneObject("Relay")).Add<MultiplayerRoomController>();
        // The listing takes the players before the limit, the other way round from this test's
        // parameters.
        relay.CachedRoomList["v2"] = new RoomListing("v2", players, limit);

        Assert.Equal(isFull, VenueChange.IsFull("v2"));
        // A room that the relay has not listed counts as having space.
        Assert.False(VenueChange.IsFull("v3"));
    }

    [Fact]
    public void APlaceOfAFullVenueSaysSoAndStoresNothing()
    {
        MultiplayerSettings.Instance.useMultiplayer = true;
        // Four players with a limit of four make v2 full, while the place's point is a valid one,
        // so the refusal can come just from the full room.
        Stage.Add(new SceneObject("Relay")).Add<MultiplayerRoomController>().CachedRoomList["v2"] = new RoomListing("v2", 4, 4);
        var place = PlaceOf("v2", "3,0,4");

        Engine.Complete(Routine.AsTask(place.OpenScene()));

        Assert.False(Preferences.Has(LocationPoint.Key));
        Assert.False(VenueExitFlow.IsRunning);
        Assert.Equal("", Hub.IdBuyDoor);
    }

    [Fact]
    public void ThePortraitPageThatWasNeverShownStillChangesRoomsAndOnlyOnce()
    {
        Zuno.Engine.Desktop.Window.Orientation = Orientation.Portrait;
        Engine.Step(2);
        var venues = VenuePageLayouts.PortraitVenues();
        // The page is handed to the hub but not put on the stage, so it is never shown before the
        // flow needs it.
        Hub.PortraitVenuesTableAdrScrollAsync = venues;

        Assert.True(VenueChange.TryEnter("v2", "v1"));
        Assert.True(VenueExitFlow.IsRunning);
        // A second request during the flow also returns true, but must not start a flow of its
        // own. The log counts below prove that, with one exit and one load for v2.
        Assert.True(VenueChange.TryEnter("v2", "v1"));
        FinishWithoutARoom();

        Assert.Equal(1, Engine.LogEntries.Count(entry => entry.Message.Contains("ExitSceneRoutine: v2")));
        Assert.Equal(1, Engine.LogEntries.Count(entry => entry.Message.Contains("LoadRoomScene: v2")));
        // The first id is the venue to enter and the second the room being left.
        Assert.Equal(("v2", "v1"), (Hub.IdBuyDoor, Hub.RoomInternalIdBuy));
    }

    [Fact]
    public void AChosenPlaceIsStoredAndNamesTheVenueToEnter()
    {
        Hub.LandscapeTables[GlobalPointTable.VenuesTable] = VenuePageLayouts.LandscapeVenues();
        var place = PlaceOf("v3", "5,0,-2");

        // The place's routine ends once the flow has been started. The flow itself goes on, which
        // is why it is still running here and needs to be finished separately.
        Engine.Complete(Routine.AsTask(place.OpenScene()));
        Assert.True(VenueExitFlow.IsRunning);
        FinishWithoutARoom();

        Assert.Equal("5,0,-2", Preferences.GetString(LocationPoint.Key));
        Assert.Equal(("v3", "v1"), (Hub.IdBuyDoor, Hub.RoomInternalIdBuy));
    }

    [Fact]
    public void FromTheHeadsetViewTheFlowKeepsTheConsoleAndTheNextRoomKnowsToTurnItOnAgain()
    {
        Hub.LandscapeTables[GlobalPointTable.VenuesTable] = VenuePageLayouts.LandscapeVenues();
        Hub.TargetWindow = Zuno.App.Window.PostersTable;
        EnterHeadsetView();
        // Set to 1 so that the check for 0 below shows a real reset.
        Preferences.Set("BtnLeft", 1);

        Assert.True(VenueChange.TryEnter("v2", "v1"));
        // In the headset view the console's window must stay the one that was open, although a
        // venue change has begun.
        Assert.Equal(Zuno.App.Window.PostersTable, Hub.TargetWindow);
        FinishWithoutARoom();

        // This stored 1 is how the next room learns to turn the headset view on again, since the
        // loader's own setting is off by the end of the flow.
        Assert.Equal(1, Preferences.GetInt("VRModeOldScene"));
        Assert.Equal((0, 0), (Preferences.GetInt("BtnLeft"), Preferences.GetInt("BtnRight")));
        Assert.False(RuntimeVRLoader.Instance!.userSpecifiedVrEnabled);
    }

    /// <summary>The room load is refused, as while another runs, so that the flow ends without loading a scene.</summary>
    private void FinishWithoutARoom()
    {
        // The flag together with a live token source looks like a load in progress, so the flow's
        // own load is turned away. A flow must already be running when this is called.
        RuntimeGameSettings.Instance.LoadAsync = true;
        GameSystem.Scenes_v2.CancellationTokenSource = new CancellationTokenSource();
        // Half a second more than the settling time, so that the flow has passed its wait and
        // ended when it is checked.
        Engine.Advance(VenueExitFlow.SettleSeconds + 0.5f);
        Assert.False(VenueExitFlow.IsRunning);
        // The source is static state and would go on looking like a running load if it were left
        // set.
        GameSystem.Scenes_v2.CancellationTokenSource = null;
    }

    /// <summary>
    /// Two room ids meet here: "v1" is the room the tile leaves from, and roomId is the venue that
    /// the place belongs to and leads into.
    /// </summary>
    private static LocationTile PlaceOf(string roomId, string point)
    {
        var tile = VenueTileLayouts.Place();
        Stage.Add(tile.Owner);
        tile._roomInternalId = "v1";
        tile.Fill(new Location { name = "Terrace", playerStartingPosition = point }, roomId);
        return tile;
    }
}
