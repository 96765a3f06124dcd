namespace Zuno.App.Theme;

/// <summary>Eases a visual between two colours, and perhaps two places, as the toggle above it switches.</summary>
public sealed class ToggleLook : Component
{
    private Eased on;
    private Toggle toggle = null!;

    public Visual Visual { get; set; } = null!;

    public Color Off { get; set; }

    public Color On { get; set; }

    /// <summary>How far to the right the visual stands while the toggle is on.</summary>
    public float Travel { get; set; }

    protected override void OnEnabled() => (on, toggle) = (default, Owner.GetAbove<Toggle>()!);

    protected override void OnLateUpdate()
    {
        if (on.Follow(toggle.IsOn))
        {
            Visual.Color = Color.Lerp(Off, On, on.Amount);
            if (Travel != 0)
            {
                Visual.Rect.Offset = new Vector2(Travel * on.Amount, 0);
            }
        }
    }
}
