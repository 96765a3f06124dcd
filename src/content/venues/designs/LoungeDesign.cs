/*
 * Builds a rooftop terrace with a stage, seats, a bar, a pool and a penthouse front, for dusk or
 * for day. Build adds the fixed scenery to the Site, and Props returns the nodes of things that
 * act, such as the slide, the switch and the bar's small screen. Both open their frames from the
 * same constants, which keeps the props on the scenery they belong to. A frame from site.At holds
 * until it is disposed, and Bar and Penthouse expect their caller to have opened one. Flame
 * heights are drawn from site.Random, so they depend on the order of the draws.
 */
using Zuno.Content.Modelling;
using Zuno.Content.Preview;
using Zuno.Content.Sounds;
using static Zuno.Content.Venues.Curves;
using static Zuno.Content.Venues.Paint;

namespace Zuno.Content.Venues;

/// <summary>A rooftop at dusk or by day: sofas under string lights, between a bar and a pool, with the city all around.</summary>
internal sealed partial class LoungeDesign : VenueDesign
{
    /// <summary>
    /// Half the roof's width: x runs from -14 to 14 and, with HalfDepth, z from -12 to 12. Pool
    /// lays its stone up to the same edges.
    /// </summary>
    private const float HalfWidth = 14;
    private const float HalfDepth = 12;
    private const uint Amber = 0xFFA850;
    private const uint Pink = 0xFF4D9D;
    private const uint Aqua = 0x30D8E8;

    /// <summary>The day and night switch stands at the stage's left front corner, facing the terrace.</summary>
    private const string BarScreenName = "Bar_Screen";
    /// <summary>
    /// Build and Props both open the bar's frame from this yaw and BarPlace, so the small screen
    /// moves with the bar.
    /// </summary>
    private const float BarYaw = -90;
    private static readonly Vector3 BarPlace = new(-13.2f, 0, -2);
    /// <summary>
    /// Together with SwitchYaw this places the post in Build, and the web link and the switch's
    /// nodes in Props.
    /// </summary>
    private static readonly Vector3 SwitchFoot = new(-7, 0, 7);

    private const float SwitchYaw = -28;

    /// <summary>
    /// The dusk sun as drawn, about 5 degrees above the horizon; the day sun stands at about 46.
    /// </summary>
    private static readonly Vector3 ToSetSun = Vector3.Normalize(new(-0.56f, 0.085f, 0.83f));
    private static readonly Vector3 ToHighSun = Vector3.Normalize(new(-0.68f, 0.7f, -0.02f));
    private static readonly Paint Deck = Of(0x9C8068, Patterns.Planks);
    private static readonly Paint Teak = Of(0x7A4E32);
    private static readonly Paint Stone = Of(0xD8CCC0, Patterns.Tiles);
    private static readonly Paint Clay = Of(0xD89878);
    private static readonly Paint Charcoal = Of(0x34303C);
    private static readonly Paint Linen = Of(0xF0E4D4, Patterns.Fabric);
    private static readonly Paint[] Pillows =
    [
        Of(0xFF6A5C, Patterns.Fabric), Of(0x28A8A8, Patterns.Fabric), Of(0xFFB840, Patterns.Fabric),
    ];

    public override VenueInfo Info => VenueList.Lounge;

    /// <summary>
    /// The drawn sun stays low, while the light comes from about 11 degrees, as Y is set to 0.2
    /// before normalising again. Fog and Haze share one colour so that the distance blends into the
    /// sky.
    /// </summary>
    public override Atmosphere Atmosphere { get; } = new()
    {
        Sky = new OpenSky
        {
            ToSun = ToSetSun,
            SunGlow = new(0.42f, 0.3f, 0.03f),
            Air = (Light(0x1E1E58), Light(0x8A4A9C), Light(0xFF7868, 0.8f)),
            Cloud = (Light(0xFF8A8C), Light(0x50347A)),
            Haze = Light(0x8C5490),
            Starlight = 1,
        },
        Ambient = new(0.05f, 0.045f, 0.1f),
        ToSun = Vector3.Normalize(ToSetSun with { Y = 0.2f }),
        Sunlight = new(0.8f, 0.33f, 0.16f),
        SkyGlow = (new(0.07f, 0.07f, 0.22f), new(0.26f, 0.14f, 0.26f)),
        Fog = Light(0x8C5490),
        FogDensity = 0.0022f,
        OnPeople = (new(0.9f, 0.58f, 0.42f), new(0.38f, 0.3f, 0.44f), new(1, 0.45f, 0.5f)),
    };

