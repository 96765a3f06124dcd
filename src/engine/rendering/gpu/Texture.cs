using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zuno.Engine.Rendering;

/// <summary>
/// A picture, as premultiplied sRGB, that materials and UI images show. It may be made on any thread and goes to the GPU
/// when it is first drawn. Disposing is optional: a texture that nothing refers to frees itself.
/// </summary>
/// <remarks>
/// Once on the GPU, the picture keeps no copy of its pixels in memory: a reader gets them back from the GPU, on the frame
/// loop, and the picture keeps them from then on. When the GPU stops, the pictures that it alone holds are read back, so
/// that the next one can be given them again.
/// </remarks>
public partial class Texture : IDisposable
{
    /// <summary>The pictures whose pixels only the current engine's GPU holds.</summary>
    private static ConditionalWeakTable<Texture, object?> OnlyOnGpu => EngineState.Now.Part<Held>().OnlyOnGpu;

    /// <summary>
    /// Pictures that can be decoded again, and hold their pixels although nothing has drawn them yet: each engine sweeps
    /// its own, by its own clock.
    /// </summary>
    private static ConditionalWeakTable<Texture, object?> Undrawn => EngineState.Now.Part<Held>().Undrawn;

    private readonly bool hasMipmaps;
    private byte[]? pixels;
    private SKImage? skiaImage;
    private uint handle;
    private int generation;

    /// <summary>The array came from <see cref="PixelBuffers"/>, and may go back there once nobody reads it.</summary>
    private bool ownsPixels;

    /// <summary>Someone was given the array or asked for the pixels: they are kept.</summary>
    private bool keepsPixels;

    /// <summary>Decodes the picture again, from where it came, for a picture that let its pixels go.</summary>
    private Func<Texture>? source;

    /// <summary>The frame on which the picture became able to let its pixels go.</summary>
    private int restorableSince;

    private protected Texture(int width, int height, byte[]? pixels)
    {
        (Width, Height) = (width, height);
        this.pixels = pixels;
        hasMipmaps = pixels is not null;
    }

    ~Texture() => ReleaseGpu();

    public string Name { get; set; } = "";

    public int Width { get; }

    public int Height { get; }

    public float Aspect => (float)Width / Height;

    /// <summary>True when no pixel is known to be see-through.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Changes whenever the content does, so that whoever shows it knows when to draw again.</summary>
    public int Version { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>True when row 0 is the bottom of the picture, as in everything that GL drew.</summary>
    internal virtual bool IsBottomUp => false;

    /// <summary>The GL texture. The first read uploads it, which changes the binding of the active unit.</summary>
    internal uint Handle
    {
        get
        {
            if (generation != Gpu.Generation)
            {
                Upload();
            }

            return handle;
        }
    }

    /// <summary>The same GL texture, for Skia to draw. Main thread only.</summary>
    internal SKImage SkiaImage
    {
        get
        {
            if (skiaImage is null || generation != Gpu.Generation)
            {
                var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, Handle, (uint)InternalFormat.Rgba8);
                using var backend = new GRBackendTexture(Width, Height, HasMipmaps, info);
                var origin = IsBottomUp ? GRSurfaceOrigin.BottomLeft : GRSurfaceOrigin.TopLeft;
                var alpha = IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
                skiaImage = SKImage.FromTexture(Gpu.Skia, backend, origin, SKColorType.Rgba8888, alpha);
                Gpu.Skia.ResetContext();
            }

            return skiaImage;
        }
    }

    internal virtual bool HasMipmaps => hasMipmaps;

    /// <summary>Whether memory holds a copy of the pixels, besides the GPU.</summary>
    public bool HoldsPixels => pixels is not null;

    /// <summary>Premultiplied RGBA bytes, the top row first. The array is kept until the picture goes to the GPU.</summary>
    public static Texture FromPixels(int width, int height, byte[] rgba) =>
        rgba.Length == width * height * 4 ? new Texture(width, height, rgba) : throw new ArgumentException("The size does not match.");

