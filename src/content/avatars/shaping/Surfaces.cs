using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>Adds grids, tubes and balls to meshes.</summary>
internal static class Surfaces
{
    /// <summary>Joins rows of equal length. The surface faces along Cross(along a row, from row to row).</summary>
    public static void AddGrid(this Mesh mesh, IEnumerable<Vertex[]> rows, Func<int, int, bool>? isHole = null)
    {
        var grid = rows.ToArray();
        var (first, width) = (mesh.Positions.Count, grid[0].Length);
        foreach (var vertex in grid.SelectMany(row => row))
        {
            mesh.Positions.Add(vertex.Position);
            mesh.Uvs.Add(vertex.Uv);
            mesh.Colours.Add(vertex.Colour);
            if (vertex.Weights is { } weights)
            {
                mesh.Weights.Add(weights);
            }
        }

        for (var row = 0; row < grid.Length - 1; row++)
        {
            foreach (var column in Enumerable.Range(0, width - 1).Where(column => isHole?.Invoke(row, column) != true))
            {
                var corner = first + row * width + column;
                AddUnlessFlat(mesh, corner, corner + 1, corner + width + 1);
                AddUnlessFlat(mesh, corner, corner + width + 1, corner + width);
            }
        }
    }

    /// <summary>
    /// Sweeps an ellipse along a path. Its UVs run around (U) and along (V) until <paramref name="finish"/> changes them.
    /// </summary>
    /// <param name="mesh">Receives the tube.</param>
    /// <param name="path">The centre line, from 0 to 1.</param>
    /// <param name="radii">Half the width and half the thickness along the path.</param>
    /// <param name="outward">The side that the thickness points to, at a place.</param>
    /// <param name="sides">Faces around.</param>
    /// <param name="stops">Where along the path the rings lie.</param>
    /// <param name="finish">Colours or weights each vertex.</param>
    public static void AddTube(
        this Mesh mesh,
        Func<float, Vector3> path,
        Func<float, Vector2> radii,
        Func<Vector3, Vector3> outward,
        int sides,
        float[] stops,
        Func<Vertex, Vertex>? finish = null)
    {
        Vertex[] Ring(float t)
        {
            var along = Vector3.Normalize(path(Math.Min(1, t + 0.01f)) - path(Math.Max(0, t - 0.01f)));
            var (centre, size) = (path(t), radii(t));
            var across = Vector3.Normalize(Vector3.Cross(along, outward(centre)));
            var top = Vector3.Cross(across, along);
            return
            [
                .. Ease.Range(0, 360, sides)
                    .Select(
                        angle => new Vertex(
                            centre + across * size.X * Ease.Sin(angle) + top * size.Y * Ease.Cos(angle), new(angle / 360, t)))
                    .Select(finish ?? (vertex => vertex)),
            ];
        }

        mesh.AddGrid(stops.Select(Ring));
    }

    /// <summary>Adds an ellipsoid, or a rounded box for a roundness below 1, with its poles on the Y axis.</summary>
    public static void AddBall(
        this Mesh mesh, Vector3 centre, Vector3 radii, int sides, Func<Vertex, Vertex>? finish = null, float roundness = 1)
    {
        Vertex At(float around, float down)
        {
            var (flat, upright) = (Ease.Squircle(around, roundness), Ease.Squircle(down, roundness));
            return new Vertex(
                centre + radii * new Vector3(flat.X * upright.X, upright.Y, flat.Y * upright.X), new(around / 360, down / 180));
        }

        mesh.AddGrid(Ease.Range(180, 0, Math.Max(3, sides * 2 / 3))
            .Select(
                down =>
                    Ease.Range(0, 360, sides).Select(around => At(around, down)).Select(finish ?? (vertex => vertex)).ToArray()));
    }

    /// <summary>
    /// Completes a right half with its mirror image, which takes the other half of the texture, and smooths both.
    /// </summary>
    public static Mesh Mirrored(this Mesh half, bool mirrorsTexture = true)
    {
        var whole = new Mesh(half.Material);
        whole.Append(half);
        whole.Append(half, Matrix4x4.CreateScale(-1, 1, 1));
        for (var i = half.Positions.Count; i < whole.Positions.Count; i++)
        {
            if (mirrorsTexture)
            {
                whole.Uvs[i] = whole.Uvs[i] with { X = 1 - whole.Uvs[i].X };
            }

            if (whole.Weights.Count > 0)
            {
                whole.Weights[i] = Skeleton.Mirror(whole.Weights[i]);
            }
        }

        whole.SmoothNormals();
        return whole;
    }

    private static void AddUnlessFlat(Mesh mesh, int a, int b, int c)
    {
        if (Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]).LengthSquared() > 1e-16f)
        {
            mesh.AddTriangle(a, b, c);
        }
    }
}