    /// <summary>
    /// The daytime version. Its sun is high enough to serve the sky and the light unchanged, and
    /// LampStrength is set to 0.12. Build tells day from dusk by comparing the site's atmosphere
    /// with this property, so a site with an unequal one gets the dusk skyline.
    /// </summary>
    public override Atmosphere Alternative { get; } = new()
    {
        Sky = new OpenSky
        {
            ToSun = ToHighSun,
            SunGlow = new(0.3f, 0.26f, 0.18f),
            Air = (Light(0x3478E0), Light(0x78B8F4), Light(0xD8ECFA)),
            Cloud = (Light(0xFFFFFF, 1.3f), Light(0xC8D8F0)),
            Haze = Light(0xB4D0EC),
        },
        Ambient = new(0.16f, 0.16f, 0.17f),
        ToSun = ToHighSun,
        Sunlight = new(1.05f, 0.94f, 0.74f),
        SkyGlow = (new(0.17f, 0.24f, 0.4f), new(0.3f, 0.35f, 0.42f)),
        LampStrength = 0.12f,
        Fog = Light(0xB4D0EC),
        FogDensity = 0.0024f,
        OnPeople = (new(0.95f, 0.88f, 0.75f), new(0.42f, 0.46f, 0.55f), new(0.4f, 0.45f, 0.55f)),
    };

    public override (uint From, uint To) Colours => (0x1C6C9C, 0x60E8C8);

    public override Vector3 Overview => new(0, 6, -11.4f);

    public override PreviewCamera Cover => new(new(12.4f, 2.5f, -3.6f), new(-0.5f, 2.6f, 8.5f), 56);

    public override PreviewCamera[] PlaceViews =>
    [
        new(new(2.5f, 2.1f, -6.5f), new(-2.5f, 2.2f, 10), 56),
        new(new(-3.2f, 1.8f, -5.2f), new(-12, 2.3f, -0.6f), 52),
        new(new(12.6f, 2, -8.6f), new(6.5f, 1.4f, 6), 56),
    ];

    /// <summary>
    /// Bar and Penthouse are written to face along negative z, and the frames here turn them: the
    /// bar looks along positive x from the left edge, the penthouse down the terrace from the back.
    /// Each block closes its frame before the next step, which again counts from the middle of the
    /// roof.
    /// </summary>
    public override void Build(Site site)
    {
        Roof(site);
        Stage(site);
        Seating(site);
        Pool(site);
        using (site.At(BarPlace, yaw: BarYaw))
        {
            Bar(site);
        }

        using (site.At(new(0, 0, -HalfDepth), yaw: 180))
        {
            Penthouse(site);
        }

        using (site.At(SwitchFoot, yaw: SwitchYaw))
        {
            DayNightSwitch.Post(site, Charcoal);
        }

        var isDay = site.Atmosphere == Alternative;
        var windows = isDay
            ? Patterns.Windows("Towers", 0xC4C8D0, 0x3C6CA0, 0)
            : Patterns.Windows("Towers", 0x16142C, 0x201C40, 0.3f);
        // Both times of day use the same call; the paint differs, with the towers glowing at 0.75
        // by day and 2.2 at dusk.
        site.Skyline(Glowing(0xFFFFFF, isDay ? 0.75f : 2.2f, windows), Glowing(isDay ? 0x9AA0ACu : 0x2C2444, 1), gapYaw: -34);
    }

