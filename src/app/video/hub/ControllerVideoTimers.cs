/*
 * Moves a room on from one video to the next by counting time, not by waiting for the decoder to
 * report an end. Each frame OnUpdate picks at most one countdown, the one that matches the hub's
 * TypeVideoPlayer, lowers it through RunsOut and, at one second or less, tells the hub, the ads or
 * the channel to go on. The countdowns are public fields that other code fills, and one at zero
 * rests. Seek shifts the countdown and the stream together, so that the time shown keeps matching
 * the picture.
 */
namespace Zuno.App;

/// <summary>
/// Counts the server's play time of the current video down while it plays, and moves on when a second is left: the next ad or
/// channel video, the end of a 360 video, or the ads again after a single flat video.
/// </summary>
public sealed class ControllerVideoTimers : Component
{
    /// <summary>
    /// Must equal the hub's StepMovePositionByMilliseconds / 1000, by default 10000 / 1000 = 10;
    /// otherwise the countdown drifts from the stream with each seek.
    /// </summary>
    private const float StepSeconds = 10;

    public float TimerLoadAdsVideo;
    public float TimerLoad360Video;
    public float Timer2DVideo;
    public float TimerLoadChannelAllVideo;
    /// <summary>
    /// Asks EndSingleFlatVideo for one replay instead of the ads, and is cleared there.
    /// </summary>
    public bool IsReset2D;
    /// <summary>
    /// Asks for a replay too, but is not cleared here, so the video repeats for as long as it stays
    /// set.
    /// </summary>
    public bool IsAgain2D;
    public float TimerLoadSphericalVideo;

    public static ControllerVideoTimers? Instance => SceneInstance<ControllerVideoTimers>.Get(includeInactive: true);

    private static ControllerVideoPlayer? Hub => ControllerVideoPlayer.Instance;

    /// <summary>
    /// Looks at the stream player only; the countdowns guarded by it stand still while that player
    /// is paused or stopped.
    /// </summary>
    private static bool StreamPlays => Hub?.mediaPlayer is { IsPlaying: true };

    public void MoveForwardPositionAction() => Seek(forward: true);

    public void MoveBackPositionAction() => Seek(forward: false);

    protected override void OnUpdate()
    {
        // Without a hub the value is null and no case matches, which is why the cases may use Hub
        // unchecked.
        switch (Hub?.TypeVideoPlayer)
        {
            case TypePlayer.Single2DVideo when StreamPlays && Timer2DVideo > 0:
                if (RunsOut(ref Timer2DVideo))
                {
                    EndSingleFlatVideo();
                }

                break;
            // Depends on the sphere flag, not on StreamPlays, so it also counts while the stream
            // stands. Off360Mode sets this timer to 1, and the next frame ends the video.
            case TypePlayer.Single360Video when Hub.isSphere360 && TimerLoad360Video > 0:
                if (RunsOut(ref TimerLoad360Video))
                {
                    Hub.VideoEnd();
                    TimerLoad360Video = 0;
                    Hub.isSphere360 = false;
                }

                break;
            case TypePlayer.ChannelAllVideo when StreamPlays && TimerLoadChannelAllVideo > 0:
                if (RunsOut(ref TimerLoadChannelAllVideo))
                {
                    // Cleared before the call, so that a countdown set while the next video starts
                    // is not wiped.
                    TimerLoadChannelAllVideo = 0;
                    NextChannelVideo(Hub.ControllerChannelVideo);
                }

                break;
            case TypePlayer.TrailerVideo when Hub.mediaPlayer is { IsPlaying: true, Duration: > 0 } stream:
                // No countdown runs for a trailer, so the panel reads the stream's own clock rather than standing at zero.
                GUI.View?.MaxTimeVideoPlayer = (float)stream.Duration;
                // A 90-second trailer at position 30 shows 60 seconds left.
                GUI.View?.SetupCurrentTime((float)(stream.Duration - stream.Position));
                break;
            case TypePlayer.AdsVideo when StreamPlays && TimerLoadAdsVideo > 0:
                if (RunsOut(ref TimerLoadAdsVideo))
                {
                    TimerLoadAdsVideo = 0;
                    NextAd(Hub.ControllerAdsVideo);
                }

                break;
        }
    }

