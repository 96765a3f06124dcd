using SkiaSharp;
using Zuno.Content.Modelling;
using Zuno.Content.Preview;

namespace Zuno.Content.Venues;

/// <summary>Paints the panorama of an atmosphere.</summary>
internal static class SkyPicture
{
    /// <summary>The picture holds the light divided by this, which leaves room for a sun that is brighter than white.</summary>
    public const float Exposure = 2;

    private const int Shades = 1024;

    // Indexed by the square root of the light, to be fine enough in the dark.
    private static readonly float[] Encoded =
    [
        .. Curves.Spread(0, 1, Shades + 1).Select(root => Srgb.FromLinear(root * root) * 254),
    ];

    public static Texture Of(Atmosphere atmosphere)
    {
        var width = atmosphere.Sky?.Width ?? 16;
        using var bitmap = new SKBitmap(width, width / 2, SKColorType.Rgb888x, SKAlphaType.Opaque);
        Parallel.For(0, width / 2, y =>
        {
            var row = bitmap.GetPixelSpan().Slice(y * width * 4, width * 4);
            var dither = new Random(y);
            for (var x = 0; x < width; x++)
            {
                var light = atmosphere.Sky?.LightFrom(
                    Panorama.DirectionAt(new Vector2(x + 0.5f, 2 * y + 1) / width)) ?? atmosphere.Fog;
                var shade = Vector3.SquareRoot(Vector3.Clamp(light / Exposure, Vector3.Zero, Vector3.One)) * Shades;
                var noise = dither.NextSingle();
                for (var channel = 0; channel < 3; channel++)
                {
                    row[x * 4 + channel] = (byte)(Encoded[(int)shade[channel]] + noise);
                }
            }
        });
        return Texture.Jpeg("Sky", bitmap) with { Repeats = false };
    }
}
