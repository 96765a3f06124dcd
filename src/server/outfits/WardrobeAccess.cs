using Zuno.Content.Avatars;

namespace Zuno.Server.Outfits;

/// <summary>
/// Which wardrobe items the catalogue marks as paid. Nothing can be bought here, so a paid item is worn as freely as a free
/// one; the mark only sorts the wardrobe's lists.
/// </summary>
internal static class WardrobeAccess
{
    public const string Free = "Free";
    public const string Paid = "Paid";

    /// <summary>The numbers of the paid outfits, the same in every build and tone: a festive suit or dress and a long coat.</summary>
    private static readonly int[] PaidOutfits = [4, 10];

    /// <summary>The two pairs of glasses with the most sparkle.</summary>
    private static readonly int[] PaidGlasses = [5, 6];

    public static string Of(OutfitInfo outfit) => PaidOutfits.Contains(outfit.Number) ? Paid : Free;

    public static string Of(GlassesInfo glasses) => PaidGlasses.Contains(glasses.Number) ? Paid : Free;
}
