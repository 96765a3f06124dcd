/*
 * Pairs each channel or channel-video request with the store methods that are to receive its list.
 * ChannelRow picks the target of the short rows and ChannelWindow that of the tables, while
 * FilterWord turns the filter into the word that is sent. The shared loaders then get request,
 * target and callback together. GetAllChannelsFromServer and the task form of
 * GetChannelDetailPoster name no target and hand the result straight to the caller.
 */
using System.Collections;

namespace Zuno.App;

// Lists of channels, and the videos of one channel, which are fetched one id at a time.
public sealed partial class ManagerServerCommunication
{
    /// <summary>
    /// Sent as the count of both the rows and the first table page, so a change here resizes both.
    /// </summary>
    private const int ChannelRowLength = 3;

    /// <summary>
    /// The filter is used twice, as the word in the request and as the key to the list. Liked at
    /// page 2 asks for count=3, page=2 and filter=liked, and names SetAllLikedChannelsFromServer.
    /// </summary>
    public IEnumerator GetChannelsAndSeries(
        Action<GetChannelsAndSeriesResponse>? callback, ChannelFilter channelfilter, int page) =>
        LoadData(
            new GetChannelsAndSeriesRequest(SERVER_URL, FilterWord(channelfilter), ChannelRowLength, page),
            ChannelRow(channelfilter),
            callback);

    /// <summary>
    /// Takes the table's replacing setter but strips its clearing method, so this load names
    /// nothing to empty the table with. Recent is given no target at all, although ChannelWindow
    /// has one for it.
    /// </summary>
    public IEnumerator GetChannelsAndSeriesFilterSearch(
        Action<GetChannelsAndSeriesFilterSearchResponse>? callback, ChannelFilter channelfilter) => LoadData(
            ChannelPage(channelfilter, page: 1, ChannelRowLength, search: ""),
            channelfilter == ChannelFilter.recent ? default : ChannelWindow(channelfilter, append: false) with { Clear = null },
            callback);

    /// <summary>
    /// Sends neither count nor page, so the caller has no say here in how many channels come back.
    /// </summary>
    public IEnumerator GetChannelsAndSeriesSearchStr(Action<GetChannelsAndSeriesSearchStrResponse>? callback, string? search) =>
        LoadData(
            new GetChannelsAndSeriesSearchStrRequest(SERVER_URL, search),
            new ListTarget<Channel>(Data.SetAllSearchChannelsFromServer, Data.SetAllSearchClearChannelsfromServer),
            callback);

    /// <summary>
    /// A swipe selects the append setter, and any other load the filter-search setter; both come
    /// with the same clearing method.
    /// </summary>
    public IEnumerator GetAllChannelData(
        Action<GetChannelsAndSeriesFilterSearchResponse>? callback, int page, int count, string? search,
        ChannelFilter filter, bool swipe) =>
        LoadItems(ChannelPage(filter, page, count, search), ChannelWindow(filter, append: swipe), callback);

    /// <summary>
    /// The request is passed as a function, so it is built when the loader calls it and not before.
    /// One pair of store methods serves all filters here, which is why the lambdas carry the filter
    /// along.
    /// </summary>
    public Task<GetChannelsAndSeriesFilterSearchResponse?> GetAllChannelDataAsync(
        ChannelFilter filter, int page, int count, string? search, bool swipe, PostresScrollType scrollType) =>
        LoadInRoomAsync<GetChannelsAndSeriesFilterSearchResponse, Channel>(
            "[ManagerServerCommunication] GetAllChannelDataAsync: null",
            () => ChannelPage(filter, page, count, search),
            new((data, total) => Data.SetAllUsersChannel_All(data, total, filter, scrollType), () => Data.ChannelClearAll(filter)));

    /// <summary>
    /// The filter is sent as given, without FilterWord, so the caller must pass the server's own
    /// word for featured channels.
    /// </summary>
    public Task<GetChannelsResponse?> GetAllChannelsFromServer(
        int page, int count, string? filter, string? categories, string? search) =>
        FetchAsync<GetChannelsResponse>(new GetChannelRequest(SERVER_URL, page, count, filter, categories, search));

    public IEnumerator GetChannelDetailPoster(Action<GetAllVideosResponse>? callback, string id_poster) => LoadData(
        VideoMatchingKeyboard(id_poster),
        new ListTarget<PosterContent>(
            Data.SetInformationPosterforChannelFromServer, Data.ClearInformationPosterforChannelFromServer),
        callback);

