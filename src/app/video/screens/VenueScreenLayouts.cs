/*
 * Two hand-kept tables are keyed by venue name, and no venue stands in both: HideCentreOnly is a
 * bare set of names, while Layouts gives a venue its hidden parts and its placements. Parts are
 * named by string, and each name used here is one that RoomScreenSet.Part can resolve; a misspelt
 * one would still compile, but Part would return null for it. A part can be both hidden and
 * placed, as btn360Left is in Lounge, so neither list rules out the other. The sets and arrays are
 * built once and shared by all readers, so they must be treated as read-only.
 */
namespace Zuno.App;

/// <summary>One placement of a screen part: a position, scale and Euler angles, local to its parent; null leaves a value.</summary>
public sealed record ScreenPartPlacement(string[] Parts, Vector3? Position, Vector3? Scale, Vector3? Angles);

/// <summary>How each venue fits the shared screen parts onto its own screens. Venue keys match exactly.</summary>
public static class VenueScreenLayouts
{
    /// <summary>Venues that only hide the centre screen, since they bring screens of their own.</summary>
    public static readonly HashSet<string> HideCentreOnly =
    [
        "Amalfi_Rainy_Days", "Corvane", "Pib_Swap", "Vornex", "Tavro", "Space_room", "Q&V", "Ferro_Island", "Coralto_Gardens",
        "Air_City", "Art_Gallery", "ZUNO_RQZ", "ZUNO_Store", "Nexa_Store", "Conference_Center", "Jaro_Vellick", "Brix_IO",
        "ZUNO_Villa", "Yacht", "Dunmere_Castle", "Glimbo_Studio", "ZUNO_Lounge", "Blue_Metaverse", "Superstar_Island",
        "Sonvale_Awards", "See_Tower", "Morvell_University", "Tibet", "Mervix", "Varenzetti_House", "Epic_Stage", "Qorvex_Chain",
        "Cozy_Lounge", "Cinema_room", "Villa", "ZUNO_Arena", "Hanging_Gardens", "Umbrin_Festival",
    ];

