using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>The colours of one skin tone.</summary>
internal sealed record Complexion(uint Skin, uint Flush, uint Shadow, uint Lips)
{
    private static readonly Complexion Light = new(0xF4C6A5, 0xF0937F, 0xB9755C, 0xD9736F);
    private static readonly Complexion Dark = new(0x9A6242, 0xB05C44, 0x56301F, 0x86403A);

    public static Complexion Of(Tone tone) => tone == Tone.White ? Light : Dark;

    /// <summary>The place in the body's texture that is flushed by a share from 0 to 1, as knees and fingertips are.</summary>
    public static Vector2 Flushed(float share) => new(0.5f, Math.Clamp(share, 0, 1));

    /// <summary>The texture of bodies and hands: plain skin at the top, flushed skin at the bottom.</summary>
    public Texture BodyTexture() =>
        Brush.Texture("skin", 32, 32, brush => brush.Fade(0, 32, Skin, Brush.Mix(Skin, Flush, 0.55f)));

    public Material BodyMaterial() => new("Skin") { Texture = BodyTexture(), Roughness = 0.6f };
}
