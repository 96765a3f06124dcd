/*
 * Draws a cinema hall whose gallery at the back steps down towards a screen at the +Z end, and
 * supplies the atmosphere, colours and camera places that go with it. Build puts up the shell,
 * then hands the same Site to the private methods, which each add their part, while Props returns
 * the sound volume and the slideshow as separate nodes. Two calls shape nearly all positions:
 * OnBothSides repeats on the other side what is given for positive x, and At shifts the
 * coordinates of what follows until its result is disposed.
 */
using Zuno.Content.Modelling;
using Zuno.Content.Preview;
using Zuno.Content.Sounds;
using static Zuno.Content.Venues.Curves;
using static Zuno.Content.Venues.Paint;

namespace Zuno.Content.Venues;

/// <summary>Deep blue: stepped recliners under glowing ribs and a ceiling of stars.</summary>
internal sealed class CinemaDesign : VenueDesign
{
    /// <summary>
    /// These size the shell, but many positions below are plain numbers fitted to them and do not
    /// follow a change. The side stairs, for one, reach 8.7 + 1.3 = 10, just to the wall.
    /// </summary>
    private const float HalfWidth = 10;
    private const float Height = 11;
    private const float Back = -14;
    private const float Front = 11;
    private const uint Ice = 0x4CB8FF;
    private const uint Orchid = 0xC860FF;
    private const uint Amber = 0xFFB45C;

    /// <summary>
    /// The tint is white so that the pattern's own two colours show unchanged.
    /// </summary>
    private static readonly Paint Carpet = Of(0xFFFFFF, Patterns.Fans("Carpet", 0.7f, 0x262C54, 0x4C5488));
    private static readonly Paint Panelling = Of(0x3E4A80, Patterns.Slats);
    private static readonly Paint Navy = Of(0x283054);
    // Little shine: the front rows lie right under the spawn, whose highlight would bleach them.
    private static readonly Paint Plush = Of(0x3C60B8, Patterns.Fabric) with { Shine = 0.15f };
    private static readonly Paint Velvet = Of(0x4C3CA0, Patterns.Fabric) with { Shine = 0.6f };
    private static readonly Paint Brass = Metal(0xD8B070);

    public override VenueInfo Info => VenueList.Cinema;

    public override Atmosphere Atmosphere { get; } = new()
    {
        Ambient = new(0.12f, 0.13f, 0.2f),
        Fog = Light(0x18204E),
        FogDensity = 0.008f,
        OnPeople = (new(0.65f, 0.68f, 0.85f), new(0.24f, 0.26f, 0.42f), new(0.3f, 0.6f, 1)),
    };

    public override (uint From, uint To) Colours => (0x2450D0, 0x58E0E8);

    /// <summary>
    /// This is 2.4 above the gallery floor, which lies at 3, and 0.8 in front of the back wall.
    /// </summary>
    public override Vector3 Overview => new(2.6f, 5.4f, -13.2f);

    public override PreviewCamera Cover => new(new(6.4f, 4.7f, -6.4f), new(-2.2f, 4.7f, 10), 62);

    public override PreviewCamera[] PlaceViews =>
    [
        new(new(-3.5f, 4.8f, -12.5f), new(2, 4.4f, 6), 58),
        new(new(-5, 2.6f, 8), new(1.5f, 3.6f, -6), 58),
    ];

    public override void Build(Site site)
    {
        site.Hall(Panelling, Glowing(0xFFFFFF, 2, Patterns.Stars), HalfWidth, Back, Front, Height);
        Tiers(site);
        ScreenWall(site);
        Array.ForEach(Spread(-6.5f, 7.5f, 5), z => Rib(site, z));
        // The stars hang 0.1 to 1 below the ceiling. They have few sides because glowing faces
        // come off the triangle limit in SurfaceMeshes.Bake, which leaves fewer for the lit
        // surfaces.
        for (var star = 0; star < 240; star++)
        {
            var position = new Vector3(
                site.Random.Between(-8, 8), Height - site.Random.Between(0.1f, 1), site.Random.Between(Back + 1, Front - 2));
            site.Ball(
                Glowing(site.Random.Pick<uint>([0xFFFFFF, 0xA8D0FF, 0xFFE0B0]), 4),
                position,
                site.Random.Between(0.02f, 0.05f),
                sides: 4);
        }

        site.OnBothSides(() => SideWall(site));
        Gallery(site);
    }

