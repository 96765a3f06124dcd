using System.Collections;

namespace Zuno.App;

// Play and trailer. A moderator of a room that shows its videos to everyone plays through the room-wide call, which
// every player, the sender too, answers by playing the call's content with a playback answer of its own.
public sealed partial class ContentDetailSystem
{
    public const string PlayVideoAllCall = "PlayVideoAll";

    /// <summary>The preview that stands in for a missing trailer stops after this many seconds.</summary>
    private const double PreviewSeconds = 30;

    /// <summary>How long a preview may take to start before its stop is given up.</summary>
    private const float PreviewStartSeconds = 30;

    /// <summary>What played last from a detail window, which the timers replay.</summary>
    private (PosterContent Content, UrlData Playback)? played;

    private static ControllerVideoPlayer? Video => ControllerVideoPlayer.Instance;

    private static bool SendsToRoom =>
        MultiplayerSettings.Instance is { useMultiplayer: true, isModerator: true } && GUI.View?.IsVideoShowAllModeratorsRoom == true;

    public void PlayContent(string author, bool silentMode)
    {
        var window = Hub?.GetDetailPoster();
        var content = window?.PosterContent;
        author = string.IsNullOrEmpty(author) ? content?.author ?? "" : author;
        if (content is null || string.IsNullOrEmpty(author) || string.IsNullOrEmpty(window?.URL) || window.Playback is not { } playback)
        {
            LogMissing(content, author, window?.URL);
            return;
        }

        var ctype = PosterContent.GetContentType(content.videoType);
        var vtype = PosterContent.GetVideoType(ctype);
        if (SendsToRoom && Player.instance?.networkedPlayer is { } own)
        {
            own.RPC(PlayVideoAllCall, CallTarget.All, author, window.URL, window.VideoType, content.videoType, content.linkVideo ?? "",
                content._id, ctype.ToString(), vtype.ToString(), silentMode);
            return;
        }

        StartRoutine(PlayVideo(content, playback, author, window.VideoType, silentMode));
    }

    /// <summary>
    /// The receiving end of the room-wide call, once the relay has vouched for its moderator sender: plays the record of the
    /// call's content with this player's own playback answer, so that no address or token of the sender is used.
    /// </summary>
    public IEnumerator PlayVideo(
        string author, string url, string VideoTypes, string contentVideoType, string contentLinkVideo, string contentId, string ctype,
        string vtype, bool silentMode)
    {
        var server = GameSystem.ServerCommunication;
        PosterContent? content = null;
        UrlData[]? entries = null;
        yield return Routine.FromTask(async _ =>
        {
            content = await server.GetContentByIdAsync(contentId);
            entries = content is null ? null : (await server.GetUrlVideoById(contentId, content.contentType == LiveContentType))?.data;
        });
        if (content is null || entries?.FirstOrDefault(entry => PlaybackAddress.Choose(entry) is not null) is not { } playback)
        {
            Log.Warning($"[ContentDetailSystem] PlayVideo: the content {contentId} of the room's call cannot be played here");
            yield break;
        }

        content.videoType = playback.videoType ?? content.videoType;
        yield return PlayVideo(content, playback, author, VideoTypes, silentMode);
    }

    /// <summary>The timers' replay of the last video played from a detail window: its kind and countdown come back.</summary>
    public IEnumerator PlayVideo(bool silentMode)
    {
        if (played is not { } last || Video is not { } hub)
        {
            yield break;
        }

        Log.Info($"[ContentDetailSystem] PlayVideo(silentMode: {silentMode}) replays {last.Content._id}");
        LookSystem.Instance?.TransformEnable = true;
        hub.TypeVideoPlayer = TypePlayer.Single2DVideo;
        ControllerVideoTimers.Instance?.Timer2DVideo = last.Playback.time;
    }

    public void PlayTrailer()
    {
        if (Hub?.GetDetailPoster()?.PosterContent is not { } content || Video is not { } hub)
        {
            return;
        }

        if (!ControllerVideoPlayer.IsAdsPlaying)
        {
            hub.FastStop();
        }

        if (string.IsNullOrEmpty(content.trailerUrl))
        {
            PlayContent("", silentMode: false);
            StartRoutine(Play30Seconds(hub.PlayNumber));
            return;
        }

        hub.TypeVideoPlayer = TypePlayer.TrailerVideo;
        GUI.View?.IsChannelOrAdsVideoPlayerArray = false;
        hub.Play(content.trailerUrl, VideoType.FLAT, ContentType.VIDEO_2D);
        content.trailerWatched = true;
        Hub?.TargetWindow = Window.None;
    }

