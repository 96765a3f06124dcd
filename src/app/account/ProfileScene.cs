namespace Zuno.App;

/// <summary>The layout of the profile scene.</summary>
public static class ProfileScene
{
    public static IEnumerable<SceneObject> Build() => [];
}
