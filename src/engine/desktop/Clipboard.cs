using SDL;

namespace Zuno.Engine.Desktop;

/// <summary>The system's clipboard. Without a window it is private to the app.</summary>
public static class Clipboard
{
    public static string Text
    {
        get => Window.Native is null ? OwnText.Value : SDL3.SDL_GetClipboardText() ?? "";
        set
        {
            OwnText.Value = value;
            if (Window.Native is not null)
            {
                SDL3.SDL_SetClipboardText(value);
            }
        }
    }

    /// <summary>The current engine's own clipboard, where it has no window.</summary>
    private static Own OwnText => EngineState.Now.Part<Own>();

    private sealed class Own
    {
        public string Value { get; set; } = "";
    }
}
