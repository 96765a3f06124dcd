using System.Text.Json.Nodes;
using Zuno.Content.Modelling;
using static Zuno.Content.Venues.Curves;
using static Zuno.Content.Venues.Paint;

namespace Zuno.Content.Venues;

/// <summary>
/// The island's games, as nodes that the app finds by their components: bananas, the fire ring, the chest and its coins, the
/// drops' tokens and gems, snow, teleport pads, the hut's door, the lift and the lagoon's water. docs/venues.md lists them.
/// </summary>
internal sealed partial class IslandDesign
{
    /// <summary>A drop of tokens uses the first ones, so there are more than the largest drop.</summary>
    private const int TokenCount = 40;

    /// <summary>Each kind's gems are numbered from 1, more of each than a drop asks for.</summary>
    private const int GemsOfAKind = 5;

    private const float LidOpenDegrees = -100;
    private const float DoorOpenDegrees = 95;

    private static readonly string[] GemKinds = ["Ruby", "Emerald", "Sapphire"];
    private static readonly uint[] GemColours = [0xFF2850, 0x30E080, 0x3878FF];

    /// <summary>How many bananas each zone holds: the plates first, then the plants. Fewer than ten, so keys stay apart.</summary>
    private static readonly int[] BananasInZone = [5, 5, 6, 5, 4];

    private static (string Name, float Hinge, float Open)[] DoorLeaves =>
        [("Door_0_Left", -DoorHalfWidth, DoorOpenDegrees), ("Door_0_Right", DoorHalfWidth, -DoorOpenDegrees)];

    public override IEnumerable<Node> Props(Site site)
    {
        var floor = new FloorCheck(site);
        var air = site.Atmosphere;
        return
        [
            Bananas(air),
            FireNodes(air),
            .. Chest(air),
            Coins(air),
            Tokens(air, floor),
            Gems(air, floor),
            Snow(),
            .. Pads(air),
            Door(air),
            .. Lift(air),
            PropNodes.Volume("Water_System", LagoonMiddle with { Y = SeaLevel - 0.7f }, new(10, 1.6f, 12)).With("WaterSystem"),
            Fireflies(site),
            Sandbank(air),
            PropNodes.Covers("Wall_Covers", new(3, 2, -9.5f), new(12, 4, 8), PosterRow.PortraitCovers, PosterRow.LandscapeCovers),
        ];
    }

    /// <summary>
    /// Fireflies over the lagoon, kept off its rim and the boardwalk, where one would hang before a walker's camera. They do not
    /// blink, since a dark one would show against the sunset sky.
    /// </summary>
    private static Node Fireflies(Site site)
    {
        var flies = new Node("Fireflies");
        var dot = PropNodes.Glow("Firefly", site.Atmosphere, glow => glow.GlowingBulb(Vector3.Zero, 0.018f, 0xF0FF90, 3)).Meshes[0];
        foreach (var index in Enumerable.Range(0, 22))
        {
            var (yaw, share) = (index * 137.5f, 0.15f + 0.65f * ((index * 0.618f) % 1));
            var spot = LagoonMiddle + new Vector3(float.SinPi(yaw / 180) * LagoonRadii.X * share, 0.4f + (index % 5) * 0.35f, float.CosPi(yaw / 180) * LagoonRadii.Y * share);
            flies.Add(new Node($"Firefly_{index}") { Position = spot, Meshes = { dot } });
        }

        return flies;
    }

    private static JsonArray Names(IEnumerable<Node> nodes) => [.. nodes.Select(node => (JsonNode)node.Name)];

    /// <summary>
    /// An animator of two states, each of which turns a child of the node about an axis to its angle and holds it there.
    /// </summary>
    private static Node Turning(
        Node node, string target, Vector3 axis, (string Name, float Seconds, float Degrees) first, (string Name, float Seconds, float Degrees) second, string? flag = null)
    {
        (string, JsonNode)[] fields =
        [
            ("states", new JsonArray(first.Name, second.Name)),
            ("target", target),
            ("axis", axis.ToJson()),
            ("turns", new JsonArray(new JsonArray(first.Seconds, first.Degrees), new JsonArray(second.Seconds, second.Degrees))),
        ];
        return node.With("Animator", flag is null ? fields : [.. fields, ("flag", flag)]);
    }

    private static Node Prop(string name, Atmosphere air, Action<Site> draw, Vector3 position = default) =>
        PropNodes.Drawn(name, air, draw, position);

