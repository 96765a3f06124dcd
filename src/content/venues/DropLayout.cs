namespace Zuno.Content.Venues;

/// <summary>
/// Where the items of the server's drops lie in a venue whose design has them: the tokens by index from 0, the gems of
/// each kind by index from 1. The server credits a take only in such a venue, and at the pace of somebody who walks
/// from item to item; the venue's design puts its items on these spots (a content test holds the two together).
/// </summary>
public sealed record DropLayout(IReadOnlyList<Vector3> Tokens, IReadOnlyDictionary<string, IReadOnlyList<Vector3>> Gems)
{
    /// <summary>Where the item lies, or null when the venue has no such item.</summary>
    public Vector3? TokenAt(int index) => index >= 0 && index < Tokens.Count ? Tokens[index] : null;

    public Vector3? GemAt(string kind, int index) =>
        Gems.TryGetValue(kind, out var spots) && index >= 1 && index <= spots.Count ? spots[index - 1] : null;

    /// <summary>The island's: spots on free sand, in a sunflower's pattern round the island (IslandDesign.Scatter).</summary>
    internal static DropLayout Island { get; } = new(
        [
            new(0, 1.1f, 2.5f),
            new(7.7956243f, 0.03f, -8.509814f),
            new(10.418512f, 1.1f, 7.9874735f),
            new(-1.8119874f, 1.1f, -10.24286f),
            new(-3.1951761f, 0.03f, 5.0231557f),
            new(11.760215f, 1.1f, -3.1617038f),
            new(4.691456f, 1.1f, 12.84504f),
            new(12.190046f, 0.03f, 3.822963f),
            new(-0.99481833f, 1.1f, 4.526196f),
            new(9.643949f, 1.1f, -6.780889f),
            new(8.597709f, 0.03f, 10.200019f),
            new(0.440726f, 1.1f, -10.675954f),
            new(-4.626626f, 1.1f, 4.6499443f),
            new(12.397057f, 0.03f, -0.57418394f),
            new(-7.222657f, 1.1f, -6.0262456f),
            new(1.8516659f, 1.1f, 13.752854f),
            new(-2.3139484f, 0.03f, 5.0096745f),
            new(11.098004f, 1.1f, -4.646026f),
            new(6.304498f, 1.1f, 11.992074f),
            new(12.455231f, 0.03f, 2.138899f),
            new(-5.9579654f, 1.1f, -7.6909947f),
            new(-0.3147838f, 1.1f, 3.8060951f),
            new(8.54081f, 0.03f, -7.9032664f),
            new(9.785092f, 1.1f, 8.873819f),
            new(-0.9715959f, 1.1f, -10.466237f),
            new(-3.7454379f, 0.03f, 4.9365726f),
            new(3.6373136f, 1.1f, 13.262825f),
            new(5.1227384f, 1.1f, -9.986567f),
            new(11.911555f, 0.03f, 4.8465185f),
            new(-4.300164f, 1.1f, -9.069426f),
            new(-1.4748591f, 1.1f, 4.786894f),
            new(10.250424f, 0.03f, -6.010057f),
            new(7.7740493f, 1.1f, 10.939145f),
            new(1.3323117f, 1.1f, -10.7080765f),
            new(-5.153223f, 0.03f, 4.388212f),
            new(12.489535f, 1.1f, 0.45282277f),
            new(-6.7902937f, 1.1f, -6.6886864f),
            new(0.71571255f, 0.03f, 13.934793f),
            new(7.3109326f, 1.1f, -8.85244f),
            new(10.772693f, 1.1f, 7.413895f),
        ],
        new Dictionary<string, IReadOnlyList<Vector3>>
        {
            ["Ruby"] = [new(4.691456f, 1, 12.84504f), new(12.190046f, 1, 3.822963f), new(-0.99481833f, 1, 4.526196f), new(9.643949f, 1, -6.780889f), new(8.597709f, 1, 10.200019f)],
            ["Emerald"] = [new(0.440726f, 1, -10.675954f), new(-4.626626f, 1, 4.6499443f), new(12.397057f, 1, -0.57418394f), new(-7.222657f, 1, -6.0262456f), new(1.8516659f, 1, 13.752854f)],
            ["Sapphire"] = [new(-2.3139484f, 1, 5.0096745f), new(11.098004f, 1, -4.646026f), new(6.304498f, 1, 11.992074f), new(12.455231f, 1, 2.138899f), new(-5.9579654f, 1, -7.6909947f)],
        });
}
