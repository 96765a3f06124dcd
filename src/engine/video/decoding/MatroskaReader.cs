namespace Zuno.Engine.Video;

/// <summary>
/// Reads the raw pictures and samples that ffmpeg writes as one Matroska stream: track 1 is video, track 2 sound.
/// </summary>
internal sealed class MatroskaReader(Stream stream)
{
    private const int UnspecifiedMatrix = 2;
    private const int Bt709Matrix = 1;

    // Matroska's default, which ffmpeg keeps.
    private const double SecondsPerTick = 0.001;

    private long clusterTicks;
    private int width;
    private int height;
    private int matrix = UnspecifiedMatrix;

    private enum Element : long
    {
        Segment = 0x18538067,
        Tracks = 0x1654AE6B,
        TrackEntry = 0xAE,
        Video = 0xE0,
        PixelWidth = 0xB0,
        PixelHeight = 0xBA,
        Colour = 0x55B0,
        MatrixCoefficients = 0x55B1,
        Cluster = 0x1F43B675,
        ClusterTimestamp = 0xE7,
        BlockGroup = 0xA0,
        Block = 0xA1,
        SimpleBlock = 0xA3,
    }

    /// <summary>Known from the first block on. A video that names no standard has the usual one for its size.</summary>
    public FrameFormat Format => new(width, height, matrix == UnspecifiedMatrix ? height > 576 : matrix == Bt709Matrix);

    /// <summary>
    /// Reads up to the payload of the next block, which the caller must then read. None at the end of the stream.
    /// </summary>
    public (bool IsPicture, double Time, int Length)? NextBlock()
    {
        for (int first; (first = stream.ReadByte()) >= 0;)
        {
            var element = (Element)ReadNumber(BytesAfter(first), first);
            var size = ReadSize();
            switch (element)
            {
                case Element.Segment or Element.Tracks or Element.TrackEntry or Element.Video or Element.Colour:
                case Element.Cluster or Element.BlockGroup:
                    // Their children simply follow.
                    break;
                case Element.PixelWidth:
                    width = (int)ReadNumber(size);
                    break;
                case Element.PixelHeight:
                    height = (int)ReadNumber(size);
                    break;
                case Element.MatrixCoefficients:
                    matrix = (int)ReadNumber(size);
                    break;
                case Element.ClusterTimestamp:
                    clusterTicks = ReadNumber(size);
                    break;
                case Element.Block or Element.SimpleBlock:
                    var (track, ticks, _) = (ReadSize(), (short)ReadNumber(2), ReadNumber(1));
                    return (track == 1, (clusterTicks + ticks) * SecondsPerTick, (int)size - 4);
                default:
                    ReadNumber(size);
                    break;
            }
        }

        return null;
    }

    /// <summary>The leading zero bits of an id or a size count the bytes that follow its first.</summary>
    private static int BytesAfter(long first) => byte.LeadingZeroCount((byte)first);

    private long ReadSize()
    {
        var first = ReadNumber(1);
        var following = BytesAfter(first);
        return ReadNumber(following, first & (0x7F >> following));
    }

    private long ReadNumber(long bytes, long value = 0)
    {
        for (var index = 0L; index < bytes; index++)
        {
            var next = stream.ReadByte();
            value = (value << 8) | (next >= 0 ? (byte)next : throw new EndOfStreamException());
        }

        return value;
    }
}
