using Zuno.Content.Catalogue;
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>What comes after a single video: itself again with the loop on, the ads with it off; the help video has no end of its own.</summary>
public sealed class RoomVideoLoopTests
{
    private static ControllerVideoTimers Timers => RoomVideoSteps.Timers;

    private static ControllerVideoPlayer Hub => RoomVideoSteps.Hub;

    [Fact]
    public async Task ASingleVideoWithTheLoopOnStartsAgainAndWithItOffGivesWayToTheAds()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Theater);
        await app.Click("More");
        await app.Click("Rotate");
        await app.PlaySingle(VideoList.All.First(video => video.Strand == ClipList.Concert).Clip, VideoType.FLAT, ContentType.VIDEO_2D);
        await app.Until(() => RoomVideoSteps.StreamShowsPictures && Hub.TypeVideoPlayer == TypePlayer.Single2DVideo && Timers.Timer2DVideo > 5, 30);
        var address = await app.Read(() => RoomVideoSteps.Stream.Address);
        await app.Click("Video panel");
        await app.Click("Loop");
        Assert.True(await app.Read(() => GUI.View!.LoopVideoPlayer && Timers.IsAgain2D));
        (await app.Screenshot("room-video-loop-on")).Dispose();

        // At its end the same stream goes back to its start and plays on; its play time is asked for again.
        await app.Until(() => RoomVideoSteps.Stream.Position > 3, 15);
        await app.Do(() => Timers.Timer2DVideo = 1.2f);
        await app.Until(() => RoomVideoSteps.Stream.Position < 2, 15);

        // Going back to the start may buffer for a moment on a busy machine; the same stream must then show pictures again.
        await app.Until(() => RoomVideoSteps.StreamShowsPictures, 15);
        Assert.Equal(address, await app.Read(() => RoomVideoSteps.Stream.Address));
        Assert.Equal(TypePlayer.Single2DVideo, await app.Read(() => Hub.TypeVideoPlayer));

        // With the loop off, the next end hands the screen back to the ads.
        await app.Click("Loop");
        Assert.False(await app.Read(() => GUI.View!.LoopVideoPlayer || Timers.IsAgain2D));
        await app.Do(() => Timers.Timer2DVideo = 1.2f);
        await app.Until(() => Hub.TypeVideoPlayer == TypePlayer.AdsVideo && Hub.SelectVideoType == VideoType.ADS, 15);
        await app.Until(() => RoomVideoSteps.StreamShowsPictures && RoomVideoSteps.Stream.Address != address, 30);
    }

    [Fact]
    public async Task TheHelpVideoPlaysWithoutACountdown()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Theater);
        await app.Until(() => RoomVideoSteps.StreamShowsPictures && Timers.TimerLoadAdsVideo > 5, 30);
        await app.Click("Home menu");
        await app.Click("Help");
        await app.Until(() => Hub.TypeVideoPlayer == TypePlayer.HelpVideo && RoomVideoSteps.StreamShowsPictures
            && RoomVideoSteps.Stream.Address!.Contains(ClipList.Instructions.Name, StringComparison.Ordinal), 30);

        // No timer runs while it plays, and the panel's time stands still.
        var before = await app.Read(() => (Timers.TimerLoadAdsVideo, Timers.Timer2DVideo, Timers.TimerLoadChannelAllVideo, GUI.View!.CurrentTimeVideoPlayer));
        var position = await app.Read(() => RoomVideoSteps.Stream.Position);
        await app.Advance(3);
        Assert.True(await app.Read(() => RoomVideoSteps.Stream.Position) > position + 1, "The help video does not play.");
        Assert.Equal(before, await app.Read(() => (Timers.TimerLoadAdsVideo, Timers.Timer2DVideo, Timers.TimerLoadChannelAllVideo, GUI.View!.CurrentTimeVideoPlayer)));
        Assert.Equal(TypePlayer.HelpVideo, await app.Read(() => Hub.TypeVideoPlayer));
        (await app.Screenshot("room-help-video")).Dispose();
    }
}
