namespace Zuno.App;

// The console's play list, played on the sender's avatar on every other device.
public sealed partial class NetworkedPlayer
{
    /// <summary>A peer may send any list; no more than this many of its names are played.</summary>
    public const int MostAnimationsPerCall = 32;

    [RemoteCall]
    public void SetAnimationTable_RPC(string[] names) => PlayOnAvatar(names, dance: true);

    [RemoteCall]
    public void SetAnimationYogaTable_RPC(string[] names) => PlayOnAvatar(names, dance: false);

    /// <summary>The local player's microphone dance, held on its copy on every other device.</summary>
    [RemoteCall]
    public void SetAnimationMicroTable_RPC(RoomMember sender)
    {
        if (IsMine || !IsOwnersCall(sender, nameof(SetAnimationMicroTable_RPC)))
        {
            return;
        }

        Log.Info($"[NetworkedPlayer] SetAnimationMicroTable_RPC from {sender.Nickname}");
        if (player?.avatar3DController?.avatar3D is { } avatar)
        {
            avatar.StartRoutine(avatar.DanceMicrophone(fromPeer: true));
        }
    }

    private void SendMicrophoneDance(Avatar3D avatar)
    {
        if (avatar.player == player)
        {
            RPC(nameof(SetAnimationMicroTable_RPC), CallTarget.Others);
        }
    }

    private void PlayOnAvatar(string[] names, bool dance)
    {
        Log.Info($"[NetworkedPlayer] Animations: {LoggedText.Of(string.Join(", ", names.Take(MostAnimationsPerCall)))}");
        if (player?.avatar3DController?.avatar3D is not { } avatar || names.Length == 0)
        {
            return;
        }

        var list = names.Take(MostAnimationsPerCall).ToArray();
        avatar.StartRoutine(dance ? avatar.Dance(list) : avatar.Yoga(list));
    }
}
