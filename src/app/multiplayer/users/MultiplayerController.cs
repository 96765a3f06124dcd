namespace Zuno.App;

/// <summary>
/// The users page of the room's console: rows of user tiles in a vertical scroll view. The first load brings
/// <see cref="RowCount"/> rows; a pull past either end brings one row more from the server and drops one at the other end,
/// so only a window of rows exists at a time. There is one table per orientation.
/// </summary>
public sealed partial class MultiplayerController : Component
{
    public const string NameKeyUserElementLandscapeDefault = "userElementLand";
    public const string NameKeyUserElementPortraitDefault = "userElementPort";
    public const string NameKeyUserBlockLandscapeDefault = "userBlockLand";
    public const string NameKeyUserBlockPortraitDefault = "userBlockPort";

    /// <summary>The page's root, shown only on the users page.</summary>
    public SceneObject Table = null!;

    /// <summary>Tiles per row, and the size of the page that a swipe fetches.</summary>
    public int ColumnCount = 8;

    /// <summary>Rows of the first load.</summary>
    public int RowCount = 4;

    public MultiplayerScrollController? multiplayerScroll;

    /// <summary>The parent of the rows: the scroll view's content.</summary>
    public SceneObject content = null!;

    /// <summary>The group of the visibility marks.</summary>
    public SceneObject? statusObj;

    /// <summary>Says that the list is loading, empty or failed.</summary>
    public ListStatus? Status;

    public List<MultiplayerUserData> usersDataList = [];
    public List<SceneObject> usersBlocks = [];
    public List<SceneObject> usersElements = [];

    /// <summary>The marks of the user's own visibility: public, private, friends.</summary>
    public List<SceneObject> statusUser = [];

    public List<MultiplayerUserData> usersInvited = [];
    public List<MultiplayerUserData> usersInvites = [];
    public List<MultiplayerUserData> usersBlocked = [];

    public bool isCreatingBlockDown;
    public bool isCreatingBlockUp;

    public string NameKeyUserElementLandscape = NameKeyUserElementLandscapeDefault;
    public string NameKeyUserElementPortrait = NameKeyUserElementPortraitDefault;
    public string NameKeyUserBlockLandscape = NameKeyUserBlockLandscapeDefault;
    public string NameKeyUserBlockPortrait = NameKeyUserBlockPortraitDefault;

    public readonly ConsoleEvent EnableItemsEvent = new();
    public readonly ConsoleEvent DisableItemsEvent = new();

    /// <summary>Index in <see cref="usersDataList"/> of the next user to place.</summary>
    public int CountLoadUser;

    public Routine? DownloadingDataDownBlockRoutine;
    public Routine? DownloadingDataUpBlockRoutine;

    /// <summary>The page (of <see cref="ColumnCount"/> users) that the bottom row shows.</summary>
    public int Page;

    /// <summary>Pages dropped from the top; the top row shows page <see cref="DeletePage"/> + 1.</summary>
    public int DeletePage;

    /// <summary>Counts the reloads, so that the work of an earlier one adds nothing to the table of a later one.</summary>
    private int _generation;

    private readonly FriendshipWatch _friendship = new();

    private static WorldUI? Hub => WorldUI.Instance;

    private static ManagerServerCommunication Server => GameSystem.ServerCommunication;

    private static bool IsPortrait => GUI_ViewComponent.ScreenOrientationApp == GUI_ViewComponent.PortraitOrientation;

    private string ElementKey => IsPortrait ? NameKeyUserElementPortrait : NameKeyUserElementLandscape;

    private string BlockKey => IsPortrait ? NameKeyUserBlockPortrait : NameKeyUserBlockLandscape;

    private static UsersListType ListType => Hub?.MultiplayerUsersListType ?? UsersListType.all;

    private static MultiplayerMainFilter MainFilter => Hub?.MultiplayerMainFilter ?? MultiplayerMainFilter.All;

    private static string OnlineText => Hub?.OnlineUsers == true ? "true" : "false";

    public void UpdateMultiplayerTable()
    {
        Log.Info("[MultiplayerController] UpdateMultiplayerTable");
        LoadTableAsync().Forget();
    }

    public void EnableItems() => usersElements.ForEach(tile => tile.SetActive(true));

    public void DisableItems() => usersElements.ForEach(tile => tile.SetActive(false));

    protected override void OnCreated()
    {
        EnableItemsEvent.AddListener(EnableItems);
        DisableItemsEvent.AddListener(DisableItems);
        multiplayerScroll?.SwipeUpEvent.AddListener(Add_Block_Up);
        multiplayerScroll?.SwipeDownEvent.AddListener(Add_Block_Down);
        if (Hub is { } hub)
        {
            hub.MultiplayerNextFilter = false;
            hub.OnlineUsers = false;
        }

        Page = RowCount;
        DeletePage = 0;
    }

    protected override void OnStart() => TakeSocialLists().Forget();

    protected override void OnUpdate()
    {
        if (_friendship.IsDue && Hub?.States.MultiplayerTableEnable == true)
        {
            HearRequests().Forget();
        }
    }

    /// <summary>A request answered or sent, or a friendship ended, by someone else draws the table again, with the server's lists.</summary>
    private async Task HearRequests()
    {
        var generation = _generation;
        if (await _friendship.Changes(usersInvited, usersInvites, usersDataList) is not { } fresh || generation != _generation)
        {
            return;
        }

        var data = GameSystem.Data;
        data.SetInvitedUsersMultiplayer(fresh.Sent, fresh.Sent.Length);
        data.SetInvitesUsersMultiplayer(fresh.Received, fresh.Received.Length);
        usersInvited = data.GetAllInvitedUsersMultiplayer();
        usersInvites = data.GetAllInvitesUsersMultiplayer();
        UpdateMultiplayerTable();
    }

    /// <summary>Leaving the users page gives every tile and row back, tiles first, one a frame.</summary>
    protected override void OnDisabled()
    {
        _generation++;
        DeleteAllBlocks().Forget();
    }

    private async Task TakeSocialLists()
    {
        await Task.WhenAll(Server.GetInvitedUsers(), Server.GetInvitesUsers(), Server.GetBlockedUsers());
        var data = GameSystem.Data;
        usersInvited = data.GetAllInvitedUsersMultiplayer();
        usersInvites = data.GetAllInvitesUsersMultiplayer();
        usersBlocked = data.GetAllBlockedUsersMultiplayer();
    }

    private Task<GetMultiplayerAllUsersData?> FetchPage(int count, int page, MultiplayerScrollType direction) =>
        Server.GetMultiplayerUsersAsync(count, page, ListType, direction, OnlineText, WorldUI.SearchText, MainFilter);
}
