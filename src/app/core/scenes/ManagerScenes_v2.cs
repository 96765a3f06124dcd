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

    public DoorContent? CurentRoomInfo { get; set; }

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

        // Also when the request is refused: the profile's way back into a venue takes the one that was left last.
        if (ControllerHallScene.Instance is { } hall)
        {
            PreviousRoomExternalId = hall.roomExternalId;
        }

        if (CancellationTokenSource is not null)
        {
            Log.Info("[ManagerScenes_v2] LoadScene: LoadScene is not started - token not null!");
        }
        else if (!IsLoadingScene)
        {
            ControllerVideoPlayer.Instance?.Stop();
            RuntimeVRLoader.Instance?.VrEnabled = false;
            _loadingRoomExternalId = null;
            _loadingRoomInternalId = null;
            BeginLoad(scene.ToString(), "[ManagerScenes_v2] LoadScene - Load complete!");
        }
    }

    private void BeginLoad(string sceneName, string completeMessage)
    {
        if (IsTaskForm)
        {
            CancellationTokenSource = new CancellationTokenSource();
            LoadSceneAsync(sceneName, completeMessage).Forget();
        }
        else
        {
            _loadingRoutine = GameSystem.StartMainRoutine(LoadAsyncScene(sceneName));
        }
    }

    private async Task LoadSceneAsync(string sceneName, string completeMessage)
    {
        var mark = CancellationTokenSource;
        var isRoom = sceneName == RoomScene;
        var isLoaded = false;
        try
        {
            if (isRoom && !await BlockedStockAsync())
            {
                return;
            }

            var previousRoomId = CurentRoomInternalId;
            CurentRoomInternalId = _loadingRoomInternalId;
            UnloadRoomBundle();
            LeaveRelayRoom();
            var release = GameSystem.ViewControllers.ReleaseGameViewControllersAsync(isInvokeDisposeMethod: true);
            GameSystem.Data.ClearRoomData();
            await release;
            if (isRoom)
            {
                isLoaded = await Routine.AsTask<bool>(done => RoomPath(previousRoomId, done));
            }
            else
            {
                await LoadTargetSceneAsync(sceneName);
                isLoaded = true;
            }
        }
        finally
        {
            // A room load that stopped has already handed the mark to the load of the lobby.
            if (CancellationTokenSource == mark)
            {
                ReleaseLoadMark();
            }

            if (isRoom && !isLoaded && RoomLoadFailure is null)
            {
                LoadScene(Scenes.UI_Login);
            }
        }

        if (!isLoaded)
        {
            return;
        }

        Log.Info("[ManagerScenes_v2] Complete!");
        await CompleteLoadAsync(sceneName);
        Log.Info(completeMessage);
    }

    private IEnumerator LoadAsyncScene(string sceneName)
    {
        var isRoom = sceneName == RoomScene;
        var mayGoOn = true;
        if (isRoom)
        {
            yield return BlockedStock(result => mayGoOn = result);
        }

        if (!mayGoOn)
        {
            _loadingRoutine = null;
            LoadScene(Scenes.UI_Login);
            yield break;
        }

        var previousRoomId = CurentRoomInternalId;
        CurentRoomInternalId = _loadingRoomInternalId;
        yield return GameSystem.ViewControllers.RelaseGameViewControllers(isInvokeDisposeMethod: true);
        GameSystem.Data.ClearRoomData();
        UnloadRoomBundle();
        LeaveRelayRoom();
        var isLoaded = true;
        yield return isRoom ? RoomPath(previousRoomId, result => isLoaded = result) : LoadTargetScene(sceneName);
        if (isLoaded)
        {
            yield return GameSystem.ViewControllers.RefreshManager(() => OnLoaded(sceneName), OnLoadFailed);
        }
    }

    private static async Task LoadTargetSceneAsync(string sceneName)
    {
        Log.Info("[ManagerScenes_v2] Change VR Mode to false");
        await Stage.Load(sceneName);
        Log.Info($"[ManagerScenes_v2] LoadTargetScene {sceneName} is done");
    }

    private static IEnumerator LoadTargetScene(string sceneName)
    {
        Log.Info("Change vr mode to false");
        yield return Wait.Frames(2);
        yield return Stage.Load(sceneName);
        Log.Info("LoadTargetScene is done");
    }

    private Task CompleteLoadAsync(string sceneName)
    {
        Log.Info("[ManagerScenes_v2] <color=red>CompleteLoadAsync...</color>");
        return GameSystem.ViewControllers.RefreshManagerAsync(() => OnLoaded(sceneName), OnLoadFailed);
    }

    private void OnLoaded(string sceneName)
    {
        _loadingRoutine = null;
        if (sceneName == nameof(Scenes.UI_Login))
        {
            Preferences.Set("IsTouchLookInstruction", 0);
        }

        CompleteRoomSteps(sceneName);
        if (IsTaskForm)
        {
            GameSystem.ViewControllers.RunSceneLogicAsync();
        }
        else
        {
            GameSystem.ViewControllers.RunSceneLogic();
        }
    }

    private void OnLoadFailed()
    {
        _loadingRoutine = null;
        ToolsGetter.Tokens.ClearTokensCookie();
        LoadScene(Scenes.UI_Login);
    }
}
