namespace Zuno.App;

/// <summary>The layout of the login scene.</summary>
public static class LoginScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        AccountCanvas.Screens(),
        AccountCanvas.Popups(),
    ];
}
