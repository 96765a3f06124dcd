/*
 * Adds a glow to linear light in place. Add keeps what each component holds above 1 and hands it
 * to AddBlurred, which shrinks it to half size, calls itself on that copy while it is tall enough,
 * and then adds the copy, enlarged, to its target. The smallest copies thus feed into the larger
 * ones on the way back, which gives a wide blur for few samples.
 */
using System.Runtime.CompilerServices;

namespace Zuno.Content.Preview;

/// <summary>Spreads light above 1 over its surroundings, through ever smaller copies of the picture.</summary>
internal static class Bloom
{
    private const int SmallestHeight = 24;

    public static void Add(Vector4[] light, int width, int height, float intensity)
    {
        var excess = Array.ConvertAll(light, colour => Vector4.Max(colour - Vector4.One, Vector4.Zero));
        AddBlurred(excess, light, width, height, intensity / 3);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddBlurred(Vector4[] source, Vector4[] target, int width, int height, float weight)
    {
        // Rounded up, so an odd last row or column keeps its place and no side falls to zero.
        var (halfWidth, halfHeight) = ((width + 1) / 2, (height + 1) / 2);
        var half = new Vector4[halfWidth * halfHeight];
        for (var i = 0; i < half.Length; i++)
        {
            // Whole coordinates are pixel centres here, so this is the middle of a two by two
            // block. Each sample, one pixel away diagonally, falls between four pixels, so the
            // four together average a four by four block evenly.
            var (x, y) = (i % halfWidth * 2 + 0.5f, i / halfWidth * 2 + 0.5f);
            half[i] = (Sample(source, width, height, x - 1, y - 1) + Sample(source, width, height, x + 1, y - 1) +
                Sample(source, width, height, x - 1, y + 1) + Sample(source, width, height, x + 1, y + 1)) / 4;
        }

        if (halfHeight > SmallestHeight)
        {
            // Source and target may be one array, since the source is read in full before the
            // target is written.
            AddBlurred(half, half, halfWidth, halfHeight, 0.9f);
        }

        for (var i = 0; i < target.Length; i++)
        {
            // Lines up the centres of both sizes: pixel 3 reads the half at 1.25.
            target[i] += Sample(half, halfWidth, halfHeight, i % width / 2f - 0.25f, i / width / 2f - 0.25f) * weight;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector4 Sample(Vector4[] picture, int width, int height, float x, float y)
    {
        (x, y) = (Math.Clamp(x, 0, width - 1), Math.Clamp(y, 0, height - 1));
        var (left, top) = ((int)x, (int)y);
        var (right, bottom) = (Math.Min(left + 1, width - 1), Math.Min(top + 1, height - 1));
        return Vector4.Lerp(
            Vector4.Lerp(picture[top * width + left], picture[top * width + right], x - left),
            Vector4.Lerp(picture[bottom * width + left], picture[bottom * width + right], x - left),
            y - top);
    }
}
