/*
 * Toggles the media console, with View.Opened as the record of whether it is open. MenuOnScreen
 * fills in a missing tab or state from the hub, then calls CloseConsole or OpenConsole, and last
 * starts a routine that places the console in front of the player when the headset view is on. The
 * hub, WorldUI, may be absent: the flag still changes, but no page is chosen. Opening splits into
 * a headset path, which presses the floating menu button, and a flat path, which sets the hub's
 * target window.
 */
using System.Collections;

namespace Zuno.App;

// The one way the HUD opens and closes the room's media console.
public sealed partial class GUI_System
{
    private const float ConsoleDistance = 3;
    private const float ConsoleScale = 0.0004f;

    /// <summary>Opens the console when it is closed and closes it when it is open.</summary>
    public void MenuOnScreen(PosterWindowTab tab, PosterWindowState state)
    {
        Log.Info($"[GUI_System]-> MenuOnScreen [{state}]");
        var hub = WorldUI.Instance;
        if (hub is not null)
        {
            // Explicit choices pass through: Clothes stays Clothes, while Not becomes the hub's
            // start table. Without a hub both placeholders stay as they are.
            state = state == PosterWindowState.Not ? hub.CurrentStartTable : state;
            tab = tab == PosterWindowTab.None ? hub.CurrentStartTab : tab;
        }

        HudLinks.RefreshProfilePanel();
        if (View.Opened)
        {
            if (!CloseConsole(hub))
            {
                // The console stays where it is, so the placing routine is not started.
                return;
            }
        }
        else
        {
            OpenConsole(hub, tab, state);
        }

        StartRoutine(WaitChangePositionTransform());
    }

    /// <summary>False when the console stays open because a question covered it; the question gives way to it.</summary>
    private bool CloseConsole(WorldUI? hub)
    {
        var view = View;
        var landscapeConsole = HudLinks.LandscapeConsole;
        if (landscapeConsole?.ActiveInScene != true)
        {
            Log.Info("[GUI_System] MenuButtonTrigger->Invoke");
            view.MenuButtonTrigger?.Click();
        }

        hub?.Tab = hub.CurrentStartTab;
        // This return comes before Opened is cleared, so the HUD still counts the console as open
        // and the next press tries to close it again. The tab has already gone back to the start
        // tab by then.
        if (PopupComponent.Instance is { } popup && popup.Owner.Active)
        {
            landscapeConsole?.SetActive(true);
            popup.Owner.SetActive(false);
            Log.Info("[GUI_System] PopupComponent->false->MediaConsole->true");
            return false;
        }

        view.Opened = false;
        if (HudLinks.KeyboardShown())
        {
            HudLinks.HideKeyboard();
            // Sets the hub's local position to a height of 500, in addition to hiding the
            // keyboard.
            hub?.Transform.LocalPosition = new Vector3(0, 500, 0);
            Log.Info("[GUI_System] Keyboard->false->localPosition->change");
        }

        // Looked up afresh, since the steps above may have changed whether the console is active.
        if (landscapeConsole?.ActiveInScene == true)
        {
            Log.Info("[GUI_System] MenuButtonTrigger->Invoke");
            view.MenuButtonTrigger?.Click();
        }

        // In the other view modes the target window and the console's active state are not touched
        // here.
        if (VRCamera.Instance?.ViewMode == CamViewMode.ThirdPerson)
        {
            Log.Info("[GUI_System] MenuOnScreen | CameraSettings.ViewMode>CamViewMode.ThirdPerson");
            HudLinks.HidePlayerMenu();
            hub?.TargetWindow = Window.None;
            landscapeConsole?.SetActive(false);
            Log.Info("[GUI_System] PlayerMenu->false->TargetWindow->None->MediaConsole->false");
        }

        return true;
    }

    private void OpenConsole(WorldUI? hub, PosterWindowTab tab, PosterWindowState state)
    {
        var view = View;
        Log.Info($"[GUI_System] MenuOnScreen->Opened-> {hub?.TargetWindow}");
        if (Preferences.GetInt("VR_UPDATE_DETAIL_IMAGE") == 1)
        {
            // On the flat path this lasts only if the console is already showing; otherwise the
            // start window replaces it below.
            hub?.TargetWindow = Window.None;
        }

        view.Opened = true;
        Log.Info($"[GUI_System] GUI.View.Opened-> {view.Opened}");
        MediaConsoleGraphicsCalibrate.Instance?.ResizeObjectsMediaConsole();
        HudLinks.HideKeyboard();
        Log.Info("[GUI_System] MediaConsole.Keyboard-> False");
        if (hub is null)
        {
            return;
        }

        // In the headset the floating menu button takes over once state and tab are set, so the
        // flat path and its target window are skipped.
        if (RuntimeVRLoader.Instance?.VrEnabled == true)
        {
            hub.State = state;
            hub.Tab = tab;
            HudLinks.PressFloatingMenuButton();
            return;
        }

        var shown = HudLinks.LandscapeConsole?.ActiveInScene == true;
        Log.Info($"[GUI_System] MediaConsole[Active]->{shown}");
        // A console that is already active in the scene keeps its present page and window, and the
        // requested tab and state are not applied.
        if (!shown)
        {
            hub.State = state;
            hub.Tab = tab;
            hub.TargetWindow = hub.StartWindow;
            Log.Info($"[GUI_System] TargetWindow-> {hub.TargetWindow}-> MediaConsole[Active]->{shown}");
        }
    }

    /// <summary>In the headset the console hangs a few steps ahead of the player.</summary>
    public IEnumerator WaitChangePositionTransform()
    {
        var player = Player.instance;
        // The player may not exist yet when the console is toggled, so the routine waits across
        // frames until there is one.
        while (player is null)
        {
            yield return null;
            player = Player.instance;
            yield return null;
        }

        if (WorldUI.Instance is { } hub && RuntimeVRLoader.Instance?.VrEnabled == true)
        {
            // A player at (0, 0, 0) who faces (0, 0, 1) gets the console at (0, 0, 3). The place
            // is worked out once per toggle, so the console does not follow later steps.
            hub.Transform.Position = player.Transform.Position + (player.Transform.Forward * ConsoleDistance);
            hub.Transform.LocalScale = new Vector3(ConsoleScale);
        }
    }
}
