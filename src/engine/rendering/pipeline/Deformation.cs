/*
 * Picks the shader features that a draw call's skinning and morphing need, and uploads the data
 * behind them. FeaturesOf only reads its arguments, while SendMorphs sets uniforms and SendJoints
 * fills a uniform block through a shared row buffer. SendMorphs needs its program in use, since
 * OpenGL sets uniforms on the current one.
 */
using Silk.NET.OpenGL;

namespace Zuno.Engine.Rendering;

/// <summary>Hands the joints and morph weights of a renderer to the surface shader.</summary>
internal sealed class Deformation
{
    public const int MaxActiveMorphs = 64;
    public const int MorphUnit = 2;

    private readonly UniformBlock jointBlock = new(UniformBlock.Slot.Joints, Skin.MaxJoints * 3 * 16);
    /// <summary>
    /// Reused by each call, so rows past the current figure's count are leftovers and must stay out
    /// of the upload.
    /// </summary>
    private readonly Vector4[] rows = new Vector4[Skin.MaxJoints * 3];

    /// <param name="weights">The morphs' weights to draw with.</param>
    public static ShaderFeatures FeaturesOf(in DrawCall call, GpuMesh mesh, ReadOnlySpan<float> weights)
    {
        var features = ShaderFeatures.None;
        if (call.Deformer is { IsSkinned: true } && call.Mesh is { Joints: not null, Weights: not null })
        {
            features |= ShaderFeatures.Skinned | (mesh.UsesFourJoints ? ShaderFeatures.FourJoints : 0);
        }

        // Weights that are all zero leave the mesh as it is, so they don't turn the feature on.
        var isMorphed = call.Mesh.MorphTargets.Length > 0 && call.Deformer is not null && weights.ContainsAnyExcept(0f);
        return features | (isMorphed ? ShaderFeatures.Morphed : 0);
    }

    public static void SendMorphs(in DrawCall call, GpuMesh mesh, ShaderProgram program, ReadOnlySpan<float> all)
    {
        Span<int> starts = stackalloc int[MaxActiveMorphs];
        Span<float> weights = stackalloc float[MaxActiveMorphs];
        var count = 0;
        // Packs the nonzero weights to the front: a zero's slot is overwritten by the next target.
        // Weights 0, 0.5, 0, 0.2 give count 2, for targets 1 and 3; with 100 positions their
        // starts are 200 and 600.
        for (var target = 0; target < Math.Min(all.Length, call.Mesh.MorphTargets.Length) && count < MaxActiveMorphs; target++)
        {
            (starts[count], weights[count]) = (target * call.Mesh.Positions.Length * 2, all[target]);
            count += all[target] != 0 ? 1 : 0;
        }

        Gpu.Gl.ActiveTexture(TextureUnit.Texture0 + MorphUnit);
        mesh.BindMorphs();
        program.Set("morphDeltas", MorphUnit);
        program.Set("morphCount", count);
        Gpu.Gl.Uniform1(program.Location("morphStarts"), starts);
        Gpu.Gl.Uniform1(program.Location("morphWeights"), weights);
    }

    /// <param name="pose">The pose to draw in, if not the renderer's own.</param>
    public void SendJoints(MeshRenderer renderer, FigurePose? pose)
    {
        var count = Math.Min(renderer.Joints.Length, Skin.MaxJoints);
        for (var joint = 0; joint < count; joint++)
        {
            // Transposing moves the translation into the W of the three rows kept; the dropped
            // fourth is 0, 0, 0, 1 for an affine matrix.
            var matrix = Matrix4x4.Transpose(pose is null ? renderer.JointMatrix(joint) : pose.Joints[joint]);
            (rows[joint * 3], rows[joint * 3 + 1], rows[joint * 3 + 2]) = (matrix.X, matrix.Y, matrix.Z);
        }

        jointBlock.Write<Vector4>(rows.AsSpan(0, count * 3));
    }
}
