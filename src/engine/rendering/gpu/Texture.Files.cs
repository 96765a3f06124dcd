using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zuno.Engine.Rendering;

// Reading and writing picture files. None of it touches the GPU, so it belongs on a background thread.
public partial class Texture
{
    public const int LongestSide = 4096;

    /// <summary>The most pixels that a file may hold for it to be read at all, shrunk or not.</summary>
    public const long MostPixels = 16384L * 16384;

    /// <summary>The most pixels decoded at once for a picture that is to be shrunk, where it cannot be shrunk on the way.</summary>
    private const long MostPixelsWhole = 2L * LongestSide * LongestSide;

    private SKImageInfo Info => InfoOf(Width, Height);

    /// <summary>The size that a picture file declares, read from its header alone.</summary>
    /// <exception cref="InvalidDataException">The bytes are no picture.</exception>
    public static (int Width, int Height) SizeOf(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The file is not a picture.");
        return (codec.Info.Width, codec.Info.Height);
    }

    /// <summary>The size that <see cref="Decode"/> makes of a picture of this size.</summary>
    public static (int Width, int Height) ShrunkSize(int width, int height, int longestSide = LongestSide)
    {
        var scale = Math.Min(1, (double)longestSide / Math.Max(width, height));
        return (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
    }

    /// <summary>
    /// The smallest size, at most the picture's own, that covers a box of <paramref name="shownWidth"/> × <paramref name="shownHeight"/>
    /// pixels with the picture's own proportions: the size at which a picture that is only ever shown that large is decoded.
    /// </summary>
    public static (int Width, int Height) CoveringSize(int width, int height, int shownWidth, int shownHeight)
    {
        var (boxWidth, boxHeight) = ((long)Math.Max(shownWidth, 1), (long)Math.Max(shownHeight, 1));
        if (boxWidth >= width || boxHeight >= height)
        {
            return ShrunkSize(width, height);
        }

        // The side that the box fills decides; the other is rounded up, so that the box is never a pixel short.
        var covering = boxWidth * height >= boxHeight * width
            ? ((int)boxWidth, (int)(((boxWidth * height) + width - 1) / width))
            : ((int)(((boxHeight * width) + height - 1) / height), (int)boxHeight);
        return Math.Max(covering.Item1, covering.Item2) > LongestSide ? ShrunkSize(width, height) : covering;
    }

    /// <summary>
    /// Reads a PNG, JPEG or WebP, upright, and shrunk to the longest side if it is larger. A large picture is shrunk as it is
    /// decoded, a few rows at a time, so that its full size never has to fit in memory.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are no picture, a broken one or a huge one.</exception>
    public static Texture Decode(byte[] file, int longestSide = LongestSide) =>
        Decode(file, (width, height) => ShrunkSize(width, height, longestSide));

    /// <summary>As <see cref="Decode(byte[], int)"/>, at the size that covers a box of the size at which it is shown.</summary>
    /// <exception cref="InvalidDataException">The bytes are no picture, a broken one or a huge one.</exception>
    public static Texture Decode(byte[] file, int shownWidth, int shownHeight) =>
        Decode(file, (width, height) => CoveringSize(width, height, shownWidth, shownHeight));

    private static Texture Decode(byte[] file, Func<int, int, (int Width, int Height)> sizeOf)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The file is not a picture.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if ((long)width * height > MostPixels)
        {
            throw new InvalidDataException($"The picture is too large: {width}×{height}.");
        }

        // The orientation turns the picture after decoding, so the size asked for is that of the picture as stored.
        var isTurned = codec.EncodedOrigin is SKEncodedOrigin.LeftTop or SKEncodedOrigin.RightTop or SKEncodedOrigin.RightBottom
            or SKEncodedOrigin.LeftBottom;
        var (shrunkWidth, shrunkHeight) = isTurned ? Swapped(sizeOf(height, width)) : sizeOf(width, height);
        using var rows = shrunkWidth == width && shrunkHeight == height ? null : PngRows.Open(file);
        var stored = shrunkWidth == width && shrunkHeight == height
            ? Whole(codec)
            : rows is not null ? Shrunk(rows, shrunkWidth, shrunkHeight) : Scaled(codec, shrunkWidth, shrunkHeight);
        return codec.EncodedOrigin == SKEncodedOrigin.TopLeft ? stored : stored.RedrawOnce(stored.Width, stored.Height, codec.EncodedOrigin);
    }

    private static (int, int) Swapped((int Width, int Height) size) => (size.Height, size.Width);

    private static Texture Whole(SKCodec codec)
    {
        var rgba = PixelBuffers.Rent(codec.Info.Width * codec.Info.Height * 4);
        if (codec.GetPixels(InfoOf(codec.Info.Width, codec.Info.Height), rgba) != SKCodecResult.Success)
        {
            PixelBuffers.Return(rgba);
            throw new InvalidDataException("The picture is damaged.");
        }

        return Owning(codec.Info.Width, codec.Info.Height, rgba, codec.Info.IsOpaque);
    }

