/*
 * Builds a theatre: a hall 22 wide and 30 long, stepped stalls, a stage with its arch, and two
 * storeys of boxes. Build makes the shell first, then each area in turn. The floor falls from 2 at
 * the back to 0 before a stage at height 1, and SideWall works out the same steps for its columns
 * and panelling, so its numbers must change with those in Stalls. TheaterBox and Wainscot expect a
 * frame whose -Z points into the room, which lets side and back walls share them. Work inside
 * OnBothSides is laid out for the +X side. Props adds the lights that move or switch.
 */
using Zuno.Content.Modelling;
using Zuno.Content.Preview;
using static Zuno.Content.Venues.Curves;
using static Zuno.Content.Venues.Paint;

namespace Zuno.Content.Venues;

/// <summary>
/// Red velvet and gold: raked stalls between two storeys of boxes, a chandelier, and the screen behind a proscenium.
/// </summary>
internal sealed class TheaterDesign : VenueDesign
{
    private const float HalfWidth = 11;
    private const float Height = 13;
    private const float Back = -15;
    private const float StageFront = 9.6f;
    private const float Proscenium = 12;

    private static readonly Paint Gold = Metal(0xD4A856);
    private static readonly Paint Velvet = Of(0xA41428, Patterns.Fabric) with { Shine = 0.4f };
    private static readonly Paint Cream = Of(0xC4AC8C);
    private static readonly Paint Mahogany = Of(0x4A2016);
    private static readonly Paint Boards = Of(0xA06A3E, Patterns.Planks);
    private static readonly Paint Carpet = Of(0xFFFFFF, Patterns.Damask("Carpet", 0.8f, 0x601424, 0x8C4434));
    private static readonly Paint Wallpaper = Of(0xFFFFFF, Patterns.Damask("Wallpaper", 1.3f, 0x6C1424, 0x8C2A2C));

    public override VenueInfo Info => VenueList.Theater;

    public override Atmosphere Atmosphere { get; } = new()
    {
        Ambient = new(0.11f, 0.09f, 0.16f),
        Fog = Light(0x4A2026),
        FogDensity = 0.006f,
        OnPeople = (new(0.85f, 0.7f, 0.55f), new(0.38f, 0.27f, 0.27f), new(0.9f, 0.55f, 0.3f)),
    };

    public override (uint From, uint To) Colours => (0x5B3AC8, 0xFF7A8A);

    /// <summary>
    /// The point is kept just clear of the boxes on the back wall, whose fronts reach about z =
    /// -13.2. Moved further back, it would have a balcony in the four metres above it.
    /// </summary>
    public override Vector3 Overview => new(-2.6f, 4.6f, -12.9f);

    public override PreviewCamera Cover => new(new(-4.2f, 4.3f, -7.5f), new(1.4f, 5.6f, 12), 58);

    public override PreviewCamera[] PlaceViews =>
    [
        new(new(3.5f, 3.9f, -13), new(-1.5f, 4.4f, 6), 56),
        new(new(-5.6f, 2.5f, -0.5f), new(1.5f, 4.4f, 13), 54),
        new(new(5, 2.9f, 11.4f), new(-3, 5, -4), 62),
    ];

    public override void Build(Site site)
    {
        site.Hall(Wallpaper, Of(0xFFFFFF, Patterns.Fans("Ceiling", 1.8f, 0x2C2450, 0x8C6C44)), HalfWidth, Back, 15, Height);
        Stalls(site);
        Stage(site);
        Ceiling(site);
        site.OnBothSides(() => SideWall(site));
        // The frame stands on the rear tier, at height 2, and is turned so that its +Z points out
        // through the back wall. Heights in BackWall therefore count from that tier.
        using var frame = site.At(new(0, 2, Back), yaw: 180);
        BackWall(site);
    }

