namespace Zuno.Engine.Rendering;

/// <summary>What a texture shows beyond its edge.</summary>
public enum TextureWrap
{
    Clamp,
    Repeat,
    Mirror,
}

/// <summary>How a material reads its textures. The default is clamped and smooth.</summary>
public readonly record struct Sampling(TextureWrap Across, TextureWrap Down, bool Pixelated = false)
{
    public static Sampling Tiled => new(TextureWrap.Repeat, TextureWrap.Repeat);
}
