/*
 * Steps a small scene by hand and checks the lift, the door and the snow after a set number of
 * frames or once a request has gone out. Each test adds its objects and lets the engine run so
 * that they start, then moves a body or gives an order and steps again before it looks. The steps
 * in between matter, because riding, leaving and door opening show only after frames have run. The
 * snow test differs in that its result comes from a scripted server reply.
 */
namespace Zuno.App.Tests.Room.Games;

/// <summary>The lift, which carries its riders where they stand, and the doors that open for whoever is in front of them.</summary>
public sealed class LiftAndDoorTests : GameRig
{
    private LiftController Lift(int floors = 3)
    {
        // Floors lie 4 apart in height at x 10, so the default three are at heights 0, 4 and 8.
        var deck = new SceneObject("Lift")
            .With(new Collider { Shape = ColliderShape.Box(new Vector3(3, 2, 3), new Vector3(0, 1, 0)), IsTrigger = true })
            .With(new LiftController { PointsFloors = [.. Enumerable.Range(0, floors).Select(floor => new Vector3(10, floor * 4, 0))] });
        deck.Transform.Position = new Vector3(10, 0, 0);
        Stage.Add(deck);
        Engine.Step(2);
        return deck.Require<LiftController>();
    }

    [Fact]
    public void ARiderKeepsWhereItStandsOnEntryAndExitAndMovesWithTheLift()
    {
        var lift = Lift();
        lift.Owner.Transform.Position = new Vector3(10, 0.5f, 0);
        // With the player's own movement frozen, a change in the body's position can be put down
        // to the lift.
        Local.SetMovementFrozen(true);
        Engine.Step();
        // The rider stands half a unit off the deck's centre on x and z, so snapping it to the
        // centre would move it about 0.7 and fail the 0.05 limit.
        var standing = new Vector3(10.5f, 0.5f, 0.5f);
        Body.Transform.Position = standing;
        Engine.Step(3);
        Assert.Equal(lift.Owner, Body.Parent);
        Assert.True(Vector3.Distance(standing, Body.Transform.Position) < 0.05f, $"{Body.Transform.Position}");

        lift.StartMove(1);
        var heights = new List<float>();
        // The climb from 0.5 to 4 is 3.5 units, which takes 42 frames at 5/60 a frame. The cap of
        // 60 ends the loop even if the lift never stops.
        for (var frame = 0; frame < 60 && lift.IsMoving; frame++)
        {
            Engine.Step();
            heights.Add(Body.Transform.Position.Y);
        }

        Assert.Equal(1, lift.FloorIndex);
        // Each height is paired with the next, so one frame may rise by about 0.093 at most and
        // may hardly sink. A jump fails here even if the ride ends on the right floor.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.01f, 5f / 60 + 0.01f));

        var atTop = Body.Transform.Position;
        // Moving 8 along z takes the body off the lift. It must lose its parent and still stay
        // where it was put in the world.
        Body.Transform.Position = atTop + new Vector3(0, 0, 8);
        Engine.Step(3);
        Assert.Null(Body.Parent);
        Assert.True(Vector3.Distance(atTop + new Vector3(0, 0, 8), Body.Transform.Position) < 0.3f, $"{Body.Transform.Position}");
    }

    [Fact]
    public void TheNextFloorTurnsAtTheEndsAndAMoveToTheSameFloorOrWhileMovingDoesNothing()
    {
        var lift = Lift();
        // These calls change the lift's direction, so their order counts. Asking at floor 2
        // returns 2 again and turns the lift downwards; asking at floor 0 later returns 0 and
        // turns it up.
        Assert.Equal((1, 2, 2), (lift.GetIndexNextFloor(0), lift.GetIndexNextFloor(1), lift.GetIndexNextFloor(2)));
        Assert.False(lift.GoingUp);
        Assert.Equal((1, 0, 0), (lift.GetIndexNextFloor(2), lift.GetIndexNextFloor(1), lift.GetIndexNextFloor(0)));
        Assert.True(lift.GoingUp);

        lift.StartMove(0);
        Assert.False(lift.IsMoving);
        lift.StartMove(2);
        Engine.Step();
        // This order comes one frame into the ride to floor 2 and must be ignored, so the lift
        // ends at height 2 * 4 = 8.
        lift.StartMove(1);
        Engine.Advance(3);
        Assert.Equal((2, new Vector3(10, 8, 0)), (lift.FloorIndex, lift.Transform.Position));
    }

    [Fact]
    public void ADoorOpensForAPlayerInFrontAndTheFirstToLeaveClosesIt()
    {
        var leaves = new[] { new Animator(), new Animator() };
        var door = Zone(new DoorController { animators = leaves }, new Vector3(0, 0, 15), 3,
            new SceneObject("Left leaf").With(leaves[0]), new SceneObject("Right leaf").With(leaves[1]));
        var other = Stage.Add(RoomRig.PlayerFixture());
        // The second player waits far from the door, so the first opening is due to the local body
        // alone.
        other.Transform.Position = new Vector3(0, 0, -30);
        Engine.Step(2);

        StepTo(door.Transform.Position);
        Assert.All(leaves, leaf => Assert.True(leaf.GetFlag("B_IsOpen")));
        other.Transform.Position = door.Transform.Position + new Vector3(0.5f, 0, 0);
        Engine.Step(3);
        // The other player still stands at the door when the local one walks off, yet both leaves
        // must close.
        StepTo(new Vector3(0, 0, -30));
        Assert.All(leaves, leaf => Assert.False(leaf.GetFlag("B_IsOpen")));
    }

    /// <summary>The venue's record, and whether the snow shows.</summary>
    [Theory]
    [InlineData("""{ "data": [ { "_id": "island", "showSnow": true } ] }""", true)]
    [InlineData("""{ "data": [ { "_id": "island", "showSnow": false } ] }""", false)]
    [InlineData("""{ "data": [ { "_id": "elsewhere", "showSnow": true } ] }""", false)]
    [InlineData("""{ "error": "down" }""", false)]
    public void SnowShowsWhenTheVenueRecordAsksForIt(string reply, bool shown)
    {
        Engine.ExpectError("Error! down");
        Preferences.Set("SnowState", 0);
        Reply("content", reply);
        var flakes = new SceneObject("Flakes");
        // The flakes start hidden, so only the controller can make them show.
        flakes.SetActive(false);
        var snow = Stage.Add(new SceneObject("Snow", flakes).With(new SnowController { SnowObj = [flakes] }));
        Engine.StepUntil(() => Asked("content") == 1);
        // The request is counted before its reply has been handled; these frames give the
        // controller time to act on it.
        Engine.Step(10);
        Assert.Equal(shown, flakes.Active);

        snow.SetActive(false);
        // Enabling the object again must send a second request, so the record is not read just
        // once in the object's life.
        snow.SetActive(true);
        Engine.StepUntil(() => Asked("content") == 2);
    }
}
