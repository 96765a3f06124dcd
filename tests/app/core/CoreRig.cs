namespace Zuno.App.Tests;

/// <summary>The real system object and managers, with scenes that the test lays out.</summary>
internal sealed class CoreRig : IDisposable
{
    /// <param name="beforeStart">Runs on the new engine before the system object starts.</param>
    public CoreRig(
        bool loadAsync, Func<IEnumerable<SceneObject>> login, Func<IEnumerable<SceneObject>>? profile = null, Action<TestEngine>? beforeStart = null)
    {
        beforeStart?.Invoke(Engine);
        Stage.Define(1, nameof(Scenes.UI_Login), login);
        Stage.Define(3, nameof(Scenes.UI_Profile), profile ?? (() => []));
        Stage.Add(new SceneObject().With(new GameSystem { RuntimeGameSettings = new() { LoadAsync = loadAsync, isDebug = true } }));
        Engine.Advance(1.5f);
    }

    public TestEngine Engine { get; } = new();

    public static SceneObject With(Component component) => new SceneObject(component.GetType().Name).With(component);

    public void Dispose() => Engine.Dispose();

    /// <summary>A scene controller with nothing to do.</summary>
    public sealed class IdleScene : SceneControllerBase;
}
