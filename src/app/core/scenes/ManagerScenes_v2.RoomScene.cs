namespace Zuno.App;

// Entering a venue: the room scene that every venue shares, with the ids of the room to load.
public sealed partial class ManagerScenes_v2
{
    public void LoadRoomScene(string? roomInternalId, string? roomExternalId)
    {
        if (CancellationTokenSource is not null || IsLoadingScene)
        {
            Log.Info("[ManagerScenes_v2] LoadRoomScene: a load is already running.");
            return;
        }

        _loadingRoomInternalId = roomInternalId;
        _loadingRoomExternalId = roomExternalId;
        BeginLoad(Scenes.BaseRoom.ToString(), "[ManagerScenes_v2] LoadRoomScene - Load complete!");
    }
}
