using SkiaSharp;

namespace Zuno.Engine.UI;

/// <summary>A circle's outline, drawn clockwise from the top as far as its fill says, with round ends.</summary>
public sealed class Ring : Visual
{
    public float Thickness { get; set => Change(ref field, value); } = 3;

    internal override void ClipToFill(SKCanvas canvas, Vector2 size)
    {
        // The arc itself is shortened; a clip would cut its round ends off.
    }

    internal override void Paint(SKCanvas canvas, SKPaint paint, Vector2 size, float alpha)
    {
        var (center, radius) = (size / 2, (Math.Min(size.X, size.Y) - Thickness) / 2);
        (paint.Color, paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) =
            (Color.ToSkia(alpha), true, Thickness, SKStrokeCap.Round);
        var circle = new SKRect(center.X - radius, center.Y - radius, center.X + radius, center.Y + radius);
        canvas.DrawArc(circle, -90, 360 * Fill, useCenter: false, paint);
        paint.IsStroke = false;
    }
}
