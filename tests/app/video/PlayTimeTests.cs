/*
 * Plays one catalogue clip on the flat screen with an allowance of fourteen seconds and follows
 * the countdown to its end. The player hub and the timers are shared instances that the test reads
 * once the rig is built. It sets the allowance before it starts the clip, seeks twice, and then
 * waits for the switch to the ads.
 */
using Zuno.Content;

namespace Zuno.App.Tests.Video;

public sealed class PlayTimeTests
{
    private static readonly Task<ContentLibrary> Library = Task.Run(() => new ContentLibrary().PrepareOnly("media"));

    [Fact]
    public void ASingleFlatVideoGivesTheScreensBackToTheAdsWhenItsTimeIsUpAndASeekMovesItsCountdown()
    {
        var clip = Path.Combine(MediaFolder(), Zuno.Content.Catalogue.VideoList.All.First(video => video.HasOwnClip && !video.Clip.IsStreamed).Clip.Path);
        using var rig = new CoreRig(loadAsync: true, () => [RoomVideoLayout.Build(), CoreRig.With(new CoreRig.IdleScene())]);
        var (hub, timers) = (ControllerVideoPlayer.Instance!, ControllerVideoTimers.Instance!);
        hub.TypeVideoPlayer = TypePlayer.Single2DVideo;
        timers.Timer2DVideo = 14;
        LoadingScreenComponent.TargetText = "";
        hub.Play(clip, VideoType.FLAT, ContentType.VIDEO_2D);
        Assert.Equal("Loading...", LoadingScreenComponent.TargetText);
        rig.Engine.StepUntil(() => hub.mediaPlayer!.IsPlaying && !hub.mediaPlayer.IsBuffering && hub.mediaPlayer.Position > 0.5);
        rig.Engine.Advance(1);

        var (left, at) = (timers.Timer2DVideo, hub.mediaPlayer!.Position);
        // About 1.5 seconds have played by now, half a second awaited and one advanced, so 14 has
        // fallen to roughly 12.5.
        Assert.InRange(left, 11.5f, 12.6f);
        timers.MoveForwardPositionAction();
        Assert.Equal(left - 10, timers.Timer2DVideo, 0.01f);
        rig.Engine.StepUntil(() => hub.mediaPlayer.Position > at + 9);
        // The first press left about 2.5 seconds, and this second one must not take another ten.
        timers.MoveForwardPositionAction();
        Assert.Equal(left - 10, timers.Timer2DVideo, 0.2f);

        rig.Engine.StepUntil(() => hub.TypeVideoPlayer == TypePlayer.AdsVideo, 5);
        Assert.InRange(timers.Timer2DVideo, 0.9f, 1);
    }

    private static string MediaFolder() => Library.GetAwaiter().GetResult().FolderOf("media");
}