    private static void Stalls(Site site)
    {
        site.Tier(Carpet, Gold, 2, 0.25f, HalfWidth, Back, -6.5f);
        site.Floor(Carpet.Solid, 0, -HalfWidth, HalfWidth, 4, StageFront);
        for (var row = 0; row < 7; row++)
        {
            // Each row is 0.25 lower and 1.5 further forward. Row 0 is at 1.75 from z = -6.5 and
            // row 6 at 0.25 from 2.5 to 4, where the flat floor begins, so the row count, the
            // steps and that floor's edge depend on each other.
            var (y, back) = (1.75f - row * 0.25f, -6.5f + row * 1.5f);
            site.Tier(Carpet, Gold, y, 0.25f, HalfWidth, back, back + 1.5f);
            site.OnBothSides(() =>
            {
                using var frame = site.At(new(1.4f, y, back + 0.42f));
                site.ChairRow(Velvet, Mahogany, Gold, 7);
                site.Box(Glowing(0xFFC070, 3), new(-0.05f, 0.2f, 0), new(0.03f, 0.05f, 0.16f));
                site.Lamp(new(-0.3f, 0.3f, 0.2f), Light(0xFFB060, 0.3f), 0.2f);
            });
        }

        site.OnBothSides(() =>
        {
            // The rail stands at the front of the rear tier and leaves 1.9 open on each side of
            // the middle for the aisle. The buttons in Props are placed by its left half, so they
            // have to move with it.
            site.Balustrade(Mahogany, Gold, new(1.9f, 2, -6.7f), new(7, 2, -6.7f));
            site.LampPost(Gold, new(1.9f, 2, -6.7f), 1.15f);
            site.LampPost(Gold, new(7, 2, -6.7f), 1.15f);
            site.PottedPlant(Gold, new(9.6f, 2, -7.2f), 1.2f);
            site.PottedPlant(Gold, new(9.9f, 1, 11), 1.2f);
            site.Spotlight(new(0.5f, 11, -9.5f), new(0, 2, -9), Light(0xFFE0C0, 48), 22, 0.5f);
            site.Spotlight(new(6, 11, -11), new(6, 2, -11.5f), Light(0xFFD8B0, 50), 22, 0.5f);
            site.Spotlight(new(3, 11, 3), new(4, 1, -1), Light(0xFFD0A8, 60), 30, 0.8f);
            site.Spotlight(new(1, 8, 5), new(2, 0, 6), Light(0xFFD0A8, 30), 26, 0.5f);
        });
        using var frame = site.At(new(-6.5f, 2, -9), yaw: -55);
        site.InfoStand(Mahogany, Gold);
    }

