/*
 * Converts between slider values and colours; AvatarLook uses both directions, so their hue
 * sectors must agree.
 */
namespace Zuno.App;

/// <summary>Hue, saturation and value, each from 0 to 1, as the colour sliders of the avatar screens speak.</summary>
public static class Hsv
{
    public static Color ToColor(float hue, float saturation, float value)
    {
        // Whole turns drop out, so hue 1 gives red like 0. Hue 0.5 gives sector 3, and at full
        // saturation and value (0, 1, 1).
        var sector = (hue - MathF.Floor(hue)) * 6;
        var index = (int)MathF.Floor(sector) % 6;
        var fraction = sector - MathF.Floor(sector);
        var (p, q, t) = (value * (1 - saturation), value * (1 - (fraction * saturation)), value * (1 - ((1 - fraction) * saturation)));
        var (r, g, b) = index switch
        {
            0 => (value, t, p),
            1 => (q, value, p),
            2 => (p, value, t),
            3 => (p, q, value),
            4 => (t, p, value),
            _ => (value, p, q),
        };
        return new Color(r, g, b);
    }

    public static (float Hue, float Saturation, float Value) FromColor(Color color)
    {
        var max = MathF.Max(color.R, MathF.Max(color.G, color.B));
        var min = MathF.Min(color.R, MathF.Min(color.G, color.B));
        var range = max - min;
        // Grey has no hue and gets 0, which also avoids dividing by zero. Adding 6 keeps bluish
        // reds positive: (1, 0, 0.5) gives 5.5, a hue of about 0.917.
        var hue = range == 0 ? 0
            : max == color.R ? ((color.G - color.B) / range) + (color.G < color.B ? 6 : 0)
            : max == color.G ? ((color.B - color.R) / range) + 2
            : ((color.R - color.G) / range) + 4;
        return (hue / 6, max == 0 ? 0 : range / max, max);
    }
}
