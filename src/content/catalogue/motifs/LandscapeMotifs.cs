/*
 * Paints outdoor scenes, each from back to front on one Sketch: the sky comes first because it
 * fills everything, then light, clouds and ground, with the nearest things last. Heights are
 * measured from the sketch's focus, or from its height in Balloons. Hills and Clouds are reused by
 * several scenes, and NorthernLights is a layer that needs a sky already painted. Random draws and
 * loop counts do not depend on the phase; only positions, angles and opacities do. A placement
 * from s.Moved has to be disposed before code draws in sketch coordinates again.
 */
using SkiaSharp;

namespace Zuno.Content.Catalogue;

/// <summary>Open country and water.</summary>
internal static class LandscapeMotifs
{
    public static void Sea(Sketch s)
    {
        var p = s.Palette;
        var horizon = s.Focus.Y + 110;
        s.Sky(horizon);
        s.Sun(s.Focus, 175);
        Clouds(s, horizon - 60);
        s.Box(0, horizon, s.Width, s.Height, Ink.Vertical(horizon, s.Height, p.Ramp(0.48f), p.Ramp(0.15f)));
        s.Reflection(s.Focus.X, horizon, 190, p.Light);
        s.Birds(s.Focus + new Vector2(190, -150));
        // The block ends the boat's placement here, because the waves below are computed in sketch
        // coordinates.
        using (s.Moved(new(s.Focus.X - 130, horizon + 55), 1.7f, 3 * s.Swing()))
        {
            s.Shape("M-45 -8 H48 L34 8 H-34Z M2 -14 V-125 Q36 -70 44 -14Z M-4 -14 V-105 Q-22 -55 -42 -14Z", p.Deep);
        }

        for (var row = 0; row < 4; row++)
        {
            var top = float.Lerp(horizon + 130, s.Height - 40, row / 3f);
            // The offset is drawn once per row and captured by the wave, so the filled water and
            // the crest line follow the same curve.
            var (offset, length, height) = (s.Next(), 260 + row * 110, 16 + row * 9);
            Func<float, float> wave = x => top + height * (s.Swing(x / length + offset) + 0.3f * s.Swing(x / length * 2.3f, -1));
            // Nearer rows are darker: the top tone falls 0.4, 0.32, 0.24, 0.16 and the bottom tone
            // 0.18, 0.12, 0.06, 0. A fifth row would ask the ramp for a negative level.
            s.Land(wave, Ink.Vertical(top - 30, top + 150, p.Ramp(0.4f - row * 0.08f), p.Ramp(0.18f - row * 0.06f)));
            s.Curve(3, p.Glow.Faded(0.6f), s.Across(wave));
        }
    }

    public static void Peaks(Sketch s)
    {
        var p = s.Palette;
        var foot = s.Focus.Y + 260;
        s.Sky(foot, 0.95f);
        s.Stars(s.Focus.Y * 0.7f);
        s.Sun(s.Focus + new Vector2(215, -150), 70);
        Clouds(s, foot - 200);
        // The two side mountains come first so that the taller middle one overlaps them.
        foreach (var (aside, scale) in new[] { (-430, 0.62f), (400, 0.7f), (0, 1.1f) })
        {
            using var placed = s.Moved(new(s.Focus.X + aside, foot + 40), scale);
            const string Mountain =
                "M-520 40 L-300 -170 L-250 -160 L-130 -340 L-95 -335 L0 -480 L90 -370 L125 -375 L260 -190 L310 -200 L540 40Z";
            s.Shape(Mountain, Ink.Vertical(-480, 40, p.Ramp(0.3f), p.Ramp(0.4f), p.Ramp(0.65f)));
            // The snow reaches up to y = -600 and the shaded side out to x = -600, both beyond the
            // outline, so the clip trims them to the mountain. The clip has to end with this
            // placement, or the next mountain would be cut by it.
            s.ClipTo(Mountain);
            s.Shape("M-220 -240 L-110 -275 L-85 -215 L-30 -290 L25 -205 L70 -280 L130 -225 L150 -275 L240 -230 L0 -600Z", p.Light);
            s.Shape("M0 -480 L-28 -370 L12 -320 L-60 -190 L-15 -130 L-120 40 H-600 V-480Z",
                Ink.Vertical(-480, 40, p.Mid.Faded(0.55f), p.Deep.Faded(0.3f)));
        }

        // The mountains' bases lie below foot + 40, so these hills, starting at foot - 10, are
        // painted last to cover them.
        Hills(s, foot - 10, 4, jagged: true);
    }

