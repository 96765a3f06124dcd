namespace Zuno.App;

/// <summary>Reads the avatar pack's assets, which a damaged or missing pack must not turn into a crash.</summary>
internal static class AvatarAssets
{
    public static T? TryLoad<T>(string? key)
        where T : class
    {
        if (!AssetCatalogue.Contains(key))
        {
            Log.Warning($"[Avatar] There is no asset '{key}'.");
            return null;
        }

        try
        {
            return AssetCatalogue.Load<T>(key!);
        }
        catch (AssetException failure)
        {
            Log.Warning($"[Avatar] {failure.Message}");
            return null;
        }
    }

    /// <summary>A new copy of a model, as a root outside any parent, or nothing.</summary>
    public static SceneObject? TryInstantiate(string? key, SceneObject? parent = null)
    {
        if (!IsThere(key))
        {
            return null;
        }

        try
        {
            return AssetCatalogue.Instantiate(key!, parent);
        }
        catch (AssetException failure)
        {
            Log.Warning($"[Avatar] {failure.Message}");
            return null;
        }
    }

    /// <summary>As <see cref="TryInstantiate"/>, with the model's file read on another thread.</summary>
    public static async Task<SceneObject?> TryInstantiateAsync(string? key)
    {
        if (!IsThere(key))
        {
            return null;
        }

        try
        {
            return await AssetCatalogue.InstantiateAsync(key!);
        }
        catch (AssetException failure)
        {
            Log.Warning($"[Avatar] {failure.Message}");
            return null;
        }
    }

    private static bool IsThere(string? key)
    {
        if (AssetCatalogue.Contains(key))
        {
            return true;
        }

        Log.Warning($"[Avatar] There is no asset '{key}'.");
        return false;
    }
}
