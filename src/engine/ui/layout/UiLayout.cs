namespace Zuno.Engine.UI;

/// <summary>Places the children of its rectangle, in sibling order, in place of their anchors.</summary>
public abstract class UiLayout : UiComponent
{
    internal abstract float MeasureWidth(List<UiNode> children);

    internal abstract float MeasureHeight(List<UiNode> children, float width);

    /// <param name="corner">The top left corner of the room inside the padding; y runs down.</param>
    internal abstract void Arrange(List<UiNode> children, Vector2 corner, Vector2 room);
}
