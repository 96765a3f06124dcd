/*
 * Builds each gradient once, as a Skia shader over a square of side 1, which Over stretches to the
 * rectangle being painted. One gradient can therefore serve rectangles of different sizes, and the
 * caller of Over can dispose of the shader it gets.
 */
using SkiaSharp;

namespace Zuno.Engine.UI;

/// <summary>Evenly spaced colours across a rectangle.</summary>
public sealed class Gradient
{
    private readonly SKShader inUnitSquare;

    private Gradient(SKShader inUnitSquare) => this.inUnitSquare = inUnitSquare;

    public static Gradient Horizontal(params Color[] leftToRight) => Linear(new SKPoint(1, 0), leftToRight);

    public static Gradient Vertical(params Color[] topToBottom) => Linear(new SKPoint(0, 1), topToBottom);

    public static Gradient Diagonal(params Color[] topLeftToBottomRight) => Linear(new SKPoint(1, 1), topLeftToBottomRight);

    /// <summary>From the centre to the ellipse that touches the rectangle's sides.</summary>
    public static Gradient Radial(params Color[] centerToRim) =>
        new(SKShader.CreateRadialGradient(new SKPoint(0.5f, 0.5f), 0.5f, ToSkia(centerToRim), SKShaderTileMode.Clamp));

    /// <summary>
    /// At 200 by 100, the radial circle of radius 0.5 becomes an ellipse that reaches 100 across
    /// and 50 down from the centre.
    /// </summary>
    internal SKShader Over(Vector2 size) => this.inUnitSquare.WithLocalMatrix(SKMatrix.CreateScale(size.X, size.Y));

    private static Gradient Linear(SKPoint end, Color[] colors) =>
        new(SKShader.CreateLinearGradient(default, end, ToSkia(colors), SKShaderTileMode.Clamp));

    private static SKColor[] ToSkia(Color[] colors) => [.. colors.Select(color => color.ToSkia())];
}