    public static void Aurora(Sketch s)
    {
        var p = s.Palette;
        var shore = s.Focus.Y + 300;
        s.Sky(shore, 0.3f);
        s.Stars(shore);
        NorthernLights(s, s.Focus.Y + 60, 1);
        var terrain = s.Terrain(520, 4, jagged: true);
        // For terrain between -1 and 1 the ridge runs from shore - 165 to shore - 5, staying above
        // the waterline. The water is painted next and covers whatever the land fills below the
        // shore.
        s.Land(x => shore - 85 + 80 * terrain(x), Ink.Vertical(shore - 170, shore, p.Ramp(0.4f), p.Ramp(0.08f)), 240);
        s.Box(0, shore, s.Width, s.Height, Ink.Vertical(shore, s.Height, p.Mid, p.Deep));
        s.Reflection(s.Focus.X - 100, shore, 330, p.Glow.Mix(p.Mid, 0.4f));
        for (var x = 0f; x < s.Width; x += s.Next(14, 50))
        {
            s.Pine(new(x, shore), s.Next(30, 85), p.Deep);
        }

        var tent = new Vector2(s.Focus.X + 120, shore + 8);
        s.Glow(tent - new Vector2(0, 20), 150, p.Accent, 0.7f);
        // This placement lasts to the end of the method, so anything added below is drawn in the
        // tent's coordinates; the glow above still uses sketch coordinates.
        using var placed = s.Moved(tent);
        s.Shape("M-62 0 L0 -78 L62 0Z", p.Accent);
        s.Shape("M-18 0 L0 -62 L18 0Z", p.Light);
    }

    /// <summary>Curtains of light whose two ends meet, as a panorama needs.</summary>
    public static void NorthernLights(Sketch s, float hem, float size)
    {
        // The higher, fainter curtain is painted first and the main one, with no lift, over it.
        foreach (var (lift, colour) in new[] { (150, s.Palette.Accent), (0, s.Palette.Glow) })
        {
            var (sweep, flicker) = (s.Terrain(1300 * size, 3), s.Terrain(130 * size, 3));
            // Size must be positive. At size 1 a width of 1500 gives 300 strips spaced 5 apart,
            // and each is drawn 10 wide so that neighbours overlap and blend.
            var strips = (int)(s.Width / (5 * size));
            for (var strip = 0; strip < strips; strip++)
            {
                var x = s.Width * strip / strips;
                // Three whole swings across the width here, and five in the strength below, return
                // to their starting value at the far edge, which keeps the two ends matched.
                var bottom = hem + size * (130 * sweep(x) - lift + 22 * s.Swing(x / s.Width * 3));
                var top = bottom - size * (270 + 60 * flicker(x));
                var strength = (lift == 0 ? 0.5f : 0.22f) * (1 + 0.3f * flicker(x) + 0.25f * s.Swing(x / s.Width * 5, -1));
                // The curtain is clear at both ends and strongest at the sixth of seven colours,
                // close to the hem. With flicker and swing both at 1, the strength is 0.5 * 1.55 =
                // 0.775, still below full opacity.
                SKColor[] fade = [colour.Faded(0),
                    .. new[] { 0.06f, 0.15f, 0.3f, 0.55f, 1, 0 }.Select(level => colour.Faded(level * strength))];
                s.Box(x, top, 2 * s.Width / strips, bottom - top, Ink.Vertical(top, bottom, fade).AsLight);
            }
        }
    }

