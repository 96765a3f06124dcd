/*
 * Turns the markers that a design left on its site into named nodes with components for the app.
 * All is the way in and returns one top-level node for each kind of thing. Components refer to
 * other nodes by name, so names built in one method must match those used in another, as with the
 * points, the seats' buttons and the info display. The site must be fully built beforehand, since
 * its surfaces and markers are read here.
 */
using System.Text.Json.Nodes;
using Zuno.Content.Modelling;

namespace Zuno.Content.Venues;

/// <summary>
/// Makes the nodes of a venue that the app looks for: collision, screens, points, seats, frames and the info stand.
/// </summary>
internal sealed class MarkerNodes(VenueDesign design, Site site)
{
    /// <summary>The venue's first screen, on which the room's videos play.</summary>
    public const string MainScreenName = "Screen_Main";

    private const string OverviewName = "Overview_Point";
    private const int SpawnsInARow = 8;
    /// <summary>
    /// An upper bound for the points after the first, which takes the venue's visitor limit
    /// instead. A cramped point gets fewer.
    /// </summary>
    private const int SpawnsAtEachPoint = 8;

    /// <summary>
    /// Meshes by text and width, since a button's height follows from its width. Nodes with the
    /// same button share one mesh, so a change to it shows on all of them.
    /// </summary>
    private readonly Dictionary<(string, float), Mesh> buttons = [];

    private IReadOnlyList<VenuePlace> Places => design.Info.Places;

    /// <summary>
    /// The dead zone's box is 40 high about y = -25, so its top lies at y = -5 and no walkable
    /// floor may reach down to it. Someone who falls in is sent to the first point.
    /// </summary>
    public IEnumerable<Node> All() =>
    [
        Collision(),
        Group("Screens", site.Markers.Screens.Select(Screen)),
        Group("Signs", site.Markers.Signs.Select(Sign)),
        Locations(),
        Overview(),
        Group("Seats", site.Markers.Seats.Select(Seat)).With("Seats", ("fastSeat", $"Seat_{BestSeat()}")),
        Group("Posters", [Segment(PosterRow.PortraitCovers), Segment(PosterRow.LandscapeCovers)]).With("ControllerSegments"),
        ChannelPosters(),
        InfoStand(),
        Group("Props", design.Props(site)),
        new Node("Dead_Zone").WithVolume(new(0, -25, 0), new(400, 40, 400)).With("DeadZone", ("respawn", PointName(0))),
    ];

    /// <summary>
    /// Indices follow Places, and the index just past the last place is the info stand's reader,
    /// which Locations appends. With three places, Point_3 is the stand.
    /// </summary>
    private static string PointName(int index) => $"Point_{index}";

    private static Node Group(string name, IEnumerable<Node> children)
    {
        var group = new Node(name);
        foreach (var child in children)
        {
            group.Add(child);
        }

        return group;
    }

    private static Node Show(string name, Display display, Texture picture, Vector3? light = null)
    {
        var node = display.Spot.ToNode(name);
        node.Meshes.Add(SurfaceMeshes.Picture(name, display.Width, display.Height, picture, light));
        return node;
    }

    private static Node Sign((Display Place, Texture Picture, Vector3 Light) sign, int index) =>
        Show($"Sign_{index}", sign.Place, sign.Picture, sign.Light);

    private Node Collision()
    {
        // The mesh is there for collision only, so it is marked invisible.
        static Node Unseen(string name, string layer, Surface surface) => new Node(name) { Meshes = { SurfaceMeshes.Bare(surface) } }
            .Mark("layer", layer).Mark("visible", false).With("Collider", ("shape", "mesh"));

        // The node sits on the water line and its box hangs below: a pool 1.2 deep has its box
        // centred at -0.6, with the top level with the surface.
        var pools = site.Markers.Pools.Select(pool => new Node("Water") { Position = pool.Surface }
            .Mark("layer", "Water").Mark("tag", "Water").WithVolume(new(0, -pool.Size.Y / 2, 0), pool.Size));
        var walls = site.Markers.WalledPools.SelectMany(PoolWalls);
        return Group("Collision", [Unseen("Solid", "Ground", site.Solid), Unseen("Barrier", "Barrier", site.Barrier), .. pools, .. walls]);
    }

