/*
 * Seats a player in a staged theater and checks who may take a seat, where the body ends up and
 * which pose it holds. Theater builds the rig with the sit system in it, and tests then reach the
 * seats through the static Seats.Instance and SitSystem.Instance. Requests come in three ways: a
 * click on a seat's trigger, a direct SitDown or StandUp, or a call on the shared seat record in
 * the name of a peer. A sit takes time, so tests step the engine a little to stay inside one and
 * advance 1.5 seconds to get past it.
 */
using State = Zuno.App.Avatar3DAnimationComponent.State;

namespace Zuno.App.Tests.Room;

/// <summary>The theater's seats with a local player walking up to them, alone in the room.</summary>
public sealed class SeatTests
{
    /// <summary>
    /// Both components share one object, and tests reach the networked one through
    /// SitSystem.Instance.
    /// </summary>
    private static SceneObject SitSystemObject() => new SceneObject("Sit system").With(new SitSystem()).With(new NetworkedSitSystem());

    private static RoomRig Theater() => new(extra: () => [SitSystemObject()]);

    private static Player PlayerOf(RoomRig rig) => rig.Body.Get<Player>()!;

    /// <summary>
    /// Puts the body straight onto the seat's stand-up point, then steps three times so that the
    /// offer can follow the new position. The seat needs an Orientation with such a point, or this
    /// throws.
    /// </summary>
    private static void StandBeside(RoomRig rig, Seat seat)
    {
        var standUp = seat.Orientation!.GetStandUpPoint()!;
        rig.Body.Transform.SetPose(standUp.Position, standUp.Rotation);
        rig.Engine.Step(3);
    }

    [Fact]
    public void ASeatOffersItselfNearbyAndSeatsThePlayerOnItsPointUntilItStands()
    {
        using var rig = Theater();
        var seats = Seats.Instance!;
        Assert.NotEmpty(seats.seats);
        var seat = seats.FastSeat!;
        Assert.False(seat.Trigger_SitDown!.Owner.Active);

        StandBeside(rig, seat);
        var player = PlayerOf(rig);
        Assert.Same(seat, player.seat);
        Assert.True(seat.Trigger_SitDown.Owner.Active);

        seat.Trigger_SitDown.Click();
        // No engine step lies between the click and these checks, so the busy flag, the sitting
        // state, the movement lock and the hidden offer must all change within the click itself.
        Assert.True(seat.IsBusy);
        Assert.True(player.IsSitting);
        Assert.False(rig.Mover.CanMove);
        Assert.False(seat.Trigger_SitDown.Owner.Active);
        // Long enough for the glide to end: the body has to be within 0.05 of the sitting point
        // and IsGliding has to be off again.
        rig.Engine.Advance(1.5f);
        Assert.Equal(State.Landing_Sit, player.animationSystem!.TargetState);
        Assert.InRange(Vector3.Distance(rig.Body.Transform.Position, seat.Orientation!.SitDown!.Position), 0, 0.05f);
        Assert.False(SitSystem.IsGliding);

        // Keys do nothing while seated.
        var seated = rig.Body.Transform.Position;
        rig.Hold(0.5f, Key.W);
        Assert.InRange(Vector3.Distance(seated, rig.Body.Transform.Position), 0, 0.01f);

        seat.StandUp();
        rig.Engine.Advance(1.5f);
        Assert.False(seat.IsBusy);
        Assert.False(player.IsSitting);
        Assert.True(rig.Mover.CanMove);
        Assert.Equal(State.Idle, player.animationSystem.TargetState);
        Assert.InRange(Vector3.Distance(rig.Body.Transform.Position, seat.Orientation.StandUp!.Position), 0, 0.3f);
    }

    [Fact]
    public void ARequestDuringASitOrAStandIsIgnoredWhole()
    {
        using var rig = Theater();
        var (first, second) = (Seats.Instance!.seats[0], Seats.Instance.seats[1]);
        first.SitDown();
        // Two steps leave the first sit under way, so both requests below arrive in the middle of
        // it.
        rig.Engine.Step(2);

        // Had the second seat accepted, it would be busy; had the first obeyed StandUp, it would
        // be free. The flags below rule out both.
        second.SitDown();
        first.StandUp();
        Assert.False(second.IsBusy);
        Assert.True(second.Trigger_SitDown!.Owner.Active == false);
        Assert.True(first.IsBusy);

        rig.Engine.Advance(1.5f);
        Assert.True(PlayerOf(rig).IsSitting);
        // The body still arrives at the first seat, so the ignored requests did not turn the glide
        // aside either.
        Assert.InRange(Vector3.Distance(rig.Body.Transform.Position, first.Orientation!.SitDown!.Position), 0, 0.05f);
    }

