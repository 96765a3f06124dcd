namespace Zuno.App;

/// <summary>The channel playlist. Only its queue is kept so far; when it ends, the ads take over.</summary>
public sealed class ControllerChannelVideo : GameViewControllerBase
{
    /// <summary>The videos of the channel that are still to play.</summary>
    public List<PosterContent>? ChannelContentLeft;

    public bool PrevVideoStart;

    /// <summary>The position of the playing video in the channel; the next step plays the one after it.</summary>
    public int IndexVideo = -1;

    public override void Init()
    {
    }

    public async Task PlayNextChannelVideo()
    {
        await Wait.Seconds(1);
        ReturnToAds();
    }

    public void PlayPrevChannelVideo()
    {
        PrevVideoStart = false;
        ReturnToAds();
    }

    private static void ReturnToAds()
    {
        if (ControllerVideoPlayer.Instance is { ControllerAdsVideo: { } ads })
        {
            ads.PlayAdsVideo();
        }
    }
}
