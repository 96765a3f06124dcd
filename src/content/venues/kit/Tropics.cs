/*
 * Adds coastal plants, a torch, a canoe, a surfboard and thatch to a Site, all made from its basic
 * shapes. Plants take a foot position, while the canoe and the surfboard are built round the
 * origin of the current frame, which has to be set first. PalmTree and BananaPlant share Frond for
 * their leaves. Sizes, turns and colours that vary come from site.Random, and frames opened with
 * using must close before the next shape that should not inherit them.
 */
using static Zuno.Content.Venues.Curves;

namespace Zuno.Content.Venues;

/// <summary>Plants and roofs of a warm coast: palms in the sand, mangroves, banana plants and thatch.</summary>
internal static class Tropics
{
    private static readonly Paint Bark = Paint.Of(0x8A6A4C);
    private static readonly Paint DarkBark = Paint.Of(0x4E3C2E);
    private static readonly Paint[] Fronds = [Paint.Of(0x4C8C3A), Paint.Of(0x5E9E40), Paint.Of(0x3C7A3C)];
    private static readonly Paint[] Mangroves = [Paint.Of(0x2E6A3A), Paint.Of(0x3A7A40), Paint.Of(0x285C34)];
    private static readonly Paint[] BananaLeaves = [Paint.Of(0x5CA83C), Paint.Of(0x6CB848), Paint.Of(0x4A9838)];

    /// <summary>A palm growing from the ground, its ringed trunk curving away from the way it leans.</summary>
    public static void PalmTree(this Site site, Vector3 foot, float height, float leanYaw)
    {
        // The sideways shift grows with the square of t, so the trunk leaves the ground upright.
        // At a height of 8 it is 0.4 off halfway up and 1.6 off at the top.
        Vector3[] trunk =
        [
            .. Spread(0, 1, 9).Select(t => foot + Vector3.UnitY * height * t + Heading(leanYaw) * (0.2f * height * t * t)),
        ];
        for (var i = 1; i < trunk.Length; i++)
        {
            // Each piece widens slightly upwards and the next starts narrower, which makes the
            // rings: the first goes from 0.19 to 0.199 and the second starts at 0.18.
            site.Tube(i % 2 == 0 ? Bark : Bark.Times(0.85f), 0.2f - i * 0.01f, [trunk[i - 1], trunk[i]], sides: 7, endRadius: 0.21f - i * 0.011f);
        }

        site.Box(Paint.Fence, foot, new(0.5f, height / 2, 0.5f));
        site.Ball(DarkBark, trunk[^1] + Vector3.UnitY * 0.05f, 0.28f, sides: 6);
        // Turning by the golden angle, about 137.5 degrees, keeps successive leaves from lining
        // up, while the lean goes from nearly upright to nearly level.
        foreach (var (index, lean) in Spread(8, 80, 16).Index())
        {
            var length = site.Random.Between(2.6f, 3.4f);
            site.Frond(trunk[^1], index * 137.5f + leanYaw, lean, droop: 85, length, 0.42f, site.Random.Pick(Fronds), pieces: 9);
        }

        // Three turns of 120 degrees. The range stops at 240 because 360 would repeat the first.
        foreach (var yaw in Spread(0, 240, 3))
        {
            site.Ball(Paint.Of(0x6A5030), trunk[^1] + Heading(yaw + leanYaw) * 0.22f - Vector3.UnitY * 0.2f, 0.13f, sides: 6);
        }
    }