    private static void Stage(Site site)
    {
        // The front edge is a parabola. As 57.76 is 7.6 squared, the bulge is the full 1.6 at x =
        // 0, giving z = 8, and nothing at 7.6 either way, where it meets the straight edge at 9.6.
        // A new half-width needs its own square here.
        Vector3[] apron = [.. Spread(-7.6f, 7.6f, 17).Select(x => new Vector3(x, 0, StageFront - 1.6f * (1 - x * x / 57.76f)))];
        // The corners carry the curve out to the side walls, so the riser and its gold lip are
        // each one unbroken piece. The points stay at height 0, and the profiles below add the
        // stage's height of 1.
        Vector3[] edge = [new(-HalfWidth, 0, StageFront), .. apron, new(HalfWidth, 0, StageFront)];
        site.Sheet(
            Boards.Solid,
            [apron.Select(point => point with { Y = 1 }), apron.Select(point => new Vector3(point.X, 1, StageFront))]);
        site.Floor(Boards.Solid, 1, -HalfWidth, HalfWidth, StageFront, 15);
        site.Moulding(Of(0x6A2A1C, Patterns.Slats).Solid, edge, [(0, 0), (0, 1)]);
        site.Moulding(Gold, edge, [(0, 0.8f), (0.07f, 0.9f), (0.07f, 1.015f), (-0.08f, 1.015f)]);
        // The two ends of the curve are left out, which gives 15 bulbs. Every second one also gets
        // a lamp, seven in all, with one at the middle.
        foreach (var (index, point) in apron[1..^1].Index())
        {
            site.GlowingBulb(point + new Vector3(0, 1.07f, 0.2f), 0.07f, 0xFFD9A0);
            if (index % 2 == 1)
            {
                site.Lamp(point + new Vector3(0, 1.4f, 0.1f), Light(0xFFB870, 1.1f));
            }
        }

        site.Screen(Of(0x100810), new(0, 1.8f, 14.3f), 13, Light(0xA890FF, 1.3f));
        using (site.At(new(0, 0, 14.95f)))
        {
            site.Curtain(Velvet.Times(0.4f), -9, 9, 1, 11.5f, 22);
        }

        site.OnBothSides(() =>
        {
            // Stairs go down towards their frame's +Z, while the stalls lie towards -Z, hence the
            // half turn. At 9.2 they stand against the straight part of the edge, beyond the
            // curve's end at 7.6.
            using (site.At(new(9.2f, 1, StageFront), yaw: 180))
            {
                site.Stairs(Carpet, Gold, Vector3.Zero, 2.6f, 1);
            }

            using (site.At(new(6.9f, 1, 10.7f), yaw: 215))
            {
                site.Sofa(Velvet, Mahogany, [Gold], 1, isOnStage: true);
            }

            site.StageLight(Mahogany, new(9.2f, 11, 5.2f), new(5.6f, 1, 11.2f), 0xFFD8A8, 1.3f);
            site.Spotlight(new(5, 1.5f, 8.5f), new(7.4f, 7, 12.5f), Light(0xFFD8B0, 28), 42);
            site.Spotlight(new(3, 8, 5), new(3, 11, 12.5f), Light(0xFFD8B0, 22), 40);
        });
        // From here heights count from the stage floor, which is why ProsceniumArch takes 1 off
        // the hall's height.
        using var frame = site.At(new(0, 1, Proscenium));
        ProsceniumArch(site);
    }

    private static void ProsceniumArch(Site site)
    {
        var opening = Arch(15.6f, 9.9f, 1.8f, 6, shoulder: 2.6f);
        site.WallAround(Wallpaper, opening, HalfWidth, Height - 1);
        // The profiles meet at (-0.38, 0.2) and (-0.95, 0.2), so gold, cream and gold read as one
        // frame without gaps. Their second number is measured towards the audience, along -Z.
        site.Moulding(Gold, opening, [(0, -0.5f), (0.05f, 0.2f), (-0.1f, 0.38f), (-0.3f, 0.38f), (-0.38f, 0.2f)], -Vector3.UnitZ);
        site.Moulding(Cream, opening, [(-0.38f, 0.2f), (-0.95f, 0.2f)], -Vector3.UnitZ);
        site.Moulding(Gold, opening, [(-0.95f, 0.2f), (-1.02f, 0.42f), (-1.2f, 0.48f), (-1.35f, 0.3f), (-1.35f, 0)], -Vector3.UnitZ);
        // The studs follow the opening 0.65 further out, near the middle of the cream band: 15.6 +
        // 2 * 0.65 = 16.9 wide, and 9.9, 1.8 and 2.6 each grow by 0.65. The arch's two end points
        // are dropped, and the sides and top get rows of their own, so a new opening changes these
        // lines too.
        var studs = Arch(16.9f, 10.55f, 2.45f, 5, shoulder: 3.25f)[1..^1]
            .Concat(Spread(1, 7.2f, 8).SelectMany(y => new Vector3[] { new(-8.45f, y, 0), new(8.45f, y, 0) }))
            .Concat(Spread(-4.3f, 4.3f, 11).Select(x => new Vector3(x, 10.55f, 0)));
        foreach (var stud in studs)
        {
            site.Ball(Glowing(0xFFD9A0, 3), stud - Vector3.UnitZ * 0.26f, 0.1f, sides: 10);
        }

        // The pitch turns the medallion's axis towards the audience. It rises at most 0.18 from z
        // = -0.5, so the sign at -0.72 is just in front of it.
        using (site.At(new(0, 10.3f, -0.5f), pitch: -90))
        {
            site.Lathe(Gold, Vector3.Zero, 14, (0.95f, 0), (0.85f, 0.18f), (0.68f, 0.08f));
            site.Lathe(Velvet, Vector3.Zero, 14, (0.68f, 0.08f), (0, 0.16f));
        }

        site.Sign("A", new(0, 10.3f, -0.72f), 1.3f, Light(0xFFD080, 1.5f));
        using (site.At(new(0, 0, 0.65f)))
        {
            site.Swags(Velvet, Gold, 7.9f, 10, 1.7f, 5);
        }

        // This frame stays open to the end of the method, unlike the swags' block above, which is
        // closed by now, so the two offsets don't add up. The curtain's lower edge at 8.7 hides
        // the top of the opening at 9.9 from the seats.
        using var behind = site.At(new(0, 0, 1.15f));
        site.Curtain(Velvet, -8, 8, 8.7f, 10.2f, 20);
        site.OnBothSides(() =>
        {
            site.Curtain(Velvet, 6.3f, 8.4f, 0, 10, 6, gather: 0.36f);
            site.Tube(Gold, 0.06f, Sag(new(7.02f, 3, -0.3f), new(8.2f, 3.4f, -0.42f), 0.15f, 3));
            site.Box(Hull, new(7.85f, 0, 0.4f), new(1.5f, Height, 3));
        });
    }

