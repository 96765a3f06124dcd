namespace Zuno.App;

/// <summary>The walk and run menu of the headset view: shown while the player may use it, and its buttons start and stop.</summary>
public sealed class MenuButtonSystem : Component
{
    private static MenuButtonSystem? _instance { get => Held._instance; set => Held._instance = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public MenuButtonSystem? _instance { get; set; }
    }

    public static MenuButtonSystem? Instance => _instance = _instance.IfAlive() ?? Stage.Find<MenuButtonSystem>(includeInactive: true);

    /// <summary>In the headset, neither while being carried to a point nor while the room loads.</summary>
    public static bool MenuActive => RuntimeVRLoader.Instance?.VrEnabled == true && !ControllerLocation.IsTeleporting && !PlayerMenu.InLoading;

    protected override void OnCreated()
    {
        if (PlayerMenu.Instance is not { } menu)
        {
            return;
        }

        menu.WalkBtn?.Clicked += () => Walking(true);
        menu.RunBtn?.Clicked += () => Runing(true);
        menu.StopBtn?.Clicked += () => Walking(false);
        menu.StopRunBtn?.Clicked += () => Runing(false);
    }

    protected override void OnUpdate() => PlayerMenu.Instance?.Owner.SetActive(MenuActive);

    public void Walking(bool value)
    {
        var menu = PlayerMenu.Instance;
        menu?.WalkBtn?.Owner.Parent?.SetActive(!value);
        menu?.StopBtn?.Owner.Parent?.SetActive(value);
        Player.instance?.movement?.AutoMoving = value;
    }

    public void Runing(bool value)
    {
        var menu = PlayerMenu.Instance;
        menu?.StopRunBtn?.Owner.Parent?.SetActive(value);
        menu?.RunBtn?.Owner.Parent?.SetActive(!value);
        GUI_System.Instance?.Acceleration(value);
    }
}
