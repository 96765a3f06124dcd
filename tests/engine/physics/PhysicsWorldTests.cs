/*
 * Tests collider queries, trigger callbacks and falling bodies by building a small scene with the
 * Props helpers and then asking PhysicsWorld or advancing the engine. Queries are made straight
 * after placing or moving objects, with no step between, while callbacks and falling need
 * engine.Advance first. The scene is reached through static members, so the engine field has to
 * exist before a test body places anything. Trigger events are read back as a string that Listener
 * builds up.
 */
using static Zuno.Engine.Tests.Props;

namespace Zuno.Engine.Tests;

public sealed class PhysicsWorldTests : IDisposable
{
    private static readonly Ray Ahead = new(Vector3.Zero, Direction.Forward);

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets its own engine, and
    /// Dispose ends it afterwards.
    /// </summary>
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void ARayFindsTheNearestColliderOfItsLayersWithinReach()
    {
        // This box surrounds the ray's origin, and the casts below must pass over it.
        Block(new(-1), new(1));
        var trigger = Place(new Collider { Shape = ColliderShape.Sphere(0.5f), IsTrigger = true }, new(0, 0, 3));
        // The shape's own offset moves the centre to z = 6, so the radius of 0.5 puts its near
        // side at 5.5.
        var capsule = Place(new Collider { Shape = ColliderShape.Capsule(0.5f, 2, new(0, 0, 1)) }, new(0, 0, 5), layer: 3);
        var wall = Block(new(-1, -2, 8), new(1, 1, 9), ofTriangles: true, layer: 4);

        Assert.Equal((trigger, 2.5), Cast(20, LayerMask.All));
        Assert.Equal((capsule, 5.5), Cast(20, LayerMask.All, solidOnly: true));
        Assert.Equal((wall, 8), Cast(float.PositiveInfinity, LayerMask.Of(4)));
        Assert.Null(Cast(7.9f, LayerMask.Of(4)));
        // Starting inside the triangles, the ray meets the far face at z = 9 from within, and the
        // normal is turned to face the ray.
        Assert.True(PhysicsWorld.CastRay(new Ray(new(0, 0, 8.5f), Direction.Forward), 1, LayerMask.All, out var fromInside));
        Assert.Equal(Direction.Back, fromInside.Normal);
    }

