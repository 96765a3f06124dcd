/*
 * Holds the live programmes of the tables, one list and total per filter, and a single banner list
 * beside them. LiveTable finds a table by filter, LiveWindow adds the choice of window, and
 * WritableLiveWindow narrows that choice for SetAllUsersLives_All and LivesVideoClearAll. The
 * RightSide setters append to a filter's table directly. Clearing removes rows and leaves totals,
 * and the videos of the detail window have no total.
 */
namespace Zuno.App;

// Live programmes: the windows of the console's tables, and the videos of the detail window.
public sealed partial class ManagerData
{
    private readonly List<LiveStreamsContent> LivesRecentList = room.List<LiveStreamsContent>();
    private readonly List<LiveStreamsContent> LivesTrendingList = room.List<LiveStreamsContent>();
    private readonly List<LiveStreamsContent> LivesLikedList = room.List<LiveStreamsContent>();
    private readonly List<LiveStreamsContent> LivesPopularList = room.List<LiveStreamsContent>();
    private readonly List<LiveStreamsContent> LivesRecommendedList = room.List<LiveStreamsContent>();
    private readonly List<LiveStreamsContent> LivesWathedList = room.List<LiveStreamsContent>();
    /// <summary>
    /// The filters share this list: for the Banner window, LiveWindow returns it without looking at
    /// the filter.
    /// </summary>
    private readonly List<LiveStreamsContent> LivesBannerList = [];
    private readonly List<PosterContent> _videosforDetailsStreamList = [];

    private readonly ServerTotal _totalLivesRecentList = room.Total();
    private readonly ServerTotal _totalLivesTrendingList = room.Total();
    private readonly ServerTotal _totalLivesLikedList = room.Total();
    private readonly ServerTotal _totalLivesPopularList = room.Total();
    private readonly ServerTotal _totalLivesRecommendedList = room.Total();
    private readonly ServerTotal _totalLivesWathedList = room.Total();
    private readonly ServerTotal _totalLivesBannerList = new();

    /// <summary>
    /// Goes to the Base table. Rows for the banner come in through SetAllUsersLives_All with
    /// ItemTypeWindow.Banner.
    /// </summary>
    public void SetLivesRightSide_Recent(LiveStreamsContent[] data, int total) =>
        LiveTable(LiveStreamsFilter.recent).Append(data, total);

    public void SetLivesRightSide_Trending(LiveStreamsContent[] data, int total) =>
        LiveTable(LiveStreamsFilter.trending).Append(data, total);

    public void SetLivesRightSide_Liked(LiveStreamsContent[] data, int total) =>
        LiveTable(LiveStreamsFilter.liked).Append(data, total);

    public void SetLivesRightSide_Popular(LiveStreamsContent[] data, int total) =>
        LiveTable(LiveStreamsFilter.popular).Append(data, total);

    public void SetLivesRightSide_Recommended(LiveStreamsContent[] data, int total) =>
        LiveTable(LiveStreamsFilter.recommended).Append(data, total);

    public void SetLivesRightSide_Watched(LiveStreamsContent[] data, int total) =>
        LiveTable(LiveStreamsFilter.watched).Append(data, total);

    /// <summary>
    /// _totalLivesRecentList keeps its value, so GetTotalLivesTb can give a number above 0 while
    /// the table is empty.
    /// </summary>
    public void ClearLivesRightSide_Recent() => LivesRecentList.Clear();

    public void ClearLivesRightSide_Trending() => LivesTrendingList.Clear();

    public void ClearLivesRightSide_Liked() => LivesLikedList.Clear();

    public void ClearLivesRightSide_Popular() => LivesPopularList.Clear();

    public void ClearLivesRightSide_Recommended() => LivesRecommendedList.Clear();

    public void ClearLivesRightSide_Watched() => LivesWathedList.Clear();

    public void SetAllUsersLives_All(
        LiveStreamsContent[] data, int total, LiveStreamsFilter filter, PostresScrollType scrollType, ItemTypeWindow window)
    {
        Log.Info($"[ManagerData] SetAllUsersLives_All::{data.Length}|{scrollType}|{filter}|{window}");
        // With a window other than Base and Banner, or an undefined filter in Base, there is no
        // list to write, and both the rows and the total are dropped.
        WritableLiveWindow(filter, window)?.Slide(data, total, scrollType);
        // Runs after Slide, so the log shows the first and last _id as the table now stands,
        // beside the number of rows passed in. The Count check is needed because [0] and [^1]
        // throw on an empty list.
        if ((filter, window) == (LiveStreamsFilter.recent, ItemTypeWindow.Base) && LivesRecentList.Count > 0)
        {
            Log.Info($"[ManagerData] SetAllUsersLives_All::{data.Length}|{LivesRecentList[0]._id}|{LivesRecentList[^1]._id}");
        }
    }

