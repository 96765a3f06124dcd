/*
 * Sends forged, malformed, excessive and random traffic to a live relay and checks that the sender
 * is dropped while the room stays as it was. The constructor puts ann and bob in a room and has
 * ann write 7 to her avatar and to a scene object, which AssertRoomIsUnharmed later looks for.
 * Players are numbered as they join, so a peer added next is player 3, and the ids in Attacks rely
 * on that. Further tests cover the bytes of the goodbye, and some use a room or relay of their
 * own.
 */
using System.Net.Sockets;
using Zuno.Relay.Client;
using Zuno.Relay.Protocol;
using Zuno.Relay.Server;
using static Zuno.Relay.Tests.HostilePeer;

namespace Zuno.Relay.Tests;

/// <summary>Ann (player 1) and Bob (2) share a room. Whatever player 3 tries, what Bob sees of Ann stays as it was.</summary>
public sealed class HostilePeerTests : IDisposable
{
    private static readonly long AnnsAvatar = ObjectIds.OfPlayer(1, 0);
    private static readonly long Own = ObjectIds.OfPlayer(3, 0);
    private static readonly long Seats = ObjectIds.OfScene("seats");

    /// <summary>
    /// Each entry is sent in order by one peer, and its key names the test case. Entries that send
    /// a state of Own spawn it first, so that the state is judged by its content and not by a
    /// missing object. The range for too many objects runs one past the limit, so its last spawn is
    /// the one that breaks the rule.
    /// </summary>
    private static readonly Dictionary<string, MessageWriter[]> Attacks = new()
    {
        ["state of another's object"] = [State(AnnsAvatar).Int(666)],
        ["state of the scene without owning it"] = [State(Seats).Int(666)],
        ["call through another's object"] = [Message(MessageKind.Call).Int(0).Int(AnnsAvatar).Text("Kick").Int(0)],
        ["removing another's object"] = [Message(MessageKind.Despawn).Int(AnnsAvatar)],
        ["spawning in another's name"] = [Spawn(AnnsAvatar + 1)],
        ["too many objects"] = [.. Enumerable.Range(0, RelayLimits.ObjectsPerPlayer + 1).Select(i => Spawn(Own + i))],
        ["a message of the server's"] = [Message(MessageKind.PlayerLeft).Int(1)],
        ["joining twice"] = [Message(MessageKind.JoinRoom).Text("hall").Int(0)],
        ["not a number"] = [Spawn(Own), State(Own).Raw([0xca, 0x7f, 0xc0, 0, 0])],
        ["an infinite position"] = [Spawn(Own), State(Own).Raw(Numbers(ValueKind.Vector, 1, float.PositiveInfinity, 3))],
        ["a place beyond the largest number"] = [Spawn(Own), State(Own).Raw(Numbers(ValueKind.Placement, 1.01e9f, 0, 0, 1))],
        ["a call with a turn that is not a number"] =
            [Spawn(Own), Message(MessageKind.Call).Int(0).Int(Own).Text("Turn").Int(1).Raw(Numbers(ValueKind.Floats, float.NaN))],
        ["deep nesting"] = [Spawn(Own), State(Own).Raw([.. Enumerable.Repeat((byte)0x91, 8000)])],
        ["a length that lies"] = [Spawn(Own), State(Own).Raw([0xdb, 0xff, 0xff, 0xff, 0xff])],
        ["a message smuggled behind another"] = [Spawn(Own), State(Own).Int(1).Int((int)MessageKind.PlayerLeft).Int(1)],
        ["an oversized state"] = [Spawn(Own), State(Own).Text(new string('x', RelayLimits.StateBytes))],
        ["an oversized call"] = [Message(MessageKind.Call).Int(0).Int(Seats).Text("Say").Int(1).Text(new string('x', 9000))],
    };

    /// <summary>
    /// xUnit builds the class anew for each case, so every attack meets a fresh relay on which
    /// player numbers start again at 1.
    /// </summary>
    private readonly TestRelay relay = new();
    private readonly RelayClient ann;
    private readonly RelayClient bob;
    private readonly List<string> callsToBob = [];