    /// <summary>
    /// Stops the preview that stands in for a trailer once it has played past 30 s: only that preview, the next video that
    /// the hub starts after the given play number. Another video started meanwhile ends the watch.
    /// </summary>
    public IEnumerator Play30Seconds(int playNumberBefore)
    {
        if (Video is not { } hub)
        {
            yield break;
        }

        yield return Wait.Until(() => hub.PlayNumber != playNumberBefore, PreviewStartSeconds);
        var preview = hub.PlayNumber;
        if (preview == playNumberBefore)
        {
            yield break;
        }

        while (hub.PlayNumber == preview)
        {
            if (hub.mediaPlayer is { IsPlaying: true, Position: > PreviewSeconds } player)
            {
                player.Stop();
                hub.youtubePlayer?.Stop();
                player.Seek(0);
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private IEnumerator PlayVideo(PosterContent content, UrlData playback, string author, string VideoTypes, bool silentMode)
    {
        var hub = Video;
        var contentVideoType = content.videoType ?? "";
        var url = PlaybackAddress.Choose(playback) ?? "";
        var search = GameSystem.ServerCommunication.GetAllVideoSearchFromServer(
            _ => AfterSearch(hub, url, contentVideoType, content.linkVideo, silentMode), TypePosterEnum.Content, 1, author);
        yield return search;
        if (hub is null)
        {
            yield break;
        }

        var twin = VideoTypes == "360" ? GameSystem.Data.GetVideo360().FirstOrDefault(item => item.videoType == "360") : null;
        GUI.View?.SetupVideoPlayerContent(content);
        var timers = ControllerVideoTimers.Instance;
        var ctype = PosterContent.GetContentType(contentVideoType);
        var vtype = PosterContent.GetVideoType(ctype);
        if (twin is not null)
        {
            yield return PrepareTwin(hub, twin, content.contentType);
        }
        else if (vtype == VideoType.SPHERICAL)
        {
            hub.TypeVideoPlayer = TypePlayer.Single360Video;
            timers?.TimerLoad360Video = playback.time;
        }
        else
        {
            hub.TypeVideoPlayer = TypePlayer.Single2DVideo;
            timers?.Timer2DVideo = playback.time;
            timers?.TimerLoadChannelAllVideo = playback.time;
        }

        GUI.View?.MaxTimeVideoPlayer = playback.time;
        StartRoutine(GameSystem.ServerCommunication.WatchContent(content._id, GameSystem.Data.SetContentWatched));
        Log.Info($"[ContentDetailSystem] PlayVideo: ContentType: {ctype} VideoType: {vtype}");
        GUI.View?.IsChannelOrAdsVideoPlayerArray = false;
        played = (content, playback);

        // The bearer of a protected stream is handed to the player with its own address, and only now.
        hub.Play(PlaybackAddress.Of(playback), vtype, ctype);

        // Play hides the screens' switch to 360 for whatever played before; the new video's own twin shows it again.
        GameSystem.ViewControllers.GetViewController<ControllerTv>()?.SetActiveChangeTo360Button(twin is not null);
    }

    private static void AfterSearch(ControllerVideoPlayer? hub, string url, string contentVideoType, string? linkVideo, bool silentMode)
    {
        StartMain(GameSystem.Data.DownloadSerachDiscoverImage(1));
        if (hub is null)
        {
            return;
        }

        if (!ControllerVideoPlayer.IsAdsPlaying)
        {
            if (hub.TypeVideoPlayer == TypePlayer.Single360Video && contentVideoType == "2D")
            {
                hub.ControllerSphericalVideo?.StopSphericalVideo();
            }
            else
            {
                hub.FastStop();
            }
        }

        if (!string.IsNullOrEmpty(url))
        {
            if (contentVideoType != "360")
            {
                LookSystem.Instance?.TransformEnable = true;
                hub.TypeVideoPlayer = TypePlayer.Single2DVideo;
            }
            else
            {
                hub.TypeVideoPlayer = TypePlayer.Single360Video;
            }

            var exists = GameSystem.Data.GetVideo360().Any(item => item.videoType == "360");
            Log.Info($"[ContentDetailSystem] PlayVideo: linkVideo : {linkVideo}\nExists : {exists}");
        }

        if (GUI.View is { Opened: true } view && !silentMode)
        {
            WorldUI.Instance?.TargetWindow = Window.None;
            view.MenuOnScreen?.Click();
        }
    }

    /// <summary>
    /// The 360 twin of a flat video: its countdown and address wait for the viewer's switch. The address is the twin's
    /// sphere entry of its playback answer, as a record's name is its author's and no place to play from; without such an
    /// entry the switch has nothing to play and says so when pressed.
    /// </summary>
    private static IEnumerator PrepareTwin(ControllerVideoPlayer hub, PosterContent twin, string? contentType)
    {
        if (!string.IsNullOrEmpty(twin._id))
        {
            yield return Routine.FromTask(async _ =>
            {
                var reply = await GameSystem.ServerCommunication.GetUrlVideoById(twin._id, contentType == LiveContentType);
                var sphere = reply?.data?.FirstOrDefault(entry => entry.videoType == "360" && PlaybackAddress.Choose(entry) is not null);
                if (sphere is not null)
                {
                    ControllerVideoTimers.Instance?.TimerLoad360Video = sphere.time;
                }

                SceneInstance<ChangeTo360System>.Get(includeInactive: true)?.sphericalUrl = sphere is null ? "" : PlaybackAddress.Choose(sphere)!;
            });
        }

        hub.TypeVideoPlayer = TypePlayer.Single360Video;
    }

    private static void StartMain(IEnumerator routine) => GameSystem.StartMainRoutine(routine);

    private static void LogMissing(PosterContent? content, string author, string? url)
    {
        if (content is null)
        {
            Log.Info("[ContentDetailSystem] PlayContent: PosterContent is null");
        }

        if (string.IsNullOrEmpty(author))
        {
            Log.Info("[ContentDetailSystem] PlayContent: author is empty");
        }

        if (string.IsNullOrEmpty(url))
        {
            Log.Info("[ContentDetailSystem] PlayContent: url is empty");
        }
    }
}
