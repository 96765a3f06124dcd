/*
 * Extension methods that add one element each to a sketch, for motifs to combine in back-to-front
 * order. Sky fills the whole sketch and so has to come before the rest. Colours come from the
 * palette or the caller, and placements are released before each method returns. No random draw or
 * loop count depends on the phase, so the same random sequence yields the same objects at another
 * phase, only moved, turned or faded.
 */
using SkiaSharp;

namespace Zuno.Content.Catalogue;

/// <summary>Things that appear in several motifs.</summary>
internal static class Props
{
    /// <summary>
    /// The gradient ends at the horizon, but the fill continues below it, where the motif paints
    /// its ground. Brightness scales all four levels: the default 0.8 turns them into 0.096, 0.28,
    /// 0.52 and 0.8.
    /// </summary>
    public static void Sky(this Sketch s, float horizon, float brightness = 0.8f) =>
        s.Fill(
            Ink.Vertical(0, horizon, [.. new[] { 0.12f, 0.35f, 0.65f, 1 }.Select(level => s.Palette.Ramp(level * brightness))]));

    public static void Stars(this Sketch s, float bottom)
    {
        // One star per 5000 square units, so 1000 by 500 gives 100. A bottom of zero or less draws
        // none, which also avoids the division by it below.
        for (var star = 0; star < s.Width * bottom / 5000; star++)
        {
            var place = new Vector2(s.Next(0, s.Width), s.Next(0, bottom));
            var twinkle = 0.7f + 0.3f * s.Swing(s.Next(), 2);
            // The fifth power keeps most stars near radius 1: a draw of 0.5 adds only 0.09, and
            // the limit is 4. Stars also dim to a fifth of their strength towards the bottom.
            s.Disc(place, 1 + MathF.Pow(s.Next(), 5) * 3, s.Palette.Light.Faded(twinkle * (1 - 0.8f * place.Y / bottom)));
        }
    }

    public static void Sun(this Sketch s, Vector2 centre, float radius)
    {
        s.Glow(centre, radius * 3.2f, s.Palette.Glow, 0.9f);
        s.Disc(centre, radius, Ink.Vertical(centre.Y - radius, centre.Y + radius, s.Palette.Light, s.Palette.Ramp(0.85f)));
    }

    /// <summary>A cone of light. <paramref name="turns"/> is its direction: 0.25 points down.</summary>
    public static void Beam(this Sketch s, Vector2 lamp, float turns, float length, float spread, SKColor colour)
    {
        var ink =
            Ink.Linear(lamp, lamp + Sketch.Direction(turns) * length, colour.Faded(0.55f), colour.Faded(0.2f), colour.Faded(0));
        // The spread is half the cone's angle in turns, so 0.016 opens about 11.5 degrees in all.
        // The narrower second cone adds up with the first to form a bright core.
        foreach (var half in new[] { spread, spread * 0.5f })
        {
            s.Polygon(ink.AsLight, lamp, lamp + Sketch.Direction(turns - half) * length,
                lamp + Sketch.Direction(turns + half) * length);
        }
    }

    public static void Confetti(this Sketch s, int pieces)
    {
        for (var piece = 0; piece < pieces; piece++)
        {
            var fall = (s.Next() + s.Phase) % 1;
            var place = new Vector2(s.Next(0, s.Width) + 14 * s.Swing(s.Next(), 2), s.Next(-100, s.Height * 0.7f) + fall * 240);
            // The sine is 0 at both ends of the fall and 1 halfway, so a piece is invisible when
            // it jumps back to the top.
            var colour = s.Pick(s.Palette.Light, s.Palette.Accent, s.Palette.Glow).Faded(MathF.Sin(fall * MathF.PI));
            using var turned = s.Moved(place, s.Next(0.5f, 1.2f), (s.Next() + s.Phase) * 360);
            s.Box(-7, -3, 14, 6, colour);
        }
    }