    /// <summary>
    /// The sides of a walled pool under the water line, as the water's own: a swimmer who reaches one touches the water's
    /// edge. They stand a centimetre proud of the basin's walls, so that a body meets them first, and leave out the near
    /// side, where the steps go down. They are barriers, which the ground and water probes do not see.
    /// </summary>
    private static IEnumerable<Node> PoolWalls((Vector3 Surface, Vector3 Size) pool)
    {
        const float Thickness = 0.1f;
        const float Proud = 0.01f;
        var (half, height) = (pool.Size / 2, pool.Size.Y);
        // For a pool 6 wide, half is 3 and the wall's centre lies at 3 + 0.05 - 0.01 = 3.04. The
        // wall then spans 2.99 to 3.09, with its inner face a centimetre inside the basin.
        var across = (half.X + (Thickness / 2)) - Proud;
        var along = (half.Z + (Thickness / 2)) - Proud;
        (string Name, Vector3 Centre, Vector3 Size)[] sides =
        [
            ("Water_Left", new(-across, -height / 2, 0), new(Thickness, height, pool.Size.Z)),
            ("Water_Right", new(across, -height / 2, 0), new(Thickness, height, pool.Size.Z)),
            ("Water_Far", new(0, -height / 2, along), new(pool.Size.X, height, Thickness)),
        ];
        // The collider is written out rather than made by WithVolume, which would mark it as a
        // trigger.
        return sides.Select(side => new Node(side.Name) { Position = pool.Surface }
            .Mark("layer", "Barrier").Mark("tag", "Water")
            .With("Collider", ("shape", "box"), ("center", side.Centre.ToJson()), ("size", side.Size.ToJson())));
    }

    private Node Screen(Display screen, int index) =>
        Show(
            index == 0 ? MainScreenName : $"Screen_{index}",
            screen,
            Artwork.TitleCard(1280, 720, design.Colours, design.Info.Title, "T O N I G H T   O N   Z U N O"))
            .With("VenueScreen", ("width", screen.Width), ("height", screen.Height));

    /// <summary>
    /// The overview looks level at the middle of the teleport points, which are the only way down from it: a view over the
    /// venue's screen alone can leave every point below the frame, and the visitor with nothing to click.
    /// </summary>
    private Node Overview()
    {
        // The info stand's reader counts as a point too, which also keeps the divisor below above
        // zero.
        var points = Places.Select(place => place.Position).Append(site.Markers.InfoStand.Reader.Position).ToList();
        var middle = points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Count;
        return Spot.Facing(design.Overview, middle with { Y = design.Overview.Y }).ToNode(OverviewName);
    }

    /// <summary>
    /// Needs at least one screen, because the places turn towards the first. The order of the spots
    /// fixes the point numbers that the dead zone and the info stand refer to, so the reader must
    /// stay last.
    /// </summary>
    private Node Locations()
    {
        var marker = PointMarker();
        var screen = site.Markers.Screens[0].Spot.Position;
        // The screen's height is replaced by the place's, so that a point turns towards the screen
        // without tilting.
        var spots = Places.Select(place => Spot.Facing(place.Position, screen with { Y = place.Y }))
            .Append(site.Markers.InfoStand.Reader);
        // The target is 2.4 high and centred 1.2 up, so it stands on the floor.
        var locations = Group(
            "Locations",
            spots.Select((spot, index) => spot.ToNode(PointName(index)).AsTarget(new(1.6f, 2.4f, 1.6f), new(0, 1.2f, 0))));
        foreach (var point in locations.Children)
        {
            point.Add(new Node("Marker") { Meshes = { marker } });
        }

        // Built once for all points, as each check makes trees of the whole site's surfaces.
        var floor = new FloorCheck(site);
        foreach (var (index, point) in locations.Children.Index())
        {
            // Take ends the lazy search as soon as enough free places are found, so later rows are
            // tested only when earlier ones are crowded.
            var count = index == 0 ? design.Info.Limit : SpawnsAtEachPoint;
            foreach (var (number, spawn) in SpawnsAround(point, floor).Take(count).Index())
            {
                point.Add(new Node($"Spawn_{number}") { Position = spawn });
            }
        }

        return locations.With("ControllerLocation", ("_overviewPoint", OverviewName));
    }

