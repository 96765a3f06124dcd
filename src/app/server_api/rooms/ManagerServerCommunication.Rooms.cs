/*
 * Fetches venues, a room's starting content and playback data, as routines with a callback and as
 * tasks. Each method builds a request from RoomRequests and passes it on: Fetch and FetchAsync
 * only hand the reply to the caller, while the LoadData, LoadItems and LoadInRoomAsync calls also
 * take a ListTarget that writes to or clears the shared Data store. Many tasks wrap their routine
 * through Routine.AsTask, so a change to the routine changes both. Before calling a method, check
 * which of these paths it takes, because two that ask for the same venues can differ in whether
 * the store changes.
 */
using System.Collections;

namespace Zuno.App;

// Venues, what a room starts with, and playback data.
public sealed partial class ManagerServerCommunication
{
    /// <summary>
    /// The one content type that LoadVideoUrl treats as a stream. The comparison is exact, so other
    /// casing, other types and null count as ordinary video.
    /// </summary>
    private const string LiveContentType = "LiveTVVideo";

    /// <summary>
    /// Read afresh at each use, so it follows a change of room.
    /// </summary>
    private static string? CurrentRoomId => GameSystem.Scenes_v2.CurentRoomInternalId;

    public IEnumerator InitialRoom(string? roomID, Action<InitialRoomResponse?> callback)
    {
        // The method is no iterator: this line is logged and the request built at the call, not
        // when the routine is first stepped.
        Log.Info($"[ManagerServer] InitialRoomAsync: roomID: {roomID}");
        return Fetch(new InitialRoomRequest(SERVER_URL, roomID), callback);
    }

    public Task<InitialRoomResponse?> InitialRoomAsync(string? roomID) =>
        Routine.AsTask<InitialRoomResponse?>(done => InitialRoom(roomID, done));

    public IEnumerator InitialRoomSegments(Action<InitialRoomSegmentsResponse?> callback, string? roomID)
    {
        Log.Info($"[ManagerServer] InitialRoomSegmentsAsync: roomID - {roomID}");
        return Fetch(new InitialRoomSegmentsRequest(SERVER_URL, roomID), callback);
    }

    public Task<InitialRoomSegmentsResponse?> InitialRoomSegmentsAsync(string? roomID) =>
        Routine.AsTask<InitialRoomSegmentsResponse?>(done => InitialRoomSegments(done, roomID));

    public IEnumerator GetInitialRoomHash(Action<GetInitialRoomHashResponse?>? callback) =>
        Fetch(new GetInitialRoomHashRequest(SERVER_URL), callback);

    public Task<GetInitialRoomHashResponse?> GetInitialRoomHashAsync() =>
        Routine.AsTask<GetInitialRoomHashResponse?>(GetInitialRoomHash);

    public IEnumerator GetInitialRoomAssetById(string? roomID, Action<GetInitialRoomAssetByIdResponse?> callback) =>
        Fetch(new GetInitialRoomAssetByIdRequest(SERVER_URL, roomID), callback);

    public Task<GetInitialRoomAssetByIdResponse?> GetInitialRoomAssetByIdAsync(string? roomID) =>
        Routine.AsTask<GetInitialRoomAssetByIdResponse?>(done => GetInitialRoomAssetById(roomID, done));

    public IEnumerator GetAllDoorsFromServer(Action<GetAllDoorsResponse>? callback) =>
        LoadData(new GetAllDoorsRequest(SERVER_URL), VenueCatalogue(), callback);

    /// <summary>Unlike the routine, it also hands back a reply without data.</summary>
    public Task<GetAllDoorsResponse?> GetAllDoorsFromServerAsync() =>
        LoadDataAsync<GetAllDoorsResponse, DoorContent>(new GetAllDoorsRequest(SERVER_URL), VenueCatalogue());

    /// <summary>The catalogue, without storing it.</summary>
    public Task<GetAllDoorsResponse?> GetAllDoorsFromServerSnowAsync() =>
        FetchAsync<GetAllDoorsResponse>(new GetAllDoorsRequest(SERVER_URL));

    public IEnumerator GetAllDoorsData(Action<GetAllDoorsResponse>? callback, int page, int count, string? search, bool swipe)
    {
        // A swipe changes only which store method receives the page; the clearing action is the
        // same for both.
        Action<DoorContent[], int> store = swipe ? Data.SetVenuesRightSide : Data.SetVenuesContentFromServer;
        var target = new ListTarget<DoorContent>(store, () => Data.PosterVenuesClear(ItemTypeWindow.Base));
        return LoadItems(new GetAllDoorsRequest(SERVER_URL, page, count, search), target, callback);
    }

