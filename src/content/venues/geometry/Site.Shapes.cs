namespace Zuno.Content.Venues;

internal sealed partial class Site
{
    private const float PanelCell = 2.5f;

    /// <param name="foot">The middle of the underside.</param>
    public void Box(Paint paint, Vector3 foot, Vector3 size, float bevel = 0)
    {
        var centre = foot + Vector3.UnitY * size.Y / 2;
        if (paint.Pattern is not null)
        {
            Add(paint with { Stops = Stops.Nothing }, BevelledBox.Of(paint, centre, size, bevel));
        }

        if (paint.Stops != Stops.Nothing)
        {
            Add(paint with { Pattern = null }, BevelledBox.Of(paint, centre, size, bevel: 0));
        }
    }

    /// <summary>A one-sided surface over rows of points that run to the right, from the bottom row up.</summary>
    public void Sheet(Paint paint, IEnumerable<IEnumerable<Vector3>> rows, float crease = 40) =>
        Add(paint, Loft.Over([.. rows.Select(row => row.ToArray())], paint, crease));

    /// <summary>A flat sheet, from the corner at its viewer's bottom left.</summary>
    public void Panel(Paint paint, Vector3 corner, Vector3 right, Vector3 up)
    {
        float[] Cuts(Vector3 side) =>
            Curves.Spread(0, 1, paint is { Glows: false, Pattern: not null } ? 2 + (int)(side.Length() / PanelCell) : 2);
        Sheet(paint, Cuts(up).Select(v => Cuts(right).Select(u => corner + right * u + up * v)));
    }

    public void Floor(Paint paint, float y, float left, float right, float back, float front) =>
        Panel(paint, new Vector3(left, y, back), Vector3.UnitX * (right - left), Vector3.UnitZ * (front - back));

    public void Ceiling(Paint paint, float y, float left, float right, float back, float front) =>
        Floor(paint, y, left, right, front, back);

    /// <summary>An upright panel that is seen from -Z.</summary>
    public void Wall(Paint paint, float left, float right, float bottom, float top, float z = 0) =>
        Panel(paint, new Vector3(left, bottom, z), Vector3.UnitX * (right - left), Vector3.UnitY * (top - bottom));

    /// <summary>Turns a profile about an upright axis. One that runs upwards faces out.</summary>
    public void Lathe(Paint paint, Vector3 foot, int sides, params (float Radius, float Y)[] profile) =>
        Sheet(paint, profile.Select(ring => Curves.Arc(foot + Vector3.UnitY * ring.Y, ring.Radius, 360, 0, sides)), crease: 65);

    /// <summary>A closed upright cylinder.</summary>
    public void Drum(Paint paint, Vector3 foot, float radius, float height, int sides = 12)
    {
        Lathe(paint, foot, sides, (radius, 0), (radius, height));
        Lathe(paint, foot, sides, (radius, height), (0, height));
    }

    public void Ball(Paint paint, Vector3 centre, float radius, int sides = 6)
    {
        var rings = Curves.Spread(-0.5f, 0.5f, sides / 2 + 2).Select(latitude =>
            Curves.Arc(centre + Vector3.UnitY * radius * float.SinPi(latitude), radius * float.CosPi(latitude), 360, 0, sides));
        Sheet(paint, rings, crease: 100);
    }

    /// <summary>
    /// Draws a profile along a path, mitred at its bends. Seen with the path running to the right, a profile point stands
    /// "out" towards the viewer and "up" along the given axis, which is Y when left out.
    /// </summary>
    public void Moulding(
        Paint paint, IReadOnlyList<Vector3> path, (float Out, float Up)[] profile, Vector3? axis = null, float crease = 40)
    {
        var up = axis ?? Vector3.UnitY;
        var isRing = Vector3.Distance(path[0], path[^1]) < 1e-3f;
        var pieces = path.Count - 1;
        Vector3 OutOf(int piece)
        {
            piece = isRing ? (piece + pieces) % pieces : Math.Clamp(piece, 0, pieces - 1);
            return Vector3.Normalize(Vector3.Cross(up, path[piece + 1] - path[piece]));
        }

        var mitres = path.Select((_, i) => (OutOf(i - 1) + OutOf(i)) / (1 + Vector3.Dot(OutOf(i - 1), OutOf(i)))).ToArray();
        Sheet(paint, profile.Select(step => path.Select((point, i) => point + mitres[i] * step.Out + up * step.Up)), crease);
    }

    /// <summary>A raised band along a path that lies on a wall.</summary>
    public void Band(Paint paint, IReadOnlyList<Vector3> path, float width, float depth)
    {
        var (edge, bevel) = (width / 2, Math.Min(width, depth) / 3);
        (float, float)[] profile = width < 0.2f || paint.Glows
            ? [(edge, 0), (edge, depth), (-edge, depth), (-edge, 0)]
            : [(edge, 0), (edge, depth - bevel), (edge - bevel, depth), (bevel - edge, depth), (-edge, depth - bevel), (-edge, 0)];
        Moulding(paint, path, profile, -Vector3.UnitZ);
    }

    public void Tube(Paint paint, float radius, IReadOnlyList<Vector3> path, int sides = 5, float? endRadius = null)
    {
        var side = Vector3.Normalize(new Vector3(0.3f, 0.1f, 1));
        var rings = new List<Vector3[]>();
        foreach (var (i, point) in path.Index())
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            side = Vector3.Normalize(side - along * Vector3.Dot(side, along));
            var size = float.Lerp(radius, endRadius ?? radius, (float)i / (path.Count - 1));
            rings.Add([.. Curves.Spread(0, 2, sides + 1)
                .Select(turn => point + (side * float.CosPi(turn) + Vector3.Cross(side, along) * float.SinPi(turn)) * size)]);
        }

        Sheet(paint, rings, crease: 125);
    }

    /// <summary>A glowing sheet whose paint changes from row to row.</summary>
    public void Gradient(params (Paint Paint, Vector3[] Points)[] rows)
    {
        var piece = Loft.Over([.. rows.Select(row => row.Points)], rows[0].Paint, crease: 125);
        for (var i = 0; i < piece.Vertices.Count; i++)
        {
            var vertex = piece.Vertices[i];
            piece.Vertices[i] = vertex with { Paint = rows.First(row => row.Points.Contains(vertex.Position)).Paint };
        }

        Add(rows[0].Paint, piece);
    }
}
