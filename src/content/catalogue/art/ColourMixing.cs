/*
 * Blends, fades and darkens colours channel by channel, cutting fractions off.
 */
using SkiaSharp;

namespace Zuno.Content.Catalogue;

/// <summary>Arithmetic on colours.</summary>
internal static class ColourMixing
{
    /// <summary>
    /// Share must lie within 0 to 1; the result is opaque, whatever alpha the inputs had.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share),
        (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share));

    public static SKColor Faded(this SKColor colour, float opacity) => colour.WithAlpha((byte)(Math.Clamp(opacity, 0, 1) * 255));

    public static SKColor Darker(this SKColor colour, float share) => colour.Mix(SKColors.Black, share);
}