    /// <summary>The popcorn's sound at the counter, and a board of what is on beside the screen.</summary>
    public override IEnumerable<Node> Props(Site site) =>
    [
        PropNodes.Sound("Popcorn_Sound", new(-6, 4, -11.2f), new(5, 2, 3), AmbientSounds.Popcorn, repeatSeconds: 30),
        .. Slideshow.Nodes(
            new Spot(new(-8.6f, 2.9f, 10.1f), Vector3.UnitZ),
            site.Atmosphere,
            Brass,
            Colours,
            ("Now showing", "S T A R L I G H T"),
            ("Late night", "D O U B L E   B I L L"),
            ("Popcorn", "A T   T H E   G A L L E R Y")),
    ];

    private static void Tiers(Site site)
    {
        site.Floor(Carpet.Solid, 0, -HalfWidth, HalfWidth, 4, Front);
        for (var row = 0; row <= 5; row++)
        {
            // Row 0 gets height 3 and a front edge at -6.5, row 5 gets 0.5 and 4. The flat floor
            // starts at that same 4, so a change to the number or depth of the tiers must move it
            // too.
            var (y, front) = (3 - row * 0.5f, -6.5f + row * 2.1f);
            // Row 0 reaches back to the wall and so forms the deep gallery; the others start where
            // the tier behind them ends.
            site.Tier(Carpet, Glowing(Ice, 1.1f), y, 0.5f, HalfWidth, row == 0 ? Back : front - 2.1f, front);
            // The middle stairs cover x from -1.2 to 1.2 and the side ones from 7.4 outwards.
            // Seats and railings have to stay between those edges to keep the way down clear.
            foreach (var (x, width) in new[] { (-8.7f, 2.6f), (0, 2.4f), (8.7f, 2.6f) })
            {
                site.Stairs(Carpet, Glowing(Amber, 1.6f), new(x, y, front), width, 0.5f);
                site.Lamp(new(x, y + 0.15f, front + 0.8f), Light(Amber, 1.3f), 0.3f);
            }

            if (row > 0)
            {
                site.OnBothSides(() => Row(site, y, front - 1.5f, spotlight: row == 1 ? 12 : 26));
            }
        }
    }

    /// <param name="spotlight">The first row also takes the gallery's light, and needs less of its own.</param>
    private static void Row(Site site, float y, float z, float spotlight)
    {
        // Only the half at positive x is placed here, as the caller mirrors it.
        foreach (var x in Spread(1.9f, 6.7f, 5))
        {
            using var frame = site.At(new(x, y, z));
            site.Recliner(Plush, Navy, Glowing(Ice, 2.5f));
        }

        site.Box(Glowing(Amber, 2.5f), new(1.37f, y + 0.2f, z), new(0.02f, 0.03f, 0.5f));
        // One spotlight serves the half row, aimed at 4.3, the middle between the seats at 1.9 and
        // 6.7.
        site.Spotlight(new(4.3f, 9, z + 1.5f), new(4.3f, y, z), Light(0xE8E0FF, spotlight), 24, 0.5f);
    }

