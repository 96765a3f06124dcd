/*
 * Keeps live programmes in main lists, category lists and one list of text search results, plus a
 * plain list that has no total. MainStreams maps a filter to its main list and total, and
 * CategoryStreams takes that pair and exchanges the list for the category one. Setters with a
 * total replace the rows and write that total, while the clear methods empty a list and leave the
 * total. The readers return lists by filter and fall back to recent for a value they do not know.
 */
namespace Zuno.App;

// Live programmes by main filter, by category and by search text. A filter's two lists share one total.
public sealed partial class ManagerData
{
    /// <summary>
    /// The main lists, which MainStreams chooses by filter and GetAllMainLiveStreams hands out.
    /// </summary>
    private readonly List<LiveStreamsContent> _liveStreamsMainRecentList = room.List<LiveStreamsContent>();
    private readonly List<LiveStreamsContent> _liveStreamsMainTrendingList = room.List<LiveStreamsContent>();
    private readonly List<LiveStreamsContent> _liveStreamsMainLikedList = room.List<LiveStreamsContent>();
    private readonly List<LiveStreamsContent> _liveStreamsMainPopularList = room.List<LiveStreamsContent>();
    private readonly List<LiveStreamsContent> _liveStreamsMainRecommendedList = room.List<LiveStreamsContent>();
    private readonly List<LiveStreamsContent> _liveStreamsMainWathedList = room.List<LiveStreamsContent>();

    /// <summary>
    /// The category lists, chosen in GetAllFilterSearchLiveStreams. _liveStreamsSearchList further
    /// down is not one of them: it belongs to the text search, and no filter leads to it.
    /// </summary>
    private readonly List<LiveStreamsContent> _liveStreamsRecentList = room.List<LiveStreamsContent>();
    private readonly List<LiveStreamsContent> _liveStreamsTrendingList = room.List<LiveStreamsContent>();
    private readonly List<LiveStreamsContent> _liveStreamsLikedList = room.List<LiveStreamsContent>();
    private readonly List<LiveStreamsContent> _liveStreamsPopularList = room.List<LiveStreamsContent>();
    private readonly List<LiveStreamsContent> _liveStreamsRecommendedList = room.List<LiveStreamsContent>();
    private readonly List<LiveStreamsContent> _liveStreamsWathedList = room.List<LiveStreamsContent>();
    private readonly List<LiveStreamsContent> _liveStreamsSearchList = room.List<LiveStreamsContent>();
    private readonly List<LiveStreamsContent> liveStreamsList = room.List<LiveStreamsContent>();

    /// <summary>
    /// Two setters write each filter's total, here SetStreamsRecentFromServer and
    /// SetStreamsRecentSearchFromServer.
    /// </summary>
    private readonly ServerTotal _streamRecentNum = room.Total();
    private readonly ServerTotal _streamTrendingNum = room.Total();
    private readonly ServerTotal _streamLikedNum = room.Total();
    private readonly ServerTotal _streamPopularNum = room.Total();
    private readonly ServerTotal _streamRecommendedNum = room.Total();
    private readonly ServerTotal _streamWatchedNum = room.Total();
    /// <summary>
    /// Serves the text search alone, so a search leaves the totals of the filters as they were.
    /// </summary>
    private readonly ServerTotal _streamSearchNum = room.Total();

    public void SetStreamsRecentFromServer(LiveStreamsContent[] data, int total) =>
        MainStreams(LiveStreamsFilter.recent).Replace(data, total);

    public void SetStreamsTrendingFromServer(LiveStreamsContent[] data, int total) =>
        MainStreams(LiveStreamsFilter.trending).Replace(data, total);

    public void SetStreamsLikedFromServer(LiveStreamsContent[] data, int total) =>
        MainStreams(LiveStreamsFilter.liked).Replace(data, total);

    public void SetStreamsPopularFromServer(LiveStreamsContent[] data, int total) =>
        MainStreams(LiveStreamsFilter.popular).Replace(data, total);

    public void SetStreamsRecommendedFromServer(LiveStreamsContent[] data, int total) =>
        MainStreams(LiveStreamsFilter.recommended).Replace(data, total);

    public void SetStreamsWathedFromServer(LiveStreamsContent[] data, int total) =>
        MainStreams(LiveStreamsFilter.watched).Replace(data, total);

    /// <summary>
    /// Works on the main list only: the recent category list keeps its rows and _streamRecentNum
    /// its value. The category list has its own clear, SetStreamsClearRecentSearchFromServer.
    /// </summary>
    public void SetStreamsClearRecentFromServer() => _liveStreamsMainRecentList.Clear();

    public void SetStreamsClearTrendingFromServer() => _liveStreamsMainTrendingList.Clear();

    public void SetStreamsClearLikedFromServer() => _liveStreamsMainLikedList.Clear();

    public void SetStreamsClearPopularFromServer() => _liveStreamsMainPopularList.Clear();

    public void SetStreamsClearRecommendedFromServer() => _liveStreamsMainRecommendedList.Clear();

    public void SetStreamsClearWathedFromServer() => _liveStreamsMainWathedList.Clear();

    /// <summary>
    /// Despite the word Search, the rows go to the category list _liveStreamsRecentList and not to
    /// the text search results. The total goes to _streamRecentNum, which GetTotalLiveStreams
    /// reads.
    /// </summary>
    public void SetStreamsRecentSearchFromServer(LiveStreamsContent[] data, int total) =>
        CategoryStreams(LiveStreamsFilter.recent).Replace(data, total);

    public void SetStreamsTrendingSearchFromServer(LiveStreamsContent[] data, int total) =>
        CategoryStreams(LiveStreamsFilter.trending).Replace(data, total);

