namespace Zuno.App;

/// <summary>
/// The logic behind the content detail windows of both orientations: it fills a window with its content and the
/// playback answer, and runs play, trailer, like and share.
/// </summary>
public sealed partial class ContentDetailSystem : Component
{
    private const int Portrait = GUI_ViewComponent.PortraitOrientation;
    private const int Landscape = GUI_ViewComponent.LandscapeOrientation;

    /// <summary>The content type of a live programme, whose playback is asked for on the streams' path.</summary>
    private const string LiveContentType = "LiveTVVideo";

    /// <summary>The room's video hub, as the last playback answer found it.</summary>
    public ControllerVideoPlayer? contrller;

    /// <summary>The video-type word of the last playback answer.</summary>
    public string videoTypeUrlResponse = "";

    /// <summary>Counts the fills, so that the answer of a window left for another content is dropped.</summary>
    private int fillNumber;

    public static ContentDetailSystem? Instance => SceneInstance<ContentDetailSystem>.Get(includeInactive: true);

    private static WorldUI? Hub => WorldUI.Instance;

    /// <summary>The windows are wired once, when the room's console has been built.</summary>
    protected override void OnStart() => AddListenersToDetailPoster();

    /// <summary>Portrait first, then landscape, each with the lines its wiring writes.</summary>
    private static readonly (int Orientation, string Added, string Removed)[] Windows =
    [
        (Portrait, "[ContentDetailSystem] Add Listeners To Detail Poster Portrait: UpdateContentEvent is ",
            "[ContentDetailSystem] Remove Listeners To Detail Poster Portrait"),
        (Landscape, "[ContentDetailSystem] Add Listeners To Detail Poster LandscapeLeft: UpdateContentEvent is ",
            "[ContentDetailSystem] Remove Listeners To Detail Poster LandscapeLeft"),
    ];

    public void AddListenersToDetailPoster()
    {
        foreach (var (orientation, added, _) in Windows)
        {
            if (Hub?.GetDetailPosterToOrient(orientation) is not { } window)
            {
                continue;
            }

            window.RestartAllPaths();
            var view = window._detailContentView;
            view.AddPlayButtonClickListener(() => PlayContent("", silentMode: false));
            view.AddPlayTrailerButtonClickListener(PlayTrailer);
            view.AddLikeButtonClickListener(() => LikeClickAction(window));
            view.AddShareButtonClickListener(ShareClickAction);
            window.UpdateContentEvent = UpdateContent;
            Log.Info(added + (window.UpdateContentEvent is not null));
        }
    }

    public void RestartListenersToDetailPoster()
    {
        Log.Info("[ContentDetailSystem] Restart all listeners...");
        RemoveListenersToDetailPoster();
        AddListenersToDetailPoster();
    }

    public void RemoveListenersToDetailPoster()
    {
        foreach (var (orientation, _, removed) in Windows)
        {
            if (Hub?.GetDetailPosterToOrient(orientation) is not { } window)
            {
                continue;
            }

            window._detailContentView.RemoveAllListeners();
            window.EnableEvent = null;
            window.UpdateContentEvent = null;
            Log.Info(removed);
        }
    }

    /// <summary>
    /// Fills the current window with its content. A video that plays keeps its timers, its length on the HUD and its
    /// content on the HUD's panels: they change only when this content is played.
    /// </summary>
    public void UpdateContent()
    {
        if (Hub?.GetDetailPoster() is not { PosterContent: { } content } window)
        {
            return;
        }

        Log.Info("[ContentDetailSystem] UpdateContent PrepareDetail...");
        window.PrepareDetail(content);
        Log.Info("[ContentDetailSystem] UpdateContent ShowContent...");
        window.ShowContent();
        if (ControllerVideoPlayer.CurrentVideoType is null or VideoType.ADS)
        {
            GUI.View?.SetupVideoPlayerContent(content);
        }

        Log.Info("[ContentDetailSystem] UpdateContent LoadVideoUrl...");
        LoadVideoUrl(window, content).Forget();
        Log.Info("[ContentDetailSystem] UpdateContent CheckLiked...");
        CheckLiked(window, content);
    }

    /// <summary>Asks for the content's playback; a failed or empty answer ends the wait with a word instead of play.</summary>
    private async Task LoadVideoUrl(ControllerDetailContent window, PosterContent content)
    {
        var fill = ++fillNumber;
        if (string.IsNullOrEmpty(content._id))
        {
            window._detailContentView.ShowUnavailable();
            return;
        }

        var reply = await GameSystem.ServerCommunication.GetUrlVideoById(content._id, content.contentType == LiveContentType);
        if (fill != fillNumber || !ReferenceEquals(window.PosterContent, content))
        {
            return;
        }

        if (reply?.data is not { Length: > 0 } entries || !await ParseVideoUrlResponse(window, content, entries))
        {
            window._detailContentView.ShowUnavailable();
        }
    }

    /// <summary>The first entry that has an address fills the window; false when none has.</summary>
    private async Task<bool> ParseVideoUrlResponse(ControllerDetailContent window, PosterContent content, UrlData[] entries)
    {
        foreach (var entry in entries)
        {
            videoTypeUrlResponse = entry.videoType ?? "";
            contrller = GameSystem.ViewControllers.GetViewController<ControllerVideoPlayer>();
            if (PlaybackAddress.Choose(entry) is not { } address)
            {
                Log.Error("Get Video Error!!!");
                continue;
            }

            content.videoType = videoTypeUrlResponse;
            await window.InitDetail(content, address, entry);
            return true;
        }

        return false;
    }

    private static void CheckLiked(ControllerDetailContent window, PosterContent content)
    {
        if (GUI_ViewComponent.ScreenOrientationApp is Portrait or Landscape)
        {
            window._detailContentView.SetLike(content.liked);
        }
    }
}