    /// <summary>
    /// Null means either no reply or a reply without data; the caller can't tell which.
    /// </summary>
    public async Task<PosterContent[]?> GetChannelDetailPoster(string id_poster) =>
        (await FetchAsync<GetAllVideosResponse>(VideoMatchingKeyboard(id_poster)))?.data;

    /// <summary>
    /// Makes the same request as GetChannelDetailPoster but fills the separate playlist, so the two
    /// loads don't share a list.
    /// </summary>
    public IEnumerator GetChannelVideosDetailPoster(Action<GetAllVideosResponse>? callback, string id_poster) =>
        LoadData(VideoMatchingKeyboard(id_poster), ChannelPlaylist(), callback);

    /// <summary>Unlike the routine, it also hands back a reply without data.</summary>
    public Task<GetAllVideosResponse?> GetChannelVideosDetailPosterAsync(string idPoster) =>
        LoadDataAsync<GetAllVideosResponse, PosterContent>(VideoMatchingKeyboard(idPoster), ChannelPlaylist());

    /// <summary>
    /// Apart from featured, the enum member's name itself is sent, so renaming a member changes the
    /// request.
    /// </summary>
    private static string FilterWord(ChannelFilter filter) => filter == ChannelFilter.featured ? ZunoPicks : filter.ToString();

    private static RequestBase ChannelPage(ChannelFilter filter, int page, int count, string? search) =>
        new GetChannelsAndSeriesRequestFilterSearch(SERVER_URL, count, page, search, FilterWord(filter));

    /// <summary>
    /// Reads the search text at the moment the request is built, so the reply depends on that text
    /// as well as on the id.
    /// </summary>
    private static RequestBase VideoMatchingKeyboard(string id) =>
        new GetPosterforChannelAndSeriesRequest(SERVER_URL, WorldUI.SearchText, id);

    private static ListTarget<PosterContent> ChannelPlaylist() =>
        new(Data.SetInformationPosterForVideosChannelFromServer, Data.ClearInformationPosterforVideosChannelFromServer);

    /// <summary>
    /// These targets have a setter and no clearing method. Search and recent have no row and get
    /// the empty default.
    /// </summary>
    private static ListTarget<Channel> ChannelRow(ChannelFilter filter) => filter switch
    {
        ChannelFilter.trending => new(Data.SetAllTrendingChannelsFromServer),
        ChannelFilter.liked => new(Data.SetAllLikedChannelsFromServer),
        ChannelFilter.popular => new(Data.SetAllPopularChannelsFromServer),
        ChannelFilter.featured => new(Data.SetAllZunopicksChannelsFromServer),
        _ => default,
    };

    /// <summary>
    /// Append changes only the setter, never the clearing method. Search alone falls through to the
    /// default; a new filter needs two arms here, or it ends up there without any error.
    /// </summary>
    private static ListTarget<Channel> ChannelWindow(ChannelFilter filter, bool append) => (filter, append) switch
    {
        (ChannelFilter.trending, true) => new(Data.SetChannelRightSide_Trending, Data.SetClearChannelRightSide_Trending),
        (ChannelFilter.trending, false) =>
            new(Data.SetAllFilterSearchTrendingChannelsFromServer, Data.SetClearChannelRightSide_Trending),
        (ChannelFilter.liked, true) => new(Data.SetChannelRightSide_Liked, Data.SetClearChannelRightSide_Liked),
        (ChannelFilter.liked, false) => new(Data.SetAllFilterSearchLikedChannelsFromServer, Data.SetClearChannelRightSide_Liked),
        (ChannelFilter.popular, true) => new(Data.SetChannelRightSide_Popular, Data.SetClearChannelRightSide_Popular),
        (ChannelFilter.popular, false) =>
            new(Data.SetAllFilterSearchPopularChannelsFromServer, Data.SetClearChannelRightSide_Popular),
        (ChannelFilter.featured, true) => new(Data.SetChannelRightSide_Zunopicks, Data.SetClearChannelRightSide_Zunopicks),
        (ChannelFilter.featured, false) =>
            new(Data.SetAllFilterSearchZunopicksChannelsFromServer, Data.SetClearChannelRightSide_Zunopicks),
        (ChannelFilter.recent, true) => new(Data.SetChannelRightSide_Recent, Data.SetClearChannelRightSide_Recent),
        (ChannelFilter.recent, false) =>
            new(Data.SetAllFilterSearchRecentChannelsFromServer, Data.SetClearChannelRightSide_Recent),
        _ => default,
    };
}
