/*
 * Takes what the server link has queued and turns it into state changes and events, on the thread
 * that calls Poll. Poll empties the queue, HandlePacket walks through the messages packed into one
 * packet, and Handle passes each to the method for its kind. These methods update State and Room
 * before they raise an event, so handlers see the new situation. Answers that no longer fit the
 * current state are read and dropped. Poll must be called regularly, as it also sends the backlog
 * and heartbeats and notices a server that stays silent.
 */
using System.Diagnostics;
using Zuno.Relay.Protocol;

namespace Zuno.Relay.Client;

public sealed partial class RelayClient
{
    // Takes the states that were on their way when the client left the room.
    private readonly ObjectState discarded = new();

    public event Action? Connected;

    public event Action<DisconnectCause>? Disconnected;

    /// <summary>The rule that the relay dropped this client for, in its words; raised just before <see cref="Disconnected"/>.</summary>
    public event Action<string>? ErrorInfo;

    public event Action? LobbyJoined;

    /// <summary>All open rooms and those just closed: after every lobby join, and on every change from then on.</summary>
    public event Action<IReadOnlyList<RoomListing>>? RoomListReceived;

    public event Action<JoinedRoom>? RoomJoined;

    /// <summary>The room was full or closed to this user. The client is back where it was.</summary>
    public event Action? JoinRefused;

    public event Action? RoomLeft;

    public event Action<RoomMember>? PlayerEntered;

    /// <summary>
    /// Raised after the player has left the member list and ObjectRemoved has been raised for each
    /// of their objects.
    /// </summary>
    public event Action<RoomMember>? PlayerLeft;

    public event Action<SharedObject>? ObjectSpawned;

    public event Action<SharedObject>? ObjectRemoved;

    /// <summary>An object's state changed, over so many seconds of its owner's time.</summary>
    public event Action<SharedObject, float>? StateReceived;

    /// <summary>The object called through, the sender, the call's name and its arguments.</summary>
    public event Action<SharedObject, RoomMember, string, object?[]>? CallReceived;

    /// <summary>The relay told the room's view, as <see cref="JoinedRoom.AlternativeView"/> now holds it.</summary>
    public event Action<bool>? RoomViewReceived;

    /// <summary>Raised on the network thread.</summary>
    public event VoiceHandler? VoiceReceived;

    /// <summary>Handles what has arrived, and sends what had to wait.</summary>
    public void Poll()
    {
        // The link is held in a local because a handler may disconnect or reconnect during this
        // call; comparing it with the field shows whether it is still the current one.
        if (connection is not { } link)
        {
            return;
        }

        link.SendBacklog();
        if (!IsAwaitingAnswer && State != RelayState.Disconnected && Stopwatch.GetElapsedTime(link.LastSent) > HeartbeatInterval)
        {
            // The relay drops a client that says nothing for a long while, and one in a quiet room may have nothing to say.
            link.TrySend(outgoing.Begin(MessageKind.Heartbeat));
        }

        // The count is taken once, so a steady stream cannot hold the caller here: with 5 waiting,
        // arrivals during the loop stay for the next Poll. The loop also stops as soon as a
        // handler or End replaces or clears the connection.
        for (var left = link.Waiting; left > 0 && connection == link && link.TryTake(out var arrival); left--)
        {
            if (arrival.Packet is { } packet)
            {
                HandlePacket(link, new MessageReader(packet.Unread()));
                // The buffer goes back only after the whole packet is handled, since the reader
                // works on its bytes.
                packet.Recycle();
            }
            else if (arrival.End is { } cause)
            {
                if (arrival.Detail is { } detail)
                {
                    ErrorInfo?.Invoke(detail);
                }

                End(cause);
            }
            else
            {
                // An arrival with neither a packet nor an end reports that the link is up.
                State = RelayState.Connected;
                Connected?.Invoke();
            }
        }

        // Checked after the queue is handled, so an answer that was already waiting still counts
        // as in time.
        if (IsAwaitingAnswer && Stopwatch.GetElapsedTime(stateSince) > RelayLimits.Silence)
        {
            End(DisconnectCause.TimedOut);
        }
    }

    private static List<RoomListing> ReadRoomList(ref MessageReader message)
    {
        var rooms = new List<RoomListing>();
        for (var left = message.Int(); left > 0; left--)
        {
            var (name, players, maxPlayers) = (message.Text(), message.Int(), message.Int());
            // A room without players is one that has closed, so zero marks it as removed.
            rooms.Add(new RoomListing(name, players, maxPlayers, IsRemoved: players == 0));
        }

        return rooms;
    }

    private void HandlePacket(ServerLink link, MessageReader packet)
    {
        try
        {
            // A handler may end the connection in the middle of a packet; the messages left in it
            // are then skipped.
            while (!packet.AtEnd && connection == link)
            {
                Handle(ref packet);
            }
        }
        catch (ProtocolException)
        {
            // After a malformed message, the start of the next one is unknown, so the connection
            // ends instead of resuming.
            End(DisconnectCause.OtherProtocol);
        }
    }

