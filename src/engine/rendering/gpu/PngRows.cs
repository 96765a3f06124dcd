/*
 * Turns the compressed data of a PNG into RGBA rows, keeping only two unpacked rows in memory.
 * Open checks the header, joins the compressed chunks and builds the reader; each ReadRow then
 * inflates one row, undoes its filter and converts it, through Spread for plain eight-bit samples
 * or Pixel for the rest. Rows come from top to bottom, once each, because a filter may refer to
 * the row above and the stream only runs forward. The row buffers and the stream position change
 * with each call, so calls to one reader must not overlap.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;

namespace Zuno.Engine.Rendering;

/// <summary>
/// Reads a PNG one row at a time, as RGBA with straight alpha, so that a huge picture can be shrunk without holding it whole.
/// Handles every colour type and depth of a picture that is not interlaced.
/// </summary>
internal sealed class PngRows : IDisposable
{
    private readonly ZLibStream inflater;
    private readonly int bitDepth;
    private readonly int colorType;
    private readonly int channels;
    /// <summary>
    /// Four bytes for each entry, RGBA, so index i starts at i * 4.
    /// </summary>
    private readonly byte[] palette = new byte[256 * 4];
    /// <summary>
    /// The colour that counts as fully transparent, two big-endian bytes for each channel; null
    /// unless the colour type is 0 or 2 and the file has a tRNS chunk.
    /// </summary>
    private readonly byte[]? transparentKey;
    private readonly int bytesPerPixel;
    /// <summary>
    /// The unfiltered row above. It starts as zeros, which is what the filters expect above the
    /// first row.
    /// </summary>
    private byte[] previous;
    private byte[] current;

    private PngRows(byte[] file, int width, int height, int bitDepth, int colorType, MemoryStream packed, byte[]? key)
    {
        (Width, Height, this.bitDepth, this.colorType, transparentKey) = (width, height, bitDepth, colorType, key);
        // Types 0 and 3 have one sample for each pixel: a grey or a palette index.
        channels = colorType switch { 2 => 3, 4 => 2, 6 => 4, _ => 1 };
        // The distance in bytes to the same byte of the pixel to the left, as the filters count
        // it: 6 for 16-bit RGB, but 1 for 1-bit grey, where 1 * 1 / 8 would give 0.
        bytesPerPixel = Math.Max(1, channels * bitDepth / 8);
        // Rounded up to whole bytes: 10 pixels of one bit take (10 + 7) / 8 = 2. The product is a
        // long because width times bits can exceed an int.
        var rowBytes = (int)(((long)width * channels * bitDepth + 7) / 8);
        previous = new byte[rowBytes];
        current = new byte[rowBytes];
        inflater = new ZLibStream(packed, CompressionMode.Decompress);
        ReadPalette(file);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Null when the file is no PNG that this can read row by row.</summary>
    public static PngRows? Open(byte[] file)
    {
        // 33 bytes are the signature (8) and a whole IHDR chunk (25), so the fixed offsets read
        // below all lie within the file.
        if (file.Length < 33 || file[0] != 0x89 || !file.AsSpan(1, 3).SequenceEqual("PNG"u8) || !file.AsSpan(12, 4).SequenceEqual("IHDR"u8))
        {
            return null;
        }

        var width = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16));
        var height = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20));
        var (bitDepth, colorType, interlaced) = (file[24], file[25], file[28] != 0);
        var known = colorType is 0 or 2 or 3 or 4 or 6 && bitDepth is 1 or 2 or 4 or 8 or 16;
        if (interlaced || !known || width <= 0 || height <= 0)
        {
            return null;
        }

        var packed = new MemoryStream();
        byte[]? key = null;
        foreach (var (type, start, length) in Chunks(file))
        {
            if (type == "IDAT")
            {
                // The IDAT chunks are pieces of a single zlib stream, cut at arbitrary places, so
                // they are joined before inflating.
                packed.Write(file, start, length);
            }
            else if (type == "tRNS" && colorType is 0 or 2)
            {
                // For palette pictures tRNS holds alpha values instead of a colour, and
                // ReadPalette takes those.
                key = file[start..(start + length)];
            }
        }

        // Writing left the position at the end, where the inflater would find nothing to read.
        packed.Position = 0;
        return new PngRows(file, width, height, bitDepth, colorType, packed, key);
    }

    /// <summary>Fills the next row, four bytes for each pixel.</summary>
    /// <exception cref="InvalidDataException">The file ends early or is damaged.</exception>
    public void ReadRow(Span<byte> rgba)
    {
        (previous, current) = (current, previous);
        // One byte before each row names its filter; it is not part of the pixels.
        Span<byte> filter = stackalloc byte[1];
        // ReadAtLeast goes on until the buffer is full, as a single Read of an inflating stream
        // may return less.
        if (inflater.ReadAtLeast(filter, 1, throwOnEndOfStream: false) != 1
            || inflater.ReadAtLeast(current, current.Length, throwOnEndOfStream: false) != current.Length)
        {
            throw new InvalidDataException("The picture is damaged.");
        }

        Unfilter(filter[0]);
        // Samples can be copied as they are only when there is no key to compare, no palette to
        // look up and no scaling of depth.
        if (bitDepth == 8 && transparentKey is null && colorType != 3)
        {
            Spread(rgba);
            return;
        }

        for (var x = 0; x < Width; x++)
        {
            Pixel(x, rgba.Slice(x * 4, 4));
        }
    }

    /// <summary>
    /// This closes the joined chunks as well, since the inflater owns its stream.
    /// </summary>
    public void Dispose() => inflater.Dispose();

    /// <summary>The common case of eight bits a sample, without the general path's work for each sample.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Spread(Span<byte> rgba)
    {
        var row = current;
        var (width, count) = (Width, channels);
        for (int x = 0, from = 0, to = 0; x < width; x++, from += count, to += 4)
        {
            // Three or four channels are colour, one or two are grey, which is repeated into red,
            // green and blue.
            if (count >= 3)
            {
                rgba[to] = row[from];
                rgba[to + 1] = row[from + 1];
                rgba[to + 2] = row[from + 2];
                rgba[to + 3] = count == 4 ? row[from + 3] : byte.MaxValue;
            }
            else
            {
                rgba[to] = rgba[to + 1] = rgba[to + 2] = row[from];
                rgba[to + 3] = count == 2 ? row[from + 1] : byte.MaxValue;
            }
        }
    }

    private static IEnumerable<(string Type, int Start, int Length)> Chunks(byte[] file)
    {
        // Begins after the signature. The 12 bytes are length, type and checksum, which surround
        // the data of each chunk; the checksum is skipped, not compared.
        for (long at = 8; at + 12 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan((int)at));
            // A chunk that claims more bytes than the file has ends the walk, so callers can slice
            // the ranges they get.
            if (at + 12 + length > file.Length)
            {
                yield break;
            }

            yield return (System.Text.Encoding.ASCII.GetString(file, (int)at + 4, 4), (int)at + 8, (int)length);
            at += 12 + length;
        }
    }

    private void ReadPalette(byte[] file)
    {
        // Entries that tRNS does not reach stay opaque: one of 2 bytes sets the alpha of entries 0
        // and 1 alone.
        Array.Fill(palette, byte.MaxValue);
        foreach (var (type, start, length) in Chunks(file))
        {
            for (var entry = 0; type == "PLTE" && entry < Math.Min(length / 3, 256); entry++)
            {
                file.AsSpan(start + entry * 3, 3).CopyTo(palette.AsSpan(entry * 4));
            }

            for (var entry = 0; type == "tRNS" && colorType == 3 && entry < Math.Min(length, 256); entry++)
            {
                palette[entry * 4 + 3] = file[start + entry];
            }
        }
    }

    // These run for every byte of a picture that may be huge, so they are compiled fully at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Unfilter(byte filter)
    {
        // Works in place from left to right, so row[i - step] is already unfiltered when it is
        // needed. Sums wrap at 256, as the format requires: 200 + 100 gives 44.
        var row = current.AsSpan();
        var above = previous.AsSpan();
        var step = bytesPerPixel;
        switch (filter)
        {
            case 1:
                // The first pixel has nothing to its left, which counts as zero, so it stays as it
                // is.
                for (var i = step; i < row.Length; i++)
                {
                    row[i] += row[i - step];
                }

                break;
            case 2:
                for (var i = 0; i < row.Length; i++)
                {
                    row[i] += above[i];
                }

                break;
            case 3:
                for (var i = 0; i < row.Length; i++)
                {
                    // The sum is an int, up to 510, and must not wrap before it is halved.
                    row[i] += (byte)(((i >= step ? row[i - step] : 0) + above[i]) / 2);
                }

                break;
            case 4:
                for (var i = 0; i < row.Length; i++)
                {
                    // In the first pixel left and upper left are zero, for which Paeth would
                    // return the byte above anyway.
                    row[i] += i >= step ? Paeth(row[i - step], above[i], above[i - step]) : above[i];
                }

                break;
        }
    }

    private static byte Paeth(int left, int up, int upLeft)
    {
        // Picks the neighbour nearest to left + up - upLeft. For 50, 80 and 50 the guess is 80, so
        // up wins. Ties go to left, then up, and that order must match the encoder's.
        var guess = left + up - upLeft;
        var (toLeft, toUp, toUpLeft) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - upLeft));
        return (byte)(toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft);
    }

    /// <summary>Sample c of pixel x, scaled to a byte; raw keeps the palette index or the value that tRNS compares.</summary>
    private int Sample(int x, int c, bool raw = false)
    {
        if (bitDepth == 16)
        {
            var at = (x * channels + c) * 2;
            // Big-endian, so the first byte alone is the sample scaled down to eight bits.
            return raw ? (current[at] << 8) | current[at + 1] : current[at];
        }

        if (bitDepth == 8)
        {
            return current[x * channels + c];
        }

        var bit = x * bitDepth;
        // The leftmost pixel sits in the highest bits. With 2 bits and x = 5, bit is 10, so byte 1
        // is shifted right by 8 - 2 - 2 = 4 and masked with 3.
        var value = (current[bit / 8] >> (8 - bitDepth - (bit % 8))) & ((1 << bitDepth) - 1);
        // Stretches the range to 0–255: a 2-bit 2 becomes 2 * 255 / 3 = 170.
        return raw || colorType == 3 ? value : value * 255 / ((1 << bitDepth) - 1);
    }

    private bool IsKeyed(int x)
    {
        if (transparentKey is null)
        {
            return false;
        }

        for (var c = 0; c < channels; c++)
        {
            // Compares unscaled values, as the key is stored at the picture's own depth. A key too
            // short for the channels matches no pixel.
            if (transparentKey.Length < (c + 1) * 2 || BinaryPrimitives.ReadUInt16BigEndian(transparentKey.AsSpan(c * 2)) != Sample(x, c, raw: true))
            {
                return false;
            }
        }

        return true;
    }

    private void Pixel(int x, Span<byte> rgba)
    {
        switch (colorType)
        {
            case 3:
                palette.AsSpan(Sample(x, 0) * 4, 4).CopyTo(rgba);
                return;
            case 0 or 4:
                rgba[0] = rgba[1] = rgba[2] = (byte)Sample(x, 0);
                // Type 4 carries its own alpha; plain grey is opaque unless it equals the key.
                rgba[3] = colorType == 4 ? (byte)Sample(x, 1) : IsKeyed(x) ? (byte)0 : byte.MaxValue;
                return;
            default:
                rgba[0] = (byte)Sample(x, 0);
                rgba[1] = (byte)Sample(x, 1);
                rgba[2] = (byte)Sample(x, 2);
                rgba[3] = colorType == 6 ? (byte)Sample(x, 3) : IsKeyed(x) ? (byte)0 : byte.MaxValue;
                return;
        }
    }
}
