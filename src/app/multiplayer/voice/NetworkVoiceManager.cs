namespace Zuno.App;

/// <summary>
/// The room scene's voice: it owns the voice client and the local recorder, switches the microphone for the HUD's speaker
/// button and for the moderator's rules, and keeps the other players' speakers under one parent.
/// </summary>
public sealed class NetworkVoiceManager : Component
{
    /// <summary>Where every other player's speaker is placed.</summary>
    public SceneObject? remoteVoiceParent;

    // The transmit flag outlives a scene without a recorder, so that the rules and the seats can ask it anywhere.
    private static bool _transmitting { get => Held._transmitting; set => Held._transmitting = value; }
    private static bool _toldNoMicrophone { get => Held._toldNoMicrophone; set => Held._toldNoMicrophone = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public bool _transmitting { get; set; }

        public bool _toldNoMicrophone { get; set; }
    }

    public static NetworkVoiceManager? Instance => SceneInstance<NetworkVoiceManager>.Get();

    /// <summary>Whether the local microphone's sound goes to the room: the recorder's transmit flag.</summary>
    public static bool IsTransmitting => _transmitting;

    public VoiceChat? voiceConnection => Owner.Get<VoiceChat>();

    public VoiceRecorder? recorder => Owner.Get<VoiceRecorder>();

    /// <summary>
    /// Whether the user of that id is heard talking in this room now: the local user while recording, another while their
    /// voice arrives and may be played. Lists of the room's people read it for their speaking highlight.
    /// </summary>
    public static bool IsTalking(string userId) =>
        RoomVoiceRule.Avatars.Any(avatar => avatar.IsAlive() && avatar.userID == userId && avatar.IsTalking);

    /// <summary>Switches the local microphone's transmission on or off.</summary>
    public static void SpeakerFunc(bool activeMicro)
    {
        if (_transmitting == activeMicro)
        {
            return;
        }

        _transmitting = activeMicro;
        Instance?.recorder?.Transmits = activeMicro;
        Log.Info($"[NetworkVoiceManager] Microphone {(activeMicro ? "on" : "off")}");

        // A stage sitter takes the press or speaker pose while the microphone is on.
        if (Player.instance is { IsSitting: true })
        {
            SitSystem.Instance?.ActiveAnimator();
        }
    }

    /// <summary>
    /// The speaker button: it turns the microphone over, except that a user who is not a moderator cannot switch it on while
    /// the moderator has turned voice off for the room.
    /// </summary>
    public void SpeakerFunc()
    {
        if (GUI.View is { IsGlobalVoiceRoom: false } && !_transmitting && !MultiplayerSettings.Instance.isModerator)
        {
            return;
        }

        SpeakerFunc(!_transmitting);
    }

    protected override void OnCreated()
    {
        // Every room starts with the microphone off; the user switches it on.
        _transmitting = false;
        SoundSettings.Instance.Apply();
        remoteVoiceParent ??= Owner;
    }

    protected override void OnStart()
    {
        GUI.View?.SpeakerBtn?.Clicked += SpeakerFunc;
        if (voiceConnection is { } voice)
        {
            voice.Admits = RoomVoiceRule.MayBeHeard;
        }

    }

    protected override void OnEnabled()
    {
        voiceConnection?.SpeakerLinked += Adopt;
        recorder?.MicrophoneFailed += TellNoMicrophone;
    }

    protected override void OnDisabled()
    {
        voiceConnection?.SpeakerLinked -= Adopt;
        recorder?.MicrophoneFailed -= TellNoMicrophone;
    }

    protected override void OnLateUpdate() => recorder?.Transmits = _transmitting;

    protected override void OnDestroyed() => GUI.View?.SpeakerBtn?.Clicked -= SpeakerFunc;

    /// <summary>
    /// Once in the app's life: the user learns that nobody hears them, and whether to plug a microphone in or to allow the
    /// one there is, and the room goes on.
    /// </summary>
    private static void TellNoMicrophone(MicrophoneFault fault)
    {
        if (!_toldNoMicrophone)
        {
            _toldNoMicrophone = true;
            PopupNotifyController.Show(fault == MicrophoneFault.Refused ? ActionNotify.MicrophoneRefused : ActionNotify.NoMicrophone);
        }
    }

    private void Adopt(VoiceSpeaker speaker)
    {
        if (remoteVoiceParent.IsAlive())
        {
            speaker.Owner.SetParent(remoteVoiceParent!);
        }

        speaker.RemoteVoiceRemoved += () =>
        {
            if (speaker.Owner.IsAlive())
            {
                speaker.Owner.Destroy();
            }
        };
    }
}
