using static Zuno.Content.Venues.Curves;
using static Zuno.Content.Venues.Paint;

namespace Zuno.Content.Venues;

/// <summary>The island's sand, the sea around it and the swampy lagoon in its west.</summary>
internal sealed partial class IslandDesign
{
    /// <summary>Within this distance of the middle the island is flat, but for the lagoon.</summary>
    private const float Plateau = 15;

    /// <summary>Where walkers stop, a little way into the sea.</summary>
    private const float Shore = 17.4f;

    private const float SeaLevel = -0.35f;
    private const float GridHalf = 22;
    private const float GridStep = 1;

    /// <summary>The lagoon is an oval dip about its middle, as deep as this in the middle.</summary>
    private const float LagoonDepth = 1.9f;

    private static readonly Vector3 LagoonMiddle = new(-10.5f, 0, 0);
    private static readonly Vector2 LagoonRadii = new(5.5f, 7);

    private static readonly Paint Sand = Of(0xE8C898, Patterns.Sand);

    /// <summary>The height of the ground, which is 0 wherever visitors arrive.</summary>
    private static float HeightAt(float x, float z)
    {
        var fromMiddle = MathF.Sqrt(x * x + z * z);
        var beach = fromMiddle < Plateau ? 0 : -MathF.Min(3, 1.6f * Square((fromMiddle - Plateau) / 5.5f));
        var lagoon = LagoonShare(new(x, 0, z));
        var dip = lagoon > 0 ? -LagoonDepth * MathF.Pow(lagoon, 1.5f) : 0;
        return MathF.Min(beach, dip);
    }

    private static float Square(float value) => value * value;

    /// <summary>Dry sand in drifts of lighter and darker, wet sand at the waterline, and moss and mud round the lagoon.</summary>
    private static Vector3 GroundTint(Vector3 at)
    {
        var drift = Noise.Clouds(at * 0.18f, 3);
        var tint = Vector3.Lerp(Light(0xD0A878), Light(0xF4DCB0), Noise.Ramp(0.32f, 0.68f, drift));
        tint = Vector3.Lerp(tint, Light(0xA88462), Noise.Ramp(-0.05f, -0.35f, at.Y) * (1 - Noise.Ramp(0.1f, 0.6f, LagoonShare(at))));
        tint = Vector3.Lerp(tint, Light(0x6A8A78), Noise.Ramp(-0.4f, -1.6f, at.Y) * (1 - Noise.Ramp(0.1f, 0.6f, LagoonShare(at))));
        var rim = LagoonShare(at);
        tint = Vector3.Lerp(tint, Light(0x8A9048), Noise.Ramp(-0.55f, -0.15f, rim) * (1 - Noise.Ramp(-0.05f, 0.15f, rim)) * (0.6f + 0.4f * drift));
        return Vector3.Lerp(tint, Light(0x4E4628), Noise.Ramp(-0.1f, 0.25f, rim));
    }

    /// <summary>1 in the lagoon's middle, 0 at its rim, and less than 0 outside.</summary>
    private static float LagoonShare(Vector3 at) =>
        1 - Square((at.X - LagoonMiddle.X) / LagoonRadii.X) - Square((at.Z - LagoonMiddle.Z) / LagoonRadii.Y);

    private static void Ground(Site site)
    {
        var cuts = Spread(-GridHalf, GridHalf, (int)(2 * GridHalf / GridStep) + 1);
        var rows = cuts.Select(z => cuts.Select(x => new Vector3(x, HeightAt(x, z), z)));
        var first = site.Lit.Vertices.Count;
        site.Sheet(Sand.Solid, rows, crease: 30);
        for (var i = first; i < site.Lit.Vertices.Count; i++)
        {
            var vertex = site.Lit.Vertices[i];
            site.Lit.Vertices[i] = vertex with { Paint = vertex.Paint with { Tint = GroundTint(vertex.Position) } };
        }

        // The sea: a floor far out, and a sheet of water over everything that lies lower than its surface.
        site.Floor(Glowing(0x1C4A58, 0.35f), -3, -400, 400, -400, 400);
        site.Floor(Veil(0x40A8B0, 0.55f, 0.9f), SeaLevel, -400, 400, -400, 400);
        SunPath(site);
        site.Fence([.. Arc(Vector3.Zero, Shore, 0, 360, 40)], 14);
        site.Ceiling(Paint.Fence, 14, -Shore - 1, Shore + 1, -Shore - 1, Shore + 1);
    }

