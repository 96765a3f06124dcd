namespace Zuno.Engine;

/// <summary>Curves from 0 to 1 for a <see cref="Tween"/>.</summary>
public static class Ease
{
    public static float Linear(float progress) => progress;

    public static float In(float progress) => progress * progress * progress;

    public static float Out(float progress) => 1 - In(1 - progress);

    /// <summary>Overshoots, and swings to rest.</summary>
    public static float Spring(float progress) => 1 - (In(1 - progress) * MathF.Cos(progress * 2.5f * MathF.PI));
}
