namespace Zuno.App;

/// <summary>The voice client of a room: whether the local microphone transmits.</summary>
public static class NetworkVoiceManager
{
    /// <summary>Whether the local microphone's sound goes to the room.</summary>
    public static bool IsTransmitting { get; private set; }

    /// <summary>Switches the local microphone's transmission on or off.</summary>
    public static void SpeakerFunc(bool isOn)
    {
        if (IsTransmitting != isOn)
        {
            IsTransmitting = isOn;
            Log.Info($"[NetworkVoiceManager] Microphone {(isOn ? "on" : "off")}");

            // A stage sitter takes the press or speaker pose while the microphone is on.
            SitSystem.Instance?.ActiveAnimator();
        }
    }
}
