using Silk.NET.OpenGL;

namespace Zuno.Engine.Rendering;

/// <summary>Draws one call after another, each with the variant of the surface shader that its material and mesh need.</summary>
internal sealed class SurfacePainter(ShaderLibrary shaders, IdleCache<Mesh, GpuMesh> meshes)
{
    /// <summary>
    /// A software renderer works through vertices on this thread, and fills pixels on others only once it is flushed.
    /// Flushing after this many triangles lets the two overlap.
    /// </summary>
    private const int BatchTriangles = 15_000;

    private readonly Samplers samplers = new();
    private readonly Deformation deformation = new();
    private MeshRenderer? jointsSent;
    private int unflushedIndices;

    private static GL Gl => Gpu.Gl;

    public void Draw(EyeView view, DrawList calls, int first, int end)
    {
        jointsSent = null;
        Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrc1Alpha);
        for (var place = first; place < end; place++)
        {
            Draw(view, calls[place]);
            unflushedIndices += calls[place].Part.IndexCount;
            if (Gpu.IsSoftware && unflushedIndices > BatchTriangles * 3)
            {
                unflushedIndices = 0;
                Gl.Flush();
            }
        }

        // Other shaders have no second output, and drawing with them would fail.
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private static Texture? Usable(Texture? texture, Mesh mesh) =>
        texture is { IsDisposed: false } && mesh.Uvs is not null ? texture : null;

    private static ShaderFeatures FeaturesOf(Material material, Mesh mesh)
    {
        var features = material.Shading switch
        {
            Shading.Lit => ShaderFeatures.Lit,
            Shading.Unlit => ShaderFeatures.Unlit,
            _ => ShaderFeatures.None,
        };
        features |= Usable(material.Texture, mesh) is null ? 0 : ShaderFeatures.Textured | ShaderFeatures.HasUv;
        var emits = material.Shading != Shading.Unlit && Usable(material.EmissionTexture, mesh) is not null;
        features |= emits ? ShaderFeatures.EmissionMap | ShaderFeatures.HasUv : 0;
        features |= material.SoftDisc ? ShaderFeatures.SoftDisc | ShaderFeatures.HasUv : 0;
        features |= mesh.Colors is null ? 0 : ShaderFeatures.VertexColors;
        features |= material.AlphaCutoff > 0 ? ShaderFeatures.Cutout : 0;
        return features | (material.Blend == Blend.Opaque ? 0 : ShaderFeatures.Blended);
    }

    private static void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }

    private static void SetState(in DrawCall call)
    {
        var material = call.Material;
        Switch(EnableCap.DepthTest, material.DepthTest);
        Switch(EnableCap.CullFace, !material.DoubleSided);
        Switch(EnableCap.Blend, material.Blend != Blend.Opaque);
        Gl.DepthMask(material.Blend == Blend.Opaque);
        Gl.FrontFace(call.World.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    private static void SendColors(Material material, ShaderProgram program)
    {
        var color = material.EmissionIsDye ? material.Emission.WithAlpha(material.Color.A) : material.Color;
        var brightness = new Vector4(new Vector3(material.Brightness), 1);
        var emission = material.Emission.ToLinear().AsVector3() * material.EmissionStrength * material.Brightness;
        program.Set("baseColor", (material.Shading == Shading.Unlit ? color.ToVector() : color.ToLinear()) * brightness);
        program.Set("emission", material.EmissionIsDye ? Vector3.Zero : emission);
        program.Set("cutoff", material.AlphaCutoff);
        program.Set("solidity", material.Blend == Blend.Additive ? 0f : 1f);
        program.Set("gloss", new Vector2(MathF.Sqrt(material.Gloss) * 0.6f, 4 + material.Gloss * material.Gloss * 120));
    }

    private unsafe void Draw(EyeView view, in DrawCall call)
    {
        var material = call.Material;
        var mesh = meshes.Use(call.Mesh);
        var features = FeaturesOf(material, call.Mesh) | Deformation.FeaturesOf(call, mesh);
        var program = shaders.Use("surface", features);
        SetState(call);
        SendColors(material, program);
        SendPlacement(call, features, program);
        program.Set("uvWindow", material.UvWindow(view.Eye, material.Texture ?? material.EmissionTexture));
        if ((features & ShaderFeatures.Textured) != 0)
        {
            samplers.Bind(program, "baseMap", 0, material.Texture!, material.Sampling);
        }

        if ((features & ShaderFeatures.EmissionMap) != 0)
        {
            samplers.Bind(program, "emissionMap", 1, material.EmissionTexture!, material.Sampling);
        }

        if ((features & ShaderFeatures.Morphed) != 0)
        {
            Deformation.SendMorphs(call, mesh, program);
        }

        mesh.Bind();
        var (first, count, _) = call.Part;
        Gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    private void SendPlacement(in DrawCall call, ShaderFeatures features, ShaderProgram program)
    {
        if ((features & ShaderFeatures.Skinned) == 0)
        {
            program.Set("model", call.World);
            program.Set("normalMatrix", Matrix4x4.Invert(call.World, out var inverse) ? Matrix4x4.Transpose(inverse) : call.World);
        }
        else if (jointsSent != call.Deformer)
        {
            jointsSent = call.Deformer!;
            deformation.SendJoints(jointsSent);
        }
    }
}
