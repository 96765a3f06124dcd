namespace Zuno.App;

// What the room scene controller asks of the room's runtime: effects, the start point, the gaze pointer, the ads.
public sealed partial class ControllerHallScene
{
    private static bool IsVrOn => false;

    private static Task WaitForGaze() => Task.CompletedTask;

    private static void Run()
    {
        GameSystem.ViewControllers.GetViewController<ControllerEffects>()?.SetContentActive(true);
        ControllerLocation.Instance?.GoToStartPoint().Forget();
    }

    private static void EnterVrMode()
    {
    }

    private static void SetGaze(bool isOn)
    {
    }

    private static void SetGazeForView()
    {
    }

    private static void PlayAds()
    {
    }
}
