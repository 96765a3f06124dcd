/*
 * Turns a grid of points into a Surface in two passes. Over first gives each cell between
 * neighbouring points a normal, then adds a polygon for each cell that has one, blending the
 * normals around each corner. UvsOf works out the pattern coordinates beforehand, and Cells lists
 * grid positions for both passes. There must be at least one row, and all rows need the same
 * number of points.
 */
namespace Zuno.Content.Venues;

/// <summary>
/// Stretches a surface over rows of points. It faces whoever sees each row run to the right, and the rows run upwards.
/// </summary>
internal static class Loft
{
    /// <param name="crease">Edges sharper than this many degrees stay sharp.</param>
    public static Surface Over(Vector3[][] rows, Paint paint, float crease = 40)
    {
        var (across, up) = (rows[0].Length - 1, rows.Length - 1);
        var cellNormals = new Vector3[up, across];
        foreach (var (row, column) in Cells(up, across))
        {
            // The cross product of the diagonals still gives a normal when one edge shrinks to a
            // point, as at a ball's pole. A row along +X below a row at greater Y gives -Z.
            var normal = Vector3.Cross(rows[row + 1][column] - rows[row][column + 1], rows[row + 1][column + 1] - rows[row][column]);
            cellNormals[row, column] = normal.LengthSquared() > 1e-14f ? Vector3.Normalize(normal) : Vector3.Zero;
        }

        // When every row closes on itself, cells beside the seam count as neighbours, so the seam
        // is shaded smoothly.
        var isRing = rows.All(row => Vector3.Distance(row[0], row[^1]) < 1e-3f);
        var smoothLimit = MathF.Cos(float.DegreesToRadians(crease));
        var uvs = UvsOf(rows, paint.Pattern?.Size ?? 1);
        var surface = new Surface();
        var known = new Dictionary<(int, int, Vector3), int>();

        int Corner(int row, int column, Vector3 own)
        {
            var sum = Vector3.Zero;
            foreach (var (below, before) in Cells(2, 2))
            {
                // With 6 cells in a ring, the cell before column 0 is (0 - 1 + 6) % 6 = 5.
                var (cellRow, cellColumn) = (row - below, isRing ? (column - before + across) % across : column - before);
                // The cast turns -1 into a huge number, so one comparison rejects both sides of
                // the range.
                if ((uint)cellRow < up && (uint)cellColumn < across &&
                    Vector3.Dot(cellNormals[cellRow, cellColumn], own) > smoothLimit)
                {
                    sum += cellNormals[cellRow, cellColumn];
                }
            }

            // Cells that blend to the same normal share a vertex; across a sharp edge the sums
            // differ, so the point gets several.
            if (!known.TryGetValue((row, column, sum), out var index))
            {
                known[(row, column, sum)] = index = surface.Add(
                    new Vertex(rows[row][column], Vector3.Normalize(sum), uvs[row][column], paint));
            }

            return index;
        }

        foreach (var (row, column) in Cells(up, across).Where(cell => cellNormals[cell.Row, cell.Column] != Vector3.Zero))
        {
            var own = cellNormals[row, column];
            surface.AddPolygon(
                Corner(row, column, own),
                Corner(row + 1, column, own),
                Corner(row + 1, column + 1, own),
                Corner(row, column + 1, own));
        }

        return surface;
    }

    private static IEnumerable<(int Row, int Column)> Cells(int rows, int columns) =>
        Enumerable.Range(0, rows * columns).Select(cell => (cell / columns, cell % columns));

    /// <summary>
    /// Level surfaces are patterned from above, so that pieces of one floor match; others by the distance along them.
    /// </summary>
    private static Vector2[][] UvsOf(Vector3[][] rows, float tileSize)
    {
        static float[] Distances(Vector3[] line)
        {
            var travelled = 0f;
            return [.. line.Select((point, i) => travelled += Vector3.Distance(point, line[Math.Max(0, i - 1)]))];
        }

        var isLevel = rows.All(row => row.All(point => Math.Abs(point.Y - rows[0][0].Y) < 1e-4f));
        // The middle row sets the horizontal distances for all rows, since an end row may be a
        // single point.
        var (along, up) = (Distances(rows[rows.Length / 2]), Distances([.. rows.Select(row => row[0])]));
        // Subtracting the starting height makes upright walls match: 2 m up a wall that starts at
        // Y = 1, V is -3 before dividing by the tile size.
        return [.. rows.Select((row, y) => row
            .Select(
                (point, x) => (isLevel ? new Vector2(point.X, point.Z) : new Vector2(along[x], -up[y] - rows[0][0].Y)) / tileSize)
            .ToArray())];
    }
}
