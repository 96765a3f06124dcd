/*
 * Breaks shaped text into lines, relates carets to positions and draws the result. The constructor
 * asks FindBreak for one line after another, and hands the last permitted line to Truncate if text
 * would remain. Lines are ranges of glyphs in reading order; the first Draw has BuildRuns put them
 * into visual order and pack them into Skia blobs, which later calls reuse. Text, width and line
 * limit are fixed for a block's life, so WasMadeFor tells whether a cached one still serves.
 */
using SkiaSharp;

namespace Zuno.Engine.UI;

/// <summary>Shaped text broken into lines of a given width, the last ending in an ellipsis if some text is left over.</summary>
internal sealed class TextBlock
{
    private const float CapitalHeight = 0.727f;
    /// <summary>
    /// Slack for rounding in the summed advances, so that text still fits a width equal to its own.
    /// </summary>
    private const float Tolerance = 0.01f;

    private readonly List<Line> lines = [];
    private readonly float maxWidth;
    private readonly int maxLines;
    private List<Run>? builtRuns;

    public TextBlock(ShapedText text, float maxWidth = float.PositiveInfinity, int maxLines = int.MaxValue)
    {
        Text = text;
        this.maxWidth = maxWidth;
        this.maxLines = maxLines;
        var start = 0;
        // Runs at least once, so that empty text has one line and the maximum below has an
        // element.
        do
        {
            var (end, next) = FindBreak(start);
            IsTruncated = lines.Count + 1 == maxLines && next < text.Glyphs.Length;
            lines.Add(IsTruncated ? Truncate(start) : new Line(start, end, Advance(start, end)));
            start = next;
        }
        while (start < text.Glyphs.Length && !IsTruncated);

        Width = lines.Max(line => line.Width);
    }

    public ShapedText Text { get; }

    public float Width { get; }

    public float Height => lines.Count * Text.Style.LineHeight;

    public bool IsTruncated { get; }

    /// <summary>The characters on each line, with the ellipsis.</summary>
    public IEnumerable<string> Lines =>
        lines.Select(line => Text.Plain[IndexOf(line.Start)..IndexOf(line.End)] + (line.Ellipsis is null ? "" : "…"));

    /// <summary>
    /// Texts are compared by reference: newly shaped text counts as different even if its
    /// characters are the same.
    /// </summary>
    public bool WasMadeFor(ShapedText text, float width, int lineLimit) =>
        text == Text && width == maxWidth && lineLimit == maxLines;

    /// <summary>Where a caret before the given character stands on the first line.</summary>
    public float CaretAt(int index)
    {
        var x = 0f;
        var glyphs = Text.Glyphs;
        for (var i = 0; i < glyphs.Length && glyphs[i].Index < index; i++)
        {
            // A ligature draws several characters, and the caret can stand inside it.
            var characters = IndexOf(i + 1) - glyphs[i].Index;
            // In a three-character ligature 12 wide, a caret after the first character adds 4. A
            // glyph whose successor has the same index spans no characters here and adds its full
            // advance.
            x += glyphs[i].Advance * (characters > 1 ? Math.Min(1, (index - glyphs[i].Index) / (float)characters) : 1);
        }

        return x;
    }

    /// <summary>The character boundary on the first line that is nearest to <paramref name="x"/>.</summary>
    public int IndexAt(float x)
    {
        foreach (var glyph in Text.Glyphs)
        {
            // With advances of 10, an x of 14 passes the first glyph, becomes 4 and is below 5 at
            // the second, which gives the boundary between them.
            if (x < glyph.Advance / 2)
            {
                return glyph.Index;
            }

            x -= glyph.Advance;
        }

        return Text.Plain.Length;
    }

    /// <param name="alignment">0 sets each line at the left of <paramref name="width"/>, 1 at its right.</param>
    public void Draw(SKCanvas canvas, SKPaint paint, Vector2 origin, float width, float alignment, SKColor color, float alpha)
    {
        var style = Text.Style;
        // Centres capitals in the line: at size 16 and line height 22 they are about 11.6 tall and
        // the baseline lies about 16.8 down, leaving 5.2 above and below.
        var baseline = origin.Y + ((style.LineHeight + (style.Size * CapitalHeight)) / 2);
        foreach (var run in builtRuns ??= BuildRuns())
        {
            var ink = run.Color ?? color;
            paint.Color = ink.WithAlpha((byte)(ink.Alpha * alpha));
            var x = origin.X + ((width - lines[run.Line].Width) * alignment);
            canvas.DrawText(run.Blob, x, baseline + (run.Line * style.LineHeight), paint);
        }
    }

    private static bool BreaksAfter(char character) => character is ' ' or '-' or '/' or (>= '\u2E80' and <= '\uD7AF');

    private int IndexOf(int glyph) => glyph < Text.Glyphs.Length ? Text.Glyphs[glyph].Index : Text.Plain.Length;

    private char CharacterOf(int glyph) => Text.Plain[Text.Glyphs[glyph].Index];

    private float Advance(int start, int end)
    {
        var width = 0f;
        foreach (var glyph in Text.Glyphs[start..end])
        {
            width += glyph.Advance;
        }

        return width;
    }