    /// <summary>
    /// The frames stay open just long enough for SpotAt to turn local places into spots, and the
    /// results are kept in variables declared outside them for the list at the end. The box of the
    /// pool's sound reaches one unit past the water on each side: 7.4 wide about x 10.1, it covers
    /// 6.4 to 13.8, against the pool's 7.4 to 12.8.
    /// </summary>
    public override IEnumerable<Node> Props(Site site)
    {
        // Centre of the box at the slide's mouth. The path starts at height 1.6, and 0.9 more
        // gives 2.5; as 0.9 is half of the box's height of 1.8, its underside rests on the
        // platform.
        var mouth = SlidePath[0] + new Vector3(0.05f, 0.9f, 0);

        // The web link hangs on the front of the switch's post, below the switch.
        List<Node> link;
        using (site.At(SwitchFoot, yaw: SwitchYaw))
        {
            // The spread runs through the nodes at once, while the switch's frame is still open.
            link = [.. SiteLink.Nodes(site.SpotAt(new Vector3(0, 0.7f, -0.08f)))];
        }

        // Above the bottle shelves, a small screen glows with whatever the stage's screen shows.
        Spot barScreen;
        using (site.At(BarPlace, yaw: BarYaw))
        {
            // The bar's wall has its face at z 0 of this frame, so -0.03 holds the picture just in
            // front of it.
            barScreen = site.SpotAt(new Vector3(0, 3.2f, -0.03f));
        }

        var screen = barScreen.ToNode(BarScreenName).With("RoomScreen", ("airScreen", true), ("meshRenderer", MarkerNodes.MainScreenName));
        // A width of 1 and a height of 0.5625 give the picture a 16:9 shape.
        screen.Meshes.Add(SurfaceMeshes.Picture(BarScreenName, 1.0f, 0.5625f, Artwork.ScreenOff(BarScreenName)));
        return
        [
            .. link,
            screen,
            PropNodes.Slide(mouth, new(0.5f, 1.8f, 1.1f), SlidePath),
            .. DayNightSwitch.Nodes(site.SpotAt(DayNightSwitch.FaceAbove(SwitchFoot), SwitchYaw)),
            PropNodes.Sound("Pool_Sound", new(10.1f, 1, 2.5f), new(7.4f, 3, 13), AmbientSounds.Pool, repeatSeconds: 12),
            PropNodes.Covers(
                "Penthouse_Covers",
                new(0, 2, -8),
                new(2 * HalfWidth, 4, 8.4f),
                PosterRow.PortraitCovers,
                PosterRow.LandscapeCovers),
        ];
    }

    private static void Roof(Site site)
    {
        // The wood stops at x 6, where the stone laid by Pool begins; move one edge without the
        // other and a gap or an overlap appears.
        site.Floor(Deck.Solid, 0, -HalfWidth, 6, -HalfDepth, HalfDepth);
        Vector3[] edge =
        [
            new(-HalfWidth, 0, -HalfDepth), new(-HalfWidth, 0, HalfDepth), new(HalfWidth, 0, HalfDepth),
            new(HalfWidth, 0, -HalfDepth),
        ];
        site.Moulding(Stone, edge, [(0.15f, 0), (0.15f, 0.2f), (-0.4f, 0.2f), (-0.4f, -1)]);
        // The fence runs just inside the roof's edge: 0.985 brings 14 to 13.79 and 12 to 11.82.
        // Appending the first corner closes the loop along the penthouse side, which edge leaves
        // open. Its height of 14 meets the ceiling below.
        site.Fence([.. edge.Select(corner => corner * 0.985f).Append(edge[0] * 0.985f)], 14);
        site.Ceiling(Fence, 14, -HalfWidth, HalfWidth, -HalfDepth, HalfDepth);
        // Starting at 1 joins each corner to the one before, so four corners give three railings.
        // The side at z -12 gets none, as the penthouse wall stands there. The railings' Y of 0.2
        // is the top of the stone moulding.
        for (var i = 1; i < edge.Length; i++)
        {
            site.GlassRailing(Metal(0xC8B8B0), Charcoal, 0xC0D0FF, edge[i - 1] with { Y = 0.2f }, edge[i] with { Y = 0.2f });
        }

        (float X, float Z, float Height, float Lean)[] palms =
            [(-12.6f, 10.4f, 5.6f, 100), (12.8f, 10.6f, 6.2f, 250), (8.6f, 10.8f, 4.4f, 60), (12.6f, -10.4f, 5, 300)];
        foreach (var (x, z, height, lean) in palms)
        {
            site.Palm(Stone, new(x, 0, z), height, lean);
            // The light stands nearer the middle of the roof than its palm and aims at the top of
            // it: the palm at (-12.6, 10.4) is lit from about (-11.3, 9.2).
            site.Spotlight(new(x * 0.9f, 0.8f, z * 0.88f), new(x, height, z), Light(0xFFD090, 22), 40);
        }

        using var frame = site.At(new(-9, 0, 11.2f));
        site.Planter(Stone, 4);
    }

