using static Zuno.Content.Venues.Curves;

namespace Zuno.Content.Venues;

/// <summary>Things to sit on and to lean on. They stand at the frame's origin and face +Z.</summary>
internal static class Furniture
{
    private const float CushionHeight = 0.45f;

    /// <summary>A row of round-backed chairs that share their arms, from the origin towards +X.</summary>
    public static void ChairRow(this Site site, Paint cloth, Paint frame, Paint trim, int count)
    {
        const float Pitch = 0.76f;
        var outline = Arch(0.66f, 0.74f, 0.2f, 3, shoulder: 0.24f);
        Vector3[] Ring(float scale, float z) =>
            [.. outline.Select(point => new Vector3(point.X * scale, point.Y * (0.5f + scale / 2), z))];
        foreach (var x in Middles(0, count * Pitch, count))
        {
            site.Box(cloth, new(x, CushionHeight - 0.16f, 0.04f), new(0.62f, 0.16f, 0.52f), 0.05f);
            using (site.At(new(x, 0.28f, -0.2f), pitch: -9))
            {
                site.Sheet(cloth, [Ring(1, -0.04f), Ring(0.82f, 0.05f), Ring(0, 0.07f)], crease: 100);
                site.Sheet(trim, [Ring(0.96f, -0.09f), Ring(1, -0.04f)]);
                site.Sheet(cloth.Times(0.8f), [Ring(0, -0.13f), Ring(0.96f, -0.09f)]);
            }

            site.Seat(new(x, 0, 0), standUp: new(0, 0, 0.72f));
        }

        foreach (var x in Spread(0, count * Pitch, count + 1))
        {
            site.Box(frame, new(x, 0, -0.02f), new(0.08f, 0.62f, 0.5f));
        }

        site.Box(Paint.Hull, new(count * Pitch / 2, 0, -0.06f), new(count * Pitch + 0.08f, 0.8f, 0.62f));
    }

    public static void Recliner(this Site site, Paint cloth, Paint shell, Paint light)
    {
        site.Box(cloth, new(0, 0.12f, 0.08f), new(0.66f, CushionHeight - 0.12f, 0.66f), 0.08f);
        using (site.At(new(0, 0.2f, -0.27f), pitch: -13))
        {
            site.Box(cloth, new(0, 0, -0.03f), new(0.8f, 0.74f, 0.22f), 0.08f);
            site.Box(cloth.Times(1.25f), new(0, 0.68f, 0), new(0.58f, 0.3f, 0.22f), 0.09f);
        }

        site.OnBothSides(() =>
        {
            site.Box(shell, new(0.43f, 0, 0), new(0.19f, 0.64f, 0.8f), 0.05f);
            site.Lathe(light, new(0.43f, 0.65f, 0.24f), 6, (0.05f, 0), (0.032f, 0));
        });
        site.Box(Paint.Hull, new(0, 0, -0.08f), new(1.1f, 0.8f, 0.96f));
        site.Seat(Vector3.Zero, standUp: new(0, 0, 0.85f));
    }

    public static void Sofa(this Site site, Paint cloth, Paint frame, Paint[] pillows, int places, bool isOnStage = false)
    {
        var half = places * 0.4f;
        site.Box(frame, new(0, 0.06f, -0.06f), new(2 * half + 0.3f, 0.2f, 0.86f), 0.02f);
        site.Box(frame, new(0, 0.2f, -0.46f), new(2 * half + 0.34f, 0.52f, 0.12f), 0.04f);
        site.OnBothSides(() => site.Box(frame, new(half + 0.09f, 0, -0.05f), new(0.18f, 0.62f, 0.9f), 0.05f));
        foreach (var (index, x) in Middles(-half, half, places).Index())
        {
            site.Box(cloth, new(x, 0.25f, 0.04f), new(0.79f, CushionHeight - 0.25f, 0.7f), 0.06f);
            using (site.At(new(x, 0.4f, -0.28f), pitch: -10))
            {
                site.Box(cloth, Vector3.Zero, new(0.77f, 0.48f, 0.2f), 0.07f);
            }

            if (pillows.Length > 0 && (index == 0 || index == places - 1))
            {
                using var pose = site.At(new(x + MathF.CopySign(0.22f, x), 0.43f, -0.08f), -MathF.CopySign(35, x), pitch: -20);
                site.Box(site.Random.Pick(pillows), Vector3.Zero, new(0.38f, 0.36f, 0.15f), 0.06f);
            }

            site.Seat(new(x, 0, 0.04f), standUp: new(0, 0, 0.8f), isOnStage: isOnStage);
        }

        site.Box(Paint.Hull, new(0, 0, -0.07f), new(2 * half + 0.36f, 0.7f, 0.9f));
    }

