using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zuno.Engine.Rendering;

// The smaller levels of a picture, made from its pixels here rather than by the driver. A software renderer makes them by
// drawing each level from the one above, and builds the code for that drawing anew in each process: a start paid a tenth
// of a second for its first picture with levels, and as much again for the welcome screen's.
public partial class Texture
{
    /// <summary>Uploads every level below the first, down to a pixel, to the bound texture.</summary>
    private static unsafe void UploadSmallerLevels(GL gl, byte[] pixels, int width, int height)
    {
        var above = pixels;
        var (aboveWidth, aboveHeight) = (width, height);
        for (var level = 1; aboveWidth > 1 || aboveHeight > 1; level++)
        {
            var (levelWidth, levelHeight) = (Math.Max(1, aboveWidth / 2), Math.Max(1, aboveHeight / 2));
            var below = PixelBuffers.Rent(levelWidth * levelHeight * 4);
            Shrink(above, aboveWidth, aboveHeight, below, levelWidth, levelHeight);
            fixed (byte* data = below)
            {
                gl.TexImage2D(
                    TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)levelWidth, (uint)levelHeight, 0, PixelFormat.Rgba,
                    PixelType.UnsignedByte, data);
            }

            if (above != pixels)
            {
                PixelBuffers.Return(above);
            }

            (above, aboveWidth, aboveHeight) = (below, levelWidth, levelHeight);
        }

        if (above != pixels)
        {
            PixelBuffers.Return(above);
        }
    }

    /// <summary>
    /// Each pixel of the smaller picture is the rounded average of the pixels that it covers in the larger one: two by two
    /// where a side halves evenly, and three where an odd side leaves one over. Premultiplied pixels average as they are.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void Shrink(ReadOnlySpan<byte> above, int aboveWidth, int aboveHeight, Span<byte> below, int width, int height)
    {
        if (aboveWidth == 2 * width && aboveHeight == 2 * height)
        {
            Halve(MemoryMarshal.Cast<byte, uint>(above), MemoryMarshal.Cast<byte, uint>(below), width, height);
            return;
        }

        var columns = new int[width + 1];
        for (var x = 0; x <= width; x++)
        {
            columns[x] = (int)((long)x * aboveWidth / width);
        }

        for (var y = 0; y < height; y++)
        {
            var top = (int)((long)y * aboveHeight / height);
            var bottom = (int)((long)(y + 1) * aboveHeight / height);
            for (var x = 0; x < width; x++)
            {
                var (left, right) = (columns[x], columns[x + 1]);
                var (red, green, blue, alpha) = (0u, 0u, 0u, 0u);
                for (var row = top; row < bottom; row++)
                {
                    var pixel = above.Slice(((row * aboveWidth) + left) * 4, (right - left) * 4);
                    for (var at = 0; at < pixel.Length; at += 4)
                    {
                        red += pixel[at];
                        green += pixel[at + 1];
                        blue += pixel[at + 2];
                        alpha += pixel[at + 3];
                    }
                }

                var count = (uint)((bottom - top) * (right - left));
                var target = below.Slice(((y * width) + x) * 4, 4);
                target[0] = (byte)((red + (count / 2)) / count);
                target[1] = (byte)((green + (count / 2)) / count);
                target[2] = (byte)((blue + (count / 2)) / count);
                target[3] = (byte)((alpha + (count / 2)) / count);
            }
        }
    }

    /// <summary>
    /// Where both sides halve evenly, as they do for most pictures: two channels of a pixel at a time, each in sixteen bits of
    /// its own, which four pixels and the rounding never overflow.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Halve(ReadOnlySpan<uint> above, Span<uint> below, int width, int height)
    {
        const uint EvenChannels = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        var aboveWidth = 2 * width;
        for (var y = 0; y < height; y++)
        {
            var upper = above.Slice(2 * y * aboveWidth, aboveWidth);
            var lower = above.Slice(((2 * y) + 1) * aboveWidth, aboveWidth);
            var row = below.Slice(y * width, width);
            for (var x = 0; x < width; x++)
            {
                var (a, b, c, d) = (upper[2 * x], upper[(2 * x) + 1], lower[2 * x], lower[(2 * x) + 1]);
                var even = (a & EvenChannels) + (b & EvenChannels) + (c & EvenChannels) + (d & EvenChannels) + Rounding;
                var odd = ((a >> 8) & EvenChannels) + ((b >> 8) & EvenChannels) + ((c >> 8) & EvenChannels) + ((d >> 8) & EvenChannels) + Rounding;
                row[x] = ((even >> 2) & EvenChannels) | (((odd >> 2) & EvenChannels) << 8);
            }
        }
    }
}
