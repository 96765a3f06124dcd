/*
 * Adds up the measures once into a table of running totals, from which Mean gets a box with four
 * calls of Sum, however large the box is.
 */
namespace Zuno.Content.Avatars;

/// <summary>Gives the mean of four measures over any box of a picture, in constant time.</summary>
internal sealed class AreaSums
{
    private readonly Vector4[,] sums;
    private readonly Vector2 size;

    /// <summary>
    /// The spare first row and column stay 0 for boxes that start at the edge, and the spare last
    /// ones let Sum read one past the size.
    /// </summary>
    public AreaSums(int width, int height, Func<int, int, Vector4> measure)
    {
        (sums, size) = (new Vector4[height + 2, width + 2], new Vector2(width, height));
        for (var y = 0; y < height; y++)
        {
            var row = Vector4.Zero;
            for (var x = 0; x < width; x++)
            {
                row += measure(x, y);
                sums[y + 1, x + 1] = sums[y, x + 1] + row;
            }
        }
    }

    /// <summary>What lies outside the picture counts as 0.</summary>
    public Vector4 Mean(Vector2 centre, Vector2 reach)
    {
        var (from, to) = (Vector2.Clamp(centre - reach, Vector2.Zero, size), Vector2.Clamp(centre + reach, Vector2.Zero, size));
        return (Sum(to.X, to.Y) - Sum(from.X, to.Y) - Sum(to.X, from.Y) + Sum(from.X, from.Y)) / (4 * reach.X * reach.Y);
    }

    /// <summary>
    /// Blending neighbouring totals counts pixels by their share: an x of 2.25 takes in a quarter
    /// of column 2.
    /// </summary>
    private Vector4 Sum(float x, float y)
    {
        var (column, row) = ((int)x, (int)y);
        return Vector4.Lerp(
            Vector4.Lerp(sums[row, column], sums[row, column + 1], x - column),
            Vector4.Lerp(sums[row + 1, column], sums[row + 1, column + 1], x - column),
            y - row);
    }
}
