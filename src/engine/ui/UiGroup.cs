namespace Zuno.Engine.UI;

/// <summary>Fades or disables an object and everything below it.</summary>
public sealed class UiGroup : UiComponent
{
    /// <summary>At 0 the pointer passes through as well.</summary>
    public float Alpha { get; set => LayoutMarks.Set(this, ref field, value); } = 1;

    /// <summary>When false, controls ignore input but keep their look, and still cover what lies under them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// While <see cref="Interactable"/> is false, Tab may still bring the focus onto the controls below, though nothing presses
    /// them: a screen that is fading in takes Tab at once, and a click at once too soon.
    /// </summary>
    public bool AdmitsFocus { get; set; }

    /// <summary>
    /// When true, the second press of a double click, as the window system counts it, presses nothing below but the
    /// controls that want it, such as a text field selecting a word: a double click on a screen's button presses it once.
    /// </summary>
    public bool RefusesSecondClick { get; set; }

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksPointer { get; set => LayoutMarks.Set(this, ref field, value); } = true;
}