    private static void Stage(Site site)
    {
        // The platform reaches from z 7.6 to 11.6 and is 0.25 high, a height that things standing
        // on it repeat as their foot. The light strip at 7.58 lies just clear of its front.
        site.Box(Of(0x6A4A3C, Patterns.Planks).Solid, new(0, 0, 9.6f), new(12.4f, 0.25f, 4), 0.03f);
        site.LightStrip(Pink, [new(-6.2f, 0.1f, 7.58f), new(6.2f, 0.1f, 7.58f)], 0.5f, new(0, 0.3f, -0.4f));
        site.Screen(Charcoal, new(0, 1.1f, 10.4f), 9.6f, Light(0x90D8FF, 0.9f));
        var steel = Metal(0x8C8898);
        site.OnBothSides(() =>
        {
            // A truss runs along its frame's z, so this pitch stands it upright, from 0.25 to
            // 7.35. The crossbeam further down is turned by yaw instead and spans x -5.2 to 5.2
            // between the two uprights.
            using (site.At(new(5.4f, 0.25f, 10.5f), pitch: -90))
            {
                site.Truss(steel, 7.1f);
            }

            site.Box(Charcoal.Solid, new(5.4f, 0.25f, 9.3f), new(0.8f, 1.5f, 0.7f), 0.05f);
            foreach (var (y, radius) in new[] { (0.7f, 0.28f), (1.35f, 0.18f) })
            {
                // Here the pitch tips the lathe's upward axis towards the seats. The speaker's
                // front lies at 9.3 - 0.35 = 8.95, so a cone at 8.94 sits just before it.
                using var cone = site.At(new(5.4f, y, 8.94f), pitch: -90);
                site.Lathe(steel, Vector3.Zero, 10, (radius, 0), (radius * 0.85f, 0.04f), (radius * 0.3f, 0.005f), (0, 0.05f));
            }

            site.StageLight(Charcoal, new(4.4f, 7, 10), new(6.4f, 0, 6), Pink, 0.7f);
        });
        using (site.At(new(-5.2f, 7.15f, 10.5f), yaw: 90))
        {
            site.Truss(steel, 10.4f);
        }

        // A singer's stool: seated there with the microphone on, a visitor takes the singer's pose.
        using var stool = site.At(new(2.4f, 0.25f, 8.7f), yaw: 180);
        site.Stool(Pillows[0], steel, isOnStage: true);
    }

