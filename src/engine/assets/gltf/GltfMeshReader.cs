using Gltf = SharpGLTF.Schema2;

namespace Zuno.Engine.Assets;

/// <summary>
/// Joins the triangle primitives of a glTF mesh into one mesh with a part for each. Every array is made once at its full size
/// and filled in place, and all that the reading holds is charged to the budget before the first array is made.
/// </summary>
internal static class GltfMeshReader
{
    private delegate void Reader<T>(Piece piece, Span<T> into);

    /// <param name="slots">The renderer's materials so far; those that are new to it are added.</param>
    public static Mesh? Read(
        Gltf.Mesh source, List<Gltf.Material?> slots, Mesh[] farLevels, GltfDocument document, ModelBudget budget, ImportNotes notes)
    {
        var name = source.Name ?? $"#{source.LogicalIndex}";
        var pieces = GltfPrimitives.Drawn(source, document, notes).Select(primitive => new Piece(primitive)).ToArray();
        if (pieces.Length == 0)
        {
            return null;
        }

        var (vertexCount, cornerCount) = (0L, 0L);
        foreach (var piece in pieces)
        {
            (piece.FirstVertex, piece.FirstIndex) = ((int)vertexCount, (int)cornerCount);
            vertexCount += piece.VertexCount;
            cornerCount += piece.CornerCount;
            ModelBudget.Require(vertexCount <= ModelBudget.MaxElements, "its mesh has too many vertices");
            ModelBudget.Require(cornerCount <= ModelBudget.MaxElements * 3L, "its mesh has too many triangles");
        }

        var morphCount = pieces.Max(piece => piece.Source.MorphTargetsCount);
        var influences = pieces.Any(piece => piece.Has("JOINTS_0"));
        var isRigid = !influences && morphCount == 0;
        budget.Spend(BytesHeld(pieces, vertexCount, cornerCount, morphCount, isRigid));

        var (total, indices) = ((int)vertexCount, new int[cornerCount]);
        var positions = new Vector3[total];
        var normals = new Vector3[total];
        var parts = new List<MeshPart>();
        foreach (var piece in pieces)
        {
            if (!slots.Contains(piece.Source.Material))
            {
                slots.Add(piece.Source.Material);
            }

            parts.Add(new MeshPart(piece.FirstIndex, piece.CornerCount, slots.IndexOf(piece.Source.Material)));
            piece.ReadShape(
                positions.AsSpan(piece.FirstVertex, piece.VertexCount),
                normals.AsSpan(piece.FirstVertex, piece.VertexCount),
                indices.AsSpan(piece.FirstIndex, piece.CornerCount));
        }

        var joints = influences ? Join<JointSet>(pieces, total, _ => true, (piece, into) => piece.Joints(into)) : null;
        if (joints is not null && pieces.Any(piece => piece.NamesTooManyJoints))
        {
            notes.Add($"the skin of the mesh '{name}' was left out: a vertex names a joint past the {Skin.MaxJoints} that can move a mesh");
            joints = null;
        }

        var drawnParts = isRigid ? MeshClusters.Split(positions, indices, parts) : [.. parts];
        return new Mesh(positions, indices)
        {
            Name = source.Name ?? "",
            Parts = drawnParts,
            FarLevels = farLevels,
            TakesOverAt = GltfExtras.Value(source.Extras, "takesOverAt", 0f),
            Normals = normals,
            Uvs = Join<Vector2>(pieces, total, piece => piece.Has("TEXCOORD_0"), (piece, into) => piece.Uvs(0, into)),
            SecondUvs = Join<Vector2>(pieces, total, piece => piece.Has("TEXCOORD_1"), (piece, into) => piece.Uvs(1, into)),
            Colors = Join<Vector4>(pieces, total, piece => piece.Has("COLOR_0"), (piece, into) => piece.Colors(into), Vector4.One),
            Joints = joints,
            Weights = joints is null ? null : Join<Vector4>(pieces, total, _ => true, (piece, into) => piece.Weights(into)),
            MorphTargets = [.. Enumerable.Range(0, morphCount).Select(morph => new MorphTarget(
                GltfExtras.TextAt(source.Extras, "targetNames", morph) ?? $"Morph_{morph}",
                Join<Vector3>(pieces, total, _ => true, (piece, into) => piece.Deltas(morph, "POSITION", into))!,
                Join<Vector3>(pieces, total, piece => piece.HasDelta(morph, "NORMAL"), (piece, into) => piece.Deltas(morph, "NORMAL", into))))],
        };
    }

