using System.Net;
using Zuno.Relay.Client;
using Zuno.Relay.Protocol;
using Zuno.Relay.Server;

namespace Zuno.Relay.Tests;

/// <summary>What keeps a room's guests from flooding it, filling it, or holding its places: chat, the view, accounts.</summary>
public sealed class GuestRulesTests : IDisposable
{
    private static readonly CallRate Chat = new(PerSecond: 0.01, Burst: 3) { Budget = "chat" };

    private readonly TestRelay relay = new(new RelayRules
    {
        CallRates = new Dictionary<string, CallRate> { ["Say"] = Chat, ["Whisper"] = Chat },
        RoomViewCall = "SetLight",
        ViewChange = TimeSpan.FromHours(1),
        ConnectionsPerAddress = 3,
    });

    public void Dispose() => relay.Dispose();

    /// <summary>
    /// Each row is a run of chat calls from one sender, by name, target (0: all) and text, and whether the sender outlasts
    /// it. The budget holds 3 lines; a line that goes to each player in turn is one line.
    /// </summary>
    [Theory]
    [InlineData("Say 0 a|Say 0 b|Say 0 c", true)]
    [InlineData("Say 0 a|Say 0 b|Say 0 c|Say 0 d", false)]
    [InlineData("Say 0 a|Whisper 0 b|Say 2 c|Whisper 2 d", false)]
    [InlineData("Say 2 a|Say 3 a|Say 2 b|Say 3 b|Say 2 c|Say 3 c", true)]
    [InlineData("Say 2 a|Say 3 a|Say 2 b|Say 2 c|Say 2 b", false)]
    [InlineData("Say 2 a|Say 2 a|Say 2 a|Say 2 a", false)]
    [InlineData("Say 0 a|Say 2 a|Say 3 a|Say 0 b", true)]
    [InlineData("Say 0 a|Say 2 a|Say 3 a|Say 0 b|Say 3 c", false)]
    [InlineData("Say 2 a|Say 3 a|Say 2 b|Say 3 b|Say 2 a|Say 3 a", true)]
    public void AllChatOfOneSenderSharesOneBudgetWhateverItsNameOrTarget(string calls, bool outlasts)
    {
        var (ann, bob) = (relay.Join("ann"), relay.Join("bob"));
        relay.Join("cat");
        relay.Until(() => ann.Room!.Players.Count == 3);
        DisconnectCause? cut = null;
        ann.Disconnected += cause => cut = cause;
        var avatar = ann.Spawn("Player", TestRelay.Origin);
        var toBob = new List<string>();
        bob.CallReceived += (_, _, name, _) => toBob.Add(name);
        foreach (var call in calls.Split('|').Select(call => call.Split(' ')))
        {
            var target = int.Parse(call[1]) is var number and > 0 ? ann.Room!.Players.Single(player => player.Number == number) : null;
            ann.Call(avatar, target, call[0], call[2]);
        }

        ann.Call(avatar, null, "Done");
        relay.Until(() => cut is not null || toBob.Contains("Done"));
        relay.Until(() => cut is null || bob.Room!.Players.Count == 2);

        Assert.Equal(outlasts ? null : DisconnectCause.TooFast, cut);
        Assert.Equal(RelayState.InRoom, bob.State);
    }

    /// <summary>
    /// Steps of the view switch, each a call by one player and the view that everyone then has. The room's view changes
    /// at most once an interval (here an hour): a change too soon goes to nobody else, and its sender is told the view.
    /// </summary>
    [Fact]
    public void TheRoomsViewChangesAtMostOnceAnIntervalAndANewcomerTakesIt()
    {
        var (ann, bob) = (relay.Join("ann"), relay.Join("bob"));
        relay.Until(() => ann.Room!.Players.Count == 2);
        var avatars = new[] { ann.Spawn("Player", TestRelay.Origin), bob.Spawn("Player", TestRelay.Origin) };
        var switchesToBob = new List<object?>();
        bob.CallReceived += (_, _, name, arguments) => switchesToBob.Add(name == "SetLight" ? arguments[0] : null);

        // Not a change: day already shows, and a call to one player or of another form switches nothing.
        ann.Call(avatars[0], null, "SetLight", false);
        ann.Call(avatars[0], bob.Room!.LocalPlayer, "SetLight", true);
        ann.Call(avatars[0], null, "SetLight", 1);
        ann.Call(avatars[0], null, "SetLight", true);
        relay.Until(() => switchesToBob.Count == 1 && bob.Room.AlternativeView == true && ann.Room!.AlternativeView == true);
        Assert.Equal([true], switchesToBob);

        // Too soon: Bob's switch back and Ann's flood reach nobody; each sender is told the room's view.
        bob.Call(avatars[1], null, "SetLight", false);
        var annAnswers = ann.Room!.ViewAnswers;
        for (var call = 0; call < 20; call++)
        {
            ann.Call(avatars[0], null, "SetLight", call % 2 == 0 ? false : true);
        }

        ann.Call(avatars[0], null, "Done");
        relay.Until(() => switchesToBob.Count == 2 && ann.Room!.ViewAnswers == annAnswers + 10);
        Assert.Equal([true, null], switchesToBob);
        Assert.Equal((true, true), (ann.Room!.AlternativeView, bob.Room.AlternativeView));

        var cat = relay.Join("cat");
        relay.Until(() => cat.Room!.AlternativeView is not null);
        Assert.True(cat.Room!.AlternativeView);
    }

