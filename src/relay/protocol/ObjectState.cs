using System.Text;

namespace Zuno.Relay.Protocol;

/// <summary>
/// The latest values of a networked object, and which of them are unsent. Owner, server and readers each keep one,
/// so that only changes travel. Value 0 is the object's placement; the values of its state stream follow.
/// </summary>
internal sealed class ObjectState
{
    private readonly List<Slot> _slots = [];
    private bool _countChanged;

    public int Count => _slots.Count;

    public bool HasChanges => _countChanged || ChangedCount() > 0;

    public int Bytes
    {
        get
        {
            var total = 0;
            for (var i = 0; i < Count; i++)
            {
                total += _slots[i].Value.Encoded.Length;
            }

            return total;
        }
    }

    public Placement? Placement =>
        Count > 0 && _slots[0].Value.Kind == ValueKind.Placement ? _slots[0].Value.Placement : null;

    public Slot this[int index] => _slots[index];

    /// <summary>Stores one encoded value; an index past the end grows the state.</summary>
    public void Set(int index, ReadOnlySpan<byte> encoded)
    {
        if (index >= Count)
        {
            Resize(index + 1);
        }

        _slots[index].Set(encoded);
    }

    public void Resize(int count)
    {
        if (count > RelayLimits.StateValues)
        {
            throw new ProtocolException($"A state holds at most {RelayLimits.StateValues} values.");
        }

        _countChanged |= count != Count;
        _slots.RemoveRange(Math.Min(count, Count), Math.Max(0, Count - count));
        while (_slots.Count < count)
        {
            _slots.Add(new Slot());
        }
    }

    /// <summary>Writes the number of values, then the changed ones (or all) with their indexes.</summary>
    public MessageWriter WriteTo(MessageWriter message, bool everything)
    {
        message.Int(Count).Int(everything ? Count : ChangedCount());
        for (var i = 0; i < Count; i++)
        {
            if (everything || _slots[i].Changed)
            {
                message.Int(i).Raw(_slots[i].Value.Encoded.Span);
            }
        }

        return message;
    }

    public void MarkSent()
    {
        _countChanged = false;
        foreach (var slot in _slots)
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
            sizes[i] = i < Count ? _slots[i].Value.Encoded.Length : 1;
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
        foreach (var slot in _slots)
        {
            changed += slot.Changed ? 1 : 0;
        }

        return changed;
    }

    /// <summary>One value, with its decoded form kept so that reading it on every tick allocates nothing.</summary>
    internal sealed class Slot
    {
        private byte[] _bytes = new byte[20];
        private string? _text;
        private float[]? _floats;
        private bool[]? _bools;

        public Slot() => Set([MessagePack.MessagePackCode.Nil]);

        public WireValue Value { get; private set; }

        public bool Changed { get; set; }

        public string Text => _text ??= Encoding.UTF8.GetString(Value.Payload.Span);

        public float[] Floats => _floats = Value.Floats(_floats);

        public bool[] Bools => _bools = Value.Bools(_bools);

        public void Set(ReadOnlySpan<byte> encoded)
        {
            if (encoded.SequenceEqual(Value.Encoded.Span))
            {
                return;
            }

            if (_bytes.Length < encoded.Length)
            {
                _bytes = new byte[encoded.Length];
            }

            encoded.CopyTo(_bytes);
            Value = new MessageReader(_bytes.AsMemory(0, encoded.Length)).Value();
            _text = null;
            Changed = true;
        }
    }
}
