/*
 * Builds a beanie and a peaked cap over a thin layer of hair. A Salon's Dye colours only what is
 * added after it is set, so each style lays its hair first and changes the dye before each part of
 * the hat.
 */
using Zuno.Content.Modelling;
using static Zuno.Content.Avatars.Salon;

namespace Zuno.Content.Avatars;

/// <summary>Hairstyles with a hat, which keep their own colours.</summary>
internal static class Headwear
{
    public static void Beanie(Salon salon, uint wool, bool longHair)
    {
        Tufts(salon, longHair ? 0x96582Cu : 0x4A3022);
        if (longHair)
        {
            // Still in the colour that Tufts set. The locks start at 72 degrees down, just inside
            // the rim.
            LongHair.Lengths(salon, from: 72);
        }

        static float Rim(float around) => 78 - 17 * Ease.Cos(around);
        // Twenty ribs, matched to the shell's 20 columns. Near detail has three columns to a rib,
        // and coarser ones meet only the crests, so the ribs fade out evenly.
        static float Rib(float around) => 0.92f + 0.08f * Ease.Cos(around * 20);
        var (cuff, crown) = (Curve.Of((0, 2), (0.1f, 31), (0.9f, 31), (1, 20)), Curve.Of((0, 23), (0.6f, 29), (1, 28)));
        salon.Dye = _ => Srgb.Hex(wool);
        // The crown starts 3 degrees below the top of the cuff and lies inside it, so no gap
        // shows.
        salon.Shell(
            20,
            Ease.Range(0, 1, 6),
            (around, up) => new Vertex(On(around, (Rim(around) - 16) * (1 - up), crown(up))).Shaded(Rib(around) * 0.85f));
        salon.Shell(
            20, [0, 0.1f, 0.9f, 1], (around, up) => new Vertex(On(around, Rim(around) - 19 * up, cuff(up))).Shaded(Rib(around)));
        if (longHair)
        {
            salon.Dye = _ => Srgb.Hex(0xFFFFFF);
            salon.Ball(On(180, 4, 58), new Vector3(36), stranded: false);
        }
    }

    public static void PeakedCap(Salon salon)
    {
        Tufts(salon, 0x33261F);
        static float Rim(float around) => 76 - 11 * Ease.Cos(around);
        salon.Dye = _ => Srgb.Hex(0x3558C9);
        // The extra row below zero lies on the scalp and closes the cap's edge.
        salon.Shell(24, [-0.02f, .. Ease.Range(0, 1, 5)], (around, up) =>
            new Vertex(On(around, Rim(around) * (1 - Math.Max(0, up)), up < 0 ? 0 : 16 + 6 * Ease.Sin(up * 180))));

        // The peak is a flat ring that hides inside the cap everywhere but at the front.
        salon.Dye = _ => Srgb.Hex(0xF2C14E);
        salon.Shell(24, [-1, 0, 1], (around, face) =>
        {
            // The reach is full in front and gone from 75 degrees. Max keeps the power from a
            // negative base, which would give NaN.
            var reach = MathF.Pow(Math.Max(0, Ease.Cos(Math.Min(90, MathF.Abs(around) * 1.2f))), 0.6f) * (face == 0 ? 1 : 0);
            return new Vertex(
                On(around, Rim(around), 12) + new Vector3(
                    0, face * 0.007f - reach * (0.004f + 0.035f * MathF.Pow(Ease.Sin(around), 2)), reach * 0.095f));
        });
        salon.Ball(On(0, 43, 19), new Vector3(21, 17, 14), sides: 8, stranded: false);
        salon.Ball(On(0, 0, 17), new Vector3(11, 6, 11), sides: 6, stranded: false);
    }

    private static void Tufts(Salon salon, uint colour)
    {
        salon.Dye = _ => Srgb.Hex(colour);
        salon.Cap(8);
        // Rooted under the hat and ending at 92 degrees, below a rim that is at about 70 there.
        BothSides(side => salon.Lock(40, On(side * 34, 52, 2), On(side * 46, 70, 8), On(side * 62, 92, 7)));
    }
}
