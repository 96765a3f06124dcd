/*
 * Serves reads from two arrays laid end to end, through one position that reads advance and seeks
 * move. The array overload of Read hands over to the span one, which does the copying. Writing and
 * resizing throw.
 */
namespace Zuno.Engine.Assets;

/// <summary>
/// Two arrays read as one stream, so that a binary file with new JSON before its old chunks is read without a copy of them.
/// </summary>
internal sealed class JoinedStream(byte[] first, ArraySegment<byte> second) : Stream
{
    private long position;

    public override bool CanRead => true;

    public override bool CanSeek => true;

    public override bool CanWrite => false;

    public override long Length => first.Length + second.Count;

    public override long Position
    {
        get => position;
        // A seek past either end stops at that end instead of throwing.
        set => position = Math.Clamp(value, 0, Length);
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        var read = 0;
        // Each pass copies from one array, so a read across the seam takes two: with 10 bytes in
        // the first and position 8, a read of 5 copies 2, then up to 3. At the end it returns 0.
        while (read < buffer.Length && position < Length)
        {
            var source = position < first.Length
                ? first.AsSpan((int)position)
                : second.AsSpan((int)(position - first.Length));
            var count = Math.Min(source.Length, buffer.Length - read);
            source[..count].CopyTo(buffer[read..]);
            read += count;
            position += count;
        }

        return read;
    }

    public override long Seek(long offset, SeekOrigin origin) => Position = origin switch
    {
        SeekOrigin.Begin => offset,
        SeekOrigin.Current => position + offset,
        _ => Length + offset,
    };

    public override void Flush()
    {
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
