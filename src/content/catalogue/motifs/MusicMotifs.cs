/*
 * Paints a spinning record, a circular level meter and a rippling keyboard, each layered from the
 * background forwards around the sketch's focus. Motion comes from the phase, directly or through
 * Swing, and repeating parts use whole numbers of turns or beats so that the end of a cycle meets
 * its start. Keys routes its key geometry through one local mapping, which keeps the keys, the
 * land behind them and the trim aligned.
 */
using SkiaSharp;

namespace Zuno.Content.Catalogue;

/// <summary>Records, meters and instruments.</summary>
internal static class MusicMotifs
{
    public static void Vinyl(Sketch s)
    {
        const float Radius = 330;
        var p = s.Palette;
        s.Fill(Ink.Linear(new(s.Width, 0), new(0, s.Height), p.Glow, p.Mid, p.Ramp(0.15f)));
        SKColor[] bands = [p.Mid, p.Accent, p.Light];
        for (var band = 0; band < bands.Length; band++)
        {
            // The radii are 452, 408 and 364, so with a stroke of 30 the bands stay 14 apart and
            // clear of the record's edge.
            s.Ring(s.Focus, Radius + 122 - band * 44, 30, bands[band].Faded(0.85f));
        }

        s.Disc(s.Focus, Radius, p.Deep.Darker(0.4f));
        foreach (var turns in new[] { 0.13f, 0.63f })
        {
            // Seven wedges of growing spread overlap, so the sheen is seven layers thick in the
            // middle and thins to one at its sides.
            for (var spread = 0.015f; spread < 0.09f; spread += 0.012f)
            {
                var arc = Enumerable.Range(-4, 9)
                    .Select(step => s.Focus + Sketch.Direction(turns + spread * step / 4) * (Radius - 4));
                s.Polygon(p.Light.Faded(0.045f), arc.Append(s.Focus));
            }
        }

        for (var groove = 130f; groove < Radius - 6; groove += s.Next(6, 17))
        {
            s.Ring(s.Focus, groove, 1.6f, p.Light.Faded(0.13f));
        }

        // Two full turns per cycle bring the label back to its starting angle. The block keeps the
        // spin off the arm below.
        using (s.Moved(s.Focus, 1, 25 + s.Phase * 720))
        {
            s.Disc(Vector2.Zero, 112, p.Glow);
            s.Shape("M-112 0 A112 112 0 0 0 112 0Z", p.Accent);
            s.Ring(Vector2.Zero, 92, 3, p.Deep.Faded(0.5f));
            s.Disc(Vector2.Zero, 11, p.Deep);
        }

        // At rest the needle ends at (190, 156) from the focus, about 246 out, which lies among
        // the grooves between the label and the rim.
        using var arm = s.Moved(s.Focus + new Vector2(330, -270), 1, s.Swing(0, 2));
        s.Disc(Vector2.Zero, 52, p.Deep);
        s.Shape("M8 -60 L-35 300 L-110 390", p.Light, 13);
        s.Line(new(-105, 384), new(-140, 426), 34, p.Light);
        s.Disc(Vector2.Zero, 26, p.Light);
    }

    public static void Equaliser(Sketch s)
    {
        const int Bars = 72;
        var p = s.Palette;
        // Jumps to 1 and falls to 0 eight times per cycle; at phase 0.0625 it is 0.5.
        var beat = 1 - s.Phase * 8 % 1;
        s.Fill(Ink.Radial(s.Focus, 1000, p.Mid, p.Ramp(0.13f), p.Deep));
        for (var ring = 0; ring < 6; ring++)
        {
            // Each ring drifts out by one sixth, then the next ring's place is taken over by it.
            // The outermost has faded to nothing by the time it wraps.
            var travel = (ring + s.Phase * 2 % 1) / 6;
            s.Ring(s.Focus, 170 + travel * 900, 3, p.Glow.Faded(0.4f * (1 - travel)));
        }

        for (var bar = 0; bar < Bars; bar++)
        {
            var direction = Sketch.Direction((float)bar / Bars);
            // With both swings at 1 the level is 1 and the bar ends 355 from the focus. Three
            // whole swings round the circle make the last bar meet the first.
            var level = 0.45f + 0.3f * s.Swing(bar * 3f / Bars) + 0.25f * s.Swing(s.Next(), s.Pick(4, 6, 8));
            var (from, to) = (s.Focus + direction * 175, s.Focus + direction * (190 + 165 * level));
            s.Line(from, to, 10, p.Glow.Mix(p.Accent, MathF.Pow(0.5f + direction.Y / 2, 2)));
            s.Disc(to + direction * 22, 5, p.Light);
        }

        s.Glow(s.Focus, 260, p.Glow, 0.5f + 0.3f * beat);
        s.Disc(s.Focus, 145, p.Deep);
        s.Ring(s.Focus, 145, 6, p.Light);
        // The exponential flattens the wave towards both ends, to about 2% at step 55, and the
        // width of 220 fits inside the disc.
        s.Curve(7, p.Light, Enumerable.Range(-55, 111).Select(step => s.Focus
            + new Vector2(step * 2, s.Swing(step / 19f, 4) * (45 + 30 * beat) * MathF.Exp(-step * step / 800f))));
    }

    /// <summary>A piano keyboard that ripples like a ribbon.</summary>
    public static void Keys(Sketch s)
    {
        const float KeyWidth = 62;
        var p = s.Palette;
        s.Sky(s.Height * 1.2f, 0.55f);
        s.Stars(s.Focus.Y);
        s.Sun(s.Focus + new Vector2(60, -140), 130);
        s.Land(x => At(x / KeyWidth, 0).Y, Ink.Vertical(s.Focus.Y, s.Height, p.Ramp(0.2f), p.Deep));
        for (var key = -4; key < s.Width / KeyWidth + 4; key++)
        {
            // A key lights up only while its swing is above 0.8: 0.9 gives 0.5 and 1 gives 1.
            var pressed = Math.Max(0, s.Swing(s.Next(), 2) - 0.8f) * 5;
            var ink = Ink.Linear(At(key, 0), At(key, 1), p.Ramp(0.72f), p.Light.Mix(p.Accent, pressed));
            s.Polygon(ink, At(key, 0), At(key + 0.94f, 0), At(key + 0.94f, 1), At(key, 1));
        }

        // Skipping two places in seven gives the piano's groups of two and three black keys.
        // Adding 7 first keeps the remainder positive: key -4 becomes 3, whereas -4 % 7 is -4 in
        // C# and would not be skipped.
        foreach (var key in Enumerable.Range(-4, (int)(s.Width / KeyWidth) + 8).Where(key => (key + 7) % 7 is not (0 or 3)))
        {
            s.Polygon(p.Deep, At(key - 0.32f, 0), At(key + 0.26f, 0), At(key + 0.26f, 0.62f), At(key - 0.32f, 0.62f));
        }

        s.Curve(12, p.Accent, s.Across(x => At(x / KeyWidth, 0).Y));

        // Turns a key position and a depth, 0 at the back and 1 at the front, into a point. Front
        // edges fan out by 16% of the distance from the focus, so a key 500 to the right shifts 80
        // further right.
        Vector2 At(float key, float depth)
        {
            var fromFocus = key * KeyWidth - s.Focus.X;
            var top = s.Focus.Y - 10 + fromFocus * 0.13f + 50 * s.Swing(fromFocus / 1100);
            return new Vector2(key * KeyWidth + depth * fromFocus * 0.16f, top + depth * 215);
        }
    }
}
