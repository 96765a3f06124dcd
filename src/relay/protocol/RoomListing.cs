namespace Zuno.Relay.Protocol;

/// <summary>One entry of the room list. A limit of 0 means none; a room is listed as removed once, when it has emptied.</summary>
public sealed record RoomListing(string Name, int PlayerCount, int MaxPlayers, bool IsRemoved = false)
{
    public bool IsFull => MaxPlayers != 0 && PlayerCount >= MaxPlayers;
}