    private static void ScreenWall(Site site)
    {
        site.Box(Navy.Solid, new(0, 0, Front - 1), new(17, 0.25f, 2), 0.04f);
        // The stage is 2 deep about Front - 1, so its edge is at Front - 2, and the strip runs
        // 0.03 before it to stay visible.
        site.LightStrip(Orchid, [new(-8.5f, 0.1f, Front - 2.03f), new(8.5f, 0.1f, Front - 2.03f)], 0.6f, new(0, 0.4f, -0.4f));
        site.Screen(Of(0x06060E), new(0, 1.2f, Front - 0.6f), 14.4f, Light(0x9CC8FF, 2));
        // A 16:9 picture 14.4 wide is 8.1 high, so its middle is at 1.2 + 4.05 = 5.25. The outline
        // is 0.4 larger each way, which leaves a margin of 0.2 all round.
        site.Band(Glowing(Ice, 1.6f), Displays.Outline(new(0, 5.25f, Front - 0.45f), 14.8f, 8.5f), 0.05f, 0.1f);
        // From here on z counts from just before the front wall, while the stage and screen above
        // use the hall's own coordinates.
        using var frame = site.At(new(0, 0, Front - 0.05f));
        site.OnBothSides(() =>
        {
            site.Curtain(Velvet, 7.3f, HalfWidth, 0, Height, 7);
            site.Spotlight(new(8.4f, 0.4f, -1.3f), new(8.4f, 6, 0), Light(0xE8A0FF, 26), 45);
        });
        // This spans the full width, so it stays outside OnBothSides, which would draw it twice.
        // Its foot at 9.5 meets the top of the outline, 5.25 + 4.25.
        site.Curtain(Velvet, -7.4f, 7.4f, 9.5f, Height, 30);
    }

    /// <summary>An arch across the hall, edged with light.</summary>
    private static void Rib(Site site, float z)
    {
        using var frame = site.At(new(0, 0, z));
        var arch = Arch(2 * HalfWidth - 1, Height - 0.4f, 3, 6, shoulder: 3);
        site.Moulding(
            Navy,
            arch,
            [(-1.8f, -0.25f), (-0.1f, -0.25f), (0, -0.15f), (0, 0.15f), (-0.1f, 0.25f), (-1.8f, 0.25f)],
            -Vector3.UnitZ);
        site.OnBothSides(() =>
        {
            site.Box(Hull, new(HalfWidth - 0.25f, 0, 0), new(0.5f, Height, 0.5f));
            // Half of the arch is enough, since the other side is mirrored. The added point starts
            // the strip further in, along the flat top.
            site.LightStrip(
                Ice,
                [.. arch[(arch.Length / 2)..].Prepend(new(4.5f, Height - 0.4f, 0)).Select(point => point with { Z = -0.22f })],
                radius: 0.045f);
            foreach (var y in Spread(3.5f, 9, 4))
            {
                // Above a height of 8 the lamps move inwards with the curve of the arch: x is 8.9
                // up to there and 7.9 at 9.
                site.Lamp(new(HalfWidth - 1.1f - Math.Max(0, y - 8), y, -0.9f), Light(Ice, 2.4f), 0.5f);
            }
        });
    }

    private static void SideWall(Site site)
    {
        foreach (var (bay, z) in Middles(-6.5f, 7.5f, 4).Index())
        {
            // The lights sink by 0.8 a bay, from 5 to 2.6, to keep pace with the tiers, which fall
            // about 0.83 over a bay's 3.5. Turned by 90, the frame's -Z points into the hall.
            using var frame = site.At(new(HalfWidth, 5 - bay * 0.8f, z), yaw: 90);
            site.Lathe(Brass, new(0, 0, -0.1f), 10, (0, -0.45f), (0.12f, -0.2f), (0.45f, 0));
            site.Lathe(Glowing(0xFFD8F0, 2.5f), new(0, 0, -0.1f), 10, (0.45f, 0), (0.45f, 0.07f), (0, 0.07f));
            site.Spotlight(new(0, 0.1f, -0.8f), new(0, 3, 0), Light(0xFF60B0, 26), 55);
            foreach (var angle in Spread(-24, 24, 5))
            {
                using var ray = site.At(new(0, 0, -0.04f), roll: angle);
                // The rays shorten towards the edges of the fan: 3.2 long upright, 2.7 at 12
                // degrees and 2.2 at 24.
                site.Tube(Brass, 0.022f, [Vector3.Zero, new(0, 3.2f - Math.Abs(angle) / 24, 0)], sides: 3);
            }
        }

        using (site.At(new(HalfWidth, 0, 5.75f), yaw: 90))
        {
            site.Sign("EXIT", new(0, 1.8f, -0.05f), 0.3f, Light(0x35D6A0, 1.6f));
        }

        // In this frame +X runs towards the back wall, so the upright covers hang nearer the
        // screen than the two stacked wide ones.
        using var gallery = site.At(new(HalfWidth, 3, -10.2f), yaw: 90);
        Array.ForEach([-2.6f, -0.9f], x => site.Poster(PosterRow.PortraitCovers, Glowing(Amber, 1.6f), x, 1.8f));
        Array.ForEach([1.15f, 2.5f], y => site.Poster(PosterRow.LandscapeCovers, Glowing(Ice, 1.6f), 1.6f, y));
    }