    /// <summary>
    /// With Banner this empties the one banner list, whichever filter is given. An undefined filter
    /// with Base clears nothing.
    /// </summary>
    public void LivesVideoClearAll(LiveStreamsFilter filter, PostresScrollType scrollType, ItemTypeWindow window) =>
        WritableLiveWindow(filter, window)?.Items.Clear();

    /// <summary>
    /// Null means a window without a list. Base with an undefined filter reads the recent list,
    /// although the same arguments write nothing in SetAllUsersLives_All.
    /// </summary>
    public List<LiveStreamsContent>? GetAllSwipeLives(LiveStreamsFilter filter, ItemTypeWindow window, bool left = false) =>
        Logged(LiveWindow(filter, window)?.Items, $"[ManagerData] GetAllSwipeLives: filter={filter}");

    /// <summary>
    /// Looks in the filter's Base table and not in the banner, and gives null when that table is
    /// empty.
    /// </summary>
    public LiveStreamsContent? GetSwipeLives(LiveStreamsFilter filter, bool left = false) =>
        Logged(LiveTable(filter).Items.LastOrDefault(), $"[ManagerData] GetSwipeLives: filter={filter}");

    /// <summary>
    /// A window without a list gives 0, the same as a stored total of 0.
    /// </summary>
    public int GetTotalLivesTb(LiveStreamsFilter filter, ItemTypeWindow window) => LiveWindow(filter, window)?.Total.Value ?? 0;

    public void SetContentVideoDetailsLive(PosterContent[] posters)
    {
        // Reading Length comes first, so a null array throws here while the old videos are still
        // in place.
        Log.Info($"[ManagerData] SetContentVideoDetailsLive: Count - {posters.Length}");
        _videosforDetailsStreamList.ReplaceWith(posters);
    }

    public void ClearContentVideoDetailsLive() => _videosforDetailsStreamList.Clear();

    public List<PosterContent> GetAllVideosDetailLives() =>
        LogEach(_videosforDetailsStreamList, poster => $"[ManagerData] GetAllVideosDetailLives: {poster._id}");

    /// <summary>
    /// The last arm gives the recent table to any value without an arm. The RightSide setters pass
    /// fixed filters and can use this directly; methods that write with a caller's filter go
    /// through WritableLiveWindow.
    /// </summary>
    private PagedList<LiveStreamsContent> LiveTable(LiveStreamsFilter filter) => filter switch
    {
        LiveStreamsFilter.trending => new(LivesTrendingList, _totalLivesTrendingList),
        LiveStreamsFilter.liked => new(LivesLikedList, _totalLivesLikedList),
        LiveStreamsFilter.popular => new(LivesPopularList, _totalLivesPopularList),
        LiveStreamsFilter.recommended => new(LivesRecommendedList, _totalLivesRecommendedList),
        LiveStreamsFilter.watched => new(LivesWathedList, _totalLivesWathedList),
        _ => new(LivesRecentList, _totalLivesRecentList),
    };

    /// <summary>
    /// The filter counts in Base alone. An undefined filter gives the recent pair with Base and the
    /// banner pair with Banner, and any other window gives null.
    /// </summary>
    private PagedList<LiveStreamsContent>? LiveWindow(LiveStreamsFilter filter, ItemTypeWindow window) => window switch
    {
        ItemTypeWindow.Base => LiveTable(filter),
        ItemTypeWindow.Banner => new(LivesBannerList, _totalLivesBannerList),
        _ => null,
    };

    /// <summary>Readers of an unknown filter get the recent list; writers must not change it.</summary>
    private PagedList<LiveStreamsContent>? WritableLiveWindow(LiveStreamsFilter filter, ItemTypeWindow window) =>
        window == ItemTypeWindow.Banner || Enum.IsDefined(filter) ? LiveWindow(filter, window) : null;
}
