namespace Zuno.Content.Avatars;

/// <summary>Soft steps, bumps and waves for shaping and for motion.</summary>
internal static class Ease
{
    public static float Smooth(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>0 at <paramref name="from"/> and 1 at <paramref name="to"/>, which may be the smaller of the two.</summary>
    public static float Step(float from, float to, float value) => Smooth((value - from) / (to - from));

    /// <summary>A bell of height 1 around <paramref name="centre"/>.</summary>
    public static float Bump(float value, float centre, float width) => MathF.Exp(-MathF.Pow((value - centre) / width, 2));

    /// <summary>A sine of period 1.</summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    public static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    public static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));

    /// <summary>A point of the unit circle, as (sine, cosine), pressed towards a square by a roundness below 1.</summary>
    public static Vector2 Squircle(float degrees, float roundness)
    {
        float Press(float value) => MathF.Abs(value) < 1e-5f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), roundness), value);
        return new Vector2(Press(Sin(degrees)), Press(Cos(degrees)));
    }

    /// <summary>The ends of <paramref name="count"/> even steps, first and last included.</summary>
    public static float[] Range(float from, float to, int count) =>
        [.. Enumerable.Range(0, count + 1).Select(step => float.Lerp(from, to, step / (float)count))];
}
