/*
 * Keeps a box as centre and half size, so that a matrix can move it without visiting its corners;
 * the corners are worked out on each read.
 */
namespace Zuno.Engine.Rendering;

/// <summary>A box along the axes that holds something drawn.</summary>
public readonly record struct Extent(Vector3 Center, Vector3 HalfSize)
{
    public Vector3 Min => Center - HalfSize;

    public Vector3 Max => Center + HalfSize;

    public Vector3 Size => HalfSize * 2;

    public static Extent Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public static Extent Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
        {
            // No points give a box of no size at the origin, which Including then counts as a
            // point there.
            return default;
        }

        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        return Between(min, max);
    }

    public Extent Including(Extent other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Absolute rows add up the farthest that any corner reaches along each axis, so a turned box
    /// still fits: half sizes of 0.5, turned 45 degrees about Z, become about 0.707 in X and Y.
    /// </summary>
    public Extent Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        (Vector4.Abs(matrix.X) * HalfSize.X + Vector4.Abs(matrix.Y) * HalfSize.Y + Vector4.Abs(matrix.Z) * HalfSize.Z).AsVector3());
}
