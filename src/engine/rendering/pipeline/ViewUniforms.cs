using System.Runtime.InteropServices;

namespace Zuno.Engine.Rendering;

/// <summary>The block "View" of view.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct ViewUniforms(EyeView view, Lighting lighting, PostProfile profile)
{
    /// <summary>
    /// On its way to the window a pixel's alpha is a mark: 0 for true colour, this for a tone-mapped pixel, and from here up to 1
    /// for its glow. So the scene fits eight bits a channel, which the software renderer fills far quicker than floats.
    /// </summary>
    public const float TonedMark = 0.125f;

    private const float GroundShare = 0.55f;

    public readonly Matrix4x4 ViewProjection = view.ViewProjection;
    public readonly Vector4 EyePosition = view.Pose.W;
    public readonly Vector4 ToSun = new(-lighting.SunDirection.Normalized(), 0);
    public readonly Vector4 SunColor = new(lighting.Sun, 0);
    public readonly Vector4 SkyAmbient = new(lighting.Ambient * (2 - GroundShare), 0);
    public readonly Vector4 GroundAmbient = new(lighting.Ambient * GroundShare, 0);
    public readonly Vector4 RimColor = new(lighting.Rim, 0);
    public readonly Vector4 Fog = new(lighting.Fog, lighting.FogDensity / MathF.Log(2));
    public readonly Vector4 Exposure = new(profile.Tint * profile.Exposure, 0);
    public readonly Vector4 Grading = new(profile.Contrast, profile.Saturation, profile.BloomThreshold, 0);
    public readonly Vector4 Marks = view.Camera.Target is null ? new(TonedMark, 1 - TonedMark, 0, 0) : new(1, 0, 1, 0);
}
