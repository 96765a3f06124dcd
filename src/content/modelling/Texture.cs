using SkiaSharp;

namespace Zuno.Content.Modelling;

/// <summary>An sRGB picture for a material, as the bytes of a PNG or JPEG file.</summary>
public sealed record Texture(string Name, byte[] Encoded)
{
    /// <summary>Whether the picture tiles; otherwise its edge is stretched.</summary>
    public bool Repeats { get; init; } = true;

    public static Texture Png(string name, SKBitmap bitmap) => Encode(name, bitmap, SKEncodedImageFormat.Png);

    public static Texture Jpeg(string name, SKBitmap bitmap) => Encode(name, bitmap, SKEncodedImageFormat.Jpeg);

    private static Texture Encode(string name, SKBitmap bitmap, SKEncodedImageFormat format)
    {
        using var data = bitmap.Encode(format, 92);
        return new Texture(name, data.ToArray());
    }
}
