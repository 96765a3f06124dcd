namespace Zuno.Content.Modelling;

/// <summary>How a surface looks. Colours are linear; equal materials are written once.</summary>
public sealed record Material(string Name)
{
    public Vector4 Colour { get; init; } = Vector4.One;

    public Texture? Texture { get; init; }

    /// <summary>Light that the surface gives off; may exceed 1.</summary>
    public Vector3 Emission { get; init; }

    public Texture? EmissionTexture { get; init; }

    public float Roughness { get; init; } = 0.8f;

    public float Metallic { get; init; }

    public Transparency Transparency { get; init; }

    /// <summary>Shown in its own colour whatever the lights, as for baked lighting and skies.</summary>
    public bool Unlit { get; init; }

    public bool DoubleSided { get; init; }

    /// <summary>The app recolours it through its emission colour, which then dyes instead of glowing. For hair.</summary>
    public bool Dyeable { get; init; }

    /// <summary>
    /// Multiplies the vertex colours, which a file must keep within 0 to 1, so that baked light can be brighter.
    /// </summary>
    public float VertexColourScale { get; init; } = 1;
}

/// <summary>What a material's alpha means.</summary>
public enum Transparency
{
    Opaque,

    /// <summary>Holes where alpha is below one half.</summary>
    Cutout,
    Blend,
}
