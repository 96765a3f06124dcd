/*
 * Runs one LiteNetLib server and a crowd of clients on the loopback address, all in this process.
 * A client's Send goes to the server, whose handler passes the bytes to every other client, and
 * their receive handler notes the arrival during Poll. The constructor connects them all before it
 * returns, so sending can begin at once.
 */
using System.Net;
using LiteNetLib;

namespace Zuno.Benchmarks;

/// <summary>
/// The same traffic through the UDP library alone, tuned for low delay, whose server passes each packet on unread.
/// </summary>
internal sealed class BareCrowd : Crowd, IDisposable
{
    private readonly byte[] state = new byte[47];
    private readonly byte[] call = new byte[24];
    private readonly LiteNetManager server;
    private readonly List<LiteNetManager> clients = [];

    public BareCrowd()
    {
        var hub = new EventBasedLiteNetListener();
        // With unsynced events the server's handlers run on the library's own threads, so packets
        // are relayed without anyone polling the server.
        server = Start(new LiteNetManager(hub) { UnsyncedEvents = true, UpdateTime = 5 });
        hub.ConnectionRequestEvent += request => request.Accept();
        hub.NetworkReceiveEvent += (sender, packet, delivery) => server.SendToAll(packet.GetRemainingBytesSpan(), delivery, sender);

        var receiver = new EventBasedLiteNetListener();
        receiver.NetworkReceiveEvent += (_, packet, _) =>
        {
            // Only the length tells a state from a call, so the two arrays must differ in size.
            // Calls add to the traffic but are not noted.
            if (packet.AvailableBytes == state.Length)
            {
                NoteArrival(packet.GetInt());
            }
        };
        for (var index = 0; index < Size; index++)
        {
            clients.Add(Start(new LiteNetManager(receiver)));
            // The server was started on port 0, which lets the system choose, so the real port is
            // read back here.
            clients[^1].Connect(new IPEndPoint(IPAddress.Loopback, server.LocalPort), "");
        }

        // Sending to all reaches connected peers only, so a packet sent earlier would be lost to
        // the count.
        PollUntil(() => clients.All(client => client.ConnectedPeersCount == 1));
    }

    public void Dispose() => Parallel.ForEach([.. clients, server], manager => manager.Stop());

    protected override void Send(int client, int number, bool withCall)
    {
        // The number fills the first four of the 47 bytes, where the receiver reads it back.
        BitConverter.TryWriteBytes(state, number);
        clients[client].SendToAll(state, DeliveryMethod.ReliableOrdered);
        if (withCall)
        {
            clients[client].SendToAll(call, DeliveryMethod.ReliableOrdered);
        }

        // Wakes the client's network thread now, so that the packets do not wait for its next
        // update.
        clients[client].TriggerUpdate();
    }

    /// <summary>
    /// The clients' events are queued until this call, so an arrival is noted no sooner than the
    /// next poll.
    /// </summary>
    protected override void Poll() => clients.ForEach(client => client.PollEvents());

    private static LiteNetManager Start(LiteNetManager manager)
    {
        (manager.AutoRecycle, manager.IPv6Enabled) = (true, false);
        manager.DisconnectTimeout = (int)RelayLimits.Silence.TotalMilliseconds;
        manager.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
        return manager;
    }
}
