namespace Zuno.Testing;

/// <summary>Records what the mixer puts out from now on, and measures it.</summary>
public sealed class SoundMeter : IDisposable
{
    private readonly List<Vector2> frames = [];

    public SoundMeter() => Mixer.Mixed += Record;

    /// <summary>Measures a recording that has been made elsewhere.</summary>
    public SoundMeter(IEnumerable<Vector2> recording) => frames.AddRange(recording);

    /// <summary>The largest sample on the left (X) and on the right (Y).</summary>
    public Vector2 Peaks =>
        Measure(heard => heard.Aggregate(Vector2.Zero, (peaks, frame) => Vector2.Max(peaks, Vector2.Abs(frame))));

    public float Peak => MathF.Max(Peaks.X, Peaks.Y);

    /// <summary>How long there was something other than silence.</summary>
    public float AudibleSeconds => Measure(heard => heard.Count(frame => frame != Vector2.Zero)) / (float)Mixer.SampleRate;

    /// <summary>A sine wave, to play or to use as <see cref="Microphone.StandIn"/>.</summary>
    public static Sound Tone(float hertz, float amplitude = 0.5f, float seconds = 1, int sampleRate = Mixer.SampleRate) => new(
        [.. Enumerable.Range(0, (int)(seconds * sampleRate))
            .Select(i => amplitude * (float)Math.Sin(Math.Tau * hertz * i / sampleRate))],
        sampleRate: sampleRate);

    /// <summary>
    /// The amplitude of one frequency in the louder ear: the median over the 10 ms stretches that are not silent.
    /// </summary>
    public float AmplitudeAt(float hertz) => MedianAt(hertz, ears => MathF.Max(ears.X, ears.Y));

    /// <summary>As <see cref="AmplitudeAt"/>, for each ear on its own.</summary>
    public Vector2 EarAmplitudesAt(float hertz) => new(MedianAt(hertz, ears => ears.X), MedianAt(hertz, ears => ears.Y));

    public void Reset()
    {
        lock (frames)
        {
            frames.Clear();
        }
    }

    public void Dispose() => Mixer.Mixed -= Record;

    private float MedianAt(float hertz, Func<Vector2, float> ear) => Measure(heard =>
    {
        var amplitudes = heard.Chunk(Mixer.SampleRate / 100)
            .Where(stretch => stretch.Any(frame => frame != Vector2.Zero))
            .Select(stretch => ear(AmplitudesIn(stretch, hertz))).Order().ToList();
        return amplitudes.Count == 0 ? 0 : amplitudes[amplitudes.Count / 2];
    });

    private static Vector2 AmplitudesIn(Vector2[] stretch, float hertz)
    {
        var (sines, cosines) = (Vector2.Zero, Vector2.Zero);
        for (var index = 0; index < stretch.Length; index++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * hertz * index / Mixer.SampleRate);
            sines += stretch[index] * sin;
            cosines += stretch[index] * cos;
        }

        return Vector2.SquareRoot((sines * sines) + (cosines * cosines)) * 2 / stretch.Length;
    }

    private T Measure<T>(Func<List<Vector2>, T> measure)
    {
        lock (frames)
        {
            return measure(frames);
        }
    }

    private void Record(ReadOnlySpan<Vector2> block)
    {
        lock (frames)
        {
            frames.AddRange(block);
        }
    }
}
