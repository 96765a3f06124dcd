namespace Zuno.Engine.Audio;

/// <summary>
/// Something that the mixer plays. It is read on the sound device's thread; a frame is a left and a right sample.
/// </summary>
internal abstract class MixerChannel
{
    private Vector2? heardGain;

    /// <summary>The loudness on the left and on the right.</summary>
    public Vector2 Gain { get; set; } = Vector2.One;

    /// <summary>Whether stereo is folded into one signal, as it must be to seem to come from one point.</summary>
    public bool IsPoint { get; set; }

    /// <summary>Once set, the mixer lets go of the channel.</summary>
    public bool IsFinished { get; set; }

    public void MixInto(Span<Vector2> output, Span<Vector2> scratch)
    {
        var count = Read(scratch[..output.Length]);

        // A change of gain is spread over the block, or it would click.
        var (from, to) = (heardGain ?? Gain, Gain);
        heardGain = to;
        for (var index = 0; index < count; index++)
        {
            var frame = IsPoint ? new Vector2((scratch[index].X + scratch[index].Y) / 2) : scratch[index];
            output[index] += frame * Vector2.Lerp(from, to, (float)index / output.Length);
        }
    }

    /// <summary>Fills as many frames as there are to hear now, and says how many.</summary>
    protected abstract int Read(Span<Vector2> frames);
}
