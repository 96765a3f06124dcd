using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The explore page: its filter bar over its row of videos, in both orientations.</summary>
internal static class ExplorePageLayouts
{
    private const float RowHeight = PosterTileLayouts.PosterTileWidth * 9 / 16 + 48;

    public static DiscoveryTableAdrScrollAsync Landscape() => Page(new DiscoveryTableAdrScrollAsync(), new DiscoveryTableFilters(), 5, padded: true);

    public static P_DiscoveryTableAdrScrollAsync Portrait() => Page(new P_DiscoveryTableAdrScrollAsync(), new P_ExplorerFilter(), 5, padded: false);

    private static T Page<T>(T table, PosterTableFilters bar, int pageSize, bool padded)
        where T : DiscoveryTableAdrScrollAsync
    {
        PosterTileLayouts.Define();
        (table.NameBlock, table.MaxCountElements, table.MaxCountElementsVR) = (PosterTileLayouts.PosterTileKey, pageSize, 4);
        var (row, status) = MainPageLayouts.Strip(table, "No videos match", Icon.Movie, PosterWindowTab.Discover);
        table.Status = status;
        var page = Column(SectionText("Explore"), MainPageLayouts.Bar(bar, "Explore ", "ZUNO PICKS", narrow: !padded), row.MinHeight(RowHeight))
            .Named("Explore").Gap(14).Hidden();
        if (padded)
        {
            page.Padding(Metrics.PageMargin, 16);
        }

        page.With(bar).With(table);
        table.Table = page.Owner;
        return table;
    }
}
