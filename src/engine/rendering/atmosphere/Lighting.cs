namespace Zuno.Engine.Rendering;

/// <summary>The light that falls on lit surfaces, and the fog. Colours are linear and may exceed 1.</summary>
public sealed record Lighting
{
    /// <summary>A portrait light for a subject that faces +Z. It is used wherever no other is given.</summary>
    public static Lighting Studio { get; } = new();

    /// <summary>The way the sun's light travels.</summary>
    public Vector3 SunDirection { get; init; } = new(0.4f, -0.6f, -0.7f);

    public Vector3 Sun { get; init; } = new(0.85f, 0.8f, 0.74f);

    /// <summary>Light from all around; surfaces that face down get less of it.</summary>
    public Vector3 Ambient { get; init; } = new(0.3f, 0.3f, 0.37f);

    /// <summary>A soft light on the outline of a figure, which lifts it off the background.</summary>
    public Vector3 Rim { get; init; } = new(0.5f, 0.42f, 0.9f);

    public Vector3 Fog { get; init; }

    /// <summary>A surface keeps <c>exp(-density × distance)</c> of its colour.</summary>
    public float FogDensity { get; init; }
}
