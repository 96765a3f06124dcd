/*
 * Holds artists as pairs of a list and a server total, found by filter alone or by filter and
 * window. MainArtists falls back to the all list, while ArtistWindow gives null for a combination
 * it does not serve, and its callers then do nothing or return null or 0. The main setters replace
 * a list, the RightSide setters append to it, and SetAllUsersArtists_All slides it by scroll type.
 * Clearing removes rows and leaves the total. Artist videos and posters are plain lists without a
 * total.
 */
namespace Zuno.App;

// Artists by filter: the windows of the console's rows, pages and banner, and the videos of one artist.
public sealed partial class ManagerData
{
    private readonly List<ArtistsContent> _allMainArtistsList = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> _zunopicksMainArtistsList = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> _popularMainArtistsList = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> _recentlyaddedMainArtistsList = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> _trendingMainArtistsList = room.List<ArtistsContent>();
    /// <summary>
    /// ArtistWindow gives this list for the featured filter in the Banner window; the same filter
    /// in the Base window means _zunopicksMainArtistsList.
    /// </summary>
    private readonly List<ArtistsContent> _portraitExploreBannerList = room.List<ArtistsContent>();
    /// <summary>
    /// Has no total among the fields below: ArtistWindow pairs it with _totalLikedArtistsTbList,
    /// the total of the liked table.
    /// </summary>
    private readonly List<ArtistsContent> _likedFilterArtistsSearchList = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> videoArtists = room.List<ArtistsContent>();
    private readonly List<PosterContent> _artistPoster = room.List<PosterContent>();

    private readonly ServerTotal _allFilterArtistsNum = room.Total();
    private readonly ServerTotal _zunopicksMainArtistsNum = room.Total();
    private readonly ServerTotal _popularFilterArtistsNum = room.Total();
    private readonly ServerTotal _recentlyaddedMainArtistsNum = room.Total();
    private readonly ServerTotal _trendingFilterArtistsNum = room.Total();
    private readonly ServerTotal _portraitExploreBannerNum = room.Total();

    public void SetArtistsAllFromServer(ArtistsContent[] data, int total) => MainArtists(ArtistsFilter.all).Replace(data, total);

    /// <summary>
    /// The featured filter stands for the zunopicks list in MainArtists, so
    /// GetAllMainArtists(ArtistsFilter.featured) reads what is stored here.
    /// </summary>
    public void SetArtistsZunopicksFromServer(ArtistsContent[] data, int total) =>
        MainArtists(ArtistsFilter.featured).Replace(data, total);

    public void SetArtistsPopularFromServer(ArtistsContent[] data, int total) =>
        MainArtists(ArtistsFilter.popular).Replace(data, total);

    public void SetArtistsRecentlyaddedFromServer(ArtistsContent[] data, int total) =>
        MainArtists(ArtistsFilter.recent).Replace(data, total);

    public void SetArtistsTrendingFromServer(ArtistsContent[] data, int total) =>
        MainArtists(ArtistsFilter.trending).Replace(data, total);

    public void SetArtistRightSide_All(ArtistsContent[] data, int total) => MainArtists(ArtistsFilter.all).Append(data, total);

    public void SetArtistRightSide_Popular(ArtistsContent[] data, int total) =>
        MainArtists(ArtistsFilter.popular).Append(data, total);

    public void SetArtistRightSide_Recently(ArtistsContent[] data, int total) =>
        MainArtists(ArtistsFilter.recent).Append(data, total);

    public void SetArtistRightSide_Trending(ArtistsContent[] data, int total) =>
        MainArtists(ArtistsFilter.trending).Append(data, total);

    /// <summary>
    /// The window decides which list grows: Base means the zunopicks list, Banner the banner list.
    /// With another window neither the rows nor the total are stored.
    /// </summary>
    public void SetArtistRightSide_ZunoPicks(ArtistsContent[] data, int total, ItemTypeWindow window) =>
        ArtistWindow(ArtistsFilter.featured, window)?.Append(data, total);

    /// <summary>
    /// A filter and window that are not served, such as popular with Banner, drop both data and
    /// total, because the null-conditional call skips Slide altogether.
    /// </summary>
    public void SetAllUsersArtists_All(
        ArtistsContent[] data, int total, ArtistsFilter filter, PostresScrollType scrollType, ItemTypeWindow window) =>
        ArtistWindow(filter, window)?.Slide(data, total, scrollType);

    /// <summary>
    /// Empties the list that ArtistWindow finds, so liked with Base empties the liked search list.
    /// The overload without parameters goes to the all list instead.
    /// </summary>
    public void ArtistClearAll(ArtistsFilter filter, PostresScrollType scrollType, ItemTypeWindow window) =>
        ArtistWindow(filter, window)?.Items.Clear();

