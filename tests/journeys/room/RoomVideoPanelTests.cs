/*
 * Takes the HUD's video panel through one long session over the ads and ends with a trailer. Each
 * click is checked against the stream, the timers and GUI.View, which must agree.
 * TimerLoadAdsVideo holds the time left, so it falls during play and the time gone is the maximum
 * less the timer. The steps build on each other: each leaves the video playing, with sound and
 * without loop, for the next. The accessors at the end fetch the live objects anew and are called
 * only inside the delegates handed to `app`.
 */
using Zuno.Content.Catalogue;
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The HUD's video panel steering the venue's screen: pause, the ten-second steps, sound, the playlist and loop.</summary>
public sealed class RoomVideoPanelTests
{
    [Fact]
    public async Task ThePanelPausesSeeksMutesStepsThroughThePlaylistReplaysAndLoops()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Theater);
        await app.Click("More");
        await app.Click("Rotate");
        // More than 15 seconds must be left so that the ad does not end midway: 2.5 run off below
        // and the forward step takes another 10.
        await app.Until(() => Stream() is { IsPlaying: true, IsBuffering: false } && Timers().TimerLoadAdsVideo > 15, 30);
        await app.Click("Video panel");
        var title = await app.Read(() => Ads().AdsContentLeft![Ads().LastStartedIndex].title!);
        await app.See(title);
        Assert.True(await app.Read(() => RoomHudSteps.HudShows("Next video") && RoomHudSteps.HudShows("Previous video")));
        (await app.Screenshot("room-video-panel")).Dispose();

        // The panel's wordmark keeps to a corner, off the middle of the view where the stage's crest rises.
        var (mark, view) = await app.Read(() => (UiRect.Of(GUI.View!.ZunoIco!).WindowArea, Window.Viewport));
        // In a view 1280 by 720, the mark's right edge must lie within the first 320 pixels and
        // its top above 90.
        Assert.True(mark.Right < view.X + (view.Width / 4) && mark.Y < view.Height / 8, $"{mark} in {view}");

        // While the video plays, the panel's clock runs with it: its length, and the time gone by the countdown.
        await app.Advance(2.5f);
        // Texts and countdown are read together so that they belong to the same moment. With a
        // maximum of 60 and 52.6 left, 7.4 have gone, which the cast cuts to 7.
        var (length, gone, expected) = await app.Read(() =>
        {
            var panel = Stage.Find<SceneVideoController>()!.Components!;
            var max = GUI.View!.MaxTimeVideoPlayer;
            return (panel.LenghtVideoRText!.Text, panel.LenghtVideoLText!.Text, (SceneVideoController.Clock(max), (int)(max - Timers().TimerLoadAdsVideo)));
        });
        Assert.Equal(expected.Item1, length);
        Assert.NotEqual("00:00:00", length);
        // The text may trail the countdown by a second, so 7 allows 6 or 7; the floor of 1 rules
        // out a clock stuck at zero.
        Assert.InRange((int)TimeSpan.Parse(gone, System.Globalization.CultureInfo.InvariantCulture).TotalSeconds, Math.Max(1, expected.Item2 - 1), expected.Item2);

        // Paused, the time stands still and the screen offers its play button.
        await app.Click("Pause");
        // Lets the pause take hold before the reference value is read, because the later
        // comparison is exact.
        await app.Advance(0.2f);
        var stopped = await app.Read(() => Timers().TimerLoadAdsVideo);
        await app.Advance(2);
        Assert.Equal(stopped, await app.Read(() => Timers().TimerLoadAdsVideo));
        Assert.True(await app.Read(() => !Stream().IsPlaying && RoomHudSteps.HudShows("Play") && ScreenPlayButton().ActiveInScene));
        (await app.Screenshot("room-video-panel-paused")).Dispose();
        await app.Click("Play");
        await app.Until(() => Stream().IsPlaying && !ScreenPlayButton().ActiveInScene, 5);

        // Ten seconds on and back.
        var left = await app.Read(() => Timers().TimerLoadAdsVideo);
        await app.Click("Forward 10 seconds");
        // Going forward lowers the timer, since it holds the time left: from 40 it must land
        // between 29.5 and 30.5.
        Assert.InRange(await app.Read(() => Timers().TimerLoadAdsVideo), left - 10.5f, left - 9.5f);
        await app.Click("Back 10 seconds");
        // Compared with the value from before both steps, so the two jumps must cancel out to
        // within half a second.
        Assert.InRange(await app.Read(() => Timers().TimerLoadAdsVideo), left - 0.5f, left + 0.5f);

        await app.Click("Mute");
        // The button is found by its label, which names the next action: while muted it reads
        // "Sound on", and the next click relies on that.
        Assert.True(await app.Read(() => Stream().Volume == 0 && !GUI.View!.VolumeVideoPlayer && RoomHudSteps.HudShows("Sound on")));
        await app.Click("Sound on");
        Assert.True(await app.Read(() => Stream().Volume > 0 && GUI.View!.VolumeVideoPlayer && RoomHudSteps.HudShows("Mute")));

        // The playlist: next, back to the first, and the same one again from its start.
        var first = await app.Read(() => Ads().LastStartedIndex);
        await app.Click("Next video");
        // The index is expected to rise by one without wrapping, so the ad playing here must not
        // be the last of the list.
        await app.Until(() => Ads().LastStartedIndex == first + 1, 15);
        await app.Until(() => Stream() is { IsPlaying: true, IsBuffering: false }, 30);
        await app.Click("Previous video");
        await app.Until(() => Ads().LastStartedIndex == first, 15);
        // More than 3 seconds must have run off, or the replay's jump could not be seen. With a
        // maximum of 60 the timer is below 57, and a restart lifts it by more than the 2 asked for
        // below.
        await app.Until(() => Stream() is { IsPlaying: true, IsBuffering: false } && Timers().TimerLoadAdsVideo < GUI.View!.MaxTimeVideoPlayer - 3, 30);
        var before = await app.Read(() => Timers().TimerLoadAdsVideo);
        await app.Click("Replay");
        // The unchanged index tells a replay from a step to another ad.
        await app.Until(() => Timers().TimerLoadAdsVideo > before + 2 && Ads().LastStartedIndex == first, 15);

        await app.Click("Loop");
        Assert.True(await app.Read(() => GUI.View!.LoopVideoPlayer && Stage.Find<SceneVideoController>()!.Components!.LoopBtnSelected!.ActiveInScene));
        await app.Click("Loop");
        Assert.False(await app.Read(() => GUI.View!.LoopVideoPlayer));

        // A trailer runs no countdown of the server's play time: the panel reads the stream's own clock.
        var flat = VideoList.All.First(video => video.Clip.VideoType == ClipInfo.Flat && !video.Clip.IsStreamed).Clip;
        // The play time is dropped because no timer is set for the trailer.
        var (url, _) = await app.PlaybackOf(flat);
        await app.Do(() =>
        {
            ControllerVideoPlayer.Instance!.TypeVideoPlayer = TypePlayer.TrailerVideo;
            ControllerVideoPlayer.Instance.Play(url, VideoType.FLAT, ContentType.VIDEO_2D);
        });
        // Past 2.2 the lower bound below is at least 1 (2 - 1), so a panel clock that never left
        // zero fails.
        await app.Until(() => Stream() is { IsPlaying: true, IsBuffering: false, Position: > 2.2 }, 30);
        var (trailerLength, trailerGone, position, duration) = await app.Read(() =>
        {
            var panel = Stage.Find<SceneVideoController>()!.Components!;
            return (panel.LenghtVideoRText!.Text, panel.LenghtVideoLText!.Text, Stream().Position, Stream().Duration);
        });
        Assert.Equal(SceneVideoController.Clock((float)duration), trailerLength);
        Assert.InRange((int)TimeSpan.Parse(trailerGone, System.Globalization.CultureInfo.InvariantCulture).TotalSeconds, (int)position - 1, (int)position);
    }

    private static VideoPlayer Stream() => ControllerVideoPlayer.Instance!.mediaPlayer!;

    private static ControllerVideoTimers Timers() => ControllerVideoTimers.Instance!;

    private static ControllerAds Ads() => ControllerVideoPlayer.Instance!.ControllerAdsVideo!;

    private static SceneObject ScreenPlayButton() => ControllerVideoPlayer.Instance!.ControllerTv!._btnPlay[0].Owner;
}
