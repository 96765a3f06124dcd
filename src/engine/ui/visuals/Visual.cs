using SkiaSharp;

namespace Zuno.Engine.UI;

public enum FillShape
{
    LeftToRight,
    BottomToTop,

    /// <summary>A sector that opens from twelve o'clock.</summary>
    Clockwise,
}

/// <summary>Something drawn in its object's rectangle. Of several on one object, the boxes are drawn first.</summary>
public abstract class Visual : UiComponent
{
    private long changes;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>How much of it is drawn, from 0 to 1.</summary>
    public float Fill { get; set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); } = 1;

    public FillShape FillShape { get; set => Change(ref field, value); }

    /// <summary>Whether it keeps the pointer from what lies under it.</summary>
    public bool BlocksPointer { get; set => LayoutMarks.Set(this, ref field, value); }

    /// <summary>Differs whenever the drawing would.</summary>
    internal virtual long Version => changes;

    /// <summary>Told on every frame on which the visual is laid out to be drawn, whether or not its canvas repaints.</summary>
    internal virtual void NoteShown()
    {
    }

    /// <summary>How far the drawing reaches beyond the rectangle.</summary>
    internal virtual float Overhang => 0;

    internal virtual bool IsBlank => Color.A <= 0;

    internal virtual float MeasureWidth() => 0;

    internal virtual float MeasureHeight(float width) => 0;

    /// <summary>
    /// Draws with the origin at the rectangle's top left corner and y running down. The caller restores the canvas.
    /// </summary>
    internal abstract void Paint(SKCanvas canvas, SKPaint paint, Vector2 size, float alpha);

    internal virtual void ClipToFill(SKCanvas canvas, Vector2 size)
    {
        if (FillShape != FillShape.Clockwise)
        {
            var filled = FillShape == FillShape.LeftToRight
                ? new SKRect(0, 0, size.X * Fill, size.Y)
                : new SKRect(0, size.Y * (1 - Fill), size.X, size.Y);
            canvas.ClipRect(filled);
            return;
        }

        var (center, reach) = (size / 2, size.Length());
        using var builder = new SKPathBuilder();
        builder.MoveTo(center.X, center.Y);
        builder.ArcTo(new SKRect(center.X - reach, center.Y - reach, center.X + reach, center.Y + reach), -90, 360 * Fill, false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }

    private protected bool Change<T>(ref T stored, T value)
    {
        if (!LayoutMarks.Set(this, ref stored, value))
        {
            return false;
        }

        changes++;
        return true;
    }
}
