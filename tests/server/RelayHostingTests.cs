/*
 * Tests the relay as the services host it, with tickets from their endpoint and a clock that the
 * test moves. Connect signs a client in and returns once it has been accepted or refused, and
 * Until keeps the client going by polling it between checks.
 */
using System.Diagnostics;
using Zuno.Relay.Client;

namespace Zuno.Server.Tests;

public sealed class RelayHostingTests : ServicesTest
{
    [Fact]
    public async Task A_ticket_admits_its_own_user_once_within_a_minute()
    {
        var ada = await Guest.SignUp("adaline");
        var bert = await Guest.SignUp("bertram");

        async Task<bool> Admits(Answer ticket, Visitor user)
        {
            using var client = await Connect(ticket, user);
            return client.State == RelayState.Connected;
        }

        var ticket = await ada.Post("/relay/ticket");
        Assert.True(await Admits(ticket, ada));
        Assert.False(await Admits(ticket, ada));
        // A fresh ticket, so bert is refused for whose it is and not because it was used.
        Assert.False(await Admits(await ada.Post("/relay/ticket"), bert));
        ticket = await ada.Post("/relay/ticket");
        // Exactly one minute is already too late, so the limit itself is excluded.
        Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.False(await Admits(ticket, ada));
    }

    [Fact]
    public async Task Rooms_are_counted_by_the_relay_which_keeps_the_kicked_out()
    {
        var hostess = await Guest.SignUp(Moderator);
        var bert = await Guest.SignUp("bertram");
        await hostess.Post("multiplayer/kick", ("duration", "one_day"), ("roomId", Theater), ("userId", bert.Id));
        // Bert reports himself in Theater, from which he was just kicked for a day. The last
        // assertion still expects 0 there and 1 in Cinema, since only presence on the relay
        // counts.
        await bert.Post("user/online", ("roomId", Theater));
        using var client = await Connect(await bert.Post("/relay/ticket"), bert);

        client.JoinOrCreateRoom(Theater);
        await Until(client, () => Task.FromResult(client.State != RelayState.JoiningRoom));
        Assert.Null(client.Room);

        client.JoinOrCreateRoom(Cinema);
        await Until(client, async () => (await hostess.Get($"multiplayer/online_users_info/{bert.Id}?venue="))["room"] == Cinema);
        var rooms = await hostess.Get("room/getAllRooms?page=1&count=2");
        Assert.Equal([(Theater, "0"), (Cinema, "1")], rooms.Each("internalID").Zip(rooms.Each("countUser")));
    }

    private static async Task<RelayClient> Connect(Answer ticket, Visitor user)
    {
        var client = new RelayClient();
        client.Connect(new IPEndPoint(IPAddress.Loopback, int.Parse(ticket["port"]!)), ticket["ticket"]!, user.Id, "1");
        await Until(client, () => Task.FromResult(client.State != RelayState.Connecting));
        return client;
    }

    private static async Task Until(RelayClient client, Func<Task<bool>> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!await condition())
        {
            // Measured in real time, so moving the test's clock does not shorten the wait.
            Assert.True(waited.Elapsed.TotalSeconds < 60, "The condition never came true.");
            await Task.Delay(5);
            client.Poll();
        }
    }
}
