namespace Zuno.Content.Catalogue;

/// <summary>The footage behind the catalogue.</summary>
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
    public static readonly ClipInfo Live = new("live", 60, IsStreamed: true);
    public static readonly ClipInfo Trailer = new("trailer", 32);
    public static readonly ClipInfo VenuesAd = new("ad-venues", 32);
    public static readonly ClipInfo SodaAd = new("ad-soda", 32, IsStreamed: true, IsProtected: true);
    public static readonly ClipInfo BalloonAd = new("ad-balloons", 32);
    public static readonly ClipInfo Help = new("help", 32);
    public static readonly ClipInfo Instructions = new("instructions", 32);

    public static IReadOnlyList<ClipInfo> All { get; } =
    [
        Concert, ClubNight, Recital, Variety, Journey, Cosmos, Festival360, Lake360, Lake180, Stereo, Stereo360, Live, Trailer,
        VenuesAd, SodaAd, BalloonAd, Help, Instructions,
    ];
}
