namespace Zuno.App;

/// <summary>
/// What the lobby asks of the relay: to be connected and in the lobby, and to join and leave a video's room. Every wait ends
/// on a disconnect, a refusal or a time limit, so that the lobby stays usable.
/// </summary>
internal static class LobbyRelay
{
    public static bool IsInRoom => false;

    /// <summary>Connects and waits for the lobby. False when that failed.</summary>
    public static Task<bool> Connect() => Task.FromResult(false);

    /// <summary>Leaves any room and stands in the lobby, connecting first where need be.</summary>
    public static Task<bool> ReadyForRoom() => Task.FromResult(false);

    public static Task LeaveRoom() => Task.CompletedTask;

    /// <summary>Joins the room named by the video, and makes this device's viewer in it. False when that failed.</summary>
    public static Task<bool> JoinVideoRoom(string videoId) => Task.FromResult(false);
}
