/*
 * Holds the results of text searches, in three forms. The console's search table is a paged window
 * with its own total, reached through SearchWindow. The discovery list and the three main lists
 * hold results from the server, and the main lists write into the totals of their filters' rows.
 * RebuildSearchContent needs no server: it filters the recent videos by the typed text when
 * GetAllPosters is asked for search.
 */
namespace Zuno.App;

// Videos that match a text.
public sealed partial class ManagerData
{
    private readonly List<PosterContent> _allFilterSearchList = room.List<PosterContent>();
    private readonly List<PosterContent> _searchDiscoveryList = room.List<PosterContent>();
    private readonly List<PosterContent> _searchRecentMainList = room.List<PosterContent>();
    private readonly List<PosterContent> _searchTrendingMainList = room.List<PosterContent>();
    private readonly List<PosterContent> _searchZunyPicksMainList = room.List<PosterContent>();
    /// <summary>
    /// Not made by the room scope, so its videos outlast a scene load until the next rebuild, which
    /// then reads the emptied recent list.
    /// </summary>
    private readonly List<PosterContent> _searchContentList = [];
    private readonly ServerTotal _totalSearchTable = room.Total();

    private PagedList<PosterContent> SearchWindow => new(_allFilterSearchList, _totalSearchTable);

    public void SetPosterVideosRightSide_Search(PosterContent[] data, int total) => SearchWindow.Append(data, total);

    public void SetAllUsersPostersSearch_All(PosterContent[] data, int total, PostresScrollType scrollType) =>
        SearchWindow.Slide(data, total, scrollType);

    public void PosterVideoClearSearch() => _allFilterSearchList.Clear();

    public void PosterVideoClearSearchAll() => PosterVideoClearSearch();

    public void SetSearchContentDiscoveryFromServer(PosterContent[] data) => _searchDiscoveryList.ReplaceWith(data);

    /// <summary>
    /// Swaps only the list of the pair, so the total goes to the recent row's counter: after this
    /// call GetTotalMainMenu reports the search's count for recent.
    /// </summary>
    public void SetSearchRecentContentMainFromServer(PosterContent[] data, int total) =>
        (PosterRow(PosterFilter.recent) with { Items = _searchRecentMainList }).Replace(data, total);

    public void SetSearchTrendingContentMainFromServer(PosterContent[] data, int total) =>
        (PosterRow(PosterFilter.trending) with { Items = _searchTrendingMainList }).Replace(data, total);

    public void SetSearchZunyPicksContentMainFromServer(PosterContent[] data, int total) =>
        (PosterRow(PosterFilter.featured) with { Items = _searchZunyPicksMainList }).Replace(data, total);

    public void SetSearchContentClearDiscoveryFromServer() => _searchDiscoveryList.Clear();

    public void SetSearchRecentClearContentMainFromServer() => _searchRecentMainList.Clear();

    public void SetSearchTrendingClearContentMainFromServer() => _searchTrendingMainList.Clear();

    public void SetSearchZunyPicksClearContentMainFromServer() => _searchZunyPicksMainList.Clear();

    public int GetTotalSearchTable() => _totalSearchTable.Value;

    public PosterContent? GetSwipePosterSearch(bool left = false) =>
        Logged(_allFilterSearchList.LastOrDefault(), "[ManagerData] GetSwipePosterSearch");

    public List<PosterContent> GetAllSwipePosterSearch() => Logged(_allFilterSearchList, "[ManagerData] GetAllSwipePosterSearch");

    public List<PosterContent> GetSearchLoopPosters(PosterFilter filter)
    {
        // The zuny picks list answers to Content here, not to featured, which gets the discovery
        // list like other filters not named.
        var list = filter switch
        {
            PosterFilter.Content => _searchZunyPicksMainList,
            PosterFilter.trending => _searchTrendingMainList,
            PosterFilter.recent => _searchRecentMainList,
            _ => _searchDiscoveryList,
        };
        return LogEach(list, poster => $"[ManagerData] GetSearchLoopPosters: {poster.author}");
    }

    public List<PosterContent> GetSearchDiscoveryPosters() =>
        LogEach(_searchDiscoveryList, poster => $"_searchDiscoveryList: {poster.author}");

    /// <summary>
    /// Returns the same list as GetSearchDiscoveryPosters; only the logged text differs.
    /// </summary>
    public List<PosterContent> GetVideo360() => LogEach(_searchDiscoveryList, poster => $"id = {poster._id}");

    /// <summary>Filters the recent videos by what the console's keyboard holds now.</summary>
    private List<PosterContent> RebuildSearchContent()
    {
        // Read once, so that all videos are compared with the same text.
        var text = WorldUI.SearchText;
        // A null field never matches. When no text has been typed, a field that is not null
        // matches, so only videos with all three fields null are left out.
        bool Matches(string? field) => Contains(field, text, StringComparison.OrdinalIgnoreCase);

        // The filter runs while the list is being refilled. It reads the recent list, which is a
        // different one, so refilling does not disturb its source.
        _searchContentList.ReplaceWith(
            _newContentList.Where(poster => Matches(poster.title) || Matches(poster.author) || Matches(poster.description)));
        return _searchContentList;
    }
}
