/*
 * Brings the engine under test and plain relay clients together in one room, "hall", over
 * loopback. The constructor points the static Network at the local relay, Enter takes the engine
 * into the room, and AddPeer connects one more client under the given name. Both wait through
 * Until, so that the engine and the clients advance together.
 */
using System.Net;
using Zuno.Relay.Server;

namespace Zuno.Engine.Tests;

/// <summary>
/// The engine as the user "me", a real relay whose tickets are the users' names, and plain clients as the other players.
/// </summary>
internal sealed class RelayRoom : IDisposable
{
    public static readonly Placement Origin = new(Vector3.Zero, Quaternion.Identity);

    private readonly List<RelayClient> peers = [];

    public RelayRoom()
    {
        Network.Nickname = "me";
        Network.TicketSource = async () =>
        {
            await Wait.Frames(3);
            return new RelayTicket("localhost", Server.Port, "me");
        };
    }

    public TestEngine Engine { get; } = new();

    /// <summary>
    /// Port 0 has the system pick a free port, so tickets and clients must read Server.Port.
    /// </summary>
    public RelayServer Server { get; } = RelayServer.Start(new IPEndPoint(IPAddress.Loopback, 0), ticket => ticket);

    public void Enter()
    {
        Network.Connect();
        Until(() => Network.IsReady);
        Network.JoinOrCreateRoom("hall");
        Until(() => Network.InRoom);
    }

    public RelayClient AddPeer(string name, byte maxPlayers = 0)
    {
        var peer = new RelayClient();
        peers.Add(peer);
        peer.Connected += () => peer.JoinOrCreateRoom("hall", maxPlayers);
        peer.Connect(new IPEndPoint(IPAddress.Loopback, Server.Port), name, name, "");
        Until(() => peer.Room is not null);
        return peer;
    }

    public void Until(Func<bool> condition) => Engine.StepUntil(
        () =>
        {
            // Nothing else here polls the clients, so they stand still while a test steps the
            // engine directly.
            peers.ForEach(peer => peer.Poll());
            return condition();
        },
        seconds: 0);

    public void Dispose()
    {
        peers.ForEach(peer => peer.Dispose());
        Server.Dispose();
        Engine.Dispose();
    }
}
