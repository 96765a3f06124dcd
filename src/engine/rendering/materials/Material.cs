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

    public Shading Shading { get; set => Change(ref field, value); }

    public Blend Blend { get; set => Change(ref field, value); }

    /// <summary>Multiplies the texture and the vertex colours. Its alpha is the surface's opacity.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public Texture? Texture { get; set => Change(ref field, value); }

    public Sampling Sampling { get; set => Change(ref field, value); }

    public Vector2 TextureScale { get; set => Change(ref field, value); } = Vector2.One;

    public Vector2 TextureOffset { get; set => Change(ref field, value); }

    /// <summary>Lets each eye see its own half of the texture. Outside stereo the left eye's half is shown.</summary>
    public StereoLayout Layout { get; set => Change(ref field, value); }

    /// <summary>Multiplies the colour; a baked surface above 1 blooms.</summary>
    public float Brightness { get; set => Change(ref field, value); } = 1;

    public Color Emission { get; set => Change(ref field, value); } = Color.Black;

    public float EmissionStrength { get; set => Change(ref field, value); } = 1;

    public Texture? EmissionTexture { get; set => Change(ref field, value); }

    /// <summary>
    /// Makes <see cref="Emission"/> dye the surface in place of <see cref="Color"/>, so that hair keeps its shading.
    /// </summary>
    public bool EmissionIsDye { get; set => Change(ref field, value); }

    /// <summary>From 0, matt, to 1, a small bright highlight. For lit surfaces.</summary>
    public float Gloss { get; set => Change(ref field, value); } = 0.2f;

    /// <summary>Pixels whose alpha is below this are left out.</summary>
    public float AlphaCutoff { get; set => Change(ref field, value); }

    /// <summary>
    /// Fades a blended quad from its middle to a round edge, for glows, particles and shadows that need no texture.
    /// </summary>
    public bool SoftDisc { get; set => Change(ref field, value); }

    public bool DoubleSided { get; set => Change(ref field, value); }

    /// <summary>When false, the surface is drawn over whatever was drawn before it, however near that is.</summary>
    public bool DepthTest { get; set => Change(ref field, value); } = true;

    /// <summary>Counts the changes to the look, so that a painter can tell a surface that must be drawn again.</summary>
    internal int Revision { get; private set; }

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

    private protected void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Revision++;
        }
    }
}
