using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zuno.Engine.Rendering;

/// <summary>Carries a drawn scene to the window, with smoothed edges, bloom and vignette.</summary>
internal sealed class Finisher : IDisposable
{
    private const int BloomLevels = 4;

    /// <summary>How much of each level of bloom comes from the wider one below it.</summary>
    private const float BloomSpread = 0.62f;

    private const float BloomGain = 4.5f;

    /// <summary>
    /// How far from a changed pixel the glow can change: each level's taps reach two of its pixels to either side, and each
    /// pixel spans a cell of its own, going down the pyramid and back up it.
    /// </summary>
    private const int GlowReach = 220;

    /// <summary>How far the smoothing of edges reads from each pixel, and a pixel more for the rounding.</summary>
    private const int EdgeReach = 2;

    private readonly RenderTexture[] pyramid;

    /// <summary>The finished picture, kept so that a frame that changed a part of the scene finishes only around that part.</summary>
    private readonly RenderTexture finished;

    private (float Glow, float Vignette, bool SmoothEdges, bool Lenses)? finishedLook;

    public Finisher((int Width, int Height) size)
    {
        Scene = new RenderTexture(size.Width, size.Height);
        finished = new RenderTexture(size.Width, size.Height);
        pyramid = [.. Enumerable.Range(2, BloomLevels).Select(level =>
            new RenderTexture(Math.Max(size.Width >> level, 1), Math.Max(size.Height >> level, 1)))];
    }

    public RenderTexture Scene { get; }

    private static GL Gl => Gpu.Gl;

    /// <summary>
    /// Finishes the drawn scene into the finished picture, and tells the window which part of it changed.
    /// </summary>
    /// <param name="changes">What changed in <see cref="Scene"/> since the last frame, if it was kept; without it, all did.</param>
    /// <param name="left">Where the picture's left edge lies on the window.</param>
    public void Finish(ShaderLibrary shaders, PostProfile profile, bool smoothEdges, ChangeRecord? changes, int left)
    {
        var blooms = profile.BloomIntensity > 0;
        var look = (profile.BloomIntensity, profile.Vignette, smoothEdges, StereoView.Enabled);
        var whole = new PixelArea(0, 0, Scene.Width, Scene.Height);
        var isWhole = changes is null || look != finishedLook || changes.Clip.Holds(whole);
        finishedLook = look;
        if (blooms && (isWhole || !changes!.GlowingAreas.IsEmpty))
        {
            SpreadGlow(shaders, isWhole ? null : GlowRegion(changes!.GlowingAreas, whole));
        }

        // Before the pictures are bound: a target that is new binds itself to be cleared.
        finished.BindAsTarget();
        var features = (blooms ? ShaderFeatures.Bloom : 0) | (smoothEdges ? ShaderFeatures.SmoothEdges : 0);
        var program = shaders.Use("finish", features | (StereoView.Enabled ? ShaderFeatures.Lenses : 0));
        program.Set("scene", Scene, 0);
        program.Set("bloom", pyramid[0], 1);
        program.Set("sceneSize", new Vector2(Scene.Width, Scene.Height));
        program.Set("effects", new Vector2(profile.BloomIntensity * BloomGain, profile.Vignette));
        if (isWhole)
        {
            Gpu.DrawFullScreen();
            Window.Change(whole with { X = left });
        }
        else
        {
            Gl.Enable(EnableCap.ScissorTest);
            FinishAround(changes!.Areas, EdgeReach, whole, left);
            FinishAround(changes.RepaintedAreas, EdgeReach, whole, left);
            FinishAround(blooms ? changes.GlowingAreas : [], GlowReach, whole, left);
            Gl.Disable(EnableCap.ScissorTest);
        }
    }

