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
        foreach (var canvas in UiCanvas.Running)
        {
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
        foreach (var canvas in UiCanvas.Running)
        {
            if (canvas.Mode == CanvasMode.Overlay)
            {
                drawing.AddRange(canvas.Drawing);
            }
        }

        if (drawing.Count == 0)
        {
            return;
        }

        Surface = UiSurface.Resized(Surface, Window.Width, Window.Height);
        Surface.Show(drawing);

        var (gl, area) = (Gpu.Gl, SkiaSharp.SKRectI.Ceiling(Surface.UsedArea, outwards: true));
        Gpu.ResetState();
        Window.Bind();
        var (bottom, top) = (Window.Height - area.Bottom, Window.Height - area.Top);
        if (Surface.IsOpaque)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Surface.Texture.Framebuffer);
            gl.BlitFramebuffer(
                area.Left, bottom, area.Right, top, area.Left, bottom, area.Right, top,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            return;
        }

        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.Left, bottom, (uint)area.Width, (uint)area.Height);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        program.Use();
        program.Set("surface", Surface.Texture, unit: 0);
        Gpu.DrawFullScreen();
        Gpu.ResetState();
    }

    public void Dispose() => Surface?.Dispose();
}
