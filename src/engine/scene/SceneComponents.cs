namespace Zuno.Engine;

/// <summary>
/// Caches the components of a class in the active scene, and looks again only once the scene has changed: a rule asked
/// in every frame then walks the tree only in the frames after something was added, removed, shown or hidden.
/// </summary>
public static class SceneComponents<T>
    where T : class
{
    /// <summary>The active ones as the scene stood at the last change; one may have been destroyed since by its owner.</summary>
    public static IReadOnlyList<T> All
    {
        get
        {
            var cache = EngineState.Now.Part<Search>();
            if (cache.LastSearch != Stage.Version)
            {
                (cache.Found, cache.LastSearch) = (Stage.FindAll<T>(), Stage.Version);
            }

            return cache.Found;
        }
    }

    private sealed class Search
    {
        public List<T> Found { get; set; } = [];

        public int LastSearch { get; set; } = -1;
    }
}
