using Silk.NET.OpenGL;

namespace Zuno.Engine.Video;

/// <summary>
/// The texture of a video. A frame goes to the GPU, which converts its colours, only if it is going to be drawn.
/// </summary>
internal sealed class VideoPicture : IDisposable
{
    private static readonly string[] PlaneNames = ["luma", "colours"];

    private static readonly ShaderProgram Conversion = new(ShaderProgram.FullScreenVertex, """
        in vec2 uv;
        out vec4 color;
        uniform sampler2D luma, colours;
        uniform vec4 weights;
        void main()
        {
            // The picture has the luma plane's size, so each pixel reads its own luma sample: unfiltered, as it costs a
            // software renderer a fraction of a filtered read, for the same value. The halved colour planes, which lie
            // side by side in one texture so that one filtered read gets both, fall between their samples.
            vec2 at = vec2(uv.x, 1.0 - uv.y);
            float y = (texelFetch(luma, ivec2(at * vec2(textureSize(luma, 0))), 0).r - 16.0 / 255.0) * (255.0 / 219.0);
            vec2 c = (texture(colours, at).rg - 128.0 / 255.0) * (255.0 / 224.0);
            color = vec4(y + weights.x * c.y, y - weights.y * c.x - weights.z * c.y, y + weights.w * c.x, 1.0);
        }
        """);

    private static readonly Vector4 Bt709 = new(1.5748f, 0.1873f, 0.4681f, 1.8556f);
    private static readonly Vector4 Bt601 = new(1.402f, 0.3441f, 0.7141f, 1.772f);

    private VideoFrame? waiting;
    private uint[]? planes;
    private byte[] pairs = [];
    private int generation;

    public RenderTexture? Texture { get; private set; }

    /// <summary>A frame has come that the texture does not show yet.</summary>
    public bool HasWaitingFrame => waiting is not null;

    public void Show(VideoFrame frame)
    {
        waiting?.Dispose();
        waiting = frame;
        Texture ??= new RenderTexture(frame.Format.Width, frame.Format.Height) { Name = "Video", IsOpaque = true };
    }

    public void Upload()
    {
        if (waiting is null)
        {
            return;
        }

        using var frame = waiting;
        waiting = null;
        Gpu.ResetState();
        Texture!.BindAsTarget();
        Conversion.Use();
        Conversion.Set("weights", frame.Format.IsBt709 ? Bt709 : Bt601);
        (planes, generation) = (planes ?? [.. PlaneNames.Select(_ => Gpu.Gl.GenTexture())], Gpu.Generation);
        var (width, height) = (frame.Format.Width, frame.Format.Height);
        var lumaBytes = width * height;
        UploadPlane(0, planes[0], (width, height), frame.Bytes[..lumaBytes], InternalFormat.R8, PixelFormat.Red);
        var halved = (width / 2) * (height / 2);
        UploadPlane(1, planes[1], (width / 2, height / 2), Interleaved(frame.Bytes.Slice(lumaBytes, 2 * halved)), InternalFormat.RG8, PixelFormat.RG);
        Gpu.DrawFullScreen();
    }

    /// <summary>The texture stays valid, since a material may go on showing the last picture. It frees itself.</summary>
    public void Dispose()
    {
        waiting?.Dispose();
        waiting = null;
        if (planes is { } names)
        {
            Gpu.Release(generation, gl => gl.DeleteTextures(names));
        }
    }

    /// <summary>The blue plane, then the red one, as one plane of pairs.</summary>
    private ReadOnlySpan<byte> Interleaved(ReadOnlySpan<byte> planes)
    {
        var half = planes.Length / 2;
        if (pairs.Length != planes.Length)
        {
            pairs = new byte[planes.Length];
        }

        var blue = planes[..half];
        var red = planes[half..];
        for (var index = 0; index < half; index++)
        {
            pairs[2 * index] = blue[index];
            pairs[(2 * index) + 1] = red[index];
        }

        return pairs;
    }

    private static void UploadPlane(int unit, uint name, (int Width, int Height) size, ReadOnlySpan<byte> bytes, InternalFormat kind, PixelFormat layout)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        var gl = Gpu.Gl;
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindSampler((uint)unit, 0);
        gl.BindTexture(Flat, name);
        gl.TexImage2D(Flat, 0, kind, (uint)size.Width, (uint)size.Height, 0, layout, PixelType.UnsignedByte, bytes);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        Conversion.Set(PlaneNames[unit], unit);
    }
}
