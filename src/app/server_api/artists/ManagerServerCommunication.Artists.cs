/*
 * Fetches lists of artists and one artist's videos. The callback methods pair a request with a
 * ListTarget, which names the Data methods that store the items and, for artist lists, clear them,
 * and leave the sending to LoadItems or LoadData. The filter picks the target: MainArtists for
 * GetArtistsData, ArtistTable for GetAllArtistsData. The two methods built on FetchAsync name no
 * target and just return the reply.
 */
using System.Collections;

namespace Zuno.App;

// Lists of artists, and the videos of one artist.
public sealed partial class ManagerServerCommunication
{
    /// <summary>
    /// With swipe set, the items go to the right-side setter of the filter's list instead of its
    /// plain one; the request is the same either way.
    /// </summary>
    public IEnumerator GetArtistsData(
        Action<GetAllArtistsFilterArtistsSearchResponse>? callback, ArtistsFilter filter, int page, int count,
        string? categories, string? search, bool swipe) =>
        LoadItems(ArtistPage(filter, page, count, categories, search), MainArtists(filter, append: swipe), callback);

    /// <summary>
    /// The request is passed as a function, so it is built only when LoadInRoomAsync calls for it.
    /// The target stores and clears under the caller's window, while clearOutsideRoom uses
    /// ItemTypeWindow.Base whatever window was passed.
    /// </summary>
    public Task<GetAllArtistsFilterArtistsSearchResponse?> GetArtistsDataAsync(
        ArtistsFilter filter, int page, int count, string? categories, string? search,
        bool swipe, PostresScrollType scrollType, ItemTypeWindow window) =>
        LoadInRoomAsync<GetAllArtistsFilterArtistsSearchResponse, ArtistsContent>(
            "[ManagerServerCommunication] GetArtistsDataAsync: null",
            () => ArtistPage(filter, page, count, categories, search),
            new(
                (data, total) => Data.SetAllUsersArtists_All(data, total, filter, scrollType, window),
                () => Data.ArtistClearAll(filter, scrollType, window)),
            clearOutsideRoom: () => Data.ArtistClearAll(filter, scrollType, ItemTypeWindow.Base));

    /// <summary>
    /// The argument order picks the constructor: a filter before the page number selects the form
    /// that sends "category", while page and count first would select the one that sends
    /// "categories".
    /// </summary>
    public IEnumerator GetAllArtistsData(
        Action<GetAllArtistsResponse>? callback, ArtistsFilter filter, int page, int count, string? categories, string? search) =>
        LoadItems(
            new GetAllArtistsRequest(SERVER_URL, FilterWord(filter), page, count, categories, search),
            ArtistTable(filter),
            callback);

    /// <summary>
    /// The filter goes out as the caller wrote it, without FilterWord's translation of featured.
    /// </summary>
    public Task<GetAllArtistsResponse?> GetAllArtistsFromServer(
        int page, int count, string? filter, string? categories, string? search) =>
        FetchAsync<GetAllArtistsResponse>(new GetAllArtistsRequest(SERVER_URL, page, count, filter, categories, search));

    /// <summary>The videos arrive as artist records, with the keys that the two kinds share.</summary>
    public IEnumerator GetAllVideoArtistsFromServer(Action<GetAllArtistsResponse>? callback, string id) => LoadData(
        new GetAllVideoArtistsRequest(SERVER_URL, id), new ListTarget<ArtistsContent>(Data.SetArtistsVideoFromServer), callback);

    /// <summary>
    /// Sends the same request as the callback overload, but reads the reply as video records and
    /// names no Data list to store them in.
    /// </summary>
    public Task<GetAllVideosResponse?> GetAllVideoArtistsFromServer(string id) =>
        FetchAsync<GetAllVideosResponse>(new GetAllVideoArtistsRequest(SERVER_URL, id));

    public IEnumerator GetPosterArtistFromServer(Action<GetPosterArtistFromServerResponse>? callback, string id) => LoadData(
        new GetPosterArtistFromServerRequest(SERVER_URL, id),
        new ListTarget<PosterContent>(Data.SetArtistPosterFromServer),
        callback);

