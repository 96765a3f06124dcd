using SkiaSharp;
using Zuno.Content.Catalogue;
using Zuno.Content.Sounds;
using static Zuno.Content.Catalogue.Mood;
using static Zuno.Content.Catalogue.Motif;
using static Zuno.Content.Catalogue.TitleStyle;
using static Zuno.Content.Media.Shots;

namespace Zuno.Content.Media;

/// <summary>The film behind each clip: one for each flat video and programme, and the strands, ads and lessons that stand alone.</summary>
internal static class Films
{
    /// <summary>Small enough that a clip for every video stays quick to make on the first start.</summary>
    private static readonly SKSizeI OwnClipSize = new(640, 360);

    /// <summary>A video's own panorama is small and slow, for the same reason: one still shot that barely moves.</summary>
    private static readonly SKSizeI OwnPanoramaSize = new(1280, 640);

    private const int OwnPanoramaFramesPerSecond = 8;

    private static readonly Dictionary<ClipInfo, Tune> StrandTunes = new()
    {
        [ClipList.Concert] = Tune.Anthem,
        [ClipList.ClubNight] = Tune.Club,
        [ClipList.Recital] = Tune.Nocturne,
        [ClipList.Variety] = Tune.Jaunty,
        [ClipList.Journey] = Tune.Wanderer,
        [ClipList.Cosmos] = Tune.Weightless,
        [ClipList.Live] = Tune.Club,
        [ClipList.Festival360] = Tune.Anthem,
        [ClipList.Lake360] = Tune.Weightless,
    };

    public static IEnumerable<Film> All => [.. VideoList.All.Concat(LiveList.All).Where(video => video.HasOwnClip).Select(Of), .. Standing];

    /// <summary>
    /// A video's own title card, then its motif, over its strand's tune; a trailer is a shorter cut of the two. A video around
    /// the viewer is its own panorama.
    /// </summary>
    public static Film Of(VideoInfo video)
    {
        var (motif, mood) = (video.Artwork.Motif, video.Artwork.Mood);
        if (video.Clip.VideoType == ClipInfo.Sphere)
        {
            return new Film(video.Clip, StrandTunes[video.Strand], "A", Panoramas.Of(motif, mood, video.Title))
            {
                Size = OwnPanoramaSize,
                FramesPerSecond = OwnPanoramaFramesPerSecond,
            };
        }

        return new Film(video.Clip, StrandTunes[video.Strand], "ABBAB",
            Titled(motif, mood, Covers.TitleStyleOf(video), video.Title, video.Author), Scene(motif, mood, isLive: video is LiveInfo))
        {
            Size = OwnClipSize,
            Trailer = video.Trailer is { } trailer ? new(trailer, "BAB") : null,
        };
    }

    private static IEnumerable<Film> Standing =>
    [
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
        new(ClipList.Lake180, Tune.Nocturne, "A", Panoramas.LakeAhead) { Size = new(1280, 1280), FramesPerSecond = 12 },
        new(ClipList.Stereo360, Tune.Weightless, "A", Panoramas.DeepSea) { Size = new(1792, 1792), FramesPerSecond = 12 },
        new(ClipList.SideBySide360, Tune.Weightless, "A", Panoramas.RedPlain) { Size = new(2560, 640), FramesPerSecond = 12 },
    ];
}
