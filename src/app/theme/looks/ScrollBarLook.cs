namespace Zuno.App.Theme;

/// <summary>Shows a scroll bar while its view moves or the pointer is on it, and takes it away when all the content fits.</summary>
public sealed class ScrollBarLook : Component
{
    private const float LingerSeconds = 0.7f;

    private Eased shown;
    private double shownUntil;

    public ScrollBar Bar { get; set; } = null!;

    public Box Handle { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        Bar.Enabled = Bar.View.VisibleShare < 1;
        shownUntil = Bar.View.IsMoving || Bar.IsHovered || Bar.IsPressed ? Clock.Time + LingerSeconds : shownUntil;
        if (shown.Follow(Bar.Enabled && Clock.Time < shownUntil))
        {
            Handle.Color = Color.White.WithAlpha(0.35f * shown.Amount);
        }
    }
}
