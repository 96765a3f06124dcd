using static Zuno.Content.Venues.Curves;

namespace Zuno.Content.Venues;

/// <summary>Plants.</summary>
internal static class Greenery
{
    private static readonly Paint[] Greens = [Paint.Of(0x3F8F4F), Paint.Of(0x57A857), Paint.Of(0x2F7A52)];
    private static readonly Paint Soil = Paint.Of(0x2A1E18);

    /// <summary>A spray of broad leaves in a pot.</summary>
    public static void PottedPlant(this Site site, Paint pot, Vector3 foot, float size = 1)
    {
        using var frame = site.At(foot);
        using var scale = site.Scaled(new Vector3(size));
        site.Lathe(pot, Vector3.Zero, 10, (0.22f, 0), (0.36f, 0.35f), (0.33f, 0.62f), (0.37f, 0.68f), (0.3f, 0.68f));
        site.Lathe(Soil, Vector3.Zero, 10, (0.31f, 0.68f), (0, 0.62f));
        // As wide as the leaves reach, so that walkers stop at them rather than wading in.
        site.Box(Paint.Fence, Vector3.Zero, new(1.3f, 1.2f, 1.3f));
        site.Tuft(new(0, 0.6f, 0), 1.25f, leaves: 13);
    }

    /// <summary>Leaves that spring from one point: upright in the middle, arching at the outside.</summary>
    public static void Tuft(this Site site, Vector3 root, float length, int leaves)
    {
        foreach (var (index, lean) in Spread(6, 48, leaves).Index())
        {
            site.Leaf(
                root, index * 137.5f, lean, droop: 25 + lean, length * site.Random.Between(0.75f, 1.1f), length * 0.1f,
                pieces: 3);
        }
    }

    public static void Palm(this Site site, Paint planter, Vector3 foot, float height, float leanYaw)
    {
        site.Box(planter.Solid, foot, new(1.3f, 0.6f, 1.3f), 0.05f);
        site.Floor(Soil, foot.Y + 0.61f, foot.X - 0.55f, foot.X + 0.55f, foot.Z - 0.55f, foot.Z + 0.55f);
        site.Tuft(foot + new Vector3(0.1f, 0.6f, -0.2f), 0.8f, leaves: 7);
        Vector3[] trunk =
        [
            .. Spread(0, 1, 8).Select(t => foot + Vector3.UnitY * height * t + Heading(leanYaw) * (0.16f * height * t * t)),
        ];
        for (var i = 1; i < trunk.Length; i++)
        {
            site.Tube(Paint.Of(0x8A6848), 0.14f - i * 0.007f, [trunk[i - 1], trunk[i]], sides: 6, endRadius: 0.18f - i * 0.008f);
        }

        site.Box(Paint.Fence, foot, new(0.4f, height / 2, 0.4f));
        foreach (var (index, lean) in Spread(12, 85, 15).Index())
        {
            site.Leaf(trunk[^1], index * 137.5f + leanYaw, lean, droop: 80, site.Random.Between(2.2f, 2.9f), 0.34f, pieces: 9);
        }
    }

    /// <summary>A trough of plants along X.</summary>
    public static void Planter(this Site site, Paint trough, float length)
    {
        site.Box(trough.Solid, Vector3.Zero, new(length, 0.55f, 0.7f), 0.04f);
        site.Floor(Soil, 0.56f, 0.08f - length / 2, length / 2 - 0.08f, -0.27f, 0.27f);
        foreach (var x in Middles(-length / 2, length / 2, (int)(length / 0.6f)))
        {
            site.Tuft(new(x, 0.52f, site.Random.Between(-0.1f, 0.1f)), site.Random.Between(0.7f, 1.15f), leaves: 7);
        }
    }

    /// <summary>A folded leaf. One of many pieces has a notched edge, like a frond.</summary>
    private static void Leaf(
        this Site site, Vector3 root, float yaw, float lean, float droop, float length, float halfWidth, int pieces)
    {
        using var frame = site.At(root, yaw);
        var rows = new List<Vector3[]>();
        var spine = Vector3.Zero;
        foreach (var (index, t) in Spread(0, 1, pieces + 1).Index())
        {
            var width = halfWidth * float.SinPi(t) * (0.6f + 0.6f * t) * (pieces > 4 && index % 2 == 0 ? 0.45f : 1);
            var (forward, up) = float.SinCosPi((lean + droop * t) / 180);
            var fold = new Vector3(0, -forward, up) * (width * 0.45f);
            rows.Add([spine + fold - Vector3.UnitX * width, spine, spine + fold + Vector3.UnitX * width]);
            spine += new Vector3(0, up, forward) * (length / pieces);
        }

        site.Sheet(site.Random.Pick(Greens) with { IsThin = true }, rows, crease: 100);
    }
}
