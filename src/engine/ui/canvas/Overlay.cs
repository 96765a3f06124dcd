using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zuno.Engine.UI;

/// <summary>
/// Lays all overlay canvases over the window. They share one surface, since every full-window blend is dear without a GPU.
/// </summary>
internal sealed class Overlay : IDisposable
{
    private const string Fragment = """
        uniform sampler2D surface;
        in vec2 uv;
        out vec4 color;
        void main()
        {
            color = texelFetch(surface, ivec2(gl_FragCoord.xy), 0);
        }
        """;

    private readonly ShaderProgram program = new(ShaderProgram.FullScreenVertex, Fragment);
    private readonly List<DrawItem> drawing = [];
    private Vector2 drawnSize;

    public UiSurface? Surface { get; private set; }

    /// <summary>Whether the canvases or the window differ from when they were last drawn.</summary>
    public bool HasChanged()
    {
        ReadOnlySpan<DrawItem> drawn = CollectionsMarshal.AsSpan(drawing);
        var running = UiCanvas.Running;
        for (var index = UiCanvas.LowestShown(); index < running.Count; index++)
        {
            var canvas = running[index];
            ReadOnlySpan<DrawItem> items = canvas.Mode == CanvasMode.Overlay ? CollectionsMarshal.AsSpan(canvas.Drawing) : [];
            if (!drawn.StartsWith(items))
            {
                return true;
            }

            drawn = drawn[items.Length..];
        }

        return !drawn.IsEmpty || drawnSize != Window.Size;
    }

    public void Draw()
    {
        drawnSize = Window.Size;
        drawing.Clear();
        var running = UiCanvas.Running;
        for (var index = UiCanvas.LowestShown(); index < running.Count; index++)
        {
            if (running[index].Mode == CanvasMode.Overlay)
            {
                drawing.AddRange(running[index].Drawing);
            }
        }

        if (Window.IsDrawingParts)
        {
            DrawParts();
            return;
        }

        if (drawing.Count == 0)
        {
            return;
        }

        Surface = UiSurface.Resized(Surface, Window.Width, Window.Height);
        Surface.Show(drawing);

        var gl = Gpu.Gl;
        Gpu.ResetState();
        Window.Bind();
        if (Surface.IsOpaque)
        {
            Copy(Surface, Surface.UsedArea);
            return;
        }

        BeginLaying(Surface);
        foreach (var used in Surface.UsedAreas)
        {
            Scissor(used);
            Gpu.DrawFullScreen();
        }

        Gpu.ResetState();
    }

    /// <summary>
    /// Over the window's kept picture: each part of the surface that was repainted is laid again over the backdrop there,
    /// and nothing else is touched. An overlay that went away leaves its surface repainted clear where it was.
    /// </summary>
    private void DrawParts()
    {
        if (Surface is null && drawing.Count == 0)
        {
            return;
        }

        Surface = UiSurface.Resized(Surface, Window.Width, Window.Height);
        Surface.Show(drawing);
        if (Surface.Repainted.IsEmpty)
        {
            return;
        }

        var gl = Gpu.Gl;
        Gpu.ResetState();
        Window.Bind();
        BeginLaying(Surface);
        gl.ClearColor(Window.Backdrop.R, Window.Backdrop.G, Window.Backdrop.B, 1);
        foreach (var area in Surface.Repainted)
        {
            Scissor(area);

            // Where nothing shows through, the surface's pixels are the window's, and a copy is cheaper than a blend.
            if (Surface.IsOpaque && Surface.UsedArea.Contains(area))
            {
                Copy(Surface, area);
            }
            else
            {
                gl.Clear(ClearBufferMask.ColorBufferBit);
                Gpu.DrawFullScreen();
            }

            Window.Redraw(area);
        }

        Gpu.ResetState();
    }

    /// <summary>Readies the blend of the surface over what the window shows, within scissored areas.</summary>
    private void BeginLaying(UiSurface surface)
    {
        var gl = Gpu.Gl;
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        program.Use();
        program.Set("surface", surface.Texture, unit: 0);
    }

    /// <summary>Copies an area of the surface into the window as it stands.</summary>
    private static void Copy(UiSurface surface, SkiaSharp.SKRect area)
    {
        var (left, bottom, right, top) = Flipped(area);
        Gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, surface.Texture.Framebuffer);
        Gpu.Gl.BlitFramebuffer(
            left, bottom, right, top, left, bottom, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private static void Scissor(SkiaSharp.SKRect area)
    {
        var (left, bottom, right, top) = Flipped(area);
        Gpu.Gl.Scissor(left, bottom, (uint)(right - left), (uint)(top - bottom));
    }

    /// <summary>An area of the surface, whose rows go down, in whole pixels of the window, whose rows go up.</summary>
    private static (int Left, int Bottom, int Right, int Top) Flipped(SkiaSharp.SKRect area)
    {
        var pixels = SkiaSharp.SKRectI.Ceiling(area, outwards: true);
        return (pixels.Left, Window.Height - pixels.Bottom, pixels.Right, Window.Height - pixels.Top);
    }

    public void Dispose() => Surface?.Dispose();
}
