/*
 * Checks the rules a host hands to its relay: a limit on players by room, a rate for a named call,
 * and who may switch a room's voice. The tests share one set of rules, but each runs on its own
 * relay, as xUnit creates the class for each test. They act through clients and wait with
 * relay.Until for the effects to arrive before they assert.
 */
using System.Diagnostics;
using Zuno.Relay.Client;
using Zuno.Relay.Protocol;
using Zuno.Relay.Server;

namespace Zuno.Relay.Tests;

/// <summary>The limits that a host sets for its relay, whatever its clients ask for.</summary>
public sealed class RelayRulesTests : IDisposable
{
    /// <summary>
    /// Booth takes two players, and any other room gets a limit of 0. Say allows a burst of five
    /// and then one a second, and mia is the only moderator.
    /// </summary>
    private readonly TestRelay relay = new(new RelayRules
    {
        RoomLimit = room => room == "booth" ? 2 : 0,
        CallRates = new Dictionary<string, CallRate> { ["Say"] = new(PerSecond: 1, Burst: 5) },
        RoomVoiceCall = "SetVoiceAll",
        Moderates = user => user == "mia",
    });

    public void Dispose() => relay.Dispose();

    [Fact]
    public void TheHostsLimitHoldsWhateverTheCreatorAsks()
    {
        // Ann asks for one place and bob for nine, but the rule's two decides: bob gets in and
        // cat, the third, is turned away.
        var ann = relay.Join("ann", "booth", maxPlayers: 1);
        var bob = relay.Join("bob", "booth", maxPlayers: 9);
        var cat = relay.Connect("cat");
        var turnedAway = false;
        cat.JoinRefused += () => turnedAway = true;
        cat.JoinOrCreateRoom("booth");
        relay.Until(() => turnedAway);

        Assert.Equal((2, 2, 2), (ann.Room!.MaxPlayers, bob.Room!.MaxPlayers, ann.Room.Players.Count));
        Assert.Null(cat.Room);
        // The rule gives 0 for hall, and that stands although dan asked for 1.
        Assert.Equal(0, relay.Join("dan", "hall", maxPlayers: 1).Room!.MaxPlayers);
    }

    [Fact]
    public void AKindOfCallIsCountedForEachTargetAndAFloodOfItIsCutOffForAWhile()
    {
        var players = new[] { "ann", "bob", "cat", "dan" }.Select(name => relay.Join(name)).ToList();
        var (ann, flooder) = (players[0], players[3]);
        relay.Until(() => players.All(player => player.Room!.Players.Count == 4));
        var avatar = ann.Spawn("Player", TestRelay.Origin);
        // Five lines to each of three others make 15 calls at once, three times the burst. Ann
        // stays connected because each target has a count of its own.
        for (var line = 0; line < 5; line++)
        {
            foreach (var other in ann.Room!.Players.Where(player => !player.IsLocal))
            {
                ann.Call(avatar, other, "Say", line);
            }
        }

        var heard = 0;
        players[1].CallReceived += (_, _, _, _) => heard++;
        DisconnectCause? cut = null;
        flooder.Disconnected += cause => cut = cause;
        var spam = flooder.Spawn("Player", TestRelay.Origin);
        for (var line = 0; line < 50; line++)
        {
            flooder.Call(spam, null, "Say", line);
        }

        relay.Until(() => cut is not null);
        // The same user comes back on a new connection. Being refused with TooFast, not
        // TicketRefused, shows that the cut-off outlasts the connection that earned it.
        var again = relay.NewClient();
        DisconnectCause? refused = null;
        again.Disconnected += cause => refused = cause;
        again.Connect(relay.Address, "ticket-dan", "dan", "1");
        relay.Until(() => refused is not null);

        Assert.Equal((DisconnectCause.TooFast, DisconnectCause.TooFast), (cut, refused));
        // Bob's count takes in ann's five lines to him and what passed of the flood before the
        // cut, at most a burst of five, hence 10.
        Assert.InRange(heard, 5, 10);
        Assert.All(players.Take(3), player => Assert.Equal(RelayState.InRoom, player.State));
    }