    /// <summary>Zones 0 and 1 are the plates, 2 to 4 the plants; each zone's bananas are its children.</summary>
    private static Node Bananas(Atmosphere air)
    {
        var banana = Prop("Banana", air, DrawBanana).Meshes;
        var zones = new List<Node>();
        foreach (var (index, count) in BananasInZone.Index())
        {
            var isPlate = index < Plates.Length;
            var middle = isPlate ? Plates[index] with { Y = 0 } : BananaPlants[index - Plates.Length];
            var zone = new Node(isPlate ? $"Banana_Plate_{index}" : $"Banana_Tree_{index}") { Position = middle };
            zone.WithVolume(isPlate ? new(0, 1, 0.6f) : new(0, 1, 0), isPlate ? new(1.3f, 2, 1.8f) : new(2.6f, 2.2f, 2.6f));
            foreach (var number in Enumerable.Range(0, count))
            {
                var place = isPlate
                    ? new Vector3((number % 3 - 1) * 0.13f, 0.83f + number / 3 * 0.07f, (number / 3 - 0.3f) * 0.14f)
                    : new Vector3(0.32f, 2.2f, 0) + new Vector3(float.CosPi(number * 0.4f) * 0.13f, -number * 0.09f, float.SinPi(number * 0.4f) * 0.13f);
                var yaw = isPlate ? number * 40 : number * 72 + 90;
                var fruit = new Node($"Banana_{index}_{number}")
                {
                    Position = place,
                    Rotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180, isPlate ? 0 : -1.2f, 0),
                };
                fruit.Meshes.AddRange(banana);
                zone.Add(fruit);
            }

            zones.Add(zone.With(
                "BananaComponent",
                ("indexComponent", index),
                ("_placeBanana", isPlate ? "Plate" : "Three"),
                ("bananasContainer", Names(zone.Children))));
        }

