/*
 * Checks what Texture.Decode makes of PNG and JPEG bytes: a picture turned upright, one held to a
 * bounded size, or a refusal with a reason. The tests build their files in memory, by encoding
 * known pixels or through PictureFiles.Png, and then compare sizes and colours. Pictures split
 * into red and blue halves show with two sampled pixels whether the sides ended up in place.
 */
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

        // The note goes in right after the two bytes that open a JPEG. Turned, 64 by 32 becomes 32
        // by 64, and a longest side of 32 halves that to 16 by 32.
        var upright = Texture.Decode([.. jpeg[..2], .. note, .. jpeg[2..]], longestSide: 32);

        Assert.Equal((16, 32), (upright.Width, upright.Height));
        // A quarter turn clockwise brings the left side to the top, so red is sought near row 0
        // and blue near row 31. The 0.9 leaves room for JPEG loss.
        Assert.True(upright.PixelAt(8, 4).R > 0.9f && upright.PixelAt(8, 28).B > 0.9f);
    }

    /// <summary>A picture is decoded no larger than the box it is shown in needs, covering it with its own proportions.</summary>
    [Theory]
    [InlineData(512, 288, 512, 288)]
    [InlineData(512, 1, 512, 288)]
    [InlineData(1, 288, 512, 288)]
    [InlineData(513, 288, 513, 289)]
    [InlineData(300, 169, 301, 169)]
    [InlineData(1023, 575, 1023, 576)]
    [InlineData(1024, 10, 1024, 576)]
    [InlineData(2000, 2000, 1024, 576)]
    public void APictureIsDecodedAtTheSizeItIsShown(int shownWidth, int shownHeight, int width, int height)
    {
        var file = Texture.FromPixels(1024, 576, [.. Enumerable.Range(0, 1024 * 576).SelectMany(at =>
            at % 1024 < 512 ? new byte[] { 255, 0, 0, 255 } : [0, 0, 255, 255])]);

        foreach (var encoded in new[] { file.EncodePng(), file.EncodeJpeg(95) })
        {
            // The larger of the two ratios decides, capped at full size, and the other side is
            // rounded up. For 513 by 288, 513/1024 of 576 is 288.56, hence 289; for 300 by 169 the
            // height decides, and 169/576 of 1024 is 300.4, hence 301.
            var shown = Texture.Decode(encoded, shownWidth, shownHeight);

            Assert.Equal((width, height), (shown.Width, shown.Height));
            Assert.True(shown.PixelAt(width / 4, height / 2).R > 0.9f && shown.PixelAt(width * 3 / 4, height / 2).B > 0.9f);
        }
    }

    [Theory]
    [InlineData("empty", "not a picture")]
    [InlineData("text", "not a picture")]
    [InlineData("cut short", "damaged")]
    [InlineData("huge", "too large")]
    public void ABadPictureIsRefusedWithAReason(string kind, string reason)
    {
        // Losing 40 bytes costs the PNG its 12-byte end chunk and part of what precedes it, but
        // not its signature, so it counts as damaged and not as no picture.
        var file = kind switch
        {
            "empty" => [],
            "text" => "<html>Not found</html>"u8.ToArray(),
            "cut short" => LeftRedRightBlue.EncodePng()[..^40],
            _ => ClaimingToBeHuge(LeftRedRightBlue.EncodeJpeg()),
        };

        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => Texture.Decode(file)).Message);
    }

    /// <summary>
    /// The last name has no arm of its own in the switch below. A name added here without an arm
    /// would silently test the keyed RGB picture again.
    /// </summary>
    public static TheoryData<string> Encodings => ["filtered RGBA", "grey", "grey and alpha, 16 bits", "palette of 2 bits", "RGB with a key"];

    /// <summary>A large picture is shrunk row by row as it is read; it must come out as the decoder's whole picture, averaged.</summary>
    [Theory]
    [MemberData(nameof(Encodings))]
    public void APngShrunkAsItIsReadMatchesTheWholePictureAveraged(string encoding)
    {
        static int Wave(int x, int y) => (x * 37 + y * 11) % 256;
        // Multiplying by 257 stretches 8 bits over 16, as 255 * 257 = 65535. The palette picture
        // holds one index per 4 by 4 block, so its averages are plain palette colours, while the
        // keyed one makes every eighth column transparent.
        var file = encoding switch
        {
            "filtered RGBA" => Texture.FromPixels(64, 48, [.. Enumerable.Range(0, 64 * 48).SelectMany(at =>
                new[] { (byte)Wave(at % 64, at / 64), (byte)(at % 64 * 4), (byte)(at / 64 * 5), (byte)(255 - at % 7 * 30) })]).EncodePng(),
            "grey" => PictureFiles.Png(64, 48, 0, 8, (x, y) => [Wave(x, y)]),
            "grey and alpha, 16 bits" => PictureFiles.Png(64, 48, 4, 16, (x, y) => [Wave(x, y) * 257, (255 - y * 5) * 257]),
            "palette of 2 bits" => PictureFiles.Png(64, 48, 3, 2, (x, y) => [(x / 4 + y / 4) % 4],
                ("PLTE", [255, 0, 0, 0, 255, 0, 0, 0, 255, 255, 255, 255]), ("tRNS", [255, 128, 255, 0])),
            _ => PictureFiles.Png(64, 48, 2, 8, (x, y) => x % 8 == 0 ? [10, 20, 30] : [Wave(x, y), 100, 200], ("tRNS", [0, 10, 0, 20, 0, 30])),
        };

        var whole = Texture.Decode(file).ReadPixels();
        var shrunk = Texture.Decode(file, longestSide: 16);

        Assert.Equal((16, 12), (shrunk.Width, shrunk.Height));
        var pixels = shrunk.ReadPixels();
        for (var at = 0; at < pixels.Length; at++)
        {
            // A shrunk row is 16 pixels of 4 bytes, hence the 64: at = 70 is x 1, y 1, channel 2.
            var (x, y, channel) = (at / 4 % 16, at / 64, at % 4);
            // Walks the 4 by 4 block behind the shrunk pixel. For x 1, y 1, channel 2, inside = 5
            // is row 5, column 5 of the whole picture: pixel 325, byte 1302.
            var average = Enumerable.Range(0, 16).Average(inside => whole[((y * 4 + inside / 4) * 64 + x * 4 + inside % 4) * 4 + channel]);
            Assert.True(Math.Abs(pixels[at] - average) <= 2, $"{encoding}: {pixels[at]} where {average} at {x}, {y}, {channel}");
        }
    }

    /// <summary>
    /// Overwrites the height and width in the frame header, in place, and returns the same array.
    /// They start 5 bytes after the marker, behind its 2 bytes, a 2-byte length and 1 byte of
    /// precision. The header must be present, since the search result is used unchecked.
    /// </summary>
    private static byte[] ClaimingToBeHuge(byte[] jpeg)
    {
        var size = jpeg.AsSpan(jpeg.AsSpan().IndexOf<byte>([0xFF, 0xC0]) + 5);
        BinaryPrimitives.WriteUInt16BigEndian(size, 60_000);
        BinaryPrimitives.WriteUInt16BigEndian(size[2..], 60_000);
        return jpeg;
    }
}
