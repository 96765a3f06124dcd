using SkiaSharp;

namespace Zuno.Content.Catalogue;

/// <summary>A picture file that is yet to be drawn.</summary>
/// <param name="Path">Below the pack's folder. The extension chooses between JPEG and PNG.</param>
internal sealed record Picture(string Path, int Width, int Height, Mood Mood, Action<Sketch> Draw)
{
    /// <summary>Pictures with one seed show the same scene. By default it follows from the path.</summary>
    public int Seed { get; init; } = StableHash.Number(Path);

    public ContentJob Job => new(Path, Width * Height / 1e7, Write);

    private void Write(string folder)
    {
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(new Sketch(canvas, Width, Height, Palette.Of(Mood), Seed));

        var file = new FileInfo(System.IO.Path.Combine(folder, Path));
        file.Directory!.Create();
        using var pixels = bitmap.PeekPixels();
        using var data = file.Extension == ".png"
            ? pixels.Encode(SKPngEncoderOptions.Default)!
            : pixels.Encode(new SKJpegEncoderOptions(90, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore))!;
        File.WriteAllBytes(file.FullName, data.AsSpan());
    }
}
