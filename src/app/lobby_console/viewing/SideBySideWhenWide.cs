namespace Zuno.App;

/// <summary>
/// Stacks a main part over a side part in a narrow window, and sets them side by side in a wide one, where the side part
/// under the main one would be squeezed out of the window. Stacked, the side part takes the height that the main one leaves.
/// </summary>
public sealed class SideBySideWhenWide : Component
{
    public ColumnLayout Stacked = null!;
    public RowLayout Beside = null!;
    public UiRect Main = null!;
    public UiRect Side = null!;

    /// <summary>The least width of the whole at which the two stand side by side.</summary>
    public float LeastWideWidth;

    /// <summary>The side part's width when it stands beside the main one.</summary>
    public float SideWidth;

    public bool IsBeside => Beside.Enabled;

    protected override void OnLateUpdate()
    {
        var width = UiRect.Of(Owner).Size.X;
        var wide = width >= LeastWideWidth;
        if (width <= 0 || wide == IsBeside)
        {
            return;
        }

        (Stacked.Enabled, Beside.Enabled) = (!wide, wide);
        (Main.Grow, Side.Grow) = wide ? (1, 0) : (0, 1);
        Side.Width = wide ? SideWidth : null;
    }
}
