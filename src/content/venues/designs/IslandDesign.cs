/*
 * Sets the look of an island at sunset and builds its standing scenery. Build hands one Site to
 * each builder in turn, and each adds its shapes and seats to it. Positions are read in the frame
 * that site.At opens, which holds until the returned object is disposed, so a using that opens too
 * early or closes too late moves what follows. Things on uneven ground take their height from
 * HeightAt, while the others state it outright. Loungers draw their colour from site.Random, so
 * the order of the draws matters.
 */
using Zuno.Content.Modelling;
using Zuno.Content.Preview;
using static Zuno.Content.Venues.Curves;
using static Zuno.Content.Venues.Paint;

namespace Zuno.Content.Venues;

/// <summary>
/// A palm island at sunset, round a swampy lagoon: an open-air screen on the beach, a fire circle, banana trees, a hut with a
/// treasure chest and a lookout deck with a lift. The room games of the venue are its props (see the partial files).
/// </summary>
internal sealed partial class IslandDesign : VenueDesign
{
    private const uint Ember = 0xFF8A3C;
    private const uint Teal = 0x3CD6B4;

    /// <summary>
    /// Points to the sun as drawn in the sky, about 4.5 degrees above the horizon: 0.075 over a
    /// length of 0.953 gives 0.079. Atmosphere derives the direction of the light from it, so a
    /// change here turns both.
    /// </summary>
    private static readonly Vector3 ToSun = Vector3.Normalize(new(0.72f, 0.075f, 0.62f));
    private static readonly Paint Bamboo = Of(0xC8A060, Patterns.Slats);
    private static readonly Paint Driftwood = Of(0x8A6A50, Patterns.Planks);
    private static readonly Paint DarkWood = Of(0x5A3C2A, Patterns.Planks);
    private static readonly Paint Thatch = Of(0xB08848, Patterns.Slats);
    private static readonly Paint Rope = Of(0xA88858);
    private static readonly Paint Canvas = Of(0xF2E6CE, Patterns.Fabric);
    /// <summary>
    /// A lounger gets one of these by a random pick, while a sofa is handed the whole set.
    /// </summary>
    private static readonly Paint[] Cushions =
    [
        Of(0xFF7A50, Patterns.Fabric), Of(0x2CB0A0, Patterns.Fabric), Of(0xFFC848, Patterns.Fabric),
    ];

    public override VenueInfo Info => VenueList.Island;

    /// <summary>
    /// The sky shows the sun low, but for the light Y is raised to 0.22 and the vector normalised
    /// again, which gives about 12 degrees in the same compass direction. Fog repeats the sky's
    /// Haze colour so that distant things fade into the horizon; change the two together.
    /// </summary>
    public override Atmosphere Atmosphere { get; } = new()
    {
        Sky = new OpenSky
        {
            ToSun = ToSun,
            SunGlow = new(0.55f, 0.3f, 0.06f),
            Air = (Light(0x283878), Light(0xC06A8C), Light(0xFFA060, 0.95f)),
            Cloud = (Light(0xFFA080), Light(0x6A3C78)),
            Haze = Light(0xC07878),
            Starlight = 0.4f,
        },
        Ambient = new(0.07f, 0.055f, 0.08f),
        ToSun = Vector3.Normalize(ToSun with { Y = 0.22f }),
        Sunlight = new(0.95f, 0.48f, 0.2f),
        SkyGlow = (new(0.1f, 0.1f, 0.24f), new(0.34f, 0.2f, 0.2f)),
        Fog = Light(0xC07878),
        FogDensity = 0.0026f,
        OnPeople = (new(1, 0.66f, 0.45f), new(0.4f, 0.32f, 0.42f), new(1, 0.55f, 0.4f)),
    };

    public override (uint From, uint To) Colours => (0xE0508C, 0xFFC060);

    public override Vector3 Overview => new(0, 6, -11);

    public override PreviewCamera Cover => new(new(10.5f, 2.1f, -7), new(-2, 2.5f, 9), 60);

