/*
 * Measures and places children one below the other, with the width settled before the heights.
 * Both MeasureHeight and Arrange fill each child's Length through AskHeights first, because the
 * sums in LineLayout read it.
 */
namespace Zuno.Engine.UI;

/// <summary>Stacks children from the top down. Those that grow share what the others leave.</summary>
public sealed class ColumnLayout : LineLayout
{
    internal override float MeasureWidth(List<UiNode> children) => UiNode.WidestOf(children);

    internal override float MeasureHeight(List<UiNode> children, float width)
    {
        AskHeights(children, width);
        return NaturalLength(children);
    }

    internal override void Arrange(List<UiNode> children, Vector2 corner, Vector2 room)
    {
        AskHeights(children, room.X);
        // ShareOut sets the lengths of growing children and returns what is left: with 40 left,
        // Center starts 20 down. A negative rest moves a centred column up, so it sticks out
        // equally at both ends.
        var y = corner.Y + (ShareOut(children, room.Y, Axis.Vertical) * Justify.Fraction());
        foreach (var child in children)
        {
            var width = WidthOf(child, room.X);
            var x = corner.X + ((room.X - width) * AlignOf(child).Fraction());
            child.Arrange(new Vector2(x, y), new Vector2(width, child.Length));
            y += child.Length + Gap;
        }
    }

    private float WidthOf(UiNode child, float room) => child.WidthIn(room, stretch: AlignOf(child) == Align.Stretch);

    private void AskHeights(List<UiNode> children, float width)
    {
        foreach (var child in children)
        {
            child.Length = child.HeightFor(WidthOf(child, width));
        }
    }
}
