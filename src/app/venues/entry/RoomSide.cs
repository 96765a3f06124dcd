namespace Zuno.App;

/// <summary>What the venue browser asks of the room around it: its notice, its console, its overview point and movement.</summary>
internal static class RoomSide
{
    /// <summary>The room notice that a full venue gives.</summary>
    public static void ShowRoomFullNotice() => PopupNotifyController.Show(ActionNotify.Room);

    public static bool IsConsoleOpen => GUI.View?.Opened == true;

    /// <summary>Whether the moderators let people walk about the room.</summary>
    public static bool MayMoveFreely => GUI.View?.IsGlobalMoveRoom != false;

    public static bool IsSeated => Player.instance?.IsSitting == true;

    /// <summary>Closes the open console, as its button on the screen does.</summary>
    public static void CloseConsole()
    {
        if (IsConsoleOpen)
        {
            GUI_System.Instance?.MenuOnScreen(PosterWindowTab.None, PosterWindowState.Not);
        }
    }

    /// <summary>Goes to the overview above the room, and closes the console that asked.</summary>
    public static void TeleportToOverview()
    {
        GUI_System.Instance?.Teleport();
        Preferences.Set("TeleportDoor", 1);
        CloseConsole();
    }
}