    public static Texture FromColor(Color color)
    {
        var bytes = (new Vector4(color.R, color.G, color.B, 1) * color.A * 255) + new Vector4(0.5f);
        return FromPixels(1, 1, [(byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W]);
    }

    /// <summary>The colour at a pixel, counted from the top left.</summary>
    public Color PixelAt(int x, int y)
    {
        var pixel = ReadPixels().AsSpan(((y * Width) + x) * 4, 4);
        float alpha = Math.Max(pixel[3], (byte)1);
        return new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, pixel[3] / 255f);
    }

    /// <summary>
    /// Premultiplied RGBA bytes, the top row first. Do not change them. Once the picture is on the GPU, only the frame loop
    /// may read it.
    /// </summary>
    public virtual byte[] ReadPixels()
    {
        if (pixels is null && source is not null && !IsDisposed)
        {
            pixels = DecodeAgain();
        }

        if (pixels is null && handle != 0 && generation == Gpu.Generation && !IsDisposed)
        {
            pixels = ReadFromGpu();
            ownsPixels = false;
            OnlyOnGpu.Remove(this);
        }

        keepsPixels = true;
        return pixels ?? new byte[Width * Height * 4];
    }

    /// <summary>
    /// Lets the picture give its pixels back while nothing draws it, and decode them again with <paramref name="decodeAgain"/>
    /// when something does: for a picture that a list holds in case it is shown, which may never be.
    /// </summary>
    /// <param name="decodeAgain">Makes the same picture at the same size again, from a file that stays.</param>
    public Texture DecodedAgainWhenShown(Func<Texture> decodeAgain)
    {
        (source, restorableSince) = (decodeAgain, Clock.Frame);
        Undrawn.AddOrUpdate(this, null);
        return this;
    }

    /// <summary>On the frame loop: the pictures that nothing has drawn for so many frames give their pixels back.</summary>
    internal static void ReleaseUndrawn(int frames)
    {
        foreach (var (texture, _) in Undrawn)
        {
            if (texture.handle != 0 || texture.keepsPixels || texture.pixels is null)
            {
                Undrawn.Remove(texture);
            }
            else if (Clock.Frame - texture.restorableSince >= frames)
            {
                texture.RecyclePixels();
                Undrawn.Remove(texture);
            }
        }
    }

    public void Dispose()
    {
        IsDisposed = true;
        OnlyOnGpu.Remove(this);
        Undrawn.Remove(this);
        RecyclePixels();
        ReleaseGpu();
        MarkChanged();
    }

    /// <summary>On the GPU's thread, before it stops: what it alone holds comes back into memory, for the next one.</summary>
    internal static void KeepAllFromGpu()
    {
        foreach (var (texture, _) in OnlyOnGpu)
        {
            if (texture is { pixels: null, IsDisposed: false, handle: not 0 } && texture.generation == Gpu.Generation)
            {
                texture.pixels = texture.ReadFromGpu();
                texture.ownsPixels = true;
            }
        }

        OnlyOnGpu.Clear();
    }

    /// <summary>One engine's tables of pictures.</summary>
    private sealed class Held
    {
        public ConditionalWeakTable<Texture, object?> OnlyOnGpu { get; } = new();

        public ConditionalWeakTable<Texture, object?> Undrawn { get; } = new();
    }

    /// <summary>The pixels for a reader inside this class, who neither keeps nor changes them.</summary>
    private byte[] ReadPixelsInPlace() => pixels ?? ReadPixels();

    /// <summary>A picture made here from an array that nobody else holds.</summary>
    private protected static Texture Owning(int width, int height, byte[] rgba, bool isOpaque) =>
        new(width, height, rgba) { ownsPixels = true, IsOpaque = isOpaque };

