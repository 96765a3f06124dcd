/*
 * Swaps the scene-bound controllers around a scene load. Release optionally disposes the old ones
 * and then empties the registry; RefreshManager registers and initialises the new ones, then finds
 * the scene controller and starts it. Each sequence is written once as a routine, and the LoadForm
 * passed in decides how it waits and notes its progress, so the routine and task entry points
 * share the same steps. The controllers in _singletoneViewControllers are left alone.
 */
using System.Collections;

namespace Zuno.App;

// What the scene loader calls around a load: release the old scene's controllers, then register and start the new one's.
public sealed partial class ManagerViewControllers
{
    internal static readonly string[] RuntimePermissions =
        ["android.permission.CAMERA", "android.permission.WRITE_EXTERNAL_STORAGE", "android.permission.RECORD_AUDIO"];

    public IEnumerator RelaseGameViewControllers(bool isInvokeDisposeMethod) => Release(isInvokeDisposeMethod, ManagerScenes_v2.LoadForm.AsRoutine);

    public Task ReleaseGameViewControllersAsync(bool isInvokeDisposeMethod) =>
        Routine.AsTask(Release(isInvokeDisposeMethod, ManagerScenes_v2.LoadForm.AsTask));

    public IEnumerator RefreshManager(Action onSuccess, Action onError) => RefreshManager(onSuccess, onError, ManagerScenes_v2.LoadForm.AsRoutine);

    public Task RefreshManagerAsync(Action onSuccess, Action onError) =>
        Routine.AsTask(RefreshManager(onSuccess, onError, ManagerScenes_v2.LoadForm.AsTask));

    internal IEnumerator RefreshManager(Action onSuccess, Action onError, ManagerScenes_v2.LoadForm form)
    {
        form.Note("[ManagerScenes_v2] RefreshManagerAsync...", "RefreshManager");
        yield return RefreshGameViewControllers(form);
        form.Note(null, "After RefreshGameViewControllers");
        yield return RefreshSceneController(onSuccess, onError, form);
    }

    /// <summary>
    /// Without the dispose flag the controllers are merely forgotten: their Dispose is not run, but
    /// the registry and sceneController are still emptied.
    /// </summary>
    internal IEnumerator Release(bool isInvokeDisposeMethod, ManagerScenes_v2.LoadForm form)
    {
        Log.Info("RelaseGameViewControllers");
        if (isInvokeDisposeMethod)
        {
            // Works on a copy, because the registry may change while the routine is suspended
            // between controllers.
            foreach (var controller in _viewControllers.Values.ToList())
            {
                var firstFrame = Clock.Frame;
                yield return controller.Dispose();
                Log.Info($"Dispose in {Clock.Frame - firstFrame} frames by: {controller.GetType().FullName}");
                yield return form.AfterEachController();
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
    private IEnumerator RefreshGameViewControllers(ManagerScenes_v2.LoadForm form)
    {
        form.Note("[ManagerScenes_v2] RefreshGameViewControllersAsync", "RefreshGameViewControllers");
        // Leftovers must go first, since TryAdd below would keep an old controller in place of a
        // new one of the same class.
        if (_viewControllers.Count > 0)
        {
            yield return Release(isInvokeDisposeMethod: false, form);
        }

        foreach (var found in Stage.FindAll<GameViewControllerBase>())
        {
            // The list was taken before the loop and the routine is suspended between entries, so
            // an object may have been destroyed by its turn.
            if (found.IsAlive())
            {
                // The first of a class wins; a second one of the same class is neither registered
                // nor initialised here.
                _viewControllers.TryAdd(found.GetType(), found);
            }

            form.Note(
                found.IsDestroyed
                    ? "[ManagerScenes_v2] RefreshGameViewControllersAsync: sceneViews is null"
                    : $"[ManagerScenes_v2] RefreshGameViewControllersAsync: sceneViews - {found}",
                null);
            yield return form.AfterEachController();
        }

        // Starts only after registration is complete, so an Init can look up any other registered
        // controller of the scene.
        foreach (var controller in _viewControllers.Values.ToList())
        {
            controller.Init();
        }

        yield return form.AfterRegistration();
    }

    /// <summary>Finds the scene controller, runs the action that fits its state, then its initialisation step.</summary>
    private IEnumerator RefreshSceneController(Action onSuccess, Action onError, ManagerScenes_v2.LoadForm form)
    {
        form.Note("[ManagerScenes_v2] RefreshSceneControllerAsync", "RefreshSceneController");
        // Stored before the callbacks run, so that an onSuccess which calls RunSceneLogic reaches
        // the new controller. When none is found, neither callback is called.
        var found = sceneController = Stage.Find<SceneControllerBase>();
        if (found is null)
        {
            Log.Error("Missing Scene Controller Object! Pleace create game object and include your SceneController into current scene.");
            yield break;
        }

        // Reads the flag as it stands before the initialisation step; on an error that step and
        // the permission requests are both skipped.
        if (found.IsInitError)
        {
            onError();
            yield break;
        }

        onSuccess();
        yield return form.InitSceneLogic(found);
        // The filter is lazy, so each permission is checked when its turn comes. With the camera
        // already granted, only storage and audio are requested.
        foreach (var permission in RuntimePermissions.Where(permission => !Permissions.IsGranted(permission)))
        {
            Permissions.Request(permission);
            yield return form.AfterEachPermission();
        }
    }
}
