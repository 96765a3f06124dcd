using Zuno.App.Theme;

namespace Zuno.App;

/// <summary>What the venue browser asks of the room around it: its notice, its console, its overview point and movement.</summary>
internal static class RoomSide
{
    /// <summary>The room notice that a full venue gives.</summary>
    public static void ShowRoomFullNotice() => Toast.Show(ManagerScenes_v2.RoomFullMessage, Icon.Warning);

    public static bool IsConsoleOpen => GUI.View?.Opened == true;

    /// <summary>Whether the moderators let people walk about the room.</summary>
    public static bool MayMoveFreely => true;

    public static bool IsSeated => Player.instance?.IsSitting == true;

    public static void CloseConsole()
    {
        if (WorldUI.Instance is { } hub)
        {
            hub.TargetWindow = Window.None;
        }
    }

    /// <summary>Goes to the overview above the room, and closes the console that asked.</summary>
    public static void TeleportToOverview()
    {
        ControllerLocation.Instance?.GoToOverviewPoint();
        Preferences.Set("TeleportDoor", 1);
        if (IsConsoleOpen)
        {
            CloseConsole();
        }
    }
}
