using SDL;

namespace Zuno.Engine.Input;

/// <summary>The real keyboard in this frame.</summary>
public static class Keyboard
{
    /// <summary>This frame's key presses and typed text, in order.</summary>
    public static IReadOnlyList<KeyStroke> Strokes => StrokeList;

    /// <summary>What an input method is composing and has not committed yet.</summary>
    public static string Composition
    {
        get => Current.Composition;
        internal set => Current.Composition = value;
    }

    /// <summary>True while a text field has the keyboard. The movement keys are silent then.</summary>
    public static bool IsTyping
    {
        get => Current.IsTyping;
        private set => Current.IsTyping = value;
    }

    /// <summary>WASD and the arrows: X to the right and Y forward, each -1, 0 or 1.</summary>
    public static Vector2 MoveAxes =>
        new(Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left), Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down));

    public static bool JumpPressed => !IsTyping && WentDown(Key.Space);

    internal static ButtonStates Keys => Current.Keys;

    internal static List<KeyStroke> StrokeList => Current.StrokeList;

    private static State Current => EngineState.Now.Keyboard;

    public static bool IsDown(Key key) => Keys.IsDown((int)key);

    public static bool WentDown(Key key) => Keys.WentDown((int)key);

    public static bool WentUp(Key key) => Keys.WentUp((int)key);

    /// <summary>Lets typed text arrive. An input method shows its candidates beside the given area of the window.</summary>
    public static unsafe void BeginTyping(Rect area)
    {
        IsTyping = true;
        if (Window.Native is { } window)
        {
            var density = window.PixelDensity;
            var (position, size) = (area.Position / density, area.Size / density);
            var box = new SDL_Rect { x = (int)position.X, y = (int)position.Y, w = (int)size.X, h = (int)size.Y };
            SDL3.SDL_SetTextInputArea(window.Handle, &box, 0);
            SDL3.SDL_StartTextInput(window.Handle);
        }
    }

    public static unsafe void EndTyping()
    {
        IsTyping = false;
        Composition = "";
        if (Window.Native is { } window)
        {
            SDL3.SDL_StopTextInput(window.Handle);
        }
    }

    private static int Axis(Key letter, Key arrow) => !IsTyping && (IsDown(letter) || IsDown(arrow)) ? 1 : 0;

    /// <summary>One engine's keyboard.</summary>
    internal sealed class State
    {
        public string Composition { get; set; } = "";

        public bool IsTyping { get; set; }

        public ButtonStates Keys { get; } = new();

        public List<KeyStroke> StrokeList { get; } = [];
    }
}
