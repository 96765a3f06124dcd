using System.Collections;

namespace Zuno.App;

// The HUD's actions on the room: teleport, seats, running, the moderator's switches and turning the window.
public sealed partial class GUI_System
{
    public const string OrientationKey = "OrientApp";

    /// <summary>A window that cannot take the new shape is not waited for longer than this.</summary>
    private const int TurnFrames = 3;

    public void DisableAllMenu() => View.DisableAllMenu();

    /// <summary>The seat is given up before the player leaves it, so a teleport never leaves it seated without a seat.</summary>
    public void Teleport()
    {
        CloseFan();
        View.DisableAllMenu();
        View.Teleport_Selected?.SetActive(View.Teleport_Selected.Active != true);
        WorldUI.Instance?.Tab = WorldUI.Instance.CurrentStartTab;
        HudLinks.ReleaseSeat(Player.instance);
        ControllerLocation.Instance?.GoToOverviewPoint();
    }

    public void SitLogic() => HudLinks.SitLogic(Player.instance);

    public void Acceleration(bool value) => View.AccelerationStatus = value;

    public void VoiceAllControlFunc()
    {
        var was = Flip(
            ref MultiplayerSettings.Instance.isVoiceOtherUsersActive,
            "[GUI_System] VoiceAllControlFunc Start... Status Micro Other users - ");
        PopupNotifyController.Show(was ? ActionNotify.VoiceAllOff : ActionNotify.VoiceAllOn);
        SendToAll("SetVoiceAll", !was);
    }

    public void MoveAllControlFunc()
    {
        var was = Flip(
            ref MultiplayerSettings.Instance.isMoveOtherUsersActive,
            "[GUI_System] MoveAllControlFunc Start... Status Move Other users - ");
        PopupNotifyController.Show(was ? ActionNotify.MovementAllOff : ActionNotify.MovementAllOn);
        SendToAll("SetMovementAll", !was);
    }

    /// <summary>The receivers read true as video restricted, so the old value goes out.</summary>
    public void VideoAllControlFunc()
    {
        var was = Flip(
            ref MultiplayerSettings.Instance.isVideoShowOtherUsersActive,
            "[GUI_System] VideoAllControlFunc Start... Status Video Other users - ");
        PopupNotifyController.Show(was ? ActionNotify.VideoAllOn : ActionNotify.VideoAllOff);
        SendToAll("SetVideoAll", was);
    }

    /// <summary>Turns the window to the other shape, as turning the phone would; the new shape applies from the next frame.</summary>
    public void ResetOrient()
    {
        var turned = GUI_ViewComponent.IsLandscape ? Orientation.Portrait : Orientation.Landscape;
        Zuno.Engine.Desktop.Window.Orientation = turned;
        var name = turned == Orientation.Portrait ? "Portrait" : "LandscapeLeft";
        Preferences.Set(OrientationKey, name);
        Log.Info($"[GUI_System] ResetOrient - [ {name} ]Orientation: {name}");
    }

    /// <summary>
    /// The menus are laid out, and portrait closes what it has no room for, once the window has its new shape: in the frame of
    /// the press it still has the old one.
    /// </summary>
    private IEnumerator ResetUIOnceTurned()
    {
        var wanted = Zuno.Engine.Desktop.Window.Orientation;
        for (var frame = 0; frame < TurnFrames && Zuno.Engine.Desktop.Window.CurrentOrientation != wanted; frame++)
        {
            yield return null;
        }

        ResetUI();
    }

    public void ResetUI()
    {
        WorldUI.Instance?.ResetStatesTables();
        View.ReDrawMediaConsole();
        Log.Info($"[GUI_System] ResetUI - Orientation: {Zuno.Engine.Desktop.Window.CurrentOrientation}");
    }

    /// <summary>Turns one of the moderator's switches over the other users and gives back how it stood before.</summary>
    private static bool Flip(ref bool setting, string startLine)
    {
        Log.Info(startLine + setting);
        var was = setting;
        setting = !was;
        return was;
    }

    private static void SendToAll(string call, bool value) =>
        Player.instance?.networkedPlayer?.RPC(call, CallTarget.All, value);
}
