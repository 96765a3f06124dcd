namespace Zuno.Content.Preview;

/// <summary>The layout of an equirectangular sky: +Z in the middle, +X to its right, the zenith at the top.</summary>
public static class Panorama
{
    public static Vector2 UvOf(Vector3 direction) => new(
        0.5f + MathF.Atan2(direction.X, direction.Z) / MathF.Tau,
        MathF.Acos(Math.Clamp(direction.Y / direction.Length(), -1, 1)) / MathF.PI);

    public static Vector3 DirectionAt(Vector2 uv)
    {
        var (across, ahead) = MathF.SinCos((uv.X - 0.5f) * MathF.Tau);
        var (outward, up) = MathF.SinCos(uv.Y * MathF.PI);
        return new Vector3(across * outward, up, ahead * outward);
    }
}
