namespace Zuno.Engine.Networking;

/// <summary>A component that hears, on the frame loop and while it is running, what happens to the <see cref="Network"/>.</summary>
public abstract class NetworkListener : Component
{
    /// <summary>The client is connected and in no lobby or room: after connecting, and again after leaving a room.</summary>
    protected internal virtual void OnConnected() { }

    /// <summary>The connection ended, or the attempt to make it failed.</summary>
    protected internal virtual void OnDisconnected(DisconnectCause cause) { }

    /// <summary>The relay is dropping the client for a rule it broke, and says which; <see cref="OnDisconnected"/> follows.</summary>
    protected internal virtual void OnErrorInfo(string text) { }

    protected internal virtual void OnLobbyJoined() { }

    /// <summary>All open rooms and those just closed: after every lobby join, and on every change, inside a room too.</summary>
    protected internal virtual void OnRoomList(IReadOnlyList<RoomListing> rooms) { }

    protected internal virtual void OnRoomJoined(JoinedRoom room) { }

    /// <summary>The room was full or closed to this user. The client is back where it was.</summary>
    protected internal virtual void OnJoinRefused() { }

    /// <summary>After <see cref="Network.LeaveRoom"/>; a lost connection is told by <see cref="OnDisconnected"/> alone.</summary>
    protected internal virtual void OnRoomLeft() { }

    protected internal virtual void OnPlayerEntered(RoomMember player) { }

    protected internal virtual void OnPlayerLeft(RoomMember player) { }
}
