using System.Collections;

namespace Zuno.App;

/// <summary>
/// The networked side of a player: the owner writes the avatar's state, every other client reads it into its copy. It also
/// tells whether an avatar is the local user's own.
/// </summary>
public sealed partial class NetworkedPlayer : Component, INetworkState
{
    /// <summary>The user id of an avatar whose owner has not said yet.</summary>
    public const string NoUser = "Null";

    public bool isReady;
    public string userID = NoUser;

    /// <summary>Lip-sync level, 0 to 10 in steps of 0.1.</summary>
    public float amp;

    private readonly NetworkedAvatarState _state = new();
    private bool _nameAsked;

    /// <summary>The last state received from the owner, brought into range. The owner's own copy holds what it sent.</summary>
    public NetworkedAvatarState State => _state;

    /// <summary>True when multiplayer is off, or when the local client owns this avatar.</summary>
    public bool IsMine => !MultiplayerSettings.Instance.useMultiplayer || View is not { IsMine: false };

    public Player? player => field ??= Owner.Get<Player>();

    private NetView? View => field ??= Owner.Get<NetView>();

    /// <summary>Sends a call through this avatar to a group of players.</summary>
    public void RPC(string name, CallTarget target, params object?[] arguments) => View?.Call(name, target, arguments);

    /// <summary>Sends a call through this avatar to one player, who may be the local one.</summary>
    public void RPC(string name, RoomMember target, params object?[] arguments) => View?.Call(name, target, arguments);

    public void SerializeNetworkState(StateStream stream)
    {
        if (stream.IsWriting)
        {
            Capture();
            _state.Sync(stream);
            return;
        }

        _state.Sync(stream);
        Apply();
    }

    protected override void OnEnabled()
    {
        if (!MultiplayerSettings.Instance.useMultiplayer)
        {
            Enabled = false;
            return;
        }

        if (IsMine)
        {
            userID = GameSystem.Data.GetCurentUser()?.Id ?? NoUser;
        }
    }

    protected override void OnStart()
    {
        if (IsMine && MultiplayerSettings.Instance.useMultiplayer)
        {
            StartRoutine(RepeatLocalTriggers());
            Avatar3D.LocalMicrophoneDance += SendMicrophoneDance;
        }

        if (!IsMine && View?.OwningPlayer is { } owner)
        {
            Owner.Name = $"{Owner.Name}: {owner.Nickname}";
            Log.Info($"[NetworkedPlayer] Spawned the avatar of {owner.Nickname}");

            // The newcomer's room is ready once its avatar is here, and only its sitters may say which seats are taken.
            SitSystem.Instance?.networkedSitSystem?.TellSeatTo(owner);
        }
    }

    protected override void OnDestroyed() => Avatar3D.LocalMicrophoneDance -= SendMicrophoneDance;

    /// <summary>
    /// A call runs on the copy of the avatar that it came through; only the relay's word on who sent it says whether it is
    /// that avatar's owner speaking.
    /// </summary>
    private bool IsOwnersCall(RoomMember sender, string call)
    {
        var isOwn = View?.OwningPlayer is not { } owner ? sender.IsLocal : owner.Number == sender.Number;
        if (!isOwn)
        {
            Log.Warning($"[NetworkedPlayer] '{call}' from {sender.Nickname} through another player's avatar is ignored.");
        }

        return isOwn;
    }

    private void Capture()
    {
        if (player is not { } own)
        {
            return;
        }

        var parameters = own.avatar3DController?.avatar3DParameters ?? default;
        _state.userID = userID;
        _state.IsPushing = own.IsPushing;
        _state.LikenessId = parameters.LikenessId ?? "";
        _state.IsFemale = own.IsFemale;
        _state.IsChild = own.IsChild;
        _state.IsSitting = own.IsSitting;
        _state.IsVoice = own.IsVoice;
        _state.IsLight = own.IsLight;
        _state.amp = amp;
        _state.UserName = own.UserName;
        _state.TypeFace = (int)parameters.TypeFace;
        _state.TypeBody = (int)parameters.TypeBody;
        _state.VoiceSetter = own.IsVoice;
        _state.LightSetter = own.IsLight;
        _state.clothes = own.clothes ?? "";
        _state.isReady = isReady;
        CaptureAvatar(_state);
    }

    private void Apply()
    {
        // The owner's nickname is vouched for by the relay; the id inside the state is only its claim.
        userID = View?.OwningPlayer?.Nickname ?? NoUser;
        amp = _state.amp;
        if (player is not { } copy)
        {
            isReady = _state.isReady;
            return;
        }

        copy.IsPushing = _state.IsPushing;
        copy.IsFemale = _state.IsFemale;
        copy.IsChild = _state.IsChild;
        copy.IsSitting = _state.IsSitting;
        copy.IsVoice = _state.IsVoice;
        copy.IsLight = _state.IsLight;
        // The name in the state is only the owner's claim: the label shows what the server calls the relay's sender.
        if (!_nameAsked && View?.OwningPlayer is { } owner)
        {
            _nameAsked = true;
            ShowVouchedName(PeerIdentity.UserIdOf(owner)).Forget();
        }

        if (copy.avatar3DController is { } avatar)
        {
            avatar.avatar3DParameters.LikenessId = _state.LikenessId;
            avatar.avatar3DParameters.TypeFace = (TypeFace)_state.TypeFace;
            avatar.avatar3DParameters.TypeBody = (TypeBody)_state.TypeBody;
        }

        SetStateVoiceAvatar(_state.VoiceSetter);
        SetStateLight(_state.LightSetter);
        Clothes(_state.clothes);
        Glasses(_state.GlassesId);
        isReady = _state.isReady;
        ApplyAvatar(_state);
    }

    private async Task ShowVouchedName(string userId)
    {
        var name = await PeerIdentity.NameOf(userId);
        if (!IsDestroyed && name.Length > 0 && player is { } copy)
        {
            copy.UserName = name;
        }
    }

    /// <summary>A changed outfit of a ready avatar goes to the loading queue; the first state never queues it.</summary>
    public void Clothes(string value)
    {
        if (player is not { } copy || value == (copy.clothes ?? ""))
        {
            return;
        }

        copy.clothes = value;
        Log.Info($"[NetworkedPlayer] Clothes of {userID}: {LoggedText.Of(value)}");
        if (value.Length > 0 && isReady)
        {
            SpawnSystemPlayerController.Instance?.GetInLine(copy);
        }
    }

    public void Glasses(int id)
    {
        if (player?.avatar3DController is { } avatar)
        {
            WearGlasses(avatar, id);
        }
    }

    public void SetStateLight(bool value)
    {
        if (value && !IsMine)
        {
            StartRoutine(SetLightWait());
        }
    }

    public IEnumerator SetLightWait()
    {
        yield return null;
        player?.IsLight = true;
        Log.Info($"[NetworkedPlayer] Light on from {userID}");
    }
}
