namespace Zuno.Engine.UI;

/// <summary>Shows where a scroll view stands, and moves it when dragged.</summary>
public sealed class ScrollBar : Control
{
    private const float ShortestHandle = 0.08f;

    private float grip;

    public ScrollBar() => IsTabStop = false;

    public ScrollView View { get; set; } = null!;

    /// <summary>A child that is stretched over the visible share of the content.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>The view's position along its axis, kept from 0 to 1: 0 is the left, or the bottom.</summary>
    public float Value
    {
        get => Maths.Clamp01(IsHorizontal ? View.X : View.Y);
        set => View.Position = new Vector2(value);
    }

    private bool IsHorizontal => View.Axis == Axis.Horizontal;

    private float HandleShare => Math.Max(ShortestHandle, View.VisibleShare);

    public override void ClearListeners()
    {
        // It has no events of its own: listen to the view.
    }

    public override bool TakesDrag(Axis axis) => true;

    public override void PointerDown(PointerEvent pointer)
    {
        base.PointerDown(pointer);
        var fromHandleStart = Along(pointer) - (Value * (1 - HandleShare));
        grip = fromHandleStart >= 0 && fromHandleStart <= HandleShare ? fromHandleStart / HandleShare - 0.5f : 0;
        PointerDrag(pointer);
    }

    public override void PointerDrag(PointerEvent pointer) =>
        Value = (Along(pointer) - ((grip + 0.5f) * HandleShare)) / Math.Max(0.001f, 1 - HandleShare);

    protected override void OnLateUpdate()
    {
        var start = Value * (1 - HandleShare);
        Handle?.AnchorMin = IsHorizontal ? new Vector2(start, 0) : new Vector2(0, start);
        Handle?.AnchorMax = IsHorizontal ? new Vector2(start + HandleShare, 1) : new Vector2(1, start + HandleShare);
    }

    private float Along(PointerEvent pointer) => pointer.ShareAlong(Rect, View.Axis);
}
