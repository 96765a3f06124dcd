using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zuno.Engine.Physics;

/// <summary>The form of a collider, in its object's space. Shapes never change, so colliders can share them.</summary>
public sealed class ColliderShape
{
    // The physics library refuses a size of 0, which a flat button or an object that is scaled away has.
    private const float Thinnest = 0.001f;

    private readonly Func<Vector3, IEnumerable<RigidBodyShape>> make;

    private ColliderShape(Func<Vector3, IEnumerable<RigidBodyShape>> make, bool isConvex) =>
        (this.make, IsConvex) = (make, isConvex);

    internal bool IsConvex { get; }

    /// <summary>The size that a box was given, as given, so that tools can find boxes that were made inside out.</summary>
    public Vector3? BoxSize { get; private set; }

    public Vector3 Center { get; private set; }

    public static ColliderShape Box(Vector3 size, Vector3 center = default)
    {
        var box = Convex(center, scale => new BoxShape(Vector3.Max(size * scale, new Vector3(Thinnest))));
        (box.BoxSize, box.Center) = (size, center);
        return box;
    }

    public static ColliderShape Sphere(float radius, Vector3 center = default) =>
        Convex(center, scale => new SphereShape(Math.Max(Thinnest, radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)))));

    /// <summary>A capsule along Y. Its height includes both caps.</summary>
    public static ColliderShape Capsule(float radius, float height, Vector3 center = default) => Convex(center, scale =>
    {
        var scaledRadius = Math.Max(Thinnest, radius * Math.Max(scale.X, scale.Z));
        return new CapsuleShape(scaledRadius, Math.Max(Thinnest, (height * scale.Y) - (2 * scaledRadius)));
    });

    /// <summary>
    /// Triangles that are solid from both sides. Keep them few: each costs time whenever the collider is enabled or moved.
    /// </summary>
    public static ColliderShape Triangles(Vector3[] positions, int[] indices) => new(
        scale =>
        {
            var scaled = Array.ConvertAll(positions, position => (JVector)(position * scale));
            var mesh = new TriangleMesh(scaled, indices, ignoreDegenerated: true);
            return Enumerable.Range(0, mesh.Indices.Length).Select(index => new SeamlessTriangle(mesh, index));
        },
        isConvex: false);

    internal IEnumerable<RigidBodyShape> Make(Vector3 scale) => make(scale);

    private static ColliderShape Convex(Vector3 center, Func<Vector3, RigidBodyShape> make) => new(
        scale =>
            [center == Vector3.Zero ? make(Vector3.Abs(scale)) : new TransformedShape(make(Vector3.Abs(scale)), center * scale)],
        isConvex: true);
}
