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

    public IEnumerator RefreshManager(Action onSuccess, Action onError)
    {
        Log.Info("RefreshManager");
        yield return RefreshGameViewControllers();
        Log.Info("After RefreshGameViewControllers");
        yield return RefreshSceneController(onSuccess, onError);
    }

    public async Task RefreshManagerAsync(Action onSuccess, Action onError)
    {
        Log.Info("[ManagerScenes_v2] RefreshManagerAsync...");
        await RefreshGameViewControllersAsync();
        await RefreshSceneControllerAsync(onSuccess, onError);
    }

    private IEnumerator RefreshGameViewControllers() => Register(isTask: false);

    private Task RefreshGameViewControllersAsync() => Routine.AsTask(Register(isTask: true));

    private IEnumerator RefreshSceneController(Action onSuccess, Action onError) => StartScene(onSuccess, onError, isTask: false);

    private Task RefreshSceneControllerAsync(Action onSuccess, Action onError) => Routine.AsTask(StartScene(onSuccess, onError, isTask: true));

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
                    yield return null;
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

    private IEnumerator Register(bool isTask)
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
                yield return null;
            }
        }

        foreach (var controller in _viewControllers.Values.ToList())
        {
            controller.Init();
        }

        yield return isTask ? Wait.NextFrame : Wait.Seconds(SettleSeconds);
    }

    private IEnumerator StartScene(Action onSuccess, Action onError, bool isTask)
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