    public void ArtistClearAll() => _allMainArtistsList.Clear();

    public void ArtistsClearZunopicks(ItemTypeWindow window) => ArtistWindow(ArtistsFilter.featured, window)?.Items.Clear();

    public void ArtistsClearPopular() => _popularMainArtistsList.Clear();

    public void ArtistsClearRecently() => _recentlyaddedMainArtistsList.Clear();

    public void ArtistsClearTrending() => _trendingMainArtistsList.Clear();

    public void SetArtistsClearAllFromServer() => _allMainArtistsList.Clear();

    public void SetArtistsClearZunopicksFromServer() => _zunopicksMainArtistsList.Clear();

    public void SetArtistsClearPopularFromServer() => _popularMainArtistsList.Clear();

    public void SetArtistsClearRecentlyaddedFromServer() => _recentlyaddedMainArtistsList.Clear();

    public void SetArtistsClearTrendingFromServer() => _trendingMainArtistsList.Clear();

    /// <summary>
    /// Null means that the filter and window have no list, whereas a served window without rows
    /// gives an empty list. Callers must check for null before they count or loop.
    /// </summary>
    public List<ArtistsContent>? GetAllSwipeArtists(ArtistsFilter filter, ItemTypeWindow window, bool all = false) =>
        Logged(ArtistWindow(filter, window)?.Items, $"[ManagerData] GetAllSwipeArtists: filter={filter} window={window}");

    /// <summary>
    /// A 0 can mean two things: the stored total is 0, or the filter and window have no list.
    /// </summary>
    public int GetTotalArtists(ArtistsFilter filter, ItemTypeWindow window) => ArtistWindow(filter, window)?.Total.Value ?? 0;

    public ArtistsContent? GetSwipeArtist(ArtistsFilter filter, ItemTypeWindow window, bool left = false)
    {
        Log.Info($"[ManagerData] GetAllMainArtists: filter={filter} window={window}");
        // Base goes through MainArtists, which has no arm for liked, so liked reads the last
        // artist of the all list here and not of _likedFilterArtistsSearchList. Other windows go
        // through ArtistWindow, where Banner with featured is the one that has a list. An empty
        // list gives null as well.
        return (window == ItemTypeWindow.Base ? MainArtists(filter) : ArtistWindow(filter, window))?.Items.LastOrDefault();
    }

    public List<ArtistsContent> GetAllMainArtists(ArtistsFilter filter) =>
        Logged(MainArtists(filter).Items, $"[ManagerData] GetAllMainArtists: filter={filter}");

    public void SetArtistsVideoFromServer(ArtistsContent[] artists) => videoArtists.ReplaceWith(artists);

    public List<ArtistsContent> GetArtistVideos() => videoArtists;

    public void SetArtistPosterFromServer(PosterContent[] poster) => _artistPoster.ReplaceWith(poster);

    public List<PosterContent> GetArtistPoster() => _artistPoster;

    /// <summary>
    /// Has a pair for any filter value, so its callers need no null check. The liked filter lands
    /// in the last arm, the all pair; its own list comes from ArtistWindow.
    /// </summary>
    private PagedList<ArtistsContent> MainArtists(ArtistsFilter filter) => filter switch
    {
        ArtistsFilter.featured => new(_zunopicksMainArtistsList, _zunopicksMainArtistsNum),
        ArtistsFilter.popular => new(_popularMainArtistsList, _popularFilterArtistsNum),
        ArtistsFilter.recent => new(_recentlyaddedMainArtistsList, _recentlyaddedMainArtistsNum),
        ArtistsFilter.trending => new(_trendingMainArtistsList, _trendingFilterArtistsNum),
        _ => new(_allMainArtistsList, _allFilterArtistsNum),
    };

    /// <summary>
    /// The order of the arms matters: liked in Base must be caught before the general Base arm, or
    /// MainArtists would send it to the all list. The Enum.IsDefined guard keeps an undefined
    /// filter value from reaching the all list, so a write with one changes nothing. For example,
    /// Base with recent passes the first two arms and gets the recentlyadded pair, while Banner
    /// with recent matches no arm and gives null.
    /// </summary>
    private PagedList<ArtistsContent>? ArtistWindow(ArtistsFilter filter, ItemTypeWindow window) => (window, filter) switch
    {
        (ItemTypeWindow.Banner, ArtistsFilter.featured) => new(_portraitExploreBannerList, _portraitExploreBannerNum),
        (ItemTypeWindow.Base, ArtistsFilter.liked) => new(_likedFilterArtistsSearchList, _totalLikedArtistsTbList),
        (ItemTypeWindow.Base, _) when Enum.IsDefined(filter) => MainArtists(filter),
        _ => null,
    };
}
