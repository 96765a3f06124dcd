using System.Runtime.InteropServices;
using SDL;

namespace Zuno.Testing;

/// <summary>Hands mouse and keyboard events, as the system gives them, to the current engine, whose next frame reads them.</summary>
public static unsafe class Hands
{
    /// <summary>Where the current engine's pointer was last moved to.</summary>
    private static Vector2 Position
    {
        get => EngineState.Now.Part<Place>().Value;
        set => EngineState.Now.Part<Place>().Value = value;
    }

    public static void MoveTo(Vector2 target)
    {
        var movement = target - Position;
        Position = target;
        Push(new SDL_Event
        {
            motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = target.X, y = target.Y, xrel = movement.X, yrel = movement.Y },
        });
    }

    public static void Button(bool isDown, PointerButton button = PointerButton.Left, byte clicks = 1)
    {
        var type = isDown ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
        Push(new SDL_Event { button = new() { type = type, button = (byte)button, clicks = clicks, x = Position.X, y = Position.Y } });
    }

    /// <summary>Y is positive away from the user.</summary>
    public static void Wheel(float y, float x = 0) =>
        Push(new SDL_Event { wheel = new() { type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL, x = x, y = y } });

    public static void Key(Key key, bool isDown, bool control = false, bool shift = false)
    {
        var type = isDown ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
        var modifiers = (control ? SDL_Keymod.SDL_KMOD_LCTRL : 0) | (shift ? SDL_Keymod.SDL_KMOD_LSHIFT : 0);
        Push(new SDL_Event { key = new() { type = type, scancode = KeyMap.CodeOf(key), mod = modifiers } });
    }

    // The queue keeps the pointers of these two, so their few bytes are never freed.
    public static void Text(string text) =>
        Push(new SDL_Event { text = new() { type = SDL_EventType.SDL_EVENT_TEXT_INPUT, text = Utf8(text) } });

    public static void Drop(string path) =>
        Push(new SDL_Event { drop = new() { type = SDL_EventType.SDL_EVENT_DROP_FILE, data = Utf8(path) } });

    private static byte* Utf8(string text) => (byte*)Marshal.StringToCoTaskMemUTF8(text);

    private static void Push(SDL_Event made) => InputSystem.Hand(made);

    private sealed class Place
    {
        public Vector2 Value { get; set; }
    }
}
