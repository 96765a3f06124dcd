namespace Zuno.App;

// The values that the avatar model owns: its body, hair, eyes, glasses, animation and effects.
public sealed partial class NetworkedPlayer
{
    private static void CaptureAvatar(NetworkedAvatarState state)
    {
    }

    private static void ApplyAvatar(NetworkedAvatarState state)
    {
    }

    private static void WearGlasses(Avatar3DController avatar, int id)
    {
    }
}
