using SkiaSharp;

namespace Zuno.Engine.UI;

/// <summary>A soft copy of a box behind it: a shadow or a glow.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop = 0);

/// <summary>A filled rectangle, optionally with round corners, a gradient, a border and a shadow.</summary>
public sealed class Box : Visual
{
    /// <summary>A radius that makes any box a pill, and a square one a disc.</summary>
    public const float Round = float.MaxValue;

    public Box() => BlocksPointer = true;

    public float Radius { get; set => Change(ref field, value); }

    /// <summary>Takes the place of the colour, whose alpha still applies.</summary>
    public Gradient? Gradient { get; set => Change(ref field, value); }

    public float BorderWidth { get; set => Change(ref field, value); }

    public Color BorderColor { get; set => Change(ref field, value); }

    public Shadow Shadow { get; set => Change(ref field, value); }

    internal override float Overhang => (Shadow.Blur * 1.5f) + Math.Abs(Shadow.Drop);

    internal override bool IsBlank => base.IsBlank && !HasBorder && Shadow.Color.A <= 0;

    internal bool IsSolid => Color.A >= 1 && Fill >= 1 && Radius == 0 && Gradient is null && !HasBorder;

    private bool HasBorder => BorderWidth > 0 && BorderColor.A > 0;

    internal override void Paint(SKCanvas canvas, SKPaint paint, Vector2 size, float alpha)
    {
        var box = size.ToBox();
        if (Shadow.Color.A > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow.Blur / 2);
            (paint.Color, paint.MaskFilter) = (Shadow.Color.ToSkia(alpha), blur);
            canvas.DrawRounded(SKRect.Create(0, Shadow.Drop, size.X, size.Y), Radius, paint);
            paint.MaskFilter = null;
        }

        if (Color.A > 0)
        {
            using var shader = Gradient?.Over(size);
            (paint.Color, paint.Shader) = (Color.ToSkia(alpha), shader);
            canvas.DrawRounded(box, Radius, paint);
            paint.Shader = null;
        }

        if (HasBorder)
        {
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (BorderColor.ToSkia(alpha), true, BorderWidth);
            canvas.DrawRounded(SKRect.Inflate(box, -BorderWidth / 2, -BorderWidth / 2), Radius - (BorderWidth / 2), paint);
            paint.IsStroke = false;
        }
    }
}
