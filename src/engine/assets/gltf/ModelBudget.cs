namespace Zuno.Engine.Assets;

/// <summary>
/// The memory and work that one import may take, charged before the work is done. A small file can name the same data, or no
/// data, any number of times, and a small picture file can declare a huge picture.
/// </summary>
internal sealed class ModelBudget
{
    public const int MaxFileBytes = 128 << 20;
    public const int MaxElements = 8_000_000;
    public const int MaxNodes = 20_000;
    public const int MaxDepth = 128;

    /// <summary>All the files that one model reads, each counted once.</summary>
    public const long MaxFileTotal = 160L << 20;

    /// <summary>What the model's meshes, skins and clips take once they are read.</summary>
    public const long MaxBytes = 256L << 20;

    /// <summary>What its pictures keep, after large ones are shrunk.</summary>
    public const long MaxPixels = 40_000_000;

    /// <summary>What its picture files hold at their full size, which decoding has to go through even when it shrinks.</summary>
    public const long MaxSourcePixels = 128_000_000;

    /// <summary>Each limit has words of its own, so that a refusal says which one the file went past.</summary>
    public static readonly string FileTooLarge = $"it is too large: a file is over {MaxFileBytes >> 20} MB";

    public static readonly string ListTooLarge = $"it is too large: a list of its data holds over {MaxElements} values";

    public static readonly string DataTooLarge = $"it is too large: its meshes, skins and clips would take over {MaxBytes >> 20} MB";

    public long Bytes { get; private set; }

    public long FileBytes { get; private set; }

    public long Pixels { get; private set; }

    public long SourcePixels { get; private set; }

    public void Spend(long bytes)
    {
        Bytes += bytes;
        Require(Bytes <= MaxBytes, DataTooLarge);
    }

    public void SpendFile(long bytes)
    {
        FileBytes += bytes;
        Require(FileBytes <= MaxFileTotal, "its files are too large");
    }

    /// <summary>Charges one picture, by the size in its header and the size that it will be kept at.</summary>
    public void SpendPicture(long sourcePixels, long keptPixels)
    {
        // A picture that does not fit is left out, and the budget stays free for the next.
        Require(
            SourcePixels + sourcePixels <= MaxSourcePixels && Pixels + keptPixels <= MaxPixels, "its pictures are too large");
        SourcePixels += sourcePixels;
        Pixels += keptPixels;
    }

    public static void Require(bool holds, string problem)
    {
        if (!holds)
        {
            throw new InvalidDataException(problem);
        }
    }
}
