namespace Zuno.Engine.Rendering;

/// <summary>
/// How far a figure's vertices truly lie apart on the picture between the pose recorded for it and its present one: each
/// vertex is morphed and skinned in both, as the graphics card does, and both places are projected. It costs a pass over the
/// vertices, so the view asks it only where the joints' bound cannot tell a breathing figure from one that moved.
/// </summary>
internal static class VertexDrift
{
    /// <summary>
    /// The most, in pixels, that any vertex of this level of the mesh moves on the picture, or the first such move found that
    /// is no less than <paramref name="enough"/>; infinity where a vertex reaches the eye or its joints are unknown.
    /// </summary>
    public static float Of(FigurePose pose, MeshRenderer renderer, Mesh level, in Matrix4x4 viewProjection, Vector2 size, float enough)
    {
        var isRigid = !renderer.IsSkinned;
        var recorded = pose.Joints;
        var jointSets = level.Joints;
        var weights = level.Weights;
        var count = isRigid ? 1 : renderer.Joints.Length;
        if (recorded.Length != count || (!isRigid && (jointSets is null || weights is null)) || pose.Morphs.Length != renderer.MorphWeights.Length)
        {
            return float.PositiveInfinity;
        }

        Span<Matrix4x4> present = count <= 64 ? stackalloc Matrix4x4[count] : new Matrix4x4[count];
        for (var joint = 0; joint < count; joint++)
        {
            present[joint] = isRigid ? renderer.Transform.LocalToWorld : renderer.JointMatrix(joint);
        }

        Span<int> changing = stackalloc int[Math.Min(pose.Morphs.Length, level.MorphTargets.Length)];
        var morphed = MorphsInUse(pose.Morphs, renderer.MorphWeights, changing);
        var half = size / 2;
        var farthest = 0f;
        var positions = level.Positions;
        for (var vertex = 0; vertex < positions.Length; vertex++)
        {
            var (then, now) = (positions[vertex], positions[vertex]);
            foreach (var morph in changing[..morphed])
            {
                var change = level.MorphTargets[morph].Positions[vertex];
                (then, now) = (then + (change * pose.Morphs[morph]), now + (change * renderer.MorphWeights[morph]));
            }

            var (was, @is) = isRigid
                ? (Vector3.Transform(then, recorded[0]), Vector3.Transform(now, present[0]))
                : (Skinned(then, jointSets![vertex], weights![vertex], recorded), Skinned(now, jointSets[vertex], weights[vertex], present));
            var move = OnPicture(was, @is, viewProjection, half);
            farthest = Math.Max(farthest, move);
            if (!(farthest < enough))
            {
                return farthest;
            }
        }

        return farthest;
    }

    /// <summary>The morphs with a weight in either pose, which are the only ones that place a vertex away from the mesh as made.</summary>
    private static int MorphsInUse(ReadOnlySpan<float> then, ReadOnlySpan<float> now, Span<int> inUse)
    {
        var count = 0;
        for (var morph = 0; morph < inUse.Length; morph++)
        {
            if (then[morph] != 0 || now[morph] != 0)
            {
                inUse[count++] = morph;
            }
        }

        return count;
    }

    /// <summary>Where the graphics card puts a vertex: the weighted sum of where each of its joints alone would take it.</summary>
    private static Vector3 Skinned(Vector3 point, JointSet set, Vector4 weight, ReadOnlySpan<Matrix4x4> joints)
    {
        var place = Vector3.Zero;
        place += Weighted(point, set.A, weight.X, joints);
        place += Weighted(point, set.B, weight.Y, joints);
        place += Weighted(point, set.C, weight.Z, joints);
        place += Weighted(point, set.D, weight.W, joints);
        return place;
    }

    private static Vector3 Weighted(Vector3 point, byte joint, float weight, ReadOnlySpan<Matrix4x4> joints)
    {
        if (weight == 0)
        {
            return Vector3.Zero;
        }

        // A weight on a joint that the skin lacks puts the vertex nowhere that can be known.
        return joint < joints.Length ? Vector3.Transform(point, joints[joint]) * weight : new Vector3(float.PositiveInfinity);
    }

    /// <summary>How far apart two places in the world lie on the picture, in pixels; infinity if either reaches the eye.</summary>
    private static float OnPicture(Vector3 one, Vector3 other, in Matrix4x4 viewProjection, Vector2 half)
    {
        var (a, b) = (Vector4.Transform(new Vector4(one, 1), viewProjection), Vector4.Transform(new Vector4(other, 1), viewProjection));
        if (!(a.W > 1e-3f && b.W > 1e-3f))
        {
            return float.PositiveInfinity;
        }

        var apart = ((new Vector2(a.X, a.Y) / a.W) - (new Vector2(b.X, b.Y) / b.W)) * half;
        return apart.Length();
    }
}
