namespace Zuno.Engine.Assets;

/// <summary>The memory that one import may take. A small file can name the same data, or no data, any number of times.</summary>
internal sealed class ModelBudget
{
    public const int MaxFileBytes = 128 << 20;
    public const int MaxElements = 8_000_000;
    public const int MaxNodes = 20_000;
    public const int MaxDepth = 128;

    private long bytesLeft = 768L << 20;

    public void Spend(long bytes)
    {
        bytesLeft -= bytes;
        Require(bytesLeft >= 0, "it is too large");
    }

    public static void Require(bool holds, string problem)
    {
        if (!holds)
        {
            throw new InvalidDataException(problem);
        }
    }
}
