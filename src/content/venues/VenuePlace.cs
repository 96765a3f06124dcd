namespace Zuno.Content.Venues;

/// <summary>A named spot on a venue's floor at which a visit can start. The app reads its position as whole metres.</summary>
public sealed record VenuePlace(string Id, string Name, int X, int Y, int Z)
{
    /// <summary>The position as the server sends it.</summary>
    public string StartPosition => FormattableString.Invariant($"{X},{Y},{Z}");

    public Vector3 Position => new(X, Y, Z);
}
