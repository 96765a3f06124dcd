using System.Collections;

namespace Zuno.App;

/// <summary>
/// Plays 360 and 180 degree videos around the viewer: the room is hidden, the sky carries the video, turned so that its front
/// faces the viewer, and movement is frozen. Fades cover every switch; at the end the room and the positions come back.
/// </summary>
public sealed partial class ControllerSphericalVideo : GameViewControllerBase
{
    private const float FadeSeconds = FadeEffectComponent.FadeDuration;

    public Collider? _collider;
    public ContentType _currentContentType;
    public SceneObject[] _renderingObjects = [];
    public readonly Vector3 DEFAULT_POSITION = Vector3.Zero;
    public Vector3 vector3Cam;
    public Vector3 vector3Player;

    /// <summary>Carries the stream's picture onto the sky; its object is shown while a 360 video is armed.</summary>
    public VideoPicture? sphereTexture;

    public SceneObject? _environment;
    public List<SceneObject> _loadingObjects = [];
    public GazeTrigger? _tvViewTrigger;
    public Skybox? _skyboxMaterial;

    private RuntimeVRLoader? headset;
    private Quaternion cameraTurn = Quaternion.Identity;
    private Quaternion rigTurn = Quaternion.Identity;
    private readonly List<Renderer> hiddenOthers = [];
    private readonly List<SceneObject> hiddenLabels = [];

    private static ControllerVideoPlayer? Hub => ControllerVideoPlayer.Instance;

    /// <summary>The venue's environment, which arrives after the room's controllers are ready.</summary>
    private SceneObject? Environment => _environment = _environment.IfAlive() ?? GameSystem.Scenes_v2.EnvironmentContainer;

    private static Camera? MainCamera => VRCamera.Instance?.Camera;

    public override void Init()
    {
        vector3Cam = Vector3.Zero;
        vector3Player = Vector3.Zero;
        _renderingObjects = _tvViewTrigger is { } surface ? [surface.Owner] : [];
        _collider = _renderingObjects.FirstOrDefault()?.Get<Collider>();
        _tvViewTrigger?.Init();
        HideSpherical();
        if (_renderingObjects.FirstOrDefault()?.Get<Renderer>() is { } own)
        {
            own.Enabled = false;
        }

        headset = RuntimeVRLoader.Instance;
        headset?.OnVrModeChanged += ResetVRMode;
    }

    public override IEnumerator Dispose()
    {
        headset?.OnVrModeChanged -= ResetVRMode;
        yield return base.Dispose();
    }

    /// <summary>Shows or hides the object that carries the picture: shown while a 360 video is armed.</summary>
    public void SetSphereShown(bool shown) => sphereTexture?.Owner.SetActive(shown);

    public IEnumerator Play360Video(string url, ContentType contentType)
    {
        var play = Hub!.PlayNumber;
        if (VRCamera.Instance is { } rig)
        {
            rig.Enabled = false;
        }

        var inHeadset = RuntimeVRLoader.Instance?.VrEnabled == true;
        if (inHeadset && MediaConsoleLandscapeLeft.Instance is { Owner.Active: true })
        {
            GUI.View?.MenuButtonTrigger?.Click();
        }

        if (GUI.View is { } view && view.GetVideoPanel() is { ActiveInScene: true } && view.GetVideoPlayerController() is { } panel)
        {
            panel.FullScreen(auto: true, state: false);
        }

        if (MainCamera is { } camera)
        {
            vector3Cam = camera.Transform.LocalPosition;
            vector3Player = Player.instance?.Transform.Position ?? Vector3.Zero;
            camera.Transform.LocalPosition = Vector3.Zero;

            // Inside the sphere the camera turns within a level rig, so that the horizon stays level whichever way it turns.
            cameraTurn = camera.Transform.LocalRotation;
            camera.Transform.LocalRotation = Quaternion.Identity;
            if (VRCamera.Instance is { } level)
            {
                rigTurn = level.Transform.Rotation;
                level.Transform.Rotation = Rotations.FromEuler(0, level.Transform.Euler.Y, 0);
            }
        }

        Hub.mediaPlayer?.Stop();
        yield return Hub.PrepareVideo(url, "Sphere");
        Effects.Fade?.RequestFadeIn();
        yield return Wait.Seconds(FadeSeconds);
        var screens = Hub.Screens;
        screens?.screenCenter?.SetActive(false);
        if (GameSystem.Scenes_v2._loadingRoomExternalId == "Dizeziza")
        {
            screens?.screenSecond?.Owner.SetActive(false);
        }

        SetContentType(contentType);
        ShowSpherical();
        Effects.Fade?.RequestFadeOut();
        yield return Wait.Seconds(FadeSeconds);
        if (play != Hub.PlayNumber)
        {
            yield break;
        }

        Hub.OpenOnStream(url);

        // The loading state lifts once the picture moves.
        yield return Wait.Until(() => play != Hub.PlayNumber || Hub.mediaPlayer is { IsPlaying: true, IsBuffering: false, Texture: not null });
        if (play == Hub.PlayNumber)
        {
            SetLoadingActive(false);
        }
    }

