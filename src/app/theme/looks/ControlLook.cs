/*
 * Eases hover, press and focus into the veil's colours each frame, and fades the owner's whole
 * group while the control is not interactable.
 */
namespace Zuno.App.Theme;

/// <summary>Shows a control's state on a veil over it, so that one look serves any colour, gradient or picture.</summary>
public sealed class ControlLook : Component
{
    private const float DisabledAlpha = 0.38f;

    private Eased hover;
    private Eased press;
    private Eased focus;
    private Eased disabled;

    public Control Control { get; set; } = null!;

    public Box Veil { get; set; } = null!;

    /// <summary>
    /// Cleared amounts make the next Follow jump and return true, so the veil is repainted at once.
    /// </summary>
    protected override void OnEnabled() => (hover, press, focus, disabled) = (default, default, default, default);

    protected override void OnLateUpdate()
    {
        var usable = Control.Interactable;
        // The single | runs all three Follow calls; || would skip the later ones and stall their
        // easing.
        if (hover.Follow(usable && Control.IsHovered) | press.Follow(usable && Control.IsPressed) | focus.Follow(Control.IsFocused))
        {
            var lit = Color.White.WithAlpha(0.09f * hover.Amount);
            Veil.Color = Color.Lerp(lit, Palette.Backdrop.WithAlpha(0.35f), press.Amount);
            Veil.BorderColor = Palette.Text.WithAlpha(focus.Amount);
        }

        // A control that stays usable is not given a group.
        if (disabled.Follow(!usable) && (!usable || Owner.Get<UiGroup>() is not null))
        {
            Owner.GetOrAdd<UiGroup>().Alpha = float.Lerp(1, DisabledAlpha, disabled.Amount);
        }
    }
}
