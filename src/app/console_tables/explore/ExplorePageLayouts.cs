/*
 * Builds the component trees of the explore page and of the portrait artist banner. Landscape and
 * Portrait both go through Page, which picks the tile and row height, sets the table's limits,
 * builds the row and attaches bar and table to one object. Banner does the same for the spotlight
 * strip and adds page dots, while BannerTile is the factory behind its catalogue key. Tile keys
 * are defined before a table is built around them, because tables make their tiles by key.
 */
using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The explore page: its filter bar over its row of videos, in both orientations.</summary>
internal static class ExplorePageLayouts
{
    /// <summary>
    /// A row is as high as a 16:9 picture of its tile's width, plus 48.
    /// </summary>
    private const float RowHeight = PosterTileLayouts.PosterTileWidth * 9 / 16 + 48;
    private const float LargeRowHeight = PosterTileLayouts.LargeTileWidth * 9 / 16 + 48;

    public static DiscoveryTableAdrScrollAsync Landscape() => Page(new DiscoveryTableAdrScrollAsync(), new DiscoveryTableFilters(), 5, padded: true);

    public static P_DiscoveryTableAdrScrollAsync Portrait() => Page(new P_DiscoveryTableAdrScrollAsync(), new P_ExplorerFilter(), 5, padded: false);

    public const string BannerTileKey = "Console/ArtistBannerTile";
    private const float BannerWidth = 440;

    /// <summary>The portrait banner of featured artists, on the explore or the artists page, with its page dots.</summary>
    public static P_BannerExplorerAdrScrollAsync Banner(PosterWindowState page)
    {
        // The key has to be in the catalogue before the banner creates tiles, since NameBlock is
        // all the banner knows of its tile.
        AssetCatalogue.Define(BannerTileKey, () => BannerTile().Owner);
        var banner = new P_BannerExplorerAdrScrollAsync { Page = page, NameBlock = BannerTileKey, MaxCountElements = 5, MaxCountElementsVR = 3 };
        var tab = page == PosterWindowState.Artists ? PosterWindowTab.Artists : PosterWindowTab.Discover;
        var (row, status) = MainPageLayouts.Strip(banner, "No featured artists", Icon.StarOutline, tab);
        // The strip's status line is hidden at once, so the "No featured artists" text does not
        // show from the start.
        status.Owner.SetActive(false);
        var container = banner.containerPostersComponent!;
        // One dot per tile of a full page, here five. They are children of the column before
        // MainTableScrollStats is added, because that component collects its dots once, on its
        // creation, and would miss later ones.
        var dots = PageDots([.. Enumerable.Range(0, banner.MaxCountElements).Select(_ => PageDot().With(new PointScrollComponent()).Owner)]);
        (container.MainTableScrollStats, container.PortraitStage) = (dots.Owner.Add(new MainTableScrollStats()), true);
        // The picture area is at least 440 * 9 / 16 = 247.5 high, which keeps the section's height
        // when the row holds no tile.
        var section = Column(SectionText("Spotlight"), row.MinHeight(BannerWidth * 9 / 16), dots)
            .Named($"{page} banner").Gap(10).Hidden();
        section.With(banner);
        banner.Table = section.Owner;
        return banner;
    }

    /// <summary>A banner picture: the artist's wide cover, whose artwork carries the name.</summary>
    public static P_BannerStarPosterItemController BannerTile(float width = BannerWidth)
    {
        // The spinner is created first because the cover, built next, takes it as an argument.
        var tile = new P_BannerStarPosterItemController { LoadingCircle = CoverSpinner().Owner };
        tile.PosterImg = Cover(WideCover, tile.LoadingCircle);
        tile.PosterUI = Tappable("Banner", tile.PosterImg);
        return VenueTileLayouts.Whole(tile.PosterUI, tile, width);
    }

    private static T Page<T>(T table, PosterTableFilters bar, int pageSize, bool padded)
        where T : DiscoveryTableAdrScrollAsync
    {
        PosterTileLayouts.Define();
        // The padded form is landscape and uses the large tile; portrait uses the tile registered
        // for its own controller. The row height further down follows the same flag, so change the
        // two together.
        var key = padded ? PosterTileLayouts.LargePosterTileKey : PosterTileLayouts.TileKey<P_ExplorerPosterItemController>();
        (table.NameBlock, table.MaxCountElements, table.MaxCountElementsVR) = (key, pageSize, 4);
        var (row, status) = MainPageLayouts.Strip(table, "No videos match", Icon.Movie, PosterWindowTab.Discover);
        table.Status = status;
        var page = Column(SectionText("Explore"), MainPageLayouts.Bar(bar, "Explore ", "ZUNO PICKS", narrow: !padded), Bleeding(row).MinHeight(padded ? LargeRowHeight : RowHeight))
            .Named("Explore").Gap(14).Hidden();
        if (padded)
        {
            page.Padding(Metrics.PageMargin, 16);
        }

        // Bar and table sit on the page's own object, so both are enabled and disabled with the
        // page.
        page.With(bar).With(table);
        table.Table = page.Owner;
        return table;
    }
}
