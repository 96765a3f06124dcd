namespace Zuno.App;

/// <summary>
/// The base of the console's detail windows that list items below their header: the channel and the artist windows.
/// It owns the item blocks, which items are on screen, and the one page load or one-item step that may run at a time.
/// </summary>
public abstract partial class ControllerDetailBase : Component
{
    private const string Tag = "[ControllerDetailChannelBase]";

    /// <summary>The window's object, which the console's window follower shows while its window is the target.</summary>
    public SceneObject? ThisDetailObj;

    /// <summary>The catalogue key of the item block.</summary>
    public string NameBlock = "";

    /// <summary>The item blocks in screen order, left to right.</summary>
    public List<SceneObject> _tableBlocks = [];

    public ContainerPostersComponent? containerPostersComponent;

    public bool isCreatingLeft;
    public bool isCreatingRight;

    public readonly ConsoleEvent EnableEvent = new();
    public readonly ConsoleEvent EnableItemsEvent = new();
    public readonly ConsoleEvent DisableItemsEvent = new();
    public readonly ConsoleEvent LoadingDataEvent = new();

    public Routine? DownloadingPostersRoutine;
    public Routine? DownloadingDataRoutine;
    public Routine? DownloadingData_LeftSide_Routine;
    public Routine? DownloadingData_RightSide_Routine;

    /// <summary>The number of the last item on screen, from 1.</summary>
    public int LastDownloadElement;

    /// <summary>The number of items before the first one on screen.</summary>
    public int LeftDownloadElement;

    public int Total;
    public bool VREnabled;

    /// <summary>The page from 1, for whole-page paging in the headset.</summary>
    public int IndexPageCount = 1;

    /// <summary>How many items a page holds on the flat screen and in the headset, and in the mode the window opened in.</summary>
    public int MaxCountElements = 6;
    public int MaxCountElementsVR = 4;
    public int MaxCount;

    /// <summary>The look of the strip while it loads, and when it has nothing or failed.</summary>
    public ListStatus? Status;

    protected static bool IsVR => RuntimeVRLoader.Instance?.VrEnabled == true;

    protected static WorldUI? Hub => WorldUI.Instance;

    /// <summary>Runs the window's enable step now, for callers that open it before the follower shows it.</summary>
    public void LazyEnable()
    {
        Log.Info($"{Tag} LazyEnable start...");
        EnableStep();
    }

    /// <summary>A hook for when the console marks the list loaded.</summary>
    public virtual void EnableItemsButton()
    {
    }

    public virtual void Init() => Log.Info($"{Tag} Init start...");

    /// <summary>Takes the window's content: a load already running for this strip is stopped first.</summary>
    public virtual void SetContent()
    {
        Log.Info($"{Tag} SetContent start... ID: {Hub?.DetailChannelContent._id}");
        StopAll();
        Init();
    }

    public virtual void EnableItems()
    {
        Log.Info($"{Tag} EnableItems");
        SetItemsClickable(true);
    }

    public virtual void DisableItems()
    {
        Log.Info($"{Tag} DisableItems");
        SetItemsClickable(false);
    }

    public virtual void SetNextGroup()
    {
    }

    public virtual void SetPrevGroup()
    {
    }

    /// <summary>Starts a load of the page, unless one runs and nothing has changed that calls for another.</summary>
    public void LoadingData_Routine()
    {
        isCreatingLeft = false;
        isCreatingRight = false;
        DownloadingData_LeftSide_Routine = null;
        DownloadingData_RightSide_Routine = null;
        if (FailLoad())
        {
            Log.Info("ControllerDetailChannelBase] FailLoad RETURN...");
            return;
        }

        DownloadingDataRoutine?.Stop();
        DownloadingDataRoutine = GameSystem.StartMainRoutine(Routine.FromTask(CheckData));
    }

    public bool FailLoad()
    {
        var running = DownloadingPostersRoutine is not null || DownloadingDataRoutine is not null;
        var vr = IsVR;
        if (running && string.IsNullOrEmpty(WorldUI.SearchText) && VREnabled == vr)
        {
            Log.Info($"{Tag} FailLoad - TRUE: DP={DownloadingPostersRoutine is not null}, DD={DownloadingDataRoutine is not null}, VR={vr}");
            return true;
        }

        return false;
    }

