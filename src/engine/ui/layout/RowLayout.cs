/*
 * Measures and places children side by side, with Length holding each child's width. FitWidths
 * starts from the natural widths, shares out spare room and shrinks children when room is lacking;
 * MeasureHeight and Arrange both run it, so that heights are asked for at the widths the children
 * will get.
 */
namespace Zuno.Engine.UI;

/// <summary>
/// Lines children up from the left. Those that grow share what the others leave; short of room, the widest give way.
/// </summary>
public sealed class RowLayout : LineLayout
{
    internal override float MeasureWidth(List<UiNode> children)
    {
        AskWidths(children);
        return NaturalLength(children);
    }

    internal override float MeasureHeight(List<UiNode> children, float width)
    {
        FitWidths(children, width);
        var height = 0f;
        foreach (var child in children)
        {
            height = Math.Max(height, child.HeightFor(child.Length));
        }

        return height;
    }

    internal override void Arrange(List<UiNode> children, Vector2 corner, Vector2 room)
    {
        var x = corner.X + (FitWidths(children, room.X) * Justify.Fraction());
        foreach (var child in children)
        {
            var align = AlignOf(child);
            var height = child.HeightIn(room.Y, child.Length, stretch: align == Align.Stretch);
            child.Arrange(new Vector2(x, corner.Y + ((room.Y - height) * align.Fraction())), new Vector2(child.Length, height));
            x += child.Length + Gap;
        }
    }

    private static void AskWidths(List<UiNode> children)
    {
        foreach (var child in children)
        {
            child.Length = child.NaturalWidth;
        }
    }

    /// <summary>
    /// Caps the flexible children at the one width that saves <paramref name="excess"/>, so that short ones stay whole.
    /// </summary>
    private static void Shrink(List<UiNode> children, float excess)
    {
        const int Halvings = 20;
        // Halves the range in search of the largest cap that saves enough. Widths of 100, 60 and
        // 20 with an excess of 60 end near a cap of 50, giving 50, 50 and 20.
        var (low, high) = (0f, UiNode.WidestOf(children));
        for (var i = 0; i < Halvings; i++)
        {
            var cap = (low + high) / 2;
            var saved = 0f;
            foreach (var child in children)
            {
                saved += child.Length - Capped(child, cap);
            }

            (low, high) = saved >= excess ? (cap, high) : (low, cap);
        }

        foreach (var child in children)
        {
            // Takes low, since each cap stored there saved enough; it stays 0 if none did, and
            // minimum widths then decide.
            child.Length = Capped(child, low);
        }

        // A set width is left alone. Limit keeps the minimum width, and Min stops that minimum
        // from widening a child.
        static float Capped(UiNode child, float cap) =>
            child.Rect.Width is null ? Math.Min(child.Length, child.Limit(cap, Axis.Horizontal)) : child.Length;
    }

    private float FitWidths(List<UiNode> children, float width)
    {
        AskWidths(children);
        var spare = ShareOut(children, width, Axis.Horizontal);
        // The small tolerance keeps rounding errors from starting a search.
        if (spare < -0.01f)
        {
            Shrink(children, -spare);
        }

        // A lack of room counts as 0, so Justify cannot push the row out to the left.
        return Math.Max(0, spare);
    }
}
