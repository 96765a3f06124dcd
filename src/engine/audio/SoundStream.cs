namespace Zuno.Engine.Audio;

/// <summary>
/// Plays 48 kHz stereo samples as they are written, such as a video's sound. Any thread may use it. It is played at the pace
/// of the sound device or, without one, of the <see cref="Clock"/>, so <see cref="PlayedSeconds"/> can always lead a picture.
/// </summary>
public sealed class SoundStream : IDisposable
{
    private readonly Queued queue = new();

    public SoundStream() => Mixer.Add(queue);

    /// <summary>From 0 to 1. A silent stream still advances.</summary>
    public float Volume
    {
        get => queue.Gain.X;
        set => queue.Gain = new Vector2(Maths.Clamp01(value));
    }

    public bool IsPaused
    {
        get => queue.IsPaused;
        set => queue.IsPaused = value;
    }

    /// <summary>How much has been played since the last <see cref="Clear"/>. It stands still when the samples run out.</summary>
    public double PlayedSeconds => (double)Interlocked.Read(ref queue.PlayedFrames) / Mixer.SampleRate;

    /// <summary>
    /// How much is written and not yet played. The stream takes any amount: the writer decides when it has enough.
    /// </summary>
    public double BufferedSeconds => (double)queue.Frames.Count / Mixer.SampleRate;

    /// <param name="samples">Left and right in turn.</param>
    public void Write(ReadOnlySpan<short> samples)
    {
        lock (queue)
        {
            for (var index = 0; index + 1 < samples.Length; index += 2)
            {
                queue.Frames.Enqueue((samples[index], samples[index + 1]));
            }
        }
    }

    /// <summary>Drops what is buffered and counts from zero again, as after a seek.</summary>
    public void Clear()
    {
        lock (queue)
        {
            queue.Frames.Clear();
            queue.PlayedFrames = 0;
        }
    }

    public void Dispose() => queue.IsFinished = true;

    private sealed class Queued : MixerChannel
    {
        public long PlayedFrames;

        public Queue<(short Left, short Right)> Frames { get; } = new();

        public bool IsPaused { get; set; }

        protected override int Read(Span<Vector2> frames)
        {
            lock (this)
            {
                var count = IsPaused ? 0 : Math.Min(frames.Length, Frames.Count);
                foreach (ref var frame in frames[..count])
                {
                    var (left, right) = Frames.Dequeue();
                    frame = new Vector2(left, right) / 32768f;
                }

                PlayedFrames += count;
                return count;
            }
        }
    }
}
