/*
 * Paints moving scenes of space and sea on a Sketch, in layers from back to front, so the order of
 * the calls decides what covers what. Placement follows the sketch's focus, colour its palette,
 * and movement its phase and swing. Planet builds on Globe and Rings, and Jellyfish on Medusa.
 * Random numbers are taken while the shapes are drawn, so an added or moved call to Next or Pick
 * changes the shapes after it.
 */
using SkiaSharp;

namespace Zuno.Content.Catalogue;

/// <summary>Deep space and the deep sea.</summary>
internal static class WonderMotifs
{
    public static void Planet(Sketch s)
    {
        const float Radius = 220;
        var p = s.Palette;
        s.Fill(Ink.Radial(s.Focus + new Vector2(200, -200), 1200, p.Ramp(0.36f), p.Ramp(0.1f), p.Deep));
        s.Stars(s.Height * 1.3f);
        s.Glow(s.Focus, 460, p.Glow, 0.6f);
        Globe(s, s.Focus + new Vector2(-330, -210) + Sketch.Direction(s.Phase) * 10, 36, p.Accent);
        Globe(s, s.Focus + new Vector2(320, 230) - Sketch.Direction(s.Phase) * 14, 58, p.Light);
        using var tilted = s.Moved(s.Focus, 1, s.Pick(-20, -14, 16) + 1.5f * s.Swing());
        // The whole rings go in first and the globe then hides their far half. The second call,
        // clipped to y from 0 downwards, lays the near half over the globe.
        Rings(s);
        using (s.Moved(Vector2.Zero))
        {
            s.ClipTo("M-220 0 A220 220 0 0 0 220 0 A220 220 0 0 0 -220 0Z");
            // Bands run from the bottom up: an oval ends about 40 below y, and the next one, 18 to
            // 52 higher, covers all but a curved strip at its foot.
            for (var y = Radius; y > -Radius - 60; y -= s.Next(18, 52))
            {
                s.Oval(new(0, y - 260 + 4 * s.Swing(s.Next())), 480, 300, p.Ramp(s.Next(0.5f, 0.92f)));
            }

            s.Disc(Vector2.Zero, Radius + 2,
                Ink.Radial(new(95, -95), 370, p.Light.Faded(0.2f), p.Mid.Faded(0.15f), p.Deep.Faded(0.95f)));
        }

        s.Canvas.ClipRect(new SKRect(-Radius, 0, Radius, 300));
        Rings(s);
    }

    /// <summary>
    /// The highlight lies 0.64 of the radius from the centre, so the far rim is 1.64 radii away and
    /// falls in the dark end of a gradient 1.6 radii long.
    /// </summary>
    private static void Globe(Sketch s, Vector2 centre, float radius, SKColor colour) => s.Disc(centre, radius,
        Ink.Radial(centre + new Vector2(0.45f, -0.45f) * radius,
            radius * 1.6f, colour, colour.Mix(s.Palette.Mid, 0.5f), s.Palette.Deep));

    public static void Eclipse(Sketch s)
    {
        const float Radius = 195;
        var p = s.Palette;
        s.Sky(s.Height, 0.3f);
        s.Stars(s.Height);
        s.Glow(s.Focus, 680, p.Mid);
        for (var ray = 0; ray < 150; ray++)
        {
            var turns = s.Next();
            // Cubing keeps most rays short: a draw of 0.5 adds 32.5 of the possible 260, and 0.9
            // about 190.
            var tip = s.Focus + Sketch.Direction(turns) * (Radius + 50 + MathF.Pow(s.Next(), 3) * 260 + 22 * s.Swing(s.Next()));
            var ink = Ink.Linear(s.Focus, tip, p.Light, p.Glow.Faded(0.6f), p.Glow.Faded(0));
            // The feet stand 170 from the focus, inside the radius of 195, so the dark disc must
            // be drawn later to hide them.
            s.Polygon(ink.AsLight, s.Focus + Sketch.Direction(turns - 0.02f) * 170,
                tip, s.Focus + Sketch.Direction(turns + 0.02f) * 170);
        }

        s.Ring(s.Focus, Radius + 2, 22, p.Light.Faded(0.35f));
        s.Ring(s.Focus, Radius, 9, p.Light);
        s.Disc(s.Focus, Radius, p.Deep.Darker(0.5f));
        var diamond = s.Focus + Sketch.Direction(s.Pick(0.88f, 0.62f) + 0.01f * s.Swing()) * Radius;
        s.Glow(diamond, 150, p.Light);
        s.Oval(diamond, 240, 3, Ink.Radial(diamond, 240, p.Light, p.Light.Faded(0)));
        s.Disc(diamond, 19, SKColors.White);
        var terrain = s.Terrain(700, 4, jagged: true);
        s.Land(x => s.Height - 90 + 50 * terrain(x), p.Deep.Darker(0.4f), 240);
    }

