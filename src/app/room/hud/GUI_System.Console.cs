namespace Zuno.App;

// The one way the HUD opens and closes the room's media console.
public sealed partial class GUI_System
{
    /// <summary>Opens the console on a page when it is closed, and closes it when it is open.</summary>
    public void MenuOnScreen(PosterWindowTab tab, PosterWindowState state)
    {
        if (WorldUI.Instance is not { } hub || GUI.View is not { } view)
        {
            return;
        }

        if (view.Opened)
        {
            view.Opened = false;
            hub.TargetWindow = Window.None;
            return;
        }

        view.Opened = true;
        hub.State = state == PosterWindowState.Not ? hub.CurrentStartTable : state;
        hub.Tab = tab == PosterWindowTab.None && state == PosterWindowState.Not ? hub.CurrentStartTab : tab;
        hub.TargetWindow = hub.StartWindow;
    }
}
