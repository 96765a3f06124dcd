using Zuno.App.Tools;

namespace Zuno.App;

/// <summary>
/// A viewer in a video's shared room, and the picture that its chat lines show. The owner publishes a name and a mark,
/// but they are only its claim: the lines show what <see cref="PeerIdentity"/> says of the relay's sender.
/// </summary>
public sealed class UILogin_Player : Component, INetworkState
{
    public const string Template = "UILogin_User";

    public static UILogin_Player? local { get => Held.local; set => Held.local = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public UILogin_Player? local { get; set; }
    }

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
        if (userData is null || IsDestroyed)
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
