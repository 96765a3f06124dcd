namespace Zuno.Engine.Networking;

/// <summary>Beside a <see cref="NetView"/>: makes its owner's voice come from this object, and tells whether they talk.</summary>
public sealed class VoiceView : Component
{
    /// <summary>Where the voice comes from, in the object's own space.</summary>
    public Vector3 MouthOffset { get; init; }

    /// <summary>On the local player's object: whether the microphone is being sent.</summary>
    public bool IsRecording => Recorder?.IsRecording ?? false;

    /// <summary>On the local player's object: the microphone's average amplitude, from 0 to 1.</summary>
    public float Level => Recorder?.Level ?? 0;

    /// <summary>On another player's object: whether their voice is arriving.</summary>
    public bool IsSpeaking => Speaker?.IsSpeaking ?? false;

    public int LagMilliseconds => Speaker?.LagMilliseconds ?? 0;

    private RoomMember? Player => Owner.Get<NetView>()?.OwningPlayer;

    private VoiceRecorder? Recorder => Player is { IsLocal: true } ? VoiceChat.Running?.Recorder : null;

    private VoiceSpeaker? Speaker => Player is { IsLocal: false } player ? VoiceChat.Running?.SpeakerOf(player) : null;

    protected override void OnUpdate() => Speaker?.Mouth = this;
}
