using Zuno.Content.Modelling;

namespace Zuno.Content.Venues;

/// <summary>
/// Rocks that drift past a venue's windows: a spawn volume with hidden templates, the empty parent of the rocks that it makes,
/// and a trigger downstream that ends each rock.
/// </summary>
internal static class AsteroidField
{
    /// <summary>The radii of the rocks that the spawner copies, in metres.</summary>
    private static readonly float[] RockSizes = [1.4f, 2.4f, 3.6f];

    private static readonly Paint Rock = Paint.Of(0x8C8478);

    /// <param name="spawn">The middle and size of the volume in which rocks appear. They drift towards -X.</param>
    /// <param name="sinkX">Where they end.</param>
    public static IEnumerable<Node> Nodes(Atmosphere atmosphere, (Vector3 Centre, Vector3 Size) spawn, float sinkX)
    {
        var spawner = PropNodes.Volume("Asteroid_Field", spawn.Centre, spawn.Size).With(
            "TGAsteroidsSpawner",
            ("AsteroidTemplates", new System.Text.Json.Nodes.JsonArray("Asteroid_0", "Asteroid_1", "Asteroid_2")),
            ("Parent", "Asteroids"),
            ("SpeedMin", new Vector3(-4, -0.3f, -0.6f).ToJson()),
            ("SpeedMax", new Vector3(-1.5f, 0.3f, 0.6f).ToJson()),
            ("RotSpeedMin", new Vector3(-30).ToJson()),
            ("RotSpeedMax", new Vector3(30).ToJson()),
            ("SpawnPeriodMin", 1),
            ("SpawnPeriodMax", 2),
            ("SpawnOnStart", 14),
            ("SpawnMin", 1),
            ("SpawnMax", 3));
        foreach (var (index, size) in RockSizes.Index())
        {
            var random = new Random(index + 3);
            var mesh = PropNodes.Shaded(atmosphere, site => Lump(site, random, size));
            spawner.Add(new Node($"Asteroid_{index}") { Meshes = { mesh } }).Mark("active", false);
        }

        var sink = spawn.Centre with { X = sinkX };
        return [spawner, new Node("Asteroids"), PropNodes.Volume("Asteroid_Sink", sink, spawn.Size with { X = 10 })];
    }

    /// <summary>A ball whose rings are pushed in and out at random, so that it reads as rock.</summary>
    private static void Lump(Site site, Random random, float size)
    {
        const int Sides = 9;
        var bumps = Enumerable.Range(0, Sides).Select(_ => random.Between(0.75f, 1.2f)).ToArray();
        var rings = Curves.Spread(-0.5f, 0.5f, 7).Select((latitude, ring) => Curves.Arc(
                Vector3.UnitY * size / 2 * float.SinPi(latitude), size / 2 * float.CosPi(latitude), 360, 0, Sides)
            .Select((point, side) => point with
            {
                X = point.X * bumps[(side + ring) % Sides],
                Z = point.Z * bumps[(side + 2 * ring) % Sides],
            }));
        site.Sheet(Rock, rings, crease: 50);
    }
}
