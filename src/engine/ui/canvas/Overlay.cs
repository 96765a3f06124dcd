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
    private bool isLaid;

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

    /// <summary>
    /// Paints this frame's canvases on the shared surface where they changed, and tells the window which parts of it differ.
    /// </summary>
    public void Prepare()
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

        // A surface that is no longer laid leaves the window's own pixels where it lay.
        if (drawing.Count == 0)
        {
            Window.Change(isLaid && Surface is not null ? Flipped(Surface.UsedArea) : default);
            isLaid = false;
            return;
        }

        Surface = UiSurface.Resized(Surface, Window.Width, Window.Height);
        Surface.Show(drawing);
        if (!isLaid)
        {
            Window.Change(Flipped(Surface.UsedArea));
        }

        foreach (var repainted in Surface.Repainted)
        {
            Window.Change(Flipped(repainted));
        }

        isLaid = true;
    }

    /// <summary>Lays the surface over the window, in the parts that the frame lays again.</summary>
    public void Lay()
    {
        if (!isLaid || Surface is null)
        {
            return;
        }

        var gl = Gpu.Gl;
        Gpu.ResetState();
        Window.Bind();
        gl.Enable(EnableCap.ScissorTest);
        if (Surface.IsOpaque)
        {
            var used = Flipped(Surface.UsedArea);
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Surface.Texture.Framebuffer);
            foreach (var laid in Window.LaidAreas)
            {
                if (Window.ScissorTo(laid, used))
                {
                    gl.BlitFramebuffer(
                        used.X, used.Y, used.Right, used.Top, used.X, used.Y, used.Right, used.Top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
                }
            }

            Gpu.ResetState();
            return;
        }

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        program.Use();
        program.Set("surface", Surface.Texture, unit: 0);
        foreach (var used in Surface.UsedAreas)
        {
            foreach (var laid in Window.LaidAreas)
            {
                if (Window.ScissorTo(laid, Flipped(used)))
                {
                    Gpu.DrawFullScreen();
                }
            }
        }

        Gpu.ResetState();
    }

    /// <summary>An area of the surface, whose rows go down, in whole pixels of the window, whose rows go up.</summary>
    private static PixelArea Flipped(SkiaSharp.SKRect area)
    {
        var pixels = SkiaSharp.SKRectI.Ceiling(area, outwards: true);
        return PixelArea.Between(pixels.Left, Window.Height - pixels.Bottom, pixels.Right, Window.Height - pixels.Top);
    }

    public void Dispose() => Surface?.Dispose();
}
