/*
 * Decodes a texture once, keeps it at repeatedly halved sizes and samples it with bilinear
 * blending. Of looks the chain up by the encoded bytes and builds it on first use. Sample picks a
 * level from the footprint, wraps or clamps the four nearest texels and blends them after their
 * colours are made linear, since blending encoded values would give wrong tones.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Zuno.Content.Modelling;

namespace Zuno.Content.Preview;

/// <summary>A decoded texture at ever smaller sizes, sampled as linear colour.</summary>
internal sealed class MipChain
{
    /// <summary>
    /// Keys are compared by reference, so equal bytes in another array are decoded again. An entry
    /// does not keep its array alive.
    /// </summary>
    private static readonly ConditionalWeakTable<byte[], MipChain> Decoded = [];
    private static readonly float[] Linear = [.. Enumerable.Range(0, 256).Select(value => Srgb.ToLinear(value / 255f))];

    private readonly List<(int Width, int Height, byte[] Pixels)> levels = [];
    private readonly bool repeats;

    private MipChain(Texture texture)
    {
        repeats = texture.Repeats;
        // The format is forced, whatever the file holds, because Texel counts on four bytes in the
        // order red, green, blue, alpha.
        var size = SKBitmap.DecodeBounds(texture.Encoded).Size;
        var level = SKBitmap.Decode(texture.Encoded, Format(size.Width, size.Height));
        levels.Add((level.Width, level.Height, level.Bytes));
        // Ends as soon as either side is 1: a 256 by 64 texture gets seven levels, the last 4 by
        // 1.
        while (level.Width > 1 && level.Height > 1)
        {
            // Released at the end of each pass, which leaves just the last bitmap for the Dispose
            // after the loop.
            using var larger = level;
            level = larger.Resize(Format(larger.Width / 2, larger.Height / 2), new SKSamplingOptions(SKFilterMode.Linear));
            levels.Add((level.Width, level.Height, level.Bytes));
        }

        level.Dispose();
    }

    public static MipChain? Of(Texture? texture) =>
        texture is null ? null : Decoded.GetValue(texture.Encoded, _ => new MipChain(texture));

    /// <param name="footprint">How much of the texture's width one sample covers.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 Sample(Vector2 uv, float footprint = 0)
    {
        // Each doubling of the texels covered goes one level down: 1/128 of a texture 1024 wide
        // covers 8 texels and picks level 3. Less than one texel becomes 0, whose Log2 is 0 here,
        // so full size is used.
        var (width, height, pixels) = levels[Math.Min(BitOperations.Log2((uint)(footprint * levels[0].Width)), levels.Count - 1)];
        var (x, y) = (uv.X * width - 0.5f, uv.Y * height - 0.5f);
        // A plain cast would round -0.5 up to 0, where the texel to the left is -1.
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (left, right) = (Wrap(column, width), Wrap(column + 1, width));
        var (top, bottom) = (Wrap(row, height) * width, Wrap(row + 1, height) * width);
        return Vector4.Lerp(
            Vector4.Lerp(Texel(pixels, top + left), Texel(pixels, top + right), x - column),
            Vector4.Lerp(Texel(pixels, bottom + left), Texel(pixels, bottom + right), x - column),
            y - row);
    }

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Texel(byte[] pixels, int index) =>
        new(Linear[pixels[index * 4]], Linear[pixels[index * 4 + 1]], Linear[pixels[index * 4 + 2]], pixels[index * 4 + 3] / 255f);

    /// <summary>
    /// As an unsigned number a negative index is huge, so one test catches both sides. When
    /// repeating, -1 becomes 7 in a size of 8 through the mask, and 5 in a size of 6 through the
    /// remainder.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Wrap(int index, int size) =>
        (uint)index < size ? index
        : !repeats ? Math.Clamp(index, 0, size - 1)
        : BitOperations.IsPow2(size) ? index & (size - 1)
        : (index % size + size) % size;
}
