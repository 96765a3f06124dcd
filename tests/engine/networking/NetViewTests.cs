/*
 * Checks objects shared over a relay: how copies appear, follow their owner's state, change hands,
 * take remote calls and vanish. The engine under test is one player, and the peers added to the
 * room are bare relay clients that write states and calls directly, without a stage. Puppet is the
 * shared component on the engine's side, and Send writes what Puppet reads. Traffic crosses real
 * threads, so tests wait with room.Until for what comes from a peer, while the effects of local
 * calls can be checked at once.
 */
using System.Collections;

namespace Zuno.Engine.Tests;

public sealed class NetViewTests : IDisposable
{
    private readonly RelayRoom room = new();

    /// <summary>
    /// Runs after the field initialiser has made the room. Copies are built by this name, so the
    /// template must be known before any peer's Puppet arrives.
    /// </summary>
    public NetViewTests() => Network.DefineTemplate("Puppet", () => new SceneObject("Puppet").With(new Puppet()));

    public void Dispose() => room.Dispose();

    [Fact]
    public void ACopyAppearsInPlaceReadsTheWholeStateOnEveryTickAndGoesWithItsOwner()
    {
        var ann = room.AddPeer("ann");
        var shared = ann.Spawn("Puppet", RelayRoom.Origin);
        // Sent before this client enters, so the copy must get its state from what the room keeps,
        // not from a later update.
        Send(ann, shared, new Vector3(1, 2, 3), "Ann");
        room.Enter();
        room.Until(() => Stage.Find<Puppet>() is { Title: "Ann", Transform.Position.Z: 3 });
        var copy = Stage.Find<Puppet>()!;
        // Puppet notes this in OnEnabled, so the view must know its owner before the copy is
        // enabled.
        Assert.Equal((false, "ann"), (copy.WasMineWhenEnabled, copy.View.OwningPlayer?.Nickname));

        (copy.Title, copy.Ticks) = ("scribbled over", 0);
        room.Engine.Advance(2);
        // Two seconds hold two times TickRate ticks, give or take one at either end.
        Assert.InRange(copy.Ticks, (2 * Network.TickRate) - 1, (2 * Network.TickRate) + 1);
        // Ann sent nothing new, yet the scribbled title is gone: each tick reads the whole state
        // again, not only changes.
        Assert.Equal("Ann", copy.Title);

        ann.LeaveRoom();
        room.Until(() => copy.IsDestroyed);
    }

    [Fact]
    public void AnOwnObjectIsSeenByOthersHoweverFastTheClockRunsUntilItIsDestroyed()
    {
        room.Enter();
        var ann = room.AddPeer("ann");
        var mine = Network.Spawn("Puppet", Vector3.One, Quaternion.Identity).Require<Puppet>();
        // Steps as fast as it can with no wait for the network; the last place, x = 20,000, must
        // still reach ann.
        for (var frame = 1; frame <= 20_000; frame++)
        {
            mine.Transform.Position = new Vector3(frame, 0, 0);
            room.Engine.Step();
        }

        mine.Title = "Me";
        room.Until(() =>
            ann.Room!.Objects.Values.Any(seen => seen.Placement?.Position.X == 20_000 && seen.Read().ReadText() == "Me"));
        mine.Owner.Destroy();
        room.Until(() => ann.Room!.Objects.Count == 0);
    }

    [Fact]
    public void LeavingDestroysSpawnedObjectsButForAnOwnOneThatOutlivesTheRoom()
    {
        Network.DefineTemplate("Hero", () => new SceneObject("Hero").With(new NetView { OutlivesRoom = true }));
        room.Enter();
        room.AddPeer("ann").Spawn("Hero", RelayRoom.Origin);
        // Waits for ann's Hero before anything is spawned here, so that the count of 1 can only
        // mean her copy.
        room.Until(() => Stage.Roots.Count == 1);
        Network.Spawn("Puppet", Vector3.Zero, Quaternion.Identity);
        var hero = Network.Spawn("Hero", Vector3.Zero, Quaternion.Identity);
        Network.LeaveRoom();
        room.Engine.Advance(1);
        // Both Heroes have OutlivesRoom set, but only the own one stays; ann's copy goes with the
        // room, and so does the own Puppet.
        Assert.Equal([hero], Stage.Roots);
    }

