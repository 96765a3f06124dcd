/*
 * Runs the panel's playback buttons, and a click acts only while its panel's orientation is the
 * window's. Pause and play go through Toggle, which switches the player directly and may first
 * pass the toggle to the other players. The remaining actions mostly load nothing themselves: they
 * set indexes, flags or timer fields on the hub's current playlist and on ControllerVideoTimers,
 * which carry the change out. Flags and indexes are therefore written before the timer field that
 * acts on them.
 */
namespace Zuno.App;

// The panel's playback buttons: pause and play, the ten-second steps, and the playlist's next, previous, replay and loop.
public sealed partial class SceneVideoController
{
    /// <summary>A moderator's pause or play goes to the others too, when the moderator shows video for everyone.</summary>
    public void PlayPause() => Toggle(send: true);

    /// <summary>A toggle that came from another moderator is applied and never sent on, so two moderators cannot echo it.</summary>
    public void ReceivePauseToggle() => Toggle(send: false);

    public void Forward()
    {
        if (IsOwn)
        {
            ControllerVideoTimers.Instance?.MoveForwardPositionAction();
        }
    }

    public void Rewind()
    {
        if (IsOwn)
        {
            ControllerVideoTimers.Instance?.MoveBackPositionAction();
        }
    }

    public void NextVideo()
    {
        // Without the hub or the timers there is nothing to steer, so the click is dropped. A
        // player type with no case below is ignored as well.
        if (!IsOwn || ControllerVideoPlayer.Instance is not { } hub || ControllerVideoTimers.Instance is not { } timers)
        {
            return;
        }

        switch (hub.TypeVideoPlayer)
        {
            case TypePlayer.AdsVideo when hub.ControllerAdsVideo is { } ads:
                var count = ads.AdsContentLeft?.Count ?? 0;
                Log.Info($"[SceneVideoController] *AdsVideo* NextVideo... {count} | {ads.IndexVideo}");
                // An entry must follow the current one: with 5 entries, index 3 passes (4 < 5) and
                // index 4 does not, so the last entry plays on.
                if (count > 0 && ads.IndexVideo + 1 < count)
                {
                    // IndexVideo stays as it is here, because the playlist's own start takes the
                    // entry after it. Stepping it here too would skip one.
                    timers.TimerLoadAdsVideo = 1;
                    // Turns the sound on, even if it was muted, and shows the pause button in
                    // place of play.
                    SetVolume(true);
                }

                break;
            case TypePlayer.ChannelAllVideo when hub.ControllerChannelVideo is { } channel:
                if (channel.ChannelContentLeft is { Count: > 0 } left && channel.IndexVideo + 1 < left.Count)
                {
                    timers.TimerLoadChannelAllVideo = 1;
                    SetVolume(true);
                }

                break;
        }
    }

    public void PrevVideo()
    {
        if (!IsOwn || ControllerVideoPlayer.Instance is not { } hub || ControllerVideoTimers.Instance is not { } timers)
        {
            return;
        }

        switch (hub.TypeVideoPlayer)
        {
            case TypePlayer.AdsVideo when hub.ControllerAdsVideo is { } ads:
                Log.Info($"[SceneVideoController] *AdsVideo* PrevVideo... {ads.AdsContentLeft?.Count ?? 0} | {ads.IndexVideo}");
                // Index 0 has nothing before it, so the click does nothing there.
                if (ads.AdsContentLeft is { Count: > 0 } && ads.IndexVideo > 0)
                {
                    // This flag is all that sets the step back apart from NextVideo, which sets
                    // the same timer field. Without it the start would move forward.
                    ads.PrevVideoStart = true;
                    timers.TimerLoadAdsVideo = 1;
                    SetVolume(true);
                }

                break;
            case TypePlayer.ChannelAllVideo when hub.ControllerChannelVideo is { } channel:
                if (channel.ChannelContentLeft is { Count: > 0 } && channel.IndexVideo > 0)
                {
                    channel.PrevVideoStart = true;
                    timers.TimerLoadChannelAllVideo = 1;
                    SetVolume(true);
                }

                break;
        }
    }

