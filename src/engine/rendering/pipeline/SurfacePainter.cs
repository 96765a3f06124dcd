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

    /// <summary>
    /// Beyond this many metres a surface's normal, metal-roughness and occlusion maps are left out: they would change a few
    /// pixels, and each costs a software renderer a texture read for every one of them.
    /// </summary>
    private const float DetailReach = 25;

    private readonly Samplers samplers = new();
    private readonly Vector4[] placements = new Vector4[10];
    private readonly Deformation deformation = new();
    private MeshRenderer? jointsSent;
    private int unflushedIndices;

    private static GL Gl => Gpu.Gl;

    /// <param name="changes">Leaves out the calls that have no pixels in what it draws again.</param>
    public void Draw(EyeView view, DrawList calls, int first, int end, ChangeRecord? changes = null)
    {
        jointsSent = null;
        Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrc1Alpha);
        for (var place = first; place < end; place++)
        {
            if (changes is not null && !changes.Reaches(place))
            {
                Keep(view, calls[place]);
                continue;
            }

            var pose = changes?.Poses.Of(calls[place].Deformer);
            Draw(view, pose is null ? calls[place] : calls[place] with { World = pose.Placement }, pose);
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

    /// <summary>For calls whose pixels stand from an earlier frame: what they use stays on the graphics card, and in use.</summary>
    public void Keep(EyeView view, DrawList calls)
    {
        for (var place = 0; place < calls.Count; place++)
        {
            Keep(view, calls[place]);
        }
    }

    private static Texture? Usable(Texture? texture, Mesh mesh) =>
        texture is { IsDisposed: false } && mesh.Uvs is not null ? texture : null;

    private static ShaderFeatures FeaturesOf(Material material, Mesh mesh, bool isNear)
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
        features |= material.IsStandard ? ShaderFeatures.Standard : 0;
        if (material.IsStandard && isNear)
        {
            features |= Usable(material.NormalMap, mesh) is null ? 0 : ShaderFeatures.NormalMap | ShaderFeatures.HasUv;
            features |= Usable(material.MetalRoughMap, mesh) is null ? 0 : ShaderFeatures.MetalRoughMap | ShaderFeatures.HasUv;
            features |= Usable(material.OcclusionMap, mesh) is null ? 0 : ShaderFeatures.OcclusionMap | ShaderFeatures.HasUv;
        }

        var readsSecondSet = material.TexturePlacement.Set == 1 || material.EmissionPlacement.Set == 1
            || material.NormalPlacement.Set == 1 || material.MetalRoughPlacement.Set == 1 || material.OcclusionPlacement.Set == 1;
        features |= readsSecondSet && mesh.SecondUvs is not null && (features & ShaderFeatures.HasUv) != 0
            ? ShaderFeatures.HasUv1
            : 0;

        // Most pictures lie on the first set as it stands, and then their vertices need no placing.
        var isPlaced = !material.TexturePlacement.IsPlain || !material.EmissionPlacement.IsPlain
            || !material.NormalPlacement.IsPlain || !material.MetalRoughPlacement.IsPlain || !material.OcclusionPlacement.IsPlain;
        features |= isPlaced && (features & ShaderFeatures.HasUv) != 0 ? ShaderFeatures.Placed : 0;
        return features | (material.Blend == Blend.Opaque ? 0 : ShaderFeatures.Blended);
    }

    private static bool IsNear(EyeView view, in DrawCall call)
    {
        var extent = (call.Part.Extent ?? call.Mesh.Extent).Transformed(call.World);
        return Vector3.Distance(extent.Center, view.Center) - extent.HalfSize.Length() < DetailReach;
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

    /// <summary>How large a picture that is drawn into is shown here; infinite, for all of it, when that is not known.</summary>
    private static float ShareOf(EyeView view, in DrawCall call, Texture? picture) =>
        picture is RenderTexture ? ShownShare.Of(call, view, picture, call.Material.UvWindow(view.Eye, picture)) : float.PositiveInfinity;

    private void Keep(EyeView view, in DrawCall call)
    {
        meshes.Use(call.Mesh);

        // A camera's picture on a surface keeps its camera drawing, as when it is drawn, and at the same size.
        var material = call.Material;
        (material.Texture as RenderTexture)?.MarkWanted(ShareOf(view, call, material.Texture));
        (material.EmissionTexture as RenderTexture)?.MarkWanted(ShareOf(view, call, material.EmissionTexture));
    }

    /// <param name="pose">The pose in which a skinned figure is drawn, if not its own.</param>
    private unsafe void Draw(EyeView view, in DrawCall call, FigurePose? pose)
    {
        var material = call.Material;
        var mesh = meshes.Use(call.Mesh);
        var isNear = !material.IsStandard || IsNear(view, call);
        ReadOnlySpan<float> weights = pose is not null ? pose.Morphs : call.Deformer?.MorphWeights;
        var features = FeaturesOf(material, call.Mesh, isNear) | Deformation.FeaturesOf(call, mesh, weights);
        var program = shaders.Use("surface", features);
        SetState(call);
        SendColors(material, program);
        SendPlacement(call, features, program, pose);
        program.Set("uvWindow", material.UvWindow(view.Eye, material.Texture ?? material.EmissionTexture));
        if ((features & ShaderFeatures.Textured) != 0)
        {
            samplers.Bind(program, "baseMap", 0, material.Texture!, material.Sampling, ShareOf(view, call, material.Texture));
        }

        if ((features & ShaderFeatures.EmissionMap) != 0)
        {
            samplers.Bind(program, "emissionMap", 1, material.EmissionTexture!, material.Sampling, ShareOf(view, call, material.EmissionTexture));
        }

        if ((features & ShaderFeatures.Placed) != 0)
        {
            SendPlacements(material, program);
        }

        if ((features & ShaderFeatures.Standard) != 0)
        {
            SendStandard(material, features, program);
        }

        if ((features & ShaderFeatures.Morphed) != 0)
        {
            Deformation.SendMorphs(call, mesh, program, weights);
        }

        mesh.Bind();
        var (first, count, _) = call.Part;
        Gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    private void SendPlacements(Material material, ShaderProgram program)
    {
        Place(0, material.TexturePlacement);
        Place(1, material.EmissionPlacement);
        Place(2, material.NormalPlacement);
        Place(3, material.MetalRoughPlacement);
        Place(4, material.OcclusionPlacement);
        program.Set("placements", placements);
    }

    /// <summary>The two rows of a picture's placement, in the order that the shader numbers the pictures.</summary>
    private void Place(int map, UvPlacement placement)
    {
        var matrix = placement.Matrix;
        placements[map * 2] = new(matrix.M11, matrix.M21, matrix.M31, placement.Set);
        placements[(map * 2) + 1] = new(matrix.M12, matrix.M22, matrix.M32, 0);
    }

    private void SendStandard(Material material, ShaderFeatures features, ShaderProgram program)
    {
        program.Set("standard", new Vector4(
            Maths.Clamp01(material.Metallic), Maths.Clamp01(material.Roughness), material.NormalScale, Maths.Clamp01(material.OcclusionStrength)));
        if ((features & ShaderFeatures.NormalMap) != 0)
        {
            samplers.Bind(program, "normalMap", 2, material.NormalMap!, material.Sampling);
        }

        if ((features & ShaderFeatures.MetalRoughMap) != 0)
        {
            samplers.Bind(program, "metalRoughMap", 3, material.MetalRoughMap!, material.Sampling);
        }

        if ((features & ShaderFeatures.OcclusionMap) != 0)
        {
            samplers.Bind(program, "occlusionMap", 4, material.OcclusionMap!, material.Sampling);
        }
    }

    private void SendPlacement(in DrawCall call, ShaderFeatures features, ShaderProgram program, FigurePose? pose)
    {
        if ((features & ShaderFeatures.Skinned) == 0)
        {
            program.Set("model", call.World);
            program.Set("normalMatrix", Matrix4x4.Invert(call.World, out var inverse) ? Matrix4x4.Transpose(inverse) : call.World);
        }
        else if (jointsSent != call.Deformer)
        {
            jointsSent = call.Deformer!;
            deformation.SendJoints(jointsSent, pose);
        }
    }
}