    /// <summary>
    /// A follow spot falls on the stage while someone stands on it; two moving heads sweep the apron; the house lights go
    /// down and up at a pair of buttons on the stalls' rail.
    /// </summary>
    public override IEnumerable<Node> Props(Site site)
    {
        // The spot starts inactive and Stage_Volume shows it while someone is inside, the reverse
        // of a volume that hides its node. The node has to be returned as well as passed to the
        // volume.
        var spot = PropNodes.Glow("Stage_Spot", site.Atmosphere, glow =>
        {
            glow.Gradient(
                (Veil(0xFFE8C8, 0.02f, 1.2f), Arc(new(0, 10.2f, 0), 0.25f, 360, 0, 16)),
                (Veil(0xFFE8C8, 0.14f, 1.2f), Arc(new(0, 1.05f, 0), 1.5f, 360, 0, 16)));
            glow.Gradient(
                (Veil(0xFFF0D8, 0.4f, 1.6f), Arc(new(0, 1.02f, 0), 0.01f, 360, 0, 16)),
                (Veil(0xFFF0D8, 0, 1.6f), Arc(new(0, 1.02f, 0), 1.6f, 360, 0, 16)));
        }, new(0, 0, 11.4f)).Mark("active", false);
        return
        [
            PropNodes.Showing("Stage_Volume", new(0, 2.1f, 11.6f), new(15.4f, 2.2f, 6.8f), hides: false, spot),
            spot,
            .. HouseLights.Nodes(new Spot(new(-4.4f, 3.3f, -6.75f), Vector3.UnitZ), "Architecture"),
            .. Projectors.Nodes(site.Atmosphere, 0xC8A0FF, new(0, -11.2f, 2.2f), new(-4, 12.6f, 8.6f), new(4, 12.6f, 8.6f)),
        ];
    }

