namespace Zuno.Engine.Rendering;

/// <summary>
/// How far the vertices that each joint moves lie from that joint as the mesh was bound. A joint only turns and carries its
/// vertices, so wherever it goes they stay that close to it, and a pose can be bounded by its joints alone.
/// </summary>
internal static class JointReach
{
    /// <summary>For each joint, the farthest of its vertices; below 0 for a joint that moves none.</summary>
    public static float[] Measure(Mesh mesh, Skin skin)
    {
        var count = skin.InverseBindMatrices.Length;
        var bound = BoundPlaces(skin);
        var reaches = new float[count];
        Array.Fill(reaches, -1);
        var (joints, weights) = (mesh.Joints!, mesh.Weights!);
        for (var vertex = 0; vertex < mesh.Positions.Length; vertex++)
        {
            var (set, weight, position) = (joints[vertex], weights[vertex], mesh.Positions[vertex]);
            Reach(reaches, bound, set.A, weight.X, position);
            Reach(reaches, bound, set.B, weight.Y, position);
            Reach(reaches, bound, set.C, weight.Z, position);
            Reach(reaches, bound, set.D, weight.W, position);
        }

        return reaches;
    }

    /// <summary>
    /// For each joint, the most of its weight times its distance over the vertices that it moves; and each set of joints that
    /// moves a vertex together, once, with <see cref="None"/> in the places of those that do not move it.
    /// </summary>
    public static (float[] Weighted, JointSet[] Sets) Spread(Mesh mesh, Skin skin)
    {
        var count = skin.InverseBindMatrices.Length;
        var bound = BoundPlaces(skin);
        var weighted = new float[count];
        var sets = new HashSet<JointSet>();
        var (joints, weights) = (mesh.Joints!, mesh.Weights!);
        for (var vertex = 0; vertex < mesh.Positions.Length; vertex++)
        {
            var (set, weight, position) = (joints[vertex], weights[vertex], mesh.Positions[vertex]);
            sets.Add(new JointSet(
                Weigh(weighted, bound, set.A, weight.X, position),
                Weigh(weighted, bound, set.B, weight.Y, position),
                Weigh(weighted, bound, set.C, weight.Z, position),
                Weigh(weighted, bound, set.D, weight.W, position)));
        }

        return (weighted, [.. sets]);
    }

    /// <summary>Marks a place in a set of joints that moves nothing.</summary>
    public const byte None = byte.MaxValue;

    /// <summary>
    /// The most that a matrix stretches any distance: its scale when it only turns and scales evenly, as a joint does, and a
    /// bound that holds for any other.
    /// </summary>
    public static float Stretch(in Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var (lengthX, lengthY, lengthZ) = (x.Length(), y.Length(), z.Length());
        var scale = Math.Max(lengthX, Math.Max(lengthY, lengthZ));
        const float Tolerance = 1e-4f;
        var isEven = Math.Abs(lengthX - lengthY) <= Tolerance * scale && Math.Abs(lengthX - lengthZ) <= Tolerance * scale;
        var isSquare = Math.Abs(Vector3.Dot(x, y)) + Math.Abs(Vector3.Dot(x, z)) + Math.Abs(Vector3.Dot(y, z)) <= Tolerance * scale * scale;
        return isEven && isSquare ? scale * (1 + Tolerance) : MathF.Sqrt(x.LengthSquared() + y.LengthSquared() + z.LengthSquared());
    }

    private static Vector3[] BoundPlaces(Skin skin)
    {
        var bound = new Vector3[skin.InverseBindMatrices.Length];
        for (var joint = 0; joint < bound.Length; joint++)
        {
            bound[joint] = Matrix4x4.Invert(skin.InverseBindMatrices[joint], out var pose) ? pose.Translation : Vector3.Zero;
        }

        return bound;
    }

    private static byte Weigh(float[] weighted, Vector3[] bound, byte joint, float weight, Vector3 position)
    {
        if (!(weight > 0) || joint >= weighted.Length)
        {
            return None;
        }

        weighted[joint] = Math.Max(weighted[joint], weight * Vector3.Distance(position, bound[joint]));
        return joint;
    }

    private static void Reach(float[] reaches, Vector3[] bound, byte joint, float weight, Vector3 position)
    {
        if (weight > 0 && joint < reaches.Length)
        {
            reaches[joint] = Math.Max(reaches[joint], Vector3.Distance(position, bound[joint]));
        }
    }
}
