using Silk.NET.OpenGL;

namespace Zuno.Engine.Rendering;

/// <summary>Carries a drawn scene to the window, with smoothed edges, bloom and vignette.</summary>
internal sealed class Finisher : IDisposable
{
    private const int BloomLevels = 4;

    /// <summary>How much of each level of bloom comes from the wider one below it.</summary>
    private const float BloomSpread = 0.62f;

    private const float BloomGain = 4.5f;

    private readonly RenderTexture[] pyramid;

    public Finisher((int Width, int Height) size)
    {
        Scene = new RenderTexture(size.Width, size.Height);
        pyramid = [.. Enumerable.Range(2, BloomLevels).Select(level =>
            new RenderTexture(Math.Max(size.Width >> level, 1), Math.Max(size.Height >> level, 1)))];
    }

    public RenderTexture Scene { get; }

    private static GL Gl => Gpu.Gl;

    public void Present(ShaderLibrary shaders, PostProfile profile, bool smoothEdges)
    {
        var blooms = profile.BloomIntensity > 0;
        if (blooms)
        {
            SpreadGlow(shaders);
        }

        var features = (blooms ? ShaderFeatures.Bloom : 0) | (smoothEdges ? ShaderFeatures.SmoothEdges : 0);
        var program = shaders.Use("finish", features | (StereoView.Enabled ? ShaderFeatures.Lenses : 0));
        program.Set("scene", Scene, 0);
        program.Set("bloom", pyramid[0], 1);
        program.Set("sceneSize", new Vector2(Scene.Width, Scene.Height));
        program.Set("effects", new Vector2(profile.BloomIntensity * BloomGain, profile.Vignette));
        Window.Bind();
        Gl.Viewport((int)Window.Viewport.X, 0, (uint)Scene.Width, (uint)Scene.Height);
        Gpu.DrawFullScreen();
    }

    public void Dispose()
    {
        Scene.Dispose();
        Array.ForEach(pyramid, level => level.Dispose());
    }

    private static Vector2 TexelOf(Texture texture) => new(1f / texture.Width, 1f / texture.Height);

    private static void Blur(ShaderProgram program, Texture source, RenderTexture target, float reach)
    {
        target.BindAsTarget();
        program.Set("source", source, 0);
        program.Set("reach", TexelOf(source) * reach);
        Gpu.DrawFullScreen();
    }

    /// <summary>Shrinks the glowing pixels level by level, and blends the levels back up into the first.</summary>
    private void SpreadGlow(ShaderLibrary shaders)
    {
        Blur(shaders.Use("bloom", ShaderFeatures.Gather), Scene, pyramid[0], 1);
        var program = shaders.Use("bloom");
        for (var level = 1; level < BloomLevels; level++)
        {
            Blur(program, pyramid[level - 1], pyramid[level], 1);
        }

        Gl.Enable(EnableCap.Blend);
        Gl.BlendColor(0, 0, 0, BloomSpread);
        Gl.BlendFunc(BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha);
        for (var level = BloomLevels - 1; level > 0; level--)
        {
            Blur(program, pyramid[level], pyramid[level - 1], 0.75f);
        }

        Gl.Disable(EnableCap.Blend);
    }
}
