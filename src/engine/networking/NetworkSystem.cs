/*
 * Carries the relay connection through the frame loop. Connect only starts fetching a ticket;
 * later frames check on it in BeginFrame, hand its result to the relay client and then poll that
 * client. The client's events, wired up in the constructor, are passed on to the running
 * listeners. While a ticket request is pending, it stands in for the client's own state, and the
 * clock is held whenever the client awaits an answer.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Zuno.Engine.Networking;

/// <summary>
/// Runs the relay client in the frame loop: fetches tickets, tells the listeners, and holds a stepped clock for answers.
/// </summary>
internal sealed class NetworkSystem : EngineSystem
{
    private TicketRequest? ticketRequest;
    /// <summary>
    /// Not null while this system holds the clock; HoldClockForAnswer alone sets and clears it.
    /// </summary>
    private PendingIo? awaitedAnswer;

    public NetworkSystem()
    {
        Network.Current = this;
        Views = new NetViews(Client);
        Client.Connected += () => Tell(listener => listener.OnConnected());
        Client.Disconnected += TellDisconnected;
        Client.ErrorInfo += text => Tell(listener => listener.OnErrorInfo(text));
        Client.LobbyJoined += () => Tell(listener => listener.OnLobbyJoined());
        Client.RoomJoined += room => Tell(listener => listener.OnRoomJoined(room));
        Client.JoinRefused += () => Tell(listener => listener.OnJoinRefused());
        Client.PlayerEntered += player => Tell(listener => listener.OnPlayerEntered(player));
        Client.PlayerLeft += player => Tell(listener => listener.OnPlayerLeft(player));
        Client.RoomListReceived += rooms =>
        {
            // Set before the listeners are told, so one that reads Rooms sees the new list. Closed
            // rooms are left out here, but the listeners still get them.
            Rooms = [.. rooms.Where(room => !room.IsRemoved)];
            Tell(listener => listener.OnRoomList(rooms));
        };
        Client.RoomLeft += () =>
        {
            Tell(listener => listener.OnRoomLeft());
            Tell(listener => listener.OnConnected());
        };
    }

    public RelayClient Client { get; } = new();

    public NetViews Views { get; }

    public IReadOnlyList<RoomListing> Rooms { get; private set; } = [];

    /// <summary>
    /// The client knows nothing of a ticket being fetched, so a pending request counts as
    /// connecting. This also makes Connect refuse a second call meanwhile.
    /// </summary>
    public RelayState State => ticketRequest is null ? Client.State : RelayState.Connecting;

    public bool Connect()
    {
        if (State != RelayState.Disconnected)
        {
            return false;
        }

        ticketRequest = new TicketRequest(FetchTicket());
        return true;
    }

    public void Disconnect()
    {
        // The client has not been asked to connect yet, so the end is told here. That drops the
        // request, and a ticket that arrives later is ignored.
        if (ticketRequest is not null)
        {
            TellDisconnected(DisconnectCause.ByRequest);
        }

        Client.Disconnect();
    }

    /// <summary>
    /// Takes the hold at once instead of at the end of the next frame's poll, and hands the result
    /// back unchanged.
    /// </summary>
    public bool Requested(bool wasSent)
    {
        HoldClockForAnswer();
        return wasSent;
    }

    /// <summary>
    /// Polling must go on during a hold, since the awaited answer that ends it is read there.
    /// </summary>
    public override void WhileClockHolds() => BeginFrame();

    public override void BeginFrame()
    {
        try
        {
            FollowTicketRequest();
            Client.Poll();
        }
        finally
        {
            HoldClockForAnswer();
        }
    }

    public override void Dispose() => Client.Dispose();

    /// <summary>
    /// Being async, it keeps its exceptions in the task, even that for a missing source; they come
    /// out in FollowTicketRequest.
    /// </summary>
    private static async Task<(IPEndPoint Server, string Proof)> FetchTicket()
    {
        var source = Network.TicketSource ?? throw new InvalidOperationException("No ticket source is set.");
        var ticket = await source() ?? throw new IOException("The server gave no ticket.");
        var addresses = await Background.Run(() => Dns.GetHostAddresses(ticket.Host));
        // False sorts before true, so IPv4 addresses come first and another family is used only
        // when there are none.
        var address = addresses.OrderBy(candidate => candidate.AddressFamily != AddressFamily.InterNetwork).First();
        return (new IPEndPoint(address, ticket.Port), ticket.Proof);
    }

    private static void Tell(Action<NetworkListener> news)
    {
        // The filter is lazy: a listener stopped by an earlier one's reaction to the same news is
        // skipped.
        foreach (var listener in Stage.FindAll<NetworkListener>().Where(listener => listener.IsRunning))
        {
            Log.Guard(() => news(listener), $"a network notification of {listener}");
        }
    }

    private void FollowTicketRequest()
    {
        if (ticketRequest is not { } request || !(request.Ticket.IsCompleted || request.IsOverdue))
        {
            return;
        }

        try
        {
            // A finished ticket counts even if overdue. The timeout is thrown so that it ends in
            // the same catch as a failed fetch.
            var (server, proof) = request.Ticket.IsCompleted
                ? EndedTask.ResultOf(request.Ticket)
                : throw new TimeoutException();
            Client.Connect(server, proof, Network.Nickname, Network.AppVersion);
            ticketRequest = null;
        }
        catch (Exception failure)
        {
            Log.Warning($"[Network] Cannot connect to the relay: {failure.Message}");
            TellDisconnected(DisconnectCause.Unreachable);
        }
    }

    /// <summary>
    /// Clears the request and the rooms before telling, so a listener that connects again from
    /// OnDisconnected is not turned away by the old request.
    /// </summary>
    private void TellDisconnected(DisconnectCause cause)
    {
        (ticketRequest, Rooms) = (null, []);
        Tell(listener => listener.OnDisconnected(cause));
    }

    // Not while the ticket is fetched: its source may need frames to pass, and holds the clock for its own transfers.
    private void HoldClockForAnswer()
    {
        if (Client.IsAwaitingAnswer)
        {
            awaitedAnswer ??= PendingIo.Begin();
        }
        else
        {
            awaitedAnswer?.Dispose();
            awaitedAnswer = null;
        }
    }

    private sealed class TicketRequest(Task<(IPEndPoint Server, string Proof)> ticket)
    {
        private readonly long realStart = Stopwatch.GetTimestamp();
        private readonly double gameStart = Clock.Time;

        public Task<(IPEndPoint Server, string Proof)> Ticket => ticket;

        /// <summary>By both clocks, since a stepped one may race ahead or stand still.</summary>
        public bool IsOverdue =>
            Stopwatch.GetElapsedTime(realStart) > RelayLimits.Silence && Clock.Time - gameStart > RelayLimits.Silence.TotalSeconds;
    }
}
