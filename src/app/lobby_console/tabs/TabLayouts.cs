/*
 * Builds the Venues, Artists, Channels, Explore and Live tabs on one pattern. Each method creates
 * its list component, has Searchable give it a search button, the shared keyboard and a notice,
 * sets the tile template, and hands the pieces to Tab, which stacks title and controls, notice and
 * grid. The order matters: the search button and the filter collections must exist before the
 * control row is built, and the template before Grid takes it.
 */
using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The layouts of the lobby's full tabs: a heading with its filters, over a grid that pages.</summary>
internal static class TabLayouts
{
    /// <summary>
    /// The label comes first and the filter's value second, as in the two tables below.
    /// </summary>
    private static readonly (string, string)[] ContentFilters =
        [("ZUNO PICKS", "featured"), ("POPULAR", "popular"), ("HOT", "hot"), ("NEW", "recent"), ("TRENDING", "trending")];

    /// <summary>A programme's status is its category to the server; the schedule's own order is kept, on air first.</summary>
    private static readonly (string, string)[] LiveFilters = [("All", ""), ("On now", "live"), ("Coming up", "pending"), ("Past", "past")];

    /// <summary>
    /// Used by both the Stars and the Channels tab, so a change here shows in both.
    /// </summary>
    private static readonly (string, string)[] ArtistFilters = [("ZUNO PICKS", "featured"), ("POPULAR", "popular"), ("NEW", "recent")];

    public static SceneObject Venues(UILogin_Keyboard keyboard)
    {
        // Venues are searched but not filtered, so no filter collection is created here, and the
        // row holds just the search button.
        var list = Searchable(new UILogin_MediaConsole_Venues(), keyboard, out var search);
        list.template_Item = TileLayouts.Venue(0);
        return Tab("Venues", Row(search), Grid(list, list.template_Item, "No venues yet", columns: 1), list.searchNotice);
    }

    public static SceneObject Stars(UILogin_Keyboard keyboard)
    {
        // The filter collection is created with the list because DropDownFilter below is given
        // that same object; left null, the control would have nothing to work on.
        var list = Searchable(new UILogin_MediaConsole_Stars { mainFilters = new() }, keyboard, out var search);
        list.template_Item = TileLayouts.Star(0);
        return Tab("Artists", Row(FilterLayouts.DropDownFilter("Artist filter", list.mainFilters!, ArtistFilters), search),
            Grid(list, list.template_Item, "No artists yet"), list.searchNotice);
    }

    public static SceneObject Channels(UILogin_Keyboard keyboard)
    {
        var list = Searchable(new UILogin_MediaConsole_Channels { mainFilters = new() }, keyboard, out var search);
        list.template_Item = TileLayouts.Channel(0);
        return Tab("Channels", Row(FilterLayouts.DropDownFilter("Channel filter", list.mainFilters!, ArtistFilters), search),
            Grid(list, list.template_Item, "No channels yet"), list.searchNotice);
    }

    public static SceneObject Explore(UILogin_Keyboard keyboard)
    {
        // Two separate collections, one for the picks and one for the video types, so that each
        // control has its own.
        var list = Searchable(
            new UILogin_MediaConsole_Explore { mainFilters = new(), videoTypeFilters = new() }, keyboard, out var search);
        list.template_Item = TileLayouts.Content(0);
        return Tab("Explore",
            Row(FilterLayouts.DropDownFilter("Video filter", list.mainFilters!, ContentFilters), FilterLayouts.VideoTypes(list.videoTypeFilters!), search),
            Grid(list, list.template_Item, "No videos yet").Named("Explore grid"), list.searchNotice);
    }

    public static SceneObject Live(UILogin_Keyboard keyboard)
    {
        // The drop-down works on categoriesFilter here, not on mainFilters as in the other tabs,
        // since a programme's status counts as its category.
        var list = Searchable(new UILogin_MediaConsole_Live { categoriesFilter = new() }, keyboard, out var search);
        list.template_Item = TileLayouts.Live(0);
        return Tab("Live", Row(FilterLayouts.DropDownFilter("Programme filter", list.categoriesFilter!, LiveFilters), search),
            Grid(list, list.template_Item, "Nothing is on right now"), list.searchNotice);
    }

    /// <summary>A page of a tab: its title and controls over its list.</summary>
    public static SceneObject Tab(string title, UiRect controls, SceneObject body, SearchNotice? notice = null) =>
        Column(
            Row(TitleText(title).Lines(1).Grow(), controls).Padding(Metrics.PageMargin, 0).MinHeight(56),
            notice?.Owner,
            body).Gap(4).Named(title);

    public static Button SearchButton(string name = "Search") => RoundButton(name, Icon.Search, Metrics.TouchSize);

    /// <summary>
    /// Generic so that the caller gets its own list type back and can set template_Item, which each
    /// list class declares with its own tile type. The button comes out separately because the
    /// caller places it in the control row.
    /// </summary>
    private static T Searchable<T>(T list, UILogin_Keyboard keyboard, out Button search)
        where T : UILogin_MediaConsole_Content
    {
        // The list and the layout must share this one button: a second one in the row would not be
        // the one the list knows.
        search = SearchButton();
        (list.btn_ShowKeyboard, list.keyboard, list.searchNotice) = (search, keyboard, ControlsLayout.SearchNotice());
        return list;
    }
}
