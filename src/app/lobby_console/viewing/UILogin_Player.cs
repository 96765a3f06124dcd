using Zuno.App.Tools;

namespace Zuno.App;

/// <summary>
/// A viewer in a video's shared room: the name, moderator mark and picture that its chat lines show. The owner publishes
/// a name and a mark, but they are only its claim: lines show <see cref="VouchedName"/> and <see cref="IsVouchedModerator"/>.
/// </summary>
public sealed class UILogin_Player : Component, INetworkState
{
    public const string Template = "UILogin_User";

    public static UILogin_Player? local;

    /// <summary>What the owner says its name is.</summary>
    public string UserName = "";
    public Texture? Avatar2D;

    /// <summary>What the owner says of its moderator mark.</summary>
    public bool IsModerator;
    public ResponseGetUser? userData;
    public bool sync;

    private UILogin_Chat? _chat;

    /// <summary>The owner's relay nickname, which is the owner's user id.</summary>
    public string externalID => Owner.Get<NetView>()?.OwningPlayer?.Nickname ?? "";

    public UILogin_Chat? chat => _chat = _chat.IfAlive() ?? Stage.Find<UILogin_Chat>();

    /// <summary>The name that the server gives the owner's user id; empty until <see cref="IsLookedUp"/>, or if it knows none.</summary>
    public string VouchedName { get; private set; } = "";

    /// <summary>The server's answer about the owner has come, or has failed.</summary>
    public bool IsLookedUp { get; private set; }

    public bool IsVouchedModerator => PeerIdentity.IsModerator(externalID);

    private bool IsMine => Owner.Get<NetView>()?.IsMine ?? true;

    public static void Define() => Network.DefineTemplate(Template, () =>
        new SceneObject(Template).With(new NetView { SharesPlacement = false }).With(new UILogin_Player()));

    public void Upload(string userName, bool isModerator)
    {
        (UserName, IsModerator) = (userName, isModerator);
        sync = true;
    }

    /// <summary>A chat line that this viewer sent, which the relay hands to everyone in the room, the sender too.</summary>
    [RemoteCall]
    public void SendMsg(string message) => chat?.AddMsg(this, message);

    public void SerializeNetworkState(StateStream stream)
    {
        UserName = stream.Sync(UserName);
        IsModerator = stream.Sync(IsModerator);
        sync = true;
    }

    protected override void OnEnabled()
    {
        if (IsMine)
        {
            Avatar2D = Avatar3DSettings.Avatar2D;
            local = this;
        }
    }

    protected override void OnStart() => LookUp().Forget();

    private async Task LookUp()
    {
        await Wait.Until(() => sync);
        userData = await GameSystem.ServerCommunication.GetUserById(externalID);
        if (IsDestroyed)
        {
            return;
        }

        VouchedName = userData?.userName ?? "";
        IsLookedUp = true;
        if (userData is null)
        {
            return;
        }

        // One's own picture is on this device already, newer than any the server holds.
        if (IsMine && Avatar3DSettings.Avatar2D is { } own)
        {
            Avatar2D = own;
            return;
        }

        if (string.IsNullOrEmpty(userData.avatar))
        {
            Log.Warning("[UILogin_Player] The viewer has no picture.");
            Avatar2D = ResourcesComponent.Textures.DefaultPersonPhotoImg;
            return;
        }

        Avatar2D = await URL.Instance.GetTexture2DFromURLCacheAsync(userData.avatar);
    }
}
