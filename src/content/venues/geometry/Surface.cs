namespace Zuno.Content.Venues;

/// <summary>Painted triangles, before they are lit and sorted by material.</summary>
internal sealed class Surface
{
    public List<Vertex> Vertices { get; } = [];

    public List<Face> Faces { get; } = [];

    public int Add(Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    /// <summary>Adds a convex polygon that faces the way of its corners' normals, whichever way round they are given.</summary>
    public void AddPolygon(params ReadOnlySpan<int> corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            var face = new Face(corners[0], corners[i - 1], corners[i]);
            var agreement = Vector3.Dot(
                AreaNormalOf(face), Vertices[face.A].Normal + Vertices[face.B].Normal + Vertices[face.C].Normal);
            if (Math.Abs(agreement) > 1e-7f)
            {
                Faces.Add(agreement > 0 ? face : new Face(face.A, face.C, face.B));
            }
        }
    }

    public void Append(Surface other, Matrix4x4 transform)
    {
        var first = Vertices.Count;
        Matrix4x4.Invert(transform, out var inverse);
        Vertices.AddRange(other.Vertices.Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, transform),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, Matrix4x4.Transpose(inverse))),
        }));
        foreach (var face in other.Faces)
        {
            AddPolygon(first + face.A, first + face.B, first + face.C);
        }
    }

    /// <summary>The face's normal, twice as long as its area.</summary>
    public Vector3 AreaNormalOf(Face face) =>
        Vector3.Cross(Vertices[face.B].Position - Vertices[face.A].Position, Vertices[face.C].Position - Vertices[face.A].Position);

    public Vector3 CentreOf(Face face) => (Vertices[face.A].Position + Vertices[face.B].Position + Vertices[face.C].Position) / 3;
}
