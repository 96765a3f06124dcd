/*
 * Draws three motifs, a skyline over water, a road to the horizon and a running track, each around
 * the sketch's focus and in its palette. Everything is painted from back to front, so the order of
 * calls decides what hides what. Distances are in the sketch's units, with y growing downwards.
 * The rungs of the road and the runners on the track take their movement from s.Phase and are laid
 * out so that they repeat without a visible jump.
 */
using SkiaSharp;

namespace Zuno.Content.Catalogue;

/// <summary>Towers, roads and tracks.</summary>
internal static class CityMotifs
{
    public static void Skyline(Sketch s)
    {
        var p = s.Palette;
        var shore = s.Focus.Y + 290;
        s.Sky(shore);
        s.Stars(s.Focus.Y);
        s.Sun(s.Focus - new Vector2(0, 70), 150);
        // The three rows go from the farthest and tallest to the nearest and lowest, each over the
        // one before, with more windows lit the nearer they are.
        Towers(s, shore, 330, p.Ramp(0.42f), lit: 0);
        Towers(s, shore, 270, p.Ramp(0.22f), lit: 0.15f);
        Towers(s, shore, 190, p.Deep, lit: 0.4f);
        s.Box(0, shore, s.Width, s.Height, Ink.Vertical(shore, s.Height, p.Ramp(0.3f), p.Deep));
        for (var x = 70f; x < s.Width - 50; x += s.Next(90, 190))
        {
            s.Reflection(x, shore, 24, s.Pick(p.Accent, p.Glow));
        }

        s.Reflection(s.Focus.X, shore, 110, p.Ramp(0.85f));
    }

    /// <summary>
    /// Fills the whole width with towers from left to right. Size scales widths, windows and masts
    /// but not the tallest height, which the caller sets apart; a lit of 0 leaves out the windows
    /// altogether.
    /// </summary>
    public static void Towers(Sketch s, float ground, float tallest, SKColor colour, float lit, float size = 1)
    {
        for (var x = 0f; x < s.Width;)
        {
            // The last tower is cut to the width that is left, which brings x to the edge and ends
            // the loop. The extra 1 in the box below closes hairline gaps between neighbours.
            var width = Math.Min(s.Pick(46, 64, 82) * size, s.Width - x);
            var top = ground - tallest * s.Next(0.35f, 1);
            s.Box(x, top, width + 1, ground - top + 1, colour);
            if (s.Next() < 0.35f)
            {
                s.Box(x + width * 0.25f, top - 18 * size, width / 2, 19 * size, colour);
                s.Line(new(x + width / 2, top), new(x + width / 2, top - s.Next(30, 70) * size), 3 * size, colour);
            }

            for (var y = top + 14 * size; lit > 0 && y < ground - 14 * size; y += 22 * size)
            {
                // The widths suit this grid: 46, 64 and 82 hold 2, 3 and 4 windows of 8, set 18
                // apart, with 10 free at either side.
                for (var window = x + 10 * size; window < x + width - 10 * size; window += 18 * size)
                {
                    if (s.Next() < lit)
                    {
                        s.Box(window, y, 8 * size, 10 * size,
                            s.Pick(s.Palette.Accent, s.Palette.Light).Faded(0.7f + 0.25f * s.Swing(s.Next())));
                    }
                }
            }

            x += width + s.Pick(0, 0, 10) * size;
        }
    }

