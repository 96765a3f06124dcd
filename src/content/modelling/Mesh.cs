namespace Zuno.Content.Modelling;

/// <summary>
/// Triangles of one material, in the app's space: Y up, +Z forward, +X right, metres. A triangle (a, b, c) faces along
/// Cross(b - a, c - a). Each vertex list other than the positions is either empty or as long as the positions.
/// </summary>
public sealed class Mesh(Material material)
{
    public Material Material { get; set; } = material;

    public List<Vector3> Positions { get; } = [];

    public List<Vector3> Normals { get; } = [];

    /// <summary>(0, 0) is the top left corner of a texture.</summary>
    public List<Vector2> Uvs { get; } = [];

    /// <summary>Linear RGBA from 0 to 1, multiplied with the material's colour.</summary>
    public List<Vector4> Colours { get; } = [];

    public List<JointWeights> Weights { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>All meshes of one node must list the same targets in the same order.</summary>
    public List<MorphTarget> MorphTargets { get; } = [];

    public int TriangleCount => Indices.Count / 3;

    public void AddTriangle(int a, int b, int c) => Indices.AddRange([a, b, c]);

    public void AddQuad(int a, int b, int c, int d) => Indices.AddRange([a, b, c, a, c, d]);

    /// <summary>Adds a moved copy of another mesh's vertices and triangles, without its morph targets.</summary>
    public void Append(Mesh other, Matrix4x4 transform)
    {
        var first = Positions.Count;
        Matrix4x4.Invert(transform, out var inverse);
        var normalTransform = Matrix4x4.Transpose(inverse);
        Positions.AddRange(other.Positions.Select(position => Vector3.Transform(position, transform)));
        Normals.AddRange(other.Normals.Select(normal => Vector3.Normalize(Vector3.TransformNormal(normal, normalTransform))));
        Uvs.AddRange(other.Uvs);
        Colours.AddRange(other.Colours);
        Weights.AddRange(other.Weights);

        var (second, third) = transform.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (var i = 0; i < other.Indices.Count; i += 3)
        {
            AddTriangle(first + other.Indices[i], first + other.Indices[i + second], first + other.Indices[i + third]);
        }
    }

    public void Append(Mesh other) => Append(other, Matrix4x4.Identity);

    /// <summary>
    /// Replaces the normals by smooth ones. Vertices at one place share a normal, so texture seams do not show.
    /// </summary>
    public void SmoothNormals()
    {
        static (int, int, int) Place(Vector3 p) =>
            ((int)MathF.Round(p.X * 2e4f), (int)MathF.Round(p.Y * 2e4f), (int)MathF.Round(p.Z * 2e4f));

        var sums = new Dictionary<(int, int, int), Vector3>();
        for (var i = 0; i < Indices.Count; i += 3)
        {
            var (a, b, c) = (Positions[Indices[i]], Positions[Indices[i + 1]], Positions[Indices[i + 2]]);
            var areaNormal = Vector3.Cross(b - a, c - a);
            foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c])
            {
                sums[Place(corner)] = sums.GetValueOrDefault(Place(corner)) + areaNormal;
            }
        }

        Normals.Clear();
        foreach (var position in Positions)
        {
            var sum = sums.GetValueOrDefault(Place(position));
            Normals.Add(sum.LengthSquared() > 1e-24f ? Vector3.Normalize(sum) : Vector3.UnitY);
        }
    }
}

/// <summary>A named deformation: how far each vertex of a mesh moves at full weight.</summary>
public sealed record MorphTarget(string Name, IReadOnlyList<Vector3> Offsets);
