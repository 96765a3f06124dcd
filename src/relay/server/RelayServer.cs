using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Zuno.Relay.Protocol;

namespace Zuno.Relay.Server;

/// <summary>The relay service: admits clients by ticket and passes their messages on. It runs on one thread of its own.</summary>
public sealed class RelayServer : IDisposable
{
    private const int TickMilliseconds = 5;
    private const int IdleTickMilliseconds = 40;

    private readonly LiteNetManager transport;
    private readonly Func<string, string, bool> admits;
    private readonly RelayRules rules;
    private readonly Action<string>? log;
    private readonly Dictionary<string, long> banishedUntil = [];
    private readonly List<Session> sessions = [];
    private readonly RoomDirectory rooms;
    private readonly ConcurrentQueue<(string Nickname, string Room, long Due)> putOut = new();
    private readonly List<(string Nickname, string Room, long Due)> waitingKicks = [];
    private readonly Thread thread;
    // Set once, on disposal; the idle wait between ticks ends on it at once.
    private readonly ManualResetEventSlim stopping = new();

    private RelayServer(
        IPAddress address, Func<string, string, bool> admits, Action<string>? log, Func<string, string, bool>? mayEnter, RelayRules rules)
    {
        rooms = new RoomDirectory(mayEnter, rules.RoomLimit);
        this.admits = admits;
        this.rules = rules;
        this.log = log;
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += Admit;
        listener.NetworkReceiveEvent += (peer, packet, _) => Receive(peer.Tag as Session, packet.Unread());
        listener.PeerDisconnectedEvent += (peer, _) => (peer.Tag as Session)?.Drop(DisconnectCause.ByRequest);
        transport = Transport.Create(listener, address);
        transport.AutoRecycle = true;
        transport.MaxPacketPerManualReceive = 4096;
        thread = new Thread(Run) { Name = "Relay server", IsBackground = true };
    }

    /// <summary>The UDP port that the server listens on.</summary>
    public int Port => transport.LocalPort;

    /// <summary>The ids of the users in each room, by room name. A snapshot that any thread may read.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<string>> Occupancy => rooms.Occupancy;

    /// <param name="address">Where to listen; port 0 picks a free one.</param>
    /// <param name="userOfTicket">Gives the user id that a ticket stands for, or null to refuse it.</param>
    /// <param name="log">Takes a line for every client that is dropped.</param>
    /// <param name="mayEnter">Tells whether a user id may join a named room. Without it, anybody may.</param>
    /// <exception cref="IOException">The address is taken or not this machine's.</exception>
    public static RelayServer Start(
        IPEndPoint address,
        Func<string, string?> userOfTicket,
        Action<string>? log = null,
        Func<string, string, bool>? mayEnter = null) =>
        Start(address, (ticket, nickname) => userOfTicket(ticket) == nickname, new RelayRules(), log, mayEnter);

    /// <param name="address">Where to listen; port 0 picks a free one.</param>
    /// <param name="admits">Tells whether a ticket stands for the nickname; only then may it be used up.</param>
    /// <param name="rules">The limits that the host sets.</param>
    /// <param name="log">Takes a line for every client that is dropped.</param>
    /// <param name="mayEnter">Tells whether a user id may join a named room. Without it, anybody may.</param>
    /// <exception cref="IOException">The address is taken or not this machine's.</exception>
    public static RelayServer Start(
        IPEndPoint address,
        Func<string, string, bool> admits,
        RelayRules rules,
        Action<string>? log = null,
        Func<string, string, bool>? mayEnter = null)
    {
        var server = new RelayServer(address.Address, admits, log, mayEnter, rules);
        var (v4, v6) = address.AddressFamily == AddressFamily.InterNetwork
            ? (address.Address, IPAddress.IPv6Loopback)
            : (address.Address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback, address.Address);
        if (!server.transport.StartInManualMode(v4, v6, address.Port))
        {
            throw new IOException($"The relay cannot listen on UDP {address}.");
        }

        server.thread.Start();
        return server;
    }

