namespace Zuno.Engine.Networking;

/// <summary>
/// Voice travels two frames to a message where they fit, which halves what the headers of the network cost. The first byte
/// is the length of the first frame, and the second frame fills the rest; a first byte of 0 means a single frame follows.
/// The message's sequence is that of its first frame; the second frame's is the next.
/// </summary>
internal static class VoicePacket
{
    private const int LongestFirst = byte.MaxValue;

    /// <summary>The length of the message that holds both frames, or 0 when they do not fit in one.</summary>
    public static int Join(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second, Span<byte> message)
    {
        var length = 1 + first.Length + second.Length;
        if (first.Length is 0 or > LongestFirst || second.Length == 0 || length > message.Length)
        {
            return 0;
        }

        message[0] = (byte)first.Length;
        first.CopyTo(message[1..]);
        second.CopyTo(message[(1 + first.Length)..]);
        return length;
    }

    /// <summary>The length of the message that holds the one frame, or 0 when it does not fit.</summary>
    public static int Single(ReadOnlySpan<byte> frame, Span<byte> message)
    {
        if (frame.Length == 0 || 1 + frame.Length > message.Length)
        {
            return 0;
        }

        message[0] = 0;
        frame.CopyTo(message[1..]);
        return 1 + frame.Length;
    }

    /// <summary>Where the frames lie in a message; the second is empty for a single frame. False for a broken message.</summary>
    public static bool TrySplit(ReadOnlySpan<byte> message, out Range first, out Range second)
    {
        (first, second) = (default, default);
        if (message.Length < 2)
        {
            return false;
        }

        int firstLength = message[0];
        if (firstLength == 0)
        {
            (first, second) = (1..message.Length, message.Length..message.Length);
            return true;
        }

        if (1 + firstLength >= message.Length)
        {
            return false;
        }

        (first, second) = (1..(1 + firstLength), (1 + firstLength)..message.Length);
        return true;
    }
}
