namespace Zuno.Engine.UI;

/// <summary>
/// Receives the pointer's events for its rectangle and for whatever below it does not take them first.
/// The methods are public so that another pointer, such as the gaze, can send them too.
/// </summary>
public abstract class PointerTarget : UiComponent
{
    /// <summary>Whether a press here goes no further up the tree.</summary>
    public virtual bool TakesClicks => true;

    /// <summary>Whether it reacts now: it is running, and no group above it forbids it.</summary>
    public virtual bool IsInteractable => IsRunning && GroupsAllow(Owner);

    /// <summary>Whether the second press of a double click is for it even where a group refuses such presses.</summary>
    public virtual bool TakesSecondClick => false;

    /// <summary>Whether a group above refuses the second press of a double click.</summary>
    internal static bool GroupsRefuseSecondClick(SceneObject? from) =>
        from is not null && (from.Get<UiGroup>() is { Enabled: true, RefusesSecondClick: true } || GroupsRefuseSecondClick(from.Parent));

    /// <summary>Whether a drag that sets out along this axis is for this target, rather than for a scroll view above it.</summary>
    public virtual bool TakesDrag(Axis axis) => false;

    public virtual void PointerEnter() { }

    public virtual void PointerExit() { }

    public virtual void PointerDown(PointerEvent pointer) { }

    public virtual void PointerDrag(PointerEvent pointer) { }

    /// <summary>The press has ended, or a scroll view has taken it over.</summary>
    public virtual void PointerUp(PointerEvent pointer) { }

    public virtual void PointerClick(PointerEvent pointer) { }

    internal static bool GroupsAdmitFocus(SceneObject? from) =>
        from is null || (from.Get<UiGroup>() is not { Enabled: true, Interactable: false, AdmitsFocus: false } && GroupsAdmitFocus(from.Parent));

    internal static bool GroupsAllow(SceneObject? from) =>
        from is null || (from.Get<UiGroup>() is not { Enabled: true, Interactable: false } && GroupsAllow(from.Parent));
}
