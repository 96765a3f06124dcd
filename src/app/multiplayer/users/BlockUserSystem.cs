namespace Zuno.App;

/// <summary>
/// One user of the users table: picture, name, online mark and visibility badge, and the actions that fit the table's
/// filter. Every frame it sets which of its parts show, from its user and the console's filter.
/// </summary>
public sealed partial class BlockUserSystem : Component
{
    /// <summary>Brings the tile in when the table fires "TCreate".</summary>
    public TileMotion? Animator;
    public Label nameUserText = null!;
    public SceneObject onlineObject = null!;
    public Button addFriendsButton = null!;
    public Button blockButton = null!;
    public Button unblockButton = null!;
    public Button deleteFriendsButton = null!;
    public Button acceptInvitesButton = null!;
    public SceneObject waitInviteObject = null!;

    /// <summary>The pending mark's words: an invitation sent waits, one received asks for an answer.</summary>
    public Label? waitInviteText;

    /// <summary>Holds the visibility badges, hidden while the pending mark stands in their place.</summary>
    public SceneObject? visibilityMarks;
    public Button removeInviteFriendsButton = null!;
    public Button kikUserButton = null!;
    public Image avatarImg = null!;
    public Box? fonImg;

    /// <summary>Marks the user while they are heard talking in the room, as the room's voice tells.</summary>
    public SceneObject? speakingObject;

    public MultiplayerUserData? content;

    /// <summary>The visibility badges: public, private, friends.</summary>
    public List<SceneObject> statusList = [];

    public event Action? updateImage;
    public event Action? updateUserName;
    public event Action? updateStatus;

    public const string SentMark = "Pending";
    public const string ReceivedMark = "Invites you";

    private static readonly string[] Statuses = ["public", "private", "friends"];

    private CancellationTokenSource? _destroyed;
    private bool _faded;

    public static Texture? DefaultImage => ResourcesComponent.Textures.DefaultMultiplayerUserAvatarImg;

    public Texture? ImageView
    {
        get => avatarImg.Texture;
        set => avatarImg.Texture = value ?? DefaultImage;
    }

    public Texture? ContentImage => content is null ? DefaultImage : content.ImageTexture ?? DefaultImage;

    /// <summary>The users table of the orientation in force, whose lists the tile reads and changes.</summary>
    private static MultiplayerController? Table => WorldUI.Instance?.GetMultiplayerTable();

    public void UpdateDataImageFunc() => updateImage?.Invoke();

    public void UpdateDataUserNameFunc() => updateUserName?.Invoke();

    public void UpdateDataStatusFunc() => updateStatus?.Invoke();

    public void UpdateDataFunc()
    {
        UpdateDataImageFunc();
        UpdateDataUserNameFunc();
        UpdateDataStatusFunc();
    }

    protected override void OnCreated()
    {
        addFriendsButton.Clicked += AddFriendsFunc;
        deleteFriendsButton.Clicked += DeleteFriendsFunc;
        removeInviteFriendsButton.Clicked += RemoveInviteFriendsFunc;
        acceptInvitesButton.Clicked += AcceptInvitesFunc;
        blockButton.Clicked += BlockUserFunc;
        unblockButton.Clicked += UnBlockUserFunc;
        kikUserButton.Clicked += KikUserFunc;
        updateImage += () => DownloadPicture().Forget();
        updateUserName += () => ChatText.Show(nameUserText, content?.userName);
        updateStatus += ShowBadge;
    }

    protected override void OnDestroyed()
    {
        _destroyed?.Cancel();
        _destroyed?.Dispose();
    }

    protected override void OnUpdate()
    {
        if (content is not { } user || WorldUI.Instance is not { } hub)
        {
            return;
        }

        var filter = hub.MultiplayerMainFilter;
        var all = filter == MultiplayerMainFilter.All;
        var stranger = !user.isFriend;
        var sent = stranger && Holds(Table?.usersInvited, user);
        var received = stranger && Holds(Table?.usersInvites, user);
        var pending = (sent || received) && filter != MultiplayerMainFilter.Invites;

        // One who waits for an answer is not asked again; one who asked may be taken on where they are met, in the place of
        // the invitation, and turned down among the invites.
        var answerable = received && all;
        blockButton.Owner.SetActive(all);
        unblockButton.Owner.SetActive(filter == MultiplayerMainFilter.Blocked);
        onlineObject.SetActive(user.online);
        addFriendsButton.Owner.SetActive(stranger && all && !sent && !received);
        acceptInvitesButton.Owner.SetActive(stranger && (filter == MultiplayerMainFilter.Invites || answerable));
        kikUserButton.Owner.SetActive(user.online && MultiplayerSettings.Instance.isModerator && all);
        waitInviteObject.SetActive(pending);
        ShowPendingWords(received);
        visibilityMarks?.SetActive(!pending);
        removeInviteFriendsButton.Owner.SetActive(filter is MultiplayerMainFilter.Invites or MultiplayerMainFilter.Invited);
        deleteFriendsButton.Owner.SetActive(all && hub.MultiplayerUsersListType == UsersListType.onlyFriends);
        speakingObject?.SetActive(!_faded && NetworkVoiceManager.IsTalking(user._id));
        if (ImageView != ContentImage)
        {
            ImageView = ContentImage;
        }
    }

    private void ShowPendingWords(bool received)
    {
        var words = received ? ReceivedMark : SentMark;
        if (waitInviteText is { } text && text.Text != words)
        {
            text.Text = words;
        }
    }

    private static bool Holds(List<MultiplayerUserData>? list, MultiplayerUserData user) =>
        list?.Exists(other => other._id == user._id) == true;

    /// <summary>An offline user shows no badge; an unknown visibility leaves the badges as they are.</summary>
    private void ShowBadge()
    {
        if (content is not { } user)
        {
            return;
        }

        var shown = Array.IndexOf(Statuses, user.profileType);
        if (shown < 0)
        {
            return;
        }

        for (var i = 0; i < statusList.Count; i++)
        {
            statusList[i].SetActive(i == shown && user.online);
        }
    }

    private async Task DownloadPicture()
    {
        _destroyed ??= new CancellationTokenSource();
        try
        {
            await GameSystem.Data.DownloadMultiplayerImageAsync(content, _destroyed);
        }
        catch (Exception failure)
        {
            Log.Warning($"[BlockUserSystem] The picture of {content?._id} did not come: {failure.Message}");
        }
    }
}
