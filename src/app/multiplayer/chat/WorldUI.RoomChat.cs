using System.Collections;

namespace Zuno.App;

// The room's chat line, which the HUD's chat buttons open. It is typed on the console's keyboard, so a closed console opens
// first, and the Chat page is put in force once the console has shown its start page.
public sealed partial class WorldUI
{
    /// <summary>Frames to wait at most for a console that is opening to show its page.</summary>
    private const int ConsoleOpeningFrames = 120;

    /// <summary>The console was closed when the chat opened it, so it closes again once the line is sent.</summary>
    public bool ConsoleOpenedForChat { get; set; }

    public void OpenRoomChat()
    {
        ConsoleOpenedForChat = GUI.View is { Opened: false };
        if (ConsoleOpenedForChat)
        {
            GUI_System.Instance?.MenuOnScreen(PosterWindowTab.None, PosterWindowState.Chat);
            StartRoutine(OpenRoomChatOnceShown());
            return;
        }

        ShowRoomChat();
    }

    private static bool IsPageShown() =>
        (GUI_ViewComponent.IsLandscape ? MediaConsoleLandscapeLeft.Instance?.Posters?.Owner : MediaConsolePortrait.Instance?.Posters?.Owner)
            is { ActiveInScene: true };

    private IEnumerator OpenRoomChatOnceShown()
    {
        for (var frame = 0; frame < ConsoleOpeningFrames && !IsPageShown(); frame++)
        {
            yield return null;
        }

        // The tab bar turns the page to the console's tab on the frame that the page shows.
        yield return null;
        ShowRoomChat();
    }

    private void ShowRoomChat()
    {
        State = PosterWindowState.Chat;
        GetKeyboard()?.ActivateKeyboard(isVideoChatMsg: false, isGlobalChatMsg: true);
    }
}