    private int TrimSpaces(int start, int end)
    {
        while (end > start && CharacterOf(end - 1) == ' ')
        {
            end--;
        }

        return end;
    }

    /// <summary>Where the line that begins at <paramref name="start"/> ends, and where the next begins.</summary>
    private (int End, int Next) FindBreak(int start)
    {
        var glyphs = Text.Glyphs;
        var width = 0f;
        var wordStart = start;
        var characterStart = start;
        for (var i = start; i < glyphs.Length; i++)
        {
            var character = CharacterOf(i);
            if (character is '\n' or '\r')
            {
                var pairsWithNext = character == '\r' && i + 1 < glyphs.Length && CharacterOf(i + 1) == '\n';
                return (i, i + (pairsWithNext ? 2 : 1));
            }

            // Stays on the first glyph of a character that several glyphs draw, so that breaking
            // inside a word does not part them.
            characterStart = glyphs[i].Index == glyphs[characterStart].Index ? characterStart : i;
            width += glyphs[i].Advance;
            // At a width of 50 with glyphs of 10, "ab cdef" overflows at "e" and breaks before
            // "c", while "abcdefg" has no earlier word start and breaks before "f". Spaces may
            // hang over the edge. The last condition keeps at least one character on the line,
            // without which the constructor's loop could stand still.
            if (width > maxWidth + Tolerance && character != ' ' && characterStart > start)
            {
                var next = wordStart > start ? wordStart : characterStart;
                return (TrimSpaces(start, next), next);
            }

            wordStart = BreaksAfter(character) ? i + 1 : wordStart;
        }

        return (glyphs.Length, glyphs.Length);
    }

    private Line Truncate(int start)
    {
        var glyphs = Text.Glyphs;
        // This glyph's index refers to its own text, not to Plain, so InVisualOrder adds it only
        // after its lookups.
        var ellipsis = new ShapedText([new TextSpan("…")], Text.Style).Glyphs[0];
        var room = maxWidth - ellipsis.Advance;
        var end = start;
        // Refills the line without regard to words: in a width of 50 with an ellipsis of 12, three
        // glyphs of 10 fit. If none fits, the ellipsis stands alone.
        while (end < glyphs.Length && CharacterOf(end) is not ('\n' or '\r') && glyphs[end].Advance <= room)
        {
            room -= glyphs[end++].Advance;
        }

        end = TrimSpaces(start, end);
        return new Line(start, end, Advance(start, end) + ellipsis.Advance, ellipsis);
    }

    private List<Run> BuildRuns()
    {
        var runs = new List<Run>();
        for (var number = 0; number < lines.Count; number++)
        {
            var glyphs = InVisualOrder(lines[number]);
            var x = 0f;
            for (var start = 0; start < glyphs.Count;)
            {
                var first = glyphs[start];
                // A blob is built with one font and drawn in one colour, so a change of either
                // starts a new run, while x carries on across the line.
                var end = glyphs.FindIndex(start, glyph => glyph.Font != first.Font || glyph.Color != first.Color);
                var count = (end < 0 ? glyphs.Count : end) - start;
                var ids = new ushort[count];
                var points = new SKPoint[count];
                for (var i = 0; i < count; i++)
                {
                    var glyph = glyphs[start + i];
                    (ids[i], points[i]) = (glyph.Id, new SKPoint(x + glyph.Offset.X, glyph.Offset.Y));
                    x += glyph.Advance;
                }

                using var builder = new SKTextBlobBuilder();
                builder.AddPositionedRun(ids, first.Font, points);
                runs.Add(new Run(number, builder.Build()!, first.Color));
                start += count;
            }
        }

        return runs;
    }

    private List<Glyph> InVisualOrder(Line line)
    {
        List<Glyph> glyphs = [.. Text.Glyphs[line.Start..line.End]];
        glyphs.RemoveAll(glyph => char.IsControl(Text.Plain[glyph.Index]));
        for (var start = glyphs.FindIndex(glyph => glyph.RightToLeft); start >= 0;)
        {
            // Spaces between right-to-left words are reversed with them, but those after the last
            // such word stay put. With R1 and R2 as right-to-left words, "a R1 R2 b" comes out as
            // "a R2 R1 b".
            var stop = glyphs.FindIndex(start, glyph => !glyph.RightToLeft && Text.Plain[glyph.Index] != ' ');
            var last = glyphs.FindLastIndex((stop < 0 ? glyphs.Count : stop) - 1, glyph => glyph.RightToLeft);
            glyphs.Reverse(start, last + 1 - start);
            start = glyphs.FindIndex(last + 1, glyph => glyph.RightToLeft);
        }

        if (line.Ellipsis is { } ellipsis)
        {
            glyphs.Add(ellipsis);
        }

        return glyphs;
    }

    /// <summary>
    /// Start and End are glyph indices, End exclusive, and Width includes the ellipsis.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width, Glyph? Ellipsis = null);

    private readonly record struct Run(int Line, SKTextBlob Blob, SKColor? Color);
}