        var group = new Node("Bananas");
        zones.ForEach(zone => group.Add(zone));
        return group.With("BananasController", ("components", Names(zones)), ("TimeBananasRestart", 86400));
    }

    private static void DrawBanana(Site site)
    {
        // A little larger than life, so that it reads from a few steps away.
        var arc = Spread(-0.5f, 0.5f, 6).Select(t => new Vector3(0, 0.07f * (1 - 4 * t * t), t * 0.28f)).ToList();
        site.Tube(Of(0xF2CC3A), 0.032f, arc, sides: 5, endRadius: 0.016f);
        site.Tube(Of(0x5A4020), 0.008f, [arc[^1], arc[^1] + new Vector3(0, -0.01f, 0.025f)], sides: 3);
    }

    /// <summary>The fire place with its twenty zones in a ring; the water shows in the pit until a throw lights the fire.</summary>
    private static Node FireNodes(Atmosphere air)
    {
        var place = new Node("Fire_Place") { Position = FirePlace };
        place.Add(Prop("Fire_Water_HI", air, site =>
        {
            site.Lathe(Veil(Teal, 0.7f, 1.4f), new(0, 0.16f, 0), 16, (1.02f, 0), (0, 0));
            site.Lathe(Veil(0xB8FFF0, 0.35f, 2), new(0, 0.17f, 0), 16, (0.9f, 0), (0.8f, 0));
        }));
        place.Add(Prop("Fire_Big", air, DrawFire)).Mark("active", false);
        place.Add(Prop("Fire_Collider_Water", air, site =>
        {
            foreach (var yaw in Spread(0, 300, 6))
            {
                // Thin wisps that lean out and fade, warmed by the fire, rather than pale columns round it.
                var root = Heading(yaw) * 0.75f + Vector3.UnitY * 0.25f;
                site.Gradient(
                    (Veil(0xF4E4D4, 0.22f, 1.1f), Arc(root, 0.12f, 360, 0, 6)),
                    (Veil(0xF4E4D4, 0, 1.1f), Arc(root + Heading(yaw) * 0.4f + new Vector3(0, 1.3f, 0), 0.35f, 360, 0, 6)));
            }
        })).Mark("active", false);
        foreach (var index in Enumerable.Range(0, 20))
        {
            var yaw = index * 18f;
            var zone = new Node($"Fire_Zone_{index}")
            {
                Position = Heading(yaw) * FireRing,
                Rotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180, 0, 0),
            };
            place.Add(zone.WithVolume(new(0, 1, 0), new(1, 2, 1.4f))
                .With("ThrowBananasTrigger", ("indexFireCollider", index), ("Collider_Water", "Fire_Collider_Water")));
        }

        return place.With(
            "ThrowBananasController",
            ("WaterHI", "Fire_Water_HI"),
            ("FireBig", "Fire_Big"),
            ("Collider_Water", "Fire_Collider_Water"),
            ("timeFire", 10));
    }

    private static void DrawFire(Site site)
    {
        foreach (var (index, root) in Arc(new(0, 0.2f, 0), 0.45f, 0, 330, 11).Index())
        {
            var height = 0.9f + index % 3 * 0.35f;
            site.Gradient(
                (Glowing(0xFFD050, 3), Arc(root, 0.2f, 360, 0, 5)),
                (Glowing(0xFF8020, 2.2f), Arc(root + Vector3.UnitY * height * 0.4f, 0.24f, 360, 0, 5)),
                (Glowing(0xFF3010, 1.2f), Arc(root * 0.5f + Vector3.UnitY * height, 0.01f, 360, 0, 5)));
        }

        site.Gradient(
            (Glowing(0xFFF0A0, 3.5f), Arc(new(0, 0.2f, 0), 0.3f, 360, 0, 6)),
            (Glowing(0xFF9030, 2.5f), Arc(new(0, 1.2f, 0), 0.3f, 360, 0, 6)),
            (Glowing(0xFF4010, 1.4f), Arc(new(0, 2.3f, 0), 0.01f, 360, 0, 6)));
    }

    /// <summary>The chest, whose lid turns on its back edge, and the zone in front of it where its buttons are offered.</summary>
    private static Node[] Chest(Atmosphere air)
    {
        var gold = Metal(0xE8B840);
        var chest = Prop("Sunduc", air, site =>
        {
            site.Box(Of(0x7A4A2A, Patterns.Planks), Vector3.Zero, new(1.1f, 0.5f, 0.65f), 0.02f);
            foreach (var x in (float[])[-0.42f, 0.42f])
            {
                site.Box(gold, new(x, 0, 0), new(0.07f, 0.52f, 0.67f));
            }

            site.Box(Glowing(0xFFD060, 1.6f), new(0, 0.44f, 0), new(1, 0.05f, 0.55f));
        }, ChestFoot);
        var lid = chest.Add(Prop("Sunduc_Lid", air, site =>
        {
            using var hinge = site.At(new(0, 0, 0.325f));
            site.Box(Of(0x7A4A2A, Patterns.Planks), new(0, 0, 0), new(1.12f, 0.14f, 0.67f), 0.02f);
            site.Box(gold, new(0, 0.1f, 0.3f), new(0.14f, 0.16f, 0.06f));
        }));
        lid.Position = new(0, 0.5f, -0.325f);
        Turning(chest, "Sunduc_Lid", Vector3.UnitX, ("Sunduc_Close", 0.6f, 0), ("Sunduc_Open", 0.8f, LidOpenDegrees))
            .With("SundukControllerButtons", ("animator_sunduk", "Sunduc"));
        var zone = PropNodes.Volume("Sunduc_Zone", ChestFoot + new Vector3(0, 1, 0.9f), new(2.2f, 2, 1.4f)).With("BoxController");
        return [chest, zone];
    }

    /// <summary>Heaps of coins along the hut's walls; a visitor who stands at one presses it to take from it.</summary>
    private static Node Coins(Atmosphere air)
    {
        var pile = Prop("Coin_Pile", air, DrawCoinHeap).Meshes;
        var group = new Node("Coins");
        // Two by the side walls, clear of the door leaves, which swing inwards into the front corners, and two at the back.
        (float X, float Z)[] corners = [(-1.75f, 0.3f), (1.75f, 0.3f), (-1.75f, -1.3f), (1.75f, -1.3f)];
        foreach (var (index, (x, z)) in corners.Index())
        {
            var coin = PropNodes.Volume($"Coin_{index}", HutMiddle + new Vector3(x, 0, z), new(1.2f, 2, 1.2f));
            var heap = new Node($"Coin_{index}_Pile") { Rotation = Quaternion.CreateFromYawPitchRoll(index * 1.3f, 0, 0) };
            heap.Meshes.AddRange(pile);
            coin.Add(heap.AsTarget(new(0.6f, 0.4f, 0.6f), new(0, 0.2f, 0)));
            group.Add(coin.With("CoinController", ("indexCoin", index)));
        }

        return group;
    }

    /// <summary>A heap in three tiers, with a few coins leaning on it, so that it reads as treasure from the doorway.</summary>
    private static void DrawCoinHeap(Site site)
    {
        var gold = Metal(0xF0C040);
        (float Radius, int Count, float Height)[] tiers = [(0.2f, 9, 0), (0.11f, 6, 0.05f), (0, 1, 0.1f)];
        foreach (var (radius, count, height) in tiers)
        {
            foreach (var spot in Arc(Vector3.Zero, radius, 0, 360 - (360f / count), count - 1))
            {
                // The top coin gleams a little, so that the heap catches the eye in the hut's dim corners.
                site.Drum(count == 1 ? Glowing(0xFFD060, 1.3f) : gold, spot + Vector3.UnitY * height, 0.08f, 0.05f, sides: 10);
            }
        }

        foreach (var yaw in (float[])[30, 150, 260])
        {
            using var leaning = site.At(Heading(yaw) * 0.27f + Vector3.UnitY * 0.07f, yaw: yaw, pitch: 65);
            site.Drum(gold, Vector3.Zero, 0.075f, 0.015f, sides: 10);
        }
    }

    /// <summary>
    /// The drop's tokens, hidden until a drop shows them: every third lies on the sand, the others float. The rain falls over
    /// the island while a drop is laid out.
    /// </summary>
    private static Node Tokens(Atmosphere air, FloorCheck floor)
    {
        var flying = Prop("Token_Flying", air, site => DrawToken(site, upright: true)).Meshes;
        var lying = Prop("Token_Lying", air, site => DrawToken(site, upright: false)).Meshes;
        var tokens = new List<Node>();
        foreach (var (index, spot) in Scatter(floor, TokenCount, seed: 0).Index())
        {
            var isLying = index % 3 == 1;
            var token = new Node($"Token_{index}") { Position = spot + Vector3.UnitY * (isLying ? 0.03f : 1.1f) };
            token.Meshes.AddRange(isLying ? lying : flying);
            tokens.Add(token.Mark("active", false)
                .With("Collider", ("shape", "sphere"), ("center", new JsonArray(0, isLying ? 0.4f : 0, 0)), ("radius", 0.5f), ("isTrigger", true))
                .With("ZUNO_Token_Component", ("indexComponent", index), ("ZUNOType", isLying ? "Lying" : "Flying")));
        }

        // The rain falls for the whole drop, so its emitters stand apart from the block, which shows only while the tokens
        // are laid out and during a take-all: a burst of sparks high over the beach.
        var rain = new Node("Token_Rain_Falls");
        foreach (var (index, (x, z)) in new[] { (-6f, -1f), (6f, -5f), (4f, 7f), (-3f, -9f) }.Index())
        {
            rain.Add(new Node($"Token_Rain_{index}") { Position = new(x, 9, z) }.With(
                "ParticleEmitter",
                ("rate", 55),
                ("area", new JsonArray(11, 0.5f, 11)),
                ("lifetime", 2.3f),
                ("velocity", new JsonArray(0, -4.2f, 0)),
                ("scatter", 0.4f),
                ("size", 0.11f),
                ("streak", 0.04f),
                ("color", new JsonArray(1, 0.8f, 0.3f)),
                ("glows", true)));
        }

        var block = new Node("Token_Rain") { Position = new(0, 8, 0) }.Mark("active", false);
        block.Add(new Node("Token_Rain_Sparks").With(
            "ParticleEmitter",
            ("rate", 120),
            ("area", new JsonArray(16, 2, 16)),
            ("lifetime", 1.4f),
            ("velocity", new JsonArray(0, -1, 0)),
            ("scatter", 1.2f),
            ("size", 0.22f),
            ("color", new JsonArray(1, 0.9f, 0.55f)),
            ("glows", true)));

        var group = new Node("Tokens");
        tokens.ForEach(token => group.Add(token));
        group.Add(rain);
        group.Add(block);
        return group.With(
            "ZUNO_Token_Controller",
            ("components", Names(tokens)),
            ("RainSys", Names(rain.Children)),
            ("RainBlock", "Token_Rain"));
    }

    private static void DrawToken(Site site, bool upright)
    {
        using var frame = site.At(Vector3.Zero, pitch: upright ? 90 : 0);
        site.Drum(Metal(0xFFC838), new(0, -0.02f, 0), 0.2f, 0.04f, sides: 14);
        site.Lathe(Glowing(0xFFE890, 2.2f), new(0, 0.021f, 0), 14, (0.13f, 0), (0.09f, 0), (0, 0));
        site.Lathe(Glowing(0xFFE890, 2.2f), new(0, -0.021f, 0), 14, (0, 0), (0.09f, 0), (0.13f, 0));
    }

    /// <summary>The gems of a drop: five of each kind, numbered from 1, hidden until a drop shows them.</summary>
    private static Node Gems(Atmosphere air, FloorCheck floor)
    {
        var spots = Scatter(floor, GemKinds.Length * GemsOfAKind, seed: 7).ToList();
        var gems = new List<Node>();
        foreach (var (kind, name) in GemKinds.Index())
        {
            var look = Prop($"Gem_{name}", air, site => DrawGem(site, GemColours[kind])).Meshes;
            foreach (var number in Enumerable.Range(1, GemsOfAKind))
            {
                var gem = new Node($"Gem_{name}_{number}") { Position = spots[kind * GemsOfAKind + number - 1] + Vector3.UnitY * 1 };
                gem.Meshes.AddRange(look);
                gems.Add(gem.Mark("active", false)
                    .With("Collider", ("shape", "sphere"), ("center", new JsonArray(0, 0, 0)), ("radius", 0.55f), ("isTrigger", true))
                    .With("GEMS_Component", ("gemType", name), ("indexComponent", number)));
            }
        }

        var group = new Node("Gems");
        gems.ForEach(gem => group.Add(gem));
        return group.With("GEMS_Controller", ("components", Names(gems)));
    }

    private static void DrawGem(Site site, uint colour)
    {
        site.Lathe(Glowing(colour, 1.4f), new(0, -0.22f, 0), 6, (0.001f, 0), (0.2f, 0.22f));
        site.Lathe(Glowing(colour, 2.6f), new(0, -0.22f, 0), 6, (0.2f, 0.22f), (0.12f, 0.32f), (0, 0.32f));
    }

    /// <summary>Free spots on the sand, spread round the island in a sunflower's pattern.</summary>
    private static IEnumerable<Vector3> Scatter(FloorCheck floor, int count, int seed)
    {
        var found = 0;
        for (var step = seed; found < count && step < 4000; step++)
        {
            var distance = 2.5f + 11.5f * MathF.Sqrt((step * 0.618034f) % 1);
            var spot = Heading(step * 137.508f) * distance;
            if (HeightAt(spot.X, spot.Z) == 0 && floor.IsFree(spot))
            {
                found++;
                yield return spot;
            }
        }
    }

    /// <summary>Snow over the whole island, shown only when the venue's record asks for it.</summary>
    private static Node Snow()
    {
        var snow = new Node("Snow").With("SnowController", ("SnowObj", new JsonArray("Snow_Fall")), ("ShowType", "Snow"));
        // Dense enough that the air between the eyes and the beach is full of flakes, as in a real fall.
        snow.Add(new Node("Snow_Fall") { Position = new(0, 10, 0) }.Mark("active", false).With(
            "ParticleEmitter",
            ("rate", 850),
            ("capacity", 9000),
            ("area", new JsonArray(34, 1, 34)),
            ("lifetime", 10),
            ("velocity", new JsonArray(0.25f, -1.1f, 0)),
            ("scatter", 0.35f),
            ("size", 0.11f),
            ("color", new JsonArray(1, 1, 1)),
            ("opacity", 0.9f)));
        return snow;
    }

    /// <summary>Two pads that send a visitor to each other: one on the sand, one on the lookout deck.</summary>
    private static Node[] Pads(Atmosphere air)
    {
        var glow = Prop("Teleport_Glow", air, site =>
        {
            site.Lathe(Glowing(0x60F0E0, 2.2f), new(0, 0.035f, 0), 24, (0.72f, 0), (0.6f, 0));
            site.Gradient(
                (Veil(0x60F0E0, 0.35f, 1.4f), Arc(new(0, 0.04f, 0), 0.66f, 360, 0, 24)),
                (Veil(0x60F0E0, 0, 1.4f), Arc(new(0, 1.4f, 0), 0.66f, 360, 0, 24)));
        }).Meshes;
        return
        [
            .. TeleportPads.Index().Select(pad =>
            {
                var node = new Node($"Teleport_Pad_{pad.Index}") { Position = pad.Item }.WithVolume(new(0, 1, 0), new(1.2f, 2, 1.2f));
                node.Meshes.AddRange(glow);
                return node.With("PointTeleport", ("point", $"Teleport_Pad_{1 - pad.Index}"));
            }),
        ];
    }

    /// <summary>The hut's swing doors, which open while somebody stands in front of or just inside them.</summary>
    private static Node Door(Atmosphere air)
    {
        var door = new Node("Door_0") { Position = new(HutMiddle.X, 0, HutFront) }.WithVolume(new(0, 1.1f, 0.4f), new(2.4f, 2.2f, 3.6f));
        foreach (var (name, hinge, open) in DoorLeaves)
        {
            var side = MathF.Sign(-hinge);
            var leaf = door.Add(new Node(name) { Position = new(hinge, 0, 0) });
            leaf.Add(Prop($"{name}_Leaf", air, site =>
            {
                site.Box(Bamboo, new(side * 0.39f, 0.45f, 0), new(0.76f, 1.3f, 0.06f), 0.01f);
                site.Tube(DarkWood, 0.025f, [new(0, 0.4f, 0), new(0, 1.85f, 0)], sides: 5);
            }));
            Turning(leaf, $"{name}_Leaf", Vector3.UnitY, ("Closed", 0.5f, 0), ("Open", 0.5f, open), flag: "B_IsOpen");
        }

        return door.With("DoorController", ("animators", Names(door.Children)));
    }

    /// <summary>A platform between the sand and the lookout deck, with a button on it and one at each floor to call it.</summary>
    private static Node[] Lift(Atmosphere air)
    {
        var floors = new Node("Lift_Floors");
        // On the sand the platform stands a step up, so that its boards do not flicker against the sand's own surface.
        var bottom = LiftFoot + Vector3.UnitY * 0.08f;
        floors.Add(new Node("Lift_Floor_0") { Position = bottom });
        floors.Add(new Node("Lift_Floor_1") { Position = LiftFoot + Vector3.UnitY * DeckHeight });
        var lift = new Node("Lift") { Position = bottom }.WithVolume(new(0, 1.1f, 0), new(1.5f, 2.2f, 1.5f)).With(
            "LiftController",
            ("PointsFloors", Names(floors.Children)),
            ("FloorIndex", 0),
            ("Speed", 5),
            ("TimeDelay", 2));
        lift.Add(Prop("Lift_Deck", air, site =>
        {
            site.Box(Driftwood, new(0, -0.12f, 0), new(1.6f, 0.12f, 1.6f), 0.02f);
            site.LightStrip(0xFFC060, [new(-0.78f, 0.005f, -0.78f), new(-0.78f, 0.005f, 0.78f), new(0.78f, 0.005f, 0.78f), new(0.78f, 0.005f, -0.78f), new(-0.78f, 0.005f, -0.78f)], radius: 0.015f);
        }))
            .Mark("layer", "Ground")
            .With("Collider", ("shape", "box"), ("center", new JsonArray(0, -0.06f, 0)), ("size", new JsonArray(1.6f, 0.12f, 1.6f)));
        lift.Add(LiftButton(air, "Lift_Button", new(0.7f, 1.1f, 0.7f), yaw: 225, floor: null));
        Node[] calls =
        [
            LiftButton(air, "Lift_Call_0", LiftFoot + new Vector3(1.3f, 1.1f, -1), yaw: 0, floor: 0),
            LiftButton(air, "Lift_Call_1", new(Deck.Max.X - 0.3f, DeckHeight + 1.1f, LiftFoot.Z - 1.1f), yaw: 90, floor: 1),
        ];
        return [lift, floors, .. calls];
    }

    /// <param name="floor">The floor that the button calls the lift to; without one it sends the lift to the next floor.</param>
    private static Node LiftButton(Atmosphere air, string name, Vector3 position, float yaw, int? floor)
    {
        var button = Prop(name, air, site =>
        {
            site.Box(DarkWood, new(0, -0.14f, 0.03f), new(0.24f, 0.28f, 0.06f), 0.01f);
            site.Lathe(Glowing(0xFFC060, 2.6f), new(0, 0, -0.005f), 12, (0, 0), (0.07f, 0));
        }, position);
        button.Rotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180, 0, 0);
        (string, JsonNode)[] target = floor is { } number ? [("lift", "Lift"), ("floor", number)] : [("lift", "Lift")];
        return button.AsTarget(new(0.3f, 0.3f, 0.12f)).With("LiftButton", target);
    }
}
