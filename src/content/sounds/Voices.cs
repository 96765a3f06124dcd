namespace Zuno.Content.Sounds;

/// <summary>
/// Synthesised instruments. Pitches are MIDI note numbers. A voice with noise keeps state, so it sounds only once.
/// </summary>
internal static class Voices
{
    public static Voice Kick() => Sweep(160, 48, 28, decay: 11);

    public static Voice Snare(int seed)
    {
        var (rattle, drum) = (Noise(seed, _ => 2600, 0.7), Sweep(260, 180, 30, decay: 30));
        return time => rattle(time) * Envelope(time, 18) * 1.6 + drum(time) * 0.6;
    }

    public static Voice Cymbal(int seed, double decay)
    {
        var hiss = Noise(seed, _ => 7500, 0.9);
        return time => hiss(time) * Envelope(time, decay);
    }

    /// <summary>A sine that glides from one frequency towards another at the given rate.</summary>
    public static Voice Sweep(double fromHertz, double toHertz, double rate, double decay) =>
        time => Sine(toHertz * time + (fromHertz - toHertz) * (1 - Math.Exp(-rate * time)) / rate) * Envelope(time, decay);

    public static Voice Bass(int pitch) => Modulated(pitch, ratio: 1, brightness: 1.8, dulling: 7, decay: 3);

    public static Voice Piano(int pitch) => Modulated(pitch, ratio: 1, brightness: 1.3, dulling: 4, decay: 3.2);

    public static Voice Pluck(int pitch) => Modulated(pitch, ratio: 2, brightness: 2.4, dulling: 12, decay: 7);

    public static Voice Bell(int pitch) => Modulated(pitch, ratio: 3.5, brightness: 1.1, dulling: 7, decay: 5);

    public static Voice Marimba(int pitch) => Modulated(pitch, ratio: 4, brightness: 1.2, dulling: 40, decay: 9);

    /// <summary>A soft note that swells and fades within its length.</summary>
    public static Voice Pad(int pitch, double length)
    {
        var hertz = Hertz(pitch);
        return time => Sine(hertz * time + 0.17 * Sine(hertz * 1.004 * time)) * Math.Min(1, Math.Min(time, length - time) * 3);
    }

    /// <summary>Noise in a band whose middle may move. The smaller <paramref name="width"/> is, the more it whistles.</summary>
    public static Voice Noise(int seed, Func<double, double> hertzAt, double width)
    {
        var random = new Random(seed);
        var (low, band) = (0.0, 0.0);
        return time =>
        {
            var step = Math.Tau * hertzAt(time) / Recording.SampleRate;
            low += step * band;
            band += step * (random.NextDouble() * 2 - 1 - low - width * band);
            return band * width;
        };
    }

    /// <summary>Starts within a few milliseconds, so as not to click, and dies away at the given rate.</summary>
    public static double Envelope(double time, double decay) => Math.Min(1, time * 400) * Math.Exp(-decay * time);

    private static Voice Modulated(int pitch, double ratio, double brightness, double dulling, double decay)
    {
        var hertz = Hertz(pitch);
        return time => Sine(hertz * time + brightness / Math.Tau * Math.Exp(-dulling * time) * Sine(hertz * ratio * time))
            * Envelope(time, decay);
    }

    private static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    private static double Sine(double turns) => Math.Sin(turns % 1 * Math.Tau);
}
