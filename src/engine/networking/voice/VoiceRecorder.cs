namespace Zuno.Engine.Networking;

/// <summary>Sends the microphone to the room. The microphone is open only while this transmits inside a room.</summary>
public sealed class VoiceRecorder : Component
{
    [NotCopied]
    private VoiceCapture? capture;

    [NotCopied]
    private bool hasTriedMicrophone;

    public bool Transmits { get; set; }

    /// <summary>Transmitting was asked for and the machine gave no microphone: it has none, or the user refused it.</summary>
    public event Action<MicrophoneFault>? MicrophoneFailed;

    /// <summary>False while transmitting on a machine without a microphone.</summary>
    public bool IsRecording => capture is not null;

    /// <summary>The average amplitude of the last moments, from 0 to 1.</summary>
    public float Level => capture?.Level ?? 0;

    protected override void OnLateUpdate()
    {
        if (!Transmits || !Network.InRoom)
        {
            StopCapture();
        }
        else if (!hasTriedMicrophone)
        {
            hasTriedMicrophone = true;
            capture = Microphone.Open(out var fault) is { } microphone ? new VoiceCapture(microphone, Network.Client) : null;
            if (capture is null)
            {
                Log.Guard(() => MicrophoneFailed?.Invoke(fault), "the news of a missing microphone");
            }
        }
    }

    protected override void OnDisabled() => StopCapture();

    private void StopCapture()
    {
        capture?.Dispose();
        (capture, hasTriedMicrophone) = (null, false);
    }
}
