namespace Zuno.App;

/// <summary>The explore page's filter bar in landscape, over its one row of videos.</summary>
public class DiscoveryTableFilters : PosterTableFilters
{
    protected override PosterFilter MainFilter
    {
        get => Hub?.DiscoveryMainfilter ?? PosterFilter.featured;
        set => Hub?.DiscoveryMainfilter = value;
    }

    protected override string Category
    {
        get => Hub?.DiscoveryCategoryDownFilter.GetDescription() ?? "";
        set => Hub?.DiscoveryCategoryDownFilter = MediaConsoleExtensions.CategoryOf(value);
    }

    protected override string Dimension
    {
        get => Hub?.DiscoveryDimension ?? "";
        set => Hub?.DiscoveryDimension = value;
    }

    protected override IEnumerable<MediaConsoleTableAsync?> Rows => [Hub?.GetTable(GlobalPointTable.ExplorePosters)];

    protected override void ClearFlags(bool mainFilter) => Hub?.States.ExplorerTableEnable = false;
}

/// <summary>The explore page's filter bar in portrait; its caption follows the chosen main filter as the landscape one does.</summary>
public sealed class P_ExplorerFilter : DiscoveryTableFilters;
