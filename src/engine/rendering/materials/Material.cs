namespace Zuno.Engine.Rendering;

/// <summary>Where a surface gets its light.</summary>
public enum Shading
{
    /// <summary>From the sun, the ambient light and the rim of the <see cref="Lighting"/>.</summary>
    Lit,

    /// <summary>
    /// From its own colours alone. It is still part of the scene: fogged, tone-mapped, graded, and blooming when bright.
    /// </summary>
    Baked,

    /// <summary>Nowhere: it keeps its true colours whatever the scene does. For video, pictures and UI.</summary>
    Unlit,
}

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a picture packs the views of two eyes. The left eye's is on the left, or on top.</summary>
public enum StereoLayout
{
    Mono,
    SideBySide,
    OverUnder,
}

/// <summary>The look of a surface. Renderers may share one; see <see cref="MeshRenderer.OwnMaterial"/>.</summary>
public partial class Material
{
    public string Name { get; set; } = "";

    public Shading Shading { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Multiplies the texture and the vertex colours. Its alpha is the surface's opacity.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Sampling Sampling { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>Lets each eye see its own half of the texture. Outside stereo the left eye's half is shown.</summary>
    public StereoLayout Layout { get; set; }

    /// <summary>Multiplies the colour; a baked surface above 1 blooms.</summary>
    public float Brightness { get; set; } = 1;

    public Color Emission { get; set; } = Color.Black;

    public float EmissionStrength { get; set; } = 1;

    public Texture? EmissionTexture { get; set; }

    /// <summary>
    /// Makes <see cref="Emission"/> dye the surface in place of <see cref="Color"/>, so that hair keeps its shading.
    /// </summary>
    public bool EmissionIsDye { get; set; }

    /// <summary>From 0, matt, to 1, a small bright highlight. For lit surfaces.</summary>
    public float Gloss { get; set; } = 0.2f;

    /// <summary>Pixels whose alpha is below this are left out.</summary>
    public float AlphaCutoff { get; set; }

    /// <summary>
    /// Fades a blended quad from its middle to a round edge, for glows, particles and shadows that need no texture.
    /// </summary>
    public bool SoftDisc { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>When false, the surface is drawn over whatever was drawn before it, however near that is.</summary>
    public bool DepthTest { get; set; } = true;

    /// <summary>An independent material with the same look and the same textures.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.otherValues = otherValues is null ? null : new(otherValues);
        return copy;
    }

    /// <summary>
    /// The scale (XY) and offset (ZW) that lead from a mesh's texture coordinates to this eye's part of a texture.
    /// </summary>
    internal Vector4 UvWindow(Eye eye, Texture? texture)
    {
        var half = Layout switch
        {
            StereoLayout.SideBySide => new Vector2(0.5f, 1),
            StereoLayout.OverUnder => new Vector2(1, 0.5f),
            _ => Vector2.One,
        };
        var scale = TextureScale * half;
        var offset = TextureOffset * half + (eye == Eye.Right ? Vector2.One - half : Vector2.Zero);
        return texture is { IsBottomUp: true } ? new(scale.X, -scale.Y, offset.X, 1 - offset.Y) : new(scale, offset.X, offset.Y);
    }
}
