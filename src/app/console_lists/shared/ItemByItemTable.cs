using System.Collections;

namespace Zuno.App;

/// <summary>
/// The frame-stepped twin of a console list: it asks for a page one record at a time, each request replacing the data
/// store's list, and makes a tile for each record as it comes. No console holds one; it is kept for scenes that do.
/// </summary>
public abstract class ItemByItemTable<TRecord> : MainTableAbstr
    where TRecord : class
{
    /// <summary>Set by a filter bar hidden while it held a search, so that the next check loads.</summary>
    public bool changeText;

    public List<TRecord> TablePosters = [];

    public int MaxCount { get; set; }

    public bool VREnabledLocal { get; set; }

    /// <summary>The page that the console must show for a load to go on.</summary>
    protected abstract PosterWindowState PageState { get; }

    /// <summary>The table's readiness flag.</summary>
    protected abstract bool Ready { get; set; }

    /// <summary>Asks for the one record at that place; the reply replaces the data store's list.</summary>
    protected abstract IEnumerator Request(int place);

    /// <summary>The data store's last record after a request, or nothing.</summary>
    protected abstract TRecord? LastRecord();

    protected abstract int StoredTotal();

    /// <summary>Hands a record to a tile and asks it to show it.</summary>
    protected abstract void Give(SceneObject block, TRecord record, int index);

    protected abstract void SetTileInteractable(SceneObject block, bool interactable);

    protected string Tag => $"[{GetType().Name}]";

    private bool IsOnPage => WorldUI.Instance is { TargetWindow: Window.PostersTable } hub && hub.State == PageState;

    public void SetNextGroup()
    {
        if (!IsVR)
        {
            return;
        }

        MaxCount = MaxCountElementsVR;
        IndexPageCount += 1;
        DownloadingDataRoutine = StartRoutine(CheckData());
    }

    public void SetPrevGroup()
    {
        if (!IsVR || IndexPageCount <= 1)
        {
            return;
        }

        MaxCount = MaxCountElementsVR;
        IndexPageCount -= 1;
        DownloadingDataRoutine = StartRoutine(CheckData());
    }

    protected void SetDefaultValues()
    {
        MaxCount = IsVR ? MaxCountElementsVR : MaxCountElements;
        IndexPageCount = 1;
        if (MaxCount >= LastDownloadArtistsElement)
        {
            LastDownloadArtistsElement = MaxCount;
            LeftDownloadArtistsElement = 0;
        }
    }

    protected override void OnEnabled()
    {
        SetDefaultValues();
        Log.Info($"{Tag} Max={MaxCount}");
        base.OnEnabled();
    }

    protected override bool FailLoad()
    {
        base.FailLoad();
        return VREnabledLocal == IsVR && Ready && SearchText.Length == 0 && !changeText;
    }

    protected override IEnumerator CheckData()
    {
        changeText = false;
        yield return base.CheckData();
        yield return ClearAllDataTable();
        TablePosters.Clear();
        yield return null;
        var first = (MaxCount * (IndexPageCount - 1)) + 1;
        var last = MaxCount * IndexPageCount;
        for (var place = first; place <= last; place++)
        {
            yield return Request(place);
            Total = StoredTotal();
            var record = LastRecord();
            yield return null;
            yield return null;
            Log.Info($"{Tag} indexOld={first - 1}");
            if (place == Total - (MaxCount * (IndexPageCount - 1)))
            {
                DownloadingDataRoutine = null;
                Ready = true;
            }

            if (record is null || !IsOnPage)
            {
                if (TablePosters.Count == 0)
                {
                    DownloadingDataRoutine = null;
                    Ready = false;
                }

                yield break;
            }

            TablePosters.Add(record);
            yield return CreateBlock(leftSide: false);
            if (handle is { } block)
            {
                Give(block, record, place - first + 1);
            }
        }

        Total = StoredTotal();
        DownloadingDataRoutine = null;
        Ready = true;
    }

    protected override IEnumerator Left_Side_Routine()
    {
        yield return base.Left_Side_Routine();
        yield return CreateBlock(leftSide: true);
        var made = handle;
        if (TablePosters.Count > 0)
        {
            TablePosters.RemoveAt(TablePosters.Count - 1);
        }

        yield return DeleteBlock(_tableBlocks.Count - 1);
        yield return Request(LeftDownloadArtistsElement);
        if (LastRecord() is { } record && made is not null)
        {
            TablePosters.Insert(0, record);
            Give(made, record, 0);
        }

        DownloadingData_LeftSide_Routine = null;
        LeftDownloadArtistsElement -= 1;
        LastDownloadArtistsElement -= 1;
    }

    protected override IEnumerator Right_Side_Routine()
    {
        yield return base.Right_Side_Routine();
        LeftDownloadArtistsElement = LastDownloadArtistsElement - MaxCount;
        yield return CreateBlock(leftSide: false);
        var made = handle;
        if (TablePosters.Count > 0)
        {
            TablePosters.RemoveAt(0);
        }

        yield return DeleteBlock(0);
        yield return Request(LastDownloadArtistsElement);
        if (LastRecord() is { } record && made is not null)
        {
            TablePosters.Add(record);
            Give(made, record, TablePosters.Count - 1);
        }

        DownloadingData_RightSide_Routine = null;
    }

    protected override IEnumerator ClearAllDataTable()
    {
        yield return base.ClearAllDataTable();
        TablePosters.Clear();
    }

    protected override void DisableItems() => _tableBlocks.ForEach(block => SetTileInteractable(block, false));

    protected override void EnableItems() => _tableBlocks.ForEach(block => SetTileInteractable(block, true));
}
