namespace Zuno.Server.Games;

/// <summary>A kind of item in a drop.</summary>
/// <param name="FirstIndex">The items are numbered from here.</param>
/// <param name="Worth">What one item adds to the taker's balance.</param>
internal sealed record ItemKind(string Id, string Name, int Amount, int FirstIndex, int Worth)
{
    public bool Has(int index) => index >= FirstIndex && index < FirstIndex + Amount;
}

/// <summary>A drop that recurs in every room by the clock. The pause between rounds must outlast the app's 10 s poll.</summary>
internal sealed record DropGame(string Name, TimeSpan Period, TimeSpan Length, IReadOnlyList<ItemKind> Kinds)
{
    public static DropGame Tokens { get; } = new(
        "tokens",
        TimeSpan.FromMinutes(10),
        TimeSpan.FromMinutes(8),
        [new("zuno", "ZUNO", Amount: 25, FirstIndex: 0, Worth: 1)]);

    public static DropGame Gems { get; } = new(
        "gems",
        TimeSpan.FromMinutes(15),
        TimeSpan.FromMinutes(12),
        [
            new("64c3d2e1b8f4a6c9d0e20001", "Ruby", Amount: 3, FirstIndex: 1, Worth: 5),
            new("64c3d2e1b8f4a6c9d0e20002", "Emerald", Amount: 3, FirstIndex: 1, Worth: 15),
            new("64c3d2e1b8f4a6c9d0e20003", "Sapphire", Amount: 3, FirstIndex: 1, Worth: 10),
        ]);

    public int Size => Kinds.Sum(kind => kind.Amount);

    /// <summary>The number of the round that runs at the moment; null in the pause.</summary>
    public long? RoundAt(long unixSeconds)
    {
        var (round, elapsed) = Math.DivRem(unixSeconds, (long)Period.TotalSeconds);
        return elapsed < Length.TotalSeconds ? round : null;
    }

    public long EndOf(long round) => (round * (long)Period.TotalSeconds) + (long)Length.TotalSeconds;
}
