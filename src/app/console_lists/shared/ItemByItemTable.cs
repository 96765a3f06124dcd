using System.Collections;

namespace Zuno.App;

/// <summary>
/// The frame-stepped twin of a console list: it asks for a page one record at a time, each request replacing or extending
/// the data store's list, and makes a tile for each record as it comes. No console holds one; it is kept for scenes that do.
/// </summary>
public abstract class ItemByItemTable<TRecord> : MainTableAbstr
    where TRecord : class
{
    /// <summary>Set by a filter bar hidden while it held a search, so that the next check loads.</summary>
    public bool changeText;

    public int MaxCount { get; set; }

    public bool VREnabledLocal { get; set; }

    /// <summary>The table's own copies of the records shown, one per tile in screen order.</summary>
    protected abstract IList Shown { get; }

    /// <summary>The page that the console must show for a load to go on.</summary>
    protected abstract PosterWindowState PageState { get; }

    /// <summary>The table's readiness flag.</summary>
    protected abstract bool Ready { get; set; }

    /// <summary>The words before the window's index in the side steps' log lines.</summary>
    protected virtual string LeftStepWords => "LeftDownloadArtistsElement=";

    protected virtual string RightStepWords => "LastDownloadArtistsElement=";

    /// <summary>Whether every activation starts the window again at the first record, rather than only a short one.</summary>
    protected virtual bool ResetsWindowOnEnable => false;

    /// <summary>Whether a request past the list's end marks the page loaded and ends it, even with no tile made.</summary>
    protected virtual bool EndsPastTotal => false;

    /// <summary>The page's filter bar, told to hold its buttons while a load runs.</summary>
    protected virtual TableFiltersBase? Bar => null;

    protected string Tag => $"[{GetType().Name}]";

    protected bool IsOnPage => WorldUI.Instance is { TargetWindow: Window.PostersTable } hub && hub.State == PageState;

    /// <summary>Asks for the one record at that place; the reply replaces or extends the data store's list.</summary>
    protected abstract IEnumerator Request(int place);

    /// <summary>The data store's last record after a request, or nothing.</summary>
    protected abstract TRecord? LastRecord();

    protected abstract int StoredTotal();

    /// <summary>Hands a record to a tile and asks it to show it; a side step gives no place.</summary>
    protected abstract void Give(SceneObject block, TRecord record, int? place);

    protected abstract void SetTileInteractable(SceneObject block, bool interactable);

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
        if (ResetsWindowOnEnable || MaxCount >= LastDownloadArtistsElement)
        {
            RestartWindow();
        }
    }

    /// <summary>The window back on the first page's records.</summary>
    protected void RestartWindow()
    {
        IndexPageCount = 1;
        LastDownloadArtistsElement = MaxCount;
        LeftDownloadArtistsElement = 0;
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
        if (VREnabledLocal != IsVR)
        {
            return false;
        }

        var loaded = Ready && SearchText.Length == 0 && !changeText;
        if (!loaded)
        {
            Log.Info("Ok Fail Load");
        }

        return loaded;
    }

    /// <summary>What a table does after the clearing and before the first request.</summary>
    protected virtual IEnumerator BeforeRequests()
    {
        Bar?.DiSableItems.Invoke();
        yield return null;
    }

    /// <summary>What a table does when a page load ends before the page is full: its buttons work again.</summary>
    protected virtual void EndedEarly() => Bar?.EnableItems.Invoke();

    /// <summary>What a table does when every record of the page has been asked for.</summary>
    protected virtual void PageLoaded()
    {
    }

    /// <summary>What a table does when a side step has ended.</summary>
    protected virtual void SideStepEnded()
    {
    }

    protected override IEnumerator CheckData()
    {
        changeText = false;
        yield return base.CheckData();
        yield return ClearAllDataTable();
        yield return BeforeRequests();
        var earlier = MaxCount * (IndexPageCount - 1);
        for (var place = earlier + 1; place <= MaxCount * IndexPageCount; place++)
        {
            yield return Request(place);
            Total = StoredTotal();
            var record = LastRecord();
            yield return null;
            yield return null;
            Log.Info($"{Tag} indexOld={earlier}");
            if (place == Total - earlier)
            {
                DownloadingDataRoutine = null;
                Ready = true;
            }
            else if (EndsPastTotal && place > Total - earlier)
            {
                DownloadingDataRoutine = null;
                Ready = true;
                EndedEarly();
                yield break;
            }

            Log.Info($"{Tag} TargetWindow == {WorldUI.Instance?.TargetWindow} State={WorldUI.Instance?.State}");
            if (record is null || !IsOnPage)
            {
                EndedEarly();
                if (Shown.Count == 0)
                {
                    DownloadingDataRoutine = null;
                    Ready = false;
                }

                yield break;
            }

            Shown.Add(record);
            yield return CreateBlock(leftSide: false);
            if (handle is { } block)
            {
                Give(block, record, place - earlier);
            }
        }

        Total = StoredTotal();
        DownloadingDataRoutine = null;
        Ready = true;
        PageLoaded();
    }

    protected override IEnumerator Left_Side_Routine()
    {
        Log.Info($"{Tag} {LeftStepWords}{LeftDownloadArtistsElement}");
        yield return base.Left_Side_Routine();
        yield return CreateBlock(leftSide: true);
        var made = handle;
        if (Shown.Count > 0)
        {
            Shown.RemoveAt(Shown.Count - 1);
        }

        yield return DeleteBlock(_tableBlocks.Count - 1);
        yield return Request(LeftDownloadArtistsElement);
        if (LastRecord() is { } record && made is not null)
        {
            Shown.Insert(0, record);
            Give(made, record, null);
        }

        DownloadingData_LeftSide_Routine = null;
        LeftDownloadArtistsElement -= 1;
        LastDownloadArtistsElement -= 1;
        SideStepEnded();
    }

    protected override IEnumerator Right_Side_Routine()
    {
        Log.Info($"{Tag} {RightStepWords}{LastDownloadArtistsElement}");
        yield return base.Right_Side_Routine();
        LeftDownloadArtistsElement = LastDownloadArtistsElement - MaxCount;
        yield return CreateBlock(leftSide: false);
        var made = handle;
        if (Shown.Count > 0)
        {
            Shown.RemoveAt(0);
        }

        yield return DeleteBlock(0);
        yield return Request(LastDownloadArtistsElement);
        if (LastRecord() is { } record && made is not null)
        {
            Shown.Add(record);
            Give(made, record, null);
        }

        DownloadingData_RightSide_Routine = null;
        SideStepEnded();
    }

    protected override IEnumerator ClearAllDataTable()
    {
        yield return base.ClearAllDataTable();
        Shown.Clear();
    }

    protected override void DisableItems() => _tableBlocks.ForEach(block => SetTileInteractable(block, false));

    protected override void EnableItems() => _tableBlocks.ForEach(block => SetTileInteractable(block, true));
}
