namespace Zuno.App;

/// <summary>The named layers of a room, as venue bundles and settings assets name them.</summary>
public static class RoomLayers
{
    /// <summary>The number of each layer is its place in this list.</summary>
    private static readonly string[] Names = ["Default", "Ground", "Barrier", "Water", "Interactive", "Player", "UI"];

    /// <summary>The number of a layer; an empty or unknown name is the default layer.</summary>
    public static int NameToLayer(string? name) => Math.Max(0, Array.IndexOf(Names, string.IsNullOrEmpty(name) ? "Default" : name));

    public static LayerMask Mask(params IEnumerable<string> names) => LayerMask.Of([.. names.Select(NameToLayer)]);
}
