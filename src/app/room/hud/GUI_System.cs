namespace Zuno.App;

/// <summary>
/// The HUD's logic: it binds every button to its action once, and each frame shows exactly the controls whose rule holds.
/// The actions only change the state that the rules read.
/// </summary>
public sealed partial class GUI_System : Component
{
    public bool vrEnable;
    public bool sceneLoading;
    public bool first;
    public bool start;
    public List<SceneObject> _cachedExtraMenuListLandscape = [];
    public int _countActiveExtraMenu;

    public GUI_ViewComponent? view;

    public static GUI_System? Instance => SceneInstance<GUI_System>.Get(includeInactive: true);

    private GUI_ViewComponent View => view ??= Owner.GetBelow<GUI_ViewComponent>(includeInactive: true) ?? GUI.View!;

    public bool IsEnableExtraMenu()
    {
        // Counted by hand: this runs every frame, and an enumerator over the list would be garbage each time.
        _countActiveExtraMenu = 0;
        for (var i = 0; i < _cachedExtraMenuListLandscape.Count; i++)
        {
            _countActiveExtraMenu += _cachedExtraMenuListLandscape[i].Active ? 1 : 0;
        }

        return _countActiveExtraMenu > 0;
    }

    protected override void OnStart()
    {
        View.AccelerationStatus = false;
        Preferences.Set("SwimProcess", 0);
        Preferences.Set("TeleportDoor", 0);
        Bind();
        if (LookSystem.Instance is { } look)
        {
            look.joystickMove = View.Joystick;
            look.joystikRotateCamera = View.JoystickRotateCamera?.Get<Joystick_new>();
        }

        if (RuntimeVRLoader.Instance?.VrEnabled == true)
        {
            HudLinks.HangConsoleInWorld(View);
        }

        if (MultiplayerSettings.Instance.useMultiplayer)
        {
            View.CheckStatusMultiplayer();
        }

        _cachedExtraMenuListLandscape = View.ExtraMenuGridLayoutGroup?.Owner.Children.ToList() ?? [];
        ResetUI();

        // The headset's close button, Escape here, leaves the headset view without the HUD's button.
        RuntimeVRLoader.Instance?.VR_Disable += DisableVRMode;
    }

    protected override void OnDestroyed() => RuntimeVRLoader.Instance?.VR_Disable -= DisableVRMode;

    protected override void OnUpdate() => ApplyRules();
}