    /// <summary>The hub ends a 360 video: the room comes back, and the channel or the ads go on.</summary>
    public void StopSphericalVideo()
    {
        if (RuntimeVRLoader.Instance?.VrEnabled == true && GameSystem.ViewControllers.GetViewController<ControllerGaze>() is { } gaze)
        {
            gaze.GazeUIEnabled = true;
            gaze.GazeEnabled = true;
        }

        if (!ControllerVideoPlayer.IsAdsPlaying)
        {
            FollowUp().Forget();
        }
    }

    /// <summary>Ends the sphere at once and hands the stream on, as a newer video is about to start.</summary>
    public void FastEndSphericalVideo()
    {
        FastHideSpherical();
        Hub?.mediaPlayer?.Stop();
    }

    /// <summary>
    /// The room comes back behind fades. A video started meanwhile keeps the stream: the steps that would stop it are skipped.
    /// </summary>
    public async Task EndSphericalVideo()
    {
        var play = Hub?.PlayNumber ?? 0;
        Effects.Fade?.RequestFadeOut();
        await Wait.Seconds(FadeSeconds);
        Log.Info("[ControllerVideoPlayer] Остановка видео в 360 сфере");
        LookSystem.Instance?.TransformEnable = true;
        VRCamera.Instance?.Enabled = true;
        if (RuntimeVRLoader.Instance?.VrEnabled == true && MediaConsoleLandscapeLeft.Instance is { Owner.Active: true })
        {
            GUI.View?.MenuButtonTrigger?.Click();
        }

        Effects.Fade?.RequestFadeIn();
        await Wait.Seconds(FadeSeconds);
        var isNewer = play != Hub?.PlayNumber;
        if (!isNewer || Hub?.isSphere360 != true)
        {
            HideSpherical();
            RestorePositions();
            Player.instance?.SetCanMove(true);
            SetSphereShown(false);
        }

        if (!isNewer)
        {
            Hub?.mediaPlayer?.Stop();
            Hub?.ShowIdleScreens();
        }

        // The walls were out of sight; their covers are filled again.
        ControllerSegments.Instance?.InitPostersAsync(GameSystem.Data.GetAllPostersInRoom()).Forget();

        Effects.Fade?.RequestFadeOut();
        await Wait.Seconds(FadeSeconds);
    }

    public void ShowSpherical()
    {
        Player.instance?.SetCanMove(false);
        var rig = VRCamera.Instance?.Transform;
        Owner.Transform.Position = rig?.Position ?? DEFAULT_POSITION;

        // The spinner was hung before the eyes while the sphere was parked; the sphere has moved to the eyes, and it with it.
        HangLoading(_loadingObjects.Where(mark => mark.Active));
        _skyboxMaterial?.SetNumber("_Rotation", SphereRotation.For(rig?.Euler.Y ?? 0));
        Environment?.SetActive(false);
        HideOthers();
        _collider?.Enabled = true;
        Array.ForEach(_renderingObjects, part => part.SetActive(true));
        Skybox.Current = _skyboxMaterial;
    }

