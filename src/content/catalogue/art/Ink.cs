/*
 * Describes how to paint without holding any Skia object. A gradient is kept as a function, so
 * each ToPaint call makes its own shader and an ink can be copied and reused freely.
 */
using SkiaSharp;

namespace Zuno.Content.Catalogue;

/// <summary>A flat colour or a gradient to draw with.</summary>
internal readonly record struct Ink(SKColor Colour, Func<SKShader>? Gradient = null, SKBlendMode Blend = SKBlendMode.SrcOver)
{
    /// <summary>The same ink as light, which brightens whatever it falls on.</summary>
    public Ink AsLight => this with { Blend = SKBlendMode.Screen };

    public static implicit operator Ink(SKColor colour) => new(colour);

    /// <summary>
    /// The shader supplies the colours; black matters only for its full alpha, which would
    /// otherwise thin the gradient. Clamp continues the end colours beyond both points.
    /// </summary>
    public static Ink Linear(Vector2 from, Vector2 to, params SKColor[] colours) =>
        new(SKColors.Black, () => SKShader.CreateLinearGradient(from, to, colours, SKShaderTileMode.Clamp));

    public static Ink Vertical(float top, float bottom, params SKColor[] colours) => Linear(new(0, top), new(0, bottom), colours);

    public static Ink Radial(Vector2 centre, float radius, params SKColor[] colours) =>
        new(SKColors.Black, () => SKShader.CreateRadialGradient(centre, radius, colours, SKShaderTileMode.Clamp));

    /// <param name="lineWidth">0 fills the shape.</param>
    public SKPaint ToPaint(float lineWidth = 0)
    {
        // The paint keeps its own reference to the native shader, so this wrapper can be disposed
        // on return. The caller disposes the paint.
        using var shader = Gradient?.Invoke();
        return new SKPaint
        {
            IsAntialias = true,
            Color = Colour,
            Shader = shader,
            BlendMode = Blend,
            IsStroke = lineWidth > 0,
            StrokeWidth = lineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }
}
