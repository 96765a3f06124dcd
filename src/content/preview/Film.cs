/*
 * Sums supersampled rows of light into one buffer, then turns that buffer into an sRGB bitmap.
 * Expose has to have run for every sample row before Develop, which adds the glow into the same
 * buffer. Develop then takes each pixel out of its alpha, applies exposure and the highlight
 * curve, encodes it through a table and multiplies the alpha back in.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Zuno.Content.Modelling;

namespace Zuno.Content.Preview;

/// <summary>Gathers linear, premultiplied light and develops it into a picture.</summary>
internal sealed class Film(int width, int height)
{
    /// <summary>
    /// The table has one entry more than this, so that a full 1 has its own index.
    /// </summary>
    private const int Shades = 4096;
    private static readonly byte[] Encoded =
        [.. Enumerable.Range(0, Shades + 1).Select(shade => (byte)(Srgb.FromLinear((float)shade / Shades) * 255 + 0.5f))];

    private readonly Vector4[] light = new Vector4[width * height];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Expose(ReadOnlySpan<Vector4> samples, int sampleRow, int supersampling)
    {
        // With a supersampling of 2, sample rows 6 and 7 both land in row 3. The additions are not
        // atomic, so rows that share a picture row must not be exposed at the same time.
        var row = light.AsSpan(sampleRow / supersampling * width, width);
        var weight = 1f / (supersampling * supersampling);
        for (var x = 0; x < samples.Length; x++)
        {
            row[x / supersampling] += samples[x] * weight;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SKBitmap Develop(float exposure, float glow)
    {
        if (glow > 0)
        {
            Bloom.Add(light, width, height, glow);
        }

        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = bitmap.GetPixelSpan();
        for (var i = 0; i < light.Length; i++)
        {
            var alpha = Math.Min(light[i].W, 1);
            // The curve must see the surface's own colour, not one darkened by partial cover. A
            // pixel without cover stays black, which also avoids dividing by zero.
            var colour = alpha > 0 ? Compress(light[i].AsVector3() * (exposure / alpha)) : Vector3.Zero;
            for (var channel = 0; channel < 3; channel++)
            {
                pixels[i * 4 + channel] = (byte)(Encoded[Math.Clamp((int)(colour[channel] * Shades), 0, Shades)] * alpha + 0.5f);
            }

            pixels[i * 4 + 3] = (byte)(alpha * 255 + 0.5f);
        }

        return bitmap;
    }

    /// <summary>
    /// Leaves middle tones as they are. Highlights roll off along their own hue and whiten slowly, as they do in the app.
    /// </summary>
    private static Vector3 Compress(Vector3 colour)
    {
        const float Knee = 0.7f;
        var peak = Math.Max(colour.X, Math.Max(colour.Y, colour.Z));
        if (peak <= Knee)
        {
            return colour;
        }

        // The new peak, peak - lost, leaves the knee without a kink and nears 1 but does not reach
        // it. A peak of 1 loses 0.09 / 0.6 = 0.15 and becomes 0.85.
        var lost = (peak - Knee) * (peak - Knee) / (peak + 1 - 2 * Knee);
        // Both ends of the mix have the same peak, so whitening changes the hue's strength but not
        // the peak.
        return Vector3.Lerp(new Vector3(peak - lost), colour * (1 - lost / peak), 1 / (1 + 0.12f * lost));
    }
}
