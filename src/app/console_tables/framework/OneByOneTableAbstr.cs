/*
 * Fills a row by requesting one record, making one tile and filling it before going on to the next
 * number. CheckData loads a whole page this way, while the side routines shift the window by one
 * record. Records and the tile list have to stay in the same order, and the subclass supplies the
 * request, the fetched record and the way a tile shows it. The headset page methods change
 * IndexPageCount first and then start CheckData, which works out its record numbers from it.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>
/// The frame-stepped form of a row that asks the server for one record at a time and keeps the records shown in its own
/// list, one per tile. Nothing in the console makes one: the rows that it shows are the task forms.
/// </summary>
public abstract class OneByOneTableAbstr<TRecord> : MainTableAbstr
    where TRecord : class
{
    /// <summary>
    /// Page size, set from the headset mode on enabling; the record numbers of a page and the left
    /// counter are computed from it.
    /// </summary>
    public int MaxCount;

    /// <summary>The records shown, in tile order.</summary>
    protected readonly List<TRecord> Records = [];

    protected abstract PosterWindowState PageState { get; }

    /// <summary>The row's own loaded flag and search mark, one for all rows of its class.</summary>
    protected abstract bool EnableTable { get; set; }

    protected abstract bool ChangeText { get; set; }

    /// <summary>Asks for the record of that number, which the data store then holds last in its list.</summary>
    protected abstract IEnumerator Request(int number);

    /// <summary>
    /// Read straight after Request; null ends a page load early.
    /// </summary>
    protected abstract TRecord? Fetched();

    protected abstract int FetchTotal();

    protected abstract void Fill(SceneObject block, TRecord record, int number);

    protected abstract void SetInteractable(SceneObject block, bool interactable);

    /// <summary>What a page load writes before its first request: the page it asks for, or the filters.</summary>
    protected virtual string LoadLine => $"{Tag} MaxCount={MaxCount} IndexPageCount={IndexPageCount}";

    private string Tag => $"[{GetType().Name}]";

    private TableFiltersBase? Bar => Owner.Get<TableFiltersBase>();

    public void SetNextGroup()
    {
        if (IsVR)
        {
            MaxCount = MaxCountElementsVR;
            IndexPageCount += 1;
            DownloadingDataRoutine = GameSystem.StartMainRoutine(CheckData());
        }
    }

    public void SetPrevGroup()
    {
        // Page 1 is the lowest, so a call there does nothing.
        if (IsVR && IndexPageCount > 1)
        {
            MaxCount = MaxCountElementsVR;
            IndexPageCount -= 1;
            DownloadingDataRoutine = GameSystem.StartMainRoutine(CheckData());
        }
    }

    public void EnableItemsButton() => Bar?.EnableItems.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        // The flag is shared by the rows of a class, so creating one row marks them all as not
        // loaded.
        EnableTable = false;
    }

    protected override void OnEnabled()
    {
        MaxCount = IsVR ? MaxCountElementsVR : MaxCountElements;
        IndexPageCount = 1;
        // Here the counter is the number of the last record shown, not the next one: with MaxCount
        // 5 the window is 1 to 5, and 0 means nothing lies to its left.
        LastDownloadArtistsElement = MaxCount;
        LeftDownloadArtistsElement = 0;
        Log.Info($"{Tag} Max={MaxCount}");
        base.OnEnabled();
    }

    /// <summary>
    /// ChangeText lets a load through even when the search text is empty again; CheckData resets it
    /// as its first step.
    /// </summary>
    protected override bool FailLoad() => EnableTable && SearchText.Length == 0 && !ChangeText;

    protected override IEnumerator CheckData()
    {
        ChangeText = false;
        yield return base.CheckData();
        yield return ClearAllDataTable();
        Records.Clear();
        Bar?.DiSableItems.Invoke();
        yield return null;
        Log.Info(LoadLine);
        // Page 3 with MaxCount 4 gives offset 8, so the loop asks for records 9 to 12.
        var offset = (IndexPageCount - 1) * MaxCount;
        for (var number = offset + 1; number <= IndexPageCount * MaxCount; number++)
        {
            yield return Request(number);
            Total = FetchTotal();
            Log.Info($"{Tag} indexOld={offset}");
            // Checked after every request, since the user may have left the page while it ran. The
            // tiles made so far stay, and the filter bar is switched back on.
            if (Fetched() is not { } record || WorldUI.Instance is not { TargetWindow: Window.PostersTable } hub || hub.State != PageState)
            {
                Bar?.EnableItems.Invoke();
                // Stopping before the first record clears the loaded flag; stopping later leaves
                // it as it was, so this path never sets it.
                EnableTable = Records.Count > 0 && EnableTable;
                DownloadingDataRoutine = null;
                yield break;
            }

            Records.Add(record);
            yield return CreateBlock(false);
            // The tile is picked up from handle after CreateBlock, so nothing may run between the
            // two that could replace it.
            if (handle is { } block)
            {
                Fill(block, record, number);
            }
        }

        Total = FetchTotal();
        EnableTable = true;
        DownloadingDataRoutine = null;
    }

    protected override IEnumerator Left_Side_Routine()
    {
        Log.Info($"{Tag} LeftDownloadArtistsElement={LeftDownloadArtistsElement}");
        yield return base.Left_Side_Routine();
        yield return CreateBlock(true);
        if (Records.Count > 0)
        {
            Records.RemoveAt(Records.Count - 1);
        }

        // The new tile is already in the list at this point, so the last index is the old
        // right-hand tile.
        yield return DeleteBlock(_tableBlocks.Count - 1);
        yield return Request(LeftDownloadArtistsElement);
        if (Fetched() is { } record && _tableBlocks.Count > 0)
        {
            Records.Insert(0, record);
            Fill(_tableBlocks[0], record, LeftDownloadArtistsElement);
        }

        // Moved only after the request and Fill, which both need the old left number.
        LastDownloadArtistsElement -= 1;
        LeftDownloadArtistsElement -= 1;
        DownloadingData_LeftSide_Routine = null;
    }

    protected override IEnumerator Right_Side_Routine()
    {
        Log.Info($"{Tag} LastDownloadArtistsElement={LastDownloadArtistsElement}");
        yield return base.Right_Side_Routine();
        // With LastDownloadArtistsElement at 6 and MaxCount 5 this gives 1, the record that drops
        // off the left end as the window becomes 2 to 6.
        LeftDownloadArtistsElement = LastDownloadArtistsElement - MaxCount;
        yield return CreateBlock(false);
        if (Records.Count > 0)
        {
            Records.RemoveAt(0);
        }

        yield return DeleteBlock(0);
        yield return Request(LastDownloadArtistsElement);
        if (Fetched() is { } record && _tableBlocks.Count > 0)
        {
            Records.Add(record);
            Fill(_tableBlocks[^1], record, LastDownloadArtistsElement);
        }

        DownloadingData_RightSide_Routine = null;
    }

    protected override void EnableItems() => _tableBlocks.ForEach(block => SetInteractable(block, true));

    protected override void DisableItems() => _tableBlocks.ForEach(block => SetInteractable(block, false));
}