    [Fact]
    public void TheNearerOfTwoSeatsOffersItselfAndABusySeatNever()
    {
        using var rig = Theater();
        var seats = Seats.Instance!.seats;
        var (near, far) = Neighbours(seats);
        StandBeside(rig, far);
        Assert.Same(far, PlayerOf(rig).seat);

        // A step towards the other seat's point hands the offer over.
        var between = Vector3.Lerp(far.Orientation!.StandUp!.Position, near.Orientation!.StandUp!.Position, 0.8f);
        rig.Body.Transform.Position = between;
        rig.Engine.Step(3);
        Assert.Same(near, PlayerOf(rig).seat);
        Assert.True(near.Trigger_SitDown!.Owner.Active);
        Assert.False(far.Trigger_SitDown!.Owner.Active);

        // Takes the offer back by hand before marking the seat busy. The player has not moved, so
        // if the trigger came back on, a busy seat would have offered itself.
        PlayerOf(rig).seat = null;
        near.Trigger_SitDown.Owner.SetActive(false);
        near.IsBusy = true;
        rig.Engine.Step(3);
        Assert.NotSame(near, PlayerOf(rig).seat);
        Assert.False(near.Trigger_SitDown.Owner.Active);
    }

    [Fact]
    public void AChildSitsOnTheChildPointWhereTheSeatHasOne()
    {
        using var rig = Theater();
        var seat = Seats.Instance!.seats[0];
        var child = new SceneObject("Child point");
        child.SetParent(seat.Owner, keepWorldPose: false);
        // The position is relative to the seat, since the point was parented without keeping its
        // world pose: 0.2 up and 0.1 along z from the seat's origin.
        child.Transform.LocalPosition = new Vector3(0, 0.2f, 0.1f);
        seat.Orientation!.SitDown_Child = child.Transform;
        // The child point and this flag are both set before SitDown, and the body must then end at
        // that point.
        PlayerOf(rig).IsChild = true;

        seat.SitDown();
        rig.Engine.Advance(1.5f);
        Assert.InRange(Vector3.Distance(rig.Body.Transform.Position, child.Transform.Position), 0, 0.05f);
    }

    [Fact]
    public void SeatFlagsFromAPeerThatDoNotFitTheRoomChangeNothing()
    {
        using var rig = Theater();
        var shared = SitSystem.Instance!.networkedSitSystem!;
        var count = Seats.Instance!.seats.Count;
        Assert.Equal(count, shared.seatsBusy.Length);

        // With count seats the valid indexes run from 0 to count - 1, so count and -1 are the
        // nearest misses on either side.
        shared.SetBusy_RPC(count, true, Peer(2));
        shared.SetBusy_RPC(-1, true, Peer(2));
        // A record of the wrong length is refused whole. The one-flag record below would make seat
        // 0 busy if its fitting part were applied.
        shared.SetStatusBusySeats(new bool[count + 3]);
        shared.SetStatusBusySeats([true]);
        Assert.All(Seats.Instance.seats, seat => Assert.False(seat.IsBusy));
        Assert.Equal(count, shared.seatsBusy.Length);

        // The owner's record names no sitters, so it takes no seat; a sitter's own call does.
        var flags = new bool[count];
        flags[1] = true;
        shared.SetStatusBusySeats(flags);
        shared.SetBusy_RPC(2, true, Peer(2));
        Assert.Equal([false, false, true], Seats.Instance.seats.Take(3).Select(seat => seat.IsBusy));
    }