    /// <summary>Two rows of heads and raised arms, seen from behind.</summary>
    public static void Crowd(this Sketch s, float top, float size = 1)
    {
        // The smaller back row is painted first, and the larger, darker front row covers its lower
        // part.
        foreach (var (drop, scale, colour) in new[] { (0, 0.62f, s.Palette.Ramp(0.07f)), (62, 1f, s.Palette.Deep.Darker(0.55f)) })
        {
            var line = top + drop * size;
            // Size must be positive. For a width of 1480 at size 1 this gives 32 people in the
            // back row and 20 in front.
            var people = (int)(s.Width / (74 * scale * size));
            for (var person = 0; person < people; person++)
            {
                var bounce = 5 * s.Swing(s.Next(0, 0.3f), 8);
                var head = new Vector2((person + s.Next(0.3f, 0.7f)) * s.Width / people, line + (s.Next(-16, 16) + bounce) * size);
                using var placed = s.Moved(head, scale * size * s.Next(0.9f, 1.1f));
                s.Oval(Vector2.Zero, 21, 26, colour);
                s.Shape("M-11 15 V30 Q-48 36 -50 66 V130 H50 V66 Q48 36 11 30 V15Z", colour);
                // The filter runs lazily, so each side's draw happens just before that arm is
                // drawn, after the previous arm's own draws. Collecting the sides up front would
                // change the order of random numbers.
                foreach (var side in new[] { -1, 1 }.Where(_ => s.Next() < 0.3f))
                {
                    var elbow = new Vector2(side * s.Next(50, 62), -8);
                    var hand = new Vector2(side * s.Next(40, 66) + 12 * s.Swing(s.Next(), 2), s.Next(-78, -62));
                    s.Line(new(side * 36, 52), elbow, 20, colour);
                    s.Line(elbow, hand, 14, colour);
                    s.Oval(hand - new Vector2(0, 8), 10, 15, colour);
                }
            }

            // Carries the row's colour on below the bodies; the height overshoots the sketch so
            // that no gap is left at the bottom.
            s.Box(0, line + 100 * scale * size, s.Width, s.Height, colour);
        }
    }

    public static void Pine(this Sketch s, Vector2 foot, float height, SKColor colour)
    {
        // The outline is 100 units tall above the foot, so this scale makes the tree the requested
        // height. The trunk continues 12 units below the foot, to be hidden by ground.
        using var placed = s.Moved(foot, height / 100);
        s.Shape("M0 -100 L7 -80 L3 -81 L12 -61 L6 -63 L17 -41 L9 -44 L22 -20 L12 -23 L26 -4 L2 -8 V12 H-2 V-8 "
            + "L-26 -4 L-12 -23 L-22 -20 L-9 -44 L-17 -41 L-6 -63 L-12 -61 L-3 -81 L-7 -80Z", colour);
    }

    public static void Birds(this Sketch s, Vector2 around)
    {
        for (var bird = 0; bird < 5; bird++)
        {
            using var placed =
                s.Moved(around + new Vector2(s.Next(-130, 130), s.Next(-60, 60)), s.Next(0.6f, 1.2f), s.Next(-15, 15));
            var tip = -3 + 7 * s.Swing(s.Next(), 4);
            s.Curve(3, s.Palette.Deep, [new(-18, tip), new(-8, -5), new(0, 2), new(8, -5), new(18, tip)]);
        }
    }

    /// <summary>The glitter that a light lays on water.</summary>
    public static void Reflection(this Sketch s, float x, float horizon, float width, SKColor colour)
    {
        // Streaks spread out towards the viewer: the step is 9.25 at the first and 19 at 200 below
        // the horizon. With the horizon at or past the bottom nothing is drawn, so the depth never
        // divides by zero.
        for (var y = horizon + 5; y < s.Height; y += 9 + (y - horizon) * 0.05f)
        {
            var depth = (y - horizon) / (s.Height - horizon);
            // Streaks narrow by up to 40% towards the bottom while growing thicker and fading out,
            // so the glitter ends without an edge.
            var half = width * (s.Next(0.35f, 1) + 0.15f * s.Swing(s.Next(), 2)) * (1 - depth * 0.4f);
            s.Oval(new(x + width * (s.Next(-0.25f, 0.25f) + 0.1f * s.Swing(s.Next())), y),
                half, 2 + depth * 3, colour.Faded(0.85f * (1 - depth)));
        }
    }
}