    public static void Dunes(Sketch s)
    {
        var p = s.Palette;
        s.Sky(s.Focus.Y + 160, 0.9f);
        s.Sun(s.Focus - new Vector2(0, 30 + 4 * s.Swing()), 190);
        s.Birds(s.Focus + new Vector2(-170, -140));
        for (var row = 0; row < 5; row++)
        {
            // The exponent packs the far dunes together: the rows sit at about 0, 0.18, 0.42, 0.70
            // and 1 of the way down.
            var top = float.Lerp(s.Focus.Y + 130, s.Height - 60, MathF.Pow(row / 4f, 1.25f));
            var (terrain, height) = (s.Terrain(1500, 2), 55 + row * 18);
            Func<float, float> crest = x => top + height * terrain(x);
            s.Land(crest, Ink.Linear(new(s.Focus.X, top - 60),
                new(s.Focus.X - 50, top + 170), p.Ramp(0.68f - row * 0.1f), p.Ramp(0.32f - row * 0.08f)));
            s.Curve(2.5f, p.Light.Faded(0.45f - row * 0.08f), s.Across(crest));
            // Camels walk on the farthest crest alone, and are drawn before the nearer dunes so
            // that those can overlap them. Their height comes from the same crest function, plus 3
            // to sink the feet into the sand.
            for (var camel = 0; row == 0 && camel < 3; camel++)
            {
                var x = s.Focus.X - 95 + camel * 95;
                using var placed = s.Moved(new(x, crest(x) + 3), 1.15f, 1.5f * s.Swing(camel / 3f, 4));
                s.Shape("M-28 -36 Q-24 -50 -15 -50 Q-6 -68 5 -50 Q14 -44 20 -46 Q24 -50 24 -62 L37 -62 L39 -56 L31 -55 "
                    + "Q30 -34 12 -31 L17 0 H14 L7 -24 L3 0 H0 L1 -29 L-16 -31 L-14 0 H-17 L-22 -24 L-27 0 H-30Z", p.Deep);
            }
        }
    }

    public static void Forest(Sketch s)
    {
        var p = s.Palette;
        s.Sky(s.Focus.Y + 200, 1);
        s.Sun(s.Focus - new Vector2(0, 90), 110);
        s.Birds(s.Focus - new Vector2(0, 130));
        for (var row = 0; row < 5; row++)
        {
            var ground = float.Lerp(s.Focus.Y + 150, s.Height + 10, MathF.Pow(row / 4f, 1.3f));
            var (terrain, colour) = (s.Terrain(1200, 2), p.Ramp(0.56f - row * 0.14f));
            for (var x = 0f; x < s.Width; x += s.Next(16, 40) * (1 + row * 0.7f))
            {
                // Trees shrink towards the focus to leave the sun in view: 0.4 of their size
                // within 180 of it, 1 at 450, and 1.2 from 540 outwards.
                var clearing = Math.Clamp(Math.Abs(x - s.Focus.X) / 450, 0.4f, 1.2f);
                s.Pine(new(x, ground + 40 * terrain(x)), s.Next(90, 150) * (1 + row * 0.5f) * clearing, colour);
            }

            // The ground follows the same terrain 6 higher than the trees' feet, in the same
            // colour, so the trunks merge into it.
            s.Land(x => ground - 6 + 40 * terrain(x), colour);
            // Mist over each row separates it from the next. Its opacity falls by 0.07 a row from
            // 0.28 to 0, leaving the front row clear.
            s.Box(0, ground - 90, s.Width, 260,
                Ink.Vertical(ground - 90, ground + 170, p.Glow.Faded(0), p.Glow.Faded(0.28f - row * 0.07f), p.Glow.Faded(0)));
        }

        for (var firefly = 0; firefly < 30; firefly++)
        {
            // Each firefly circles its own random spot at a radius of 16, once per phase cycle.
            var place =
                new Vector2(s.Next(0, s.Width), s.Next(s.Focus.Y + 150, s.Height)) + Sketch.Direction(s.Phase + s.Next()) * 16;
            s.Glow(place, 13, p.Accent, 0.7f + 0.3f * s.Swing(s.Next(), 2));
        }
    }

