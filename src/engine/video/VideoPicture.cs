using Silk.NET.OpenGL;

namespace Zuno.Engine.Video;

/// <summary>
/// The texture of a video. A frame goes to the GPU, which converts its colours, only if it is going to be drawn.
/// </summary>
internal sealed class VideoPicture : IDisposable
{
    private static readonly string[] PlaneNames = ["luma", "colours"];

    /// <summary>
    /// A picture shown smaller than half its size is converted at half of it, or at a quarter, and never smaller: each luma
    /// sample then still counts, through filtered reads that average them exactly, and the screen samples what it shows
    /// from a picture no smaller than that.
    /// </summary>
    public const int MostHalvings = 2;

    /// <summary>One program for each level of detail, since a branch would cost a software renderer both ways.</summary>
    private static readonly ShaderProgram[] Conversions =
    [
        // The picture has the luma plane's size, so each pixel reads its own luma sample: unfiltered, as it costs a software
        // renderer a fraction of a filtered read, for the same value.
        ConversionOf("texelFetch(luma, ivec2(at * vec2(textureSize(luma, 0))), 0).r"),

        // Each pixel's middle lies between four luma samples, which one filtered read averages, and on its own colour
        // sample, read unfiltered.
        ConversionOf("texture(luma, at).r", "texelFetch(colours, ivec2(at * vec2(textureSize(colours, 0))), 0).rg"),

        // Each pixel covers four by four luma samples: four filtered reads, each between four of them, average all.
        ConversionOf("""
            dot(vec4(
                texture(luma, at + vec2(-1.0, -1.0) / vec2(textureSize(luma, 0))).r,
                texture(luma, at + vec2(1.0, -1.0) / vec2(textureSize(luma, 0))).r,
                texture(luma, at + vec2(-1.0, 1.0) / vec2(textureSize(luma, 0))).r,
                texture(luma, at + vec2(1.0, 1.0) / vec2(textureSize(luma, 0))).r), vec4(0.25))
            """),
    ];

    private static readonly Vector4 Bt709 = new(1.5748f, 0.1873f, 0.4681f, 1.8556f);
    private static readonly Vector4 Bt601 = new(1.402f, 0.3441f, 0.7141f, 1.772f);

    private VideoFrame? waiting;
    private uint[]? planes;
    private byte[] pairs = [];
    private int generation;

    /// <summary>The size and standard of the frame that the planes hold, once one came.</summary>
    private FrameFormat? held;

    public RenderTexture? Texture { get; private set; }

    /// <summary>
    /// A frame has come that the texture does not show yet, or the texture is now shown larger than the level that holds
    /// the last one, which is converted again.
    /// </summary>
    public bool HasWaitingFrame => waiting is not null || IsShownTooSmall;

    private bool IsShownTooSmall => Texture is { } texture && held is not null && generation == Gpu.Generation
        && LevelFor(texture) < texture.ShownLevel;

    /// <summary>
    /// The smallest level of detail that is no smaller than the largest size at which the texture was last shown. Whole
    /// while that is not known: a canvas, the sky, another camera or a reader shows it at a size of its own.
    /// </summary>
    public static int LevelFor(RenderTexture texture)
    {
        var share = texture.LargestShownShare;
        var level = 0;
        while (level < MostHalvings && share > 0 && share <= 1f / (2 << level) && texture.SizeOf(level + 1) is { Width: >= 2, Height: >= 2 })
        {
            level++;
        }

        return share > 0 ? level : 0;
    }

    public void Show(VideoFrame frame)
    {
        waiting?.Dispose();
        waiting = frame;
        Texture ??= new RenderTexture(frame.Format.Width, frame.Format.Height) { Name = "Video", IsOpaque = true, WholeAgain = ConvertWhole };
    }

    public void Upload()
    {
        if (Texture is not { } texture || (waiting is null && !IsShownTooSmall))
        {
            return;
        }

        if (waiting is { } frame)
        {
            waiting = null;
            using (frame)
            {
                UploadPlanes(frame);
            }
        }

        Convert(LevelFor(texture));
    }

