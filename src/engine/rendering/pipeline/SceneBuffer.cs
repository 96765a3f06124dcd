/*
 * Wraps the drawing of a scene between Begin and End, with depth in a renderbuffer of its own.
 * Without multisampling, Begin attaches the target's texture and the scene is drawn straight into
 * it. With multisampling, colour gathers in a second renderbuffer, and the target receives it only
 * when End resolves the samples.
 */
using Silk.NET.OpenGL;

namespace Zuno.Engine.Rendering;

/// <summary>The depth, and the samples if there are several, with which a scene is drawn into a texture of one size.</summary>
internal sealed class SceneBuffer : IDisposable
{
    private const uint Samples = 4;

    private readonly Format format;
    private readonly uint framebuffer;
    private readonly uint depth;
    private readonly uint colorSamples;

    public SceneBuffer(Format format)
    {
        // Set before Attach is called, which reads the size and the sample count from it.
        this.format = format;
        framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        colorSamples = format.IsMultisampled ? Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8) : 0;
    }

    private static GL Gl => Gpu.Gl;

    public void Begin(RenderTexture target)
    {
        // A texture is cleared when it is first bound, which must not happen after the drawing.
        target.BindAsTarget();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (!format.IsMultisampled)
        {
            // Attached at each Begin, as the target may be another texture than last time.
            Gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, target.Handle, 0);
        }
    }

    public void End(RenderTexture target)
    {
        target.BindAsTarget();
        if (format.IsMultisampled)
        {
            var (width, height, _) = format;
            // Only the read binding moves, so the blit runs from the samples into the target bound
            // above.
            Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
            Gl.BlitFramebuffer(
                0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(framebuffer);
        // Zero without multisampling, which GL silently ignores.
        Gl.DeleteRenderbuffer(colorSamples);
        Gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat content)
    {
        var storage = Gl.GenRenderbuffer();
        // Zero samples gives ordinary storage, so one call serves both cases. Colour and depth get
        // the same count, without which the framebuffer would be incomplete.
        var samples = format.IsMultisampled ? Samples : 0;
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        Gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples, content, (uint)format.Width, (uint)format.Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, storage);
        return storage;
    }

    public readonly record struct Format(int Width, int Height, bool IsMultisampled);
}