    public HostilePeerTests()
    {
        ann = relay.Join("ann");
        bob = relay.Join("bob");
        bob.CallReceived += (_, sender, name, _) => callsToBob.Add($"{sender.Nickname} {name}");
        // Ann joined first and so hosts the room, which lets her send the scene object's state as
        // well as her avatar's.
        foreach (var shared in new[] { ann.Spawn("Player", TestRelay.Origin), ann.Room!.SceneObject(Seats) })
        {
            shared.Write(null).Write(7);
            ann.SendState(shared, 0.1f);
        }
    }

    public static TheoryData<string> AttackNames => [.. Attacks.Keys];

    public void Dispose() => relay.Dispose();

    [Theory]
    [MemberData(nameof(AttackNames))]
    public void BreakingARuleDropsOnlyTheSender(string attack)
    {
        using var mallory = new HostilePeer(relay);
        Array.ForEach(Attacks[attack], mallory.Send);
        relay.Until(() => mallory.DroppedFor is not null);
        Assert.Equal(DisconnectCause.BrokenRules, mallory.DroppedFor);
        AssertRoomIsUnharmed();
    }

    /// <summary>
    /// The first case pairs mallory's ticket with ann's nickname, the second pairs the right
    /// nickname with an invented ticket, so both the match and the ticket itself are tested.
    /// </summary>
    [Theory]
    [InlineData("ticket-mallory", "ann")]
    [InlineData("made-up", "mallory")]
    public void AForgedNicknameOrTicketIsRefused(string ticket, string nickname)
    {
        var mallory = relay.NewClient();
        DisconnectCause? cause = null;
        mallory.Disconnected += reason => cause = reason;
        mallory.Connect(relay.Address, ticket, nickname, "1");
        relay.Until(() => cause is not null);
        Assert.Equal(DisconnectCause.TicketRefused, cause);
        AssertRoomIsUnharmed();
    }

    [Fact]
    public void AFloodOfValidMessagesDropsItsSender()
    {
        using var mallory = new HostilePeer(relay);
        mallory.Send(Spawn(Own));
        // Each round of the wait sends one more well-formed state of an object the sender owns, so
        // the drop can only come from the rate: TooFast, not BrokenRules.
        relay.Until(() =>
        {
            mallory.Send(State(Own).Text(new string('x', 4000)));
            return mallory.DroppedFor is not null;
        });
        Assert.Equal(DisconnectCause.TooFast, mallory.DroppedFor);
        AssertRoomIsUnharmed();
    }

    [Fact]
    public void AClientDroppedForARuleHearsTheRuleInWordsBeforeItsGoodbye()
    {
        // One Wave a second with a burst of two, which a call on each round of the wait soon
        // exceeds.
        using var strict = new TestRelay(new RelayRules { CallRates = new Dictionary<string, CallRate> { ["Wave"] = new(1, 2) } });
        var mallory = strict.Join("mallory");
        var heard = new List<string>();
        mallory.ErrorInfo += text => heard.Add($"error: {text}");
        mallory.Disconnected += cause => heard.Add($"goodbye: {cause}");
        var avatar = mallory.Spawn("Player", TestRelay.Origin);
        strict.Until(() =>
        {
            mallory.Call(avatar, null, "Wave");
            // Waits for both entries, since the assertion is about their order as well as their
            // text.
            return heard.Count > 1;
        });
        Assert.Equal(["error: Calls of Wave came too fast.", "goodbye: TooFast"], heard);
    }

    /// <summary>
    /// Of packs a cause with an optional detail and Read unpacks it. The Kicked case supplies a
    /// detail that must not come back; the TooSlow case has none to begin with.
    /// </summary>
    [Theory]
    [InlineData(DisconnectCause.BrokenRules, "A player has too many objects.", "A player has too many objects.")]
    [InlineData(DisconnectCause.Kicked, "Put out of room hall.", null)]
    [InlineData(DisconnectCause.TooSlow, null, null)]
    public void OnlyARuleBrokenIsPutIntoTheGoodbye(DisconnectCause cause, string? detail, string? said) =>
        Assert.Equal((cause, said), Goodbye.Read(Goodbye.Of(cause, detail)));

    [Fact]
    public void ALongRuleIsCutToFitTheGoodbye()
    {
        var goodbye = Goodbye.Of(DisconnectCause.BrokenRules, new string('x', 1000));
        // One byte goes to the cause and the rest to the text. An x takes one byte, so 1000 of
        // them are cut to exactly DetailBytes.
        Assert.Equal(1 + Goodbye.DetailBytes, goodbye.Length);
        Assert.Null(Goodbye.Read([]));
        Assert.Null(Goodbye.Read([200]));
    }

