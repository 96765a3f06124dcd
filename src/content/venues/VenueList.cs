/*
 * Holds the catalogue data of the generated venues as fixed VenueInfo records, gathered in All for
 * code that goes through the venues, such as the stand clips. File names, web pages and clip keys
 * are derived from a venue's Key and its place names, so changing one renames what is built from
 * it. A Key in All also needs an entry in the looks table of StandsPack, whose lookup throws for
 * an unknown key.
 */
namespace Zuno.Content.Venues;

/// <summary>The venues that are generated, as the catalogue lists them.</summary>
public static class VenueList
{
    /// <summary>
    /// The order of places matters, because VenuePack pairs them with the design's views by
    /// position. Names become parts of file names: Front Row gives theater_room_001_front_row.jpg.
    /// </summary>
    public static VenueInfo Theater { get; } = new(
        "Theater_room_001",
        "64a1f0c2e4b0a1d2c3e40001",
        "The Grand Aurelia",
        "Red velvet, gold leaf and a chandelier the size of a carriage. Take a seat in the stalls, or take the stage.",
        Limit: 24,
        [
            new("64a1f0c2e4b0a1d2c3e41001", "Promenade", 0, 2, -9),
            new("64a1f0c2e4b0a1d2c3e41002", "Front Row", 0, 0, 6),
            new("64a1f0c2e4b0a1d2c3e41003", "On Stage", 4, 1, 11),
        ]);

    public static VenueInfo Cinema { get; } = new(
        "Cinema_room",
        "64a1f0c2e4b0a1d2c3e40002",
        "Starlight Cinema",
        "Deep recliners under a ceiling full of stars, and a screen that runs from wall to wall. The popcorn is on us.",
        Limit: 24,
        [
            new("64a1f0c2e4b0a1d2c3e42001", "Back Gallery", 0, 3, -9),
            new("64a1f0c2e4b0a1d2c3e42002", "Screen Side", 0, 0, 6),
        ]);

    public static VenueInfo Lounge { get; } = new(
        "Lounge",
        "64a1f0c2e4b0a1d2c3e40003",
        "Afterglow Rooftop",
        "Forty floors above the traffic: sofas under string lights, a heated pool, and a sunset that lasts all night.",
        Limit: 24,
        [
            new("64a1f0c2e4b0a1d2c3e43001", "Terrace", 0, 0, -6),
            new("64a1f0c2e4b0a1d2c3e43002", "The Bar", -8, 0, -2),
            new("64a1f0c2e4b0a1d2c3e43003", "Poolside", 5, 0, -4),
        ]);

    public static VenueInfo Space { get; } = new(
        "Space_room",
        "64a1f0c2e4b0a1d2c3e40004",
        "Halcyon Orbit",
        "A private observation deck for four, high above a ringed blue world. The quietest screening room there is.",
        Limit: 4,
        [
            new("64a1f0c2e4b0a1d2c3e44001", "Upper Deck", 0, 1, -7),
            new("64a1f0c2e4b0a1d2c3e44002", "Planet Window", 6, 0, 4),
        ]);

    /// <summary>
    /// Only this venue sets Drops; the other four leave it null, which stands for a venue without
    /// drops.
    /// </summary>
    public static VenueInfo Island { get; } = new(
        "Pib_Swap",
        "64a1f0c2e4b0a1d2c3e40005",
        "Pib Swap",
        "A palm island by a warm green swamp, where the sun never quite sets. Pick bananas, feed the fire, find the chest, and catch what falls from the sky.",
        Limit: 16,
        [
            new("64a1f0c2e4b0a1d2c3e45001", "The Beach", 0, 0, -5),
            new("64a1f0c2e4b0a1d2c3e45002", "Fire Circle", 8, 0, -3),
            new("64a1f0c2e4b0a1d2c3e45003", "Swamp Edge", -4, 0, -2),
        ])
    {
        Drops = DropLayout.Island,
    };

    /// <summary>
    /// Static initializers run in textual order, so this has to stay below the five venues. Above
    /// them it would collect nulls.
    /// </summary>
    public static IReadOnlyList<VenueInfo> All { get; } = [Theater, Cinema, Lounge, Space, Island];

    /// <summary>The venue that a visit starts in when none was chosen.</summary>
    public static VenueInfo Start => Theater;
}
