/*
 * Lays the longer hairstyles on a Salon, from the scalp outwards: a cap first, then a fringe or
 * tendrils, then hanging lengths, tails or buns. Loose styles describe their fall as a function of
 * place around the head and share of the length, and Hang uses it for both the mass behind and the
 * locks in front. Tied styles run locks out from a tie or towards a bun. Colour comes from the
 * Salon's Dye at the moment a part is added.
 */
using Zuno.Content.Modelling;
using static Zuno.Content.Avatars.Salon;

namespace Zuno.Content.Avatars;

/// <summary>Hairstyles that hang or are tied up.</summary>
internal static class LongHair
{
    public static void Waves(Salon salon)
    {
        salon.Cap(14);
        SweptFringe(salon);
        Lengths(salon, from: 4);
    }

    public static void Candy(Salon salon)
    {
        var (roots, tips) = (Srgb.Hex(0xFF7EC2), Srgb.Hex(0x62C8FF));
        // Set before anything is added, since hair is coloured as it is laid. The roots' colour
        // holds down to a height of 0.04 and the tips' colour from -0.2.
        salon.Dye = place => Vector4.Lerp(roots, tips, Ease.Step(0.04f, -0.2f, place.Y));
        salon.Cap(14);
        StraightFringe(salon);
        Lengths(salon, from: 4);
    }

    public static void Bob(Salon salon)
    {
        salon.Cap(12);
        StraightFringe(salon);
        // Lift by degrees down. The negative last value turns the ends in under the head.
        var body = Curve.Of((0, 10), (45, 20), (95, 22), (128, 21), (148, 8), (162, -16));
        Hang(salon, 70, (around, share, lift) => Hanging(around, 4 + 158 * share, body(4 + 158 * share) + lift));
    }

    public static void Ponytail(Salon salon)
    {
        salon.Cap(12, shade: 0.95f);
        SweptFringe(salon);
        Tendrils(salon);
        var tie = On(180, 46, 18);
        Vector3 Out(float x, float y, float z) => tie + new Vector3(x, y, z);
        salon.Lock(
            88,
            0.9f,
            tie,
            Out(0.005f, 0.03f, -0.05f),
            Out(0.012f, -0.02f, -0.105f),
            Out(0.02f, -0.12f, -0.1f),
            Out(0.028f, -0.22f, -0.07f),
            Out(0.05f, -0.3f, -0.09f));
        // A narrower second lock sways to the other side, so the tail does not look like a single
        // tube.
        salon.Lock(
            60,
            0.9f,
            tie,
            Out(-0.012f, 0.02f, -0.05f),
            Out(-0.03f, -0.04f, -0.095f),
            Out(-0.026f, -0.14f, -0.08f),
            Out(-0.04f, -0.23f, -0.085f));
        // The tie comes last and covers the roots of both locks.
        Tie(salon, Out(0, 0.008f, -0.008f), 30);
    }

    public static void Pigtails(Salon salon)
    {
        salon.Cap(12, shade: 0.95f);
        StraightFringe(salon);
        BothSides(side =>
        {
            var tie = On(side * 105, 58, 20);
            // Only x is multiplied by the side, which makes the second tail a mirror image.
            Vector3 Out(float x, float y) => tie + new Vector3(side * x, y, -0.01f);
            salon.Lock(82, 0.85f, tie, Out(0.05f, 0.018f), Out(0.082f, -0.06f), Out(0.066f, -0.15f), Out(0.09f, -0.215f));
            Tie(salon, tie + new Vector3(side * 0.005f, 0.002f, 0), 25);
        });
    }

    public static void Buns(Salon salon)
    {
        salon.Cap(12, shade: 0.95f);
        Tendrils(salon);
        BothSides(side =>
        {
            // These locks start one degree from the middle, which leaves a centre parting, and are
            // drawn back towards the bun.
            salon.Lock(56, On(side * 1, 50, 6), On(side * 22, 55, 17), On(side * 50, 69, 15), On(side * 84, 88, 10));
            salon.Lock(66, On(side * 1, 32, 8), On(side * 36, 41, 17), On(side * 66, 58, 16), On(side * 100, 74, 10));
            salon.Ball(On(side * 98, 40, 48), new Vector3(53, 50, 53), sides: 12);
        });
    }

