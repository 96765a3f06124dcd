/*
 * Checks the models of the built venues against what their component data and the venue list
 * promise. Most tests walk the node tree through the Fields and Components helpers at the end,
 * which flatten the JSON in Extras into sequences. Places are judged by FloorCheck or by rays cast
 * at the solid geometry, both made from the venue's main site. The tests share the fixture's
 * venues and only read them.
 */
using System.Text.Json.Nodes;
using Zuno.Content.Modelling;
using Zuno.Content.Sounds;
using Zuno.Content.Stands;
using Zuno.Content.Venues;

namespace Zuno.Content.Tests.Venues;

/// <summary>What the app looks for in a venue's model: seats, spawns, water, the slide, props and the names they use.</summary>
public sealed class VenueMarkTests(BuiltVenues venues) : IClassFixture<BuiltVenues>
{
    /// <summary>Component fields that hold the name of one node, or an array of names.</summary>
    private static readonly string[] NodeFields =
    [
        "_overviewPoint", "respawn", "fastSeat", "Trigger_SitDown", "Trigger_StandUp", "SitDown", "LieDown", "StandUp",
        "myLocationPoint", "display", "locationPoint", "StopVideoTexture", "parentPoint", "SwichTrigger", "BtnRenderer", "Parent",
        "objects", "AsteroidTemplates", "_postersList", "segments", "components", "bananasContainer", "WaterHI", "FireBig",
        "Collider_Water", "animator_sunduk", "RainSys", "RainBlock", "SnowObj", "point", "animators", "PointsFloors", "lift", "target",
        "materials", "low", "high", "lion", "Lion", "camel_Walk", "buffalo_Walk", "giraffe_Walk",
    ];

    [Fact]
    public void EveryNameThatAComponentGivesIsOneNodeOrOneAsset()
    {
        // These two sets stand for assets kept outside the venue: a clip or sound name must be
        // found there, not among the nodes.
        var clips = StandsPack.Clips.Select(clip => clip.Key).ToHashSet();
        var sounds = new SoundsPack().Jobs.Select(job => job.Name).ToHashSet();
        Assert.All(venues.All, venue =>
        {
            var nodes = venue.Environment.Tree().ToList();
            foreach (var (type, field, value) in Fields(venue.Environment))
            {
                // A field is sorted by its name, or by type and name where the name alone is
                // ambiguous: "clip" is an animation on ControllerButton_InfoStand but a sound on
                // ProximitySound. A field that matches no branch is not checked, so a new field
                // that holds a name must be added here.
                if (NodeFields.Contains(field))
                {
                    var names = value is JsonArray array ? array.Select(name => (string)name!) : [(string)value!];
                    // Single fails on a missing name and also on a repeated one, since a lookup by
                    // name could then find the wrong node. A null name fails as well, but an empty
                    // array passes.
                    Assert.All(names, name => Assert.Single(nodes, node => node.Name == name));
                }
                else if (field is "DefualtClip" || (type, field) is ("ControllerButton_InfoStand", "clip"))
                {
                    Assert.Contains((string)value!, clips);
                }
                else if ((type, field) is ("ProximitySound", "clip"))
                {
                    Assert.Contains((string)value!, sounds);
                }
                else if (field is "BtnDayMat" or "BtnNightMat" || (type, field) is ("ImageSlider", "textures"))
                {
                    var names = value is JsonArray array ? array.Select(name => (string)name!) : [(string)value!];
                    // Materials are looked up through the meshes that use them, so a material that
                    // no mesh carries does not count. Unlike a node's name, it may be found more
                    // than once.
                    Assert.All(names, name => Assert.Contains(nodes, node => node.Meshes.Any(mesh => mesh.Material.Name == name)));
                }
            }
        });
    }

    [Fact]
    public void EveryVenueHasSeatsAndTheirPosesLieOnFreeFloor()
    {
        Assert.All(venues.All, venue =>
        {
            var seats = Components(venue.Environment, "Seat").ToList();
            Assert.NotEmpty(seats);
            var floor = new FloorCheck(venue.Main.Site);
            Assert.All(seats, seat =>
            {
                // The stand-up point is named after its seat, so renaming a seat means renaming
                // this node too.
                var standUp = seat.Node.Find($"{seat.Node.Name}_StandUp");
                var isFree = floor.IsFree(standUp.WorldMatrix.Translation);
                Assert.True(isFree, $"{venue.Design.Info.Key} {seat.Node.Name} stands up into something.");
            });
        });
        var poses = venues.All.SelectMany(venue => Components(venue.Environment, "Seat"))
            .Select(seat => (string)seat.Fields["StateLanding"]!);
        // The venues together must use these three poses and no others; a single venue need not
        // have them all.
        Assert.Equal(["Lie", "Sit", "Yoga"], poses.Distinct().Order());
        var theater = Components(venues[VenueList.Theater].Environment, "Seat");
        Assert.Contains(theater, seat => (bool)seat.Fields["AdditionalAnimations"]!);
    }