    [Fact]
    public void RandomPacketsChangeNothing()
    {
        // The fixed seed repeats the same sequence of noise on each run, though timing decides how
        // much of it is used.
        var random = new Random(1);
        using var stranger = new UdpClient();
        for (var round = 0; round < 12; round++)
        {
            // A new user each round, because one who was cut off for flooding can be refused for a
            // while.
            using var mallory = new HostilePeer(relay, $"mallory{round}");
            relay.Until(() =>
            {
                var noise = new byte[random.Next(1, 300)];
                for (var i = 0; i < 20; i++)
                {
                    random.NextBytes(noise);
                    stranger.Send(noise, relay.Address);
                }

                // The last noise also goes through the signed-in peer as a message body, under one
                // of five kinds counted from Spawn: round 7 uses Spawn + 2.
                mallory.Send(Message(MessageKind.Spawn + round % 5).Raw(noise));
                return mallory.DroppedFor is not null;
            });
        }

        AssertRoomIsUnharmed();
    }

    [Fact]
    public void SceneObjectsLeftByAHostileHostDoNotCostTheNextHostItsConnection()
    {
        var (mallory, cat, dan) = (relay.Join("mallory", "bar"), relay.Join("cat", "bar"), relay.Join("dan", "bar"));
        // Fills the room's allowance of scene objects exactly, with ids from -1 downwards. Mallory
        // may do so as the first to join bar, and so its host.
        for (var i = 1; i <= RelayLimits.SceneObjectsPerRoom; i++)
        {
            var junk = mallory.Room!.SceneObject(-i);
            junk.Write(null);
            mallory.SendState(junk, 0.1f);
        }

        mallory.LeaveRoom();
        // Cat must be host before she writes, since the scene's state is the host's to send. That
        // dan then sees her value shows that the junk neither used up her allowance nor got her
        // dropped.
        relay.Until(() => cat.Room!.Host.IsLocal);
        cat.Room!.SceneObject(Seats).Write(null).Write(1);
        cat.SendState(cat.Room.SceneObject(Seats), 0.1f);
        relay.Until(() => dan.Room!.SceneObject(Seats).HasValues);
    }

    /// <summary>A value of raw numbers, as a client that skips the writer's bounds would send it.</summary>
    private static byte[] Numbers(ValueKind kind, params float[] numbers) =>
        [0xc7, (byte)(numbers.Length * 4), (byte)kind, .. numbers.SelectMany(BitConverter.GetBytes)];

    private static MessageWriter Spawn(long id) => Message(MessageKind.Spawn).Int(id).Text("Player").Int(0).Int(0);

    /// <summary>A state of two values that changes the second, up to that value.</summary>
    private static MessageWriter State(long id) => Message(MessageKind.State).Int(id).Int(66).Int(2).Int(1).Int(1);

    /// <summary>
    /// Ann's call is sent after the attack, and bob's list must hold that call alone, so it proves
    /// both that she still gets through and that nothing else did. The newcomer gets its objects
    /// from the relay after the attack, which checks the relay's own copy and not just what bob had
    /// received before.
    /// </summary>
    private void AssertRoomIsUnharmed()
    {
        ann.Call(ann.Room!.Objects[AnnsAvatar], null, "StillHere");
        var newcomer = relay.Join("newcomer");
        relay.Until(() => callsToBob.Count > 0 && bob.Room!.Players[^1].Nickname == "newcomer");
        relay.Until(() => newcomer.Room!.Objects.Count >= 2);
        Assert.Equal(["ann StillHere"], callsToBob);
        Assert.All([bob.Room!, newcomer.Room!], room =>
        {
            Assert.Equal(["ann", "bob", "newcomer"], room.Players.Select(player => player.Nickname));
            // Order sorts upwards, so this also relies on the scene object's id being smaller than
            // a player's.
            Assert.Equal([Seats, AnnsAvatar], room.Objects.Keys.Order());
            Assert.All(room.Objects.Values, shared => Assert.Equal(7, shared.Read().ReadInt()));
        });
    }
}
