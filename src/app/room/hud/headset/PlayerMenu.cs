namespace Zuno.App;

/// <summary>The small walk and run menu that follows the player in the headset view.</summary>
public sealed class PlayerMenu : Component
{
    private static PlayerMenu? _instance;

    public float offSetAngle = 40;
    public float distanceButtons = 15;
    public SceneObject? WalkStopButton;
    public SceneObject? RunStopButton;
    public Button? WalkBtn;
    public Button? StopBtn;
    public Button? RunBtn;
    public Button? StopRunBtn;

    /// <summary>Set while a room's set-up runs, so the menu stays away until the room is there.</summary>
    public static bool InLoading = true;

    public static PlayerMenu? Instance => _instance = _instance.IfAlive() ?? Stage.Find<PlayerMenu>(includeInactive: true);

    /// <summary>The headset pointer treats the menu's own buttons as buttons, not as places to walk to.</summary>
    public bool CheckButtons(SceneObject? item) =>
        item is not null && (item == WalkBtn?.Owner || item == StopBtn?.Owner || item == RunBtn?.Owner || item == StopRunBtn?.Owner);

    /// <summary>The state of a press of the floating menu: neither walking nor running.</summary>
    public void ShowStopped()
    {
        WalkStopButton?.SetActive(false);
        RunStopButton?.SetActive(false);
        WalkBtn?.Owner.Parent?.SetActive(false);
        StopBtn?.Owner.Parent?.SetActive(true);
        RunBtn?.Owner.Parent?.SetActive(true);
        StopRunBtn?.Owner.Parent?.SetActive(false);
    }
}
