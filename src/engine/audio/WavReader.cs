/*
 * Turns the bytes of a RIFF/WAVE file into a Sound of float samples. Read takes the encoding,
 * channels, rate and bit depth from the "fmt " chunk, then converts the "data" chunk value by
 * value through ReadFloat or ReadWhole. FindChunk starts each search right after the 12-byte
 * header, so the two chunks may come in either order.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Zuno.Engine.Audio;

/// <summary>Decodes uncompressed WAV files.</summary>
internal static class WavReader
{
    private const int WholeNumbers = 1;
    private const int FloatingPoint = 3;
    private const int Extensible = 0xFFFE;

    public static Sound Read(ReadOnlySpan<byte> file)
    {
        var isWav = file.Length >= 12 && file.StartsWith("RIFF"u8) && file[8..].StartsWith("WAVE"u8);
        var format = isWav ? FindChunk(file[12..], "fmt "u8) : [];
        // A wrong header or a missing chunk leaves the span empty, so this one test refuses both,
        // and a short chunk too.
        if (format.Length < 16)
        {
            throw new InvalidDataException("The sound is not a WAV file.");
        }

        var encoding = ReadUInt16LittleEndian(format);
        // The extensible form keeps its real encoding in the first two bytes of the sub-format at
        // offset 24. A chunk too short for that keeps 0xFFFE and is refused below.
        if (encoding == Extensible && format.Length >= 26)
        {
            encoding = ReadUInt16LittleEndian(format[24..]);
        }

        var channels = ReadUInt16LittleEndian(format[2..]);
        var rate = ReadInt32LittleEndian(format[4..]);
        var bits = ReadUInt16LittleEndian(format[14..]);
        var isKnown = (encoding, bits) is (WholeNumbers, 8 or 16 or 24 or 32) or (FloatingPoint, 32);
        if (!isKnown || channels == 0 || rate is < 1000 or > 384_000)
        {
            throw new InvalidDataException("The WAV file is compressed, or its format is damaged.");
        }

        var data = FindChunk(file[12..], "data"u8);
        var width = bits / 8;
        // Counts the values of all channels together. The division drops an incomplete last one: 7
        // bytes at 16 bits give 3.
        var samples = new float[data.Length / width];
        for (var index = 0; index < samples.Length; index++)
        {
            var sample = data.Slice(index * width, width);
            samples[index] = encoding == FloatingPoint ? ReadFloat(sample) : ReadWhole(sample);
        }

        return new Sound(samples, channels, rate);
    }

    /// <summary>A chunk that claims more than the file holds, as streaming writers leave it, ends with the file.</summary>
    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> name)
    {
        while (chunks.Length >= 8)
        {
            // The comparison is made in long, so a claimed length above int.MaxValue is cut down
            // before the cast.
            var length = (int)Math.Min(ReadUInt32LittleEndian(chunks[4..]), chunks.Length - 8);
            if (chunks.StartsWith(name))
            {
                return chunks.Slice(8, length);
            }

            // Chunks are padded to an even length: one of 5 bytes moves on by 14. The limit covers
            // a last chunk without its padding.
            chunks = chunks[Math.Min(chunks.Length, 8 + length + (length % 2))..];
        }

        return [];
    }

    private static float ReadFloat(ReadOnlySpan<byte> sample)
    {
        var value = ReadSingleLittleEndian(sample);
        // Math.Clamp would let NaN through.
        return float.IsNaN(value) ? 0 : Math.Clamp(value, -1, 1);
    }

    // Only the top 16 bits are heard; 8-bit samples alone are unsigned.
    private static float ReadWhole(ReadOnlySpan<byte> sample) =>
        sample.Length == 1 ? (sample[0] - 128) / 128f : ReadInt16LittleEndian(sample[^2..]) / 32768f;
}
