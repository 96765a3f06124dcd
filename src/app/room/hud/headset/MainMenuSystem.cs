/*
 * Runs the headset's floating menu button. A click listener is registered once at creation, and
 * each frame decides whether the menu object is active. A press halts automatic walking, resets
 * the walk menu, then opens the landscape console.
 */
namespace Zuno.App;

/// <summary>Shows the floating menu button in the headset view, and opens the room console from it.</summary>
public sealed class MainMenuSystem : Component
{
    public MainMenuComponent? menu;

    private MainMenuComponent? Menu => menu ??= MainMenuComponent.Instance;

    protected override void OnCreated() => Menu?.menuBtn?.AddOnClickListener(ClickHandle);

    protected override void OnUpdate()
    {
        // A missing loader hides the button, whereas a missing GUI.View does not.
        var shown = RuntimeVRLoader.Instance?.VrEnabled == true && Preferences.GetInt("TeleportDoor") == 0 && GUI.View?.IsGlobalVideoRoom != true;
        Menu?.Owner.SetActive(shown);
    }

    /// <summary>Before the room is ready the press does nothing.</summary>
    public void ClickHandle()
    {
        if (RuntimeVRLoader.Instance?.VrEnabled != true || ControllerHallScene.ReadyScene != 1)
        {
            return;
        }

        Player.instance?.movement?.AutoMoving = false;
        PlayerMenu.Instance?.ShowStopped();
        var console = HudLinks.LandscapeConsole;
        if (WorldUI.Instance is { } hub)
        {
            hub.UpdateStartTable();
            // Chosen before the console is activated below: an already open console gives
            // Window.None, a closed one StartWindow, or PostersTable when that is null.
            hub.TargetWindow = console?.ActiveInScene == true ? Window.None : Menu?.StartWindow ?? Window.PostersTable;
            Log.Info($"[MainMenuSystem] MediaConsole->true || {hub.TargetWindow} || {console?.ActiveInScene}");
        }

        console?.SetActive(true);
        GUI.View?.Opened = true;
    }
}
