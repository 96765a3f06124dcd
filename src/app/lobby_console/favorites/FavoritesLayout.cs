/*
 * Builds the favourites tab: the page component with its three lists, a tile template for each,
 * and a row of chips over the stacked grids. Five chips drive the three lists, because liked,
 * recommended and watched videos share the explore list under different filters. The page's Show
 * then enables one list and hides the other two.
 */
using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The favourites tab: the user's lists as chips, over one grid at a time.</summary>
internal static class FavoritesLayout
{
    public static SceneObject Build(UILogin_Keyboard keyboard)
    {
        var page = new UILogin_MediaConsole_MyList
        {
            keyboard = keyboard,
            explore = new UILogin_MediaConsole_Explore { AutoUpload = false, mainFilter = "liked" },
            channels = new UILogin_MediaConsole_Channels { AutoUpload = false, mainFilter = "liked" },
            stars = new UILogin_MediaConsole_Stars { AutoUpload = false, mainFilter = "liked" },
        };
        // The templates must be set before the layout below, which passes them to Grid.
        page.explore.template_Item = TileLayouts.Content(0);
        page.channels.template_Item = TileLayouts.Channel(0);
        page.stars.template_Item = TileLayouts.Star(0);
        // The liked videos chip starts on to match the page, which opens with
        // ShowExplore("liked"); change the two together.
        var chips = ScrollRow(
                page.tgl_Favorites = Chip("Liked videos", Icon.Heart).On(),
                page.tgl_Channels = Chip("Liked channels", Icon.Channels),
                page.tgl_MyStars = Chip("Liked artists", Icon.Star),
                page.tgl_Recommended = Chip("For you", Icon.Explore),
                page.tgl_Watched = Chip("Watched", Icon.Clock))
            .Gap(8).OneOf();
        return TabLayouts.Tab("My list", Row(page.btn_Search = TabLayouts.SearchButton("Search my list")),
                Column(
                    chips,
                    Stack(
                        Grid(page.explore, page.explore.template_Item, "Videos you like show up here"),
                        Grid(page.channels, page.channels.template_Item, "Channels you like show up here"),
                        Grid(page.stars, page.stars.template_Item, "Stars you like show up here")).Grow())
                .Gap(8).Grow())
            .With(page);
    }
}
