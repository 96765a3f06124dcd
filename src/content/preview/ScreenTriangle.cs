namespace Zuno.Content.Preview;

/// <summary>
/// A triangle as the camera sees it. Its three corner weights are linear in the sample position before they are divided by their
/// sum, which is 1 / depth. That gives true perspective, and needs no clipping of triangles that reach behind the camera.
/// </summary>
internal readonly record struct ScreenTriangle(
    PosedMesh Mesh, int A, int B, int C, Vector3 PerColumn, Vector3 PerRow, Vector3 AtOrigin, int Top, int Bottom, bool ShowsBack)
{
    /// <summary>Null when the triangle is off the picture or turned away.</summary>
    /// <param name="focalLength">In samples.</param>
    public static ScreenTriangle? Project(PosedMesh mesh, int first, int width, int height, float focalLength)
    {
        var indices = mesh.Source.Indices;
        var (a, b, c) = (mesh.Positions[indices[first]], mesh.Positions[indices[first + 1]], mesh.Positions[indices[first + 2]]);
        var volume = Vector3.Dot(a, Vector3.Cross(b - a, c - a));
        var showsBack = volume > 0 != mesh.IsMirrored;
        if (!(Math.Abs(volume) > 1e-12f) || (showsBack && !mesh.Source.Material.DoubleSided) || (a.Z <= 0 && b.Z <= 0 && c.Z <= 0))
        {
            return null;
        }

        var (top, bottom) = (0, height - 1);
        if (a.Z > 0 && b.Z > 0 && c.Z > 0)
        {
            var rows = new Vector3(height / 2f) - new Vector3(a.Y / a.Z, b.Y / b.Z, c.Y / c.Z) * focalLength;
            top = (int)Math.Max(top, Math.Min(rows.X, Math.Min(rows.Y, rows.Z)));
            bottom = (int)Math.Min(bottom, Math.Max(rows.X, Math.Max(rows.Y, rows.Z)));
        }

        var (facingA, facingB, facingC) = (Vector3.Cross(b, c - b), Vector3.Cross(c, a - c), Vector3.Cross(a, b - a));
        var perColumn = new Vector3(facingA.X, facingB.X, facingC.X) / (volume * focalLength);
        var perRow = new Vector3(facingA.Y, facingB.Y, facingC.Y) / (-volume * focalLength);
        var atCentre = new Vector3(facingA.Z, facingB.Z, facingC.Z) / volume;
        var atOrigin = atCentre - perColumn * ((width - 1) / 2f) - perRow * ((height - 1) / 2f);
        return top > bottom
            ? null
            : new ScreenTriangle(
                mesh, indices[first], indices[first + 1], indices[first + 2], perColumn, perRow, atOrigin, top, bottom,
                showsBack);
    }

    public float Distance => (Mesh.Positions[A] + Mesh.Positions[B] + Mesh.Positions[C]).Length() / 3;

    public Vector3 WeightsAt(int x, int y) => AtOrigin + PerColumn * x + PerRow * y;

    /// <summary>The samples of a row that lie inside, with each edge moved outwards by the overlap.</summary>
    public (int First, int Last) SpanAt(int y, int width, float overlap)
    {
        var start = WeightsAt(0, y) + (Vector3.Abs(PerColumn) + Vector3.Abs(PerRow)) * overlap;
        var (first, last) = (0f, width - 1f);
        for (var edge = 0; edge < 3; edge++)
        {
            if (PerColumn[edge] > 0)
            {
                first = Math.Max(first, -start[edge] / PerColumn[edge]);
            }
            else if (PerColumn[edge] < 0)
            {
                last = Math.Min(last, -start[edge] / PerColumn[edge]);
            }
            else if (start[edge] < 0)
            {
                return (0, -1);
            }
        }

        return ((int)MathF.Ceiling(first), (int)MathF.Floor(last));
    }

    public Vector2 UvAt(Vector3 weights) =>
        (Mesh.Source.Uvs[A] * weights.X + Mesh.Source.Uvs[B] * weights.Y + Mesh.Source.Uvs[C] * weights.Z) / Vector3.Sum(weights);
}
