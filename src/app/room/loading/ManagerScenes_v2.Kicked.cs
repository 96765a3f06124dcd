/*
 * Settles whether a room load may go on and whether the user moderates the room. The kicked-room
 * check compares the loading id with the user's kicked list and, on a match, replaces both loading
 * ids with those of another venue from the server. The moderator step refills the list and stores
 * the resulting flag in MultiplayerSettings. Each has a task and a routine entry point over one
 * shared iterator, where LoadForm supplies the differences in log text and waiting.
 */
using System.Collections;

namespace Zuno.App;

// Who may enter a room, and with which rights: the kicked-room check before every room load, and the moderator flag after it.
public sealed partial class ManagerScenes_v2
{
    public Task<bool> BlockedStockAsync() => Routine.AsTask<bool>(done => BlockedStock(LoadForm.AsTask, done));

    /// <summary>Ends with true when the load may go on, with the loading ids of the venue to enter.</summary>
    public IEnumerator BlockedStock(Action<bool> mayGoOn) => BlockedStock(LoadForm.AsRoutine, mayGoOn);

    public Task GetModeratorsAsync(string? idRoom) => Routine.AsTask(GetModerators(idRoom, LoadForm.AsTask));

    public IEnumerator GetModerators(string? idRoom) => GetModerators(idRoom, LoadForm.AsRoutine);

    /// <summary>
    /// Calls mayGoOn once on every path that runs to its end. On true, the loading ids may differ
    /// from those asked for, so callers must read them afterwards.
    /// </summary>
    private IEnumerator BlockedStock(LoadForm form, Action<bool> mayGoOn)
    {
        // The reads of the user below rely on this wait, as they do not test for null.
        yield return Wait.Until(() => GameSystem.Data.GetCurentUser() is not null);
        var kicked = GameSystem.Data.GetCurentUser()!.KickedFromRooms;
        var kickedList = string.Join('/', kicked);
        form.Note($"[ManagerScenes_v2] BLOCKED <color=red>{kickedList}</color>", $"BLOCKED <color=red>{kickedList}</color>");
        // The usual case: the room is not on the kicked list, so its ids stay as they are and no
        // venue list is requested.
        if (!kicked.Contains(_loadingRoomInternalId ?? "", StringComparer.Ordinal))
        {
            mayGoOn(true);
            yield break;
        }

        yield return GameSystem.ServerCommunication.GetAllDoorsFromServer(null);
        var venues = GameSystem.Data.GetAllDoors().ToList();
        if (venues.Count == 0)
        {
            Log.Error(form.Says("<color=red>[ManagerScenes_v2] ERROR</color>: Rooms count: 0", "<color=red>ERROR</color>: Rooms count: 0")!);
            mayGoOn(false);
            yield break;
        }

        foreach (var venue in venues)
        {
            yield return form.AfterEachVenueTested();
            if (kicked.Contains(venue.roomId ?? "", StringComparer.Ordinal))
            {
                continue;
            }

            (_loadingRoomInternalId, _loadingRoomExternalId) = (RuntimeGameSettings.Instance.ExternalToInternal(venue.roomName), venue.roomName);
            // A venue whose name maps to no internal id is passed over; the first that has one
            // ends the search.
            if (!string.IsNullOrEmpty(_loadingRoomInternalId))
            {
                break;
            }
        }

        // The ids are tested again because the loop can end without a usable venue. If the user
        // was kicked from all of them, the ids still name the refused room, and the last test
        // turns that into false.
        var isFound = !string.IsNullOrEmpty(_loadingRoomInternalId) && !string.IsNullOrEmpty(_loadingRoomExternalId)
            && !kicked.Contains(_loadingRoomInternalId, StringComparer.Ordinal);
        if (!isFound)
        {
            Log.Error(form.Says("[ManagerScenes_v2] ERROR: no room is left that this user may enter", "ERROR: no room is left that this user may enter")!);
        }

        mayGoOn(isFound);
    }

    /// <summary>The list is emptied first, so that a failed request leaves no rights from the last room.</summary>
    private static IEnumerator GetModerators(string? idRoom, LoadForm form)
    {
        yield return Wait.Until(() => GameSystem.Data.GetCurentUser() is not null);
        GameSystem.Data.SetModeratorsRoomMultiplayer([]);
        yield return GameSystem.ServerCommunication.GetModeratorsRoom(idRoom);
        // Read only after the request has ended, since the answer depends on the list emptied
        // above.
        var isModerator = MultiplayerSettings.Instance.isModerator = GameSystem.Data.IsModeratorMultiplayer(GameSystem.Data.GetCurentUser()!.Id);
        form.Note(
            $"<color=green>[ManagerScenes_v2] GetModeratorsAsync: Is you moderator?</color> <color=red>{isModerator}</color>",
            $"<color=green>[ManagerScenes_v2] Is you moderator?</color> <color=red>{isModerator}</color>");
    }
}
