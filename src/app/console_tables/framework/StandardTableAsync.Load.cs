namespace Zuno.App;

// The page load: clear the row while the page is asked for, then make one tile per record, strictly in order.
public abstract partial class StandardTableAsync<TRecord>
{
    private async Task LoadPageAsync()
    {
        if (!IsOnPage())
        {
            return;
        }

        var loadNumber = ++load;
        DownloadingData_LeftSide_Routine = null;
        DownloadingData_RightSide_Routine = null;
        changeText = false;
        BaseCheckDataAsync().Forget();
        TableFilters?.DiSableItems.Invoke();
        var filtersChanged = TakeWatchedFilters();

        // Every flat load starts the window again at the first record, whatever the last steps left; a headset load
        // keeps its page number, unless a filter changed.
        var headsetPage = IndexPageCount;
        SetDefaultValues(filterChange: true);
        if (IsVR && !filtersChanged)
        {
            IndexPageCount = Math.Max(headsetPage, 1);
        }

        var page = IsVR ? IndexPageCount : 1;
        var clearing = ClearAllDataTableAsync();
        var hasData = await RequestAsync(MaxCount, page, SearchText, PostresScrollType.None);
        await clearing;
        if (loadNumber != load)
        {
            return;
        }

        if (!hasData)
        {
            Log.Info($"{Tag} Failed to get data from server.");
            Ready = true;
            TableFilters?.EnableLeftRightItems.Invoke();
            return;
        }

        Total = WindowTotal();
        if (Total == 0)
        {
            Ready = true;
            return;
        }

        Log.Info($"{Tag} TargetWindow == {Hub?.TargetWindow} State={Hub?.State}");
        Contents = WindowList();
        if (!await CreateTableAsync(Contents.Count, loadNumber))
        {
            return;
        }

        Ready = true;
        TableFilters?.EnableItems.Invoke();
    }

    /// <summary>Makes the tiles one after another, so that tile i always shows entry i. False when a newer load took over.</summary>
    private async Task<bool> CreateTableAsync(int maxBlocks, int loadNumber)
    {
        var records = Contents.ToList();
        for (var i = 0; i < maxBlocks; i++)
        {
            var block = await InstantiateBlockAsync();
            if (loadNumber != load)
            {
                AssetCatalogue.Release(block);
                return false;
            }

            if (block is not null)
            {
                PlaceBlock(block, leftSide: false);
                SetupInfoElement(block, records[i], i);
            }
        }

        return true;
    }
}
