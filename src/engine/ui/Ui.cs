namespace Zuno.Engine.UI;

/// <summary>Questions about all canvases at once. The answers are those of the last layout.</summary>
public static class Ui
{
    /// <summary>The control that has the keyboard.</summary>
    public static Control? Focused
    {
        get => Current.Focused;
        private set => Current.Focused = value;
    }

    /// <summary>
    /// What types without being a text field, such as an on-screen keyboard. It is offered each stroke that the focused
    /// control leaves, in the order typed and before the buttons' shortcuts, and answers whether it used it: so Enter comes
    /// after the letters typed before it, however quickly it follows them.
    /// </summary>
    public static Func<KeyStroke, bool>? KeyTaker
    {
        get => Current.KeyTaker;
        set => Current.KeyTaker = value;
    }

    /// <summary>
    /// Whether the pointer is over the UI, or still holds a press that began there. The 3D view should then ignore it.
    /// </summary>
    public static bool HasPointer => UiSystem.Current?.Pointer.IsOverUi == true;

    /// <summary>Whether the left button is down or the wheel is turning a scroll view: either way, the user is pulling.</summary>
    public static bool IsPointerHeld => Pointer.IsDown() || UiSystem.Current?.Pointer.IsWheeling == true;

    /// <summary>The control that held the focus last, kept when a click elsewhere or a popup took the focus away.</summary>
    public static Control? LastFocused
    {
        get => Current.LastFocused;
        private set => Current.LastFocused = value;
    }

    private static State Current => EngineState.Now.Part<State>();

    public static void Focus(Control? control)
    {
        var previous = Focused;
        if (previous != control)
        {
            Focused = control;
            LastFocused = control ?? LastFocused;
            previous?.LoseFocus();
            if (Focused == control)
            {
                control?.GainFocus();
            }
        }
    }

    /// <summary>
    /// What a click at that point of the window lands on: an overlay, or else a world canvas as the main camera sees it.
    /// </summary>
    public static UiHit? HitAt(Vector2 point)
    {
        var canvases = UiCanvas.Running;
        var anyInWorld = false;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            anyInWorld |= canvases[i].Mode == CanvasMode.World;
            if (canvases[i].Mode == CanvasMode.Overlay && canvases[i].ObstacleAt(point) is { } rect)
            {
                return new UiHit(rect, 0, new PointerEvent(point));
            }
        }

        return anyInWorld && Camera.Main is { } camera && HitAlong(camera.ScreenPointToRay(point)) is { } hit
            ? hit with { Pointer = new PointerEvent(point) }
            : null;
    }

    /// <summary>The nearest hit on a world canvas. Those that draw on top come before all others.</summary>
    public static UiHit? HitAlong(Ray ray)
    {
        UiHit? best = null;
        foreach (var canvas in UiCanvas.Running)
        {
            if (HitOn(canvas, ray) is { } hit && (best is null || Rank(hit).CompareTo(Rank(best.Value)) <= 0))
            {
                best = hit;
            }
        }

        return best;
    }

    /// <summary>The topmost hit on each world canvas that the ray meets, nearest first.</summary>
    public static List<UiHit> HitsAlong(Ray ray) =>
        [.. UiCanvas.Running.Select(canvas => HitOn(canvas, ray)).OfType<UiHit>().OrderBy(Rank)];

    /// <summary>Every text with some part in the window, in drawing order. Some may be covered.</summary>
    public static List<TextVisual> VisibleTexts() =>
    [
        .. UiCanvas.Running.SelectMany(canvas => canvas.Drawing).SelectMany(Drawn).OfType<TextVisual>()
            .Where(text => text.PlainText.Length > 0 && !text.Rect.WindowArea.IsEmpty),
    ];

    /// <summary>Every running component of a kind on the canvases, in drawing order, scrolled out of view or not.</summary>
    public static List<T> All<T>()
        where T : UiComponent =>
        [.. UiCanvas.Running.SelectMany(
            canvas => canvas.Owner.GetAllBelow<T>().Where(found => found.IsRunning && found.Rect.Canvas == canvas))];

    /// <summary>The visuals that an item of a drawing paints: itself, or what a kept picture holds.</summary>
    private static IEnumerable<Visual> Drawn(DrawItem item) =>
        item.Visual is KeptPicture kept ? kept.Items.ToArray().Select(inner => inner.Visual) : [item.Visual];

    private static (bool, float) Rank(UiHit hit) => (hit.Rect.Canvas?.DrawsOnTop != true, hit.Distance);

    private static UiHit? HitOn(UiCanvas canvas, Ray ray) =>
        canvas.Mode == CanvasMode.World && canvas.Intersect(ray) is var (point, distance) && canvas.ObstacleAt(point) is { } rect
            ? new UiHit(rect, distance, new PointerEvent(default, ray))
            : null;

    /// <summary>One engine's Ui</summary>
    internal sealed class State
    {
        public Control? Focused { get; set; }

        public Func<KeyStroke, bool>? KeyTaker { get; set; }

        public Control? LastFocused { get; set; }
    }
}
