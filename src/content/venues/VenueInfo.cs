namespace Zuno.Content.Venues;

/// <summary>What the catalogue says about a venue. Paths are relative to the folder of the venues pack.</summary>
/// <param name="Key">The scene key by which the app knows the venue.</param>
/// <param name="Id">The server's room id. The app's room table repeats it.</param>
/// <param name="Limit">How many people fit.</param>
public sealed record VenueInfo(string Key, string Id, string Title, string Description, int Limit, IReadOnlyList<VenuePlace> Places)
{
    /// <summary>The venue's record asks the app to show the venue's snow, in a venue that has some.</summary>
    public bool ShowSnow { get; init; }

    /// <summary>Where the items of the server's drops lie, in a venue whose design has them; null in one without.</summary>
    public DropLayout? Drops { get; init; }

    public string BundlePath => $"{FileName}.zip";

    /// <summary>The venue's page on the web, which its main screen links to.</summary>
    public string WebPage => $"https://zuno.example/venues/{FileName}";

    /// <summary>The landscape cover.</summary>
    public string CoverPath => $"{FileName}.jpg";

    /// <summary>The portrait cover.</summary>
    public string PosterPath => $"{FileName}_poster.jpg";

    internal string FileName => Key.ToLowerInvariant();

    public string CoverPathOf(VenuePlace place) => $"{FileName}_{WordOf(place)}.jpg";

    /// <summary>The key of the clip that the venue's info stand plays about a place, or about the venue itself.</summary>
    public string StandClipKey(VenuePlace? place = null) => $"InfoStands/{Key}/{(place is null ? "Welcome" : WordOf(place))}";

    private static string WordOf(VenuePlace place) => place.Name.ToLowerInvariant().Replace(' ', '_');
}
