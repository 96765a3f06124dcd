namespace Zuno.App;

/// <summary>
/// The explore page's row of videos, for the main filter, category and 2D or 360 choice of its bar and the keyboard's
/// search. The portrait twin differs only in its tile.
/// </summary>
public class DiscoveryTableAdrScrollAsync : PosterRowTableAsync
{
    protected override PosterWindowState PageState => PosterWindowState.Discoverss;

    protected override bool Ready
    {
        get => States?.ExplorerTableEnable ?? false;
        set
        {
            States?.ExplorerTableEnable = value;
            if (value)
            {
                ShowStatus();
            }
        }
    }

    private static PosterFilter MainFilter => Hub?.DiscoveryMainfilter ?? PosterFilter.featured;

    private static string Category => Hub?.DiscoveryCategoryDownFilter.GetDescription() ?? "";

    private static string Dimension => Hub?.DiscoveryDimension ?? "";

    protected override bool TakeWatchedFilters() => TakeFilters(MainFilter, Category, Dimension);

    protected override async Task<PagedResponse<PosterContent>?> FetchAsync(int count, int page, string search, PostresScrollType scrollType) =>
        await Fetch(MainFilter, Category, Dimension, count, page, search, scrollType);
}

/// <summary>The explore page's row of videos in portrait.</summary>
public sealed class P_DiscoveryTableAdrScrollAsync : DiscoveryTableAdrScrollAsync;
