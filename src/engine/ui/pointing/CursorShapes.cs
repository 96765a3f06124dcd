using SDL;
using static SDL.SDL_SystemCursor;

namespace Zuno.Engine.UI;

/// <summary>Shows a hand over what can be pressed and a beam over what can be typed in.</summary>
internal sealed unsafe class CursorShapes
{
    // The system frees these when the window closes.
    private readonly Dictionary<SDL_SystemCursor, nint> made = [];
    private SDL_SystemCursor shown = SDL_SYSTEM_CURSOR_DEFAULT;

    public void ShowFor(Control? control)
    {
        var shape = control switch
        {
            not { IsInteractable: true } => SDL_SYSTEM_CURSOR_DEFAULT,
            TextInput => SDL_SYSTEM_CURSOR_TEXT,
            _ => SDL_SYSTEM_CURSOR_POINTER,
        };
        if (shape == shown || Window.Native is null)
        {
            return;
        }

        if (!made.TryGetValue(shape, out var cursor))
        {
            made[shape] = cursor = (nint)SDL3.SDL_CreateSystemCursor(shape);
        }

        shown = shape;
        SDL3.SDL_SetCursor((SDL_Cursor*)cursor);
    }
}
