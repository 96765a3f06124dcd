using SDL;

namespace Zuno.Engine.Desktop;

/// <summary>The system's clipboard. Without a window it is private to the app.</summary>
public static class Clipboard
{
    private static string ownText = "";

    public static string Text
    {
        get => Window.Native is null ? ownText : SDL3.SDL_GetClipboardText() ?? "";
        set
        {
            ownText = value;
            if (Window.Native is not null)
            {
                SDL3.SDL_SetClipboardText(value);
            }
        }
    }
}
