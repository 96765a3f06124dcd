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

    private static readonly Paint Sand = Of(0xE8C898, Patterns.Fabric);
    private static readonly Paint Mud = Of(0x6A6038, Patterns.Fabric);

    /// <summary>The height of the ground, which is 0 wherever visitors arrive.</summary>
    private static float HeightAt(float x, float z)
    {
        var fromMiddle = MathF.Sqrt(x * x + z * z);
        var beach = fromMiddle < Plateau ? 0 : -MathF.Min(3, 1.6f * Square((fromMiddle - Plateau) / 5.5f));
        var lagoon = 1 - Square((x - LagoonMiddle.X) / LagoonRadii.X) - Square((z - LagoonMiddle.Z) / LagoonRadii.Y);
        var dip = lagoon > 0 ? -LagoonDepth * MathF.Pow(lagoon, 1.5f) : 0;
        return MathF.Min(beach, dip);
    }

    private static float Square(float value) => value * value;

    private static void Ground(Site site)
    {
        var cuts = Spread(-GridHalf, GridHalf, (int)(2 * GridHalf / GridStep) + 1);
        var rows = cuts.Select(z => cuts.Select(x => new Vector3(x, HeightAt(x, z), z)));
        site.Sheet(Sand.Solid, rows, crease: 30);

        // The sea: a floor far out, and a sheet of water over everything that lies lower than its surface.
        site.Floor(Glowing(0x1C4A58, 0.35f), -3, -400, 400, -400, 400);
        site.Floor(Veil(0x40A8B0, 0.55f, 0.9f), SeaLevel, -400, 400, -400, 400);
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
        site.Lathe(Veil(Teal, 0.35f, 0.8f), LagoonMiddle with { Y = SeaLevel + 0.01f }, 28, (LagoonRadii.X * scale, 0), (0, 0));

        // The boardwalk runs west from the swamp's edge, a hand above the water.
        site.Box(Driftwood.Solid, new(-7.2f, 0, -2), new(5.6f, 0.08f, 1.4f));
        foreach (var x in Spread(-9.8f, -4.8f, 5))
        {
            site.OnBothSides(() => site.Tube(DarkWood, 0.07f, [new(x, -1.6f, -1.3f), new(x, 0.9f, -1.3f)], sides: 6));
        }

        site.Fence([new(-4.4f, 0, -2.7f), new(-10, 0, -2.7f), new(-10, 0, -1.3f), new(-4.4f, 0, -1.3f)], 1);
        foreach (var (index, yaw) in Spread(40, 320, 9).Index())
        {
            var rim = LagoonMiddle + new Vector3(
                float.SinPi(yaw / 180) * LagoonRadii.X * 0.95f, 0, float.CosPi(yaw / 180) * LagoonRadii.Y * 0.95f);
            if (index % 3 != 1 && Vector3.Distance(rim, new(-7.2f, 0, -2)) > 3)
            {
                site.Mangrove(rim with { Y = HeightAt(rim.X, rim.Z) }, 2.4f + index % 3 * 0.5f);
            }
        }
    }
}
