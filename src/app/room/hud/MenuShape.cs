namespace Zuno.App;

/// <summary>How one of the HUD's pop-up menus lies in each shape of the window.</summary>
public sealed record MenuShape(MenuShape.Form Landscape, MenuShape.Form Portrait)
{
    private const float UnderTheTopRow = 84;

    /// <summary>Clear of the buttons down the right edge.</summary>
    private const float BesideTheSide = 92;

    /// <summary>
    /// One shape: the panel's width and its distances from the edges it hangs on, and its grid. Columns of zero lay the
    /// entries out in a single row, as many cells as entries show; the start corner is the cell that the first entry takes.
    /// </summary>
    public sealed record Form(float Width, Edges Margin, int Columns, bool FromRight = false, bool FromBottom = false);

    public static readonly MenuShape Home = new(
        new Form(320, new Edges(Left: Metrics.PageMargin, Top: UnderTheTopRow), Columns: 0, FromRight: true),
        new Form(260, new Edges(Left: Metrics.PageMargin, Top: UnderTheTopRow), Columns: 2));

    public static readonly MenuShape Extra = new(
        new Form(260, new Edges(Right: BesideTheSide), Columns: 2),
        new Form(440, new Edges(Right: BesideTheSide), Columns: 0));

    /// <summary>Its two entries read chat first in either shape, as a person who turned the window expects to find them.</summary>
    public static readonly MenuShape Communication = new(
        new Form(320, new Edges(Right: BesideTheSide, Top: UnderTheTopRow), Columns: 0),
        new Form(260, new Edges(Right: Metrics.PageMargin, Top: UnderTheTopRow), Columns: 0, FromBottom: true));

    public Form Current => GUI_ViewComponent.IsLandscape ? Landscape : Portrait;

    /// <summary>Lays the menu out for the window's shape and gives it that shape's background.</summary>
    public void Apply(SceneObject? panel, UiRect? grid, Image? background, Texture? landscape, Texture? portrait)
    {
        var form = Current;
        background?.Texture = GUI_ViewComponent.IsLandscape ? landscape : portrait;
        if (panel is not null)
        {
            var rect = UiRect.Of(panel);
            rect.Width = form.Width;
            rect.Margin = form.Margin;
        }

        if (grid?.Owner.Get<GridLayout>() is not { } layout)
        {
            return;
        }

        layout.Count = form.Columns == 0 ? Math.Max(1, grid.Owner.Children.Count(child => child.Active)) : form.Columns;
        layout.FromRight = form.FromRight;
        layout.FromBottom = form.FromBottom;
    }
}
