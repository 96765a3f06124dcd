namespace Zuno.Engine.Rendering;

/// <summary>Simple shared meshes, each one metre across and centred on the origin.</summary>
public static class Primitives
{
    private const int Around = 32;

    /// <summary>A square in the XY plane that is seen from -Z, with texture coordinate (0, 0) at its top left.</summary>
    public static Mesh Quad { get; } = Faces("Quad", 0, [(-Vector3.UnitZ, Vector3.UnitY)]);

    /// <summary>A square in the XZ plane that is seen from above.</summary>
    public static Mesh Floor { get; } = Faces("Floor", 0, [(Vector3.UnitY, Vector3.UnitZ)]);

    public static Mesh Cube { get; } = Faces("Cube", 0.5f,
    [
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitZ),
    ]);

    public static Mesh Sphere { get; } = Lathe("Sphere", [.. Enumerable.Range(0, 17).Select(ring =>
    {
        var outward = new Vector2(MathF.Sin(ring * MathF.PI / 16), MathF.Cos(ring * MathF.PI / 16));
        return (outward / 2, outward);
    })]);

    /// <summary>A closed cylinder along Y.</summary>
    public static Mesh Cylinder { get; } = Lathe("Cylinder",
    [
        (new(0, 0.5f), Vector2.UnitY), (new(0.5f, 0.5f), Vector2.UnitY),
        (new(0.5f, 0.5f), Vector2.UnitX), (new(0.5f, -0.5f), Vector2.UnitX),
        (new(0.5f, -0.5f), -Vector2.UnitY), (new(0, -0.5f), -Vector2.UnitY),
    ]);

    private static Mesh Faces(string name, float offset, (Vector3 Normal, Vector3 Up)[] faces)
    {
        Vector2[] corners = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
        var positions =
            from face in faces
            from corner in corners
            select face.Normal * offset + Vector3.Cross(face.Normal, face.Up) * (corner.X - 0.5f) + face.Up * (0.5f - corner.Y);

        return new Mesh([.. positions], [.. faces.SelectMany((_, face) => Cell(face * 4, 2))])
        {
            Name = name,
            Normals = [.. faces.SelectMany(face => Enumerable.Repeat(face.Normal, 4))],
            Uvs = [.. faces.SelectMany(_ => corners)],
        };
    }

    /// <summary>Spins an outline of (radius, height) points, listed from the top, about Y.</summary>
    private static Mesh Lathe(string name, (Vector2 Point, Vector2 Normal)[] outline)
    {
        var grid = Enumerable.Range(0, outline.Length)
            .SelectMany(ring => Enumerable.Range(0, Around + 1).Select(step => (ring, step)))
            .ToArray();
        var cells = grid.Where(at => at.ring < outline.Length - 1 && at.step < Around)
            .SelectMany(at => Cell(at.ring * (Around + 1) + at.step, Around + 1));

        return new Mesh([.. grid.Select(at => Spin(outline[at.ring].Point, at.step))], [.. cells])
        {
            Name = name,
            Normals = [.. grid.Select(at => Spin(outline[at.ring].Normal, at.step))],
            Uvs = [.. grid.Select(at => new Vector2((float)at.step / Around, (float)at.ring / (outline.Length - 1)))],
        };

        static Vector3 Spin(Vector2 point, int step)
        {
            var (sin, cos) = MathF.SinCos(step * MathF.Tau / Around);
            return new Vector3(-sin * point.X, point.Y, cos * point.X);
        }
    }

    /// <summary>The two triangles of a grid cell, from its top left vertex and the length of a row.</summary>
    internal static int[] Cell(int topLeft, int row) =>
        [topLeft, topLeft + 1, topLeft + row, topLeft + 1, topLeft + row + 1, topLeft + row];
}