    public static void Stool(this Site site, Paint cloth, Paint metal, bool isOnStage = false)
    {
        const float Height = 0.75f;
        site.Lathe(metal, Vector3.Zero, 8, (0.2f, 0), (0.03f, 0.06f), (0.03f, Height - 0.1f));
        site.Lathe(
            cloth, Vector3.Zero, 10, (0, Height - 0.12f), (0.22f, Height - 0.11f), (0.24f, Height - 0.05f), (0.19f, Height),
            (0, Height));
        site.Box(Paint.Fence, Vector3.Zero, new(0.36f, Height, 0.36f));
        site.Seat(new(0, Height - CushionHeight, 0), standUp: new(0, CushionHeight - Height, -0.7f), isOnStage: isOnStage);
    }

    public static void SunLounger(this Site site, Paint cloth, Paint frame)
    {
        site.Box(frame.Solid, Vector3.Zero, new(0.8f, 0.33f, 2), 0.03f);
        site.Box(cloth, new(0, 0.33f, 0.3f), new(0.72f, 0.12f, 1.34f), 0.04f);
        using (site.At(new(0, 0.33f, -0.36f), pitch: 22))
        {
            site.Box(cloth, new(0, 0, -0.33f), new(0.72f, 0.12f, 0.66f), 0.04f);
        }

        site.Seat(Vector3.Zero, standUp: new(0.85f, 0, 0), pose: "Lie");
    }

    public static void RoundTable(this Site site, Paint top, Paint stem, Vector3 foot, float radius, float height)
    {
        site.Lathe(stem, foot, 8, (radius * 0.55f, 0), (0.05f, 0.07f), (0.05f, height - 0.05f));
        site.Lathe(top, foot, 14, (0, height - 0.06f), (radius, height - 0.05f), (radius, height), (0, height));
        site.Box(Paint.Fence, foot, new(radius * 1.5f, height, radius * 1.5f));
    }

    /// <summary>A counter whose customers stand at +Z, with light under its top.</summary>
    public static void Counter(this Site site, Paint front, Paint top, uint light, float length)
    {
        site.Box(front.Solid, Vector3.Zero, new(length, 1.02f, 0.6f));
        site.Box(top, new(0, 1.02f, 0.08f), new(length + 0.2f, 0.08f, 0.9f), 0.025f);
        site.LightStrip(
            light, [new(-length / 2, 0.96f, 0.36f), new(length / 2, 0.96f, 0.36f)], shed: 0.7f, offset: new(0, -0.25f, 0.25f));
    }

    /// <summary>Lit shelves of bottles on a wall.</summary>
    public static void BottleShelves(this Site site, Paint wood, uint light, float length)
    {
        uint[] glass = [0x2E8B57, 0xC8781E, 0x8E2040, 0x3A7BC8, 0xE8D8B0, 0x5A2E18];
        site.Box(wood.Solid, new(0, 0, -0.2f), new(length, 1, 0.4f), 0.02f);
        foreach (var y in Spread(1, 2.2f, 3))
        {
            Vector3[] Line(float height) => [new(-length / 2, height, -0.02f), new(length / 2, height, -0.02f)];
            site.Gradient((Paint.Glowing(light, 1.5f), Line(y)), (Paint.Glowing(light, 0.12f), Line(y + 0.56f)));
            site.Box(wood, new(0, y + 0.56f, -0.16f), new(length, 0.04f, 0.32f));
            foreach (var x in Middles(-length / 2, length / 2, (int)(length / 0.33f)))
            {
                var height = site.Random.Between(0.28f, 0.42f);
                var foot = new Vector3(x + site.Random.Between(-0.07f, 0.07f), y, -0.15f);
                site.Lathe(
                    Paint.Glowing(site.Random.Pick(glass), 0.45f), foot, 4, (0.06f, 0), (0.06f, height * 0.55f),
                    (0.02f, height * 0.72f), (0.02f, height));
            }
        }

        foreach (var x in Middles(-length / 2, length / 2, 3))
        {
            site.Lamp(new(x, 1.9f, -0.8f), Paint.Light(light, 2), 0.5f);
        }
    }

    /// <summary>Marks a place to sit, on the floor under the hips.</summary>
    public static void Seat(this Site site, Vector3 position, Vector3 standUp, string pose = "Sit", bool isOnStage = false) =>
        site.Markers.Seats.Add(new SeatMarker(site.SpotAt(position), site.SpotAt(position + standUp).Position, pose, isOnStage));
}
