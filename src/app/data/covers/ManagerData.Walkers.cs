/*
 * Starts the cover downloads for lists of discover posters, live streams, channels, artists,
 * venues and clothes. Each public routine pairs a log line with a list from this class's getters
 * or fields and hands both to WalkCovers or WalkChannels, which bind the Downloader arguments and
 * pass on to Walk. The list is chosen when the routine is called, but nothing is logged or
 * downloaded until the returned enumerator is first advanced.
 */
using System.Collections;

namespace Zuno.App;

// The pictures of whole lists. Each routine starts all its downloads in one frame and does not wait for them.
public sealed partial class ManagerData
{
    private const string BothCovers = "all";
    /// <summary>
    /// Integer division by this puts indexes 0 to 2 on page 1 and 3 to 5 on page 2, so page 0
    /// matches nothing.
    /// </summary>
    private const int ChannelsPerPage = 3;

    /// <summary>A hidden wall is redrawn too, so that it shows the channels when it comes into view.</summary>
    private static ControllerChannelPosters? ChannelWall => SceneInstance<ControllerChannelPosters>.Get(includeInactive: true);

    /// <summary>With <paramref name="swipe"/>, only the record that was added last.</summary>
    public IEnumerator DownloadAllDiscoverImage(PosterFilter filter, int page, bool swipe) => WalkCovers(
        $"AllDiscover: filter={filter}, page={page}", swipe ? [GetSwipePoster(filter)!] : GetAllPopularPosterDiscovers(filter));

    public IEnumerator DownloadSerachDiscoverImage(int page) =>
        WalkCovers($"SerachDiscover: page={page}", GetSearchDiscoveryPosters());

    public IEnumerator Download360or2DDiscoverImage(PosterFilter filter, int page) =>
        WalkCovers($"360or2DDiscover: filter={filter}, page={page}", Get260or2DPopularPosterDiscovers(filter));

    public IEnumerator DownloadAllLiveStreamsImage(LiveStreamsFilter filter, int page) =>
        WalkCovers($"AllLiveStreams: filter={filter}, page={page}", GetAllMainLiveStreams(filter));

    public IEnumerator DownloadCategoryLiveStreamsImage(LiveStreamsFilter filter, int page) =>
        WalkCovers($"CategoryLiveStreams: filter={filter}, page={page}", GetAllFilterSearchLiveStreams(filter));

    /// <summary>
    /// Passes the field's own list: replacing the field later doesn't affect a routine already
    /// made, but changes inside the list before its first step do.
    /// </summary>
    public IEnumerator DownloadAllLiveStreamsImageSearchStr(int page) =>
        WalkCovers($"AllLiveStreamsSearchStr: page={page}", _liveStreamsSearchList);

    /// <summary>
    /// The redraw looks the wall up when it runs, not when the routine is made, and does nothing if
    /// there is none.
    /// </summary>
    public IEnumerator DownloadAllChannelImage(ChannelFilter channelFilter) => WalkChannels(
        $"AllChannel: filter={channelFilter}", GetAllChannels(channelFilter), () => ChannelWall?.DisplayChannels(channelFilter));

    public IEnumerator DownloadAllChannelImageSearch(int page) =>
        WalkChannels($"AllChannelSearch: page={page}", GetAllChannelsSearch(), () => ChannelWall?.DisplayChannelsSearch());

    /// <summary>Pages count from 1.</summary>
    public IEnumerator DownloadAllFilterSearchChannelImage(ChannelFilter channelFilter, int page, bool plusminus = false) =>
        WalkChannels(
            $"AllFilterSearchChannel: filter={channelFilter}, page={page}",
            GetAllFilterSearchChannels(channelFilter, ChannelExtraSorting.none)
                .Where((_, index) => (index / ChannelsPerPage) + 1 == page),
            () => ChannelWall?.DisplayChannelsFilterSearch(channelFilter));

    /// <summary>
    /// Asks for the horizontal cover alone instead of the default of both.
    /// </summary>
    public IEnumerator DownloadChannelDetailPosterImage() =>
        WalkCovers("ChannelDetailPoster", _posterforChannelContentList, Horizontal);

    /// <inheritdoc cref="DownloadAllDiscoverImage"/>
    public IEnumerator DownloadAllArtistsImage(ArtistsFilter filter, int page, bool swipe) => WalkCovers(
        $"AllArtists: filter={filter}, page={page}",
        swipe ? [GetSwipeArtist(filter, ItemTypeWindow.Base)!] : GetAllMainArtists(filter));

    public IEnumerator DownloadCategoryArtistsImage(ArtistsFilter filter, int page) =>
        WalkCovers($"CategoryArtists: filter={filter}, page={page}", GetCategoryArtists(filter));

    public IEnumerator DownloadCategoryArtistsImageExtra(int page) =>
        WalkCovers($"CategoryArtistsExtra: page={page}", GetCategoryArtistsExtra());

    public IEnumerator DownloadArtistPosterImage() => WalkCovers("ArtistPoster", _artistPoster);

    public IEnumerator DownloadVenuesImage() => WalkCovers("Venues", GetVenuesDoors());

    public IEnumerator DownloadAllClothesImage() => WalkCovers("DownloadAllClothesImage", GetAllClothes(), Horizontal);

    private static IEnumerator Walk<T>(string logLine, IEnumerable<T> items, Action<T> download)
    {
        Log.Info($"[ManagerData] {logLine}");
        // Copied first, so that a download that changes the source list can't break the loop; the
        // lazy page filter also runs here.
        items.ToList().ForEach(download);
        // The first step ends here with every download begun; the next one only completes the
        // routine.
        yield return null;
    }

    /// <summary>
    /// Null elements are accepted and reach Downloader as they are, which matters for the single
    /// swipe record.
    /// </summary>
    private IEnumerator WalkCovers(string logLine, IEnumerable<ContentBase?> items, string type = BothCovers) =>
        Walk(logLine, items, content => Downloader(content, type));

    /// <summary>
    /// The channel travels as the third argument beside a null content, and each download carries
    /// the same redraw.
    /// </summary>
    private IEnumerator WalkChannels(string logLine, IEnumerable<Channel> channels, Action redraw) =>
        Walk(logLine, channels, channel => Downloader(null, BothCovers, channel, redraw));
}
