using System.Globalization;

namespace Zuno.App;

/// <summary>A place inside a venue where a player can start.</summary>
public sealed class Location
{
    public string _id = "";
    public string? name;
    public string? locationImage;
    public Texture? HorizontalCover;
    public bool isOnline;
    public string? playerStartingPosition;

    /// <summary>The origin when the text does not begin with three whole numbers.</summary>
    public Vector3 PlayerStartingPosition =>
        playerStartingPosition?.Split(',').Select(ReadWhole).ToArray() is [{ } x, { } y, { } z, ..]
            ? new Vector3(x, y, z)
            : Vector3.Zero;

    private static int? ReadWhole(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
