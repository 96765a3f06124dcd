/*
 * Decodes a message front to back, one MessagePack value per call, slicing the given memory as it
 * goes. Every typed read ends in Read, which alone moves the cursor, so callers must ask for
 * fields in the order they were written. Being a mutable struct, it is copied when passed by
 * value: ObjectState.Check validates on its own copy, and the caller's cursor stays put for the
 * real pass.
 */
using System.Text;
using MessagePack;

namespace Zuno.Relay.Protocol;

/// <summary>Reads the values of an untrusted packet. Whatever is wrong with it ends in a <see cref="ProtocolException"/>.</summary>
internal struct MessageReader(ReadOnlyMemory<byte> bytes)
{
    private ReadOnlyMemory<byte> rest = bytes;

    private delegate T Step<T>(ref MessagePackReader reader);

    public readonly ReadOnlyMemory<byte> Rest => rest;

    public readonly bool AtEnd => rest.IsEmpty;

    public MessageKind Kind() => (MessageKind)Int();

    public long Long() => Read(static (ref reader) => reader.ReadInt64());

    public int Int(int min = 0, int max = int.MaxValue)
    {
        var value = Long();
        return value >= min && value <= max ? (int)value : throw new ProtocolException("A number is out of range.");
    }

    public bool Bool() => Read(static (ref reader) => reader.ReadBoolean());

    public string Text(int maxBytes = RelayLimits.NameBytes)
    {
        var value = Value();
        return value.Kind == ValueKind.Text && value.Payload.Length <= maxBytes
            ? Encoding.UTF8.GetString(value.Payload.Span)
            : throw new ProtocolException("A text is missing or too long.");
    }

    public ReadOnlyMemory<byte> Blob(int maxBytes)
    {
        // Nil turns into an empty blob and is refused below. First holds all the bytes, because
        // the reader runs over one unbroken block.
        var blob = Read(static (ref reader) => reader.ReadBytes())?.First ?? default;
        return blob.Length > 0 && blob.Length <= maxBytes ? blob : throw new ProtocolException("A blob is empty or too long.");
    }

    /// <summary>Reads one typed value of a state or a call, and checks it.</summary>
    public WireValue Value()
    {
        var start = rest;
        var value = Read<WireValue>(WireValue.Read);
        // Keeps the bytes just consumed: with 10 before the read and 7 after, the first 3.
        return value with { Encoded = start[..^rest.Length] };
    }

    public readonly void ExpectEnd()
    {
        if (!AtEnd)
        {
            throw new ProtocolException("A message has bytes left over.");
        }
    }

    private T Read<T>(Step<T> step)
    {
        try
        {
            var reader = new MessagePackReader(rest);
            var value = step(ref reader);
            // Moves only once the step has succeeded, so a failed read leaves the cursor in place.
            rest = rest[(int)reader.Consumed..];
            return value;
        }
        catch (Exception error) when (error is not ProtocolException)
        {
            // The library reports bad input through at least four kinds of exception.
            throw new ProtocolException("A message is malformed.", error);
        }
    }
}
