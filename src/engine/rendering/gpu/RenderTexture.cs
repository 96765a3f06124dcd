using Silk.NET.OpenGL;

namespace Zuno.Engine.Rendering;

/// <summary>A texture that the GPU draws into: a camera's view, a canvas, a video frame.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, pixels: null)
{
    private uint framebuffer;
    private int generation;
    private bool hasMipmaps;
    private int attachedLevel;
    private float largestShown;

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

    /// <summary>
    /// The largest share of its size, across or down, at which the last frame that wanted the picture showed it: 0.25 where the
    /// window showed it at a quarter of its width at most. Infinite where anything showed it whose size on screen is not known,
    /// such as a canvas, the sky or another camera, or read it; 0 while nothing ever did.
    /// </summary>
    internal float LargestShownShare => LastWantedFrame == int.MinValue ? 0 : largestShown;

    /// <summary>
    /// The level of detail that holds the picture, which drawing into it fills and readers sample: 0 for the whole size, 1 for
    /// half of it across and down, and so on. A picture drawn at a small size costs a quarter of the pixels for each level.
    /// </summary>
    internal int ShownLevel { get; private set; }

    /// <summary>Makes level 0 hold the picture again, for a reader who wants all of it, while a smaller level holds it.</summary>
    internal Action? WholeAgain { get; set; }

    /// <summary>A copy of what it holds now.</summary>
    public Texture Snapshot()
    {
        MarkWanted();
        if (ShownLevel != 0 && Gpu.IsAvailable)
        {
            WholeAgain?.Invoke();
        }

        return Gpu.IsAvailable ? FromFramebuffer(Framebuffer, Width, Height, IsOpaque) : FromPixels(Width, Height, base.ReadPixels());
    }

    /// <param name="shownShare">
    /// The share of its size at which the window's view shows it, when that is known: what shows it at a size of its own
    /// leaves this out, and so wants it whole.
    /// </param>
    internal void MarkWanted(float shownShare = float.PositiveInfinity)
    {
        if (LastWantedFrame != Clock.Frame)
        {
            largestShown = 0;
        }

        LastWantedFrame = Clock.Frame;
        largestShown = Math.Max(largestShown, shownShare);
    }

    public override byte[] ReadPixels() => Snapshot().ReadPixels();

    /// <summary>Makes the whole texture the target of drawing, and counts that as a change.</summary>
    internal void BindAsTarget() => BindAsTarget(level: 0);

    /// <summary>
    /// Makes a level of detail the target of drawing, and the only one that readers sample from then on; counts that as a
    /// change. The picture keeps its size: a reader samples the level over the same span.
    /// </summary>
    internal unsafe void BindAsTarget(int level)
    {
        var gl = Gpu.Gl;
        var target = Framebuffer;
        var (width, height) = SizeOf(level);
        if (level != attachedLevel)
        {
            // Not through Bind, which would count as showing it.
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, Handle);
            if (level != 0)
            {
                // Its pixels are all drawn next.
                gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            }

            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBaseLevel, level);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, level);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Handle, level);
            attachedLevel = level;
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        ShownLevel = level;
        MarkChanged();
    }

    /// <summary>The size of a level of detail, as the GPU counts it.</summary>
    internal (int Width, int Height) SizeOf(int level) => (Math.Max(1, Width >> level), Math.Max(1, Height >> level));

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

        (framebuffer, generation, attachedLevel, ShownLevel) = (0, 0, 0, 0);
        base.ReleaseGpu();
    }

    private void Create()
    {
        var gl = Gpu.Gl;
        (framebuffer, generation, attachedLevel, ShownLevel) = (gl.GenFramebuffer(), Gpu.Generation, 0, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Handle, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
