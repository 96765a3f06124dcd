/*
 * Builds small scene trees for UI tests in single expressions. Node makes a rectangle, Sized and
 * At give it a size and a place, Set and Add return the component so that calls chain, and Show
 * puts the finished tree on the stage under a canvas.
 */
namespace Zuno.Engine.Tests;

/// <summary>Bare rectangles for UI tests. At the test window's size a logical unit is a pixel.</summary>
internal static class UiParts
{
    public static UiRect Node(params SceneObject?[] children) => new SceneObject("Node", children).Add<UiRect>();

    public static UiRect Sized(float? width, float? height, params SceneObject?[] children) =>
        Node(children).Set(rect => (rect.Width, rect.Height) = (width, height));

    /// <summary>A rectangle measured from its parent's top left corner.</summary>
    public static UiRect At(float x, float y, float? width, float? height, params SceneObject?[] children) =>
        Sized(width, height, children).Set(rect =>
        {
            rect.Place(Anchor.TopLeft);
            // Offsets grow upwards, so y is negated and callers count downwards from the top.
            rect.Offset = new Vector2(x, -y);
        });

    public static T Set<T>(this T component, Action<T> change)
    {
        change(component);
        return component;
    }

    public static T Add<T>(this Component beside, T component)
        where T : Component => beside.Owner.Add(component);

    public static UiCanvas Show(this TestEngine engine, params SceneObject?[] children)
    {
        var canvas = Node(children).Add(new UiCanvas());
        Stage.Add(canvas);
        // Runs one frame, so that the tree is already live when the test sends its first input.
        engine.Step();
        return canvas;
    }

    public static ScrollView Scroller(UiRect frame, Axis axis, params SceneObject?[] items)
    {
        var content = Node(items).Add<LineLayout>(axis == Axis.Vertical ? new ColumnLayout() : new RowLayout());
        return frame.Add(new ScrollView { Axis = axis, Content = frame.Owner.AddChild(content) });
    }
}
