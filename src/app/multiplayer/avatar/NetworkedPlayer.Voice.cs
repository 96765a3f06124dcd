using System.Collections;

namespace Zuno.App;

// The avatar's voice: its lip-sync level and jaw, and the room-wide voice setting, which reaches later players only through
// the flag of the moderator's own avatar.
public sealed partial class NetworkedPlayer
{
    /// <summary>The lip-sync level carries the microphone's level, 0 to 1, in hundredths: ten of them make one step of 0.1.</summary>
    public const float LipLevelScale = 10;

    private readonly ModeratorVoice _moderatorVoice = new();

    /// <summary>This avatar's voice view: whether its owner records or speaks, and how far its speaker lags.</summary>
    public VoiceView? voiceView => field.IfAlive() ?? (field = Owner.Get<VoiceView>());

    /// <summary>Whether this avatar's owner is heard talking now: the local user while recording, another while speaking.</summary>
    public bool IsTalking => voiceView is { } voice && (IsMine ? voice.IsRecording : voice.IsSpeaking);

    /// <summary>The lip-sync level of a microphone's level.</summary>
    public static float LipLevelOf(float microphoneLevel) =>
        Math.Clamp(MathF.Round(microphoneLevel * LipLevelScale * 10) / 10, 0, NetworkedAvatarState.MaxLipLevel);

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
            GUI.View?.IsGlobalVoiceRoom = microphone;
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

    /// <summary>
    /// The owner measures its microphone for the state stream; every client moves the jaw of this avatar's head, with the
    /// microphone's own level for the local user and with the level that the owner sent for everyone else.
    /// </summary>
    protected override void OnLateUpdate()
    {
        var voice = voiceView;
        if (IsMine)
        {
            amp = voice is { IsRecording: true } ? LipLevelOf(voice.Level) : 0;
        }

        if (player?.avatar3DController?.avatar3D?.Head is not { } head)
        {
            return;
        }

        var talk = head.likenessComponents.HeadTalk;
        if (IsTalking)
        {
            talk.Talk(IsMine ? voice!.Level : amp / LipLevelScale);
        }
        else
        {
            talk.StopTalk();
        }
    }

    private bool IsSentByModerator() => View?.OwningPlayer is { } owner && GameSystem.Data.IsModeratorMultiplayer(owner.Nickname);
}
