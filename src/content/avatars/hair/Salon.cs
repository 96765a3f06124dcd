using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>
/// Lays hair on the plain skull. A spot is given as degrees around from the front, degrees down from the crown (90 is the brow,
/// 180 the shoulders), and millimetres above the scalp.
/// </summary>
internal sealed class Salon(Mesh mesh, Detail detail)
{
    private const float DomeHeight = FaceShape.Crown - FaceShape.Brow;

    private static readonly Vector3 Middle = new(0, FaceShape.Brow, -0.0115f);
    private static readonly Vector2 Smooth = new(0.5f, 0.99f);

    /// <summary>How far down the hair grows, by degrees around: forehead, temple, sideburn, over the ear, nape.</summary>
    private static readonly (float Around, float Down)[] Hairline =
    [
        (0, 57), (20, 56), (38, 58), (52, 68), (64, 84), (73, 104), (81, 104),
        (89, 92), (104, 95), (117, 118), (135, 131), (158, 136), (180, 137),
    ];

    private int lockCount;

    /// <summary>Multiplies the material's colour for what is added next, by place.</summary>
    public Func<Vector3, Vector4> Dye { get; set; } = _ => Vector4.One;

    /// <summary>Fine strands with a band of shine, in greys that the hair's colour multiplies. Its last rows are plain.</summary>
    public static Texture Strands() => Brush.Texture("strands", 128, 128, brush =>
    {
        brush.Fade(0, 120, 0xCFCFCF, 0xE6E6E6, 0xF4F4F4, 0xE6E6E6, 0xDCDCDC);
        for (var strand = 0; strand < 14; strand++)
        {
            var (x, shine) = (strand * 9.1f + 4 + Ease.Wave(strand * 0.41f) * 2, 46 + Ease.Wave(strand * 0.29f) * 10);
            brush.Soft(0.13f, 0.9f).Line(0x000000, 1.6f + Ease.Wave(strand * 0.37f), $"M{x} 0 V116");
            brush.Soft(0.8f, 1.5f).Oval(0xFFFFFF, x + 4.5f, shine, 2.2f, 17);
        }

        brush.Band(0xFFFFFF, 121, 128);
    }, repeats: true);

    /// <summary>A spot that follows the skull all the way down.</summary>
    public static Vector3 On(float around, float down, float lift)
    {
        // Hair stands fuller on the crown, which keeps the outline round where all the locks begin.
        lift += Math.Clamp(lift, 0, 10) * Ease.Step(45, 0, down);
        var scalp = FaceShape.Skull(around, HeightOf(down));
        return scalp + Vector3.Normalize(scalp - Middle with { Y = Math.Min(Middle.Y, scalp.Y) }) * lift / 1000;
    }

    /// <summary>A spot that falls straight from the widest part of the head.</summary>
    public static Vector3 Hanging(float around, float down, float lift) =>
        down <= 90 ? On(around, down, lift) : On(around, 90, lift) with { Y = HeightOf(down) };

    /// <summary>Covers the scalp down to the hairline.</summary>
    public void Cap(float thickness, float shade = 0.85f)
    {
        var hairline = Curve.Of(Hairline);
        var half = detail.Pick(Ease.Range(0, 180, 45), [.. Hairline.Select(spot => spot.Around)], [0, 38, 64, 78, 104, 135, 180]);
        float[] angles = [.. Enumerable.Reverse(half).Select(around => -around), .. half.Skip(1)];
        Vertex At(float around, float share)
        {
            // Coarse triangles cut corners, so they stand further off the skull.
            var down = hairline(MathF.Abs(around)) * share;
            var lift = share == 1
                ? detail.Pick(-1, 1, 2)
                : thickness * float.Lerp(1, 0.6f, Ease.Step(60, 110, down)) + detail.Pick(0.5f, 5, 12);
            return Dyed(new Vertex(On(around, down, lift), new(around / 60, share * 0.9f))).Shaded(shade);
        }

        var rows = detail.Pick<float[]>(
            [1, .. Ease.Range(0.975f, 0, 13)], [1, 0.93f, 0.72f, 0.5f, 0.26f, 0], [1, 0.78f, 0.42f, 0]);
        mesh.AddGrid(rows.Select(share => angles.Select(around => At(around, share)).ToArray()));
    }

