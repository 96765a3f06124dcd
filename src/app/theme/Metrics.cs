namespace Zuno.App.Theme;

/// <summary>The sizes that the widgets share, in logical units. Spaces come in steps of 4.</summary>
public static class Metrics
{
    public const float PageMargin = 20;
    public const float Gap = 12;
    public const float ControlRadius = 12;
    public const float CardRadius = 16;
    public const float SheetRadius = 24;
    public const float ControlHeight = 52;

    /// <summary>The least that anything to be pressed measures.</summary>
    public const float TouchSize = 44;

    public const float MotionSeconds = 0.2f;
}