    /// <summary>
    /// The arrays that the mesh keeps, and those that reading makes on the way: the corners of a flat-shaded primitive before
    /// each gets a vertex of its own, and the scratch of the split into clusters.
    /// </summary>
    private static long BytesHeld(Piece[] pieces, long vertexCount, long cornerCount, int morphCount, bool isRigid)
    {
        var perVertex = 12 + 12 + (pieces.Any(piece => piece.Has("JOINTS_0")) ? 4 + 16 : 0)
            + new (string Attribute, int Bytes)[] { ("TEXCOORD_0", 8), ("TEXCOORD_1", 8), ("COLOR_0", 16) }
                .Where(attribute => pieces.Any(piece => piece.Has(attribute.Attribute))).Sum(attribute => attribute.Bytes)
            + Enumerable.Range(0, morphCount).Sum(morph => 12 + (pieces.Any(piece => piece.HasDelta(morph, "NORMAL")) ? 12 : 0));
        var perCorner = sizeof(int) + (isRigid ? MeshClusters.ScratchBytesPerIndex : 0);
        var flatCorners = pieces.Where(piece => piece.IsFlat).Sum(piece => (long)piece.CornerCount);
        return (vertexCount * perVertex) + (cornerCount * perCorner) + (flatCorners * sizeof(int));
    }

    /// <summary>One attribute of all pieces, filled in for those that lack it; null when all do.</summary>
    private static T[]? Join<T>(Piece[] pieces, int vertexCount, Func<Piece, bool> has, Reader<T> read, T filler = default)
        where T : struct
    {
        if (!pieces.Any(has))
        {
            return null;
        }

        var all = new T[vertexCount];
        foreach (var piece in pieces)
        {
            var into = all.AsSpan(piece.FirstVertex, piece.VertexCount);
            if (has(piece))
            {
                read(piece, into);
            }
            else
            {
                into.Fill(filler);
            }
        }

        return all;
    }

    /// <summary>One primitive, in our space and winding, read into its place in the mesh's arrays.</summary>
    private sealed class Piece
    {
        private readonly Gltf.Accessor positions;

        // glTF asks for flat shading where normals are missing, so each corner then gets a vertex of its own.
        private int[]? sourceOfCorner;

        public Piece(Gltf.MeshPrimitive source)
        {
            Source = source;
            positions = source.GetVertexAccessor("POSITION");
            IsFlat = !Has("NORMAL") && source.Material?.Unlit != true;
            CornerCount = source.GetTriangleIndices().Count() * 3;
        }

        public Gltf.MeshPrimitive Source { get; }

        public bool IsFlat { get; }

        public int CornerCount { get; }

        public int VertexCount => IsFlat ? CornerCount : positions.Count;

        public int FirstVertex { get; set; }

        public int FirstIndex { get; set; }

        /// <summary>Set once the joints are read, when a vertex names one that a mesh cannot be moved by.</summary>
        public bool NamesTooManyJoints { get; private set; }

        public bool Has(string attribute) => Source.GetVertexAccessor(attribute) is not null;

        public bool HasDelta(int morph, string attribute) =>
            morph < Source.MorphTargetsCount && Source.GetMorphTargetAccessors(morph).ContainsKey(attribute);