    /// <summary>
    /// The request is passed as a function, so it is built only if LoadInRoomAsync calls it. The
    /// scroll type goes to the store alone, and the window to both the store and the clearing, so
    /// neither alters what the server is asked.
    /// </summary>
    public Task<GetAllDoorsResponse?> GetAllDoorsDataAsync(
        int page, int count, string? search, bool swipe, PostresScrollType scrollType, ItemTypeWindow window) =>
        LoadInRoomAsync<GetAllDoorsResponse, DoorContent>(
            "[ManagerServerCommunication] GetAllDoorsDataAsync: null",
            () => new GetAllDoorsRequest(SERVER_URL, page, count, search),
            new((data, total) => Data.SetAllDoors_All(data, total, scrollType, window), () => Data.PosterVenuesClear(window)));

    /// <summary>
    /// Hands the page to the caller without touching the store. This request overload takes three
    /// texts in the order filter, categories, search, and a swap would still compile.
    /// </summary>
    public Task<GetAllDoorsResponse?> GetAllVenuesFromServer(
        int page, int count, string? filter, string? categories, string? search) =>
        FetchAsync<GetAllDoorsResponse>(new GetAllDoorsRequest(SERVER_URL, page, count, filter, categories, search));

    /// <summary>Calls back with the venue that the user is in, or with nothing.</summary>
    public IEnumerator GetDoorDataCurrent(Action<DoorContent?> callback)
    {
        DoorContent[]? doors = null;
        // An iterator cannot return a value, so the callback puts the list in a local. It stays
        // null if there is no reply or the reply has no data.
        yield return Fetch<GetAllDoorsResponse>(new GetAllDoorsRequest(SERVER_URL), reply => doors = reply?.data);
        Log.Info(doors is null
            ? "<color=blue>GetDoorDataCurrent: room=ERROR</color>"
            : $"<color=red>GetDoorDataCurrent: id={CurrentRoomId}</color>");

        // The room id is read after the fetch, so a room change during the request counts. With no
        // list, or no venue of that id, the result is null.
        var current = doors?.FirstOrDefault(door => door._id == CurrentRoomId);
        if (current is not null)
        {
            // A found venue is reported one step after the fetch ends; a missing one is reported
            // at once.
            yield return null;
            Log.Info($"<color=red>GetDoorDataCurrent: room={current._id}</color>");
        }

        // Must run on both paths, with null when nothing was found, because
        // GetDoorDataCurrentAsync waits for it to complete its task.
        callback(current);
    }

    /// <summary>Unlike the routine, it replaces the record's player limit with that of <see cref="GetOnlineRoom"/>.</summary>
    public async Task<DoorContent?> GetDoorDataCurrentAsync()
    {
        var current = await Routine.AsTask<DoorContent?>(GetDoorDataCurrent);
        if (current is not null)
        {
            Log.Info($"<color=red>GetDoorDataCurrent: Exist room={current._id}</color>");
            // Overwrites the field on the fetched record itself, and the caller gets the record
            // only after GetOnlineRoom has answered.
            current.roomUsersCountMax = await GetOnlineRoom(current);
        }

        return current;
    }

    public IEnumerator GetVideoUrl(Action<GetVideoUrlResponse>? callback, string? contentType, string id)
    {
        Log.Info($"[ManagerServer] GetVideoUrl - id::{id}");
        return LoadVideoUrl(callback, contentType, id);
    }

    public Task<GetVideoUrlResponse?> GetVideoUrlAsync(string? contentType, string id)
    {
        Log.Info($"[ManagerServer] GetVideoUrlAsync[id]: {id}");
        // Wraps LoadVideoUrl and not GetVideoUrl, which would log the same request a second time.
        return Routine.AsTask<GetVideoUrlResponse>(done => LoadVideoUrl(done, contentType, id));
    }

    /// <summary>
    /// With id "42", the type "LiveTVVideo" asks for streaming/programs/42, and a null type asks
    /// for room/video/42. Both write to the same place in the store.
    /// </summary>
    private static IEnumerator LoadVideoUrl(Action<GetVideoUrlResponse>? callback, string? contentType, string id) => LoadData(
        new GetVideoUrlRequest(SERVER_URL, id, isStream: contentType == LiveContentType),
        new ListTarget<UrlData>(Data.SetGetVideoUrl, Data.SetClearGetVideoUrl),
        callback);

    /// <summary>
    /// Here the caller chooses between stream and video directly, and the store is left alone.
    /// </summary>
    public Task<GetVideoUrlResponse?> GetUrlVideoById(string id, bool isStream) =>
        FetchAsync<GetVideoUrlResponse>(new GetVideoUrlRequest(SERVER_URL, id, isStream));

    /// <summary>
    /// Takes no base address, since the request builds its own from WebRoot.
    /// </summary>
    public IEnumerator GetHelpVideo(Action<GetRoomEducationalVideoResponse?> callback) =>
        Fetch(new GetRoomHelpVideoRequest(), callback);

    public IEnumerator GetInstructionsVideo(Action<GetRoomEducationalVideoResponse?> callback) =>
        Fetch(new GetInstructionsVideoRequest(), callback);

    private static ListTarget<DoorContent> VenueCatalogue() => new(Data.SetContentVenuesFromServer, Data.SetClearVenuesFromServer);
}
