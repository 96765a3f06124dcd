using Zuno.Content.Catalogue;
using Zuno.Content.Sounds;
using static Zuno.Content.Catalogue.Mood;
using static Zuno.Content.Catalogue.Motif;
using static Zuno.Content.Catalogue.TitleStyle;
using static Zuno.Content.Media.Shots;

namespace Zuno.Content.Media;

/// <summary>The film behind each clip. Many videos share one, so its title names a strand rather than any one of them.</summary>
internal static class Films
{
    public static IEnumerable<Film> All =>
    [
        new(ClipList.Concert, Tune.Anthem, "ABBCBBCCBBBA",
            Titled(Stage, Neon, Stacked, "Zuno Sessions", "Recorded live"), Scene(Stage, Ember), Scene(Vinyl, Rose)),
        new(ClipList.ClubNight, Tune.Club, "ABBCCDDBCDDA",
            Titled(Equaliser, Orchid, Racing, "After Dark", "In the mix"),
            Scene(Tunnel, Neon), Scene(Mirrorball, Cobalt), Scene(Highway, Dusk)),
        new(ClipList.Recital, Tune.Nocturne, "ABBCCBBCCA",
            Titled(Ribbons, Gold, Airy, "The Recital Room", "An evening of music"), Scene(Keys, Ice), Scene(Ribbons, Crimson)),
        new(ClipList.Variety, Tune.Jaunty, "ABBCBBCCBA",
            Titled(Sunburst, Lagoon, Labels, "The Late Laugh", "Tonight's special"), Scene(Curtain, Crimson), Scene(Tiles, Peach)),
        new(ClipList.Journey, Tune.Wanderer, "ABBCCDDBCDDA",
            Titled(Peaks, Dusk, Editorial, "Out There", "A Zuno original"),
            Scene(Sea, Peach), Scene(Forest, Jade), Scene(Balloons, Cobalt)),
        new(ClipList.Cosmos, Tune.Weightless, "ABBCCBBCCA",
            Titled(Eclipse, Gold, Airy, "Small Wonders", "The universe, explained"), Scene(Planet, Dusk), Scene(Jellyfish, Ocean)),
        new(ClipList.Live, Tune.Club, "ABBCC",
            Titled(Skyline, Dusk, Glowing, "On Air", "Live on Zuno"),
            Scene(Stage, Cobalt, isLive: true), Scene(Equaliser, Neon, isLive: true)),
        new(ClipList.Trailer, Tune.Anthem, "ABCBDBDC",
            Titled(Tunnel, Crimson, Racing, "First Look", "Official trailer"), Scene(Highway, Neon),
            Titled(Dunes, Ember, Airy, "Now Showing", "Only on Zuno"), Scene(Skyline, Lagoon)),
        new(ClipList.VenuesAd, Tune.Anthem, "ABC",
            Titled(Stage, Orchid, Glowing, "Tonight on Zuno", "Something is always on"),
            Titled(Mirrorball, Rose, Stacked, "Bring your friends", "Talk, dance and play"),
            Titled(Planet, Cobalt, Editorial, "Four venues to explore", "From the stalls to the stars")),
        new(ClipList.SodaAd, Tune.Jaunty, "AB",
            Titled(Sunburst, Acid, Labels, "Taste the Encore", "Fizzwick Soda"),
            Titled(Tiles, Jade, Labels, "Lime, ginger, bubbles", "Far too many bubbles")),
        new(ClipList.BalloonAd, Tune.Wanderer, "AB",
            Titled(Balloons, Dusk, Airy, "Take the Slow Way", "Driftline Balloons"),
            Titled(Peaks, Peach, Editorial, "Every morning", "Wind permitting")),
        new(ClipList.Help, Tune.Wanderer, "ABCDEFGH", Lessons.Tour) { FramesPerSecond = 15 },
        new(ClipList.Instructions, Tune.Jaunty, "ABCD", Lessons.Controls) { FramesPerSecond = 15 },
        new(ClipList.Stereo, Tune.Club, "A", InDepth(Highway, Neon, "NIGHT DRIVE 3D")) { Size = new(1536, 432) },
        new(ClipList.Festival360, Tune.Anthem, "A", Panoramas.Festival) { Size = new(2560, 1280), FramesPerSecond = 15 },
        new(ClipList.Lake360, Tune.Weightless, "A", Panoramas.Lake) { Size = new(2560, 1280), FramesPerSecond = 12 },
        new(ClipList.Lake180, Tune.Nocturne, "A", Panoramas.LakeAhead) { Size = new(1280, 1280), FramesPerSecond = 12 },
        new(ClipList.Stereo360, Tune.Weightless, "A", Panoramas.DeepSea) { Size = new(1792, 1792), FramesPerSecond = 12 },
    ];
}