        /// <summary>The corners, then the positions and normals, then the corners moved to the piece's first vertex.</summary>
        public void ReadShape(Span<Vector3> positionsInto, Span<Vector3> normalsInto, Span<int> indices)
        {
            var at = 0;
            foreach (var (a, b, c) in Source.GetTriangleIndices())
            {
                indices[at] = a;
                indices[at + 1] = c;
                indices[at + 2] = b;
                at += 3;
            }

            ModelBudget.Require(!indices.ContainsAnyExceptInRange(0, positions.Count - 1), "an index names no vertex");
            if (IsFlat)
            {
                sourceOfCorner = indices.ToArray();
                for (var corner = 0; corner < indices.Length; corner++)
                {
                    indices[corner] = corner;
                }
            }

            Read(positions.AsVector3Array(), positionsInto, GltfSpace.Convert);
            foreach (var position in positionsInto)
            {
                ModelBudget.Require(float.IsFinite(position.LengthSquared()), "a position is not a number");
            }

            if (!Read(Source.GetVertexAccessor("NORMAL")?.AsVector3Array(), normalsInto, GltfSpace.Convert))
            {
                Mesh.SmoothNormals(positionsInto, indices, normalsInto);
            }

            foreach (ref var index in indices)
            {
                index += FirstVertex;
            }
        }

        /// <summary>A set of texture coordinates as they stand; each of the material's pictures places itself on them.</summary>
        public void Uvs(int set, Span<Vector2> into) => Read(Source.GetVertexAccessor($"TEXCOORD_{set}")?.AsVector2Array(), into, uv => uv);

        public void Colors(Span<Vector4> into)
        {
            var scale = new Vector4(new Vector3(GltfExtras.Value(Source.Material?.Extras, "vertexColorScale", 1f)), 1);
            Read(Source.GetVertexAccessor("COLOR_0")?.AsColorArray(1), into, color => color * scale);
        }

        public void Joints(Span<JointSet> into)
        {
            if (!Read(Influences(), into, influence => influence.Joints))
            {
                into.Clear();
            }
        }

        public void Weights(Span<Vector4> into)
        {
            if (!Read(Influences(), into, influence => influence.Weights))
            {
                into.Fill(Vector4.UnitX);
            }
        }

        public void Deltas(int morph, string attribute, Span<Vector3> into)
        {
            var deltas = morph < Source.MorphTargetsCount ? Source.GetMorphTargetAccessors(morph).GetValueOrDefault(attribute) : null;
            if (!Read(deltas?.AsVector3Array(), into, GltfSpace.Convert))
            {
                into.Clear();
            }
        }

        /// <summary>The four strongest joints of each vertex, from one set of four or two; null without joints.</summary>
        private IReadOnlyList<(JointSet Joints, Vector4 Weights)>? Influences()
        {
            if (Source.GetVertexAccessor("JOINTS_0")?.AsVector4Array() is not { } first)
            {
                return null;
            }

            var sets = new List<(IReadOnlyList<Vector4> Joints, IReadOnlyList<Vector4>? Weights)>
            {
                (first, Source.GetVertexAccessor("WEIGHTS_0")?.AsVector4Array()),
            };
            if (Source.GetVertexAccessor("JOINTS_1")?.AsVector4Array() is { } second)
            {
                sets.Add((second, Source.GetVertexAccessor("WEIGHTS_1")?.AsVector4Array()));
            }

            ModelBudget.Require(sets.All(set => set.Joints.Count == positions.Count && (set.Weights?.Count ?? positions.Count) == positions.Count), "vertex attributes differ in length");
            return new SkinInfluences(sets, positions.Count, () => NamesTooManyJoints = true);
        }

        private bool Read<TIn, TOut>(IReadOnlyList<TIn>? values, Span<TOut> into, Func<TIn, TOut> convert)
        {
            if (values is null)
            {
                return false;
            }

            ModelBudget.Require(values.Count == positions.Count, "vertex attributes differ in length");
            for (var vertex = 0; vertex < into.Length; vertex++)
            {
                into[vertex] = convert(values[sourceOfCorner?[vertex] ?? vertex]);
            }

            return true;
        }
    }
}
