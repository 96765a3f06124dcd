using System.Text.Json.Nodes;
using Zuno.Content.Modelling;

namespace Zuno.Content.Venues;

/// <summary>
/// The nodes of a venue's props: things that the app moves, shows, hides or sounds, so they are not merged into the baked
/// meshes. Positions are in the venue's space; a prop's own meshes are drawn about its node's origin.
/// </summary>
internal static class PropNodes
{
    /// <summary>A trigger box around a centre.</summary>
    public static Node Volume(string name, Vector3 centre, Vector3 size) =>
        new Node(name) { Position = centre }.WithVolume(Vector3.Zero, size);

    /// <summary>A volume that plays a sound when a visitor walks in, and again every so often while they stay.</summary>
    public static Node Sound(string name, Vector3 centre, Vector3 size, string clip, float repeatSeconds = 120) =>
        Volume(name, centre, size).With("ProximitySound", ("clip", clip), ("repeatTimeInSeconds", repeatSeconds));

    /// <summary>A volume that shows the given nodes while a visitor is in it, or hides them then.</summary>
    public static Node Showing(string name, Vector3 centre, Vector3 size, bool hides, params Node[] objects) =>
        Volume(name, centre, size).With(
            hides ? "HideVisability" : "Visability",
            ("objects", new JsonArray([.. objects.Select(node => (JsonNode)node.Name)])));

    /// <summary>A volume in which the covers of the given wall segments are loaded, and outside which they are dropped.</summary>
    public static Node Covers(string name, Vector3 centre, Vector3 size, params PosterRow[] segments) =>
        Volume(name, centre, size).With(
            "DownloadVisability",
            ("segments", new JsonArray([.. segments.Select(row => (JsonNode)$"Segment_{(int)row}")])));

    /// <summary>A flat picture with see-through edges, such as the round face of a button, about its node's origin.</summary>
    public static Node CutoutPicture(string name, string material, float size, Texture picture)
    {
        var mesh = SurfaceMeshes.Picture(material, size, size, picture);
        mesh.Material = mesh.Material with { Transparency = Transparency.Cutout };
        return new Node(name) { Meshes = { mesh } };
    }

    /// <summary>A slide whose mouth is a volume and whose path runs from there, where the rider's feet pass.</summary>
    public static Node Slide(Vector3 mouth, Vector3 mouthSize, IReadOnlyList<Vector3> path)
    {
        var slide = Volume("Slide", mouth, mouthSize).With("SlideController", ("parentPoint", "Slide_Path"));
        var points = slide.Add(new Node("Slide_Path"));
        foreach (var (index, point) in path.Index())
        {
            points.Add(new Node($"Slide_Path_{index}") { Position = point - mouth });
        }

        return slide;
    }

    /// <summary>Something that only glows, drawn about the origin.</summary>
    public static Node Glow(string name, Atmosphere atmosphere, Action<Site> draw, Vector3 position = default)
    {
        var site = new Site(atmosphere);
        draw(site);
        return new Node(name) { Position = position, Meshes = { SurfaceMeshes.Unlit(site.Glowing) } };
    }

    /// <summary>Something solid, drawn about the origin and shaded by one far light, for props that move.</summary>
    public static Mesh Shaded(Atmosphere atmosphere, Action<Site> draw)
    {
        var site = new Site(atmosphere);
        draw(site);
        return SurfaceMeshes.Shaded(site.Lit, vertex => vertex.Paint.Tint * SunOn(atmosphere, vertex));
    }

    /// <summary>
    /// A prop of any paints, drawn about the origin: what takes light shaded as <see cref="Shaded"/> is, and what glows as it
    /// is, in a mesh for each pattern.
    /// </summary>
    public static Node Drawn(string name, Atmosphere atmosphere, Action<Site> draw, Vector3 position = default)
    {
        var node = new Node(name) { Position = position };
        var site = new Site(atmosphere);
        draw(site);
        node.Meshes.AddRange(ByPattern(site.Lit).Select(part => SurfaceMeshes.Shaded(part, vertex => vertex.Paint.Tint * SunOn(atmosphere, vertex))));
        node.Meshes.AddRange(ByPattern(site.Glowing).Select(SurfaceMeshes.Unlit));
        return node;
    }

    private static Vector3 SunOn(Atmosphere atmosphere, Vertex vertex) =>
        atmosphere.Ambient * 2 + atmosphere.Sunlight * Math.Max(0, Vector3.Dot(vertex.Normal, atmosphere.ToSun));

    /// <summary>A mesh takes one material, so a surface of several patterns is split into a surface for each.</summary>
    private static IEnumerable<Surface> ByPattern(Surface surface) =>
        surface.Faces.GroupBy(face => surface.Vertices[face.A].Paint.Pattern!.Material.Name).Select(group =>
        {
            var part = new Surface();
            foreach (var face in group)
            {
                part.Faces.Add(new Face(part.Add(surface.Vertices[face.A]), part.Add(surface.Vertices[face.B]), part.Add(surface.Vertices[face.C])));
            }

            return part;
        });
}
