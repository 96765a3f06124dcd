namespace Zuno.App;

/// <summary>
/// The console's window with the details of one video, for one orientation. It fills at once from the record, and again
/// when the playback answer has come: then play and trailer show, or the countdown to a start time.
/// </summary>
public sealed class ControllerDetailContent : Component
{
    public PosterContent? PosterContent { get; set; }

    /// <summary>Raised by whoever hands the window a new content, so that it fills itself.</summary>
    public Action? UpdateContentEvent;

    public Action? EnableEvent;
    public Action? DisableEvent;

    public DetailContentView _detailContentView = null!;

    /// <summary>The playback address; empty from the first fill until the playback answer.</summary>
    public string URL { get; private set; } = "";

    /// <summary>The content's video-type word as it was when the window was prepared.</summary>
    public string VideoType { get; private set; } = "";

    /// <summary>The playback answer behind <see cref="URL"/>: its play time and bearer go to the player only when this video plays.</summary>
    public UrlData? Playback { get; private set; }

    private readonly CancellationTokenSource _destroyed = new();

    public void RestartAllPaths() => _detailContentView.RestartView();

    public void PrepareDetail(PosterContent content)
    {
        URL = "";
        Playback = null;
        VideoType = content.videoType ?? "";
        var view = _detailContentView;
        view.ResetAll();
        view.SetName(content.author);
        view.SetVideoTitle(content.title);
        view.SetScreenshot(content.HorizontalCover);
        view.SetActivePlayContent(false);
        view.SetActivePlayTrailer(false);
        view.SetActiveLoadingCircle(true);
        ShowFacts(content);
    }

    public void ShowContent()
    {
        if (!Owner.Active)
        {
            Owner.SetActive(true);
        }
    }

    /// <summary>The second fill, once the playback answer for this content has come.</summary>
    public async Task InitDetail(PosterContent content, string url, UrlData playback)
    {
        URL = url;
        Playback = playback;
        var view = _detailContentView;
        view.ResetAll();
        view.SetName(content.author);
        view.SetVideoTitle(content.title);
        await SetScreenshotRoutine(content);
        if (!ReferenceEquals(PosterContent, content))
        {
            return;
        }

        view.SetActivePlayTrailer(true);
        Log.Info(string.IsNullOrEmpty(URL) ? "[ControllerDetailContent] InitDetail: no address, play hidden" : "[ControllerDetailContent] InitDetail: play shown");
        view.SetActivePlayContent(!string.IsNullOrEmpty(URL));
        view.SetActiveLoadingCircle(false);
        view.SetStreamTime(pay: true);
        ShowFacts(content);
    }

    /// <summary>
    /// The wide cover, which heads the window in both orientations: the one the record holds, or else fetched once and kept on
    /// the record.
    /// </summary>
    public async Task SetScreenshotRoutine(PosterContent content)
    {
        if (content.HorizontalCover is { } held)
        {
            Log.Info("[ControllerDetailContent] cover is present");
            _detailContentView.SetScreenshot(held);
            return;
        }

        Log.Info("[ControllerDetailContent] cover is loaded");
        var address = content.horizontalCover;
        var texture = string.IsNullOrEmpty(address) ? null : await ToolsGetter.URL.GetTexture2DFromURLCacheAsync(address, _destroyed);
        content.HorizontalCover = texture;
        _detailContentView.SetScreenshot(texture);
    }

    protected override void OnEnabled() => EnableEvent?.Invoke();

    protected override void OnDisabled() => DisableEvent?.Invoke();

    protected override void OnDestroyed() => _destroyed.Cancel();

    /// <summary>In this order, so that an empty description does not wipe the length.</summary>
    private void ShowFacts(PosterContent content)
    {
        var view = _detailContentView;
        view.SetContentType(content.ContentType);
        view._airing?.Show(content);
        view.SetLike(content.liked);
        view.SetDescription(content.description);
        view.SetLengthVideo(content.time);
    }
}