    private static void SideWall(Site site)
    {
        foreach (var z in Spread(-10.5f, 7.5f, 5))
        {
            // Gives the height of the stalls under the column, counted back from z = 4 in steps of
            // 1.5. At z = -1.5, 5.5 / 1.5 rounds up to 4, so the floor is 1, as in row 3. The
            // clamp holds the rear tier at 2 and the front at 0.
            var floor = Math.Clamp(MathF.Ceiling((4 - z) / 1.5f) * 0.25f, 0, 2);
            using var frame = site.At(new(HalfWidth, floor, z), yaw: 90);
            // Taking the floor off 11.6 brings the tops level with the foot of the cornice in
            // Ceiling, wherever the column stands.
            site.Column(Cream, Gold, new(0, 0, -0.25f), 0.36f, 11.6f - floor);
            site.Sconce(Gold, new(0, 2.7f, -0.6f));
        }

        // Six bays of 4.5 fill the wall, and the columns above stand on the joints between them,
        // from -10.5 to 7.5. The first two bays are over the rear tier and have posters in place
        // of a lower box.
        foreach (var (bay, z) in Middles(Back, Proscenium, 6).Index())
        {
            using var frame = site.At(new(HalfWidth, 0, z), yaw: 90);
            TheaterBox(site, 8.1f);
            if (bay < 2)
            {
                site.Poster(PosterRow.PortraitCovers, Gold, 0, 4.1f);
                Wainscot(site, 2.25f, 2);
            }
            else
            {
                TheaterBox(site, 4.5f);
                // The panelling's floor follows the stalls down: 1.5, 1, 0.5 and 0 for bays 2 to
                // 5. Its width of twice 2.25 fills a bay.
                Wainscot(site, 2.25f, 1.5f - (bay - 2) * 0.5f);
            }
        }
    }

    /// <summary>A bow-fronted balcony before a draped alcove.</summary>
    private static void TheaterBox(Site site, float y)
    {
        using var frame = site.At(new(0, y, 0));
        // The arc goes from 270 to 90 degrees by way of 180, so it bulges towards -Z, into the
        // room. It is then stretched to 1.85 on each side and 1.7 deep; heights are left alone.
        Vector3[] Bow(float scale, float height) =>
            [.. Arc(new(0, height, 0), scale, 270, 90, 8).Select(point => point * new Vector3(1.85f, 1, 1.7f))];
        // Each sheet starts on the curve where the last one ended, so the front has no gaps. The
        // velvet goes over the rail and down inside, and its last curve, of radius 0, shrinks to a
        // point and closes the floor.
        site.Sheet(Cream, [Bow(0.1f, -0.85f), Bow(0.45f, -0.45f), Bow(0.95f, -0.2f)]);
        site.Sheet(Gold, [Bow(0.95f, -0.2f), Bow(1.04f, -0.1f), Bow(1, 0.04f)]);
        site.Sheet(Cream, [Bow(1, 0.04f), Bow(1.04f, 0.3f), Bow(0.97f, 0.68f)]);
        site.Sheet(Gold, [Bow(0.97f, 0.68f), Bow(1.03f, 0.8f)]);
        site.Sheet(Velvet, [Bow(1.03f, 0.8f), Bow(0.98f, 0.92f), Bow(0.88f, 0.84f), Bow(0.85f, 0.1f), Bow(0, 0.1f)], crease: 70);
        site.Box(Hull, new(0, -0.3f, -0.8f), new(3.2f, 1.2f, 1.6f));
        var knots = Bow(1.05f, 0.56f);
        // Nine points give four festoons, which share their end points. The condition keeps i + 2
        // inside the array. The middle point drops from 0.56 to 0.224, which works because heights
        // here count from the box's own floor.
        for (var i = 0; i + 2 < knots.Length; i += 2)
        {
            site.Tube(Gold, 0.05f, [knots[i], knots[i + 1] * new Vector3(1.01f, 0.4f, 1.01f), knots[i + 2]], sides: 3);
            site.Ball(Glowing(0xFFD9A0, 3), knots[i + 2], 0.075f, sides: 10);
        }

        site.Wall(Of(0xB87040, Patterns.Slats), -1.6f, 1.6f, 0, 2.7f, -0.03f);
        site.OnBothSides(() => site.Curtain(Velvet, 0.5f, 1.8f, 0.1f, 2.8f, 3, gather: 0.55f));
        using (site.At(new(0, 0, -0.3f)))
        {
            site.Swags(Velvet, Gold, 1.75f, 2.85f, 0.6f, 1);
        }

        site.Lamp(new(0, 1.3f, -0.7f), Light(0xFFB870, 1.7f));
        site.Lamp(new(0, 0, -2.8f), Light(0xFFC98A, 0.8f), 0.5f);
    }