    /// <summary>The texture stays valid, since a material may go on showing the last picture. It frees itself.</summary>
    public void Dispose()
    {
        waiting?.Dispose();
        waiting = null;

        // What goes on showing the last picture may be shown larger, or read, once the planes are gone.
        if (Texture is { ShownLevel: not 0 } && Gpu.IsCurrentThread)
        {
            ConvertWhole();
        }

        held = null;
        Texture?.WholeAgain = null;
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

    private static ShaderProgram ConversionOf(string lumaRead, string coloursRead = "texture(colours, at).rg") => new(ShaderProgram.FullScreenVertex, $$"""
        in vec2 uv;
        out vec4 color;
        uniform sampler2D luma, colours;
        uniform vec4 weights;
        void main()
        {
            // The halved colour planes, which lie side by side in one texture so that one read gets both, fall between
            // their samples at the whole size, on one at half of it, and between four at a quarter.
            vec2 at = vec2(uv.x, 1.0 - uv.y);
            float y = ({{lumaRead}} - 16.0 / 255.0) * (255.0 / 219.0);
            vec2 c = ({{coloursRead}} - 128.0 / 255.0) * (255.0 / 224.0);
            color = vec4(y + weights.x * c.y, y - weights.y * c.x - weights.z * c.y, y + weights.w * c.x, 1.0);
        }
        """);

    /// <summary>For a reader of the texture, who wants all of it.</summary>
    private void ConvertWhole()
    {
        if (held is not null && generation == Gpu.Generation)
        {
            Convert(level: 0);
        }
    }

    private void Convert(int level)
    {
        var format = held!.Value;
        Gpu.ResetState();
        Texture!.BindAsTarget(level);
        var conversion = Conversions[level];
        conversion.Use();
        conversion.Set("weights", format.IsBt709 ? Bt709 : Bt601);
        for (var unit = 0; unit < planes!.Length; unit++)
        {
            var gl = Gpu.Gl;
            gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gl.BindSampler((uint)unit, 0);
            gl.BindTexture(TextureTarget.Texture2D, planes[unit]);
            conversion.Set(PlaneNames[unit], unit);
        }

        Gpu.DrawFullScreen();
    }

    private void UploadPlanes(VideoFrame frame)
    {
        Gpu.ResetState();
        var isNew = planes is null || generation != Gpu.Generation;
        (planes, generation) = (isNew ? [.. PlaneNames.Select(_ => Gpu.Gl.GenTexture())] : planes!, Gpu.Generation);

        // Planes of the size that they had are written over: a new texture would be allocated again for every frame.
        var isSameSize = !isNew && held is { } last && (last.Width, last.Height) == (frame.Format.Width, frame.Format.Height);
        var (width, height) = (frame.Format.Width, frame.Format.Height);
        var lumaBytes = width * height;
        UploadPlane(planes[0], (width, height), frame.Bytes[..lumaBytes], InternalFormat.R8, PixelFormat.Red, isSameSize);
        var halved = (width / 2) * (height / 2);
        var colours = Interleaved(frame.Bytes.Slice(lumaBytes, 2 * halved));
        UploadPlane(planes[1], (width / 2, height / 2), colours, InternalFormat.RG8, PixelFormat.RG, isSameSize);
        held = frame.Format;
    }

    private static void UploadPlane(
        uint name, (int Width, int Height) size, ReadOnlySpan<byte> bytes, InternalFormat kind, PixelFormat layout, bool isSameSize)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        var gl = Gpu.Gl;
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(Flat, name);
        if (isSameSize)
        {
            gl.TexSubImage2D(Flat, 0, 0, 0, (uint)size.Width, (uint)size.Height, layout, PixelType.UnsignedByte, bytes);
            return;
        }

        gl.TexImage2D(Flat, 0, kind, (uint)size.Width, (uint)size.Height, 0, layout, PixelType.UnsignedByte, bytes);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }
}
