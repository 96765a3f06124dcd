using Silk.NET.OpenGL;

namespace Zuno.Engine.Rendering;

/// <summary>A texture that the GPU draws into: a camera's view, a canvas, a video frame.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, pixels: null)
{
    private uint framebuffer;
    private int generation;
    private bool hasMipmaps;

    internal override bool IsBottomUp => true;

    internal override bool HasMipmaps => hasMipmaps;

    internal uint Framebuffer
    {
        get
        {
            if (generation != Gpu.Generation)
            {
                Create();
            }

            return framebuffer;
        }
    }

    /// <summary>The last frame on which a canvas showed the picture or someone read it; a camera drawing into it rests after.</summary>
    internal int LastWantedFrame { get; private set; } = int.MinValue;

    /// <summary>A copy of what it holds now.</summary>
    public Texture Snapshot()
    {
        MarkWanted();
        return Gpu.IsAvailable ? FromFramebuffer(Framebuffer, Width, Height, IsOpaque) : FromPixels(Width, Height, base.ReadPixels());
    }

    internal void MarkWanted() => LastWantedFrame = Clock.Frame;

    public override byte[] ReadPixels() => Snapshot().ReadPixels();

    /// <summary>Makes the whole texture the target of drawing, and counts that as a change.</summary>
    internal void BindAsTarget()
    {
        Gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Gpu.Gl.Viewport(0, 0, (uint)Width, (uint)Height);
        MarkChanged();
    }

    /// <summary>Keeps it from shimmering in the distance. Once called, it must be called after every change.</summary>
    internal void UpdateMipmaps()
    {
        Bind(unit: 0);
        Gpu.Gl.GenerateMipmap(TextureTarget.Texture2D);
        hasMipmaps = true;
    }

    private protected override void ReleaseGpu()
    {
        var name = framebuffer;
        if (name != 0)
        {
            Gpu.Release(generation, gl => gl.DeleteFramebuffer(name));
        }

        (framebuffer, generation) = (0, 0);
        base.ReleaseGpu();
    }

    private void Create()
    {
        var gl = Gpu.Gl;
        (framebuffer, generation) = (gl.GenFramebuffer(), Gpu.Generation);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Handle, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
