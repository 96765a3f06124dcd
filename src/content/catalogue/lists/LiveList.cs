/*
 * Lists the live programmes, each with an artist from ArtistList and a day counted from today
 * instead of a fixed date, so the list doesn't go stale as time passes. It is built once and holds
 * only the offsets; turning them into dates is left to its readers.
 */
using static Zuno.Content.Catalogue.ArtistList;
using static Zuno.Content.Catalogue.Mood;
using static Zuno.Content.Catalogue.Motif;

namespace Zuno.Content.Catalogue;

/// <summary>The live programmes: on air, to come and past.</summary>
public static class LiveList
{
    /// <summary>
    /// In three groups of four: offset 0 for today, then the days to come, nearest first, then the
    /// past, latest first. An offset of 4 is four days ahead and -3 is three days ago. No artist
    /// appears twice, so no one is on air in two programmes at once.
    /// </summary>
    public static IReadOnlyList<LiveInfo> All { get; } =
    [
        new("Rooftop Sessions", Mara, daysFromToday: 0, new(Skyline, Dusk),
            "Requests, covers and a few surprises from forty floors up."),
        new("All Night Long Wave", Kilo, daysFromToday: 0, new(Equaliser, Neon),
            "An unbroken set, straight from the studio's basement."),
        new("Aurora Watch", Anouk, daysFromToday: 0, new(Aurora, Lagoon),
            "The cameras are out on the ice and the forecast is excellent."),
        new("Open Mic Marathon", Benny, daysFromToday: 0, new(Curtain, Ember),
            "Thirty new comedians, five minutes each, one very tired host."),
        new("Meteor Night", Hana, daysFromToday: 1, new(Eclipse, Cobalt),
            "Count shooting stars with an astronomer and ask her anything."),
        new("Soul Kitchen Party", Odo, daysFromToday: 2, new(Vinyl, Ember),
            "The band cooks, in both senses."),
        new("Indoor Finals", Zadie, daysFromToday: 4, new(Lanes, Lagoon),
            "Every heat and every final, with commentary from lane four."),
        new("Candlelight Recital", Ilse, daysFromToday: 6, new(Keys, Crimson),
            "A new work, heard for the first time."),
        new("Boat Party", Nyxa, daysFromToday: -1, new(Mirrorball, Ocean),
            "Four hours up the river and back, without one slow song."),
        new("Dive Log", Emeric, daysFromToday: -3, new(Jellyfish, Jade),
            "A descent to the sea floor, relayed from the submersible."),
        new("Album Launch", Junie, daysFromToday: -5, new(Stage, Jade),
            "The second record in full, on the day it came out."),
        new("Retro Rally", Pixel, daysFromToday: -9, new(Highway, Gold),
            "A live score for a race of vintage arcade machines."),
    ];
}