    /// <summary>Averages the rows of a PNG into the smaller picture as they are read, premultiplying as it goes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Texture Shrunk(PngRows rows, int shrunkWidth, int shrunkHeight)
    {
        var (width, height) = (rows.Width, rows.Height);
        var row = new byte[width * 4];
        var sums = new uint[shrunkWidth * 4];
        var counts = new uint[shrunkWidth];
        var rgba = PixelBuffers.Rent(shrunkWidth * shrunkHeight * 4);
        var columnOf = new int[width];
        for (var x = 0; x < width; x++)
        {
            columnOf[x] = (int)((long)x * shrunkWidth / width);
        }

        var isOpaque = true;
        var target = 0;
        for (var y = 0; y < height; y++)
        {
            rows.ReadRow(row);
            for (var x = 0; x < width; x++)
            {
                var at = columnOf[x] * 4;
                var alpha = (uint)row[(x * 4) + 3];
                counts[columnOf[x]]++;
                sums[at + 3] += alpha;
                if (alpha == byte.MaxValue)
                {
                    sums[at] += row[x * 4];
                    sums[at + 1] += row[(x * 4) + 1];
                    sums[at + 2] += row[(x * 4) + 2];
                    continue;
                }

                isOpaque = false;
                sums[at] += row[x * 4] * alpha / 255;
                sums[at + 1] += row[(x * 4) + 1] * alpha / 255;
                sums[at + 2] += row[(x * 4) + 2] * alpha / 255;
            }

            var nextTarget = (int)((long)(y + 1) * shrunkHeight / height);
            if (nextTarget != target || y == height - 1)
            {
                var output = rgba.AsSpan(target * shrunkWidth * 4);
                for (var at = 0; at < sums.Length; at++)
                {
                    var count = Math.Max(counts[at / 4], 1);
                    output[at] = (byte)((sums[at] + (count / 2)) / count);
                }

                Array.Clear(sums);
                Array.Clear(counts);
                target = nextTarget;
            }
        }

        return Owning(shrunkWidth, shrunkHeight, rgba, isOpaque);
    }

    /// <summary>For a format that cannot be read row by row, the decoder's own shrinking, which some formats do not offer.</summary>
    private static Texture Scaled(SKCodec codec, int shrunkWidth, int shrunkHeight)
    {
        var size = codec.GetScaledDimensions((float)shrunkWidth / codec.Info.Width);
        if ((long)size.Width * size.Height > MostPixelsWhole)
        {
            throw new InvalidDataException($"The picture is too large to shrink: {codec.Info.Width}×{codec.Info.Height}.");
        }

        var rgba = PixelBuffers.Rent(size.Width * size.Height * 4);
        if (codec.GetPixels(InfoOf(size.Width, size.Height), rgba) != SKCodecResult.Success)
        {
            PixelBuffers.Return(rgba);
            throw new InvalidDataException("The picture is damaged.");
        }

        // A decoder shrinks by steps of its own, which seldom meet the size asked for exactly.
        var decoded = Owning(size.Width, size.Height, rgba, codec.Info.IsOpaque);
        return size.Width == shrunkWidth && size.Height == shrunkHeight
            ? decoded
            : decoded.RedrawOnce(shrunkWidth, shrunkHeight, SKEncodedOrigin.TopLeft);
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 90) => Encode(SKEncodedImageFormat.Jpeg, quality);

    private static SKImageInfo InfoOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = SKImage.FromPixelCopy(Info, ReadPixelsInPlace());
        using var encoded = image.Encode(format, quality);
        return encoded.ToArray();
    }

    /// <summary>Draws the picture turned and scaled into a new one, and gives this one's pixels back for the next.</summary>
    private unsafe Texture RedrawOnce(int width, int height, SKEncodedOrigin origin)
    {
        var (quarterTurns, isMirrored) = origin switch
        {
            SKEncodedOrigin.TopRight => (0, true),
            SKEncodedOrigin.BottomRight => (2, false),
            SKEncodedOrigin.BottomLeft => (2, true),
            SKEncodedOrigin.LeftTop => (3, true),
            SKEncodedOrigin.RightTop => (1, false),
            SKEncodedOrigin.RightBottom => (1, true),
            SKEncodedOrigin.LeftBottom => (3, false),
            _ => (0, false),
        };
        var target = quarterTurns % 2 == 0 ? InfoOf(width, height) : InfoOf(height, width);
        var rgba = PixelBuffers.Rent(target.BytesSize);
        fixed (byte* source = ReadPixelsInPlace())
        fixed (byte* drawn = rgba)
        {
            using var surface = SKSurface.Create(target, (nint)drawn, target.RowBytes);
            using var image = SKImage.FromPixels(Info, (nint)source, Info.RowBytes);
            var canvas = surface.Canvas;
            canvas.Clear();
            canvas.Translate(target.Width / 2f, target.Height / 2f);
            canvas.RotateDegrees(quarterTurns * 90);
            canvas.Scale(isMirrored ? -1 : 1, 1);
            var area = SKRect.Create(-width / 2f, -height / 2f, width, height);
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.Flush();
        }

        RecyclePixels();
        return Owning(target.Width, target.Height, rgba, IsOpaque);
    }
}
