using System.Diagnostics;
using System.Net;
using System.Text;
using Zuno.Relay.Protocol;

namespace Zuno.Relay.Client;

/// <summary>
/// A relay client that knows nothing of scenes. Use it from one thread, on which <see cref="Poll"/> raises its events;
/// only voice is sent and received on others. A request that does not fit the current state returns false.
/// </summary>
public sealed partial class RelayClient : IDisposable
{
    private readonly MessageWriter outgoing = new();
    private volatile ServerLink? connection;
    private string? lobby;
    private int unansweredLobbyJoins;
    private long stateSince;

    public RelayState State
    {
        get;
        private set
        {
            field = value;
            stateSince = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>Whether a request is under way. None lasts longer than <see cref="RelayLimits.Silence"/>.</summary>
    public bool IsAwaitingAnswer =>
        State is RelayState.Connecting or RelayState.JoiningLobby or RelayState.JoiningRoom or RelayState.LeavingRoom;

    /// <summary>The name of the lobby that the client is in. Every lobby lists all rooms.</summary>
    public string? Lobby => State == RelayState.InLobby ? lobby : null;

    public JoinedRoom? Room { get; private set; }

    /// <summary>How long the client may send nothing before it sends a heartbeat.</summary>
    internal TimeSpan HeartbeatInterval { get; set; } = RelayLimits.Heartbeat;

    /// <summary>The traffic that has come in on this connection, packet headers included.</summary>
    public long BytesReceived => connection?.BytesReceived ?? 0;

    private bool IsOutsideRooms => State is RelayState.Connected or RelayState.JoiningLobby or RelayState.InLobby;

    /// <summary>The server refuses a nickname that is not the user id of the ticket.</summary>
    public bool Connect(IPEndPoint server, string ticket, string nickname, string appVersion)
    {
        if (State != RelayState.Disconnected)
        {
            return false;
        }

        outgoing.Begin(MessageKind.Hello).Int(Transport.ProtocolVersion)
            .Text(Fitting(ticket, RelayLimits.TicketBytes)).Text(Fitting(nickname)).Text(Fitting(appVersion));
        connection = new ServerLink(server, outgoing, (player, sequence, frame) => VoiceReceived?.Invoke(player, sequence, frame));
        State = RelayState.Connecting;
        return true;
    }

    public void Disconnect() => End(DisconnectCause.ByRequest);

    public void Dispose() => Disconnect();

    public bool JoinLobby(string name = "")
    {
        if (!IsOutsideRooms)
        {
            return false;
        }

        lobby = name;
        unansweredLobbyJoins++;
        return Request(RelayState.JoiningLobby, outgoing.Begin(MessageKind.JoinLobby));
    }

    /// <summary>The limit (0 for none) counts only if this join creates the room.</summary>
    public bool JoinOrCreateRoom(string name, byte maxPlayers = 0) =>
        IsOutsideRooms && Request(RelayState.JoiningRoom, outgoing.Begin(MessageKind.JoinRoom).Text(Fitting(name)).Int(maxPlayers));

    /// <summary>The room and its objects are gone at once; <see cref="RoomLeft"/> follows when the server has answered.</summary>
    public bool LeaveRoom()
    {
        if (State is not (RelayState.InRoom or RelayState.JoiningRoom))
        {
            return false;
        }

        Request(RelayState.LeavingRoom, outgoing.Begin(MessageKind.LeaveRoom));
        ForgetRoom();
        return true;
    }

    /// <summary>Adds an object of this client's to the room. <see cref="ObjectSpawned"/> is raised for the others only.</summary>
    public SharedObject Spawn(string template, Placement placement)
    {
        var room = Room ?? throw new InvalidOperationException("Objects can be spawned only in a room.");
        if (room.ObjectsOf(room.LocalPlayer).Count >= RelayLimits.ObjectsPerPlayer)
        {
            throw new InvalidOperationException($"A player has at most {RelayLimits.ObjectsPerPlayer} objects.");
        }

        var shared = new SharedObject(room, room.NextObjectId(), Fitting(template), room.LocalPlayer);
        room.ObjectsById.Add(shared.Id, shared);
        shared.Write(placement);
        connection!.Send(shared.State.WriteTo(outgoing.Begin(MessageKind.Spawn).Int(shared.Id).Text(template), everything: true));
        shared.State.MarkSent();
        return shared;
    }

    public void Despawn(SharedObject shared)
    {
        if (IsInRoom(shared) && shared.Owner.IsLocal && !ObjectIds.IsScene(shared.Id))
        {
            Room!.ObjectsById.Remove(shared.Id);
            connection!.Send(outgoing.Begin(MessageKind.Despawn).Int(shared.Id));
        }
    }

    /// <summary>
    /// Sends what changed in the state just written, which took <paramref name="seconds"/> to come about.
    /// When the client is ahead of its allowed rate, the changes are kept for a later call.
    /// </summary>
    public void SendState(SharedObject shared, float seconds)
    {
        shared.EndWriting();
        if (!IsInRoom(shared) || !shared.Owner.IsLocal || !shared.State.HasChanges)
        {
            return;
        }

        if (shared.State.Bytes > RelayLimits.StateBytes)
        {
            throw new ArgumentException($"A state holds at most {RelayLimits.StateBytes} bytes.");
        }

        outgoing.Begin(MessageKind.State).Int(shared.Id).Int((int)Math.Clamp(MathF.Round(seconds * 1000), 1, byte.MaxValue));
        if (connection!.TrySend(shared.State.WriteTo(outgoing, everything: false)))
        {
            shared.State.MarkSent();
        }
    }

    /// <summary>Calls one player, or with none given all the others, through an object of this client's or the scene's.</summary>
    public bool Call(SharedObject through, RoomMember? target, string name, params ReadOnlySpan<object?> arguments)
    {
        if (!IsInRoom(through) || !(through.Owner.IsLocal || ObjectIds.IsScene(through.Id)))
        {
            return false;
        }

        ArgumentOutOfRangeException.ThrowIfGreaterThan(arguments.Length, RelayLimits.CallArguments);
        outgoing.Begin(MessageKind.Call).Int(target?.Number ?? 0).Int(through.Id).Text(Fitting(name)).Int(arguments.Length);
        foreach (var argument in arguments)
        {
            outgoing.Argument(argument);
        }

        connection!.Send(outgoing);
        return true;
    }

    /// <summary>Sends one encoded frame to the others in the room, from any thread. It may be lost or overtaken.</summary>
    public void SendVoice(int sequence, ReadOnlySpan<byte> frame) => connection?.SendVoice(sequence, frame);

    private static string Fitting(string text, int maxBytes = RelayLimits.NameBytes) =>
        Encoding.UTF8.GetByteCount(text) <= maxBytes
            ? text
            : throw new ArgumentException($"The relay takes at most {maxBytes} bytes for this text.");

    private bool IsInRoom(SharedObject shared) => Room?.ObjectsById.GetValueOrDefault(shared.Id) == shared;

    private bool Request(RelayState awaiting, MessageWriter message)
    {
        connection!.Send(message);
        State = awaiting;
        return true;
    }

    private void End(DisconnectCause cause)
    {
        if (connection is not { } link)
        {
            return;
        }

        connection = null;
        lobby = null;
        unansweredLobbyJoins = 0;
        link.Close();
        State = RelayState.Disconnected;
        ForgetRoom();
        Disconnected?.Invoke(cause);
    }

    private void ForgetRoom()
    {
        var objects = Room?.ObjectsById.Values.ToList() ?? [];
        Room = null;
        objects.ForEach(shared => ObjectRemoved?.Invoke(shared));
    }
}
