namespace Zuno.App;

// The room that a kick names: the one being loaded, which stays named while it runs.
public sealed partial class ManagerScenes_v2
{
    public string? loadingRoomInternalId => _loadingRoomInternalId;
}
