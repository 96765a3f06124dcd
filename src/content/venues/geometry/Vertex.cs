namespace Zuno.Content.Venues;

/// <summary>A corner of a venue's surface, in the venue's space.</summary>
internal readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Paint Paint)
{
    public Vertex HalfwayTo(Vertex other) =>
        new((Position + other.Position) / 2, Vector3.Normalize(Normal + other.Normal), (Uv + other.Uv) / 2, Paint);
}

/// <summary>Three vertex numbers. The triangle faces along Cross(b - a, c - a).</summary>
internal readonly record struct Face(int A, int B, int C)
{
    public int this[int corner] => (corner % 3) switch { 0 => A, 1 => B, _ => C };
}