    public void SetStreamsLikedSearchFromServer(LiveStreamsContent[] data, int total) =>
        CategoryStreams(LiveStreamsFilter.liked).Replace(data, total);

    public void SetStreamsPopularSearchFromServer(LiveStreamsContent[] data, int total) =>
        CategoryStreams(LiveStreamsFilter.popular).Replace(data, total);

    public void SetStreamsRecommendedSearchFromServer(LiveStreamsContent[] data, int total) =>
        CategoryStreams(LiveStreamsFilter.recommended).Replace(data, total);

    public void SetStreamsWathedSearchFromServer(LiveStreamsContent[] data, int total) =>
        CategoryStreams(LiveStreamsFilter.watched).Replace(data, total);

    public void SetStreamsClearRecentSearchFromServer() => _liveStreamsRecentList.Clear();

    public void SetStreamsClearTrendingSearchFromServer() => _liveStreamsTrendingList.Clear();

    public void SetStreamsClearLikedSearchFromServer() => _liveStreamsLikedList.Clear();

    public void SetStreamsClearPopularSearchFromServer() => _liveStreamsPopularList.Clear();

    public void SetStreamsClearRecommendedSearchFromServer() => _liveStreamsRecommendedList.Clear();

    public void SetStreamsClearWathedSearchFromServer() => _liveStreamsWathedList.Clear();

    /// <summary>
    /// The pair is put together here because no filter stands for the text search, so neither
    /// MainStreams nor CategoryStreams can supply it.
    /// </summary>
    public void SetStreamsSearchResultFromServer(LiveStreamsContent[] data, int total) =>
        new PagedList<LiveStreamsContent>(_liveStreamsSearchList, _streamSearchNum).Replace(data, total);

    /// <summary>
    /// GetTotalLiveStreamsSearch still gives the total of the last search after this, so an empty
    /// list beside a total above 0 is a state that readers must expect.
    /// </summary>
    public void SetStreamsSearchClearResultFromServer() => _liveStreamsSearchList.Clear();

    /// <summary>
    /// No total comes with these programmes, so the list's own count is the only size there is.
    /// </summary>
    public void SetAllLiveStreamsFromServer(LiveStreamsContent[] liveStreams) => liveStreamsList.ReplaceWith(liveStreams);

    /// <summary>Does nothing: the server keeps which programmes were watched.</summary>
    public void SetLiveStreamWatched(bool watched)
    {
    }

    /// <summary>
    /// Gives the total of the list stored last for this filter, main or category. If the main
    /// trending list came with 90 and the trending category list then came with 12, the result is
    /// 12, although the main list still holds its rows.
    /// </summary>
    public int GetTotalLiveStreams(LiveStreamsFilter filter) => MainStreams(filter).Total.Value;

    public int GetTotalLiveStreamsSearch() => _streamSearchNum.Value;

    public List<LiveStreamsContent> GetAllMainLiveStreams(LiveStreamsFilter filter) => MainStreams(filter).Items;

    /// <summary>
    /// CategoryStreams takes its list from here too, so this switch decides both where category
    /// rows are written and where they are read.
    /// </summary>
    public List<LiveStreamsContent> GetAllFilterSearchLiveStreams(LiveStreamsFilter filter) => filter switch
    {
        LiveStreamsFilter.trending => _liveStreamsTrendingList,
        LiveStreamsFilter.liked => _liveStreamsLikedList,
        LiveStreamsFilter.popular => _liveStreamsPopularList,
        LiveStreamsFilter.recommended => _liveStreamsRecommendedList,
        LiveStreamsFilter.watched => _liveStreamsWathedList,
        _ => _liveStreamsRecentList,
    };

    /// <summary>
    /// Hands out the list itself and not a copy, so a later search or clear changes what the caller
    /// holds. Copy it first to keep a result.
    /// </summary>
    public List<LiveStreamsContent> GetSearchLiveStreams() => _liveStreamsSearchList;

    public List<LiveStreamsContent> GetAllLiveStreams() => liveStreamsList;

    /// <summary>
    /// A new filter needs an arm both here and in GetAllFilterSearchLiveStreams. With an arm only
    /// here, CategoryStreams would join the recent category list to the new filter's total, and a
    /// write for the new filter would overwrite the recent rows.
    /// </summary>
    private PagedList<LiveStreamsContent> MainStreams(LiveStreamsFilter filter) => filter switch
    {
        LiveStreamsFilter.trending => new(_liveStreamsMainTrendingList, _streamTrendingNum),
        LiveStreamsFilter.liked => new(_liveStreamsMainLikedList, _streamLikedNum),
        LiveStreamsFilter.popular => new(_liveStreamsMainPopularList, _streamPopularNum),
        LiveStreamsFilter.recommended => new(_liveStreamsMainRecommendedList, _streamRecommendedNum),
        LiveStreamsFilter.watched => new(_liveStreamsMainWathedList, _streamWatchedNum),
        _ => new(_liveStreamsMainRecentList, _streamRecentNum),
    };

    /// <summary>
    /// The with expression copies the pair and changes Items alone, so the copy keeps the same
    /// ServerTotal object and a total written through it shows in MainStreams as well. For popular,
    /// MainStreams gives _liveStreamsMainPopularList with _streamPopularNum, and the result here is
    /// _liveStreamsPopularList with _streamPopularNum.
    /// </summary>
    private PagedList<LiveStreamsContent> CategoryStreams(LiveStreamsFilter filter) =>
        MainStreams(filter) with { Items = GetAllFilterSearchLiveStreams(filter) };
}
