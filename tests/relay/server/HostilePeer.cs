/*
 * Connects to a test relay over a bare LiteNetLib transport, so that a test picks the bytes
 * itself. The constructor signs in with a hello, waits for the connection and asks to join hall;
 * after that, Send passes messages on and DroppedFor tells why the relay hung up.
 */
using LiteNetLib;
using Zuno.Relay.Protocol;

namespace Zuno.Relay.Tests;

/// <summary>A signed-in user whose client sends whatever bytes the test likes.</summary>
internal sealed class HostilePeer : IDisposable
{
    private readonly LiteNetManager transport;
    private readonly LiteNetPeer peer;
    /// <summary>
    /// Stays -1 until a disconnect, which stores the first byte of its data, or 0 without data.
    /// Volatile, as UnsyncedEvents raises the event off the polling thread.
    /// </summary>
    private volatile int cause = -1;

    public HostilePeer(TestRelay relay, string user = "mallory")
    {
        var listener = new EventBasedLiteNetListener();
        listener.PeerDisconnectedEvent += (_, info) => cause = info.AdditionalData.IsNull ? 0 : info.AdditionalData.GetByte();
        transport = Transport.Create(listener, relay.Address.Address);
        transport.UnsyncedEvents = true;
        transport.Start(relay.Address.Address, System.Net.IPAddress.IPv6Loopback, 0);
        var hello = Message(MessageKind.Hello).Int(Transport.ProtocolVersion).Text($"ticket-{user}").Text(user).Text("1");
        peer = transport.Connect(relay.Address, hello.Bytes);
        relay.Until(() => peer.ConnectionState == ConnectionState.Connected);
        Send(Message(MessageKind.JoinRoom).Text("hall").Int(0));
    }

    public DisconnectCause? DroppedFor => cause < 0 ? null : (DisconnectCause)cause;

    public static MessageWriter Message(MessageKind kind) => new MessageWriter().Begin(kind);

    public void Send(MessageWriter message) => peer.Send(message.Bytes, DeliveryMethod.ReliableOrdered);

    public void Dispose() => transport.Stop();
}
