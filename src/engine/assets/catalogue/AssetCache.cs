namespace Zuno.Engine.Assets;

/// <summary>Keeps assets until it is loosened; after that, each only for as long as something else refers to it.</summary>
internal sealed class AssetCache
{
    private readonly Dictionary<string, WeakReference<object>> known = [];
    private readonly HashSet<object> held = new(ReferenceEqualityComparer.Instance);

    public object? Find(string key)
    {
        if (!known.TryGetValue(key, out var reference) || !reference.TryGetTarget(out var asset))
        {
            return null;
        }

        held.Add(asset);
        return asset;
    }

    /// <summary>Returns the asset that the key stands for from now on: an earlier one wins.</summary>
    public object Add(string key, object asset)
    {
        if (Find(key) is { } earlier)
        {
            return earlier;
        }

        known[key] = new WeakReference<object>(asset);
        held.Add(asset);
        return asset;
    }

    public void Loosen() => held.Clear();

    public void Clear()
    {
        known.Clear();
        held.Clear();
    }
}
