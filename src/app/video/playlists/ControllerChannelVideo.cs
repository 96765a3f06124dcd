using System.Collections;

namespace Zuno.App;

/// <summary>
/// A channel played in the room: the videos of all its entries, in the server's order, one after another with a second
/// between them, each marked as watched. With the loop on it starts again; otherwise the ads take over at its end.
/// </summary>
public sealed class ControllerChannelVideo : GameViewControllerBase
{
    /// <summary>The wait between two videos, and after a video that could not be fetched, in seconds.</summary>
    public const float GapSeconds = 1;

    public List<UrlData> urlData = [];

    /// <summary>The queue: the videos of the channel.</summary>
    public List<PosterContent>? ChannelContentLeft;

    public bool PrevVideoStart;

    /// <summary>The position of the video last started; −1 before the first and, with the loop on, after the last.</summary>
    public int IndexVideo = -1;

    public int MaxIndexVideo;

    /// <summary>Each start counts, so that the late reply of an earlier one does nothing.</summary>
    private int starts;

    private static ControllerVideoPlayer? Hub => ControllerVideoPlayer.Instance;

    private static ControllerVideoTimers? Timers => ControllerVideoTimers.Instance;

    private static bool Loops => GUI.View?.LoopVideoPlayer == true;

    private bool MayStep =>
        ChannelContentLeft is { Count: > 0 } && Hub?.TypeVideoPlayer == TypePlayer.ChannelAllVideo && Timers?.TimerLoadChannelAllVideo == 0;

    public override void Init()
    {
        PrevVideoStart = false;
        IndexVideo = -1;
    }

    /// <summary>Starts a channel from the ids of its entries; the caller has emptied the channel's video list.</summary>
    public async Task PlayChannel(string[] contentsIds)
    {
        Log.Info($"[ControllerChannelVideo] К запуску видео из Channel: {contentsIds.Length}");
        Timers?.TimerLoadChannelAllVideo = 0;
        IndexVideo = -1;
        Hub?.TypeVideoPlayer = TypePlayer.ChannelAllVideo;
        await GetAllVideoChannelAsync(contentsIds);
    }

    public async Task GetAllVideoChannelAsync(string[] ids)
    {
        foreach (var id in ids)
        {
            await GameSystem.ServerCommunication.GetChannelVideosDetailPosterAsync(id);
        }

        await StartBuffer();
    }

    public async Task StartBuffer()
    {
        ChannelContentLeft = GameSystem.Data.GetAllVideoChannelContent();
        MaxIndexVideo = ChannelContentLeft.Count;
        GUI.View?.IsChannelOrAdsVideoPlayerArray = MaxIndexVideo > 0;
        await PlayNextChannelVideo();
    }

    /// <summary>A second later, the next video; at the end the ads, unless the loop is on or another video took over.</summary>
    public async Task PlayNextChannelVideo()
    {
        await Wait.Seconds(GapSeconds);

        // A replay steps the index back by one; after the wrap that leaves it before the first, and the last video is meant.
        var next = IndexVideo + 1 < 0 ? MaxIndexVideo - 1 : IndexVideo + 1;
        if (MayStep && next < MaxIndexVideo && next < ChannelContentLeft!.Count)
        {
            IndexVideo = next;
            StartAt(next);
            if (Loops && IndexVideo == MaxIndexVideo - 1)
            {
                IndexVideo = -1;
            }
        }
        else if (!Loops && Hub?.TypeVideoPlayer == TypePlayer.ChannelAllVideo && Timers?.TimerLoadChannelAllVideo == 0)
        {
            // Only the channel's own end hands the room to the ads: a video chosen meanwhile goes on.
            await StopAllPlayChannelVideo();
        }
    }

    public void PlayPrevChannelVideo()
    {
        PrevVideoStart = false;
        if (MayStep && IndexVideo > 0)
        {
            IndexVideo--;
            if (IndexVideo < ChannelContentLeft!.Count)
            {
                StartAt(IndexVideo);
            }
        }
    }

    /// <summary>Fetches one video's playback data and plays it through the hub.</summary>
    public void StartVideoLogic(PosterContent content)
    {
        Log.Info($"[ControllerChannelVideo] StartVideoLogic - {content.title} | {content.author}");
        GUI.View?.SetupVideoPlayerContent(content);
        if (string.IsNullOrEmpty(content._id))
        {
            return;
        }

        GameSystem.StartMainRoutine(FetchAndPlay(content, ++starts));
    }

    public async Task StopAllPlayChannelVideo()
    {
        Log.Info("[ControllerChannelVideo] StopAllPlayChannelVideo - все были проиграны!");
        Hub?.TypeVideoPlayer = TypePlayer.AdsVideo;
        if (Hub is { } hub)
        {
            await hub.VideoEndLogic();
        }

        Hub?.ControllerAdsVideo?.PlayAdsVideo();
    }

    private void StartAt(int index)
    {
        var content = ChannelContentLeft![index];
        Log.Info($"[ControllerChannelVideo] ID::{content._id} IndexVideo::{index} VideoCount::{MaxIndexVideo}");
        StartVideoLogic(content);
    }

    private IEnumerator FetchAndPlay(PosterContent content, int start)
    {
        GetVideoUrlResponse? reply = null;
        yield return GameSystem.ServerCommunication.GetVideoUrl(answer => reply = answer, content.contentType, content._id);
        if (start != starts || Hub?.TypeVideoPlayer != TypePlayer.ChannelAllVideo)
        {
            yield break;
        }

        if (reply is not { data.Length: > 0, IsError: false })
        {
            Log.Error($"[ControllerChannelVideo] {reply?.error ?? "The server sent no playback data"} for {content._id}");
            yield return Routine.FromTask(_ => SkipFailed());
            yield break;
        }

        urlData = GameSystem.Data.GetUrlVideoData().ToList();
        foreach (var data in urlData)
        {
            Log.Info($"[ControllerChannelVideo] Запуск: url = {data.url}| time = {data.time}");
            Timers?.TimerLoadChannelAllVideo = data.time;
            GUI.View?.MaxTimeVideoPlayer = data.time;
            Hub!.TypeVideoPlayer = TypePlayer.ChannelAllVideo;
            if (string.IsNullOrEmpty(data.url))
            {
                Log.Error("[ControllerChannelVideo] [ERROR] URL видео пуст");
                Timers?.TimerLoadChannelAllVideo = 0;
                yield return Routine.FromTask(_ => PlayNextChannelVideo());
                continue;
            }

            GameSystem.StartMainRoutine(GameSystem.ServerCommunication.WatchContent(content._id, GameSystem.Data.SetContentWatched));
            GUI.View?.IsChannelOrAdsVideoPlayerArray = true;
            Hub.Play(PlaybackAddress.Of(data), content.VideoType, content.ContentType);
        }
    }

    /// <summary>
    /// A video that could not be fetched ends what played before it, and the channel goes on a second later: nothing plays,
    /// so the countdown would never move it on.
    /// </summary>
    private async Task SkipFailed()
    {
        Timers?.TimerLoadChannelAllVideo = 0;

        // With the loop on, the hub's end goes on with the channel itself.
        await Hub!.VideoEndLogic();
        if (!Loops)
        {
            await PlayNextChannelVideo();
        }
    }
}
