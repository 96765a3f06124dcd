namespace Zuno.App;

/// <summary>Plays one of the app's videos in a wide window, and goes back to portrait when it ends or is closed.</summary>
public sealed class ControllerPlayEducationalVideoPopup : ControllerCanvasAnimatedBase
{
    public EducationalVideoType educationalVideoType;
    public Image _rawVideoImage = null!;
    public Button _closeVideoButton = null!;
    public SceneObject _loadingGO = null!;

    private VideoPlayer _videoPlayer = null!;

    public override void Init()
    {
        base.Init();
        _videoPlayer = Owner.Add<VideoPlayer>();
        _videoPlayer.Prepared += () => OnBuffering(_videoPlayer);
        _videoPlayer.Finished += () => VideoEnded(_videoPlayer);
        _videoPlayer.Failed += reason =>
        {
            Log.Warning($"[ControllerPlayEducationalVideoPopup] {reason}");
            VideoEnded(_videoPlayer);
        };
        _closeVideoButton.Clicked += () => VideoEnded(_videoPlayer);
        HideImmediately();
    }

    public override void SetDefault() => _rawVideoImage.Texture = null;

    public override void Enable()
    {
        base.Enable();

        // On a desktop the rotation is free throughout: the window keeps the shape and the place that the person gave it,
        // and the video fits into it.
        _rawVideoImage.Texture = null;
        if (educationalVideoType == EducationalVideoType.Instructions)
        {
            Log.Error("ERROR");
            return;
        }

        GameSystem.StartMainRoutine(GameSystem.ServerCommunication.GetHelpVideo(OnEducationalVideoResponse));
    }

    public override void Disable()
    {
        base.Disable();
        _videoPlayer.IfAlive()?.Stop();
    }

    public void VideoEnded(VideoPlayer player)
    {
        player.Stop();
        HidePopup<ControllerPlayEducationalVideoPopup>();
    }

    public void OnBuffering(VideoPlayer player)
    {
        _loadingGO.SetActive(false);
        _rawVideoImage.Owner.SetActive(true);
    }

    public void OnEducationalVideoResponse(GetRoomEducationalVideoResponse? reply)
    {
        if (!this.IsAlive() || !IsEnabled)
        {
            return;
        }

        if (reply is not { IsError: false, url.Length: > 0 })
        {
            Log.Error($"Error, in ControllerEducationalVideo.OnEducationalVideoResponse: {reply?.error}");
            VideoEnded(_videoPlayer);
            return;
        }

        _videoPlayer.Open(reply.url);
    }

    protected override void OnUpdate()
    {
        if (_videoPlayer is { IsPlaying: true, Texture: { } frame })
        {
            _rawVideoImage.Texture = frame;
        }
    }
}
