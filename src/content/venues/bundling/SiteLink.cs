using Zuno.Content.Modelling;

namespace Zuno.Content.Venues;

/// <summary>A round button with a globe that opens the web page which the server links to the venue's main screen.</summary>
internal static class SiteLink
{
    public const string Name = "Site_Link";
    private const float Size = 0.34f;

    /// <param name="face">The middle of the button's face, which is seen from -Z of the spot.</param>
    public static IEnumerable<Node> Nodes(Spot face)
    {
        var button = face.ToNode(Name).AsTarget(new(Size, Size, 0.12f)).With("OpenZunoSiteComponent", ("OpenTrigger", Name));
        button.Add(PropNodes.CutoutPicture($"{Name}_Face", Name, Size, Artwork.Globe()));
        return [button];
    }
}
