namespace Zuno.Engine.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Where something stands in more room than it needs. Start is the left or the top.</summary>
public enum Align
{
    Stretch,
    Start,
    Center,
    End,
}

internal static class AlignExtensions
{
    /// <summary>How much of the spare room lies before the thing.</summary>
    public static float Fraction(this Align align) => align switch
    {
        Align.Center => 0.5f,
        Align.End => 1,
        _ => 0,
    };
}