    [Fact]
    public void AViewChangeIsPassedAgainOnceTheIntervalHasPassed()
    {
        using var quick = new TestRelay(new RelayRules { RoomViewCall = "SetLight", ViewChange = TimeSpan.FromMilliseconds(200) });
        var (ann, bob) = (quick.Join("ann"), quick.Join("bob"));
        quick.Until(() => ann.Room!.Players.Count == 2);
        var avatar = ann.Spawn("Player", TestRelay.Origin);
        var views = new List<bool>();
        bob.RoomViewReceived += views.Add;
        foreach (var view in new[] { true, false, true })
        {
            var seen = views.Count;
            var since = System.Diagnostics.Stopwatch.StartNew();
            quick.Until(() => since.ElapsedMilliseconds > 250);
            ann.Call(avatar, null, "SetLight", view);
            quick.Until(() => views.Count == seen + 1);
        }

        Assert.Equal([true, false, true], views);
    }

    [Fact]
    public void ASecondConnectionOfAnAccountTakesOverItsPlaceEvenInAFullRoom()
    {
        var ann = relay.Join("ann", maxPlayers: 2);
        var bob = relay.Join("bob", maxPlayers: 2);
        DisconnectCause? cause = null;
        ann.Disconnected += reason => cause = reason;
        ann.Spawn("Player", TestRelay.Origin);
        relay.Until(() => bob.Room!.Objects.Count == 1);

        var again = relay.Join("ann", maxPlayers: 2);
        relay.Until(() => cause is not null && bob.Room!.Players.Count == 2 && bob.Room.Objects.Count == 0);

        Assert.Equal(DisconnectCause.Replaced, cause);
        Assert.Equal(["bob", "ann"], bob.Room!.Players.Select(player => player.Nickname));
        Assert.Equal(RelayState.InRoom, again.State);
        Assert.Equal(["ann", "bob"], relay.Server.Occupancy["hall"].Order());
    }

    /// <summary>
    /// The limit per address is 3 here, and every test client comes from 127.0.0.1. An account may be in two rooms at once,
    /// as on two devices; a third connection of it replaces the one heard from longest ago, and so is not refused for the
    /// address's limit, which that one already counts against.
    /// </summary>
    [Fact]
    public void AnAccountHoldsTwoConnectionsAndAnAddressNoMoreThanItsLimit()
    {
        var first = relay.Join("ann");
        var second = relay.Join("ann", "bar");
        var bob = relay.Connect("bob");
        var dan = relay.NewClient();
        DisconnectCause? refused = null;
        dan.Disconnected += cause => refused = cause;
        dan.Connect(relay.Address, "ticket-dan", "dan", "1");
        relay.Until(() => refused is not null);
        DisconnectCause? replaced = null;
        first.Disconnected += cause => replaced = cause;
        var third = relay.Connect("ann");
        relay.Until(() => replaced is not null);

        Assert.Equal((DisconnectCause.ServerFull, DisconnectCause.Replaced), (refused, replaced));
        Assert.Equal((RelayState.InRoom, RelayState.Connected, RelayState.Connected), (second.State, bob.State, third.State));
    }

    [Theory]
    [InlineData("2001:db8:1:2:aaaa::1", "2001:db8:1:2:bbbb::2", true)]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:3::1", false)]
    [InlineData("::ffff:192.0.2.7", "192.0.2.7", true)]
    [InlineData("192.0.2.7", "192.0.2.8", false)]
    public void AddressesOfOneNetworkCountAsOne(string first, string second, bool same) =>
        Assert.Equal(same, AddressNetwork.KeyOf(IPAddress.Parse(first)) == AddressNetwork.KeyOf(IPAddress.Parse(second)));

    [Fact]
    public void AClientThatSendsNothingIsDroppedButAnHonestOneKeepsItsPlaceByItsHeartbeat()
    {
        using var strict = new TestRelay(new RelayRules { IdleTimeout = TimeSpan.FromMilliseconds(600) });
        var honest = strict.Join("ann");
        honest.HeartbeatInterval = TimeSpan.FromMilliseconds(100);
        using var silent = new HostilePeer(strict, "mallory");
        var since = System.Diagnostics.Stopwatch.StartNew();
        strict.Until(() => silent.DroppedFor is not null);
        strict.Until(() => since.Elapsed > TimeSpan.FromSeconds(1.5));

        Assert.Equal(DisconnectCause.Idle, silent.DroppedFor);
        Assert.Equal(RelayState.InRoom, honest.State);
    }
}
