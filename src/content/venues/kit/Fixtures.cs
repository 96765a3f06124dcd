using static Zuno.Content.Venues.Curves;

namespace Zuno.Content.Venues;

/// <summary>Lamps: each is a glowing shape together with the light that it sheds.</summary>
internal static class Fixtures
{
    private const uint Candle = 0xFFC98A;

    private static readonly Paint Bulb = Paint.Glowing(0xFFD9A0, 3.5f);

    /// <summary>Two globes on a wall bracket.</summary>
    public static void Sconce(this Site site, Paint metal, Vector3 position)
    {
        using var frame = site.At(position);
        site.OnBothSides(() =>
        {
            site.Tube(metal, 0.025f, [new(0, -0.3f, 0), new(0.16f, -0.34f, -0.2f), new(0.24f, -0.1f, -0.26f)], sides: 3);
            site.Ball(Bulb, new(0.24f, 0, -0.26f), 0.11f);
        });
        site.Lamp(new(0, 0, -0.6f), Paint.Light(Candle, 2.6f));
    }

    /// <summary>A globe on a turned post.</summary>
    public static void LampPost(this Site site, Paint metal, Vector3 foot, float height)
    {
        site.Lathe(
            metal, foot, 8, (0.17f, 0), (0.15f, 0.1f), (0.06f, 0.2f), (0.09f, height * 0.4f), (0.04f, height - 0.3f),
            (0.11f, height - 0.12f));
        site.Ball(Bulb.Times(0.6f), foot + Vector3.UnitY * height, 0.15f, sides: 12);
        site.Lamp(foot + Vector3.UnitY * height, Paint.Light(Candle, 2.2f), 0.3f);
        site.Box(Paint.Fence, foot, new(0.2f, height, 0.2f));
    }

    /// <summary>A knee-high post with rings of light.</summary>
    public static void Bollard(this Site site, Paint body, uint light, Vector3 foot)
    {
        site.Drum(body, foot, 0.11f, 0.75f);
        foreach (var y in Spread(0.48f, 0.66f, 3))
        {
            site.Lathe(Paint.Glowing(light, 3), foot, 12, (0.12f, y), (0.12f, y + 0.045f));
        }

        // It lights the floor around it, not the seats that may stand beside it, which its colour would grey.
        site.Spotlight(foot + Vector3.UnitY * 0.6f, foot, Paint.Light(light, 3.2f), spread: 70, radius: 0.25f);
        site.Box(Paint.Fence, foot, new(0.3f, 0.75f, 0.3f));
    }

    /// <summary>A candle in a cage.</summary>
    public static void Lantern(this Site site, Paint metal, Vector3 foot, float height)
    {
        var radius = height * 0.3f;
        site.Lathe(metal, foot, 6, (radius, 0), (radius, height * 0.1f), (0, height * 0.1f));
        site.Gradient(
            (Bulb.Times(0.8f), Arc(foot + Vector3.UnitY * height * 0.1f, radius * 0.85f, 360, 0, 6)),
            (Paint.Glowing(0xFF9A40, 0.8f), Arc(foot + Vector3.UnitY * height * 0.8f, radius * 0.85f, 360, 0, 6)));
        site.Lathe(metal, foot, 6, (radius * 1.1f, height * 0.78f), (0, height));
        site.Lamp(foot + Vector3.UnitY * (height + 0.1f), Paint.Light(0xFFAE5C, height * 1.7f), 0.28f);
    }

    /// <summary>Rings of candles and crystal, hanging from the given point.</summary>
    public static void Chandelier(this Site site, Paint metal, Vector3 hook, float drop)
    {
        using var frame = site.At(hook - Vector3.UnitY * drop);
        site.Lathe(
            metal, Vector3.Zero, 8, (0, 0), (0.22f, 0.3f), (0.07f, 0.6f), (0.18f, 1.4f), (0.04f, 2), (0.04f, drop - 0.3f),
            (0.6f, drop));
        foreach (var (radius, y, count) in new[] { (2f, 1.2f, 20), (1.35f, 1.8f, 14), (0.7f, 2.3f, 8) })
        {
            site.Tube(metal, 0.06f, Arc(new(0, y, 0), radius, 0, 360, count), sides: 4);
            foreach (var point in Arc(new(0, y, 0), radius, 0, 360, count)[1..])
            {
                site.Lathe(Bulb, point, 4, (0.02f, 0.05f), (0.075f, 0.2f), (0, 0.4f));
                foreach (var bead in Sag(point, new(point.X * 0.15f, y - radius * 0.5f, point.Z * 0.15f), 0.25f, 5)[1..])
                {
                    site.Lathe(
                        Paint.Glowing(0xFFE2B8, site.Random.Between(0.5f, 1.8f)), bead, 3, (0, -0.12f), (0.055f, 0), (0, 0.07f));
                }
            }
        }

        foreach (var point in Arc(new(0, 0.6f, 0), 2.4f, 45, 315, 3))
        {
            site.Lamp(point, Paint.Light(Candle, 9), 0.9f);
        }
    }

