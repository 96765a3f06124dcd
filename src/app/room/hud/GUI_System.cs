using System.Collections;

namespace Zuno.App;

/// <summary>The room HUD's way out: leaving the venue for the profile scene, from its button, a kick or another caller.</summary>
public sealed partial class GUI_System : Component
{
    public const string LeaveRoomText = "Leaving the venue...";

    public Button? ProfileBtn;

    private Routine? _exitRoutine;

    public static GUI_System? Instance => SceneInstance<GUI_System>.Get(includeInactive: true);

    /// <summary>An exit under way, from its first step until the profile scene replaces the room.</summary>
    public bool IsExiting => _exitRoutine is { IsDone: false };

    protected override void OnCreated()
    {
        ProfileBtn?.Clicked += ClickProfileBtnAction;
    }

    /// <summary>In the headset the flat corner would lie over one eye, as the headset buttons' corner would; Escape comes first.</summary>
    protected override void OnUpdate() => ProfileBtn?.Owner.SetActive(RuntimeVRLoader.Instance?.VrEnabled != true);

    /// <summary>A second click while the room fades out or the next scene loads starts nothing more.</summary>
    public void ClickProfileBtnAction()
    {
        WorldUI.Instance?.Owner.SetActive(false);
        RuntimeVRLoader.Instance?.VrEnabled = false;
        if (RuntimeGameSettings.Instance.LoadAsync && !IsSceneLoading() && !IsExiting)
        {
            _exitRoutine = StartRoutine(ExitSceneRoutine());
        }
    }

    public IEnumerator ExitSceneRoutine()
    {
        var isVR = RuntimeVRLoader.Instance?.VrEnabled == true;
        if (ControllerGaze.Instance is { } gaze)
        {
            gaze.GazeEnabled = isVR;
            gaze.GazeUIEnabled = isVR;
        }

        Effects.Fade?.RequestFadeIn();
        yield return Wait.Seconds(FadeEffectComponent.FadeDuration);
        if (MultiplayerSettings.Instance.useMultiplayer)
        {
            LoadingScreenComponent.TargetText = LeaveRoomText;
            MultiplayerSession.LeaveRoom();
        }

        GameSystem.Scenes_v2.LoadScene(Scenes.UI_Profile);
    }

    private static bool IsSceneLoading() =>
        GameSystem.Scenes_v2 is { } scenes && (scenes.CancellationTokenSource is not null || scenes.IsLoadingScene);
}
