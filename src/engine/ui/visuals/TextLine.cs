/*
 * Shows an editor's text, or the placeholder while that is empty, as one unwrapped line. Shown
 * supplies the text, caret and selection, Block caches the line until the text is shaped again,
 * and Slide works out how far it is shifted left. Paint and IndexAt both use Slide, so pointer
 * positions match what is drawn.
 */
using SkiaSharp;

namespace Zuno.Engine.UI;

/// <summary>The visible part of a <see cref="TextInput"/>: one line that slides to keep the caret in view.</summary>
public sealed class TextLine : TextVisual
{
    private const float CaretWidth = 2;

    private TextBlock? wholeLine;
    private float slide;

    public string Placeholder { get; set => Reshape(Change(ref field, value)); } = "";

    public Color PlaceholderColor { get; set => Change(ref field, value); } = Color.White with { A = 0.5f };

    public Color CaretColor { get; set => Change(ref field, value); } = Color.White;

    internal TextEditor Shown
    {
        get;
        set
        {
            // Moving the caret or selection keeps the shaped text; only different characters need
            // shaping again.
            Reshape(field.Text != value.Text);
            Change(ref field, value);
        }
    } = TextEditor.AtEndOf("");

    internal bool Editing { get; set => Change(ref field, value); }

    internal bool CaretLit { get; set => Change(ref field, value); }

    private TextBlock Block => wholeLine?.Text == Shaped ? wholeLine : wholeLine = new TextBlock(Shaped);

    internal override float MeasureHeight(float width) => Style.LineHeight;

    /// <summary>
    /// While the placeholder is on show, Block holds more characters than the empty text, so the
    /// index is limited to 0.
    /// </summary>
    internal int IndexAt(float x) => Math.Min(Shown.Text.Length, Block.IndexAt(x + Slide()));

    internal override void Paint(SKCanvas canvas, SKPaint paint, Vector2 size, float alpha)
    {
        var (left, top, height) = (-Slide(), (size.Y - Style.LineHeight) / 2, Style.LineHeight);
        canvas.ClipRect(size.ToBox());
        if (Editing && Shown.HasSelection)
        {
            paint.Color = CaretColor.ToSkia(alpha * 0.45f);
            canvas.DrawRect(
                new SKRect(left + Block.CaretAt(Shown.Start), top, left + Block.CaretAt(Shown.End), top + height), paint);
        }
        else if (Editing && CaretLit)
        {
            paint.Color = CaretColor.ToSkia(alpha);
            canvas.DrawRect(left + Block.CaretAt(Shown.Caret), top, CaretWidth, height, paint);
        }

        // A line being edited is drawn whole, since the caret may stand anywhere in it; otherwise
        // an overlong one ends in an ellipsis.
        var block = Editing || Block.Width <= size.X ? Block : new TextBlock(Shaped, size.X, maxLines: 1);
        var ink = Shown.Text.Length > 0 ? Color : PlaceholderColor;
        block.Draw(canvas, paint, new Vector2(left, top), size.X, 0, ink.ToSkia(), alpha);
    }

    private protected override List<TextSpan> Spans() =>
        [new TextSpan(Shown.Text.Length > 0 ? Shown.Text.ReplaceLineEndings(" ") : Placeholder)];

    private float Slide()
    {
        var (caret, room) = (Block.CaretAt(Shown.Caret), Math.Max(0, Rect.Size.X - CaretWidth));
        return slide = Editing ? Math.Clamp(Math.Clamp(slide, caret - room, caret), 0, Math.Max(0, Block.Width - room)) : 0;
    }
}
