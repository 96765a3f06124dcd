namespace Zuno.App;

/// <summary>The templates of objects that the app makes at run time, outside any scene's layout.</summary>
public sealed class TemplateObjects
{
    /// <summary>Makes a new loading screen.</summary>
    public Func<SceneObject> LoadingScreen { get; init; } = LoadingScreenLayout.Build;
}
