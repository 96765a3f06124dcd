using System.Collections;

namespace Zuno.App;

/// <summary>
/// The room's walls: segment indexes mapped to the venue's segment objects, and the filling of their frames from the room's
/// poster records, each frame once its cover has arrived.
/// </summary>
public sealed class ControllerSegments : GameViewControllerBase
{
    public readonly Dictionary<int, ControllerPosters> _segments = [];
    public readonly List<ControllerPosters> _segmentsList = [];

    public static ControllerSegments? Instance => SceneInstance<ControllerSegments>.Get(includeInactive: true);

    public bool IsInited { get; private set; }

    /// <summary>Registers the segments and frames the first time only.</summary>
    public void EnsureInit()
    {
        if (!IsInited)
        {
            Init();
        }
    }

    public override void Init()
    {
        IsInited = true;
        _segments.Clear();
        _segmentsList.Clear();
        foreach (var segment in Owner.GetAllBelow<ControllerPosters>(includeInactive: true))
        {
            segment.Init();
            Log.Info($"[ControllerSegments] Init: segment {segment.SegmentId}");
            _segments.TryAdd(segment.SegmentId, segment);
            _segmentsList.Add(segment);
        }
    }

    public override IEnumerator Dispose()
    {
        foreach (var segment in _segmentsList)
        {
            yield return segment.Dispose();
        }
    }

    /// <summary>Starts each frame's cover download, a frame apart, and fills the frame when its cover has arrived.</summary>
    public async Task InitPostersAsync(List<PosterContent> records)
    {
        await Wait.Until(() => Player.instance is not null);
        Log.Info($"[ControllerSegments] InitPosters: count - {records.Count}");
        foreach (var record in records)
        {
            if (FrameOf(record) is not { } frame)
            {
                SetPosterContent(record);
                Log.Info($"[ControllerSegments] InitPosters: continue - {record.segmentIndex}/{record.position}");
                continue;
            }

            GameSystem.Data.DownloadThumbnailAsync(record, CoverOf(frame), () => SetPosterContent(record));
            await Wait.NextFrame;
        }
    }

    /// <summary>The frame-stepped form: each cover is awaited before the next is asked for.</summary>
    public IEnumerator InitPosters(List<PosterContent> records)
    {
        yield return Wait.Until(() => Player.instance is not null);
        Log.Info($"InitPosters2: count: {records.Count}");
        foreach (var record in records)
        {
            if (FrameOf(record) is { } frame)
            {
                yield return GameSystem.Data.DownloadThumbnail(record, CoverOf(frame), () => SetPosterContent(record));
            }
        }
    }

    /// <summary>Fills the given segments again, as a loading volume does when the player walks in.</summary>
    public void InitPosters(IEnumerable<ControllerPosters> segments)
    {
        var all = GameSystem.Data.GetAllPostersInRoom();
        foreach (var segment in segments)
        {
            var records = all.Where(record => record.segmentIndex == segment.SegmentId).ToList();
            Log.Info($"InitPosters: count: {records.Count}");
            InitPostersAsync(records).Forget();
        }
    }

    /// <summary>Frees the covers of the given segments; their frames keep their records.</summary>
    public void DeletePosters(IEnumerable<ControllerPosters> segments)
    {
        var records = segments.SelectMany(segment => segment._posters.Values).Select(frame => frame.Content).OfType<PosterContent>().ToList();
        foreach (var record in records)
        {
            Log.Info($"DeletePosters = {record.author}");
            FrameOf(record)?.FreeCover();
        }
    }

    public void SetPosterContent(PosterContent record)
    {
        if (_segments.TryGetValue(record.segmentIndex, out var segment))
        {
            segment.SetPosterContent(record);
        }
        else
        {
            Log.Warning($"[ControllerSegments] No segment {record.segmentIndex} for {record.title}");
        }
    }

    public void SetPostersCollidersEnabled(bool on) =>
        _segmentsList.ForEach(segment => segment._posters.Values.ToList().ForEach(frame => frame.SetColliderEnabled(on)));

    private static CoverType CoverOf(ViewPoster frame) => frame.useHorizontalThumbnail ? CoverType.HORIZONTAL : CoverType.VERTICAL;

    private ViewPoster? FrameOf(PosterContent record) =>
        _segments.TryGetValue(record.segmentIndex, out var segment) && segment._posters.TryGetValue(record.position, out var frame) ? frame : null;
}