    /// <summary>A mangrove on stilt roots at the water's edge, with a low, wide crown.</summary>
    public static void Mangrove(this Site site, Vector3 foot, float height)
    {
        var crown = foot + Vector3.UnitY * height;
        foreach (var yaw in Spread(0, 300, 6))
        {
            var spread = site.Random.Between(0.7f, 1.1f);
            site.Tube(
                DarkBark, 0.05f,
                [foot + Heading(yaw) * spread - Vector3.UnitY * 0.4f, foot + Heading(yaw) * spread * 0.6f + Vector3.UnitY * 0.6f, foot + Vector3.UnitY * 1.1f],
                sides: 4);
        }

        // The trunk starts at 1, just under the point at 1.1 where the roots meet, so no gap
        // shows. The height must therefore be more than 1.
        site.Tube(DarkBark, 0.12f, [foot + Vector3.UnitY * 1, crown], sides: 6, endRadius: 0.07f);
        site.Box(Paint.Fence, foot, new(1.6f, 1.4f, 1.6f));
        // A low, spreading crown: flattened clumps round a few branches.
        foreach (var (index, yaw) in Spread(0, 315, 8).Index())
        {
            var reach = site.Random.Between(0.7f, 1.2f);
            var lump = crown + Heading(yaw + index * 17) * reach + Vector3.UnitY * site.Random.Between(-0.35f, 0.25f);
            // The branch ends 0.2 below the clump's centre, which is inside it: the flattened ball
            // reaches at least 0.275 down.
            site.Tube(DarkBark, 0.05f, [crown - Vector3.UnitY * 0.3f, lump - Vector3.UnitY * 0.2f], sides: 4, endRadius: 0.02f);
            // Both frames close at the end of each pass, the scale first. Otherwise the next clump
            // would be placed and squashed inside this one.
            using var clump = site.At(lump, yaw: yaw);
            using var flat = site.Scaled(new(1.2f, 0.55f, 1));
            site.Ball(site.Random.Pick(Mangroves), Vector3.Zero, site.Random.Between(0.5f, 0.7f), sides: 7);
        }

        using (site.At(crown + Vector3.UnitY * 0.35f))
        using (site.Scaled(new(1.2f, 0.6f, 1.2f)))
        {
            site.Ball(site.Random.Pick(Mangroves), Vector3.Zero, 0.85f, sides: 8);
        }
    }

    /// <summary>A banana plant: a soft stem and a few broad, torn leaves. Its fruit is a prop of its own.</summary>
    public static void BananaPlant(this Site site, Vector3 foot, float height)
    {
        var top = foot + Vector3.UnitY * height;
        site.Tube(Paint.Of(0x7A8A48), 0.2f, [foot, top], sides: 8, endRadius: 0.13f);
        site.Box(Paint.Fence, foot, new(0.6f, 2, 0.6f));
        foreach (var (index, yaw) in Spread(0, 345, 13).Index())
        {
            // Roots cycle through three heights and leans through four angles, so a pairing
            // returns only after 12 leaves.
            var root = foot + Vector3.UnitY * (height * (0.72f + index % 3 * 0.1f));
            site.Frond(root, yaw + index * 11, 15 + index % 4 * 14, droop: 75, site.Random.Between(2, 2.7f), 0.42f, site.Random.Pick(BananaLeaves), pieces: 7);
        }

        // Old leaves hang dry against the stem.
        foreach (var yaw in (float[])[60, 200, 300])
        {
            // A lean beyond 90 points downwards, so these go from 150 to 160 degrees and hang
            // almost straight.
            site.Frond(foot + Vector3.UnitY * height * 0.6f, yaw, 150, droop: 10, 1.3f, 0.22f, Paint.Of(0x9A8050), pieces: 4);
        }

        // The purple flower that hangs below the bunch.
        site.Tube(Paint.Of(0x6A5A30), 0.025f, [top + new Vector3(0.25f, -0.5f, 0), top + new Vector3(0.35f, -1.05f, 0)], sides: 4);
        site.Lathe(Paint.Of(0x7A2848), top + new Vector3(0.36f, -1.35f, 0), 6, (0, 0), (0.09f, 0.12f), (0.06f, 0.28f), (0, 0.32f));
    }

