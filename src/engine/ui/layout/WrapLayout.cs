/*
 * Measuring the height and arranging share one walk over the children, Flow, which places them
 * only when it is given a corner, so at equal widths both break the lines at the same children.
 */
namespace Zuno.Engine.UI;

/// <summary>Sets children like words: from the left, on as many lines as they need.</summary>
public sealed class WrapLayout : UiLayout
{
    public float Gap { get; set => LayoutMarks.Set(this, ref field, value); }

    internal override float MeasureWidth(List<UiNode> children)
    {
        // Starting one gap short leaves gaps only between children: widths 30 and 20 with a gap of
        // 5 give -5 + 35 + 25 = 55.
        var width = -Gap;
        foreach (var child in children)
        {
            width += Gap + child.NaturalWidth;
        }

        return Math.Max(0, width);
    }

    internal override float MeasureHeight(List<UiNode> children, float width) => Flow(children, width, null);

    internal override void Arrange(List<UiNode> children, Vector2 corner, Vector2 room) => Flow(children, room.X, corner);

    private float Flow(List<UiNode> children, float width, Vector2? corner)
    {
        var (pen, bottom) = (Vector2.Zero, 0f);
        foreach (var child in children)
        {
            var childWidth = child.WidthIn(width, stretch: false);
            // The first child of a line stays there however wide it is, and the 0.01 forgives
            // rounding when a row fits exactly.
            if (pen.X > 0 && pen.X + childWidth > width + 0.01f)
            {
                pen = new Vector2(0, bottom + Gap);
            }

            var size = new Vector2(childWidth, child.HeightFor(childWidth));
            if (corner is { } origin)
            {
                child.Arrange(origin + pen, size);
            }

            bottom = Math.Max(bottom, pen.Y + size.Y);
            pen.X += size.X + Gap;
        }

        return bottom;
    }
}
