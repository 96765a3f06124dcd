/*
 * Sends a room's gem and token airdrop requests and hands back what the server answers. Gem state
 * goes through FetchGemState, which logs the raw reply, while counts and the airdrop flag are read
 * as plain text through FetchText and then parsed. A failed request therefore looks like 0 or
 * false to the caller. The token calls are coroutines that answer through a callback, and their
 * Async forms wrap the same coroutine in a task.
 */
using System.Collections;
using System.Globalization;

namespace Zuno.App;

// The gem drop and the token airdrop of a room. Nothing is stored: the games keep what they need.
public sealed partial class ManagerServerCommunication
{
    public Task<GEMStatusResponse?> GetGemStatusRoom(string roomID) =>
        FetchGemState<GEMStatusResponse>("[ManagerServer] GetGemStatusRoom: ", new GemStatusRequest(SERVER_URL, roomID));

    public Task<GEMRemainsResponse?> GetGemRemainsRoom(string roomID) =>
        FetchGemState<GEMRemainsResponse>("[ManagerServer] GetGemRemainsRoom: ", new GemRemainsRoomRequest(SERVER_URL, roomID));

    public Task<GEMCollectedIndexesResponse?> GetGemCollectedIndexesRoom(string roomID) =>
        FetchGemState<GEMCollectedIndexesResponse>(
            "[ManagerServer] GetGemCollectedIndexesRoom: ", new GemCollectedIndexesRequest(SERVER_URL, roomID));

    public Task<int> GetGemCollectedRoom(string roomID) => FetchCount(new GemCollectedRequest(SERVER_URL, roomID));

    public Task<int> GetGemCollectedXRoom() => FetchCount(new GemCollectedXRequest(SERVER_URL));

    public Task<GEMCollectResponse?> CollectGem(string roomID, int index, string? gemId) =>
        FetchAsync<GEMCollectResponse>(new GemCollectRequest(SERVER_URL, roomID, index, gemId));

    public IEnumerator HasActiveZUNOAirdrop(Action<bool> callback, string? roomID) =>
        Routine.FromTask(_ => HasActiveZUNOAirdropAsync(roomID), callback);

    public async Task<bool> HasActiveZUNOAirdropAsync(string? roomID)
    {
        var text = await FetchText(new HasActiveZUNOAirdropRequest(SERVER_URL, roomID));
        Log.Info($"[ManagerServer] HasActiveZUNOAirdropAsync: {text}");
        // TryParse ignores case, so "True" and "true" both count. A failed request or any other
        // text gives false, so the caller cannot tell an error from a room without an airdrop.
        return bool.TryParse(text, out var isActive) && isActive;
    }

    public IEnumerator GetZUNOTokensRoomFree(Action<ZUNOTokensRoomFreeResponse?> callback, string roomID) =>
        Fetch(new GetZUNOTokensRoomFreeRequest(SERVER_URL, roomID), callback);

    /// <summary>
    /// The task only marks the end of the coroutine; the reply itself still arrives through the
    /// callback.
    /// </summary>
    public Task GetZUNOTokensRoomFreeAsync(Action<ZUNOTokensRoomFreeResponse?> callback, string roomID) =>
        Routine.AsTask(GetZUNOTokensRoomFree(callback, roomID));

    public IEnumerator GetZUNOIndexesCollected(Action<ZUNOIndexesCollectedResponse?> callback, string roomID) =>
        Fetch(new GetZUNOIndexesCollectedRequest(SERVER_URL, roomID), callback);

    public Task GetZUNOIndexesCollectedAsync(Action<ZUNOIndexesCollectedResponse?> callback, string roomID) =>
        Routine.AsTask(GetZUNOIndexesCollected(callback, roomID));

    public IEnumerator CollectZUNOToken(Action<CollectZUNOTokenResponse?> callback, string roomID, int index) =>
        Fetch(new CollectZUNOTokenRequest(SERVER_URL, roomID, index), callback);

    /// <summary>
    /// The caller builds the request so that its raw text can still be logged after the reply is
    /// parsed, even when that reply is null.
    /// </summary>
    private static async Task<T?> FetchGemState<T>(string logPrefix, RequestBase request)
        where T : SimpleResponse, new()
    {
        var reply = await FetchAsync<T>(request);
        Log.Info($"{logPrefix}{(reply is null ? "Error data... " : "")}{request.WebRequest.Text}");
        return reply;
    }

    /// <summary>
    /// The invariant culture keeps the device's regional settings out of the parsing. "12" gives
    /// 12, while "12.5", a number too large for an int or a failed request gives 0.
    /// </summary>
    private static async Task<int> FetchCount(RequestBase request) =>
        int.TryParse(await FetchText(request), CultureInfo.InvariantCulture, out var count) ? count : 0;

    /// <summary>Empty after a failure, so that an error page is never read as the answer.</summary>
    private static async Task<string> FetchText(RequestBase request)
    {
        // The request must finish before Succeeded and Text are read.
        await SendRequestWithTimerAsync(request);
        return request.WebRequest.Succeeded ? request.WebRequest.Text : "";
    }
}
