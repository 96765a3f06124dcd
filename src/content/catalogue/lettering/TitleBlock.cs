/*
 * Sets a title and its byline over a motif that has already been drawn. Draw picks a lettering for
 * the style, has Writing.Fit break and shrink the text to the room there is, darkens the motif
 * behind it, then writes the lines, any ornament and the byline in that order, each over the last.
 * FocusIn gives the motif the point to keep its subject at, and rests on the same orientation and
 * centring as Draw, so a change to where words go has to be made in both.
 */
using SkiaSharp;

namespace Zuno.Content.Catalogue;

/// <summary>The ways in which a title is set.</summary>
internal enum TitleStyle
{
    Stacked,
    Editorial,
    Airy,
    Racing,
    Labels,
    Glowing,
}

/// <summary>A title with a byline, set in one style: beside the motif's subject, or under it.</summary>
internal sealed record TitleBlock(string Title, string Byline, TitleStyle Style)
{
    private const float Margin = 84;

    private bool IsCentred => Style is TitleStyle.Airy or TitleStyle.Glowing;

    /// <summary>Where the motif's subject stays clear of this title.</summary>
    public Vector2 FocusIn(Sketch s) =>
        s.IsPortrait ? new(s.Width / 2, s.Height * 0.33f) : new(s.Width * (IsCentred ? 0.5f : 0.72f),
            s.Height * (IsCentred ? 0.37f : 0.43f));

    public void Draw(Sketch s)
    {
        // The size is an upper bound, since Fit only ever scales down; the second number is the
        // distance between baselines as a share of the size.
        var (lettering, leading) = Style switch
        {
            TitleStyle.Stacked => (new Lettering(Weight.Bold, 200, 0.005f, Stretch: 0.84f), 0.88f),
            TitleStyle.Editorial => (new Lettering(Weight.Bold, 165, -0.035f), 0.98f),
            TitleStyle.Airy => (new Lettering(Weight.Light, 112, 0.16f), 1.12f),
            TitleStyle.Racing => (new Lettering(Weight.Bold, 175, -0.02f, Slanted: true), 0.92f),
            TitleStyle.Labels => (new Lettering(Weight.Bold, 125, -0.01f), 1.2f),
            _ => (new Lettering(Weight.Medium, 140, 0.01f, Slanted: true), 1.02f),
        };
        var isBeside = !s.IsPortrait && !IsCentred;
        var room = isBeside ? new Vector2(s.Width * 0.47f, 480) : new Vector2(s.Width - 2 * Margin, s.IsPortrait ? 380 : 170);
        // Capitals are made before fitting, because the widths measured must be those of the text
        // that is drawn.
        var text = Style is TitleStyle.Editorial or TitleStyle.Glowing ? Title : Title.ToUpperInvariant();
        (var lines, lettering) = Writing.Fit(text, lettering, room, leading);

        // Taken from the fitted size. Three Stacked lines beside the subject get a scale of at
        // most 480 / (3 × 0.88 × 200) = 0.91, so a size of about 182 and a step of 160.
        var step = lettering.Size * leading;
        var height = lettering.CapHeight + step * (lines.Length - 1);
        // The baseline of the last line, from which the other lines are counted upwards. Beside
        // the subject the block is centred and raised by 10; otherwise it keeps a fixed distance
        // from the lower edge, which leaves space for the byline.
        var bottom = isBeside ? (s.Height + height) / 2 - 10 : s.Height - (s.IsPortrait ? 175 : 145);
        var (x, align) = IsCentred ? (s.Width / 2, Writing.Centred) : (Margin, 0);
        Shade(s, isBeside, bottom - height);
        for (var line = 0; line < lines.Length; line++)
        {
            // A title of one line doesn't count as having a last line, so it keeps the light
            // colour instead of the accent.
            DrawLine(s, lines[line], new(x, bottom - step * (lines.Length - 1 - line)),
                lettering, align, line == lines.Length - 1 && line > 0);
        }

        if (Style == TitleStyle.Editorial)
        {
            s.Box(x + 6, bottom - height - 56, 110, 13, s.Palette.Accent, 3);
        }

        var byline = new Lettering(IsCentred ? Weight.Medium : Weight.Bold, 42, IsCentred ? 0.28f : 0.14f);
        var credit = Byline.ToUpperInvariant();
        // Width grows in step with size, tracking included, so one division is enough: a credit
        // twice as wide as the room is set at 21 instead of 42.
        byline = byline with { Size = byline.Size * Math.Min(1, room.X / byline.WidthOf(credit)) };
        var colour = IsCentred ? s.Palette.Accent.Mix(s.Palette.Light, 0.25f) : s.Palette.Light;
        s.Write(credit, new(x + 4, bottom + (Style == TitleStyle.Labels ? 105 : 86)), byline, colour, align);
    }

    /// <summary>Darkens the motif behind the words, so that they can be read on any picture.</summary>
    private static void Shade(Sketch s, bool isBeside, float top)
    {
        SKColor[] fade = [.. new[] { 0, 0.2f, 0.6f, 0.8f, 0.88f }.Select(opacity => s.Palette.Deep.Faded(opacity))];
        s.Fill(isBeside ? Ink.Linear(new(s.Width * 0.7f, 0), Vector2.Zero, fade) : Ink.Vertical(top - 220, top + 260, fade));
    }

    private void DrawLine(Sketch s, string line, Vector2 anchor, Lettering lettering, float align, bool isLast)
    {
        var (p, size) = (s.Palette, lettering.Size);
        switch (Style)
        {
            case TitleStyle.Stacked:
                // The outline goes under the filled letters in the same colour and makes them
                // heavier.
                s.Write(line, anchor, lettering, isLast ? p.Accent : p.Light, lineWidth: size / 30);
                s.Write(line, anchor, lettering, isLast ? p.Accent : p.Light);
                break;
            case TitleStyle.Racing:
                s.Write(line, anchor + new Vector2(size / 22), lettering, p.Mid.Mix(p.Glow, 0.25f));
                s.Write(line, anchor, lettering,
                    Ink.Vertical(anchor.Y - lettering.CapHeight, anchor.Y, p.Light, p.Light, p.Light.Mix(p.Accent, 0.8f)));
                break;
            case TitleStyle.Labels:
                using (s.Moved(anchor, 1, -3))
                {
                    // Reaches from 0.91 of the size above the baseline to 0.19 below it, and 0.2
                    // past the text at either side. At 1.1 high against a leading of 1.2, labels
                    // don't touch.
                    s.Box(-size * 0.1f, -size * 0.91f, lettering.WidthOf(line) + size * 0.4f, size * 1.1f, isLast
                        ? p.Accent
                        : p.Light, 8);
                    s.Write(line, new(size * 0.1f, 0), lettering, p.Deep);
                }

                break;
            case TitleStyle.Glowing:
                // A wide, blurred outline makes the halo, and the sharp letters must follow it to
                // stay readable.
                s.Write(line, anchor, lettering, p.Glow, align, size / 8, blur: size / 7);
                s.Write(line, anchor, lettering, p.Light, align);
                break;
            default:
                s.Write(line, anchor, lettering, p.Light, align);
                break;
        }
    }
}
