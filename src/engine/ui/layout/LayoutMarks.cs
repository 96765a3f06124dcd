namespace Zuno.Engine.UI;

/// <summary>
/// The objects changed since the last layout in a way that may move, size, show or hide a rectangle: a property of a
/// rectangle, a visual, a group or a layout; a component that starts or stops running; an object that is shown, hidden,
/// moved in the tree or destroyed. Before the next layout each mark goes to the canvas above its object, and a canvas
/// with no mark keeps the layout it has.
/// </summary>
internal static class LayoutMarks
{
    /// <summary>
    /// Beyond so many marks between layouts, as while a scene is built, every canvas is laid out again; and an engine
    /// without canvases, or objects made outside every engine, keep no more than this.
    /// </summary>
    private const int MostKept = 2048;

    /// <summary>
    /// From the main thread of the engine whose stage holds the object, or will: an object made outside every engine and
    /// then added to one is marked there.
    /// </summary>
    public static void Mark(SceneObject changed)
    {
        var held = EngineState.Now.Part<State>();
        if (held.Everything)
        {
            return;
        }

        if (held.Changed.Count >= MostKept)
        {
            held.Changed.Clear();
            held.Everything = true;
            return;
        }

        held.Changed.Add(changed);
    }

    /// <summary>Stores a new value of a property that a layout reads, and marks the component's object if it differs.</summary>
    public static bool Set<T>(Component component, ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
        {
            return false;
        }

        stored = value;
        if (component.Owner is { } owner)
        {
            Mark(owner);
        }

        return true;
    }

    /// <summary>Hands the marks made since the last call to the canvases above the marked objects.</summary>
    public static void Settle()
    {
        var held = EngineState.Now.Part<State>();
        if (held.Everything)
        {
            foreach (var canvas in UiCanvas.Running)
            {
                canvas.NeedsLayout = true;
            }
        }

        foreach (var changed in held.Changed)
        {
            changed.GetAbove<UiCanvas>()?.NeedsLayout = true;
        }

        held.Changed.Clear();
        held.Everything = false;
    }

    internal sealed class State
    {
        public List<SceneObject> Changed { get; } = [];

        public bool Everything { get; set; }
    }
}
