/*
 * Builds PNG files in memory, byte by byte. Both overloads of Png compress their rows through a
 * zlib stream, fill the 13-byte header and hand the parts to Chunk, which frames them with a
 * length and a checksum looked up in CrcTable. One overload repeats a single grey row, so a huge
 * picture needs little memory; the other asks a callback for the samples of each pixel and packs
 * them bit by bit.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Zuno.Engine.Tests;

/// <summary>Picture files written by hand, such as a tiny file that declares a huge picture.</summary>
internal static class PictureFiles
{
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(index =>
    {
        var crc = (uint)index;
        for (var bit = 0; bit < 8; bit++)
        {
            // One step of the reflected CRC-32 that PNG uses: the lowest bit leaves first, and the
            // polynomial is mixed in only when that bit was set.
            crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }

        return crc;
    })];

    /// <summary>A grey PNG of any size; all of one shade, it packs into a few kilobytes per million pixels.</summary>
    public static byte[] Png(int width, int height, byte shade = 128)
    {
        using var packed = new MemoryStream();
        // Disposing the zlib stream writes its last block and checksum, so this block must end
        // before the packed bytes are copied into IDAT.
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            // One byte longer than the pixels: byte 0 is the row's filter type and stays 0, for
            // none, so the shade is filled in from index 1.
            var row = new byte[width + 1];
            Array.Fill(row, shade, 1, width);
            for (var y = 0; y < height; y++)
            {
                zlib.Write(row);
            }
        }

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        return [0x89, .. "PNG\r\n\x1a\n"u8, .. Chunk("IHDR", header), .. Chunk("IDAT", packed.ToArray()), .. Chunk("IEND", [])];
    }

    /// <summary>A PNG of any colour type and depth, its rows unfiltered; the palette and transparency chunks come as given.</summary>
    public static byte[] Png(int width, int height, int colorType, int bitDepth, Func<int, int, int[]> samples, params (string Type, byte[] Data)[] extra)
    {
        using var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < height; y++)
            {
                // Starts anew for each row, because a PNG row begins on a whole byte.
                var bits = new List<bool>();
                var row = new List<byte> { 0 };
                for (var x = 0; x < width; x++)
                {
                    foreach (var sample in samples(x, y))
                    {
                        for (var bit = bitDepth - 1; bit >= 0; bit--)
                        {
                            bits.Add(((sample >> bit) & 1) != 0);
                        }
                    }
                }

                for (var at = 0; at < bits.Count; at += 8)
                {
                    // The first bit becomes the highest, and bits past the row's end count as 0:
                    // three one-bit samples 1, 0, 1 give 128 + 32 = 160.
                    row.Add((byte)Enumerable.Range(0, 8).Sum(bit => at + bit < bits.Count && bits[at + bit] ? 128 >> bit : 0));
                }

                zlib.Write([.. row]);
            }
        }

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = ((byte)bitDepth, (byte)colorType);
        // The extra chunks keep their given order and stand before IDAT, where PNG needs a palette
        // and its transparency.
        return
        [
            0x89, .. "PNG\r\n\x1a\n"u8, .. Chunk("IHDR", header), .. extra.SelectMany(chunk => Chunk(chunk.Type, chunk.Data)),
            .. Chunk("IDAT", packed.ToArray()), .. Chunk("IEND", []),
        ];
    }

    private static byte[] Chunk(string type, byte[] data)
    {
        byte[] typed = [.. type.Select(letter => (byte)letter), .. data];
        // The checksum covers the type and the data but not the length, and the length counts the
        // data alone.
        var crc = typed.Aggregate(0xFFFFFFFFu, (sum, value) => CrcTable[(sum ^ value) & 0xFF] ^ (sum >> 8)) ^ 0xFFFFFFFF;
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        var check = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(check, crc);
        return [.. length, .. typed, .. check];
    }
}
