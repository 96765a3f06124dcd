namespace Zuno.App;

/// <summary>
/// The older, frame-stepped venues table: the same order as the console's venues page, the current room's venue first and
/// the server's venues without it, but asked for one venue per request. No console reaches it; it acts only where a scene
/// holds it, with its own search control and its own leave-and-enter flow.
/// </summary>
public sealed partial class VenuesTableAdrScroll : MainTableAbstr
{
    /// <summary>The page counts as loaded.</summary>
    public static bool EnableTable { get => Held.EnableTable; set => Held.EnableTable = value; }

    /// <summary>The room to enter and the room being left, for this table's exit flow.</summary>
    public static string idBuyDoor { get => Held.idBuyDoor; set => Held.idBuyDoor = value; }
    public static string roomInternalIdBuy { get => Held.roomInternalIdBuy; set => Held.roomInternalIdBuy = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public bool EnableTable { get; set; }

        public string idBuyDoor { get; set; } = "";

        public string roomInternalIdBuy { get; set; } = "";
    }

    public List<DoorContent> TablePosters = [];
    public VenuesPopUpAdrScroll? VenuesPopUpAdrScroll;

    /// <summary>Set by a search, so that the next check loads.</summary>
    public bool changeText;

    public Button? SearchUI;
    public GazeTrigger? Search;
    public Label? Search_Text;

    public readonly ConsoleEvent ExitSceneEvent = new();

    /// <summary>The current room's place in the server's order, once met; 0 until then.</summary>
    public int badIndex;

    /// <summary>The page size.</summary>
    public int MaxCount;

    /// <summary>The server positions a page covers: in the headset the pinned venue takes one of its places.</summary>
    public int maxCount;

    /// <summary>The server's room list, handed to every tile filled, so that its counter and badge see it.</summary>
    public DataRoom[] DataRooms = [];

    public bool UpdateDataRoomsState;

    private const string Tag = "[VenuesTableAdrScroll]";

    public void MoveMenu()
    {
        EnableTable = false;
        TableFiltersBase.OpenSearchKeyboard(DisableItemsEvent.Invoke);
    }

    public void SetNextGroup()
    {
        if (IsVR)
        {
            IndexPageCount += 1;
            DownloadingDataRoutine = GameSystem.StartMainRoutine(CheckData());
        }
    }

    /// <summary>The page before; the first page is as far back as it goes, so that no position below the first is asked for.</summary>
    public void SetPrevGroup()
    {
        if (IsVR && IndexPageCount > 1)
        {
            IndexPageCount -= 1;
            DownloadingDataRoutine = GameSystem.StartMainRoutine(CheckData());
        }
    }

    protected override void OnCreated()
    {
        Log.Info($"{Tag} Awake");
        base.OnCreated();
        (UpdateDataRoomsState, EnableTable) = (false, false);
        ExitSceneEvent.AddListener(() => VenueExitFlow.Start(idBuyDoor, roomInternalIdBuy, "[VenuesTableADrScroll]"));
        SearchUI?.Clicked += MoveMenu;
        Search?.AddOnClickListener(MoveMenu);
    }

    protected override void OnEnabled()
    {
        MaxCount = IsVR ? MaxCountElementsVR : MaxCountElements;
        maxCount = IsVR ? MaxCount - 1 : MaxCount;
        IndexPageCount = 1;
        if (MaxCount >= LastDownloadArtistsElement)
        {
            (LastDownloadArtistsElement, LeftDownloadArtistsElement) = (MaxCount, 0);
        }

        Log.Info($"{Tag} Max={MaxCount}");
        if (MultiplayerSettings.Instance.useMultiplayer)
        {
            StartRoutine(GameSystem.ServerCommunication.GetAllUsersRoomMultiplayer(reply =>
            {
                DataRooms = reply?.data ?? [];
                UpdateDataRoomsState = true;
            }));
        }
        else
        {
            DataRooms = [];
        }

        base.OnEnabled();
    }

    protected override bool FailLoad()
    {
        base.FailLoad();
        if (IsVR)
        {
            return false;
        }

        return EnableTable && SearchText.Length == 0 && !changeText;
    }

    protected override void DisableItems() => SetTiles(false);

    protected override void EnableItems() => SetTiles(true);

    /// <summary>The tiles' buttons and the search button, on or off together.</summary>
    private void SetTiles(bool isOn)
    {
        foreach (var block in _tableBlocks)
        {
            block.Get<VenuesItemController>()?.PosterBtnUI?.Interactable = isOn;
        }

        SearchUI?.Interactable = isOn;
    }
}
