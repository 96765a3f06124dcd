/*
 * Walks a CapsuleMover over floors, ramps, stairs and walls, built as plain blocks or as
 * triangles, and checks where it ends up and whether it stayed on the ground. Walk drives it in
 * fixed steps and adds the gravity, which the mover is handed as part of each movement. Position
 * and fall speed carry over from one Walk to the next, so the order of the walks within a test
 * matters.
 */
using static Zuno.Engine.Tests.Props;

namespace Zuno.Engine.Tests;

public sealed class CapsuleMoverTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly CapsuleMover mover = Place(new CapsuleMover(), Vector3.Zero);
    /// <summary>
    /// In metres per second, positive downwards; a negative value is a jump.
    /// </summary>
    private float fallSpeed;

    private Vector3 Position => mover.Transform.Position;

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(20, true, false)]
    [InlineData(40, true, true)]
    [InlineData(55, false, false)]
    [InlineData(55, false, true)]
    public void ARampIsClimbedUnlessItIsTooSteep(float degrees, bool isClimbed, bool ofTriangles)
    {
        Floor(ofTriangles);
        var ramp = Block(new(-3, -1, 1), new(3, 0, 21), ofTriangles);
        // The block's top edge at z 1 is the hinge, so the slope starts at floor height without a
        // step.
        ramp.Transform.RotateAround(new Vector3(0, 0, 1), Direction.Right, -degrees);

        var steps = Walk(new Vector3(0, 0, 2), seconds: 2);
        var reached = Position;
        Walk(Vector3.Zero, seconds: 1);

        // Two seconds at 2 m/s lead to z 4, 3 m past the foot of the ramp: at 20 degrees that is 3
        // × 0.364, or 1.09 m up. A slope must therefore not slow the walk.
        Assert.Equal(isClimbed ? 3 * float.TanPi(degrees / 180) : 0, reached.Y, 0.12f);
        Assert.Equal(0, Vector3.Distance(reached, Position), 0.005f);
        Assert.All([.. steps, .. Walk(new Vector3(0, 0, -4), seconds: 1.5f)], Assert.True);
    }

    [Theory]
    [InlineData(0.18f, 0.5f, false)]
    [InlineData(0.2f, 6, true)]
    [InlineData(0.34f, 1.5f, false)]
    [InlineData(0.34f, 3, true)]
    public void StairsAreWalkedUpAndDownWithoutLeavingTheGround(float rise, float speed, bool ofTriangles)
    {
        Floor(ofTriangles);
        for (var step = 0; step < 5; step++)
        {
            // Every step reaches back to z 9, so the last one, from z 2.36, is also the landing
            // where the 4 m walk ends.
            Block(new(-3, step * rise, 1 + (step * 0.34f)), new(3, (step + 1) * rise, 9), ofTriangles);
        }

        var up = Walk(new Vector3(0, 0, speed), 4 / speed);
        var top = Position;
        var down = Walk(new Vector3(0, 0, -speed), 4 / speed);

        Assert.Equal(5 * rise, top.Y, 0.01f);
        Assert.Equal(4, top.Z, 0.2f);
        Assert.Equal(0, Position.Y, 0.01f);
        Assert.All([.. up, .. down], Assert.True);
    }

    [Theory]
    [InlineData(0.42f, 2, false)]
    [InlineData(0.42f, 2, true)]
    [InlineData(3, 100, true)]
    public void AWallStopsTheMoverWhichSlidesAlongIt(float height, float speed, bool ofTriangles)
    {
        Floor(ofTriangles);
        // The low wall is just higher than the 0.34 m stairs that can be climbed. The tall one is
        // 1 cm thick and met at 100 m/s, so checking only where a step ends would miss it.
        var wall = Block(new(-30, 0, 1), new(30, height, height < 1 ? 3 : 1.01f), ofTriangles);
        var touched = new HashSet<Collider>();
        mover.Touched += collider => touched.Add(collider);

        Walk(new Vector3(1, 0, speed), seconds: 2);

        Assert.Equal(0, Vector3.Distance(new Vector3(2, 0, 0.7f), Position), 0.05f);
        Assert.Contains(wall, touched);
    }

    [Fact]
    public void ItDoesNotSqueezeThroughANarrowGapOrUnderALowBeam()
    {
        Floor();
        Block(new(-3, 0, 1), new(-0.2f, 3, 2));
        Block(new(0.2f, 0, 1), new(3, 3, 2));
        Block(new(-3, 1.7f, -2), new(3, 3, -1));

        Walk(new Vector3(0, 0, 5), seconds: 2);
        // The gap is 0.4 m wide and the capsule 0.6 m, so its round front may enter a little, but
        // its centre must stay before the wall's face.
        Assert.InRange(Position.Z, 0.7f, 1);

        Walk(new Vector3(0, 0, -5), seconds: 2);
        Assert.InRange(Position.Z, -1, -0.7f);
    }

    [Fact]
    public void ItLeavesTheGroundInAJumpOrOverAnEdgeAndLandsAgain()
    {
        Block(new(-1, -1, -1), new(1, 0, 1));
        Block(new(-30, -30.01f, -30), new(30, -30, 30), ofTriangles: true);
        Walk(Vector3.Zero, seconds: 0.1f);

        // Rising at 4 m/s, it is back after 2 × 4 / 9.8, or 0.82 s: still in the air at 0.7 s and
        // landed by 1 s.
        fallSpeed = -4;
        Assert.All(Walk(Vector3.Zero, seconds: 0.7f), Assert.False);
        Assert.True(Walk(Vector3.Zero, seconds: 0.3f)[^1]);

        // The 30 m drop takes about 2.5 s and ends at some 24 m/s on a floor 1 cm thick.
        var fall = Walk(new Vector3(2, 0, 0), seconds: 4);
        Assert.Contains(false, fall);
        Assert.True(fall[^1]);
        Assert.Equal(-30, Position.Y, 0.01f);
    }

    [Fact]
    public void TriggersAndOtherLayersAreWalkedThroughAndPlacingIgnoresWalls()
    {
        Floor();
        Block(new(-1, 0, 1), new(1, 3, 2)).IsTrigger = true;
        Block(new(-1, 0, 2), new(1, 3, 3), layer: 5);
        Block(new(-9, 0, 5), new(9, 3, 7));
        mover.Obstacles = LayerMask.All.Without(5);

        Walk(new Vector3(0, 0, 3), seconds: 3);
        Assert.Equal(4.7f, Position.Z, 0.01f);

        mover.Transform.Position = new Vector3(0, 0, 6.9f);
        // A movement that is not a number must leave the position intact, or the distance below
        // would be NaN too. The mover then has to come out through the nearest face, at z 7, plus
        // its radius of 0.3.
        mover.Move(new Vector3(float.NaN));
        Walk(Vector3.Zero, seconds: 0.1f);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, 7.3f), Position), 0.03f);
    }

    [Fact]
    public void MovingAndAskingAllocateNothing()
    {
        Floor(ofTriangles: true);
        Block(new(-1, 0, 1), new(1, 0.2f, 3), ofTriangles: true);
        Block(new(-1, 0, 2), new(1, 3, 3));
        long BytesOfALap()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var step = 0; step < 100; step++)
            {
                // Forward adds up to 2.5 m and back to 2 m, but the wall stops the mover near z
                // 1.7, so both laps meet the low step and the wall.
                mover.Move(new Vector3(0, -0.01f, step < 50 ? 0.05f : -0.04f));
                PhysicsWorld.CastRay(new Ray(Position + Direction.Up, Direction.Forward), 9, LayerMask.All, out _);
                PhysicsWorld.CastSphere(new Ray(Position + Direction.Up, Direction.Forward), 0.2f, 9, LayerMask.All, out _);
                PhysicsWorld.OverlapsCapsule(Position, Position + Direction.Down, 0.2f, LayerMask.All);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first lap takes the allocations that happen only once; the second is the one
        // measured.
        BytesOfALap();
        Assert.Equal(0, BytesOfALap());
    }

    /// <summary>Walks under gravity as the app does, and gives the grounded flag after each step.</summary>
    private List<bool> Walk(Vector3 velocity, float seconds)
    {
        var grounded = new List<bool>();
        for (var step = 0; step < MathF.Round(seconds / Clock.FixedDelta); step++)
        {
            fallSpeed += 9.8f * Clock.FixedDelta;
            // On the ground, fall speed is cut to zero while a jump's negative speed survives. A
            // grounded mover is thus moved only sideways, and has to follow ramps and stairs down
            // by itself to remain grounded. The flag read here is the one that the previous Move
            // left.
            fallSpeed = mover.isGrounded ? Math.Min(fallSpeed, 0) : fallSpeed;
            mover.Move((velocity with { Y = -fallSpeed }) * Clock.FixedDelta);
            grounded.Add(mover.isGrounded);
        }

        return grounded;
    }
}
