namespace Zuno.App;

// How a video ends: with its player's fades, at once before another starts, or because the user went home.
public sealed partial class ControllerVideoPlayer
{
    public void VideoEnd() => VideoEndLogic().Forget();

    /// <summary>Ends the current kind's player and, with the loop on, goes on with the channel.</summary>
    public async Task VideoEndLogic()
    {
        EndCurrentKind(next: null);
        if (GUI.View?.LoopVideoPlayer == true && ControllerChannelVideo is { ChannelContentLeft.Count: > 0 } channel)
        {
            TypeVideoPlayer = TypePlayer.ChannelAllVideo;
            await channel.PlayNextChannelVideo();
        }
    }

    /// <summary>Ends the current kind's player; a flat video that another flat one follows only drops its picture.</summary>
    private void EndCurrentKind(VideoType? next)
    {
        switch (SelectVideoType)
        {
            case VideoType.FLAT when next == VideoType.FLAT:
                ControllerTv?.SetDefaultTexture();
                break;
            case VideoType.FLAT:
                ControllerTv?.EndTvVideo();
                break;
            case VideoType.SPHERICAL when next == VideoType.SPHERICAL:
                // Consecutive 360 videos stay on the sphere.
                mediaPlayer?.Stop();
                break;
            case VideoType.SPHERICAL when next is not null:
                // Another kind starts now: the sphere goes at once, in a channel as well, so that the room is back.
                ControllerSphericalVideo?.FastEndSphericalVideo();
                break;
            case VideoType.SPHERICAL when TypeVideoPlayer != TypePlayer.ChannelAllVideo:
                ControllerSphericalVideo?.StopSphericalVideo();
                break;
            case VideoType.FLAT_3D:
                Controller3DVideo?.End3DVideo().Forget();
                break;
            case VideoType.ADS:
                ControllerAdsVideo?.EndAdsVideo();
                break;
        }

        SelectVideoType = null;
    }

    /// <summary>The user went home, or the room is left: the queues are forgotten, unless an ad plays.</summary>
    public void Stop()
    {
        ControllerChannelVideo?.ChannelContentLeft = null;
        if (!IsAdsPlaying)
        {
            ControllerAdsVideo?.AdsContentLeft = null;
            VideoEndLogic().Forget();
        }
    }

    /// <summary>As <see cref="Stop"/>, but the current player ends at once, as another video is about to start.</summary>
    public void FastStop()
    {
        ControllerChannelVideo?.ChannelContentLeft = null;
        if (!IsAdsPlaying)
        {
            ControllerAdsVideo?.AdsContentLeft = null;
            FastVideoEnd();
        }
    }

    /// <summary>A flat video goes on until the next one replaces it; the others end now.</summary>
    public void FastVideoEnd()
    {
        switch (SelectVideoType)
        {
            case VideoType.SPHERICAL:
                ControllerSphericalVideo?.FastEndSphericalVideo();
                break;
            case VideoType.FLAT_3D:
                ControllerTv?.FastEnd3DVideo();
                break;
        }

        SelectVideoType = null;
    }

    /// <summary>Without a picture the current kind's player shows that it is loading.</summary>
    public void OnBuffering(Texture? texture)
    {
        Log.Info("[ControllerVideoPlayer] OnBuffering");
        var loading = texture is null;
        switch (SelectVideoType)
        {
            case VideoType.FLAT or VideoType.ADS:
                ControllerTv?.SetLoadingActive(loading);
                break;
            case VideoType.SPHERICAL:
                ControllerSphericalVideo?.SetLoadingActive(loading);
                break;
            case VideoType.FLAT_3D:
                Controller3DVideo?.SetLoadingActive(loading);
                break;
        }
    }

    public void VolumeOnOff(bool state)
    {
        if (mediaPlayer is { IsOpen: true })
        {
            mediaPlayer.Volume = state ? 1 : 0;
        }
        else
        {
            Log.Warning($"SoundOnOff {state} :: mediaPlayer is null");
        }
    }

    /// <summary>
    /// The HUD's exit from a 360 video: a single one's countdown runs out on the next frames; in a channel, whose countdown
    /// does not count 360 videos, the sphere ends now and the channel goes on.
    /// </summary>
    public void Off360Mode()
    {
        if (!isSphere360)
        {
            return;
        }

        if (TypeVideoPlayer == TypePlayer.ChannelAllVideo && SelectVideoType == VideoType.SPHERICAL)
        {
            isSphere360 = false;
            SelectVideoType = null;
            ControllerSphericalVideo?.StopSphericalVideo();
        }
        else if (ControllerVideoTimers.Instance is { } timers)
        {
            timers.TimerLoad360Video = 1;
        }
    }
}
