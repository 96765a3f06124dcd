using System.Runtime.CompilerServices;

namespace Zuno.Content.Venues;

/// <summary>Repeatable randomness in space, from 0 to 1, and the blends that shape it into skies.</summary>
internal static class Noise
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash(int x, int y, int z)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + z * 1440662683);
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits ^ bits >> 16) / (float)uint.MaxValue;
    }

    /// <summary>Soft lumps about one unit across, with finer ones on top.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Clouds(Vector3 point, int layers)
    {
        var (sum, weights) = (0f, 0f);
        for (var weight = 1f; layers > 0; layers--, weight /= 2, point = point * 2.07f + new Vector3(7.3f))
        {
            var (x, y, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
            var t = point - new Vector3(x, y, z);
            t *= t * (new Vector3(3) - 2 * t);
            var edges = Vector4.Lerp(
                new Vector4(Hash(x, y, z), Hash(x, y + 1, z), Hash(x, y, z + 1), Hash(x, y + 1, z + 1)),
                new Vector4(Hash(x + 1, y, z), Hash(x + 1, y + 1, z), Hash(x + 1, y, z + 1), Hash(x + 1, y + 1, z + 1)),
                t.X);
            sum += weight * float.Lerp(float.Lerp(edges.X, edges.Y, t.Y), float.Lerp(edges.Z, edges.W, t.Y), t.Z);
            weights += weight;
        }

        return sum / weights;
    }

    /// <summary>The brightness of the star in a direction; mostly 0.</summary>
    /// <param name="fineness">Stars get smaller and more numerous with it.</param>
    public static float Stars(Vector3 direction, float fineness)
    {
        var point = direction * fineness;
        var (x, y, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
        var luck = Ramp(0.965f, 1, Hash(x, y, z));
        return luck > 0 ? luck * luck * Ramp(0.36f, 0.05f, Vector3.Distance(point, new Vector3(x, y, z) + new Vector3(0.5f))) : 0;
    }

    /// <summary>Rises smoothly from 0 to 1 as the value goes from one bound to the other.</summary>
    public static float Ramp(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}
