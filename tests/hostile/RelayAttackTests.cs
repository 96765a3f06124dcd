/*
 * Checks that the relay holds its limits on rooms, calls, connections and tickets while honest
 * users carry on. The hostile side mostly speaks through raw peers that write protocol messages by
 * hand, and the honest side through the ordinary relay client. A test waits for a peer to settle
 * before it sends, then waits for a cause of disconnection or a change that the honest client
 * sees, and only then counts. Those waits matter, since messages arrive some time after they are
 * sent.
 */
using Zuno.Relay.Client;
using Zuno.Relay.Protocol;

namespace Zuno.Hostile.Tests;

/// <summary>Attacks on the relay by a signed-in user, each beside an honest user who must not notice them.</summary>
public sealed class RelayAttackTests : HostileServices
{
    /// <summary>Some attacks here need dozens of accounts from one address.</summary>
    private protected override int? SignUpsPerHour => 1000;

    /// <summary>
    /// The hostile peer enters first and asks for a limit of 1. If the relay took that value,
    /// annika would be shut out; instead she must find 2 players and 24 places.
    /// </summary>
    [Fact]
    public async Task ACreatorsLimitDoesNotCloseAVenue()
    {
        var mallory = await Hostile().SignUp("mallory");
        var ann = await Honest().SignUp("annika");
        using var first = await Raw(mallory);
        await Until(() => first.IsSettled);
        first.Send(new MessageWriter().Begin(MessageKind.JoinRoom).Text(Theater).Int(1));
        // Annika enters only after the relay has answered the raw peer, so that she joins its room
        // rather than opening the room herself.
        await Until(() => first.Received > 0);

        var honest = await Enter(ann, Theater);

        Assert.Equal(RelayState.InRoom, honest.State);
        Assert.Equal((2, 24), (honest.Room!.Players.Count, honest.Room.MaxPlayers));
    }

    [Fact]
    public async Task AChatFloodIsCutOffAndItsSenderCannotComeBackAtOnce()
    {
        var mallory = await Hostile().SignUp("mallory");
        var ann = await Honest().SignUp("annika");
        var bob = await Honest().SignUp("bobby");
        var viewer = await Enter(ann, "video-1");
        var listener = await Enter(bob, "video-1");
        var scene = ObjectIds.OfScene("chat");
        listener.Room!.SceneObject(scene);
        var lines = new List<string>();
        // The nickname in the relay is the user's id, which is why the assertions look for lines
        // that start with an id.
        listener.CallReceived += (_, sender, name, arguments) => lines.Add($"{sender.Nickname} {arguments[0]}");
        using var flood = await Raw(mallory);
        await Until(() => flood.IsSettled);
        flood.Send(new MessageWriter().Begin(MessageKind.JoinRoom).Text("video-1").Int(0));
        for (var n = 0; n < 3000; n++)
        {
            flood.Send(new MessageWriter().Begin(MessageKind.Call).Int(0).Int(scene).Text("SendMsg").Int(1).Text($"spam {n}"));
        }

        await Until(() => flood.Cause is not null, viewer, listener);
        // Connects again right after the cut-off, with a new peer for the same account. It sends
        // nothing itself, so its TooFast can only stem from the earlier flood.
        using var again = await Raw(mallory);
        await Until(() => again.Cause is not null, viewer, listener);
        // Sent after both disconnections, to show that honest chat in the same room still arrives.
        viewer.Call(viewer.Room!.SceneObject(scene), null, "SendMsg", "hello");
        await Until(() => lines.Contains($"{ann.Id} hello"), viewer, listener);

        Assert.Equal((DisconnectCause.TooFast, DisconnectCause.TooFast), (flood.Cause, again.Cause));
        // The lower bound of 1 proves that the flood did reach the room, without which the upper
        // bound would prove nothing.
        Assert.InRange(lines.Count(line => line.StartsWith(mallory.Id)), 1, 20);
    }

    /// <summary>
    /// Ten distinct lines by each of the three chat calls, to all and to the listener: sixty lines, each call name and target
    /// well within the burst of 20 on its own, but not all of them together.
    /// </summary>
    [Fact]
    public async Task ChatByEveryCallNameAndTargetSharesOneBudget()
    {
        var mallory = await Hostile().SignUp("mallory");
        var bob = await Honest().SignUp("bobby");
        var listener = await Enter(bob, "video-1");
        var scene = ObjectIds.OfScene("chat");
        listener.Room!.SceneObject(scene);
        var lines = 0;
        listener.CallReceived += (_, sender, _, _) => lines += sender.Nickname == mallory.Id ? 1 : 0;
        using var flood = await Raw(mallory);
        await Until(() => flood.IsSettled);
        flood.Send(new MessageWriter().Begin(MessageKind.JoinRoom).Text("video-1").Int(0));
        // The calls start only once the listener sees the flooding peer in the room, so none is
        // lost for want of a recipient.
        await Until(() => listener.Room.Players.Count == 2, listener);
        // As the target of a call, this number reaches the listener alone, while 0 reaches all.
        var target = listener.Room.LocalPlayer.Number;
        foreach (var name in new[] { "SendMsg", "SetMsg_RPC", "SetChatVideoMsg_RPC" })
        {
            foreach (var to in new[] { 0, target })
            {
                for (var n = 0; n < 10; n++)
                {
                    flood.Send(new MessageWriter().Begin(MessageKind.Call).Int(to).Int(scene).Text(name).Int(1).Text($"{name} {to} {n}"));
                }
            }
        }

        await Until(() => flood.Cause is not null, listener);
        // The peer's departure reaches the listener behind the calls passed on before it, so the
        // count is final once one player is left.
        await Until(() => listener.Room.Players.Count == 1, listener);

        Assert.Equal(DisconnectCause.TooFast, flood.Cause);
        // With a budget for each pair of name and target, all 60 lines would arrive, as each pair
        // sends only 10. The shared one lets the burst of 20 through, and the range allows one
        // more.
        Assert.InRange(lines, 20, 21);
    }