    private static void Seating(Site site)
    {
        var rug = Of(0xFFFFFF, Patterns.Damask("Rug", 0.8f, 0x2C5C74, 0x88B0B0));
        site.OnBothSides(() =>
        {
            foreach (var z in (float[])[-1.6f, 3.6f])
            {
                // Rug, sofa, fire bowl and lantern are all placed from this frame, so a group
                // moves and turns as one.
                using var group = site.At(new(3.3f, 0, z), yaw: -8);
                site.Lathe(rug, new(0, 0.015f, 0.9f), 20, (2, 0), (1, 0), (0, 0));
                site.Sofa(z < 0 ? Pillows[1] : Pillows[0], Linen, [Pillows[2], Linen], 3);
                FireBowl(site, new(0, 0, 1.9f));
                site.Lantern(Charcoal, new(-1.7f, 0, -0.3f), 0.55f);
            }

            site.PottedPlant(Clay, new(5.3f, 0, -2.4f));
            site.Tube(Charcoal, 0.05f, [new(5.9f, 0, -4.9f), new(5.9f, 4.7f, -4.9f)], sides: 6);
            site.Box(Fence, new(5.9f, 0, -4.9f), new(0.12f, 4.7f, 0.12f));
            site.Tube(Charcoal, 0.05f, [new(14.1f, 0, 3), new(14.1f, 4.7f, 3)], sides: 6);
            // The strands start at 4.6, just below the tops of the 4.7 posts. Their ends are plain
            // numbers, so moving a post means changing its strands as well.
            site.StringLights(Charcoal, new(5.9f, 4.6f, -4.9f), new(5.6f, 7.2f, 10.4f), 1.1f);
            site.StringLights(Charcoal, new(14.1f, 4.6f, 3), new(5.6f, 7.2f, 10.4f), 0.9f);
            site.Spotlight(new(3.3f, 4.5f, -3.5f), new(3.3f, 0, -1.2f), Light(0xFFD8A8, 9), 36);
            site.Spotlight(new(3.3f, 5, 1.6f), new(3.3f, 0, 4), Light(0xFFD8A8, 10), 34);
            // This strand crosses over to the other side, so with its mirror image it forms an X
            // in front of the penthouse.
            site.StringLights(Charcoal, new(5.9f, 4.6f, -4.9f), new(-5.9f, 4.6f, -HalfDepth), 0.5f);
        });
        // Kept out of OnBothSides because it joins the two posts: mirrored, it would be the same
        // strand again.
        site.StringLights(Charcoal, new(5.9f, 4.6f, -4.9f), new(-5.9f, 4.6f, -4.9f), 0.5f);
        using (site.At(new(-9.2f, 0, 6.2f), yaw: -30))
        {
            site.Sofa(Pillows[2], Linen, [Pillows[1]], 3);
            FireBowl(site, new(0, 0, 1.9f));
        }

        foreach (var (x, z) in new[] { (-12f, -9.6f), (-9.4f, -9) })
        {
            // The table's height of 1.05 is also the foot of its lantern; change both together.
            site.RoundTable(Linen, Charcoal, new(x, 0, z), 0.5f, 1.05f);
            site.Lantern(Charcoal, new(x, 1.05f, z), 0.3f);
        }

        using var frame = site.At(new(-6.5f, 0, -8.5f), yaw: -110);
        site.InfoStand(Charcoal, Glowing(Pink, 2));
    }

    /// <summary>
    /// Builds a bowl of embers with flames and a lamp, at a foot given in the caller's current
    /// frame. Each call draws flame heights from site.Random, so adding a bowl shifts the draws
    /// that come after it.
    /// </summary>
    private static void FireBowl(Site site, Vector3 foot)
    {
        site.Lathe(Charcoal, foot, 12, (0.3f, 0), (0.52f, 0.34f), (0.42f, 0.38f));
        site.Lathe(Glowing(0xFF5A18, 1.6f), foot, 12, (0.42f, 0.37f), (0, 0.39f));
        site.Box(Fence, foot, new(0.8f, 0.6f, 0.8f));
        // The arc stops at 288 degrees because 360 would put a flame on top of the first one.
        foreach (var root in Arc(foot + Vector3.UnitY * 0.38f, 0.17f, 0, 288, 4))
        {
            var height = site.Random.Between(0.3f, 0.55f);
            // A flame is three rings joined from bright yellow to dim red: it swells from 0.08 to
            // 0.11 at 0.3 of its height, then narrows to 0.005 at the tip. At height 0.5 the
            // widest ring is 0.15 above the root. The rings share their angles and count so that
            // their points match.
            site.Gradient(
                (Glowing(0xFFC040, 2.6f), Arc(root, 0.08f, 360, 0, 5)),
                (Glowing(0xFF7818, 1.8f), Arc(root + Vector3.UnitY * height * 0.3f, 0.11f, 360, 0, 5)),
                (Glowing(0xFF3008, 1.1f), Arc(root + Vector3.UnitY * height, 0.005f, 360, 0, 5)));
        }

        site.Lamp(foot + Vector3.UnitY * 0.9f, Light(0xFF9040, 2), 0.3f);
    }

