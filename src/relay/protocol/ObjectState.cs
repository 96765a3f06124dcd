using System.Text;

namespace Zuno.Relay.Protocol;

/// <summary>
/// The latest values of a networked object, and which of them are unsent. Owner, server and readers each keep one,
/// so that only changes travel. Value 0 is the object's placement; the values of its state stream follow.
/// </summary>
internal sealed class ObjectState
{
    private readonly List<Slot> slots = [];
    private bool countChanged;

    public int Count => slots.Count;

    public bool HasChanges => countChanged || ChangedCount() > 0;

    public int Bytes
    {
        get
        {
            var total = 0;
            for (var i = 0; i < Count; i++)
            {
                total += slots[i].Value.Encoded.Length;
            }

            return total;
        }
    }

    public Placement? Placement =>
        Count > 0 && slots[0].Value.Kind == ValueKind.Placement ? slots[0].Value.Placement : null;

    public Slot this[int index] => slots[index];

    /// <summary>Stores one encoded value; an index past the end grows the state.</summary>
    public void Set(int index, ReadOnlySpan<byte> encoded)
    {
        if (index >= Count)
        {
            Resize(index + 1);
        }

        slots[index].Set(encoded);
    }

    public void Resize(int count)
    {
        if (count > RelayLimits.StateValues)
        {
            throw new ProtocolException($"A state holds at most {RelayLimits.StateValues} values.");
        }

        countChanged |= count != Count;
        slots.RemoveRange(Math.Min(count, Count), Math.Max(0, Count - count));
        while (slots.Count < count)
        {
            slots.Add(new Slot());
        }
    }

    /// <summary>Writes the number of values, then the changed ones (or all) with their indexes.</summary>
    public MessageWriter WriteTo(MessageWriter message, bool everything)
    {
        message.Int(Count).Int(everything ? Count : ChangedCount());
        for (var i = 0; i < Count; i++)
        {
            if (everything || slots[i].Changed)
            {
                message.Int(i).Raw(slots[i].Value.Encoded.Span);
            }
        }

        return message;
    }

    public void MarkSent()
    {
        countChanged = false;
        foreach (var slot in slots)
        {
            slot.Changed = false;
        }
    }

    /// <summary>Applies what <see cref="WriteTo"/> wrote: all of it, or nothing when any of it is unsound.</summary>
    public void ReadFrom(ref MessageReader message, bool isLast = false)
    {
        var rest = Check(message);
        if (isLast)
        {
            rest.ExpectEnd();
        }

        Resize(message.Int());
        for (var changes = message.Int(); changes > 0; changes--)
        {
            Set(message.Int(), message.Value().Encoded.Span);
        }

        MarkSent();
    }

    private MessageReader Check(MessageReader message)
    {
        Span<int> sizes = stackalloc int[message.Int(max: RelayLimits.StateValues)];
        for (var i = 0; i < sizes.Length; i++)
        {
            sizes[i] = i < Count ? slots[i].Value.Encoded.Length : 1;
        }

        for (var changes = message.Int(max: sizes.Length); changes > 0; changes--)
        {
            sizes[message.Int(max: sizes.Length - 1)] = message.Value().Encoded.Length;
        }

        var total = 0;
        foreach (var size in sizes)
        {
            total += size;
        }

        return total <= RelayLimits.StateBytes ? message : throw new ProtocolException("A state is too large.");
    }

    private int ChangedCount()
    {
        var changed = 0;
        foreach (var slot in slots)
        {
            changed += slot.Changed ? 1 : 0;
        }

        return changed;
    }

    /// <summary>One value, with its decoded form kept so that reading it on every tick allocates nothing.</summary>
    internal sealed class Slot
    {
        private byte[] bytes = new byte[20];
        private string? text;
        private float[]? floats;
        private bool[]? bools;

        public Slot() => Set([MessagePack.MessagePackCode.Nil]);

        public WireValue Value { get; private set; }

        public bool Changed { get; set; }

        public string Text => text ??= Encoding.UTF8.GetString(Value.Payload.Span);

        public float[] Floats => floats = Value.Floats(floats);

        public bool[] Bools => bools = Value.Bools(bools);

        public void Set(ReadOnlySpan<byte> encoded)
        {
            if (encoded.SequenceEqual(Value.Encoded.Span))
            {
                return;
            }

            if (bytes.Length < encoded.Length)
            {
                bytes = new byte[encoded.Length];
            }

            encoded.CopyTo(bytes);
            Value = new MessageReader(bytes.AsMemory(0, encoded.Length)).Value();
            text = null;
            Changed = true;
        }
    }
}
