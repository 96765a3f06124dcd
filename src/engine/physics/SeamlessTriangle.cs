using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zuno.Engine.Physics;

/// <summary>
/// A triangle of a mesh collider. The library's own lets rays through from behind, and along the seam between two.
/// </summary>
internal sealed class SeamlessTriangle(TriangleMesh mesh, int index) : TriangleShape(mesh, index)
{
    private const float Overlap = 1e-4f;

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var corners = Mesh.Indices[Index];
        Vector3 corner = Mesh.Vertices[corners.IndexA];
        var first = (Vector3)Mesh.Vertices[corners.IndexB] - corner;
        var second = (Vector3)Mesh.Vertices[corners.IndexC] - corner;
        var offset = (Vector3)origin - corner;
        var facing = Vector3.Cross(first, second);
        var scale = -1 / Vector3.Dot(direction, facing);
        var turned = Vector3.Cross(offset, direction);
        var (u, v) = (Vector3.Dot(second, turned) * scale, -Vector3.Dot(first, turned) * scale);
        (normal, lambda) = (corners.Normal, Vector3.Dot(offset, facing) * scale);
        return lambda >= 0 && u >= -Overlap && v >= -Overlap && u + v <= 1 + Overlap;
    }
}
