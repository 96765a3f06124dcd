using System.Collections;

namespace Zuno.App;

// What the scene loader calls around a load: release the old scene's controllers, then register and start the new one's.
public sealed partial class ManagerViewControllers
{
    private const float SettleSeconds = 0.5f;

    internal static readonly string[] RuntimePermissions =
        ["android.permission.CAMERA", "android.permission.WRITE_EXTERNAL_STORAGE", "android.permission.RECORD_AUDIO"];

    public IEnumerator RelaseGameViewControllers(bool isInvokeDisposeMethod) => Release(isInvokeDisposeMethod, isTask: false);

    public Task ReleaseGameViewControllersAsync(bool isInvokeDisposeMethod) => Routine.AsTask(Release(isInvokeDisposeMethod, isTask: true));

    public IEnumerator RefreshManager(Action onSuccess, Action onError) => RefreshManager(onSuccess, onError, isTask: false);

    public Task RefreshManagerAsync(Action onSuccess, Action onError) => Routine.AsTask(RefreshManager(onSuccess, onError, isTask: true));

    private IEnumerator RefreshManager(Action onSuccess, Action onError, bool isTask)
    {
        Log.Info(isTask ? "[ManagerScenes_v2] RefreshManagerAsync..." : "RefreshManager");
        yield return RefreshGameViewControllers(isTask);
        if (!isTask)
        {
            Log.Info("After RefreshGameViewControllers");
        }

        yield return RefreshSceneController(onSuccess, onError, isTask);
    }

    private IEnumerator Release(bool isInvokeDisposeMethod, bool isTask)
    {
        Log.Info("RelaseGameViewControllers");
        if (isInvokeDisposeMethod)
        {
            foreach (var controller in _viewControllers.Values.ToList())
            {
                var firstFrame = Clock.Frame;
                yield return controller.Dispose();
                Log.Info($"Dispose in {Clock.Frame - firstFrame} frames by: {controller.GetType().FullName}");
                if (isTask)
                {
                    yield return NextFrameAtOnce();
                }
            }

            if (sceneController is not null)
            {
                yield return sceneController.Dispose();
            }
        }

        _viewControllers.Clear();
        sceneController = null;
    }

    /// <summary>Registers and initialises the new scene's view controllers.</summary>
    private IEnumerator RefreshGameViewControllers(bool isTask)
    {
        Log.Info(isTask ? "[ManagerScenes_v2] RefreshGameViewControllersAsync" : "RefreshGameViewControllers");
        if (_viewControllers.Count > 0)
        {
            yield return Release(isInvokeDisposeMethod: false, isTask);
        }

        foreach (var found in Stage.FindAll<GameViewControllerBase>())
        {
            if (found.IsAlive())
            {
                _viewControllers.TryAdd(found.GetType(), found);
            }

            if (isTask)
            {
                Log.Info(found.IsDestroyed ? "[ManagerScenes_v2] RefreshGameViewControllersAsync: sceneViews is null" : $"[ManagerScenes_v2] RefreshGameViewControllersAsync: sceneViews - {found}");
                yield return NextFrameAtOnce();
            }
        }

        foreach (var controller in _viewControllers.Values.ToList())
        {
            controller.Init();
        }

        yield return isTask ? Wait.NextFrame : Wait.Seconds(SettleSeconds);
    }

    /// <summary>
    /// The task form's frame after each controller. Thirty-five of them would hold a scene up for more than half a second at
    /// the loop's pace; at once, they cost only their work.
    /// </summary>
    private static object? NextFrameAtOnce()
    {
        EngineHost.HurryNextFrame();
        return null;
    }

    /// <summary>Finds the scene controller, runs the action that fits its state, then its initialisation step.</summary>
    private IEnumerator RefreshSceneController(Action onSuccess, Action onError, bool isTask)
    {
        Log.Info(isTask ? "[ManagerScenes_v2] RefreshSceneControllerAsync" : "RefreshSceneController");
        var found = sceneController = Stage.Find<SceneControllerBase>();
        if (found is null)
        {
            Log.Error("Missing Scene Controller Object! Pleace create game object and include your SceneController into current scene.");
            yield break;
        }

        if (found.IsInitError)
        {
            onError();
            yield break;
        }

        onSuccess();
        yield return isTask ? found.InitSceneLogicAsync() : found.InitSceneLogic();
        foreach (var permission in RuntimePermissions.Where(permission => !Permissions.IsGranted(permission)))
        {
            Permissions.Request(permission);
            if (isTask)
            {
                yield return null;
            }
        }
    }
}
