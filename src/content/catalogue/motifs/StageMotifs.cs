/*
 * Paints a concert stage, a curtain with a microphone and a mirror ball, layering background,
 * light, floor and subject in that order so that each covers the last. Stage and Curtain derive
 * their floor from the focus and pass it on, so figures and stands meet the ground. LightingRig,
 * Singer and Microphone are local helpers, with the latter two drawn in coordinates of their own.
 * Stage and Mirrorball end with the crowd, which has to be painted last to stand in front.
 */
namespace Zuno.Content.Catalogue;

/// <summary>Lit stages and dance floors.</summary>
internal static class StageMotifs
{
    public static void Stage(Sketch s)
    {
        var p = s.Palette;
        var floor = s.Focus.Y + 270;
        s.Fill(Ink.Radial(s.Focus + new Vector2(0, 90), 950, p.Glow, p.Mid, p.Ramp(0.12f), p.Deep));
        s.Ring(s.Focus + new Vector2(0, 50), 205, 34, p.Light.Faded(0.16f));
        s.Ring(s.Focus + new Vector2(0, 50), 205, 8, p.Light);
        s.Glow(s.Focus + new Vector2(0, 70), 330, p.Light, 0.85f + 0.1f * s.Swing(0, 8));
        // Keeping y at 50 or more leaves the upper rail, 40 higher, inside the sketch when the
        // focus is high up.
        LightingRig(s, Math.Max(50, s.Focus.Y - 400), 7);
        // Painted after the rig so that the beams stop at the floor's edge instead of shining
        // across it.
        s.Box(0, floor, s.Width, s.Height, Ink.Vertical(floor, floor + 170, p.Ramp(0.3f), p.Deep));
        s.Oval(new(s.Focus.X, floor + 16), 260, 14, p.Glow.Faded(0.6f));
        Singer(s, new(s.Focus.X, floor + 18), 3.3f);
        s.Confetti(70);
        s.Crowd(floor + 130);
    }

    /// <summary>A truss across the sketch with lamps whose beams sweep.</summary>
    private static void LightingRig(Sketch s, float y, int lamps)
    {
        var p = s.Palette;
        var steel = p.Ramp(0.2f);
        s.Line(new(0, y - 40), new(s.Width, y - 40), 6, steel);
        s.Line(new(0, y - 10), new(s.Width, y - 10), 6, steel);
        // The zigzag alternates between the two rails every 30 units. The two extra joints carry
        // it past the right edge when the width is not a multiple of 30.
        s.Curve(3, steel,
            Enumerable.Range(0, (int)s.Width / 30 + 2).Select(joint => new Vector2(joint * 30, y - 10 - joint % 2 * 30)));
        for (var index = 0; index < lamps; index++)
        {
            var lamp = new Vector2((index + 0.5f) * s.Width / lamps, y + 8);
            // Starts from straight down and tilts with the distance from the focus. The opposite
            // signs make even and odd lamps lean to opposite sides: a quarter of the width to the
            // right, they aim at 0.30 and 0.2325.
            var aim = 0.25f + (lamp.X - s.Focus.X) / s.Width * (index % 2 == 0 ? 0.2f : -0.07f) + 0.025f * s.Swing(index * 0.21f);
            var colour = index % 2 == 0 ? p.Light.Mix(p.Glow, 0.4f) : p.Accent;
            s.Beam(lamp, aim, 950, 0.016f, colour);
            s.Glow(lamp, 75, colour);
            s.Disc(lamp, 12, p.Light);
        }
    }

    private static void Singer(Sketch s, Vector2 feet, float scale)
    {
        var shade = s.Palette.Deep.Darker(0.3f);
        using var placed = s.Moved(feet, scale);
        s.Line(new(-25, 0), new(-19, -72), 1.2f, shade);
        s.Line(new(-32, 0), new(-18, 0), 1.6f, shade);
        s.Line(new(-20, -74), new(-11, -80), 3, shade);
        s.Shape("M-8 -48 L-14 -3 L-19 0 H-9 L0 -35 L10 0 H20 L15 -3 L8 -48Z", shade);
        // The upper body sways around the hips at (0, -45), and all that follows is measured from
        // there. The stand and legs have to be drawn before this, since the placement lasts to the
        // end of the method; torso and legs overlap at the waist to hide the joint.
        using var leaning = s.Moved(new(0, -45), 1, 2 * s.Swing(0, 4));
        s.Shape("M-11 4 L-7 -12 L-11 -25 Q-9 -29 -2 -30 V-35 H3 V-30 Q9 -29 11 -26 L7 -12 L12 5Z", shade);
        s.Oval(new(-0.5f, -38), 5.6f, 6.8f, shade);
        s.Shape("M-5 -42 Q0 -49 6 -43 Q9 -37 7 -30 L2 -32Z", shade);
        s.Curve(4.4f, shade, [new(-9, -25), new(-17, -16), new(-18, -29)]);
        var fist = new Vector2(17 + 3 * s.Swing(0, 2), -51);
        s.Line(new(9, -26), new(20, -37), 4.6f, shade);
        s.Line(new(20, -37), fist, 3.2f, shade);
        s.Disc(fist, 2.7f, shade);
    }

