using System.Collections;

namespace Zuno.App;

/// <summary>
/// The room's flat screens: they show the picture of a flat video or an ad, and the idle picture when none plays. The play
/// buttons on them resume a paused video.
/// </summary>
public sealed class ControllerTv : GameViewControllerBase
{
    public Texture? _defaultTexture;
    public List<MeshRenderer> _renderingObjects = [];
    public List<SceneObject> _loadingObjects = [];
    public List<GazeTrigger> _btnChangeTo360 = [];
    public List<GazeTrigger> _btnPlay = [];
    public bool Inited;

    /// <summary>Until the venue has arrived, its screens are looked for this often, in seconds.</summary>
    private const float SearchInterval = 0.5f;

    private VideoPlayer? subscribed;
    private List<MeshRenderer> venueScreens = [];
    private double nextSearch;

    public static event Action? OnInited { add => Held.OnInited += value; remove => Held.OnInited -= value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public Action? OnInited { get; set; }
    }

    /// <summary>Whether the screens show a video's picture.</summary>
    public bool IsScreenShow { get; private set; }

    /// <summary>The screens of the scene's part and of the venue, which arrives after the controllers are ready.</summary>
    private IEnumerable<MeshRenderer> Screens
    {
        get
        {
            if ((venueScreens.Count == 0 && Clock.Time >= nextSearch) || venueScreens.Exists(screen => !screen.IsAlive()))
            {
                nextSearch = Clock.Time + SearchInterval;
                var found = Stage.FindAll<VenueScreen>();
                venueScreens = [.. found.Select(screen => screen.Renderer).OfType<MeshRenderer>()];
                if (found.Count > 0)
                {
                    HangMarksOn(found[0]);
                }
            }

            return _renderingObjects.Concat(venueScreens);
        }
    }

    public override void Init()
    {
        _btnChangeTo360.ForEach(button =>
        {
            button.Init();
            button.Owner.SetActive(false);
        });
        _btnPlay.ForEach(button =>
        {
            button.Init();
            button.AddOnClickListener(Play);
        });
        SetLoadingActive(false);
        SetActiveChangeTo360Button(false);
        SetActivePlayButton(false);
        Inited = true;
        Held.OnInited?.Invoke();
    }

    /// <summary>Resumes a video that is ready and paused.</summary>
    public void Play()
    {
        if (VideoPlayerComponent.Player.IsReady && !VideoPlayerComponent.Player.IsPlaying)
        {
            VideoPlayerComponent.Player.Play();
        }
    }

    public void SetLoadingActive(bool active) => _loadingObjects.ForEach(mark => mark.SetActive(active));

    public void SetActiveChangeTo360Button(bool active) => _btnChangeTo360.ForEach(button => button.Owner.SetActive(active));

    public void SetActivePlayButton(bool active) => _btnPlay.ForEach(button => button.Owner.SetActive(active));

    public IEnumerator PlayTvVideo(string url)
    {
        yield return ControllerVideoPlayer.Instance!.PrepareVideo(url, "2d");
        if (!IsScreenShow)
        {
            IsScreenShow = true;
            yield return null;
        }
    }

    public void EndTvVideo()
    {
        if (IsScreenShow)
        {
            SetDefaultTexture();
            IsScreenShow = false;
        }

        StopPlayers();
    }

    public void HideScreen()
    {
        SetDefaultTexture();
        IsScreenShow = false;
    }

    /// <summary>The end of a 3D video, which leaves no fades to wait for.</summary>
    public void FastEnd3DVideo()
    {
        ControllerVideoPlayer.Instance?.Controller3DVideo?.FastHideSpherical();
        ControllerVideoPlayer.Instance?.mediaPlayer?.Stop();
    }

    public void SetDefaultTexture() => ShowOnScreens(_defaultTexture);

    protected override void OnUpdate()
    {
        FollowPlayer();
        if (venueScreens.Count == 0)
        {
            _ = Screens.Count();
        }

        if (!VideoPlayerComponent.Player.IsReady)
        {
            return;
        }

        // The play buttons go too, since a playlist's next video may start while they show.
        if (VideoPlayerComponent.Player.IsPlaying)
        {
            SetLoadingActive(false);
            SetActivePlayButton(false);
        }
        else if (!_loadingObjects.Exists(mark => mark.Active))
        {
            // A video that loads is not paused: the button waits until the spinner has gone.
            SetActivePlayButton(true);
        }
    }

    /// <summary>The spinner and the play button hang just in front of the middle of the venue's main screen.</summary>
    private void HangMarksOn(VenueScreen screen)
    {
        var place = screen.Transform;
        var size = ScreenMarksLayout.ShareOfScreen * screen.height * place.WorldScale.Y;
        var front = place.Position - (place.Forward * 0.05f);
        foreach (var mark in _loadingObjects.Concat(_btnPlay.Select(button => button.Owner)))
        {
            mark.Transform.SetPose(front, place.Rotation);
            mark.Transform.LocalScale = new Vector3(size / ScreenMarksLayout.Pixels);
        }

        // The switch to 360 keeps clear of the picture's middle, in the lower right corner, as seen from the room.
        var corner = size * ScreenMarksLayout.CornerShare;
        var (across, down) = ((screen.width * place.WorldScale.X / 2) - corner, (screen.height * place.WorldScale.Y / 2) - corner);
        foreach (var button in _btnChangeTo360)
        {
            button.Owner.Transform.SetPose(front + (place.Right * across) - (place.Up * down), place.Rotation);
            button.Owner.Transform.LocalScale = new Vector3(size * ScreenMarksLayout.CornerShare / ScreenMarksLayout.Pixels);
        }
    }

    private static void StopPlayers()
    {
        var hub = ControllerVideoPlayer.Instance;
        hub?.youtubePlayer?.Stop();
        hub?.mediaPlayer?.Stop();
    }

    /// <summary>Both decoders' pictures reach the screens while a flat video or an ad owns them.</summary>
    private void FollowPlayer()
    {
        var player = VideoPlayerComponent.Player.Active;
        if (player == subscribed)
        {
            return;
        }

        subscribed?.FrameShown -= ShowFrame;
        subscribed = player;
        subscribed?.FrameShown += ShowFrame;
    }

    private void ShowFrame(Texture picture)
    {
        if (ControllerVideoPlayer.CurrentVideoType is VideoType.FLAT or VideoType.ADS)
        {
            ShowOnScreens(picture);
        }
    }

    private void ShowOnScreens(Texture? picture)
    {
        foreach (var screen in Screens)
        {
            screen.OwnMaterial.Texture = picture;
        }
    }
}
