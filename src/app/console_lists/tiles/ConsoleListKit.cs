using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The pieces that the layouts of the console's lists share: the row a table fills, the filter menus and the tiles' parts.</summary>
internal static class ConsoleListKit
{
    /// <summary>
    /// A scrolling row of tiles that pulls the table's swipes, with its loading, empty and failed looks; the table's retry
    /// loads it again.
    /// </summary>
    public static (UiRect View, ListStatus Status) Strip(
        MediaConsoleTableAsync table, PosterWindowTab tab, string emptyText, Icon emptyIcon, Action? retry, bool horizontal = true)
    {
        var view = horizontal ? ScrollRow().Gap(Metrics.Gap) : ScrollColumn().Gap(Metrics.Gap);
        table.containerPostersComponent = view.Owner.Add(
            new ContainerPostersComponent { content = view.Content, scrollRect = view, SelectedTab = tab });
        var again = SecondaryButton("Try again", Icon.Refresh);
        var status = ListStatusView(emptyText, emptyIcon, again);
        status.Owner.SetActive(false);
        again.Clicked += () => retry?.Invoke();
        return (Stack(view, status.At(Anchor.Center)), status);
    }

    /// <summary>A drop-down's list under its heading; the bar finds its options among the list's children.</summary>
    public static UiRect Menu(string heading, FilterComponent[] options) =>
        MenuCard(CaptionText(heading).Padding(10, 6), Column([.. options.Select(option => option.Owner)]).Gap(0));

    /// <summary>An option: its click area, and the mark that shows while it is the one chosen.</summary>
    public static FilterComponent Option(string componentName, string caption)
    {
        var target = Tappable(caption, Row(BodyText(caption).Lines(1).Grow()).Padding(12, 0)).Named("Img_Target").Height(Metrics.ControlHeight);
        var mark = Symbol(Icon.Check, 18).Tint(Palette.AccentLight).Named("Img_BG").At(Anchor.Right, new Edges(Right: 12)).PassThrough().Hidden();
        var option = Stack(target, mark).Named(componentName).MinWidth(200);
        option.Owner.Add<GazeTrigger>();
        return option.Owner.Add(new FilterComponent());
    }

    /// <summary>
    /// The search field of a bar: it shows the text typed, in the colour of text and not of its hint, and opens the keyboard.
    /// </summary>
    public static Button SearchField(TableFiltersBase bar, string name)
    {
        var search = Tappable(name, Row(
                Symbol(Icon.Search, 20).Tint(Palette.Muted),
                HintedLine(bar.SearchText = SmallText("").Lines(1).Grow(), name).Grow())
            .Gap(8).Padding(14, 0))
            .Height(Metrics.TouchSize).MinWidth(200).Background(Palette.Raised, Box.Round).Border(Palette.Hairline);
        (bar.SearchButton, bar.SearchGaze) = (search, search.Owner.Add<GazeTrigger>());
        return search;
    }

    /// <summary>A heart that a tile flips itself: the outline while not liked, the filled heart while liked.</summary>
    /// <param name="onPicture">The heart lies over a cover, on a dark disc.</param>
    public static (Button Button, SceneObject NotLiked, SceneObject Liked) LikeButton(bool onPicture = false)
    {
        var notLiked = Symbol(Icon.HeartOutline, 22).Tint(onPicture ? Palette.Text : Palette.Muted).At(Anchor.Center).Named("Not liked").PassThrough();
        var liked = Symbol(Icon.Heart, 22).Tint(Palette.Pink).At(Anchor.Center).Named("Liked").PassThrough().Hidden();
        var button = Tappable("Like", notLiked, liked).Size(Metrics.TouchSize);
        if (onPicture)
        {
            button.Background(Palette.Surface.WithAlpha(0.82f), Box.Round).Border(Color.White.WithAlpha(0.14f));
        }

        return (button, notLiked.Owner, liked.Owner);
    }

    /// <summary>The console's avatar preview, framed as a stage, in which tiles try things on.</summary>
    public static UiRect PreviewStage(float width, float height) => Frame(Picture(fit: ImageFit.Contain).Named("Avatar preview"), width, height, follows: true);

    /// <summary>A picture in the preview's frame; one that follows shows the outfit preview's camera by itself.</summary>
    public static UiRect Frame(Image picture, float width, float height, bool follows)
    {
        var frame = Stack(picture.At(Anchor.Fill));
        if (follows)
        {
            frame.With(new PreviewPicture { Picture = picture });
        }

        return frame
            .Size(width, height).Background(Gradient.Vertical(Palette.Raised, Palette.Surface), Metrics.CardRadius).Border(Palette.Hairline).Clipped(Metrics.CardRadius);
    }

    /// <summary>A filter drop-down: its button showing the current choice, over the menu of its options.</summary>
    public static (Button Button, UiRect DropDown) DropDownMenu(string name, string caption, string heading, FilterComponent[] options)
    {
        var button = DropDownButton(caption).Named(name);
        return (button, DropDown(button, Menu(heading, options)));
    }

    /// <summary>The whole tile, its button with the tile's behaviour on it and its own gaze target.</summary>
    public static T Whole<T>(Button poster, T tile, float width)
        where T : Component
    {
        poster.Owner.Add<GazeTrigger>();
        poster.Owner.Add(new TileMotion());
        poster.Owner.Add(tile);
        return poster.Width(width).Owner.Require<T>();
    }
}