    public void HideSpherical() => Hide(freeMovement: false);

    public void FastHideSpherical()
    {
        Hide(freeMovement: true);
        RestorePositions();
        SetSphereShown(false);
        LookSystem.Instance?.TransformEnable = true;
        VRCamera.Instance?.Enabled = true;
    }

    public void SetContentType(ContentType contentType)
    {
        _currentContentType = contentType;
        var (imageType, layout) = SphereRotation.Projection(contentType) ?? (0, 0);
        if (SphereRotation.Projection(contentType) is null)
        {
            Log.Error("Error!");
        }

        _skyboxMaterial?.SetNumber("_ImageType", imageType);
        _skyboxMaterial?.SetNumber("_Layout", layout);
    }

    /// <summary>While loading, the spinner shows over a darkened sky; then the picture comes through in its true colours.</summary>
    public void SetLoadingActive(bool active)
    {
        if (active)
        {
            HangLoading(_loadingObjects);
        }

        _loadingObjects.ForEach(mark => mark.SetActive(active));
        Array.ForEach(_renderingObjects, part => part.SetActive(!active));
        _skyboxMaterial?.SetColor("_Tint", active ? new Color(0, 0, 0, 1) : new Color(0.5f, 0.5f, 0.5f, 0.5f));
    }

    /// <summary>The headset view needs the stereo layout again after every switch to it.</summary>
    public void ResetVRMode()
    {
        if (RuntimeVRLoader.Instance?.VrEnabled == true && SphereRotation.HeadsetLayout(_currentContentType) is { } layout)
        {
            _skyboxMaterial?.SetNumber("_Layout", layout);
        }
    }

    private void Hide(bool freeMovement)
    {
        Environment?.SetActive(true);
        ShowOthers();
        Owner.Transform.Position = DEFAULT_POSITION;
        if (freeMovement)
        {
            Player.instance?.SetCanMove(true);
        }

        _collider?.Enabled = false;
        Array.ForEach(_renderingObjects, part => part.SetActive(false));
        _loadingObjects.ForEach(mark => mark.SetActive(false));
        if (Skybox.Current == _skyboxMaterial || Skybox.Current is null)
        {
            Skybox.Current = GameSystem.Scenes_v2.RoomSkybox;
        }
    }

    /// <summary>The other people in the room, their names included, would stand inside the video: they are not drawn.</summary>
    private void HideOthers()
    {
        var others = Stage.FindAll<Player>().Where(player => player != Player.instance).ToList();
        foreach (var part in others.SelectMany(player => player.Owner.GetAllBelow<Renderer>()).Where(part => part.Enabled))
        {
            part.Enabled = false;
            hiddenOthers.Add(part);
        }

        foreach (var label in others.SelectMany(player => player.Owner.GetAllBelow<UiCanvas>()).Select(label => label.Owner).Where(label => label.Active))
        {
            label.SetActive(false);
            hiddenLabels.Add(label);
        }
    }

    private void ShowOthers()
    {
        hiddenOthers.Where(part => part.IsAlive()).ToList().ForEach(part => part.Enabled = true);
        hiddenOthers.Clear();
        hiddenLabels.Where(label => label.IsAlive()).ToList().ForEach(label => label.SetActive(true));
        hiddenLabels.Clear();
    }

    private void RestorePositions()
    {
        if (MainCamera is not { } camera)
        {
            return;
        }

        camera.Transform.LocalPosition = vector3Cam;
        camera.Transform.LocalRotation = cameraTurn;
        VRCamera.Instance?.Transform.Rotation = rigTurn;
        Player.instance?.Transform.Position = vector3Player;
    }

    private static void HangLoading(IEnumerable<SceneObject> marks)
    {
        if (MainCamera?.Transform is not { } eyes)
        {
            return;
        }

        foreach (var mark in marks)
        {
            mark.Transform.SetPose(eyes.Position + (eyes.Forward * 3), eyes.Rotation);
        }
    }
}