    public override PreviewCamera[] PlaceViews =>
    [
        new(new(0, 2, -9.5f), new(0, 2.6f, 14), 58),
        new(new(7, 2, -6.5f), new(10.5f, 0.8f, 2), 56),
        new(new(-2.5f, 2, -5.5f), new(-11, 0.6f, 2), 56),
    ];

    /// <summary>
    /// The stand comes last because its using lasts to the end of the method: a builder called
    /// after it would be placed from the stand's foot and turned by 180 degrees.
    /// </summary>
    public override void Build(Site site)
    {
        Ground(site);
        Lagoon(site);
        Cinema(site);
        FireCircle(site);
        Hut(site);
        Lookout(site);
        Orchard(site);
        PosterWall(site);
        Palms(site);
        Torches(site);
        BeachThings(site);
        using var stand = site.At(new(3.5f, 0, -10.5f), yaw: 180);
        site.InfoStand(DarkWood, Glowing(Ember, 2));
    }

    /// <summary>The beach cinema: a screen on bamboo posts, loungers in a row and two sofas behind them.</summary>
    private static void Cinema(Site site)
    {
        site.Screen(DarkWood, new(0, 1.2f, 14.5f), 8, Light(0xFFD0A0, 0.9f));
        site.OnBothSides(() =>
        {
            site.Tube(Bamboo, 0.12f, [new(4.3f, -0.5f, 14.8f), new(4.3f, 6.2f, 14.8f)], sides: 8);
            site.Box(Paint.Fence, new(4.3f, 0, 14.8f), new(0.3f, 6, 0.3f));
            site.Lantern(DarkWood, new(4.9f, 0, 13.6f), 0.7f);
        });
        // Six loungers, 1.8 apart: -4.5, -2.7, -0.9, 0.9, 2.7 and 4.5. Each frame closes with its
        // turn of the loop, so the offsets don't add up.
        foreach (var x in Spread(-4.5f, 4.5f, 6))
        {
            using var lounger = site.At(new(x, 0, 1.8f));
            site.SunLounger(site.Random.Pick(Cushions), Driftwood);
        }

        // At z 6.5 the sofas stand nearer the screen, at z 14.5, than the loungers do at 1.8.
        foreach (var x in (float[])[-4.5f, 4.5f])
        {
            using var sofa = site.At(new(x, 0, 6.5f));
            site.Sofa(Canvas, Driftwood, Cushions, 3);
        }
    }

    private static void Palms(Site site)
    {
        (float X, float Z, float Height, float Lean)[] palms =
        [
            (-5.6f, 14.2f, 7.4f, 300), (6.4f, 13.8f, 6.6f, 60), (15.2f, 1, 6.2f, 100), (-1.5f, -15.2f, 5.8f, 200),
            (10.5f, -11.8f, 6.8f, 140), (-14, -6.5f, 6, 250), (12.2f, 10.5f, 7, 40), (-13.5f, 8.5f, 5.4f, 320),
        ];
        // The foot's height is looked up for the same x and z, so a palm that is moved in the
        // table still stands on the ground.
        foreach (var (x, z, height, lean) in palms)
        {
            site.PalmTree(new(x, HeightAt(x, z), z), height, lean);
        }
    }

    /// <summary>A canoe pulled up on the east shore, and surfboards against the end of the poster wall.</summary>
    private static void BeachThings(Site site)
    {
        // The canoe's x and z are written twice, for its place and for HeightAt; change both, or
        // it floats or sinks. The block closes its frame before the boards are placed.
        using (site.At(new(15.6f, HeightAt(15.6f, -6.4f), -6.4f), yaw: 20))
        {
            site.Canoe(Of(0x7A4A30, Patterns.Planks), Of(0x5A3420, Patterns.Planks));
        }

        (float X, uint Deck, uint Stripe)[] boards = [(9.2f, 0xFF7A50, 0xFFFFFF), (9.75f, 0x30B8C8, 0xFFD040), (10.3f, 0xFFD048, 0xE04870)];
        foreach (var (x, deck, stripe) in boards)
        {
            using var board = site.At(new(x, 0, -13.3f), yaw: 180);
            site.Surfboard(Of(deck) with { Shine = 0.5f }, Of(stripe));
        }

        // One box spans the three boards: 1.8 wide about x 9.75, it runs from 8.85 to 10.65. The
        // bamboo panel behind them starts at 8.75, just past the poster wall's end at 8.6.
        site.Box(Paint.Fence, new(9.75f, 0, -13.2f), new(1.8f, 2, 0.6f));
        site.Box(Bamboo.Solid, new(9.75f, 0, -13.6f), new(2, 2.2f, 0.15f));
    }

