namespace Zuno.Engine.UI;

/// <summary>A rectangle that a pointer or a ray met.</summary>
/// <param name="Pointer">What to hand to the control when sending it events from code, as a gaze pointer does.</param>
public readonly record struct UiHit(UiRect Rect, float Distance, PointerEvent Pointer)
{
    /// <summary>The nearest control on the object or above it.</summary>
    public Control? Control => Rect.Owner.GetAbove<Control>();
}
