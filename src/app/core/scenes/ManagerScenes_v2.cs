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

    private static bool IsTaskForm => RuntimeGameSettings.Instance.LoadAsync;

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
        if (IsTaskForm)
        {
            CancellationTokenSource = new CancellationTokenSource();
            LoadSceneAsync(sceneName).Forget();
        }
        else
        {
            _loadingRoutine = GameSystem.StartMainRoutine(LoadAsyncScene(sceneName));
        }
    }

    private Task LoadSceneAsync(string sceneName) => Routine.AsTask(Load(sceneName, isTask: true));

    private IEnumerator LoadAsyncScene(string sceneName) => Load(sceneName, isTask: false);

    /// <summary>
    /// One load of either form: the kicked-room check for a room, the old scene's release, the scene itself and the
    /// completion step. Where the forms differ, RoutineAndTaskForms.md in this folder says why.
    /// </summary>
    private IEnumerator Load(string sceneName, bool isTask)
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
                yield return BlockedStock(isTask, result => mayGoOn = result);
            }

            if (!mayGoOn)
            {
                yield break;
            }

            var previousRoomId = CurentRoomInternalId;
            CurentRoomInternalId = _loadingRoomInternalId;
            yield return LeaveOldScene(isTask);
            if (isRoom)
            {
                yield return RoomPath(previousRoomId, result => (isLoaded, isHandedToLobby) = (result, !result));
            }
            else
            {
                yield return isTask ? LoadTargetSceneAsync(sceneName) : LoadTargetScene(sceneName);
                isLoaded = true;
            }
        }
        finally
        {
            // The task form's mark ends with the scene's load; the other form's with the completion step's actions.
            if (isTask && CancellationTokenSource == mark)
            {
                ReleaseLoadMark();
            }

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

        if (isTask)
        {
            Log.Info("[ManagerScenes_v2] Complete!");
            yield return CompleteLoadAsync(sceneName);
            Log.Info("[ManagerScenes_v2] LoadScene - Load complete!");
        }
        else
        {
            yield return GameSystem.ViewControllers.RefreshManager(() => OnLoaded(sceneName, isTask), OnLoadFailed);
        }
    }

    /// <summary>Releases the old scene's controllers and empties the room data, and frees the last venue's bundle.</summary>
    private IEnumerator LeaveOldScene(bool isTask)
    {
        if (isTask)
        {
            UnloadRoomBundle();
            LeaveRelayRoom();
            var release = GameSystem.ViewControllers.ReleaseGameViewControllersAsync(isInvokeDisposeMethod: true);
            GameSystem.Data.ClearRoomData();
            yield return release;
        }
        else
        {
            yield return GameSystem.ViewControllers.RelaseGameViewControllers(isInvokeDisposeMethod: true);
            GameSystem.Data.ClearRoomData();
            UnloadRoomBundle();
            LeaveRelayRoom();
        }
    }

    private static Task LoadTargetSceneAsync(string sceneName) => Routine.AsTask(LoadTargetScene(sceneName, isTask: true));

    private static IEnumerator LoadTargetScene(string sceneName) => LoadTargetScene(sceneName, isTask: false);

    private static IEnumerator LoadTargetScene(string sceneName, bool isTask)
    {
        Log.Info(isTask ? "[ManagerScenes_v2] Change VR Mode to false" : "Change vr mode to false");
        if (!isTask)
        {
            yield return Wait.Frames(2);
        }

        yield return Stage.Load(sceneName);
        Log.Info(isTask ? $"[ManagerScenes_v2] LoadTargetScene {sceneName} is done" : "LoadTargetScene is done");
    }

    private Task CompleteLoadAsync(string sceneName)
    {
        Log.Info("[ManagerScenes_v2] <color=red>CompleteLoadAsync...</color>");
        return GameSystem.ViewControllers.RefreshManagerAsync(() => OnLoaded(sceneName, isTask: true), OnLoadFailed);
    }

    private void OnLoaded(string sceneName, bool isTask)
    {
        _loadingRoutine = null;
        if (sceneName == nameof(Scenes.UI_Login))
        {
            Preferences.Set("IsTouchLookInstruction", 0);
        }

        CompleteRoomSteps(sceneName);
        if (isTask)
        {
            GameSystem.ViewControllers.RunSceneLogicAsync();
        }
        else
        {
            GameSystem.ViewControllers.RunSceneLogic();
        }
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
