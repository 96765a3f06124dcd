/*
 * Paints abstract backgrounds that repeat seamlessly as the phase runs from 0 to 1. Each pattern
 * fills the sketch first and then draws its repeated pieces over it. Sunburst builds on Rays,
 * which has to run first because its fill would cover the star. Where pieces travel, they move by
 * a whole number of repeats per cycle and land on a piece of the same colour.
 */
using SkiaSharp;

namespace Zuno.Content.Catalogue;

/// <summary>Abstract patterns.</summary>
internal static class PatternMotifs
{
    public static void Tunnel(Sketch s)
    {
        const int Frames = 16;
        var p = s.Palette;
        var corners = s.Pick(3, 4, 6);
        s.Fill(Ink.Radial(s.Focus, 950, p.Ramp(0.55f), p.Ramp(0.16f), p.Deep));
        for (var frame = 0; frame < Frames; frame++)
        {
            // Frames advance by two places before wrapping, because colours alternate and a shift
            // of one would swap them. Depth can pass 1, up to about 1.06, where the opacity is
            // clamped to 0.
            var depth = (frame + s.Phase * 4 % 2) / Frames;
            // Radii grow by a constant ratio, about 1.27 per frame, from 34 at depth 0 to 1564 at
            // depth 1, which reads as perspective.
            var radius = 34 * MathF.Pow(46, depth);
            // One extra corner repeats the first point to close the outline, and the list is kept
            // because three strokes reuse it.
            var outline = Enumerable.Range(0, corners + 1)
                .Select(corner => s.Focus + Sketch.Direction((float)corner / corners - 0.3f + depth * 0.1f) * radius).ToList();
            // Frames fade in until depth 1/6 and start fading out past about 0.55, so none appears
            // or vanishes abruptly.
            var (colour, opacity) = (frame % 2 == 0
                ? p.Glow
                : p.Accent, Math.Clamp(Math.Min(depth * 6, (1 - depth) * 2.2f), 0, 1));
            s.Curve(radius / 9, colour.Faded(0.13f * opacity), outline);
            s.Curve(radius / 32, colour.Faded(opacity), outline);
            s.Curve(radius / 110, p.Light.Faded(opacity), outline);
        }

        s.Glow(s.Focus, 190, p.Light);
    }

    public static void Ribbons(Sketch s)
    {
        const int Threads = 26;
        var p = s.Palette;
        s.Fill(Ink.Radial(s.Focus, 1100, p.Ramp(0.36f), p.Ramp(0.12f), p.Deep));
        var slope = s.Pick(-0.28f, -0.18f, 0.16f);
        foreach (var colour in new[] { p.Accent, p.Glow })
        {
            var (offset, length) = (s.Next(), s.Next(900, 1400));
            for (var thread = 0; thread < Threads; thread++)
            {
                var share = (float)thread / Threads;
                // The last term is scaled by the thread's distance from the middle: threads on
                // opposite sides trade places when that swing changes sign, which twists the
                // ribbon, while the middle thread is unaffected.
                var points = s.Across(x => s.Focus.Y + (x - s.Focus.X) * slope
                    + 130 * s.Swing(x / length + offset + share * 0.22f)
                    + 260 * (share - 0.5f) * s.Swing(x / length / 1.4f + offset * 3, -1), 70);
                s.Curve(3, colour.Mix(p.Light, share * share).Faded(0.3f + share * 0.6f), points);
            }
        }

        for (var mote = 0; mote < 26; mote++)
        {
            s.Glow(new(s.Next(0, s.Width), s.Focus.Y + s.Next(-330, 330)),
                s.Next(8, 30), p.Light, 0.5f + 0.3f * s.Swing(s.Next()));
        }
    }

