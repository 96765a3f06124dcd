/*
 * Each pointer call raises the matching event, and what is subscribed at that moment also decides
 * whether a press or a drag is claimed at all.
 */
namespace Zuno.Engine.UI;

/// <summary>Passes the pointer's events on to listeners. It takes presses and drags only if someone listens for them.</summary>
public sealed class PointerEvents : PointerTarget
{
    public event Action? Entered;

    public event Action? Exited;

    public event Action<PointerEvent>? Pressed;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? Released;

    public event Action<PointerEvent>? Clicked;

    /// <summary>
    /// Entered and Exited do not count, so an object listened to only for hovering lets the press
    /// go on to a target above it.
    /// </summary>
    public override bool TakesClicks => (Pressed ?? Dragged ?? Released ?? Clicked) is not null;

    public override bool TakesDrag(Axis axis) => Dragged is not null;

    public override void PointerEnter() => Entered?.Invoke();

    public override void PointerExit() => Exited?.Invoke();

    public override void PointerDown(PointerEvent pointer) => Pressed?.Invoke(pointer);

    public override void PointerDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    public override void PointerUp(PointerEvent pointer) => Released?.Invoke(pointer);

    public override void PointerClick(PointerEvent pointer) => Clicked?.Invoke(pointer);
}
