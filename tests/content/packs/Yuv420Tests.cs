using System.Diagnostics;

namespace Zuno.Content.Tests;

public sealed class Yuv420Tests
{
    private const int Width = 128;
    private const int Height = 96;

    /// <summary>
    /// Our planes against the encoder's own scaler, which made them before: a ramp across the colours, whose colour changes too
    /// slowly for the two ways of averaging it to part, and flat primaries, black and white at the ends of the range.
    /// </summary>
    [Theory]
    [InlineData("ramp")]
    [InlineData("red")]
    [InlineData("green")]
    [InlineData("blue")]
    [InlineData("white")]
    [InlineData("black")]
    public void PlanesMatchTheEncodersOwnConversion(string pattern)
    {
        var bgra = Pattern(pattern);
        var ours = new Yuv420(Width, Height);

        ours.Convert(bgra);

        var theirs = Scaled(bgra);
        Assert.Equal(theirs.Length, ours.Frame.Length);
        var luma = Width * Height;
        Assert.InRange(LargestGap(ours.Frame.AsSpan(0, luma), theirs.AsSpan(0, luma)), 0, 1);
        Assert.InRange(LargestGap(ours.Frame.AsSpan(luma), theirs.AsSpan(luma)), 0, 2);
    }

    [Fact]
    public void AnOddSizeAveragesTheLastRowAndColumnWithThemselves()
    {
        var bgra = new byte[3 * 3 * 4];
        for (var pixel = 0; pixel < 9; pixel++)
        {
            // White, but for the last column, which is black.
            var shade = pixel % 3 == 2 ? (byte)0 : (byte)255;
            (bgra[pixel * 4], bgra[pixel * 4 + 1], bgra[pixel * 4 + 2], bgra[pixel * 4 + 3]) = (shade, shade, shade, 255);
        }

        var planes = new Yuv420(3, 3);
        planes.Convert(bgra);

        // Nine brightness samples, then two by two of each colour: all grey, as white and black are.
        Assert.Equal([235, 235, 16, 235, 235, 16, 235, 235, 16, 128, 128, 128, 128, 128, 128, 128, 128], planes.Frame);
    }

    private static byte[] Pattern(string name)
    {
        var bgra = new byte[Width * Height * 4];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (r, g, b) = name switch
                {
                    "ramp" => (x * 2, y * 255 / (Height - 1), 255 - x * 2),
                    "red" => (255, 0, 0),
                    "green" => (0, 255, 0),
                    "blue" => (0, 0, 255),
                    "white" => (255, 255, 255),
                    _ => (0, 0, 0),
                };
                var at = (y * Width + x) * 4;
                (bgra[at], bgra[at + 1], bgra[at + 2], bgra[at + 3]) = ((byte)b, (byte)g, (byte)r, 255);
            }
        }

        return bgra;
    }

    private static byte[] Scaled(byte[] bgra)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["in.bgra"], bgra);
        string[] arguments =
        [
            "-v", "error", "-f", "rawvideo", "-pix_fmt", "bgra", "-s", $"{Width}x{Height}", "-i", folder["in.bgra"],
            "-vf", "scale=out_color_matrix=bt709,format=yuv420p", "-f", "rawvideo", folder["out.yuv"],
        ];
        using var ffmpeg = Process.Start(new ProcessStartInfo("ffmpeg", arguments))!;
        ffmpeg.WaitForExit();
        Assert.Equal(0, ffmpeg.ExitCode);
        return File.ReadAllBytes(folder["out.yuv"]);
    }

    private static int LargestGap(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second)
    {
        var largest = 0;
        for (var index = 0; index < first.Length; index++)
        {
            largest = Math.Max(largest, Math.Abs(first[index] - second[index]));
        }

        return largest;
    }
}
