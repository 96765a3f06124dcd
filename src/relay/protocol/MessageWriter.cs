/*
 * Encodes whole messages, and single state values, into one growable buffer. Begin or Clear
 * empties it, chained calls append values, and Bytes exposes the result for sending or storing.
 * Vectors, arrays and placements travel as MessagePack extensions: Extension writes a header that
 * declares the payload length, then Numbers or Raw supplies the payload. MessageReader has to take
 * the fields back in the same order.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using MessagePack;

namespace Zuno.Relay.Protocol;

/// <summary>Builds one message at a time, as a run of MessagePack values, in a buffer that it reuses.</summary>
internal sealed class MessageWriter
{
    private readonly ArrayBufferWriter<byte> buffer = new();

    /// <summary>
    /// A view of the reused buffer, good only until the next write or Clear; ServerLink therefore
    /// copies it before queueing a message in its backlog.
    /// </summary>
    public ReadOnlySpan<byte> Bytes => buffer.WrittenSpan;

    public MessageWriter Clear()
    {
        buffer.ResetWrittenCount();
        return this;
    }

    public MessageWriter Begin(MessageKind kind) => Clear().Int((int)kind);

    /// <summary>
    /// MessagePack picks the shortest form: 5 takes one byte, 300 takes three.
    /// </summary>
    public MessageWriter Int(long value)
    {
        var writer = new MessagePackWriter(buffer);
        writer.Write(value);
        return Done(ref writer);
    }

    public MessageWriter Bool(bool value)
    {
        var writer = new MessagePackWriter(buffer);
        writer.Write(value);
        return Done(ref writer);
    }

    public MessageWriter Float(float value)
    {
        var writer = new MessagePackWriter(buffer);
        writer.Write(Bounded(value));
        return Done(ref writer);
    }

    public MessageWriter Text(string? value)
    {
        var writer = new MessagePackWriter(buffer);
        writer.Write(value);
        return Done(ref writer);
    }

    public MessageWriter Blob(ReadOnlySpan<byte> value)
    {
        var writer = new MessagePackWriter(buffer);
        writer.Write(value);
        return Done(ref writer);
    }

    public MessageWriter Vector(Vector3 value) => Extension(ValueKind.Vector, 12).Numbers([value.X, value.Y, value.Z]);

    public MessageWriter Floats(ReadOnlySpan<float> values) => Extension(ValueKind.Floats, values.Length * 4).Numbers(values);

    public MessageWriter Bools(ReadOnlySpan<bool> values) =>
        Extension(ValueKind.Bools, values.Length).Raw(MemoryMarshal.AsBytes(values));

    public MessageWriter Placement(Placement value)
    {
        // The 16 bytes declared are three floats of 4 each, plus the 4 that WriteRotation fills.
        Extension(ValueKind.Placement, 16).Numbers([value.Position.X, value.Position.Y, value.Position.Z]);
        Protocol.Placement.WriteRotation(buffer.GetSpan(4), value.Rotation);
        buffer.Advance(4);
        return this;
    }

    /// <summary>
    /// Boxed types must match exactly, so a long or a double throws. That leaves the message half
    /// built, and the next Begin or Clear discards it.
    /// </summary>
    public MessageWriter Argument(object? value) => value switch
    {
        null => Text(null),
        bool flag => Bool(flag),
        int number => Int(number),
        float number => Float(number),
        string text => Text(text),
        Vector3 vector => Vector(vector),
        float[] numbers => Floats(numbers),
        bool[] flags => Bools(flags),
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot travel over the relay."),
    };

    /// <summary>Appends values that are already encoded.</summary>
    public MessageWriter Raw(ReadOnlySpan<byte> encoded)
    {
        buffer.Write(encoded);
        return this;
    }

    // The server drops whoever sends a wild number, and a slip in the game's arithmetic should not cost the connection.
    private static float Bounded(float value) =>
        float.IsNaN(value) ? 0 : Math.Clamp(value, -RelayLimits.LargestNumber, RelayLimits.LargestNumber);

    /// <summary>
    /// Writes the header only. The caller must append exactly the declared length, or the reader
    /// loses its place in the values that follow.
    /// </summary>
    private MessageWriter Extension(ValueKind kind, int length)
    {
        var writer = new MessagePackWriter(buffer);
        writer.WriteExtensionFormatHeader(new ExtensionHeader((sbyte)kind, length));
        return Done(ref writer);
    }

    private MessageWriter Numbers(ReadOnlySpan<float> values)
    {
        foreach (var value in values)
        {
            BinaryPrimitives.WriteSingleLittleEndian(buffer.GetSpan(4), Bounded(value));
            buffer.Advance(4);
        }

        return this;
    }

    private MessageWriter Done(ref MessagePackWriter writer)
    {
        // The writer commits its bytes to the buffer only when flushed; without this the next
        // value would overwrite them.
        writer.Flush();
        return this;
    }
}
