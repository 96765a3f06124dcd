using Gltf = SharpGLTF.Schema2;

namespace Zuno.Engine.Assets;

/// <summary>Joins the primitives of a glTF mesh into one mesh with a part for each. Points and lines are left out.</summary>
internal static class GltfMeshReader
{
    // What a vertex costs to read, with the arrays that are made on the way and let go at once.
    private const int BytesPerVertex = 128;
    private const int BytesPerMorphedVertex = 24;

    /// <param name="slots">The renderer's materials so far; those that are new to it are added.</param>
    public static Mesh? Read(Gltf.Mesh source, List<Gltf.Material?> slots, Mesh[] farLevels, ModelBudget budget)
    {
        var pieces = source.Primitives.Where(HasTriangles).Select(primitive => new Piece(primitive, budget)).ToArray();
        if (pieces.Length == 0)
        {
            return null;
        }

        var indices = new List<int>();
        var parts = new List<MeshPart>();
        var firstVertex = 0;
        foreach (var piece in pieces)
        {
            if (!slots.Contains(piece.Source.Material))
            {
                slots.Add(piece.Source.Material);
            }

            parts.Add(new MeshPart(indices.Count, piece.Indices.Length, slots.IndexOf(piece.Source.Material)));
            indices.AddRange(piece.Indices.Select(index => index + firstVertex));
            firstVertex += piece.Positions.Length;
        }

        var morphCount = pieces.Max(piece => piece.Source.MorphTargetsCount);
        budget.Spend((long)firstVertex * morphCount * BytesPerMorphedVertex);
        var (positions, triangles) = (Join(pieces, piece => piece.Positions)!, indices.ToArray());
        var joints = Join(pieces, piece => piece.Joints());
        var isRigid = joints is null && morphCount == 0;
        var drawnParts = isRigid ? MeshClusters.Split(positions, triangles, parts) : [.. parts];
        return new Mesh(positions, triangles)
        {
            Name = source.Name ?? "",
            Parts = drawnParts,
            FarLevels = farLevels,
            TakesOverAt = GltfExtras.Value(source.Extras, "takesOverAt", 0f),
            Normals = Join(pieces, piece => piece.Normals())!,
            Uvs = Join(pieces, piece => piece.Uvs(0)),
            SecondUvs = Join(pieces, piece => piece.Uvs(1)),
            Colors = Join(pieces, piece => piece.Colors(), Vector4.One),
            Joints = joints,
            Weights = Join(pieces, piece => piece.Weights(), Vector4.UnitX),
            MorphTargets = [.. Enumerable.Range(0, morphCount).Select(morph => new MorphTarget(
                GltfExtras.TextAt(source.Extras, "targetNames", morph) ?? $"Morph_{morph}",
                Join(pieces, piece => piece.Deltas(morph, "POSITION")) ?? new Vector3[firstVertex],
                Join(pieces, piece => piece.Deltas(morph, "NORMAL"))))],
        };
    }

    private static bool HasTriangles(Gltf.MeshPrimitive primitive) => primitive.GetVertexAccessor("POSITION") is not null
        && primitive.DrawPrimitiveType is Gltf.PrimitiveType.TRIANGLES or Gltf.PrimitiveType.TRIANGLE_STRIP
            or Gltf.PrimitiveType.TRIANGLE_FAN;

    /// <summary>One attribute of all pieces, filled in for those that lack it; null when all do.</summary>
    private static T[]? Join<T>(Piece[] pieces, Func<Piece, T[]?> read, T filler = default)
        where T : struct
    {
        var runs = pieces.Select(read).ToArray();
        return runs.All(run => run is null)
            ? null
            : [.. runs.SelectMany((run, index) => run ?? Enumerable.Repeat(filler, pieces[index].Positions.Length))];
    }

    /// <summary>One primitive, in our space and winding.</summary>
    private sealed class Piece
    {
        // glTF asks for flat shading where normals are missing, so each corner then gets a vertex of its own.
        private readonly int[]? sourceOfCorner;

