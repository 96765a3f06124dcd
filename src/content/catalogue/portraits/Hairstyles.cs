/*
 * Draws hair in two passes around the head: Portrait calls DrawBehind before the neck and body,
 * and DrawInFront after the face. Both must run in a frame with the same tilt, or the halves come
 * apart. Coordinates have the eyes at the origin and y growing downwards, so the crown lies near
 * -25.
 */
using SkiaSharp;

namespace Zuno.Content.Catalogue;

/// <summary>The hair of a portrait, in the portrait's units.</summary>
internal static class Hairstyles
{
    private const string Hairline =
        "M-18.6 -1 C-22 -22 -12 -28 0 -28 C12 -28 22 -22 18.6 -1 Q16 -6 14.5 -14 Q0 -19 -14.5 -14 Q-16 -6 -18.6 -1Z";
    private const string Parting = "M-20 8 C-25 -22 -12 -29 1 -29 C14 -29 25 -20 20 8 Q17 -9 6 -18 Q-3 -9 -15 -7 Q-18 -2 -20 8Z";

    public static void DrawBehind(Sketch s, Face face)
    {
        // Hair behind the head is darker, which sets the face off from it. Styles without a case
        // here, such as Crop and Beanie, have no back part.
        var ink = new SKColor(face.HairColour).Darker(0.18f);
        switch (face.Hair)
        {
            case Hair.Afro:
                s.Disc(new(0, -12), 27, ink);
                // These locks roughen the edge of the disc, reaching up to 32.7 from its centre:
                // 25 plus 7 times 1.1.
                Locks(s, new(0, -12), 25, 0, 1, 18, 7, ink);
                break;
            case Hair.Curls:
                Locks(s, new(0, -7), 20, 0.46f, 1.04f, 11, 6.5f, ink);
                break;
            case Hair.Bob:
                s.Shape("M-22 23 C-31 4 -26 -30 0 -30 C26 -30 31 4 22 23 Q0 28 -22 23Z", ink);
                break;
            case Hair.Long:
                s.Shape("M-29 50 C-34 34 -24 24 -25 4 C-27 -20 -16 -30 0 -30 C16 -30 27 -20 25 4 C24 24 34 34 29 50Z", ink);
                break;
            case Hair.Bun:
                s.Disc(new(0, -32), 9.5f, ink);
                s.Oval(new(0, -27), 7, 2.8f, s.Palette.Accent);
                break;
        }
    }

    public static void DrawInFront(Sketch s, Face face)
    {
        var colour = new SKColor(face.HairColour);
        var ink = Ink.Linear(new(-14, -30), new(14, 0), colour.Mix(s.Palette.Light, 0.16f), colour, colour);
        switch (face.Hair)
        {
            case Hair.Shaved:
                s.Shape("M-18 -2 C-19 -20 -10 -25.6 0 -25.6 C10 -25.6 19 -20 18 -2 L14.5 -14 Q0 -19 -14.5 -14Z",
                    colour.Faded(0.55f));
                break;
            case Hair.Crop or Hair.Afro:
                // An afro's hairline takes the flat, darker colour of the mass behind it, so that
                // no seam shows between the two.
                s.Shape(Hairline, face.Hair == Hair.Afro ? colour.Darker(0.18f) : ink);
                break;
            case Hair.Quiff:
                s.Shape(Hairline, ink);
                s.Shape("M-17 -14 C-24 -30 -8 -36 4 -35 Q14 -35 21 -31 Q22 -20 12 -15 Q-2 -12 -17 -14Z", ink);
                break;
            case Hair.Curls:
                Locks(s, new(0, -5), 17.5f, 0.55f, 0.95f, 8, 5.8f, ink);
                break;
            case Hair.Bob:
                s.Shape("M-21 16 C-27 -20 -14 -29 0 -29 C14 -29 27 -20 21 16 Q16 6 15 -9 Q0 -11.5 -15 -9 Q-16 6 -21 16Z", ink);
                break;
            case Hair.Long:
                s.Shape(Parting, ink);
                break;
            case Hair.Bun:
                s.Shape("M-18.6 1 C-22 -21 -12 -27 0 -27 C12 -27 22 -21 18.6 1 Q14 -13 0 -18 Q-14 -13 -18.6 1Z", ink);
                break;
            case Hair.Beanie:
                // Hair, cap, brim and bobble overlap in this order; the cap hides the top of the
                // hair and the brim the cap's lower edge.
                s.Shape(Parting, ink);
                s.Shape("M-20 -14 C-21 -42 21 -42 20 -14Z", s.Palette.Accent.Darker(0.15f));
                s.Shape("M-21.5 -9 Q0 -14 21.5 -9 L21 -18 Q0 -23 -21 -18Z", s.Palette.Accent);
                s.Disc(new(0, -37), 4.6f, s.Palette.Light);
                break;
        }
    }

    /// <summary>
    /// Spreads discs evenly along an arc, with both ends included, so count must be at least 2:
    /// with 1 the division is 0 by 0. Over a full turn the first and last coincide, so 18 locks
    /// fill 17 places.
    /// </summary>
    private static void Locks(Sketch s, Vector2 centre, float radius,
        float fromTurns, float toTurns, int count, float size, Ink ink)
    {
        for (var index = 0; index < count; index++)
        {
            s.Disc(centre + Sketch.Direction(float.Lerp(fromTurns, toTurns, index / (count - 1f))) * radius,
                size * s.Next(0.85f, 1.1f), ink);
        }
    }
}
