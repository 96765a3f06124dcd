using SkiaSharp;

namespace Zuno.Engine.Rendering;

// Reading and writing picture files. None of it touches the GPU, so it belongs on a background thread.
public partial class Texture
{
    public const int LongestSide = 4096;

    private const long MostPixels = 64_000_000;

    private SKImageInfo Info => InfoOf(Width, Height);

    /// <summary>Reads a PNG, JPEG or WebP, upright, and shrunk to the longest side if it is larger.</summary>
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

        var rgba = new byte[width * height * 4];
        if (codec.GetPixels(InfoOf(width, height), rgba) != SKCodecResult.Success)
        {
            throw new InvalidDataException("The picture is damaged.");
        }

        var stored = new Texture(width, height, rgba) { IsOpaque = codec.Info.IsOpaque };
        var scale = Math.Min(1, (float)longestSide / Math.Max(width, height));
        return scale == 1 && codec.EncodedOrigin == SKEncodedOrigin.TopLeft ? stored : stored.Redraw(scale, codec.EncodedOrigin);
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
