namespace Zuno.Engine.Audio;

/// <summary>
/// Opens the speakers when something first plays. Without them, and on a stepped clock, it runs the mixer by the frame's
/// time instead, so that sounds still end and streams still advance.
/// </summary>
internal sealed class AudioSystem : EngineSystem
{
    private readonly Vector2[] block = new Vector2[Mixer.BlockFrames];
    private SoundDevice? speakers;
    private bool hasTriedSpeakers;
    private double framesDue;

    public override void AfterLateUpdate()
    {
        if (speakers is not null || !Mixer.HasChannels)
        {
            return;
        }

        if (!hasTriedSpeakers && !Clock.IsStepped)
        {
            hasTriedSpeakers = true;
            speakers = SoundDevice.OpenSpeakers();
            return;
        }

        for (framesDue += Clock.Delta * Mixer.SampleRate; framesDue >= 1;)
        {
            var frames = (int)Math.Min(framesDue, block.Length);
            Mixer.Mix(block.AsSpan(0, frames));
            framesDue -= frames;
        }
    }

    public override void Dispose()
    {
        speakers?.Dispose();
        SpeakerRecording.Current?.Dispose();
    }
}
