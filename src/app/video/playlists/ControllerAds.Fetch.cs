using System.Collections;

namespace Zuno.App;

// One ad's playback data: where it plays from, and the bearer of a protected stream, which goes with that address only.
public sealed partial class ControllerAds
{
    private void StartAt(int index)
    {
        var content = AdsContentLeft![index];
        LastStartedIndex = index;
        Log.Info($"[ControllerAds] ID::{content._id} IndexVideo::{index} VideoCount::{AdsContentLeft.Count}");
        this.RunInChosenForm(StartVideo(content));
    }

    private IEnumerator StartVideo(PosterContent content)
    {
        var start = ++starts;
        GUI.View?.IsChannelOrAdsVideoPlayerArray = MaxIndexVideo > 0;
        GUI.View?.SetupVideoPlayerContent(content);
        GetVideoUrlResponse? reply = null;
        yield return GameSystem.ServerCommunication.GetVideoUrl(answer => reply = answer, content.contentType, content._id);
        if (reply is { data.Length: > 0, IsError: false })
        {
            ParseAdVideoUrlResponse();
            yield break;
        }

        Log.Error(reply is null
            ? "[ControllerAds] StartVideoAsync::СЕРВЕР НИЧЕГО НЕ ВЕРНУЛ"
            : reply.IsError ? $"[ControllerAds] StartVideoAsync::{reply.error}" : "[ControllerAds] StartVideoAsync::Data ПУСТОЕ");

        // Nothing plays now, so the countdown would never run out: the next ad is tried after a second instead.
        Timers?.TimerLoadAdsVideo = RetryDelay;
        yield return Wait.Seconds(RetryDelay);
        if (start == starts && Timers is { } timers && timers.TimerLoadAdsVideo == RetryDelay)
        {
            timers.TimerLoadAdsVideo = 0;
            PlayNextAdsVideo();
        }
    }

    /// <summary>A protected stream plays from its first server with its bearer; anything else from its plain address.</summary>
    private static string AddressOf(UrlData data)
    {
        if (data.server is [var stream, ..] && !string.IsNullOrEmpty(stream) && !string.IsNullOrEmpty(data.jwt))
        {
            Hub?.mediaPlayer?.ForcesHls = true;
            Hub?.SetHeadersFor(stream, [("Authorization", "Bearer " + data.jwt)]);
            return stream;
        }

        return new[] { data.channel, data.liveVideo, data.url }.First(address => !string.IsNullOrEmpty(address))!;
    }
}
