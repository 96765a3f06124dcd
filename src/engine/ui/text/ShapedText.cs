/*
 * Shapes the spans of one text with HarfBuzz into a single list of glyphs. The constructor first
 * joins the spans into Plain, which shaping reads from, then takes them in turn: ShapeSpan cuts a
 * span where the font face changes, and ShapeRun appends the glyphs of one such run. The list is
 * not changed after construction, so the span that Glyphs returns stays valid.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zuno.Engine.UI;

/// <summary>One glyph, and the index in the plain text of the character that it draws.</summary>
internal readonly record struct Glyph(
    ushort Id, SKFont Font, SKColor? Color, float Advance, Vector2 Offset, int Index, bool RightToLeft);

/// <summary>Text turned into glyphs in reading order, not yet broken into lines.</summary>
internal sealed class ShapedText
{
    private readonly List<Glyph> glyphs = [];

    public ShapedText(IReadOnlyList<TextSpan> spans, FontStyle style)
    {
        Style = style;
        Plain = string.Concat(spans.Select(span => span.Text));
        var start = 0;
        foreach (var span in spans)
        {
            ShapeSpan(span, start);
            start += span.Text.Length;
        }
    }

    public string Plain { get; }

    public FontStyle Style { get; }

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    private void ShapeSpan(TextSpan span, int spanStart)
    {
        var preferred = FontFace.Of(span.Bold ? FontWeight.Bold : Style.Weight);
        var runFace = preferred;
        var runStart = 0;
        for (var at = 0; at < span.Text.Length;)
        {
            // Steps by text element, so that a letter and its combining marks are not split
            // between two faces.
            var length = StringInfo.GetNextTextElementLength(span.Text, at);
            var face = preferred.For(span.Text.AsSpan(at, length));
            if (face != runFace)
            {
                ShapeRun(spanStart + runStart, at - runStart, runFace, span.Color);
                (runFace, runStart) = (face, at);
            }

            at += length;
        }

        ShapeRun(spanStart + runStart, span.Text.Length - runStart, runFace, span.Color);
    }

    private void ShapeRun(int start, int length, FontFace face, SKColor? color)
    {
        if (length == 0)
        {
            return;
        }

        using var buffer = new HarfBuzzSharp.Buffer();
        // Passing the whole text with a range makes the clusters indices into Plain, not into the
        // run.
        buffer.AddUtf16(Plain.AsSpan(), start, length);
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);
        var rightToLeft = buffer.Direction == HarfBuzzSharp.Direction.RightToLeft;
        // HarfBuzz returns right-to-left runs in visual order; reversing restores the reading
        // order that line breaking relies on.
        if (rightToLeft)
        {
            buffer.Reverse();
        }

        var font = face.At(Style.Size);
        var scale = Style.Size / face.UnitsPerEm;
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var index = (int)infos[i].Cluster;
            // At size 16 and 1000 units per em, an advance of 500 becomes 8, plus letter spacing.
            // Control characters take no room.
            var advance = char.IsControl(Plain[index]) ? 0 : (positions[i].XAdvance * scale) + (Style.LetterSpacing * Style.Size);
            // HarfBuzz's y axis points up, the canvas's down.
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) * scale;
            glyphs.Add(new Glyph((ushort)infos[i].Codepoint, font, color, advance, offset, index, rightToLeft));
        }
    }
}
