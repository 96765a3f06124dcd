namespace Zuno.App;

/// <summary>
/// The console's venues: the landscape venues page and the portrait main page's venue row. With an empty search the venue
/// the user stands in comes first, and is left out of the rest of the list; a search shows the server's reply as it is.
/// Its exit event changes rooms, for every venue and place tile of its orientation.
/// </summary>
public sealed partial class VenuesTableAdrScrollAsync : MediaConsoleTableAsync
{
    public SceneObject? PupUp;
    public SceneObject? LoadingCircle;

    /// <summary>What the row shows instead of tiles: that it loads, that there are none, or that they could not be had.</summary>
    public ListStatus? Status;

    /// <summary>The venues of the tiles, in tile order.</summary>
    public List<DoorContent> Contents = [];

    public VenuesMainFilter OldMainFilter;
    public VenuesDownFilter OldDownFilter;

    /// <summary>The page size in force.</summary>
    public int MaxCount;

    /// <summary>Where the current room's venue was met in the server's order; -1 until it was.</summary>
    public int BadIndex = -1;

    /// <summary>Each tile's place in the server's order, 0 for the pinned venue of the current room.</summary>
    private readonly List<int> _positions = [];

    private int _load;

    /// <summary>
    /// Bound when the table is made, rather than when it is first shown, so that a tile of another page raises an event that
    /// someone hears even if this page was never opened.
    /// </summary>
    public VenuesTableAdrScrollAsync() => ExitSceneEvent.AddListener(OnExitScene);

    private const string Prefix = "[VenuesTableAdrScrollAsync]";

    private static string CurrentRoomId => GameSystem.Scenes_v2.CurentRoomInternalId ?? "";

    /// <summary>Whether the current room's venue leads the list, as it does without a search.</summary>
    private static bool PinsCurrentRoom => SearchText.Length == 0;

    public void SetDefaultValues(bool filterChange)
    {
        MaxCount = IsVR ? MaxCountElementsVR : MaxCountElements;
        IndexPageCount = 1;
        if (filterChange || MaxCount >= LastElement)
        {
            (LastElement, LeftElement) = (MaxCount + 1, 0);
        }
    }

    public override void SetNextGroup()
    {
        if (IsVR)
        {
            MaxCount = MaxCountElementsVR;
            IndexPageCount += 1;
            CheckDataAsync();
        }
    }

    public override void SetPrevGroup()
    {
        if (IsVR && IndexPageCount > 1)
        {
            IndexPageCount -= 1;
            MaxCount = MaxCountElementsVR;
            CheckDataAsync();
        }
    }

    /// <summary>Loads the row again, as its retry button asks.</summary>
    public void Reload()
    {
        SetupEnable(false);
        CheckDataEvent.Invoke();
    }

    public override void SetActivePopUp(bool isActive) => SetShown(PupUp, isActive);

    public override void SetActiveLoadingCircle(bool isActive) => SetShown(LoadingCircle, isActive);

    /// <summary>Marks the page loaded, or not: the venues page's flag, or the main page's for its venue row.</summary>
    public void SetupEnable(bool value) => VenuePageFlag.Set(value);

    protected override void OnCreated()
    {
        base.OnCreated();
        SetupEnable(false);
        BadIndex = -1;
        Log.Info($"{Prefix} AWAKE");
    }

    protected override void OnEnabled()
    {
        SetDefaultValues(false);
        Log.Info($"{Prefix} Max={MaxCount}");
        base.OnEnabled();
    }

    protected override void DisableItems() => SetTilesInteractable(false);

    protected override void EnableItems() => SetTilesInteractable(true);

    protected override bool FailLoad()
    {
        base.FailLoad();
        if (IsVR)
        {
            return false;
        }

        Log.Info($"{Prefix} FailLoad [0]");
        // Only a page that holds a venue row shows its failure.
        if (ConsolePageTable.RowFlag(Hub?.Tab, ConsoleRowKind.Venues) is null)
        {
            return false;
        }

        Log.Info($"<color=aqua>PosterWindowTab.{Hub?.Tab} {Owner.Name}</color>");

        return VenuePageFlag.Get() == true && SearchText.Length == 0 && !changeText;
    }

    protected override void CheckDataAsync() => LoadAsync().Forget();

    private static void SetShown(SceneObject? target, bool isShown)
    {
        if (target is not null && target.Active != isShown)
        {
            target.SetActive(isShown);
        }
    }

    private void OnExitScene()
    {
        if (WorldUI.Instance is { } hub)
        {
            VenueExitFlow.Start(hub.IdBuyDoor, hub.RoomInternalIdBuy, "[VenuesTableADrScrollAsync]");
        }
    }

    private void SetTilesInteractable(bool isOn)
    {
        foreach (var block in _tableBlocks)
        {
            block.Get<VenuesItemController>()?.PosterBtnUI?.Interactable = isOn;
        }
    }
}