    private static void Wainscot(Site site, float halfWidth, float floor)
    {
        // The panel starts up to 1 below the given floor, but not under 0, so it still reaches the
        // ground where the stalls step down within a bay.
        site.Wall(Of(0x6A2E1E, Patterns.Slats), -halfWidth, halfWidth, Math.Max(0, floor - 1), floor + 0.95f, -0.04f);
        site.Band(Gold, [new(-halfWidth, floor + 0.95f, 0), new(halfWidth, floor + 0.95f, 0)], 0.08f, 0.09f);
    }

    private static void Ceiling(Site site)
    {
        Vector3[] walls =
        [
            new(-HalfWidth, 11.6f, Proscenium), new(HalfWidth, 11.6f, Proscenium), new(HalfWidth, 11.6f, Back),
            new(-HalfWidth, 11.6f, Back),
        ];
        // The path runs along the right wall, the back and the left wall, and leaves out the side
        // from walls[0] to walls[1], where the proscenium stands. The cream profile goes on from
        // the gold one's last point and ends 1.4 up, at the ceiling: 11.6 + 1.4 = 13.
        site.Moulding(Gold, [.. walls[1..], walls[0]], [(0, 0), (0.75f, 0), (0.8f, 0.2f), (0.95f, 0.3f)]);
        site.Moulding(Cream, [.. walls[1..], walls[0]], [(0.95f, 0.3f), (0.7f, 0.35f), (1, 0.95f), (1.9f, 1.4f)]);
        var centre = new Vector3(0, Height, 1);
        site.Lathe(Cream, centre, 24, (0, -0.06f), (2.2f, -0.06f), (4.4f, -0.06f));
        site.Lathe(Gold, centre, 24, (4.3f, -0.06f), (4.45f, -0.35f), (4.85f, -0.35f), (5.1f, 0));
        foreach (var yaw in Middles(0, 360, 12))
        {
            site.Tube(
                Gold,
                0.09f,
                [centre + Heading(yaw) * 0.5f - Vector3.UnitY * 0.08f, centre + Heading(yaw) * 4.4f - Vector3.UnitY * 0.08f],
                4);
        }

        // The beams keep clear of the ceiling rose, which reaches 5.1 either way from z = 1, that
        // is from -4.1 to 6.1.
        foreach (var z in (float[])[-10.5f, -6, 9])
        {
            site.Box(Cream, new(0, Height - 0.35f, z), new(2 * HalfWidth, 0.35f, 0.6f));
            site.Box(Gold, new(0, Height - 0.42f, z), new(2 * HalfWidth, 0.08f, 0.25f));
        }

        site.Chandelier(Gold, centre, 3.8f);
    }

    private static void BackWall(Site site)
    {
        // The panelling stops at 8.2 to leave room for the doors at 9.3.
        Wainscot(site, 8.2f, 0);
        site.Sign("THE GRAND AURELIA", new(0, 4.5f, -0.1f), 1.1f, Light(0xFFD080, 1.6f));
        Array.ForEach(Spread(-1.7f, 1.7f, 3), x => site.Poster(PosterRow.Channels, Gold, x, 2.15f));
        site.OnBothSides(() =>
        {
            Array.ForEach([4.1f, 6.6f], x => site.Poster(PosterRow.LandscapeCovers, Gold, x, 2.1f));
            using var frame = site.At(new(9.3f, 0, 0));
            site.Doors(Velvet, Gold);
        });
        foreach (var x in Middles(-9, 9, 4))
        {
            using var frame = site.At(new(x, 0, 0));
            // The frame is already 2 up, so 6.1 puts these boxes at 8.1, level with the upper ones
            // along the sides.
            TheaterBox(site, 6.1f);
        }
    }
}
