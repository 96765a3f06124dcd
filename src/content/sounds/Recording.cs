using System.Runtime.InteropServices;

namespace Zuno.Content.Sounds;

/// <summary>A sound as a function of the seconds since it began.</summary>
internal delegate double Voice(double time);

/// <summary>Sound being mixed, at 48 kHz.</summary>
internal sealed class Recording(double seconds, int channels)
{
    public const int SampleRate = 48000;

    private const double Release = 0.01;

    private readonly float[] samples = new float[(int)(seconds * SampleRate) * channels];

    private int FrameCount => samples.Length / channels;

    /// <summary>Mixes a voice in. What runs past the end wraps round to the start, so that a loop has no seam.</summary>
    /// <param name="pan">-1 is left and 1 right.</param>
    public Recording Add(double start, double length, Voice voice, double gain = 1, double pan = 0) =>
        Add(start, length, Render(voice, length), gain, pan);

    /// <summary>Mixes in a voice that <see cref="Render"/> has sounded for the same length.</summary>
    public Recording Add(double start, double length, double[] rendered, double gain = 1, double pan = 0)
    {
        Span<double> sides = stackalloc double[channels];
        for (var channel = 0; channel < channels; channel++)
        {
            sides[channel] = 1 + pan * (channel * 2 - 1);
        }

        // Every note is mixed in sample by sample, so this loop is much of a tune's cost: it wraps round without a remainder.
        var at = (int)(start * SampleRate) % FrameCount * channels;
        for (var frame = 0; frame < rendered.Length; frame++)
        {
            var time = (double)frame / SampleRate;
            var value = rendered[frame] * gain * Math.Min(1, (length - time) / Release);
            for (var channel = 0; channel < channels; channel++)
            {
                samples[at + channel] += (float)(value * sides[channel]);
            }

            at += channels;
            if (at == samples.Length)
            {
                at = 0;
            }
        }

        return this;
    }

    /// <summary>The voice's samples over the given length, to be mixed in as often as the note is played.</summary>
    public static double[] Render(Voice voice, double length)
    {
        var samples = new double[(int)Math.Ceiling(length * SampleRate)];
        for (var frame = 0; frame < samples.Length; frame++)
        {
            samples[frame] = voice((double)frame / SampleRate);
        }

        return samples;
    }

    /// <summary>Adds repeats that die away, from one side to the other.</summary>
    public Recording Echo(double delay, float feedback)
    {
        var distance = (int)(delay * SampleRate) * channels + channels - 1;
        for (var index = distance; index < samples.Length; index++)
        {
            samples[index] += samples[index - distance] * feedback;
        }

        return this;
    }

    public Recording FadeOut(double length)
    {
        var count = (int)(length * SampleRate) * channels;
        for (var fromEnd = 0; fromEnd < count; fromEnd++)
        {
            samples[^(fromEnd + 1)] *= (float)fromEnd / count;
        }

        return this;
    }

    /// <summary>Writes 16-bit WAV, scaled so that the loudest sample is <paramref name="peak"/>.</summary>
    public void Save(string path, float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }

        var scale = peak * short.MaxValue / loudest;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + samples.Length * sizeof(short));
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)channels);
        file.Write(SampleRate);
        file.Write(SampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(samples.Length * sizeof(short));

        // A piece at a time, so that a long recording needs no second copy. WAV is little-endian, as our machines are.
        Span<short> wave = stackalloc short[4096];
        for (var start = 0; start < samples.Length; start += wave.Length)
        {
            var piece = wave[..Math.Min(wave.Length, samples.Length - start)];
            for (var index = 0; index < piece.Length; index++)
            {
                piece[index] = (short)(samples[start + index] * scale);
            }

            file.Write(MemoryMarshal.AsBytes(piece));
        }
    }
}
