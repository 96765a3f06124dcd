/*
 * Reads single MessagePack values and checks them once, on the way in. Read picks a kind from the
 * type byte, keeps scalars in Number, and leaves text and extension data as a slice of the message
 * in Payload. The accessors decode that slice only when asked, relying on the lengths that
 * FromExtension checked, so each fits only its own kind.
 */
using System.Buffers.Binary;
using System.Text;
using MessagePack;

namespace Zuno.Relay.Protocol;

/// <summary>One checked value of a state or a call. It points into the bytes it was read from.</summary>
internal readonly record struct WireValue(ValueKind Kind, double Number = 0, ReadOnlyMemory<byte> Payload = default)
{
    public ReadOnlyMemory<byte> Encoded { get; init; }

    public Vector3 Vector => new(FloatAt(0), FloatAt(1), FloatAt(2));

    /// <summary>
    /// 16 bytes: the position in the first 12, as in a Vector, then the packed rotation in 4.
    /// </summary>
    public Placement Placement => new(Vector, Placement.ReadRotation(Payload.Span[12..]));

    /// <summary>
    /// Payload takes only the first segment of a sequence, so the reader has to run over one
    /// contiguous block.
    /// </summary>
    public static WireValue Read(ref MessagePackReader reader) => reader.NextMessagePackType switch
    {
        MessagePackType.Nil when reader.TryReadNil() => new(ValueKind.Null),
        MessagePackType.Boolean => new(ValueKind.Bool, reader.ReadBoolean() ? 1 : 0),
        MessagePackType.Integer => new(ValueKind.Int, reader.ReadInt32()),
        MessagePackType.Float => new(ValueKind.Float, Checked(reader.ReadSingle())),
        MessagePackType.String => new(ValueKind.Text, Payload: reader.ReadStringSequence()!.Value.First),
        MessagePackType.Extension => FromExtension(reader.ReadExtensionFormat()),
        _ => throw new ProtocolException("A value has a type that the relay does not carry."),
    };

    /// <summary>The numbers, in <paramref name="reusable"/> if it has the right length.</summary>
    public float[] Floats(float[]? reusable = null)
    {
        // A null or differently sized array is replaced; one that fits is overwritten and
        // returned.
        var values = reusable?.Length == Payload.Length / 4 ? reusable : new float[Payload.Length / 4];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = FloatAt(i);
        }

        return values;
    }

    /// <summary>The flags, in <paramref name="reusable"/> if it has the right length.</summary>
    public bool[] Bools(bool[]? reusable = null)
    {
        var values = reusable?.Length == Payload.Length ? reusable : new bool[Payload.Length];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = Payload.Span[i] != 0;
        }

        return values;
    }

    /// <summary>
    /// Text and arrays are copied out of the payload here, so the result does not depend on the
    /// message's bytes.
    /// </summary>
    public object? ToArgument() => Kind switch
    {
        ValueKind.Bool => Number != 0,
        ValueKind.Int => (int)Number,
        ValueKind.Float => (float)Number,
        ValueKind.Text => Encoding.UTF8.GetString(Payload.Span),
        ValueKind.Vector => Vector,
        ValueKind.Floats => Floats(),
        ValueKind.Bools => Bools(),
        ValueKind.Placement => Placement,
        _ => null,
    };

    private static WireValue FromExtension(ExtensionResult extension)
    {
        var value = new WireValue((ValueKind)extension.TypeCode, Payload: extension.Data.First);
        // Counts the leading floats to check: 20 bytes of Floats give 5, while a Placement gives 3
        // because its last 4 bytes are packed bits, not a float. Codes without an arm, such as 5,
        // are refused.
        var floats = (value.Kind, value.Payload.Length) switch
        {
            (ValueKind.Vector, 12) or (ValueKind.Placement, 16) => 3,
            (ValueKind.Floats, var length) when length % 4 == 0 => length / 4,
            (ValueKind.Bools, _) => 0,
            _ => throw new ProtocolException("A value has an unknown type or the wrong length."),
        };
        for (var i = 0; i < floats; i++)
        {
            Checked(value.FloatAt(i));
        }

        return value;
    }

    /// <summary>
    /// NaN fails this comparison too, so it is refused along with the infinities.
    /// </summary>
    private static float Checked(float number) =>
        MathF.Abs(number) <= RelayLimits.LargestNumber ? number : throw new ProtocolException("A number is out of range.");

    private float FloatAt(int index) => BinaryPrimitives.ReadSingleLittleEndian(Payload.Span[(index * 4)..]);
}
