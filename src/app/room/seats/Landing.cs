namespace Zuno.App;

/// <summary>The pose that a seat asks of its sitter.</summary>
public enum Landing
{
    Sit = 0,
    Lie = 1,
    Yoga = 2,
}
