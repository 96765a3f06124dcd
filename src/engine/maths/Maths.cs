namespace Zuno.Engine;

/// <summary>Interpolation and smoothing of numbers, angles (degrees) and points.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Interpolates, never beyond either end.</summary>
    public static float Lerp(float from, float to, float amount) => float.Lerp(from, to, Clamp01(amount));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps a value into the range from 0 up to the length.</summary>
    public static float Wrap(float value, float length) => value - (MathF.Floor(value / length) * length);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float AngleDifference(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep ? to : Vector3.Lerp(from, to, maxStep / distance);
    }

    /// <summary>The share of the remaining way to cover in this frame, so that following looks the same at any frame rate.</summary>
    public static float Follow(float sharpness, float seconds) => 1 - MathF.Exp(-sharpness * seconds);
}
