/*
 * Converts colours, matrices and rectangles between the engine's types and Skia's, with a few
 * helpers for measuring and drawing boxes.
 */
using SkiaSharp;

namespace Zuno.Engine.UI;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color, float alpha = 1) =>
        (SKColor)new SKColorF(color.R, color.G, color.B, color.A * alpha);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the elements are passed
    /// transposed.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    public static SKRect ToBox(this Vector2 size) => new(0, 0, size.X, size.Y);

    public static Rect ToRect(this SKRect box) => new(box.Left, box.Top, box.Width, box.Height);

    /// <summary>The upright rectangle around a transformed one.</summary>
    public static SKRect Map(this Matrix3x2 matrix, SKRect box)
    {
        var center = Vector2.Transform(new Vector2(box.MidX, box.MidY), matrix);
        var (across, down) = (new Vector2(matrix.M11, matrix.M12) * box.Width, new Vector2(matrix.M21, matrix.M22) * box.Height);
        // Half the sum of the edge vectors, without signs, reaches the farthest corner: 10 by 20
        // turned by 90 degrees gives 10 across and 5 down.
        var reach = (Vector2.Abs(across) + Vector2.Abs(down)) / 2;
        return new SKRect(center.X - reach.X, center.Y - reach.Y, center.X + reach.X, center.Y + reach.Y);
    }

    public static bool HasArea(this SKRect box) => box.Width > 0 && box.Height > 0;

    /// <summary>Unlike Skia's own call, keeps a circle's ends round when the radius exceeds half a side.</summary>
    public static void DrawRounded(this SKCanvas canvas, SKRect box, float radius, SKPaint paint)
    {
        // The inner maximum keeps the upper limit from going below zero, where Clamp would throw.
        radius = Math.Clamp(radius, 0, Math.Max(0, Math.Min(box.Width, box.Height) / 2));
        canvas.DrawRoundRect(box, radius, radius, paint);
    }
}
