namespace Zuno.Content.Catalogue;

/// <summary>What a venue's screens show while nobody has chosen a video. The second is a protected stream.</summary>
public static class AdList
{
    public static IReadOnlyList<VideoInfo> All { get; } =
    [
        new("ads", "Tonight on Zuno", "Zuno", Category.Concerts, ClipList.VenuesAd, new(Motif.Stage, Mood.Orchid),
            "Four venues, hundreds of seats and always something on."),
        new("ads", "Taste the Encore", "Fizzwick Soda", Category.Club, ClipList.SodaAd, new(Motif.Sunburst, Mood.Acid),
            "Lime, ginger and far too many bubbles."),
        new("ads", "Take the Slow Way", "Driftline Balloons", Category.Travel, ClipList.BalloonAd, new(Motif.Balloons, Mood.Dusk),
            "Departures every morning, wind permitting."),
    ];
}