    public static void Highway(Sketch s)
    {
        var p = s.Palette;
        var horizon = s.Focus.Y + 130;
        var vanishing = new Vector2(s.Focus.X, horizon);
        s.Sky(horizon, 0.55f);
        s.Stars(horizon);
        s.Glow(s.Focus, 600, p.Glow, 0.8f);
        using (s.Moved(s.Focus - new Vector2(0, 30)))
        {
            for (var slot = 0; slot < 6; slot++)
            {
                // Each slot is cut out of the clip before the disc is drawn, so the sky shows
                // through. They thicken downwards, from 4 high at -30 to 19 high at 130.
                s.Canvas.ClipRect(SKRect.Create(-300, -30 + slot * 32, 600, 4 + slot * 3),
                    SKClipOperation.Difference, antialias: true);
            }

            s.Disc(Vector2.Zero, 235, Ink.Vertical(-235, 170, p.Light, p.Ramp(0.8f), p.Glow));
        }

        var terrain = s.Terrain(330, 3, jagged: true);
        // Flat for 130 to either side of the focus, to leave the road open, then rising by 1 for
        // every 3 across, up to 130 before the terrain roughens it: 430 away it is 100.
        Func<float, float> ridge = x =>
            horizon - Math.Clamp((Math.Abs(x - s.Focus.X) - 130) / 3, 0, 130) * (1 + terrain(x) * 0.7f);
        s.Land(ridge, p.Ramp(0.1f), 200);
        s.Curve(3, p.Glow, s.Across(ridge, 200));
        s.Box(0, horizon, s.Width, s.Height, Ink.Vertical(horizon, horizon + 300, p.Mid, p.Deep));
        for (var line = -22; line <= 22; line++)
        {
            s.Line(vanishing + new Vector2(line * 55, 0), vanishing + new Vector2(line * 520, 800), 2.5f, p.Accent.Faded(0.6f));
        }

        // The power crowds the rungs towards the horizon: at a fraction of 0, rung 7 of 14 drops
        // 0.5^2.6 × 800, about 132. When the fraction wraps, each rung stands where the next one
        // began, so the flow has no jump. Kept as a list because the grid and the road's dashes
        // both use it.
        var rungs = Enumerable.Range(0, 14).Select(rung => MathF.Pow((rung + s.Phase * 8 % 1) / 14, 2.6f) * 800).ToList();
        rungs.ForEach(drop => s.Line(new(0, horizon + drop), new(s.Width, horizon + drop), 2.5f, p.Accent.Faded(0.6f)));
        // In order around the shape, starting and ending at the bottom, so that the open curve
        // draws the edges but no line across the foot. The road covers the grid, hence the dashes
        // come after it.
        Vector2[] road = [vanishing + new Vector2(-520, 800), vanishing - new Vector2(20, 0),
            vanishing + new Vector2(20, 0), vanishing + new Vector2(520, 800)];
        s.Polygon(p.Deep, road);
        s.Curve(6, p.Glow, road);
        rungs.ForEach(drop => s.Box(vanishing.X - 1 - drop / 60, horizon + drop, 2 + drop / 30, drop / 9, p.Light));
    }

    /// <summary>The bend of a running track from above, with runners as streaks of light.</summary>
    public static void Lanes(Sketch s)
    {
        const float LaneWidth = 62;
        var p = s.Palette;
        s.Fill(Ink.Linear(new(s.Width, 0), new(0, s.Height), p.Ramp(0.25f), p.Deep));
        using var placed = s.Moved(s.Focus + new Vector2(-150, -60), 1, s.Pick(-32, -20, 200));
        for (var lane = 0; lane < 7; lane++)
        {
            // The middle of the lane. Its line is drawn half a lane further in, so the outermost
            // edge, at 533, needs a line of its own after the loop.
            var radius = 130 + lane * LaneWidth;
            s.Curve(LaneWidth, p.Ramp(0.62f - lane * 0.05f), Track(radius, -1, 2));
            s.Curve(4, p.Light.Faded(0.85f), Track(radius - LaneWidth / 2, -1, 2));
            s.Write($"{lane + 1}", new(-70 - lane * 22, radius + 14), new Lettering(Weight.Bold, 40), p.Light);
            // Runs from -0.5 on one straight to 1.5 on the other: a start of 0.5 at phase 0.25
            // gives 0.75 × 2 - 0.5 = 1, the end of the bend.
            var lead = (s.Next(0.4f, 0.6f) + s.Phase) % 1 * 2 - 0.5f;
            var streak = Track(radius, lead - 0.3f, lead).ToList();
            // Falls to 0 at both ends of the run, which hides the leap from 1.5 back to -0.5.
            var runner = p.Accent.Faded(Math.Min(lead + 0.5f, 1.5f - lead) * 4);
            s.Curve(24, Ink.Linear(streak[0], streak[^1], runner.Faded(0), runner), streak);
            s.Disc(streak[^1], 18, p.Light.WithAlpha(runner.Alpha));
        }

        // Track turns 0 to 1 into half a circle and carries anything beyond it to the left, 1700
        // for each whole unit, so -1 to 2 covers the bend and both straights.
        s.Curve(4, p.Light.Faded(0.85f), Track(130 + 6.5f * LaneWidth, -1, 2));

        // From 0 to 1 is the bend; before and after it lie the straights.
        static IEnumerable<Vector2> Track(float radius, float from, float to) => Enumerable.Range(0, 121)
            .Select(step => float.Lerp(from, to, step / 120f))
            .Select(along => Sketch.Direction(0.25f - Math.Clamp(along, 0, 1) / 2) * radius
                - new Vector2(Math.Max(0, Math.Max(-along, along - 1)) * 1700, 0));
    }
}
