/*
 * Holds a colour in sRGB encoding and converts it to and from linear light. ToLinear and
 * FromLinear apply the two halves of the sRGB curve to red, green and blue, and pass alpha through
 * unchanged.
 */
namespace Zuno.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1f) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color FromBytes(byte red, byte green, byte blue, byte alpha = 255) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    public static Color FromLinear(Vector4 light) => new(Encoded(light.X), Encoded(light.Y), Encoded(light.Z), light.W);

    public static Color Lerp(Color from, Color to, float amount)
    {
        // Mixes the encoded channels, not linear light; an amount of 1.5 gives the end colour.
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(amount));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The channels in linear light, as shaders want them.</summary>
    public Vector4 ToLinear() => new(Linear(R), Linear(G), Linear(B), A);

    /// <summary>
    /// The straight part near zero keeps black at 0, where the power part would give -0.055. Light
    /// of 0.5 encodes to about 0.735.
    /// </summary>
    private static float Encoded(float light) => light <= 0.0031308f ? light * 12.92f : (1.055f * MathF.Pow(light, 1 / 2.4f)) - 0.055f;

    private static float Linear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
