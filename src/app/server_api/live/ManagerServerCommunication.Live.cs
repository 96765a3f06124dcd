/*
 * Loads pages of live programmes and delivers them to the shared Data store. Most methods pair a
 * request with a ListTarget, which holds one Data method that stores a page and one that clears
 * the list, and pass both to LoadData or LoadItems. Three switch tables pick that pair by filter,
 * one for each group of lists. GetStreamsDataAsync goes through LoadInRoomAsync instead, and
 * GetAllLiveStreamsFromServer returns its reply without naming a target.
 */
using System.Collections;

namespace Zuno.App;

// Lists of live programmes.
public sealed partial class ManagerServerCommunication
{
    public IEnumerator GetAllStreamsSearchStr(Action<GetAllStreamsSearchStrResponse>? callback, string? search, int page) =>
        LoadData(
            new GetAllStreamsSearchStrRequest(SERVER_URL, page, search),
            new ListTarget<LiveStreamsContent>(Data.SetStreamsSearchResultFromServer, Data.SetStreamsSearchClearResultFromServer),
            callback);

    /// <summary>
    /// The filter is used twice: it goes into the query and it selects the Data list, so the page
    /// lands in the list that matches the question.
    /// </summary>
    public IEnumerator GetAllLiveStreamsMainFilter(
        Action<GetAllLiveStreamsFromServerResponse>? callback, LiveStreamsFilter filter, int page) =>
        LoadData(new GetAllStreamsMainFilterRequest(SERVER_URL, filter, page), MainStreams(filter), callback);

    /// <summary>
    /// The categories text is sent as the query's status value, and this form of the request fixes
    /// the page size at eight.
    /// </summary>
    public IEnumerator GetAllLiveStreamsSearch(
        Action<GetAllLiveStreamsSearchResponse>? callback, LiveStreamsFilter filter, int page, string? categories) =>
        LoadData(new GetAllLiveStreamsSearchRequest(SERVER_URL, categories, filter, page), CategoryStreams(filter), callback);

    /// <summary>
    /// Shares its request type with GetAllLiveStreamsSearch, but the caller sets the page size and
    /// may add a search text. The result goes to the LiveTable lists, not to the category lists.
    /// </summary>
    public IEnumerator GetAllStreamsData(
        Action<GetAllLiveStreamsSearchResponse>? callback, LiveStreamsFilter filter, int page, int count,
        string? categories, string? search) => LoadItems(
            new GetAllLiveStreamsSearchRequest(SERVER_URL, categories, filter, page, count, search), LiveTable(filter), callback);

    public Task<GetAllLiveStreamsSearchResponse?> GetStreamsDataAsync(
        LiveStreamsFilter filter, int page, int count, string? categories, string? search,
        PostresScrollType scrollType, ItemTypeWindow window)
    {
        // Needs at least one item, because the log line reads data[0]. It captures filter, scroll
        // type and window, so the page reaches the list it was requested for.
        void Slide(LiveStreamsContent[] data, int total)
        {
            Log.Info(
                $"[ManagerServerCommunication] GetStreamsDataAsync: {total} | {filter} | {scrollType} | {window} | {data[0]._id}");
            Data.SetAllUsersLives_All(data, total, filter, scrollType, window);
        }

        // The request is passed as a factory, so it is built only when LoadInRoomAsync calls for
        // it. The two clear actions differ in the window: the normal one clears the caller's
        // window, the one for outside a room clears ItemTypeWindow.Base.
        return LoadInRoomAsync<GetAllLiveStreamsSearchResponse, LiveStreamsContent>(
            "[ManagerServerCommunication] GetStreamsDataAsync: null",
            () => new GetAllLiveStreamsSearchRequest(SERVER_URL, categories, filter, page, count, search),
            new(Slide, () => Data.LivesVideoClearAll(filter, scrollType, window)),
            clearOutsideRoom: () => Data.LivesVideoClearAll(filter, scrollType, ItemTypeWindow.Base));
    }

    /// <summary>
    /// The reply holds PosterContent videos, not programmes, so it has its own pair of Data methods
    /// for the details list.
    /// </summary>
    public IEnumerator GetDetaislVideoStream(Action<GetAllVideosResponse>? callback, string id_poster) => LoadData(
        VideoMatchingKeyboard(id_poster),
        new ListTarget<PosterContent>(Data.SetContentVideoDetailsLive, Data.ClearContentVideoDetailsLive),
        callback);

