namespace Zuno.Engine.UI;

/// <summary>Something that the user operates. It has states but no look: a theme reads the states and draws them.</summary>
public abstract class Control : PointerTarget
{
    /// <summary>The control's own switch. Off, it looks disabled, and still swallows clicks.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsTabStop { get; set; } = true;

    public override bool IsInteractable => Interactable && base.IsInteractable;

    [field: NotCopied]
    public bool IsHovered { get; private set; }

    [field: NotCopied]
    public bool IsPressed { get; private set; }

    public bool IsFocused => Ui.Focused == this;

    /// <summary>
    /// Whether the user could get at it: interactable, shown, and not covered, though perhaps scrolled out of view.
    /// </summary>
    public bool IsReachable => IsInteractable && Rect.Node.IsShown && IsExposed(Rect);

    /// <summary>Whether it may hold the focus: reachable, or shown on a screen that lets the focus in before it takes input.</summary>
    public bool IsFocusable =>
        IsReachable || (Interactable && IsRunning && GroupsAdmitFocus(Owner) && Rect.Node.IsShown && IsExposed(Rect));

    public void Focus() => Ui.Focus(this);

    /// <summary>Forgets every listener of this control's own events.</summary>
    public abstract void ClearListeners();

    public override void PointerEnter() => IsHovered = true;

    public override void PointerExit() => IsHovered = false;

    public override void PointerDown(PointerEvent pointer) => IsPressed = true;

    public override void PointerUp(PointerEvent pointer) => IsPressed = false;

    /// <summary>Returns whether the stroke was for this control.</summary>
    internal virtual bool HandleKey(KeyStroke stroke) => false;

    internal virtual void GainFocus() { }

    internal virtual void LoseFocus() { }

    protected override void OnDisabled()
    {
        (IsHovered, IsPressed) = (false, false);
        if (IsFocused)
        {
            Ui.Focus(null);
        }
    }

    private static bool IsExposed(UiRect rect) =>
        rect.WindowArea.IsEmpty ? rect.Owner.Parent?.GetAbove<ScrollView>() is { } view && IsExposed(view.Rect) : !rect.IsCovered;
}
