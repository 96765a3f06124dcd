/*
 * Adds the fixed parts of a venue to a Site through extension methods that return nothing.
 * Positions are read in the site's current frame, with Y up, so that frame has to be in place
 * before a call. Larger parts are put together from the site's basic shapes and from each other:
 * Tier and Stairs finish their edges with Nosing, and both railings end with Fence. The class
 * keeps no state between calls.
 */
using static Zuno.Content.Venues.Curves;

namespace Zuno.Content.Venues;

/// <summary>Walls, tiers, stairs, columns, railings and trusses.</summary>
internal static class Structure
{
    private const float StepRise = 0.2f;
    private const float StepRun = 0.34f;

    /// <summary>Four solid walls and a ceiling.</summary>
    public static void Hall(this Site site, Paint walls, Paint ceiling, float halfWidth, float back, float front, float height)
    {
        site.Ceiling(ceiling.Solid, height, -halfWidth, halfWidth, back, front);
        site.Wall(walls.Solid, -halfWidth, halfWidth, 0, height, front);
        // The x values run opposite to the front wall's, which turns the face round so that both
        // walls look into the hall.
        site.Wall(walls.Solid, halfWidth, -halfWidth, 0, height, back);
        site.OnBothSides(() => site.Panel(walls.Solid, new(halfWidth, 0, front), new(0, 0, back - front), new(0, height, 0)));
    }

    /// <summary>A solid wall around an opening made by <see cref="Curves.Arch"/>.</summary>
    public static void WallAround(this Site site, Paint paint, Vector3[] arch, float halfWidth, float height)
    {
        // The arch has to be centred on x = 0 and end on its positive side, because its last x is
        // where the wall starts and the other side is a mirror copy.
        site.OnBothSides(() => site.Wall(paint.Solid, arch[^1].X, halfWidth, 0, height));
        site.Sheet(paint.Solid, [arch[1..^1], arch[1..^1].Select(point => point with { Y = height })]);
    }

    /// <summary>A level of a raked floor, with the drop at its front and a strip along the edge.</summary>
    public static void Tier(this Site site, Paint floor, Paint edge, float y, float drop, float halfWidth, float back, float front)
    {
        site.Floor(floor.Solid, y, -halfWidth, halfWidth, back, front);
        // Same x order as the back wall in Hall, so the drop is seen from in front of the tier.
        site.Wall(floor.Solid.Times(0.7f), halfWidth, -halfWidth, y - drop, y, front);
        site.Nosing(edge, new(0, y, front), 2 * halfWidth);
    }

    /// <summary>Steps that lead down towards +Z from the middle of an edge.</summary>
    public static void Stairs(this Site site, Paint paint, Paint edge, Vector3 top, float width, float drop)
    {
        // The rise is fitted to the drop: 1.1 gives 5.5, rounded to 6 rises of about 0.183. A drop
        // too small for two rises gives no steps, and a count of 0 never reaches the division
        // below.
        var count = (int)MathF.Round(drop / StepRise);
        for (var step = 1; step < count; step++)
        {
            // Each box stands on the lower floor and is one rise shorter than the last. A drop of
            // 1 has 5 rises but 4 boxes, 0.8, 0.6, 0.4 and 0.2 high; the floor itself takes the
            // fifth.
            var height = drop * (count - step) / count;
            site.Box(paint.Solid, top + new Vector3(0, -drop, (step - 0.5f) * StepRun), new(width, height, StepRun));
            site.Nosing(edge, top + new Vector3(0, height - drop, step * StepRun), width);
        }
    }

    /// <summary>
    /// Profiles are pairs of radius and height. The base and capital have fixed heights while the
    /// shaft stretches between them, so the height must exceed about 2.7 for 0.45 of it to lie
    /// above the base's end at 1.2.
    /// </summary>
    public static void Column(this Site site, Paint shaft, Paint trim, Vector3 foot, float radius, float height)
    {
        site.Box(shaft.Solid, foot, new(radius * 2.8f, 0.9f, radius * 2.8f), 0.04f);
        site.Box(Paint.Hull, foot, new(radius * 1.8f, height, radius * 1.8f));
        site.Lathe(trim, foot, 10, (radius * 1.3f, 0.9f), (radius * 1.3f, 1.02f), (radius, 1.2f));
        site.Lathe(shaft, foot, 10, (radius, 1.2f), (radius, height * 0.45f), (radius * 0.82f, height - 0.8f));
        site.Lathe(
            trim, foot + Vector3.UnitY * height, 10, (radius * 0.82f, -0.9f), (radius, -0.8f), (radius * 0.9f, -0.6f),
            (radius * 1.4f, -0.2f));
        site.Box(trim, foot + Vector3.UnitY * (height - 0.2f), new(radius * 3, 0.2f, radius * 3), 0.04f);
    }

