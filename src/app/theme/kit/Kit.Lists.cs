namespace Zuno.App.Theme;

// Items go under a scroll view's Content.
public static partial class Kit
{
    /// <summary>A vertical list or page. In a column it takes the room that is left.</summary>
    public static ScrollView ScrollColumn(params SceneObject?[] items) => WithBar(Scrolling(Column(items), Axis.Vertical));

    public static ScrollView ScrollGrid(int columns, params SceneObject?[] items) =>
        WithBar(Scrolling(Grid(columns, items), Axis.Vertical));

    /// <summary>
    /// A sideways list that runs to the edges of the page, its first item at the page margin. Give the items a width.
    /// </summary>
    public static ScrollView ScrollRow(params SceneObject?[] items) =>
        Scrolling(Row(items).Align(Align.Start), Axis.Horizontal).Padding(Metrics.PageMargin, 0);

    /// <summary>
    /// A row of tiles inside a page with margins runs on to the window's edges, as the lobby's rows do: its first tile lines
    /// up with the page's headings, and its last peeks past the edge.
    /// </summary>
    public static UiRect Bleeding(UiRect row) => row.Margin(new Edges(Left: -Metrics.PageMargin, Right: -Metrics.PageMargin));

    /// <summary>A scrolling row on a plain ground, its far end faded while more lies beyond it.</summary>
    public static UiRect FadingAtEnd(ScrollView row, Color ground)
    {
        var fade = Stack().Named("More beyond").Width(32).At(Anchor.RightEdge).PassThrough()
            .Background(Gradient.Horizontal(ground.WithAlpha(0), ground));
        return Stack(row.Background(ground), fade).With(new ScrollEndFade { View = row, Fade = fade.Owner });
    }

    /// <summary>A banner: one item at a time, as wide as the page less its margins.</summary>
    public static ScrollView Pager(params SceneObject?[] pages)
    {
        var view = ScrollRow(pages).Gap(Metrics.PageMargin);
        view.Paged = true;
        return view.With(new FullWidthPages { View = view });
    }

    /// <summary>A card-like line of a list: a picture, <see cref="TwoLines"/>, some buttons.</summary>
    public static UiRect ListRow(params SceneObject?[] children) =>
        Row(children).Named("List row").Padding(12).MinHeight(68).Background(Palette.Surface, Metrics.CardRadius)
            .Border(Palette.Hairline);

    /// <summary>
    /// A list's loading, empty and failed looks, hidden at first. Lay it over the list with a <see cref="Stack"/>.
    /// </summary>
    public static ListStatus ListStatusView(string emptyText, Icon? emptyIcon = null, Button? retry = null)
    {
        var status = new ListStatus
        {
            EmptyText = emptyText,
            EmptyIcon = emptyIcon ?? Icon.Empty,
            Retry = retry?.Compact(),
            Spinner = Spinner(),
            Symbol = Symbol(null, 56).Tint(Palette.AccentLight).Padding(14)
                .Background(Palette.AccentLight.WithAlpha(0.12f), Box.Round),
            Message = SmallText().Muted().Centered().MaxWidth(300),
        };
        Column(status.Spinner, status.Symbol, status.Message, retry)
            .Named("List status").Centered().Gap(10).Padding(12).MinWidth(280).With(status);
        return status.Hidden();
    }

    private static ScrollView Scrolling(UiRect content, Axis axis) =>
        Widget("Scroll view", new ScrollView { Axis = axis, Content = content }, content.Named("Content"));

    private static ScrollView WithBar(ScrollView view)
    {
        var handle = Decoration("Handle", Color.Clear, Box.Round).Width(4);
        var bar = Widget("Scroll bar", new ScrollBar { View = view, Handle = handle.Rect }, handle)
            .Width(12).At(Anchor.RightEdge, Edges.Symmetric(0, 4));
        view.Owner.AddChild(bar.With(new ScrollBarLook { Bar = bar, Handle = handle }));
        return view.Grow();
    }
}
