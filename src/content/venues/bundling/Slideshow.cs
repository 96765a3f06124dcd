using Zuno.Content.Modelling;

namespace Zuno.Content.Venues;

/// <summary>
/// A framed board whose picture the app changes every few seconds. The pictures after the first lie on hidden children, so
/// that the model holds every one of them.
/// </summary>
internal static class Slideshow
{
    public const string Name = "Slideshow";
    private const float Width = 2.4f;
    private const float Height = 1.35f;

    /// <param name="spot">The middle of the picture, which is seen from -Z of the spot.</param>
    /// <param name="slides">The title and caption of each picture, in the order the board shows them.</param>
    public static IEnumerable<Node> Nodes(Spot spot, Atmosphere atmosphere, Paint frame, (uint From, uint To) colours, params (string Title, string Caption)[] slides)
    {
        var board = spot.ToNode(Name).With(
            "ImageSlider",
            ("textures", new System.Text.Json.Nodes.JsonArray([.. slides.Index().Select(slide => (System.Text.Json.Nodes.JsonNode)SlideName(slide.Index))])),
            ("seconds", 10));
        board.Meshes.Add(Picture(0, colours, slides[0]));
        foreach (var (index, slide) in slides.Index().Skip(1))
        {
            board.Add(new Node($"{Name}_{index}") { Meshes = { Picture(index, colours, slide) } }).Mark("visible", false);
        }

        board.Add(PropNodes.Drawn($"{Name}_Frame", atmosphere, site =>
            site.Box(frame, new(0, -Height / 2 - 0.07f, 0.05f), new(Width + 0.14f, Height + 0.14f, 0.08f))));
        return [board];
    }

    private static string SlideName(int index) => $"Slide_{index}";

    private static Mesh Picture(int index, (uint From, uint To) colours, (string Title, string Caption) slide) =>
        SurfaceMeshes.Picture(
            SlideName(index),
            Width,
            Height,
            Artwork.TitleCard(512, 288, colours, slide.Title, slide.Caption) with { Name = SlideName(index) });
}
