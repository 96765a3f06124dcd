/*
 * Keeps videos per filter in two sets of lists: rows, and separate windows for the console's
 * tables. PosterRow and PosterWindow turn a filter into a list paired with its total, and most
 * setters write through that pair. Row and window of one filter share a single total, so whichever
 * was written last decides what GetTotalMainMenu reports. The recomended, watched and liked
 * filters have no separate window, so paging or clearing their window changes the row itself. The
 * search filter has no window here and takes its videos from the recent row.
 */
namespace Zuno.App;

// Videos by filter: the lists that a room starts with, and the windows of the console's tables.
public sealed partial class ManagerData
{
    private readonly List<PosterContent> _zunoPicksContentList = room.List<PosterContent>();
    private readonly List<PosterContent> _recomendedContentList = room.List<PosterContent>();
    private readonly List<PosterContent> _newContentList = room.List<PosterContent>();
    private readonly List<PosterContent> _trendingContentList = room.List<PosterContent>();
    private readonly List<PosterContent> _watchedContentList = room.List<PosterContent>();
    private readonly List<PosterContent> _likedContentList = room.List<PosterContent>();
    private readonly List<PosterContent> _popularContentList = room.List<PosterContent>();

    private readonly List<PosterContent> _zunypicksFilterSearch360or2DList = room.List<PosterContent>();
    private readonly List<PosterContent> _recentFilterSearch360or2DList = room.List<PosterContent>();
    private readonly List<PosterContent> _trendingFilterSearch360or2DList = room.List<PosterContent>();
    private readonly List<PosterContent> _popularFilterSearch360or2DList = room.List<PosterContent>();

    private readonly ServerTotal _totalZunyPicksMainTable = room.Total();
    private readonly ServerTotal _totalRecomendedMainTable = room.Total();
    private readonly ServerTotal _totalRecentMainTable = room.Total();
    private readonly ServerTotal _totalTrendingMainTable = room.Total();
    private readonly ServerTotal _totalWathchedMainTable = room.Total();
    private readonly ServerTotal _totalLikedMainTable = room.Total();
    /// <summary>
    /// Made directly and not by the room scope, so a scene load empties the popular lists but
    /// leaves this count until the next page for the popular window is stored.
    /// </summary>
    private readonly ServerTotal _totalPopularMainTable = new();

    public void SetZunoPicksContentFromServer(PosterContent[] data, int total) =>
        PosterRow(PosterFilter.featured).Replace(data, total);

    public void SetRecomendedContentFromServer(PosterContent[] data, int total) =>
        PosterRow(PosterFilter.recomended).Replace(data, total);

    public void SetNewContentFromServer(PosterContent[] data, int total) => PosterRow(PosterFilter.recent).Replace(data, total);

    public void SetTrendingContentFromServer(PosterContent[] data, int total) =>
        PosterRow(PosterFilter.trending).Replace(data, total);

    public void SetWatchedContentFromServer(PosterContent[] data, int total) =>
        PosterRow(PosterFilter.watched).Replace(data, total);

    public void SetLikedContentFromServer(PosterContent[] data, int total) => PosterRow(PosterFilter.liked).Replace(data, total);

    /// <summary>
    /// The reply carries no total, so the count that the popular window last stored stays in force.
    /// </summary>
    public void SetPopularContentFromServer(PosterContent[] data) => _popularContentList.ReplaceWith(data);

    public void SetZunoPicksClearContentFromServer() => _zunoPicksContentList.Clear();

    public void SetRecomendedClearContentFromServer() => _recomendedContentList.Clear();

    public void SetNewClearContentFromServer() => _newContentList.Clear();

    public void SetTrendingClearContentFromServer() => _trendingContentList.Clear();

    public void SetWatchedClearContentFromServer() => _watchedContentList.Clear();

    public void SetLikedClearContentFromServer() => _likedContentList.Clear();

    public void SetPopularClearContentFromServer() => _popularContentList.Clear();

    /// <summary>
    /// Fills the window and leaves the row's videos alone, but overwrites the total they share. If
    /// the row was stored with a total of 120 and this page brings 40, GetTotalMainMenu gives 40
    /// for featured until the next write.
    /// </summary>
    public void SetZunyPicks360or2DContentFromServer(PosterContent[] data, int total) =>
        PosterWindow(PosterFilter.featured)?.Replace(data, total);

    public void SetNewContent360or2DContentFromServer(PosterContent[] data, int total) =>
        PosterWindow(PosterFilter.recent)?.Replace(data, total);

    public void SetTrending360or2DContentFromServer(PosterContent[] data, int total) =>
        PosterWindow(PosterFilter.trending)?.Replace(data, total);

    public void SetPopular360or2DContentFromServer(PosterContent[] data, int total) =>
        PosterWindow(PosterFilter.popular)?.Replace(data, total);

    /// <summary>
    /// Appending drops nothing from the front, so the window grows by the length of the page. Use
    /// SetAllUsersPosters_All to move a window that should keep its length.
    /// </summary>
    public void SetPosterVideosRightSide_ZunyPicks(PosterContent[] data, int total) =>
        PosterWindow(PosterFilter.featured)?.Append(data, total);

    public void SetPosterVideosRightSide_Recent(PosterContent[] data, int total) =>
        PosterWindow(PosterFilter.recent)?.Append(data, total);

    public void SetPosterVideosRightSide_Trending(PosterContent[] data, int total) =>
        PosterWindow(PosterFilter.trending)?.Append(data, total);

    public void SetPosterVideosRightSide_Popular(PosterContent[] data, int total) =>
        PosterWindow(PosterFilter.popular)?.Append(data, total);

