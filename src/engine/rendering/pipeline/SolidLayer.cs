using Silk.NET.OpenGL;

namespace Zuno.Engine.Rendering;

/// <summary>
/// A copy of the kept picture as it stands before the see-through surfaces blend over it: the solid surfaces and the sky.
/// Where only see-through surfaces changed, such as a turning beam of light, or only a solid surface's pictures under them,
/// the part is taken back from here and the see-through surfaces are blended over it once more: each of them blends once,
/// and the solid surfaces that lie there are not drawn again.
/// </summary>
internal sealed class SolidLayer : IDisposable
{
    private readonly RenderTexture picture;

    public SolidLayer((int Width, int Height) size)
    {
        picture = new RenderTexture(size.Width, size.Height);
    }

    private static GL Gl => Gpu.Gl;

    /// <summary>Makes it ready to copy into, before anything is drawn: making its target clears it, and the state with it.</summary>
    public void Prepare() => _ = picture.Framebuffer;

    /// <summary>Copies a part of the picture being drawn, as its solid surfaces and sky left it, into the layer.</summary>
    public void Keep(PixelArea area)
    {
        var drawing = Drawing;
        Copy(drawing, picture.Framebuffer, area);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawing);
    }

    /// <summary>Puts the layer's pixels back in a part of the picture being drawn, with none of the see-through surfaces.</summary>
    public void Restore(PixelArea area)
    {
        var drawing = Drawing;
        Copy(picture.Framebuffer, drawing, area);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawing);
    }

    public void Dispose() => picture.Dispose();

    private static uint Drawing => (uint)Gl.GetInteger(GLEnum.DrawFramebufferBinding);

    private static void Copy(uint from, uint to, PixelArea area)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        Gl.BlitFramebuffer(
            area.X, area.Y, area.Right, area.Top, area.X, area.Y, area.Right, area.Top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
