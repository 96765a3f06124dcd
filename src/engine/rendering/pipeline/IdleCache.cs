namespace Zuno.Engine.Rendering;

/// <summary>Keeps things on the graphics card only while they are being used, so that nobody has to own or release them.</summary>
internal sealed class IdleCache<TKey, TValue>(Func<TKey, TValue> create)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];

    public TValue Use(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = new Entry(create(key));
        }

        entry.WasUsed = true;
        return entry.Value;
    }

    /// <summary>Releases whatever was not used since the sweep before.</summary>
    public void Sweep()
    {
        foreach (var (key, entry) in entries)
        {
            if (!entry.WasUsed)
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }

            entry.WasUsed = false;
        }
    }

    public void Clear()
    {
        Sweep();
        Sweep();
    }

    private sealed record Entry(TValue Value)
    {
        public bool WasUsed { get; set; }
    }
}