    /// <summary>A rail on turned posts.</summary>
    public static void Balustrade(this Site site, Paint rail, Paint posts, Vector3 from, Vector3 to)
    {
        site.Tube(rail, 0.06f, [from + Vector3.UnitY * 0.82f, to + Vector3.UnitY * 0.82f], sides: 6);
        site.Tube(posts, 0.03f, [from + Vector3.UnitY * 0.1f, to + Vector3.UnitY * 0.1f], sides: 4);
        // The count is cut to a whole number, so a run of 2 asks for 5 posts and one shorter than
        // 0.36 for none.
        foreach (var share in Middles(0, 1, (int)(Vector3.Distance(from, to) / 0.36f)))
        {
            site.Lathe(
                posts, Vector3.Lerp(from, to, share), 6, (0.02f, 0), (0.025f, 0.16f), (0.06f, 0.3f), (0.02f, 0.56f),
                (0.035f, 0.8f));
        }

        site.Fence([from, to], 0.9f);
    }

    /// <summary>Glass between posts, under a rail.</summary>
    public static void GlassRailing(this Site site, Paint rail, Paint posts, uint glass, Vector3 from, Vector3 to)
    {
        Vector3[] Raised(float height) => [from + Vector3.UnitY * height, to + Vector3.UnitY * height];
        site.Tube(rail, 0.03f, Raised(1), sides: 5);
        site.Gradient((Paint.Veil(glass, 0.16f, 0.7f), Raised(0.08f)), (Paint.Veil(glass, 0.03f, 0.7f), Raised(0.92f)));
        // Starting from 2 keeps a post at both ends however short the run is; a run of 5 gets 4.
        foreach (var share in Spread(0, 1, 2 + (int)(Vector3.Distance(from, to) / 2)))
        {
            site.Box(posts, Vector3.Lerp(from, to, share), new(0.06f, 0.98f, 0.06f));
        }

        site.Fence([from, to], 1);
    }

    /// <summary>An unseen wall on a path.</summary>
    public static void Fence(this Site site, Vector3[] path, float height) =>
        site.Sheet(Paint.Fence, [path, path.Select(point => point + Vector3.UnitY * height)]);

    /// <summary>A square lattice girder along the frame's +Z.</summary>
    public static void Truss(this Site site, Paint paint, float length)
    {
        const float Half = 0.2f;
        Vector3[] corners = [new(-Half, -Half, 0), new(Half, -Half, 0), new(Half, Half, 0), new(-Half, Half, 0)];
        // Bays stretch to fit the length: 3.3 gives 7 joints and 6 bays of 0.55.
        var joints = Spread(0, length, 1 + (int)(length / 0.5f));
        for (var side = 0; side < 4; side++)
        {
            site.Tube(paint, 0.035f, [corners[side], corners[side] with { Z = length }], sides: 4);
            for (var i = 1; i < joints.Length; i++)
            {
                // Odd and even bays swap the two corners, so each brace starts where the last one
                // ended. On side 0 the first goes from corner 1 to 0 and the second from 0 to 1.
                var (start, end) = (corners[(side + i % 2) % 4], corners[(side + 1 - i % 2) % 4]);
                site.Tube(paint, 0.02f, [start with { Z = joints[i - 1] }, end with { Z = joints[i] }], sides: 3);
            }
        }

        site.Box(Paint.Fence, new(0, -Half, length / 2), new(2 * Half, 2 * Half, length));
    }

    /// <summary>A double door on a wall, with a lit sign over it.</summary>
    public static void Doors(this Site site, Paint leaves, Paint trim)
    {
        site.Band(trim, [new(-0.95f, 0, 0), new(-0.95f, 2.6f, 0), new(0.95f, 2.6f, 0), new(0.95f, 0, 0)], 0.18f, 0.16f);
        site.OnBothSides(() =>
        {
            // The leaf spans x from 0.01 to 0.86, which leaves a narrow gap between the mirrored
            // pair. Its front face is at z = -0.11, where the outline below is laid.
            site.Box(leaves, new(0.435f, 0, -0.04f), new(0.85f, 2.52f, 0.14f), 0.03f);
            site.Tube(trim, 0.025f, [new(0.12f, 0.9f, -0.16f), new(0.12f, 1.5f, -0.16f)], sides: 4);
            site.Band(trim, Displays.Outline(new(0.45f, 1.95f, -0.11f), 0.4f, 0.7f), 0.04f, 0.02f);
        });
        site.Sign("EXIT", new(0, 2.95f, -0.05f), 0.3f, Paint.Light(0x35D6A0, 1.6f));
    }

    public static void Nosing(this Site site, Paint paint, Vector3 middle, float width) =>
        site.Moulding(
            paint,
            [middle + Vector3.UnitX * width / 2, middle - Vector3.UnitX * width / 2],
            [(0.012f, -0.03f), (0.012f, 0.012f), (-0.03f, 0.012f)]);
}
