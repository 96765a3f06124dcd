using System.Diagnostics;
using Concentus;

namespace Zuno.Engine.Networking;

/// <summary>Turns one player's voice frames, which arrive unevenly, out of order or never, into a steady signal.</summary>
internal sealed class JitterBuffer : MixerChannel
{
    private const int LeadFrames = 4;
    private const int MostFrames = 16;

    /// <summary>A frame further behind than this is not late: its sender has started counting anew.</summary>
    private const int LateFrames = 50;

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(300);

    private readonly SortedList<int, byte[]> waiting = [];
    private readonly IOpusDecoder decoder = VoiceFormat.CreateDecoder();
    private readonly float[] decoded = new float[VoiceFormat.FrameSamples];
    private int samplesLeft;
    private int samplesWaited;
    private long nextSequence;
    private bool isPlaying;
    private long? lastArrival;

    public bool IsReceiving => lastArrival is { } arrival && Stopwatch.GetElapsedTime(arrival) < Pause;

    public int LagMilliseconds => waiting.Count * VoiceFormat.FrameMilliseconds;

    /// <summary>Drops what waits, and forgets that anything arrived, so that the voice ends at once.</summary>
    public void Clear()
    {
        lock (waiting)
        {
            waiting.Clear();
            lastArrival = null;
        }
    }

    /// <summary>Takes the one or two frames of a message as it travels; a broken message is heard as a gap. From the network thread.</summary>
    public void AddMessage(int sequence, ReadOnlySpan<byte> message)
    {
        if (VoicePacket.TrySplit(message, out var first, out var second))
        {
            Add(sequence, message[first]);
            if (!message[second].IsEmpty)
            {
                Add(unchecked(sequence + 1), message[second]);
            }
        }
    }

    /// <summary>From the network thread.</summary>
    public void Add(int sequence, ReadOnlySpan<byte> frame)
    {
        lock (waiting)
        {
            lastArrival = Stopwatch.GetTimestamp();
            if (nextSequence - sequence is > 0 and <= LateFrames)
            {
                return;
            }

            waiting[sequence] = frame.ToArray();
            if (waiting.Count > MostFrames)
            {
                DropOldest();
            }
        }
    }

    protected override int Read(Span<Vector2> frames)
    {
        for (var index = 0; index < frames.Length; index++)
        {
            if (samplesLeft == 0 && !TryDecodeNext(frames.Length - index))
            {
                return index;
            }

            frames[index] = new Vector2(decoded[^samplesLeft--]);
        }

        return frames.Length;
    }

    private void DropOldest()
    {
        while (waiting.Count > LeadFrames)
        {
            waiting.RemoveAt(0);
        }

        nextSequence = waiting.GetKeyAtIndex(0);
    }

    private bool TryDecodeNext(int samplesWanted)
    {
        if (TakeNext(samplesWanted) is not { } frame)
        {
            return false;
        }

        Array.Clear(decoded);
        samplesLeft = decoded.Length;

        // Decoding is the costly part, and nobody would hear the result.
        if (Gain == Vector2.Zero)
        {
            return true;
        }

        try
        {
            decoder.Decode(frame, decoded, decoded.Length);
        }
        catch (Exception)
        {
            // The codec meets a damaged frame with all sorts of exceptions. It is heard as a gap.
            decoder.ResetState();
        }

        return true;
    }

    /// <summary>
    /// The next frame; an empty one, which the codec fills in, for a lost one; null while there is nothing to play.
    /// </summary>
    private byte[]? TakeNext(int samplesWanted)
    {
        lock (waiting)
        {
            if (waiting.Count == 0)
            {
                (isPlaying, samplesWaited) = (false, 0);
                return null;
            }

            if (!isPlaying && waiting.Count < LeadFrames && samplesWaited < LeadFrames * VoiceFormat.FrameSamples)
            {
                samplesWaited += samplesWanted;
                return null;
            }

            var oldest = waiting.GetKeyAtIndex(0);
            if (isPlaying && oldest - nextSequence is > 0 and <= LeadFrames)
            {
                nextSequence++;
                return [];
            }

            (isPlaying, nextSequence) = (true, oldest + 1L);
            waiting.Remove(oldest, out var frame);
            return frame;
        }
    }
}