    /// <summary>
    /// Enum member names go out as they are, so renaming a member changes the request: recent sends
    /// "recent". Only featured is swapped, for the ZunoPicks word.
    /// </summary>
    private static string FilterWord(ArtistsFilter filter) => filter == ArtistsFilter.featured ? ZunoPicks : filter.ToString();

    /// <summary>
    /// The constructor takes the category before the filter and the count before the page, unlike
    /// this method. Neighbours share a type, so a swapped pair would still compile.
    /// </summary>
    private static RequestBase ArtistPage(ArtistsFilter filter, int page, int count, string? categories, string? search) =>
        new GetAllArtistsFilterArtistsSearchRequest(SERVER_URL, categories, FilterWord(filter), count, page, search);

    /// <summary>
    /// Both values of append share one clearer per filter and differ in the setter: popular stores
    /// through SetArtistRightSide_Popular when appending and through SetArtistsPopularFromServer
    /// otherwise. The liked filter has no case here and gets the default target, which names no
    /// Data method.
    /// </summary>
    private static ListTarget<ArtistsContent> MainArtists(ArtistsFilter filter, bool append) => (filter, append) switch
    {
        (ArtistsFilter.all, true) => new(Data.SetArtistRightSide_All, Data.ArtistClearAll),
        (ArtistsFilter.all, false) => new(Data.SetArtistsAllFromServer, Data.ArtistClearAll),
        (ArtistsFilter.popular, true) => new(Data.SetArtistRightSide_Popular, Data.ArtistsClearPopular),
        (ArtistsFilter.popular, false) => new(Data.SetArtistsPopularFromServer, Data.ArtistsClearPopular),
        (ArtistsFilter.recent, true) => new(Data.SetArtistRightSide_Recently, Data.ArtistsClearRecently),
        (ArtistsFilter.recent, false) => new(Data.SetArtistsRecentlyaddedFromServer, Data.ArtistsClearRecently),
        (ArtistsFilter.trending, true) => new(Data.SetArtistRightSide_Trending, Data.ArtistsClearTrending),
        (ArtistsFilter.trending, false) => new(Data.SetArtistsTrendingFromServer, Data.ArtistsClearTrending),
        (ArtistsFilter.featured, true) =>
            new((data, total) => Data.SetArtistRightSide_ZunoPicks(data, total, ItemTypeWindow.Base), ClearFeaturedArtists),
        (ArtistsFilter.featured, false) => new(Data.SetArtistsZunopicksFromServer, ClearFeaturedArtists),
        _ => default,
    };

    /// <summary>
    /// Clears the same Base window that the appending featured setter fills.
    /// </summary>
    private static void ClearFeaturedArtists() => Data.ArtistsClearZunopicks(ItemTypeWindow.Base);

    /// <summary>
    /// These lists are separate from those of MainArtists, and here liked has one too. A new filter
    /// needs its own case, or it gets the default target.
    /// </summary>
    private static ListTarget<ArtistsContent> ArtistTable(ArtistsFilter filter) => filter switch
    {
        ArtistsFilter.all => new(Data.SetArtistTbRightSide_All, Data.ClearArtistTbRightSide_All),
        ArtistsFilter.featured => new(Data.SetArtistTbRightSide_Featured, Data.ClearArtistTbRightSide_Featured),
        ArtistsFilter.popular => new(Data.SetArtistTbRightSide_Popular, Data.ClearArtistTbRightSide_Popular),
        ArtistsFilter.recent => new(Data.SetArtistTbRightSide_Recent, Data.ClearArtistTbRightSide_Recent),
        ArtistsFilter.trending => new(Data.SetArtistTbRightSide_Trending, Data.ClearArtistTbRightSide_Trending),
        ArtistsFilter.liked => new(Data.SetArtistTbRightSide_Liked, Data.ClearArtistTbRightSide_Liked),
        _ => default,
    };
}