    /// <summary>For a picture that was only a step on the way: its array goes back for the next one.</summary>
    private protected void RecyclePixels()
    {
        if (pixels is { } array && ownsPixels && !keepsPixels)
        {
            PixelBuffers.Return(array);
        }

        pixels = null;
    }

    internal static unsafe Texture FromFramebuffer(uint framebuffer, int width, int height, bool isOpaque)
    {
        var bottomUp = PixelBuffers.Rent(width * height * 4);
        Gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        Gpu.Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        Gpu.Gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        Gpu.Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        var topDown = PixelBuffers.Rent(bottomUp.Length);
        var stride = width * 4;
        for (var row = 0; row < height; row++)
        {
            Array.Copy(bottomUp, row * stride, topDown, (height - 1 - row) * stride, stride);
        }

        PixelBuffers.Return(bottomUp);
        for (var alpha = 3; isOpaque && alpha < topDown.Length; alpha += 4)
        {
            topDown[alpha] = 255;
        }

        return Owning(width, height, topDown, isOpaque);
    }

    /// <summary>Binds the texture with its own filtering: trilinear and clamped. Bind a sampler afterwards for any other.</summary>
    /// <param name="shownShare">How large the picture is shown, as a share of its size, for a picture that is drawn into.</param>
    internal void Bind(int unit, float shownShare = float.PositiveInfinity)
    {
        // A camera's picture on a surface of the scene is on show, as one on a canvas is.
        (this as RenderTexture)?.MarkWanted(shownShare);
        Gpu.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gpu.Gl.BindTexture(TextureTarget.Texture2D, Handle);
        Gpu.Gl.BindSampler((uint)unit, 0);
    }

    internal void MarkChanged() => Version++;

    private protected virtual void ReleaseGpu()
    {
        var (name, image) = (handle, skiaImage);
        if (name != 0)
        {
            Gpu.Release(generation, gl =>
            {
                image?.Dispose();
                gl.DeleteTexture(name);
            });
        }

        (handle, skiaImage, generation) = (0, null, 0);
    }

    private unsafe void Upload()
    {
        var gl = Gpu.Gl;
        (handle, skiaImage, generation) = (gl.GenTexture(), null, Gpu.Generation);
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        if (pixels is null && source is not null && !IsDisposed)
        {
            pixels = DecodeAgain();
        }

        fixed (byte* data = pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        if (HasMipmaps && pixels is not null)
        {
            UploadSmallerLevels(gl, pixels, Width, Height);
        }
        else if (HasMipmaps)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }

        var shrinking = HasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);

        // The driver has its own copy now, and nothing reads this one unless asked. One that can be decoded again need not
        // come back from the GPU when it stops.
        if (pixels is not null && !keepsPixels)
        {
            RecyclePixels();
            if (source is null)
            {
                OnlyOnGpu.AddOrUpdate(this, null);
            }
        }
    }

    /// <summary>The pixels from the picture's source; a source that fails gives a see-through picture of the same size.</summary>
    private byte[] DecodeAgain()
    {
        try
        {
            var again = source!();
            if ((again.Width, again.Height) == (Width, Height) && again.pixels is { } decoded)
            {
                ownsPixels = again.ownsPixels;
                again.pixels = null;
                return decoded;
            }

            Log.Warning($"[Texture] '{Name}' came back at {again.Width}×{again.Height} rather than {Width}×{Height}.");
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Texture] '{Name}' could not be decoded again: {failure.Message}");
        }

        ownsPixels = false;
        return new byte[Width * Height * 4];
    }

    /// <summary>The pixels of level 0, as they were given, from the GPU.</summary>
    private unsafe byte[] ReadFromGpu()
    {
        if (!Gpu.IsCurrentThread)
        {
            throw new InvalidOperationException($"The picture '{Name}' is on the GPU, and only the frame loop may read it.");
        }

        var gl = Gpu.Gl;
        var rgba = new byte[Width * Height * 4];
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        fixed (byte* data = rgba)
        {
            gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        return rgba;
    }
}
