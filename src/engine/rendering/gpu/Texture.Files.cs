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
    /// Reads a PNG, JPEG or WebP, upright, and shrunk to the longest side if it is larger. A large picture is shrunk as it is
    /// decoded, a few rows at a time, so that its full size never has to fit in memory.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are no picture, a broken one or a huge one.</exception>
    public static Texture Decode(byte[] file, int longestSide = LongestSide)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The file is not a picture.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if ((long)width * height > MostPixels)
        {
            throw new InvalidDataException($"The picture is too large: {width}×{height}.");
        }

        var (shrunkWidth, shrunkHeight) = ShrunkSize(width, height, longestSide);
        using var rows = shrunkWidth == width && shrunkHeight == height ? null : PngRows.Open(file);
        var stored = shrunkWidth == width && shrunkHeight == height
            ? Whole(codec)
            : rows is not null ? Shrunk(rows, shrunkWidth, shrunkHeight) : Scaled(codec, shrunkWidth, shrunkHeight);
        return codec.EncodedOrigin == SKEncodedOrigin.TopLeft ? stored : stored.Redraw(1, codec.EncodedOrigin);
    }

    private static Texture Whole(SKCodec codec)
    {
        var rgba = new byte[codec.Info.Width * codec.Info.Height * 4];
        return codec.GetPixels(InfoOf(codec.Info.Width, codec.Info.Height), rgba) == SKCodecResult.Success
            ? new Texture(codec.Info.Width, codec.Info.Height, rgba) { IsOpaque = codec.Info.IsOpaque }
            : throw new InvalidDataException("The picture is damaged.");
    }

    /// <summary>Averages the rows of a PNG into the smaller picture as they are read, premultiplying as it goes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Texture Shrunk(PngRows rows, int shrunkWidth, int shrunkHeight)
    {
        var (width, height) = (rows.Width, rows.Height);
        var row = new byte[width * 4];
        var sums = new uint[shrunkWidth * 4];
        var counts = new uint[shrunkWidth];
        var rgba = new byte[shrunkWidth * shrunkHeight * 4];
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

        return new Texture(shrunkWidth, shrunkHeight, rgba) { IsOpaque = isOpaque };
    }

    /// <summary>For a format that cannot be read row by row, the decoder's own shrinking, which some formats do not offer.</summary>
    private static Texture Scaled(SKCodec codec, int shrunkWidth, int shrunkHeight)
    {
        var size = codec.GetScaledDimensions((float)shrunkWidth / codec.Info.Width);
        if ((long)size.Width * size.Height > MostPixelsWhole)
        {
            throw new InvalidDataException($"The picture is too large to shrink: {codec.Info.Width}×{codec.Info.Height}.");
        }

        var rgba = new byte[size.Width * size.Height * 4];
        if (codec.GetPixels(InfoOf(size.Width, size.Height), rgba) != SKCodecResult.Success)
        {
            throw new InvalidDataException("The picture is damaged.");
        }

        // A decoder that shrank by a power of two may have gone a little below the size asked for, which serves as well.
        var decoded = new Texture(size.Width, size.Height, rgba) { IsOpaque = codec.Info.IsOpaque };
        return size.Width <= shrunkWidth ? decoded : decoded.Redraw((float)shrunkWidth / size.Width, SKEncodedOrigin.TopLeft);
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 90) => Encode(SKEncodedImageFormat.Jpeg, quality);

    private static SKImageInfo InfoOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = SKImage.FromPixelCopy(Info, ReadPixels());
        using var encoded = image.Encode(format, quality);
        return encoded.ToArray();
    }

    private Texture Redraw(float scale, SKEncodedOrigin origin)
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
        var (width, height) = (Math.Max(1, (int)(Width * scale)), Math.Max(1, (int)(Height * scale)));
        using var bitmap = new SKBitmap(quarterTurns % 2 == 0 ? InfoOf(width, height) : InfoOf(height, width));
        using var canvas = new SKCanvas(bitmap);
        using var image = SKImage.FromPixelCopy(Info, ReadPixels());
        canvas.Clear();
        canvas.Translate(bitmap.Width / 2f, bitmap.Height / 2f);
        canvas.RotateDegrees(quarterTurns * 90);
        canvas.Scale(isMirrored ? -1 : 1, 1);
        var area = SKRect.Create(-width / 2f, -height / 2f, width, height);
        canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return new Texture(bitmap.Width, bitmap.Height, bitmap.Bytes) { IsOpaque = IsOpaque };
    }
}
