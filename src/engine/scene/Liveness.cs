using System.Diagnostics.CodeAnalysis;

namespace Zuno.Engine;

/// <summary>The one test for a reference that may be absent or may have outlived its object.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    /// <summary>The component, or null once it is destroyed, for use with <c>?.</c>.</summary>
    public static T? IfAlive<T>(this T? component)
        where T : Component => component.IsAlive() ? component : null;

    public static SceneObject? IfAlive(this SceneObject? sceneObject) => sceneObject.IsAlive() ? sceneObject : null;
}
