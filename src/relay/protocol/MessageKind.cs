namespace Zuno.Relay.Protocol;

/// <summary>The first value of every message. The fields that follow are listed in docs/formats/relay.md.</summary>
internal enum MessageKind
{
    Hello = 1,
    JoinLobby = 2,
    LobbyJoined = 3,
    RoomList = 4,
    JoinRoom = 5,
    RoomJoined = 6,
    JoinRefused = 7,
    LeaveRoom = 8,
    RoomLeft = 9,
    PlayerEntered = 10,
    PlayerLeft = 11,
    Spawn = 12,
    Despawn = 13,
    State = 14,
    Call = 15,
    Voice = 16,
    RoomView = 17,
    Heartbeat = 18,
}
