using System.Collections;

namespace Zuno.App;

// The room-wide voice setting, which reaches later players only through the flag of the moderator's own avatar.
public sealed partial class NetworkedPlayer
{
    private readonly ModeratorVoice _moderatorVoice = new();

    /// <summary>
    /// Every state carries its sender's voice flag, but only a moderator's stands for the room, and only a change of it
    /// counts. The first one heard can mute this user; it never opens a microphone that the user did not open.
    /// </summary>
    public void SetStateVoiceAvatar(bool value)
    {
        if (IsMine || MultiplayerSettings.Instance.isModerator || !IsSentByModerator())
        {
            return;
        }

        if (_moderatorVoice.Heard(value) is { } microphone)
        {
            StartRoutine(SetVoice(microphone));
        }
    }

    /// <summary>Calls back whether a moderator of the room is among the other players.</summary>
    public void CheckIsExistAdminRoom(Action<bool> callback) =>
        callback(Network.Room?.Players.Any(other => !other.IsLocal && GameSystem.Data.IsModeratorMultiplayer(other.Nickname)) ?? false);

    /// <summary>Sets the local microphone once this avatar has a body.</summary>
    public IEnumerator SetVoice(bool voiceState)
    {
        while (player?.avatar3DController is null)
        {
            yield return Wait.Frames(2);
        }

        NetworkVoiceManager.SpeakerFunc(voiceState);
        Log.Info($"[NetworkedPlayer] Voice for everyone: {voiceState}");
    }

    private bool IsSentByModerator() => View?.OwningPlayer is { } owner && GameSystem.Data.IsModeratorMultiplayer(owner.Nickname);
}