    /// <summary>
    /// The filter is free text here and enters the query as given, whereas the other methods send a
    /// LiveStreamsFilter member name.
    /// </summary>
    public Task<GetAllLiveStreamsResponse?> GetAllLiveStreamsFromServer(
        int page, int count, string? filter, string? categories, string? search) =>
        FetchAsync<GetAllLiveStreamsResponse>(new GetAllLiveStreamsRequest(SERVER_URL, page, count, filter, categories, search));

    /// <summary>
    /// Pairs each filter with its own store and clear methods, which must belong to the same list.
    /// A value without an arm gets the default target, which names no methods, so a new filter
    /// needs an arm here and in the two tables below.
    /// </summary>
    private static ListTarget<LiveStreamsContent> MainStreams(LiveStreamsFilter filter) => filter switch
    {
        LiveStreamsFilter.recent => new(Data.SetStreamsRecentFromServer, Data.SetStreamsClearRecentFromServer),
        LiveStreamsFilter.trending => new(Data.SetStreamsTrendingFromServer, Data.SetStreamsClearTrendingFromServer),
        LiveStreamsFilter.liked => new(Data.SetStreamsLikedFromServer, Data.SetStreamsClearLikedFromServer),
        LiveStreamsFilter.popular => new(Data.SetStreamsPopularFromServer, Data.SetStreamsClearPopularFromServer),
        LiveStreamsFilter.recommended => new(Data.SetStreamsRecommendedFromServer, Data.SetStreamsClearRecommendedFromServer),
        LiveStreamsFilter.watched => new(Data.SetStreamsWathedFromServer, Data.SetStreamsClearWathedFromServer),
        _ => default,
    };

    /// <summary>
    /// Same filters as MainStreams but separate Data lists, so a category result does not replace
    /// the main list of that filter.
    /// </summary>
    private static ListTarget<LiveStreamsContent> CategoryStreams(LiveStreamsFilter filter) => filter switch
    {
        LiveStreamsFilter.recent => new(Data.SetStreamsRecentSearchFromServer, Data.SetStreamsClearRecentSearchFromServer),
        LiveStreamsFilter.trending => new(Data.SetStreamsTrendingSearchFromServer, Data.SetStreamsClearTrendingSearchFromServer),
        LiveStreamsFilter.liked => new(Data.SetStreamsLikedSearchFromServer, Data.SetStreamsClearLikedSearchFromServer),
        LiveStreamsFilter.popular => new(Data.SetStreamsPopularSearchFromServer, Data.SetStreamsClearPopularSearchFromServer),
        LiveStreamsFilter.recommended =>
            new(Data.SetStreamsRecommendedSearchFromServer, Data.SetStreamsClearRecommendedSearchFromServer),
        LiveStreamsFilter.watched => new(Data.SetStreamsWathedSearchFromServer, Data.SetStreamsClearWathedSearchFromServer),
        _ => default,
    };

    /// <summary>
    /// Serves GetAllStreamsData only, with a third set of lists that is independent of the other
    /// two tables.
    /// </summary>
    private static ListTarget<LiveStreamsContent> LiveTable(LiveStreamsFilter filter) => filter switch
    {
        LiveStreamsFilter.recent => new(Data.SetLivesRightSide_Recent, Data.ClearLivesRightSide_Recent),
        LiveStreamsFilter.trending => new(Data.SetLivesRightSide_Trending, Data.ClearLivesRightSide_Trending),
        LiveStreamsFilter.liked => new(Data.SetLivesRightSide_Liked, Data.ClearLivesRightSide_Liked),
        LiveStreamsFilter.popular => new(Data.SetLivesRightSide_Popular, Data.ClearLivesRightSide_Popular),
        LiveStreamsFilter.recommended => new(Data.SetLivesRightSide_Recommended, Data.ClearLivesRightSide_Recommended),
        LiveStreamsFilter.watched => new(Data.SetLivesRightSide_Watched, Data.ClearLivesRightSide_Watched),
        _ => default,
    };
}
