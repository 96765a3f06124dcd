namespace Zuno.Engine.UI;

/// <summary>
/// Lets the keyboard reach something that is not a control of its own, such as a picker wheel: Tab or a press on it gives it
/// the focus, and the arrow keys along its axis step it, and Enter presses the main button of its form. It leaves the pointer
/// to what lies under and around it.
/// </summary>
public sealed class Stepper : Control
{
    /// <summary>Raised with -1 for Up (or Left), towards the start, and with 1 for Down (or Right).</summary>
    public event Action<int>? Stepped;

    public Axis Axis { get; set; } = Axis.Vertical;

    public override bool TakesClicks => false;

    public override void ClearListeners() => Stepped = null;

    internal override bool HandleKey(KeyStroke stroke)
    {
        // Enter means what it means in a field of the same form: the form's main action.
        if (stroke.Key == Key.Enter)
        {
            if (IsReachable && Keyboard.WentDown(Key.Enter))
            {
                KeyRouter.ClickDefaultNear(this);
            }

            return true;
        }

        var (back, on) = Axis == Axis.Vertical ? (Key.Up, Key.Down) : (Key.Left, Key.Right);
        var step = stroke.Key == back ? -1 : stroke.Key == on ? 1 : 0;
        if (step != 0 && IsReachable)
        {
            Stepped?.Invoke(step);
        }

        return step != 0;
    }
}
