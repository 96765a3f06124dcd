namespace Zuno.Engine;

/// <summary>Caches the scene's single component of a class, and looks again once that one is destroyed.</summary>
public static class SceneInstance<T>
    where T : Component
{
    public static T? Get(bool includeInactive = false)
    {
        var cache = EngineState.Now.Part<Search>();
        if (cache.Found.IsAlive())
        {
            return cache.Found;
        }

        // An absent instance is often asked for in every frame; search only when the scene has changed.
        var search = (Stage.Version, includeInactive);
        cache.Found = search == cache.LastSearch ? null : Stage.Find<T>(includeInactive);
        cache.LastSearch = search;
        return cache.Found;
    }

    private sealed class Search
    {
        public T? Found { get; set; }

        public (int Version, bool IncludeInactive) LastSearch { get; set; } = (-1, false);
    }
}