    [Fact]
    public void ASceneObjectTakesAnyonesCallsAndIsHandedOverWithItsState()
    {
        var ann = room.AddPeer("ann");
        // The id is worked out from the scene key, so ann can address the lift before this client
        // has an object with that key.
        Send(ann, ann.Room!.SceneObject(ObjectIds.OfScene("lift")), Vector3.UnitY, "going up");
        room.Enter();
        room.Until(() => Network.Room!.Objects.Count == 1);
        var lift = Stage.Add(new SceneObject().With(new Puppet()).With(new NetView { SceneKey = "lift" })).Require<Puppet>();
        var bob = room.AddPeer("bob");
        var bobsLift = bob.Room!.SceneObject(ObjectIds.OfScene("lift"));
        // Bob does not own the lift, and the call must get through all the same.
        bob.Call(bobsLift, null, "Say", "hold it", 1);
        room.Until(() => lift.Heard.Count > 0);
        Assert.Equal((false, "going up", Vector3.UnitY), (lift.WasMineWhenEnabled, lift.Title, lift.Transform.Position));

        // With ann gone, the lift passes to this client, which must carry on from her last state.
        ann.Disconnect();
        room.Until(() => lift.View.IsMine);
        lift.Title += " further";
        // Bob reads the old text and the addition together; a handover without state would give
        // only " further".
        room.Until(() => bobsLift.Read().ReadText() == "going up further");
    }

    [Fact]
    public void OnlyMarkedMethodsWithTheRightArgumentsRunAndABadStateIsOnlyAWarning()
    {
        room.Enter();
        var ann = room.AddPeer("ann");
        ann.Spawn("No such template", RelayRoom.Origin);
        var shared = ann.Spawn("Puppet", RelayRoom.Origin);
        // A state with no placement and a number where Puppet reads its title, so reading it
        // fails; the calls after it must still work.
        shared.Write(null).Write(42);
        ann.SendState(shared, 0.1f);
        object?[][] calls =
        [
            ["Unmarked"], ["Remove"], ["Say", "short"], ["Say", "wrong", 1f], ["Say", null, 1], ["Dance", "a", 2],
            ["Say", "hello", 2], ["Dance", "solo"], ["Dance", "a", "b"], ["Bow"],
        ];
        // The first element is the method's name and the rest are its arguments. Of these only the
        // last four may run; Remove is a real method of the component but is not marked for remote
        // calls.
        Array.ForEach(calls, call => ann.Call(shared, null, (string)call[0]!, call.AsSpan(1)));
        // Bow is the last call and adds its line a frame late, so once "bowed" is there the
        // earlier calls have been dealt with.
        room.Until(() => Stage.Find<Puppet>()?.Heard.Contains("bowed") == true);
        // Dance has two forms: one string picks the single one, two strings are gathered into the
        // array.
        Assert.Equal(["ann: hello x2", "one solo", "many a+b", "bowed"], Stage.Find<Puppet>()!.Heard);
    }

    [Fact]
    public void CallsReachTheirTargetsWithTheSenderFirstAndWorkWithoutARoom()
    {
        var alone = Stage.Add(new SceneObject().With(new NetView()).With(new Puppet())).Require<Puppet>();
        alone.View.Call("Dance", CallTarget.All, "alone");
        // Outside a room the call runs here, without any step.
        Assert.Equal(["one alone"], alone.Heard);

        room.Enter();
        var heardByAnn = new List<string>();
        room.AddPeer("ann").CallReceived += (_, _, _, arguments) => heardByAnn.Add(string.Join("+", arguments));
        room.Until(() => Network.Room!.Players.Count == 2);
        var mine = Network.Spawn("Puppet", Vector3.Zero, Quaternion.Identity).Require<Puppet>();
        string[] steps = ["a", "b"];
        mine.View.Call("Say", CallTarget.All, "all", 1);
        // The array is spread into two arguments, which is why ann hears "a+b".
        mine.View.Call("Dance", CallTarget.Others, steps);
        mine.View.Call("Say", Network.Room!.LocalPlayer, "self", 1);
        mine.View.Call("Say", Network.Room.Players[1], "ann", 1);
        // Nothing has been stepped since the calls, so those that include the caller run at once;
        // the ones for Others and for ann are missing here.
        Assert.Equal(["me: all x1", "me: self x1"], mine.Heard);
        room.Until(() => heardByAnn.Count == 3);
        Assert.Equal(["all+1", "a+b", "ann+1"], heardByAnn);
    }