    /// <summary>The mass of hair behind hanging locks, from cheek to cheek around the back, with a dark inner side.</summary>
    /// <param name="fall">A spot by degrees around, by share from roots to ends, and by millimetres of lift.</param>
    public void Curtain(Func<float, float, float, Vector3> fall)
    {
        var angles = Ease.Range(84, 276, detail.Pick(24, 8, 4)).Select(angle => angle > 180 ? angle - 360 : angle).ToArray();
        Vertex[] Row(float share, float lift, float shade) =>
            [
                .. angles.Select(
                    (around, i) =>
                        Dyed(new Vertex(fall(around, share, lift), new(i * 4f / angles.Length, share * 0.9f))).Shaded(shade)),
            ];

        // It runs nearly to the ends, so that from behind the locks lie on one mass of hair rather than on nothing.
        var shares = Ease.Range(0.3f, 0.97f, detail.Pick(11, 4, 1));
        mesh.AddGrid(
            [
                .. shares.Select(share => Row(share, -3, 0.62f)),
                .. Enumerable.Reverse(shares).Select(share => Row(share, 0, 0.7f)),
            ]);
    }

    /// <summary>A lock that swells from its root and ends in a point, with its width in millimetres.</summary>
    public void Lock(float width, params Vector3[] spots) => Lock(width, 0.42f, spots);

    /// <summary>A lock whose thickness is the given share of its width.</summary>
    public void Lock(float width, float fullness, params Vector3[] spots)
    {
        var path = Curve.Through(spots);
        var swell = Curve.Of((0, 0.35f), (0.2f, 0.85f), (0.45f, 1), (0.75f, 0.84f), (0.92f, 0.46f), (1, 0));
        var shade = 0.93f + 0.07f * Ease.Wave(lockCount++ * 0.38f);
        var steps = detail.Pick(spots.Length * 4, spots.Length + 1, Math.Max(2, spots.Length - 2));
        mesh.AddTube(
            t => path[t],
            t => new Vector2(1, fullness) * swell(t) * width / 2000 * detail.Pick(1, 1.25f),
            place => place - Middle with { Y = Math.Min(Middle.Y, place.Y + 0.03f) },
            detail.Pick(10, fullness > 0.6f ? 5 : 4, 3),
            [.. Ease.Range(0, 1, steps).Select(t => 1 - MathF.Pow(1 - t, 1.2f))],
            vertex => Dyed(vertex with { Uv = vertex.Uv * new Vector2(1, 0.9f) })
                .Shaded(shade * (0.8f + 0.2f * Ease.Cos(vertex.Uv.X * 360))));
    }

    /// <summary>A tuft that is widest on the scalp.</summary>
    public void Spike(float width, Vector3 root, Vector3 middle, Vector3 tip)
    {
        var path = Curve.Through(root, middle, tip);
        mesh.AddTube(
            t => path[t],
            t => new Vector2(width / 2000 * MathF.Pow(1 - t, 0.8f)),
            _ => Vector3.Cross(tip - root, Vector3.UnitX),
            detail.Pick(10, 5, 3),
            Ease.Range(0, 1, detail.Pick(7, 3, 1)),
            vertex => Dyed(vertex with { Uv = vertex.Uv * new Vector2(1, 0.9f) }).Shaded(0.8f + 0.2f * vertex.Uv.Y));
    }

    /// <summary>A bun, curl or bead, with its radii in millimetres.</summary>
    public void Ball(Vector3 centre, Vector3 radii, int sides = 10, bool stranded = true)
    {
        Vertex Finish(Vertex vertex)
        {
            var outward = Vector3.Dot((vertex.Position - centre) / radii * 1000, Vector3.Normalize(centre - Middle));
            return Dyed(vertex with { Uv = stranded ? vertex.Uv * new Vector2(2, 0.9f) : Smooth })
                .Shaded(0.72f + 0.24f * outward);
        }

        mesh.AddBall(centre, radii / 1000, detail.Pick(sides * 2, sides, Math.Max(4, sides / 2)), Finish);
    }

    /// <summary>A surface around the head, from its rim (0) up to the crown (1), by degrees around.</summary>
    public void Shell(int around, float[] rows, Func<float, float, Vertex> at)
    {
        var angles = Ease.Range(-180, 180, detail.Pick(around * 3, around, Math.Min(10, around / 2)));
        var kept = rows.Where(
            (_, i) => detail != Detail.Far || rows.Length < 4 || i % (rows.Length / 4 + 1) == 0 || i == rows.Length - 1);
        Vertex Finish(Vertex vertex) =>
            Dyed(vertex with { Position = Middle + (vertex.Position - Middle) * detail.Pick(1, 1.02f, 1.1f), Uv = Smooth });
        mesh.AddGrid(kept.Select(row => angles.Select(angle => Finish(at(angle, row))).ToArray()));
    }

    /// <summary>Does the same on the right (1) and on the left (-1).</summary>
    public static void BothSides(Action<int> add)
    {
        add(1);
        add(-1);
    }

    private static float HeightOf(float down) =>
        FaceShape.Brow + DomeHeight * (down <= 90 ? Ease.Cos(down) : float.DegreesToRadians(90 - down));

    private Vertex Dyed(Vertex vertex) => vertex with { Colour = vertex.Colour * Dye(vertex.Position) };
}