    /// <summary>A bamboo torch with a flame in a cup at its top, which lights the sand round it.</summary>
    public static void TikiTorch(this Site site, Vector3 foot, float height = 1.9f)
    {
        site.Tube(Paint.Of(0xB89058), 0.035f, [foot, foot + Vector3.UnitY * height], sides: 5);
        site.Lathe(Paint.Of(0x5A3C28), foot + Vector3.UnitY * (height - 0.02f), 7, (0.05f, 0), (0.11f, 0.2f), (0.09f, 0.22f));
        site.Box(Paint.Fence, foot, new(0.3f, height, 0.3f));
        // The flame starts 0.02 below the cup's lip, and its radius of 0.07 fits within the lip's
        // 0.09.
        var flame = foot + Vector3.UnitY * (height + 0.18f);
        site.Gradient(
            (Paint.Glowing(0xFFD060, 3), Arc(flame, 0.07f, 360, 0, 5)),
            (Paint.Glowing(0xFF8020, 2.2f), Arc(flame + Vector3.UnitY * 0.12f, 0.08f, 360, 0, 5)),
            (Paint.Glowing(0xFF3810, 1.2f), Arc(flame + Vector3.UnitY * 0.34f, 0.005f, 360, 0, 5)));
        site.Lamp(flame + Vector3.UnitY * 0.2f, Paint.Light(0xFF9040, 1.5f), 0.25f);
    }

    /// <summary>A tuft of beach grass.</summary>
    public static void BeachGrass(this Site site, Vector3 foot, float size = 1)
    {
        foreach (var blade in Enumerable.Range(0, 9))
        {
            // The random turn stays below the 40 degree step, so neighbouring blades keep at least
            // 10 degrees apart.
            var lean = Heading(blade * 40 + site.Random.Between(0, 30)) * site.Random.Between(0.15f, 0.45f) * size;
            var tip = foot + lean + Vector3.UnitY * site.Random.Between(0.35f, 0.7f) * size;
            site.Tube(blade % 2 == 0 ? Paint.Of(0x8A9A50) : Paint.Of(0xA8A860), 0.012f, [foot, foot + lean * 0.3f + (tip - foot) * 0.5f, tip], sides: 3, endRadius: 0.002f);
        }
    }

    /// <summary>A dugout canoe lying along the frame's Z, with a paddle across it.</summary>
    public static void Canoe(this Site site, Paint hull, Paint inside)
    {
        // One cross-section from rim to rim, with t running from -1 to 1 along the hull. Beyond
        // that range the powers of a negative number give NaN. At t = 0 and full scale the rim is
        // at 0.36 and the keel at 0.04; towards the ends the section narrows and the rim rises.
        IEnumerable<Vector3> Section(float t, float scale)
        {
            var (width, depth) = (0.4f * MathF.Pow(1 - t * t, 0.6f) * scale, 0.32f * MathF.Pow(1 - t * t, 0.3f) * scale);
            var rise = 0.12f * t * t;
            return [new(-width, 0.36f + rise, t * 2.3f), new(-width * 0.85f, 0.36f - depth * 0.6f, t * 2.3f), new(0, 0.36f - depth, t * 2.3f), new(width * 0.85f, 0.36f - depth * 0.6f, t * 2.3f), new(width, 0.36f + rise, t * 2.3f)];
        }

        site.Sheet(hull, Spread(-0.98f, 0.98f, 11).Select(t => Section(t, 1)), crease: 60);
        // Reversing the points turns the faces inwards. At 0.9 scale the inner keel lies at 0.072,
        // above the outer one.
        site.Sheet(inside, Spread(-0.9f, 0.9f, 9).Select(t => Section(t, 0.9f).Reverse()), crease: 60);
        site.Box(Paint.Fence, Vector3.Zero, new(0.9f, 0.5f, 4.6f));
        site.Tube(Paint.Of(0xB08850), 0.025f, [new(-0.7f, 0.4f, 0.5f), new(0.6f, 0.42f, 0.2f)], sides: 4);
        site.Box(Paint.Of(0xB08850), new(0.75f, 0.35f, 0.18f), new(0.3f, 0.05f, 0.16f));
    }

