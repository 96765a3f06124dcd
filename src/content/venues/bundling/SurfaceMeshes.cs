using Zuno.Content.Modelling;

namespace Zuno.Content.Venues;

/// <summary>Turns painted surfaces into the meshes of a model.</summary>
internal static class SurfaceMeshes
{
    private const int TrianglesWorthSplitting = 4000;
    private const int MostTriangles = 52_000;
    private const int MostTrianglesForLight = 22_000;

    /// <summary>
    /// Lights a site and merges it into a node for each material. Large ones are split into the quarters of the venue,
    /// so that what is behind the camera can be skipped.
    /// </summary>
    public static Node Bake(string name, Site site, Vector3 viewpoint)
    {
        var budget = Math.Min(MostTriangles - site.Glowing.Faces.Count, site.Lit.Faces.Count + MostTrianglesForLight);
        var (surface, light) = LightBake.Run(site, viewpoint, budget);
        surface.Append(site.Glowing, Matrix4x4.Identity);
        var root = new Node(name);
        foreach (var group in surface.Faces.GroupBy(face => MaterialOf(surface.Vertices[face.A].Paint)))
        {
            var isLarge = group.Count() > TrianglesWorthSplitting;
            foreach (var part in group.GroupBy(face => isLarge ? QuarterOf(surface.CentreOf(face)) : 0))
            {
                root.Add(new Node($"{group.Key.Name}_{part.Key}") { Meshes = { MeshOf(surface, part, group.Key, light) } });
            }
        }

        return root;
    }

    /// <summary>A mesh of a surface that only glows.</summary>
    public static Mesh Unlit(Surface surface) => MeshOf(surface, surface.Faces, MaterialOf(surface.Vertices[0].Paint), []);

    /// <summary>A mesh of a surface that is lit by the given rule rather than baked, in one material.</summary>
    public static Mesh Shaded(Surface surface, Func<Vertex, Vector3> light) =>
        MeshOf(surface, surface.Faces, MaterialOf(surface.Vertices[0].Paint), [.. surface.Vertices.Select(light)]);

    public static Mesh Bare(Surface surface)
    {
        var mesh = new Mesh(new Material("Collision"));
        mesh.Positions.AddRange(surface.Vertices.Select(vertex => vertex.Position));
        surface.Faces.ForEach(face => mesh.AddTriangle(face.A, face.B, face.C));
        return mesh;
    }

    /// <summary>A picture seen from -Z.</summary>
    /// <param name="light">Set for lettering, which is see-through and glows.</param>
    public static Mesh Picture(string name, float width, float height, Texture texture, Vector3? light = null)
    {
        var mesh = new Mesh(new Material(name)
        {
            Unlit = true,
            Texture = texture,
            Transparency = light is null ? Transparency.Opaque : Transparency.Blend,
            VertexColourScale = light is null ? 1 : Pattern.BrightestLight,
        });
        mesh.Uvs.AddRange([new(0, 1), new(0, 0), new(1, 0), new(1, 1)]);
        mesh.Positions.AddRange(mesh.Uvs.Select(uv => new Vector3((uv.X - 0.5f) * width, (0.5f - uv.Y) * height, 0)));
        mesh.Normals.AddRange(Enumerable.Repeat(-Vector3.UnitZ, 4));
        if (light is { } glow)
        {
            mesh.Colours.AddRange(Enumerable.Repeat(new Vector4(glow / Pattern.BrightestLight, 1), 4));
        }

        mesh.AddQuad(0, 1, 2, 3);
        return mesh;
    }

    private static int QuarterOf(Vector3 point) => (point.X < 0 ? 0 : 1) + (point.Z < 0 ? 0 : 2);

    private static Material MaterialOf(Paint paint) =>
        paint.IsThin ? paint.Pattern!.Material with { Name = "Leaves", DoubleSided = true } : paint.Pattern!.Material;

    /// <param name="baked">The colours of the first vertices. Those after them glow in their tint.</param>
    private static Mesh MeshOf(Surface surface, IEnumerable<Face> faces, Material material, Vector3[] baked)
    {
        var mesh = new Mesh(material);
        var numbers = new Dictionary<int, int>();
        foreach (var index in faces.SelectMany(face => new[] { face.A, face.B, face.C }))
        {
            if (numbers.TryAdd(index, mesh.Positions.Count))
            {
                var vertex = surface.Vertices[index];
                var colour = index < baked.Length ? baked[index] : vertex.Paint.Tint;
                mesh.Positions.Add(vertex.Position);
                mesh.Normals.Add(vertex.Normal);
                mesh.Uvs.Add(vertex.Uv);
                mesh.Colours.Add(new Vector4(Vector3.Min(colour / Pattern.BrightestLight, Vector3.One), vertex.Paint.Opacity));
            }

            mesh.Indices.Add(numbers[index]);
        }

        return mesh;
    }
}