    public static void Balloons(Sketch s)
    {
        var p = s.Palette;
        var horizon = s.Height * 0.74f;
        s.Sky(horizon, 0.95f);
        Clouds(s, horizon - 80);
        Hills(s, horizon, 3, jagged: false);
        for (var balloon = 0; balloon < 8; balloon++)
        {
            // Each small balloon gets its own eighth of the width, which spreads them out while
            // still looking random.
            var place = new Vector2((balloon + s.Next()) * s.Width / 8, s.Next(90, horizon - 140) + 8 * s.Swing(s.Next()));
            Balloon(s, place, s.Next(0.2f, 0.55f), s.Pick(p.Mid, p.Accent, p.Glow));
        }

        Balloon(s, s.Focus + new Vector2(0, -40 + 14 * s.Swing()), 1.9f, p.Accent);
    }

    /// <summary>
    /// Draws around the envelope's middle; the basket ends at y = 167, so at scale 1.9 the balloon
    /// reaches about 317 below the centre.
    /// </summary>
    private static void Balloon(Sketch s, Vector2 centre, float scale, SKColor colour)
    {
        const string Envelope = "M-20 122 C-45 85 -100 55 -100 -8 C-100 -140 100 -140 100 -8 C100 55 45 85 20 122Z";
        var p = s.Palette;
        using var placed = s.Moved(centre, scale, 1.5f * s.Swing(s.Next()));
        s.Shape("M-19 122 L-12 148 M19 122 L12 148", p.Deep, 1.6f);
        s.Box(-14, 146, 28, 21, p.Deep, 4);
        foreach (var (width, gore) in new[] { (1, colour), (0.8f, p.Light), (0.52f, colour), (0.19f, p.Light) })
        {
            // A placement at zero moves nothing but confines the scaling to one pass; otherwise
            // widths would multiply, 0.8 * 0.52 giving 0.416. Going from wide to narrow leaves
            // each earlier colour showing as a stripe on both sides.
            using var narrowed = s.Moved(Vector2.Zero);
            s.Canvas.Scale(width, 1);
            s.Shape(Envelope, gore);
        }

        s.Shape(Envelope, Ink.Radial(new(-35, -45), 175, p.Deep.Faded(0), p.Mid.Faded(0.1f), p.Deep.Faded(0.65f)));
        s.Glow(new(0, 128), 26, p.Light, 0.8f + 0.2f * s.Swing(0, 8));
    }

    private static void Hills(Sketch s, float top, int rows, bool jagged)
    {
        for (var row = 0; row < rows; row++)
        {
            var (line, terrain) = (float.Lerp(top, s.Height, (float)row / rows), s.Terrain(800, 4, jagged));
            // The nearest row always ends at level 0: four rows give 0.315, 0.21, 0.105 and 0.
            var level = 0.42f * (1 - (row + 1f) / rows);
            s.Land(x => line + 60 * terrain(x),
                Ink.Vertical(line - 40, line + 160, s.Palette.Ramp(level), s.Palette.Ramp(level * 1.6f)), 240);
        }
    }

    private static void Clouds(Sketch s, float bottom)
    {
        for (var cloud = 0; cloud < 7; cloud++)
        {
            var (x, y, width) = (s.Next(-100, s.Width) + 18 * s.Swing(s.Next()), s.Next(60, bottom), s.Next(160, 380));
            // Both bars share one gradient spanning the lower bar, so their tones line up where
            // the upper one sits.
            var ink = Ink.Linear(new(x, 0), new(x + width, 0), s.Palette.Light.Faded(0.04f), s.Palette.Light.Faded(0.3f));
            s.Box(x, y, width, 20, ink, 10);
            s.Box(x + width * 0.3f, y - 26, width * 0.5f, 16, ink, 8);
        }
    }
}
