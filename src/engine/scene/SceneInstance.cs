namespace Zuno.Engine;

/// <summary>Caches the scene's single component of a class, and looks again once that one is destroyed.</summary>
public static class SceneInstance<T>
    where T : Component
{
    private static T? cached;
    private static (int Version, bool IncludeInactive) lastSearch = (-1, false);

    public static T? Get(bool includeInactive = false)
    {
        if (cached.IsAlive())
        {
            return cached;
        }

        // An absent instance is often asked for in every frame; search only when the scene has changed.
        var search = (Stage.Version, includeInactive);
        cached = search == lastSearch ? null : Stage.Find<T>(includeInactive);
        lastSearch = search;
        return cached;
    }
}