    /// <summary>A surfboard leaning back against a wall behind it, at +Z.</summary>
    public static void Surfboard(this Site site, Paint deck, Paint stripe)
    {
        // This tilt lasts to the end of the method and so carries the stripe too. The scale opened
        // inside it closes earlier, which keeps the stripe from being squashed.
        using var lean = site.At(new(0, 0.05f, 0), pitch: -14);
        using (site.At(new(0, 1.1f, 0)))
        using (site.Scaled(new(0.28f, 1.1f, 0.045f)))
        {
            site.Ball(deck, Vector3.Zero, 1, sides: 12);
        }

        site.Box(stripe, new(0, 0.15f, -0.04f), new(0.06f, 1.9f, 0.02f));
    }

    /// <summary>A four-sided thatched roof over a square, its eaves overhanging.</summary>
    public static void ThatchRoof(this Site site, Paint thatch, Vector3 eave, float halfWidth, float halfDepth, float rise)
    {
        var ridge = eave + Vector3.UnitY * rise;
        Vector3[] corners =
        [
            eave + new Vector3(-halfWidth, 0, -halfDepth), eave + new Vector3(halfWidth, 0, -halfDepth),
            eave + new Vector3(halfWidth, 0, halfDepth), eave + new Vector3(-halfWidth, 0, halfDepth),
        ];
        for (var side = 0; side < 4; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % 4]);
            // The apex is repeated to match the number of points along the eave, so the sheet's
            // far row shrinks to a point and the side becomes a triangle.
            site.Sheet(thatch, [Spread(0, 1, 4).Select(t => Vector3.Lerp(from, to, t)), Enumerable.Repeat(ridge, 4)], crease: 30);
            // The rows come in the opposite order, apex first, which turns this darker sheet to
            // face down.
            site.Sheet(thatch.Times(0.55f), [Enumerable.Repeat(ridge - Vector3.UnitY * 0.1f, 4), Spread(0, 1, 4).Select(t => Vector3.Lerp(from, to, t) + Vector3.UnitY * 0.02f)], crease: 30);
        }
    }

    /// <summary>A long leaf cut into slips, arching out from a root.</summary>
    private static void Frond(
        this Site site, Vector3 root, float yaw, float lean, float droop, float length, float halfWidth, Paint paint, int pieces)
    {
        // In this frame the leaf bends in the YZ plane and spreads along X, so yaw alone decides
        // which way it grows.
        using var frame = site.At(root, yaw);
        var rows = new List<Vector3[]>();
        var spine = Vector3.Zero;
        foreach (var (index, t) in Spread(0, 1, pieces + 1).Index())
        {
            // The width is 0 at the root, widest at about t = 0.43 and 0 again from about 0.87.
            // Narrowing every other row to 0.55 gives the ragged edge.
            var width = halfWidth * float.SinPi(MathF.Min(1, t * 1.15f)) * (index % 2 == 0 ? 0.55f : 1);
            // The angle is measured from straight up: 0 rises, 90 is level and 180 hangs. A lean
            // of 80 with a droop of 85 ends at 165.
            var (forward, up) = float.SinCosPi((lean + droop * t) / 180);
            // At right angles to the spine's direction, so both edges fold towards the leaf's
            // underside at any angle.
            var fold = new Vector3(0, -forward, up) * (width * 0.3f);
            rows.Add([spine + fold - Vector3.UnitX * width, spine, spine + fold + Vector3.UnitX * width]);
            // Moved on after the row is added, so the first row sits at the root and the last at
            // the full length.
            spine += new Vector3(0, up, forward) * (length / pieces);
        }

        site.Sheet(paint with { IsThin = true }, rows, crease: 100);
    }
}
