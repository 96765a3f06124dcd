using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zuno.Engine.Physics;

/// <summary>The line at the core of a capsule: a capsule touches whatever is within its radius of this.</summary>
internal readonly record struct Segment(Vector3 From, Vector3 To) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result) => result = Vector3.Dot(direction, To - From) > 0 ? To : From;

    public void GetCenter(out JVector point) => point = (From + To) / 2;

    public JBoundingBox BoundsWithin(float radius) =>
        new(Vector3.Min(From, To) - new Vector3(radius), Vector3.Max(From, To) + new Vector3(radius));

    /// <summary>
    /// The shape's nearest point, and the way from there to the line. The way is zero when the line enters the shape.
    /// </summary>
    public (Vector3 Point, Vector3 Away) NearestOn(RigidBodyShape shape)
    {
        var body = shape.RigidBody!;
        var isApart = NarrowPhase.Distance(
            this, shape, JQuaternion.Identity, body.Orientation, JVector.Zero, body.Position,
            out var onLine, out var onShape, out _, out _);
        return isApart ? (onShape, onLine - onShape) : (From, Vector3.Zero);
    }
}
