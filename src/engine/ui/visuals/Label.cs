using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Zuno.Engine.UI;

/// <summary>Text that wraps at its rectangle's width, and ends in an ellipsis where lines or height run out.</summary>
public sealed class Label : TextVisual
{
    private TextBlock? unwrapped;
    private TextBlock? measured;
    private TextBlock? painted;

    [AllowNull]
    public string Text { get; set => Reshape(Change(ref field, value ?? "")); } = "";

    /// <summary>Whether <see cref="Markup"/> tags take effect.</summary>
    public bool UsesMarkup { get; set => Reshape(Change(ref field, value)); } = true;

    public int MaxLines { get; set => Change(ref field, Math.Max(1, value)); } = int.MaxValue;

    public Align Align { get; set => Change(ref field, value); } = Align.Start;

    public Align VerticalAlign { get; set => Change(ref field, value); } = Align.Center;

    public float FontSize { get => Style.Size; set => Style = Style with { Size = value }; }

    /// <summary>The lines as they are shown in the rectangle that the last layout gave.</summary>
    public IEnumerable<string> ShownLines => Fit(Rect.Size).Lines;

    internal override float Overhang => Style.Size / 2;

    internal override bool IsBlank => base.IsBlank || Text.Length == 0;

    internal override float MeasureWidth() => MathF.Ceiling(Break(ref unwrapped, float.PositiveInfinity, MaxLines).Width);

    internal override float MeasureHeight(float width) => Break(ref measured, width, MaxLines).Height;

    internal override void Paint(SKCanvas canvas, SKPaint paint, Vector2 size, float alpha)
    {
        // Not the size on the surface: rounding that to pixels could move a word to the next line.
        var (block, padding) = (Fit(Rect.Size), Rect.Padding);
        var top = padding.Top + ((size.Y - padding.Vertical - block.Height) * VerticalAlign.Fraction());
        var (origin, ink) = (new Vector2(padding.Left, top), Color.WithAlpha(1).ToSkia());
        block.Draw(canvas, paint, origin, size.X - padding.Horizontal, Align.Fraction(), ink, alpha * Color.A);
    }

    private protected override List<TextSpan> Spans() => UsesMarkup ? Markup.Parse(Text) : [new TextSpan(Text)];

    private TextBlock Fit(Vector2 size)
    {
        var padding = Rect.Padding;
        var block = Break(ref measured, size.X - padding.Horizontal, MaxLines);
        var linesThatFit = (int)Math.Max(1, (size.Y - padding.Vertical + 1) / Style.LineHeight);
        return block.Height <= linesThatFit * Style.LineHeight
            ? block
            : Break(ref painted, size.X - padding.Horizontal, linesThatFit);
    }

    private TextBlock Break(ref TextBlock? cache, float width, int maxLines)
    {
        if (unwrapped is { } whole && whole.WasMadeFor(Shaped, float.PositiveInfinity, maxLines) && whole.Width <= width)
        {
            return whole;
        }

        return cache is not null && cache.WasMadeFor(Shaped, width, maxLines)
            ? cache
            : cache = new TextBlock(Shaped, width, maxLines);
    }
}
