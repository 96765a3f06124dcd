namespace Zuno.App;

/// <summary>Gives a grid as many columns as tiles of a least width fit across it, so that a wide window shows more.</summary>
public sealed class GridColumns : Component
{
    public GridLayout Grid = null!;
    public float LeastTileWidth = 232;

    protected override void OnLateUpdate()
    {
        var rect = UiRect.Of(Grid.Owner);
        var room = rect.Size.X - rect.Padding.Horizontal + Grid.Gap.X;
        var columns = Math.Max(1, (int)(room / (LeastTileWidth + Grid.Gap.X)));
        if (columns != Grid.Count && room > 0)
        {
            Grid.Count = columns;
        }
    }
}
