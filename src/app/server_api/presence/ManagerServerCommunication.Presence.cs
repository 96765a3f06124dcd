using System.Collections;

namespace Zuno.App;

// Who is online and where, and how full the rooms are. The reports do not read their reply.
public sealed partial class ManagerServerCommunication
{
    /// <summary>Reports the user in the current room, if there is one, and always calls back true.</summary>
    public IEnumerator Online(Action<bool>? callback, bool online)
    {
        yield return ReportCurrentRoom(callback: null, online);
        callback?.Invoke(true);
    }

    public async Task<bool> Online(string? roomId)
    {
        await SendRequestWithTimerAsync(MultiplayerRequest.ReportOnline(SERVER_URL, roomId));
        return true;
    }

    /// <summary>Without a current room it sends nothing and does not call back.</summary>
    public Task RelayOnline(Action<bool>? callback, bool online) => Routine.AsTask(ReportCurrentRoom(callback, online));

    public IEnumerator UsersOnline(Action<GetMultiplayerResponse?> callback) =>
        Fetch(MultiplayerRequest.OnlineIds(SERVER_URL), callback);

    /// <summary>
    /// Asks for all who are online, then for the user, then for the user's friends, and calls back once with as much as
    /// the server told.
    /// </summary>
    public IEnumerator UsersOnlineInfo(Action<GetMultiplayerResponse?> callback) =>
        Routine.FromTask(_ => GatherOnlineInfo(), callback);

    public IEnumerator Position(float ey, float px, float py, float pz) =>
        SendRequestWithTimer(MultiplayerRequest.ReportPosition(SERVER_URL, ey, px, py, pz));

    public IEnumerator UsersOnlinePositions(Action<GetMultiplayerResponse?> callback) =>
        Fetch(MultiplayerRequest.OnlinePositions(SERVER_URL), callback);

    public IEnumerator GetAllUsersRoomMultiplayer(Action<GetAllRoomsMultiplayerResponse?> callback) =>
        Fetch(new MultiplayerGetAllRoomsRequest(SERVER_URL, RuntimeGameSettings.Instance.roomsIDs.Count, page: 1), callback);

    public Task<GetAllRoomsMultiplayerResponse?> GetAllUsersRoomMultiplayerAsync() =>
        Routine.AsTask<GetAllRoomsMultiplayerResponse?>(GetAllUsersRoomMultiplayer);

    /// <summary>
    /// The venue's player limit; -1 when it has none, and 0 when multiplayer is off or the server did not answer.
    /// </summary>
    public async Task<int> GetOnlineRoom(DoorContent doorContent)
    {
        var rooms = await GetAllUsersRoomMultiplayerAsync();
        if (rooms?.data is null || !MultiplayerSettings.Instance.useMultiplayer)
        {
            return 0;
        }

        int limit = RuntimeGameSettings.Instance.GetMaxPlayersRoomMultiplayer(doorContent.roomId);
        return limit == 0 ? -1 : limit;
    }

    private static IEnumerator ReportCurrentRoom(Action<bool>? callback, bool online)
    {
        Log.Info($"[ManagerServer] Online: {CurrentRoomId} | {online}");
        if (!string.IsNullOrEmpty(CurrentRoomId))
        {
            yield return SendRequestWithTimer(MultiplayerRequest.ReportOnline(SERVER_URL, CurrentRoomId));
            callback?.Invoke(online);
        }
    }

    private static async Task<GetMultiplayerResponse?> GatherOnlineInfo()
    {
        static Task<GetMultiplayerResponse?> Ask(string[]? ids) =>
            FetchAsync<GetMultiplayerResponse>(MultiplayerRequest.OnlineInfo(SERVER_URL, ids));

        var everyone = await Ask(null);
        if (everyone is { IsError: false } && Data.GetCurentUser() is { } user
            && await Ask([user.Id]) is { usersOnlineInfo: [var own, ..] })
        {
            everyone.userOnlineInfo = own;
            everyone.friendsOnlineInfo = (await Ask([.. own.friends ?? []]))?.usersOnlineInfo;
        }

        return everyone;
    }
}
