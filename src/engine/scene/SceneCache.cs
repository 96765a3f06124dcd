namespace Zuno.Engine;

/// <summary>The current engine's one cache of a kind, made on first use.</summary>
internal static class SceneCache<T>
    where T : class, new()
{
    public static T Get()
    {
        var caches = EngineState.Now.SceneCaches;
        if (!caches.TryGetValue(typeof(T), out var cache))
        {
            cache = new T();
            caches[typeof(T)] = cache;
        }

        return (T)cache;
    }
}
