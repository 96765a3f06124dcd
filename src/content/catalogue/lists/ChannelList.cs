/*
 * Lists the channels and series, each tied to its artists by the shared objects of ArtistList, so
 * that reading All also sets up that class. The list is built once and handed out as it is.
 */
using static Zuno.Content.Catalogue.ArtistList;
using static Zuno.Content.Catalogue.Mood;
using static Zuno.Content.Catalogue.Motif;

namespace Zuno.Content.Catalogue;

/// <summary>The channels and series of the catalogue.</summary>
public static class ChannelList
{
    /// <summary>
    /// The seven channels come first and the three series last. Each channel gathers all the
    /// artists of one category, so every artist is in exactly one; a new artist has to be added to
    /// a channel by hand. Series choose freely, even across categories, as the last one does.
    /// </summary>
    public static IReadOnlyList<ChannelInfo> All { get; } =
    [
        new("Main Stage", isSeries: false, [Mara, Odo, Junie], new(Stage, Cobalt),
            "Headline shows from start to finish, all day long."),
        new("Night Shift", isSeries: false, [Kilo, Nyxa, Pixel], new(Equaliser, Acid),
            "Club sets for people who keep other hours."),
        new("Far and Away", isSeries: false, [Sol, Anouk], new(Balloons, Peach),
            "Slow journeys to the ends of the map."),
        new("Punchline", isSeries: false, [Benny, Priya], new(Curtain, Lagoon),
            "Stand-up specials, back to back."),
        new("Wonder", isSeries: false, [Hana, Emeric], new(Eclipse, Orchid),
            "The very large, the very deep and the very strange."),
        new("Encore", isSeries: false, [Ilse, Tomas], new(Keys, Gold),
            "Classical music in unlikely places."),
        new("Personal Best", isSeries: false, [Zadie, Rafa], new(Lanes, Crimson),
            "Films about going further, faster and higher."),
        new("Postcards from Orbit", isSeries: true, [Hana], new(Planet, Rose),
            "A tour of the sky in five evenings."),
        new("Cold Light", isSeries: true, [Anouk], new(Aurora, Ice),
            "One winter above the Arctic Circle, episode by episode."),
        new("Crate Diggers", isSeries: true, [Nyxa, Odo], new(Vinyl, Jade),
            "Two collectors trace the dance floor back to its roots."),
    ];
}