    /// <summary>Counts the timer down by this frame and shows what is left; true once a second or less is left.</summary>
    private static bool RunsOut(ref float timer)
    {
        // Writes to the caller's field. A long frame may take it below zero, which still counts as
        // run out.
        timer -= Clock.Delta;
        GUI.View?.SetupCurrentTime(timer);
        return timer <= 1;
    }

    private static void NextAd(ControllerAds? ads)
    {
        if (ads?.PrevVideoStart == true)
        {
            ads.PlayPrevAdsVideo();
        }
        else
        {
            ads?.PlayNextAdsVideo();
        }
    }

    private static void NextChannelVideo(ControllerChannelVideo? channel)
    {
        if (channel?.PrevVideoStart == true)
        {
            channel.PlayPrevChannelVideo();
        }
        else
        {
            channel?.PlayNextChannelVideo().Forget();
        }
    }

    private void EndSingleFlatVideo()
    {
        if (!IsReset2D && !IsAgain2D)
        {
            // The new mode also takes OnUpdate off the flat video's countdown.
            Hub!.TypeVideoPlayer = TypePlayer.AdsVideo;
            Hub.ControllerAdsVideo?.PlayAdsVideo();
            return;
        }

        // At zero the guard in OnUpdate fails, so the replay is not started again on each frame.
        Timer2DVideo = 0;
        Hub!.mediaPlayer?.Seek(0);
        if (ContentDetailSystem.Instance is { } detail)
        {
            StartRoutine(detail.PlayVideo(silentMode: false));
        }
        IsReset2D = false;
    }

    private void Seek(bool forward)
    {
        if (Hub?.mediaPlayer is not { IsOpen: true } player)
        {
            Log.Warning(forward ? "MoveForwardPositionAction is not playing" : "MoveBackPostitonAction is not playing");
            return;
        }

        var mode = Hub.TypeVideoPlayer;
        if (CountdownOf(mode) is not { } left)
        {
            return;
        }

        // With 10.5 seconds left a step forward is allowed and leaves 0.5; with 10 it is refused.
        // In a 60-second video a step back needs less than 50 left. Without a view the comparison
        // is false.
        var canMove = forward ? left - StepSeconds > 0 : GUI.View?.MaxTimeVideoPlayer > left + StepSeconds;
        if (!canMove)
        {
            Log.Info(forward
                ? "[ControllerVideoPlayer] MoveForwardPositionAction: Skip move Forward"
                : "[ControllerVideoPlayer] MoveBackPositionAction: Skip move Back");
            return;
        }

        var (now, step) = (player.Position, Hub.StepMovePositionByMilliseconds / 1000.0);
        // The countdown holds time left, so it falls when the position rises.
        SetCountdown(mode, forward ? left - StepSeconds : left + StepSeconds);
        player.Seek(forward ? now + step : now - step);
        var times = $"Current Time - {now}New Time - {player.Position}";
        Log.Info(forward
            ? "[ControllerVideoPlayer] MoveForwardPositionAction: " + times
            : "[ControllerVideoPlayer] MoveBackPositionAction: " + times);
    }

    /// <summary>
    /// Null marks a mode that cannot seek, 360 videos and trailers among them. SetCountdown must
    /// cover the same modes, or the stream would move without its countdown.
    /// </summary>
    private float? CountdownOf(TypePlayer mode) => mode switch
    {
        TypePlayer.AdsVideo => TimerLoadAdsVideo,
        TypePlayer.ChannelAllVideo => TimerLoadChannelAllVideo,
        TypePlayer.Single2DVideo => Timer2DVideo,
        _ => null,
    };

    private void SetCountdown(TypePlayer mode, float seconds)
    {
        switch (mode)
        {
            case TypePlayer.AdsVideo:
                TimerLoadAdsVideo = seconds;
                break;
            case TypePlayer.ChannelAllVideo:
                TimerLoadChannelAllVideo = seconds;
                break;
            case TypePlayer.Single2DVideo:
                Timer2DVideo = seconds;
                break;
        }
    }
}
