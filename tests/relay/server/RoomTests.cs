/*
 * Drives a running relay through real clients: lobby lists, full rooms, late joiners, the order
 * and targets of calls, heavy state traffic, and leaving or stopping midway. Each test has its own
 * TestRelay, whose Join gives a client already in a room and whose Connect gives one outside.
 * Effects cross the network, so a test waits with relay.Until for what a client sees; asserting
 * right after a send would race with delivery.
 */
using Zuno.Relay.Client;
using Zuno.Relay.Protocol;

namespace Zuno.Relay.Tests;

public sealed class RoomTests : IDisposable
{
    private readonly TestRelay relay = new();

    public void Dispose() => relay.Dispose();

    [Fact]
    public void TheRoomListFollowsEveryLobbyJoinAndReachesClientsInRooms()
    {
        var ann = relay.Connect("ann");
        var lists = new List<IReadOnlyList<RoomListing>>();
        ann.RoomListReceived += lists.Add;
        ann.JoinLobby();
        ann.JoinLobby("other");
        // Each lobby join is answered with a list, empty while there are no rooms, so two joins
        // bring two.
        relay.Until(() => lists.Count == 2);
        Assert.All(lists, Assert.Empty);
        Assert.Equal("other", ann.Lobby);

        ann.JoinOrCreateRoom("hall", 8);
        var bob = relay.Join("bob", "bar", 2);
        relay.Until(() => lists[^1].Count == 2);
        Assert.Equal([new("bar", 1, 2), new RoomListing("hall", 1, 8)], lists[^1].OrderBy(room => room.Name));
        Assert.Equal(["bob"], relay.Server.Occupancy["bar"]);

        bob.Disconnect();
        relay.Until(() => lists[^1].Any(room => room.IsRemoved));
        // A room that has closed is listed once more with 0 of 0 players and IsRemoved set, after
        // the rooms that remain.
        Assert.Equal([new("hall", 1, 8), new RoomListing("bar", 0, 0, IsRemoved: true)], lists[^1]);
        Assert.Equal(["hall"], relay.Server.Occupancy.Keys);
    }

    [Fact]
    public void AFullRoomRefusesUntilSomeoneLeavesAndOtherVersionsGetTheirOwn()
    {
        var ann = relay.Join("ann", maxPlayers: 1);
        var bob = relay.Connect("bob");
        var refused = false;
        bob.JoinRefused += () => refused = true;
        bob.JoinLobby();
        bob.JoinOrCreateRoom("hall", maxPlayers: 9);
        relay.Until(() => refused);
        Assert.Equal(RelayState.InLobby, bob.State);
        // Under version 2 the name hall means a different room. Had cat met ann's full one, she
        // would not have created it.
        Assert.True(relay.Join("cat", appVersion: "2").Room!.WasCreatedHere);

        ann.LeaveRoom();
        relay.Until(() => ann.State == RelayState.Connected);
        bob.JoinOrCreateRoom("hall", maxPlayers: 9);
        // Ann's leaving empties hall, so bob's join creates it afresh: a limit of 9, not ann's 1,
        // is the proof.
        relay.Until(() => bob.Room?.MaxPlayers == 9);
    }

    [Fact]
    public void ALateJoinerGetsObjectsWithTheirWholeStateAndLosesThemWithTheirOwner()
    {
        var ann = relay.Join("ann");
        var witness = relay.Join("witness");
        var avatar = ann.Spawn("Player", TestRelay.Origin);
        // Spawned and removed before bob joins, so he must not receive it; Assert.Single below
        // would fail if he did.
        ann.Despawn(ann.Spawn("Gone", TestRelay.Origin));
        // Position and score change between the two states but the text does not. A relay that
        // gave a late joiner only the latest changes would leave bob without the text.
        foreach (var score in new[] { 1, 2 })
        {
            var written = avatar.Write(new Placement(new Vector3(score, 0, 0), Quaternion.Identity));
            written.Write("Ännchen");
            written.Write(score);
            ann.SendState(avatar, 0.1f);
        }

        // Once the witness sees x at 2, the relay has handled the second state, so bob surely
        // joins after it.
        relay.Until(() => witness.Room!.Objects.GetValueOrDefault(avatar.Id)?.Placement?.Position.X == 2);
        var bob = relay.Join("bob");
        relay.Until(() => bob.Room!.Objects.Count > 0);
        var copy = Assert.Single(bob.Room!.Objects.Values);
        var read = copy.Read();
        Assert.Equal(("Player", "ann", "Ännchen", 2), (copy.Template, copy.Owner.Nickname, read.ReadText(), read.ReadInt()));
        Assert.Equal(2, copy.Placement?.Position.X);

        ann.Disconnect();
        relay.Until(() => bob.Room.Objects.Count == 0);
        Assert.Equal(["witness", "bob"], bob.Room.Players.Select(player => player.Nickname));
    }