    public static void Curtain(Sketch s)
    {
        var p = s.Palette;
        var floor = s.Focus.Y + 350;
        // The step is taken at the end of the body, since each fold has its own random width.
        for (var x = 0f; x < s.Width;)
        {
            var fold = s.Next(48, 95);
            var crest = p.Ramp(0.4f + 0.025f * s.Swing(s.Next()));
            // Each fold is drawn 1 wider on both sides to hide seams, and begins and ends in the
            // same dark tone so that neighbours join smoothly.
            s.Box(x - 1, 0, fold + 2, floor,
                Ink.Linear(new(x, 0), new(x + fold, 0), p.Ramp(0.1f), p.Mid, crest, p.Ramp(0.22f), p.Ramp(0.1f)));
            x += fold;
        }

        s.Box(0, floor, s.Width, s.Height, Ink.Vertical(floor, floor + 260, p.Ramp(0.14f), p.Deep));
        s.Fill(Ink.Radial(s.Focus, 1100, p.Deep.Faded(0), p.Deep.Faded(0.35f), p.Deep.Faded(0.85f)));
        var spot = s.Focus + new Vector2(22 * s.Swing(), 30);
        s.Glow(spot, 420, p.Glow, 0.6f);
        s.Disc(spot, 265, Ink.Radial(spot, 265, p.Light.Faded(0.85f), p.Light.Faded(0.7f), p.Ramp(0.85f).Faded(0.55f)).AsLight);
        // The pool of light follows the swaying spot, while the microphone below stays fixed at
        // the focus.
        s.Oval(new(spot.X, floor + 48), 300, 34, p.Ramp(0.8f).Faded(0.45f));
        Microphone(s, s.Focus + new Vector2(0, -20), floor + 48);
        // Swags are 320 wide but 260 apart, so they overlap. Running on to Width + 130 makes the
        // last one reach past the right edge.
        for (var x = 0f; x < s.Width + 130; x += 260)
        {
            s.Oval(new(x, -10), 160, 85, Ink.Vertical(0, 75, p.Deep, p.Mid));
            s.Oval(new(x, -10), 160, 85, p.Accent, 5);
        }
    }

    public static void Mirrorball(Sketch s)
    {
        const float Radius = 215;
        const int Columns = 30;
        const int Rows = 15;
        var p = s.Palette;
        s.Fill(Ink.Radial(s.Focus, 1000, p.Ramp(0.5f), p.Ramp(0.2f), p.Deep));
        for (var ray = 0; ray < 14; ray++)
        {
            // Rays advance two places per cycle so that each lands on one of its own colour; this
            // needs an even number of rays.
            s.Beam(s.Focus, (ray + s.Phase * 2) / 14, 1000, 0.006f, ray % 2 == 0 ? p.Accent : p.Glow);
        }

        for (var spot = 0; spot < 90; spot++)
        {
            var place = new Vector2(s.Next(0, s.Width) + 40 * s.Swing(), s.Next(0, s.Height));
            s.Disc(place, s.Next(4, 15), s.Pick(p.Light, p.Glow, p.Accent).Faded(0.3f + 0.25f * s.Swing(s.Next(), 2)));
        }

        s.Line(new(s.Focus.X, 0), s.Focus, 5, p.Ramp(0.7f));
        s.Disc(s.Focus, Radius, p.Deep);
        for (var row = 0; row < Rows; row++)
        {
            // Only the half of the columns facing the viewer is drawn. Column -1 fills the strip
            // that opens at the left as the facets shift.
            for (var column = -1; column < Columns / 2; column++)
            {
                // Facets move by less than one column and then wrap, four times per cycle. Their
                // colour is worked out from this shifted position, not the column number, so each
                // takes over its neighbour's look at the wrap.
                var turn = column + s.Phase * 4 % 1;
                var shine = 0.95f - Vector2.Distance(Facet(turn, row), s.Focus - new Vector2(70, 80)) / 480;
                var glint = MathF.Sin(turn * 2.3f + row * row * 1.7f);
                var colour = glint > 0.93f ? p.Accent.Mix(p.Light, shine * 0.6f) : p.Ramp(shine + 0.17f * glint);
                // Facets cover 0.9 of their cell each way, and the dark disc shows through as the
                // joints.
                s.Polygon(colour, Facet(turn, row), Facet(turn + 0.9f, row),
                    Facet(turn + 0.9f, row + 0.9f), Facet(turn, row + 0.9f));
            }
        }

        s.Glow(s.Focus - new Vector2(85, 95), 150, p.Light, 0.9f);
        s.Crowd(s.Height - 120, 0.85f);

        // Projects a column and row onto the ball, seen from the front. Half a turn of latitude
        // runs from top to bottom, and clamping the longitude to half a turn squeezes facets flat
        // at the rim instead of letting them wrap round behind.
        Vector2 Facet(float column, float row)
        {
            var latitude = Sketch.Direction(row / Rows / 2);
            var longitude = Sketch.Direction(Math.Clamp(column / Columns, 0, 0.5f));
            return s.Focus - Radius * new Vector2(longitude.X * latitude.Y, latitude.X);
        }
    }

    private static void Microphone(Sketch s, Vector2 head, float floor)
    {
        var p = s.Palette;
        // The stand starts at 130, where the cradle's arc bottoms out at about 125 with a stroke
        // of 13, so the two touch. It is drawn before the placement because the floor is in sketch
        // coordinates.
        s.Line(head + new Vector2(0, 130), new(head.X, floor), 13, p.Deep);
        s.Oval(new(head.X, floor), 85, 13, p.Deep);
        using var placed = s.Moved(head);
        s.Shape("M-80 10 V40 A80 85 0 0 0 80 40 V10", p.Deep, 13);
        // A corner radius of half the width rounds the body into a capsule.
        s.Box(-58, -115, 116, 210, p.Deep, 58);
        for (var slot = 0; slot < 6; slot++)
        {
            // The top slot is shorter because the capsule curves in there.
            var reach = slot == 0 ? 33 : 44;
            s.Line(new(-reach, -78 + slot * 22), new(-11, -78 + slot * 22), 8, p.Light);
            s.Line(new(reach, -78 + slot * 22), new(11, -78 + slot * 22), 8, p.Ramp(0.6f));
        }
    }
}
