namespace Zuno.App;

// What follows the end of a 360 video: the channel's next video, or the ads.
public sealed partial class ControllerSphericalVideo
{
    /// <summary>Ends the sphere, then goes on, unless a video was started while the room came back.</summary>
    private async Task FollowUp()
    {
        var hub = Hub;
        var play = hub?.PlayNumber;
        await EndSphericalVideo();
        if (hub is null || play != hub.PlayNumber)
        {
            return;
        }

        if (hub.TypeVideoPlayer == TypePlayer.ChannelAllVideo)
        {
            // The channel's countdown runs only while a video plays, and the stream has stopped: the channel moves on itself.
            ControllerVideoTimers.Instance?.TimerLoadChannelAllVideo = 0;
            if (GUI.View is { } view && view.GetVideoPanel() is { ActiveInScene: false } && view.GetVideoPlayerController() is { } panel)
            {
                panel.FullScreen(auto: true, state: false);
            }

            await (hub.ControllerChannelVideo?.PlayNextChannelVideo() ?? Task.CompletedTask);
            return;
        }

        hub.TypeVideoPlayer = TypePlayer.AdsVideo;
        hub.ControllerAdsVideo?.PlayAdsVideo();
    }
}
