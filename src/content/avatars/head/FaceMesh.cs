/*
 * Builds one half of a head as grids of rows, mirrors it and attaches the morph target that opens
 * the mouth. FaceShape supplies the form and FaceTexture the places in the texture. The order of
 * the steps in Create matters: the jaw's vertices are known by coming before lowerCount, and the
 * list of offsets must keep one entry for each vertex, in the same sequence.
 */
using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>The skin of a head: face, ears, the top of the neck, and a mouth that the jaw opens.</summary>
internal static class FaceMesh
{
    public const string JawTarget = "jawOpen";

    private const float JawDrop = 0.042f;

    public static Mesh Create(FaceShape shape, Material skin, Detail detail)
    {
        // Both lists need 19, the angle of the corner of the mouth: its index is looked up below,
        // and a missing value would give -1.
        var angles = detail.Steps([0, 5, 11, 19, 29, 42, 57, 74, 94, 118, 148, 180], [0, 19, 50, 92, 135, 180]);
        var jaw = detail.Steps(
            [FaceShape.Chin, -0.138f, -0.127f, -0.112f, -0.096f, FaceShape.MouthHeight],
            [FaceShape.Chin, -0.128f, FaceShape.MouthHeight]);
        var upper = detail.Steps(
            [FaceShape.MouthHeight, -0.069f, -0.057f, -0.046f, -0.03f, -0.008f, 0.025f, 0.065f, 0.105f, 0.138f, FaceShape.Crown],
            [FaceShape.MouthHeight, -0.046f, 0, 0.06f, 0.12f, FaceShape.Crown]);
        // The texture place comes from the smiling but unsculpted point, so one layout serves
        // faces of different proportions. Past 90 degrees X shrinks again, and the fixed 0.16
        // beyond 100 keeps the painted face off the back of the head.
        Vertex[] Row(float height) =>
        [
            .. angles.Select(angle => (Angle: angle, Point: shape.Smiling(FaceShape.Skull(angle, height))))
                .Select(
                    each => new Vertex(
                        shape.Sculpt(each.Point), FaceTexture.Map(each.Angle > 100 ? 0.16f : each.Point.X, each.Point.Y))),
        ];

        var half = new Mesh(skin);
        var lips = Row(FaceShape.MouthHeight);
        half.AddGrid(jaw.Select(Row));
        var lowerCount = half.Positions.Count;
        // Repeats the row at MouthHeight with vertices of its own, so that the lower lip can part
        // from the upper.
        half.AddGrid(upper.Select(Row));
        AddEar(half, detail);
        AddNeck(half, detail);

        var corner = Array.IndexOf(angles, 19);
        var (lipLine, mouthWidth) = (FaceShape.MouthHeight * shape.Length, lips[corner].Position.X);
        Vector3 Opening(Vector3 point)
        {
            // 1 in the middle of the lip and 0 from the corners outwards, so the ends of the mouth
            // stay joined as it opens.
            var atLips = MathF.Sqrt(Math.Max(0, 1 - MathF.Pow(point.X / mouthWidth, 2)));
            var atChin = Ease.Bump(point.X, 0, 0.095f) * 0.7f;
            var share = float.Lerp(atLips, atChin, Ease.Step(lipLine - 0.002f, lipLine - 0.045f, point.Y))
                * Ease.Step(-0.04f, 0.08f, point.Z);
            return new Vector3(0, -1, -0.2f) * JawDrop * share;
        }

        var offsets = half.Positions.Select((point, i) => i < lowerCount ? Opening(point) : Vector3.Zero).ToList();
        var mouthStart = half.Positions.Count;
        AddMouth(half, offsets, lips[..(corner + 1)], Opening);

        var whole = half.Mirrored();
        foreach (var i in Enumerable.Range(mouthStart, half.Positions.Count - mouthStart))
        {
            // At rest the strip has no area to take a direction from, so its normals are set to
            // face forward in both halves.
            whole.Normals[i] = whole.Normals[i + half.Positions.Count] = Vector3.UnitZ;
        }

        // Both halves can share the same offsets because these have no X part whose sign would
        // need turning.
        whole.MorphTargets.Add(new MorphTarget(JawTarget, [.. offsets, .. offsets]));
        return whole;
    }