    /// <summary>Day and night by turns as fast as a script sends them, in a room with an honest viewer.</summary>
    [Fact]
    public async Task TheViewSwitchChangesTheRoomOnceCutsOffItsFloodAndANewcomerSeesTheView()
    {
        var mallory = await Hostile().SignUp("mallory");
        var ann = await Honest().SignUp("annika");
        var bob = await Honest().SignUp("bobby");
        var viewer = await Enter(ann, Theater);
        var scene = ObjectIds.OfScene("light");
        viewer.Room!.SceneObject(scene);
        var switches = 0;
        viewer.CallReceived += (_, _, name, _) => switches += name == "SetLight" ? 1 : 0;
        using var flood = await Raw(mallory);
        await Until(() => flood.IsSettled);
        flood.Send(new MessageWriter().Begin(MessageKind.JoinRoom).Text(Theater).Int(0));
        for (var n = 0; n < 200; n++)
        {
            // Even turns send true and odd ones false, so the first switch is true and neighbours
            // always differ; none can be dropped merely for repeating the view before it.
            flood.Send(new MessageWriter().Begin(MessageKind.Call).Int(0).Int(scene).Text("SetLight").Int(1).Bool(n % 2 == 0));
        }

        await Until(() => flood.Cause is not null, viewer);
        var newcomer = await Enter(bob, Theater);

        // The relay tells the viewer of the newcomer after all that it passed on from the flood, in one ordered stream: once
        // the viewer knows the newcomer, every switch that got through has reached it.
        var arrival = newcomer.Room!.LocalPlayer.Number;
        await Until(
            () => viewer.Room.Players.Any(player => player.Number == arrival) && newcomer.Room.AlternativeView is not null,
            viewer,
            newcomer);

        Assert.Equal(DisconnectCause.TooFast, flood.Cause);
        Assert.Equal(1, switches);
        // True is the value of turn 0. Together with the count of 1 it shows that the first switch
        // was applied and no later one, and that bob, who came afterwards, was given the same
        // view.
        Assert.Equal((true, true), (viewer.Room.AlternativeView, newcomer.Room!.AlternativeView));
    }

    [Fact]
    public async Task ManyAccountsFromOneAddressCannotFillTheRelay()
    {
        var accounts = new List<Person>();
        for (var n = 0; n < 24; n++)
        {
            accounts.Add(await Hostile().SignUp($"sybil{n}"));
        }

        var peers = new List<RawPeer>();
        foreach (var account in accounts)
        {
            for (var copy = 0; copy < 3; copy++)
            {
                var peer = await Raw(account);
                // Settling each peer before the next one starts fixes the order, on which it
                // depends which copy is replaced and which account finds the address full.
                await Until(() => peer.IsSettled);
                peers.Add(peer);
            }
        }

        var ann = await Honest().SignUp("annika");
        var honest = await Enter(ann, Theater);

        // Each account keeps two connections, its latest, until the address holds as many as it may.
        Assert.Equal(RelayState.InRoom, honest.State);
        // 24 accounts with 3 copies make 72 attempts. Two for each account would still be 48, so
        // the limit of 32 for the address must hold as well: 16 accounts with 2 each reach it.
        Assert.Equal(32, peers.Count(peer => peer.IsConnected));
        // Peers were added account by account, so each chunk of 3 holds the copies of one account.
        // Zero is allowed for accounts that came when the address was full.
        Assert.All(peers.Chunk(3), copies => Assert.InRange(copies.Count(peer => peer.IsConnected), 0, 2));
        Assert.All(peers.Where(peer => !peer.IsConnected), peer => Assert.Contains(peer.Cause, new DisconnectCause?[] { DisconnectCause.Replaced, DisconnectCause.ServerFull }));
    }

    /// <summary>
    /// A ticket is tried with mallory's id from the other address, then with its owner's. The first
    /// must be refused and the second still connect.
    /// </summary>
    [Fact]
    public async Task TryingAnothersTicketInAWrongNameDoesNotSpendIt()
    {
        var mallory = await Hostile().SignUp("mallory");
        var ann = await Honest().SignUp("annika");
        var ticket = await ann.Post("/relay/ticket");

        using var thief = new RawPeer(Person.Elsewhere, int.Parse(ticket["port"]!), ticket["ticket"]!, mallory.Id);
        // The wrong try must be over before annika connects; otherwise she might use the ticket
        // first, and the test would not show that it survived.
        await Until(() => thief.IsSettled);
        var client = new RelayClient();
        client.Connect(new IPEndPoint(IPAddress.Loopback, int.Parse(ticket["port"]!)), ticket["ticket"]!, ann.Id, "1");
        // Waits for any state but Connecting, so a refusal ends the wait too and shows up in the
        // assertion on the state.
        await Until(() => client.State != RelayState.Connecting, client);

        Assert.Equal(DisconnectCause.TicketRefused, thief.Cause);
        Assert.Equal(RelayState.Connected, client.State);
        client.Dispose();
    }
}
