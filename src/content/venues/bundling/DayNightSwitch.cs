using Zuno.Content.Modelling;

namespace Zuno.Content.Venues;

/// <summary>
/// The round button that turns a venue between its two views. Its face shows a moon at night and a sun by day; the app swaps
/// the two materials, so the model holds the one not shown on a hidden node.
/// </summary>
internal static class DayNightSwitch
{
    public const string Name = "Day_Night_Switch";
    private const float Size = 0.34f;

    /// <param name="face">The middle of the button's face, which is seen from -Z of the spot.</param>
    public static IEnumerable<Node> Nodes(Spot face)
    {
        var button = face.ToNode(Name).AsTarget(new(Size, Size, 0.12f)).With(
            "SwitchDayLightComponent",
            ("SwichTrigger", Name),
            ("BtnRenderer", $"{Name}_Face"),
            ("BtnDayMat", "Switch_Day"),
            ("BtnNightMat", "Switch_Night"));
        button.Add(Face($"{Name}_Face", "Switch_Night", isDay: false));
        button.Add(Face($"{Name}_Day", "Switch_Day", isDay: true)).Mark("visible", false);
        return [button];
    }

    /// <summary>The post that the button stands on, drawn about the frame's origin on the floor; it stays in both views.</summary>
    public static void Post(Site site, Paint paint)
    {
        (float, float)[] post = [(0.2f, 0), (0.2f, 0.05f), (0.06f, 0.1f), (0.05f, 0.95f), (0.2f, 1.02f), (0.2f, 1.08f)];
        site.Lathe(paint, Vector3.Zero, 10, post);
        site.Box(Paint.Fence, Vector3.Zero, new(0.5f, 1.1f, 0.5f));
    }

    /// <summary>Where the button's face stands above the foot of its post.</summary>
    public static Vector3 FaceAbove(Vector3 foot) => foot + new Vector3(0, 1.12f, 0);

    private static Node Face(string name, string material, bool isDay) =>
        PropNodes.CutoutPicture(name, material, Size, Artwork.DayNight(isDay));
}