    [Fact]
    public void EveryTeleportPointHasRoomForAGroupToArriveApart()
    {
        Assert.All(venues.All, venue =>
        {
            var floor = new FloorCheck(venue.Main.Site);
            foreach (var (index, point) in venue.Environment.Find("Locations").Children.Index())
            {
                var spawns = point.Children.Where(child => child.Name.StartsWith("Spawn_"))
                    .Select(spawn => spawn.WorldMatrix.Translation)
                    .ToList();
                var name = $"{venue.Design.Info.Key} {point.Name}";
                Assert.True(floor.IsFree(point.Position), $"{name} is not on free floor.");
                // The first location must hold a full venue, so it needs as many spawns as the
                // venue's limit. The others need 8.
                Assert.True(spawns.Count >= (index == 0 ? venue.Design.Info.Limit : 8), $"{name} has {spawns.Count} spawns.");
                Assert.All(spawns, spawn => Assert.True(floor.IsFree(spawn), $"A spawn of {name} is not on free floor."));
                // Takes each pair once by pairing a spawn only with later ones: 4 spawns give 3 +
                // 2 + 1 = 6 gaps.
                var gaps = spawns.SelectMany((a, i) => spawns.Skip(i + 1).Select(b => Vector3.Distance(a, b)));
                Assert.All(gaps, gap => Assert.True(gap >= 0.8f, $"Two spawns of {name} are {gap} m apart."));
            }
        });
    }

    [Fact]
    public void ThePoolHasAShallowAndADeepEndAndTheSlideEndsInTheDeep()
    {
        var lounge = venues[VenueList.Lounge];
        var (surface, size) = Assert.Single(lounge.Main.Site.Markers.Pools);
        var ground = new RayTree(lounge.Main.Site.Solid);
        // The depth is the length of a ray cast straight down from water level to the nearest
        // solid surface, whatever the height of the place given.
        float DepthAt(Vector3 place) =>
            ground.Cast(place with { Y = surface.Y }, -Vector3.UnitY, 5, RayTree.Search.Nearest).Distance;
        // Takes 12 soundings along the middle of the pool, starting and ending 0.3 inside its
        // ends. A pool 10 long is sounded from -4.7 to 4.7.
        var depths = Curves.Spread(-size.Z / 2 + 0.3f, size.Z / 2 - 0.3f, 12)
            .Select(z => DepthAt(surface + new Vector3(0, 0, z)))
            .ToList();
        Assert.Contains(depths, depth => depth < 0.5f);
        Assert.Contains(depths, depth => depth is > 1.2f and < 5);

        var slide = lounge.Environment.Find("Slide");
        // The order of the children is the order of the ride: the first point is the mouth and the
        // last is where the rider enters the water.
        var path = slide.Find("Slide_Path").Children.Select(point => point.WorldMatrix.Translation).ToList();
        Assert.InRange(path[^1].Y, surface.Y - 0.05f, surface.Y + 0.05f);
        // The end must lie at least 0.5 inside the pool's edge: in a pool 6 wide, at most 2.5 from
        // the centre line.
        Assert.InRange(Math.Abs(path[^1].X - surface.X), 0, size.X / 2 - 0.5f);
        Assert.InRange(Math.Abs(path[^1].Z - surface.Z), 0, size.Z / 2 - 0.5f);
        Assert.True(DepthAt(path[^1]) > 1.2f, "The slide ends over shallow water.");
        Assert.True(path[0].Y - surface.Y >= 1, "The slide starts too low for a dive.");
        Assert.True(Vector3.Distance(path[0], slide.Position) < 1, "The slide's mouth is away from its path.");
    }

    [Fact]
    public void VenuesKeepToTheirTriangleBudgets()
    {
        Assert.All(venues.All, venue =>
        {
            // Collision meshes are left out here and have a smaller budget of their own. Triangles
            // are summed by node, so a mesh used by two nodes counts twice.
            var drawn = venue.Environment.Children.Where(node => node.Name != "Collision")
                .SelectMany(node => node.Tree()).Sum(node => node.Meshes.Sum(mesh => mesh.TriangleCount));
            var collision = venue.Environment.Find("Collision").Tree().Sum(node => node.Meshes.Sum(mesh => mesh.TriangleCount));
            Assert.InRange(drawn, 10_000, 60_000);
            Assert.InRange(collision, 100, 12_000);
        });
    }

    /// <summary>
    /// Leaves out "type", which says what the component is and is handed on beside each of its
    /// other fields.
    /// </summary>
    private static IEnumerable<(string Type, string Field, JsonNode? Value)> Fields(Node root) =>
        from component in root.Tree().SelectMany(node => Components(node))
        from field in component.Fields
        where field.Key != "type"
        select ((string)component.Fields["type"]!, field.Key, field.Value);

    private static IEnumerable<(Node Node, JsonObject Fields)> Components(Node root, string type) =>
        root.Tree().SelectMany(node => Components(node)).Where(component => (string)component.Fields["type"]! == type);

    /// <summary>
    /// Keeps the node beside its data, as callers need its name and place. A node without
    /// components gives nothing.
    /// </summary>
    private static IEnumerable<(Node Node, JsonObject Fields)> Components(Node node) =>
        (node.Extras?["components"]?.AsArray() ?? []).Select(entry => (node, entry!.AsObject()));
}
