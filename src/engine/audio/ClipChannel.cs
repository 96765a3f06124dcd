/*
 * Steps through a clip at a fractional position that carries over from one block to the next,
 * blending neighbouring frames. A 24 kHz clip moves half a frame per output frame.
 */
namespace Zuno.Engine.Audio;

/// <summary>One playing of a clip, resampled to the mixer's rate.</summary>
internal sealed class ClipChannel(Sound clip, float volume) : MixerChannel
{
    private double position;

    public float Volume => volume;

    public bool Loops { get; set; }

    protected override int Read(Span<Vector2> frames)
    {
        var (length, step) = (clip.Frames, (double)clip.SampleRate / Mixer.SampleRate);
        for (var index = 0; index < frames.Length; index++, position += step)
        {
            if (position >= length)
            {
                if (!Loops || length == 0)
                {
                    IsFinished = true;
                    return index;
                }

                // The remainder keeps the fraction past the end, so a loop doesn't drift.
                position %= length;
            }

            var before = (int)position;
            // The last frame blends into the first when looping, otherwise into itself.
            var after = before + 1 < length ? before + 1 : (Loops ? 0 : before);
            frames[index] = Vector2.Lerp(clip.At(before), clip.At(after), (float)(position - before));
        }

        return frames.Length;
    }
}
