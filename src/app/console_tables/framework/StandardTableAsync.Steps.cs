/*
 * Implements the two swipe steps for a paged table. Each one requests a record and makes a tile at
 * the same time, then lets Finish decide whether the row may change. The load number taken at the
 * start ties the step to its page load, so a step overtaken by a newer load only gives its tile
 * back.
 */
namespace Zuno.App;

// A step asks for the one record beyond an end, and only when it came does the row gain that tile and lose the far one.
public abstract partial class StandardTableAsync<TRecord>
{
    protected override async Task LeftSideAsync()
    {
        Log.Info($"{Tag} LeftElement={LeftElement}");
        var loadNumber = load;
        // Awaited later so that the step cannot end in the frame it began, even if the request and
        // the tile are ready at once; its handle could otherwise be stored after being cleared.
        var stepping = Wait.NextFrame.ToTask();
        var making = InstantiateBlockAsync();
        // With a page size of 1 the page number equals the record number, so LeftElement 4 fetches
        // record 4.
        var hasData = await RequestAsync(1, LeftElement, SearchText, PostresScrollType.Left);
        var block = await making;
        await stepping;
        if (!Finish(loadNumber, hasData, block))
        {
            // A newer load has already reset the handles, and one may now belong to a later step,
            // so an outdated step leaves them alone.
            if (loadNumber == load)
            {
                DownloadingData_LeftSide_Routine = null;
            }

            return;
        }

        Contents = WindowList();
        // The far tile goes first, while its index is still the last one.
        RemoveBlock(_tableBlocks.Count - 1);
        PlaceBlock(block!, leftSide: true);
        SetupInfoElement(block!, Contents[0], 0);
        DownloadingData_LeftSide_Routine = null;
        LastElement -= 1;
        LeftElement -= 1;
    }

    protected override async Task RightSideAsync()
    {
        Log.Info($"{Tag} LastElement={LastElement}");
        var loadNumber = load;
        var wanted = LastElement;
        var stepping = Wait.NextFrame.ToTask();
        var making = InstantiateBlockAsync();
        var hasData = await RequestAsync(1, wanted, SearchText, PostresScrollType.Right);
        var block = await making;
        await stepping;
        if (!Finish(loadNumber, hasData, block))
        {
            if (loadNumber == load)
            {
                DownloadingData_RightSide_Routine = null;
            }

            return;
        }

        Contents = WindowList();
        RemoveBlock(0);
        PlaceBlock(block!, leftSide: false);
        SetupInfoElement(block!, Contents[^1], Contents.Count - 1);
        DownloadingData_RightSide_Routine = null;
        LastElement = wanted + 1;
        // With wanted 6 and MaxCount 5, LastElement becomes 7 and LeftElement 1, around a window
        // of 2 to 6.
        LeftElement = LastElement - MaxCount - 1;
    }

    /// <summary>Whether a step may change the row; otherwise its tile goes back, and a failure is logged and counted as an end.</summary>
    private bool Finish(int loadNumber, bool hasData, SceneObject? block)
    {
        var current = loadNumber == load;
        // The count is checked too because the callers index the first or last entry of the
        // window.
        var filled = hasData && WindowList().Count > 0;
        if (current && filled && block is not null)
        {
            return true;
        }

        AssetCatalogue.Release(block);
        if (current && !filled)
        {
            Log.Info($"{Tag} Failed to get data from server.");
            Ready = true;
        }

        return false;
    }

    private void RemoveBlock(int index)
    {
        // On an empty row the left step passes -1, which is ignored here.
        if (index >= 0 && index < _tableBlocks.Count)
        {
            var block = _tableBlocks[index];
            _tableBlocks.RemoveAt(index);
            AssetCatalogue.Release(block);
        }
    }
}
