namespace Zuno.Engine.Audio;

/// <summary>A sound clip in memory, mono or stereo, at any sample rate.</summary>
public sealed class Sound
{
    private readonly float[] samples;
    private readonly int channels;

    /// <param name="samples">From -1 to 1, the channels interleaved.</param>
    public Sound(float[] samples, int channels = 1, int sampleRate = Mixer.SampleRate)
    {
        this.samples = samples;
        this.channels = channels;
        SampleRate = sampleRate;
    }

    public float Seconds => (float)Frames / SampleRate;

    internal int SampleRate { get; }

    internal int Frames => samples.Length / channels;

    /// <inheritdoc cref="FromWav"/>
    public static Sound Load(string path) => FromWav(File.ReadAllBytes(path));

    /// <exception cref="InvalidDataException">It is no WAV file of whole-number or floating-point samples.</exception>
    public static Sound FromWav(ReadOnlySpan<byte> file) => WavReader.Read(file);

    /// <summary>The left and right sample of a frame.</summary>
    internal Vector2 At(int frame) => new(samples[frame * channels], samples[(frame * channels) + Math.Min(1, channels - 1)]);
}
