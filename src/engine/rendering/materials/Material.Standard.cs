namespace Zuno.Engine.Rendering;

// The maps of the usual metal and roughness model, which models from common 3D tools bring. A lit surface that has none of
// them, and no metal, keeps the engine's own softer shading, which people and hair are made for.
public partial class Material
{
    /// <summary>The surface's own normals as a picture in tangent space: red to the right of the picture, green up.</summary>
    public Texture? NormalMap { get; set => Change(ref field, value); }

    /// <summary>How strongly the normal map tilts the surface.</summary>
    public float NormalScale { get; set => Change(ref field, value); } = 1;

    /// <summary>Roughness in green and metalness in blue, which multiply <see cref="Roughness"/> and <see cref="Metallic"/>.</summary>
    public Texture? MetalRoughMap { get; set => Change(ref field, value); }

    /// <summary>From 0, a dielectric such as plastic or wood, to 1, a bare metal.</summary>
    public float Metallic { get; set => Change(ref field, value); }

    /// <summary>From 0, a mirror, to 1, fully rough.</summary>
    public float Roughness { get; set => Change(ref field, value); } = 1;

    /// <summary>How much of the ambient light reaches the surface, in red.</summary>
    public Texture? OcclusionMap { get; set => Change(ref field, value); }

    public float OcclusionStrength { get; set => Change(ref field, value); } = 1;

    public UvPlacement TexturePlacement { get; set => Change(ref field, value); }

    public UvPlacement EmissionPlacement { get; set => Change(ref field, value); }

    public UvPlacement NormalPlacement { get; set => Change(ref field, value); }

    public UvPlacement MetalRoughPlacement { get; set => Change(ref field, value); }

    public UvPlacement OcclusionPlacement { get; set => Change(ref field, value); }

    /// <summary>True when the surface is shaded by the metal and roughness model.</summary>
    internal bool IsStandard =>
        Shading == Shading.Lit && (NormalMap is not null || MetalRoughMap is not null || OcclusionMap is not null || Metallic > 0);
}
