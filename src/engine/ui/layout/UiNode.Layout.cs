/*
 * Measures a node from its content and then places its subtree from the top down. A parent asks
 * for NaturalWidth, then for HeightFor at the width it settled on, and last calls Arrange, which
 * hands the inner room to the layout or places children by their anchors. Measuring recurses
 * through the layout, the flow children and the visuals, and its results are cached in the node,
 * since layouts ask for them repeatedly.
 */
namespace Zuno.Engine.UI;

// Widths are settled first and heights follow from them, which is what wrapped text needs.
// Every size that goes in or out includes the margin.
internal sealed partial class UiNode
{
    private float naturalWidth;
    private float measuredWidth;
    private float measuredHeight;

    /// <summary>The top left corner in the parent's rectangle, before the offset; y runs down.</summary>
    public Vector2 Corner { get; set; }

    public Vector2 Size { get; private set; }

    /// <summary>Scratch space for the parent's layout: this node's share of the line.</summary>
    public float Length { get; set; }

    /// <summary>
    /// NaN marks a width not measured yet.
    /// </summary>
    public float NaturalWidth => float.IsNaN(naturalWidth) ? naturalWidth = MeasureWidth() : naturalWidth;

    public static float WidestOf(List<UiNode> nodes)
    {
        var width = 0f;
        foreach (var node in nodes)
        {
            width = Math.Max(width, node.NaturalWidth);
        }

        return width;
    }

    public float HeightFor(float width)
    {
        // Only the last width asked for is remembered; another one measures the content again.
        if (width != measuredWidth)
        {
            (measuredWidth, measuredHeight) = (width, MeasureHeight(width - Rect.Margin.Horizontal));
        }

        return measuredHeight;
    }

    public float Limit(float length, Axis axis)
    {
        var (min, max, margin) = axis == Axis.Horizontal
            ? (Rect.MinWidth, Rect.MaxWidth, Rect.Margin.Horizontal)
            : (Rect.MinHeight, Rect.MaxHeight, Rect.Margin.Vertical);
        // The limits apply without the margin, and the minimum wins over a smaller maximum. With a
        // maximum of 200 and a margin of 10, a length of 300 becomes 210.
        return Math.Max(min, Math.Min(max, length - margin)) + margin;
    }

    /// <summary>
    /// A set width ignores the room. Otherwise the node fills the room or takes at most its natural
    /// width, within its limits.
    /// </summary>
    public float WidthIn(float room, bool stretch) =>
        Rect.Width is not null ? NaturalWidth : Limit(stretch ? room : Math.Min(room, NaturalWidth), Axis.Horizontal);

    /// <summary>
    /// A set height or an aspect rules out stretching, so the height then follows from the width.
    /// </summary>
    public float HeightIn(float room, float width, bool stretch) =>
        stretch && Rect is { Height: null, Aspect: null } ? Limit(room, Axis.Vertical) : HeightFor(width);

    public void Arrange(Vector2 corner, Vector2 size)
    {
        var (margin, padding) = (Rect.Margin, Rect.Padding);
        Corner = corner + new Vector2(margin.Left, margin.Top);
        // Clamped at zero, as margins can exceed the size given.
        Size = Vector2.Max(Vector2.Zero, size - new Vector2(margin.Horizontal, margin.Vertical));
        var inside = new Vector2(padding.Left, padding.Top);
        var room = Vector2.Max(Vector2.Zero, Size - new Vector2(padding.Horizontal, padding.Vertical));
        layout?.Arrange(flow, inside, room);
        foreach (var child in children)
        {
            // A floating child is placed in the whole rectangle, padding included, even where a
            // layout places the others.
            if (child.Rect.Floats)
            {
                child.ArrangeByAnchors(Vector2.Zero, Size);
            }
            else if (layout is null)
            {
                child.ArrangeByAnchors(inside, room);
            }
        }
    }

    private void ArrangeByAnchors(Vector2 corner, Vector2 room)
    {
        var (min, max) = (Rect.AnchorMin, Rect.AnchorMax);
        // The span is zero on an axis where the anchors meet, so the width there is measured
        // against the whole room instead, or without bound for OnTop.
        var span = (max - min) * room;
        var (stretchesX, stretchesY) = (min.X != max.X, min.Y != max.Y);
        var width = WidthIn(stretchesX ? span.X : Rect.OnTop ? float.PositiveInfinity : room.X, stretchesX);
        var height = HeightIn(span.Y, width, stretchesY);
        // With an aspect of 2 and no margin, a span of 300 by 100 first gives 300 by 150. That is
        // too high, so the height becomes 100 and the width 200.
        if (Rect is { Aspect: { } aspect, Width: null, Height: null } && stretchesY && (height > span.Y || !stretchesX))
        {
            (width, height) = (((span.Y - Rect.Margin.Vertical) * aspect) + Rect.Margin.Horizontal, span.Y);
        }
        else if (Rect.Height is null && !stretchesY && !Rect.Floats)
        {
            // A card that has grown taller than its page stays inside it, so that a list in it scrolls.
            height = Math.Min(height, Limit(room.Y, Axis.Vertical));
        }

        var size = new Vector2(width, height);
        // Anchors count y from the bottom and corners from the top, hence 1 - max.Y.
        var spanCorner = new Vector2(min.X, 1 - max.Y) * room;
        // On a point the span is 0, so a width of 80 with a pivot of 0.5 starts 40 before the
        // point.
        Arrange(corner + spanCorner + ((span - size) * PivotFromTop), size);
    }

    private float MeasureWidth()
    {
        // The product is null unless both height and aspect are set; the content is measured only
        // then.
        var width = Rect.Width ?? (Rect.Height * Rect.Aspect) ?? (ContentWidth() + Rect.Padding.Horizontal);
        return Limit(width + Rect.Margin.Horizontal, Axis.Horizontal);
    }

    private float MeasureHeight(float width)
    {
        var height = Rect.Height ?? (width / Rect.Aspect)
            ?? (ContentHeight(width - Rect.Padding.Horizontal) + Rect.Padding.Vertical);
        return Limit(height + Rect.Margin.Vertical, Axis.Vertical);
    }

    private float ContentWidth()
    {
        var width = layout?.MeasureWidth(flow) ?? WidestOf(flow);
        foreach (var visual in visuals)
        {
            width = Math.Max(width, visual.MeasureWidth());
        }

        return width;
    }

    private float ContentHeight(float width)
    {
        var height = layout?.MeasureHeight(flow, width) ?? 0;
        for (var i = 0; layout is null && i < flow.Count; i++)
        {
            var child = flow[i];
            // A child anchored from 0.25 to 0.75 in a width of 400 is measured at 200, as it will
            // be when placed. Children without a layout may overlap, so the highest counts, not
            // the sum.
            var share = child.Rect.AnchorMax.X - child.Rect.AnchorMin.X;
            height = Math.Max(height, child.HeightFor(child.WidthIn(share > 0 ? width * share : width, stretch: share > 0)));
        }

        foreach (var visual in visuals)
        {
            height = Math.Max(height, visual.MeasureHeight(width));
        }

        return height;
    }
}
