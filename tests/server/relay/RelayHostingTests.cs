/*
 * Tests who the relay lets in and which rooms it lets them enter, using real relay clients against
 * running services. A test obtains a ticket over HTTP, hands it to a client, and then waits in
 * Until for a client state or an HTTP answer that shows the outcome. Until polls just the clients
 * it is given, so a client whose progress matters has to be passed along.
 */
using System.Diagnostics;
using Zuno.Relay.Client;
using Zuno.Relay.Protocol;

namespace Zuno.Server.Tests;

public sealed class RelayHostingTests : ServicesTest
{
    private static Task<RelayClient> Connect(Answer ticket, Visitor user) => RelayVisit.Connect(ticket, user);

    private static Task Until(Func<Task<bool>> condition, params RelayClient[] clients) => RelayVisit.Until(condition, clients);

    [Fact]
    public async Task ATicketAdmitsItsOwnUserOnceWithinAMinute()
    {
        var ada = await Guest.SignUp("adaline");
        var bert = await Guest.SignUp("bertram");

        // Every attempt uses a connection of its own, closed on return. Connect comes back once
        // the client has left Connecting, so a state other than Connected counts as a refusal.
        async Task<bool> Admits(Answer ticket, Visitor user)
        {
            using var client = await Connect(ticket, user);
            return client.State == RelayState.Connected;
        }

        var ticket = await ada.Post("/relay/ticket");
        Assert.True(await Admits(ticket, ada));
        // The clock has not moved since the ticket was issued, so this refusal is due to its use
        // and not its age.
        Assert.False(await Admits(ticket, ada));
        Assert.False(await Admits(await ada.Post("/relay/ticket"), bert));
        ticket = await ada.Post("/relay/ticket");
        // The new ticket is unused and belongs to ada, which leaves age as the reason. At exactly
        // 60 seconds it must already be refused.
        Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.False(await Admits(ticket, ada));
    }

    [Fact]
    public async Task RoomsAreCountedByTheRelayWhichKeepsTheKickedOut()
    {
        var hostess = await SignUpModerator();
        var bert = await Guest.SignUp("bertram");
        await hostess.Post("multiplayer/kick", ("duration", "one_day"), ("roomId", Theater), ("userId", bert.Id));
        // Bert reports himself in the theater over HTTP, yet the count below stays "0" there.
        await bert.Post("user/online", ("roomId", Theater));
        using var client = await Connect(await bert.Post("/relay/ticket"), bert);

        client.JoinOrCreateRoom(Theater);
        // A refused join has no room to wait for, so the wait is for the end of the attempt.
        await Until(() => Task.FromResult(client.State != RelayState.JoiningRoom), client);
        Assert.Null(client.Room);

        client.JoinOrCreateRoom(Cinema);
        await Until(async () => (await hostess.Get($"multiplayer/online_users_info/{bert.Id}?venue="))["room"] == Cinema, client);
        var rooms = await hostess.Get("room/getAllRooms?page=1&count=2");
        Assert.Equal([(Theater, "0"), (Cinema, "1")], rooms.Each("internalID").Zip(rooms.Each("countUser")));
    }

    [Fact]
    public async Task AKickedUserWhoseAppStaysIsPutOutOfThatRoomAlone()
    {
        var hostess = await Guest.SignUp(Moderator);
        // The restart makes the moderator's appointment take hold. Options passed in replace the
        // default ones, so Listen is repeated to keep the port that hostess already uses.
        await Restart(Options with { Listen = Services.Address, KickGrace = TimeSpan.FromMilliseconds(300) });
        var bert = await Guest.SignUp("bertram");
        using var host = await Connect(await hostess.Post("/relay/ticket"), hostess);
        using var stays = await Connect(await bert.Post("/relay/ticket"), bert);
        using var elsewhere = await Connect(await bert.Post("/relay/ticket"), bert);
        DisconnectCause? cause = null;
        stays.Disconnected += reason => cause = reason;
        host.JoinOrCreateRoom(Theater);
        stays.JoinOrCreateRoom(Theater);
        elsewhere.JoinOrCreateRoom(Cinema);
        RelayClient[] all = [host, stays, elsewhere];
        await Until(() => Task.FromResult(all.All(client => client.State == RelayState.InRoom)), all);

        // Hostess kicks herself too, and must still be in the room at the end.
        await hostess.Post("multiplayer/kick", ("duration", "one_hour"), ("roomId", Theater), ("userId", hostess.Id));
        await hostess.Post("multiplayer/kick", ("duration", "one_hour"), ("roomId", Theater), ("userId", bert.Id));
        // The host may hear of the leave before the kicked client has read its own goodbye.
        await Until(() => Task.FromResult(host.Room!.Players.Count == 1 && cause is not null), all);

        Assert.Equal(DisconnectCause.Kicked, cause);
        Assert.Equal((RelayState.InRoom, RelayState.InRoom), (host.State, elsewhere.State));
    }
}
