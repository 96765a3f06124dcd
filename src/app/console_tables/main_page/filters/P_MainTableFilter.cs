namespace Zuno.App;

/// <summary>
/// The portrait main page's filter bar: a category, 2D or 360 and the search, for its four rows of videos, each of which
/// keeps its own main filter. A change clears the flags of all four rows, so that each of them loads again.
/// </summary>
public sealed class P_MainTableFilter : PosterTableFilters
{
    /// <summary>The rows in the order Featured, Hot, Recent, Popular.</summary>
    private static readonly PosterFilter[] RowFilters = [PosterFilter.featured, PosterFilter.trending, PosterFilter.recent, PosterFilter.popular];

    /// <summary>Each row keeps its own main filter; the bar offers none.</summary>
    protected override PosterFilter MainFilter
    {
        get => PosterFilter.none;
        set { }
    }

    protected override string Category
    {
        get => Hub?.MainTableLowCategory ?? "";
        set => Hub?.MainTableLowCategory = value;
    }

    protected override string Dimension
    {
        get => Hub?.MainTableDimension ?? "";
        set => Hub?.MainTableDimension = value;
    }

    protected override IEnumerable<MediaConsoleTableAsync?> Rows => RowFilters.Select(filter => Hub?.GetTable(GlobalPointTable.MainTablePosters, filter));

    /// <summary>The close button and a search left behind reach the page's other rows too.</summary>
    protected override IEnumerable<MediaConsoleTableAsync?> PageRows =>
    [
        .. Rows, Hub?.GetTable(GlobalPointTable.MainTableArtists), Hub?.GetTable(GlobalPointTable.MainTableVenues),
        Hub?.GetTable(GlobalPointTable.MainTableChannels),
    ];

    /// <summary>The menu's lines carry the name that the page's bars share.</summary>
    protected override string LogTag => "[P_MainTableFilters]";

    protected override void OnCreated()
    {
        base.OnCreated();
        var search = SearchButton is not null;
        Log.Info($"[P_MainTableFilter] Start: search={search}");
        Log.Info($"[P_MainTableFilter] Total listeners: {search}");
    }

    /// <summary>Clears all four rows' flags; a filter of none of theirs does that in portrait.</summary>
    protected override void ClearFlags(bool mainFilter) => Hub?.States.MainTablePostersEnable(false, PosterFilter.none);
}
