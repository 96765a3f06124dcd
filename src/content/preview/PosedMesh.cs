/*
 * Builds the vertices of a mesh as they stand in a pose. Of adds the weighted morph offsets first,
 * since they are in the mesh's own space, and then moves each vertex by its node's matrix or by a
 * blend of joint matrices. SeenThrough takes the result on into a camera's space.
 */
using Zuno.Content.Modelling;

namespace Zuno.Content.Preview;

/// <summary>A mesh after morphing, skinning and placing.</summary>
internal sealed record PosedMesh(Mesh Source, Vector3[] Positions, Vector3[] Normals, bool IsMirrored)
{
    /// <summary>
    /// Without coordinates there is nothing to sample by, so the material's texture is passed over.
    /// </summary>
    public MipChain? Texture { get; } = MipChain.Of(Source.Uvs.Count > 0 ? Source.Material.Texture : null);

    public MipChain? EmissionTexture { get; } = MipChain.Of(Source.Uvs.Count > 0 ? Source.Material.EmissionTexture : null);

    public static PosedMesh Of(Mesh mesh, Node node, Pose pose, Matrix4x4 placement)
    {
        // Copies, so the shared mesh is left unchanged.
        var positions = mesh.Positions.ToArray();
        var normals = mesh.Normals.ToArray();
        foreach (var (index, target) in mesh.MorphTargets.Index())
        {
            var weight = pose.MorphWeightOf(node, index, target.Name);
            for (var i = 0; weight != 0 && i < positions.Length; i++)
            {
                positions[i] += target.Offsets[i] * weight;
            }
        }

        var rigid = pose.WorldMatrixOf(node) * placement;
        // Each matrix leads from the bind pose into the joint's space, then to the joint's posed
        // place. The node's own matrix plays no part in a skinned vertex.
        var joints = mesh.Weights.Count == 0
            ? null
            : node.Skin?.Joints.Zip(node.Skin.InverseBindMatrices, (joint, bind) => bind * pose.WorldMatrixOf(joint) * placement)
                .ToArray();
        // The inverse transpose keeps normals upright on a surface scaled unevenly. A flattened
        // node has no inverse and falls back to the plain matrix.
        var rigidNormals = Matrix4x4.Invert(rigid, out var inverse) ? Matrix4x4.Transpose(inverse) : rigid;
        for (var i = 0; i < positions.Length; i++)
        {
            var matrix = joints is null ? rigid : Blend(joints, mesh.Weights[i]);
            positions[i] = Vector3.Transform(positions[i], matrix);
            if (normals.Length > 0)
            {
                normals[i] = Vector3.Normalize(Vector3.TransformNormal(normals[i], joints is null ? rigidNormals : matrix));
            }
        }

        // A negative determinant, as from a scale of -1 on one axis, turns the winding of the
        // triangles around.
        return new PosedMesh(mesh, positions, normals, rigid.GetDeterminant() < 0);
    }

    /// <summary>
    /// The copy keeps the textures without looking them up again. Normals are not normalised here,
    /// so the view must not scale.
    /// </summary>
    public PosedMesh SeenThrough(Matrix4x4 view) => this with
    {
        Positions = Array.ConvertAll(Positions, position => Vector3.Transform(position, view)),
        Normals = Array.ConvertAll(Normals, normal => Vector3.TransformNormal(normal, view)),
    };

    /// <summary>
    /// The shares must add up to 1, or the vertex is scaled and shifted along with them.
    /// </summary>
    private static Matrix4x4 Blend(Matrix4x4[] joints, JointWeights weights) =>
        joints[weights.A] * weights.Shares.X + joints[weights.B] * weights.Shares.Y +
        joints[weights.C] * weights.Shares.Z + joints[weights.D] * weights.Shares.W;
}
