/*
 * Stores channels in one list per filter, along with the posters and videos of a channel.
 * Replacing and appending go through WithChannelTotal, which ties the list at hand to
 * _channelTotal, and ChannelsOf finds a list by filter. The setters made for one filter sort the
 * incoming rows by updatedAt first, whereas SetAllUsersChannel_All passes them on in the given
 * order. The poster methods look up and change entries of _posterforChannelContentList in place.
 */
namespace Zuno.App;

// Channels by filter, and the videos of one channel. One total serves them all: the last writer sets it.
public sealed partial class ManagerData
{
    private readonly List<Channel> _trendingChannels = room.List<Channel>();
    private readonly List<Channel> _likedChannels = room.List<Channel>();
    private readonly List<Channel> _popularChannels = room.List<Channel>();
    private readonly List<Channel> _zunopickChannels = room.List<Channel>();
    private readonly List<Channel> _recentChannels = room.List<Channel>();
    private readonly List<PosterContent> _posterforChannelContentList = [];
    /// <summary>
    /// Its setter writes the channel total too, so loading a channel's videos changes what
    /// GetTotalChannel returns. The poster list above does not do this.
    /// </summary>
    private readonly List<PosterContent> _videosforChannelContentList = [];
    private readonly ServerTotal _channelTotal = room.Total();

    public void SetAllFilterSearchTrendingChannelsFromServer(Channel[] channels, int total) =>
        WithChannelTotal(_trendingChannels).Replace(OldestFirst(channels), total);

    public void SetAllFilterSearchLikedChannelsFromServer(Channel[] channels, int total) =>
        WithChannelTotal(_likedChannels).Replace(OldestFirst(channels), total);

    public void SetAllFilterSearchPopularChannelsFromServer(Channel[] channels, int total) =>
        WithChannelTotal(_popularChannels).Replace(OldestFirst(channels), total);

    public void SetAllFilterSearchZunopicksChannelsFromServer(Channel[] channels, int total) =>
        WithChannelTotal(_zunopickChannels).Replace(OldestFirst(channels), total);

    public void SetAllFilterSearchRecentChannelsFromServer(Channel[] channels, int total) =>
        WithChannelTotal(_recentChannels).Replace(OldestFirst(channels), total);

    /// <summary>
    /// Only the new page is sorted, not the list as a whole. If the stored rows end with a later
    /// updatedAt than the page begins with, the list is not oldest first throughout;
    /// GetAllFilterSearchChannels with a time sorting orders across pages.
    /// </summary>
    public void SetChannelRightSide_Trending(Channel[] data, int total) =>
        WithChannelTotal(_trendingChannels).Append(OldestFirst(data), total);

    public void SetChannelRightSide_Liked(Channel[] data, int total) =>
        WithChannelTotal(_likedChannels).Append(OldestFirst(data), total);

    public void SetChannelRightSide_Popular(Channel[] data, int total) =>
        WithChannelTotal(_popularChannels).Append(OldestFirst(data), total);

    public void SetChannelRightSide_Zunopicks(Channel[] data, int total) =>
        WithChannelTotal(_zunopickChannels).Append(OldestFirst(data), total);

    public void SetChannelRightSide_Recent(Channel[] data, int total) =>
        WithChannelTotal(_recentChannels).Append(OldestFirst(data), total);

    /// <summary>
    /// Clearing leaves _channelTotal as it is; by then it may hold the total of another list.
    /// </summary>
    public void SetClearChannelRightSide_Trending() =>
        Logged(_trendingChannels, "[ManagerData] Clear trending channel data").Clear();

    public void SetClearChannelRightSide_Liked() => Logged(_likedChannels, "[ManagerData] Clear liked channel data").Clear();

    public void SetClearChannelRightSide_Popular() =>
        Logged(_popularChannels, "[ManagerData] Clear popular channel data").Clear();

    public void SetClearChannelRightSide_Zunopicks() =>
        Logged(_zunopickChannels, "[ManagerData] Clear zunopicks channel data").Clear();

    public void SetClearChannelRightSide_Recent() => Logged(_recentChannels, "[ManagerData] Clear recent channel data").Clear();

    public void SetAllUsersChannel_All(Channel[] data, int total, ChannelFilter filter, PostresScrollType scrollType)
    {
        // A filter without a list, such as search, stores no rows here, yet the next line still
        // sets the total.
        ChannelsOf(filter)?.Slide(data, scrollType);
        _channelTotal.Value = total;
    }

    public void ChannelClearAll(ChannelFilter filter) => ChannelsOf(filter)?.Clear();

    /// <summary>
    /// After trending was stored with a total of 40 and then liked with 7, this gives 7, whichever
    /// list the caller has in mind. Read it before another list is written.
    /// </summary>
    public int GetTotalChannel() => _channelTotal.Value;

