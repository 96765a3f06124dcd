using static Zuno.Content.Venues.Curves;

namespace Zuno.Content.Venues;

/// <summary>The towers around a venue that is high above a city.</summary>
internal static class City
{
    private const float StreetLevel = -160;

    /// <param name="gapYaw">The direction in which towers stay low, so that the sun shows.</param>
    public static void Skyline(this Site site, Paint windows, Paint roof, float gapYaw)
    {
        var random = new Random(7);
        foreach (var (distance, count, tallest) in new[] { (95f, 15, 14f), (160, 30, 38), (240, 46, 52), (340, 70, 46) })
        {
            foreach (var middle in Middles(-180, 180, count))
            {
                var yaw = middle + random.Between(-100, 100) / count;
                var top = float.Lerp(-22, tallest, MathF.Pow(random.NextSingle(), 1.5f));
                top = Math.Abs(yaw - gapYaw) < 11 ? Math.Min(top, random.Between(-16, -4)) : top;
                using var frame = site.At(Heading(yaw) * distance * random.Between(0.85f, 1.15f), random.Between(-12, 12));
                Tower(site, windows.Times(random.Between(0.7f, 1.1f)), roof, top, random);
            }
        }
    }

    private static void Tower(Site site, Paint windows, Paint roof, float top, Random random)
    {
        var (width, depth, bottom) = (random.Between(7, 12), random.Between(7, 12), StreetLevel);
        for (var storeys = random.Next(1, 4); storeys > 0; storeys--, width *= 0.7f, depth *= 0.7f)
        {
            var y = top - (storeys - 1) * 7;
            foreach (var yaw in Spread(0, 270, 4))
            {
                var (half, reach) = yaw % 180 == 0 ? (width, depth) : (depth, width);
                using var side = site.At(Vector3.Zero, yaw);
                var sunlit = Math.Max(0, -Vector3.Dot(site.SpotAt(Vector3.Zero).Forward, site.Atmosphere.ToSun));
                var paint = windows with { Tint = windows.Tint * (new Vector3(0.7f) + site.Atmosphere.Sunlight * sunlit * 1.6f) };
                site.Wall(paint, -half, half, bottom - random.Between(0, 40), y, -reach);
            }

            site.Box(roof, new(0, y, 0), new(2 * width + 0.5f, 0.8f, 2 * depth + 0.5f));
            bottom = y;
        }

        if (top > 15)
        {
            site.Tube(roof, 0.5f, [new(0, top, 0), new(0, top + 11, 0)], sides: 3, endRadius: 0.15f);
            site.Ball(Paint.Glowing(0xFF3040, 5), new(0, top + 11, 0), 0.6f, sides: 4);
        }
    }
}
