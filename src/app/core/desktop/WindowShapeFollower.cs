namespace Zuno.App;

/// <summary>
/// Put in a scene whose screens have a portrait and a landscape layout: while the scene lives, a window that the person
/// reshapes turns the app to that shape. A scene without it keeps the orientation that its code sets.
/// </summary>
public sealed class WindowShapeFollower : Component
{
    protected override void OnEnabled() => Zuno.Engine.Desktop.Window.FollowsShape = true;

    protected override void OnDisabled() => Zuno.Engine.Desktop.Window.FollowsShape = false;
}
