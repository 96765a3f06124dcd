using System.Text.Json.Nodes;
using Zuno.Content.Modelling;

namespace Zuno.Content.Venues;

/// <summary>
/// Two buttons that take a hall's lights down for the show and bring them up again. The app dims the materials of the named
/// nodes only, so the screen, the signs and the props keep their light.
/// </summary>
internal static class HouseLights
{
    public const string Name = "House_Lights";
    private const float Width = 0.5f;
    private const float Height = Width * 0.3f;

    /// <param name="panel">The middle between the two buttons, whose faces are seen from -Z of the spot.</param>
    /// <param name="dimmed">The nodes whose materials dim.</param>
    public static IEnumerable<Node> Nodes(Spot panel, params string[] dimmed)
    {
        var node = panel.ToNode(Name).With(
            "ControllerBirghtness",
            ("materials", new JsonArray([.. dimmed.Select(name => (JsonNode)name)])),
            ("low", $"{Name}_Down"),
            ("high", $"{Name}_Up"));
        node.Add(Button($"{Name}_Down", "Lights down", -Width * 0.55f));
        node.Add(Button($"{Name}_Up", "Lights up", Width * 0.55f));
        return [node];
    }

    private static Node Button(string name, string text, float x)
    {
        var face = SurfaceMeshes.Picture(text, Width, Height, Artwork.Button(text));
        face.Material = face.Material with { Transparency = Transparency.Cutout };
        return new Node(name) { Position = new(x, 0, 0), Meshes = { face } }.AsTarget(new(Width, Height, 0.04f));
    }
}
