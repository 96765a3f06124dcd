using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The pieces that the wardrobe, animations and avatar pages of the room's console share.</summary>
internal static class ConsoleListKit
{
    /// <summary>A scrolling row of tiles that pulls the table's swipes, with its loading, empty and failed looks.</summary>
    public static (UiRect View, ListStatus Status) Strip(MediaConsoleTableAsync table, PosterWindowTab tab, string emptyText, Icon emptyIcon, Action retry)
    {
        var view = ScrollRow().Gap(Metrics.Gap);
        table.containerPostersComponent = view.Owner.Add(new ContainerPostersComponent { content = view.Content, scrollRect = view, SelectedTab = tab });
        var again = SecondaryButton("Try again", Icon.Refresh);
        again.Clicked += retry;
        var status = ListStatusView(emptyText, emptyIcon, again);
        status.Owner.SetActive(false);
        return (Stack(view, status.At(Anchor.Center)), status);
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
    public static (Button Button, UiRect DropDown) Menu(string name, string caption, string heading, FilterComponent[] options)
    {
        var button = DropDownButton(caption).Named(name);
        return (button, DropDown(button, VenueFilterLayouts.Menu(heading, options)));
    }

    /// <summary>The bar's search field, which opens the console keyboard.</summary>
    public static Button SearchField(string name, TableFiltersBase bar)
    {
        var search = Tappable(name, Row(
                Symbol(Icon.Search, 20).Tint(Palette.Muted),
                bar.SearchText = SmallText("").Muted().Lines(1).Grow())
            .Gap(8).Padding(14, 0))
            .Height(Metrics.TouchSize).MinWidth(160).Background(Palette.Raised, Box.Round).Border(Palette.Hairline);
        (bar.SearchButton, bar.SearchGaze) = (search, search.Owner.Add<GazeTrigger>());
        return search;
    }

    /// <summary>The whole tile: its button with the tile's behaviour on it, its own gaze target and its entrance.</summary>
    public static T Whole<T>(Button poster, T tile, float width)
        where T : Component
    {
        poster.Owner.Add<GazeTrigger>();
        poster.Owner.Add(new TileMotion());
        poster.Owner.Add(tile);
        return poster.Width(width).Owner.Require<T>();
    }
}