    /// <summary>
    /// Free places around a point, in its own frame, in rows across its view: from the middle outwards and then row by row, so
    /// that the first visitors have the best view and nobody stands between them and their camera.
    /// </summary>
    private static IEnumerable<Vector3> SpawnsAround(Node point, FloorCheck floor)
    {
        const float Gap = 1.1f;
        foreach (var row in (int[])[0, 1, -1, 2, -2, 3])
        {
            for (var column = 0; column < 2 * SpawnsInARow; column++)
            {
                // Columns alternate sides: an even row runs 0, 1.1, -1.1, 2.2 and so on, while an
                // odd row is shifted by half a gap to -0.55, 0.55, -1.65, 1.65, so that people
                // stand between those in the next row.
                var x = (column + 1) / 2 * (column % 2 == 0 ? -Gap : Gap) - Math.Abs(row) % 2 * Gap / 2;
                var place = new Vector3(x, 0, row * Gap);
                // The floor check works in the venue's frame, but the place is returned in the
                // point's own, because the spawn becomes the point's child.
                var feet = point.Position + Vector3.Transform(place, point.Rotation);
                // The limit is 4.4 and is itself excluded, which leaves seven places in an even
                // row and eight in an odd one, or 45 over the six rows at most.
                if (Math.Abs(x) < SpawnsInARow / 2 * Gap && floor.IsFree(feet))
                {
                    yield return place;
                }
            }
        }
    }

    /// <summary>A gem over a ring on the floor, in a fading column of light.</summary>
    private Mesh PointMarker()
    {
        // A separate site keeps the marker's shapes out of the venue's own surfaces. Only its
        // glowing surface is used, so paints of another kind would not show.
        var marker = new Site(site.Atmosphere);
        var colour = design.Colours.To;
        marker.Lathe(Paint.Veil(colour, 1, 2.5f), new(0, 0.04f, 0), 24, (0.7f, 0), (0.58f, 0));
        // Three rings of four sides make the gem: near-points at 1.3 and 1.95, and the widest part
        // at 1.75.
        marker.Gradient(
            (Paint.Veil(colour, 1, 0.7f), Curves.Arc(new(0, 1.3f, 0), 0.001f, 360, 0, 4)),
            (Paint.Veil(0xFFFFFF, 1, 2), Curves.Arc(new(0, 1.75f, 0), 0.22f, 360, 0, 4)),
            (Paint.Veil(colour, 1, 1.5f), Curves.Arc(new(0, 1.95f, 0), 0.001f, 360, 0, 4)));
        marker.Gradient(
            (Paint.Veil(colour, 0.4f, 1.5f), Curves.Arc(Vector3.Zero, 0.6f, 360, 0, 24)),
            (Paint.Veil(colour, 0, 1.5f), Curves.Arc(new(0, 1.5f, 0), 0.6f, 360, 0, 24)));
        return SurfaceMeshes.Unlit(marker.Glowing);
    }

    /// <summary>
    /// Picks the seat nearest to the venue's origin, height included, and the first of equals.
    /// MinBy throws on an empty list here, so a venue needs at least one seat.
    /// </summary>
    private int BestSeat() => site.Markers.Seats.Index().MinBy(seat => seat.Item.Spot.Position.LengthSquared()).Index;

    private Node Seat(SeatMarker seat, int index)
    {
        var name = $"Seat_{index}";
        var node = seat.Spot.ToNode(name);
        // Brings the stand-up place into the seat's frame by undoing its position and then its
        // turn. For a seat at (2, 0, 3) turned half round, a place at (2, 0, 2) becomes (0, 0, 1).
        var standUp = Vector3.Transform(seat.StandUp - node.Position, Quaternion.Inverse(node.Rotation));
        node.Add(new Node($"{name}_SitDown"));
        node.Add(new Node($"{name}_StandUp") { Position = standUp });
        // Add returns the child, so Mark makes the button inactive and not the seat. The Seat
        // component below names both buttons.
        node.Add(Button($"{name}_SitButton", "Sit down", new(0, 1.35f, 0), 0.6f)).Mark("active", false);
        node.Add(Button($"{name}_StandButton", "Stand up", new(0, 0.7f, 1), 0.4f)).Mark("active", false);
        (string, JsonNode)[] lying = seat.Pose == "Lie" ? [("LieDown", $"{name}_SitDown")] : [];
        // The trigger covers both the seat and the stand-up place, with 0.35 to spare at each end.
        // For a stand-up place at (0, 0, 1) it is centred at z = 0.5 and 1.7 long, so it spans
        // -0.35 to 1.35.
        return node
            .WithVolume(standUp / 2 + new Vector3(0, 0.6f, 0), Vector3.Abs(standUp) + new Vector3(0.7f, 1.2f, 0.7f))
            .With("SeatOrientationComponent", [("SitDown", $"{name}_SitDown"), ("StandUp", $"{name}_StandUp"), .. lying])
            .With(
                "Seat",
                ("StateLanding", seat.Pose),
                ("AdditionalAnimations", seat.IsOnStage),
                ("Trigger_SitDown", $"{name}_SitButton"),
                ("Trigger_StandUp", $"{name}_StandButton"));
    }

