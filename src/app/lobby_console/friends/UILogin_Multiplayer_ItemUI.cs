namespace Zuno.App;

/// <summary>A user on the friends page, with the actions that fit the list it is in.</summary>
public sealed class UILogin_Multiplayer_ItemUI : Component
{
    public UILogin_MediaConsole_Multiplayer controller = null!;
    public SceneObject? LoadingCircle;
    public Image? img_Poster;
    public Label txt_Name = null!;
    public SceneObject img_Online = null!;
    public Button btn_AddFriend = null!;
    public SceneObject img_WaitFriend = null!;

    /// <summary>Marks one who has invited the user, on the list of everyone.</summary>
    public SceneObject? img_InvitesYou;
    public Button btn_DeleteFriend = null!;
    public Button btn_Block = null!;
    public Button btn_Unblock = null!;
    public Button btn_AcceptInvite = null!;
    public Button btn_DenyInvite = null!;
    public SceneObject img_Public = null!;
    public SceneObject img_Friends = null!;
    public SceneObject img_Private = null!;
    public MultiplayerUserData content = null!;

    private EFilterMultiplayerContent _kind;

    public void Init(MultiplayerUserData user, EFilterMultiplayerContent kind)
    {
        LoadingCircle?.SetActive(true);
        ChatText.Show(txt_Name, user.userName);
        img_Online.SetActive(user.online);
        img_Public.SetActive(user.online && user.profileType == "public");
        img_Friends.SetActive(user.online && user.profileType == "friends");
        img_Private.SetActive(user.online && user.profileType == "private");
        var all = kind == EFilterMultiplayerContent.all;
        var isInvited = kind == EFilterMultiplayerContent.invited || controller.invited.Exists(other => other._id == user._id);
        var invitesYou = all && !user.isFriend && controller.invites.Exists(other => other._id == user._id);

        // One who has been asked already waits for an answer; asking again is no choice to offer. One who asked is
        // answered where they are met.
        btn_AddFriend.Owner.SetActive(all && !user.isFriend && !isInvited && !invitesYou);
        btn_DeleteFriend.Owner.SetActive(all && user.isFriend);
        img_WaitFriend.SetActive(isInvited && !invitesYou);
        img_InvitesYou?.SetActive(invitesYou);
        btn_Block.Owner.SetActive(all);
        btn_Unblock.Owner.SetActive(kind == EFilterMultiplayerContent.blocked);
        btn_AcceptInvite.Owner.SetActive(kind == EFilterMultiplayerContent.invites || invitesYou);
        btn_DenyInvite.Owner.SetActive(kind is EFilterMultiplayerContent.invites or EFilterMultiplayerContent.invited || invitesYou);
        content = user;
        _kind = kind;
    }

    public void SetImagePoster(Texture? picture)
    {
        if (img_Poster is not null)
        {
            content.ImageTexture = picture;
            img_Poster.Texture = picture;
            LoadingCircle?.SetActive(false);
        }
    }

    public void AddFriend() => After(controller.AddFriend(content), () =>
    {
        btn_AddFriend.Owner.SetActive(false);
        img_WaitFriend.SetActive(true);
    });

    public void RemoveFriend() => After(controller.RemoveFriend(content), () =>
    {
        content.isFriend = false;
        btn_AddFriend.Owner.SetActive(true);
        btn_DeleteFriend.Owner.SetActive(false);
    });

    public void Block() => After(controller.BlockUser(content, true), Leave);

    public void Unblock() => After(controller.BlockUser(content, false), Leave);

    public void AcceptInvite() => After(controller.AcceptInvite(content), () => Answered(isFriend: true));

    public void DenyInvite() => After(controller.DenyInvite(content), () => Answered(isFriend: false));

    /// <summary>On the list of everyone the user stays, now a friend or not; an activity list lets them go.</summary>
    private void Answered(bool isFriend)
    {
        if (_kind != EFilterMultiplayerContent.all)
        {
            Leave();
            return;
        }

        content.isFriend = isFriend;
        Init(content, _kind);
    }

    /// <summary>The user has left this list; a list that is left empty says so.</summary>
    private void Leave()
    {
        Owner.Destroy();
        controller.ShowEmptyWhenNone();
    }

    protected override void OnCreated()
    {
        btn_AddFriend.Clicked += AddFriend;
        btn_DeleteFriend.Clicked += RemoveFriend;
        btn_Block.Clicked += Block;
        btn_Unblock.Clicked += Unblock;
        btn_AcceptInvite.Clicked += AcceptInvite;
        btn_DenyInvite.Clicked += DenyInvite;
    }

    private void After(Task<bool> action, Action done) => Finish(action, done).Forget();

    private async Task Finish(Task<bool> action, Action done)
    {
        if (await action && !IsDestroyed)
        {
            done();
        }
    }
}
