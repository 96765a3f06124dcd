namespace Zuno.App;

/// <summary>
/// The base of every table of the media console: a row of tiles that shows a window onto one server list. It wires the
/// table's events, decides whether a reload request loads, and makes and releases the tiles; the standard table
/// (<see cref="StandardTableAsync{TRecord}"/>) fills in the requests.
/// </summary>
public abstract partial class MediaConsoleTableAsync : Component
{
    /// <summary>The table's page object, which the console shows and hides per page.</summary>
    public SceneObject Table = null!;

    public int MaxCountElements = 5;
    public int MaxCountElementsVR = 4;

    /// <summary>The catalogue key of the tile made for each record.</summary>
    public string NameBlock = "";

    public ContainerPostersComponent? containerPostersComponent;

    /// <summary>Set for a frame and a tenth of a second after a step towards that side starts; the swipe gate reads them.</summary>
    public bool isCreatingLeft;
    public bool isCreatingRight;

    /// <summary>Set by a filter bar hidden while it held a search, so that the next reload runs.</summary>
    public bool changeText;

    public readonly ConsoleEvent CheckDataEvent = new();
    public readonly ConsoleEvent EnableItemsEvent = new();
    public readonly ConsoleEvent DisableItemsEvent = new();

    /// <summary>Bound and raised by the venue tables only.</summary>
    public readonly ConsoleEvent ExitSceneEvent = new();

    /// <summary>Bound by the channels table for its re-sort without a reload.</summary>
    public readonly ConsoleEvent CustomCheckDataEvent = new();

    public int IndexPageCount;

    /// <summary>The 1-based number in the server list of the next record to the right of the window.</summary>
    public int LastElement;

    /// <summary>The 1-based number of the next record to the left of the window; 0 when there is none.</summary>
    public int LeftElement;

    public int Total;

    /// <summary>The headset mode when the table was last shown.</summary>
    public bool VREnabled;

    /// <summary>The tiles in the order shown, leftmost first; the container's children are in the same order.</summary>
    protected readonly List<SceneObject> _tableBlocks = [];

    protected TableFiltersBase? TableFilters;

    protected Routine? DownloadingData_LeftSide_Routine;
    protected Routine? DownloadingData_RightSide_Routine;

    /// <summary>The tiles, for the journeys and tests that look at a row.</summary>
    public IReadOnlyList<SceneObject> Blocks => _tableBlocks;

    public TableFiltersBase? Filters => TableFilters;

    protected static WorldUI? Hub => WorldUI.Instance;

    protected static WorldUIStates? States => WorldUI.Instance?.States;

    protected static bool IsVR => RuntimeVRLoader.Instance?.VrEnabled == true;

    protected static string SearchText => WorldUI.SearchText;

    /// <summary>The class name that starts each of the table's log lines.</summary>
    protected string Tag => $"[{GetType().Name}]";

    /// <summary>Takes the filter snapshots, finds the filter bar and binds the table's events afresh; safe to repeat.</summary>
    public MediaConsoleTableAsync InitTable()
    {
        changeText = false;
        TakeSnapshots();
        TableFilters ??= Owner.Get<TableFiltersBase>();
        CheckDataEvent.RemoveAllListeners();
        EnableItemsEvent.RemoveAllListeners();
        DisableItemsEvent.RemoveAllListeners();
        CheckDataEvent.AddListener(CheckDataRoutine);
        EnableItemsEvent.AddListener(EnableItems);
        DisableItemsEvent.AddListener(DisableItems);
        Log.Info("[MediaConsoleTableAsync] Init complete...");
        if (containerPostersComponent is { } container)
        {
            container.SwipeLeftEvent.RemoveAllListeners();
            container.SwipeRightEvent.RemoveAllListeners();
            container.SwipeLeftEvent.AddListener(AddPostersLeftTask);
            container.SwipeRightEvent.AddListener(AddPostersRightTask);
        }

        return this;
    }

    /// <summary>Switches the filter bar's buttons back on.</summary>
    public void EnableItemsButton()
    {
        if (TableFilters is null)
        {
            Log.Info("[MediaConsoleTableAsync] ERROR EnableItemsButton");
            return;
        }

        Log.Info("[MediaConsoleTableAsync] EnableItemsButton");
        TableFilters.EnableItems.Invoke();
    }

    /// <summary>Makes the table start from its start-up state when it is next shown.</summary>
    public void SetupStartup(bool active) => TableFilters?.StartupTableState = active;

    /// <summary>The next page in the headset view.</summary>
    public virtual void SetNextGroup()
    {
    }

    public virtual void SetPrevGroup()
    {
    }

    public virtual void SetActivePopUp(bool isActive)
    {
    }

    public virtual void SetActiveLoadingCircle(bool isActive)
    {
    }

    protected override void OnCreated()
    {
        Log.Info($"{Tag} Awake");
        InitTable();
    }

    protected override void OnEnabled()
    {
        VREnabled = IsVR;
        DownloadingData_LeftSide_Routine = null;
        DownloadingData_RightSide_Routine = null;
    }

    protected override void OnDisabled()
    {
        Hub?.GetKeyboard()?.ClearKeyboard();
        Log.Info($"{Tag} OnDisable");
    }

    protected virtual void DisableItems()
    {
    }

    protected virtual void EnableItems()
    {
    }

    /// <summary>True keeps the table as it is: only a search or a change of the headset mode reloads it.</summary>
    protected virtual bool FailLoad()
    {
        Log.Info("[MediaConsoleTableAsync] FailLoad [1]");
        if (SearchText.Length > 0)
        {
            return false;
        }

        Log.Info("[MediaConsoleTableAsync] FailLoad [2]");
        if (VREnabled == IsVR)
        {
            return true;
        }

        Log.Info("[MediaConsoleTableAsync] FailLoad [3]");
        return false;
    }

    /// <summary>Starts the page load and returns at once.</summary>
    protected virtual void CheckDataAsync() => BaseCheckDataAsync().Forget();

    /// <summary>The part of every load that frees the covers of released tiles and reads the person type afresh.</summary>
    protected async Task BaseCheckDataAsync()
    {
        Log.Info("[MediaConsoleTableAsync] CheckData");
        await Wait.NextFrame;
        AssetCatalogue.FreeUnused();
        Hub?.CalculateTypePerson();
    }

    private void CheckDataRoutine()
    {
        isCreatingLeft = false;
        isCreatingRight = false;
        DownloadingData_LeftSide_Routine = null;
        DownloadingData_RightSide_Routine = null;
        if (SearchText.Length > 0)
        {
            Log.Info("Update Search");
        }

        Log.Info("[MediaConsoleTableAsync] 0");
        CompareSnapshots();
        Log.Info("[MediaConsoleTableAsync] 4");
        if (!FailLoad())
        {
            CheckDataAsync();
        }
    }
}