    /// <summary>
    /// Drops the user's clients that are in the room once the grace has passed, for a kick that their app ignores.
    /// Any thread may call it.
    /// </summary>
    public void PutOut(string nickname, string room, TimeSpan grace) =>
        putOut.Enqueue((nickname, room, Stopwatch.GetTimestamp() + (long)(grace.TotalSeconds * Stopwatch.Frequency)));

    public void Dispose()
    {
        stopping.Set();
        thread.Join();
        stopping.Dispose();
    }

    private void Run()
    {
        var lastTick = Stopwatch.GetTimestamp();
        while (!stopping.IsSet)
        {
            var now = Stopwatch.GetTimestamp();
            try
            {
                // A stall of this process is no silence of the clients.
                Tick((float)Math.Min(Stopwatch.GetElapsedTime(lastTick, now).TotalMilliseconds, 250));
            }
            catch (Exception error)
            {
                log?.Invoke($"The relay failed in a tick: {error}");
            }

            lastTick = now;
            stopping.Wait(sessions.Count > 0 ? TickMilliseconds : IdleTickMilliseconds);
        }

        transport.DisconnectAll([(byte)DisconnectCause.ServerClosed]);
        transport.Stop();
    }

    private void Tick(float milliseconds)
    {
        transport.PollEvents();
        DropThosePutOut();
        DropIdle();
        RemoveDropped();
        rooms.Announce(sessions);
        foreach (var session in sessions)
        {
            session.Flush();
        }

        transport.ManualUpdate(milliseconds);
    }

    private void Admit(LiteConnectionRequest request)
    {
        var address = RelayRules.AddressOf(request.RemoteEndPoint);
        if (Refusal(new MessageReader(request.Data.Unread()), address, out var user, out var appVersion) is { } cause)
        {
            request.RejectForce([(byte)cause]);
        }
        else if (request.Accept() is { } peer)
        {
            ReplacedBy(user)?.Drop(DisconnectCause.Replaced, "The account connected again.");
            var session = new Session(peer, user, appVersion, address, rules);
            peer.Tag = session;
            sessions.Add(session);
        }
    }

    private DisconnectCause? Refusal(MessageReader hello, string address, out string user, out string appVersion)
    {
        user = appVersion = "";
        try
        {
            if (hello.Kind() != MessageKind.Hello || hello.Int() != Transport.ProtocolVersion)
            {
                return DisconnectCause.OtherProtocol;
            }

            var ticket = hello.Text(RelayLimits.TicketBytes);
            var nickname = user = hello.Text();
            appVersion = hello.Text();
            if (IsBanished(nickname))
            {
                return DisconnectCause.TooFast;
            }

            // Counted before the ticket is spent, so that a refused client may try it again. A connection that this one
            // replaces is not counted.
            var replaced = ReplacedBy(nickname);
            var others = sessions.Where(session => session != replaced).ToList();
            var crowded = others.Count >= RelayLimits.Connections
                || others.Count(session => session.Address == address) >= rules.ConnectionsPerAddress;
            if (crowded)
            {
                return DisconnectCause.ServerFull;
            }

            return admits(ticket, nickname) ? null : DisconnectCause.TicketRefused;
        }
        catch (ProtocolException)
        {
            return DisconnectCause.OtherProtocol;
        }
        catch (Exception error)
        {
            // The message might quote the ticket.
            log?.Invoke($"Checking a relay ticket failed with {error.GetType().Name}.");
            return DisconnectCause.TicketRefused;
        }
    }

    /// <summary>
    /// The connection that a new one of the account replaces once the account holds as many as it may: the one heard from
    /// longest ago, which is most likely one that was lost.
    /// </summary>
    private Session? ReplacedBy(string nickname)
    {
        var held = sessions.Where(session => session.Nickname == nickname && session.DropCause is null).ToList();
        return held.Count < RelayLimits.ConnectionsPerUser ? null : held.MinBy(session => session.LastHeard);
    }

