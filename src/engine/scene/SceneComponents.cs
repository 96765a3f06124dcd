namespace Zuno.Engine;

/// <summary>
/// Caches the components of a class in the active scene, and looks again only once the scene has changed: a rule asked
/// in every frame then walks the tree only in the frames after something was added, removed, shown or hidden.
/// </summary>
public static class SceneComponents<T>
    where T : class
{
    private static List<T> cached = [];
    private static int lastSearch = -1;

    /// <summary>The active ones as the scene stood at the last change; one may have been destroyed since by its owner.</summary>
    public static IReadOnlyList<T> All
    {
        get
        {
            if (lastSearch != Stage.Version)
            {
                (cached, lastSearch) = (Stage.FindAll<T>(), Stage.Version);
            }

            return cached;
        }
    }
}
