/*
 * Feeds hand-built WAV bytes to Sound.FromWav, to check the decoded samples of several formats and
 * the refusal of bad files.
 */
namespace Zuno.Engine.Tests;

public sealed class WavTests
{
    /// <summary>
    /// Each frame holds 0.5 on the left and -0.5 on the right. Eight-bit samples are unsigned
    /// around 128, so C0 is (192 - 128) / 128 = 0.5; the wider ones are signed and little-endian.
    /// </summary>
    [Theory]
    [InlineData(1, 8, "C040")]
    [InlineData(1, 16, "004000C0")]
    [InlineData(1, 24, "0000400000C0")]
    [InlineData(3, 32, "0000003F000000BF")]
    public void EverySampleFormatIsRead(short encoding, short bits, string frame)
    {
        var sound = Sound.FromWav(Wav(encoding, bits, channels: 2, Convert.FromHexString(frame)));
        Assert.Equal((1, 8000, new Vector2(0.5f, -0.5f)), (sound.Frames, sound.SampleRate, sound.At(0)));
    }

    [Fact]
    public void DamagedAndCompressedFilesAreRefused()
    {
        // In turn: empty, not a WAV, cut off inside the format chunk, without channels, and in a
        // compressed encoding.
        byte[][] files = [[], "<html>Not found</html>"u8.ToArray(), Wav(1, 16, 1, [])[..40], Wav(1, 16, 0, []), Wav(2, 4, 1, [])];
        Assert.All(files, file => Assert.Throws<InvalidDataException>(() => Sound.FromWav(file)));
    }

    /// <summary>With a chunk of odd length in front, and the data's length left unknown.</summary>
    private static byte[] Wav(short encoding, short bits, short channels, byte[] data) =>
    [
        .. "RIFF\0\0\0\0WAVELIST\u0001\0\0\0x\0fmt \u0010\0\0\0"u8,
        .. BitConverter.GetBytes(encoding), .. BitConverter.GetBytes(channels), .. BitConverter.GetBytes(8000),
        .. new byte[6], .. BitConverter.GetBytes(bits), .. "data"u8, .. BitConverter.GetBytes(-1), .. data,
    ];
}