    public void Add_Left_Side()
    {
        if (IsBusy || LeftDownloadElement <= 0)
        {
            return;
        }

        Log.Info($"{Tag} Add_Left_Side - LeftDownloadElement={LeftDownloadElement} / Total={Total}");
        DownloadingData_LeftSide_Routine = GameSystem.StartMainRoutine(Routine.FromTask(Left_Side_Routine));
    }

    public void Add_Right_Side()
    {
        if (IsBusy || LastDownloadElement >= Total)
        {
            return;
        }

        Log.Info($"{Tag} Add_Right_Side - LastDownloadElement={LastDownloadElement} / Total={Total}");
        DownloadingData_RightSide_Routine = GameSystem.StartMainRoutine(Routine.FromTask(Right_Side_Routine));
    }

    /// <summary>Shows the console's keyboard, and the window's tiles cannot be pressed while it is up.</summary>
    protected static void OpenSearch(ControllerDetailBase? window)
    {
        Hub?.GetKeyboard()?.ActivateKeyboard(false, false);
        window?.DisableItemsEvent.Invoke();
    }

    /// <summary>Both sides of a strip step together; nothing else may run meanwhile.</summary>
    protected bool IsBusy => DownloadingData_LeftSide_Routine is not null || DownloadingData_RightSide_Routine is not null
        || DownloadingDataRoutine is not null;

    /// <summary>The window's enable step: the strip starts again at its first page, sized for the mode it opens in.</summary>
    protected virtual void EnableStep()
    {
        Log.Info($"{Tag} OnEnable start...");
        VREnabled = IsVR;
        MaxCount = VREnabled ? MaxCountElementsVR : MaxCountElements;
        IndexPageCount = 1;
        LastDownloadElement = MaxCount;
        LeftDownloadElement = 0;
    }

    /// <summary>Lets the strip's tiles be pressed, or holds them back while the keyboard is up.</summary>
    protected virtual void SetItemsClickable(bool clickable)
    {
        foreach (var tile in _tableBlocks.Select(TileOf<DetailItemTile>))
        {
            tile?.PosterBtnUI?.Interactable = clickable;
            tile?.likeNewUI?.Interactable = clickable;
        }
    }

    /// <summary>The strip's look once a load has ended: empty, or out of the way of the tiles.</summary>
    protected void ShowStatus(int shown)
    {
        if (shown == 0)
        {
            Status?.ShowEmpty();
        }
        else
        {
            Status?.Hide();
        }
    }

    /// <summary>Loads one page into the strip.</summary>
    protected virtual async Task CheckData(CancellationToken stop) => await Wait.NextFrame;

    /// <summary>The first 0.1 s of a step to the left; the subclasses step after it.</summary>
    protected virtual async Task Left_Side_Routine(CancellationToken stop)
    {
        isCreatingLeft = true;
        Log.Info($"{Tag} LeftDownloadArtistsElement={LeftDownloadElement}");
        await Wait.Seconds(0.1f);
        isCreatingLeft = false;
    }

    protected virtual async Task Right_Side_Routine(CancellationToken stop)
    {
        isCreatingRight = true;
        Log.Info($"{Tag} LastDownloadArtistsElement={LastDownloadElement} LeftDownloadElement={LeftDownloadElement}");
        await Wait.Seconds(0.1f);
        isCreatingRight = false;
    }

    protected override void OnCreated()
    {
        Log.Info($"{Tag} Awake start...");
        EnableEvent.AddListener(SetContent);
        EnableItemsEvent.AddListener(EnableItems);
        DisableItemsEvent.AddListener(DisableItems);
        LoadingDataEvent.AddListener(LoadingData_Routine);
        containerPostersComponent?.SwipeLeftEvent.AddListener(Add_Left_Side);
        containerPostersComponent?.SwipeRightEvent.AddListener(Add_Right_Side);
    }

    protected override void OnEnabled() => EnableStep();

    /// <summary>A hidden window stops what it was loading; it loads again when it is shown.</summary>
    protected override void OnDisabled() => StopAll();

    /// <summary>Stops the loads and steps that run, so that no two ever fill one strip.</summary>
    protected void StopAll()
    {
        foreach (var routine in new[] { DownloadingPostersRoutine, DownloadingDataRoutine, DownloadingData_LeftSide_Routine, DownloadingData_RightSide_Routine })
        {
            routine?.Stop();
        }

        (DownloadingPostersRoutine, DownloadingDataRoutine, DownloadingData_LeftSide_Routine, DownloadingData_RightSide_Routine) = (null, null, null, null);
        (isCreatingLeft, isCreatingRight) = (false, false);
    }
}
