/*
 * Packs a rotation into 32 bits and back: the index of the part largest in size takes the top 2
 * bits, the others 10 bits each, and both methods must keep to that layout.
 */
using System.Buffers.Binary;

namespace Zuno.Relay.Protocol;

/// <summary>Where an object stands and how it is turned.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    private const int Bits = 10;
    private const int Steps = 511;
    private const float LargestMinorPart = 0.70710678f;

    /// <summary>
    /// Packs a rotation, to about a quarter of a degree, as its three smallest parts and the index of the fourth.
    /// </summary>
    internal static void WriteRotation(Span<byte> target, Quaternion rotation)
    {
        var parts = Quaternion.Normalize(rotation).AsVector4();
        if (!float.IsFinite(parts.LengthSquared()))
        {
            parts = Vector4.UnitW;
        }

        var largest = 0;
        for (var i = 1; i < 4; i++)
        {
            largest = MathF.Abs(parts[i]) > MathF.Abs(parts[largest]) ? i : largest;
        }

        // A quaternion and its negative are the same rotation, so all signs flip when the largest
        // part is negative, and the reader can take it as positive.
        parts *= MathF.CopySign(Steps / LargestMinorPart, parts[largest]);
        var packed = (uint)largest;
        for (var i = 0; i < 4; i++)
        {
            if (i != largest)
            {
                // Scaled parts run from -511 to 511, so the sum is 0 to 1022 and fits 10 bits.
                packed = packed << Bits | (uint)(MathF.Round(parts[i]) + Steps);
            }
        }

        BinaryPrimitives.WriteUInt32LittleEndian(target, packed);
    }

    internal static Quaternion ReadRotation(ReadOnlySpan<byte> source)
    {
        var packed = BinaryPrimitives.ReadUInt32LittleEndian(source);
        var largest = (int)(packed >> 3 * Bits);
        var parts = Vector4.Zero;
        // Backwards, because the last part written sits in the lowest bits.
        for (var i = 3; i >= 0; i--)
        {
            if (i != largest)
            {
                parts[i] = ((int)(packed % (1 << Bits)) - Steps) * (LargestMinorPart / Steps);
                packed >>= Bits;
            }
        }

        // Three parts near 0.707 have squares that sum to 1.5; the floor of 0 keeps the root from
        // being NaN.
        parts[largest] = MathF.Sqrt(MathF.Max(0, 1 - parts.LengthSquared()));
        return Quaternion.Normalize(parts.AsQuaternion());
    }
}
