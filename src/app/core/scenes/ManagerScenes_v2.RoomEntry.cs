namespace Zuno.App;

// The way into a venue: every venue is the one room scene, told which room to become by the two ids.
public sealed partial class ManagerScenes_v2
{
    private const string RoomSceneName = nameof(Scenes.BaseRoom);

    /// <summary>Returns at once. The load goes on to join the room, fetch its environment and spawn the player.</summary>
    public void LoadRoomScene(string? roomInternalId, string? roomExternalId)
    {
        Log.Info($"[ManagerScenes_v2] LoadRoomScene: internalId={roomInternalId}, externalId={roomExternalId}");
        GameSystem.ViewControllers.GetViewController<ControllerLoadingPopup>()?.SetText("Preload room...");
        if (IsTaskForm && CancellationTokenSource is not null)
        {
            Log.Info("[ManagerScenes_v2] LoadRoomScene is not started - token not null!");
            return;
        }

        _loadingRoomInternalId = roomInternalId;
        _loadingRoomExternalId = roomExternalId;
        BeginLoad(RoomSceneName, "[ManagerScenes_v2] LoadRoomScene - Load complete!");
    }
}
