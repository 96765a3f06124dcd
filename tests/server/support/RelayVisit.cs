using System.Diagnostics;
using Zuno.Relay.Client;
using Zuno.Relay.Protocol;

namespace Zuno.Server.Tests;

/// <summary>A user's app on the services' relay, as far as the relay can tell.</summary>
internal static class RelayVisit
{
    public static async Task<RelayClient> Connect(Answer ticket, Visitor user)
    {
        var client = new RelayClient();
        client.Connect(new IPEndPoint(IPAddress.Loopback, int.Parse(ticket["port"]!)), ticket["ticket"]!, user.Id, "1");
        await Until(() => Task.FromResult(client.State != RelayState.Connecting), client);
        return client;
    }

    /// <summary>Connects and enters the room, waiting until the services see the user there.</summary>
    public static async Task<RelayClient> Enter(Visitor user, string room)
    {
        var client = await Connect(await user.Post("/relay/ticket"), user);
        client.JoinOrCreateRoom(room);
        await Until(async () => (await user.Get($"multiplayer/online_users_info/{user.Id}"))["room"] == room, client);
        return client;
    }

    public static async Task Until(Func<Task<bool>> condition, params RelayClient[] clients)
    {
        var waited = Stopwatch.StartNew();
        while (!await condition())
        {
            Assert.True(waited.Elapsed.TotalSeconds < 60, "The condition never came true.");
            await Task.Delay(5);
            Array.ForEach(clients, client => client.Poll());
        }
    }
}
