/*
 * Builds the search page's object tree and connects it to the table that fills it. Page registers
 * Tile under SearchTileKey and gives the table that same key as its block name, which is the only
 * link between the two. Page returns the table rather than the page object, which stays hidden
 * until something else shows it.
 */
using static Zuno.App.ConsoleListKit;
using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The console's search page, in landscape only, and its result tile.</summary>
internal static class ConsoleSearchLayouts
{
    public const string SearchTileKey = "Console/SearchTile";
    public const float SearchTileWidth = 170;

    public static SearchTableAdrScrollAsync Page()
    {
        AssetCatalogue.Define(SearchTileKey, () => Tile().Owner);
        var table = new SearchTableAdrScrollAsync { NameBlock = SearchTileKey, MaxCountElements = 5, MaxCountElementsVR = 6 };
        var (row, status) = Strip(table, PosterWindowTab.Search, "Nothing found. Try other words.", Icon.Search, null);
        table.SearchButton = Tappable("Search videos", Row(
                Symbol(Icon.Search, 20).Tint(Palette.Muted),
                SmallText("Type on the keyboard and press Search").Muted().Lines(1).Grow())
            .Gap(8).Padding(14, 0))
            .Height(Metrics.TouchSize).MaxWidth(420).Background(Palette.Raised, Box.Round).Border(Palette.Hairline);
        // The row's least height follows the tile: 170 * 3 / 2 + 16 = 271.
        var page = Column(SectionText("Search"), table.SearchButton, Bleeding(row).MinHeight(SearchTileWidth * 3 / 2 + 16).Grow())
            .Named("Search").Gap(12).Padding(Metrics.PageMargin, 16).MinHeight(360).Hidden();
        // SearchButton must be set before this, because the table's OnCreated subscribes to its
        // click and silently skips a missing button.
        page.With(table);
        (table.Table, table.Status) = (page.Owner, status);
        return table;
    }

    /// <summary>A result: the upright cover, with the gaze's watch button at its centre.</summary>
    public static SearchItemController Tile(float width = SearchTileWidth)
    {
        var tile = new SearchItemController { LoadingCircle = CoverSpinner().Owner };
        var watch = RoundButton("Watch", SearchItemController.ContentFace, 48).At(Anchor.Center).Hidden();
        (tile.WatchBtn, tile.WatchImg) = (watch.Owner.Add<GazeTrigger>(), watch.Glyph());
        // Both fields share the inner button's trigger; Whole adds a second one to the outer
        // button, which the tile looks up in OnCreated.
        tile.PosterTrigger = tile.WatchBtn;
        tile.Image = Cover(TallCover, tile.LoadingCircle, watch);
        var poster = Tappable("Result", tile.Image);
        tile.WatchBtnUI = poster;
        return Whole(poster, tile, width);
    }
}
