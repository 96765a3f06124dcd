namespace Zuno.Relay.Client;

/// <summary>A player in a room. The server vouches for the nickname: it is the user id of the player's ticket.</summary>
public sealed record RoomMember(int Number, string Nickname, bool IsLocal);
