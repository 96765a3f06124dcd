namespace Zuno.Engine.UI;

/// <summary>
/// Pairs the items of two drawings of one canvas that show the same visual, in drawing order: an item that one of them lacks
/// is paired with none (-1). A drawing keeps its order from frame to frame, so a short look ahead finds what was added or
/// taken away.
/// </summary>
internal static class DrawingPairs
{
    private const int LookAhead = 16;

    public static void Find(ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> after, List<(int Before, int After)> pairs)
    {
        pairs.Clear();
        var (b, a) = (0, 0);
        while (b < before.Length && a < after.Length)
        {
            if (before[b].Visual == after[a].Visual)
            {
                pairs.Add((b++, a++));
            }
            else if (Holds(after[a..Math.Min(a + LookAhead, after.Length)], before[b].Visual)
                || after.Length - a > before.Length - b + LookAhead)
            {
                pairs.Add((-1, a++));
            }
            else
            {
                pairs.Add((b++, -1));
            }
        }

        while (b < before.Length)
        {
            pairs.Add((b++, -1));
        }

        while (a < after.Length)
        {
            pairs.Add((-1, a++));
        }
    }

    private static bool Holds(ReadOnlySpan<DrawItem> items, Visual visual)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Visual == visual)
            {
                return true;
            }
        }

        return false;
    }
}
