/*
 * Gives the relay tests a running server and clients that connect to it over real sockets. Connect
 * and Join build on each other, and both return only once the client has reached the wanted state.
 * Clients make progress when they are polled, which happens inside Until, so a test must wait
 * through it and not by sleeping.
 */
using System.Diagnostics;
using System.Net;
using Zuno.Relay.Client;
using Zuno.Relay.Protocol;
using Zuno.Relay.Server;

namespace Zuno.Relay.Tests;

/// <summary>A real relay on loopback, where the ticket "ticket-NAME" stands for the user NAME, and the clients on it.</summary>
internal sealed class TestRelay : IDisposable
{
    public static readonly Placement Origin = new(Vector3.Zero, Quaternion.Identity);

    private readonly List<RelayClient> clients = [];

    /// <summary>
    /// Port 0 lets the system pick a free port, so several relays can run at once; Address then
    /// reads the real one from the server.
    /// </summary>
    public TestRelay(RelayRules? rules = null) => Server = RelayServer.Start(
        new IPEndPoint(IPAddress.Loopback, 0),
        (ticket, nickname) => ticket == $"ticket-{nickname}",
        rules ?? new RelayRules());

    public RelayServer Server { get; }

    public IPEndPoint Address => new(IPAddress.Loopback, Server.Port);

    /// <summary>
    /// Clients made here are polled by Until and disposed with the relay. One created elsewhere
    /// would get neither.
    /// </summary>
    public RelayClient NewClient()
    {
        clients.Add(new RelayClient());
        return clients[^1];
    }

    public RelayClient Connect(string user, string appVersion = "1")
    {
        var client = NewClient();
        client.Connect(Address, $"ticket-{user}", user, appVersion);
        Until(() => client.State == RelayState.Connected);
        return client;
    }

    public RelayClient Join(string user, string room = "hall", byte maxPlayers = 0, string appVersion = "1")
    {
        var client = Connect(user, appVersion);
        client.JoinOrCreateRoom(room, maxPlayers);
        Until(() => client.State == RelayState.InRoom);
        return client;
    }

    /// <summary>
    /// Tests the condition before polling, so one that already holds returns at once. After 60
    /// seconds the test fails instead of hanging. Code run from a poll must not add a client, as
    /// List.ForEach throws when its list changes.
    /// </summary>
    public void Until(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed.TotalSeconds < 60, "The condition never came true.");
            Thread.Sleep(2);
            clients.ForEach(client => client.Poll());
        }
    }

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        Server.Dispose();
    }
}