    public static void Tiles(Sketch s)
    {
        const float Size = 225;
        var p = s.Palette;
        string[] shapes =
        [
            "M-50 -50 H50 A100 100 0 0 1 -50 50Z",
            "M-50 50 A50 50 0 0 1 50 50Z M-50 0 A50 50 0 0 1 50 0Z",
            "M-38 0 A38 38 0 0 0 38 0 A38 38 0 0 0 -38 0Z M-16 0 A16 16 0 0 1 16 0 A16 16 0 0 1 -16 0Z",
            "M-50 -50 L50 50 H-50Z",
            "M-50 -50 A100 100 0 0 1 50 50 A100 100 0 0 1 -50 -50Z",
            "M0 -50 Q0 0 50 0 Q0 0 0 50 Q0 0 -50 0 Q0 0 0 -50Z",
        ];
        s.Fill(p.Deep);
        for (var y = Size / 2; y < s.Height + Size / 2; y += Size)
        {
            // Columns start flush with the right edge and rows with the top, so cut tiles fall at
            // the left and bottom.
            for (var x = s.Width - Size / 2; x > -Size / 2; x -= Size)
            {
                using var placed = s.Moved(new(x, y), Size / 100, s.Pick(0, 90, 180, 270));
                // The clip runs 0.3 units over on two sides, about 0.7 after scaling, to cover
                // hairline gaps between tiles. It must be dropped with each tile's placement, or
                // later tiles would be clipped away.
                s.Canvas.ClipRect(new SKRect(-50, -50, 50.3f, 50.3f));
                s.Box(-51, -51, 102, 102, s.Pick(p.Deep, p.Mid, p.Ramp(0.18f), p.Mid));
                // Rotating after the background is drawn turns the shape alone. The clamp makes it
                // rest at 0 below a swing of -0.25 and at 90 above 0.25; a swing of 0 gives 45.
                s.Canvas.RotateDegrees(90 * Math.Clamp(s.Swing(s.Pick(0, 0.25f, 0.5f, 0.75f) + 0.125f) * 2 + 0.5f, 0, 1));
                s.Shape(s.Pick(shapes), s.Pick(p.Glow, p.Accent, p.Glow, p.Light));
            }
        }
    }

    /// <summary>A star in marquee bulbs on turning rays.</summary>
    public static void Sunburst(Sketch s)
    {
        Rays(s);
        var p = s.Palette;
        using var placed = s.Moved(s.Focus, 1 + 0.02f * s.Swing(0, 4), s.Next(-14, 14) + 3 * s.Swing());
        // Eleven points for ten corners: the last repeats the first, which closes the outline and
        // gives the bulbs on the tenth edge an end point.
        var star = Enumerable.Range(0, 11)
            .Select(tip => Sketch.Direction(tip / 10f - 0.25f) * (tip % 2 == 0 ? 250 : 125)).ToList();
        s.Curve(64, p.Deep.Faded(0.4f), star.Select(tip => tip + new Vector2(14, 20)));
        s.Polygon(Ink.Vertical(-200, 200, p.Light, p.Accent, p.Accent), star);
        s.Curve(58, p.Deep, star);
        for (var bulb = 0; bulb < 30; bulb++)
        {
            // Three bulbs per edge: bulb 29 lies two thirds of the way from point 9 to point 10.
            var place = Vector2.Lerp(star[bulb / 3], star[bulb / 3 + 1], bulb % 3 / 3f);
            // Neighbouring bulbs are a third of a swing apart, so the light seems to run round the
            // star.
            s.Glow(place, 36, p.Accent, 0.7f + 0.3f * s.Swing(bulb / 3f, 8));
            s.Disc(place, 10, p.Light);
        }
    }

    public static void Rays(Sketch s)
    {
        const int Count = 16;
        var p = s.Palette;
        s.Fill(Ink.Radial(s.Focus, 1150, p.Glow, p.Mid, p.Ramp(0.14f)));
        for (var ray = 0; ray < Count; ray++)
        {
            // One cycle moves each ray exactly onto its neighbour's place. A ray covers half of
            // its sixteenth, leaving gaps of equal width.
            var turns = (ray + s.Phase) / Count;
            s.Polygon(p.Light.Faded(0.13f), s.Focus, s.Focus + Sketch.Direction(turns) * 2000,
                s.Focus + Sketch.Direction(turns + 0.5f / Count) * 2000);
        }

        s.Confetti(50);
    }
}
