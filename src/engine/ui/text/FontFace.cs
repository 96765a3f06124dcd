using System.Collections.Concurrent;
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

    /// <summary>
    /// The faces that the process has read, which every engine in it shares: a face, once set up, is only read, so engines
    /// that lay out text at once on threads of their own may share it.
    /// </summary>
    private static readonly Faces Read = new();

    private readonly ConcurrentDictionary<float, SKFont> sizes = new();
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
        if (!Read.Bundled.TryGetValue(weight, out var face))
        {
            var path = Path.Combine(AppContext.BaseDirectory, "fonts", $"Inter-{weight}.ttf");
            var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path);
            face = Read.Bundled.GetOrAdd(weight, new FontFace(typeface));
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
            font = sizes.GetOrAdd(size, new SKFont(typeface, size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
            });
        }

        return font;
    }

    private static FontFace? Fallback(int codePoint)
    {
        if (Read.Fallbacks.TryGetValue(codePoint, out var face))
        {
            return face;
        }

        string[] languages = codePoint >= FirstPictograph ? ["und-Zsye"] : [];
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, languages, codePoint) is { } match)
        {
            face = Read.SystemFaces.GetOrAdd(match.FamilyName, _ => new FontFace(match));
        }

        return Read.Fallbacks.GetOrAdd(codePoint, face);
    }

    private bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    private sealed class Faces
    {
        public ConcurrentDictionary<FontWeight, FontFace> Bundled { get; } = new();

        public ConcurrentDictionary<string, FontFace> SystemFaces { get; } = new();

        public ConcurrentDictionary<int, FontFace?> Fallbacks { get; } = new();
    }
}