    public List<Channel>? GetAllSwipeChannels(ChannelFilter filter, bool all = false) =>
        Logged(ChannelsOf(filter), $"[ManagerData] GetAllSwipeChannels: filter={filter}");

    /// <summary>
    /// Null covers two cases: the filter's list is empty, or the filter has no list.
    /// </summary>
    public Channel? GetSwipeChannel(ChannelFilter filter, bool left = false) =>
        Logged(ChannelsOf(filter)?.LastOrDefault(), $"[ManagerData] GetSwipeChannel: filter={filter}");

    /// <summary>The store's own list without a sorting, and a sorted copy with one.</summary>
    public List<Channel> GetAllFilterSearchChannels(ChannelFilter channelFilter, ChannelExtraSorting sorting)
    {
        // ChannelsOf gives null for a filter such as search, and the popular list then stands in,
        // so the result is not null.
        var channels = ChannelsOf(channelFilter) ?? _popularChannels;
        // timeP sorts updatedAt upwards and timeM downwards: stamps that end in 1, 3, 2 come out
        // as 1, 2, 3 and as 3, 2, 1. Channels with equal stamps keep their stored order in both,
        // as these LINQ sorts are stable.
        return sorting switch
        {
            ChannelExtraSorting.timeP => [.. OldestFirst(channels)],
            ChannelExtraSorting.timeM => [.. channels.OrderByDescending(channel => channel.updatedAt, StringComparer.Ordinal)],
            _ => channels,
        };
    }

    /// <summary>
    /// Adds to what is there without looking for ids already stored, so loading the same posters
    /// again needs ClearInformationPosterforChannelFromServer first, or they appear twice.
    /// </summary>
    public void SetInformationPosterforChannelFromServer(PosterContent[] poster, int total) =>
        _posterforChannelContentList.AddRange(poster);

    public void ClearInformationPosterforChannelFromServer() => _posterforChannelContentList.Clear();

    public List<PosterContent> GetDetailChannelPoster() => _posterforChannelContentList;

    public List<PosterContent> GetAllContent() => LogEach(_posterforChannelContentList, poster => $"id = {poster._id}");

    public PosterContent? GetSwipeChannelPosterData() => _posterforChannelContentList.LastOrDefault();

    /// <summary>
    /// Searches the channel's posters from the front, not its videos, so of two entries with the
    /// same _id the one added first wins. An empty id and an id that is not found both give null,
    /// each with its own error in the log.
    /// </summary>
    public PosterContent? GetContentById(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            Log.Error("ID is null or empty!");
            return null;
        }

        var found = _posterforChannelContentList.Find(poster => poster._id == id);
        if (found is null)
        {
            Log.Error($"Cant find content with ID {id}");
        }

        return found;
    }

    /// <summary>
    /// Copies the cover alone to the stored poster with the same _id. When there is none, the
    /// null-conditional assignment does nothing, and GetContentById has logged the error.
    /// </summary>
    public void SetPosterVerticalCover(PosterContent poster) => GetContentById(poster._id)?.VerticalCover = poster.VerticalCover;

    public void SetInformationPosterForVideosChannelFromServer(PosterContent[] poster, int total)
    {
        Log.Info($"[ManagerData] Set Information Poster For Videos Channel From Server: {poster.Length}");
        WithChannelTotal(_videosforChannelContentList).Append(poster, total);
    }

    public void ClearInformationPosterforVideosChannelFromServer() => _videosforChannelContentList.Clear();

    public List<PosterContent> GetAllVideoChannelContent() =>
        LogEach(_videosforChannelContentList, poster => $"[ManagerData] GetAllVideoChannelContent: id - {poster._id}");

    /// <summary>The server's time stamps have a fixed width, so they sort as texts.</summary>
    private static IEnumerable<Channel> OldestFirst(IEnumerable<Channel> channels) =>
        channels.OrderBy(channel => channel.updatedAt, StringComparer.Ordinal);

    /// <summary>
    /// Generic so that the channel lists and the video list can use the same total. The pair serves
    /// one call; the list and the total live on in the fields.
    /// </summary>
    private PagedList<T> WithChannelTotal<T>(List<T> list) => new(list, _channelTotal);

    /// <summary>
    /// Other filters give null and not a default list, so that SetAllUsersChannel_All and
    /// ChannelClearAll cannot change a list the caller did not name.
    /// </summary>
    private List<Channel>? ChannelsOf(ChannelFilter filter) => filter switch
    {
        ChannelFilter.trending => _trendingChannels,
        ChannelFilter.liked => _likedChannels,
        ChannelFilter.popular => _popularChannels,
        ChannelFilter.featured => _zunopickChannels,
        ChannelFilter.recent => _recentChannels,
        _ => null,
    };
}
