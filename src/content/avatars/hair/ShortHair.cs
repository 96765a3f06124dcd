/*
 * Builds short hairstyles by adding pieces to the Salon that the caller passes in; nothing is
 * returned and no state is kept here. Every style lays a cap first and then covers it with locks,
 * balls or spikes. On places a point by its angle around the head, with 0 at the face, its
 * distance down from the crown and its height. Pieces inside BothSides multiply the angle by side,
 * so they are written for one side only.
 */
using static Zuno.Content.Avatars.Salon;

namespace Zuno.Content.Avatars;

/// <summary>Hairstyles that end above the collar.</summary>
internal static class ShortHair
{
    public static void Quiff(Salon salon)
    {
        salon.Cap(14);
        salon.Lock(62, 0.62f, On(36, 60, 2), On(24, 50, 26), On(-8, 44, 44), On(-42, 47, 46));
        salon.Lock(64, 0.62f, On(10, 60, 2), On(-2, 55, 26), On(-28, 53, 36), On(-54, 58, 34));
        salon.Lock(52, 0.6f, On(-18, 60, 0), On(-32, 58, 16), On(-54, 62, 20), On(-76, 70, 10));
        salon.Lock(70, 0.55f, On(50, 56, 4), On(40, 38, 24), On(-10, 25, 42), On(-66, 36, 44));
        salon.Lock(74, 0.5f, On(70, 48, 4), On(75, 26, 22), On(-90, 8, 34), On(-100, 42, 22));
        salon.Lock(74, 0.45f, On(100, 46, 4), On(125, 28, 18), On(-165, 26, 24), On(-130, 52, 12));
        BothSides(side =>
        {
            salon.Lock(48, On(side * 54, 62, 4), On(side * 78, 66, 11), On(side * 105, 72, 12), On(side * 130, 84, 12));
            salon.Lock(70, On(side * 120, 42, 8), On(side * 142, 62, 13), On(side * 156, 90, 11), On(side * 168, 120, 8));
        });
    }

    public static void Mop(Salon salon)
    {
        salon.Cap(10);
        // The fringe isn't mirrored. Each lock starts 40 degrees to one side and falls across its
        // own angle, so (-50, 80) runs from -10 near the crown to -56 at its tip.
        foreach (var (around, down) in ((int, int)[])[(-50, 80), (-28, 75), (-5, 74), (18, 72), (42, 74)])
        {
            salon.Lock(62, On(around + 40, 5, 10), On(around + 16, 30, 21), On(around + 6, 54, 21), On(around - 6, down, 9));
        }

        BothSides(side =>
        {
            foreach (var (around, down) in ((int, int)[])[(68, 100), (94, 92), (120, 116), (144, 128), (168, 132)])
            {
                salon.Lock(
                    70,
                    On(side * around, 5, 10),
                    On(side * (around + 4), 36, 19),
                    On(side * (around + 4), down * 0.68f, 18),
                    On(side * around, down, 13));
            }
        });
        salon.Lock(24, 0.6f, On(170, 14, 10), On(160, 14, 38), On(120, 26, 56));
    }

    /// <summary>A mass of round curls, about the given millimetres deep.</summary>
    public static void Curls(Salon salon, float depth)
    {
        salon.Cap(depth * 0.9f, shade: 0.7f);
        var radius = 30 + depth * 0.36f;
        var count = 0;
        foreach (var (down, curls) in ((int, int)[])[(0, 1), (24, 6), (47, 11), (72, 12), (depth > 30 ? 102 : 98, 11)])
        {
            // The range covers a full turn, so its last value points the same way as its first and
            // is dropped. Adding 180 / curls moves the row by half a gap, which puts the single
            // curl at 0.
            foreach (var around in Ease.Range(-180, 180, curls)[..^1].Select(around => around + 180f / curls))
            {
                // Below 60 the curls keep off the face; higher up, a limit of -1 lets every angle
                // through. In the row at 72, twelve curls stand at 15, 45, 75 and so on to either
                // side, so four are skipped and eight remain.
                var clearOfFace = MathF.Abs(around) > (down > 90 ? 95 : down > 60 ? 55 : -1);
                if (clearOfFace)
                {
                    // The count rises only for curls that are placed, so skipped ones leave no
                    // jump in the run of sizes.
                    var size = radius * (1 + 0.1f * Ease.Wave(count++ * 0.38f));
                    salon.Ball(
                        On(around, down, depth * (down > 60 ? 0.5f : 0.8f) - 10), new Vector3(size), sides: 6, stranded: false);
                }
            }
        }
    }

    public static void Spikes(Salon salon)
    {
        salon.Cap(9);
        foreach (var (down, spikes, height) in ((int, int, int)[])[(10, 3, 56), (30, 7, 54), (49, 11, 42)])
        {
            foreach (var around in Ease.Range(-180, 180, spikes)[..^1].Select(around => around + 180f / spikes))
            {
                // The same shift is added to each tip, so the spikes all lean one way instead of
                // standing straight out.
                var tip = On(around, down, height) + new Vector3(-0.014f, 0.014f, 0.016f);
                salon.Spike(70, On(around, down, -14), On(around, down, height * 0.45f), tip);
            }
        }
    }

    public static void Curtains(Salon salon)
    {
        salon.Cap(10);
        BothSides(side =>
        {
            // The front locks start 2 to 5 degrees off the middle on either side, which leaves the
            // parting between them.
            salon.Lock(50, 0.55f, On(side * 2, 50, 4), On(side * 17, 50, 26), On(side * 36, 66, 22), On(side * 47, 92, 12));
            salon.Lock(66, On(side * 2, 34, 6), On(side * 36, 40, 25), On(side * 56, 66, 23), On(side * 66, 102, 16));
            salon.Lock(74, On(side * 5, 14, 6), On(side * 70, 32, 23), On(side * 84, 62, 21), On(side * 92, 95, 20));
            foreach (var around in (int[])[116, 142, 167])
            {
                salon.Lock(
                    78,
                    On(side * around, 3, 8),
                    On(side * around, 44, 20),
                    On(side * around, 90, 17),
                    On(side * around, 134, 22));
            }
        });
    }

    public static void TopKnot(Salon salon)
    {
        salon.Cap(5, shade: 0.7f);
        foreach (var around in (int[])[-42, -21, 0, 21, 42])
        {
            // The last angle gathers the locks at the back: those that start at -42 and 42 end at
            // 192.6 and 167.4, on either side of the knot at 180.
            salon.Lock(
                58, On(around, 60, 0), On(around * 1.1f, 42, 15), On(around * 2.2f, 18, 17), On(180 - around * 0.3f, 26, 14));
        }

        salon.Ball(On(180, 22, 44), new Vector3(42, 38, 42));
    }

    public static void Pixie(Salon salon)
    {
        salon.Cap(11);
        LongHair.SweptFringe(salon);
        BothSides(side =>
        {
            salon.Lock(56, On(side * 70, 20, 10), On(side * 76, 52, 18), On(side * 76, 88, 13), On(side * 66, 120, 5));
            foreach (var (around, down) in ((int, int)[])[(100, 96), (130, 128), (162, 138)])
            {
                salon.Lock(
                    80,
                    On(side * around, 4, 10),
                    On(side * around, 42, 22),
                    On(side * around, down * 0.68f, 18),
                    On(side * around, down, 16));
            }
        });
    }
}
