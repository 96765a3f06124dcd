using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The pieces that the lobby's layouts share: the strip a list lives in, and the parts of its tiles.</summary>
internal static class LobbyKit
{
    public const float WideTile = 232;
    public const float TallTile = 148;
    public const float RowHeight = 200;

    /// <summary>The signed-in person's picture, which follows each change of their avatar.</summary>
    public static Image OwnAvatarPicture(float size)
    {
        var picture = AvatarPicture(size);
        return picture.With(new OwnPicture { Picture = picture });
    }

    /// <summary>
    /// Wires a list to its scroll view, its status look and its hidden tile template, and lays them on one another.
    /// </summary>
    /// <param name="onTab">The list lies on its tab's page instead, which the layout gives it.</param>
    public static UiRect Strip(
        UILogin_MediaConsole_Content list, ScrollView view, SceneObject template, string emptyText, bool onTab = false)
    {
        var status = ListStatusView(emptyText, Icon.Empty, SecondaryButton("Try again", Icon.Refresh));
        (list.parentContent, list.scrollRect, list.status) = (view.Content, view, status);
        template.SetActive(false);
        var strip = Stack(view, status.At(Anchor.Center), template);
        return onTab ? strip : strip.With(list);
    }

    /// <summary>A sideways row of tiles that loads more when pulled past either end.</summary>
    public static UiRect Row(UILogin_MediaConsole_Content list, SceneObject template, string emptyText, float height)
    {
        list.DynamicLoading = true;
        var view = ScrollRow().Gap(Metrics.Gap);
        return Strip(list, view, template, emptyText).MinHeight(height);
    }

    /// <summary>A grid of tiles that fills the page and loads more when pulled past its top or bottom.</summary>
    /// <param name="onTab">The list lies on its tab's page instead, which the layout gives it.</param>
    /// <param name="inset">The page margin is the grid's own; a grid inside a page that keeps the margin already has none.</param>
    public static UiRect Grid(
        UILogin_MediaConsole_Content list, SceneObject template, string emptyText, int columns = 2, bool onTab = false, bool inset = true)
    {
        (list.DynamicLoading, list.NumberPagesLoaded) = (true, 12);
        var side = inset ? Metrics.PageMargin : 0;
        var view = ScrollGrid(columns).Padding(new Edges(side, 8, side, 96));
        var leastWidth = columns == 1 ? 400 : WideTile;
        view.Content.Add(new GridColumns { Grid = view.Content.Require<GridLayout>(), LeastTileWidth = leastWidth });
        return Strip(list, view, template, emptyText, onTab).Grow();
    }

    /// <summary>A row's heading, with the way to its full tab.</summary>
    public static UiRect Heading(string title, Button? seeAll) =>
        SectionHeader(title, seeAll).Padding(new Edges(Left: Metrics.PageMargin, Right: 8)).Margin(new Edges(Top: 12));

    public static Button SeeAll(string name) => LinkButton("See all").Named(name);

    /// <summary>The spinner that a tile shows until its cover arrives.</summary>
    public static UiRect CoverSpinner() => Spinner(28).At(Anchor.Center);

    public static Toggle Like() => LikeToggle();

    public static Button ShareButton() => IconButton("Share", Icon.Share).Tap(button => button.Glyph().Tint(Palette.Muted));

    /// <summary>The title and caption under a cover, with the tile's like and share at their right.</summary>
    public static UiRect Caption(Label title, Label caption, Toggle? like, Button? share) =>
        Kit.Row(TwoLines(title.Font(15), caption), like, share).Gap(0).Margin(new Edges(Top: 6));

    public static T Tap<T>(this T widget, Action<T> change)
    {
        change(widget);
        return widget;
    }
}
