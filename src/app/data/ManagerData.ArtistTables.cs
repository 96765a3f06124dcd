/*
 * Keeps one list and one server total per artist filter. ArtistTable maps a filter to its list and
 * total, and the setters and readers go through it, so the two are chosen together. The Clear
 * methods go straight to a list and do not touch its total.
 */
namespace Zuno.App;

// Artists of the tables that add one artist at a time and read the last.
public sealed partial class ManagerData
{
    private readonly List<ArtistsContent> AllArtistsTbList = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> FeaturedArtistsTbList = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> PopularArtistsTbList = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> RecentArtistsTbList = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> TrendingArtistsTbList = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> LikedArtistsTbList = room.List<ArtistsContent>();

    private readonly ServerTotal _totalAllArtistsTbList = room.Total();
    private readonly ServerTotal _totalFeaturedArtistsTbList = room.Total();
    private readonly ServerTotal _totalPopularArtistsTbList = room.Total();
    private readonly ServerTotal _totalRecentArtistsTbList = room.Total();
    private readonly ServerTotal _totalTrendingArtistsTbList = room.Total();
    /// <summary>
    /// ArtistWindow pairs this same total with _likedFilterArtistsSearchList, so a total written
    /// through either pair is what both report.
    /// </summary>
    private readonly ServerTotal _totalLikedArtistsTbList = room.Total();

    public void SetArtistTbRightSide_All(ArtistsContent[] data, int total) => ArtistTable(ArtistsFilter.all).Append(data, total);

    public void SetArtistTbRightSide_Featured(ArtistsContent[] data, int total) =>
        ArtistTable(ArtistsFilter.featured).Append(data, total);

    public void SetArtistTbRightSide_Popular(ArtistsContent[] data, int total) =>
        ArtistTable(ArtistsFilter.popular).Append(data, total);

    public void SetArtistTbRightSide_Recent(ArtistsContent[] data, int total) =>
        ArtistTable(ArtistsFilter.recent).Append(data, total);

    public void SetArtistTbRightSide_Trending(ArtistsContent[] data, int total) =>
        ArtistTable(ArtistsFilter.trending).Append(data, total);

    public void SetArtistTbRightSide_Liked(ArtistsContent[] data, int total) =>
        ArtistTable(ArtistsFilter.liked).Append(data, total);

    /// <summary>
    /// Only the rows go. If the last total was 40, GetTotalArtistsTb(ArtistsFilter.all) still gives
    /// 40 after this call, until the next setter passes another.
    /// </summary>
    public void ClearArtistTbRightSide_All() => AllArtistsTbList.Clear();

    public void ClearArtistTbRightSide_Featured() => FeaturedArtistsTbList.Clear();

    public void ClearArtistTbRightSide_Popular() => PopularArtistsTbList.Clear();

    public void ClearArtistTbRightSide_Recent() => RecentArtistsTbList.Clear();

    public void ClearArtistTbRightSide_Trending() => TrendingArtistsTbList.Clear();

    public void ClearArtistTbRightSide_Liked() => LikedArtistsTbList.Clear();

    /// <summary>
    /// Gives the entry at the end of the filter's list, or null when the list is empty. The entry
    /// stays in the list, so a second call without a change in between gives the same one.
    /// </summary>
    public ArtistsContent? GetSwipeTbArtist(ArtistsFilter filter, bool left = false) =>
        Logged(ArtistTable(filter).Items.LastOrDefault(), $"[ManagerData] GetSwipeTbArtist: filter={filter}");

    public int GetTotalArtistsTb(ArtistsFilter filter) => ArtistTable(filter).Total.Value;

    /// <summary>
    /// The pair is made anew on each call, around the list and total held in the fields. The last
    /// arm serves ArtistsFilter.all and any value without an arm of its own, so a filter added to
    /// the enum shares the all table until it gets an arm here.
    /// </summary>
    private PagedList<ArtistsContent> ArtistTable(ArtistsFilter filter) => filter switch
    {
        ArtistsFilter.featured => new(FeaturedArtistsTbList, _totalFeaturedArtistsTbList),
        ArtistsFilter.popular => new(PopularArtistsTbList, _totalPopularArtistsTbList),
        ArtistsFilter.recent => new(RecentArtistsTbList, _totalRecentArtistsTbList),
        ArtistsFilter.trending => new(TrendingArtistsTbList, _totalTrendingArtistsTbList),
        ArtistsFilter.liked => new(LikedArtistsTbList, _totalLikedArtistsTbList),
        _ => new(AllArtistsTbList, _totalAllArtistsTbList),
    };
}
