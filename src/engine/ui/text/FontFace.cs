using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zuno.Engine.UI;

/// <summary>A typeface ready for shaping and drawing: one of the bundled faces, or a system face for what they lack.</summary>
internal sealed class FontFace
{
    private const int EmojiSample = 0x1F600;
    private const int FirstPictograph = 0x1F000;

    private static readonly Dictionary<FontWeight, FontFace> Bundled = [];
    private static readonly Dictionary<string, FontFace> SystemFaces = [];
    private static readonly Dictionary<int, FontFace?> Fallbacks = [];

    private readonly Dictionary<float, SKFont> sizes = [];
    private readonly SKTypeface typeface;

    private FontFace(SKTypeface typeface)
    {
        this.typeface = typeface;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new Font(face);
        Shaper.SetFunctionsOpenType();
    }

    public Font Shaper { get; }

    public int UnitsPerEm { get; }

    public static FontFace Of(FontWeight weight)
    {
        if (!Bundled.TryGetValue(weight, out var face))
        {
            var path = Path.Combine(AppContext.BaseDirectory, "fonts", $"Inter-{weight}.ttf");
            var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path);
            Bundled[weight] = face = new FontFace(typeface);
        }

        return face;
    }

    /// <summary>The face that draws one user-perceived character: this one where it can.</summary>
    public FontFace For(ReadOnlySpan<char> character)
    {
        Rune.DecodeFromUtf16(character, out var first, out _);
        var wantsEmoji = first.Value >= FirstPictograph || character.Contains('\uFE0F');
        if (wantsEmoji && Fallback(EmojiSample) is { } emoji && emoji.Has(first.Value))
        {
            return emoji;
        }

        return first.IsAscii || Has(first.Value) ? this : Fallback(first.Value) ?? this;
    }

    public SKFont At(float size)
    {
        if (!sizes.TryGetValue(size, out var font))
        {
            // Unhinted, so that text measured in logical units keeps its width at every scale.
            sizes[size] = font = new SKFont(typeface, size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
            };
        }

        return font;
    }

    private static FontFace? Fallback(int codePoint)
    {
        if (Fallbacks.TryGetValue(codePoint, out var face))
        {
            return face;
        }

        string[] languages = codePoint >= FirstPictograph ? ["und-Zsye"] : [];
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, languages, codePoint) is { } match
            && !SystemFaces.TryGetValue(match.FamilyName, out face))
        {
            SystemFaces[match.FamilyName] = face = new FontFace(match);
        }

        return Fallbacks[codePoint] = face;
    }

    private bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);
}