        public Piece(Gltf.MeshPrimitive source, ModelBudget budget)
        {
            Source = source;
            var positions = source.GetVertexAccessor("POSITION");
            var isFlat = source.GetVertexAccessor("NORMAL") is null && source.Material?.Unlit != true;
            var corners = (source.IndexAccessor ?? positions).Count
                * (source.DrawPrimitiveType == Gltf.PrimitiveType.TRIANGLES ? 1L : 3L);
            budget.Spend(corners * sizeof(int) + Math.Max(positions.Count, isFlat ? corners : 0) * BytesPerVertex);

            Indices = [.. source.GetTriangleIndices().SelectMany(corner => new[] { corner.Item1, corner.Item3, corner.Item2 })];
            ModelBudget.Require(!Indices.AsSpan().ContainsAnyExceptInRange(0, positions.Count - 1), "an index names no vertex");
            if (isFlat)
            {
                sourceOfCorner = Indices;
                Indices = [.. Enumerable.Range(0, Indices.Length)];
            }

            Positions = Vectors(positions)!;
            ModelBudget.Require(Positions.All(position => float.IsFinite(position.LengthSquared())), "a position is not a number");
        }

        public Gltf.MeshPrimitive Source { get; }

        public int[] Indices { get; }

        public Vector3[] Positions { get; }

        public Vector3[] Normals() => Vectors(Source.GetVertexAccessor("NORMAL")) ?? new Mesh(Positions, Indices).Normals;

        /// <summary>A set of texture coordinates as they stand; each of the material's pictures places itself on them.</summary>
        public Vector2[]? Uvs(int set) => Read(Source.GetVertexAccessor($"TEXCOORD_{set}")?.AsVector2Array(), uv => uv);

        public Vector4[]? Colors()
        {
            var scale = new Vector4(new Vector3(GltfExtras.Value(Source.Material?.Extras, "vertexColorScale", 1f)), 1);
            return Read(Source.GetVertexAccessor("COLOR_0")?.AsColorArray(1), color => color * scale);
        }

        /// <summary>A joint index is checked before it is narrowed, so that 300 cannot pass as joint 44.</summary>
        public JointSet[]? Joints() => Read(Source.GetVertexAccessor("JOINTS_0")?.AsVector4Array(), joints =>
        {
            var largest = Math.Max(Math.Max(joints.X, joints.Y), Math.Max(joints.Z, joints.W));
            ModelBudget.Require(largest < Skin.MaxJoints && Vector4.Min(joints, Vector4.Zero) == Vector4.Zero, "a vertex names no joint");
            return new JointSet((byte)joints.X, (byte)joints.Y, (byte)joints.Z, (byte)joints.W);
        });

        public Vector4[]? Weights() => Read(
            Source.GetVertexAccessor("WEIGHTS_0")?.AsVector4Array(),
            weights => Vector4.Sum(weights) > 0 ? weights / Vector4.Sum(weights) : Vector4.UnitX);

        public Vector3[]? Deltas(int morph, string attribute) =>
            morph < Source.MorphTargetsCount ? Vectors(Source.GetMorphTargetAccessors(morph).GetValueOrDefault(attribute)) : null;

        private Vector3[]? Vectors(Gltf.Accessor? accessor) => Read(accessor?.AsVector3Array(), GltfSpace.Convert);

        private TOut[]? Read<TIn, TOut>(IReadOnlyList<TIn>? values, Func<TIn, TOut> convert)
        {
            if (values is null)
            {
                return null;
            }

            ModelBudget.Require(values.Count == Source.GetVertexAccessor("POSITION").Count, "vertex attributes differ in length");
            return [.. (sourceOfCorner ?? Enumerable.Range(0, values.Count)).Select(vertex => convert(values[vertex]))];
        }
    }
}
