using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zuno.Engine.Physics;

/// <summary>
/// Moves a walker: it slides along walls, climbs slopes and steps, and keeps to the ground on the way down. It applies no gravity
/// of its own. The capsule stays upright and unscaled. To place it without collisions, set the object's position.
/// </summary>
public sealed class CapsuleMover : Collider
{
    private const float Touching = 0.001f;
    private const float GroundGap = 0.02f;
    private const float LongestMove = 50;
    private const int MostPushes = 6;

    [NotCopied]
    private readonly List<Collider> touched = [];

    private Vector3 lastPosition;

    public CapsuleMover() => Resize(0.3f, 1.8f, new Vector3(0, 0.9f, 0));

    /// <summary>Raised at the end of a move, once for each collider that it pressed against.</summary>
    public event Action<Collider>? Touched;

    // The mover's dimensions and ground flag keep the lower-case names that the app's movement code is written against.
#pragma warning disable IDE1006
    public float radius { get; private set; }

    public float height { get; private set; }

    /// <summary>The middle of the capsule, from the object's position.</summary>
    public Vector3 center { get; private set; }

    /// <summary>Whether the last move ended on something to stand on.</summary>
    public bool isGrounded { get; private set; }
#pragma warning restore IDE1006

    /// <summary>The steepest ground that can be walked up, in degrees.</summary>
    public float SteepestSlope { get; set; } = 45;

    public float HighestStep { get; set; } = 0.35f;

    /// <summary>The layers whose solid colliders stop the capsule.</summary>
    public LayerMask Obstacles { get; set; } = LayerMask.All;

    internal override bool IsMobile => true;

    private protected override (Quaternion Rotation, Vector3 Scale) Form => (Quaternion.Identity, Vector3.One);

    /// <summary>Moves are cut into strides this short, so that the capsule's core never reaches a surface.</summary>
    private float Stride => radius / 3;

    private float LevelEnough => float.CosPi(SteepestSlope / 180) - 1e-3f;

    public void Resize(float radius, float height, Vector3 center)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(radius, 0.01f);
        (this.radius, this.height, this.center) = (radius, Math.Max(height, 2 * radius), center);
        Shape = ColliderShape.Capsule(radius, height, center);
    }

    public void Move(Vector3 delta)
    {
        if (!IsRunning || !delta.IsFinite())
        {
            return;
        }

        PhysicsWorld.BringUpToDate();
        touched.Clear();
        var position = Transform.Position;
        var wasWalking = isGrounded && Vector3.Distance(position, lastPosition) < HighestStep;
        var (isFree, isCarried) = PushOut(ref position);
        delta = Maths.MoveTowards(Vector3.Zero, delta, LongestMove);
        var strides = (int)MathF.Ceiling(delta.Length() / Stride);
        for (var stride = 0; stride < strides; stride++)
        {
            var next = position + (delta / strides);
            var result = PushOut(ref next);

            // A gap that is too narrow pushes from both sides for ever. Only a capsule that was stuck already may go on.
            if (result.IsFree || !isFree)
            {
                (position, isFree, isCarried) = (next, result.IsFree, result.IsCarried);
            }
        }

        isGrounded = delta.Y <= 0 && (isCarried || Settle(ref position, wasWalking ? HighestStep : GroundGap));
        Transform.Position = lastPosition = position;
        for (var index = 0; index < touched.Count; index++)
        {
            Touched?.Invoke(touched[index]);
        }
    }

    /// <summary>Lowers the capsule onto the ground, if there is any within reach.</summary>
    private bool Settle(ref Vector3 position, float reach)
    {
        var lowered = position;
        for (var left = reach; left > 0; left -= Stride)
        {
            lowered.Y -= Math.Min(left, Stride);
            if (PushOut(ref lowered) is (IsFree: true, IsCarried: true))
            {
                position = lowered;
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Ground pushes straight up, so that nobody slips down a ramp; what is too steep pushes sideways, so that nobody creeps up
    /// it.
    /// </summary>
    private (bool IsFree, bool IsCarried) PushOut(ref Vector3 position)
    {
        var isCarried = false;
        for (var push = 0; push < MostPushes; push++)
        {
            var core = CoreAt(position);
            if (DeepestContact(core) is not var (point, normal, depth))
            {
                return (true, isCarried);
            }

            var sideways = normal with { Y = 0 };
            if (normal.Y >= LevelEnough)
            {
                position.Y += depth / normal.Y;
                isCarried = true;
            }
            else if (normal.Y > -0.1f && LiftOntoStep(core.From, point) is > 0 and var lift)
            {
                position.Y += lift;
                isCarried = true;
            }
            else
            {
                position += normal.Y > 0 ? sideways * (depth / sideways.LengthSquared()) : normal * depth;
            }
        }

        return (DeepestContact(CoreAt(position)) is not { Depth: > GroundGap }, isCarried);
    }

    private Segment CoreAt(Vector3 position)
    {
        var half = Direction.Up * ((height / 2) - radius);
        return new Segment(position + center - half, position + center + half);
    }

    /// <summary>How far the capsule must rise to rest on the edge that it touches, or 0 when that is no step.</summary>
    private float LiftOntoStep(Vector3 lowerCentre, Vector3 point)
    {
        var toEdge = (point - lowerCentre) with { Y = 0 };
        var above = (point + (toEdge.Normalized() * 0.02f)) with { Y = lowerCentre.Y - radius + HighestStep + 0.005f };
        var hasTop = PhysicsWorld.CastRay(new Ray(above, Direction.Down), HighestStep, Obstacles, out var top, solidOnly: true);
        return hasTop && top.Normal.Y >= LevelEnough && top.Point.Y > Math.Min(point.Y, lowerCentre.Y) - 0.02f
            ? top.Point.Y + MathF.Sqrt(Math.Max(0, (radius * radius) - toEdge.LengthSquared())) - lowerCentre.Y
            : 0;
    }

    private (Vector3 Point, Vector3 Normal, float Depth)? DeepestContact(Segment core)
    {
        (Vector3 Point, Vector3 Normal, float Depth)? deepest = null;
        foreach (RigidBodyShape shape in PhysicsWorld.ShapesIn(core.BoundsWithin(radius), Obstacles, solidOnly: true))
        {
            var collider = Of(shape);
            if (collider.Owner.IsWithin(Owner))
            {
                continue;
            }

            var (point, away) = core.NearestOn(shape);
            var (normal, depth) = away.Length() > Touching ? (Vector3.Normalize(away), radius - away.Length()) : WayOut(core, shape);
            if (depth > (deepest?.Depth ?? Touching))
            {
                deepest = (point, normal, depth);
            }

            if (depth > Touching && !touched.Contains(collider))
            {
                touched.Add(collider);
            }
        }

        return deepest;
    }

    /// <summary>The shortest way out of a shape that the capsule was placed in.</summary>
    private (Vector3 Normal, float Depth) WayOut(Segment core, RigidBodyShape shape)
    {
        core.GetCenter(out var middle);
        var capsule = SupportPrimitives.CreateCapsule(radius, (height / 2) - radius);
        var body = shape.RigidBody!;
        return NarrowPhase.MprEpa(
            capsule, shape, JQuaternion.Identity, body.Orientation, middle, body.Position, out _, out _, out var inwards,
            out var depth)
            ? (-(Vector3)inwards, depth)
            : default;
    }
}
