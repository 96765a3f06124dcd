/*
 * Shows one venue's places as a row of tiles and slides that row one place at a time. PlacesPopUp
 * loads the tiles and resets the window; each side step then makes a tile, checks it with MayStep,
 * drops the tile at the far end and fills the new one. The window covers the indexes LeftElement
 * to LastElement - 2, with LastElement equal to LeftElement + MaxCount + 1.
 */
namespace Zuno.App;

/// <summary>
/// The portrait places pop-up, titled with its venue. In touch mode it shows a window of places that moves by one place
/// when pulled past either end.
/// </summary>
public sealed class P_VenuesPopUpAdrScrollAsync : PlacesPopUp
{
    protected override int TouchCount(int places) => Math.Min(MaxCount, places);

    protected override void SetupInfoElement(SceneObject block, int countLoad)
    {
        var hub = Hub;
        Log.Info($"[VenuesTableAdrScrollAsync] [{countLoad}] Load {Locations.ElementAtOrDefault(countLoad)?.name} RoomName={hub?.VenuesRoomName}");
        base.SetupInfoElement(block, countLoad);
    }

    /// <summary>
    /// With MaxCount 5 and places 1 to 5 shown (LeftElement 1, LastElement 7), a step fills index 0
    /// and leaves 0 and 6. At LeftElement 0 the index would be -1, which MayStep refuses.
    /// </summary>
    protected override async Task LeftSideAsync()
    {
        Log.Info($"[P_VenuesTableADrScrollAsync] LeftElement={LeftElement}");
        // Taken before the waits, so that a load started meanwhile makes this step stale.
        var loadNumber = CurrentLoad;
        var stepping = Wait.NextFrame.ToTask();
        var block = await InstantiateBlockAsync();
        await stepping;
        if (!MayStep(loadNumber, block, LeftElement - 1))
        {
            DownloadingData_LeftSide_Routine = null;
            return;
        }

        RemoveTile(_tableBlocks.Count - 1);
        PlaceBlock(block!, leftSide: true);
        SetupInfoElement(block!, LeftElement - 1);
        LastElement -= 1;
        LeftElement -= 1;
        Log.Info($"[P_VenuesTableADrScrollAsync] NEW LeftElement={LeftElement} NEW LeftElement={LeftElement}");
        DownloadingData_LeftSide_Routine = null;
    }

    protected override async Task RightSideAsync()
    {
        Log.Info($"[P_VenuesTableADrScrollAsync] LastElement={LastElement}");
        var loadNumber = CurrentLoad;
        // Started before the tile is made, so that the two waits overlap.
        var stepping = Wait.NextFrame.ToTask();
        var block = await InstantiateBlockAsync();
        await stepping;
        if (!MayStep(loadNumber, block, LastElement - 1))
        {
            DownloadingData_RightSide_Routine = null;
            return;
        }

        RemoveTile(0);
        PlaceBlock(block!, leftSide: false);
        SetupInfoElement(block!, LastElement - 1);
        // From LastElement 6, index 5 has just been filled; LastElement becomes 7 and LeftElement
        // 7 - 5 - 1 = 1.
        LastElement += 1;
        LeftElement = LastElement - MaxCount - 1;
        Log.Info($"[P_VenuesTableADrScrollAsync] NEW LeftElement={LeftElement}");
        DownloadingData_RightSide_Routine = null;
    }

    protected override void BeforeHiding()
    {
        IndexPageCount = 1;
        if (MaxCount >= LastElement)
        {
            ResetWindow();
        }
    }

    /// <summary>A step moves the window only with a tile made, for the newest load, and onto a place that exists.</summary>
    private bool MayStep(int loadNumber, SceneObject? block, int index)
    {
        // RemoveTile needs a tile to take away, hence the check on the count.
        if (block is not null && IsCurrentLoad(loadNumber) && index >= 0 && index < Locations.Count && _tableBlocks.Count > 0)
        {
            return true;
        }

        // A refused tile was never placed, so it is given back here and the caller must not use
        // it.
        AssetCatalogue.Release(block);
        return false;
    }

    /// <summary>
    /// The tile stays in VenuesPopUpItemControllers until Closing prunes those no longer in
    /// _tableBlocks.
    /// </summary>
    private void RemoveTile(int index)
    {
        var block = _tableBlocks[index];
        _tableBlocks.RemoveAt(index);
        AssetCatalogue.Release(block);
    }
}