    /// <summary>The inside of the mouth: a strip between the lips that has no height until the jaw drops.</summary>
    private static void AddMouth(Mesh mesh, List<Vector3> offsets, Vertex[] lips, Func<Vector3, Vector3> opening)
    {
        var first = mesh.Positions.Count;
        foreach (var lip in lips)
        {
            // Two vertices share each place: 0 stays with the upper lip and 1 follows the jaw. The
            // offset must be added before the texture place, which reads it back as a share of
            // JawDrop.
            foreach (var open in (float[])[0, 1])
            {
                mesh.Positions.Add(lip.Position);
                mesh.Colours.Add(Vector4.One);
                offsets.Add(opening(lip.Position) * open);
                mesh.Uvs.Add(FaceTexture.InMouth(lip.Position.X, -offsets[^1].Y / JawDrop));
            }
        }

        // Each step joins a pair to the next, so the last pair starts none: 4 lip points give 8
        // vertices and 3 quads.
        for (var i = first; i < mesh.Positions.Count - 2; i += 2)
        {
            mesh.AddQuad(i + 1, i + 3, i + 2, i);
        }
    }

    private static void AddEar(Mesh mesh, Detail detail)
    {
        // Rings from the back of the ear, over its rim and into its bowl: size, height above the ear's plane, and shade.
        var rings = detail.Pick<Vector3[]>(
            [
                new(0.6f, -0.016f, 0.8f), new(1, -0.003f, 1), new(0.88f, 0.005f, 1),
                new(0.6f, 0.003f, 0.82f), new(0, -0.004f, 0.5f),
            ],
            [new(1, -0.008f, 1), new(0, 0.005f, 0.8f)]);
        var facing = Vector3.Normalize(new(0.75f, 0, 0.66f));
        var sideways = Vector3.Cross(Vector3.UnitY, facing);
        Vertex At(Vector3 ring, float angle)
        {
            var outline = sideways * Ease.Cos(angle) * (0.02f + 0.003f * Ease.Sin(angle))
                + Vector3.UnitY * Ease.Sin(angle) * 0.027f;
            var place = new Vector3(0.129f, -0.024f, -0.012f) + outline * ring.X + facing * ring.Y;
            // The square root keeps red above green and blue, so hollows darken towards red: a
            // shade of 0.5 gives about 0.71 red.
            return new Vertex(place, FaceTexture.Ear) { Colour = new Vector4(MathF.Sqrt(ring.Z), ring.Z, ring.Z, 1) };
        }

        mesh.AddGrid(rings.Select(ring => Ease.Range(0, 360, detail.Pick(20, 7, 5)).Select(angle => At(ring, angle)).ToArray()));
    }

    /// <summary>A head that is shown alone needs a neck. On a body it lies inside the body's own.</summary>
    private static void AddNeck(Mesh mesh, Detail detail)
    {
        if (detail != Detail.Close)
        {
            return;
        }

        Vertex At(float angle, float height, float radius) =>
            new Vertex(new(Ease.Sin(angle) * radius, height, Ease.Cos(angle) * radius - 0.018f), FaceTexture.Map(0.16f, -0.1f))
                .Shaded(float.Lerp(0.95f, 0.65f, Ease.Step(-0.17f, -0.1f, height)));
        (float Height, float Radius)[] rings =
        [
            (-0.186f, 0), (-0.183f, 0.024f), (-0.174f, 0.037f), (-0.155f, 0.041f), (-0.08f, 0.044f),
        ];
        // The ring of radius 0 closes the neck below, and half a turn is enough because Create
        // mirrors it.
        mesh.AddGrid(rings.Select(ring => Ease.Range(0, 180, 10).Select(angle => At(angle, ring.Height, ring.Radius)).ToArray()));
    }
}
