namespace Zuno.App.Theme;

/// <summary>
/// Keeps a widget's least height at a share of its parent's, up to a most: a part of a page that should keep its place in
/// a tall window yields some of it in a short one.
/// </summary>
public sealed class HeightShare : Component
{
    public UiRect Widget { get; set; } = null!;

    public float Share { get; set; }

    public float Most { get; set; }

    protected override void OnLateUpdate()
    {
        if (Widget.Owner.Parent is { } parent)
        {
            Widget.MinHeight = MathF.Round(Math.Min(Most, UiRect.Of(parent).Size.Y * Share));
        }
    }
}
