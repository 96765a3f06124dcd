namespace Zuno.Engine.Assets;

/// <summary>
/// Chooses how large a model's pictures are kept. Shrinking them all alike keeps every map of a material, where filling the
/// budget at full size would leave the last maps out.
/// </summary>
internal static class PictureSides
{
    /// <summary>Below this a map shows little, and one that still does not fit is better left out.</summary>
    public const int Smallest = 256;

    /// <summary>
    /// The largest longest side, halving from the most that a texture may have, at which the pictures fit the budget's pixels.
    /// Those that the budget would refuse for their full size are left out of the sum, as they are never decoded.
    /// </summary>
    public static int Plan(IEnumerable<(int Width, int Height)> sizes)
    {
        var decoded = new List<(int Width, int Height)>();
        var source = 0L;
        foreach (var (width, height) in sizes)
        {
            if (source + ((long)width * height) <= ModelBudget.MaxSourcePixels)
            {
                source += (long)width * height;
                decoded.Add((width, height));
            }
        }

        var side = Texture.LongestSide;
        while (side > Smallest && decoded.Sum(size => Kept(size, side)) > ModelBudget.MaxPixels)
        {
            side /= 2;
        }

        return side;
    }

    private static long Kept((int Width, int Height) size, int side)
    {
        var (width, height) = Texture.ShrunkSize(size.Width, size.Height, side);
        return (long)width * height;
    }
}
