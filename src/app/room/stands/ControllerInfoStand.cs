namespace Zuno.App;

/// <summary>
/// An information stand: a small display with clips about the room's places, a button for each and a button that goes to
/// the place shown. A stand and the room's own video never play together.
/// </summary>
public sealed class ControllerInfoStand : Component
{
    /// <summary>The stand's own clip, played when somebody arrives at the stand.</summary>
    public string? DefualtClip;

    /// <summary>Shown on the display while it is paused.</summary>
    public Texture? StopVideoTexture;

    public GazeTrigger? myLocationPoint;
    public GazeTrigger? otherLocationPoint;
    public ButtonTeleport_InfoStand? buttonTeleport;

    /// <summary>The display's own player of the clips that ship with the app.</summary>
    public InfoStandDisplay? Display_InfoStand;

    private VideoPlayer? _subscribed;
    private bool _isWired;

    public VideoPlayer? mediaPlayer => ControllerVideoPlayer.Instance?.mediaPlayer;

    protected override void OnEnabled()
    {
        if (mediaPlayer is { } room && room != _subscribed)
        {
            _subscribed = room;
            room.Started += PauseVideoInTheDisplay;
        }

        Display_InfoStand = Owner.GetBelow<InfoStandDisplay>(includeInactive: true);
        buttonTeleport = Owner.GetBelow<ButtonTeleport_InfoStand>(includeInactive: true);
        if (!_isWired)
        {
            WireButtons();
        }

        PauseVideoInTheDisplay();
    }

    protected override void OnDisabled() => Unsubscribe();

    protected override void OnDestroyed() => Unsubscribe();

    private void WireButtons()
    {
        _isWired = true;
        if (buttonTeleport?.ClickTrigger is { } teleport)
        {
            teleport.AddOnClickListener(TeleportSelectedLocation);
        }
        else
        {
            Log.Warning("buttonTeleport == null!");
        }

        if (myLocationPoint is not null)
        {
            myLocationPoint.AddOnClickListener(StartDefualtVideo);
        }
        else
        {
            Log.Warning("myLocationPoint == null!");
        }
    }

    private void Unsubscribe()
    {
        _subscribed?.Started -= PauseVideoInTheDisplay;
        _subscribed = null;
    }

    public void StartVideoInTheDisplay(string? clip, GazeTrigger? locationPoint)
    {
        ControllerLocation.PauseVideoInfoStands();
        if (Display_InfoStand is { } display && display.Clip == clip && clip is not null)
        {
            PauseOrResume(display);
        }
        else
        {
            otherLocationPoint = locationPoint;
            Play(clip);
        }

        buttonTeleport?.Owner.SetActive(otherLocationPoint is not null && otherLocationPoint != myLocationPoint);
    }

    public void PauseVideoInTheDisplay()
    {
        if (Display_InfoStand is not { IsPlaying: true } display)
        {
            return;
        }

        buttonTeleport?.Owner.SetActive(false);
        display.Pause(StopVideoTexture);
    }

    public void StartDefualtVideo()
    {
        otherLocationPoint = null;
        Play(DefualtClip);
    }

    public void TeleportSelectedLocation()
    {
        if (otherLocationPoint is { } place && place != myLocationPoint)
        {
            ControllerLocation.PauseVideoInfoStands();
            place.RaiseOnClick();
        }
    }

    private void Play(string? clip)
    {
        PauseRoomVideo();
        Display_InfoStand?.Play(clip);
    }

    private static void PauseRoomVideo()
    {
        var hub = ControllerVideoPlayer.Instance;
        hub?.youtubePlayer?.Pause();
        hub?.mediaPlayer?.Pause();
    }

    /// <summary>The stand's clip goes on, and the room's video is turned over: paused when it played, playing when it was paused.</summary>
    private static void PauseOrResume(InfoStandDisplay display)
    {
        if (!display.IsPlaying)
        {
            display.Resume();
        }

        if (VideoPlayerComponent.Player.IsPlaying)
        {
            PauseRoomVideo();
        }
        else
        {
            ControllerVideoPlayer.Instance?.mediaPlayer?.Play();
        }
    }
}
