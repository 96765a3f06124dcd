namespace Zuno.Relay.Client;

/// <summary>Where a client stands with the relay. Every state ending in "ing" awaits the server's answer.</summary>
public enum RelayState
{
    Disconnected,
    Connecting,
    Connected,
    JoiningLobby,
    InLobby,
    JoiningRoom,
    InRoom,
    LeavingRoom,
}