    [Fact]
    public void AColliderFollowsItsParentAtOnceAndGoesWithItsObject()
    {
        var parent = Stage.Add(new SceneObject("Parent"));
        var box = Place(new Collider { Shape = ColliderShape.Box(new(1, 1, 0)) }, new(4, 0, 0));
        box.Owner.SetParent(parent);
        box.Transform.LocalEuler = new Vector3(0, 90, 0);
        Assert.Null(Cast(20, LayerMask.All));

        // The parent's turn and doubled scale carry the box from (4, 0, 0) to (0, 0, 8) and cancel
        // its own 90 degrees, so the flat box faces the ray.
        parent.Transform.Euler = new Vector3(0, -90, 0);
        parent.Transform.LocalScale = new Vector3(2);
        Assert.Equal((box, 8), Cast(20, LayerMask.All));

        var copy = box.Owner.Copy(parent).Require<Collider>();
        box.Enabled = false;
        Assert.Equal((copy, 8), Cast(20, LayerMask.All));

        parent.SetActive(false);
        Assert.Null(Cast(20, LayerMask.All));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SpheresAndCapsulesTouchWhatARayWouldMiss(bool ofTriangles)
    {
        Block(new(0.3f, -1, 4), new(2, 1, 6), ofTriangles, layer: 2);

        Assert.True(PhysicsWorld.CastSphere(Ahead, 0.5f, 10, LayerMask.Of(2), out var hit));
        // The block's edge is 0.3 to the side, so a sphere of 0.5 touches it when its centre is
        // 0.4 short of z = 4; the normal is (-0.3, 0, -0.4) / 0.5.
        Assert.Equal(3.6f, hit.Distance, 0.01f);
        Assert.Equal(0, Vector3.Distance(new Vector3(-0.6f, 0, -0.8f), hit.Normal), 0.05f);
        Assert.False(PhysicsWorld.CastSphere(Ahead, 0.25f, 10, LayerMask.Of(2), out _));
        Assert.True(PhysicsWorld.OverlapsCapsule(Vector3.Zero, new(0, 0, 9), 0.35f, LayerMask.Of(2)));
        Assert.False(PhysicsWorld.OverlapsCapsule(Vector3.Zero, new(0, 0, 9), 0.25f, LayerMask.Of(2)));
        Assert.False(PhysicsWorld.OverlapsCapsule(Vector3.Zero, new(0, 0, 9), 0.35f, LayerMask.Of(1)));
    }

    [Fact]
    public void BothSidesHearWhenAMoverEntersStaysInAndLeavesATrigger()
    {
        var zone = Place(new Collider { IsTrigger = true }, new(0, 1, 3));
        Block(new(-1, 0, 2), new(1, 0.6f, 4));
        var mover = Place(new CapsuleMover(), Vector3.Zero);
        Listener[] listeners = [zone.Owner.Add<Listener>(), mover.Owner.Add<Listener>()];

        foreach (var z in (float[])[0, 3, 0, 3])
        {
            mover.Transform.Position = new Vector3(0, 0.6f, z);
            engine.Advance(0.1f);
        }

        // Two visits, each with at least four stays, and the second still open because the mover
        // ends inside.
        Assert.All(listeners, listener => Assert.Matches(@"^\(\.{4,}\)\(\.{4,}$", listener.Heard));
        Assert.Equal([mover, zone], listeners.Select(listener => listener.Last));

        mover.Owner.Destroy();
        engine.Advance(0.1f);
        Assert.EndsWith(".)", listeners[0].Heard);
    }

    [Fact]
    public void APickupThatIsDestroyedOnTouchIsTakenOnce()
    {
        Place(new CapsuleMover(), new(-0.4f, 0, 0));
        Place(new CapsuleMover(), new(0.4f, 0, 0));
        var coin = Place(new Collider { IsTrigger = true }, Direction.Up).Owner.Add(new Listener { IsPickup = true });

        engine.Advance(0.1f);

        // One opening and nothing after it: the second mover gets no event from a coin already
        // destroyed.
        Assert.Equal("(", coin.Heard);
    }

    [Fact]
    public void ABodyFallsThroughTriggersOntoTheFloorUnlessItHasNoGravity()
    {
        Floor(ofTriangles: true);
        var zone = Place(new Collider { IsTrigger = true }, new(0, 2, 0)).Owner.Add<Listener>();
        var falling = Place(new Collider { Shape = ColliderShape.Box(new(0.4f)) }, new(0, 12, 0)).Owner.Add<PhysicsBody>();
        var floating = Place(new Collider(), new(5, 3, 0)).Owner.Add(new PhysicsBody { HasGravity = false });

        engine.Advance(5);

        Assert.Equal(0.2f, falling.Transform.Position.Y, 0.03f);
        Assert.Matches(@"^\(\.+\)$", zone.Heard);
        Assert.Equal(new Vector3(5, 3, 0), floating.Transform.Position);

        falling.Velocity = new Vector3(0, 5, 0);
        floating.HasGravity = true;
        engine.Advance(0.4f);
        // Without gravity it would reach 0.2 + 5 × 0.4 = 2.2, beyond this range.
        Assert.InRange(falling.Transform.Position.Y, 1, 1.6f);
        Assert.InRange(floating.Transform.Position.Y, 2, 2.5f);
    }

    /// <summary>
    /// Null means no hit; rounding to two decimals lets distances be compared exactly.
    /// </summary>
    private static (Collider, double)? Cast(float reach, LayerMask layers, bool solidOnly = false) =>
        PhysicsWorld.CastRay(Ahead, reach, layers, out var hit, solidOnly) ? (hit.Collider, Math.Round(hit.Distance, 2)) : null;

    private sealed class Listener : Component, ITriggerListener
    {
        public string Heard { get; private set; } = "";

        /// <summary>
        /// Set only when an overlap begins, so it outlasts the end.
        /// </summary>
        public Collider? Last { get; private set; }

        public bool IsPickup { get; init; }

        public void OnOverlapBegan(Collider other)
        {
            (Heard, Last) = (Heard + "(", other);
            if (IsPickup)
            {
                Owner.Destroy();
            }
        }

        public void OnOverlapStays(Collider other) => Heard += ".";

        public void OnOverlapEnded(Collider other) => Heard += ")";
    }
}
