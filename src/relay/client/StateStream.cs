using Zuno.Relay.Protocol;

namespace Zuno.Relay.Client;

/// <summary>
/// The typed values of an object's state, which its owner writes and everyone else reads in the same order.
/// <c>Sync</c> does whichever applies. Reading a value that is missing or of another type throws <see cref="ProtocolException"/>.
/// </summary>
public sealed class StateStream
{
    private readonly ObjectState state;
    private readonly MessageWriter scratch = new();
    private int next;

    internal StateStream(ObjectState state) => this.state = state;

    public bool IsWriting { get; private set; }

    public void Write(bool value) => Store(scratch.Clear().Bool(value));

    public void Write(int value) => Store(scratch.Clear().Int(value));

    public void Write(float value) => Store(scratch.Clear().Float(value));

    /// <summary>Null is read as the empty text.</summary>
    public void Write(string? value) => Store(scratch.Clear().Text(value ?? ""));

    public void Write(Vector3 value) => Store(scratch.Clear().Vector(value));

    public void Write(ReadOnlySpan<float> values) => Store(scratch.Clear().Floats(values));

    public void Write(ReadOnlySpan<bool> values) => Store(scratch.Clear().Bools(values));

    public bool ReadBool() => Next(ValueKind.Bool).Value.Number != 0;

    public int ReadInt() => (int)Next(ValueKind.Int).Value.Number;

    public float ReadFloat() => (float)Next(ValueKind.Float).Value.Number;

    public string ReadText() => Next(ValueKind.Text).Text;

    public Vector3 ReadVector() => Next(ValueKind.Vector).Value.Vector;

    /// <summary>The array is refilled by the next read of this value. Its length is the sender's choice.</summary>
    public float[] ReadFloats() => Next(ValueKind.Floats).Floats;

    /// <inheritdoc cref="ReadFloats"/>
    public bool[] ReadBools() => Next(ValueKind.Bools).Bools;

    /// <summary>Writes the value and returns it, or returns the one read: <c>speed = stream.Sync(speed)</c>.</summary>
    public bool Sync(bool value) => IsWriting ? Stored(value, scratch.Clear().Bool(value)) : ReadBool();

    /// <inheritdoc cref="Sync(bool)"/>
    public int Sync(int value) => IsWriting ? Stored(value, scratch.Clear().Int(value)) : ReadInt();

    /// <inheritdoc cref="Sync(bool)"/>
    public float Sync(float value) => IsWriting ? Stored(value, scratch.Clear().Float(value)) : ReadFloat();

    /// <inheritdoc cref="Sync(bool)"/>
    public string Sync(string? value) => IsWriting ? Stored(value ?? "", scratch.Clear().Text(value ?? "")) : ReadText();

    /// <inheritdoc cref="Sync(bool)"/>
    public Vector3 Sync(Vector3 value) => IsWriting ? Stored(value, scratch.Clear().Vector(value)) : ReadVector();

    /// <inheritdoc cref="Sync(bool)"/>
    public float[] Sync(float[] values) => IsWriting ? Stored(values, scratch.Clear().Floats(values)) : ReadFloats();

    /// <inheritdoc cref="Sync(bool)"/>
    public bool[] Sync(bool[] values) => IsWriting ? Stored(values, scratch.Clear().Bools(values)) : ReadBools();

    internal StateStream BeginWriting(Placement? placement)
    {
        IsWriting = true;
        next = 0;
        Store(placement is { } known ? scratch.Clear().Placement(known) : scratch.Clear().Argument(null));
        return this;
    }

    internal void EndWriting()
    {
        if (IsWriting)
        {
            state.Resize(next);
        }
    }

    internal StateStream BeginReading()
    {
        IsWriting = false;
        next = 1;
        return this;
    }

    private T Stored<T>(T value, MessageWriter encoded)
    {
        Store(encoded);
        return value;
    }

    private void Store(MessageWriter encoded)
    {
        if (!IsWriting)
        {
            throw new InvalidOperationException("Only an object's owner writes its state.");
        }

        state.Set(next++, encoded.Bytes);
    }

    private ObjectState.Slot Next(ValueKind kind) =>
        next < state.Count && state[next].Value.Kind == kind
            ? state[next++]
            : throw new ProtocolException($"Value {next} of the state is not of the kind {kind}.");
}
