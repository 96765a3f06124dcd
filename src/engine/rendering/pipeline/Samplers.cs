/*
 * Sets a texture on a shader program and binds a GL sampler object to the same unit, so that
 * filtering and wrapping follow the Sampling value and not the texture's own parameters. Bind
 * looks the sampler up by sampling and mipmap presence, and Create makes it on the first miss;
 * later calls with an equal key reuse it.
 */
using Silk.NET.OpenGL;

namespace Zuno.Engine.Rendering;

/// <summary>The GL samplers behind each kind of <see cref="Sampling"/>.</summary>
internal sealed class Samplers
{
    private const float Anisotropy = 8;

    private readonly Dictionary<(Sampling, bool), uint> samplers = [];

    private static GL Gl => Gpu.Gl;

    /// <param name="shownShare">How large the picture is shown, as a share of its size, for a picture that is drawn into.</param>
    public void Bind(ShaderProgram program, string name, int unit, Texture texture, Sampling sampling, float shownShare = float.PositiveInfinity)
    {
        // Mipmaps are part of the key because a filter that reads levels leaves a texture without
        // them incomplete, and it would not sample properly.
        if (!samplers.TryGetValue((sampling, texture.HasMipmaps), out var sampler))
        {
            samplers[(sampling, texture.HasMipmaps)] = sampler = Create(sampling, texture.HasMipmaps);
        }

        program.Set(name, texture, unit, shownShare);
        Gl.BindSampler((uint)unit, sampler);
    }

    private static uint Create(Sampling sampling, bool hasMipmaps)
    {
        var sampler = Gl.GenSampler();
        // A software renderer reads the nearest level only, which takes fewer texel reads than
        // blending two.
        var betweenLevels = Gpu.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        // Pixelated has no say here: it affects magnification only, and a shrunken picture is
        // still smoothed.
        Gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)(hasMipmaps ? betweenLevels : GLEnum.Linear));
        Gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)(sampling.Pixelated ? GLEnum.Nearest : GLEnum.Linear));
        Gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)ModeOf(sampling.Across));
        Gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)ModeOf(sampling.Down));
        if (!Gpu.IsSoftware && Gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic"))
        {
            Gl.SamplerParameter(sampler, SamplerParameterF.MaxAnisotropy, Anisotropy);
        }

        return sampler;
    }

    private static GLEnum ModeOf(TextureWrap wrap) => wrap switch
    {
        TextureWrap.Repeat => GLEnum.Repeat,
        TextureWrap.Mirror => GLEnum.MirroredRepeat,
        _ => GLEnum.ClampToEdge,
    };
}