    private void Handle(ref MessageReader message)
    {
        switch (message.Kind())
        {
            case MessageKind.LobbyJoined:
                OnLobbyJoined();
                break;
            case MessageKind.RoomList:
                var rooms = ReadRoomList(ref message);
                RoomListReceived?.Invoke(rooms);
                break;
            case MessageKind.RoomJoined:
                OnRoomJoined(ref message);
                break;
            case MessageKind.JoinRefused:
                OnJoinRefused();
                break;
            case MessageKind.RoomLeft:
                OnRoomLeft();
                break;
            case MessageKind.PlayerEntered:
                OnPlayerEntered(new RoomMember(message.Int(), message.Text(), IsLocal: false));
                break;
            case MessageKind.PlayerLeft:
                OnPlayerLeft(message.Int());
                break;
            case MessageKind.Spawn:
                OnSpawn(ref message);
                break;
            case MessageKind.Despawn:
                Remove(message.Long());
                break;
            case MessageKind.State:
                OnState(ref message);
                break;
            case MessageKind.Call:
                OnCall(ref message);
                break;
            case MessageKind.RoomView:
                OnRoomView(message.Bool());
                break;
            default:
                throw new ProtocolException("The server sent an unknown message.");
        }
    }

    private void OnLobbyJoined()
    {
        // Only the answer to the latest join counts. With two joins unanswered, the first answer
        // lowers the counter to 1 and is passed over; the second brings it to 0 and enters the
        // lobby.
        if (--unansweredLobbyJoins == 0 && State == RelayState.JoiningLobby)
        {
            State = RelayState.InLobby;
            LobbyJoined?.Invoke();
        }
    }

    private void OnRoomJoined(ref MessageReader message)
    {
        var (name, maxPlayers) = (message.Text(), message.Int());
        var members = new List<RoomMember>();
        // The last member listed is this client: with three members, left runs 3, 2, 1 and only
        // the third is local. At least one is required, because JoinedRoom takes its local player
        // from the end of the list.
        for (var left = message.Int(min: 1); left > 0; left--)
        {
            members.Add(new RoomMember(message.Int(), message.Text(), IsLocal: left == 1));
        }

        if (State == RelayState.JoiningRoom)
        {
            Room = new JoinedRoom(name, maxPlayers, members);
            State = RelayState.InRoom;
            RoomJoined?.Invoke(Room);
        }
    }

    private void OnJoinRefused()
    {
        if (State == RelayState.JoiningRoom)
        {
            // A client that came from a lobby returns to it, and one that came from none is merely
            // connected.
            State = lobby is null ? RelayState.Connected : RelayState.InLobby;
            JoinRefused?.Invoke();
        }
    }

    private void OnRoomLeft()
    {
        if (State == RelayState.LeavingRoom)
        {
            // Leaving a room does not lead back to the lobby. Forgetting it here also makes a
            // later refusal fall back to Connected.
            lobby = null;
            State = RelayState.Connected;
            RoomLeft?.Invoke();
        }
    }

    private void OnPlayerEntered(RoomMember member)
    {
        if (Room is { } room)
        {
            room.Members.Add(member);
            PlayerEntered?.Invoke(member);
        }
    }

    private void OnPlayerLeft(int number)
    {
        // A message that names this client itself is ignored, so the local player stays in the
        // list.
        if (Room is { } room && room.Find(number) is { IsLocal: false } member)
        {
            room.Members.Remove(member);
            // ObjectsOf returns a new list, so removing from the dictionary during the walk does
            // not disturb it.
            room.ObjectsOf(member).ForEach(shared => Remove(shared.Id));
            PlayerLeft?.Invoke(member);
        }
    }

    private void OnSpawn(ref MessageReader message)
    {
        var (id, template) = (message.Long(), message.Text());
        var shared = Room?.Find(ObjectIds.PlayerOf(id)) is { } owner ? new SharedObject(Room, id, template, owner) : null;
        // The state is read even when the owner is unknown, because the next message in the packet
        // starts right behind it.
        ReadState(shared, ref message);
        // If the id is already taken, the existing object stays and no event is raised.
        if (shared is not null && Room!.ObjectsById.TryAdd(id, shared))
        {
            ObjectSpawned?.Invoke(shared);
        }
    }

    private void Remove(long id)
    {
        if (Room is { } room && room.ObjectsById.Remove(id, out var shared))
        {
            ObjectRemoved?.Invoke(shared);
        }
    }

    private void OnState(ref MessageReader message)
    {
        var (id, milliseconds) = (message.Long(), message.Int(max: byte.MaxValue));
        // A scene object is created on its first state, as it is never spawned. A player's object
        // must already be known, or its state is discarded.
        var shared = Room is { } room && ObjectIds.IsScene(id) ? room.SceneObject(id) : Room?.ObjectsById.GetValueOrDefault(id);
        ReadState(shared, ref message);
        if (shared is not null)
        {
            // The time is sent as 0 to 255 milliseconds: 100 becomes 0.1 seconds.
            StateReceived?.Invoke(shared, milliseconds / 1000f);
        }
    }

    private void ReadState(SharedObject? shared, ref MessageReader message)
    {
        discarded.Resize(0);
        (shared?.State ?? discarded).ReadFrom(ref message);
    }

    private void OnRoomView(bool alternative)
    {
        if (Room is { } room)
        {
            room.AlternativeView = alternative;
            room.ViewAnswers++;
            RoomViewReceived?.Invoke(alternative);
        }
    }

    private void OnCall(ref MessageReader message)
    {
        var (number, id, name) = (message.Int(), message.Long(), message.Text());
        // The arguments are read before the sender and object are looked up, so that a call that
        // is dropped still leaves the reader at the next message.
        var arguments = new object?[message.Int(max: RelayLimits.CallArguments)];
        for (var i = 0; i < arguments.Length; i++)
        {
            arguments[i] = message.Value().ToArgument();
        }

        if (Room?.Find(number) is { } sender && Room.ObjectsById.TryGetValue(id, out var through))
        {
            CallReceived?.Invoke(through, sender, name, arguments);
        }
    }
}