    /// <summary>A button that reads the right way from both sides.</summary>
    private Node Button(string name, string text, Vector3 position, float width)
    {
        var height = width * 0.3f;
        if (!buttons.TryGetValue((text, width), out var mesh))
        {
            var face = SurfaceMeshes.Picture(text, width, height, Artwork.Button(text));
            // The new mesh is cached before it is filled, which works because the dictionary holds
            // the same object. The face then goes in twice, the second time turned half round, so
            // that the text is not mirrored from behind.
            buttons[(text, width)] = mesh = new Mesh(face.Material with { Transparency = Transparency.Cutout });
            mesh.Append(face);
            mesh.Append(face, Matrix4x4.CreateRotationY(MathF.PI));
        }

        return new Node(name) { Position = position, Meshes = { mesh } }.AsTarget(new(width, height, 0.04f));
    }

    /// <summary>
    /// The row's number serves as the segment's name, its index and part of its frames' names, so
    /// renumbering the enum changes the bundle.
    /// </summary>
    private Node Segment(PosterRow row) => Group($"Segment_{(int)row}", Frames(row)).With("ControllerPosters", ("_index", (int)row));

    private Node ChannelPosters()
    {
        var group = Group("Channel_Posters", Frames(PosterRow.Channels));
        // The list is read from the frames just made, so it cannot drift from their names.
        return group.With(
            "ControllerChannelPosters",
            ("_postersList", new JsonArray([.. group.Children.Select(frame => (JsonNode)frame.Name)])));
    }

    private IEnumerable<Node> Frames(PosterRow row)
    {
        var isWide = row == PosterRow.LandscapeCovers;
        var picture = Artwork.TitleCard(isWide ? 512 : 320, isWide ? 288 : 480, design.Colours, "Coming soon", "O N   Z U N O");
        // The filter runs before Index, so the numbers start at 0 in each row.
        foreach (var (index, (_, frame)) in site.Markers.Posters.Where(poster => poster.Row == row).Index())
        {
            var node = Show($"Frame_{(int)row}_{index}", frame, picture);
            // The button sits 0.25 above the frame's lower edge: in a frame 1.2 high, at 0.25 -
            // 0.6 = -0.35.
            node.Add(Button($"{node.Name}_Watch", "Watch", new(0, 0.25f - frame.Height / 2, -0.08f), 0.7f)).Mark("active", false);
            yield return node.AsTarget(new(frame.Width, frame.Height, 0.04f)).With("ViewPoster", ("useHorizontalThumbnail", isWide));
        }
    }

    private Node InfoStand()
    {
        var display = site.Markers.InfoStand.Display;
        var stand = display.Spot.ToNode("Info_Stand");
        var picture = Artwork.TitleCard(512, 288, design.Colours, "Look around", "P I C K   A   P L A C E");
        // The stand's node already carries the display's spot, so the child is reset to the
        // origin; otherwise the offset would apply twice.
        stand.Add(Show("Info_Display", display with { Spot = new Spot(Vector3.Zero, Vector3.UnitZ) }, picture));
        foreach (var (index, x) in Curves.Middles(-0.58f, 0.58f, Places.Count).Index())
        {
            // One index ties together the button's label, its point and its clip, which holds
            // because Locations numbers the points in the order of Places.
            stand.Add(Button($"Info_Button_{index}", Places[index].Name, new(x, -0.45f, 0), 0.36f))
                .With(
                    "ControllerButton_InfoStand",
                    ("locationPoint", PointName(index)),
                    ("clip", design.Info.StandClipKey(Places[index])));
        }

        stand.Add(Button("Info_Teleport", "Go there", new(0, -0.62f, 0), 0.44f)).With("ButtonTeleport_InfoStand");
        // Places.Count is the number of the reader's point, the one added after the places.
        return stand.With(
            "ControllerInfoStand",
            ("myLocationPoint", PointName(Places.Count)),
            ("display", "Info_Display"),
            ("DefualtClip", design.Info.StandClipKey()),
            ("StopVideoTexture", "Info_Display"));
    }
}