    /// <summary>The playlists start the entry after the current index, so stepping it back one replays the current one.</summary>
    public void AgainPlayVideo()
    {
        if (!IsOwn || ControllerVideoPlayer.Instance is not { } hub || ControllerVideoTimers.Instance is not { } timers)
        {
            return;
        }

        Log.Info("[SceneVideoController] AgainPlayVideo");
        switch (hub.TypeVideoPlayer)
        {
            case TypePlayer.AdsVideo when hub.ControllerAdsVideo is { } ads:
                // At index 3 this leaves 2, so the start takes 3 again; at index 0 it leaves -1
                // and the start takes 0.
                ads.IndexVideo--;
                timers.TimerLoadAdsVideo = 1;
                break;
            case TypePlayer.ChannelAllVideo when hub.ControllerChannelVideo is { } channel:
                channel.IndexVideo--;
                timers.TimerLoadChannelAllVideo = 1;
                break;
            // A single video has no index to step back, so a flag on the timers asks for the
            // replay instead.
            case TypePlayer.Single2DVideo:
                timers.IsReset2D = true;
                timers.Timer2DVideo = 1;
                break;
        }

        SetVolume(true);
    }

    public void Loop()
    {
        if (!IsOwn || View is not { } view)
        {
            return;
        }

        Log.Info("[SceneVideoController] Loop");
        // The switch lives on the view, not on this panel, so OnUpdate shows the loop mark from it
        // in either orientation.
        view.LoopVideoPlayer = !view.LoopVideoPlayer;
        var hub = ControllerVideoPlayer.Instance;
        if (hub?.TypeVideoPlayer == TypePlayer.ChannelAllVideo && hub.ControllerChannelVideo is { } channel
            && view.LoopVideoPlayer && channel.ChannelContentLeft is { } left && channel.IndexVideo == left.Count - 1)
        {
            // On the last entry no next one exists, so the index goes before the first: with 5
            // entries, 4 becomes -1 and the following start takes 0. Anywhere else in the list the
            // index is left alone.
            channel.IndexVideo = -1;
        }
        else if (hub?.TypeVideoPlayer == TypePlayer.Single2DVideo && ControllerVideoTimers.Instance is { } timers)
        {
            timers.IsAgain2D = !timers.IsAgain2D;
        }
    }

    private void Toggle(bool send)
    {
        if (!IsOwn || Components is not { } c || View is not { } view)
        {
            return;
        }

        var player = ControllerVideoPlayer.Instance?.mediaPlayer;
        // Read once before anything changes, since pausing or playing alters it; the call, the
        // buttons and the log below must agree on the same direction.
        var pausing = VideoPlayerComponent.Player.IsPlaying;
        Log.Info(pausing
            ? "<color=yellow> [SceneVideoController] Video start Pause Event  start ...</color>"
            : "<color=yellow> [SceneVideoController] Video stop Pause Event start ...</color>");
        var settings = MultiplayerSettings.Instance;
        if (send && settings.useMultiplayer && settings.isModerator && view.IsVideoShowAllModeratorsRoom)
        {
            Player.instance?.networkedPlayer?.RPC(PauseAllCall, CallTarget.Others);
        }

        if (pausing)
        {
            VideoPlayerComponent.Player.Active?.Pause();
        }
        else
        {
            (VideoPlayerComponent.Player.Active ?? player)?.Play();
        }

        // The buttons show what a click would do next: after a pause Play is visible, after a
        // start Pause is.
        c.Play?.Owner.SetActive(pausing);
        c.Pause?.Owner.SetActive(!pausing);
        var phaseEnd = pausing
            ? "<color=yellow> [SceneVideoController] Video start Pause Event end "
            : "<color=yellow> [SceneVideoController] Video stop Pause Event end ";
        Log.Info($"{phaseEnd}{Owner.Parent?.Name}...</color>");
    }
}
