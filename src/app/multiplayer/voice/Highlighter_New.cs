namespace Zuno.App;

/// <summary>
/// The indicators over one avatar: that it records or speaks, how far its voice lags, and its chat bubble with a countdown.
/// On the local user's avatar it also keeps the HUD's microphone icons in step with the recorder.
/// </summary>
public sealed partial class Highlighter_New : Component
{
    public Image? recorderSprite;
    public Image? speakerSprite;
    public Label? bufferLagText;
    public bool showSpeakerLag;

    /// <summary>The ring around the name that lights up while the avatar is heard talking.</summary>
    public SceneObject? speakingRing;

    private bool _listens;

    private NetworkedPlayer? Networked => field.IfAlive() ?? (field = Owner.Get<NetworkedPlayer>());

    private VoiceView? Voice => Networked?.voiceView;

    /// <summary>After the speaker button's own toggle: turning the microphone on says so.</summary>
    public void SpeakerFunc()
    {
        if (NetworkVoiceManager.IsTransmitting)
        {
            PopupNotifyController.Show(ActionNotify.Speaker);
        }
    }

    protected override void OnCreated()
    {
        _inProgressMsg = false;
        _timer = BubbleSeconds;
    }

    protected override void OnStart()
    {
        // Only the local avatar listens, or every avatar in the room would show the same notice again.
        if (Networked is not { IsMine: false } && GUI.View?.SpeakerBtn is { } button)
        {
            button.Clicked += SpeakerFunc;
            _listens = true;
        }
    }

    protected override void OnDestroyed()
    {
        if (_listens)
        {
            GUI.View?.SpeakerBtn?.Clicked -= SpeakerFunc;
        }
    }

    protected override void OnUpdate()
    {
        if (_listens && GUI.View is { } view)
        {
            view.Speaker_Yes?.SetActive(NetworkVoiceManager.IsTransmitting);
            view.Speaker_No?.SetActive(!NetworkVoiceManager.IsTransmitting);
        }

        var voice = Voice;
        var isRecording = voice?.IsRecording == true;
        var isSpeaking = voice?.IsSpeaking == true;
        recorderSprite?.Owner.SetActive(isRecording);
        speakerSprite?.Owner.SetActive(isSpeaking);
        speakingRing?.SetActive(isRecording || isSpeaking);
        bufferLagText?.Owner.SetActive(showSpeakerLag && isSpeaking);
        if (showSpeakerLag && isSpeaking)
        {
            bufferLagText?.Text = $"{voice!.LagMilliseconds}";
        }

        CountDown(Clock.Delta);
    }
}
