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
    private readonly LiteNetManager transport;
    private readonly LiteNetPeer? peer;
    private readonly ConcurrentQueue<Arrival> arrivals = new();
    private readonly Queue<byte[]> backlog = new();
    private readonly RateBudget budget = RateBudget.ForSending();
    private readonly MessageWriter voice = new();
    private readonly VoiceHandler onVoice;

    public ServerLink(IPEndPoint server, MessageWriter hello, VoiceHandler onVoice)
    {
        this.onVoice = onVoice;
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += request => request.RejectForce();
        listener.PeerConnectedEvent += _ => arrivals.Enqueue(default);
        listener.PeerDisconnectedEvent += (_, info) => arrivals.Enqueue(Farewell(info));
        listener.NetworkReceiveEvent += (_, packet, delivery) => Receive(packet, delivery);
        transport = Transport.Create(listener, server.Address);
        transport.UnsyncedEvents = true;
        transport.EnableStatistics = true;
        transport.MaxConnectAttempts = 16;
        var started = IPAddress.IsLoopback(server.Address)
            ? transport.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0)
            : transport.Start();
        peer = started ? transport.Connect(server, hello.Bytes) : null;
        if (peer is null)
        {
            arrivals.Enqueue(new Arrival(null, DisconnectCause.Unreachable));
        }
    }

    /// <summary>Bytes received so far, with the 28 that IPv4 and UDP add to each datagram.</summary>
    public long BytesReceived => transport.Statistics.BytesReceived + 28 * transport.Statistics.PacketsReceived;

    public int Waiting => arrivals.Count;

    /// <summary>When a message last went out, as a <see cref="System.Diagnostics.Stopwatch"/> timestamp.</summary>
    public long LastSent { get; private set; } = System.Diagnostics.Stopwatch.GetTimestamp();

    public bool TryTake(out Arrival arrival) => arrivals.TryDequeue(out arrival);

    public void Send(MessageWriter message)
    {
        if (message.Bytes.Length > RelayLimits.MessageBytes)
        {
            throw new ArgumentException($"A message holds at most {RelayLimits.MessageBytes} bytes.");
        }

        if (!TrySend(message))
        {
            backlog.Enqueue(message.Bytes.ToArray());
        }
    }

    /// <summary>Sends the message only if it can go at once.</summary>
    public bool TrySend(MessageWriter message) => backlog.Count == 0 && TrySendNow(message.Bytes);

    public void SendBacklog()
    {
        while (backlog.TryPeek(out var message) && TrySendNow(message))
        {
            backlog.Dequeue();
        }
    }

    public void SendVoice(int sequence, ReadOnlySpan<byte> frame)
    {
        lock (voice)
        {
            peer?.Send(voice.Begin(MessageKind.Voice).Int(sequence).Blob(frame).Bytes, DeliveryMethod.Unreliable);
        }

        transport.TriggerUpdate();
    }

    /// <summary>Says goodbye at once. Joining the library's threads takes a while, so that is left to the pool.</summary>
    public void Close()
    {
        transport.DisconnectAll();
        _ = Task.Run(transport.Stop);
    }

    private static Arrival Farewell(DisconnectInfo info)
    {
        if (info.AdditionalData is { IsNull: false } data
            && Goodbye.Read(data.RawData.AsSpan(data.Position, data.AvailableBytes)) is { } goodbye)
        {
            return new Arrival(null, goodbye.Cause, goodbye.Detail);
        }

        return new Arrival(null, CauseOf(info));
    }

    private static DisconnectCause CauseOf(DisconnectInfo info) => info.Reason switch
    {
        DisconnectReason.Timeout => DisconnectCause.TimedOut,
        DisconnectReason.RemoteConnectionClose or DisconnectReason.PeerNotFound => DisconnectCause.ServerClosed,
        DisconnectReason.InvalidProtocol => DisconnectCause.OtherProtocol,
        _ => DisconnectCause.Unreachable,
    };

    private bool TrySendNow(ReadOnlySpan<byte> message)
    {
        if (!budget.TrySpend(message.Length))
        {
            return false;
        }

        peer?.Send(message, DeliveryMethod.ReliableOrdered);
        LastSent = System.Diagnostics.Stopwatch.GetTimestamp();
        transport.TriggerUpdate();
        return true;
    }

    private void Receive(NetPacketReader packet, DeliveryMethod delivery)
    {
        if (delivery != DeliveryMethod.Unreliable)
        {
            arrivals.Enqueue(new Arrival(packet, null));
            return;
        }

        // Voice skips the queue, so that a slow frame does not break it up.
        try
        {
            var message = new MessageReader(packet.Unread());
            if (message.Kind() == MessageKind.Voice)
            {
                onVoice(message.Int(), message.Int(), message.Blob(RelayLimits.VoiceFrameBytes).Span);
            }
        }
        catch (ProtocolException)
        {
            arrivals.Enqueue(new Arrival(null, DisconnectCause.OtherProtocol));
        }

        packet.Recycle();
    }

    /// <summary>A packet, the end of the connection, or (with neither) its start.</summary>
    internal readonly record struct Arrival(NetPacketReader? Packet, DisconnectCause? End, string? Detail = null);
}