    /// <summary>
    /// Each step is a call of the room's voice switch, and then whether Ann's app, which sends its voice whatever it is
    /// told, is heard by Bob and by Cal, who joins once the room is muted. Mia moderates; her own voice always passes.
    /// </summary>
    [Fact]
    public void OnlyAModeratorsSwitchToAllMutesTheRoomAndTheRelayThenPassesNoVoiceButTheModerators()
    {
        var (mia, ann, bob) = (relay.Join("mia"), relay.Join("ann"), relay.Join("bob"));
        relay.Until(() => bob.Room!.Players.Count == 3);
        var avatars = new Dictionary<RelayClient, SharedObject> { [mia] = mia.Spawn("Player", TestRelay.Origin), [ann] = ann.Spawn("Player", TestRelay.Origin) };
        RelayClient? cal = null;
        var heard = new List<(RelayClient Listener, string Speaker, int Sequence)>();
        // Bob is reached by the call of every step, whether it goes to him or to all. The count
        // therefore tells when the relay has dealt with a step, and voice sent earlier could still
        // be judged by the previous one.
        var switches = 0;
        bob.CallReceived += (_, _, name, _) => switches += name == "SetVoiceAll" ? 1 : 0;

        void Listen(RelayClient listener) => listener.VoiceReceived += (player, sequence, _) =>
            heard.Add((listener, listener.Room!.Players.Single(member => member.Number == player).Nickname, sequence));

        Listen(bob);
        (string Caller, string? To, bool Flag, bool Heard)[] steps =
        [
            ("ann", null, false, true),
            ("mia", "bob", false, true),
            ("mia", null, false, false),
            ("ann", null, true, false),
            ("mia", null, true, true),
        ];
        // Steps 0 and 1 change nothing: ann is no moderator, and mia's switch goes to bob alone.
        // Step 2 mutes the room, ann cannot lift that at step 3, and mia does at step 4.
        for (var step = 0; step < steps.Length; step++)
        {
            var (caller, to, flag, annHeard) = steps[step];
            var calling = caller == "mia" ? mia : ann;
            var target = to is null ? null : calling.Room!.Players.Single(member => member.Nickname == to);
            calling.Call(avatars[calling], target, "SetVoiceAll", flag);
            relay.Until(() => switches == step + 1);
            if (step == 2)
            {
                cal = relay.Join("cal");
                // Listen finds the speaker with Single, which throws for a number not in the list,
                // so cal's list has to be complete first.
                relay.Until(() => cal.Room!.Players.Count == 4);
                Listen(cal);
            }

            var listeners = cal is null ? [bob] : new[] { bob, cal };
            var sentAgain = Stopwatch.StartNew();
            var frames = 0;

            // Voice goes unreliably, as a live stream does, so both keep speaking until the frames that should pass have
            // passed: a datagram lost on a loaded machine is not a muted room.
            relay.Until(() =>
            {
                if (frames == 0 || sentAgain.ElapsedMilliseconds > 50)
                {
                    // The step serves as the sequence number, so a late frame from an earlier step
                    // cannot pass for one of this step.
                    ann.SendVoice(step, [0, 1, 2, 3]);
                    mia.SendVoice(step, [0, 1, 2, 3]);
                    frames++;
                    sentAgain.Restart();
                }

                // When ann should be muted there is nothing of hers to wait for. She speaks before
                // mia in each round, so mia's frame coming through is the sign that ann's had its
                // chance.
                return listeners.All(listener => heard.Contains((listener, "mia", step)))
                    && (!annHeard || listeners.All(listener => heard.Contains((listener, "ann", step))));
            });
            Assert.All(listeners, listener => Assert.Equal(annHeard, heard.Contains((listener, "ann", step))));
        }
    }
}
