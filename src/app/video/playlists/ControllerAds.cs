using System.Collections;

namespace Zuno.App;

/// <summary>
/// The room's adverts, which the flat screens loop through while nobody has chosen a video: the posters of the main-screen
/// segment, in the server's order. The play-time countdown moves the playlist on.
/// </summary>
public sealed partial class ControllerAds : GameViewControllerBase
{
    /// <summary>After a fetch that failed, the next ad is tried this much later.</summary>
    private const float RetryDelay = 1;

    /// <summary>While the server cannot be reached, it is asked no more often than this, in seconds.</summary>
    private const float LongestRetryDelay = 10;

    public List<PosterContent>? AdsContentLeft;
    public List<SceneObject> _tvs = [];
    public Texture? _defaultTexture;
    public int MaxIndexVideo;

    /// <summary>The position of the ad last started; −1 before the first and after the last, so that the next is the first.</summary>
    public int IndexVideo = -1;

    public List<PosterContent>? AdsVideo;
    public bool PrevVideoStart;

    /// <summary>Each start counts, so that a late retry of an earlier one does nothing.</summary>
    private int starts;

    /// <summary>The fetches that failed since the last that worked.</summary>
    private int failedInARow;

    /// <summary>The position of the ad that is playing.</summary>
    public int LastStartedIndex { get; private set; } = -1;

    private static ControllerVideoPlayer? Hub => ControllerVideoPlayer.Instance;

    private static ControllerVideoTimers? Timers => ControllerVideoTimers.Instance;

    private bool HasQueue => AdsContentLeft is { Count: > 0 };

    private bool MayStep => HasQueue && Hub?.TypeVideoPlayer == TypePlayer.AdsVideo && Timers?.TimerLoadAdsVideo == 0;

    public override void Init()
    {
        PrevVideoStart = false;
        IndexVideo = -1;
        AdsContentLeft = GameSystem.Data.GetAllAds();
        MaxIndexVideo = AdsContentLeft.Count;
        GUI.View?.IsChannelOrAdsVideoPlayerArray = MaxIndexVideo > 0;
    }

    /// <summary>Starts the playlist again from its first ad.</summary>
    public void PlayAdsVideo()
    {
        Log.Info("[ControllerAdsVideo] PlayAdsVideo...");
        Timers?.TimerLoadAdsVideo = 0;
        IndexVideo = -1;
        Hub?.TypeVideoPlayer = TypePlayer.AdsVideo;
        Hub?.mediaPlayer?.Close();
        AdsVideo = GameSystem.Data.GetAllAds();
        MaxIndexVideo = AdsVideo.Count;
        IndexVideo++;
        if (AdsVideo.Count == 0 || AdsContentLeft is null)
        {
            return;
        }

        if (IndexVideo >= MaxIndexVideo)
        {
            IndexVideo = 0;
        }

        StartAt(IndexVideo);
    }

    public void PlayNextAdsVideo()
    {
        if (!MayStep)
        {
            return;
        }

        // A replay steps the index back by one; after the wrap that leaves it before the first, and the last ad is meant.
        var next = IndexVideo + 1 < 0 ? MaxIndexVideo - 1 : IndexVideo + 1;
        if (next < MaxIndexVideo && next < AdsContentLeft!.Count)
        {
            IndexVideo = next;
            StartAt(next);
            if (IndexVideo + 1 == MaxIndexVideo)
            {
                IndexVideo = -1;
            }
        }
    }

    public void PlayPrevAdsVideo()
    {
        PrevVideoStart = false;
        if (MayStep && IndexVideo > 0)
        {
            IndexVideo--;
            if (IndexVideo < AdsContentLeft!.Count)
            {
                StartAt(IndexVideo);
            }
        }
    }

    /// <summary>Plays the current ad again, as the video panel's replay does: one step back, and the countdown runs out.</summary>
    public void ReplayAdsVideo()
    {
        IndexVideo--;
        Timers?.TimerLoadAdsVideo = 1;
    }

    /// <summary>Fetches one ad's playback data and plays it.</summary>
    public Task StartVideoAsync(PosterContent content) => SceneTask.Run(StartVideo(content));

    /// <summary>Turns the stored playback data into a video of the hub.</summary>
    public void ParseAdVideoUrlResponse()
    {
        foreach (var data in GameSystem.Data.GetUrlVideoData().ToList())
        {
            Timers?.TimerLoadAdsVideo = data.time;
            GUI.View?.MaxTimeVideoPlayer = data.time;
            if (string.IsNullOrEmpty(data.url))
            {
                Log.Error("[ControllerAds] [ERROR] URL видео пуст");
                Hub?.TypeVideoPlayer = TypePlayer.AdsVideo;
                Timers?.TimerLoadAdsVideo = 0;
                PlayNextAdsVideo();
                continue;
            }

            Hub?.TypeVideoPlayer = TypePlayer.AdsVideo;
            GUI.View?.IsChannelOrAdsVideoPlayerArray = true;
            Hub?.Play(PlaybackAddress.Of(data), VideoType.ADS, ContentType.VIDEO_2D);
        }
    }

    /// <summary>The single ad that the hub starts for the kind of ads.</summary>
    public IEnumerator PlayAdsVideo(string url)
    {
        yield return Hub!.PrepareVideo(url, "2d");
        Log.Info("[ControllerAds] PlayAdsVideo(url): a single ad was started.");
    }

    public void EndAdsVideo()
    {
        Hub?.mediaPlayer?.Stop();
        Hub?.youtubePlayer?.Stop();
        SetDefaultTexture();
    }

    public void SetDefaultTexture()
    {
        foreach (var screen in _tvs.Select(tv => tv.Get<MeshRenderer>()).OfType<MeshRenderer>())
        {
            screen.OwnMaterial.Texture = _defaultTexture;
        }
    }
}