    /// <summary>Each step is a call from a player: its number, + to take or - to free, and the seat. Then the busy seats.</summary>
    [Theory]
    [InlineData("2+0", "0")]
    [InlineData("2+0 2+0", "0")]
    [InlineData("2+0 3+0", "0")]
    [InlineData("2+0 3-0", "0")]
    [InlineData("2+0 2-0", "")]
    [InlineData("3-0", "")]
    [InlineData("2+0 2+1", "1")]
    [InlineData("2+0 3+1 2+1", "0 1")]
    [InlineData("2+0 3+1 3-1 2+1", "1")]
    [InlineData("2+0 2+1 2+2 2+3 2+4", "4")]
    public void ASeatIsTakenAndFreedOnlyByItsSitterAndEachPlayerHoldsOne(string steps, string busy)
    {
        // Taking a second seat frees the player's first, but only if the take succeeds. In "2+0
        // 2+1" player 2 moves to seat 1; in "2+0 3+1 2+1" player 3 holds seat 1, so player 2 is
        // refused and keeps seat 0.
        using var rig = Theater();
        var shared = SitSystem.Instance!.networkedSitSystem!;
        foreach (var step in steps.Split(' '))
        {
            // A step is read by character position, so player and seat are single digits: "3-1" is
            // player 3 freeing seat 1. Any sign other than + frees.
            shared.SetBusy_RPC(step[2] - '0', step[1] == '+', Peer(step[0] - '0'));
        }

        var seats = Seats.Instance!.seats;
        // With no seat busy the join gives an empty string, which is what the rows with "" expect.
        Assert.Equal(busy, string.Join(' ', Enumerable.Range(0, seats.Count).Where(index => seats[index].IsBusy)));
        Assert.Equal(seats.Select(seat => seat.IsBusy), shared.seatsBusy);
    }

    /// <summary>
    /// The special pose needs a stage seat, an open microphone and a matching ability. The first
    /// two rows meet all three, and the last three rows each lack one and stay in Landing_Sit.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, false, State.Press)]
    [InlineData(true, true, false, true, State.Speaker)]
    [InlineData(true, true, false, false, State.Landing_Sit)]
    [InlineData(true, false, true, false, State.Landing_Sit)]
    [InlineData(false, true, true, false, State.Landing_Sit)]
    public void AStageSeatTurnsTheSitterToThePressOrSpeakerPoseWhileTheMicrophoneIsOn(
        bool isStage, bool isTransmitting, bool isPress, bool isSpeaker, State expected)
    {
        using var rig = Theater();
        var seat = Seats.Instance!.seats[0];
        seat.AdditionalAnimations = isStage;
        var abilities = rig.Body.Get<Avatar3DAnimationController>()!;
        (abilities.isPress, abilities.isSpeaker) = (isPress, isSpeaker);
        // The microphone state is set through a static call, so the test starts from a known off
        // and restores it in the finally block, even when the assertion fails.
        NetworkVoiceManager.SpeakerFunc(false);
        seat.SitDown();
        rig.Engine.Advance(1.5f);
        // Sitting down ends in the plain pose even on a stage seat; only the microphone call below
        // may change it.
        Assert.Equal(State.Landing_Sit, PlayerOf(rig).animationSystem!.TargetState);

        try
        {
            NetworkVoiceManager.SpeakerFunc(isTransmitting);
            Assert.Equal(expected, PlayerOf(rig).animationSystem!.TargetState);
        }
        finally
        {
            NetworkVoiceManager.SpeakerFunc(false);
        }

        Assert.Equal(State.Landing_Sit, PlayerOf(rig).animationSystem!.TargetState);
    }

    /// <summary>
    /// Finds the closest pair of seats by comparing every ordered pair. Both orders of a pair tie
    /// and MinBy keeps the first, so Near is the seat that is earlier in the list. With fewer than
    /// two seats there is no pair and MinBy throws.
    /// </summary>
    private static (Seat Near, Seat Far) Neighbours(List<Seat> seats)
    {
        var pairs = seats.SelectMany(a => seats.Where(b => b != a).Select(b => (a, b)));
        var (a, b) = pairs.MinBy(pair => Vector3.Distance(pair.a.Transform.Position, pair.b.Transform.Position));
        return (a, b);
    }

    /// <summary>
    /// IsLocal is false, so calls made with this member count as coming from another player.
    /// </summary>
    private static RoomMember Peer(int number) => new(number, $"peer{number}", IsLocal: false);
}
