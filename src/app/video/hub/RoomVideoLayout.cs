/*
 * Builds the scene tree of a room's video: first the components, linked through their fields, then
 * the objects that carry them. The hub must refer to the same instances that enter the tree, so
 * each is made once and used in both places.
 */
namespace Zuno.App;

/// <summary>The video of a room: the hub, its two decoders, the flat screens, the ads, the countdowns and the screen parts.</summary>
public static class RoomVideoLayout
{
    public static SceneObject Build()
    {
        var stream = new VideoPlayer();
        // Starts disabled, so the hub treats the stream player as the active decoder until a page
        // address arrives.
        var page = new VideoPlayer { Enabled = false };
        // One loading mark serves the screen set, the main screen and the 3D player.
        var loading = ScreenMarksLayout.BuildLoading();
        var play = ScreenMarksLayout.BuildPlayButton();
        var switchTo360 = ScreenMarksLayout.Build360Button();
        var screens = new RoomScreenSet { loading = loading, btnPlay = play.Owner };
        var tv = new ControllerTv();
        var mainScreen = new RoomScreen { loadingObject = loading, btnPlay = play, btnChangeTo360 = switchTo360 };
        var ads = new ControllerAds();
        var hub = new ControllerVideoPlayer
        {
            mediaPlayer = stream,
            youtubePlayer = page,
            ControllerTv = tv,
            ControllerAdsVideo = ads,
            ControllerChannelVideo = new ControllerChannelVideo(),
            ControllerSphericalVideo = SphereLayout.BuildPlayer(out var sphere),
            Controller3DVideo = SphereLayout.Build3DPlayer(out var stereoScreen, loading),
        };
        // The screen set must share the page player's object, because the hub's Screens looks it
        // up there.
        return new SceneObject(
            "Video",
            new SceneObject("Stream player").With(stream),
            new SceneObject("Page player").With(page).With(screens),
            new SceneObject("Screens", loading, play.Owner, switchTo360.Owner).With(tv).With(mainScreen),
            new SceneObject("Ads").With(ads),
            new SceneObject("Channel").With(hub.ControllerChannelVideo),
            sphere,
            stereoScreen,
            new SceneObject("Timers").With(new ControllerVideoTimers()))
            .With(hub)
            .With(new VideoPlayerComponent())
            .With(new ChangeTo360System());
    }
}
