using SkiaSharp;

namespace Zuno.Content.Catalogue;

/// <summary>A face, size and spacing of type.</summary>
/// <param name="Tracking">Extra space between letters, as a share of the size.</param>
internal sealed record Lettering(Weight Weight, float Size, float Tracking = 0, bool Slanted = false, float Stretch = 1)
{
    private static readonly Dictionary<Weight, SKTypeface> Faces = Enum.GetValues<Weight>().ToDictionary(
        weight => weight,
        weight => SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", $"Inter-{weight}.ttf")));

    /// <summary>The height of capital letters.</summary>
    public float CapHeight => Size * 0.73f;

    public float WidthOf(string text)
    {
        using var font = CreateFont();
        return font.MeasureText(text) + Tracking * Size * (text.Length - 1);
    }

    /// <summary>The text with its baseline starting at the origin.</summary>
    public SKTextBlob Set(string text)
    {
        using var font = CreateFont();
        var positions = font.GetGlyphOffsets(text).Select((offset, index) => offset + index * Tracking * Size).ToArray();
        return SKTextBlob.CreateHorizontal(text, font, positions, 0)!;
    }

    private SKFont CreateFont() => new(Faces[Weight], Size, Stretch, Slanted ? -0.2f : 0)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
    };
}

internal enum Weight
{
    Light,
    Medium,
    Bold,
}
