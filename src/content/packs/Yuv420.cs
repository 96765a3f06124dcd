using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Zuno.Content;

/// <summary>
/// Turns drawn BGRA frames into the planes that the video encoder takes: BT.709 in the limited range, with the colour of each
/// two by two block of pixels averaged. Done here, it costs the encoder's process no scaling and the pipe most of its bytes.
/// </summary>
/// <remarks>Alpha is left out, as the encoder leaves it out of a BGRA frame.</remarks>
internal sealed class Yuv420
{
    private const int Shift = 16;
    private const double Red = 0.2126;
    private const double Blue = 0.0722;
    private const double Green = 1 - Red - Blue;

    // Limited range: brightness spans 16 to 235 and colour 16 to 240.
    private const double LumaScale = 219.0 / 255;
    private const double ChromaScale = 224.0 / 255;

    private static readonly (int R, int G, int B) Luma = Fixed(Red * LumaScale, Green * LumaScale, Blue * LumaScale);

    private static readonly (int R, int G, int B) BlueDifference = Fixed(
        -Red * ChromaScale / (2 * (1 - Blue)), -Green * ChromaScale / (2 * (1 - Blue)), ChromaScale / 2);

    private static readonly (int R, int G, int B) RedDifference = Fixed(
        ChromaScale / 2, -Green * ChromaScale / (2 * (1 - Red)), -Blue * ChromaScale / (2 * (1 - Red)));

    private readonly int width;
    private readonly int height;
    private readonly int chromaWidth;

    public Yuv420(int width, int height)
    {
        (this.width, this.height) = (width, height);
        chromaWidth = (width + 1) / 2;
        Frame = new byte[width * height + 2 * chromaWidth * ((height + 1) / 2)];
    }

    /// <summary>The planes of the last frame converted, one after another: brightness, then blue and red difference.</summary>
    public byte[] Frame { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Convert(ReadOnlySpan<byte> bgra)
    {
        // A pixel read whole is blue in its lowest byte, then green and red, on the little-endian machines that we run on.
        var pixels = MemoryMarshal.Cast<byte, uint>(bgra)[..(width * height)];
        var luma = Frame.AsSpan(0, pixels.Length);
        var done = BrightnessOfWholeVectors(pixels, luma);
        for (var index = done; index < pixels.Length; index++)
        {
            var pixel = pixels[index];
            luma[index] = (byte)(Weigh(Luma, pixel >> 16 & 0xFF, pixel >> 8 & 0xFF, pixel & 0xFF, Shift) + 16);
        }

        var chromaSize = chromaWidth * ((height + 1) / 2);
        var blue = Frame.AsSpan(luma.Length, chromaSize);
        var red = Frame.AsSpan(luma.Length + chromaSize, chromaSize);
        for (var y = 0; y < height; y += 2)
        {
            // An odd last row or column stands in for its missing neighbour.
            var top = pixels.Slice(y * width, width);
            var bottom = pixels.Slice(Math.Min(y + 1, height - 1) * width, width);
            var row = y / 2 * chromaWidth;
            for (var x = 0; x < width; x += 2)
            {
                var right = x + 1 < width ? x + 1 : x;
                var (r, g, b) = Sum(top[x], top[right], bottom[x], bottom[right]);

                // The four pixels' sum is weighed, so the shift takes two more bits away.
                blue[row + x / 2] = (byte)(Weigh(BlueDifference, r, g, b, Shift + 2) + 128);
                red[row + x / 2] = (byte)(Weigh(RedDifference, r, g, b, Shift + 2) + 128);
            }
        }
    }

    /// <summary>Each channel of four pixels summed, two pixels at a time, which leaves room between the channels' sums.</summary>
    private static (uint R, uint G, uint B) Sum(uint first, uint second, uint third, uint fourth)
    {
        const ulong Spread = 0x00FF_00FF;
        var blueAndRed = (first & Spread) + (second & Spread) + (third & Spread) + (fourth & Spread);
        var green = (first >> 8 & 0xFF) + (second >> 8 & 0xFF) + (third >> 8 & 0xFF) + (fourth >> 8 & 0xFF);
        return ((uint)(blueAndRed >> 16), green, (uint)(blueAndRed & 0xFFFF));
    }

    /// <summary>The brightness of as many pixels as fill whole vectors, the same as <see cref="Weigh"/> gives.</summary>
    /// <returns>How many pixels were done.</returns>
    private static int BrightnessOfWholeVectors(ReadOnlySpan<uint> pixels, Span<byte> luma)
    {
        var step = Vector256<int>.Count;
        var done = 0;
        for (; done + 4 * step <= pixels.Length; done += 4 * step)
        {
            var low = Vector256.Narrow(Brightness(pixels, done), Brightness(pixels, done + step)).AsUInt16();
            var high = Vector256.Narrow(Brightness(pixels, done + 2 * step), Brightness(pixels, done + 3 * step)).AsUInt16();
            Vector256.Narrow(low, high).CopyTo(luma.Slice(done, 4 * step));
        }

        return done;
    }

    private static Vector256<int> Brightness(ReadOnlySpan<uint> pixels, int start)
    {
        var pixel = Vector256.Create(pixels.Slice(start, Vector256<int>.Count)).AsInt32();
        var channel = Vector256.Create(0xFF);
        var weighed = ((pixel >>> 16) & channel) * Vector256.Create(Luma.R)
            + ((pixel >>> 8) & channel) * Vector256.Create(Luma.G)
            + (pixel & channel) * Vector256.Create(Luma.B);
        return ((weighed + Vector256.Create(1 << (Shift - 1))) >> Shift) + Vector256.Create(16);
    }

    /// <summary>Rounds to the nearest: the weights keep every plane within its range, so nothing needs clamping.</summary>
    private static int Weigh((int R, int G, int B) weights, uint r, uint g, uint b, int shift) =>
        (weights.R * (int)r + weights.G * (int)g + weights.B * (int)b + (1 << (shift - 1))) >> shift;

    private static (int R, int G, int B) Fixed(double r, double g, double b) =>
        ((int)Math.Round(r * (1 << Shift)), (int)Math.Round(g * (1 << Shift)), (int)Math.Round(b * (1 << Shift)));
}
