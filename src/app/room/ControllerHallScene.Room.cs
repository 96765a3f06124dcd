namespace Zuno.App;

// What the room scene controller asks of the room's runtime: effects, the start point, the gaze pointer, the ads.
public sealed partial class ControllerHallScene
{
    /// <summary>A room scene without a gaze pointer is waited for no longer than this.</summary>
    private const float LongestGazeWait = 5;

    private static bool IsVrOn => RuntimeVRLoader.Instance?.VrEnabled == true;

    private static ControllerGaze? Gaze => GameSystem.ViewControllers.GetViewController<ControllerGaze>();

    private static Task WaitForGaze() => Wait.Until(() => Gaze is not null, LongestGazeWait).ToTask();

    private static void Run()
    {
        GameSystem.ViewControllers.GetViewController<ControllerEffects>()?.SetContentActive(true);
        ControllerLocation.Instance?.GoToStartPoint().Forget();
    }

    /// <summary>As a press of the HUD's headset button, so that the HUD turns with the view.</summary>
    private static void EnterVrMode()
    {
        if (GUI.View?.VRMode is { } button)
        {
            button.Click();
        }
        else
        {
            RuntimeVRLoader.Instance?.VrEnabled = true;
        }
    }

    private static void SetGaze(bool isOn)
    {
        if (Gaze is { } gaze)
        {
            gaze.GazeEnabled = isOn;
            gaze.GazeUIEnabled = isOn;
        }
    }

    /// <summary>The gaze clicks in the headset, and during a 360 video, which is looked around in.</summary>
    /// <summary>The last step of a room's load: the gaze for the view, and the headset's walk menu may show.</summary>
    private static void SetGazeForView()
    {
        SetGaze(IsVrOn || ControllerVideoPlayer.Instance?.isSphere360 == true);
        PlayerMenu.InLoading = false;
    }

    private static void PlayAds() => ControllerVideoPlayer.Instance?.ControllerAdsVideo?.PlayAdsVideo();
}
