namespace Zuno.App;

/// <summary>
/// Escape closes what lies on top: the keyboard first, then a detail window, and then the console, through its close button
/// so that a page still loading keeps it open; with the console closed, Escape opens it. At the overview, where the HUD and
/// its console button are away, Escape comes down to the room's first point instead.
/// </summary>
public sealed class ConsoleEscape : Component
{
    protected override void OnUpdate()
    {
        if (!EscapeKey.WentDown || WorldUI.Instance is not { } hub || RuntimeVRLoader.Instance?.VrEnabled == true)
        {
            return;
        }

        if (hub.GetKeyboard()?.Keyboard.Active == true)
        {
            return;
        }

        if (ControllerLocation.IsTeleporting && Preferences.GetInt("TeleportDoor") != 0)
        {
            if (ControllerLocation.Instance?.LeaveOverview() == true)
            {
                EscapeKey.Take();
            }

            return;
        }

        if (hub.TargetWindow == Window.None)
        {
            GUI_System.Instance?.MenuOnScreen(PosterWindowTab.None, PosterWindowState.Not);
        }
        else
        {
            Owner.Get<PostersWindowSystem>()?.Close();
        }
    }
}
