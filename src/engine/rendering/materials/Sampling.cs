namespace Zuno.Engine.Rendering;

/// <summary>What a texture shows beyond its edge.</summary>
public enum Wrap
{
    Clamp,
    Repeat,
    Mirror,
}

/// <summary>How a material reads its textures. The default is clamped and smooth.</summary>
public readonly record struct Sampling(Wrap Across, Wrap Down, bool Pixelated = false)
{
    public static Sampling Tiled => new(Wrap.Repeat, Wrap.Repeat);
}
