namespace Zuno.Content.Avatars;

/// <summary>
/// The cut of an outfit, and how its fabric is painted. Heights and places along limbs are those of <see cref="Figure"/>.
/// </summary>
internal sealed record Outfit(Top Top, Legs Legs, Shoes Shoes, Action<Fabric> Paint)
{
    public Skirt? Skirt { get; init; }

    public IReadOnlyList<Action<Trims>> Trims { get; init; } = [];
}

/// <summary>A shirt, jacket or bodice.</summary>
/// <param name="Hem">The height of its lower edge.</param>
/// <param name="Sleeve">Where the sleeves end; 0 for none.</param>
/// <param name="Room">How loose it is.</param>
internal sealed record Top(float Hem, float Sleeve, float Room = 0.012f)
{
    /// <summary>The height of the neck opening at the front.</summary>
    public float Neckline { get; init; } = 1.415f;

    /// <summary>Whether hem and cuffs are gathered by ribbing.</summary>
    public bool Ribbed { get; init; }

    /// <summary>Extra room at the top of the sleeves.</summary>
    public float Puff { get; init; }
}

/// <summary>Trousers, shorts or tights.</summary>
/// <param name="Length">Where the legs end.</param>
/// <param name="Drape">The radius at which the legs hang straight; 0 follows the leg.</param>
/// <param name="Room">How loose they are.</param>
internal sealed record Legs(float Length, float Drape = 0, float Room = 0.006f)
{
    public bool Cuffed { get; init; }
}

/// <summary>A skirt, or the tails of a coat.</summary>
/// <param name="Hem">The height of its lower edge.</param>
/// <param name="Flare">How much wider than the hips it ends.</param>
/// <param name="Folds">The depth of its folds.</param>
internal sealed record Skirt(float Hem, float Flare, float Folds = 0.012f)
{
    public bool IsLong => Hem < 0.3f;
}

/// <summary>Footwear.</summary>
/// <param name="Top">Where on the leg it ends.</param>
/// <param name="Bulk">Its width against a trainer's.</param>
/// <param name="Sole">The thickness of its sole.</param>
internal sealed record Shoes(float Top, float Bulk, float Sole)
{
    public static readonly Shoes Trainers = new(1.93f, 1, 0.028f);
    public static readonly Shoes HighTops = new(1.72f, 1.1f, 0.036f);
    public static readonly Shoes Smart = new(1.94f, 0.9f, 0.016f);
    public static readonly Shoes Boots = new(1.25f, 0.92f, 0.024f);
    public static readonly Shoes MoonBoots = new(1.55f, 1.25f, 0.04f);
}
