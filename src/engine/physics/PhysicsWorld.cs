using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zuno.Engine.Physics;

/// <summary>
/// Asks what the colliders of the scene are in the way of. A question sees them where they are at that moment, triggers
/// included unless it says <c>solidOnly</c>, and allocates nothing.
/// </summary>
public static class PhysicsWorld
{
    private static List<IDynamicTreeProxy> Found => Current.Found;
    private static readonly DynamicTree.RayCastFilterPre RayFilter = IsWanted;
    private static readonly DynamicTree.SweepCastFilterPre SweepFilter = IsWanted;

    // The library reports a start inside a shape as a hit without a normal.
    private static readonly DynamicTree.RayCastFilterPost RayFromOutside = hit => hit.Normal != JVector.Zero;
    private static readonly DynamicTree.SweepCastFilterPost SweepFromOutside = hit => hit.Normal != JVector.Zero;

    internal static List<Collider> Colliders => Current.Colliders;

    internal static List<PhysicsBody> Bodies => Current.Bodies;

    internal static World Simulation => Current.Simulation ??= new World { DynamicTree = { Filter = CanCollide } };

    private static State Current => EngineState.Now.Part<State>();

    /// <summary>Finds the nearest collider along a ray. A box, sphere or capsule that the ray starts in is not hit.</summary>
    public static bool CastRay(Ray ray, float reach, LayerMask layers, out RayHit hit, bool solidOnly = false)
    {
        hit = default;
        if (!Prepare(ray, layers, solidOnly) ||
            !Simulation.DynamicTree.RayCast(
                ray.Origin, ray.Direction, reach, RayFilter, RayFromOutside, out var shape, out var normal, out var distance))
        {
            return false;
        }

        hit = new RayHit(Collider.Of(shape!), ray.At(distance), Against(ray, normal), distance);
        return true;
    }

    /// <summary>
    /// Finds the first collider that a sphere meets as it moves along a ray. What it touches at the start is not hit.
    /// </summary>
    public static bool CastSphere(Ray ray, float radius, float reach, LayerMask layers, out RayHit hit, bool solidOnly = false)
    {
        hit = default;
        if (!(radius > 0))
        {
            return CastRay(ray, reach, layers, out hit, solidOnly);
        }

        if (!Prepare(ray, layers, solidOnly) || !Simulation.DynamicTree.SweepCastSphere(
            radius, ray.Origin, ray.Direction, reach, SweepFilter, SweepFromOutside,
            out var shape, out _, out var point, out var normal, out var distance))
        {
            return false;
        }

        hit = new RayHit(Collider.Of(shape!), point, Against(ray, normal), distance);
        return true;
    }

    /// <summary>Whether any collider is within the radius of the line between two points.</summary>
    public static bool OverlapsCapsule(Vector3 from, Vector3 to, float radius, LayerMask layers, bool solidOnly = false)
    {
        BringUpToDate();
        var core = new Segment(from, to);
        foreach (RigidBodyShape shape in ShapesIn(core.BoundsWithin(radius), layers, solidOnly))
        {
            if (core.NearestOn(shape).Away.Length() <= radius)
            {
                return true;
            }
        }

        return false;
    }

    internal static void BringUpToDate()
    {
        foreach (var collider in Colliders)
        {
            collider.BringUpToDate();
        }
    }

    /// <summary>The shapes whose bounds reach into a box. The next call reuses the list.</summary>
    internal static List<IDynamicTreeProxy> ShapesIn(in JBoundingBox box, LayerMask layers, bool solidOnly)
    {
        Current.Wanted = (layers, solidOnly);
        Found.Clear();
        Simulation.DynamicTree.Query(Found, box);
        Found.RemoveAll(static shape => !IsWanted(shape));
        return Found;
    }

    internal static void Reset()
    {
        Found.Clear();
        Current.Simulation?.Dispose();
        Current.Simulation = null;
    }

    private static bool Prepare(Ray ray, LayerMask layers, bool solidOnly)
    {
        BringUpToDate();
        Current.Wanted = (layers, solidOnly);
        return ray.Origin.IsFinite() && ray.Direction.IsFinite() && ray.Direction != Vector3.Zero;
    }

    private static Vector3 Against(Ray ray, Vector3 normal) =>
        (Vector3.Dot(normal, ray.Direction) > 0 ? -normal : normal).Normalized();

    private static bool IsWanted(IDynamicTreeProxy shape)
    {
        var collider = Collider.Of(shape);
        var wanted = Current.Wanted;
        return wanted.Layers.Contains(collider.Owner.Layer) && !(wanted.SolidOnly && collider.IsTrigger);
    }

    /// <summary>The simulation needs to pair only free bodies with solid things, so a scene without them costs it nothing.</summary>
    private static bool CanCollide(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        (Collider.Of(first), Collider.Of(second)) is ({ IsTrigger: false } a, { IsTrigger: false } b) && a != b &&
        (a.Twin?.MotionType == MotionType.Dynamic || b.Twin?.MotionType == MotionType.Dynamic);

    /// <summary>One engine's simulation and the query under way.</summary>
    private sealed class State
    {
        public List<IDynamicTreeProxy> Found { get; } = [];

        public List<Collider> Colliders { get; } = [];

        public List<PhysicsBody> Bodies { get; } = [];

        public World? Simulation { get; set; }

        public (LayerMask Layers, bool SolidOnly) Wanted { get; set; }
    }
}