    /// <summary>A fringe that is parted on the left and swept across the forehead.</summary>
    public static void SweptFringe(Salon salon)
    {
        salon.Lock(60, On(-26, 46, 6), On(-4, 52, 21), On(28, 65, 17), On(58, 88, 10));
        salon.Lock(74, On(-34, 32, 8), On(8, 36, 27), On(44, 55, 25), On(70, 88, 18));
        salon.Lock(78, On(-55, 20, 8), On(30, 16, 25), On(68, 42, 24), On(86, 76, 18));
        salon.Lock(56, On(-26, 44, 6), On(-41, 53, 20), On(-56, 71, 17), On(-67, 98, 10));
        salon.Lock(66, On(-34, 28, 8), On(-60, 40, 22), On(-74, 62, 21), On(-84, 90, 16));
    }

    /// <summary>Wavy lengths around the sides and the back, from the given degrees below the crown.</summary>
    public static void Lengths(Salon salon, float from)
    {
        var end = Curve.Of((70, 184), (100, 182), (135, 202), (180, 216));
        var body = Curve.Of((0, 8), (45, 19), (95, 19), (135, 25), (168, 12), (205, 20));
        Vector3 Fall(float around, float share, float lift)
        {
            // The back hangs lowest: from 4 degrees, halfway down is 110 at the spine, where the
            // end is 216, but 93 at 100 degrees around.
            var down = float.Lerp(from, end(MathF.Abs(around)), share);
            // The sway begins below the brow and has opposite signs on the two sides. It fades out
            // between 140 and 180 degrees around, so that the sides meet at the spine without a
            // step.
            var wave = 4 * Ease.Step(90, 130, down) * Ease.Wave(down / 85) * MathF.Sign(around)
                * Ease.Step(180, 140, MathF.Abs(around));
            // The lift is small at the roots and full 48 degrees further down, so hair that starts
            // under a hat does not push through it.
            return Hanging(around + wave, down, body(down) * Ease.Step(from - 12, from + 48, down) + lift);
        }

        Hang(salon, 76, Fall);
    }

    private static void Hang(Salon salon, float front, Func<float, float, float, Vector3> fall)
    {
        // The locks follow the same fall without the extra lift, so they lie on this mass. The
        // fall must accept negative degrees, since both calls pass them for the left side.
        salon.Curtain(fall);
        BothSides(side =>
        {
            // Broad, overlapping locks, so that the back reads as hair that falls together, not as strands apart.
            foreach (var around in Ease.Range(front, 169, 5))
            {
                salon.Lock(112, 0.36f, [.. Ease.Range(0, 1, 5).Select(share => fall(side * around, share, 0))]);
            }
        });
    }

    private static void StraightFringe(Salon salon)
    {
        foreach (var around in Ease.Range(-50, 50, 5))
        {
            // The fringe curves down towards the temples: 76.4 at 10 degrees, 79.6 at 30 and 86 at
            // 50.
            var end = 76 + around * around * 0.004f;
            salon.Lock(62, On(around * 1.2f, 6, 11), On(around, 32, 20), On(around, 56, 19), On(around * 0.92f, end, 8));
        }
    }

    private static void Tendrils(Salon salon) =>
        BothSides(
            side => salon.Lock(
                20, On(side * 62, 70, 8), On(side * 67, 95, 10), Hanging(side * 68, 120, 4), Hanging(side * 60, 142, -6)));

    private static void Tie(Salon salon, Vector3 place, float radius)
    {
        salon.Dye = _ => new Vector4(0.3f, 0.2f, 0.45f, 1);
        salon.Ball(place, new Vector3(radius), sides: 8, stranded: false);
        // This goes back to plain dye, not to the one before, so a style with its own dye must set
        // it again after a tie.
        salon.Dye = _ => Vector4.One;
    }
}
