namespace Zuno.App;

/// <summary>
/// The room's heads-up display: a holder of every control and of the room-wide flags that the room's systems set and the HUD's
/// rules read. The layout fills the control fields; code sets the flags.
/// </summary>
public sealed partial class GUI_ViewComponent : Component
{
    public bool Opened;

    /// <summary>The HUD's canvas; its reference size follows the orientation.</summary>
    public UiCanvas? Canvas;
    public SceneObject? LandscapePanel;
    public SceneObject? PortraitPanel;
    public SceneObject? ZunoIco;
    public Button? Off360Mode;
    public Joystick_new? Joystick;
    public SceneObject? JoystickRotateCamera;
    public Button? Jump;
    public Button? DisableVRBtn;
    public Transform? MenuButtonObj;
    public GazeTrigger? MenuButtonTrigger;
    public SceneObject? DownloadingClothes;

    /// <summary>Tells, at the overview, how to come down again: the HUD's buttons are away there.</summary>
    public SceneObject? OverviewHint;

    /// <summary>Comes down from the overview to the room's first point, for whoever would rather not pick one.</summary>
    public Button? OverviewBack;
    public Animator? ScreenshotFadeAnimator;

    public bool IsChangeClothes;
    public bool IsFastTakeCoins;
    public bool IsGlobalMoveRoom = true;
    public bool IsGlobalVideoRoom;
    public bool IsGlobalVoiceRoom = true;
    public bool IsHideBtns;
    public bool IsInteractive;
    public bool IsVideoShowAllModeratorsRoom;
    public List<AnimationContent> LastPlayAnimsList = [];

    public Button? MenuOnScreen;
    public Action<PosterWindowTab, PosterWindowState>? MenuOnScreenEvent;
    public SceneObject? VRModeObj;
    public Button? VRMode;
    public Button? OffVRMode;
    public Button? HomeMenu;
    public Button? CloseHomeMenu;
    public SceneObject? HomeMenuObj;
    public UiRect? HomeMenuGridLayoutGroup;
    public Button? OffFullScreen;
    public Button? FullScreen;
    public SceneObject? FullScreenBtns;
    public Button? RotateBtn;
    public Button? HideIconsBtn;
    public Button? VisibleIconsBtn;
    public Button? ButtonHelp;
    public SceneObject? moderatorObj;
    public Button? ModeratorBtn;
    public SceneObject? moderatorListBtn;
    public Button? MicAllBtn;
    public Button? MovementAllBtn;
    public Button? VideoAllBtn;
    public Button? SectionMenu;
    public Button? CloseSectionMenu;
    public SceneObject? SectionMenuObj;
    public Button? FastSeatDown;
    public SceneObject? FastSeatDownObj;
    public SceneObject? SeatDownObj;
    public Button? SeatDown;
    public Button? GetUp;
    public Button? FastVenues;
    public Button? Interactive;
    public SceneObject? InteractiveObj;
    public Button? InteractivePortrait;
    public SceneObject? InteractivePortraitObj;
    public Button? Acceleration;
    public SceneObject? Acceleration_Selected;
    public Button? Teleport;
    public SceneObject? Teleport_Selected;
    public Button? Venues;
    public Button? PowerBtn;
    public SceneObject? PowerMenuObj;
    public Button? PowerPortraitBtn;
    public SceneObject? PowerMenuPortraitObj;
    public SceneObject? PowerMenuBackgroundObj;
    public Button? Dance;
    public Button? Relax;
    public Button? Clothes;
    public Button? ProfileBtn;
    public Button? ExtraMenu;
    public Button? CloseExtraMenu;
    public SceneObject? ExtraMenuObj;
    public UiRect? ExtraMenuGridLayoutGroup;
    public SceneObject? SunducObj;
    public SceneObject? SundukOpenObj;
    public Button? SundukOpenBtn;
    public SceneObject? SunducCloseObj;
    public Button? SunducCloseBtn;
    public SceneObject? SunducTakeCoinsObj;
    public Button? SunducTakeCoinsBtn;
    public SceneObject? TakeBananasObj;
    public Button? TakeBananasBtn;
    public SceneObject? ThrowBananasObj;
    public Button? ThrowBananasBtn;
    public Button? CommunicationMenu;

    /// <summary>The talk button's place in its row, kept while the open menu hides the button.</summary>
    public SceneObject? CommunicationMenuPlace;
    public Button? CloseCommunicationMenu;
    public SceneObject? CommunicationMenuObj;
    public UiRect? GridLayoutGroupCommunicationMenu;
    public SceneObject? Speaker_Yes;
    public SceneObject? Speaker_No;
    public Button? SpeakerBtn;
    public Button? chatBtn;
    public Button? ChangeModeBtn;
    public Button? TakeScreenshotBtn;
    public Button? GlassesBtn;
    public SceneObject? userStatusObj;
    public List<SceneObject> userStatusMultiplayer = [];

