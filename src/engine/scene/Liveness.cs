using System.Diagnostics.CodeAnalysis;

namespace Zuno.Engine;

/// <summary>
/// The one test for a reference that may be absent or may have outlived its object. An object of another engine, or one
/// that was left outside an engine by code that ran after its engine stopped, is not alive here: a static that caches an
/// instance then looks again in the engine that asks.
/// </summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Component? component) =>
        component is { IsDestroyed: false } && component.Home == EngineState.Now;

    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false } && sceneObject.Home == EngineState.Now;

    /// <summary>The component, or null once it is destroyed, for use with <c>?.</c>.</summary>
    public static T? IfAlive<T>(this T? component)
        where T : Component => component.IsAlive() ? component : null;

    public static SceneObject? IfAlive(this SceneObject? sceneObject) => sceneObject.IsAlive() ? sceneObject : null;
}
