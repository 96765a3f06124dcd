namespace Zuno.Engine.UI;

public enum FontWeight
{
    Light,
    Regular,
    Medium,
    SemiBold,
    Bold,
}

/// <summary>How text is set. Line spacing and letter spacing are fractions of the size.</summary>
public readonly record struct FontStyle(
    float Size, FontWeight Weight = FontWeight.Regular, float LineSpacing = 1.35f, float LetterSpacing = 0)
{
    public float LineHeight => MathF.Round(Size * LineSpacing);
}
