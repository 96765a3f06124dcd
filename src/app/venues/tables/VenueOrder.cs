namespace Zuno.App;

/// <summary>
/// Where a venues row stands in the server's order. Each tile keeps its venue's server position, 0 for the current room's
/// venue pinned in front; the current room's own place in the server's order is stepped over while that venue is pinned.
/// </summary>
internal static class VenueOrder
{
    /// <summary>The server position after the last tile, stepping over the current room's.</summary>
    public static int Next(IReadOnlyList<int> positions, int badIndex, bool pins, int emptyLast)
    {
        var last = positions.Count > 0 ? positions.Max() : emptyLast;
        var next = last + 1;
        return pins && next == badIndex ? next + 1 : next;
    }

    /// <summary>The server position before the first tile, stepping over the current room's; 0 or less means none.</summary>
    public static int Previous(IReadOnlyList<int> positions, int badIndex, bool pins)
    {
        var previous = (positions.Count > 0 ? positions[0] : 1) - 1;
        return pins && previous == badIndex ? previous - 1 : previous;
    }
}