    [Fact]
    public void ABurstOfCallsFarAboveTheRateArrivesWholeInOrderAtItsTargetsOnly()
    {
        var (ann, bob, cat) = (relay.Join("ann"), relay.Join("bob"), relay.Join("cat"));
        var elsewhere = relay.Join("dan", "bar");
        relay.Until(() => ann.Room!.Players.Count == 3);
        var heard = new[] { ann, bob, cat, elsewhere }.ToDictionary(client => client, _ => new List<string>());
        foreach (var (client, calls) in heard)
        {
            client.CallReceived += (_, sender, name, arguments) => calls.Add($"{sender.Nickname} {name} {arguments[0]}");
        }

        var avatar = ann.Spawn("Player", TestRelay.Origin);
        // Players are in order of joining, so index 1 is bob. He ends with 401 calls and cat with
        // 400.
        ann.Call(avatar, ann.Room!.Players[1], "Whisper", "psst");
        for (var i = 0; i < 400; i++)
        {
            ann.Call(avatar, null, "Count", i);
        }

        relay.Until(() => heard[bob].Count == 401 && heard[cat].Count == 400);
        var counted = Enumerable.Range(0, 400).Select(i => $"ann Count {i}").ToList();
        Assert.Equal(["ann Whisper psst", .. counted], heard[bob]);
        Assert.Equal(counted, heard[cat]);
        // A call without a target goes to the others in the room: neither its sender nor another
        // room hears it.
        Assert.Empty(heard[ann].Concat(heard[elsewhere]));
    }

    [Fact]
    public void AClientThatWritesStatesFlatOutStaysConnectedAndItsLastStateArrives()
    {
        var (ann, bob) = (relay.Join("ann"), relay.Join("bob"));
        var avatar = ann.Spawn("Player", TestRelay.Origin);
        for (var i = 0; i <= 20_000; i++)
        {
            avatar.Write(null).Write(i);
            ann.SendState(avatar, 0.07f);
        }

        relay.Until(() =>
        {
            // Sends again without a new write, which gives the last value further chances to
            // leave. Only 20,000 has to arrive; the values before it may be skipped.
            ann.SendState(avatar, 0.07f);
            return bob.Room!.Objects.GetValueOrDefault(avatar.Id) is { HasValues: true } copy && copy.Read().ReadInt() == 20_000;
        });
        Assert.Equal(RelayState.InRoom, ann.State);
    }

    [Fact]
    public void LeavingBeforeTheJoinIsAnsweredEndsOutsideTheRoom()
    {
        relay.Join("ann").Spawn("Player", TestRelay.Origin);
        var bob = relay.Connect("bob");
        bob.JoinOrCreateRoom("hall");
        // Called with no wait after the join, so the answer is still outstanding when bob leaves.
        bob.LeaveRoom();
        relay.Until(() => !bob.IsAwaitingAnswer);
        Assert.Equal((RelayState.Connected, null), (bob.State, bob.Room));
    }

    [Fact]
    public void ClientsLearnThatTheServerHasStopped()
    {
        var ann = relay.Join("ann");
        DisconnectCause? cause = null;
        ann.Disconnected += reason => cause = reason;
        // Stops only the server; the TestRelay is still needed to run the wait in which ann hears
        // of it.
        relay.Server.Dispose();
        relay.Until(() => cause is not null);
        Assert.Equal((DisconnectCause.ServerClosed, null), (cause, ann.Room));
    }
}