    /// <summary>Venues with a layout of their own: the parts they hide, then the placements in order.</summary>
    public static readonly Dictionary<string, (string[] Hidden, ScreenPartPlacement[] Placements)> Layouts = new()
    {
        ["zuno_vr_arena"] = (["btnPlayLeft", "btnPlayRight", "btn360Left", "btn360Right"],
        [
            Place(["btn360"], V(-15, 5, 8), V(0.3f, 0.3f, 1), V(-90, 0, 0)),
            Place(["loading", "loadingLeft", "loadingRight"], V(0, 2, 0), V(3, 3, 1), V(-90, 0, 0)),
            Place(["btnPlay"], V(0, 5, 0), V(180, 20, 1), V(90, 0, 0)),
        ]),
        ["Lounge"] = (["btnPlayLeft", "btnPlayRight", "btn360Left", "btn360Right"],
        [
            Place(["btn360"], V(-15, 4, 8), V(0.3f, 0.3f, 1), V(-90, 0, 0)),
            Place(["btn360Left"], V(-10.5f, -7, 7), V(0.25f, 0.25f, 0.25f), V(-60, 263, -263)),
            Place(["btn360Right"], V(-9, 8.5f, 7), V(0.25f, 0.25f, 0.25f), V(-45, 95, -90)),
            Place(["loading"], V(0, 2, 0), V(3, 3, 1), V(-90, 0, 0)),
            Place(["loadingLeft"], V(0, 1, 0), V(3, 3, 1), V(-125, 90, -90)),
            Place(["loadingRight"], V(0, 1, 0), V(3, 3, 1), V(-125, -90, 90)),
            Place(["btnPlay"], V(0, 5, 0), V(180, 20, 1), V(90, 0, 0)),
            Place(["btnPlayLeft"], V(0, 0, 0), null, V(0, 0, 27)),
            Place(["btnPlayRight"], V(0, 0, 0), null, V(0, 0, -27)),
        ]),
        ["Cathedral"] = ([],
        [
            Place(["btnPlay"], V(0, 3.85f, 0.9f), V(180, 0.1f, 16), null),
            Place(["btnPlaySecond"], V(0, -0.3f, 0.2f), V(8, 1, 2), null),
            Place(["loading", "loadingSecond"], V(0, 0.1f, 0), V(2.5f, 2, 2), V(-90, 0, 0)),
            Place(["btn360", "btn360Second"], V(-15.5f, 3.5f, 9), V(0.25f, 0.25f, 0.5f), V(-70, 90, -90)),
        ]),
        ["Football_Center"] = ([],
        [
            Place(["btn360", "btn360Left", "btn360Right"], V(4, 0, 4), V(0.1f, 0.1f, 0.1f), V(90, 0, 180)),
            Place(["loading", "loadingLeft", "loadingRight"], V(0, -0.1f, 0), V(0.6f, 1, 1), V(90, 0, 0)),
            Place(["btnPlay", "btnPlayLeft", "btnPlayRight"], V(0, 0, 0), V(50, 0.1f, 10), V(0, 0, 0)),
        ]),
        ["Basketball_Hall"] = ([],
        [
            Place(["btn360", "btn360Second", "btn360Left", "btn360Right"], V(4, 0, 4), V(0.1f, 0.1f, 0.1f), V(90, 0, 180)),
            Place(["loading", "loadingSecond", "loadingLeft", "loadingRight"], V(0, -0.1f, 0), V(0.6f, 1, 1), V(90, 0, 0)),
            Place(["btnPlay", "btnPlayLeft", "btnPlayRight"], V(0, -1, -0.5f), V(54, 8, 1), V(50, 1, 10)),
            Place(["btnPlaySecond"], V(0, -1, -0.5f), V(1.5f, 1, 2), V(50, 1, 10)),
        ]),
        ["Safari"] = ([],
        [
            Place(["btn360"], V(4.5f, 0, 4.5f), null, V(90, 180, 0)),
            Place(["loading"], V(0, -0.1f, 0), V(0.5f, 1, 0.5f), V(90, 0, 0)),
            Place(["btnPlay"], V(0, 0, 0.1f), V(50, 0.1f, 10), null),
        ]),
        ["Dizeziza"] = ([],
        [
            Place(["btn360"], V(4.5f, 0, 4.5f), V(0.05f, 0.1f, 1), V(90, 180, 0)),
            Place(["loading"], V(0, -0.1f, 0), V(0.6f, 1, 1), V(-90, 0, 0)),
            Place(["btnPlay"], V(0, 0, 0), V(47, 1, 10), V(0, 0, 0)),
        ]),
        ["Oval_Office"] = ([],
        [
            Place(["btn360"], V(-2, 0.9f, 1), V(0.05f, 0.05f, 0.05f), V(-90, 0, 0)),
            Place(["loading"], V(0, 0.5f, 0), V(0.5f, 0.5f, 0.5f), null),
            Place(["btnPlay"], V(0, 0, 0.1f), V(25, 1, 2), null),
        ]),
    };

    /// <summary>
    /// Keeps the table rows short. The same helper serves positions, scales and Euler angles, so
    /// only the argument's place in Place tells what the three numbers mean. Whole numbers widen to
    /// float by themselves, which is why V(-15, 5, 8) needs no suffix, whereas a fraction must be
    /// written as 0.3f.
    /// </summary>
    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// The order is position, scale, angles; all three have one type, so the compiler cannot catch
    /// a swap. Null and zero differ: for btnPlayLeft in Lounge, the zero position puts the part at
    /// its parent's origin, the null scale keeps the scale it has, and the angles set 27 about Z.
    /// Naming several parts gives each the same local numbers, which lead to different spots where
    /// their parents differ.
    /// </summary>
    private static ScreenPartPlacement Place(string[] parts, Vector3? position, Vector3? scale, Vector3? angles) =>
        new(parts, position, scale, angles);
}
