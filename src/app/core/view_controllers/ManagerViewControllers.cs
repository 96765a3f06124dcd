/*
 * Keeps two registries keyed by exact class: controllers that live with one scene, and controllers
 * that outlive scene loads. Init fills and initialises the second, while the scene loader refills
 * the first and sets sceneController at each load. Lookups try the scene's registry before the
 * lasting one.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Zuno.App;

/// <summary>The registry of the view controllers, each under its exact class.</summary>
public sealed partial class ManagerViewControllers : IManager
{
    private readonly OrderedDictionary<Type, GameViewControllerBase> _viewControllers = [];
    private readonly OrderedDictionary<Type, SingletoneViewControllerBase> _singletoneViewControllers = [];

    public SceneControllerBase? sceneController { get; private set; }

    public void Init()
    {
        // Registers everything before the first Init, so controllers can find each other; a
        // duplicate of a class is skipped.
        foreach (var controller in Stage.FindAll<SingletoneViewControllerBase>())
        {
            _singletoneViewControllers.TryAdd(controller.GetType(), controller);
        }

        foreach (var controller in _singletoneViewControllers.Values)
        {
            controller.Init();
        }
    }

    /// <summary>
    /// The scene's controllers go first, while the lasting ones are still registered and can be
    /// looked up.
    /// </summary>
    public IEnumerator Dispose()
    {
        yield return RelaseGameViewControllers(isInvokeDisposeMethod: true);
        foreach (var controller in _singletoneViewControllers.Values)
        {
            yield return controller.Dispose();
        }

        _singletoneViewControllers.Clear();
    }

    /// <summary>
    /// Asking for a base class gives null even when a derived controller is registered, because the
    /// key is the controller's own class.
    /// </summary>
    public T? GetViewController<T>()
        where T : ViewControllerBase =>
        _viewControllers.GetValueOrDefault(typeof(T)) as T ?? _singletoneViewControllers.GetValueOrDefault(typeof(T)) as T;

    public bool TryGetViewController<T>([NotNullWhen(true)] out T? controller)
        where T : ViewControllerBase
    {
        controller = GetViewController<T>();
        return controller is not null;
    }

    public void EnableViewController<T>()
        where T : GameViewControllerBase => GetViewController<T>()?.Enable();

    public void DisableViewController<T>()
        where T : GameViewControllerBase
    {
        if (TryGetViewController<T>(out var controller))
        {
            Log.Info($"[ManagerViewControllers] Disable {controller.Owner.Name}");
            controller.Disable();
        }
    }

    public void RunSceneLogic() => sceneController?.RunSceneLogic();

    /// <summary>
    /// Nobody awaits the task, so the caller goes on before the scene logic has finished.
    /// </summary>
    public void RunSceneLogicAsync() => sceneController?.RunSceneLogicAsync().Forget();
}