    /// <summary>The lagoon's water, a boardwalk out over it, and mangroves round its rim.</summary>
    private static void Lagoon(Site site)
    {
        // Where the dip lies deeper than the sea's surface, which is the lagoon's too.
        var scale = MathF.Sqrt(1 - MathF.Pow(-SeaLevel / LagoonDepth, 2f / 3));
        var size = new Vector3(2 * LagoonRadii.X * scale + 0.4f, LagoonDepth + SeaLevel + 0.1f, 2 * LagoonRadii.Y * scale + 0.4f);
        site.Markers.Pools.Add((LagoonMiddle with { Y = SeaLevel }, size));
        using (site.At(LagoonMiddle with { Y = SeaLevel + 0.01f }))
        using (site.Scaled(new(1, 1, LagoonRadii.Y / LagoonRadii.X)))
        {
            site.Lathe(Veil(0x2C5A46, 0.84f, 0.6f), Vector3.Zero, 28, (LagoonRadii.X * scale, 0), (0, 0));

            // The sunset sky in the still water, brightest in the middle, so that it reads as water and not as a lawn.
            var (sheen, reach) = (Vector3.UnitY * 0.006f, LagoonRadii.X * scale);
            site.Gradient(
                (Veil(0xFFB08A, 0.3f, 1.1f), Arc(sheen, 0.05f, 0, 360, 28)),
                (Veil(0xE0889A, 0.17f, 0.9f), Arc(sheen, reach * 0.5f, 0, 360, 28)),
                (Veil(0xE0889A, 0, 0.9f), Arc(sheen, reach * 0.9f, 0, 360, 28)));
        }

        Swamp(site, scale);

        // The boardwalk runs west from the swamp's edge, a hand above the water.
        site.Box(Driftwood.Solid, new(-7.2f, 0, -2), new(5.6f, 0.08f, 1.4f));
        foreach (var x in Spread(-9.8f, -4.8f, 5))
        {
            foreach (var z in (float[])[-2.7f, -1.3f])
            {
                site.Tube(DarkWood, 0.07f, [new(x, -1.6f, z), new(x, 0.9f, z)], sides: 6);
            }
        }

        site.Fence([new(-4.4f, 0, -2.7f), new(-10, 0, -2.7f), new(-10, 0, -1.3f), new(-4.4f, 0, -1.3f)], 1);
        foreach (var (index, yaw) in Spread(15, 345, 12).Index())
        {
            var rim = LagoonMiddle + new Vector3(
                float.SinPi(yaw / 180) * LagoonRadii.X * 0.95f, 0, float.CosPi(yaw / 180) * LagoonRadii.Y * 0.95f);
            // None by the boardwalk, in front of the hut or by the teleport pad at the lift's foot, where they would stand in
            // the way of the camera.
            if (index % 3 != 1 && Vector3.Distance(rim, new(-7.2f, 0, -2)) > 4.5f && rim.Z > -5 && Vector3.Distance(rim, TeleportPads[0]) > 3.5f)
            {
                site.Mangrove(rim with { Y = HeightAt(rim.X, rim.Z) }, 2.4f + index % 3 * 0.5f);
            }
        }
    }