    /// <summary>Lays the finished picture on the window, in the parts of it that the frame lays again.</summary>
    public void Lay(int left)
    {
        var onWindow = new PixelArea(left, 0, Scene.Width, Scene.Height);
        Window.Bind();
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, finished.Framebuffer);
        Gl.Enable(EnableCap.ScissorTest);
        foreach (var laid in Window.LaidAreas)
        {
            if (Window.ScissorTo(laid, onWindow))
            {
                Gl.BlitFramebuffer(
                    0, 0, Scene.Width, Scene.Height, left, 0, left + Scene.Width, Scene.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            }
        }

        Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Finishes the kept picture again around each area, as far as a change there reaches.</summary>
    private static void FinishAround(ReadOnlySpan<SKRect> areas, int reach, PixelArea whole, int left)
    {
        foreach (var changed in areas)
        {
            var area = PixelArea.From(changed).Grown(reach).Intersection(whole);
            Gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
            Gpu.DrawFullScreen();
            Window.Change(area with { X = area.X + left });
        }
    }

    public void Dispose()
    {
        Scene.Dispose();
        finished.Dispose();
        Array.ForEach(pyramid, level => level.Dispose());
    }

    private static Vector2 TexelOf(Texture texture) => new(1f / texture.Width, 1f / texture.Height);

    private static void Blur(ShaderProgram program, Texture source, RenderTexture target, float reach, PixelArea? part)
    {
        target.BindAsTarget();
        if (part is { } area)
        {
            Gl.Enable(EnableCap.ScissorTest);
            Gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        }

        program.Set("source", source, 0);
        program.Set("reach", TexelOf(source) * reach);
        Gpu.DrawFullScreen();
        Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Where, in the scene's pixels, a change in these areas can alter the glow.</summary>
    private static PixelArea GlowRegion(ReadOnlySpan<SKRect> areas, PixelArea whole)
    {
        var region = default(PixelArea);
        foreach (var area in areas)
        {
            region = region.Union(PixelArea.From(area).Grown(GlowReach).Intersection(whole));
        }

        return region;
    }

    /// <summary>
    /// The part of each level of the pyramid to draw again for a change of glow within a region of the scene: all that the
    /// region reaches, and on each level all that the next, smaller one reads from it on the way down, since outside its
    /// part a level holds what was blended into it on the way up.
    /// </summary>
    private PixelArea[] PartsOf(PixelArea region)
    {
        var parts = new PixelArea[BloomLevels];
        for (var level = BloomLevels - 1; level >= 0; level--)
        {
            var shrink = 1 << (level + 2);
            var bounds = new PixelArea(0, 0, pyramid[level].Width, pyramid[level].Height);
            var part = PixelArea.Between(
                (region.X / shrink) - 1, (region.Y / shrink) - 1, ((region.Right + shrink - 1) / shrink) + 1, ((region.Top + shrink - 1) / shrink) + 1);
            if (level < BloomLevels - 1)
            {
                var below = parts[level + 1];
                part = part.Union(PixelArea.Between((below.X * 2) - 3, (below.Y * 2) - 3, (below.Right * 2) + 3, (below.Top * 2) + 3));
            }

            parts[level] = part.Intersection(bounds);
        }

        return parts;
    }

    /// <summary>
    /// Shrinks the glowing pixels level by level, and blends the levels back up into the first; for a change within a
    /// region, only as far as the region reaches on each level, where the rest of each level still holds what it held.
    /// </summary>
    private void SpreadGlow(ShaderLibrary shaders, PixelArea? region)
    {
        var parts = region is { } changed ? PartsOf(changed) : null;
        Blur(shaders.Use("bloom", ShaderFeatures.Gather), Scene, pyramid[0], 1, parts?[0]);
        var program = shaders.Use("bloom");
        for (var level = 1; level < BloomLevels; level++)
        {
            Blur(program, pyramid[level - 1], pyramid[level], 1, parts?[level]);
        }

        Gl.Enable(EnableCap.Blend);
        Gl.BlendColor(0, 0, 0, BloomSpread);
        Gl.BlendFunc(BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha);
        for (var level = BloomLevels - 1; level > 0; level--)
        {
            Blur(program, pyramid[level], pyramid[level - 1], 0.75f, parts?[level - 1]);
        }

        Gl.Disable(EnableCap.Blend);
    }
}
