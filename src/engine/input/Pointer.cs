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
    private static bool isCaptured;

    /// <summary>Window pixels from the top left.</summary>
    public static Vector2 Position { get; internal set; }

    /// <summary>The movement in this frame, in pixels, Y down. It is also reported while the pointer is captured.</summary>
    public static Vector2 Movement { get; internal set; }

    /// <summary>Wheel notches in this frame: Y is positive away from the user, X to the right.</summary>
    public static Vector2 Wheel { get; internal set; }

    /// <summary>2 on the second press of a double click, and so on.</summary>
    public static int ClickCount { get; internal set; }

    public static bool IsInWindow { get; internal set; }

    /// <summary>A captured pointer is hidden and never meets the edge of the window.</summary>
    public static unsafe bool IsCaptured
    {
        get => isCaptured;
        set
        {
            if (isCaptured != value && Window.Native is { } window)
            {
                SDL3.SDL_SetWindowRelativeMouseMode(window.Handle, value);
            }

            isCaptured = value;
        }
    }

    internal static ButtonStates Buttons { get; } = new();

    public static bool IsDown(PointerButton button = PointerButton.Left) => Buttons.IsDown((int)button);

    public static bool WentDown(PointerButton button = PointerButton.Left) => Buttons.WentDown((int)button);

    public static bool WentUp(PointerButton button = PointerButton.Left) => Buttons.WentUp((int)button);
}