    private void Receive(Session? sender, ReadOnlyMemory<byte> packet)
    {
        if (sender is not { DropCause: null })
        {
            return;
        }

        sender.LastHeard = Stopwatch.GetTimestamp();

        try
        {
            if (packet.Length > RelayLimits.MessageBytes)
            {
                throw new ProtocolException("A message is too large.");
            }

            var message = new MessageReader(packet);
            var kind = message.Kind();
            if (kind == MessageKind.Voice)
            {
                // Voice overtakes the ordered messages, so it may well arrive outside a room.
                sender.Room?.PassVoice(sender, message);
            }
            else if (sender.MessageBudget.TrySpend(packet.Length))
            {
                Handle(sender, kind, message);
            }
            else
            {
                sender.Drop(DisconnectCause.TooFast);
            }
        }
        catch (ProtocolException error)
        {
            sender.Drop(DisconnectCause.BrokenRules, error.Message);
        }
    }

    private void Handle(Session sender, MessageKind kind, MessageReader message)
    {
        switch (kind, sender.Room)
        {
            case (MessageKind.Heartbeat, _):
                message.ExpectEnd();
                break;
            case (MessageKind.JoinLobby, _):
                message.ExpectEnd();
                rooms.JoinLobby(sender);
                break;
            case (MessageKind.JoinRoom, null):
                rooms.JoinOrCreate(sender, message);
                break;
            case (MessageKind.LeaveRoom, _):
                message.ExpectEnd();
                rooms.Leave(sender);
                break;
            case (MessageKind.Spawn, { } room):
                room.Spawn(sender, message);
                break;
            case (MessageKind.Despawn, { } room):
                room.Despawn(sender, message);
                break;
            case (MessageKind.State, { } room):
                room.PassState(sender, message);
                break;
            case (MessageKind.Call, { } room):
                room.PassCall(sender, message);
                break;
            default:
                throw new ProtocolException($"Message {kind} is not allowed now.");
        }
    }

    private void DropThosePutOut()
    {
        while (putOut.TryDequeue(out var kick))
        {
            waitingKicks.Add(kick);
        }

        if (waitingKicks.Count == 0)
        {
            return;
        }

        var now = Stopwatch.GetTimestamp();
        foreach (var kick in waitingKicks.Where(kick => kick.Due <= now))
        {
            foreach (var session in sessions.Where(session => session.Nickname == kick.Nickname && session.Room?.Name == kick.Room))
            {
                session.Drop(DisconnectCause.Kicked, $"Put out of room {kick.Room}.");
            }
        }

        waitingKicks.RemoveAll(kick => kick.Due <= now);
    }

    private void DropIdle()
    {
        var now = Stopwatch.GetTimestamp();
        foreach (var session in sessions)
        {
            if (Stopwatch.GetElapsedTime(session.LastHeard, now) > rules.IdleTimeout)
            {
                session.Drop(DisconnectCause.Idle);
            }
        }
    }

    private void Banish(string user) =>
        banishedUntil[user] = Stopwatch.GetTimestamp() + (long)(rules.Banishment.TotalSeconds * Stopwatch.Frequency);

    private bool IsBanished(string user)
    {
        if (!banishedUntil.TryGetValue(user, out var until))
        {
            return false;
        }

        if (until > Stopwatch.GetTimestamp())
        {
            return true;
        }

        banishedUntil.Remove(user);
        return false;
    }

    private void RemoveDropped()
    {
        for (var i = sessions.Count - 1; i >= 0; i--)
        {
            var session = sessions[i];
            if (session.DropCause is not { } cause)
            {
                continue;
            }

            sessions.RemoveAt(i);
            rooms.Leave(session);
            if (cause == DisconnectCause.TooFast)
            {
                // Else a flood would go on with the next ticket at once. The address is spared: a household shares one.
                Banish(session.Nickname);
            }

            if (cause != DisconnectCause.ByRequest)
            {
                log?.Invoke($"The relay dropped user {session.Nickname}: {cause}. {session.DropDetail}");
                transport.DisconnectPeer(session.Peer, Goodbye.Of(cause, session.DropDetail));
            }
        }
    }
}
