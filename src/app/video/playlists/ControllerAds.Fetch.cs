using System.Collections;

namespace Zuno.App;

// Fetching one ad's playback data.
public sealed partial class ControllerAds
{
    private void StartAt(int index)
    {
        var content = AdsContentLeft![index];
        LastStartedIndex = index;
        Log.Info($"[ControllerAds] ID::{content._id} IndexVideo::{index} VideoCount::{AdsContentLeft.Count}");
        this.RunInChosenForm(StartVideo(content));
    }

    /// <summary>A second after the first failure, doubling with each further one, up to the longest delay.</summary>
    private static float RetryDelayAfter(int failures) => MathF.Min(RetryDelay * MathF.Pow(2, failures - 1), LongestRetryDelay);

    private IEnumerator StartVideo(PosterContent content)
    {
        var start = ++starts;
        GUI.View?.IsChannelOrAdsVideoPlayerArray = MaxIndexVideo > 0;
        GUI.View?.SetupVideoPlayerContent(content);
        GetVideoUrlResponse? reply = null;
        yield return GameSystem.ServerCommunication.GetVideoUrl(answer => reply = answer, content.contentType, content._id);
        if (reply is { data.Length: > 0, IsError: false })
        {
            failedInARow = 0;
            ParseAdVideoUrlResponse();
            yield break;
        }

        Log.Error(reply is null
            ? "[ControllerAds] StartVideoAsync::СЕРВЕР НИЧЕГО НЕ ВЕРНУЛ"
            : reply.IsError ? $"[ControllerAds] StartVideoAsync::{reply.error}" : "[ControllerAds] StartVideoAsync::Data ПУСТОЕ");

        // Nothing plays now, so the countdown would never run out: the next ad is tried a little later instead, and while
        // the server keeps failing, each time later, up to the longest delay.
        var delay = RetryDelayAfter(++failedInARow);
        Timers?.TimerLoadAdsVideo = delay;
        yield return Wait.Seconds(delay);
        if (start == starts && Timers is { } timers && timers.TimerLoadAdsVideo == delay)
        {
            timers.TimerLoadAdsVideo = 0;
            PlayNextAdsVideo();
        }
    }
}
