using System.Collections;

namespace Zuno.App;

/// <summary>Actions that a scene button can bind: leave for the profile, go home, or ask whether to quit the app.</summary>
public sealed class GUI_ButtonsHandler : Component
{
    public const string ExitQuestion = "Would you like to exit the APP?";

    public void ButtonProfileHandler()
    {
        if (GameSystem.Scenes_v2?.IsLoadingScene != true)
        {
            StartRoutine(ExitRoutine());
        }
    }

    /// <summary>While an ad plays, home means leaving the app; otherwise it stops the screen's video.</summary>
    public static void GoHome()
    {
        if (ControllerVideoPlayer.IsAdsPlaying)
        {
            ShowExitPopup();
        }
        else
        {
            ControllerVideoPlayer.Instance?.Stop();
        }
    }

    public static void ShowExitPopup() => PopupComponent.Instance?.Ask(ExitQuestion, EngineHost.Quit);

    private static IEnumerator ExitRoutine()
    {
        if (ControllerGaze.Instance is { } gaze)
        {
            gaze.GazeEnabled = false;
            gaze.GazeUIEnabled = false;
        }

        Effects.Fade?.RequestFadeIn();
        yield return Wait.Seconds(FadeEffectComponent.FadeDuration);
        GameSystem.Scenes_v2.LoadScene(Scenes.UI_Profile);
    }
}