    private static void Gallery(Site site)
    {
        site.OnBothSides(() =>
        {
            // The height of 3 is that of tier 0, whose edge is at -6.5. The rail stands 0.15
            // behind it and stops short of the stairs on either side.
            site.GlassRailing(Brass, Navy, 0x6080C0, new(1.4f, 3, -6.65f), new(7.3f, 3, -6.65f));
            site.PottedPlant(Brass, new(9.2f, 3, -13.2f), 1.2f);
            site.Spotlight(new(0.4f, 10, -9.5f), new(0, 3, -9), Light(0xD0D8FF, 26), 24, 0.5f);
            site.Spotlight(new(6, 10, -10.5f), new(6, 3, -10.5f), Light(0xFFD0B0, 40), 26, 0.5f);
            site.Bollard(Navy, Amber, new(1.5f, 3, -6.95f));
            site.Bollard(Navy, Amber, new(7.2f, 3, -6.95f));
            site.PottedPlant(Navy, new(4.4f, 3, -7.1f), 0.7f);
        });
        using (site.At(new(6.4f, 3, -8.8f), yaw: 65))
        {
            site.InfoStand(Navy, Glowing(Ice, 2));
        }

        using (site.At(new(-6, 3, -12.4f)))
        {
            site.Counter(Of(0xD83850, Patterns.Slats), Brass, Amber, 4);
            Array.ForEach(Spread(-1.5f, 1.5f, 5), x => Popcorn(site, new(x, 1.1f, 0.1f)));
        }

        // Turned by 180, this frame has its x reversed: the sign and shelves at 6 come out at -6
        // in the hall, behind the popcorn counter, and the doors at -6 come out at 6. It lasts to
        // the end of the method, so the frames opened below lie within it.
        using var wall = site.At(new(0, 3, Back), yaw: 180);
        site.LightStrip(Orchid, [new(-HalfWidth, 6.2f, -0.1f), new(HalfWidth, 6.2f, -0.1f)], 1.2f, new(0, 0, -0.6f), radius: 0.04f);
        site.Sign("STARLIGHT", new(0, 4.6f, -0.1f), 2, Light(Ice, 2));
        site.Sign("POPCORN", new(6, 3.3f, -0.1f), 0.8f, Light(Amber, 2));
        Array.ForEach(Spread(-1.7f, 1.7f, 3), x => site.Poster(PosterRow.Channels, Glowing(Orchid, 1.8f), x, 1.8f));
        using (site.At(new(6, 0, 0)))
        {
            site.BottleShelves(Navy, Amber, 4);
        }

        using var doors = site.At(new(-6, 0, 0));
        site.Doors(Plush, Brass);
    }

    private static void Popcorn(Site site, Vector3 foot)
    {
        site.Lathe(Of(0xF04050), foot, 8, (0.09f, 0), (0.14f, 0.26f));
        // The heap is a little narrower than the tub's 0.14 rim, so it does not poke through the
        // side.
        site.Ball(Of(0xFFE8A8), foot + Vector3.UnitY * 0.26f, 0.13f);
    }
}
