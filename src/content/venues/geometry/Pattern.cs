using SkiaSharp;
using Zuno.Content.Modelling;

namespace Zuno.Content.Venues;

/// <summary>A tiling picture. All surfaces of one pattern share a material, whatever their tints.</summary>
/// <param name="Size">The side of a tile in metres.</param>
internal sealed record Pattern(Material Material, float Size, Vector3 Average)
{
    private const int Pixels = 512;

    /// <summary>Baked light is stored divided by this, which is thus the brightest that a surface can be.</summary>
    public const float BrightestLight = 8;

    public static Pattern Blank(string name, Transparency transparency = Transparency.Opaque)
    {
        var material = new Material(name)
        {
            Unlit = true,
            VertexColourScale = BrightestLight,
            Transparency = transparency,
            DoubleSided = transparency != Transparency.Opaque,
        };
        return new Pattern(material, 1, Vector3.One);
    }

    /// <param name="grain">How much fine noise is laid over the drawing.</param>
    /// <param name="draw">Draws a tile from (0, 0) to (1, 1).</param>
    public static Pattern Drawn(string name, float size, float grain, Action<SKCanvas, Random> draw)
    {
        var random = new Random(name.Length);
        using var bitmap = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Scale(Pixels);
            draw(canvas, random);
        }

        var pixels = bitmap.GetPixelSpan();
        var sum = Vector3.Zero;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var shade = 1 - grain * random.NextSingle();
            for (var channel = 0; channel < 3; channel++)
            {
                pixels[i + channel] = (byte)(pixels[i + channel] * shade);
                sum[channel] += pixels[i + channel];
            }
        }

        var mean = sum / (255f * Pixels * Pixels);
        var average = new Vector3(Srgb.ToLinear(mean.X), Srgb.ToLinear(mean.Y), Srgb.ToLinear(mean.Z));
        return new Pattern(Blank(name).Material with { Texture = Texture.Jpeg(name, bitmap) }, size, average);
    }
}