    public SceneObject? EmotionsBackground;
    public Button? LastAnimBtn;
    public Button? SingleMicrophoneBtn;
    public Button? LastAnimPortraitBtn;
    public Button? SingleMicrophonePortraitBtn;
    public Button? Aplause;
    public Button? Raise_Hand;
    public Button? Wave;
    public Button? Laugh;
    public Button? Unlike;
    public Button? Smile;
    public Button? Fire;
    public Button? Love;
    public Button? Like;
    public SceneObject? EmotionsBackgroundPortraitObj;
    public Button? AplausePortraitBtn;
    public Button? RaiseHandPortraitBtn;
    public Button? WavePortraitBtn;
    public Button? LaughPortraitBtn;
    public Button? UnlikePortraitBtn;
    public Button? SmilePortraitBtn;
    public Button? FirePortraitBtn;
    public Button? LovePortraitBtn;
    public Button? LikePortraitBtn;

    public SceneVideoController? LandscapeSceneVideoController;
    public SceneVideoController? PortraitSceneVideoController;

    /// <summary>The length of the current video, in seconds.</summary>
    public float MaxTimeVideoPlayer;
    public bool VolumeVideoPlayer = true;
    public bool LoopVideoPlayer;

    /// <summary>What plays belongs to a playlist, so the panel offers next and previous.</summary>
    public bool IsChannelOrAdsVideoPlayerArray;

    /// <summary>The content that the video panels describe.</summary>
    public ContentBase? VideoPlayerContent { get; private set; }

    /// <summary>The remaining time that the video panels show, in seconds.</summary>
    public float CurrentTimeVideoPlayer { get; private set; }

    public IEnumerable<Button?> LandscapeReactions => [Aplause, Raise_Hand, Wave, Laugh, Unlike, Smile, Fire, Love, Like];

    public IEnumerable<Button?> PortraitReactions =>
        [AplausePortraitBtn, RaiseHandPortraitBtn, WavePortraitBtn, LaughPortraitBtn, UnlikePortraitBtn, SmilePortraitBtn, FirePortraitBtn, LovePortraitBtn, LikePortraitBtn];

    /// <summary>The local avatar dances.</summary>
    public bool IsGlobalDanceRoom => Player.instance?.avatar3DController?.avatar3D is { IsDance: true };

    /// <summary>The run highlight follows the player's own run state.</summary>
    public bool AccelerationStatus
    {
        get => Player.instance?.movement?.IsAcceleration == true;
        set
        {
            Acceleration_Selected?.SetActive(value);
            Player.instance?.movement?.IsAcceleration = value;
        }
    }

    public void SetupVideoPlayerContent(ContentBase? content)
    {
        VideoPlayerContent = content;
        if (content is PosterContent poster)
        {
            LandscapeSceneVideoController?.Components?.VideoContent = poster;
            PortraitSceneVideoController?.Components?.VideoContent = poster;
        }
    }

    /// <summary>Both panels follow the timers, so the hidden one is right when the window turns.</summary>
    public void SetupCurrentTime(float seconds)
    {
        CurrentTimeVideoPlayer = seconds;
        LandscapeSceneVideoController?.SetupCurrentTime(seconds);
        PortraitSceneVideoController?.SetupCurrentTime(seconds);
    }

    /// <summary>Shows the badge of the user's profile visibility, as chosen at sign-in.</summary>
    public void CheckStatusMultiplayer()
    {
        var status = Preferences.GetString("ProfileTypeMultiplayer");
        string[] words = ["public", "private", "friends"];
        for (var i = 0; i < userStatusMultiplayer.Count && i < words.Length; i++)
        {
            userStatusMultiplayer[i].SetActive(status == words[i]);
        }
    }

    /// <summary>The local player shows or hides these together; the rules take over from the next frame.</summary>
    public void SetGUIViewState(bool value)
    {
        foreach (var control in new[] { FastSeatDown?.Owner, Interactive?.Owner, FullScreen?.Owner, Teleport?.Owner, Venues?.Owner, FastVenues?.Owner, VRModeObj })
        {
            control?.SetActive(value);
        }
    }

    public void DisableAllMenu()
    {
        CommunicationMenuObj?.SetActive(false);
        ExtraMenuObj?.SetActive(false);
        HomeMenuObj?.SetActive(false);
        SectionMenuObj?.SetActive(false);
    }

    /// <summary>Shows or hides the fan's buttons of the current orientation.</summary>
    public void UpdateInteractiveBtns(bool state)
    {
        var orientation = ScreenOrientationApp;
        if (orientation == LandscapeOrientation)
        {
            SetShown([EmotionsBackground, .. LandscapeReactions.Select(b => b?.Owner), LastAnimBtn?.Owner, SingleMicrophoneBtn?.Owner], state);
        }
        else if (orientation == PortraitOrientation)
        {
            SetShown([EmotionsBackgroundPortraitObj, .. PortraitReactions.Select(b => b?.Owner), LastAnimPortraitBtn?.Owner, SingleMicrophonePortraitBtn?.Owner], state);
        }
    }

    private static void SetShown(IEnumerable<SceneObject?> objects, bool state)
    {
        foreach (var item in objects)
        {
            item?.SetActive(state);
        }
    }
}
