using System.Collections;

namespace Zuno.App;

/// <summary>
/// The leave-and-enter flow that the venues tables start when a tile asks for another room. It runs on the persistent
/// system object, so that it outlives the console and the room scene that it tears down. One flow runs at a time: a second
/// click while one runs, or while a scene loads, starts nothing.
/// </summary>
public static class VenueExitFlow
{
    public const string LeaveRoomText = "Leaving the venue...";

    /// <summary>What the flow waits before it asks for the room, so that the loading screen has come up.</summary>
    public const float SettleSeconds = 1;

    private static Routine? _running { get => Held._running; set => Held._running = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public Routine? _running { get; set; }
    }

    /// <summary>A flow is under way, from the click until the room load has started.</summary>
    public static bool IsRunning => _running is { IsDone: false };

    /// <summary>Starts the flow unless one runs or a scene is loading; true when it started.</summary>
    public static bool Start(string? roomId, string? roomInternalId, string logPrefix)
    {
        if (IsRunning || IsSceneLoading())
        {
            Log.Info($"{logPrefix} A room change is under way; the click is ignored.");
            return false;
        }

        _running = GameSystem.StartMainRoutine(ExitSceneRoutine(roomId, roomInternalId, logPrefix));
        return true;
    }

    /// <summary>Leaves the current room and loads <paramref name="roomId"/>; <paramref name="roomInternalId"/> is the room left.</summary>
    public static IEnumerator ExitSceneRoutine(string? roomId, string? roomInternalId, string logPrefix)
    {
        Log.Info($"{logPrefix} ExitSceneRoutine: {roomId}");
        if (string.IsNullOrEmpty(roomId) || roomInternalId == roomId)
        {
            yield break;
        }

        var isVR = RuntimeVRLoader.Instance?.VrEnabled == true;
        Preferences.Delete("SnowState");
        if (MultiplayerSettings.Instance.useMultiplayer)
        {
            LoadingScreenComponent.TargetText = LeaveRoomText;
            MultiplayerSession.LeaveRoom();
        }

        if (Preferences.GetInt("BtnLeft") == 1 || Preferences.GetInt("BtnRight") == 1)
        {
            Preferences.Set("BtnLeft", 0);
            Preferences.Set("BtnRight", 0);
        }

        // In the headset the console stays where it floats until the room goes; the gaze pointer goes on instead.
        if (!isVR)
        {
            RoomSide.CloseConsole();
        }

        if (WorldUI.Instance is { } hub)
        {
            hub.Tab = hub.CurrentStartTab;
        }

        if (ControllerGaze.Instance is { } gaze)
        {
            gaze.GazeEnabled = isVR;
            gaze.GazeUIEnabled = isVR;
        }

        if (Stage.Find<LoadingScreenComponent>() is null)
        {
            LoadingScreenComponent.FadeType = FadeEffectType.FadingRoutine;
            Stage.Add(ResourcesComponent.TemplateObjects.LoadingScreen());
            if (MultiplayerSettings.Instance.useMultiplayer)
            {
                // A new loading screen starts with its own first line.
                LoadingScreenComponent.TargetText = LeaveRoomText;
            }
        }

        yield return Wait.Seconds(SettleSeconds);
        GameSystem.Scenes_v2.LoadRoomScene(roomId, RuntimeGameSettings.Instance.InternalToExternal(roomId));
        Log.Info($"{logPrefix} LoadRoomScene: {roomId}");
        if (isVR)
        {
            // The next room starts flat, and turns the headset view on again because this one ran in it.
            Preferences.Set("VRModeOldScene", 1);
            RuntimeVRLoader.Instance?.VrEnabled = false;
        }
    }

    private static bool IsSceneLoading() =>
        GameSystem.Scenes_v2 is { } scenes && (scenes.CancellationTokenSource is not null || scenes.IsLoadingScene);
}
