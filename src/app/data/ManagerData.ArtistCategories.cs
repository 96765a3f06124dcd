/*
 * Keeps two families of artist lists. The search lists are chosen by ArtistsFilter, and
 * SearchedArtists pairs each with its total for the setters and getters. The category lists are
 * chosen by the server's word in GetAllArtists, which serves both reading and filling. Getters of
 * the second family hand out the stored list itself, and filling changes it in place, so a caller
 * sees later updates and must not edit it freely.
 */
namespace Zuno.App;

// Artists by search filter and by the server's category words. A filter's search list shares its main list's total.
public sealed partial class ManagerData
{
    private readonly List<ArtistsContent> _allFilterArtistsSearchList = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> _zunopicksFilterArtistsSearchList = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> _popularFilterArtistsSearchList = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> _recentlyaddedFilterArtistsSearchList = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> _trendingFilterArtistsSearchList = room.List<ArtistsContent>();
    /// <summary>
    /// Handed to the liked search list in SearchedArtists and read by GetTotalArtistLiked.
    /// </summary>
    private readonly ServerTotal _likedFilterArtistsNum = new();

    private readonly List<ArtistsContent> artistsList = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> likedArtistsList = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> artistsListVRConcerts = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> artistsListSport = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> artistsListMusic = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> artistsListArtAndCulture = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> artistsListVirtualReality = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> artistsListComedy = room.List<ArtistsContent>();
    private readonly List<ArtistsContent> artistsListTravel = room.List<ArtistsContent>();

    public void SetArtistsAllSearchContentFromServer(ArtistsContent[] data, int total) =>
        SearchedArtists(ArtistsFilter.all).Replace(data, total);

    /// <summary>
    /// What the names here call zunopicks is the filter value featured.
    /// </summary>
    public void SetArtistsZunopicksSearchContentFromServer(ArtistsContent[] data, int total) =>
        SearchedArtists(ArtistsFilter.featured).Replace(data, total);

    public void SetArtistsPopularSearchContentFromServer(ArtistsContent[] data, int total) =>
        SearchedArtists(ArtistsFilter.popular).Replace(data, total);

    public void SetArtistsRecentlyaddedSearchContentFromServer(ArtistsContent[] data, int total) =>
        SearchedArtists(ArtistsFilter.recent).Replace(data, total);

    public void SetArtistsTrendingSearchContentFromServer(ArtistsContent[] data, int total) =>
        SearchedArtists(ArtistsFilter.trending).Replace(data, total);

    public void SetArtistLikedFromServer(ArtistsContent[] data, int total) =>
        SearchedArtists(ArtistsFilter.liked).Replace(data, total);

    /// <summary>
    /// This and the clear methods below empty only the list. The total stays as last set until the
    /// next set call for that filter.
    /// </summary>
    public void SetArtistsClearAllSearchContentFromServer() => _allFilterArtistsSearchList.Clear();

    public void SetArtistsClearZunopickSearchContentFromServer() => _zunopicksFilterArtistsSearchList.Clear();

    public void SetArtistsClearPopularSearchContentFromServer() => _popularFilterArtistsSearchList.Clear();

    public void SetArtistsClearRecentlyaddedSearchContentFromServer() => _recentlyaddedFilterArtistsSearchList.Clear();

    public void SetArtistsClearTrendingSearchContentFromServer() => _trendingFilterArtistsSearchList.Clear();

    public void SetArtistClearLikedFromServer() => _likedFilterArtistsSearchList.Clear();

    /// <summary>
    /// The total passed with the liked artists, not the number of them held here, which may be just
    /// a page.
    /// </summary>
    public int GetTotalArtistLiked() => _likedFilterArtistsNum.Value;

