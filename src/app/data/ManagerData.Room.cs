namespace Zuno.App;

// What the current room shows: wall posters, adverts, links, and the playback data of the last video asked for.
public sealed partial class ManagerData
{
    private const int MainScreenSegment = 0;

    public readonly List<SegmentContent> SegmentList = room.List<SegmentContent>();
    public readonly List<SegmentContent> _tmpList = room.List<SegmentContent>();
    public readonly List<SegmentPcontent> SegmentPList = [];

    private readonly List<PosterContent> _adsMainScreenVideoPosterList = room.List<PosterContent>();
    private readonly List<WeblinkContent> _adsMainScreenLinksPosterList = room.List<WeblinkContent>();
    private readonly List<UrlData> _urlData = room.List<UrlData>();

    /// <summary>Takes the posters of the main screen as the room's adverts.</summary>
    public void SetDataFromServer(SegmentContent[]? segments)
    {
        _adsMainScreenVideoPosterList.Clear();
        if (segments is null or [])
        {
            Log.Info("[ManagerData] НЕТ РЕКЛАМНЫХ ВИДЕО");
            return;
        }

        foreach (var segment in segments.Where(segment => segment.index == MainScreenSegment))
        {
            List<PosterContent> ads = [.. segment.content ?? []];
            LogEach(ads, ad => $"[ManagerData] SetDataFromServer: Count - {ads.Count} | Id - {ad._id}");
            _adsMainScreenVideoPosterList.AddRange(ads);
        }
    }

    public void SetDataLinksFromServer(WeblinkContent[]? weblinks)
    {
        _adsMainScreenLinksPosterList.ReplaceWith(weblinks);
        if (weblinks is null or [])
        {
            Log.Info("[Manager Data] SetDataLinksFromServer: <color=red>Not Links This Room</color>");
        }
    }

    /// <summary>Keeps the segments in index order and tells each poster its segment. Fewer than two change nothing.</summary>
    public void SetDataSegmentsFromServer(SegmentContent[]? segments)
    {
        if (segments is not { Length: >= 2 })
        {
            return;
        }

        SetTmpPosterSegments(segments);
        SegmentList.ReplaceWith(_tmpList);
        foreach (var segment in SegmentList)
        {
            Array.ForEach(segment.content ?? [], poster => poster.segmentIndex = segment.index);
        }
    }

    public void SetTmpPosterSegments(SegmentContent[]? content) => _tmpList.ReplaceWith(content?.OrderBy(segment => segment.index));

    /// <summary>A new list of the posters on the walls.</summary>
    public List<PosterContent> GetAllPostersInRoom() => LogEach(
        SegmentList.Where(segment => segment.index != MainScreenSegment).SelectMany(segment => segment.content ?? []).ToList(),
        poster => $"[ManagerData] Get All Posters In Room Segment List: autor::{poster.author}| position::{poster.position}");

    public List<PosterContent> GetAllAds() => _adsMainScreenVideoPosterList;

    /// <summary>The web links of the room's main screen; the room's link object opens the first.</summary>
    public List<WeblinkContent> GetAllLinks() => _adsMainScreenLinksPosterList;

    public void SetGetVideoUrl(UrlData[]? data) => _urlData.ReplaceWith(data);

    public void SetClearGetVideoUrl() => _urlData.Clear();

    public List<UrlData> GetUrlVideoData() => _urlData;
}