    /// <summary>Torches along the ways between the beach, the hut, the fire and the lagoon, and grass under the palms.</summary>
    private static void Torches(Site site)
    {
        Vector3[] torches =
        [
            new(-3.1f, 0, -8.2f), new(-8.4f, 0, -8.2f), new(6.6f, 0, -8.8f), new(6.2f, 0, 6.9f), new(13.9f, 0, -0.9f),
            new(-4.2f, 0, 11.8f), new(-2.6f, 0, 13.6f), new(13.2f, 0, -5.4f),
        ];
        foreach (var torch in torches)
        {
            site.TikiTorch(torch);
        }

        // Two at the boardwalk's end, standing in the lagoon.
        foreach (var z in (float[])[-2.9f, -1.1f])
        {
            site.TikiTorch(new(-9.9f, -1.6f, z), 3.6f);
        }

        (float X, float Z, float Size)[] grass =
        [
            (-5, 13.4f, 1.2f), (-6.6f, 14.6f, 0.9f), (7.2f, 13.2f, 1), (5.5f, 14.6f, 0.8f), (14.6f, 0.2f, 1.1f), (15.4f, 2, 0.8f),
            (-0.6f, -14.6f, 1), (11.2f, -11.2f, 1.2f), (9.8f, -12.6f, 0.8f), (11.6f, 10, 1), (13, 11.4f, 0.9f), (-13.6f, 9.8f, 1),
            (-14.4f, -5.4f, 0.9f), (-13.2f, -7.4f, 1.1f), (15.6f, -1.6f, 0.7f), (2.6f, -14.2f, 0.8f), (-2.6f, 14.6f, 0.9f),
        ];
        // The tufts have their own table, so they don't follow a palm that is moved in Palms, such
        // as the tuft at (-5, 13.4) beside the palm at (-5.6, 14.2).
        foreach (var (x, z, size) in grass)
        {
            site.BeachGrass(new(x, HeightAt(x, z), z), size);
        }
    }

    /// <summary>Eleven frames on a bamboo wall behind the beach: channels in the middle, covers either side and above.</summary>
    private static void PosterWall(Site site)
    {
        using var frame = site.At(new(3, 0, -13.5f), yaw: 180);
        // The wall fills z 0 to 0.3 of the turned frame, which leaves its face at zero for the
        // posters. Its top, -0.6 + 5.2 = 4.6, is where the thatch begins.
        site.Box(Bamboo.Solid, new(0, -0.6f, 0.15f), new(11.2f, 5.2f, 0.3f));
        site.Box(Thatch, new(0, 4.6f, 0.1f), new(11.8f, 0.3f, 0.9f), 0.05f);
        site.OnBothSides(() => site.Tube(DarkWood, 0.11f, [new(5.65f, -0.3f, -0.05f), new(5.65f, 4.7f, -0.05f)], sides: 6));
        // Three channels, four portrait and four landscape covers make the eleven. Spread gives
        // -1.4, 0 and 1.4, and the portrait covers carry on outwards from 2.9.
        Array.ForEach(Spread(-1.4f, 1.4f, 3), x => site.Poster(PosterRow.Channels, DarkWood, x, 1.9f));
        Array.ForEach([-4.3f, -2.9f, 2.9f, 4.3f], x => site.Poster(PosterRow.PortraitCovers, DarkWood, x, 1.9f));
        Array.ForEach([-3.3f, -1.1f, 1.1f, 3.3f], x => site.Poster(PosterRow.LandscapeCovers, DarkWood, x, 3.62f));
    }
}
