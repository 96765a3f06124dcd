namespace Zuno.App;

// The page load. Each load carries a number, and the results of all but the newest are dropped, so that two overlapping
// loads never fill the row twice; every load starts the window again at the first venue.
public sealed partial class VenuesTableAdrScrollAsync
{
    private const int Landscape = 3;

    private async Task LoadAsync()
    {
        var hub = Hub;
        Log.Info($"<color=aqua>[VenuesTableArdScrollAsync][0] {hub?.TargetWindow} || {hub?.State}</color>");
        var isLandscape = GUI_ViewComponent.ScreenOrientationApp == Landscape;
        if (hub is null || hub.TargetWindow != Window.PostersTable || (hub.State != PosterWindowState.Teleport && isLandscape))
        {
            return;
        }

        var loadNumber = ++_load;
        Status?.ShowLoading();
        DownloadingData_LeftSide_Routine = null;
        DownloadingData_RightSide_Routine = null;
        changeText = false;
        BaseCheckDataAsync().Forget();
        Log.Info($"<color=aqua>[VenuesTableArdScrollAsync][1] {hub.TargetWindow} || {hub.State}</color>");
        TableFilters?.DiSableItems.Invoke();

        // The filters are not sent: a change only starts the list again, which every load does anyway.
        (OldMainFilter, OldDownFilter) = (hub.VenuesMainFilter, hub.VenuesDownFilter);
        (LastElement, LeftElement) = (MaxCount + 1, 0);
        Log.Info($"<color=aqua>[VenuesTableArdScrollAsync][2] {OldMainFilter} || {OldDownFilter}</color>");

        var page = IsVR ? IndexPageCount : 1;
        var search = SearchText;
        var server = GameSystem.ServerCommunication;
        var clearing = ClearAllDataTableAsync();
        var listing = server.GetAllDoorsDataAsync(page, MaxCount, search, true, PostresScrollType.None, ItemTypeWindow.Base);
        var current = server.GetDoorDataCurrentAsync();
        await Task.WhenAll(clearing, listing, current);
        Log.Info($"<color=aqua>[VenuesTableArdScrollAsync][3] {hub.TargetWindow} || {hub.State}</color>");
        if (loadNumber != _load)
        {
            return;
        }

        if (await listing is not { data.Length: > 0 })
        {
            // The request gives nothing for an empty page too: a headset page past the first is taken to lie past the last venue.
            Log.Info($"{Prefix} Failed to get data from server.");
            if (page > 1 || !PageReply.Failed(await listing))
            {
                Status?.ShowEmpty(search);
            }
            else
            {
                Status?.ShowFailed();
            }

            SetupEnable(true);
            return;
        }

        Total = GameSystem.Data.GetTotalVenues(ItemTypeWindow.Base);
        if (Total == 0)
        {
            Status?.ShowEmpty(search);
            SetupEnable(true);
            return;
        }

        Log.Info($"{Prefix} TargetWindow == {hub.TargetWindow} State={hub.State}");
        TakeWindow(await current, GameSystem.Data.GetAllSwipeDoors(ItemTypeWindow.Base), (page - 1) * MaxCount, search.Length == 0);
        if (await CreateTableAsync(loadNumber))
        {
            Status?.ShowCount(_tableBlocks.Count);
            SetupEnable(true);
            TableFilters?.EnableItems.Invoke();
        }
    }

    /// <summary>The current room's venue first, when pinned, then the server's venues without it.</summary>
    private void TakeWindow(DoorContent? currentVenue, List<DoorContent> window, int firstPosition, bool pins)
    {
        Contents = [];
        _positions.Clear();
        if (pins)
        {
            if (currentVenue is null)
            {
                Log.Info($"{Prefix} Start Room is null.");
            }
            else
            {
                Contents.Add(currentVenue);
                _positions.Add(0);
            }
        }

        foreach (var (index, venue) in window.Index())
        {
            var position = firstPosition + index + 1;
            if (pins && venue.roomId == CurrentRoomId)
            {
                BadIndex = position;
                Log.Info($"{Prefix}<color=red>BAD Index: {position}</color>");
                continue;
            }

            Contents.Add(venue);
            _positions.Add(position);
        }

        UpdateCounters(pins);
    }

    /// <summary>Makes the tiles one after another, so that tile i shows venue i. False when a newer load took over.</summary>
    private async Task<bool> CreateTableAsync(int loadNumber)
    {
        for (var i = 0; i < Contents.Count; i++)
        {
            var block = await InstantiateBlockAsync();
            if (loadNumber != _load)
            {
                AssetCatalogue.Release(block);
                return false;
            }

            if (block is null)
            {
                // No tile could be made: the venue leaves the window, so that the rest still line up with their tiles.
                Contents.RemoveAt(i);
                _positions.RemoveAt(i--);
                continue;
            }

            PlaceBlock(block, leftSide: false);
            SetupInfoElement(block, i);
        }

        return true;
    }

    /// <summary>Hands a venue to the tile of a block, and raises its refreshes and its entrance.</summary>
    private void SetupInfoElement(SceneObject block, int index)
    {
        if (block.Get<VenuesItemController>() is not { } tile)
        {
            return;
        }

        tile.Fill(Contents[index], index);
    }
}
