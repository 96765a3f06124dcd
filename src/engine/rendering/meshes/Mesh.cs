namespace Zuno.Engine.Rendering;

/// <summary>A run of a mesh's indices that is drawn with one of the renderer's materials.</summary>
public readonly record struct MeshPart(int FirstIndex, int IndexCount, int MaterialSlot)
{
    /// <summary>Where it lies in the mesh, if that is known and fixed, so that it can be culled on its own.</summary>
    internal Extent? Extent { get; init; }
}

/// <summary>The four joints that move a vertex, as places in the renderer's <see cref="Skin"/>.</summary>
public readonly record struct JointSet(byte A, byte B, byte C, byte D);

/// <summary>A named change of shape: for each vertex, what full weight adds to its position and normal.</summary>
public sealed record MorphTarget(string Name, Vector3[] Positions, Vector3[]? Normals = null)
{
    /// <summary>The farthest that it moves any vertex, along each axis.</summary>
    internal Vector3 Reach { get; } = Positions.Aggregate(Vector3.Zero, (reach, change) => Vector3.Max(reach, Vector3.Abs(change)));
}

/// <summary>
/// Triangles, each facing along <c>Cross(b - a, c - a)</c>. A mesh can be made on any thread and must not change once it is drawn.
/// It needs no disposal: its copy on the graphics card is made when it is drawn and released when it no longer is.
/// </summary>
public sealed class Mesh
{
    private Vector3[]? knownNormals;
    private (Skin Skin, float[] Reaches)? jointReaches;
    private (Skin Skin, float[] Weighted, JointSet[] Sets)? jointSpread;

    public Mesh(Vector3[] positions, int[] indices)
    {
        if (indices.Length % 3 != 0 || indices.AsSpan().ContainsAnyExceptInRange(0, positions.Length - 1))
        {
            throw new ArgumentException("The indices are not triangles of these vertices.", nameof(indices));
        }

        Positions = positions;
        Indices = indices;
        Parts = [new MeshPart(0, indices.Length, 0)];
        Extent = Extent.Around(positions);
    }

    public string Name { get; init; } = "";

    public Vector3[] Positions { get; }

    public int[] Indices { get; }

    /// <summary>Smooth normals are worked out when none are given.</summary>
    public Vector3[] Normals
    {
        get => knownNormals ??= SmoothNormals();
        init => knownNormals = PerVertex(value);
    }

    /// <summary>Texture coordinates; (0, 0) is the top left of a picture.</summary>
    public Vector2[]? Uvs { get; init => field = PerVertex(value); }

    /// <summary>A second set of texture coordinates, which a material's pictures may read in place of the first.</summary>
    public Vector2[]? SecondUvs { get; init => field = PerVertex(value); }

    /// <summary>Linear colours with alpha. Baked light may exceed 1.</summary>
    public Vector4[]? Colors { get; init => field = PerVertex(value); }

    public JointSet[]? Joints { get; init => field = PerVertex(value); }

    /// <summary>The share of each of a vertex's <see cref="Joints"/>; they add up to 1.</summary>
    public Vector4[]? Weights { get; init => field = PerVertex(value); }

    public MorphTarget[] MorphTargets { get; init; } = [];

    public MeshPart[] Parts { get; init; }

    /// <summary>Coarser versions of this mesh, each drawn in place of the one before as the object gets small on screen.</summary>
    public Mesh[] FarLevels { get; init; } = [];

    /// <summary>
    /// For a far level: it takes over where the picture spans more than this many metres from top to bottom. Parts of one figure
    /// that name the same span change together. At 0, a span that suits a figure is used.
    /// </summary>
    public float TakesOverAt { get; init; }

    public Extent Extent { get; }

    /// <summary>Raised by the engine's own moving meshes after they rewrote their positions and colours.</summary>
    internal int Revision { get; set; }

    /// <summary>This mesh with its vertices moved, such as a hairstyle fitted to a head. The far levels are moved too.</summary>
    public Mesh Reshaped(Func<Vector3, Vector3> move) => new([.. Positions.Select(move)], Indices)
    {
        Name = Name,
        Normals = Normals,
        Uvs = Uvs,
        SecondUvs = SecondUvs,
        Colors = Colors,
        Joints = Joints,
        Weights = Weights,
        MorphTargets = MorphTargets,
        Parts = [.. Parts.Select(part => part with { Extent = null })],
        TakesOverAt = TakesOverAt,
        FarLevels = [.. FarLevels.Select(level => level.Reshaped(move))],
    };

    private T[]? PerVertex<T>(T[]? values) => values is null || values.Length == Positions.Length
        ? values
        : throw new ArgumentException($"{values.Length} values were given for {Positions.Length} vertices.");

    /// <summary>For each joint of the skin, how far the vertices that it moves lie from it; below 0 where it moves none.</summary>
    internal float[] JointReaches(Skin skin)
    {
        if (jointReaches is not { } known || !ReferenceEquals(known.Skin, skin))
        {
            jointReaches = known = (skin, JointReach.Measure(this, skin));
        }

        return known.Reaches;
    }

    /// <summary>For each joint of the skin, the most of its weight times its distance; and the sets of joints that move vertices.</summary>
    internal (float[] Weighted, JointSet[] Sets) JointSpread(Skin skin)
    {
        if (jointSpread is not { } known || !ReferenceEquals(known.Skin, skin))
        {
            var (weighted, sets) = JointReach.Spread(this, skin);
            jointSpread = known = (skin, weighted, sets);
        }

        return (known.Weighted, known.Sets);
    }

    /// <summary>Fills in the normals of triangles whose corners index the given positions, each weighted by its area.</summary>
    internal static void SmoothNormals(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices, Span<Vector3> normals)
    {
        normals.Clear();
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var facing = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += facing;
            normals[b] += facing;
            normals[c] += facing;
        }

        foreach (ref var normal in normals)
        {
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
        }
    }

    private Vector3[] SmoothNormals()
    {
        var normals = new Vector3[Positions.Length];
        SmoothNormals(Positions, Indices, normals);
        return normals;
    }
}
