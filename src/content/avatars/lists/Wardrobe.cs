namespace Zuno.Content.Avatars;

/// <summary>One outfit as a whole body of one build and tone. Number 0 is the default outfit. Paths lie in the pack.</summary>
public sealed record OutfitInfo(Person Person, Tone Tone, int Number, string Title, string Style)
{
    /// <summary>The asset key. The app stores and rebuilds these, so their irregular spelling must stay.</summary>
    public string Key => (Number, Tone) switch
    {
        (0, Tone.White) => $"{Group}/White/Default_{Group}_Clothes.glb",
        (0, _) => $"{Group}/Dark/Default_{Group}_Dark_Clothes.glb",
        (_, Tone.White) => $"{Group}/White/{Group}_Clothes_{Number:000}.glb",
        _ => $"{Group}/Black/{Group}_Clothes_Black_{Number:000}.glb",
    };

    public string ModelPath => $"outfits/{FileName}.glb";

    /// <summary>A square picture with the figure in its middle.</summary>
    public string CoverPath => $"covers/{FileName}.jpg";

    private string Group => Person == Person.Woman ? "Women" : Person.ToString();

    private string FileName => $"{Person}_{Tone}_{Number:000}".ToLowerInvariant();
}

/// <summary>One pair of glasses, which every stock head holds as a child of the name <see cref="Key"/>.</summary>
public sealed record GlassesInfo(int Number, string Title)
{
    public const string Style = "Glasses";

    public string Key => $"glasses_{Number}";

    public string CoverPath => $"covers/{Key}.jpg";
}

/// <summary>Everything that an avatar can wear.</summary>
public static class Wardrobe
{
    private static readonly (string Style, string Adult, string Child)[] Menswear =
    [
        ("Shirts", "Everyday Tee", "Playground Tee"),
        ("Shirts", "Harbour Stripes", "Little Sailor"),
        ("Shirts", "Island Weekend", "Summer Camp"),
        ("Suits", "Opening Night", "Picture Day"),
        ("Suits", "Velvet Encore", "Young Maestro"),
        ("Hoodie", "Backstage Hoodie", "Skate Park Hoodie"),
        ("SwimSuits", "Reef Rider", "Splash Squad"),
        ("Shoes", "Courtside High-Tops", "Slam Dunk High-Tops"),
        ("Other", "Orbit Crew", "Space Cadet"),
        ("Other", "Varsity Legend", "Team Captain"),
        ("Other", "Midnight Trench", "Puddle Jumper"),
    ];

    private static readonly (string Style, string Adult, string Child)[] Womenswear =
    [
        ("Shirts", "Everyday Tee", "Playground Tee"),
        ("Shirts", "Riviera Stripes", "Seaside Stripes"),
        ("Dress", "Polka Matinee", "Birthday Dots"),
        ("Suits", "Headliner Suit", "Class President"),
        ("Dress", "Starlight Gown", "Fairy Tale Gown"),
        ("Hoodie", "Soundcheck Hoodie", "Bubblegum Hoodie"),
        ("SwimSuits", "Lagoon Surfer", "Coral Diver"),
        ("Shoes", "Uptown Boots", "Autumn Boots"),
        ("Other", "Orbit Crew", "Space Cadet"),
        ("Other", "Varsity Star", "Cheer Captain"),
        ("Other", "City Trench", "Puddle Jumper"),
    ];

    public static IReadOnlyList<OutfitInfo> Outfits { get; } =
    [
        .. from person in Enum.GetValues<Person>()
           from tone in Enum.GetValues<Tone>()
           from row in (person.IsFemale() ? Womenswear : Menswear).Index()
           select new OutfitInfo(person, tone, row.Index, person.IsChild() ? row.Item.Child : row.Item.Adult, row.Item.Style),
    ];

    /// <summary>Glasses suit every build and tone.</summary>
    public static IReadOnlyList<GlassesInfo> Glasses { get; } =
    [
        new(1, "Bookshop Rounds"),
        new(2, "Studio Frames"),
        new(3, "Sunset Pilots"),
        new(4, "Retro Wings"),
        new(5, "Sweetheart Shades"),
        new(6, "Superstar Shades"),
    ];
}
