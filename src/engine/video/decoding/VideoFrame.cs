using System.Buffers;

namespace Zuno.Engine.Video;

/// <summary>The size and colour standard of a video's pictures.</summary>
internal readonly record struct FrameFormat(int Width, int Height, bool IsBt709)
{
    public int ByteCount => Width * Height * 3 / 2;
}

/// <summary>One decoded picture, as 4:2:0 planes in a pooled array.</summary>
internal sealed class VideoFrame(double time, FrameFormat format) : IDisposable
{
    // The shared pool keeps large arrays for each core, and would hardly ever hand the frame loop's returns to a decoder.
    private static readonly ArrayPool<byte> Pool = ArrayPool<byte>.Create(1 << 24, 24);

    private readonly byte[] array = Pool.Rent(format.ByteCount);

    /// <summary>Seconds from where the decoder started.</summary>
    public double Time => time;

    public FrameFormat Format => format;

    public Span<byte> Bytes => array.AsSpan(0, format.ByteCount);

    public void Dispose() => Pool.Return(array);
}
