using System.Text.Json;

using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>Sound devices for journeys, which run without a sound card, and what one app knows of another's voice.</summary>
internal static class RoomVoiceSteps
{
    /// <summary>
    /// A made voice, as a recording of one would be: a low voice's harmonics, in syllables of a fifth of a second with short
    /// pauses between them, looped by the microphone.
    /// </summary>
    public static void WriteVoice(string path, float seconds = 4)
    {
        const int Rate = Mixer.SampleRate;
        var samples = new short[(int)(seconds * Rate)];
        for (var index = 0; index < samples.Length; index++)
        {
            var time = (double)index / Rate;
            var syllable = Math.Max(0, Math.Sin(Math.Tau * 2.5 * time));
            var voice = Enumerable.Range(1, 8).Sum(harmonic => Math.Sin(Math.Tau * 140 * harmonic * time) / harmonic);
            samples[index] = (short)(Math.Clamp(0.22 * Math.Sqrt(syllable) * voice, -1, 1) * short.MaxValue);
        }

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + (samples.Length * 2));
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)1);
        file.Write(Rate);
        file.Write(Rate * 2);
        file.Write((short)2);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(samples.Length * 2);
        Array.ForEach(samples, file.Write);
    }

    extension(Journey app)
    {
        /// <summary>Gives the app's next room these sound devices: a microphone ("" for the machine's, "none", or a WAV file) and speakers.</summary>
        public Task UseSoundDevices(string microphone, string speakers = "")
        {
            var json = JsonSerializer.Serialize(new { microphone, speakers });
            return app.Do(() => AtomicFile.WriteText(DataFolder.PathOf("settings/SoundSettings.json"), json));
        }

        /// <summary>Silences the venue's screen, so that a voice can be told apart in what the speakers play.</summary>
        public Task MuteVideo() => app.Do(() => ControllerVideoPlayer.Instance?.mediaPlayer?.Volume = 0);

        /// <summary>What this app knows of the voice of another: heard talking, its lip level, its jaw, its speaking ring.</summary>
        public Task<(bool Talking, float Amp, float Jaw, bool Ring)> VoiceOf(string userName) => app.Read(() =>
        {
            var other = Others().Single(player => player.UserName == userName);
            var networked = other.networkedPlayer!;
            var jaw = other.avatar3DController?.avatar3D?.Head?.likenessComponents.HeadTalk.Opening ?? 0;
            var ring = other.Owner.Get<Highlighter_New>()?.speakingRing?.ActiveInScene == true;
            return (networked.IsTalking, networked.amp, jaw, ring);
        });
    }

    /// <summary>
    /// The loudness of each ear, as root mean squares, over what the speakers play in the coming seconds of the app's clock.
    /// The app runs at about a real pace meanwhile, so the voice, which arrives in real time, can fill them.
    /// </summary>
    public static async Task<Vector2> Listen(string speakers, float seconds)
    {
        var from = SpeakerRecording.Read(speakers).Length;
        var until = from + (int)(seconds * Mixer.SampleRate);
        var waited = System.Diagnostics.Stopwatch.StartNew();
        var frames = SpeakerRecording.Read(speakers);
        for (; frames.Length < until; frames = SpeakerRecording.Read(speakers))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), $"The speakers played {frames.Length - from} frames of {until - from}.");
            await Task.Delay(100);
        }

        var sum = Vector2.Zero;
        foreach (var frame in frames.AsSpan(from, until - from))
        {
            sum += frame * frame;
        }

        return Vector2.SquareRoot(sum / (until - from));
    }
}
