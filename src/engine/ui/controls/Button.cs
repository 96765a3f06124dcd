namespace Zuno.Engine.UI;

/// <summary>A control that is clicked, or pressed with Enter or Space while it has the focus.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Whether Enter in a nearby text field clicks it.</summary>
    public bool IsDefault { get; set; }

    /// <summary>A key that clicks it while it is reachable and no focused control wants that key.</summary>
    public Key Shortcut { get; set; }

    /// <summary>Raises the click, whatever state the button is in.</summary>
    public void Click() => Clicked?.Invoke();

    public override void ClearListeners() => Clicked = null;

    public override void PointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Click();
        }
    }

    internal override bool HandleKey(KeyStroke stroke)
    {
        var presses = stroke.Key is Key.Enter or Key.Space && IsReachable;
        if (presses && Keyboard.WentDown(stroke.Key))
        {
            Click();
        }

        return presses;
    }
}
