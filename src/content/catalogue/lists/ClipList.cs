namespace Zuno.Content.Catalogue;

/// <summary>
/// The strands of footage behind the catalogue. A flat or 360 strand gives its videos their format, tune and delivery, and
/// each video its own clip (see <see cref="VideoInfo"/>); the other strands, the ads and the lessons are clips of their own.
/// </summary>
public static class ClipList
{
    public static readonly ClipInfo Concert = new("concert", 48);
    public static readonly ClipInfo ClubNight = new("club-night", 48, IsStreamed: true);
    public static readonly ClipInfo Recital = new("recital", 40);
    public static readonly ClipInfo Variety = new("variety", 40);
    public static readonly ClipInfo Journey = new("journey", 48);
    public static readonly ClipInfo Cosmos = new("cosmos", 40);
    public static readonly ClipInfo Festival360 = new("festival-360", 40, "360");
    public static readonly ClipInfo Lake360 = new("lake-360", 40, "360");
    public static readonly ClipInfo Lake180 = new("lake-180", 32, "180");
    public static readonly ClipInfo Stereo = new("stereo", 32, "StFlatHor");
    public static readonly ClipInfo Stereo360 = new("stereo-360", 32, "StSpherVer");
    public static readonly ClipInfo SideBySide360 = new("side-by-side-360", 32, "StSpherHor");
    public static readonly ClipInfo Live = new("live", 60, IsStreamed: true);
    public static readonly ClipInfo VenuesAd = new("ad-venues", 32);
    public static readonly ClipInfo SodaAd = new("ad-soda", 32, IsStreamed: true, IsProtected: true);
    public static readonly ClipInfo BalloonAd = new("ad-balloons", 32);
    public static readonly ClipInfo Help = new("help", 32);
    public static readonly ClipInfo Instructions = new("instructions", 32);

    /// <summary>The clips that are made as they stand, and served.</summary>
    public static IReadOnlyList<ClipInfo> All { get; } =
    [
        Lake180, Stereo, Stereo360, SideBySide360, VenuesAd, SodaAd, BalloonAd, Help, Instructions,
    ];
}