    /// <summary>
    /// Expects the frame of BarPlace and BarYaw, where x runs along the wall and negative z points
    /// to the terrace.
    /// </summary>
    private static void Bar(Site site)
    {
        site.Box(Of(0x5A3A2C, Patterns.Slats).Solid, new(0, 0, 0.15f), new(8.4f, 3.5f, 0.3f));
        site.BottleShelves(Teak, Amber, 6.4f);
        // Thirteen slats, 0.7 apart, form the canopy. They rest at 3.5, which is both the top of
        // the wall and that of the front beam, 3.25 + 0.25, so these heights have to change
        // together.
        foreach (var x in Spread(-4.2f, 4.2f, 13))
        {
            site.Box(Teak, new(x, 3.5f, -1.9f), new(0.09f, 0.2f, 4.6f));
        }

        site.Box(Teak, new(0, 3.25f, -3.8f), new(9, 0.25f, 0.16f));
        site.OnBothSides(() =>
        {
            site.Box(Teak.Solid, new(4.2f, 0, -3.8f), new(0.2f, 3.25f, 0.2f), 0.02f);
            site.PottedPlant(Clay, new(4.9f, 0, -3.4f), 1.1f);
        });
        site.Sign("afterglow", new(0, 4.15f, -3.85f), 1.25f, Light(Pink, 2.6f));
        foreach (var x in Spread(-2.2f, 2.2f, 3))
        {
            site.Tube(Charcoal, 0.01f, [new(x, 3.5f, -2.2f), new(x, 2.6f, -2.2f)], sides: 3);
            site.Ball(Glowing(0xFFD9A0, 2.6f), new(x, 2.5f, -2.2f), 0.15f, sides: 10);
            // The lamp sits below and in front of the ball, about 0.32 from its centre and so
            // outside its radius of 0.15.
            site.Lamp(new(x, 2.4f, -2.5f), Light(0xFFC080, 2));
        }

        // Turning by 180 degrees within the bar's frame makes positive z point to the guests. The
        // stools at 0.95 therefore stand on the terrace side, and their own half turn faces them
        // back to the counter.
        using var frame = site.At(new(0, 0, -2.2f), yaw: 180);
        site.Counter(Of(0x2C8088, Patterns.Slats), Of(0xF0E8E0), Amber, 6.4f);
        foreach (var x in Middles(-3, 3, 5))
        {
            using var stool = site.At(new(x, 0, 0.95f), yaw: 180);
            site.Stool(Pillows[0], Metal(0xD8B070));
        }
    }

    /// <summary>
    /// Expects a frame at the roof's back edge turned by 180 degrees, so negative z is in front of
    /// the wall and positive z behind it.
    /// </summary>
    private static void Penthouse(Site site)
    {
        site.Wall(Of(0xB06A54, Patterns.Bricks).Solid, -HalfWidth, HalfWidth, 0, 5);
        site.Box(Stone, new(0, 5, 1.8f), new(2 * HalfWidth + 0.6f, 0.3f, 4.4f), 0.04f);
        // The building's body starts at -6, below the deck, and its top at -6 + 11 = 5 meets the
        // roof slab. Its front at z 0.05 stays just behind the wall's face.
        site.Box(Of(0x8A5444, Patterns.Bricks), new(0, -6, 2.05f), new(2 * HalfWidth, 11, 4));
        site.LightStrip(Amber, [new(-HalfWidth, 4.95f, -0.2f), new(HalfWidth, 4.95f, -0.2f)], 0.5f, new(0, -0.3f, -0.5f));
        Array.ForEach(Spread(-1.7f, 1.7f, 3), x => site.Poster(PosterRow.Channels, Charcoal, x, 1.9f));
        site.Sign("ROOFTOP CINEMA", new(0, 3.8f, -0.1f), 0.9f, Light(Aqua, 2));
        site.OnBothSides(() =>
        {
            site.PottedPlant(Clay, new(2.85f, 0, -0.6f), 0.8f);
            site.Lantern(Charcoal, new(5.6f, 0, -0.4f), 0.6f);
            Array.ForEach([6.6f, 8.2f], x => site.Poster(PosterRow.PortraitCovers, Charcoal, x, 1.9f));
            Array.ForEach([1.3f, 2.7f], y => site.Poster(PosterRow.LandscapeCovers, Charcoal, 10.4f, y));
            // Opened after the posters because it lasts to the end of the action: they count x
            // from the middle of the wall, and just the doors count from here.
            using var frame = site.At(new(4.2f, 0, 0));
            site.Doors(Teak, Charcoal);
        });
    }
}
