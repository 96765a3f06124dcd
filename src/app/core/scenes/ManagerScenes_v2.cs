using System.Collections;

namespace Zuno.App;

/// <summary>
/// Changes scenes. Every load releases the old scene's controllers, empties the room data, loads the scene, registers the new
/// controllers and hands over to the scene controller. While one load runs, another is refused.
/// </summary>
public sealed partial class ManagerScenes_v2 : IManager
{
    /// <summary>The scene key of the room that is being loaded, or was loaded last.</summary>
    public string? _loadingRoomExternalId;

    public string? _loadingRoomInternalId;

    private Routine? _loadingRoutine;

    /// <summary>The scene key of the room that the user last left for another scene.</summary>
    public string? PreviousRoomExternalId { get; set; }

    public string? CurentRoomInternalId { get; set; }

    /// <summary>The task form's in-progress mark. Only its presence counts.</summary>
    public CancellationTokenSource? CancellationTokenSource { get; set; }

    /// <summary>The frame-stepped form's in-progress mark.</summary>
    public bool IsLoadingScene => _loadingRoutine is { IsDone: false };

    public string CurrentSceneName => Stage.SceneName;

    /// <summary>Names each step of the shared path as a load takes it, the same in both forms.</summary>
    public event Action<string>? Step;

    public void Init()
    {
    }

    public IEnumerator Dispose()
    {
        yield return null;
    }

    public void LoadScene(Scenes scene)
    {
        Log.Info("[ManagerScenes_v2] LoadScene...");
        RememberRoomLeft();
        if (CancellationTokenSource is not null)
        {
            Log.Info("[ManagerScenes_v2] LoadScene: LoadScene is not started - token not null!");
        }
        else if (!IsLoadingScene)
        {
            StopRoomMedia();
            _loadingRoomExternalId = null;
            _loadingRoomInternalId = null;
            BeginLoad(scene.ToString());
        }
    }

    private void BeginLoad(string sceneName)
    {
        var form = LoadForm.Current;
        form.Begin(this, Load(sceneName, form));
    }

    /// <summary>
    /// One load of either form: the kicked-room check for a room, the old scene's release, the scene itself and the
    /// completion step. Where the forms differ, the form says; RoutineAndTaskForms.md in this folder says why.
    /// </summary>
    private IEnumerator Load(string sceneName, LoadForm form)
    {
        var mark = CancellationTokenSource;
        var isRoom = sceneName == nameof(Scenes.BaseRoom);
        var isLoaded = false;

        // A room load that stopped has shown its reason and already started the load of the lobby.
        var isHandedToLobby = false;
        try
        {
            var mayGoOn = true;
            if (isRoom)
            {
                Step?.Invoke("kicked-room check");
                yield return BlockedStock(form, result => mayGoOn = result);
            }

            if (!mayGoOn)
            {
                yield break;
            }

            var previousRoomId = CurentRoomInternalId;
            CurentRoomInternalId = _loadingRoomInternalId;
            Step?.Invoke($"leave {CurrentSceneName}");
            yield return LeaveOldScene(form);
            if (isRoom)
            {
                yield return RoomPath(form, previousRoomId, result => (isLoaded, isHandedToLobby) = (result, !result));
            }
            else
            {
                Step?.Invoke($"load {sceneName}");
                yield return form.Run(LoadTargetScene(sceneName, form));
                isLoaded = true;
            }
        }
        finally
        {
            form.AfterScene(this, mark);

            // A refused or failed room load goes back to the lobby rather than leave the loading screen up.
            if (isRoom && !isLoaded && !isHandedToLobby)
            {
                _loadingRoutine = null;
                LoadScene(Scenes.UI_Login);
            }
        }

        if (!isLoaded)
        {
            yield break;
        }

        Step?.Invoke($"complete {sceneName}");
        yield return form.Complete(GameSystem.ViewControllers.RefreshManager(() => OnLoaded(sceneName, form), OnLoadFailed, form));
    }

    /// <summary>Releases the old scene's controllers and empties the room data, and frees the last venue's bundle.</summary>
    private IEnumerator LeaveOldScene(LoadForm form) => form.LeaveOldScene(
        GameSystem.ViewControllers.Release(isInvokeDisposeMethod: true, form),
        () => GameSystem.Data.ClearRoomData(),
        () =>
        {
            UnloadRoomBundle();
            LeaveRelayRoom();
        });

    private static IEnumerator LoadTargetScene(string sceneName, LoadForm form)
    {
        form.Note("[ManagerScenes_v2] Change VR Mode to false", "Change vr mode to false");
        yield return form.BeforeEngineSceneLoad();
        yield return Stage.Load(sceneName);
        form.Note($"[ManagerScenes_v2] LoadTargetScene {sceneName} is done", "LoadTargetScene is done");
    }

    private void OnLoaded(string sceneName, LoadForm form)
    {
        _loadingRoutine = null;
        if (sceneName == nameof(Scenes.UI_Login))
        {
            Preferences.Set("IsTouchLookInstruction", 0);
        }

        CompleteRoomSteps(sceneName);
        Step?.Invoke($"run {sceneName}");
        form.RunSceneLogic(GameSystem.ViewControllers);
    }

    /// <summary>Notes the room that the user leaves, also when the request is then refused.</summary>
    partial void RememberRoomLeft();

    /// <summary>Stops what the room plays before another scene loads.</summary>
    partial void StopRoomMedia();

    /// <summary>Forgets the last venue's bundle and frees what was made from it.</summary>
    partial void UnloadRoomBundle();

    /// <summary>Leaves the relay room of the venue that the user leaves.</summary>
    static partial void LeaveRelayRoom();

    /// <summary>The success action's steps that belong to a room.</summary>
    partial void CompleteRoomSteps(string sceneName);

    private void OnLoadFailed()
    {
        _loadingRoutine = null;
        ToolsGetter.Tokens.ClearTokensCookie();
        LoadScene(Scenes.UI_Login);
    }
}
