namespace Zuno.Engine;

/// <summary>A loadable scene: the layout that builds its root objects.</summary>
internal sealed record SceneDefinition(int Number, string Name, Func<IEnumerable<SceneObject>> Layout);
