namespace Zuno.App;

/// <summary>Tells when the pointer comes over its object and leaves it.</summary>
public sealed class PointerButton : PointerTarget
{
    public Action? pointerEnter;
    public Action? pointerExit;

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
