namespace Zuno.App;

/// <summary>Tells listeners when the pointer comes onto a HUD button and when it leaves it, as the HUD's tooltips need.</summary>
public sealed class PointerButton : PointerTarget
{
    public event Action? pointerEnter;

    public event Action? pointerExit;

    /// <summary>It only watches the pointer; a press goes to the button it sits on.</summary>
    public override bool TakesClicks => false;

    public override void PointerEnter()
    {
        pointerEnter?.Invoke();
        Log.Info("[PointerButton] OnPointerEnter()");
    }

    public override void PointerExit()
    {
        pointerExit?.Invoke();
        Log.Info("[PointerButton] OnPointerExit()");
    }
}
