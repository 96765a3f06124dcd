namespace Zuno.App;

/// <summary>The render and physics layers of a room, by the names that venue bundles use.</summary>
public static class RoomLayers
{
    public const int Default = 0;
    public const int Ground = 1;
    public const int Barrier = 2;
    public const int Water = 3;
    public const int Interactive = 4;
    public const int Player = 5;
    public const int UI = 6;

    private static readonly string[] Names = ["", "Ground", "Barrier", "Water", "Interactive", "Player", "UI"];

    /// <summary>The number of a layer name; an unknown name is the default layer.</summary>
    public static int Named(string name) => Math.Max(0, Array.IndexOf(Names, name));

    /// <summary>The layers of these names, as settings assets list them.</summary>
    public static LayerMask Mask(params IEnumerable<string> names) => LayerMask.Of([.. names.Select(Named)]);
}
