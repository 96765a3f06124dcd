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
