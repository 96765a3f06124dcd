using SDL;

namespace Zuno.Engine.Input;

public enum PointerButton
{
    Left = 1,
    Middle = 2,
    Right = 3,
}

/// <summary>The mouse, or the first finger, in this frame. At most one button goes down or up in a frame.</summary>
public static class Pointer
{
    /// <summary>Window pixels from the top left.</summary>
    public static Vector2 Position
    {
        get => Current.Position;
        internal set => Current.Position = value;
    }

    /// <summary>The movement in this frame, in pixels, Y down. It is also reported while the pointer is captured.</summary>
    public static Vector2 Movement
    {
        get => Current.Movement;
        internal set => Current.Movement = value;
    }

    /// <summary>Wheel notches in this frame: Y is positive away from the user, X to the right.</summary>
    public static Vector2 Wheel
    {
        get => Current.Wheel;
        internal set => Current.Wheel = value;
    }

    /// <summary>2 on the second press of a double click, and so on.</summary>
    public static int ClickCount
    {
        get => Current.ClickCount;
        internal set => Current.ClickCount = value;
    }

    public static bool IsInWindow
    {
        get => Current.IsInWindow;
        internal set => Current.IsInWindow = value;
    }

    /// <summary>A captured pointer is hidden and never meets the edge of the window.</summary>
    public static unsafe bool IsCaptured
    {
        get => Current.IsCaptured;
        set
        {
            if (Current.IsCaptured != value && Window.Native is { } window)
            {
                SDL3.SDL_SetWindowRelativeMouseMode(window.Handle, value);
            }

            Current.IsCaptured = value;
        }
    }

    internal static ButtonStates Buttons => Current.Buttons;

    private static State Current => EngineState.Now.Pointer;

    public static bool IsDown(PointerButton button = PointerButton.Left) => Buttons.IsDown((int)button);

    public static bool WentDown(PointerButton button = PointerButton.Left) => Buttons.WentDown((int)button);

    public static bool WentUp(PointerButton button = PointerButton.Left) => Buttons.WentUp((int)button);

    /// <summary>One engine's pointer.</summary>
    internal sealed class State
    {
        public bool IsCaptured { get; set; }

        public Vector2 Position { get; set; }

        public Vector2 Movement { get; set; }

        public Vector2 Wheel { get; set; }

        public int ClickCount { get; set; }

        public bool IsInWindow { get; set; }

        public ButtonStates Buttons { get; } = new();
    }
}
