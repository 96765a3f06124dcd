using System.Collections;

namespace Zuno.App;

// Switching the headset view on and off, and the ways out of the room: the profile button, a mode change and a kick.
public sealed partial class GUI_System
{
    public const string LeaveRoomText = "Leaving the venue...";
    public const string ChangesModeKey = "ChangesMode";

    private Routine? _exitRoutine;

    /// <summary>An exit under way, from its first step until the profile scene replaces the room.</summary>
    public bool IsExiting => _exitRoutine is { IsDone: false };

    public void ClickChangeVRModeBtnAction()
    {
        HudLinks.ShowTabBarCloseButtons();
        if (View.Opened)
        {
            MenuOnScreen(PosterWindowTab.None, PosterWindowState.Not);
        }

        HudLinks.HideWalkMenu();
        if (RuntimeVRLoader.Instance is not { } loader)
        {
            return;
        }

        var was = loader.VrEnabled;
        loader.VrEnabled = !was;
        if (was)
        {
            DisableVRMode();
        }
        else
        {
            Preferences.Set(RuntimeVRLoader.ActiveVrKey, 1);
            // A flat menu left open would hang over one eye of the headset view.
            View.DisableAllMenu();
            HudLinks.HangConsoleInWorld(View);
            if (ControllerVideoPlayer.Instance?.isSphere360 != true)
            {
                VRCamera.Instance?.ViewMode = CamViewMode.FirstPerson;
            }

            View.VRMode?.Owner.SetActive(false);
        }

        if (loader.VrEnabled)
        {
            View.MenuButtonObj?.Owner.SetActive(true);
        }
    }

    public void DisableVRMode()
    {
        Preferences.Set(RuntimeVRLoader.ActiveVrKey, 0);
        HudLinks.HangConsoleOnScreen(View);
        View.VRMode?.Owner.SetActive(true);
        if (WorldUI.Instance is { } hub)
        {
            hub.TargetWindow = Window.None;
            hub.State = hub.CurrentStartTable;
        }

        View.Opened = false;
        Log.Info("[GUI_System] DisableVRMode->Success");
    }

    /// <summary>
    /// Leaves for the profile in either form of the app; a second click while the room fades out or the next scene loads starts
    /// nothing more.
    /// </summary>
    public void ClickProfileBtnAction()
    {
        WorldUI.Instance?.Owner.SetActive(false);
        RuntimeVRLoader.Instance?.VrEnabled = false;
        if (!IsSceneLoading() && !IsExiting)
        {
            _exitRoutine = StartRoutine(ExitSceneRoutine());
        }
    }

    /// <summary>The OK of the change-mode question: the profile opens on its choice of mode.</summary>
    public void ConfirmChangeMode()
    {
        Preferences.Set(ChangesModeKey, 1);
        ClickProfileBtnAction();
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
        if (View.GetVideoPanel() is { Active: true } panel)
        {
            panel.SetActive(false);
            View.GetVideoPlayerController()?.Components?.SetupActive(false);
        }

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