    /// <summary>
    /// A filter without a case of its own falls back to the list of all, here for the log prefix
    /// and in SearchedArtists for the list. Both switches must change together, or the log names
    /// the wrong list.
    /// </summary>
    public List<ArtistsContent> GetCategoryArtists(ArtistsFilter filter)
    {
        // Each line names the list's own field.
        var field = filter switch
        {
            ArtistsFilter.featured => "_zunopicksFilterArtistsSearchList id = ",
            ArtistsFilter.popular => "_popularFilterArtistsSearchList id = ",
            ArtistsFilter.recent => "_recentlyaddedFilterArtistsSearchList id = ",
            ArtistsFilter.trending => "_trendingFilterArtistsSearchList id = ",
            ArtistsFilter.liked => "_likedFilterArtistsSearchList id = ",
            _ => "_allFilterArtistsSearchList id = ",
        };
        return LogEach(SearchedArtists(filter).Items, artist => field + artist._id);
    }

    /// <summary>As <see cref="GetCategoryArtists"/>, but the liked artists stand in for all.</summary>
    public List<ArtistsContent> GetCategorysArtists(ArtistsFilter filter) =>
        GetCategoryArtists(filter == ArtistsFilter.all || !Enum.IsDefined(filter) ? ArtistsFilter.liked : filter);

    /// <summary>
    /// Asks for all directly, since GetCategorysArtists would turn that filter into liked.
    /// </summary>
    public List<ArtistsContent> GetCategoryArtistsExtra() => GetCategoryArtists(ArtistsFilter.all);

    /// <summary>
    /// Null leaves the list as it was, while an empty array clears it. The filter picks the list as
    /// in GetAllArtists, so null or an unknown word refills the general list.
    /// </summary>
    public void SetAllArtistsFromServer(ArtistsContent[]? artists, string? filter)
    {
        if (artists is not null)
        {
            GetAllArtists(filter).ReplaceWith(artists);
        }
    }

    /// <summary>
    /// The words are matched exactly, with case: "sport" gives the sport list, but "Sport" falls
    /// through to the general one, as null does.
    /// </summary>
    public List<ArtistsContent> GetAllArtists(string? filter) => filter switch
    {
        "liked" => likedArtistsList,
        "VRConcerts" => artistsListVRConcerts,
        "sport" => artistsListSport,
        "music" => artistsListMusic,
        "artAndCulture" => artistsListArtAndCulture,
        "virtualReality" => artistsListVirtualReality,
        "comedy" => artistsListComedy,
        "travel" => artistsListTravel,
        _ => artistsList,
    };

    /// <summary>
    /// Looks the artist up by id in the general list only. An artist held just in a category or
    /// search list is not found, and then nothing changes. The liked list changed here is the one
    /// behind the word "liked", not the search list of ArtistsFilter.liked.
    /// </summary>
    public void SetArtistsLiked(string id, bool like)
    {
        if (artistsList.Find(artist => artist._id == id) is not { } found)
        {
            return;
        }

        if (like)
        {
            // The same object goes into both lists, so a change to the artist shows in each.
            likedArtistsList.Add(found);
        }
        else
        {
            likedArtistsList.Remove(found);
        }
    }

    /// <summary>
    /// Makes a new pair at each call, but around the lasting list and total, so what is replaced
    /// through one pair is there for the next. The featured and recent filters take totals named
    /// Main, the others totals named Filter.
    /// </summary>
    private PagedList<ArtistsContent> SearchedArtists(ArtistsFilter filter) => filter switch
    {
        ArtistsFilter.featured => new(_zunopicksFilterArtistsSearchList, _zunopicksMainArtistsNum),
        ArtistsFilter.popular => new(_popularFilterArtistsSearchList, _popularFilterArtistsNum),
        ArtistsFilter.recent => new(_recentlyaddedFilterArtistsSearchList, _recentlyaddedMainArtistsNum),
        ArtistsFilter.trending => new(_trendingFilterArtistsSearchList, _trendingFilterArtistsNum),
        ArtistsFilter.liked => new(_likedFilterArtistsSearchList, _likedFilterArtistsNum),
        _ => new(_allFilterArtistsSearchList, _allFilterArtistsNum),
    };
}