    public static void Jellyfish(Sketch s)
    {
        var p = s.Palette;
        s.Fill(Ink.Vertical(0, s.Height, p.Ramp(0.42f), p.Ramp(0.16f), p.Deep));
        for (var shaft = 0; shaft < 5; shaft++)
        {
            s.Beam(new(s.Width * 0.6f, -380), 0.17f + shaft * 0.045f + 0.005f * s.Swing(s.Next()), 1200, 0.012f, p.Glow);
        }

        for (var bubble = 0; bubble < 60; bubble++)
        {
            // A bubble climbs 120 per phase from its own starting point. The sine makes it
            // invisible at both ends, which hides the jump back: 0.75 at phase 0.5 wraps to 0.25,
            // 30 up at about 0.35 opacity.
            var rise = (s.Next() + s.Phase) % 1;
            s.Ring(new(s.Next(0, s.Width), s.Next(100, s.Height) - rise * 120),
                s.Next(2, 8), 1.5f, p.Light.Faded(0.5f * MathF.Sin(rise * MathF.PI)));
        }

        for (var small = 0; small < 5; small++)
        {
            Medusa(s, new((small + s.Next()) * s.Width / 5, s.Next(100, s.Height * 0.6f)), s.Next(0.25f, 0.5f), p.Glow);
        }

        Medusa(s, s.Focus - new Vector2(0, 70), 1.6f, p.Accent);
    }

    public static void Medusa(Sketch s, Vector2 centre, float scale, SKColor colour)
    {
        var (p, offset) = (s.Palette, s.Next());
        using var placed = s.Moved(centre + new Vector2(0, 12 * scale * s.Swing(offset)), scale, s.Next(-18, 18));
        s.Glow(new(0, -20), 230, colour, 0.55f);
        for (var arm = -6; arm <= 6; arm++)
        {
            var (x, length, sway, isFrill) = (arm * 14f, s.Next(200, 330), s.Next(), arm is -2 or 0 or 2);
            // The sway grows from nothing at the bell to 22 at the tip, so the arm stays attached,
            // and the lag along it makes a wave travel down.
            var points = Enumerable.Range(0, 30).Select(step => step / 29f)
                .Select(along =>
                    new Vector2(x * (1 - along * 0.4f) + 22 * along * s.Swing(sway - along * 1.6f), 14 + along * length));
            s.Curve(isFrill ? 9 : 2, Ink.Vertical(0, length, isFrill ? colour : p.Light, colour.Faded(0)), points);
        }

        // Widens the bell while flattening it, and the reverse. It comes after the arms so that
        // only the bell and its ribs pulse.
        s.Canvas.Scale(1 + 0.05f * s.Swing(offset, 2), 1 - 0.05f * s.Swing(offset, 2));
        s.Shape("M-105 10 C-112 -135 112 -135 105 10 Q88 34 70 18 Q52 40 35 23 Q17 43 0 25 "
            + "Q-17 43 -35 23 Q-52 40 -70 18 Q-88 34 -105 10Z",
            Ink.Radial(new(0, -55), 135, p.Light, colour, colour.Mix(p.Mid, 0.45f)));
        s.Shape("M0 -92 Q-75 -70 -70 16 M0 -92 Q-38 -60 -35 20 M0 -92 V22 M0 -92 Q38 -60 35 20 M0 -92 Q75 -70 70 16",
            p.Light.Faded(0.45f), 2);
    }

    private static void Rings(Sketch s)
    {
        // Planet calls this twice in one frame, so the squash must end here; otherwise the second
        // pass would be flattened to 0.24 of 0.24.
        using var flattened = s.Moved(Vector2.Zero);
        s.Canvas.Scale(1, 0.24f);
        var p = s.Palette;
        foreach (var (radius, width, colour) in new[] { (292, 30, p.Glow),
            (340, 52, p.Ramp(0.9f)), (388, 22, p.Accent), (420, 10, p.Glow) })
        {
            s.Ring(Vector2.Zero, radius, width, colour);
        }
    }
}