    public static void StringLights(this Site site, Paint cable, Vector3 from, Vector3 to, float sag)
    {
        site.Tube(cable, 0.012f, Sag(from, to, sag, 8), sides: 3);
        foreach (var point in Sag(from, to, sag, (int)(Vector3.Distance(from, to) / 0.95f))[1..^1])
        {
            site.Tube(cable, 0.006f, [point, point - Vector3.UnitY * 0.05f], sides: 3);
            site.GlowingBulb(point - Vector3.UnitY * 0.1f, 0.05f, 0xFFD9A0);
        }

        foreach (var point in Sag(from, to, sag, 3)[1..^1])
        {
            site.Lamp(point, Paint.Light(Candle, 2.2f), 0.7f);
        }
    }

    /// <summary>
    /// A round bulb in a soft halo. A glowing ball takes no shading, so its outline is all that shows: it needs enough sides
    /// to read as round, and the halo's three crossed discs fade outwards to look like light in the air from any side.
    /// </summary>
    public static void GlowingBulb(this Site site, Vector3 centre, float radius, uint colour, float strength = 3.5f)
    {
        site.Ball(Paint.Glowing(colour, strength), centre, radius, sides: 8);
        foreach (var (pitch, roll) in new[] { (0f, 0f), (90f, 0f), (0f, 90f) })
        {
            using var frame = site.At(centre, pitch: pitch, roll: roll);
            site.Gradient(
                (Paint.Veil(colour, 0.5f, strength * 0.5f), Arc(Vector3.Zero, radius * 0.9f, 0, 360, 8)),
                (Paint.Veil(colour, 0, strength * 0.3f), Arc(Vector3.Zero, radius * 3, 0, 360, 8)));
        }
    }

    /// <summary>A glowing line.</summary>
    /// <param name="shed">The light that each metre of it sheds, from the given offset.</param>
    public static void LightStrip(
        this Site site, uint colour, Vector3[] path, float shed = 0, Vector3 offset = default, float radius = 0.025f)
    {
        const float LampSpacing = 1.6f;
        site.Tube(Paint.Glowing(colour, 2.4f), radius, path, sides: 4);
        var untilNext = LampSpacing / 2;
        for (var i = 1; shed > 0 && i < path.Length; i++)
        {
            var length = Vector3.Distance(path[i - 1], path[i]);
            for (; untilNext < length; untilNext += LampSpacing)
            {
                site.Lamp(
                    Vector3.Lerp(path[i - 1], path[i], untilNext / length) + offset,
                    Paint.Light(colour, shed * LampSpacing),
                    0.45f);
            }

            untilNext -= length;
        }
    }

    /// <summary>A stage light with its beam in the air.</summary>
    public static void StageLight(this Site site, Paint housing, Vector3 position, Vector3 target, uint colour, float strength)
    {
        const float Spread = 9;
        var aim = Spot.Facing(position, target).Forward;
        var length = Vector3.Distance(position, target);
        site.Spotlight(position + aim * 0.4f, target, Paint.Light(colour, strength * length * length), Spread * 1.7f);
        using var frame = site.At(
            position, float.RadiansToDegrees(MathF.Atan2(aim.X, aim.Z)), float.RadiansToDegrees(MathF.Acos(aim.Y)));
        site.Lathe(housing, Vector3.Zero, 8, (0, -0.3f), (0.14f, -0.26f), (0.17f, 0.14f));
        site.Lathe(Paint.Glowing(colour, 5), Vector3.Zero, 8, (0.16f, 0.12f), (0, 0.2f));
        Vector3[] Ring(float distance) =>
            Arc(Vector3.UnitY * distance, 0.13f + distance * float.TanPi(Spread / 180) * 0.7f, 360, 0, 10);
        site.Gradient(
            (Paint.Veil(colour, 0.16f), Ring(0.15f)),
            (Paint.Veil(colour, 0.03f), Ring(length * 0.18f)),
            (Paint.Veil(colour, 0), Ring(length * 0.55f)));
    }
}
