/*
 * Wraps an SKCanvas for painting pictures and textures. Picture makes a bitmap and hands a new
 * brush to the caller's delegate; Texture turns the result into a PNG texture. Most drawing
 * methods get their settings from Paint, which applies the opacity and blur set by Soft, but Fill
 * and Fade ignore both. Copies made by Soft share the canvas and its transform.
 */
using SkiaSharp;
using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>Paints shapes in colours written as 0xRRGGBB, in whatever units the canvas is set to.</summary>
internal sealed record Brush(SKCanvas Canvas)
{
    /// <summary>
    /// Soft replaces this value and does not multiply it, so Soft(0.5f).Soft(0.5f) is still 0.5.
    /// </summary>
    private float Opacity { get; init; } = 1;

    private float Softness { get; init; }

    /// <summary>
    /// SKColor reads the top byte as alpha, so it is set to 255 to make the colour opaque.
    /// </summary>
    public static SKColor ColourOf(uint rgb) => new(0xFF000000 | rgb);

    public static uint Mix(uint from, uint to, float share)
    {
        // Shifts bind before the mask, which isolates one channel. Halfway from 0x000000 to
        // 0xFF0000 is 127.5, rounded to 128, giving 0x800000. Keep share within 0 to 1, or a
        // channel can spill into its neighbours.
        uint Channel(int shift) => (uint)MathF.Round(float.Lerp(from >> shift & 255, to >> shift & 255, share)) << shift;
        return Channel(16) | Channel(8) | Channel(0);
    }

    public static Texture Texture(string name, int width, int height, Action<Brush> paint, bool repeats = false)
    {
        using var bitmap = Picture(width, height, paint);
        // The qualifier is needed because the method named Texture hides the type here.
        return Modelling.Texture.Png(name, bitmap) with { Repeats = repeats };
    }

    /// <summary>
    /// The caller owns the returned bitmap and must dispose it.
    /// </summary>
    public static SKBitmap Picture(int width, int height, Action<Brush> paint)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        paint(new Brush(canvas));
        return bitmap;
    }

    /// <summary>The same brush, thinned and with blurred edges.</summary>
    public Brush Soft(float opacity, float blur = 0) => this with { Opacity = opacity, Softness = blur };

    /// <summary>Paints once as given and once mirrored about x = 0.</summary>
    public void BothSides(Action paint)
    {
        paint();
        // A box from x = 3 to 5 lands again at -5 to -3; Restore then removes the flip for later
        // drawing.
        Canvas.Save();
        Canvas.Scale(-1, 1);
        paint();
        Canvas.Restore();
    }

    public void Fill(uint colour) => Canvas.DrawColor(ColourOf(colour));

    public void Box(uint colour, float left, float top, float right, float bottom, float corner = 0)
    {
        using var paint = Paint(colour);
        // Standardized swaps reversed edges, so opposite corners may come in either order.
        Canvas.DrawRoundRect(new SKRect(left, top, right, bottom).Standardized, corner, corner, paint);
    }

    /// <summary>A stripe across the whole canvas.</summary>
    public void Band(uint colour, float from, float to) =>
        Box(colour, Canvas.LocalClipBounds.Left - 9, from, Canvas.LocalClipBounds.Right + 9, to);

    public void Oval(uint colour, float x, float y, float radiusX, float radiusY)
    {
        using var paint = Paint(colour);
        Canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public void Dot(uint colour, float x, float y, float radius) => Oval(colour, x, y, radius, radius);

    /// <summary>Fills an SVG path.</summary>
    public void Shape(uint colour, string outline) => Draw(colour, outline, 0);

    /// <summary>Strokes an SVG path.</summary>
    public void Line(uint colour, float width, string path) => Draw(colour, path, width);

    public void Star(uint colour, float x, float y, float radius, int points = 5)
    {
        // Five points give eleven corners 36 degrees apart, the last repeating the first. Even
        // ones lie at the full radius, odd ones at 0.42 of it.
        var corners = Ease.Range(0, 360, points * 2)
            .Select((angle, i) => Ease.Squircle(angle, 1) * radius * (i % 2 == 0 ? 1 : 0.42f));
        Shape(colour, "M" + string.Join(" L", corners.Select(corner => $"{x + corner.X:F3} {y + corner.Y:F3}")));
    }

    /// <summary>Fills the canvas with colours that run from one height to another.</summary>
    public void Fade(float from, float to, params uint[] colours)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, from), new(0, to), [.. colours.Select(ColourOf)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        Canvas.DrawPaint(paint);
    }

    private void Draw(uint colour, string svg, float strokeWidth)
    {
        using var paint = Paint(colour);
        using var path = SKPath.ParseSvgPathData(svg);
        // A width of 0 means fill, which lets Shape and Line share this method.
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        Canvas.DrawPath(path, paint);
    }

    private SKPaint Paint(uint colour) => new()
    {
        Color = ColourOf(colour).WithAlpha((byte)(Opacity * 255)),
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        MaskFilter = Softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Softness) : null,
    };
}
