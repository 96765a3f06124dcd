namespace Zuno.App;

/// <summary>
/// The friends page: all users, or one of the activity lists, in page containers. Each action on a user asks first, sends one
/// request, and changes the tile only when the server took it.
/// </summary>
public sealed partial class UILogin_MediaConsole_Multiplayer : UILogin_MediaConsole_Content
{
    public const string ActionFailed = "That didn't go through. Check your connection and try again.";

    public Toggle tgl_Online = null!;
    public SceneObject obj_On = null!;
    public SceneObject obj_Off = null!;
    public UILogin_Multiplayer_ItemUI template_Item = null!;
    public List<MultiplayerUserData> invited = [];

    /// <summary>Who has invited the user and waits for an answer.</summary>
    public List<MultiplayerUserData> invites = [];

    private readonly FriendshipWatch _friendship = new();
    public SceneObject helper_container = null!;
    public UILogin_MediaConsole_Popup popup = null!;
    public Icon sprite_AddFriend = Icon.AccountAdd;
    public string str_add_friend = "Add user to friends? Note: The user must accept your friend invite.";
    public Icon sprite_RemoveFriend = Icon.AccountRemove;
    public string str_remove_friend = "Delete user from friends?";
    public Icon sprite_Block = Icon.Block;
    public string str_block_user = "Block user?";
    public Icon sprite_Unblock = Icon.AccountCheck;
    public string str_unblock_user = "Unblock user?";
    public Icon sprite_AcceptInvite = Icon.AccountCheck;
    public string str_accept_invite = "Accept user as friend?";
    public Icon sprite_DenyInvite = Icon.AccountRemove;
    public string str_deny_invite = "Cancel friend invite?";

    /// <summary>The activity lists come whole; only the list of all users pages at its ends.</summary>
    protected override bool PagesAtEdges => DynamicLoading && Kind == EFilterMultiplayerContent.all;

    private EFilterMultiplayerContent Kind => mainFilter?.ToLowerInvariant() switch
    {
        "blocked" => EFilterMultiplayerContent.blocked,
        "blockedme" => EFilterMultiplayerContent.blockedMe,
        "invited" => EFilterMultiplayerContent.invited,
        "invites" => EFilterMultiplayerContent.invites,
        _ => EFilterMultiplayerContent.all,
    };

    public async Task ChangeOnlineFilter(bool value)
    {
        obj_Off.SetActive(!value);
        obj_On.SetActive(value);
        await LoadInitialPosters();
    }

    public override Task<Transform[]?> AddNewPosters(bool isRight, int page, int count)
    {
        var kind = Kind;
        Func<Task<ListResponse<MultiplayerUserData>?>> request = kind == EFilterMultiplayerContent.all
            ? async () => await Server.GetAllUsers(UsersListType.all, tgl_Online.IsOn, search, page, count)
            : async () => await Server.GetUsersActivity(kind);
        return FillPages(isRight, request, kind);
    }

    protected override void SetUpList()
    {
        base.SetUpList();
        tgl_Online.Changed += value => ChangeOnlineFilter(value).Forget();
    }

    /// <summary>A request answered or sent, or a friendship ended, by someone else draws the list again, with the server's lists.</summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_friendship.IsDue && IsStarted && !isLoading)
        {
            HearRequests().Forget();
        }
    }

    private async Task HearRequests()
    {
        if (await _friendship.Changes(invited, invites, Shown()) is not { } fresh || isLoading)
        {
            return;
        }

        invited = [.. fresh.Sent];
        invites = [.. fresh.Received];
        await LoadInitialPosters();
    }

    private IEnumerable<MultiplayerUserData> Shown() =>
        parentContent.GetAllBelow<UILogin_Multiplayer_ItemUI>().Where(tile => !tile.IsDestroyed).Select(tile => tile.content);

    protected override async Task OpenList()
    {
        var sent = Server.GetUsersActivity(EFilterMultiplayerContent.invited);
        var received = Server.GetUsersActivity(EFilterMultiplayerContent.invites);
        invited = [.. (await sent)?.data ?? []];
        invites = [.. (await received)?.data ?? []];
        await base.OpenList();
    }
}
