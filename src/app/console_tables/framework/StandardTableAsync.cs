namespace Zuno.App;

/// <summary>
/// The standard paged table: page loads, swipe steps and headset pages over one list of the data store. A table names its
/// page, its readiness flag, its request, its list and how a tile shows a record.
/// </summary>
/// <remarks>
/// Each load and each step carries the number of the load it belongs to, and its results are dropped once a newer load
/// has begun, so that two overlapping loads never fill the row twice. A step changes the row only when its record came:
/// a failed step leaves the tiles, the window and the counters as they were, and the next swipe may try again.
/// </remarks>
public abstract partial class StandardTableAsync<TRecord> : MediaConsoleTableAsync
    where TRecord : class
{
    /// <summary>The page size in force.</summary>
    public int MaxCount;

    /// <summary>The data store's window onto the list, read again after every request; tile i shows entry i.</summary>
    public List<TRecord> Contents = [];

    private int load;

    /// <summary>The page that <see cref="WorldUI.State"/> must show for the table to load.</summary>
    protected abstract PosterWindowState PageState { get; }

    /// <summary>The table's flag among the console's readiness flags.</summary>
    protected abstract bool Ready { get; set; }

    /// <summary>Asks the server for records, and answers whether the reply carried any.</summary>
    protected abstract Task<bool> RequestAsync(int count, int page, string search, PostresScrollType scrollType);

    /// <summary>The data store's window list and total for the table's filters.</summary>
    protected abstract List<TRecord> WindowList();

    protected abstract int WindowTotal();

    /// <summary>Hands a record to the tile of a block: its cover request, its entrance and its like mark come with it.</summary>
    protected abstract void SetupInfoElement(SceneObject block, TRecord record, int index);

    /// <summary>Makes the buttons of a tile react or not.</summary>
    protected abstract void SetTileInteractable(SceneObject block, bool interactable);

    /// <summary>Stores the hub's values of the filters the table watches, and answers whether any had changed.</summary>
    protected virtual bool TakeWatchedFilters() => false;

    /// <summary>The page size for the mode; a fresh window, or one asked for, starts again at the first record.</summary>
    public void SetDefaultValues(bool filterChange)
    {
        MaxCount = IsVR ? MaxCountElementsVR : MaxCountElements;
        IndexPageCount = 1;
        if (filterChange || LastElement <= MaxCount)
        {
            ResetWindow();
        }
    }

    public override void SetNextGroup()
    {
        if (!IsVR)
        {
            return;
        }

        MaxCount = MaxCountElementsVR;
        IndexPageCount += 1;
        LoadPageAsync(keepPage: true).Forget();
    }

    public override void SetPrevGroup()
    {
        if (!IsVR || IndexPageCount <= 1)
        {
            return;
        }

        IndexPageCount -= 1;
        MaxCount = MaxCountElementsVR;
        LoadPageAsync(keepPage: true).Forget();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (States is not null)
        {
            Ready = false;
        }
    }

    protected override void OnEnabled()
    {
        SetDefaultValues(false);
        Log.Info($"{Tag} Max={MaxCount}");
        base.OnEnabled();
    }

    protected override bool FailLoad()
    {
        base.FailLoad();
        return !IsVR && Ready && SearchText.Length == 0 && !changeText;
    }

    protected override void CheckDataAsync() => LoadPageAsync().Forget();

    protected override void EnableItems() => _tableBlocks.ForEach(block => SetTileInteractable(block, true));

    protected override void DisableItems() => _tableBlocks.ForEach(block => SetTileInteractable(block, false));

    /// <summary>Whether the load of that number is still the newest, and the console still shows the table's page.</summary>
    protected bool IsCurrent(int loadNumber) => loadNumber == load && IsOnPage();

    private bool IsOnPage() => Hub is { } hub && hub.State == PageState && hub.TargetWindow == Window.PostersTable;

    private void ResetWindow()
    {
        LastElement = MaxCount + 1;
        LeftElement = 0;
    }
}
