using SkiaSharp;

namespace Zuno.Content.Catalogue;

/// <summary>Puts words on a sketch.</summary>
internal static class Writing
{
    public const float Centred = 0.5f;

    /// <param name="anchor">A point on the baseline.</param>
    /// <param name="align">Where the anchor lies along the text: 0 at its start, 1 at its end.</param>
    /// <param name="lineWidth">Above 0, only the outline is drawn.</param>
    public static void Write(
        this Sketch s, string text, Vector2 anchor, Lettering lettering,
            Ink ink, float align = 0, float lineWidth = 0, float blur = 0)
    {
        using var blob = lettering.Set(text);
        using var paint = ink.ToPaint(lineWidth);
        using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        paint.MaskFilter = softness;
        s.Canvas.DrawText(blob, anchor.X - lettering.WidthOf(text) * align, anchor.Y, paint);
    }

    /// <summary>
    /// Breaks a title into the lines that let it be set largest in the given room, up to the lettering's own size.
    /// </summary>
    public static (string[] Lines, Lettering Lettering) Fit(string title, Lettering lettering, Vector2 room, float leading) =>
        Breakings(title.Split(' '), 3)
            .Select(lines => (Lines: lines, Scale: Math.Min(
                Math.Min(1, room.X / lines.Max(lettering.WidthOf)),
                room.Y / (lines.Length * leading * lettering.Size))))
            .OrderByDescending(fit => fit.Scale * (1 - 0.1f * fit.Lines.Length))
            .ThenBy(fit => fit.Lines.Max(lettering.WidthOf))
            .Select(fit => (fit.Lines, lettering with { Size = lettering.Size * fit.Scale }))
            .First();

    private static IEnumerable<string[]> Breakings(string[] words, int mostLines) => Enumerable
        .Range(1, mostLines > 1 ? words.Length - 1 : 0)
        .SelectMany(taken =>
            Breakings(words[taken..], mostLines - 1).Select(rest => (string[])[string.Join(' ', words[..taken]), .. rest]))
        .Prepend([string.Join(' ', words)]);
}
