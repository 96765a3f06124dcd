using SDL;
using static SDL.SDL_Scancode;

namespace Zuno.Engine.Input;

/// <summary>Translates between the system's key codes and <see cref="Key"/>.</summary>
internal static class KeyMap
{
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new(Letters())
    {
        [SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_SCANCODE_TAB] = Key.Tab,
        [SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_SCANCODE_DELETE] = Key.Delete,
        [SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_SCANCODE_UP] = Key.Up,
        [SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_SCANCODE_HOME] = Key.Home,
        [SDL_SCANCODE_END] = Key.End,
        [SDL_SCANCODE_PAGEUP] = Key.PageUp,
        [SDL_SCANCODE_PAGEDOWN] = Key.PageDown,
        [SDL_SCANCODE_LSHIFT] = Key.Shift,
        [SDL_SCANCODE_RSHIFT] = Key.Shift,
        [SDL_SCANCODE_LCTRL] = Key.Control,
        [SDL_SCANCODE_RCTRL] = Key.Control,
        [SDL_SCANCODE_LALT] = Key.Alt,
        [SDL_SCANCODE_RALT] = Key.Alt,
    };

    /// <summary>The key by its place on the keyboard, so that WASD lies under the left hand in every layout.</summary>
    public static Key ByPlace(SDL_Scancode code) => Keys.GetValueOrDefault(code);

    /// <summary>The key by its label, so that Control+A is where the user sees an A.</summary>
    public static Key ByLabel(SDL_Keycode label, SDL_Scancode code) =>
        label is >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z ? Key.A + (int)(label - SDL_Keycode.SDLK_A) : ByPlace(code);

    public static SDL_Scancode CodeOf(Key key) => Keys.First(pair => pair.Value == key).Key;

    private static IEnumerable<KeyValuePair<SDL_Scancode, Key>> Letters() =>
        Enumerable.Range(0, 26).Select(index => KeyValuePair.Create(SDL_SCANCODE_A + index, Key.A + index));
}
