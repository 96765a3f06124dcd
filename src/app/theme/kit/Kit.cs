namespace Zuno.App.Theme;

/// <summary>
/// The widgets that every screen is made of; import them with <c>using static</c>. Each builder returns the component that
/// a view would keep, and that component sits on the widget's root object, so it also serves as a child of the next builder.
/// </summary>
public static partial class Kit
{
    /// <summary>A canvas over the whole window; a higher order lies on top.</summary>
    public static UiCanvas OverlayCanvas(string name, int order, params SceneObject?[] children) =>
        Widget(name, new UiCanvas { Order = order }, children);

    /// <summary>A panel in the 3D scene, seen from its -Z side.</summary>
    public static UiCanvas WorldCanvas(string name, Vector2 size, float metresWide, params SceneObject?[] children)
    {
        var canvas = Widget(name, new UiCanvas { Mode = CanvasMode.World, WorldSize = size }, children);
        canvas.Transform.LocalScale = new Vector3(metresWide / size.X);
        return canvas;
    }

    /// <summary>Children on top of each other, each filling it unless it has a size or an anchor.</summary>
    public static UiRect Stack(params SceneObject?[] children) => new SceneObject("Stack", children).Add<UiRect>();

    /// <summary>Children from the top down, each as wide as the column.</summary>
    public static UiRect Column(params SceneObject?[] children) =>
        Widget("Column", new ColumnLayout { Gap = Metrics.Gap }, children).Rect;

    /// <summary>Children from the left, centred in its height.</summary>
    public static UiRect Row(params SceneObject?[] children) =>
        Widget("Row", new RowLayout { Gap = Metrics.Gap, Align = Align.Center }, children).Rect;

    /// <summary>Children from the left, on as many lines as they need.</summary>
    public static UiRect Wrap(params SceneObject?[] children) => Widget("Wrap", new WrapLayout { Gap = 8 }, children).Rect;

    public static UiRect Grid(int columns, params SceneObject?[] children) =>
        Widget("Grid", new GridLayout { Count = columns, Gap = new Vector2(Metrics.Gap) }, children).Rect;

    /// <summary>Takes up the room that its row or column has left.</summary>
    public static UiRect Spacer() => Stack().Named("Spacer").Grow();

    /// <summary>Extra room between two neighbours.</summary>
    public static UiRect Space(float length) => Stack().Named("Space").Size(length);

    public static Box Divider() => Decoration("Divider", Palette.Hairline).Height(1);

    /// <summary>A coloured rectangle that stops the pointer.</summary>
    public static Box Block(Color color, float radius = 0, params SceneObject?[] children) =>
        Widget("Block", new Box { Color = color, Radius = radius }, children);

    public static Box Disc(Color color, float size, params SceneObject?[] children) =>
        Decoration("Disc", color, Box.Round, children).Size(size);

    private static Box Decoration(string name, Color color, float radius = 0, params SceneObject?[] children) =>
        Widget(name, new Box { Color = color, Radius = radius, BlocksPointer = false }, children);

    private static T Widget<T>(string name, T component, params SceneObject?[] children)
        where T : Component => Stack(children).Named(name).Owner.Add(component);

    /// <summary>Gives something that the pointer already works, such as a picker wheel, the focus and the arrow keys.</summary>
    public static Stepper Steppable(Component body, string name, float radius = Metrics.ControlRadius) =>
        Operable(new Stepper(), body, name, radius);

    /// <summary>Makes a finished body into a control, with the hover, pressed, focused and disabled looks.</summary>
    private static T Operable<T>(T control, Component body, string name, float radius)
        where T : Control
    {
        var veil = Decoration("State", Color.Clear, radius).Border(Color.Clear, 2).At(Anchor.Fill);
        body.Named(name).Owner.AddChild(veil);
        return body.Owner.Add(control).With(new ControlLook { Control = control, Veil = veil });
    }
}
