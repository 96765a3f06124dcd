using System.Buffers.Binary;

namespace Zuno.Engine.Tests;

public sealed class TextureFileTests
{
    private static readonly Texture LeftRedRightBlue = Texture.FromPixels(
        64, 32, [.. Enumerable.Range(0, 64 * 32).SelectMany(index => index % 64 < 32 ? new byte[] { 255, 0, 0, 255 } : [0, 0, 255, 255])]);

    [Fact]
    public void APhotoIsTurnedUprightAndShrunk()
    {
        // The camera's note that the picture must be turned a quarter clockwise.
        var note = Convert.FromHexString("FFE100224578696600004D4D002A00000008000101120003000000010006000000000000");
        var jpeg = LeftRedRightBlue.EncodeJpeg();

        var upright = Texture.Decode([.. jpeg[..2], .. note, .. jpeg[2..]], longestSide: 32);

        Assert.Equal((16, 32), (upright.Width, upright.Height));
        Assert.True(upright.PixelAt(8, 4).R > 0.9f && upright.PixelAt(8, 28).B > 0.9f);
    }

    [Theory]
    [InlineData("empty", "not a picture")]
    [InlineData("text", "not a picture")]
    [InlineData("cut short", "damaged")]
    [InlineData("huge", "too large")]
    public void ABadPictureIsRefusedWithAReason(string kind, string reason)
    {
        var file = kind switch
        {
            "empty" => [],
            "text" => "<html>Not found</html>"u8.ToArray(),
            "cut short" => LeftRedRightBlue.EncodePng()[..^40],
            _ => ClaimingToBeHuge(LeftRedRightBlue.EncodeJpeg()),
        };

        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => Texture.Decode(file)).Message);
    }

    private static byte[] ClaimingToBeHuge(byte[] jpeg)
    {
        var size = jpeg.AsSpan(jpeg.AsSpan().IndexOf<byte>([0xFF, 0xC0]) + 5);
        BinaryPrimitives.WriteUInt16BigEndian(size, 60_000);
        BinaryPrimitives.WriteUInt16BigEndian(size[2..], 60_000);
        return jpeg;
    }
}