    public void PosterVideoClearFeatured() => _zunypicksFilterSearch360or2DList.Clear();

    public void PosterVideoClearRecent() => _recentFilterSearch360or2DList.Clear();

    public void PosterVideoClearTrending() => _trendingFilterSearch360or2DList.Clear();

    public void PosterVideoClearPopular() => _popularFilterSearch360or2DList.Clear();

    public void SetAllUsersPosters_All(PosterContent[] data, int total, PosterFilter filter, PostresScrollType scrollType)
    {
        Log.Info($"[ManagerData] SetAllUsersPosters_All - {filter}::{data.Length}");
        // The pair is a temporary value, but it holds references to the stored list and total, so
        // the change reaches the store. A filter without a window, such as search, is logged and
        // then ignored.
        PosterWindow(filter)?.Slide(data, total, scrollType);
    }

    /// <summary>
    /// For recomended, watched and liked this empties the row too, because it is the same list. For
    /// search it does nothing; PosterVideoClearSearch empties that table.
    /// </summary>
    public void PosterVideoClearAll(PosterFilter filter, PostresScrollType scrollType) => PosterWindow(filter)?.Items.Clear();

    /// <summary>
    /// A filter without a window, such as search, gets the trending total. The count of the search
    /// table comes from GetTotalSearchTable.
    /// </summary>
    public int GetTotalMainMenu(PosterFilter filter) => (PosterWindow(filter)?.Total ?? _totalTrendingMainTable).Value;

    /// <summary>
    /// Asking for search filters the recent videos again on each call and refills one shared list,
    /// so a result kept from an earlier call changes with it. Other filters return their row as
    /// stored.
    /// </summary>
    public List<PosterContent> GetAllPosters(PosterFilter filter) =>
        filter == PosterFilter.search ? RebuildSearchContent() : PosterRow(filter).Items;

    public List<PosterContent> GetAllPopularPosterDiscovers(PosterFilter filter) => GetAllPosters(filter);

    /// <summary>
    /// Filters not named here get the popular window, including recomended, watched and liked, for
    /// which PosterWindow would give the row.
    /// </summary>
    public List<PosterContent> Get260or2DPopularPosterDiscovers(PosterFilter filter) => filter switch
    {
        PosterFilter.featured => _zunypicksFilterSearch360or2DList,
        PosterFilter.recent => _recentFilterSearch360or2DList,
        PosterFilter.trending => _trendingFilterSearch360or2DList,
        _ => _popularFilterSearch360or2DList,
    };

    public PosterContent? GetSwipePoster(PosterFilter filter, bool left = false)
    {
        Log.Info($"[ManagerData] GetSwipePoster: filter={filter}");
        // Gives the last video of the window, or null when it is empty. A filter without a window
        // falls back to GetAllPosters, so for search this call also rebuilds the search list.
        return (PosterWindow(filter)?.Items ?? GetAllPosters(filter)).LastOrDefault();
    }

    public List<PosterContent>? GetAllSwipePosters(PosterFilter filter, bool all = false)
    {
        // Search returns the list as GetAllPosters last built it, without filtering again, so that
        // call has to come first for the current text. Another filter without a window gives null,
        // which the log line shows as an empty count.
        var list = filter == PosterFilter.search ? _searchContentList : PosterWindow(filter)?.Items;
        return Logged(list, $"[ManagerData] GetAllSwipePosters: filter={filter} ::{list?.Count}");
    }

    /// <summary>The callback of a reported view: adds the video to the watched list when it is among the recent ones.</summary>
    public void SetContentWatched(UpdateContentResponse? reply)
    {
        // A missing reply, an error or an id that is not among the recent videos changes nothing.
        if (reply is { IsError: false } && _newContentList.Find(poster => poster._id == reply._id) is { } watched)
        {
            // The same record goes into both lists, so a picture loaded into it later shows in
            // both. The watched total is not raised.
            _watchedContentList.Add(watched);
        }
    }

    /// <summary>
    /// A filter not named here gets the recent row, so recent itself is served by the last case.
    /// The pair is built anew on each call, but its list and total are the stored ones.
    /// </summary>
    private PagedList<PosterContent> PosterRow(PosterFilter filter) => filter switch
    {
        PosterFilter.featured => new(_zunoPicksContentList, _totalZunyPicksMainTable),
        PosterFilter.recomended => new(_recomendedContentList, _totalRecomendedMainTable),
        PosterFilter.trending => new(_trendingContentList, _totalTrendingMainTable),
        PosterFilter.watched => new(_watchedContentList, _totalWathchedMainTable),
        PosterFilter.liked => new(_likedContentList, _totalLikedMainTable),
        PosterFilter.popular => new(_popularContentList, _totalPopularMainTable),
        _ => new(_newContentList, _totalRecentMainTable),
    };

    /// <summary>A filter's window shares the total of its row; the user's own lists are row and window in one.</summary>
    private PagedList<PosterContent>? PosterWindow(PosterFilter filter) => filter switch
    {
        PosterFilter.featured => PosterRow(filter) with { Items = _zunypicksFilterSearch360or2DList },
        PosterFilter.recent => PosterRow(filter) with { Items = _recentFilterSearch360or2DList },
        PosterFilter.trending => PosterRow(filter) with { Items = _trendingFilterSearch360or2DList },
        PosterFilter.popular => PosterRow(filter) with { Items = _popularFilterSearch360or2DList },
        PosterFilter.recomended or PosterFilter.watched or PosterFilter.liked => PosterRow(filter),
        _ => null,
    };
}
