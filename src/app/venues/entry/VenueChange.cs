namespace Zuno.App;

/// <summary>
/// The console's one road to another venue, which the venue tiles and the place tiles share: the room-full rule, then the
/// exit event of the venues table of the current orientation, whose listener leaves this room and loads that one.
/// </summary>
public static class VenueChange
{
    /// <summary>
    /// With multiplayer on, a room that the relay lists with a limit that its players have reached or passed. A room missing
    /// from the relay's list, or one without a limit, is never full.
    /// </summary>
    public static bool IsFull(string? roomId)
    {
        if (!MultiplayerSettings.Instance.useMultiplayer || MultiplayerRoomController.Instance is not { } relay)
        {
            return false;
        }

        return relay.CachedRoomList.TryGetValue(roomId ?? "", out var room) && room.IsFull;
    }

    /// <summary>
    /// Enters the room unless it is the one the user stands in or it is full, which the room notice says. True when the
    /// venues table was asked to change rooms.
    /// </summary>
    public static bool TryEnter(string? roomId, string? currentRoomId)
    {
        if (string.IsNullOrEmpty(roomId) || roomId == currentRoomId)
        {
            return false;
        }

        if (IsFull(roomId))
        {
            RoomSide.ShowRoomFullNotice();
            return false;
        }

        if (WorldUI.Instance is not { } hub)
        {
            return false;
        }

        hub.IdBuyDoor = roomId;
        hub.RoomInternalIdBuy = currentRoomId ?? "";
        hub.GetTable(GlobalPointTable.VenuesTable)?.ExitSceneEvent.Invoke();
        return true;
    }
}
