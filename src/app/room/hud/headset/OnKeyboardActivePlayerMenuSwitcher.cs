namespace Zuno.App;

/// <summary>While the room keyboard is up, the walk menu steps aside, so that typing never starts a walk.</summary>
public sealed class OnKeyboardActivePlayerMenuSwitcher : Component
{
    // The headset console's keyboard is the room's keyboard.
    public ControllerKeyboard? keyboard;
    public SceneObject? PlayerMenu;

    /// <summary>The console is built after the HUD, so its keyboard is found once the scene stands.</summary>
    protected override void OnStart()
    {
        keyboard ??= MediaConsoleLandscapeLeft.Instance?.Keyboard?.Owner.GetAbove<ControllerKeyboard>();
        if (keyboard is not null)
        {
            keyboard.OnEnableEvent += () => PlayerMenu?.SetActive(false);
            keyboard.OnDisableEvent += () => PlayerMenu?.SetActive(true);
        }
    }
}
