/*
 * Builds a round space-station venue: its light, its cameras, its fixed geometry and its live
 * props. Build lays the floors, repeats one bay of hull twelve times round the centre, closes the
 * top, then furnishes the room and adds the station outside. The helpers add to the Site they are
 * given, and site.At opens a local frame that holds until it is disposed, so a helper's
 * coordinates depend on the frames open around it. Props belongs after Build and reads the same
 * switch position. The Dome outline is shared by the hull, the ribs and the window bars, so a
 * change to it moves them together.
 */
using System.Text.Json.Nodes;
using Zuno.Content.Modelling;
using Zuno.Content.Preview;
using Zuno.Content.Sounds;
using static Zuno.Content.Venues.Curves;
using static Zuno.Content.Venues.Paint;

namespace Zuno.Content.Venues;

/// <summary>White and cyan: a round deck under a ribbed glass dome, with a ringed planet outside.</summary>
internal sealed class SpaceDesign : VenueDesign
{
    private const float Radius = 12;
    private const float Height = 9;
    /// <summary>
    /// The upper deck, at height 1, lies on the -Z side of this line, and the main floor, at height
    /// 0, on the +Z side. Riser, stairs, railings and planters are placed from it, but the switch,
    /// the info stand and the poster bays carry their own numbers and don't follow when it moves.
    /// </summary>
    private const float DeckEdge = -4.5f;
    /// <summary>
    /// Each bay spans 360 / 12 = 30 degrees. The yaws given to PosterBay and the range that closes
    /// bays in Build are written for this number, so a change here needs a change there.
    /// </summary>
    private const int Bays = 12;
    private const uint Cyan = 0x38E0FF;

    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.8f, 0.45f, -0.3f));

    /// <summary>The switch to the show stands on the upper deck beside the head of the stairs, turned towards the spawn.</summary>
    private static readonly Vector3 SwitchFoot = new(-3, 1, -5.1f);

    /// <summary>
    /// Build posts the switch's stand and Props adds its live nodes. Both read this yaw and
    /// SwitchFoot, which keeps the two together.
    /// </summary>
    private const float SwitchYaw = -45;
    private static readonly Paint White = Of(0xEEF2F8) with { Shine = 0.3f };
    private static readonly Paint Plating = Of(0xCCD6E6, Patterns.Plates);
    private static readonly Paint Slate = Of(0x34425C);
    private static readonly Paint Teal = Of(0x28B0C8, Patterns.Fabric);
    private static readonly Paint Coral = Of(0xFF8A5C, Patterns.Fabric);

    /// <summary>The dome's outline from the floor to the ring at its top.</summary>
    private static readonly (float Radius, float Y)[] Dome =
    [
        .. Spread(-0.12f, 0.4f, 14)
            .Select(turn => (Radius * (0.07f + float.CosPi(turn)), 2.4f + (Height - 2.1f) * float.SinPi(turn))),
    ];

    public override VenueInfo Info => VenueList.Space;

    public override Atmosphere Atmosphere { get; } = new()
    {
        Sky = new OrbitSky(ToSun),
        Ambient = new(0.07f, 0.1f, 0.18f),
        ToSun = ToSun,
        Sunlight = new(0.42f, 0.38f, 0.34f),
        SkyGlow = (new(0.02f, 0.03f, 0.08f), new(0.04f, 0.09f, 0.2f)),
        Fog = Light(0x0C1838),
        FogDensity = 0.002f,
        OnPeople = (new(0.85f, 0.85f, 0.88f), new(0.33f, 0.4f, 0.52f), new(0.25f, 0.8f, 1)),
    };

    /// <summary>
    /// The show: the deck's lamps go down, and the sky beyond the dome becomes the main screen's picture, which the app puts
    /// there every frame. Its own picture is only the colour of the air, which shows before the first frame.
    /// </summary>
    public override Atmosphere Alternative { get; } = new()
    {
        Ambient = new(0.03f, 0.04f, 0.08f),
        ToSun = ToSun,
        Sunlight = new(0.1f, 0.09f, 0.09f),
        SkyGlow = (new(0.03f, 0.03f, 0.07f), new(0.05f, 0.05f, 0.12f)),
        LampStrength = 0.3f,
        SkyExposure = 0.85f,
        Fog = Light(0x0C1838),
        FogDensity = 0.002f,
        OnPeople = (new(0.5f, 0.52f, 0.62f), new(0.24f, 0.27f, 0.4f), new(0.4f, 0.6f, 1)),
    };

    public override (uint From, uint To) Colours => (0x6A3CD8, 0x48D8FF);

    /// <summary>
    /// At this point, about 9.65 from the centre, the dome is some 7.1 high, which leaves about 4.7
    /// of the four metres needed above 2.4.
    /// </summary>
    public override Vector3 Overview => new(-2.2f, 2.4f, -9.4f);

    public override PreviewCamera Cover => new(new(-1.6f, 2.3f, -4.4f), new(4.4f, 2.7f, 8), 58);

    public override PreviewCamera[] PlaceViews =>
    [
        new(new(-2, 3, -10), new(1.5f, 2.6f, 6), 58),
        new(new(3.4f, 1.8f, 3), new(8.6f, 2.6f, 10), 54),
    ];

    public override void Build(Site site)
    {
        Floors(site);
        // The yaws run 0, 30 and so on to 330. Stopping one bay short of 360 keeps the first bay
        // from being built twice.
        foreach (var yaw in Spread(0, 360 - 360f / Bays, Bays))
        {
            using var frame = site.At(Vector3.Zero, yaw);
            // The bays at 120, 150, 180, 210 and 240 are closed. They are the ones Furnish hangs a
            // PosterBay in, so the two sets have to match.
            Bay(site, isClosed: yaw is > 100 and < 260);
        }

        Crown(site);
        Furnish(site);
        Station(site);
        using (site.At(SwitchFoot, yaw: SwitchYaw))
        {
            DayNightSwitch.Post(site, White);
        }
    }

    public override IEnumerable<Node> Props(Site site)
    {
        // The guide is passed to Window_Volume, which hides it, and is also returned as a node of
        // its own. The chime and the volume use the same centre and size, so both answer to the
        // same patch of floor by the window.
        var guide = PropNodes.Glow("Window_Guide", site.Atmosphere, glow =>
        {
            // The chevrons lie at 0, 0.8 and 1.6 along the guide's own +Z and dim as they go: 1.8,
            // 1.48, then 1.16.
            foreach (var step in Spread(0, 1.6f, 3))
            {
                Vector3[] chevron = [new(-0.45f, 0, step - 0.3f), new(0, 0, step), new(0.45f, 0, step - 0.3f)];
                glow.Moulding(Veil(Cyan, 0.9f, 1.8f - step * 0.4f), chevron, [(-0.09f, 0.02f), (0.09f, 0.02f)]);
            }
        }, new(4.2f, 0, 0.2f));
        // The yaw is about 25 degrees, which turns the guide's +Z from its foot at (4.2, 0.2)
        // towards the middle of the window volume at (6.4, 4.6).
        guide.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(1.8f, 3.8f), 0, 0);
        return
        [
            PropNodes.Sound("Window_Chime", new(6.4f, 1, 4.6f), new(4, 2, 4), AmbientSounds.WindowChime),
            PropNodes.Showing("Window_Volume", new(6.4f, 1, 4.6f), new(4, 2, 4), hides: true, guide),
            guide,
            Beacons(site),
            .. DayNightSwitch.Nodes(site.SpotAt(DayNightSwitch.FaceAbove(SwitchFoot), SwitchYaw)),
            ScreenSky.Node(),
            .. AsteroidField.Nodes(site.Atmosphere, spawn: (new(0, 14, 70), new(120, 30, 40)), sinkX: -75),
        ];
    }

    /// <summary>Beacons on the window sills outside, which wink in small groups.</summary>
    private static Node Beacons(Site site)
    {
        var flares = new Node("Flares").With(
            "RandomBlinkComponent",
            ("BlinkDuration", 0.6f),
            ("BlinkDelay", 1.4f),
            ("BlinkLightsCount", 4),
            ("BlinkBrightnessCurve", new JsonArray([new JsonArray(0, 0), new JsonArray(0.2f, 1), new JsonArray(1, 0)])))
            .Mark("tag", "Effect");
        // Only the mesh of this node is kept. The flares below share it, so the bulb is modelled
        // once.
        var dot = PropNodes.Glow("Flare", site.Atmosphere, glow => glow.GlowingBulb(Vector3.Zero, 0.05f, 0xB8F4FF, 4)).Meshes[0];
        // The range covers the open bays, whose middles run from -90 to 90, and leaves the closed
        // ones without beacons. A radius of 12.75 is beyond both the sill's outer edge at 12.6 and
        // the dome at that height, about 12.5.
        foreach (var (index, yaw) in Spread(-92, 92, 14).Index())
        {
            flares.Add(new Node($"Flare_{index}") { Position = Heading(yaw) * 12.75f + Vector3.UnitY * 0.78f, Meshes = { dot } });
        }

        return flares;
    }

    private static void Floors(Site site)
    {
        // The outer radius of 12.5 passes the dome's foot at 12, so no gap shows at the wall. The
        // profile runs from rim to centre for a face seen from above; Crown runs the other way for
        // one seen from below.
        site.Lathe(Plating.Solid, Vector3.Zero, 36, (Radius + 0.5f, 0), (10, 0), (8, 0), (6, 0), (4.6f, 0));
        site.Lathe(Of(0x2C4468, Patterns.Plates).Solid, Vector3.Zero, 36, (4.6f, 0), (3, 0), (1.5f, 0), (0, 0));
        // The ring at 4.6 covers the seam where the two floor paints meet. It lies 0.012 above the
        // floor, since surfaces at the same height would flicker; the layers on the deck step up
        // by 0.01 for the same reason.
        foreach (var radius in (float[])[4.6f, 9.6f])
        {
            site.Lathe(Glowing(Cyan, 2), new(0, 0.012f, 0), 72, (radius + 0.04f, 0), (radius - 0.04f, 0));
        }

        // Half the chord of a circle of radius 13.2 at depth z: 2.3 at -13 and 12.3 at -4.8. The
        // circle is wider than the dome, about 12.6 at deck height, so the deck's edge ends
        // outside the hull. Max keeps the root real if z ever passes 13.2.
        float HalfWidthAt(float z) => MathF.Sqrt(Math.Max(0, 13.2f * 13.2f - z * z));
        // The deck stops where the edge strip begins, rather than running on under it, and follows the hull in fine steps.
        site.Sheet(
            Plating.Solid,
            Spread(-13, DeckEdge - 0.3f, 12)
                .Select(z => Spread(-HalfWidthAt(z), HalfWidthAt(z), 11).Select(x => new Vector3(x, 1, z))));
        site.Lathe(Of(0x2C4468, Patterns.Plates), new(0, 1.01f, -7), 32, (2, 0), (1, 0), (0, 0));
        site.Lathe(Glowing(Cyan, 2), new(0, 1.02f, -7), 48, (2.03f, 0), (1.97f, 0));
        foreach (var yaw in Middles(0, 360, 12))
        {
            site.Sheet(
                Glowing(Cyan, 0.7f),
                [Arc(new(0, 1.02f, -7), 1.55f, yaw - 9, yaw + 9, 2), Arc(new(0, 1.02f, -7), 1.65f, yaw - 9, yaw + 9, 2)]);
        }

        // The ends go from +X to -X, the reverse of the walls in Console, because this riser is
        // seen from the +Z side.
        site.Wall(Slate.Solid, Radius, -Radius, 0, 1, DeckEdge);
        site.Floor(Slate.Solid, 1, -Radius, Radius, DeckEdge - 0.3f, DeckEdge);
        site.Nosing(Glowing(Cyan, 1.2f), new(0, 1, DeckEdge), 2 * Radius);
        site.Stairs(Plating, Glowing(Cyan, 1.8f), new(0, 1, DeckEdge), 5, 1);
        site.OnBothSides(() =>
        {
            // The railing starts at 2.6, just clear of the stairs, which are 5 wide and so end at
            // 2.5.
            site.GlassRailing(Slate, Slate, Cyan, new(2.6f, 1, DeckEdge - 0.1f), new(11.4f, 1, DeckEdge - 0.1f));
            site.LightStrip(
                Cyan, [new(2.5f, 0.9f, DeckEdge + 0.02f), new(11.4f, 0.9f, DeckEdge + 0.02f)], 0.3f, new(0, -0.2f, 0.5f));
            site.Spotlight(new(3, 6, -7.5f), new(2.5f, 1, -7.5f), Light(0xFFF4E8, 5), 48, 0.8f);
        });
    }

    /// <summary>A twelfth of the hull: a sill, a window or wall above it, and the rib at its right.</summary>
    private static void Bay(Site site, bool isClosed)
    {
        const float Half = 180f / Bays;
        Vector3[] Across(float radius, float y, int pieces = 3) => Arc(new(0, y, 0), radius, -Half, Half, pieces);
        // The dome's rings are joined from radius 12 at height -0.14, just under the floor,
        // through the widest at 12.84 and height 2.4, up to 4.55 at 8.96, where Crown covers the
        // opening. A window bay is one flat pane across; a closed one bends in three, like the
        // 36-sided floor.
        site.Sheet(isClosed ? Plating.Solid : Hull, Dome.Select(ring => Across(ring.Radius, ring.Y, isClosed ? 3 : 1)));
        if (!isClosed)
        {
            site.Sheet(White.Solid, [Across(11.4f, 0), Across(11.1f, 0.45f), Across(11.2f, 0.62f), Across(12.6f, 0.7f)]);
            site.Fence(Across(11.1f, 0), 3);
            site.LightStrip(Cyan, Across(11.25f, 0.15f), 0.28f, new(0, 0.2f, -0.6f));
            // Ring 9 is at radius 9.6 and height 7.1, and the bar runs 0.2 inside it. The index
            // counts on the outline's 14 points, so another count puts the bar at another height.
            site.Tube(White, 0.09f, Across(Dome[9].Radius - 0.2f, Dome[9].Y));
            site.Gradient((Veil(Cyan, 0.1f, 0.6f), Across(12.4f, 0.7f)), (Veil(Cyan, 0, 0.6f), Across(12.7f, 2.4f)));
        }

        // Half a bay further round, +Z points at the joint with the next bay. Each bay builds the
        // rib on this side only, so twelve bays give twelve ribs and none is doubled.
        using var frame = site.At(Vector3.Zero, Half);
        Vector3[] spine = [.. Dome.Select(ring => new Vector3(0, ring.Y, ring.Radius))];
        site.Moulding(
            White,
            spine,
            [(0.1f, 0.22f), (-0.4f, 0.2f), (-0.56f, 0.08f), (-0.56f, -0.08f), (-0.4f, -0.2f), (0.1f, -0.22f)],
            Vector3.UnitX);
        // The strip is 0.02 proud of the rib's face at -0.56, or it would be lost in it. It leaves
        // out the spine's first point, which is under the floor, and so starts at about 0.68.
        site.Moulding(Glowing(Cyan, 2.2f), spine[1..], [(-0.58f, 0.03f), (-0.58f, -0.03f)], Vector3.UnitX);
        site.Box(Hull, new(0, 0, Radius), new(0.6f, 4, 1));
        site.Lamp(new(0, 5.4f, 8.6f), Light(0xB0E8FF, 1.6f), 0.7f);
    }

    private static void Crown(Site site)
    {
        var top = new Vector3(0, Height, 0);
        // The outer rim, at 5.1 and from 8.7 to 9.2 high, crosses the dome just below its last
        // ring and so closes the hole at the top.
        site.Lathe(White.Solid, top, 24, (0, -0.2f), (3.2f, -0.2f), (3.5f, -0.85f), (4.6f, -0.85f), (5.1f, -0.3f), (5.1f, 0.2f));
        site.Lathe(Glowing(0xD8F6FF, 2), top, 24, (3.8f, -0.87f), (4.2f, -0.87f));
        site.Spotlight(top - Vector3.UnitY * 1.4f, Vector3.Zero, Light(0xF0F6FF, 24), 58, 1.4f);
    }

    private static void Furnish(Site site)
    {
        site.Screen(White, new(0, 1.3f, 7.6f), 7.6f, Light(0xA0A8FF, 0.8f));
        // The numbers fit a 16:9 picture: 7.6 wide makes it 4.275 high, and with its foot at 1.3
        // the middle is at 3.44. An outline of 8 by 4.68 then leaves 0.2 on each side, so resize
        // both together.
        site.Band(Glowing(Cyan, 2), Displays.Outline(new(0, 3.44f, 7.7f), 8, 4.68f), 0.04f, 0.05f);
        site.Box(White.Solid, new(0, 0, 7.8f), new(5, 0.3f, 1.3f), 0.12f);
        site.OnBothSides(() =>
        {
            site.Box(Slate.Solid, new(1.6f, 0.3f, 7.8f), new(0.5f, 1, 0.2f), 0.05f);
            using (site.At(new(2.3f, 0, 0.6f), yaw: -14))
            {
                site.Sofa(Teal, White, [Coral], 2);
                site.RoundTable(White, Slate, new(0, 0, 1.8f), 0.45f, 0.42f);
                site.Lathe(Glowing(Cyan, 1.6f), new(0, 0.43f, 1.8f), 14, (0.3f, 0), (0.26f, 0));
            }

            site.PottedPlant(White, new(8.6f, 1, -5.4f), 0.9f);
            site.PottedPlant(White, new(4.9f, 0, 7.8f), 1.1f);
            using var planter = site.At(new(7.4f, 0, DeckEdge + 0.5f));
            site.Planter(White, 5);
        });
        foreach (var yaw in (float[])[45, 80])
        {
            // The yaw that places the sofa also turns it, so it faces outwards to the windows.
            using var frame = site.At(Heading(yaw) * 8.6f, yaw);
            site.Sofa(Coral, White, [Teal], 2);
        }

        Array.ForEach([-90, -60], yaw => Console(site, yaw));

        using (site.At(new(5.6f, 1, -6.4f), yaw: 65))
        {
            site.InfoStand(White, Glowing(Cyan, 2));
        }

        Orrery(site, new(-6.2f, 0, 2.6f));
        PosterBay(site, 120, () => Array.ForEach([-0.8f, 0.8f], x => site.Poster(PosterRow.PortraitCovers, White, x, 1.7f)));
        PosterBay(site, 240, () => Array.ForEach([-0.8f, 0.8f], x => site.Poster(PosterRow.PortraitCovers, White, x, 1.7f)));
        PosterBay(site, 150, () => Array.ForEach([-1.15f, 1.15f], x => site.Poster(PosterRow.LandscapeCovers, White, x, 1.7f)));
        PosterBay(site, 210, () => Array.ForEach([-1.15f, 1.15f], x => site.Poster(PosterRow.LandscapeCovers, White, x, 1.7f)));
        PosterBay(site, 180, () =>
        {
            Array.ForEach(Spread(-1.55f, 1.55f, 3), x => site.Poster(PosterRow.Channels, White, x, 1.5f));
            site.Sign("HALCYON ORBIT", new(0, 2.85f, -0.05f), 0.55f, Light(Cyan, 2));
        });
    }

    /// <summary>A desk of glowing read-outs at a window.</summary>
    private static void Console(Site site, float yaw)
    {
        using var frame = site.At(Heading(yaw) * 10.3f, yaw);
        site.Box(White.Solid, Vector3.Zero, new(2.6f, 0.85f, 0.6f), 0.1f);
        using var desk = site.At(new(0, 0.75f, -0.45f), pitch: 55);
        site.Box(Slate, Vector3.Zero, new(3, 0.9f, 0.1f), 0.04f);
        foreach (var x in Spread(-1.3f, 1.2f, 14))
        {
            // The last bar starts at 1.2 and ends at 1.3, which centres the row. Each bar draws
            // its colour, about one in five orange, and then its height, so an added draw shifts
            // the results that follow.
            site.Wall(
                Glowing(site.Random.Next(5) == 0 ? 0xFF9A60 : Cyan, 1.6f), x, x + 0.1f, 0.12f, site.Random.Between(0.25f, 0.78f),
                -0.06f);
        }
    }

    /// <summary>
    /// The frame stands at deck height with its +Z outwards. The panel is 0.8 deep about 0.4, which
    /// puts its face at z = 0, where the posters hang. The hang action has to run before the frame
    /// closes, as its coordinates are measured from that face.
    /// </summary>
    private static void PosterBay(Site site, float yaw, Action hang)
    {
        using var frame = site.At(Heading(yaw) * 11.5f + Vector3.UnitY, yaw);
        site.Box(Of(0x41557A, Patterns.Plates).Solid, new(0, 0, 0.4f), new(5.2f, 3.3f, 0.8f), 0.12f);
        site.LightStrip(Cyan, [new(-2.4f, 0.2f, -0.02f), new(2.4f, 0.2f, -0.02f)], 0.25f, new(0, 0.1f, -0.5f));
        hang();
    }

    /// <summary>A projected globe with its orbits, over a round table.</summary>
    private static void Orrery(Site site, Vector3 foot)
    {
        using var frame = site.At(foot);
        site.Lathe(White, Vector3.Zero, 18, (0.8f, 0), (0.5f, 0.2f), (0.6f, 0.6f), (1.2f, 0.8f), (1.2f, 0.9f), (1.05f, 0.92f));
        site.Lathe(Glowing(Cyan, 1.3f), Vector3.Zero, 18, (1.05f, 0.92f), (0, 0.92f));
        site.Box(Fence, Vector3.Zero, new(2, 3, 2));
        site.Gradient(
            (Veil(Cyan, 0.25f), Arc(new(0, 0.92f, 0), 1, 360, 0, 18)), (Veil(Cyan, 0), Arc(new(0, 1.9f, 0), 1.25f, 360, 0, 18)));
        site.Ball(Glowing(0xFFC880, 2.6f), new(0, 2.2f, 0), 0.26f, sides: 14);
        site.Lamp(new(0, 2, 0), Light(Cyan, 3));
        foreach (var (radius, tilt, colour) in new[] { (0.55f, 30f, 0xFF8A5Cu), (0.85f, -22, 0xFFFFFFu), (1.15f, 14, 0x7C8CFFu) })
        {
            // The yaw comes from the radius, 165, 255 and 345 degrees, so the three planets, each
            // on its own frame's +X, stand a quarter turn apart.
            using var orbit = site.At(new(0, 2.2f, 0), radius * 300, tilt);
            site.LightStrip(Cyan, Arc(Vector3.Zero, radius, 0, 360, 24), radius: 0.009f);
            site.Ball(Glowing(colour, 1.5f), new(radius, 0, 0), 0.09f, sides: 8);
        }
    }

    /// <summary>The rest of the station, seen through the left windows.</summary>
    private static void Station(Site site)
    {
        using var frame = site.At(new(-42, 7, 58), yaw: -36, pitch: -24, roll: -18);
        var hull = Of(0xC8D0E0);
        site.Lathe(hull, Vector3.Zero, 10, (0, -11), (1, -9), (1, -3), (2.4f, -2), (2.4f, 2), (1, 3), (1, 8), (0.2f, 9), (0.1f, 14));
        site.Tube(hull, 1, Arc(Vector3.Zero, 10, 0, 360, 28), sides: 6);
        site.LightStrip(Cyan, Arc(Vector3.Zero, 11, 0, 360, 28), radius: 0.12f);
        // The spokes run from 2 to 9.4, inside both the hub, 2.4 in radius, and the ring's tube,
        // which begins at 9. That buries their open ends.
        Array.ForEach(Middles(0, 360, 4), yaw => site.Tube(hull, 0.35f, [Heading(yaw) * 2, Heading(yaw) * 9.4f]));
        site.OnBothSides(() => site.Box(Glowing(0x3858C8, 0.6f, Patterns.Tiles), new(5, 5, 0), new(7, 2.6f, 0.1f)));
        site.Lamp(new(6, 8, -16), Light(0xC0D8FF, 130), 2);
    }
}