    [Fact]
    public void ACrowdOfMovingCopiesAllocatesNextToNothing()
    {
        room.Enter();
        var crowd = new[] { room.AddPeer("ann"), room.AddPeer("bob") }
            .SelectMany(peer => Enumerable.Range(0, 12).Select(_ => (peer, shared: peer.Spawn("Puppet", RelayRoom.Origin))))
            .ToList();
        room.Until(() => Stage.Roots.Count == 24);
        var last = Stage.Roots[^1].Transform;
        var (bytes, frames) = (0L, 0);
        for (var tick = 1; tick <= 12; tick++)
        {
            // The counters start again at tick 4, so what is allocated while things warm up in the
            // first three ticks is left out.
            crowd.ForEach(walker => Send(walker.peer, walker.shared, new Vector3(tick, 0, 0), "A walker"));
            (bytes, frames) = tick == 4 ? (0, 0) : (bytes, frames);
            room.Until(() =>
            {
                // Only the frames stepped here are counted, and they handle most of the traffic.
                Thread.Sleep(20);
                var before = GC.GetAllocatedBytesForCurrentThread();
                room.Engine.Step(4);
                (bytes, frames) = (bytes + GC.GetAllocatedBytesForCurrentThread() - before, frames + 4);
                // The last copy is one of bob's; its arrival at this tick's place ends the wait.
                return last.Position.X == tick;
            });
        }

        // An average over all counted frames, at most 100 bytes each for 24 moving copies.
        Assert.InRange(bytes / frames, 0, 100);
    }

    /// <summary>
    /// Writes the placement, then the title, then the floats. SerializeNetworkState must read them
    /// in that order, so a change to one needs the same change to the other.
    /// </summary>
    private static void Send(RelayClient owner, SharedObject shared, Vector3 position, string title)
    {
        var stream = shared.Write(new Placement(position, Quaternion.Identity));
        stream.Write(title);
        stream.Write([position.X, 0.5f]);
        owner.SendState(shared, 1f / Network.TickRate);
    }

    private sealed class Puppet : Component, INetworkState
    {
        private float[] colour = [];

        public string Title { get; set; } = "";

        public int Ticks { get; set; }

        public bool WasMineWhenEnabled { get; private set; }

        public List<string> Heard { get; } = [];

        public NetView View => Owner.Require<NetView>();

        /// <summary>
        /// One method serves both directions: Sync returns the value to keep, which is the received
        /// one when reading. Ticks counts the calls, so it shows how often the state is handled.
        /// </summary>
        public void SerializeNetworkState(StateStream stream)
        {
            Title = stream.Sync(Title);
            colour = stream.Sync(colour);
            Ticks++;
        }

        public void Unmarked() => Heard.Add("unmarked");

        /// <summary>
        /// Kept from the moment of enabling, because View.IsMine can change later, as in a
        /// handover.
        /// </summary>
        protected override void OnEnabled() => WasMineWhenEnabled = View.IsMine;

        [RemoteCall]
        private void Say(string text, int times, RoomMember sender) => Heard.Add($"{sender.Nickname}: {text} x{times}");

        [RemoteCall]
        private void Dance(string[] names) => Heard.Add($"many {string.Join("+", names)}");

        [RemoteCall]
        private void Dance(string name) => Heard.Add($"one {name}");

        /// <summary>
        /// A marked iterator is run as a routine, so its line comes a frame after the call.
        /// </summary>
        [RemoteCall]
        private IEnumerator Bow()
        {
            yield return Wait.NextFrame;
            Heard.Add("bowed");
        }
    }
}
