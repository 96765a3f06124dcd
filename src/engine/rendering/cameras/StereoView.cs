namespace Zuno.Engine.Rendering;

/// <summary>Which picture of a stereo pair. Outside stereo there is only <see cref="Left"/>.</summary>
public enum Eye
{
    Left,
    Right,
}

/// <summary>The headset view: while it is on, every camera draws into the window twice, side by side.</summary>
public static class StereoView
{
    /// <summary>The distance between the eyes, in metres.</summary>
    public const float EyeSeparation = 0.064f;

    public static bool Enabled
    {
        get => Current.Enabled;
        set => Current.Enabled = value;
    }

    private static State Current => EngineState.Now.Part<State>();

    /// <summary>The part of the window that an eye sees.</summary>
    public static Rect AreaOf(Eye eye)
    {
        var whole = Window.Viewport;
        var half = MathF.Floor(whole.Width / 2);
        return Enabled ? new Rect(whole.X + (eye == Eye.Right ? half : 0), whole.Y, half, whole.Height) : whole;
    }

    /// <summary>One engine's StereoView</summary>
    internal sealed class State
    {
        public bool Enabled { get; set; }
    }
}