    /// <summary>The sun's glitter on the sea, from the shore to the horizon.</summary>
    private static void SunPath(Site site)
    {
        var way = Vector3.Normalize(ToSun with { Y = 0 });
        var across = Vector3.Cross(Vector3.UnitY, way);
        Vector3[] Row(float distance, float halfWidth) =>
            [.. Spread(-1, 1, 5).Select(share => way * distance + across * (share * halfWidth) + Vector3.UnitY * (SeaLevel + 0.02f))];
        site.Gradient(
            (Veil(0xFFB060, 0, 1.5f), Row(17, 2)),
            (Veil(0xFFB060, 0.3f, 1.5f), Row(40, 5)),
            (Veil(0xFFC878, 0.42f, 1.8f), Row(160, 14)),
            (Veil(0xFFD890, 0.15f, 1.6f), Row(390, 24)));
    }

    /// <summary>Reeds at the lagoon's rim, lily pads on its water, and rocks in the sea.</summary>
    private static void Swamp(Site site, float scale)
    {
        var reed = Of(0x7A8A48);
        foreach (var yaw in Spread(10, 350, 14))
        {
            var edge = LagoonMiddle + new Vector3(float.SinPi(yaw / 180) * LagoonRadii.X, 0, float.CosPi(yaw / 180) * LagoonRadii.Y) * (scale + 0.06f);
            if (Vector3.Distance(edge, new(-7.2f, 0, -2)) < 3.5f)
            {
                continue;
            }

            for (var stem = 0; stem < 7; stem++)
            {
                var foot = edge + new Vector3(site.Random.Between(-0.5f, 0.5f), SeaLevel - 0.1f, site.Random.Between(-0.5f, 0.5f));
                var tip = foot + new Vector3(site.Random.Between(-0.15f, 0.15f), site.Random.Between(1.1f, 1.8f), site.Random.Between(-0.15f, 0.15f));
                site.Tube(stem % 3 == 0 ? reed.Times(0.8f) : reed, 0.018f, [foot, tip], sides: 3, endRadius: 0.006f);
                if (stem % 3 == 0)
                {
                    site.Tube(Of(0x5A3A22), 0.035f, [tip - Vector3.UnitY * 0.3f, tip - Vector3.UnitY * 0.08f], sides: 5);
                }
            }
        }

        foreach (var index in Enumerable.Range(0, 11))
        {
            var (yaw, share) = (index * 137.5f, 0.25f + 0.6f * ((index * 0.618f) % 1));
            var spot = LagoonMiddle + new Vector3(float.SinPi(yaw / 180) * LagoonRadii.X, 0, float.CosPi(yaw / 180) * LagoonRadii.Y) * (scale * share);
            if (Math.Abs(spot.Z + 2) < 1.2f && spot.X > -10.5f)
            {
                continue;
            }

            var radius = site.Random.Between(0.22f, 0.38f);
            site.Lathe(Of(0x4C8A3A), spot with { Y = SeaLevel + 0.025f }, 10, (radius, 0), (0, 0.005f));
            if (index % 3 == 0)
            {
                site.Lathe(Glowing(0xFF9AC0, 1.3f), spot + new Vector3(0.05f, SeaLevel + 0.03f, 0), 6, (0.07f, 0), (0.03f, 0.08f), (0, 0.06f));
            }
        }

        foreach (var (x, z, size) in new[] { (16.8f, 4.5f, 0.9f), (15.9f, -8.2f, 0.7f), (-4, 17.1f, 1.1f), (8.6f, -15.6f, 0.8f), (-15.2f, -9.6f, 1), (17.2f, 5.6f, 0.5f) })
        {
            using var rock = site.At(new(x, HeightAt(x, z), z), yaw: x * 40);
            using var flat = site.Scaled(new(1.3f, 0.6f, 1));
            site.Ball(Of(0x8A8076), Vector3.Zero, size, sides: 7);
            site.Ball(Of(0x9A9084), new(size * 0.8f, 0, size * 0.3f), size * 0.6f, sides: 6);
        }
    }
}
