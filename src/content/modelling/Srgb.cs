namespace Zuno.Content.Modelling;

/// <summary>Converts between colours as designers write them and the linear colours of materials and vertices.</summary>
public static class Srgb
{
    /// <summary>The opaque linear colour of 0xRRGGBB.</summary>
    public static Vector4 Hex(uint rgb) =>
        new(ToLinear((rgb >> 16 & 255) / 255f), ToLinear((rgb >> 8 & 255) / 255f), ToLinear((rgb & 255) / 255f), 1);

    public static float ToLinear(float value) => value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);

    public static float FromLinear(float value) =>
        value <= 0.0031308f ? value * 12.92f : 1.055f * MathF.Pow(value, 1 / 2.4f) - 0.055f;
}
