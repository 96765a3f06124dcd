namespace Zuno.Engine.Audio;

/// <summary>Sums all that plays into one stereo signal.</summary>
public static class Mixer
{
    public const int SampleRate = 48_000;

    internal const int BlockFrames = 480;

    private const float Knee = 0.8f;

    private static readonly List<MixerChannel> Channels = [];
    private static readonly Vector2[] Scratch = new Vector2[BlockFrames];
    private static readonly Lock Gate = new();

    /// <summary>Every block of frames (left, right) on its way out, on the thread that mixed it.</summary>
    public static event Action<ReadOnlySpan<Vector2>>? Mixed;

    internal static bool HasChannels => Channels.Count > 0;

    internal static void Add(MixerChannel channel)
    {
        lock (Gate)
        {
            Channels.Add(channel);
        }
    }

    /// <summary>Fills at most <see cref="BlockFrames"/> frames.</summary>
    internal static void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (Gate)
        {
            Channels.RemoveAll(static channel => channel.IsFinished);
            foreach (var channel in Channels)
            {
                channel.MixInto(output, Scratch);
            }
        }

        foreach (ref var frame in output)
        {
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
        }

        Mixed?.Invoke(output);
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            Channels.Clear();
        }

        Mixed = null;
    }

    /// <summary>Bends what is louder than the knee towards full scale, where clipping would crackle.</summary>
    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
    }
}
