using System.Collections;

namespace Zuno.App;

// Choosing and joining a venue's room, with the fall-back to the previous room when the target is full.
public sealed partial class MultiplayerSession
{
    /// <summary>
    /// False when the relay lists the room as full. It reads the limit of the room asked for; with none, the room may be
    /// tried, and the relay itself turns a full one away. The relay keeps every client's list whole, in a lobby and in a
    /// room alike, and the list comes with the lobby's answer, so the latest list is at hand without waiting: a session of
    /// a scene that loaded after the lobby was joined has heard no list of its own.
    /// </summary>
    public static Task<bool> CanJoinRoom(string? roomInternalId)
    {
        if (RuntimeGameSettings.Instance.GetMaxPlayersRoomMultiplayer(roomInternalId) == 0)
        {
            return Task.FromResult(true);
        }

        var entry = Network.Rooms.FirstOrDefault(room => string.Equals(room.Name, roomInternalId, StringComparison.Ordinal));
        return Task.FromResult(entry is null || !entry.IsFull);
    }

    /// <summary>Joins the venue's room, creating it with the room table's limit. The outcome comes from the relay.</summary>
    public static void JoinRoom(string? roomInternalId)
    {
        IsJoinRefused = false;
        if (string.IsNullOrEmpty(roomInternalId))
        {
            // A room without a name would gather everyone who has nowhere else to go.
            Log.Warning("[MultiplayerSession] JoinRoom: no room to join.");
            IsJoinRefused = true;
            return;
        }

        var limit = RuntimeGameSettings.Instance.GetMaxPlayersRoomMultiplayer(roomInternalId);
        if (!Network.JoinOrCreateRoom(roomInternalId, limit))
        {
            Log.Warning($"[MultiplayerSession] JoinRoom {roomInternalId}: the relay is not ready ({Network.State}).");
        }
    }

    /// <summary>Records the target and the fall-back, moves to the venues' lobby, and joins when the list is in.</summary>
    public static void CreateRoom(string? roomName, string? oldRoom)
    {
        if (!Network.IsConnected)
        {
            return;
        }

        Log.Info($"[MultiplayerSession] CreateRoom: {roomName}");
        (RoomName, OldRoomName) = (roomName ?? "", oldRoom ?? "");
        Network.JoinLobby(CustomLobby);
        Instance?.WaitListRoomUpdateFunc();
    }

    public static void LeaveRoom()
    {
        if (Network.IsConnected)
        {
            Network.LeaveRoom();
        }
    }

    public void WaitListRoomUpdateFunc() => WaitListRoomUpdateAsync().Forget();

    public Task WaitListRoomUpdateAsync() => Routine.AsTask(JoinWait(stepped: false));

    public IEnumerator WaitListRoomUpdate() => JoinWait(stepped: true);

    private static IEnumerator JoinWait(bool stepped)
    {
        yield return WaitFor(() => MultiplayerRoomController.Instance is { RefreshRooms: true }, "Wait on Refresh Rooms...", stepped);
        yield return WaitFor(() => InConnectToMasterServer, "Wait on Connect To Master...", stepped);
        yield return WaitFor(() => InLobby, "Wait on Joined Lobby...", stepped);
        var cached = MultiplayerRoomController.Instance?.CachedRoomList ?? [];
        Log.Info($"[MultiplayerSession] Rooms refreshed, connected, in the lobby; {cached.Count} rooms cached");

        var isFull = cached.TryGetValue(RoomName, out var target) && target.IsFull;
        ChangeRoom = !isFull || string.IsNullOrEmpty(OldRoomName);
        JoinRoom(ChangeRoom ? RoomName : OldRoomName);
    }

    private static IEnumerator WaitFor(Func<bool> condition, string line, bool stepped)
    {
        for (var count = 0; !condition(); count++)
        {
            if (!stepped)
            {
                yield return null;
                continue;
            }

            Log.Info($"{line} {count}");
            yield return Wait.Seconds(1);
            yield return Wait.Frames(2);
        }
    }
}
