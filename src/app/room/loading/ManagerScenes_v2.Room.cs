using System.Collections;

namespace Zuno.App;

// Entering a venue: the room scene, the relay room, the venue's bundle, and the local player, before the completion step.
public sealed partial class ManagerScenes_v2
{
    /// <summary>How long a failed room load shows its reason before it returns to the lobby.</summary>
    public const float FailureShownSeconds = 3;

    private const string RoomScene = nameof(Scenes.BaseRoom);

    private LoadingScreenComponent? _loadingScreen;

    public DoorContent? CurentRoomInfo { get; set; }

    /// <summary>Why the last room load stopped, shown to the user; null while none has.</summary>
    public string? RoomLoadFailure { get; private set; }

    // The profile's way back into a venue takes the one that was left last.
    partial void RememberRoomLeft()
    {
        if (ControllerHallScene.Instance is { } hall)
        {
            PreviousRoomExternalId = hall.roomExternalId;
        }
    }

    partial void StopRoomMedia()
    {
        ControllerVideoPlayer.Instance?.Stop();
        RuntimeVRLoader.Instance?.VrEnabled = false;
    }

    /// <summary>Starts a room load. A load that is refused because another runs leaves that load's ids alone.</summary>
    public void LoadRoomScene(string? roomInternalId, string? roomExternalId)
    {
        if (GameSystem.ViewControllers.GetViewController<ControllerLoadingPopup>() is { } popup)
        {
            popup.SetText("Preload room...");
        }

        Log.Info("[ManagerScenes_v2] LoadRoomScene...");
        if (LoadForm.Current.Refuses(this, nameof(LoadRoomScene)))
        {
            return;
        }

        (_loadingRoomExternalId, _loadingRoomInternalId) = (roomExternalId, roomInternalId);
        BeginLoad(RoomScene);
    }

    /// <summary>The room path between the shared steps and the completion step. It ends false where the load stopped.</summary>
    private IEnumerator RoomPath(LoadForm form, string? previousRoomId, Action<bool> finished)
    {
        var load = new RoomLoad(form, _loadingRoomInternalId, previousRoomId);
        RoomLoadFailure = null;
        GoToDefaultVrMode();
        OpenLoadingScreen();
        Step?.Invoke("room scene");
        yield return LoadRoomEngineScene(load);
        GameStatesComponent.LoadingRoom = true;
        MultiplayerSettings.Instance.isModerator = false;
        if (MultiplayerSettings.Instance.useMultiplayer)
        {
            Step?.Invoke("relay");
            yield return ConnectAndJoin(load);
            if (load.Failure is not null)
            {
                yield return StopRoomLoad(load);
                finished(false);
                yield break;
            }
        }

        Step?.Invoke("environment");
        yield return LoadEnvironment(load);
        if (load.Failure is null)
        {
            Step?.Invoke("player");
            yield return PlacePlayer(load);
        }

        if (load.Failure is not null)
        {
            yield return StopRoomLoad(load);
        }

        finished(load.Failure is null);
    }

    /// <summary>The success action's steps for a room: the console and camera for the view, the loading screen, the flags.</summary>
    partial void CompleteRoomSteps(string sceneName)
    {
        var isRoom = sceneName == RoomScene;
        if (isRoom)
        {
            ApplyViewMode();

            // What the scene before held is garbage now, and the loading screen still hides the stall.
            NativeHeap.GiveBack();
        }

        LoadingScreenComponent.RaiseCloseRequest();
        GameStatesComponent.LoadingRoom = false;
        if (isRoom && GameStatesComponent.FirstLoadBaseRoom)
        {
            GameStatesComponent.RaiseLoadingRoomFinish();
            GameStatesComponent.FirstLoadBaseRoom = false;
        }

        Skybox.Current = RoomSkybox;
    }

    private void OpenLoadingScreen()
    {
        _loadingScreen = Stage.Find<LoadingScreenComponent>();
        if (_loadingScreen is null)
        {
            LoadingScreenComponent.FadeType = CurrentSceneName == RoomScene ? FadeEffectType.FadingRoutine : FadeEffectType.Immediately;
            _loadingScreen = Stage.Add(ResourcesComponent.TemplateObjects.LoadingScreen()).Require<LoadingScreenComponent>();
        }

        LoadingScreenComponent.TargetText = "Start loading...";
    }

    private static IEnumerator LoadRoomEngineScene(RoomLoad load)
    {
        LoadingScreenComponent.TargetText = MultiplayerSettings.Instance.useMultiplayer ? "Multiplayer loading..." : "Single mode loading...";
        var sceneLoad = Stage.Load(RoomScene);
        while (!sceneLoad.IsDone)
        {
            yield return null;
            yield return load.Form.BetweenRoomSceneTests();
        }
    }

    /// <summary>
    /// Shows why the load stopped, then leaves for the lobby, where the user is still signed in. The in-progress mark is
    /// released first, so that the lobby's load is not refused.
    /// </summary>
    private IEnumerator StopRoomLoad(RoomLoad load)
    {
        Log.Warning($"[ManagerScenes_v2] The room load stopped: {load.Failure}");
        Step?.Invoke($"stopped: {load.Failure}");
        RoomLoadFailure = load.Failure;

        // A bar still rising would write its progress over the reason.
        load.BarFilling?.Stop();

        // A progress line written in the same frame would win over the reason, and hide it for good.
        yield return null;
        LoadingScreenComponent.TargetText = load.Failure!;
        GameStatesComponent.LoadingRoom = false;
        yield return Wait.Seconds(FailureShownSeconds);
        ReleaseLoadMark();

        LoadScene(Scenes.UI_Login);
        GameSystem.StartMainRoutine(TellInLobby(load.UserMessage ?? load.Failure!));
    }

    /// <summary>Tells the reason once the lobby is open again, in a popup that stays until the user has read it.</summary>
    private static IEnumerator TellInLobby(string message)
    {
        yield return Wait.Until(() => Stage.Find<UILogin_MediaConsole>() is not null, LobbyLimitSeconds * 4);
        ControllerErrorPopup.Show(0, message);
    }

    internal void ReleaseLoadMark()
    {
        _loadingRoutine = null;
        CancellationTokenSource?.Cancel();
        CancellationTokenSource?.Dispose();
        CancellationTokenSource = null;
    }

    /// <summary>What one room load has found out so far.</summary>
    internal sealed class RoomLoad(LoadForm form, string? roomId, string? previousRoomId)
    {
        public LoadForm Form { get; } = form;

        /// <summary>The room entered: the one asked for, or the previous one after a fall-back.</summary>
        public string? RoomId { get; set; } = roomId;

        public string? PreviousRoomId { get; } = previousRoomId;

        /// <summary>The loading screen's text of the step that failed; null while all goes well.</summary>
        public string? Failure { get; private set; }

        /// <summary>What the lobby tells the user afterwards, where that differs from the loading screen's text.</summary>
        public string? UserMessage { get; private set; }

        public Bundle? Bundle { get; set; }

        public string Word { get; set; } = "Room";

        /// <summary>The bar's rise to full after the download, which the task form lets run beside the next steps.</summary>
        public Routine? BarFilling { get; set; }

        public void Fail(string failure, string? userMessage = null) => (Failure, UserMessage) = (failure, userMessage);
    }
}
