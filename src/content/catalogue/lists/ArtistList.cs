/*
 * Holds one shared ArtistInfo for each artist, with a category, genres, a portrait, a motif and
 * mood, and a line of description. ChannelList and LiveList refer to the same objects through the
 * fields, so an edit here shows in their entries too, while All offers the artists as one list in
 * an order of its own. The static usings let categories, motifs and moods stand as bare names, so
 * those names must not clash.
 */
using static Zuno.Content.Catalogue.Category;
using static Zuno.Content.Catalogue.Mood;
using static Zuno.Content.Catalogue.Motif;

namespace Zuno.Content.Catalogue;

/// <summary>The artists of the catalogue.</summary>
public static class ArtistList
{
    /// <summary>
    /// The portrait is built from a number, which runs from 0 to 5 in this list, a hair style, a
    /// hair colour and extras, which are flags joined with |. The pair after it is the motif and
    /// the mood of the artist's picture.
    /// </summary>
    internal static readonly ArtistInfo Mara = new("Mara Velline", Concerts, ["Pop", "Synth-pop"],
        new Face(1, Hair.Long, Face.Copper, Extras.Lipstick | Extras.Earrings), new(Stage, Rose),
        "Writes her choruses on night buses and sings them to rooms that already know every word.");

    internal static readonly ArtistInfo Odo = new("Odo Kestrane", Concerts, ["Soul", "Funk"],
        new Face(4, Hair.Afro, Face.Black, Extras.Shades | Extras.Beard), new(Rays, Gold),
        "A former church organist with a nine-piece band and no patience for sitting audiences.");

    internal static readonly ArtistInfo Junie = new("Junie Halcott", Concerts, ["Indie", "Folk"],
        new Face(0, Hair.Bob, Face.Blond, Extras.Lipstick), new(Forest, Jade),
        "One guitar, one borrowed drum machine, and songs about leaving small towns slowly.");

    internal static readonly ArtistInfo Kilo = new("Kilo Vesper", Club, ["Techno", "Ambient"],
        new Face(2, Hair.Shaved, Face.Black, Extras.Headphones | Extras.Beard), new(Tunnel, Cobalt),
        "Builds his own synthesisers and plays them until the cleaners arrive.");

    internal static readonly ArtistInfo Nyxa = new("Nyxa Oru", Club, ["House", "Disco"],
        new Face(5, Hair.Bun, Face.Black, Extras.Earrings | Extras.Lipstick), new(Equaliser, Orchid),
        "Resident of the harbour's longest-running Sunday party, and keeper of twelve thousand records.");

    internal static readonly ArtistInfo Pixel = new("Pixel Marmot", Club, ["Synthwave", "Electro"],
        new Face(1, Hair.Quiff, Face.Blue, Extras.Shades), new(Highway, Neon),
        "Makes soundtracks for car chases that were never filmed.");

    internal static readonly ArtistInfo Ilse = new("Ilse Varrow", Classical, ["Piano", "Minimalism"],
        new Face(0, Hair.Bun, Face.Silver, Extras.Earrings | Extras.Lipstick), new(Ribbons, Ice),
        "A pianist who prefers lighthouses, stations and empty swimming pools to concert halls.");

    internal static readonly ArtistInfo Tomas = new("Tomas Okonde", Classical, ["Orchestral", "Strings"],
        new Face(4, Hair.Crop, Face.Black, Extras.Glasses), new(Tiles, Crimson),
        "Cellist, conductor and founder of an orchestra that rehearses with the doors open.");

    /// <summary>
    /// Uses the same motif as Odo, and the mood alone tells the two pictures apart: Lagoon here,
    /// Gold there.
    /// </summary>
    internal static readonly ArtistInfo Benny = new("Benny Quillard", Comedy, ["Stand-up", "Storytelling"],
        new Face(1, Hair.Curls, Face.Copper, Extras.Glasses | Extras.Beard), new(Rays, Lagoon),
        "Spent eleven years in lost property. Has been telling people about it ever since.");

    /// <summary>
    /// Shares Tiles with Tomas, again under another mood. No two artists have both motif and mood
    /// in common, which a new entry should respect if pictures are to stay distinct.
    /// </summary>
    internal static readonly ArtistInfo Priya = new("Priya Dastoor-Finch", Comedy, ["Stand-up", "Improv"],
        new Face(3, Hair.Long, Face.Black, Extras.Lipstick), new(Tiles, Peach),
        "Trained as an anaesthetist and now works hard at keeping people awake.");

    internal static readonly ArtistInfo Sol = new("Sol Amaranth", Travel, ["Slow travel", "Nature"],
        new Face(3, Hair.Curls, Face.Brown, Extras.Earrings), new(Dunes, Ember),
        "Films the long way round, usually on foot and never with a script.");

    /// <summary>
    /// The extras are left out here, so the portrait takes the default of its constructor.
    /// </summary>
    internal static readonly ArtistInfo Anouk = new("Anouk Tervala", Travel, ["Expedition", "Cities"],
        new Face(0, Hair.Beanie, Face.Blond), new(Aurora, Ocean),
        "Chases cold light with a ring of cameras strapped to a sledge.");

    internal static readonly ArtistInfo Rafa = new("Rafa Montreux", Sport, ["Surf", "Climbing"],
        new Face(2, Hair.Quiff, Face.Brown, Extras.Beard), new(Sea, Peach),
        "Retired from competition at thirty to point a camera at braver people.");

    internal static readonly ArtistInfo Zadie = new("Zadie Okoro-Lane", Sport, ["Athletics", "Motorsport"],
        new Face(5, Hair.Afro, Face.Brown, Extras.Earrings), new(Lanes, Acid),
        "A relay champion turned director, fascinated by the last tenth of a second.");

    internal static readonly ArtistInfo Hana = new("Hana Mirelli", Science, ["Astronomy", "Physics"],
        new Face(1, Hair.Bob, Face.Black, Extras.Glasses | Extras.Lipstick), new(Planet, Dusk),
        "An astronomer who can explain anything with an orange and a desk lamp.");

    internal static readonly ArtistInfo Emeric = new("Emeric Thale", Science, ["Oceans", "Biology"],
        new Face(2, Hair.Crop, Face.Silver, Extras.Beard), new(Jellyfish, Ocean),
        "Has spent four hundred days under water and still gets seasick on the way out.");

    /// <summary>
    /// Has to stay below the fields: static initialisers run from top to bottom, so higher up it
    /// would collect nulls. A new artist needs both a field and a place here, since nothing gathers
    /// the fields by itself. The order takes turns between categories: the first seven are one each
    /// of Concerts, Club, Classical, Comedy, Travel, Sport and Science, the next seven repeat that
    /// round, and the last two are the third artists of Concerts and Club.
    /// </summary>
    public static IReadOnlyList<ArtistInfo> All { get; } =
        [Mara, Kilo, Ilse, Benny, Sol, Zadie, Hana, Odo, Nyxa, Tomas, Priya, Anouk, Rafa, Emeric, Junie, Pixel];
}
