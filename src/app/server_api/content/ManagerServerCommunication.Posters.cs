/*
 * Turns type, filter, page and search into a video request and pairs it with the store methods of
 * the matching list. PosterRow covers the rows and PosterWindow the larger tables, where append
 * chooses between two setters. The routines use LoadData or LoadItems, and the two room tasks use
 * LoadInRoomAsync with lambdas that carry the scroll type. GetAllContent and GetContentById name
 * no list and only return the reply.
 */
using System.Collections;
using PostersReply = Zuno.App.GetAllPostersVideosFromServerResponse;
using PostersRequest = Zuno.App.GetAllPostersVideosFromServerRequest;

namespace Zuno.App;

// Lists of videos. A filter that an operation has no list for is still sent, and its reply reported.
public sealed partial class ManagerServerCommunication
{
    /// <summary>
    /// Count comes before page here, but after it in GetAllPostersData and GetAllPostersMyListData.
    /// Both are integers, so swapped arguments still compile.
    /// </summary>
    public IEnumerator GetAllVideosFromServer(
        Action<GetAllVideosResponse>? callback, TypePosterEnum type, PosterFilter filter, int count, int page,
        bool swipe = false) =>
        LoadData(new GetAllVideosRequest(SERVER_URL, type, FilterWord(type, filter), count, page), PosterRow(filter), callback);

    /// <summary>
    /// Sends the member name directly, so featured goes out as "featured" even for type Content,
    /// where FilterWord would give ZunoPicks. The page size is fixed at eight and the search is
    /// empty.
    /// </summary>
    public IEnumerator GetFilterSearch360or2DVideosFromServer(
        Action<PostersReply>? callback, TypePosterEnum type, PosterFilter filter, int page,
        string? filterButton, string? categories) => LoadData(
            PostersRequest.Full(SERVER_URL, type, filter.ToString(), page, count: 8, filterButton, categories, search: ""),
            PosterWindow(filter, append: false),
            callback);

    /// <summary>
    /// Only a setter is given, so this load names no way to clear the list. The request itself
    /// fixes the count at four.
    /// </summary>
    public IEnumerator GetSearchLoopTabs(
        Action<GetSearchLoopTabsResponse>? callback, TypePosterEnum type, int page, string? search) =>
        LoadData(
            new GetSearchLoopTabsRequest(SERVER_URL, type, page, search),
            new ListTarget<PosterContent>(Data.SetSearchRecentContentMainFromServer),
            callback);

    /// <summary>
    /// Has no count parameter because the request always asks for eight; a caller that works out
    /// pages must reckon with that.
    /// </summary>
    public IEnumerator GetAllVideoSearchFromServer(
        Action<GetAllVideoSearchFromServerResponse>? callback, TypePosterEnum type, int page, string? search) => LoadData(
            new GetAllVideoSearchFromServerRequest(SERVER_URL, type, page, search),
            new ListTarget<PosterContent>(Data.SetSearchContentDiscoveryFromServer, Data.SetSearchContentClearDiscoveryFromServer),
            callback);

    /// <summary>
    /// No filter is sent, so type and text alone narrow the result.
    /// </summary>
    public IEnumerator GetAllSearchData(Action<PostersReply>? callback, TypePosterEnum type, int page, int count, string? search) =>
        LoadItems(
            PostersRequest.Search(SERVER_URL, type, page, count, search),
            new ListTarget<PosterContent>(Data.SetPosterVideosRightSide_Search, Data.PosterVideoClearSearch),
            callback);

    /// <summary>
    /// Sends the same query as GetAllSearchData but names a different pair of store methods, so the
    /// two fill separate lists. The setter also receives the total and the scroll type.
    /// </summary>
    public Task<PostersReply?> GetAllSearchDataAsync(
        TypePosterEnum type, int page, int count, string? search, PostresScrollType scrollType) =>
        LoadInRoomAsync<PostersReply, PosterContent>(
            "[ManagerServerCommunication] GetAllSearchDataAsync: null",
            () => PostersRequest.Search(SERVER_URL, type, page, count, search),
            new((data, total) => Data.SetAllUsersPostersSearch_All(data, total, scrollType), Data.PosterVideoClearSearchAll));

    /// <summary>
    /// Only these three filters get a list. Trending, for instance, has a row in PosterRow, yet
    /// here it is requested with the default target, which leaves that row out of the load.
    /// </summary>
    public IEnumerator GetAllPostersMyListData(
        Action<PostersReply>? callback, TypePosterEnum type, PosterFilter filter, int page, int count) => LoadItems(
            PostersRequest.Short(SERVER_URL, type, FilterWord(type, filter), page, count),
            filter is PosterFilter.recomended or PosterFilter.watched or PosterFilter.liked ? PosterRow(filter) : default,
            callback);

