namespace Zuno.Engine.Rendering;

/// <summary>How the picture of a scene is finished. The defaults change nothing; unlit surfaces are never affected.</summary>
public sealed record PostProfile
{
    public static PostProfile Neutral { get; } = new();

    public string Name { get; init; } = "";

    public float Exposure { get; init; } = 1;

    /// <summary>The linear brightness above which a surface starts to bloom.</summary>
    public float BloomThreshold { get; init; } = 1;

    public float BloomIntensity { get; init; }

    /// <summary>How much the corners darken, from 0 to 1.</summary>
    public float Vignette { get; init; }

    public float Contrast { get; init; } = 1;

    public float Saturation { get; init; } = 1;

    /// <summary>A linear colour that multiplies the scene.</summary>
    public Vector3 Tint { get; init; } = Vector3.One;
}
