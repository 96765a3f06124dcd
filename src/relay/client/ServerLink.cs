using System.Collections.Concurrent;
using System.Net;
using LiteNetLib;
using Zuno.Relay.Protocol;

namespace Zuno.Relay.Client;

/// <summary>
/// One connection attempt and, if it succeeds, the connection. The library's threads keep it alive and queue what
/// arrives, so it outlasts any pause of its user; what is sent faster than the server allows waits its turn.
/// </summary>
internal sealed class ServerLink
{
    private readonly LiteNetManager _transport;
    private readonly LiteNetPeer? _peer;
    private readonly ConcurrentQueue<Arrival> _arrivals = new();
    private readonly Queue<byte[]> _backlog = new();
    private readonly RateBudget _budget = RateBudget.ForSending();
    private readonly MessageWriter _voice = new();
    private readonly VoiceHandler _onVoice;

    public ServerLink(IPEndPoint server, MessageWriter hello, VoiceHandler onVoice)
    {
        _onVoice = onVoice;
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += request => request.RejectForce();
        listener.PeerConnectedEvent += _ => _arrivals.Enqueue(default);
        listener.PeerDisconnectedEvent += (_, info) => _arrivals.Enqueue(new Arrival(null, CauseOf(info)));
        listener.NetworkReceiveEvent += (_, packet, delivery) => Receive(packet, delivery);
        _transport = Transport.Create(listener, server.Address);
        _transport.UnsyncedEvents = true;
        _transport.EnableStatistics = true;
        _transport.MaxConnectAttempts = 16;
        var started = IPAddress.IsLoopback(server.Address)
            ? _transport.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0)
            : _transport.Start();
        _peer = started ? _transport.Connect(server, hello.Bytes) : null;
        if (_peer is null)
        {
            _arrivals.Enqueue(new Arrival(null, DisconnectCause.Unreachable));
        }
    }

    /// <summary>Bytes received so far, with the 28 that IPv4 and UDP add to each datagram.</summary>
    public long BytesReceived => _transport.Statistics.BytesReceived + 28 * _transport.Statistics.PacketsReceived;

    public int Waiting => _arrivals.Count;

    public bool TryTake(out Arrival arrival) => _arrivals.TryDequeue(out arrival);

    public void Send(MessageWriter message)
    {
        if (message.Bytes.Length > RelayLimits.MessageBytes)
        {
            throw new ArgumentException($"A message holds at most {RelayLimits.MessageBytes} bytes.");
        }

        if (!TrySend(message))
        {
            _backlog.Enqueue(message.Bytes.ToArray());
        }
    }

    /// <summary>Sends the message only if it can go at once.</summary>
    public bool TrySend(MessageWriter message) => _backlog.Count == 0 && TrySendNow(message.Bytes);

    public void SendBacklog()
    {
        while (_backlog.TryPeek(out var message) && TrySendNow(message))
        {
            _backlog.Dequeue();
        }
    }

    public void SendVoice(int sequence, ReadOnlySpan<byte> frame)
    {
        lock (_voice)
        {
            _peer?.Send(_voice.Begin(MessageKind.Voice).Int(sequence).Blob(frame).Bytes, DeliveryMethod.Unreliable);
        }

        _transport.TriggerUpdate();
    }

    /// <summary>Says goodbye at once. Joining the library's threads takes a while, so that is left to the pool.</summary>
    public void Close()
    {
        _transport.DisconnectAll();
        _ = Task.Run(_transport.Stop);
    }

    private static DisconnectCause CauseOf(DisconnectInfo info) => info.Reason switch
    {
        _ when info.AdditionalData is { IsNull: false, AvailableBytes: 1 } data => (DisconnectCause)data.GetByte(),
        DisconnectReason.Timeout => DisconnectCause.TimedOut,
        DisconnectReason.RemoteConnectionClose or DisconnectReason.PeerNotFound => DisconnectCause.ServerClosed,
        DisconnectReason.InvalidProtocol => DisconnectCause.OtherProtocol,
        _ => DisconnectCause.Unreachable,
    };

    private bool TrySendNow(ReadOnlySpan<byte> message)
    {
        if (!_budget.TrySpend(message.Length))
        {
            return false;
        }

        _peer?.Send(message, DeliveryMethod.ReliableOrdered);
        _transport.TriggerUpdate();
        return true;
    }

    private void Receive(NetPacketReader packet, DeliveryMethod delivery)
    {
        if (delivery != DeliveryMethod.Unreliable)
        {
            _arrivals.Enqueue(new Arrival(packet, null));
            return;
        }

        // Voice skips the queue, so that a slow frame does not break it up.
        try
        {
            var message = new MessageReader(packet.Unread());
            if (message.Kind() == MessageKind.Voice)
            {
                _onVoice(message.Int(), message.Int(), message.Blob(RelayLimits.VoiceFrameBytes).Span);
            }
        }
        catch (ProtocolException)
        {
            _arrivals.Enqueue(new Arrival(null, DisconnectCause.OtherProtocol));
        }

        packet.Recycle();
    }

    /// <summary>A packet, the end of the connection, or (with neither) its start.</summary>
    internal readonly record struct Arrival(NetPacketReader? Packet, DisconnectCause? End);
}