    /// <summary>
    /// Popular with swipe names SetPosterVideosRightSide_Popular, and without it
    /// SetPopular360or2DContentFromServer; PosterVideoClearPopular goes with both.
    /// </summary>
    public IEnumerator GetAllPostersData(
        Action<PostersReply>? callback, TypePosterEnum type, PosterFilter filter, int page, int count,
        string? filterButton, string? categories, string? search, bool swipe) => LoadItems(
            PostersRequest.Full(SERVER_URL, type, FilterWord(type, filter), page, count, filterButton, categories, search),
            PosterWindow(filter, append: swipe),
            callback);

    /// <summary>
    /// The request is built only when the loader calls the function. Filter and scroll type are
    /// captured for both lambdas, since clearing depends on them as much as storing does.
    /// </summary>
    public Task<PostersReply?> GetPostersDataAsync(
        TypePosterEnum type, PosterFilter filter, int page, int count, string? filterButton, string? categories,
        string? search, bool swipe, PostresScrollType scrollType) => LoadInRoomAsync<PostersReply, PosterContent>(
            "[ManagerServerCommunication] GetPostersDataAsync: null",
            () => PostersRequest.Full(SERVER_URL, type, FilterWord(type, filter), page, count, filterButton, categories, search),
            new(
                (data, total) => Data.SetAllUsersPosters_All(data, total, filter, scrollType),
                () => Data.PosterVideoClearAll(filter, scrollType)));

    /// <summary>
    /// Type and filter are plain words sent unchanged, so the featured translation of FilterWord
    /// does not apply.
    /// </summary>
    public Task<PostersReply?> GetAllContent(
        int page, int count, string? type, string? filter, string? categories, EVideoType videoType, string? search)
    {
        // A C# name can't begin with a digit, hence the underscore that is trimmed here: _360
        // becomes "360" and _2D becomes "2D". None becomes an empty word, so no projection is
        // named.
        var projection = videoType == EVideoType.none ? "" : videoType.ToString().TrimStart('_');
        return FetchAsync<PostersReply>(
            PostersRequest.PageFirst(SERVER_URL, page, count, type, filter, categories, projection, search));
    }

    /// <summary>
    /// The reply is a page of records even for one id, so the caller picks the record out of its
    /// data.
    /// </summary>
    public Task<PostersReply?> GetContentById(string id, string? search = "") =>
        FetchAsync<PostersReply>(PostersRequest.ById(SERVER_URL, id, search));

    /// <summary>
    /// Only the pair Content and featured is translated. Video with featured sends "featured", and
    /// other filters send their member name, so correcting the spelling of recomended would change
    /// the request.
    /// </summary>
    private static string FilterWord(TypePosterEnum type, PosterFilter filter) =>
        (type, filter) == (TypePosterEnum.Content, PosterFilter.featured) ? ZunoPicks : filter.ToString();

    /// <summary>
    /// Content, Hot, search and none have no row and get the empty default.
    /// </summary>
    private static ListTarget<PosterContent> PosterRow(PosterFilter filter) => filter switch
    {
        PosterFilter.featured => new(Data.SetZunoPicksContentFromServer, Data.SetZunoPicksClearContentFromServer),
        PosterFilter.recomended => new(Data.SetRecomendedContentFromServer, Data.SetRecomendedClearContentFromServer),
        PosterFilter.recent => new(Data.SetNewContentFromServer, Data.SetNewClearContentFromServer),
        PosterFilter.trending => new(Data.SetTrendingContentFromServer, Data.SetTrendingClearContentFromServer),
        PosterFilter.watched => new(Data.SetWatchedContentFromServer, Data.SetWatchedClearContentFromServer),
        PosterFilter.popular => new(Data.SetPopularContentFromServer, Data.SetPopularClearContentFromServer),
        PosterFilter.liked => new(Data.SetLikedContentFromServer, Data.SetLikedClearContentFromServer),
        _ => default,
    };

    /// <summary>
    /// Narrower than PosterRow: recomended, watched and liked have a row but no table, so they get
    /// the default here. Both arms of a filter share one clearing method, which must stay the same
    /// for the pair.
    /// </summary>
    private static ListTarget<PosterContent> PosterWindow(PosterFilter filter, bool append) => (filter, append) switch
    {
        (PosterFilter.featured, true) => new(Data.SetPosterVideosRightSide_ZunyPicks, Data.PosterVideoClearFeatured),
        (PosterFilter.featured, false) => new(Data.SetZunyPicks360or2DContentFromServer, Data.PosterVideoClearFeatured),
        (PosterFilter.recent, true) => new(Data.SetPosterVideosRightSide_Recent, Data.PosterVideoClearRecent),
        (PosterFilter.recent, false) => new(Data.SetNewContent360or2DContentFromServer, Data.PosterVideoClearRecent),
        (PosterFilter.trending, true) => new(Data.SetPosterVideosRightSide_Trending, Data.PosterVideoClearTrending),
        (PosterFilter.trending, false) => new(Data.SetTrending360or2DContentFromServer, Data.PosterVideoClearTrending),
        (PosterFilter.popular, true) => new(Data.SetPosterVideosRightSide_Popular, Data.PosterVideoClearPopular),
        (PosterFilter.popular, false) => new(Data.SetPopular360or2DContentFromServer, Data.PosterVideoClearPopular),
        _ => default,
    };
}
