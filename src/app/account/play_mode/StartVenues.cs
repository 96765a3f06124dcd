namespace Zuno.App;

/// <summary>Which venue a user enters from the profile: the one left last if it is known, else the server's, else the theater.</summary>
public static class StartVenues
{
    public const string Fallback = "Theater_room_001";

    /// <summary>In the order in which they are tried. The last two are only ever the server's choice.</summary>
    public static readonly string[] Keys =
    [
        "Theater_room_001", "zuno_vr_arena", "Space_room", "Cinema_room", "Lounge", "Oval_Office", "Dizeziza", "Safari",
        "Football_Center", "Basketball_Hall", "Cathedral", "Vornex", "Jaro_Vellick", "Umbrin_Festival", "Q&V", "Pib_Swap",
        "Epic_Stage", "Brix_IO", "Tavro", "See_Tower", "Qorvex_Chain", "Villa", "Glimbo_Studio", "Air_City", "Ferro_Island",
        "Conference_Center", "Hanging_Gardens", "Yacht", "Mervix", "ZUNO_Lounge", "Nexa_Store", "Morvell_University",
        "ZUNO_Store", "Coralto_Gardens", "Tibet", "Cozy_Lounge", "Amalfi_Rainy_Days",
    ];

    /// <summary>How many of <see cref="Keys"/> each test tries.</summary>
    public readonly record struct KeyCounts(int PreviousVenue, int ServerRoom);

    /// <summary>The profile's choice.</summary>
    public static readonly KeyCounts Profile = new(35, 37);

    /// <summary>The mode-selection screen's choice, which knows fewer venues.</summary>
    public static readonly KeyCounts ModeSelection = new(34, 34);

    /// <summary>The internal id (which may be missing) and the key of the venue to enter.</summary>
    public static (string? InternalId, string Key) Choose(string? previousVenue, string? serverRoomId, KeyCounts counts)
    {
        var settings = RuntimeGameSettings.Instance;
        foreach (var key in Keys.Take(counts.PreviousVenue))
        {
            if (key == previousVenue)
            {
                return (settings.ExternalToInternal(key), key);
            }
        }

        if (serverRoomId is not null)
        {
            foreach (var key in Keys.Take(counts.ServerRoom))
            {
                if (settings.ExternalToInternal(key) == serverRoomId)
                {
                    return (serverRoomId, key);
                }
            }
        }

        return (settings.ExternalToInternal(Fallback), Fallback);
    }
}
