namespace Zuno.Engine.Input;

/// <summary>Which of up to 64 keys or buttons are held, and which changed in this frame.</summary>
internal sealed class ButtonStates
{
    private ulong held;
    private ulong pressed;
    private ulong released;

    /// <summary>A press and release within one frame still counts as held for that frame.</summary>
    public bool IsDown(int button) => ((held | pressed) & (1UL << button)) != 0;

    public bool WentDown(int button) => (pressed & (1UL << button)) != 0;

    public bool WentUp(int button) => (released & (1UL << button)) != 0;

    public bool IsAnyDown => (held | pressed) != 0;

    public void Set(int button, bool isDown)
    {
        var bit = 1UL << button;
        pressed |= isDown ? bit & ~held : 0;
        released |= isDown ? 0 : bit & held;
        held = isDown ? held | bit : held & ~bit;
    }

    public void BeginFrame() => (pressed, released) = (0, 0);

    public void Clear() => (held, pressed, released) = (0, 0, 0);
}
