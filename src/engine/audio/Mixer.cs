namespace Zuno.Engine.Audio;

/// <summary>Sums all that plays into one stereo signal.</summary>
public static class Mixer
{
    public const int SampleRate = 48_000;

    internal const int BlockFrames = 480;

    private const float Knee = 0.8f;

    /// <summary>Every block of frames (left, right) on its way out, on the thread that mixed it.</summary>
    public static event Action<ReadOnlySpan<Vector2>>? Mixed
    {
        add => Current.Mixed += value;
        remove => Current.Mixed -= value;
    }

    internal static bool HasChannels => Current.HasChannels;

    /// <summary>The current engine's mixer. The speakers' own thread is given it, being outside the engine's flow.</summary>
    internal static State Current => EngineState.Now.Part<State>();

    internal static void Add(MixerChannel channel) => Current.Add(channel);

    /// <summary>Fills at most <see cref="BlockFrames"/> frames.</summary>
    internal static void Mix(Span<Vector2> output) => Current.Mix(output);

    /// <summary>Bends what is louder than the knee towards full scale, where clipping would crackle.</summary>
    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
    }

    /// <summary>One engine's channels.</summary>
    internal sealed class State
    {
        private readonly List<MixerChannel> channels = [];
        private readonly Vector2[] scratch = new Vector2[BlockFrames];
        private readonly Lock gate = new();

        public Action<ReadOnlySpan<Vector2>>? Mixed { get; set; }

        public bool HasChannels => channels.Count > 0;

        public void Add(MixerChannel channel)
        {
            lock (gate)
            {
                channels.Add(channel);
            }
        }

        public void Mix(Span<Vector2> output)
        {
            output.Clear();
            lock (gate)
            {
                channels.RemoveAll(static channel => channel.IsFinished);
                foreach (var channel in channels)
                {
                    channel.MixInto(output, scratch);
                }
            }

            foreach (ref var frame in output)
            {
                frame = new Vector2(Limit(frame.X), Limit(frame.Y));
            }

            Mixed?.Invoke(output);
        }
    }
}
